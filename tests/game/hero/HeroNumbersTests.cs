/*
 * Checks the hero's combat and growth figures by calling the game's own methods on a hero built
 * into a small level. A test calls Build, lets the scene run briefly, then writes stats through
 * the singleton accessors and compares what the hero, the HUD or the lose panel shows afterwards.
 * Frames and Seconds advance the simulated game, so cooldowns, shields and the death sequence move
 * on only when a test asks. Scene state has to be set after Build, because the singletons belong
 * to the scene it opens.
 */
namespace Zelvor.Tests;

/// <summary>The hero's damage, healing, experience and stamina, on the real hero in a level scene.</summary>
public sealed class HeroNumbersTests : Sandbox
{
    /// <summary>
    /// A property rather than a stored reference, so that each use reads the instance that is
    /// current after Build.
    /// </summary>
    private static JogadorStatus Status => JogadorStatus.instance;

    private static HP_jogador Door => HP_jogador.instance;

    private static JogadorMovimento Hero => JogadorMovimento.instance;

    /// <summary>
    /// The scene name is a parameter because the price of a revive depends on it. The hero is
    /// raised by FeetBelow so that his feet, not his centre, start on the ground at height zero.
    /// </summary>
    private void Build(string scene = "Test") => Open(new SceneDefinition(scene, built =>
    {
        SceneBasics.Build(built);
        var ground = built.Add("ground");
        ground.Layer = Layers.Chao;
        ground.Add(new EdgeCollider([new(-50, 0), new(50, 0)]) { Surface = new Surface("m_G", 0.9f) });
        var hero = Zelvor.Content.Hero.Build(built, new Vector2(0, Zelvor.Content.Hero.FeetBelow));
        var manager = built.Add("Gerenciador");
        manager.Tag = "Gerenciador";
        manager.Add(new GerenciadorFase());
        built.Add("PoolingManager").Add(new PoolingManager { poolingObjects = [Hud.NumberPool] });
        Hud.Build(built);
        TouchControls.Build(built);
        LevelCanvas.Build(built);
        built.Add("CtrlJogador").Add(new CtrlJogador { jogCode = hero.Get<JogadorMovimento>() });
    }));

    /// <summary>
    /// Physical and magic damage are reduced separately and neither may go below zero: 50 - 20
    /// gives 30, while 20 - 30 adds nothing rather than taking 10 off. The floor is natural health
    /// divided by 20 in whole numbers, so 200 yields 10 and 19 yields 0.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 30, 0, 200, 10)]
    [InlineData(10, 0, 30, 0, 19, 0)]
    [InlineData(50, 20, 20, 30, 0, 30)]
    [InlineData(40, 15, 10, 5, 0, 40)]
    public void A_blow_takes_attack_beyond_defence_and_never_less_than_a_twentieth_of_the_natural_health(
        int attack, int magic, int defence, int magicDefence, int naturalHealth, int taken)
    {
        Build();
        Frames(2);
        (Status.defesa, Status.mDefesa, Status.maxHPNature, Status.hpAtual) = (defence, magicDefence, naturalHealth, 500);

        Door.DanoSimples(attack, magic);

        Assert.Equal(500 - taken, Status.hpAtual);
        // The trigger may still be waiting or may already have moved the animator into its state,
        // so either one counts.
        Assert.True(Hero.anim.IsOn("Dano") || Hero.anim.IsIn("Hurt"));
    }

