/*
 * Checks the drawn path on plain objects, with no scene: adding and removing points, blending the
 * data of two points, and cutting the path into stretches that are sampled by distance. Most tests
 * start from Ell, whose sides of 4 and 3, and 5 when closed, make the expected numbers easy to
 * work out. An edge segment is made from the path data and then asked for points, normals and the
 * indices it holds.
 */
namespace Zelvor.Tests;

/// <summary>The drawn path's editing, its point data, and the stretch of it that is sampled by distance.</summary>
public sealed class DrawnPathTests
{
    /// <summary>An L, 4 along and 3 up, of sharp points.</summary>
    private static QV_ObjectPath Ell(bool closed = false)
    {
        var path = new QV_ObjectPath();
        path.PathData.Closed = closed;
        foreach (var point in new Vector2[] { new(0, 0), new(4, 0), new(4, 3) })
            path.AddPoint(point, aType: PathPointKind.Sharp);
        return path;
    }

    [Fact]
    public void Points_are_appended_inserted_and_put_into_the_closest_stretch()
    {
        var path = Ell();
        Assert.Equal(1, path.AddPoint(new(2, -1), 1, PathPointKind.Sharp));
        Assert.Equal(new Vector2(2, -1), path.PathData[1]);

        // The points are now (0,0), (2,-1), (4,0), (4,3). The nearest stretch is the upright one
        // from index 2 to 3, so the new point takes index 3.
        Assert.Equal(3, path.AddAutoPoint(new(4.2f, 1.5f), PathPointKind.Sharp));
        // Beyond the open end the last stretch is still the nearest, so the point goes in before
        // (4,3) at index 4 and is not appended at 5.
        Assert.Equal(4, path.AddAutoPoint(new(6, 5), PathPointKind.Sharp));
        Assert.Equal(1, path.PathData.DataAt(4).scale);
        // Closing adds a stretch from (4,3) back to (0,0). It lies 0.7 away, against 2 and 2.5 for
        // the others, so the point goes in after index 2.
        Assert.Equal(3, Ell(closed: true).AddAutoPoint(new(1.5f, 2)));

        path.RemovePoint(0);
        Assert.Equal(new Vector2(2, -1), path.PathData[0]);
        path.ClearPoints();
        Assert.Equal(0, path.PathData.Count);
    }

    [Fact]
    public void Point_data_eases_its_scale_and_keeps_its_own_overrides()
    {
        var (from, to) = (new QV_PointData(1) { cutOverrides = [3] }, new QV_PointData(3));
        Assert.Equal(2, from.Lerp(to, 0.5f).scale, 4);
        Assert.Equal(1 + (2 * QV_PointData.EaseInOut(0.25f)), from.Lerp(to, 0.25f).scale, 4);
        // The blend is clamped: 7 gives the same as 1.
        Assert.Equal(3, from.Lerp(to, 7).scale, 4);
        Assert.Same(from.cutOverrides, from.Lerp(to, 0.5f).cutOverrides);
    }

    /// <summary>
    /// The normal points to the right of the direction of travel. At 5.5 the path has used up its 4
    /// along and is 1.5 up; at 9 it is 2 past its length of 7, so y is 3 + 2 = 5.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 0, 0, -1)]
    [InlineData(5.5f, 4, 1.5f, 1, 0)]
    [InlineData(-1, -1, 0, 0, -1)]
    [InlineData(9, 4, 5, 1, 0)]
    public void A_stretch_is_sampled_along_the_path_and_runs_on_straight_past_its_ends(float distance, float x, float y, float nx, float ny)
    {
        var segment = QV_ObjectPath.QV_EdgeSegment.CreateEdgeSegments(Ell().PathData, aSplitCorners: true).Single();
        Assert.Equal((0, 2, 0f, 7f), (segment.smoothStart, segment.smoothEnd, segment.startDistance, segment.length));

        segment.Sample(distance, out var point, out var normal, out _);
        Assert.True(Vector2.Distance(new(x, y), point) < 1e-4f, $"At {distance} it gave {point}.");
        Assert.True(Vector2.Distance(new(nx, ny), normal) < 1e-4f, $"At {distance} the normal was {normal}.");
    }

    [Fact]
    public void A_closed_path_is_one_stretch_round_the_whole_loop_that_holds_every_point()
    {
        var segment = QV_ObjectPath.QV_EdgeSegment.CreateEdgeSegments(Ell(closed: true).PathData, aSplitCorners: false).Single();
        Assert.True(segment.closed);
        // 4 + 3 + 5, the closing side included.
        Assert.Equal(12, segment.length, 4);
        Assert.All(Enumerable.Range(0, 3), raw => Assert.True(segment.ContainsIndex(raw)));

        segment.SampleSmoothVert(1, out var corner, out var normal, out _);
        Assert.Equal(new Vector2(4, 0), corner);
        // At a right-angled corner the normals (0,-1) and (1,0) join to (1,-1), longer than one so
        // that an offset edge keeps its distance from both sides.
        Assert.Equal(MathF.Sqrt(2), normal.Length(), 4);

        var open = new QV_ObjectPath.QV_EdgeSegment(Ell().PathData, 0, 2, aClosed: false);
        // An open segment from 0 to 2 does not count its end index as held, while the closed one
        // holds all three.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(open.ContainsIndex));
    }
}
