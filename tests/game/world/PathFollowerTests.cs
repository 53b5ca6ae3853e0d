/*
 * Checks followers by arithmetic: a path of known length and a known velocity give the place where
 * the moved object must be at a given second. BuildDrawn sets up a drawn path and BuildTerrain a
 * terrain's path, both on a rail at (10, 2), so expected places are the path's points shifted by
 * that much. Both fill the shared mover while the scene is built, and At reads it afterwards.
 * Tests then step the clock and compare At directly, or sample it frame by frame through
 * PointsVisited and LongestFrameMove.
 */
namespace Zelvor.Tests;

/// <summary>The followers that move a thing along a drawn path or a terrain's path, on the game clock.</summary>
public sealed class PathFollowerTests : Sandbox
{
    /// <summary>
    /// The legs are 4 and 3 long, so an open pass is 7 and takes one second at velocity 7. Closing
    /// the shape adds a side of 5, which makes a lap of 12.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(4, 0), new(4, 3)];

    private SceneObject mover = null!;

    private Vector2 At => mover.Position.XY;

    /// <summary>A drawn path of sharp points on an object at (10, 2), whose follower moves a bare object.</summary>
    private void BuildDrawn(Vector2[] points, bool closed, Action<QV_ObjectFollowPath> tune) => Open(scene =>
    {
        mover = scene.Add("mover");
        var rail = scene.Add("rail");
        rail.Position = new Vector3(10, 2, 0);
        var path = rail.Add(new QV_ObjectPath());
        path.PathData.Closed = closed;
        foreach (var point in points)
            path.AddPoint(point, aType: PathPointKind.Sharp);
        var follower = rail.Add(new QV_ObjectFollowPath { objectTransform = mover });
        // Called inside the scene builder, so a test's settings are in place before it steps any
        // frame.
        tune(follower);
    });

    /// <summary>A terrain piece at (10, 2) along sharp points, with a follower of its path.</summary>
    private static SceneObject TerrainRail(Scene scene, Vector2[] points, bool closed, PathFollower follower)
    {
        var rail = scene.Add("rail");
        rail.Position = new Vector3(10, 2, 0);
        // Only the path is wanted here, so the terrain's collider is switched off.
        rail.Add(new PathTerrain([.. points.Select(point => new PathPoint(point, Sharp: true))], closed)).Collider.Enabled = false;
        rail.Add(follower);
        return rail;
    }

    private void BuildTerrain(Vector2[] points, bool closed, PathFollower follower) => Open(scene =>
    {
        mover = scene.Add("mover");
        follower.objectTransform = mover;
        TerrainRail(scene, points, closed, follower);
    });

    [Fact]
    public void Back_and_forth_it_turns_on_the_clock_and_retraces_the_path()
    {
        BuildDrawn(Ell, closed: false, follower => follower.velocity = 7);
        // A pass takes one second. At 1.25 s it has come 1.75 back down the upright leg, from y =
        // 5 to 3.25; at 1.5 s it has come back 3.5, past the corner to x = 13.5. At 2.5 s it is
        // halfway through its second outward pass.
        var expected = new (float Seconds, Vector2 Place)[]
        {
            (0.5f, new(13.5f, 2)), (1, new(14, 5)), (1.25f, new(14, 3.25f)), (1.5f, new(13.5f, 2)), (2.5f, new(13.5f, 2)),
        };

        var clock = 0f;
        foreach (var (seconds, place) in expected)
        {
            // The listed times count from the start, so only the difference from the last one is
            // stepped.
            Seconds(seconds - clock);
            clock = seconds;
            // One frame at velocity 7 covers about 0.117, so the tolerance allows little more than
            // a single frame of lag.
            AssertNear(place, At, 0.13f);
        }
    }

    [Fact]
    public void Started_backwards_it_sets_off_from_the_last_point_and_a_pass_time_sets_the_speed()
    {
        QV_ObjectFollowPath follower = null!;
        BuildDrawn([new(0, 0), new(20, 0)], closed: false, tune => (follower, tune.moveToEnd, tune.syncVelocity, tune.timeCicle) = (tune, false, true, 4));
        AssertNear(new(30, 2), At);
        // A path 20 long in a pass time of 4 s gives a velocity of 5, which replaces whatever
        // velocity was set. One second later it is 5 short of the far end, at x = 25.
        Assert.Equal(5, follower.velocity);
        Seconds(1);
        AssertNear(new(25, 2), At, 0.01f);
    }

    [Fact]
    public void Looping_it_circles_a_closed_path_smoothly_but_starts_an_open_one_afresh_each_pass()
    {
        var square = new Vector2[] { new(0, 0), new(4, 0), new(4, 4), new(0, 4) };
        BuildDrawn(square, closed: true, follower => (follower.looping, follower.velocity) = (true, 4));
        // A lap of 16 at velocity 4 takes 4 s, so 9 s cross the seam twice. An even frame covers
        // about 0.067, and any jump at the seam would exceed 0.1.
        Assert.True(LongestFrameMove(seconds: 9) < 0.1f, "It jumped on its closed loop.");

        BuildDrawn(Ell, closed: false, follower => (follower.looping, follower.velocity) = (true, 7));
        // Starting afresh means a leap from (14, 5) to (10, 2), a distance of 5 in one frame,
        // while ordinary movement stays near 0.117.
        Assert.True(LongestFrameMove(seconds: 3) > 4, "It never went back to the start of the open path.");
    }

