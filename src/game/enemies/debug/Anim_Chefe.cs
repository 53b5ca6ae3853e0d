namespace Zelvor.Game;

/// <summary>A marker on a boss's figure; it holds nothing and does nothing.</summary>
public sealed class Anim_Chefe : Component
{
}
