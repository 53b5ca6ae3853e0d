/*
 * Throws spells and other hazards at a hero on flat ground and judges them by the health he loses
 * and by what is left active. Build opens the scenes, lets them run for a moment and then calls
 * Settle, which fixes his defences and health so that each loss can be worked out by hand. Pooled
 * spells come through Cast, while unpooled ones are spawned straight into the scene. A blow costs
 * its magic less his magic defence, but no less than a twentieth of his natural health.
 */
namespace Zelvor.Tests;

/// <summary>The foes' real spells, bursts, stones and blasts, thrown at the real hero on flat ground.</summary>
public sealed class SpellTests : Sandbox
{
    /// <summary>
    /// Looked up at each use, like the two below, so no test holds on to something from a scene it
    /// has left.
    /// </summary>
    private static JogadorStatus Status => JogadorStatus.instance;

    private static Vector2 HeroAt => JogadorMovimento.instance.Owner.Position.XY;

    private static PoolingManager Pools => PoolingManager.Instance;

    /// <summary>
    /// The name matters beyond being a label: the level a scene counts as goes with it, 12 for
    /// "1-6" and 20 for "2-2", and the falling stone's strength follows.
    /// </summary>
    private static SceneDefinition Ground(string name) => new(name, scene =>
    {
        SceneBasics.Build(scene);
        var ground = scene.Add("ground");
        (ground.Layer, ground.Tag) = (Layers.Chao, "Chao");
        ground.Add(new EdgeCollider([new(-60, 0), new(60, 0)]) { Surface = new Surface("m_G", 0.9f) });
        // Built before the touch control object, which is handed his movement component at the
        // end.
        var hero = Zelvor.Content.Hero.Build(scene, new Vector2(0, Zelvor.Content.Hero.FeetBelow));
        var manager = scene.Add("Gerenciador");
        manager.Tag = "Gerenciador";
        manager.Add(new GerenciadorFase());
        scene.Add("PoolingManager").Add(new PoolingManager { poolingObjects = [Hud.NumberPool, .. Spells.Pools] });
        Hud.Build(scene);
        TouchControls.Build(scene);
        LevelCanvas.Build(scene);
        scene.Add("CtrlJogador").Add(new CtrlJogador { jogCode = hero.Get<JogadorMovimento>() });
    });

    /// <summary>Opens the ground with the hero standing still, healthy, with that magic defence and no least damage.</summary>
    private void Build(int magicDefence = 10, params string[] scenes)
    {
        // The first name given is the scene the test begins in; the others wait for Go.
        Open([.. (scenes.Length == 0 ? ["Test"] : scenes).Select(Ground)]);
        Frames(30);
        Settle(magicDefence);
    }

    /// <summary>
    /// Natural health of 0 makes the least damage 0 as well, so a blow weaker than his defence
    /// costs nothing.
    /// </summary>
    private static void Settle(int magicDefence) =>
        (Status.defesa, Status.mDefesa, Status.maxHPNature, Status.maxHP, Status.hpAtual) = (0, magicDefence, 0, 1000, 1000);

    /// <summary>
    /// Angle 0 flies right, 90 up, 180 left and -90 down. The strength is set after the pool hands
    /// the spell out and before any frame runs, so it holds for the whole flight.
    /// </summary>
    private static SceneObject Cast(string key, Vector2 from, float angle, int magic = 40)
    {
        var spell = Pools.Trigger(key, new Vector3(from, 0), 0, new Rotation(angle))!;
        spell.Get<IgPoder>().mAtaque = magic;
        return spell;
    }

    /// <summary>
    /// Finds a copy by its pool key among the pool's children, and gives null when none is active.
    /// </summary>
    private static SceneObject? Showing(string key) =>
        Pools.Owner.Children.FirstOrDefault(copy => copy.Name == key && copy.IsActive);

    [Fact]
    public void A_spell_that_meets_nothing_flies_its_five_seconds_and_goes_with_its_flash()
    {
        Build();
        var spell = Cast(Spells.Bolt, HeroAt + new Vector2(10, 3), angle: 90);

        // The two waits stand on either side of the five-second life: still flying at 4.9, gone by
        // 5.1.
        Seconds(4.9f);
        Assert.True(spell.IsActive);
        var last = spell.Position;
        Seconds(0.2f);

        Assert.False(spell.IsActive);
        var flash = Assert.IsType<SceneObject>(Showing(SpellBursts.BoltHit));
        // The bolt flies at 9 a second, so its flash can be no further than 1.8 from where it was
        // last seen.
        Assert.InRange(Vector3.Distance(last, flash.Position), 0, 9 * 0.2f);
        Assert.Equal(1000, Status.hpAtual);
    }

