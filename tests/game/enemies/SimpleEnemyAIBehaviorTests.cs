/*
 * Puts the foe in small scenes, runs them frame by frame, and checks where it stands and what its
 * public state says. OpenField comes first in each test, because it creates the foe and the quarry
 * that Place and Distance read. Waypoints are given after it, since they are scene objects looked
 * up by name. From there a test either samples positions through Track or lets time pass and
 * compares before with after. Expected figures are mostly speeds multiplied by time, with
 * Clock.Step as the length of one frame, so changing a pace or a radius shifts the frame counts
 * too.
 */
namespace Zelvor.Tests;

/// <summary>The foe that walks in three dimensions: sight, chase, flight, hunt, wander, hover and patrol.</summary>
public sealed class SimpleEnemyAIBehaviorTests : Sandbox
{
    /// <summary>The height of the centre of a capsule 2 high standing on the floor, skin included.</summary>
    private const float Standing = 1.02f;

    /// <summary>
    /// Null until OpenField has run its scene callback, which assigns both of these.
    /// </summary>
    private SimpleEnemyAIBehavior foe = null!;
    private SceneObject quarry = null!;

    private Vector3 Place => foe.Owner.Position;

    /// <summary>
    /// Measured in three dimensions, but with the quarry at height 1 and a standing foe at 1.02 it
    /// is practically the distance along the ground.
    /// </summary>
    private float Distance => Vector3.Distance(Place, quarry.Position);

    /// <summary>
    /// A wide floor whose top is at 0 (unless there is none), what else the test wants, a ball for the foe to watch, and
    /// the foe on its capsule facing the way its yaw says.
    /// </summary>
    private void OpenField(
        SimpleEnemyAIBehavior behaviour,
        Vector3 quarryAt,
        Vector3? foeAt = null,
        float yaw = 0,
        bool floor = true,
        Action<Scene>? more = null) => Open(scene =>
    {
        // The box is 1 thick and centred at -0.5, which is what brings its top to exactly 0;
        // heights in the tests are therefore heights above the floor.
        if (floor)
            scene.Add("floor", 0, -0.5f).Add(new SolidBox { Size = new Vector3(400, 1, 400) });
        // Runs before the quarry and the foe are made, so the callback may add to the scene but
        // must not use either field.
        more?.Invoke(scene);
        quarry = scene.Add("quarry", quarryAt.X, quarryAt.Y, quarryAt.Z);
        quarry.Add(new SolidSphere());
        var at = foeAt ?? new Vector3(0, Standing, 0);
        var body = scene.Add("foe", at.X, at.Y, at.Z);
        body.Rotation = new Rotation(0, yaw);
        body.Add(new CharacterMover());
        // The target is set, and the mover and rotation are on the body, before the behaviour is
        // added, so it finds them in place whenever it starts.
        behaviour.target = quarry;
        foe = body.Add(behaviour);
    });

    /// <summary>
    /// At the default height a point is level with the centre of a standing foe, so a
    /// three-dimensional distance to it measures only the ground between them.
    /// </summary>
    private static SceneObject AddPoint(Scene scene, string name, float x, float z, float y = Standing) => scene.Add(name, x, y, z);

    /// <summary>Where the foe is after each of that many frames.</summary>
    private List<Vector3> Track(int frames)
    {
        // The starting place is not in the list: index 0 is the place after the first frame, and
        // index i the place after i + 1 frames.
        var path = new List<Vector3>();
        for (var i = 0; i < frames; i++)
        {
            Frames(1);
            path.Add(Place);
        }

        return path;
    }

    /// <summary>
    /// Height is left out, so settling or floating does not count as pace. It divides by a single
    /// frame, so the two places must come from neighbouring frames.
    /// </summary>
    private static float Speed(Vector3 from, Vector3 to) => Vector2.Distance(new(from.X, from.Z), new(to.X, to.Z)) / Clock.Step;

