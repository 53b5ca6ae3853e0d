using System.Runtime.CompilerServices;

namespace Zelvor.Engine;

/// <summary>A convex shape: everything within a radius of a point, a segment or a polygon.</summary>
internal readonly struct Hull
{
    public const int MostCorners = 8;

    /// <summary>Keeps a ray from slipping between two edges that share a corner.</summary>
    private const float Slack = 1e-5f;

    private const float SmallestArea = 1e-4f;
    private const float ShortestEdge = 0.005f;

    private readonly Corners corners;

    public Hull(ReadOnlySpan<Vector2> points, float radius = 0)
    {
        points.CopyTo(corners);
        (Count, Radius) = (points.Length, radius);
    }

    public int Count { get; }

    public float Radius { get; }

    public Rect Bounds => Rect.Around(((ReadOnlySpan<Vector2>)corners)[..Count]).Grown(Radius);

    public float Area
    {
        get
        {
            var twice = 0f;
            for (var i = 0; i < Count; i++)
                twice += Maths.Cross(this[i] - this[0], this[i + 1] - this[0]);
            return (MathF.Abs(twice) / 2) + (MathF.PI * Radius * Radius);
        }
    }

    /// <summary>The solver cannot work with anything smaller, such as a shape scaled away to nothing.</summary>
    public bool IsLargeEnough => Count == 2 ? Vector2.Distance(this[0], this[1]) > ShortestEdge : Area > SmallestArea;

    private int Edges => Count == 2 ? 1 : Count;

    /// <summary>A corner; the one after the last is the first again.</summary>
    public Vector2 this[int index] => corners[index == Count ? 0 : index];

    public static Hull Box(Vector2 centre, Vector2 size)
    {
        var box = new Rect(centre - (size / 2), centre + (size / 2));
        return new Hull([box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)]);
    }

    /// <summary>A circle stays a circle, and takes the larger of the two scales.</summary>
    public Hull Transformed(Matrix3x2 matrix)
    {
        Span<Vector2> moved = stackalloc Vector2[Count];
        for (var i = 0; i < Count; i++)
            moved[i] = Vector2.Transform(corners[i], matrix);
        return new Hull(moved, Radius == 0 ? 0 : Radius * MathF.Max(matrix.X.Length(), matrix.Y.Length()));
    }

    public bool Overlaps(in Hull other)
    {
        if (Encloses(other[0]) || other.Encloses(this[0]))
            return true;

        for (var i = 0; i < Edges; i++)
        {
            for (var j = 0; j < other.Edges; j++)
            {
                if (Gap(this[i], this[i + 1], other[j], other[j + 1]) <= Radius + other.Radius)
                    return true;
            }
        }

        return false;
    }

    /// <summary>The first touch when this shape moves by a displacement towards another, or null.</summary>
    public Touch? Sweep(Vector2 move, in Hull other)
    {
        if (Overlaps(other))
            return new Touch(0, Bounds.Centre, -Maths.Unit(move));
        if (move == Vector2.Zero)
            return null;

        // Two convex shapes first meet where a corner of one reaches an edge of the other.
        Touch? first = null;
        if (CornersAgainst(move, other) is { } own)
            first = own with { Point = own.Point - (own.Normal * Radius) };
        if (other.CornersAgainst(-move, this) is { } theirs && !(first?.Share <= theirs.Share))
        {
            var corner = theirs.Point + (move * theirs.Share);
            first = new Touch(theirs.Share, corner - (theirs.Normal * other.Radius), -theirs.Normal);
        }

        return first;
    }

    private static float Gap(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var crossing = Maths.Cross(b - a, c - a) * Maths.Cross(b - a, d - a) < 0
            && Maths.Cross(d - c, a - c) * Maths.Cross(d - c, b - c) < 0;
        return crossing ? 0 : MathF.Min(MathF.Min(Gap(a, c, d), Gap(b, c, d)), MathF.Min(Gap(c, a, b), Gap(d, a, b)));
    }

    private static float Gap(Vector2 point, Vector2 a, Vector2 b) => Vector2.Distance(
        point,
        a == b ? a : Vector2.Lerp(a, b, Maths.Clamp01(Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b))));

    /// <summary>A moving point against the near side of a segment that is thickened by a radius.</summary>
    private static Touch? PointAgainstSide(Vector2 point, Vector2 move, Vector2 a, Vector2 b, float radius)
    {
        var normal = Maths.Unit(Maths.Perpendicular(b - a));
        if (Vector2.Dot(point - a, normal) < 0)
            normal = -normal;

        var (gap, approach) = (Vector2.Dot(point - a, normal) - radius, -Vector2.Dot(move, normal));
        if (approach <= 0 || gap < 0 || gap > approach)
            return null;

        var reached = point + (move * gap / approach);
        var along = Vector2.Dot(reached - a, b - a) / Vector2.DistanceSquared(a, b);
        return along is >= -Slack and <= 1 + Slack ? new Touch(gap / approach, reached, normal) : null;
    }

    private static Touch? PointAgainstCircle(Vector2 point, Vector2 move, Vector2 centre, float radius)
    {
        var nearest = Vector2.Dot(centre - point, move) / move.LengthSquared();
        var inside = (radius * radius) - Vector2.DistanceSquared(point + (move * nearest), centre);
        var share = nearest - MathF.Sqrt(inside / move.LengthSquared());
        return inside > 0 && share is >= 0 and <= 1
            ? new Touch(share, point + (move * share), Maths.Unit(point + (move * share) - centre))
            : null;
    }

    private static Touch? Earlier(Touch? a, Touch? b) => a is null || b?.Share < a.Value.Share ? b : a;

    private bool Encloses(Vector2 point)
    {
        var (left, right) = (false, false);
        for (var i = 0; i < Count; i++)
        {
            var side = Maths.Cross(this[i + 1] - this[i], point - this[i]);
            (left, right) = (left || side > 0, right || side < 0);
        }

        return Count > 2 && left != right;
    }

    /// <summary>The first of this shape's corners to reach the other shape, and where that corner is then.</summary>
    private Touch? CornersAgainst(Vector2 move, in Hull other)
    {
        Touch? first = null;
        var radius = Radius + other.Radius;
        for (var i = 0; i < Count; i++)
        {
            for (var j = 0; j < other.Count; j++)
            {
                first = Earlier(first, PointAgainstSide(this[i], move, other[j], other[j + 1], radius));
                if (radius > 0)
                    first = Earlier(first, PointAgainstCircle(this[i], move, other[j], radius));
            }
        }

        return first;
    }

    /// <param name="Share">How much of the displacement is made before the touch.</param>
    /// <param name="Normal">Points away from the shape that stands still.</param>
    internal readonly record struct Touch(float Share, Vector2 Point, Vector2 Normal);

    [InlineArray(MostCorners)]
    private struct Corners
    {
        private Vector2 first;
    }
}
