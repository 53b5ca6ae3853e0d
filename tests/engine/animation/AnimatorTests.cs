namespace Zelvor.Tests;

public sealed class AnimatorTests : Sandbox
{
    private readonly SceneObject arm, leg;
    private readonly Animator animator;

    public AnimatorTests()
    {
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
        AssertNear(new Vector2(2, 2), arm.LocalPosition.XY);
        Assert.Equal(315, arm.LocalAngle, 0.01f);
        Assert.Equal(0.5f, sprite.Colour.R, 0.001f);
        Assert.Equal(Kit.Piece("tick"), sprite.Sprite);

        Seconds(5);
        AssertNear(new Vector2(5, 2), arm.LocalPosition.XY);
    }

    [Theory]
    [InlineData(1, 1f / 60, "left, right, left, right, left")]
    [InlineData(1, 2.25f, "left, right, left, right, left")]
    [InlineData(2, 1f / 60, "left, right, left, right, left, right, left, right, left, right")]
    [InlineData(0, 1f / 60, "left")]
    public void A_loop_fires_each_event_once_a_lap_at_any_speed_and_frame_time(float speed, float frameSeconds, string expected)
    {
        animator.AddLayer().State("Walk", new Clip(1, loop: true).At(0.5f, Note("right")).At(0, Note("left")), speed: "pace");
        animator.Set("pace", speed);

        while (Stage.Time.Now < 2.249)
            Stage.RunFrame(frameSeconds);

        AssertSeen(expected);
    }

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
        animator.Trigger("Dano");
        Frames(5);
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
        AssertNear(new Vector2(50, 20), new Vector2(arm.LocalAngle, leg.LocalAngle));

        // A fade that is itself cut short goes on from where it stood.
        animator.Set("Aiming", false);
        Seconds(0.1f);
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
        Assert.Equal(20, arm.LocalAngle, 0.01f);

        Seconds(1);
        animator.Owner.SetActive(true);
        Frames(5);
        Assert.Equal(5, arm.LocalAngle, 0.01f);
    }

    private Action Note(string text) => () => Seen.Add(text);
}
