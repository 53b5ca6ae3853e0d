/*
 * Plays a boss fight from the hero's entry to its end in a level built for it. Build makes the
 * scene and the arena, and Enter walks the hero into the trigger, waits for the boss and attaches
 * the event counters, so the fight tests call them in that order. Damage then comes from a real
 * arrow through Loose or straight through TiraHP. The tests compare the boss, the barriers, the
 * music on the voice of "System" and the counters, with waits placed just before and just after
 * each delay.
 */
namespace Zelvor.Tests;

/// <summary>A boss of stage level 16 in its arena: how its parts take arrows, how it dies or falls, and how its arena shuts, ends and starts over.</summary>
public sealed class BossTests : Sandbox
{
    /// <summary>
    /// Given to the boss as the length of its death and used again to time the checks around its
    /// disappearance.
    /// </summary>
    private const float DeathSeconds = 2;

    /// <summary>
    /// Both run longer than the tests wait, so a changed clip comes from the arena and not from a
    /// tune that ended.
    /// </summary>
    private static readonly Sound LevelTune = Silence(60), FightTune = Silence(61);

    /// <summary>
    /// Build sets the arena and Enter sets the boss, so the boss is null until the hero has walked
    /// in.
    /// </summary>
    private Status_Chefe? boss;
    private ControllBoss arena = null!;
    private int damageEvents, dieEvents, ends, resets;

    /// <summary>A block of a boss: a weak eye, a soft belly and an armoured plate, each a zone of its own.</summary>
    private static readonly Template Block = new("block boss", block =>
    {
        Boss.Body(block, mass: 50, gravityScale: 0, kinematic: true);
        var body = block.AddChild("middle", 0, 2);
        Boss.Zone(block, "belly", Status_Chefe.TipoAtaque.Normal, new BoxCollider { Size = new Vector2(2, 2) }, body);
        // The eye's centre is 2 above the belly's, which leaves a gap of 0.5 between them. The
        // plate is 1.8 below, which leaves 0.3. With no overlap, an arrow at the centre of one
        // zone strikes that zone alone.
        Boss.Zone(block, "eye", Status_Chefe.TipoAtaque.Critico, new CircleCollider { Radius = 0.5f }, body).LocalPosition = new Vector3(0, 2, 0);
        Boss.Zone(block, "plate", Status_Chefe.TipoAtaque.Miss, new BoxCollider { Size = new Vector2(2, 1) }, body).LocalPosition = new Vector3(0, -1.8f, 0);
        var animator = block.Add(new Animator());
        animator.AddLayer().State("Idle", new Clip(1, loop: true));
        // No state uses these two parameters, but they are declared because the boss signals being
        // hurt and dying through its animator.
        animator.Declare("Dano");
        animator.Declare("Morreu");
        Boss.Status(block, body, new Boss.Vitals(Status_Chefe.Chefe.Gigante, "boss_giant", 40, Fixtures.Quiet, Fixtures.Quiet, DeathSeconds));
    });

    private void Build() => Open(new SceneDefinition("1-8", scene =>
    {
        SceneBasics.Build(scene);
        var ground = scene.Add("ground");
        ground.Layer = Layers.Chao;
        ground.Add(new EdgeCollider([new(-80, 0), new(120, 0)]) { Surface = new Surface("m_G", 0.9f) });
        // The arena swaps the clip on this object's voice, which is why the tests find the music
        // here.
        var system = scene.Add("System");
        system.Tag = "System";
        system.Add(new Voice());
        system.Add(new MusicaFases { musica = LevelTune });
        var hero = Zelvor.Content.Hero.Build(scene, new Vector2(0, Zelvor.Content.Hero.FeetBelow));
        var manager = scene.Add("Gerenciador");
        manager.Tag = "Gerenciador";
        manager.Add(new GerenciadorFase());
        scene.Add("CtrlJogador").Add(new CtrlJogador { jogCode = hero.Get<JogadorMovimento>() });
        scene.Add("PoolingManager").Add(new PoolingManager { poolingObjects = [Hud.NumberPool] });
        Hud.Build(scene);
        LevelCanvas.Build(scene);
        Fixtures.AddInventory(scene);
        scene.Add("drops").Add(new SystemDropItem { stageItemList = [19, 20] });

        // The arena stands at x = 5, so its trigger is centred at 5 + 5 = 10, the near barrier is
        // at 5, the boss's point at 23 and the far barrier at 35. The hero starts at 0 and walks
        // right through the near barrier's place into the trigger.
        var place = scene.Add("arena", 5, 0);
        place.Tag = "Desafios";
        var near = place.AddChild("barreira1");
        ArenaBarrier.Wall(ArenaBarrier.Roots).Build(near);
        // Inactive at first, or the hero couldn't get in. The far barrier stands from the
        // beginning.
        near.SetActive(false);
        var far = place.AddChild("barreira2", 30, 0);
        ArenaBarrier.Wall(ArenaBarrier.Roots).Build(far);
        // The boss appears 1 second after the trigger and the hero is held for another 1.5, so he
        // gets his controls back after 2.5 seconds in all.
        arena = place.Add(new ControllBoss
        {
            boxTrigger = place.Add(new BoxCollider { Size = new Vector2(1, 10), Offset = new Vector2(5, 5), IsTrigger = true }),
            barreira1 = near,
            barreira2 = far,
            musicaDesafio = FightTune,
            chefePref = Block,
            fumacaObj = BossEffects.Smoke,
            pontoChefe = place.AddChild("point", 18, 0),
            delayInstancia = 1,
            tempoTravado = 1.5f,
            barreiraExpl = ArenaBarrier.Burst(ArenaBarrier.Roots),
            fimDoDesafio = () => ends++,
            actionRevive = () => resets++,
        });
    }));