    [Fact]
    public void Traps_take_their_share_on_their_own_clock_and_a_shield_blocks_them()
    {
        Build();
        Frames(2);
        (Status.maxHP, Status.hpAtual, Status.defesa, Status.mDefesa) = (150, 150, 100, 100);

        // A quarter of 150 is 37.5, cut to 37. The defences of 100 play no part in it.
        Door.DanoPorcentagemVida(0.25f);
        Assert.Equal(150 - 37, Status.hpAtual);

        var before = Status.hpAtual;
        // This lands straight after the percentage blow, so that blow does not hold up the timed
        // one. The next timed blow is refused at 1.9 seconds and accepted at 2.1.
        Door.DanoTemporizado(1, 0);
        Assert.InRange(before - Status.hpAtual, 4, 6);
        before = Status.hpAtual;
        Seconds(1.9f);
        Door.DanoTemporizado(1, 0);
        Assert.Equal(before, Status.hpAtual);
        Seconds(0.2f);
        Door.DanoTemporizado(1, 0);
        Assert.NotEqual(before, Status.hpAtual);

        before = Status.hpAtual;
        Door.Invulneravel(1);
        Door.DanoSimples(500, 500);
        Door.DanoPorcentagemVida(0.5f);
        Assert.Equal(before, Status.hpAtual);
        Seconds(1.1f);
        // Once the shield has run out, 500 against a defence of 100 leaves 400 of each kind, far
        // more than the health that remains.
        Door.DanoSimples(500, 500);
        Assert.True(HP_jogador.morreu);
    }

    /// <summary>
    /// The threshold itself already hurts; a hundredth below it costs nothing.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-0.01f, false)]
    public void A_landing_hurts_from_the_fall_threshold_on(float beyond, bool hurts)
    {
        Build();
        Frames(2);
        Door.fallDistance = Door.maxFallDistance + beyond;
        // The whole distance is charged, not just the part beyond the threshold, and the product
        // is cut to a whole number.
        var expected = hurts ? Status.maxHP - (int)(Door.fallDistance * Door.fatorDanoQueda) : Status.maxHP;

        Door.DanoQUEDA();

        Assert.Equal(expected, Status.hpAtual);
    }

    [Fact]
    public void A_real_fall_hurts_by_its_height_and_never_takes_more_than_is_left()
    {
        Build();
        Frames(2);
        Hero.Owner.Position += new Vector3(0, Door.maxFallDistance + 3, 0);
        Seconds(3);
        // A range, because the distance the game measures need not equal the height added here
        // exactly.
        Assert.InRange(Status.maxHP - Status.hpAtual, (int)(Door.maxFallDistance * Door.fatorDanoQueda), (int)((Door.maxFallDistance + 3) * Door.fatorDanoQueda));

        // With 5 points left the same fall costs more than he has, and health must stop at zero
        // instead of going negative.
        Status.hpAtual = 5;
        Hero.Owner.Position += new Vector3(0, Door.maxFallDistance + 3, 0);
        Seconds(3);
        Assert.Equal(0, Status.hpAtual);
        Assert.True(HP_jogador.morreu);
    }

    /// <summary>
    /// The price is the smaller of the level's price and the purse: 800 asked of 300 coins becomes
    /// 300. The last case is free however full the purse is.
    /// </summary>
    [Theory]
    [InlineData("2-3", 5000, 800)]
    [InlineData("2-3", 300, 300)]
    [InlineData("templo3", 5000, 2600)]
    [InlineData("anciao1", 5000, 0)]
    public void Death_prices_a_revive_by_the_level_and_the_purse_and_runs_once(string scene, int coins, int price)
    {
        Build(scene);
        Frames(2);
        PainelInventory.instance.moeda = coins;

        Door.DanoMorre();
        // The second call comes before any frame has passed and must leave both the price and the
        // panel as one death would.
        Door.DanoMorre();
        Seconds(1.1f);

        Assert.Equal(price, Door.moeda_reviver);
        Assert.True(CanvasDasFases.instance.menuPerdeu.IsActiveSelf);
        Assert.Equal(price.ToString(TT_Manager.Culture), Find("b_CheckPoint (1)").Children[1].Get<Label>().Text);
    }

    [Fact]
    public void Experience_raises_several_levels_at_once_and_a_dead_hero_gains_none()
    {
        Build();
        Frames(2);
        (Status.level, Status.exp, Status.expNextLevelBasico) = (1, 0, 10);
        // Assigning the basic figure does not move the threshold by itself; this call derives
        // expNextLevel from it.
        Status.ChecaNatureStats();
        Assert.Equal(20, Status.expNextLevel);
        Status.hpAtual = 1;

        // Level 1 takes 20 of the 75 and level 2 takes 50, which leaves 5 at level 3. The
        // thresholds 20, 50 and 100 fit the basic figure times (level squared + 1).
        Status.MaisExp(75);

        Assert.Equal((3, 5, 100), (Status.level, Status.exp, Status.expNextLevel));
        // Levelling up also fills the health, which was 1, and raises the shield.
        Assert.Equal(Status.maxHP, Status.hpAtual);
        Assert.True(Door.invulneravel);

        HP_jogador.morreu = true;
        Status.MaisExp(500);
        Assert.Equal((3, 5), (Status.level, Status.exp));
    }

