namespace Zelvor.Engine;

/// <summary>Where a cast met a collider. One that starts inside has distance 0 and a normal against its direction.</summary>
public readonly record struct Hit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
