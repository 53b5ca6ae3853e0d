/*
 * Sets hazards beside the real hero on flat ground and follows his hit points, the sounds and the
 * sprites over exact stretches of time. Play builds the common level and then lets each test add
 * its own hazard; tests that read his hit points then call Ready. PutHero moves him in and out of
 * a hazard's trigger directly, so the timings count from that moment. The waits are placed just
 * before and just after a strike is due, so changing one shifts those that follow.
 */
namespace Zelvor.Tests;

/// <summary>The thorns, water, spikes, spears, wall stones and geysers of a level, on the real hero standing on flat ground.</summary>
public sealed class HazardTests : Sandbox
{
    /// <summary>
    /// Two separate sounds, so that the list of playing clips tells a light splash from a heavy
    /// one.
    /// </summary>
    private static readonly Sound Light = Silence(3), Heavy = Silence(4);

    private static JogadorStatus Status => HP_jogador.instance.status;

    private static SceneObject HeroObject => HP_jogador.instance.Owner;

    /// <summary>
    /// The hazard's own builder runs last, when the ground, hero, managers and canvases are in
    /// place. The scene's name is passed in by the test, as a level's name.
    /// </summary>
    private void Play(string name, Action<Scene> more) => Open(new SceneDefinition(name, scene =>
    {
        SceneBasics.Build(scene);
        var ground = scene.Add("ground");
        ground.Layer = Layers.Chao;
        // The ground ends at x = 200, which leaves open air further right for things that must
        // fall.
        ground.Add(new EdgeCollider([new(-60, 0), new(200, 0)]) { Surface = new Surface("m_G", 0.9f) });
        var hero = Zelvor.Content.Hero.Build(scene, new Vector2(0, Zelvor.Content.Hero.FeetBelow));
        var music = scene.Add("System");
        music.Tag = "System";
        music.Add(new Voice());
        music.Add(new MusicaFases { musica = Silence(1) });
        scene.Add("Gerenciador").Add(new GerenciadorFase());
        Hud.Build(scene);
        scene.Add("PoolingManager").Add(new PoolingManager { poolingObjects = [Hud.NumberPool] });
        scene.Add("CtrlJogador").Add(new CtrlJogador { jogCode = hero.Get<JogadorMovimento>() });
        more(scene);
    }), new SceneDefinition("Menu_MapaMundi", SceneBasics.Build));

    /// <summary>Lets the scene start, and gives the hero, who has no record here, hit points to lose.</summary>
    private void Ready()
    {
        Frames(2);
        // Set after the first frames, once the scene's own start has run. 400 is enough to outlast
        // the strikes counted here and makes a tenth a round 40.
        Status.hpAtual = Status.maxHP = 400;
    }

    private static void PutHero(float x, float y = Zelvor.Content.Hero.FeetBelow) => HeroObject.Position = new Vector3(x, y, 0);

    /// <summary>
    /// The box is raised by half its height, so the thing's position is the middle of its base on
    /// the ground.
    /// </summary>
    private static BoxCollider Trigger(SceneObject thing, float width, float height) =>
        thing.Add(new BoxCollider { Size = new Vector2(width, height), Offset = new Vector2(0, height / 2), IsTrigger = true });

    [Fact]
    public void Spikes_deep_in_the_game_strike_harder_and_only_every_two_seconds()
    {
        Play("1-5", _ => { });
        // The spikes take their level from this table, so it has to be set before they are added.
        SystemFasesSave.instance!.levelDaFase = 10;
        var bed = Stage.Scene.Add("spikes", 10, 0);
        Trigger(bed, 3, 1);
        var spikes = bed.Add(new EspinhosCode());
        Ready();
        Assert.Equal(10, spikes.level);
        Assert.Equal(60, spikes.ataque);

        var full = Status.hpAtual;
        PutHero(10);
        Seconds(0.2f);
        var once = full - Status.hpAtual;
        // Spikes strike for their attack less the hero's defence.
        Assert.Equal(60 - Status.defesa, once);
        // 1.7 s after he was put there, still inside the two seconds in which he cannot be struck
        // again.
        Seconds(1.5f);
        Assert.Equal(full - once, Status.hpAtual);
        // Now 2.3 s, past the two seconds.
        Seconds(0.6f);
        Assert.True(Status.hpAtual < full - once, "A second strike comes once the hero's two seconds are up.");
    }