    [Fact]
    public void Stamina_pays_for_a_draw_only_above_its_cost_and_gives_it_back_for_an_early_release()
    {
        Build();
        Frames(2);
        // Stamina exactly equal to the cost is not enough for a normal draw, yet the quick shot
        // below still goes through with it.
        Hero.stamina = Hero.ST_gastoArco;

        Hero.AtiraBtnDown();
        Assert.False(Hero.clicouArco);
        Hero.TiroRapido();
        Assert.True(Hero.atirando);

        Hero.stamina = 50;
        // Ends the quick shot first, so that the next press starts a fresh draw. No frame passes
        // in this test, so regeneration cannot blur the stamina figures.
        Hero.AtiraBtnUp();
        Hero.AtiraBtnDown();
        Assert.Equal(50 - Hero.ST_gastoArco, Hero.stamina);
        Hero.AtiraBtnUp();
        Assert.Equal(50, Hero.stamina);
        Assert.Empty(Stage.Scene.FindAll<Flecha>());
    }

    [Fact]
    public void A_death_runs_its_sequence_once_so_a_revived_hero_is_not_shown_the_lose_panel_again()
    {
        Build();
        // Added before the first frames, and placed at x = 5, away from the hero's start at 0, so
        // that the position after the revival shows where he was put.
        Stage.Scene.Add("checkpoint", 5, 1).Add(new CheckPoint { startPosition = true });
        Frames(2);

        Door.DanoMorre();
        Seconds(0.5f);
        // These two blows fall in the middle of the sequence. Had either started it again, a
        // second panel would come up after the revival, within the 1.5 seconds waited below.
        Door.DanoMorre();
        Door.DanoPorcentagemVida(0.5f);
        Seconds(0.6f);
        Assert.True(CanvasDasFases.instance.menuPerdeu.IsActiveSelf);

        Door.Reviver();
        Seconds(1.5f);
        Assert.False(HP_jogador.morreu);
        Assert.False(CanvasDasFases.instance.menuPerdeu.IsActiveSelf);
        Assert.Equal(Status.maxHP, Status.hpAtual);
        Assert.Equal(5, Hero.Owner.Position.X, 0.01f);
    }

    [Fact]
    public void A_hero_who_died_crouching_is_revived_on_his_feet()
    {
        Build();
        Stage.Scene.Add("checkpoint", 5, 1).Add(new CheckPoint { startPosition = true });
        Frames(2);
        // The crouch has to be in force at the moment of death, or the revival would have nothing
        // to undo.
        Hero.Abaixa();
        Assert.True(Hero.abaixando);

        Door.DanoMorre();
        Seconds(1.5f);
        Door.Reviver();
        Seconds(0.5f);

        Assert.False(Hero.abaixando);
        Assert.False(Hero.anim.IsOn("Abaixou"));
    }

    [Fact]
    public void A_level_curve_of_nothing_counts_as_one_and_levelling_ends()
    {
        Build();
        Frames(2);
        (Status.level, Status.exp, Status.expNextLevelBasico) = (0, 0, 0);
        // A basic figure of zero would make each level free, and a loop that spends experience
        // would not end. Counted as one, levels 0 and 1 cost 1 and 2, so 3 points reach level 2
        // with nothing over.
        Status.ChecaNatureStats();

        Status.MaisExp(3);

        Assert.Equal((2, 0, 5), (Status.level, Status.exp, Status.expNextLevel));
    }