    [Theory]
    [InlineData(40, 10, 0, 30)]
    [InlineData(40, 50, 0, 0)]
    [InlineData(40, 10, 1000, 50)]
    public void A_spell_hurts_the_hero_by_magic_alone_with_a_twentieth_of_his_health_at_least(int magic, int magicDefence, int naturalHealth, int taken)
    {
        // The cases are 40 - 10 = 30, then 40 - 50 held at 0, then 30 raised to 1000 / 20 = 50.
        // Physical defence is put at 1000 below to show that it takes nothing off.
        Build(magicDefence);
        (Status.defesa, Status.maxHPNature) = (1000, naturalHealth);
        var spell = Cast(Spells.Fire, HeroAt + new Vector2(-4, 0), angle: 0, magic);

        Seconds(1);

        Assert.Equal(1000 - taken, Status.hpAtual);
        Assert.False(spell.IsActive);
        Assert.NotNull(Showing(SpellBursts.FireHit));
    }

    [Fact]
    public void A_burst_on_the_ground_hurts_once_in_each_use_and_only_when_its_spell_leaves_its_strength()
    {
        Build();
        SceneObject Dive(bool trailing = true)
        {
            // Dives 1.3 to the side of the hero, so the spell itself misses him and only its burst
            // can reach him.
            var spell = Cast(Spells.Poison, new Vector2(HeroAt.X + 1.3f, 5), angle: -90);
            spell.Get<IgPoder>().deixaRasto = trailing;
            Seconds(0.7f);
            Assert.False(spell.IsActive);
            return spell.Get<IgPoder>().explInstanciada!;
        }

        var burst = Dive();
        Assert.Equal(1000 - 30, Status.hpAtual);

        Seconds(1.5f);
        Assert.False(burst.IsActive);
        // The same burst comes back from the pool and hurts again, so its mark of having struck
        // lasts for one use only.
        Assert.Same(burst, Dive());
        Assert.Equal(1000 - 60, Status.hpAtual);

        Seconds(1.5f);
        // With deixaRasto off the burst costs nothing and health stays at 940, which also shows
        // that the dive itself never touches him.
        Dive(trailing: false);
        Seconds(0.5f);
        Assert.Equal(1000 - 60, Status.hpAtual);
    }

    [Fact]
    public void A_fireball_passes_through_the_ground_but_breaks_a_flying_arrow_and_vanishes()
    {
        Build();
        // Starts 1 above the ground heading straight down, so being below -1 means that it went
        // through.
        var sinking = Stage.Scene.Spawn(Spells.SpiritFireball, new Vector3(HeroAt.X + 8, 1, 0), new Rotation(-90));
        var ball = Stage.Scene.Spawn(Spells.SpiritFireball, new Vector3(HeroAt.X + 12, 5.3f, 0), new Rotation(180));
        var arrow = Stage.Scene.Spawn(Arrows.Ordinary, new Vector3(HeroAt.X + 4, 6, 0)).Get<Flecha>();
        arrow.IniciaFlecha(0, 4200, 10, 0);

        Seconds(0.5f);

        Assert.True(sinking.Exists() && sinking.Position.Y < -1);
        // Spawned rather than pooled, so it must be gone altogether and not merely inactive.
        Assert.False(ball.Exists());
        Assert.False(arrow.Avuando);
        Assert.NotNull(Showing(SpellBursts.FireHit));
    }

    [Fact]
    public void A_ground_blast_hurts_once_at_its_first_moment_that_finds_the_hero_in_the_box_round_its_centre()
    {
        Build();
        // The blast's own object stands 20 away while its centre is on the hero, so a hit shows
        // that the box is placed by pontoCentroCubo.
        var blast = Stage.Scene.Add("blast", HeroAt.X + 20, 0);
        var centre = Stage.Scene.Add("centre", HeroAt.X, 1.3f);
        var rule = blast.Add(new IgPoderChao { pontoCentroCubo = centre, X = 3, Y = 2.6f, mAtaque = 61, tempoDeVida = 5 });
        Frames(1);

        // The argument scales the strength: half of 61 counts as 30, less 10 of defence, so 20 is
        // lost. The second call must add nothing.
        rule.VerificaSeAcertou(0.5f);
        rule.VerificaSeAcertou(0.5f);

        Assert.True(rule.taNaMira);
        Assert.Equal(1000 - 30 + 10, Status.hpAtual);

        centre.Position = new Vector3(HeroAt.X + 10, 1.3f, 0);
        // A new rule is needed because the first has already struck. Its box is 3 wide and now
        // centred 10 away from him.
        var missed = blast.Add(new IgPoderChao { pontoCentroCubo = centre, X = 3, Y = 2.6f, mAtaque = 61, tempoDeVida = 5 });
        Frames(1);
        missed.VerificaSeAcertou(1);
        Assert.False(missed.taNaMira || missed.atingiu);
    }

