/*
 * Pins down the order and timing of the engine's calls: how a scene is built and started, what
 * happens inside a frame, and when steps, waits and routines run. Each test opens a scene, has
 * probes leave notes in the shared Seen list, then moves time on with Frames, Seconds or
 * Stage.RunFrame. AssertSeen compares the notes gathered since the check before it, so moving a
 * check changes what it must expect. Frames advances by a sixtieth of a second at a time, the same
 * length as Clock.Step.
 */
namespace Zelvor.Tests;

public sealed class FrameTests : Sandbox
{
    [Fact]
    public void A_frame_makes_its_calls_in_the_promised_order()
    {
        Probe probe = null!;
        Open(scene =>
        {
            // The trigger surrounds the subject from the start, so the very first step raises the
            // enter call.
            scene.Add("zone").Add(new BoxCollider { IsTrigger = true, Size = new Vector2(50) });
            var subject = scene.Add("subject");
            subject.Add(new Body());
            subject.Add(new CircleCollider());
            // The event lies one step into the clip, so a single frame of play is enough to reach
            // it.
            subject.Playing(new Clip(1).At(Clock.Step, () => Seen.Add("event")));
            probe = subject.Add(Probe.Noting(Seen, ""));

            var canvas = scene.Add("canvas");
            canvas.Add(new ScreenCanvas());
            canvas.AddFill("button").Add(new Button { Pressed = () => Seen.Add("pointer") });
        });
        // Opening the scene already made calls on the probe; without this they would stand ahead
        // of the frame's own notes.
        Seen.Clear();

        // The waits are started in the reverse of the order in which they must end, so the
        // expected order cannot come from the order of registration.
        probe.Run(After(Wait.EndOfFrame, "end-of-frame wait"));
        probe.Run(After(Wait.Frame, "frame wait"));
        probe.Run(After(Wait.Step, "step wait"));
        // The newcomer asks for start, frame and after, yet only its start is expected: an object
        // added during the frame calls starts late in that frame and misses the rest. The
        // destroyed subject still gets its after call, and its disable and destroy come last.
        probe.Owner.Add(Probe.On("frame", () =>
        {
            Stage.Scene.Add("late").Add(Probe.Noting(Seen, "newcomer", "start", "frame", "after"));
            probe.Owner.Destroy();
        }));
        Stage.Post(() => Seen.Add("answer"));
        Devices.SetPointer(Display.Screen.Centre, down: true);
        Frames(1);

        AssertSeen("answer, step, enter, step wait, pointer, frame, frame wait, event, after, "
            + "newcomer start, end-of-frame wait, disable, destroy");
    }

    [Fact]
    public void A_scene_is_built_whole_then_created_then_announced_then_started()
    {
        string[] calls = ["create", "loaded", "start"];
        SceneObject sleeper = null!;
        Open(scene =>
        {
            scene.Add("a").Add(Probe.Noting(Seen, "a", calls));
            // Switched off before the builder returns, the sleeper gets no create call at opening.
            // Its create runs inside SetActive(true), before any frame, its start waits for a
            // frame, and the loaded call is never made up for.
            sleeper = scene.Add("sleeper");
            sleeper.Add(Probe.Noting(Seen, "sleeper", calls));
            sleeper.SetActive(false);
            scene.Spawn(new Template("b", b => b.Add(Probe.Noting(Seen, "b", calls))));
            Seen.Add("built");
        });
        AssertSeen("built, a create, b create, a loaded, b loaded, a start, b start");

        sleeper.SetActive(true);
        AssertSeen("sleeper create");
        Frames(2);
        AssertSeen("sleeper start");
    }

    [Fact]
    public void A_copy_is_created_in_its_place_inside_the_call_and_starts_before_its_first_frame()
    {
        Open(_ => { });
        var arrow = new Template("arrow", copy =>
        {
            // The child is added after this probe, but create already counts it: the call waits
            // until the template's whole build function has run and the copy has its position.
            copy.Add(Probe.On("create", () => Seen.Add($"at {copy.Position.X} with {copy.Children.Count} child")));
            copy.Add(Probe.Noting(Seen, "", "start", "step", "frame"));
            copy.AddChild("tip");
        });

        Stage.Scene.Spawn(arrow, new Vector3(7, 0, 0));
        AssertSeen("at 7 with 1 child");
        Frames(1);
        AssertSeen("start, step, frame");
    }

