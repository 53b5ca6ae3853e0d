/*
 * Puts floating objects out of place and checks that the next frame brings them back within their
 * limits, then lets the real hero stand on a floating log. The limit tests add the floating
 * component to a bare object whose start angle or height is set while the scene is built, and move
 * it afterwards. The hero test builds a small level by hand and watches four seconds of frames.
 */
namespace Zelvor.Tests;

/// <summary>What floats: kept within its height and tilt, and steady enough for the hero to stand on.</summary>
public sealed class FloatingTests : Sandbox
{
    /// <summary>
    /// The bound is 30 degrees either side of the start. From 350, a tilt of 30 is 40 too far round
    /// and is kept at 380, which is 20; 300 is 50 back and is kept at 320.
    /// </summary>
    [Theory]
    [InlineData(355, 0, 355)]
    [InlineData(320, 0, 330)]
    [InlineData(40, 0, 30)]
    [InlineData(30, 350, 20)]
    [InlineData(300, 350, 320)]
    public void A_tilt_is_bounded_either_way_from_the_start_angle_across_the_turn(float tilt, float start, float kept)
    {
        SceneObject log = null!;
        Open(scene =>
        {
            log = scene.Add("log");
            log.Angle = start;
            log.Add(new ObjetoBoiando());
        });

        log.Angle = tilt;
        Frames(1);
        Assert.Equal(kept, log.Angle, 3);
    }

    [Fact]
    public void A_rise_or_a_sink_past_the_limit_is_put_back_to_it()
    {
        SceneObject log = null!;
        Open(scene =>
        {
            log = scene.Add("log");
            log.Position = new Vector3(3, 5, 0);
            log.Add(new ObjetoBoiando { limiteVertical = 0.5f });
        });

        // The move to x = 4 is there to show that the limit holds the height alone: 5 + 0.5 gives
        // 5.5 and x stays.
        log.Position = new Vector3(4, 7, 0);
        Frames(1);
        Assert.Equal(new Vector3(4, 5.5f, 0), log.Position);
        log.Position = new Vector3(4, 2, 0);
        Frames(1);
        Assert.Equal(new Vector3(4, 4.5f, 0), log.Position);
    }

    [Fact]
    public void The_hero_stands_on_a_floating_log_which_sinks_and_tips_a_little_under_him()
    {
        SceneObject log = null!;
        Open(scene =>
        {
            SceneBasics.Build(scene);
            var ground = scene.Add("ground");
            (ground.Layer, ground.Tag) = (Layers.Chao, "Chao");
            // Far below the log, so this floor cannot be what holds the hero up.
            ground.Add(new EdgeCollider([new(-40, -30), new(80, -30)]));
            log = scene.Spawn(MovingPlatforms.FloatingLog, new Vector3(10, 0, 0));
            // 1.5 to the right of the log's position, so that his weight tips it as well as
            // pushing it down.
            var hero = Content.Hero.Build(scene, new Vector2(11.5f, Content.Hero.FeetBelow + 0.3f));
            scene.Add("Gerenciador").Add(new GerenciadorFase());
            Hud.Build(scene);
            TouchControls.Build(scene);
            Fixtures.AddInventory(scene);
            scene.Add("CtrlJogador").Add(new CtrlJogador { jogCode = hero.Get<JogadorMovimento>() });
        });

        var hero = JogadorMovimento.instance;
        Seconds(2);
        // His place relative to the log, taken after two seconds of settling; sliding is measured
        // against it.
        var settled = hero.Owner.Position.X - log.Position.X;
        var (lowest, steepest) = (float.MaxValue, 0f);
        for (var frame = 0; frame < 4 * 60; frame++)
        {
            Frames(1);
            lowest = MathF.Min(lowest, log.Position.Y);
            // Turns an angle into its distance from level: 355 becomes 535, wraps to 175, and less
            // 180 is -5, so 5 degrees.
            steepest = MathF.Max(steepest, MathF.Abs(Maths.WrapAngle(log.Angle + 180) - 180));
            Assert.True(hero.TaNoChao, $"He lost his footing at {hero.Owner.Position}.");
        }

        // The lower bounds matter too: a log that neither sank nor tipped under him would fail.
        Assert.InRange(lowest, -0.6f, -0.1f);
        Assert.InRange(steepest, 1, 12);
        Assert.True(MathF.Abs(hero.Owner.Position.X - log.Position.X - settled) < 0.1f, "He slid along the log.");
        Assert.Equal(default, hero.Owner.Rotation);
    }
}
