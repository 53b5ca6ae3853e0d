namespace Zelvor.Engine;

/// <summary>Two solids that touch, as one of them sees it.</summary>
/// <param name="Normal">Points from the other collider towards the own one.</param>
/// <param name="RelativeVelocity">The other's velocity less the own, before the step.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    internal Contact Reversed => new(Other, Own, Point, -Normal, -RelativeVelocity);
}
