/*
 * Checks the terrain made from a path of points: its smoothed outline, collider, shaded fill and
 * edge bands. The constructor opens a scene that holds just a camera, and each test puts a terrain
 * into it through Add, which supplies the shared look and layer. The tests then compare the
 * outline in Points with the meshes, with ray casts and with the vertices that the display draws.
 * Several expected numbers follow from Look and Hill, so a change to either means working those
 * numbers out again.
 */
namespace Zelvor.Tests;

public sealed class PathTerrainTests : Sandbox
{
    /// <summary>
    /// Ray casts ask for this layer alone, so they can hit nothing but terrain.
    /// </summary>
    private static readonly Layer Ground = new(1);
    private static readonly Sprite Soil = new("test", "soil"), Grass = new("test", "grass");
    private static readonly Sprite Rock = new("test", "rock"), Roots = new("test", "roots");

    private static readonly TerrainLook Look = new(Soil, FillTile: 4)
    {
        Top = new TerrainEdge(Grass, Width: 1, Outset: 0.3f, TileLength: 4),
        Wall = new TerrainEdge(Rock, Width: 0.6f, Outset: 0.1f, TileLength: 4) { IsShaded = true },
        Underside = new TerrainEdge(Roots, Width: 0.5f, Outset: 0.3f, TileLength: 4),
        DeepShade = Colour.Hex(0x202020),
        ShadeDepth = 8,
    };

    /// <summary>A hill with rounded slopes, a sharp-topped cliff on its right, and a floor far below.</summary>
    private static readonly PathPoint[] Hill =
    [
        new(new(-20, -30), Sharp: true), new(new(-20, 0), Sharp: true), new(new(-10, 0)), new(new(-4, 3)), new(new(2, 3)),
        new(new(8, 6)), new(new(12, 6), Sharp: true), new(new(12, -30), Sharp: true),
    ];

    /// <summary>
    /// The camera is what the shading test later moves and draws through.
    /// </summary>
    public PathTerrainTests() => Open(scene => scene.Add("camera", z: -16).Add(new Camera()));

    [Fact]
    public void A_path_keeps_sharp_corners_and_its_length_counts_the_closing_stretch_only_when_closed()
    {
        // Four sides of 4 give a length of 16 when closed; left open, the last side is missing and
        // 12 remain.
        PathPoint[] square = [new(new(0, 0), true), new(new(4, 0), true), new(new(4, 4), true), new(new(0, 4), true)];

        var closed = Add(square, closed: true);
        var open = Add(square, closed: false);

        // With every corner sharp, smoothing adds no points, and the closed path does not repeat
        // its first point at the end.
        Assert.Equal(square.Select(point => point.Position), closed.Points);
        Assert.Equal((true, 16f), (closed.IsClosed, closed.Length));
        Assert.Equal((false, 12f), (open.IsClosed, open.Length));
        Assert.Throws<ArgumentException>(() => new PathTerrain([new(new(0, 0))], closed: false));
    }

    [Fact]
    public void The_smoothed_path_passes_through_every_point_and_strays_little_from_the_lines_between_them()
    {
        var terrain = Add(Hill, closed: true);
        var points = terrain.Points.ToList();

        // The comparison is exact: control points must be in the path themselves, not merely near
        // it.
        Assert.All(Hill, control => Assert.Contains(control.Position, points));
        Assert.All(points, point => Assert.True(DistanceToPolyline(point) < 0.4f, $"{point} strays from the hill's outline."));
        // Neighbouring points must stay apart, which rules out doubled points and stretches of no
        // length.
        Assert.All(points.Zip(points.Skip(1)), pair => Assert.True(Vector2.Distance(pair.First, pair.Second) > 0.05f));

        // Between two sharp points the path stays one straight stretch, and the plain ones are rounded.
        Assert.Equal(1, points.IndexOf(new Vector2(-20, 0)) - points.IndexOf(new Vector2(-20, -30)));
        // An index gap above 1 means that smoothing put further points between these two.
        Assert.True(points.IndexOf(new Vector2(2, 3)) - points.IndexOf(new Vector2(-4, 3)) > 1);

        // The remainder joins the last point to the first, so the closing floor counts as part of
        // the outline.
        static float DistanceToPolyline(Vector2 point) => Enumerable.Range(0, Hill.Length)
            .Min(i => DistanceToSegment(point, Hill[i].Position, Hill[(i + 1) % Hill.Length].Position));
    }

    [Fact]
    public void The_collider_lies_where_the_fill_is_drawn_and_a_body_rests_on_the_slope()
    {
        var terrain = Add(Hill, closed: true);
        var fill = terrain.Mesh!.Vertices.ToArray();

        // The fill is cut at every even x.
        for (var x = -18; x <= 10; x += 2)
        {
            // The ray starts well above the hill and reaches down to -20, so it meets the top
            // surface first. Its hit must match the highest fill vertex at the same x, on the flat
            // and on the slopes alike.
            var hit = Stage.Physics.RayCast(new Vector2(x, 20), -Vector2.UnitY, 40, Ground);
            Assert.Equal(TopOfFillAt(fill, x), hit!.Value.Point.Y, 0.001f);
        }

        // The crate falls onto the slope between (2, 3) and (8, 6).
        var crate = Stage.Scene.Add("crate", 5, 7);
        crate.Add(new BoxCollider { Size = new Vector2(1, 1), Surface = terrain.Surface });
        var body = crate.Add(new Body { FixedRotation = true, GravityScale = 5 });
        Seconds(3);
        var rested = crate.Position.XY;
        Seconds(1);

        AssertNear(rested, crate.Position.XY, 0.01f);
        // The upright box touches the slope with its uphill lower corner, so its centre rests
        // higher than half its size: on a slope of 1 in 2 that is 0.5 + 0.5 * 0.5 = 0.75.
        Assert.InRange(rested.Y - HeightOf(terrain, rested.X), 0.4f, 0.9f);
        Assert.True(body.IsAsleep);
    }

