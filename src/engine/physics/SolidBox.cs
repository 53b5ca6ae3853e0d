namespace Zelvor.Engine;

/// <summary>A box about its centre, turned with its object: a floor, a wall, or a ramp when the object has an angle.</summary>
public sealed class SolidBox : Solid
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override float Reach => Size.Length() / 2;

    internal override float Gap(Vector3 from, Vector3 to, out Vector3 outward)
    {
        var (centre, turn) = (Centre, Turn);
        var back = Matrix4x4.Transpose(turn);
        var (start, end) = (Vector3.Transform(from - centre, back), Vector3.Transform(to - centre, back));
        var half = Size / 2;

        // How far a point is outside a box, or how deep inside, falls and rises but once along a straight line.
        var share = start == end ? 0 : Closest.Lowest(t => Signed(Vector3.Lerp(start, end, t), half, out _));
        var gap = Signed(Vector3.Lerp(start, end, share), half, out var away);
        outward = Vector3.TransformNormal(away, turn);
        return gap;
    }

    /// <summary>How far a point in the box's own frame lies outside it, or how deep inside, and the way out from there.</summary>
    private static float Signed(Vector3 point, Vector3 half, out Vector3 outward)
    {
        var side = new Vector3(Sign(point.X), Sign(point.Y), Sign(point.Z));
        var beyond = Vector3.Abs(point) - half;
        var outside = Vector3.Max(beyond, Vector3.Zero);
        var length = outside.Length();
        if (length > 0)
        {
            outward = outside * side / length;
            return length;
        }

        // Inside, the way out is through the nearest face.
        outward = beyond.X >= beyond.Y && beyond.X >= beyond.Z ? new Vector3(side.X, 0, 0)
            : beyond.Y >= beyond.Z ? new Vector3(0, side.Y, 0)
            : new Vector3(0, 0, side.Z);
        return MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z));
    }

    private static float Sign(float value) => value < 0 ? -1 : 1;
}
