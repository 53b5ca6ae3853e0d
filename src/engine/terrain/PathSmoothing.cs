namespace Zelvor.Engine;

/// <summary>Turns a terrain's points into a smooth line through them, with corners only where a point asks for one.</summary>
/// <remarks>
/// The curve is a centripetal Catmull-Rom spline, which never loops or overshoots into a cusp however unevenly the points
/// are spaced. A sharp point, and the end of an open path, is given a mirrored neighbour, so the curve leaves it straight.
/// </remarks>
internal static class PathSmoothing
{
    /// <summary>How long a piece of a curve may be; a straight stretch stays one piece.</summary>
    private const float LongestPiece = 0.4f;

    private const float Straightness = 1e-4f;

    public static List<Vector2> Smooth(IReadOnlyList<PathPoint> points, bool closed) => Smooth(points, closed, out _);

    /// <param name="starts">Where in the smooth line each of the points lies.</param>
    public static List<Vector2> Smooth(IReadOnlyList<PathPoint> points, bool closed, out List<int> starts)
    {
        if (points.Count < (closed ? 3 : 2))
            throw new ArgumentException($"A{(closed ? " closed" : "n open")} path needs at least {(closed ? 3 : 2)} points.");

        var count = points.Count;
        List<Vector2> smooth = [];
        starts = [];
        for (var i = 0; i < (closed ? count : count - 1); i++)
        {
            var (from, to) = (points[i].Position, points[(i + 1) % count].Position);
            starts.Add(smooth.Count);
            smooth.Add(from);
            var before = Neighbour(i, -1, to);
            var after = Neighbour(i + 1, +1, from);
            if (IsStraight(before, from, to, after))
                continue;

            var pieces = (int)MathF.Ceiling(Vector2.Distance(from, to) / LongestPiece);
            for (var piece = 1; piece < pieces; piece++)
                smooth.Add(PointOn(before, from, to, after, (float)piece / pieces));
        }

        if (!closed)
        {
            starts.Add(smooth.Count);
            smooth.Add(points[^1].Position);
        }

        return smooth;

        // The point beyond the one at index, or that one's mirror image of the other end of its stretch.
        Vector2 Neighbour(int index, int step, Vector2 across)
        {
            var own = points[index % count];
            var beyond = index + step;
            var hasBeyond = closed || (beyond >= 0 && beyond < count);
            return own.Sharp || !hasBeyond ? (2 * own.Position) - across : points[(beyond + count) % count].Position;
        }
    }

    private static bool IsStraight(Vector2 before, Vector2 from, Vector2 to, Vector2 after)
    {
        var along = Maths.Unit(to - from);
        return MathF.Abs(Maths.Cross(along, Maths.Unit(from - before))) < Straightness
            && MathF.Abs(Maths.Cross(along, Maths.Unit(after - to))) < Straightness
            && Vector2.Dot(along, from - before) > 0 && Vector2.Dot(along, after - to) > 0;
    }

    /// <summary>The point at a share of the way from <paramref name="b"/> to <paramref name="c"/>.</summary>
    private static Vector2 PointOn(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float share)
    {
        var tb = Knot(0, a, b);
        var tc = Knot(tb, b, c);
        var td = Knot(tc, c, d);
        var t = tb + ((tc - tb) * share);

        var ab = Blend(a, b, 0, tb, t);
        var bc = Blend(b, c, tb, tc, t);
        var cd = Blend(c, d, tc, td, t);
        return Blend(Blend(ab, bc, 0, tc, t), Blend(bc, cd, tb, td, t), tb, tc, t);

        static float Knot(float previous, Vector2 from, Vector2 to) =>
            previous + MathF.Max(MathF.Sqrt(Vector2.Distance(from, to)), Straightness);

        static Vector2 Blend(Vector2 from, Vector2 to, float start, float end, float at) =>
            Vector2.Lerp(from, to, (at - start) / (end - start));
    }
}