    /// <summary>Walks the hero in until the arena calls its boss and gives him his controls back.</summary>
    private void Enter()
    {
        Devices.SetKey(Key.D, true);
        // Losing the controls is the sign that the trigger was reached. The limit of 600 frames
        // keeps a broken trigger from hanging the test.
        for (var frame = 0; frame < 600 && ControlesAtivados.Ativar; frame++)
            Frames(1);
        Devices.SetKey(Key.D, false);
        // Longer than the 2.5 seconds of the entry, so the boss exists and the hero is free again.
        Seconds(3);
        boss = arena.chefe?.Get<Status_Chefe>();
        // Attached again at each entry, because a new boss comes without these handlers. The
        // counters themselves go on counting.
        boss!.onDamage = () => damageEvents++;
        boss.onDie = () => dieEvents++;
    }

    private Voice Music => Find("System").Get<Voice>();

    [Fact]
    public void Walking_in_shuts_the_arena_behind_the_hero_holds_him_still_and_calls_up_the_boss_to_its_tune()
    {
        Build();
        Devices.SetKey(Key.D, true);
        var frames = 0;
        while (ControlesAtivados.Ativar && frames++ < 600)
            Frames(1);

        Assert.True(arena.barreira1!.IsActive);
        Assert.Same(FightTune, Music.Clip);
        Assert.False(arena.boxTrigger.Enabled);
        // From here the clock reads 0.9 with no boss yet, 1.1 with the boss, 2.4 with the hero
        // still held and 2.7 with him free.
        Seconds(0.9f);
        Assert.Null(arena.chefe);
        Seconds(0.2f);
        Assert.NotNull(arena.chefe);
        AssertNear(Find("arena/point").Position.XY, arena.chefe!.Position.XY);
        Seconds(1.3f);
        Assert.False(ControlesAtivados.Ativar);
        Assert.False(arena.AtivouDesafio);
        Seconds(0.3f);
        Assert.True(ControlesAtivados.Ativar);
        Assert.True(arena.AtivouDesafio);
        Devices.SetKey(Key.D, false);
        Assert.Equal(16, arena.chefe.Get<Status_Chefe>().level);
        Assert.Single(Stage.Scene.FindAll<Status_Chefe>());
    }

    /// <summary>
    /// The arrow carries 30 attack and 6 magic, and the defences are set to zero. The eye
    /// multiplies each by 1.5 and cuts it to a whole number, 45 + 9 = 54, the belly takes 36 and
    /// the plate nothing.
    /// </summary>
    [Theory]
    [InlineData("eye", (int)(30 * 1.5f) + (int)(6 * 1.5f), Status_Chefe.TipoAtaque.Critico)]
    [InlineData("belly", 30 + 6, Status_Chefe.TipoAtaque.Normal)]
    [InlineData("plate", 0, Status_Chefe.TipoAtaque.Miss)]
    public void An_arrow_is_weighed_by_the_part_it_strikes_and_armour_only_makes_the_boss_flinch(string part, int damage, Status_Chefe.TipoAtaque kind)
    {
        Build();
        Enter();
        (boss!.defesa, boss.mDefesa) = (0, 0);
        var before = boss.HP;

        var arrow = Loose(boss.Owner.FindBelow<ChildCollision>().Single(zone => zone.Owner.Name == part).Owner.Get<Collider>().Bounds.Centre, 30, 6);

        Assert.Equal(before - damage, boss.HP);
        Assert.Equal(kind, boss.tipoUltimoAtaque);
        Assert.False(arrow.Avuando);
        // The plate raises the damage event as well, although no health is lost.
        Assert.Equal(1, damageEvents);
        // The numbers come from a pool, so idle copies are skipped and the one being shown is
        // read.
        var number = Stage.Scene.FindAll<TextosNUM>().Single(found => found.Owner.IsActive);
        Assert.Equal(kind == Status_Chefe.TipoAtaque.Miss ? "MISS" : damage.ToString(System.Globalization.CultureInfo.InvariantCulture), number.textoDano.Text);
    }

