namespace Zelvor.Tests;

public sealed class CamFollow2Tests : CameraSandbox
{
    public enum Pose
    {
        AimRight,
        AimUp,
        AimLeft,
        Stand,
        WalkRight,
        WalkLeft,
    }

    [Theory]

    // The aim's degrees turn into radians by 3/180, so 90 is 1.5 and 180 is 3: up leans right, and left is a little raised.
    // The aim wins over the walk. The shift is 4 × 1.5 sideways and 2 × 1.5 upwards, and half the way is covered sideways,
    // a quarter of it upwards, from a camera at (0, 0) to a hero at (2, 1).
    [InlineData(Pose.AimRight, 4, 0.25f)]
    [InlineData(Pose.AimUp, 1.212211f, 0.998120f)]
    [InlineData(Pose.AimLeft, -1.969977f, 0.355840f)]

    // Standing, a third of those shares.
    [InlineData(Pose.Stand, 0.333333f, 0.083333f)]

    // Walking, 3 × 1/60 of the way to 5 ahead of him, whichever way he faces.
    [InlineData(Pose.WalkRight, 0.35f, 0.05f)]
    [InlineData(Pose.WalkLeft, -0.15f, 0.05f)]
    public void Each_state_of_the_hero_has_its_own_rule(Pose pose, float x, float y)
    {
        OpenStandard();
        Walk(pose == Pose.WalkLeft ? -10 : pose == Pose.Stand ? 0 : 10);
        if (pose is Pose.AimRight or Pose.AimUp or Pose.AimLeft)
            Aim(pose switch { Pose.AimRight => 0, Pose.AimUp => 90, _ => 180 });

        Frames(1);

        AssertAt(x, y);
        Assert.Equal(-16, Cam.Position.Z);
        Assert.Same(CamFollow2.instance, Cam.Get<CamFollow2>());
    }

    [Theory]
    [InlineData(Pose.AimRight, true)]
    [InlineData(Pose.Stand, true)]
    [InlineData(Pose.WalkRight, false)]
    public void A_paused_game_stops_the_walk_rule_but_not_the_aim_or_the_standing_settle(Pose pose, bool moves)
    {
        OpenStandard(FollowCamera.UpdateType.AfterFrame);
        Stage.Time.Scale = 0;
        Walk(pose == Pose.Stand ? 0 : 10);
        Moves.armou = pose == Pose.AimRight;
        var before = Cam.Position;

        Frames(2);

        Assert.Equal(moves, Cam.Position != before);
    }

    [Fact]
    public void A_manual_camera_moves_only_when_told()
    {
        OpenStandard(FollowCamera.UpdateType.Manual);
        Walk(10);

        Frames(3);
        AssertAt(0, 0);

        Cam.Get<CamFollow2>().ManualUpdate();
        AssertAt(0.35f, 0.05f);
    }

    [Fact]
    public void An_object_tagged_player_takes_the_place_of_the_hero_and_a_gone_target_stops_the_walk()
    {
        OpenStandard(more: scene => scene.Add("stand-in", 10, 0).Tag = "Player");
        var camera = Cam.Get<CamFollow2>();
        Assert.Equal("stand-in", camera.Target?.Name);

        // The walk heads for the stand-in; the hero still says which way is ahead.
        Walk(-10);
        Frames(1);
        AssertAt(0.25f, 0);

        Find("stand-in").Destroy();
        Frames(1);
        var stopped = Cam.Position;
        Frames(3);
        Assert.Equal(stopped, Cam.Position);

        // With no object tagged so in sight, the camera has nothing to look for, and stays off the hero too.
        Assert.False(camera.Target.Exists());
    }

    private void OpenStandard(FollowCamera.UpdateType phase = default, Action<Scene>? more = null) =>
        OpenLevel(new Vector2(2, 1), new Vector3(0, 0, -16), camera => camera.Add(new CamFollow2
        {
            m_UpdateType = phase,
            lerpX = 0.5f,
            lerpY = 0.25f,
            xDeslAnda = 5,
            xOffArco = 4,
            yOffArco = 2,
            divisor = 1.5f,
        }), more);
}
