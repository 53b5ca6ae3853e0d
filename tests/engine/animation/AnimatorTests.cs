/*
 * Checks the animator: how clips pose objects, when their events fire, and how rules move a layer
 * from state to state. The constructor builds one figure with an arm and a leg, and each test adds
 * layers of states to its animator, runs frames and then reads the pose or the events. Events are
 * recorded through Note, which appends to the sandbox's Seen list for AssertSeen to compare in
 * order. Frames last a sixtieth of a second unless a test gives its own length, so expected angles
 * and event lists follow from counting frames.
 */
namespace Zelvor.Tests;

public sealed class AnimatorTests : Sandbox
{
    private readonly SceneObject arm, leg;
    private readonly Animator animator;

    public AnimatorTests()
    {
        // The scene must be open before the figure is made, since Stage.Scene is where it goes.
        // The arm rests at (1, 2), so that a move that ignored the rest pose would show.
        Open(_ => { });
        var figure = Stage.Scene.Add("figure");
        (arm, leg) = (figure.AddChild("arm", 1, 2), figure.AddChild("leg"));
        animator = figure.Add(new Animator());
    }

    [Fact]
    public void Keyframes_are_eased_from_the_rest_pose()
    {
        var sprite = arm.Add(new SpriteRenderer(Kit.Piece("button")));
        animator.AddLayer().State("Wave", new Clip(1)
            .Move(arm, (0, Vector2.Zero), (1, new Vector2(4, 0), Ease.In))
            .Turn(arm, (0, 0), (1, -90, Ease.Linear))
            .Tint(sprite, (0, Colour.Black), (1, Colour.White))
            .Show(sprite, (0, null), (0.4f, Kit.Piece("tick"))));

        Seconds(0.5f);
        // Halfway, Ease.In has covered a quarter of the way, so the arm has moved 1 of its 4 units
        // from x = 1. The turn of -45 degrees reads as 315, because angles are given within a full
        // circle.
        AssertNear(new Vector2(2, 2), arm.LocalPosition.XY);
        Assert.Equal(315, arm.LocalAngle, 0.01f);
        Assert.Equal(0.5f, sprite.Colour.R, 0.001f);
        Assert.Equal(Kit.Piece("tick"), sprite.Sprite);

        Seconds(5);
        // The clip does not loop, so long after its end the last pose holds: 1 + 4 = 5.
        AssertNear(new Vector2(5, 2), arm.LocalPosition.XY);
    }

    /// <summary>
    /// At speed 1 the run passes 0, 0.5, 1, 1.5 and 2 seconds of clip time, hence five events, even
    /// when a single frame of 2.25 seconds covers them all. Speed 2 reaches 4.5 and passes ten.
    /// Speed 0 fires just the event at the start, while speed -1 leaves the start backwards and
    /// meets "right" first.
    /// </summary>
    [Theory]
    [InlineData(1, 1f / 60, "left, right, left, right, left")]
    [InlineData(1, 2.25f, "left, right, left, right, left")]
    [InlineData(2, 1f / 60, "left, right, left, right, left, right, left, right, left, right")]
    [InlineData(0, 1f / 60, "left")]
    [InlineData(-1, 1f / 60, "right, left, right, left")]
    public void A_loop_fires_each_event_once_a_lap_at_any_speed_and_frame_time(float speed, float frameSeconds, string expected)
    {
        animator.AddLayer().State("Walk", new Clip(1, loop: true).At(0.5f, Note("right")).At(0, Note("left")), speed: "pace");
        animator.Set("pace", speed);

        // Stopping at 2.249 instead of 2.25 keeps rounding in the summed frame times from adding a
        // frame.
        while (Stage.Time.Now < 2.249)
            Stage.RunFrame(frameSeconds);

        AssertSeen(expected);
    }