    /// <summary>
    /// The target stands 30 away. Sight of 100 reaches it, the same sight with a wall between does
    /// not, and sight of 20 falls short with nothing in the way.
    /// </summary>
    [Theory]
    [InlineData(false, 100, true)]
    [InlineData(true, 100, false)]
    [InlineData(false, 20, false)]
    public void It_sees_and_goes_after_a_target_in_range_with_nothing_between_and_else_only_wanders(
        bool wall, float sight, bool sees)
    {
        OpenField(
            new SimpleEnemyAIBehavior { visualRadius = sight },
            new Vector3(30, 1, 0),
            yaw: 90,
            more: scene =>
            {
                // The wall spans x 14.5 to 15.5, from the floor up to 6 and 10 to either side, so
                // it cuts the straight line to a target at height 1.
                if (wall)
                    scene.Add("wall", 15, 3).Add(new SolidBox { Size = new Vector3(1, 6, 20) });
            });

        // One second at the chasing pace of 10 carries the foe from 0 to about 10, hence the
        // narrow range checked when it sees.
        Seconds(1);

        Assert.Equal(sees, foe.playerHasBeenSeen);
        Assert.Equal(!sees, foe.walkInRandomDirection);
        if (sees)
            Assert.InRange(Place.X, 9, 10.2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Beyond_its_reach_it_keeps_no_height_and_chases_nothing_but_still_patrols(bool patrols)
    {
        // The target is 250 away, and there is no floor, so a foe that still kept its height would
        // be sinking.
        OpenField(
            new SimpleEnemyAIBehavior { floatHeight = 3, useWaypoints = patrols },
            new Vector3(250, 4, 0),
            foeAt: new Vector3(0, 4, 0),
            floor: false,
            more: scene => AddPoint(scene, "post", -10, 0, y: 4));
        foe.waypoints = [Find("post")];

        // The first frame still believes the target near, as every new foe does, and sinks for that frame alone.
        Frames(1);
        var start = Place;
        // Without ground a floater sinks at 20 a second, about 40 over these two seconds, so an
        // unchanged height shows that height keeping is off. Start is taken after the first frame
        // to leave out its one sinking step.
        var path = Track(120);

        Assert.False(foe.go);
        Assert.All(path, place => Assert.Equal(start.Y, place.Y, 0.0001f));
        // The post is at -10, so the patroller is still on its way when the track ends.
        if (patrols)
            Assert.InRange(path[^1].X, -6, -4);
        else
            Assert.All(path, place => Assert.Equal(start, place));
    }

    [Fact]
    public void A_plain_chaser_walks_at_its_pace_until_within_attack_range_and_then_stands_there_able_to_attack()
    {
        // From 30 down to the attack range of 10 is 20 units, two seconds or about 120 frames at a
        // pace of 10. Frame 30 is thus well inside the walk and frame 150 well after the stop.
        OpenField(new SimpleEnemyAIBehavior(), new Vector3(30, 1, 0), yaw: 90);

        var path = Track(180);

        Assert.Equal(10, Speed(path[30], path[31]), 0.01f);
        // It stops on the first frame that brings it within 10, so it can overshoot by no more
        // than one frame's walk.
        Assert.InRange(Distance, 10 - (10 * Clock.Step), 10);
        Assert.All(path.Skip(150), place => Assert.Equal(path[^1], place));
        Assert.True(foe.enemyCanAttack);
    }

    [Fact]
    public void Its_attack_rhythm_beats_every_attack_time_while_it_may_attack_and_once_broken_beats_no_more()
    {
        // At 5 away the target is already inside the attack range of 10, so no walk delays the
        // rhythm.
        OpenField(new SimpleEnemyAIBehavior(), new Vector3(5, 1, 0), yaw: 90);

        var beats = new SortedSet<double>();
        for (var i = 0; i < 130; i++)
        {
            Frames(1);
            // The set keeps one entry for each distinct time, however many frames show it, and
            // rounding keeps float noise out of the gaps.
            beats.Add(Math.Round(foe.lastShotFired, 3));
        }

        // The lowest entry is skipped, so the gap after it is not judged. Three equal gaps need
        // four beats after it, and the comparison also fails if there are more or fewer.
        Assert.Equal([0.5, 0.5, 0.5], beats.Skip(1).Zip(beats.Skip(2), (a, b) => Math.Round(b - a, 3)));
        Assert.True(foe.enemyIsAttacking);

        // Beyond its running distance the chase clears its leave to attack, and the beat that finds it cleared is the last.
        quarry.Position = new Vector3(40, 1, 0);
        // Longer than the half second between beats, so one falls due while the target is out of
        // range.
        Seconds(0.6f);
        Assert.False(foe.enemyCanAttack);
        var last = foe.lastShotFired;
        quarry.Position = Place + new Vector3(5, 0, 0);
        // Time enough for about four beats, had the rhythm started again with the leave to attack.
        Seconds(2);

        Assert.True(foe.enemyCanAttack);
        Assert.Equal(last, foe.lastShotFired);
    }

    [Fact]
    public void A_runner_away_near_its_target_runs_at_its_running_pace_until_past_the_buffer_distance_then_wanders()
    {
        // Yaw 270 faces away from the target, so it starts already pointing the way it flees.
        OpenField(new SimpleEnemyAIBehavior { runAway = true }, new Vector3(20, 1, 0), yaw: 270);

        var path = Track(150);
        // The first hundred steps lie wholly within the run, and the check below passes over the
        // first two, where it is getting under way.
        var ran = path.Zip(path.Skip(1), Speed).Take(100).ToList();
        // It starts 20 away and has 30 units to run to pass 50: two seconds at 15, or about 120
        // frames, which the range below surrounds.
        var stopped = Enumerable.Range(0, 150).First(i => Vector3.Distance(path[i], new Vector3(20, 1, 0)) > 50);

        Assert.All(ran.Skip(2), speed => Assert.Equal(15, speed, 0.01f));
        Assert.InRange(stopped, 110, 125);
        Assert.False(foe.executeBufferState);
        Assert.True(foe.walkInRandomDirection);
    }

    [Fact]
    public void Having_lost_its_target_it_hunts_where_it_was_lost_for_the_hunting_time_and_then_forgets_it()
    {
        // At 15 the target is inside the sight radius of 20; both later places, 60 and -60, are
        // outside it.
        OpenField(new SimpleEnemyAIBehavior { visualRadius = 20 }, new Vector3(15, 1, 0), yaw: 90);
        Frames(5);
        Assert.True(foe.playerHasBeenSeen);

        // It slips out of sight to the right, and then goes round far to the left, where the hunt does not follow.
        quarry.Position = new Vector3(60, 1, 0);
        Frames(1);
        // Read after the frame in which sight was lost, so it is the time from which the five
        // seconds of hunting count.
        var lost = Stage.Time.Now;
        Assert.True(foe.targetIsOutOfSight);
        Assert.Equal(lost + 5, foe.lostPlayerTimer, 0.0001);
        quarry.Position = new Vector3(-60, 1, 0);

        // About 4.9 seconds at a pace of 10 is 49 units, so it ends near 50. X must grow on each
        // step, which a single turn towards the target's new place at -60 would break.
        var path = Track(294);
        Assert.True(foe.targetIsOutOfSight);
        Assert.True(foe.playerHasBeenSeen);
        Assert.All(path.Zip(path.Skip(1)), step => Assert.True(step.Second.X > step.First.X));
        Assert.InRange(path[^1].X, 45, 55);

        // These carry the count past 300 frames, where the five seconds run out.
        Frames(10);
        Assert.False(foe.targetIsOutOfSight);
        Assert.False(foe.playerHasBeenSeen);
        Assert.True(foe.walkInRandomDirection);
    }

    [Fact]
    public void A_wander_draws_a_small_new_direction_every_two_seconds_and_stands_still_on_the_frame_it_draws()
    {
        OpenField(new SimpleEnemyAIBehavior { visualRadius = 20 }, new Vector3(30, 1, 0));

        var draws = new List<(double At, Vector3 Direction, bool Still)>();
        var before = Place;
        // The timer's first value is kept so that only a change from it counts as a draw.
        var drawnAt = foe.randomDirectionTimer;
        for (var i = 0; i < 420; i++)
        {
            Frames(1);
            // A changed timer marks a draw. Place is compared with that of the frame before, and
            // exactly, so the slightest movement counts as not still.
            if (foe.randomDirectionTimer != drawnAt)
                draws.Add((foe.randomDirectionTimer, foe.randomDirection, Place == before));
            (drawnAt, before) = (foe.randomDirectionTimer, Place);
        }

        // Seven seconds have room for three draws two seconds apart.
        Assert.Equal(3, draws.Count);
        Assert.All(draws, draw => Assert.True(draw.Still));
        Assert.All(draws.Zip(draws.Skip(1)), pair => Assert.InRange(pair.Second.At - pair.First.At, 2, 2 + (2.5 * Clock.Step)));
        Assert.All(draws, draw => Assert.True(MathF.Abs(draw.Direction.X) <= 0.15f && MathF.Abs(draw.Direction.Z) <= 0.15f));
        Assert.Equal(3, draws.Select(draw => draw.Direction).Distinct().Count());
        // It began at X and Z of 0, so this shows that the drawn directions do move it between
        // draws.
        Assert.NotEqual(Vector2.Zero, new Vector2(Place.X, Place.Z));
    }

    [Theory]
    [InlineData(false, null, -20)]
    [InlineData(false, 2f, 2)]
    [InlineData(false, 3.5f, 0)]
    [InlineData(true, 5f, -2)]
    [InlineData(true, 1.5f, 2)]
    public void A_floater_sinks_fast_with_no_ground_and_rises_slowly_over_it_while_a_flyer_drifts_to_its_height(
        bool flies, float? groundBelow, float climb)
    {
        // With the floor's top at 0, groundBelow is simply the foe's starting height; null takes
        // the floor away and starts it at 10.
        OpenField(
            new SimpleEnemyAIBehavior { floatHeight = 3, canFly = flies, requireTarget = false },
            new Vector3(100, 1, 0),
            foeAt: new Vector3(0, groundBelow ?? 10, 0),
            floor: groundBelow is not null);

        // The window is short so that no case reaches its height of 3 within it. The floater from
        // 2, rising 2 a second, has climbed only to about 2.5 after all fifteen frames.
        Frames(5);
        var from = Place.Y;
        Frames(10);

        Assert.Equal(climb, (Place.Y - from) / (10 * Clock.Step), 0.01f);
    }

    [Fact]
    public void Measuring_its_height_only_now_and_then_a_floater_covers_the_difference_and_then_holds()
    {
        OpenField(
            new SimpleEnemyAIBehavior { floatHeight = 3, estimateElevation = true, requireTarget = false },
            new Vector3(100, 1, 0),
            foeAt: new Vector3(0, 6, 0));

        // From 6 down to 3 at 20 a second takes about nine frames, so by frame 20 it has arrived.
        // One frame's drop is about 0.33, and the band of 0.4 leaves room for stopping that far
        // off.
        var heights = Track(180).ConvertAll(place => place.Y);

        Assert.Equal(-20 * Clock.Step, heights[3] - heights[2], 0.001f);
        Assert.All(heights.Skip(20), height => Assert.InRange(height, 2.6f, 3.4f));
        Assert.Equal(heights[20], heights[^1]);
    }

    [Theory]
    [InlineData(true, "0 1 2 3 2 1 0 1")]
    [InlineData(false, "0 1 2 3 0 1 2 3")]
    public void A_patrol_walks_its_waypoints_back_and_forth_or_round_in_a_loop(bool reverse, string order)
    {
        OpenField(
            new SimpleEnemyAIBehavior { requireTarget = false, useWaypoints = true, reversePatrol = reverse },
            new Vector3(100, 1, 0),
            more: scene =>
            {
                AddPoint(scene, "0", 5, 0);
                AddPoint(scene, "1", 5, 5);
                AddPoint(scene, "2", 0, 5);
                AddPoint(scene, "3", -5, 5);
            });
        foe.waypoints = [Find("0"), Find("1"), Find("2"), Find("3")];

        // Holds the index it is heading for, starting with the first, so eight entries mean seven
        // arrivals. The frame limit ends the loop if the foe gets stuck, and the order then comes
        // out short.
        var visits = new List<int> { foe.wpPatrol };
        for (var i = 0; i < 900 && visits.Count < 8; i++)
        {
            // Read before the frame, because arriving changes the index during it; the distance is
            // then checked against the post just reached, not the next one.
            var heading = foe.wpPatrol;
            Frames(1);
            if (foe.wpPatrol != heading)
            {
                Assert.True(Vector3.Distance(Place, foe.waypoints[heading].Position) < 1.5f);
                visits.Add(foe.wpPatrol);
            }
        }

        Assert.Equal(order, string.Join(" ", visits));
    }

    [Fact]
    public void At_each_waypoint_it_waits_a_random_while_within_the_bounds()
    {
        OpenField(
            new SimpleEnemyAIBehavior { requireTarget = false, useWaypoints = true, pauseAtWaypoints = true, pauseMin = 0.5f, pauseMax = 1 },
            new Vector3(100, 1, 0),
            more: scene =>
            {
                AddPoint(scene, "0", 5, 0);
                AddPoint(scene, "1", -5, 0);
            });
        foe.waypoints = [Find("0"), Find("1")];

        var path = Track(600);

        // Each run of frames that it stands still is one wait.
        var waits = new List<float>();
        var still = 0;
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            // A wait is recorded only once the foe moves again, so one cut off by the end of the
            // track is dropped and cannot look too short.
            if (from == to)
                still++;
            else if (still > 0)
                (waits, still) = ([.. waits, still * Clock.Step], 0);
        }

        // Guards the check below, which would pass on an empty list.
        Assert.True(waits.Count >= 3, $"It waited {waits.Count} times.");

        // Turning round to walk back costs a frame or two of standing too.
        Assert.All(waits, wait => Assert.InRange(wait, 0.5f - Clock.Step, 1 + (4 * Clock.Step)));
        Assert.True(waits.Distinct().Count() > 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void With_no_waypoints_a_patrol_stands_and_with_one_it_goes_there_and_stays(int count)
    {
        OpenField(
            new SimpleEnemyAIBehavior { requireTarget = false, useWaypoints = true },
            new Vector3(100, 1, 0),
            more: scene => AddPoint(scene, "post", 8, 0));
        foe.waypoints = count == 0 ? [] : [Find("post")];

        // Three seconds are for the walk to the post 8 away; the next two must then leave it
        // exactly where it was.
        Seconds(3);
        var settled = Place;
        Seconds(2);

        Assert.Equal(settled, Place);
        Assert.Equal((0, false), (foe.wpPatrol, foe.wpCountdown));
        if (count == 0)
            Assert.Equal(new Vector3(0, Standing, 0), Place);
        else
            Assert.InRange(Vector3.Distance(Place, Find("post").Position), 0, 1.5f);
    }
}
