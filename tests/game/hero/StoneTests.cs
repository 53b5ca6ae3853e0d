/*
 * Tests the four power stones by saving one as equipped, entering level 1-1 and pressing R, the
 * pad or the button on screen. Play does the setting up: it opens the map scene, writes the save
 * slot, enters the level and stops the hero's own magic regeneration. The tests then compare
 * magic, cooldown fill, the static bonuses in JogadorStatus and ObjectDropItens, and the
 * companion. Those bonuses are static and outlive a scene, so the level has to reset them on
 * entry.
 */
namespace Zelvor.Tests;

/// <summary>The power stones and their companion, in a level scene with the real hero, HUD, touch controls and canvas, fired by the R key.</summary>
public sealed class StoneTests : Sandbox
{
    /// <summary>
    /// The values are those stored in vornakithEquipada, so their order has to match the game's.
    /// </summary>
    private const int Wind = 0, Heart = 1, Energy = 2, Earth = 3;

    private static JogadorStatus Status => JogadorStatus.instance;

    private static VornakithObject Companion => VornakithObject.instance!;

    /// <summary>
    /// Null when the first world is not won, so the test of that case reads the static field
    /// itself.
    /// </summary>
    private static Vornakith Stone => VornakithObject.vornakithCode!;

    private Image HudFill => Find(VornakithObject.BotaoHud).Get<Image>();

    /// <summary>Opens level 1-1 with that stone equipped, on a slot that has won the first world's last level or not.</summary>
    private void Play(int stone, bool won = true, Action? before = null)
    {
        // The map scene comes first, so that the save can be changed before the level exists.
        Open(new SceneDefinition("Menu_MapaMundi", SceneBasics.Build), new SceneDefinition("1-1", scene =>
        {
            SceneBasics.Build(scene);
            var ground = scene.Add("ground");
            ground.Layer = Layers.Chao;
            ground.Add(new EdgeCollider([new(-60, 0), new(200, 0)]) { Surface = new Surface("m_G", 0.9f) });
            var hero = Zelvor.Content.Hero.Build(scene, new Vector2(0, Zelvor.Content.Hero.FeetBelow));
            scene.Add("PoolingManager").Add(new PoolingManager { poolingObjects = [Hud.NumberPool] });
            Stones.Build(scene, new Vector2(-1.5f, 3.4f));
            var manager = scene.Add("Gerenciador");
            manager.Tag = "Gerenciador";
            manager.Add(new GerenciadorFase { somPause = Fixtures.Quiet });
            Hud.Build(scene);
            TouchControls.Build(scene);
            LevelCanvas.Build(scene);
            scene.Add("CtrlJogador").Add(new CtrlJogador { jogCode = hero.Get<JogadorMovimento>() });
        }));
        // The save has to be written before Go, because the level reads it to decide whether there
        // is a companion and which stone it carries.
        SystemFasesSave.instance!.fases[8].liberada = won;
        SystemSaveGame.instance!.vornakithEquipada = stone;
        // Runs last before the level opens, so whatever it leaves behind is what the level finds
        // on entry.
        before?.Invoke();
        Go("1-1");

        // The hero's own magic comes back a point at a time; here only the stones spend and give.
        JogadorMovimento.instance.recuperaMP_rate = float.MaxValue;
        // Both the interval and the next due time are pushed out of reach; with the interval
        // alone, a point already due could still arrive.
        JogadorMovimento.instance.recuperaMP_nextTime = float.MaxValue;
        Frames(2);
    }

    /// <summary>
    /// Ten points are just enough and are spent to zero; with nine nothing is taken and the bar
    /// flashes.
    /// </summary>
    [Theory]
    [InlineData(9, false, 9)]
    [InlineData(10, true, 0)]
    public void The_power_takes_ten_magic_points_and_with_fewer_the_magic_bar_flashes_instead(int magic, bool used, int left)
    {
        Play(Wind);
        Status.mpAtual = magic;
        Tap(Key.R);

        Assert.Equal((used, left, !used), (Stone.usouHabilidade, Status.mpAtual, BarrasHP_MP_ST_XP.instance.piscandoMP));
        Assert.Equal(used, HP_jogador.instance.invulneravel);
        Assert.Equal(used, Companion.anim!.IsIn("Acao"));
    }

