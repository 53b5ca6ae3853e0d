/*
 * Checks the camera that keeps a fixed x and follows the hero's height, alone and under zones that
 * take over its height and depth. Each test opens a small level through OpenFixed or OpenLevel,
 * moves the hero by setting his position, runs whole frames and reads the camera back. The zones'
 * hold is a static flag, PontoCamTrigger.taNoControle, which outlives a scene, so Hold reads it
 * together with the follower's manual height and depth.
 */
namespace Zelvor.Tests;

public sealed class CamFollowTriggerTests : CameraSandbox
{
    private CamFollowTrigger Follower => Cam.Get<CamFollowTrigger>();

    [Fact]
    public void It_waits_beside_the_hero_then_keeps_its_own_x_and_follows_his_height_at_its_speed()
    {
        OpenFixed(hero: new Vector2(2, 3));
        // Ten beside the hero, 2 + 10 = 12, and at his height; the first frame with time in it
        // takes it to its own x of 5.
        Assert.Equal(new Vector3(12, 3, -16), Cam.Position);
        Assert.Equal(-10, Follower.pontoSeguirZ);

        Frames(1);
        Assert.Equal(new Vector3(5, 3, -16), Cam.Position);

        Hero.Position = new Vector3(-40, 9, 0);
        Frames(1);
        // A twentieth of the way up: 3 + (9 - 3) × 0.05 = 3.3, while his x of -40 leaves the
        // camera at 5.
        AssertAt(5, 3.3f);
    }

    [Fact]
    public void A_paused_game_keeps_it_where_it_waits()
    {
        // After each frame, and the frame in which the level starts is one of no time.
        OpenLevel(new Vector2(2, 3), new Vector3(0, 0, -16), camera =>
            LevelCameras.AddFixed(camera, x: 5).m_UpdateType = FollowCamera.UpdateType.AfterFrame);
        Stage.Time.Scale = 0;

        Frames(3);

        Assert.Equal(new Vector3(12, 3, -16), Cam.Position);
    }

    [Fact]
    public void A_zone_holds_the_height_while_the_hero_is_in_it_and_leaves_its_depth_behind()
    {
        // Left over from another scene, which must not hold this one.
        PontoCamTrigger.taNoControle = true;
        OpenFixed(hero: new Vector2(-10, 0), scene =>
        {
            LevelCameras.AddZone(scene, new Rect(new Vector2(-2, -2), new Vector2(2, 2)), height: 7, depth: -20);
            LevelCameras.AddZone(scene, new Rect(new Vector2(1, -2), new Vector2(5, 2)), height: 9, depth: -25);

            // Only the hero's layer takes hold of the camera.
            var crate = scene.Add("crate", -1.5f, 0);
            crate.Add(new Body { GravityScale = 0 });
            crate.Add(new BoxCollider { Size = Vector2.One });
        });
        Frames(2);
        Assert.False(PontoCamTrigger.taNoControle);

        StandAt(0);
        Assert.Equal((true, 7f, -20f), Hold());
        var height = Cam.Position.Y;
        Frames(1);
        Assert.Equal(height + ((7 - height) * 0.05f), Cam.Position.Y, 0.0001f);

        // Leaving the first of two overlapping zones lets go; the other takes hold at the next step.
        StandAt(1.5f);
        // His box is 1 wide: at 1.5 it spans 1 to 2 and touches both zones, at 4 it spans 3.5 to
        // 4.5 and touches the second alone.
        StandAt(4);
        Assert.Equal((true, 9f, -25f), Hold());

        StandAt(10);
        Assert.Equal((false, 9f, -25f), Hold());
        Seconds(3);
        AssertNear(new Vector2(5, 0), Cam.Position.XY, 0.01f);
        Assert.Equal(-25, Cam.Position.Z, 0.01f);
    }

    [Fact]
    public void A_zone_does_nothing_when_the_camera_is_not_the_fixed_kind()
    {
        // The hero starts inside the zone, so the flag stays false because of the camera's kind
        // and not for want of contact.
        OpenLevel(Vector2.Zero, new Vector3(0, 0, -16), camera => LevelCameras.AddStandard(camera), scene =>
            LevelCameras.AddZone(scene, new Rect(new Vector2(-2, -2), new Vector2(2, 2)), height: 7, depth: -20));

        Frames(3);

        Assert.False(PontoCamTrigger.taNoControle);
    }

    private (bool, float, float) Hold() => (PontoCamTrigger.taNoControle, Follower.manualPosY, Follower.manualPosZ);

    private void StandAt(float x)
    {
        Hero.Position = new Vector3(x, 0, 0);
        Frames(2);
    }

    /// <summary>
    /// The extra objects are added after the hero but before the camera, so their callback cannot
    /// look the camera up.
    /// </summary>
    private void OpenFixed(Vector2 hero, Action<Scene>? more = null) =>
        OpenLevel(hero, new Vector3(0, 0, -16), camera => LevelCameras.AddFixed(camera, x: 5), more);
}
