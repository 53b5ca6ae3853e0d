namespace Zelvor.Engine;

/// <summary>
/// A line drawn through points, each with some data of its own, and smoothed into the line that things travel along.
/// </summary>
/// <remarks>
/// The drawn points are the raw points; the smoothed line, its final polyline, is made again after every change. Distances
/// run along the final polyline from its first point, and on a closed path on round the closing stretch.
/// </remarks>
public class Path<TData>
    where TData : IPathData<TData>
{
    private readonly List<(Vector2 Position, PathPointKind Kind, TData Data)> points = [];
    private List<Vector2> final = [];
    private List<int> starts = [];
    private float[] distances = [];

    /// <summary>A closed path runs on from its last point back to its first.</summary>
    public bool Closed
    {
        get;
        set
        {
            field = value;
            Rebuild();
        }
    }

    public int Count => points.Count;

    /// <summary>The smoothed line, in the coordinates of the points.</summary>
    public IReadOnlyList<Vector2> Final => final;

    /// <summary>The length along the final polyline, with the closing stretch when the path is closed.</summary>
    public float Length => distances.Length == 0 ? 0 : distances[^1];

    public Vector2 this[int index] => points[index].Position;

    public PathPointKind KindOf(int index) => points[index].Kind;

    public int Add(Vector2 position, PathPointKind kind, TData data)
    {
        points.Add((position, kind, data));
        Rebuild();
        return points.Count - 1;
    }

    public void Insert(int index, Vector2 position, PathPointKind kind, TData data)
    {
        points.Insert(index, (position, kind, data));
        Rebuild();
    }

    public void RemoveAt(int index)
    {
        points.RemoveAt(index);
        Rebuild();
    }

    public void Clear()
    {
        points.Clear();
        Rebuild();
    }

    /// <summary>The raw stretch, from point i to point i + 1 (or back to the first), that passes closest to a point.</summary>
    public int ClosestStretch(Vector2 near)
    {
        var (best, closest) = (0, float.PositiveInfinity);
        for (var i = 0; i < (Closed ? Count : Count - 1); i++)
        {
            var distance = DistanceToStretch(near, points[i].Position, points[(i + 1) % Count].Position);
            if (distance < closest)
                (best, closest) = (i, distance);
        }

        return best;
    }

    /// <summary>Where in the final polyline a raw point lies; the closing point of a closed path lies at its end.</summary>
    public int FinalIndexOf(int rawIndex) =>
        rawIndex >= starts.Count ? final.Count : starts[Math.Clamp(rawIndex, 0, starts.Count - 1)];

    /// <summary>How far along the path a point of the final polyline lies.</summary>
    public float DistanceAt(int finalIndex) => distances[Math.Clamp(finalIndex, 0, distances.Length - 1)];

    /// <summary>The stretch of the final polyline that holds a distance along the path, and the share of it covered.</summary>
    public (int Index, float Share) At(float distance)
    {
        var stretches = distances.Length - 1;
        if (stretches <= 0)
            return (0, 0);
        if (distance <= 0)
            return (0, 0);
        if (distance >= Length)
            return (stretches - 1, 1);

        var index = Array.BinarySearch(distances, distance);
        index = index >= 0 ? index : ~index - 1;
        index = Math.Min(index, stretches - 1);
        var span = distances[index + 1] - distances[index];
        return (index, span <= 0 ? 0 : (distance - distances[index]) / span);
    }

    /// <summary>The direction out of the path at a stretch of the final polyline: (dy, −dx) over its length.</summary>
    public Vector2 StretchNormal(int finalIndex)
    {
        var (from, to) = StretchAt(finalIndex);
        var along = Maths.Unit(to - from);
        return new Vector2(along.Y, -along.X);
    }

    /// <summary>
    /// The direction out of the path at a point of the final polyline, half way between its two stretches, and how far a
    /// line drawn beside the path must stand out along it there to stay one unit from both stretches.
    /// </summary>
    public (Vector2 Normal, float Offset) PointNormal(int finalIndex)
    {
        var last = final.Count - 1;
        var open = !Closed && (finalIndex <= 0 || finalIndex >= last);
        if (open)
            return (StretchNormal(finalIndex <= 0 ? 0 : last - 1), 1);

        var index = ((finalIndex % final.Count) + final.Count) % final.Count;
        var before = StretchNormal(index == 0 ? final.Count - 1 : index - 1);
        var after = StretchNormal(index);
        var normal = Maths.Unit(before + after);
        if (normal == Vector2.Zero)
            return (after, 1);

        var cosine = Vector2.Dot(normal, after);
        return (normal, cosine <= 1e-3f ? 1 : 1 / cosine);
    }

    /// <summary>The data of a raw point.</summary>
    public TData DataAt(int rawIndex) => points[Math.Clamp(rawIndex, 0, Count - 1)].Data;

    /// <summary>The data a distance along the path, blended between the raw points on either side.</summary>
    public TData DataAt(float distance)
    {
        var (index, share) = At(distance);
        return DataAtFinal(index, share);
    }

    /// <summary>The data at a point of the final polyline, that share of the way to the next.</summary>
    public TData DataAtFinal(int finalIndex, float share = 0)
    {
        var raw = starts.FindLastIndex(start => start <= finalIndex);
        raw = Math.Max(raw, 0);
        var next = Closed ? (raw + 1) % Count : Math.Min(raw + 1, Count - 1);
        var (from, to) = (DistanceAt(starts[raw]), DistanceAt(FinalIndexOf(raw + 1)));
        var here = float.Lerp(DistanceAt(finalIndex), DistanceAt(finalIndex + 1), share);
        var along = to > from ? (here - from) / (to - from) : 0;
        return points[raw].Data.Lerp(points[next].Data, Maths.Clamp01(along));
    }

    private static float DistanceToStretch(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share = along.LengthSquared() == 0 ? 0 : Maths.Clamp01(Vector2.Dot(point - from, along) / along.LengthSquared());
        return Vector2.Distance(point, from + (along * share));
    }

    private (Vector2 From, Vector2 To) StretchAt(int finalIndex)
    {
        var stretches = Closed ? final.Count : final.Count - 1;
        var index = Math.Clamp(finalIndex, 0, stretches - 1);
        return (final[index], final[(index + 1) % final.Count]);
    }

    private void Rebuild()
    {
        if (Count < (Closed ? 3 : 2))
        {
            final = [.. points.Select(point => point.Position)];
            starts = [.. Enumerable.Range(0, Count)];
        }
        else
        {
            final = PathSmoothing.Smooth([.. points.Select(point => new PathPoint(point.Position, point.Kind == PathPointKind.Sharp))], Closed, out starts);
        }

        var stretches = final.Count < 2 ? 0 : Closed ? final.Count : final.Count - 1;
        distances = new float[final.Count < 2 ? final.Count : stretches + 1];
        for (var i = 0; i < stretches; i++)
            distances[i + 1] = distances[i] + Vector2.Distance(final[i], final[(i + 1) % final.Count]);
    }
}
