namespace Zelvor.Engine;

/// <summary>A point through which a terrain's path passes, rounded off there unless it is sharp.</summary>
public readonly record struct PathPoint(Vector2 Position, bool Sharp = false)
{
    public static implicit operator PathPoint(Vector2 position) => new(position);
}