    /// <summary>
    /// The step count is game time divided by the step: 600 frames of 1/30 s make 20 s, which is
    /// 1200 steps of 1/60 s. At scale 0 no game time passes, so no step runs.
    /// </summary>
    [Theory]
    [InlineData(1f / 60, 1, 600)]
    [InlineData(1f / 30, 1, 1200)]
    [InlineData(1f / 120, 1, 300)]
    [InlineData(1f / 60, 0, 0)]
    public void Steps_follow_game_time_and_frames_run_regardless(float frameSeconds, float scale, int expectedSteps)
    {
        var (steps, frames) = (new List<float>(), new List<float>());
        Open(_ => { });
        var subject = Stage.Scene.Add("subject");
        subject.Add(Probe.On("step", () => steps.Add(Stage.Time.Delta)));
        subject.Add(Probe.On("frame", () => frames.Add(Stage.Time.Delta)));

        Stage.Time.Scale = scale;
        for (var i = 0; i < 600; i++)
            Stage.RunFrame(frameSeconds);

        // Delta depends on who reads it: within a step it is the fixed step length, within a frame
        // it is the frame's length times the scale, thus 0 in a pause.
        Assert.Equal(Enumerable.Repeat(Clock.Step, expectedSteps), steps);
        Assert.Equal(Enumerable.Repeat(frameSeconds * scale, 600), frames);
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        Open(_ => { });
        var subject = Stage.Scene.Add("subject");
        // The thrower comes first, so the note of the second probe proves that the exception did
        // not cut off the calls after it.
        var thrower = subject.Add(Probe.On("frame", () => throw new InvalidOperationException("in a frame")));
        subject.Add(Probe.Noting(Seen, "", "frame"));
        var broken = thrower.Run(Broken());
        thrower.Run(After(Wait.Frame, "routine"));

        Frames(1);

        AssertSeen("frame, routine");
        // A routine that throws is over, while the other routine of the same probe carries on.
        Assert.False(broken!.IsRunning);
        AssertLogged("error: exception System.InvalidOperationException: in a frame");
        AssertLogged("error: exception System.InvalidOperationException: in a routine");

        static IEnumerable<Wait> Broken()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("in a routine");
        }
    }

    /// <summary>
    /// Frames are the seconds times 60, rounded up: 0.71 s is 42.6 frames and ends in the 43rd. A
    /// wait of zero still takes one frame.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(0.7f, 42)]
    [InlineData(0.71f, 43)]
    [InlineData(4.25f, 255)]
    public void A_wait_ends_in_the_frame_that_reaches_it_even_after_days_of_play(float seconds, int frames)
    {
        Open(_ => { });
        Stage.Time.Scale = 0;
        // Near 300,000 a float moves in steps of 1/32 s, coarser than a frame, so a clock summed
        // in floats would miss the expected frame. The zero scale keeps this huge frame from
        // asking for millions of steps.
        Stage.RunFrame(300_000);
        Stage.Time.Scale = 1;
        var runner = Stage.Scene.Add("runner").Add(new Probe(_ => { }));
        runner.Run(After(Wait.Seconds(seconds), "game"));
        runner.Run(After(Wait.RealSeconds(seconds), "real"));

        Frames(frames - 1);
        AssertSeen("");
        Frames(1);
        AssertSeen("game, real");
    }

    [Fact]
    public void A_pause_holds_game_waits_and_step_waits_only()
    {
        Open(_ => { });
        var runner = Stage.Scene.Add("runner").Add(new Probe(_ => { }));
        Stage.Time.Scale = 0;
        runner.Run(After(Wait.Seconds(0.2f), "game"));
        runner.Run(After(Wait.Step, "step"));
        runner.Run(After(Wait.RealSeconds(0.2f), "real"));
        runner.Run(After(Wait.Frame, "frame"));

        Seconds(1);
        AssertSeen("frame, real");
        Stage.Time.Scale = 1;
        // The game wait needs its full 0.2 s from here, because the second spent in the pause
        // counted for nothing.
        Seconds(0.2f);
        AssertSeen("step, game");
    }

    [Theory]
    [InlineData("disable", "begun, ended")]
    [InlineData("deactivate", "begun")]
    [InlineData("destroy", "begun")]
    [InlineData("stop", "begun")]
    public void A_routine_runs_at_once_and_ends_with_its_object_but_not_with_its_component(string interruption, string expected)
    {
        Open(_ => { });
        var parent = Stage.Scene.Add("parent");
        var runner = parent.AddChild("runner").Add(new Probe(_ => { }));
        var routine = runner.Run(Steps())!;
        // Seen is read directly, not through AssertSeen, so that "begun" stays in the list for the
        // final check.
        Assert.Equal(["begun"], Seen);

        runner.Enabled = interruption != "disable";
        // The parent is switched off and on again, which shows that a routine ends with an
        // inactive ancestor and does not resume when it wakes. In the other cases these lines
        // change nothing.
        parent.SetActive(interruption != "deactivate");
        parent.SetActive(true);
        if (interruption == "destroy")
            parent.Destroy();
        if (interruption == "stop")
            routine.Stop();
        Seconds(1);

        AssertSeen(expected);

        IEnumerable<Wait> Steps()
        {
            Seen.Add("begun");
            yield return Wait.Seconds(0.5f);
            Seen.Add("ended");
        }
    }

    /// <summary>
    /// The note is written only once the wait is over, so its place in Seen tells when the engine
    /// resumed the routine.
    /// </summary>
    private IEnumerable<Wait> After(Wait wait, string note)
    {
        yield return wait;
        Seen.Add(note);
    }
}
