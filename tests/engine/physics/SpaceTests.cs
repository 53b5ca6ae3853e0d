/*
 * Casts rays and lines at solids in three dimensions and checks which one is met, how far off,
 * where and with what normal. No time passes in these tests: a stage is opened, from OpenRange or
 * with a single turned cube, and its Space is asked at once. A null as the expected name or
 * distance stands for a cast that meets nothing, and such a case ends before the hit is looked at.
 */
namespace Zelvor.Tests;

/// <summary>Rays and lines through the solids in three dimensions.</summary>
public sealed class SpaceTests : Sandbox
{
    private static readonly Layer Walls = new(1);

    /// <summary>A ball of radius 1 at 5 along the right, a wall's cube of 2 at 10, on its own layer.</summary>
    private void OpenRange() => Open(scene =>
    {
        scene.Add("ball", 5).Add(new SolidSphere { Radius = 1 });
        var wall = scene.Add("wall", 10);
        wall.Layer = Walls;
        wall.Add(new SolidBox { Size = new Vector3(2) });
    });

    /// <summary>
    /// At a height of 0.5 the ball's surface is 0.866 before its centre, as 0.866² + 0.5² = 1, so
    /// the distance is 5 - 0.866 = 4.134. The ray from x = 5 starts inside the ball and goes on to
    /// the wall's face at 9, which is 4 away.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100, true, "ball", 4, -1, 0)]
    [InlineData(0, 0, 100, false, "wall", 9, -1, 0)]
    [InlineData(0, 0, 3.5f, true, null, 0, 0, 0)]
    [InlineData(5, 0, 100, true, "wall", 4, -1, 0)]
    [InlineData(0, 0.5f, 100, true, "ball", 4.134f, -0.866f, 0.5f)]
    [InlineData(0, 3, 100, true, null, 0, 0, 0)]
    public void A_ray_meets_the_nearest_solid_in_its_reach_on_its_layers_and_not_one_it_starts_in(
        float x, float y, float reach, bool allLayers, string? met, float distance, float normalX, float normalY)
    {
        OpenRange();

        // The direction is 3 long on purpose: reach and distance must count in units of the world,
        // not in lengths of the direction.
        var hit = Stage.Space.RayCast(new Vector3(x, y, 0), Vector3.UnitX * 3, reach, allLayers ? LayerMask.All : Walls);

        Assert.Equal(met, hit?.Solid.Owner.Name);
        if (hit is not { } found)
            return;

        Assert.Equal(distance, found.Distance, 0.002f);
        AssertNear(new Vector3(x + distance, y, 0), found.Point);
        AssertNear(new Vector3(normalX, normalY, 0), found.Normal);
    }

    [Theory]
    [InlineData(0, 0, 1.01f, 0, null, 0, 0, 0)]
    [InlineData(0, 0, 0.99f, 0, 4f, -1, 0, 0)]
    [InlineData(0, 0, 0, 1.01f, null, 0, 0, 0)]
    [InlineData(45, 0, 0, 1.2f, 4.786f, -0.707f, 0, 0.707f)]
    [InlineData(0, 45, 1.2f, 0, 4.786f, -0.707f, 0.707f, 0)]
    public void A_line_misses_just_past_a_cubes_edge_and_meets_a_turned_cube_on_its_turned_face(
        float yaw, float angle, float y, float z, float? distance, float normalX, float normalY, float normalZ)
    {
        Open(scene =>
        {
            var cube = scene.Add("cube");
            cube.Rotation = new Rotation(angle, yaw);
            cube.Add(new SolidBox { Size = new Vector3(2) });
        });

        var hit = Stage.Space.LineCast(new Vector3(-5, y, z), new Vector3(5, y, z));

        Assert.Equal(distance is null, hit is null);
        if (hit is not { } found)
            return;

        Assert.Equal(distance!.Value, found.Distance, 0.002f);
        AssertNear(new Vector3(normalX, normalY, normalZ), found.Normal);
    }

    [Fact]
    public void A_line_that_stops_short_meets_nothing_and_a_solid_switched_off_is_gone_from_the_casts()
    {
        OpenRange();

        Assert.Null(Stage.Space.LineCast(Vector3.Zero, new Vector3(3.9f, 0, 0)));
        Assert.Equal("ball", Stage.Space.LineCast(Vector3.Zero, new Vector3(4.1f, 0, 0))?.Solid.Owner.Name);

        // The query follows with no step between, so switching off must take effect at once.
        Find("ball").SetActive(false);
        Assert.Equal("wall", Stage.Space.RayCast(Vector3.Zero, Vector3.UnitX, 100)?.Solid.Owner.Name);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) <= 0.002f, $"Expected {expected} but found {actual}.");
}
