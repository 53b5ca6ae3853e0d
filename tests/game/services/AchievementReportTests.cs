/*
 * Plays short scenes and compares the exact requests that reach a scripted games service. The
 * constructor puts that service into the machine before a scene is opened. Tests set up a scene,
 * act through keys, clicks or direct damage, and then read Reports, which also empties the list,
 * so each look covers what has happened since the last one. Expected lists are compared in order
 * and in full, so an extra or repeated request fails as well.
 */
namespace Zelvor.Tests;

/// <summary>What the games service hears from play: each achievement and event from the chest, the purchase, the win, the revive,
/// the boss or the world menu that earns it, under the identifiers of the build's settings.</summary>
public sealed class AchievementReportTests : Sandbox
{
    private const float GoalX = 6;

    /// <summary>
    /// Signed in by default. The sign-in test changes this while the game is running.
    /// </summary>
    private readonly ScriptedGamesService service = new() { IsSignedIn = true };

    public AchievementReportTests() => Machine = Machine with { Games = service };

    private static Vector2 HeroAt => JogadorMovimento.instance.Owner.Position.XY;

    private static List<FaseComum> Fases => SystemFasesSave.instance!.fases;

    /// <summary>The achievements and events the service was sent since the last look; the cloud copies of the saves are not among them.</summary>
    private List<string> Reports()
    {
        // The first word of a request tells its kind. Clearing afterwards drops the other kinds
        // too, so call this once for each step to be checked.
        List<string> reports = [.. service.Requests.Where(request => request.Split(' ')[0] is "increment" or "report" or "event")];
        service.Requests.Clear();
        return reports;
    }

    private static SceneDefinition Level(string name, bool startPoint = false, Action<Scene>? more = null) =>
        Fixtures.FlatLevel(name, GoalX, startPoint, more);

    /// <summary>Opens the level on a throw-away slot that has got that far.</summary>
    private void Play(SceneDefinition level)
    {
        Open(level);
        ZelvorGame.OpenFirst(Stage, level.Name);
        Frames(2);
        // Discards what opening the level may have sent, so that the test starts from an empty
        // list.
        Reports();
    }

    private SceneObject Put(Template template, float x, float y = 0) => Stage.Scene.Spawn(template, new Vector3(x, y, 0));

    /// <summary>Holds right until the hero reaches the goal, and lets go in the frame in which he does.</summary>
    private void WalkIntoGoal()
    {
        var goal = Stage.Scene.FindAll<FimDaFase>().Single();
        Devices.SetKey(Key.D, true);
        // Stops after 120 frames even if the goal is not reached, so that a blocked hero fails the
        // assertion below and does not hang the test.
        for (var frame = 0; frame < 120 && !goal.passou; frame++)
            Frames(1);
        Devices.SetKey(Key.D, false);
        Assert.True(goal.passou);
    }

    /// <summary>Holds the crouch long enough for the hero to reach down to what is at his feet, and stands up.</summary>
    private void Crouch()
    {
        Devices.SetKey(Key.S, true);
        Seconds(0.4f);
        Devices.SetKey(Key.S, false);
        Frames(2);
    }

    [Fact]
    public void Each_chest_opened_counts_once_towards_its_own_kind()
    {
        Play(Level("1-1"));
        var ordinary = Put(Chest.Ordinary, HeroAt.X).Get<BauDrop>();
        Frames(2);
        Crouch();
        Assert.True(ordinary.aberto);
        // Crouching again at the open chest must add nothing, which the single request below
        // confirms.
        Crouch();
        Assert.Equal(["increment CgkIzv-ach-treasure-hunt 1"], Reports());

        // The first chest is removed because the next one is put at the same place.
        ordinary.Owner.Destroy();
        var legendary = Put(Chest.Legendary, HeroAt.X).Get<BauDropRaro>();
        Frames(2);
        Crouch();
        // Without its key the legendary chest stays shut, so the one increment below comes from
        // the crouch after the key has been placed.
        Assert.False(legendary.aberto);
        Put(Chest.Key(legendary), HeroAt.X, HeroAt.Y);
        Frames(2);
        Crouch();
        Assert.True(legendary.aberto);
        Crouch();
        Assert.Equal(["increment CgkIzv-ach-explorer 1"], Reports());
    }

