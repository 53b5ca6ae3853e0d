namespace Zelvor.Engine;

/// <summary>A terrain's smoothed path as geometry: its stretches, which side of them is outside, and depth below it.</summary>
/// <remarks>A closed path is solid inside. An open one has its outside on its left: above, for one drawn to the right.</remarks>
internal sealed class TerrainOutline
{
    private const float Tiny = 1e-4f;

    private readonly IReadOnlyList<Vector2> points;
    private readonly bool closed;

    /// <summary>1 when the outside lies to the right of the way the path runs, -1 when to its left.</summary>
    private readonly float outsideSide;

    public TerrainOutline(IReadOnlyList<Vector2> points, bool closed)
    {
        (this.points, this.closed) = (points, closed);
        outsideSide = closed && TwiceArea() > 0 ? 1 : -1;
    }

    public int Count => closed ? points.Count : points.Count - 1;

    /// <summary>Which way the edges' sprites run along the path, so that they read left to right seen from outside.</summary>
    public float Along => -outsideSide;

    public Vector2 From(int stretch) => points[stretch];

    public Vector2 To(int stretch) => points[(stretch + 1) % points.Count];

    public Vector2 Outward(int stretch)
    {
        var along = Maths.Unit(To(stretch) - From(stretch));
        return new Vector2(along.Y, -along.X) * outsideSide;
    }

    /// <summary>How far below the surface a point lies: the distance straight up to the nearest stretch above it.</summary>
    public float DepthAt(Vector2 point)
    {
        var depth = float.PositiveInfinity;
        for (var i = 0; i < Count; i++)
        {
            if (HeightAt(i, point.X) is { } height && height >= point.Y - Tiny)
                depth = MathF.Min(depth, height - point.Y);
        }

        return float.IsFinite(depth) ? MathF.Max(depth, 0) : 0;
    }

    /// <summary>The stretch's height where it crosses that x, or null if it does not, or stands upright there.</summary>
    public float? HeightAt(int stretch, float x)
    {
        var (a, b) = (From(stretch), To(stretch));
        if (MathF.Abs(b.X - a.X) < Tiny || x < MathF.Min(a.X, b.X) - Tiny || x > MathF.Max(a.X, b.X) + Tiny)
            return null;

        return a.Y + ((b.Y - a.Y) * Maths.Clamp01((x - a.X) / (b.X - a.X)));
    }

    private float TwiceArea()
    {
        var twice = 0f;
        for (var i = 0; i < points.Count; i++)
            twice += Maths.Cross(points[i], points[(i + 1) % points.Count]);
        return twice;
    }
}