    [Fact]
    public void A_paused_game_holds_it_and_it_goes_on_from_there()
    {
        BuildDrawn([new(0, 0), new(20, 0)], closed: false, follower => follower.velocity = 5);
        Seconds(1);
        // At scale 0 the three seconds stepped next must add nothing: it waits at x = 15 and
        // reaches 20 after one more running second, with no leap to catch up.
        Stage.Time.Scale = 0;
        Seconds(3);
        AssertNear(new(15, 2), At, 0.01f);
        Stage.Time.Scale = 1;
        Seconds(1);
        AssertNear(new(20, 2), At, 0.01f);
    }

    [Fact]
    public void From_point_to_point_it_turns_at_the_ends_of_an_open_path_and_goes_round_a_closed_one()
    {
        BuildTerrain(Ell, closed: false, new Terreno_ObjectFollowPath { velocity = 7 });
        // The corners must be hit almost exactly to be listed. On the open path the corner at (14,
        // 2) comes again on the way back; on the closed one the third side leads from (14, 5)
        // straight to (10, 2).
        Assert.Equal([new(10, 2), new(14, 2), new(14, 5), new(14, 2), new(10, 2), new(14, 2), new(14, 5)], PointsVisited(3.5f));

        BuildTerrain(Ell, closed: true, new Terreno_ObjectFollowPath { velocity = 6 });
        Assert.Equal([new(10, 2), new(14, 2), new(14, 5), new(10, 2), new(14, 2), new(14, 5)], PointsVisited(3.5f));
    }

    [Fact]
    public void A_halting_follower_stops_at_the_end_of_a_pass_and_resumes_from_there_while_a_moving_one_ignores_set_on()
    {
        // The path is 10 long, so a pass takes one second and offInEnd halts it there.
        var follower = new Terreno_ObjectFollowPath_v2 { velocity = 10, offInEnd = true };
        var stops = 0;
        follower.StopObject += () => stops++;
        BuildTerrain([new(0, 0), new(10, 0)], closed: false, follower);

        Seconds(0.5f);
        // It is already moving, so this call must change nothing: after 0.8 s in all it is still
        // at x = 18.
        follower.SetOn();
        Seconds(0.3f);
        AssertNear(new(18, 2), At, 0.01f);

        Seconds(1.2f);
        Assert.Equal(1, stops);
        Assert.False(follower.actived);
        // Later places are measured from where it really halted, so a small overshoot or shortfall
        // at the end does not spoil them.
        var halted = At;
        Seconds(2);
        Assert.Equal(halted, At);

        follower.SetOn();
        Seconds(0.5f);
        AssertNear(halted - new Vector2(5, 0), At, 0.2f);

        // Set on again while it moves, it must not take back the halt it has already made up for.
        follower.SetOn();
        Seconds(0.1f);
        AssertNear(halted - new Vector2(6, 0), At, 0.2f);
        Assert.Equal(1, stops);
    }

    [Fact]
    public void A_follower_in_step_joins_its_period_at_once_however_late_its_scene_begins()
    {
        SceneObject early = null!, late = null!;
        Open(
            new SceneDefinition("early", scene =>
            {
                early = scene.Add("early");
                early.KeepAcrossScenes();
                TerrainRail(scene, [new(0, 0), new(8, 0)], closed: false, new Terreno_ObjectFollowSync { objectTransform = early });
            }),
            new SceneDefinition("late", scene =>
            {
                late = scene.Add("late");
                TerrainRail(scene, [new(0, 0), new(8, 0)], closed: false, new Terreno_ObjectFollowSync { objectTransform = late });
            }));

        Seconds(10);
        // Read before the scene changes, because the rail that moves this object belongs to the
        // scene being left.
        var earlyAt = early.Position.XY;
        Go("late");
        Frames(1);
        // A pass lasts 4 s here: out until 4, back until 8 and out again until 12. At 10 s it is
        // halfway along the 8, at x = 14, although the late scene has only run for one frame.
        AssertNear(new(14, 2), late.Position.XY, 0.1f);
        AssertNear(earlyAt, new(14, 2), 0.1f);

        // From then on it keeps the period: at the far end by 12, and back at the start by 16.
        Seconds(1.9f);
        AssertNear(new(17.85f, 2), late.Position.XY, 0.1f);
        Seconds(0.2f);
        Assert.True(late.Position.X < 18, "It did not turn back at its period.");
        Seconds(3.7f);
        AssertNear(new(10.35f, 2), late.Position.XY, 0.1f);
    }

    /// <summary>The corners of the L, in the world, that it stands on in turn over that long.</summary>
    private List<Vector2> PointsVisited(float seconds)
    {
        // Looks before it steps, so the starting corner counts. A corner is added only when it
        // differs from the last one added, which keeps a stay of several frames to one entry.
        List<Vector2> visited = [];
        for (var frame = 0; frame <= seconds * 60; frame++)
        {
            // NaN stands for being on no corner. The plain default would be (0, 0), which would
            // pass the check below and be listed as a place visited.
            var corner = Ell.Select(point => point + new Vector2(10, 2)).FirstOrDefault(point => Vector2.Distance(point, At) < 1e-3f, new(float.NaN));
            if (!float.IsNaN(corner.X) && (visited.Count == 0 || visited[^1] != corner))
                visited.Add(corner);
            Frames(1);
        }

        return visited;
    }

    private float LongestFrameMove(float seconds)
    {
        // The distance is taken from the previous frame's place, since both right-hand values of
        // the assignment in the loop are worked out before last is overwritten.
        var (longest, last) = (0f, At);
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            Frames(1);
            (longest, last) = (MathF.Max(longest, Vector2.Distance(last, At)), At);
        }

        return longest;
    }
}
