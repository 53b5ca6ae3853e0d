/*
 * Plays levels through to their win, loss or pause and checks the panels, the save slot, the focus
 * and the scene that comes next. Play opens the level together with bare scenes for the places it
 * may lead to, so that a scene change has somewhere to arrive. Tests win by walking into the goal
 * or by calling the level manager's Ganhou. Unlocking and saving happen in that same moment, while
 * the panel and any change of scene come after timed waits, so the order of the checks matters.
 */
namespace Zelvor.Tests;

/// <summary>A level's pause, win and loss, on the real hero, the real goal and the level's real canvas, in scenes named as the table's levels.</summary>
public sealed class LevelFlowTests : Sandbox
{
    private const float GoalX = 6;

    private static FimDaFase Goal => Stage.Current.Scene.FindAll<FimDaFase>().Single();

    private static CanvasDasFases Panels => CanvasDasFases.instance;

    private static SystemFasesSave Table => SystemFasesSave.instance!;

    private static bool Won => Panels.menuPassou.IsActiveSelf;

    private static SceneDefinition Level(string name, bool startPoint = false, Action<Scene>? more = null) =>
        Fixtures.FlatLevel(name, GoalX, startPoint, more);

    /// <summary>
    /// Just the scene basics under a given name: enough to be loaded and recognised.
    /// </summary>
    private static SceneDefinition Elsewhere(string name) => new(name, SceneBasics.Build);

    /// <summary>Opens the level on a throw-away slot that has got that far, beside the scenes that it may lead to.</summary>
    private void Play(SceneDefinition level)
    {
        Open([level, .. new[] { "loja-Armaduras", "loja-ArcoZudized", "anciao1", "Menu_1-Vozev", "Menu_MapaMundi" }.Select(Elsewhere)]);
        // Opening by name readies the slot as well, so progress in the table fits the level before
        // the test begins.
        ZelvorGame.OpenFirst(Stage, level.Name);
        Frames(2);
    }

    /// <summary>Holds right until the hero reaches the goal, and lets go in the frame in which he does.</summary>
    private void WalkIntoGoal()
    {
        Devices.SetKey(Key.D, true);
        // Gives up after two seconds; the check below then tells a missed goal from a reached one.
        for (var frame = 0; frame < 120 && !Goal.passou; frame++)
            Frames(1);
        Devices.SetKey(Key.D, false);
        Assert.True(Goal.passou);
    }

    [Fact]
    public void A_goal_in_a_scene_that_is_no_level_does_nothing()
    {
        Play(Level("clearing"));
        Devices.SetKey(Key.D, true);
        Seconds(3);
        Devices.SetKey(Key.D, false);

        Assert.False(Goal.passou);
        Assert.Equal((true, false, true), (ControlesAtivados.ativar, Pause.pausado, JogadorMovimento.podeAtacar));
        // Together with the three seconds above, longer than a win's panel would take to open.
        Seconds(4);
        Assert.False(Won);
    }

    [Fact]
    public void A_win_unlocks_and_saves_at_once_then_walks_the_hero_out_for_three_seconds_before_its_panel()
    {
        Play(Level("1-2"));
        WalkIntoGoal();

        // Read back from the slot's folder, not from memory, so this proves the save. Indices
        // count from 0: 1-1 is 0, 1-2 is 1, and entry 2 is the level that follows.
        Assert.True(Table.LoadFaseData(SlotDeCena.Pasta).fases[2].liberada);
        Assert.Equal((false, true, false), (ControlesAtivados.ativar, Pause.pausado, JogadorMovimento.podeAtacar));
        Assert.Null(Stage.Scene.Find("CanvasJogo/AbreMenu"));
        Assert.Null(Stage.Scene.Find("CanvasJogo/Dinheiro"));
        Assert.Null(Stage.Scene.Find(TouchControls.CanvasName));
        var reached = JogadorMovimento.instance.Owner.Position.X;

        // 2.95 s and then 0.1 s put the two checks on either side of the three seconds.
        Seconds(2.95f);
        Assert.False(Won);
        Assert.True(JogadorMovimento.instance.Owner.Position.X > reached + 15, "The hero walks on to the right.");
        Seconds(0.1f);
        Assert.True(Won);
        Assert.Equal("Proximo", Stage.Ui.Focus.Current?.Owner.Name);
        // The expression is null while the shop button is hidden, so this asserts that it is not
        // shown.
        Assert.Null(Panels.btn_Loja!.IsActiveSelf ? Panels.btn_Loja : null);

        // The goal has been passed, and a second touch wins nothing more.
        Table.fases[2].liberada = false;
        // Taken well away from the goal first, since he has to leave it before he can touch it
        // anew.
        JogadorMovimento.instance.Owner.Position = new Vector3(GoalX - 6, 2, 0);
        Seconds(0.2f);
        JogadorMovimento.instance.Owner.Position = new Vector3(GoalX, 2, 0);
        Seconds(0.2f);
        Assert.False(Table.fases[2].liberada);
    }

