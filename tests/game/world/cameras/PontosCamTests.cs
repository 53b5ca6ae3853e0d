namespace Zelvor.Tests;

public sealed class PontosCamTests : CameraSandbox
{
    // Each point's z is the depth of the stretch that begins at it.
    private static readonly Vector3[] Points = [new(0, 0, -10), new(10, 2, -12), new(20, 2, -14), new(30, 4, -16), new(40, 4, -18)];

    private PontosCam Path => Find("path").Get<PontosCam>();

    [Fact]
    public void The_index_starts_at_the_last_point_ahead_and_walks_down_to_the_heros_stretch_a_point_a_frame()
    {
        OpenPath(heroX: 15, cameraX: 15);
        Path.ChecaOndeEsta();
        Assert.Equal(4, Path.indexPosCam);

        List<int> seen = [];
        for (var frame = 0; frame < 4; frame++)
        {
            Frames(1);
            seen.Add(Path.indexPosCam);
        }

        Assert.Equal([3, 2, 1, 1], seen);
    }

    [Fact]
    public void Crossing_a_point_moves_the_index_at_once_and_the_depth_towards_its_stretch_at_its_speed()
    {
        OpenPath(heroX: 25, cameraX: 25, cameraZ: -14);
        Frames(2);
        var settled = Cam.Position.Z;
        Assert.Equal(2, Path.indexPosCam);
        Assert.InRange(settled, -14.1f, -14);

        Hero.Position = new Vector3(31, 0, 0);
        Frames(1);
        Assert.Equal(3, Path.indexPosCam);
        Assert.Equal(settled - 0.1f, Cam.Position.Z, 0.0001f);

        // Six a second is a tenth a frame: the change ends once it has passed -16, by less than a tenth.
        Frames(30);
        var reached = Cam.Position.Z;
        Assert.True(reached is < -16 and > -16.1f, $"The depth stopped at {reached}.");
        Frames(5);
        Assert.Equal(reached, Cam.Position.Z);

        // Back over the point, the goal is the stretch before's depth again.
        Hero.Position = new Vector3(29, 0, 0);
        Frames(1);
        Assert.Equal(2, Path.indexPosCam);
        Assert.Equal(reached + 0.1f, Cam.Position.Z, 0.0001f);
    }

    [Fact]
    public void The_height_lies_on_the_line_between_the_stretchs_points_at_the_cameras_x_not_the_heros()
    {
        // The stretch from (20, 2) to (30, 4), at the camera's x of 25, is at a height of 3; at the hero's 29, 3.8.
        OpenPath(heroX: 29, cameraX: 25, cameraZ: -14, ease: 1);
        Frames(2);

        Assert.Equal(2, Path.indexPosCam);
        AssertAt(25, 3);
    }

    [Fact]
    public void A_path_without_points_leaves_the_camera_as_it_is()
    {
        OpenPath(heroX: 25, cameraX: 25, points: []);

        Frames(5);

        Assert.Equal(new Vector3(25, 7, -16), Cam.Position);
    }

    private void OpenPath(float heroX, float cameraX, float cameraZ = -16, float ease = 0.5f, Vector3[]? points = null) =>
        OpenLevel(new Vector2(heroX, 0), new Vector3(cameraX, 7, cameraZ), _ => { }, scene =>
        {
            var path = scene.Add("path");
            path.Add(new PontosCam
            {
                pontos = [.. (points ?? Points).Select(point => path.AddChild("point", point.X, point.Y, point.Z))],
                tempoSegueY = ease,
                veloZoom = 6,
            });
        });
}