    /// <summary>A step of the spending achievement for every whole five coins, and the event counts every coin. Under five coins
    /// the increment still goes, of no steps, which the service takes as nothing.</summary>
    [Theory]
    [InlineData(123, 24)]
    [InlineData(4, 0)]
    public void An_item_bought_counts_its_price_in_fives_towards_the_achievement_and_in_coins_on_the_event(int price, int steps)
    {
        var start = new SceneDefinition("Start", scene =>
        {
            SlotDeCena.cena = "Start";
            SceneBasics.Build(scene);
        });
        Open(start, Shop.ArmouryShop.Definition, ShopVillage.Definition);
        // The coins and level are set before the shop is entered, because its inventory takes the
        // coins from this record.
        SystemSaveGame.playerData = new PlayerData { level = 6, moeda = 500 };
        Go(Shop.Armoury);
        Frames(2);
        // The first item is given the price of the case. At 123 coins the whole fives are 123 / 5
        // = 24, with 3 left over, and the hero keeps 500 - 123 = 377.
        InventoryCompras.instance.slotItemListCompras[0].itemPrice = price;
        Reports();

        Click(PlaceOf("painelDeItens/Slot 1"));
        Click(PlaceOf("InfoItensVenda/shop_buy"));

        Assert.Equal(500 - price, PainelInventory.instance.moeda);
        Assert.Equal([$"increment CgkIzv-ach-ill-take-it-all {steps}", $"event CgkIzv-evt-coins {price}"], Reports());
    }

    /// <summary>
    /// Kills, vases, then the requests in the order expected. Kills go to an achievement and an
    /// event, vases to an achievement alone.
    /// </summary>
    public static TheoryData<int, int, string[]> Tallies => new()
    {
        { 3, 2, ["increment CgkIzv-ach-rescuer 3", "event CgkIzv-evt-vornakiths 3", "increment CgkIzv-ach-green-elf 2"] },
        { 0, 3, ["increment CgkIzv-ach-green-elf 3"] },
        { 0, 0, [] },
    };

    [Theory]
    [MemberData(nameof(Tallies))]
    public void A_level_won_reports_the_foes_it_saw_killed_and_the_vases_broken_and_no_count_that_is_none(int kills, int vases, string[] expected)
    {
        Play(Level("1-2"));
        for (var i = 0; i < kills; i++)
        {
            // Foes stand at -10, -13, -16 and vases from -30 on, on the far side of the level from
            // the goal at 6, so they are not in the hero's way.
            var biter = Stage.Scene.Add("biter", -10 - (3 * i), 0);
            Creatures.Biter.Build(biter);
            Frames(1);
            biter.Get<Status_Inimigo>().TiraHP(100_000, 100_000, Status_Inimigo.TipoAtaque.Normal);
        }

        for (var i = 0; i < vases; i++)
        {
            var vase = Put(Vase.Template, -30 - (3 * i)).Get<VasoDrop>();
            Frames(1);
            vase.TiraHP(29);
        }

        // Kills and broken vases are only tallied during play; nothing may be sent until the level
        // is won.
        Seconds(3);
        Assert.Empty(Reports());

        WalkIntoGoal();
        Seconds(3.5f);

        // Winning "1-2", the second level, opens the third, at position 2. This shows that the win
        // itself went through.
        Assert.True(Fases[2].liberada);
        Assert.Equal(expected, Reports());
    }

    [Fact]
    public void A_hero_revived_at_a_checkpoint_earns_one_more_chance()
    {
        Play(Level("1-2", startPoint: true));
        // Gives the hero coins enough to pay for the revive.
        PainelInventory.instance.moeda = 1000;
        HP_jogador.instance.DanoMorre();
        Seconds(1.1f);
        // Dying earns nothing by itself; the report must come from the click on the checkpoint
        // button.
        Assert.Empty(Reports());

        Click(PlaceOf("b_CheckPoint"));

        Assert.False(HP_jogador.morreu);
        Assert.Equal(["report CgkIzv-ach-one-more-chance 100"], Reports());
    }