    [Fact]
    public void A_pause_during_the_walk_out_holds_the_win_panel_back_by_as_long()
    {
        Play(Level("1-2"));
        WalkIntoGoal();
        Seconds(1.5f);

        Tap(Key.Escape);
        Assert.Equal(0, Stage.Time.Scale);
        // The time scale is 0, so these two seconds must not count towards the three.
        Seconds(2);
        Tap(Key.Escape);
        Assert.Equal(1, Stage.Time.Scale);

        // 1.5 + 1.3 = 2.8 s of game time, still short of three; the next 0.3 s pass it.
        Seconds(1.3f);
        Assert.False(Won);
        Seconds(0.3f);
        Assert.True(Won);
    }

    /// <summary>About one level of the hero's for each level won, as campaign players have when they get there.</summary>
    [Theory]
    [InlineData("1-1", 0)]
    [InlineData("1-7", 6)]
    [InlineData("2-1", 8)]
    public void A_level_opened_at_once_has_a_hero_of_the_level_that_a_player_would_have_reached_by_then(string level, int expected)
    {
        Play(Level(level));

        // The levels that come before it in the table: six for 1-7, and the eight of the first
        // world for 2-1.
        Assert.Equal(expected, JogadorStatus.instance.level);
    }

    [Theory]
    [InlineData("1-3", false, "loja-Armaduras")]
    [InlineData("1-7", false, "loja-ArcoZudized")]
    [InlineData("1-3", true, "1-3")]
    [InlineData("1-6", false, "1-6")]
    [InlineData("1-8", true, "1-8")]
    public void A_first_win_of_a_shop_level_goes_on_to_the_shop_as_its_panel_opens_and_a_replay_stays(string level, bool replay, string then)
    {
        Play(Level(level));
        // A level's id used as an index lands on the entry after it, which is the one that its win
        // unlocks.
        var next = Table.fases[Table.getIDwithName(level)];
        // An already open next level is what makes the win a replay, so this must be set before
        // Ganhou.
        next.liberada = replay;

        GerenciadorFase.instance.Ganhou();
        // Just past the panel's three seconds, so the panel is seen before a shop scene replaces
        // it.
        Seconds(3.05f);
        Assert.True(Won);
        Seconds(2);

        Assert.Equal(then, Stage.Scene.Name);
        Assert.True(next.liberada);
    }

    [Fact]
    public void A_first_win_of_a_worlds_last_level_shows_its_panel_and_a_tenth_of_a_second_later_asks_for_the_elder()
    {
        Play(Level("1-8"));
        GerenciadorFase.instance.Ganhou();
        Assert.True(Table.LoadFaseData(SlotDeCena.Pasta).fases[8].liberada);

        Seconds(3.05f);
        Assert.True(Won);
        // The panel is up but no load has begun; the next tenth of a second brings it.
        Assert.False(CarregarCenas.carregandoCena);
        Seconds(0.1f);
        Assert.True(CarregarCenas.carregandoCena);
        Seconds(2);
        Assert.Equal("anciao1", Stage.Scene.Name);
    }

    [Fact]
    public void The_shop_button_of_the_win_panel_shows_once_the_fifth_level_is_open()
    {
        Play(Level("1-6"));
        // Entry 4 is the fifth level, counted from 0.
        Table.fases[4].liberada = true;
        Panels.Ganhou(false, 0);
        Assert.True(Panels.btn_Loja!.IsActiveSelf);

        // 7 is no shop's number, but it is looked at when the first argument is true, so this call
        // logs nothing and the next one does.
        Panels.Ganhou(false, 7);
        AssertLogged("numero da loja não corresponde - ou 1 ou 2", times: 0);
        Panels.Ganhou(true, 7);
        AssertLogged("numero da loja não corresponde - ou 1 ou 2");
    }

    [Fact]
    public void A_temple_won_keeps_its_relic_at_once_and_the_hero_stands_until_the_panel_opens_without_its_keys()
    {
        Play(Level("templo1"));
        var stands = JogadorMovimento.instance.Owner.Position.X;
        GerenciadorFase.instance.Ganhou();

        Assert.True(Table.LoadFaseData(SlotDeCena.Pasta).templo[0].reliquia);
        Seconds(3.05f);
        Assert.True(Won);
        // The keys are taken out of the panel altogether, so the search finds nothing.
        Assert.Null(Stage.Scene.Find("CanvasJogo/MenuGanhou/Painel/chaves"));
        // Unlike in a level, there is no walk out: he may drift by a tenth of a unit at most.
        Assert.Equal(stands, JogadorMovimento.instance.Owner.Position.X, 0.1f);
    }

    [Fact]
    public void The_lose_panel_opens_a_second_after_the_death_and_a_revive_before_any_checkpoint_is_refused()
    {
        Play(Level("1-2"));
        HP_jogador.instance.DanoMorre();
        Seconds(0.95f);
        Assert.False(Panels.menuPerdeu.IsActiveSelf);
        // Makes up the full second after the death.
        Seconds(0.05f);
        Assert.True(Panels.menuPerdeu.IsActiveSelf);

        Assert.Equal("b_CheckPoint", Stage.Ui.Focus.Current?.Owner.Name);
        Assert.False(Find("b_CheckPoint").Get<Widget>().Interactable);
        Assert.False(Find("b_CheckPoint (1)").Get<Widget>().Interactable);
        // The button holds the focus but cannot be used, so he must still be dead after the click.
        Click(PlaceOf("b_CheckPoint"));
        Assert.True(HP_jogador.morreu);
    }

