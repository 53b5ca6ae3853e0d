namespace Zelvor.Tests;

public sealed class CameraFollowTests : CameraSandbox
{
    [Fact]
    public void The_height_follows_only_a_hero_outside_the_band_and_halts_once_he_is_back_inside()
    {
        OpenBanded(new Vector3(0, 5, -16));

        // Inside the band the camera keeps its own height, not the 0 it would have started with.
        Hero.Position = new Vector3(0, 6.5f, 0);
        Frames(1);
        Assert.Equal(5, Cam.Position.Y);

        // Above it: an eased half-share (s = 0.5) of the way to 2 above him. He is then back inside the band.
        Hero.Position = new Vector3(0, 7.5f, 0);
        Frames(1);
        Assert.Equal(7.25f, Cam.Position.Y, 0.0001f);
        Frames(3);
        Assert.Equal(7.25f, Cam.Position.Y, 0.0001f);

        // Below it, the goal is 1 below him.
        Hero.Position = new Vector3(0, 5, 0);
        Frames(1);
        Assert.Equal(5.625f, Cam.Position.Y, 0.0001f);
    }

    [Theory]

    // Standing, it creeps onto him by a hundredth; its body moving, it eases (s = 0.5) towards 3 ahead of him; aiming at
    // 90°, half the way to 4 × cos 1.5 beside him and a quarter of the way to 2 × sin 1.5 above him, band or no band.
    [InlineData(0, false, 10, 0.1f, 0)]
    [InlineData(6, false, 10, 6.5f, 0)]
    [InlineData(-6, false, 10, 3.5f, 0)]
    [InlineData(0, true, 10, 5.141474f, 0.498747f)]
    public void Sideways_it_creeps_onto_a_standing_hero_eases_ahead_of_a_moving_one_and_shifts_towards_the_aim(
        float bodySpeed, bool aiming, float heroX, float x, float y)
    {
        OpenBanded(new Vector3(0, 0, -16));
        Hero.Position = new Vector3(heroX, 0, 0);
        Hero.Get<Body>().Velocity = new Vector2(bodySpeed, 0);
        Walk(bodySpeed);
        if (aiming)
            Aim(90);

        Frames(1);

        // The hero has moved with his body within the frame; the camera looks at where he is after the step.
        var moved = Hero.Position.X - heroX;
        AssertAt(x + (bodySpeed == 0 ? 0 : moved / 2), y, 0.001f);
    }

    [Fact]
    public void With_no_hero_it_stays_put()
    {
        OpenBanded(new Vector3(1, 2, -16));
        Hero.Destroy();
        Frames(1);
        var left = Cam.Position;

        Frames(3);

        Assert.Equal(left, Cam.Position);
    }

    /// <summary>Opens with the hero where the camera looks, so that the frame in which they start moves nothing.</summary>
    private void OpenBanded(Vector3 camera) =>
        OpenLevel(camera.XY, camera, view => view.Add(new CameraFollow
        {
            lerpX = 0.5f,
            lerpY = 0.25f,
            smoothLerpX = 0.5f,
            smoothLerpY = 0.5f,
            xDeslAnda = 3,
            xOffArco = 4,
            yOffArco = 2,
            limiteMaxY = 2,
            limiteMinY = 1,
        }));
}