    [Fact]
    public void A_damaging_area_hurts_at_once_and_every_three_quarters_of_a_second_even_to_a_hero_who_steps_out_and_in()
    {
        DamagingArea area = null!;
        Play("1-1", scene =>
        {
            var thorns = scene.Add("thorns", 10, 0);
            Trigger(thorns, 3, 2);
            area = thorns.Add(new DamagingArea { damage = 7, pt = thorns.AddChild("sparks") });
        });
        Ready();
        var full = Status.hpAtual;

        PutHero(10);
        Frames(2);
        // The whole 7 is lost: the defence that lessens the spikes' strike does not count here.
        Assert.Equal(full - 7, Status.hpAtual);
        // The sparks have been moved from the thorns to the hero who was hurt.
        AssertNear(HeroObject.Position.XY, area.pt!.Position.XY);

        // Out and back within the rest: no fresh hit.
        PutHero(20);
        Frames(6);
        PutHero(10);
        Seconds(0.4f);
        Assert.Equal(full - 7, Status.hpAtual);

        // The rest runs from the hit and not from stepping back in. About 0.53 s have passed, and
        // this wait brings it to 0.93, past 0.75.
        Seconds(0.4f);
        Assert.Equal(full - 14, Status.hpAtual);
        // About 1.68 s, so the third hit, due at 1.5, has come and the fourth, due at 2.25, has
        // not.
        Seconds(0.75f);
        Assert.Equal(full - 21, Status.hpAtual);

        PutHero(20);
        // Longer than two rests, so a hit that still followed him outside would show.
        Seconds(2);
        Assert.Equal(full - 21, Status.hpAtual);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Swamp_water_splashes_heavily_for_a_hero_who_drops_in_and_lightly_for_one_who_walks_in(bool drops, bool hurts)
    {
        Play("5-1", scene =>
        {
            var pool = scene.Add("water", 8, 0);
            Trigger(pool, 6, 1.5f);
            pool.Add(new WaterPantano { somSplash = [Light, Heavy], damage = 3, fazDano = hurts });
        });
        Ready();
        var full = Status.hpAtual;
        if (drops)
        {
            // He falls from a height of 6 into the middle of the pool.
            PutHero(8, 6);
        }
        else
        {
            // The pool's left edge is at 8 - 3 = 5, so from x = 3 he has two units to walk before
            // he enters at ground level.
            Devices.SetKey(Key.D, true);
            PutHero(3);
        }

        Seconds(drops ? 1 : 1.2f);
        Devices.SetKey(Key.D, false);

        // Read while the splash is still sounding, since voices that have finished are left out.
        var played = AudioManager.instance.efxSourceList.Where(voice => voice.IsPlaying).Select(voice => voice.Clip).ToList();
        Assert.Contains(drops ? Heavy : Light, played);
        Assert.DoesNotContain(drops ? Light : Heavy, played);
        Assert.Equal(hurts, Status.hpAtual < full);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_boss_that_falls_into_a_pit_for_bosses_dies_whether_its_body_or_a_hit_zone_touches_it(bool byZone)
    {
        Status_Chefe boss = null!;
        Play("1-8", scene =>
        {
            // Past the end of the ground, so the boss drops 30 units into the pit with nothing in
            // between.
            var pit = scene.Add("pit", 250, -10);
            pit.Add(new BoxCollider { Size = new Vector2(10, 2), IsTrigger = true });
            pit.Add(new PrecipicioCode { mataChefe = true });

            var body = scene.Add("boss", 250, 20);
            boss = body.Add(new Status_Chefe
            {
                HP = 500,
                maxHP = 500,
                bossObject = body,
                explosao = new Template("explosion", _ => { }),
                statusModelo = new Template("bar", _ => { }),
                somDano = HeroSounds.NoMagic,
                somMorre = HeroSounds.NoMagic,
            });
            body.Add(new Body { GravityScale = 1 });
            // In the zone case the collider sits on a child, and ChildCollision names the body it
            // belongs to; the pit must then kill the boss and not just the child.
            var falling = byZone ? body.AddChild("head") : body;
            falling.Layer = Layers.Inimigo;
            falling.Add(new BoxCollider { Size = new Vector2(2, 2) });
            if (byZone)
                falling.Add(new ChildCollision { parent = body });
        });

        Seconds(4);

        Assert.True(boss.morreu);
        Assert.Equal(0, boss.HP);
        // Death also takes the boss's object out of the scene.
        Assert.Null(Stage.Scene.Find("boss"));
        AssertLogged("mataChefe");
    }

    [Fact]
    public void Floor_spears_wait_for_the_hero_then_strike_once_per_pause_and_thrust()
    {
        LancaChao trap = null!;
        var thrusts = 0;
        Play("1-1", scene =>
        {
            var slots = scene.Add("spears", 10, 0);
            Trigger(slots, 3, 3);
            // A strike takes a tenth of the hero's maximum hit points: 40 of 400.
            trap = slots.Add(new LancaChao { X = 3, Y = 6, ataquePorcento = 0.1f, t_entre_furos = 1 });
            var spear = slots.AddChild("spear");
            // The strike comes from the animation: the thrust clip calls this relay 0.3 s in, and
            // the relay is tied to the trap. Without it the spear would move and hurt nobody.
            var relay = spear.Add(new LancaGatilhoAnim { scriptBase = trap });
            var animator = spear.Add(new Animator());
            var layer = animator.AddLayer();
            var still = layer.State("still", new Clip(1, loop: true));
            var thrust = layer.State("thrust", new Clip(0.5f).At(0, () => thrusts++).At(0.3f, relay.Gatilho));
            // The trap sets off the thrust by this trigger name, so it has to match.
            still.To(thrust, 0, When.Triggered("Furar"));
            thrust.To(still, 0, When.Finished);
        });
        Ready();
        var full = Status.hpAtual;

        // Three times the pause with the hero away, in which no count may start.
        Seconds(3);
        Assert.Equal((0, full), (thrusts, Status.hpAtual));

        // In at 0: thrusts at 1.0, 2.3 and 3.6, each striking 0.3 s later.
        PutHero(10);
        Seconds(0.9f);
        Assert.Equal(0, thrusts);
        // At 1.4 s the first thrust has struck, at 1.3. The next count runs from the strike, hence
        // 1.3 s between thrusts.
        Seconds(0.5f);
        Assert.Equal((1, full - (Status.maxHP / 10)), (thrusts, Status.hpAtual));
        // At 4.0 s the third thrust, begun at 3.6, has struck at 3.9.
        Seconds(2.6f);
        Assert.Equal(3, thrusts);
        Assert.True(trap.atingiu);

        // A hero who leaves during the count still gets that thrust, and no more.
        Seconds(0.5f);
        // At 4.5 s the count begun at 3.9 is still running, so the fourth thrust comes at 4.9.
        PutHero(30);
        Seconds(4);
        Assert.Equal(4, thrusts);
        // The last thrust met nobody, so the mark left by the third is cleared.
        Assert.False(trap.atingiu);
    }

    [Fact]
    public void A_wall_stone_slides_out_in_three_frames_stays_and_slides_back_on_its_beat()
    {
        PedraSaiDaParede stone = null!;
        Sprite off = new("s", "off"), second = new("s", "2"), third = new("s", "3"), on = new("s", "on");
        Play("1-1", scene =>
        {
            var wall = scene.Add("stone", 10, 4);
            wall.Layer = Layers.Chao;
            wall.Add(new BoxCollider { Size = new Vector2(2, 1) });
            wall.Add(new SpriteRenderer());
            stone = wall.Add(new PedraSaiDaParede
            {
                timeDelay = 2,
                timeActive = 1,
                timeWaiting = 3,
                spriteOff = off,
                sprite2 = second,
                sprite3 = third,
                spriteOn = on,
            });
        });
        var look = stone.Owner.Get<SpriteRenderer>();
        var box = stone.Owner.Get<BoxCollider>();
        var seen = new List<(float Time, Sprite? Sprite, bool Solid)>();
        var previous = (Sprite?)null;
        // Seven seconds cover the delay, one full beat and the start of the next. Steps are a
        // fifteenth of a second apart: out from 2.07, back from 3.07 after 1 s active, out again
        // from 6.07 after 3 s of waiting.
        for (var frame = 1; frame <= 7 * 60; frame++)
        {
            Frames(1);
            // Notes changes of sprite alone, with the collider's state in that same frame. The
            // first sprite differs from null and so is noted too.
            if (look.Sprite != previous)
                seen.Add((frame / 60f, previous = look.Sprite, box.Enabled));
        }

        (float, Sprite, bool)[] expected =
        [
            (0, off, false), (2.07f, second, false), (2.13f, third, false), (2.2f, on, true),
            (3.07f, third, true), (3.13f, second, true), (3.2f, off, false),
            (6.07f, second, false), (6.13f, third, false), (6.2f, on, true),
        ];
        // Checked before the pairs, because Zip stops at the shorter list and would hide a missing
        // or extra change.
        Assert.Equal(expected.Length, seen.Count);
        foreach (var ((time, sprite, solid), got) in expected.Zip(seen))
        {
            Assert.True(MathF.Abs(got.Time - time) < 0.04f || time == 0, $"Expected {sprite.Piece} at {time} s but saw it at {got.Time} s.");
            // The stone is solid from its last step out until it is wholly back in, so the same
            // sprite is passable going out and solid going in.
            Assert.Equal((sprite, solid), (got.Sprite, got.Solid));
        }
    }

    /// <summary>A hero who falls past a wall's face as its stone comes out is shoved off the ledge's end, not thrust into the wall.</summary>
    [Fact]
    public void A_wall_stone_that_comes_out_into_the_hero_shoves_him_away_from_the_wall()
    {
        Play("2-5", scene =>
        {
            // The wall spans x 12 to 16, so its face is at 12. The stone's box reaches from there
            // out to 10.
            var wall = scene.Add("wall", 14, 5);
            wall.Layer = Layers.Chao;
            wall.Add(new BoxCollider { Size = new Vector2(4, 10) });
            var stone = scene.Add("stone", 12, 2.5f);
            stone.Layer = Layers.Chao;
            stone.Add(new BoxCollider { Size = new Vector2(2, 1), Offset = new Vector2(-1, 0) });
            stone.Add(new PedraSaiDaParede { timeDelay = 0.5f, timeActive = 2, timeWaiting = 5 });
        });
        Ready();
        // Inside the space that the stone will fill half a second into the level, close to the
        // wall's face.
        PutHero(11.4f, 2.6f);
        Seconds(1.5f);

        // Left of the stone's outer end at 10, so he went outwards; being pushed the other way
        // would leave him beyond 12.
        Assert.InRange(HeroObject.Position.X, 9.4f - 1, 10);
        Assert.InRange(HeroObject.Position.Y, Zelvor.Content.Hero.FeetBelow - 0.1f, 3);
    }

    [Fact]
    public void A_geyser_bubbles_first_then_erupts_after_its_delay_and_again_after_its_pause_and_five_seconds()
    {
        var shots = new List<double>();
        Play("3-1", scene =>
        {
            var vent = scene.Add("geyser", 10, 0);
            var animator = vent.Add(new Animator());
            var layer = animator.AddLayer();
            var idle = layer.State("idle", new Clip(1, loop: true));
            // Notes the game time as the eruption's clip begins, which makes the list a record of
            // when the geyser set its trigger.
            var shot = layer.State("Shot", new Clip(0.1f).At(0, () => shots.Add(Stage.Time.Now)));
            idle.To(shot, 0, When.Triggered("Shot"));
            shot.To(idle, 0, When.Finished);
            // The steam does not start by itself, so if it is emitting, the geyser has turned it
            // on.
            vent.Add(new Geiser { delayStart = 2, timeWaiting = 2, particleAviso = vent.AddChild("steam").Add(new ParticleEmitter(new ParticleStyle(new Sprite("s", "p")) { Rate = 5 }) { AutoPlay = false }) });
        });
        var steam = Find("geyser/steam").Get<ParticleEmitter>();
        Frames(1);
        Assert.False(steam.IsEmitting);

        Seconds(17);

        // After the delay of 2 s, each gap is the 2 s pause plus 5 s: 2, 9, 16. Rounding absorbs
        // the odd frame, and 17 s stops short of the next at 23.
        Assert.Equal([2, 9, 16], shots.Select(time => Math.Round(time)));
        Assert.True(steam.IsEmitting, "The vent bubbles on from its first warning.");
    }
}
