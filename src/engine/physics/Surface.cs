namespace Zelvor.Engine;

/// <summary>What a collider is made of. A contact has the geometric mean of two frictions, and the greater bounce.</summary>
public sealed record Surface(string Name, float Friction, float Bounce = 0)
{
    public static readonly Surface Plain = new("", 0.4f);
}
