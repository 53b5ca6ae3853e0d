/*
 * Measures a ball's gap to a segment from the segment's point nearest the centre.
 */
namespace Zelvor.Engine;

public sealed class SolidSphere : Solid
{
    public float Radius { get; set; } = 0.5f;

    internal override float Reach => Radius;

    internal override float Gap(Vector3 from, Vector3 to, out Vector3 outward)
    {
        var centre = Centre;
        var apart = Closest.OnSegment(from, to, centre) - centre;
        var length = apart.Length();
        // A segment through the centre gives no direction, so up is used.
        outward = length > 1e-6f ? apart / length : Vector3.UnitY;
        return length - Radius;
    }
}