    [Fact]
    public void The_stone_casters_blast_warns_before_its_spikes_hurt_and_sinks_away()
    {
        Build();
        var blast = Stage.Scene.Spawn(GroundBlast.Template, new Vector3(HeroAt.X, 0, 0));
        blast.Get<IgPoderChao>().mAtaque = 50;

        // He stands in the middle throughout: no harm at 0.9 seconds, one blow of 50 - 10 by 1.9,
        // and the blast gone by 2.9.
        Seconds(0.9f);
        Assert.Equal(1000, Status.hpAtual);
        Seconds(1);
        Assert.Equal(1000 - 40, Status.hpAtual);
        Seconds(1);
        Assert.False(blast.Exists());
    }

    [Fact]
    public void A_falling_stone_is_as_strong_as_the_level_it_falls_in_each_time_and_its_dust_does_not_hurt_again()
    {
        Build(magicDefence: 0, "1-6", "2-2");
        SceneObject Drop()
        {
            // Any blow takes 5 at least, so a second one from the dust would show.
            Status.maxHPNature = 100;
            var stone = Pools.Trigger(Spells.StoneFall, new Vector3(HeroAt.X, 8, 0), 0)!;
            Seconds(2);
            Assert.False(stone.IsActive);
            return stone;
        }

        Assert.Equal(12, GerenciadorFase.instance.levelFaseAtual);
        var stone = Drop();
        // Level 12 costs 34 and level 20, further down, costs 50; both fit 10 plus twice the
        // level, with no magic defence to take off.
        Assert.Equal(1000 - 34, Status.hpAtual);

        Go("2-2");
        // Repeats what Build does after opening, so that the second loss is again counted from
        // 1000.
        Frames(30);
        Settle(magicDefence: 0);
        // It is the very stone used in the first level, so a level kept from its first fall would
        // show up here as 34 again.
        Assert.Same(stone, Drop());
        Assert.Equal((20, 1000 - 50), (stone.Get<IgPedraCaiFase>().level, Status.hpAtual));
    }

    [Fact]
    public void A_pooled_spell_flies_at_its_templates_speed_unless_its_caster_sets_another()
    {
        Build();
        var spell = Cast(Spells.Bolt, new Vector2(-30, 10), angle: 90);
        spell.Get<IgPoder>().velocidade = 20;
        Seconds(1);
        Assert.Equal(30, spell.Position.Y, tolerance: 0.5f);
        // Gives the spell back to its pool, so that the next cast hands out this same copy with
        // its altered speed.
        spell.SetActive(false);

        Assert.Same(spell, Cast(Spells.Bolt, new Vector2(-30, 10), angle: 90));
        Seconds(1);

        // From 10, one second at the template's 9 gives 19; had the earlier 20 stuck, it would be
        // at 30.
        Assert.Equal(19, spell.Position.Y, tolerance: 0.5f);
    }

    [Fact]
    public void A_shooter_faces_the_hero_and_shoots_twice_a_second_only_while_he_is_in_sight()
    {
        Build();
        // The template builds nothing and only notes its spawning, so the length of Seen is the
        // number of shots.
        var shot = new Template("shot", _ => Seen.Add("shot"));
        var shooter = Stage.Scene.Add("shooter", HeroAt.X + 6, 1).Add(new Ini_Atirador { raioVisao = 9, Tiro = shot });
        var far = Stage.Scene.Add("far", HeroAt.X - 30, 1).Add(new Ini_Atirador { raioVisao = 9, Tiro = shot });

        // Six shots half a second apart span 2.5 seconds, so the first must come at once or nearly
        // so, and the wait ends just short of a seventh.
        Seconds(2.95f);

        Assert.Equal(6, Seen.Count);
        Assert.True(shooter.OlhaJogador && shooter.Owner.Rotation.IsTurned);
        Assert.False(far.OlhaJogador || far.Owner.Rotation.IsTurned);
    }
}
