/*
 * Describes a circle as a hull with a single corner, thickened by the radius.
 */
namespace Zelvor.Engine;

public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override IEnumerable<Hull> Outline() => [new Hull([Vector2.Zero], Radius)];
}
