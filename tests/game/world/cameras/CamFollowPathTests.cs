/*
 * Checks a camera that follows the hero along a path from 0 to 60. OpenOnPath sets up path, camera
 * and walking direction, then the tests step time and read where the camera is.
 */
namespace Zelvor.Tests;

public sealed class CamFollowPathTests : CameraSandbox
{
    [Theory]

    // At z = -10 the camera leads by 4 and takes its view to be 20 wide, so it keeps its middle between 10 and 50.
    [InlineData(30, 1, 30.2f)]
    [InlineData(30, -1, 29.8f)]
    public void It_leads_by_four_tenths_of_its_distance_the_way_the_hero_faces(float heroX, float facing, float x)
    {
        // The goal is 4 away, at 34 or 26, and one frame covers a twentieth of that, 0.2.
        OpenOnPath(heroX, cameraX: 30, facing);

        Frames(1);

        AssertAt(x, 5);
        Assert.Equal(-10, Cam.Position.Z);
    }

    [Theory]
    [InlineData(12, -1)]
    [InlineData(48, 1)]
    public void It_stops_at_its_last_place_inside_the_ends_of_the_path(float heroX, float facing)
    {
        OpenOnPath(heroX, cameraX: 30, facing);

        Seconds(5);
        var stopped = Cam.Position.X;
        Seconds(1);

        Assert.Equal(stopped, Cam.Position.X);
        // The last step that would cross the limit is not taken, so a small gap remains.
        var inside = facing < 0 ? stopped - 10 : 50 - stopped;
        Assert.InRange(inside, 1e-6f, 0.1f);
    }

    [Fact]
    public void A_path_without_points_holds_it_still()
    {
        OpenOnPath(40, cameraX: 30, facing: 1, points: []);

        Frames(10);

        AssertAt(30, 5);
    }

    private void OpenOnPath(float heroX, float cameraX, float facing, Vector3[]? points = null) =>
        OpenLevel(new Vector2(heroX, 0), new Vector3(cameraX, 5, -10), camera =>
        {
            var path = Stage.Scene.Add("path").Add(new PontosCam());
            // Null gives the usual three points, while an empty array stays empty.
            foreach (var point in points ?? [new(0, 0, -10), new(30, 0, -10), new(60, 0, -10)])
                path.pontos.Add(path.Owner.AddChild("point", point.X, point.Y, point.Z));
            camera.Add(new CamFollowPath { path = path });
            Walk(facing * 10);
        });
}