    [Fact]
    public void After_a_use_the_button_refills_over_sixty_seconds_in_which_a_press_does_nothing_and_then_the_power_is_back()
    {
        Play(Heart);
        Tap(Key.R);
        Assert.InRange(HudFill.Fill, 0, 0.05f);
        Assert.Equal(HudFill.Fill, Find(VornakithObject.Botao).Get<Image>().Fill);

        Seconds(30);
        Assert.InRange(HudFill.Fill, 0.45f, 0.55f);
        // Magic is filled up so that only the cooldown can refuse the press; an unchanged amount
        // proves that it did.
        Status.mpAtual = Status.maxMP;
        Tap(Key.R);
        Assert.Equal(Status.maxMP, Status.mpAtual);

        Seconds(30);
        // The two waits make sixty seconds, and the frames spent on the taps carry the clock past
        // the limit.
        Assert.Equal((false, 1f), (Stone.usouHabilidade, HudFill.Fill));
        Tap(Key.R);
        Assert.Equal(Status.maxMP - 10, Status.mpAtual);
    }

    [Fact]
    public void The_button_on_screen_and_the_pad_fire_the_power_too()
    {
        Play(Wind);
        Click(PlaceOf(VornakithObject.Botao));
        Assert.True(Stone.usouHabilidade);

        // Outlasts the sixty seconds of cooldown, so the pad's press is a second use and the total
        // spent comes to 20.
        Seconds(61);
        Tap(PadButton.Y);
        Assert.True(Stone.usouHabilidade);
        Assert.Equal(Status.maxMP - 20, Status.mpAtual);
    }

    [Fact]
    public void The_wind_stone_guards_fifteen_percent_better_and_its_shield_turns_blows_aside_for_fifteen_seconds()
    {
        Play(Wind);
        Assert.Equal(1.15f, JogadorStatus.coefDefesa);
        Assert.Equal((int)(1.15f * Status.defesaNature), Status.defesa);

        Tap(Key.R);
        // Held in a local so that the same object can be examined again once the power has ended.
        var shield = HP_jogador.instance.campoDeForca!;
        // Just inside the fifteen seconds; the further second below takes the clock to 15.5, where
        // a blow must hurt again.
        Seconds(14.5f);
        var hp = Status.hpAtual;
        HP_jogador.instance.DanoSimples(500, 0);
        Assert.Equal((hp, true), (Status.hpAtual, shield.IsActiveSelf));

        Seconds(1);
        Assert.False(shield.IsActiveSelf);
        HP_jogador.instance.DanoSimples(20, 0);
        Assert.True(Status.hpAtual < hp);
    }

    [Fact]
    public void The_heart_stone_heals_one_percent_a_second_while_hurt_up_to_full_and_its_power_heals_all_at_once()
    {
        Play(Heart);
        var full = Status.maxHP;
        // Whole division would give 0 for a maximum below 100, hence the floor of one point.
        var step = Math.Max(full / 100, 1);
        var hurt = full - 40;
        Status.hpAtual = hurt;
        Seconds(3.05f);
        // Three or four steps fit into 3.05 seconds, depending on where the healing clock stood
        // when the health was lowered.
        Assert.InRange(Status.hpAtual, hurt + (3 * step), hurt + (4 * step));

        // One point short of full, so three seconds of healing would overshoot if it were not
        // capped.
        Status.hpAtual = full - 1;
        Seconds(3);
        Assert.Equal(full, Status.hpAtual);

        Status.hpAtual = 5;
        Tap(Key.R);
        Assert.Equal(full, Status.hpAtual);
        Assert.NotNull(Find("Jogador").FindChild("HealingBurst"));
    }

    [Fact]
    public void The_energy_stone_spends_no_stamina_and_its_power_doubles_the_bow_for_fifteen_seconds()
    {
        Play(Energy);
        var hero = JogadorMovimento.instance;
        var force = hero.forcaTiro;
        Assert.True(hero.stamiaInfinity);

        Tap(Key.R);
        Assert.Equal(2f, JogadorStatus.coefForcaArco);
        // The strongest bow there is caps the doubled force.
        Assert.Equal(Math.Min(2 * force, 8000), hero.forcaTiro);
        Assert.True(Find("Jogador").FindChild("BowAura")!.IsActiveSelf);

        Seconds(15.1f);
        // The force must return to its exact earlier value. Halving would not do where the cap
        // applied: 5000 doubled is held at 8000, and half of that is 4000.
        Assert.Equal((1f, force), (JogadorStatus.coefForcaArco, hero.forcaTiro));
        Assert.Null(Find("Jogador").FindChild("BowAura"));
    }

