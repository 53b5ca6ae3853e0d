/*
 * Tests how the input reader turns keys and pad into the hero's movement, and when it must not.
 * The constructor opens a level with the hero, the manager, the canvas and the reader, and as
 * xUnit makes a new instance for each test, each starts from a fresh scene. The tests set device
 * states, play frames, and read the outcome from the reader, the hero or the pause.
 */
namespace Zelvor.Tests;

/// <summary>The hero's input reader in a level with its canvas: locks, the pause button and the pad's limits.</summary>
public sealed class HeroInputTests : Sandbox
{
    private static JogadorMovimento Hero => JogadorMovimento.instance;

    private static CtrlJogador Reader => CtrlJogador.instance;

    public HeroInputTests() => Open(scene =>
    {
        SceneBasics.Build(scene);
        var ground = scene.Add("ground");
        ground.Layer = Layers.Chao;
        ground.Add(new EdgeCollider([new(-50, 0), new(50, 0)]) { Surface = new Surface("m_G", 0.9f) });
        var hero = Zelvor.Content.Hero.Build(scene, new Vector2(0, Zelvor.Content.Hero.FeetBelow));
        var manager = scene.Add("Gerenciador");
        manager.Tag = "Gerenciador";
        manager.Add(new GerenciadorFase());
        Hud.Build(scene);
        LevelCanvas.Build(scene);
        scene.Add("CtrlJogador").Add(new CtrlJogador { jogCode = hero.Get<JogadorMovimento>() });
    });

    [Fact]
    public void A_short_lock_begun_during_a_long_one_ends_both()
    {
        Frames(2);
        Reader.TravaControlTempo(1);
        Seconds(0.5f);
        // Begun at 0.5 s, it runs out at 0.65 s: the checks find the lock on at 0.6 s and off at
        // 0.7 s, although the first would have lasted until 1 s.
        Reader.TravaControlTempo(0.15f);
        Seconds(0.1f);
        Assert.True(Reader.travaCtrlTempo);
        Seconds(0.1f);
        Assert.False(Reader.travaCtrlTempo);

        // Waits past the time the first lock would have ended, so nothing left of it can cut short
        // the new one.
        Seconds(1);
        Reader.TravaControlTempo(1);
        Devices.SetKey(Key.D, true);
        Seconds(0.5f);
        Assert.Equal(0, Hero.velocityX);
    }

    [Fact]
    public void The_pad_s_menu_button_pauses_and_resumes_and_a_paused_hero_takes_no_input()
    {
        Frames(2);
        Tap(PadButton.Start);
        Assert.True(Pause.pausado);
        Assert.Equal(0, Stage.Time.Scale);

        var before = Hero.Owner.Position;
        Devices.SetKey(Key.D, true);
        Frames(30);
        Devices.SetKey(Key.D, false);
        AssertNear(before.XY, Hero.Owner.Position.XY);

        Tap(PadButton.Start);
        Assert.False(Pause.pausado);
        Assert.Equal(1, Stage.Time.Scale);
    }

    [Fact]
    public void A_stick_resting_near_but_not_at_the_middle_neither_walks_nor_stops_the_walk()
    {
        // Just past the pad's dead zone the stick reads between 0 and 0.1.
        Frames(2);
        // This small reading must leave the walk as it is: it starts none from rest, and below it
        // keeps one already begun. Only a true zero sets coefMoveX back to 0.
        Devices.SetPadAxes(new Vector2(0.25f, 0), Vector2.Zero, 0);
        Seconds(0.5f);
        Assert.Equal(0, Hero.velocityX);

        Devices.SetPadAxes(new Vector2(1, 0), Vector2.Zero, 0);
        Seconds(0.5f);
        Devices.SetPadAxes(new Vector2(0.25f, 0), Vector2.Zero, 0);
        Seconds(0.2f);
        Assert.NotEqual(0, Hero.coefMoveX);
        Devices.SetPadAxes(Vector2.Zero, Vector2.Zero, 0);
        Frames(2);
        Assert.Equal(0, Hero.coefMoveX);
    }
}
