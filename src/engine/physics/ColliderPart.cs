using nkast.Aether.Physics2D.Dynamics;

namespace Zelvor.Engine;

/// <summary>One convex part of a collider, as it stands in the physics world.</summary>
/// <param name="Shape">In the coordinates of the collider's carrier.</param>
internal sealed record ColliderPart(Collider Collider, Hull Shape, Fixture Fixture)
{
    public Hull InWorld => Shape.Transformed(Collider.Carrier!.Matrix);

    public static ColliderPart Of(Fixture fixture) => (ColliderPart)fixture.Tag;
}