    /// <summary>
    /// The range from -90 to 90 is spread over the clip's 2 seconds, so 45 is three quarters of the
    /// way: 1.5 seconds, or 135 degrees. Numbers outside the range are held to its ends, as 500 and
    /// -500 show.
    /// </summary>
    [Theory]
    [InlineData(-90, 0, "")]
    [InlineData(0, 90, "level")]
    [InlineData(45, 135, "level")]
    [InlineData(500, 180, "level, up")]
    [InlineData(-500, 0, "")]
    public void A_state_may_show_its_clip_at_the_moment_a_number_gives_and_hold_it_there(float aim, float angle, string passed)
    {
        var layer = animator.AddLayer();
        layer.State("Rest", null).To(layer.State("Aim", new Clip(2)
            .Turn(arm, (0, 0), (2, 180, Ease.Linear))
            .At(1, Note("level")).At(2, Note("up")), time: "AnguloTiro", from: -90, to: 90), fade: 0, When.On("Atirar"));
        animator.Set("AnguloTiro", -90);
        animator.Set("Atirar", true);
        Frames(2);

        animator.Set("AnguloTiro", aim);
        // Three seconds is longer than the clip, so a state that played on by itself would end at
        // 180 degrees, and one that repeated its events would record them again.
        Seconds(3);

        Assert.Equal(angle, arm.LocalAngle, 0.01f);
        AssertSeen(passed);
    }

    /// <summary>
    /// At 0.1 seconds the blow has not been reached and is lost, but "recover" still fires because
    /// it is marked evenIfCutShort. At 2 seconds the clip has long finished, and being hurt must
    /// not fire "recover" again.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "recover")]
    [InlineData(0.3f, "blow, recover")]
    [InlineData(2, "blow, recover")]
    public void An_event_that_ends_a_rule_fires_exactly_once_however_its_clip_is_left(float hurtAfter, string expected)
    {
        var layer = animator.AddLayer();
        var attack = layer.State("Attack", new Clip(0.5f)
            .At(0.25f, Note("blow")).At(0.5f, Note("recover"), evenIfCutShort: true));
        attack.To(layer.State("Idle", null), fade: 0, When.Finished);
        layer.FromAny(layer.State("Hurt", new Clip(1)), fade: 0.1f, When.Triggered("Dano"));

        Seconds(hurtAfter);
        animator.Trigger("Dano");
        Seconds(1);

        AssertSeen(expected);
        Assert.True(animator.IsIn("Hurt"));
    }

    [Fact]
    public void A_trigger_reaches_every_layer_once_and_may_restart_its_state_while_a_flag_does_not()
    {
        var layer = animator.AddLayer();
        layer.State("Idle", null);
        layer.FromAny(layer.State("Dead", new Clip(1).At(0, Note("die"))), fade: 0, When.On("Morreu"));
        layer.FromAny(layer.State("Hurt", new Clip(1).At(0, Note("flinch"))), fade: 0, When.Triggered("Dano"));
        var face = animator.AddLayer();
        face.State("Calm", null).To(face.State("Wince", new Clip(1).At(0, Note("wince"))), fade: 0, When.Triggered("Dano"));

        animator.Trigger("Dano");
        Frames(5);
        // The second trigger restarts Hurt, which is already showing, so "flinch" comes twice.
        // Wince has no rule that leads out of it or back in, so "wince" comes once.
        animator.Trigger("Dano");
        Frames(5);
        // The flag stays on for five frames and its rule keeps holding, yet "die" is recorded
        // once.
        animator.Set("Morreu", true);
        Frames(5);
        animator.Set("Misspelt", true);
        animator.Set("Misspelt", false);

        AssertSeen("flinch, wince, flinch, die");
        AssertLogged("has no parameter \"Misspelt\"");
    }