    /// <summary>Frames of 1/60 s add up to exactly 0.25, where a cooldown that fires only beyond its limit would stall.</summary>
    [Fact]
    public void The_kick_and_the_potion_are_ready_again_when_their_cooldowns_land_exactly_on_their_limits()
    {
        Build();
        Frames(2);
        Hero.tempoChute = 0.25f;
        Hero.Chute();
        Assert.Equal(0, Hero.c_tempoChute);
        Seconds(0.25f);
        // Refilled so that the cooldown alone could refuse the second kick. A refused kick would
        // leave the counter at its limit instead of back at 0.
        Hero.stamina = Hero.staminaMax;
        Hero.Chute();
        Assert.Equal(0, Hero.c_tempoChute);

        var bag = PainelInventory.instance;
        bag.setItenList[(int)Item.ItemType.consumivel] = bag.database.getItemByID(19)!;
        // Two potions, so that one accepted press leaves exactly one in the slot.
        bag.setItenList[(int)Item.ItemType.consumivel].amount = 2;
        (bag.t_consumir, bag.conta_t_consumir) = (0.25f, 0);
        Seconds(0.25f);
        Btn_ConsumirItem.instance.Btn_Consumir();
        Assert.Equal(1, bag.setItenList[(int)Item.ItemType.consumivel].amount);
    }

    /// <summary>A kick that a blow cuts short never lands; what it cost comes back all the same, as after a kick that lands.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_stamina_a_kick_costs_comes_back_whether_or_not_it_lands(bool cutShort)
    {
        Build();
        Seconds(1);
        Hero.stamina = 30;
        Hero.Chute();
        // The blow arrives before the kick has had a single frame, so the kick cannot have landed
        // yet.
        if (cutShort)
            Door.DanoSimples(30, 0);
        Frames(1);
        var spent = Hero.stamina;

        Seconds(4);
        Assert.True(spent < 10, $"The kick cost {30 - spent}.");
        Assert.True(Hero.stamina > spent + 10, $"Stamina stayed at {Hero.stamina}.");
    }

    [Fact]
    public void The_hero_reports_his_real_speed_and_reports_none_while_he_stands()
    {
        Build();
        Seconds(0.5f);
        // Exactly zero is asserted, so even a slight drift reported at rest fails.
        Assert.Equal(0, Hero.velocityX);

        Devices.SetKey(Key.A, true);
        Seconds(1);
        Assert.Equal(-Hero.velocidade, Hero.velocityX, 0.1f);
        Devices.SetKey(Key.A, false);
        Seconds(1);
        Assert.Equal(0, Hero.velocityX);

        Devices.SetKey(Key.Space, true);
        // Ten frames are a sixth of a second, early enough in the jump for him still to be rising
        // fast.
        Frames(10);
        Assert.True(Hero.velocityY > 5);
        Assert.True(Hero.anim.Number("ySpeed") > 5);
    }

    /// <summary>A chest's burst appends a gain a coin to the counter; the plank stretches left to hold the run and shrinks back with the new total.</summary>
    [Fact]
    public void A_run_of_gains_shows_beside_the_total_inside_its_plank_and_then_the_new_total_alone()
    {
        Build();
        Frames(2);
        var purse = PainelInventory.instance;
        var plank = Find("CanvasJogo/Dinheiro").Get<UiRect>();
        var (width, right) = (plank.ScreenArea.Size.X, plank.ScreenArea.Max.X);
        purse.PegaMoeda(1200);
        // Waits until the first gain has been folded into the total, so that the run below starts
        // from 1,200.
        Seconds(2);

        // The gains are 5 to 16, which add up to 126 and make the final 1,326.
        for (var coin = 0; coin < 12; coin++)
            purse.PegaMoeda(5 + coin);
        Frames(2);

        var counter = CanvasDinheiro.instance.text;
        Assert.StartsWith("1,200 + 5 + 6 + 7", counter.Text, StringComparison.Ordinal);
        Assert.False(counter.Layout.Overflows);
        Assert.True(plank.ScreenArea.Size.X > width * 2);
        // The right edge must stay put while the width more than doubles, so the growth goes to
        // the left.
        Assert.Equal(right, plank.ScreenArea.Max.X, 0.5f);

        Seconds(2);
        Assert.Equal("1,326", counter.Text);
        Assert.Equal(width, plank.ScreenArea.Size.X, 0.5f);
    }
}
