/*
 * Checks where two kinds of level camera, standard and banded, hold the hero within the view. The
 * tests move him or aim his bow, let frames run and read Offset, the camera's place relative to
 * his.
 */
namespace Zelvor.Tests;

public sealed class LevelCamerasTests : CameraSandbox
{
    // At a level camera's depth the view is 33 × 18 units, and the hero about 2 tall.
    private const float HalfWidth = 16.5f;
    private const float HalfHeight = 9;
    private const float HeroHeight = 2;

    /// <summary>
    /// Positive values mean that the camera is to the right of him or above him, so he appears left
    /// of or below the middle.
    /// </summary>
    private Vector2 Offset => Cam.Position.XY - Hero.Position.XY;

    [Theory]
    [InlineData("standard")]
    [InlineData("banded")]
    public void A_walking_hero_has_the_wider_part_of_the_view_ahead_and_a_standing_one_the_middle(string kind)
    {
        OpenWith(kind);

        Go(10, seconds: 2);
        Assert.InRange(Offset.X, 4, 5.5f);
        Go(-10, seconds: 3);
        Assert.InRange(Offset.X, -5.5f, -4);

        // He last walked left, so what remains of the lean may only be to that side, by half a
        // unit at most.
        Go(0, seconds: 5);
        Assert.InRange(Offset.X, -0.5f, 0);
    }

    [Theory]
    [InlineData("standard")]
    [InlineData("banded")]
    public void Drawing_the_bow_shows_more_of_where_it_points_within_a_second(string kind)
    {
        OpenWith(kind);

        Aim(0);
        Seconds(1);
        Assert.InRange(Offset.X, 6, 7);

        Aim(90);
        Seconds(1);
        Assert.InRange(Offset.Y, 3.5f, 4);
    }

    [Theory]
    [InlineData("standard")]
    [InlineData("banded")]
    public void A_hero_falling_straight_down_stays_in_view(string kind)
    {
        OpenWith(kind);
        Hero.Get<Body>().Velocity = new Vector2(0, -16);

        var farthest = 0f;
        for (var frame = 0; frame < 90; frame++)
        {
            Frames(1);
            farthest = MathF.Max(farthest, Offset.Y);
        }

        // He may be at most 7 units below the middle, which leaves his own height free above the
        // lower edge.
        Assert.InRange(farthest, 0, HalfHeight - HeroHeight);
    }

    private void Go(float speed, float seconds)
    {
        Hero.Get<Body>().Velocity = new Vector2(speed, 0);
        Walk(speed);
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            Frames(1);
            // Checked on every frame, so a turn that loses him for a moment fails too; he must
            // stay within 14.5 units of the middle.
            Assert.InRange(Offset.X, -HalfWidth + 2, HalfWidth - 2);
        }
    }

    private void OpenWith(string kind) => OpenLevel(Vector2.Zero, new Vector3(0, 0, LevelCameras.Depth), camera =>
    {
        if (kind == "standard")
            LevelCameras.AddStandard(camera);
        else
            LevelCameras.AddBanded(camera);
    });
}