    [Fact]
    public void An_upper_layer_fades_over_only_what_it_moves_and_gives_it_back()
    {
        animator.AddLayer().State("Walk", new Clip(1, loop: true).Turn(arm, (0, 10)).Turn(leg, (0, 20)));
        var arms = animator.AddLayer();
        var (free, aim) = (arms.State("Free", null), arms.State("Aim", new Clip(1).Turn(arm, (0, 90))));
        free.To(aim, fade: 0.2f, When.On("Aiming"));
        aim.To(free, fade: 0.2f, When.Off("Aiming"));
        arm.LocalScale = new Vector3(3);
        Frames(1);

        animator.Set("Aiming", true);
        Seconds(0.1f);
        // Half of the 0.2 second fade has passed, so the arm is midway between 10 and 90, at 50.
        // The leg keeps its 20, since Aim does not move it.
        AssertNear(new Vector2(50, 20), new Vector2(arm.LocalAngle, leg.LocalAngle));

        // A fade that is itself cut short goes on from where it stood.
        animator.Set("Aiming", false);
        Seconds(0.1f);
        // The way back starts from 50, not 90, and half of it leads to 30.
        Assert.Equal(30, arm.LocalAngle, 0.001f);
        Seconds(1);
        Assert.Equal((10, 3), (arm.LocalAngle, arm.LocalScale.X));
    }

    [Fact]
    public void Disabled_it_stands_still_and_reactivated_it_starts_over()
    {
        animator.AddLayer().State("Rise", new Clip(1)
            .Turn(arm, (0, 0), (1, 60, Ease.Linear)).At(1, () => animator.Owner.SetActive(false)));
        Frames(10);
        animator.Enabled = false;
        Frames(10);
        animator.Enabled = true;
        Frames(10);
        // Ten frames before and ten after the pause make 20 sixtieths of a second, at 60 degrees a
        // second.
        Assert.Equal(20, arm.LocalAngle, 0.01f);

        Seconds(1);
        animator.Owner.SetActive(true);
        Frames(5);
        // The clip's own event has switched the figure off at the end. Five frames after it is
        // switched on again the angle is 5, so the clip began anew.
        Assert.Equal(5, arm.LocalAngle, 0.01f);
    }

    [Fact]
    public void Of_two_ways_in_that_both_hold_the_first_keeps_its_state_even_through_a_machine()
    {
        var layer = animator.AddLayer();
        layer.State("Idle", null);
        var dying = layer.State("Dying", new Clip(0.5f).At(0, Note("fall")).At(0.5f, Note("lie")));
        layer.FromAny(layer.Machine("Dead", new RandomIdleState()).To(dying, fade: 0), fade: 0, When.On("Morreu"));
        layer.FromAny(layer.State("Air", new Clip(1).At(0, Note("air"))), fade: 0, When.Off("Chao"));
        animator.Declare("IdleIndex");
        // Chao was never set, so the rule into Air holds as well from the first frame. The rule
        // into Dead was added first and wins, and it must go on winning after the machine has
        // handed over to Dying, or "air" would cut in before "lie".
        animator.Set("Morreu", true);

        Seconds(1);

        AssertSeen("fall, lie");
    }

    [Theory]
    [InlineData("deactivate", "recover")]
    [InlineData("disable, then deactivate", "recover")]
    [InlineData("destroy", "")]
    public void Switching_a_figure_off_cuts_its_clip_short_but_destroying_it_calls_nothing(string end, string expected)
    {
        var hero = Stage.Scene.Add("hero");
        animator.Owner.SetParent(hero);
        animator.AddLayer().State("Attack", new Clip(1).At(1, Note("recover"), evenIfCutShort: true));
        Frames(5);

        // Only the second row starts with "disable". It shows that an animator already disabled
        // still has its clip cut short when its parent is deactivated.
        animator.Enabled = !end.StartsWith("disable", StringComparison.Ordinal);
        if (end == "destroy")
            hero.Destroy();
        else
            hero.SetActive(false);
        Frames(5);

        AssertSeen(expected);
    }

    [Fact]
    public void An_object_made_in_the_middle_of_a_frame_is_first_drawn_in_its_clips_first_pose()
    {
        var puff = new Template("puff", copy => copy.Playing(new Clip(1).Scale(copy, (0, Vector2.Zero), (1, Vector2.One))));
        // The spawn happens during the frame's step, and the single frame below leaves no later
        // one to correct the pose.
        arm.Add(Probe.On("frame", () => Stage.Scene.Spawn(puff)));

        Frames(1);

        Assert.Equal(0, Find("puff").Scale.X);
    }

    private Action Note(string text) => () => Seen.Add(text);
}