    [Fact]
    public void A_hit_that_passes_no_defence_still_takes_one_to_three()
    {
        Build();
        Enter();
        var before = boss!.HP;

        boss.TiraHP(0, 0, Status_Chefe.TipoAtaque.Normal);

        // With nothing to subtract, the loss is a small random amount, so the test accepts the
        // range and not one value.
        Assert.InRange(before - boss.HP, 1, 3);
    }

    [Fact]
    public void A_beaten_boss_plays_its_death_then_goes_up_freed_and_the_arena_opens_to_the_level_tune()
    {
        Build();
        Enter();
        // Adds 1000 for each level, so a gain still shows when it turns into a level and exp
        // drops: level 1 with 90 gives 1090, level 2 with 10 gives 2010.
        var experience = JogadorStatus.instance.exp + (JogadorStatus.instance.level * 1000);
        var beaten = GerenciadorFase.inimigosDerrotados;

        boss!.TiraHP(100000, 0, Status_Chefe.TipoAtaque.Normal);
        Frames(1);

        Assert.True(boss.morreu);
        Assert.Equal(1, dieEvents);
        // The bar must be empty one frame after the blow, while the death animation is still
        // running.
        Assert.Equal(0f, boss.Owner.FindBelow<BossHUD>().Single().barra!.barra.Fill);
        // Looks 0.1 seconds before and after the end of the death: the boss must stay until it is
        // over and then be gone.
        Seconds(DeathSeconds - 0.1f);
        Assert.True(arena.chefe.Exists());
        Seconds(0.2f);

        Assert.False(arena.chefe.Exists());
        Assert.Equal(1, ends);
        Assert.Null(Stage.Scene.Find("arena"));
        Assert.Same(LevelTune, Music.Clip);
        // One burst for each of the two barriers.
        Assert.Equal(2, Stage.Scene.ActiveObjects().Count(found => found.Name == "barreira explode"));
        Assert.Single(Stage.Scene.ActiveObjects(), found => found.Name == "ExplosaoChefe");
        Assert.True(JogadorStatus.instance.exp + (JogadorStatus.instance.level * 1000) > experience);
        // A boss gives experience but isn't added to the count of beaten enemies.
        Assert.Equal(beaten, GerenciadorFase.inimigosDerrotados);
        // Another second shows that the boss's bar goes away too and that the end isn't announced
        // twice.
        Seconds(1);
        Assert.Empty(Stage.Scene.FindAll<BarraChefe>());
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_boss_pushed_into_a_pit_is_gone_at_once_with_no_death_to_watch()
    {
        Build();
        Enter();

        // This way of dying skips the death animation: after one frame the boss is gone and the
        // explosion is there, without an onDie call.
        boss!.DanoMorre();
        Frames(1);

        Assert.False(arena.chefe.Exists());
        Assert.Equal(0, dieEvents);
        Assert.Single(Stage.Scene.ActiveObjects(), found => found.Name == "ExplosaoChefe");
    }

    [Fact]
    public void A_revive_during_the_fight_sends_the_boss_away_and_the_next_entry_calls_a_fresh_one()
    {
        Build();
        Enter();
        // The wound makes the health check at the end meaningful: a boss that was kept would come
        // back with less than its maximum.
        boss!.TiraHP(200, 0, Status_Chefe.TipoAtaque.Normal);
        var first = arena.chefe;
        // Takes the hero back to the left of the trigger, so that he has to walk into it again
        // once it is enabled.
        Devices.SetKey(Key.A, true);
        Seconds(1);
        Devices.SetKey(Key.A, false);

        arena.Revive();
        Frames(1);

        // All that the entry changed must be undone: boss gone, near barrier open, trigger live
        // and the level's tune back on the voice.
        Assert.False(first.Exists());
        Assert.False(arena.barreira1!.IsActive);
        Assert.True(arena.boxTrigger.Enabled);
        Assert.Same(LevelTune, Music.Clip);
        Assert.Equal(1, resets);

        Enter();
        // A different object at full health shows that a new boss was made and the old one wasn't
        // reused.
        Assert.NotSame(first, arena.chefe);
        Assert.Equal(boss!.maxHP, boss.HP);
        Assert.Same(FightTune, Music.Clip);
    }

    /// <summary>A real arrow, loosed level and fast at the point from a few units before it.</summary>
    private Flecha Loose(Vector2 at, int attack, int magicAttack)
    {
        // Starts 4 units to the left at the height of the target, because the arrow flies level
        // and to the right.
        var copy = Stage.Scene.Spawn(Arrows.Ordinary, new Vector3(at.X - 4, at.Y, 0));
        var arrow = copy.Get<Flecha>();
        arrow.IniciaFlecha(0, 9000, attack, magicAttack);
        // Ten frames are enough for the arrow to arrive, so callers can read the result as soon as
        // this returns.
        Frames(10);
        return arrow;
    }
}
