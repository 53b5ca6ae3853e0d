/*
 * Plays level 1-1 with its real hero, by held keys and by setting him down where a test needs him.
 * The tests cover the left edge of the world, the goal with the panel that follows it, and a hint
 * that comes and goes with him. They run on game time, so the seconds between steps must cover his
 * landing, his walk, the camera or an animation. A key or button that is pressed stays down until
 * it is released.
 */
namespace Zelvor.Tests;

/// <summary>Level 1-1 as the game opens it, with the hero in it.</summary>
public sealed class Level1_1PlayTests : Sandbox
{
    [Fact]
    public void The_hero_starts_on_the_ground_and_cannot_walk_off_the_end_of_the_world()
    {
        Open(Level1_1.Definition);
        Seconds(1);
        var hero = JogadorMovimento.instance;
        Assert.True(hero.TaNoChao);

        Devices.SetKey(Key.A, true);
        // Far longer than the walk to the edge takes, so he spends the rest of the time pushing
        // against it.
        Seconds(4);
        Devices.SetKey(Key.A, false);
        Seconds(1);

        Assert.True(hero.TaNoChao);
        Assert.InRange(hero.Owner.Position.X, 0, 1);
        Assert.False(HP_jogador.morreu);
    }

    [Fact]
    public void Walked_into_its_goal_the_owl_opens_and_the_win_panel_follows_with_the_next_level_open()
    {
        Open(Level1_1.Definition);
        // Opens the level's entry in the progress that the win later adds to; fases[1] is the
        // level after this one.
        ZelvorGame.OpenFirst(Stage, Level1_1.Definition.Name);
        Seconds(0.5f);
        var goal = Stage.Scene.FindAll<FimDaFase>().Single();
        var hero = JogadorMovimento.instance;
        // Twenty units short of the goal. At about 10 units a second, the 2.5 seconds of walking
        // carry him up to 25, enough to pass it.
        hero.Owner.Position = new Vector3(goal.Owner.Position.X - 20, goal.Owner.Position.Y + 1, 0);
        Seconds(0.5f);

        Devices.SetKey(Key.D, true);
        Seconds(2.5f);
        Devices.SetKey(Key.D, false);
        Assert.True(goal.passou);
        // Either state will do, as the opening may or may not have finished by now.
        Assert.True(goal.anim!.IsIn("Open") || goal.anim.IsIn("Opened"));
        Seconds(3);

        Assert.True(Find("CanvasJogo/MenuGanhou/Painel/chaves").IsActive);
        Assert.True(SystemFasesSave.instance!.fases[1].liberada);
        Assert.Equal("Next level", Find("CanvasJogo/MenuGanhou/Painel/Proximo/face/caption").Get<Label>().Text);
    }

    [Fact]
    public void A_hint_shows_over_its_place_while_the_hero_is_there_and_draws_the_control_of_the_device_last_used()
    {
        Open(Level1_1.Definition);
        Seconds(0.5f);
        var zone = Find("dica jump");
        var card = Stage.Scene.FindAll<Tutorial_touchArco>().Single(hint => hint.Owner == zone).canvas;
        Assert.False(card.IsActiveSelf);

        JogadorMovimento.instance.Owner.Position = zone.Position + new Vector3(0, -2, 0);
        // Pressing a pad button makes the pad the device last used, so the card must show its page
        // for the pad and no other.
        Devices.SetPadButton(PadButton.X, true);
        Seconds(0.5f);
        Assert.True(card.IsActiveSelf);

        // Once the camera has caught up with him, the card floats over his head.
        Seconds(3);
        Assert.Equal(["controle"], card.FindBelow<DicaDeControle>().Single().Owner.Children.Where(page => page.IsActiveSelf).Select(page => page.Name));
        var middle = card.Get<UiRect>().ScreenArea.Centre;
        Assert.InRange(middle.X, 500, 780);
        Assert.InRange(middle.Y, 360, 720);

        Devices.SetPadButton(PadButton.X, false);
        // Far enough to the side and above to be out of the zone, which must hide the card again.
        JogadorMovimento.instance.Owner.Position = zone.Position + new Vector3(40, 10, 0);
        Seconds(0.5f);
        Assert.False(card.IsActiveSelf);
    }
}