    [Fact]
    public void The_earth_stone_brings_luck_and_richer_coins_and_its_power_shoots_earth_arrows_for_ten_seconds()
    {
        Play(Earth);
        // Luck is a flat addition of 20 points, while coins are multiplied.
        Assert.Equal((20, 1.2f), (JogadorStatus.maisLuck, ObjectDropItens.coefMoeda));
        Assert.Equal(Status.luckNature + 20, Status.luck);

        Tap(Key.R);
        Assert.Equal(1, JogadorMovimento.instance.flechaID);
        Seconds(9.9f);
        Assert.Equal(1, JogadorMovimento.instance.flechaID);
        // Takes the clock from 9.9 to 10.1 seconds, so the two checks close in on the limit from
        // both sides.
        Seconds(0.2f);
        Assert.Equal(0, JogadorMovimento.instance.flechaID);
    }

    [Fact]
    public void The_companion_floats_behind_the_hero_and_once_past_him_turns_for_half_a_second_before_it_mirrors()
    {
        Play(Wind);
        // Gives the companion time to settle into its place before that place is compared with the
        // hero's.
        Seconds(2);
        var hero = Find("Jogador").Position;
        Assert.True(Companion.Owner.Position.X < hero.X && Companion.Owner.Position.Y > hero.Y);
        Assert.True(Companion.isRight);

        // Put two units ahead of the hero, who faces right, so that the turn begins with the next
        // frame.
        Companion.Owner.Position = hero + new Vector3(2, 1.6f, 0);
        Frames(1);
        Assert.True(Companion.virando);
        Assert.True(Companion.anim!.IsIn("Vira"));
        Seconds(0.4f);
        Assert.Equal(1, Companion.vorParent!.LocalScale.X);
        // Brings the time since the turn began to about 0.55 seconds; at 0.4 the scale was still
        // unmirrored.
        Seconds(0.15f);
        Assert.Equal((-1f, false), (Companion.vorParent.LocalScale.X, Companion.isRight));
    }

    [Fact]
    public void Before_the_first_world_is_won_there_is_no_companion_no_button_no_magic_bar_and_R_does_nothing()
    {
        Play(Wind, won: false);

        Assert.Null(Stage.Scene.Find("VornakithObject"));
        Assert.Null(VornakithObject.vornakithCode);
        Assert.Null(Stage.Scene.Find(VornakithObject.Botao));
        Assert.Null(Stage.Scene.Find(VornakithObject.BotaoHud));
        // The bar's background still exists and is only made invisible, unlike the buttons, which
        // are absent from the scene.
        Assert.Equal(0, Find(Hud.MagicBackground).Get<UiGroup>().Opacity);
        Tap(Key.R);
        Assert.Equal(Status.maxMP, Status.mpAtual);
    }

    [Fact]
    public void A_level_starts_without_the_bonuses_of_a_stone_carried_before_and_its_stone_goes_with_the_scene()
    {
        // The leftovers are bonuses that the wind, energy and earth stones give. The heart stone
        // carried here sets none of them, so neutral values can only come from the reset.
        Play(Heart, before: () =>
        {
            (JogadorStatus.coefDefesa, JogadorStatus.coefForcaArco, JogadorStatus.maisLuck) = (1.15f, 2, 20);
            ObjectDropItens.coefMoeda = 1.2f;
        });

        Assert.Equal((1f, 1f, 0, 1f), (JogadorStatus.coefDefesa, JogadorStatus.coefForcaArco, JogadorStatus.maisLuck, ObjectDropItens.coefMoeda));
        Assert.False(JogadorMovimento.instance.stamiaInfinity);
        Assert.IsType<Vornakith02_Coracao>(VornakithObject.vornakithCode);

        // The stone is held in a static field, so leaving the level has to clear it explicitly.
        Go("Menu_MapaMundi");
        Frames(2);
        Assert.Null(VornakithObject.vornakithCode);
    }
}
