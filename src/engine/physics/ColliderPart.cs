using nkast.Aether.Physics2D.Dynamics;

namespace Zelvor.Engine;

/// <summary>One convex part of a collider, as it stands in the physics world.</summary>
internal sealed class ColliderPart(Collider collider, Hull shape, Fixture fixture)
{
    /// <summary>A trigger's fixture serves only to find it, and is a box this much larger than its shape.</summary>
    private const float Leeway = 0.5f;

    private readonly Rect reach = ReachOf(shape);

    public Collider Collider => collider;

    public Fixture Fixture => fixture;

    /// <summary>In the coordinates of the collider's carrier.</summary>
    public Hull Shape { get; private set; } = shape;

    public Hull InWorld => Shape.Transformed(Collider.Carrier!.Matrix);

    public static ColliderPart Of(Fixture fixture) => (ColliderPart)fixture.Tag;

    public static Rect ReachOf(Hull shape) => shape.Bounds.Grown(Leeway);

    /// <summary>Gives a trigger's part a new shape, if its fixture still holds it.</summary>
    public bool TrySlide(Hull moved)
    {
        var fits = moved.IsLargeEnough && reach.Contains(moved.Bounds.Min) && reach.Contains(moved.Bounds.Max);
        if (fits)
            Shape = moved;
        return fits;
    }
}
