namespace Zelvor.Game;

/// <summary>A hit zone of a boss, on a child of it: it leads whatever finds the zone to the boss's own object.</summary>
public sealed class ChildCollision : Component
{
    /// <summary>The boss's own object, which carries its status.</summary>
    public required SceneObject parent;
}