    [Fact]
    public void The_fill_darkens_downward_and_keeps_its_shade_when_its_colour_is_rewritten()
    {
        var terrain = Add(Hill, closed: true);
        // x = -14 is one of the even places where the fill is cut, so a column of vertices falls
        // on the middle of the screen, at pixel 640.
        Stage.Display.Camera!.Owner.Position = new Vector3(-14, -3, -16);

        var (surface, deep) = Brightness();
        // The deep shade of 0x20 is 32 of 255, about 0.125, which leaves some room below the limit
        // of 0.2.
        Assert.True(surface > 0.95f && deep < 0.2f, $"The fill goes from {surface} at the surface to {deep} deep down.");

        // Green is halved because Brightness reads green. If the new colour replaced the shade
        // instead of multiplying it, surface and depth would come out alike.
        terrain.VertexColour = new Colour(1, 0.5f, 0.5f, 0.4f);
        var drawn = FillVertices().ToArray();
        Assert.All(drawn, vertex => Assert.Equal(0.4f, vertex.Colour.A, 0.001f));
        var (dimmedSurface, dimmedDeep) = Brightness();
        Assert.Equal(surface / 2, dimmedSurface, 0.01f);
        Assert.Equal(deep / 2, dimmedDeep, 0.01f);

        (float Surface, float Deep) Brightness()
        {
            var column = FillVertices().Where(vertex => MathF.Abs(vertex.Position.X - 640) < 45).ToArray();
            // Screen y grows upward, so the highest vertex is the surface and the lowest the deep
            // end.
            return (column.MaxBy(vertex => vertex.Position.Y).Colour.G, column.MinBy(vertex => vertex.Position.Y).Colour.G);
        }

        IEnumerable<Vertex> FillVertices()
        {
            // Each draw item points to its own stretch of the list's shared vertices; picking by
            // the soil sprite leaves the edge bands out.
            var list = Stage.Display.Draw();
            return list.Items.ToArray()
                .Where(item => item.Sprite == Soil)
                .SelectMany(item => list.Vertices[item.Vertices].ToArray());
        }
    }

    /// <summary>
    /// A band begins at the path plus its outset and reaches inward by its width. Grass on the top
    /// at y = 2 runs from 2.3 down to 1.3, and roots at -2 run from -2.3 up to -1.8. Rock covers
    /// both walls, hence the span from -4.1 to 4.1.
    /// </summary>
    [Theory]
    [InlineData("grass", 1.3f, 2.3f, -4, 4)]
    [InlineData("rock", -2, 2, -4.1f, 4.1f)]
    [InlineData("roots", -2.3f, -1.8f, -4, 4)]
    public void Each_edge_has_the_band_of_the_way_it_faces(string piece, float lowest, float highest, float left, float right)
    {
        PathPoint[] platform = [new(new(-4, -2), true), new(new(4, -2), true), new(new(4, 2), true), new(new(-4, 2), true)];
        var terrain = Add(platform, closed: true);

        var band = terrain.Meshes.Single(mesh => mesh.Sprite?.Piece == piece).Vertices.ToArray();
        var corners = Rect.Around([.. band.Select(vertex => vertex.Position)]);

        AssertNear(new Vector2(left, lowest), corners.Min);
        AssertNear(new Vector2(right, highest), corners.Max);
    }

    /// <summary>
    /// A cut has vertices further down as well, so the highest is taken.
    /// </summary>
    private static float TopOfFillAt(Vertex[] fill, float x) => fill
        .Where(vertex => MathF.Abs(vertex.Position.X - x) < 0.001f)
        .Select(vertex => vertex.Position.Y)
        .Max();

    /// <summary>
    /// The strict comparisons leave out vertical stretches, which would divide by zero. Where
    /// several stretches lie over x the highest wins. The x must fall strictly inside some stretch,
    /// as Max throws when nothing is left.
    /// </summary>
    private static float HeightOf(PathTerrain terrain, float x) => terrain.Points.Zip(terrain.Points.Skip(1))
        .Where(pair => MathF.Min(pair.First.X, pair.Second.X) < x && x < MathF.Max(pair.First.X, pair.Second.X))
        .Max(pair => float.Lerp(pair.First.Y, pair.Second.Y, (x - pair.First.X) / (pair.Second.X - pair.First.X)));

    /// <summary>
    /// The point is projected onto the line and the result clamped to 0..1, so beyond an end the
    /// distance to that end counts. The two ends must differ, or the division is 0 by 0.
    /// </summary>
    private static float DistanceToSegment(Vector2 point, Vector2 a, Vector2 b) =>
        Vector2.Distance(point, Vector2.Lerp(a, b, Maths.Clamp01(Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b))));

    private PathTerrain Add(PathPoint[] points, bool closed)
    {
        var ground = Stage.Scene.Add("ground");
        ground.Layer = Ground;
        return ground.Add(new PathTerrain(points, closed, Look) { Surface = new Surface("grass", 0.9f) });
    }
}