    public static TheoryData<string, string> Bosses => new()
    {
        { "potato", "CgkIzv-ach-furious-potato" },
        { "giant", "CgkIzv-ach-forest-giant" },
        { "elder scorpion", "CgkIzv-ach-catacomb-scorpion" },
        { "centipede", "CgkIzv-ach-monstrous-centipede" },
    };

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Each_boss_defeated_earns_its_own_achievement_once_it_has_died(string name, string achievement)
    {
        // The last arm takes every other name, so a boss added to the list above needs an arm of
        // its own here or it will be tested as the centipede.
        var template = name switch
        {
            "potato" => Potato.Template,
            "giant" => Giant.Template,
            "elder scorpion" => ElderScorpion.Template,
            _ => Centipede.Template,
        };
        Play(Level("1-8"));
        var boss = Put(template, 40).Get<Status_Chefe>();
        Frames(2);

        boss.TiraHP(1_000_000, 1_000_000, Status_Chefe.TipoAtaque.Normal);
        Assert.True(boss.morreu);
        // The boss already counts as dead, but the report waits until its dying time has run out
        // and it leaves the scene.
        Assert.Empty(Reports());
        Seconds(boss.tempoMorte + 0.5f);

        Assert.False(boss.Owner.Exists());
        Assert.Equal([$"report {achievement} 100"], Reports());
        // A boss is not tallied with the ordinary foes, so the count reported at the end of a
        // level does not include it.
        Assert.Equal(0, GerenciadorFase.inimigosDerrotados);
    }

    public static TheoryData<int, bool, string[]> Keys => new()
    {
        { 1, true, ["report CgkIzv-ach-100-vozev 100"] },
        { 2, true, ["report CgkIzv-ach-100-indorur 100"] },
        { 1, false, [] },
        { 2, false, [] },
    };

    /// <summary>The key left out is the last of the world's last level, and the other world has all of its own.</summary>
    [Theory]
    [MemberData(nameof(Keys))]
    public void A_world_menu_opened_with_every_key_of_its_world_taken_reports_the_whole_world_each_time(int world, bool allKeys, string[] expected)
    {
        var menu = world == 1 ? WorldMenus.Vozev : WorldMenus.Indorur;
        Open(WorldMap.Definition, menu);
        // Fills all 16 levels of the first two worlds, so a missing key can only be the one taken
        // away next.
        foreach (var fase in Fases.Take(16))
            (fase.chaveT1, fase.chaveT2, fase.chaveT3) = (true, true, true);
        // World 1 gives position 7 and world 2 gives position 15, each the eighth level of its
        // world.
        if (!allKeys)
            Fases[(world * 8) - 1].chaveT3 = false;
        Reports();

        Go(menu.Name);
        Assert.Equal(expected, Reports());
        // Goes out to the map and back, because the report is made on entering the menu and is
        // expected again on the second visit.
        Go(WorldMap.Name);
        Go(menu.Name);
        Assert.Equal(expected, Reports());
    }

    [Theory]
    [InlineData(1, new[] { "report CgkIzv-ach-forest-temple 100" })]
    [InlineData(2, new[] { "report CgkIzv-ach-desert-temple 100" })]
    [InlineData(3, new string[0])]
    public void The_temples_of_the_first_two_worlds_won_earn_their_achievements(int temple, string[] expected)
    {
        Play(Level("templo" + temple));
        WalkIntoGoal();
        Seconds(3.5f);

        // The relic is recorded for the third temple as well, although it has no achievement here.
        Assert.True(SystemFasesSave.instance!.templo[temple - 1].reliquia);
        Assert.Equal(expected, Reports());
    }

    [Fact]
    public void Signed_out_nothing_is_sent_and_a_sign_in_later_in_the_run_is_heard_at_the_next_report()
    {
        service.IsSignedIn = false;
        Play(Level("1-1"));
        var first = Put(Chest.Ordinary, HeroAt.X).Get<BauDrop>();
        Frames(2);
        Crouch();
        Assert.True(first.aberto);
        Assert.Empty(Reports());

        service.IsSignedIn = true;
        first.Owner.Destroy();
        Put(Chest.Ordinary, HeroAt.X);
        Frames(2);
        Crouch();

        // One increment for two chests: the one opened while signed out is not sent later.
        Assert.Equal(["increment CgkIzv-ach-treasure-hunt 1"], Reports());
    }
}