    [Fact]
    public void Before_any_checkpoint_leaving_asks_nothing_unless_told_to_always_ask()
    {
        // With no start point there is no checkpoint to lose, which is what decides whether the
        // question is put.
        Play(Level("1-2"));
        Panels.SairAbreMensagemOuNao(perguntarSempre: true);
        Assert.True(Panels.painelMsg.IsActiveSelf);
        Assert.Equal(("Leave the level?", "Cancela"), (Panels.titulo.Text, Stage.Ui.Focus.Current?.Owner.Name));
        Panels.FechaMensagem();
        Assert.False(Panels.painelMsg.IsActiveSelf);

        Panels.SairAbreMensagemOuNao(perguntarSempre: false);
        Assert.False(Panels.painelMsg.IsActiveSelf);
        // No question came up, so the call itself has started the way out to the world's menu.
        Seconds(2);
        Assert.Equal("Menu_1-Vozev", Stage.Scene.Name);
    }

    [Fact]
    public void Once_a_checkpoint_is_current_the_question_is_asked_and_its_yes_does_what_it_was_last_asked_for()
    {
        // The start point serves as the current checkpoint.
        Play(Level("1-2", startPoint: true));
        Tap(Key.Escape);
        Assert.Equal("Play", Stage.Ui.Focus.Current?.Owner.Name);

        Panels.SairAbreMensagemOuNao(perguntarSempre: false);
        Click(PlaceOf("painelMsg/panel/Cancela"));
        // Cancelling gives the focus back to the pause menu's button, so keys and pad can go on
        // from there.
        Assert.Equal("Play", Stage.Ui.Focus.Current?.Owner.Name);
        Panels.ReplayAbreMensagemOuNao(perguntarSempre: false);
        Assert.Equal("Restart the level?", Panels.titulo.Text);
        // Leaving was asked about first and restarting last. Ending up in 1-2 and not in the menu
        // shows that the later question replaced the earlier one.
        Click(PlaceOf("painelMsg/panel/confirma"));
        Seconds(2);

        Assert.Equal("1-2", Stage.Scene.Name);
        // The level was paused when it was restarted, so the pause must not carry over.
        Assert.Equal(1, Stage.Time.Scale);
    }

    [Fact]
    public void Saving_and_leaving_from_the_pause_saves_at_once_and_goes_a_fifth_of_a_real_second_later()
    {
        Play(Level("1-2"));
        PainelInventory.instance.moeda = 77;
        Tap(PadButton.Start);
        Assert.True(Panels.menu.IsActiveSelf);

        // The pause menu's save-and-leave comes to this once its film has been watched.
        Panels.Owner.Get<Menu>().Exit_Save_Fase();
        // Read from the slot before another frame has run, so the save does not wait for the scene
        // change.
        Assert.Equal(77, SystemPlayerSave.instance!.LoadPlayerData(SlotDeCena.Pasta).moeda);
        // The game stands still, but the real time runs on.
        Frames(11);
        // 11 frames are about 0.18 s, just short of the fifth of a second.
        Assert.Equal((false, "1-2", 0f), (CarregarCenas.carregandoCena, Stage.Scene.Name, Stage.Time.Scale));
        Seconds(2);
        Assert.Equal("Menu_1-Vozev", Stage.Scene.Name);
    }

    [Fact]
    public void A_scene_opened_at_once_plays_on_a_fresh_slot_of_its_own_that_has_got_as_far_as_it()
    {
        Data.CreateFolder(SlotDeCena.Pasta);
        Open(Level("1-3"), Elsewhere("Menu_1-Vozev"));
        ZelvorGame.OpenFirst(Stage, "1-3");
        Frames(2);
        PainelInventory.instance.moeda = 500;
        // Leaves coins and an unlocked fourth level behind, which the second opening must not
        // find.
        GerenciadorFase.instance.Ganhou();

        Open(Level("1-3"), Elsewhere("Menu_1-Vozev"));
        ZelvorGame.OpenFirst(Stage, "1-3");
        Frames(2);

        // Opening 1-3 unlocks the levels up to it and no further, so the earlier win is gone.
        Assert.Equal([true, true, true, false], Table.fases.Take(4).Select(level => level.liberada));
        Assert.Equal(0, PainelInventory.instance.moeda);
        Assert.Equal(SlotDeCena.Pasta, SystemSaveGame.instance!.nomePasta);
        // Without the slot's folder in the path nothing is found: the saves went into the slot and
        // not beside it.
        Assert.Null(Data.Read(SystemFasesSave.FileName));
        Assert.Null(Data.Read(SystemPlayerSave.FileName));
    }
}
