/*
 * Builds small paths by hand and checks what Path derives from its points: the smoothed line in
 * Final, distances, normals, blended data and the closest stretch. Two kinds of index run through
 * the tests, that of a point as added and that of a place on the smoothed line, and FinalIndexOf
 * leads from the first to the second. Most tests start from Corner, whose lengths and normals can
 * be worked out by hand.
 */
namespace Zelvor.Tests;

/// <summary>A drawn path: its smoothed line, the distances along it, its normals and the data blended between its points.</summary>
public sealed class PathTests
{
    private sealed record Weight(float Value) : IPathData<Weight>
    {
        public Weight Lerp(Weight with, float share) => new(float.Lerp(Value, with.Value, share));
    }

    /// <summary>An L of two sharp stretches, 4 along and 3 up, each point weighing its index.</summary>
    private static Path<Weight> Corner(bool closed = false)
    {
        var path = new Path<Weight> { Closed = closed };
        path.Add(new(0, 0), PathPointKind.Sharp, new(0));
        path.Add(new(4, 0), PathPointKind.Sharp, new(1));
        path.Add(new(4, 3), PathPointKind.Sharp, new(2));
        return path;
    }

    [Fact]
    public void Sharp_points_keep_the_line_straight_and_a_closed_path_counts_its_closing_stretch()
    {
        var open = Corner();
        Assert.Equal([new(0, 0), new(4, 0), new(4, 3)], open.Final);
        Assert.Equal(7, open.Length, 4);
        // The closing stretch runs from (4, 3) back to (0, 0) and is 5 long, so 4 + 3 + 5 = 12.
        Assert.Equal(12, Corner(closed: true).Length, 4);
    }

    [Fact]
    public void Distances_indices_and_shares_agree_on_a_smoothed_path()
    {
        var path = new Path<Weight>();
        foreach (var (point, i) in new Vector2[] { new(0, 0), new(5, 3), new(9, -2), new(14, 1) }.Select((p, i) => (p, i)))
            path.Add(point, PathPointKind.Smooth, new(i));

        Assert.True(path.Final.Count > 10, "The curve was not smoothed.");
        for (var raw = 0; raw < path.Count; raw++)
            Assert.Equal(path[raw], path.Final[path.FinalIndexOf(raw)]);

        foreach (var distance in new[] { 0.3f, 4.1f, 9.7f, path.Length - 0.2f })
        {
            var (index, share) = path.At(distance);
            Assert.InRange(share, 0, 1);
            // Blending the distances at both ends of the found stretch by the share must give back
            // the distance asked for.
            Assert.Equal(distance, float.Lerp(path.DistanceAt(index), path.DistanceAt(index + 1), share), 3);
        }

        // Half of each distance added together is the middle between points 1 and 2, whose weights
        // 1 and 2 blend to about 1.5.
        Assert.Equal(1.5f, path.DataAt(path.DistanceAt(path.FinalIndexOf(1)) / 2 + (path.DistanceAt(path.FinalIndexOf(2)) / 2)).Value, 1);
    }

    [Fact]
    public void Normals_point_out_of_the_right_hand_side_and_a_corner_stands_out_to_stay_parallel()
    {
        var path = Corner();
        Assert.Equal(new Vector2(0, -1), path.StretchNormal(0));
        Assert.Equal(new Vector2(1, 0), path.StretchNormal(1));

        var (normal, offset) = path.PointNormal(1);
        Assert.True(Vector2.Distance(Vector2.Normalize(new Vector2(1, -1)), normal) < 1e-4f, $"The corner's normal is {normal}.");
        // The two normals meet at 90 degrees, so the corner must stand out by 1 / cos 45° = 1.414
        // for the offset line to stay parallel to both stretches.
        Assert.Equal(MathF.Sqrt(2), offset, 4);
        Assert.Equal((new Vector2(0, -1), 1f), path.PointNormal(0));
    }

    [Fact]
    public void Edits_remake_the_line_and_the_closest_stretch_is_found_round_a_closed_path()
    {
        var path = Corner(closed: true);
        // Stretch 2 is the closing one: (1.5, 2) lies 0.7 from it, but 2 from stretch 0 and 2.5
        // from stretch 1.
        Assert.Equal(2, path.ClosestStretch(new(1.5f, 2)));
        Assert.Equal(1, path.ClosestStretch(new(5, 1)));

        path.Insert(1, new(2, -1), PathPointKind.Sharp, new(9));
        // The 1 is a point's index here. As a distance it would fall inside the first stretch,
        // about 2.24 long, and blend 0 and 9 to about 4.
        Assert.Equal(9, path.DataAt(1).Value);
        Assert.Equal(new Vector2(2, -1), path.Final[path.FinalIndexOf(1)]);

        path.RemoveAt(1);
        Assert.Equal(12, path.Length, 4);
        path.Clear();
        Assert.Equal(0, path.Length);
    }
}
