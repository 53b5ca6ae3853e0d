namespace Zelvor.Engine;

/// <summary>Where a cast through the solids met one: the point, the way the surface faces there, and how far along.</summary>
public readonly record struct SolidHit(Solid Solid, Vector3 Point, Vector3 Normal, float Distance);
