/*
 * Starts the centipede's routines one at a time on flat ground and checks their timing and effect
 * on the hero. Build has to come first in a test, since it opens the scene and spawns the boss
 * that Mind reads; it ends with Idle, so the boss has nothing running until a test calls Mind.Run
 * or EscolheAtaque. Time then moves only through Frames, Seconds and Hurts, and between those
 * calls the tests read the boss's fields, its throat collider or the hero's health. The hero is
 * reached through static instances, which belong to the scene opened last.
 */
namespace Zelvor.Tests;

/// <summary>The real centipede on flat ground with the real hero: what it chooses, when its poison leaves, and what its bite and beam do.</summary>
public sealed class CentipedeTests : Sandbox
{
    private static JogadorStatus Hero => JogadorStatus.instance;

    private static SceneObject HeroObject => JogadorMovimento.instance.Owner;

    private SceneObject boss = null!;

    private IA_Chefe2_Lacraia Mind => boss.Get<IA_Chefe2_Lacraia>();

    private static SceneDefinition Ground { get; } = new("Test", scene =>
    {
        SceneBasics.Build(scene);
        var ground = scene.Add("ground");
        (ground.Layer, ground.Tag) = (Layers.Chao, "Chao");
        ground.Add(new EdgeCollider([new(-60, 0), new(60, 0)]) { Surface = new Surface("m_G", 0.9f) });
        var hero = Zelvor.Content.Hero.Build(scene, new Vector2(0, Zelvor.Content.Hero.FeetBelow));
        var manager = scene.Add("Gerenciador");
        manager.Tag = "Gerenciador";
        manager.Add(new GerenciadorFase());
        // The volley test finds the poison copies among this object's children, so the spell pools
        // have to be listed here.
        scene.Add("PoolingManager").Add(new PoolingManager { poolingObjects = [Hud.NumberPool, .. Spells.Pools, .. SpellBursts.Pools] });
        Hud.Build(scene);
        TouchControls.Build(scene);
        LevelCanvas.Build(scene);
        scene.Add("CtrlJogador").Add(new CtrlJogador { jogCode = hero.Get<JogadorMovimento>() });
    });

    /// <summary>The hero, healthy and hard to kill, and the centipede that far to his right, facing him; still, and idle, when asked.</summary>
    private void Build(float across, float up = 0, bool still = false)
    {
        Open(Ground);
        // The hero's numbers are written after these frames, so whatever his start-up puts there
        // does not survive into the test.
        Frames(30);
        (Hero.defesa, Hero.mDefesa, Hero.maxHPNature, Hero.maxHP, Hero.hpAtual) = (0, 0, 0, 100000, 100000);
        boss = Stage.Scene.Spawn(Centipede.Template, new Vector3(HeroObject.Position.X + across, up, 0));
        if (still)
            boss.Get<Animator>().Enabled = false;
        // Idle comes after these frames, so that a routine the boss starts in its first moments is
        // stopped as well.
        Frames(2);
        Idle();
    }

    /// <summary>Stops whatever it was about, so that a test starts the move it wants.</summary>
    private void Idle()
    {
        Mind.StopRoutines();
        // Later checks expect this flag to come back as true; left set from before, they could
        // pass without the guard having returned.
        Mind.idleDefende = false;
    }

    /// <summary>Runs for a while, counting the hero's hurts.</summary>
    private int Hurts(float seconds)
    {
        var count = 0;
        for (var frame = 0; frame < seconds / Clock.Step; frame++)
        {
            // Health is compared frame by frame, so two hits landing in one frame count as one
            // hurt.
            var before = Hero.hpAtual;
            Frames(1);
            if (Hero.hpAtual < before)
                count++;
        }

        return count;
    }

    /// <summary>
    /// The rows sit on both sides of each border: 80 percent is still level 1 and 79 is level 2, 50
    /// is still level 2 and 49 is level 3.
    /// </summary>
    public static TheoryData<int, int, int[]> ByHealth => new()
    {
        { 100, 1, [1, 2] },
        { 80, 1, [1, 2] },
        { 79, 2, [1, 2, 3] },
        { 50, 2, [1, 2, 3] },
        { 49, 3, [2, 3, 4] },
        { 5, 3, [2, 3, 4] },
    };

    [Theory]
    [MemberData(nameof(ByHealth))]
    public void The_more_it_is_hurt_the_harder_it_attacks(int share, int level, int[] attacks)
    {
        Build(across: 14);
        var status = boss.Get<Status_Chefe>();
        (status.maxHP, status.HP) = (1000, share * 10);

        var chosen = new SortedSet<int>();
        // Sixty draws give each allowed attack ample chance to turn up. The sorted set then has to
        // match the row exactly, so a missing attack fails the test as surely as a foreign one.
        for (var i = 0; i < 60; i++)
        {
            Mind.EscolheAtaque();
            Assert.Equal(level, Mind.nivelAtaque);
            chosen.Add(Mind.indexAtq);
            // Stops the attack just chosen, so that it cannot run on into the next draw.
            Idle();
        }

        Assert.Equal(attacks, chosen);
    }

    [Fact]
    public void A_first_volley_sweeps_its_glands_a_second_apart_after_its_wind_up_then_rests_before_it_tires()
    {
        Build(across: 14);
        var pool = PoolingManager.Instance.Owner;
        var glands = Mind.pontoPoder;
        var shots = new List<(double At, int Gland, float Speed)>();
        // Holds the copies now in flight. Pooled copies are used again, so one is dropped when it
        // goes inactive and its next flight counts as a new shot.
        var out_ = new HashSet<SceneObject>();
        var start = Stage.Time.Now;
        Mind.Run(Mind.Ataque1());

        for (var frame = 0; frame < 17 / Clock.Step; frame++)
        {
            Frames(1);
            foreach (var shot in pool.Children.Where(copy => copy.Name == Spells.Poison))
            {
                if (!shot.IsActive)
                {
                    out_.Remove(shot);
                    continue;
                }

                if (!out_.Add(shot))
                    continue;

                // A shot is credited to the gland nearest to it on the frame it is first seen; the
                // index 0 to 3 becomes gland 1 to 4.
                var nearest = Enumerable.Range(0, 4).MinBy(i => Vector2.Distance(glands[i].Position.XY, shot.Position.XY));
                shots.Add((Stage.Time.Now - start, nearest + 1, shot.Get<IgPoder>().velocidade));
            }

            var tired = Mind.collCabeca.Enabled;
            // The comparison with 15.99 binds first, so this demands, on every frame, a closed
            // throat up to that moment and an open one from then until the run ends at 17 seconds.
            Assert.True(tired == Stage.Time.Now - start > 15.99, $"tired {tired} at {Stage.Time.Now - start}");
        }

        Assert.Equal([4, 3, 2, 1, 2, 3, 4, 3, 2, 1, 2, 3, 4], shots.Select(shot => shot.Gland));
        // Shot i is due at 2 + i seconds: the first at 2, after the wind-up, and the thirteenth at
        // 14. The range allows for frames that do not fall exactly on the second.
        Assert.All(shots.Select((shot, i) => shot.At - (2 + i)), late => Assert.InRange(late, -0.02, 0.05));
        Assert.All(shots, shot => Assert.Equal(8.5f, shot.Speed));
    }

    public static TheoryData<string, int> Shields => new()
    {
        { "nothing", 5 },
        { "crate", 0 },
        { "foe", 0 },
    };

    [Theory]
    [MemberData(nameof(Shields))]
    public void The_beam_hurts_the_hero_in_it_every_half_second_at_most_unless_something_stands_in_front(string shield, int hurts)
    {
        Build(across: 14, still: true);

        // Lowered into the floor, its mouth levels the beam at the hero's middle.
        var mouth = Mind.pontoCospe1.Position.Y;
        // Shifts the boss by the gap between the two heights: a mouth at 5 and a hero at 1 would
        // lower it by 4. The animator is off, so the pose does not move the mouth away again.
        boss.Position += new Vector3(0, HeroObject.Position.Y - mouth, 0);
        if (shield != "nothing")
        {
            // Three units to the hero's right puts the block between him and the boss, which
            // stands 14 away on that side.
            var block = Stage.Scene.Add(shield, HeroObject.Position.X + 3, 2);
            block.Layer = shield == "crate" ? Layers.Objetos : Layers.Inimigo;
            block.Add(new BoxCollider { Size = new Vector2(1, 4) });
        }

        Frames(1);
        Mind.Run(Mind.Cuspindo());

        // The wind-up must pass without a hurt. Five hurts half a second apart then span two
        // seconds, which fits in the next 2.6, and by 4.05 seconds in all the beam must be off
        // again.
        Assert.Equal(0, Hurts(1.45f));
        Assert.Equal(hurts, Hurts(2.6f));
        Assert.False(Mind.lineCospe!.Enabled);
        Assert.False(Mind.cuspeCenter1Transform!.IsActive);
    }

    [Theory]
    [InlineData(8.6f, 1)]
    [InlineData(14, 0)]
    public void The_bite_hurts_a_hero_in_its_reach_once(float across, int hurts)
    {
        Build(across);
        Mind.Run(Mind.Ataque3());

        Assert.Equal(0, Hurts(0.7f));
        Assert.Equal(hurts, Hurts(2.2f));
    }

    [Fact]
    public void Its_throat_opens_to_arrows_only_while_it_lies_tired()
    {
        Build(across: 14);
        var throat = Mind.collCabeca;
        Mind.Run(Mind.Ataque3());

        // Brackets the tired spell: it begins between 2.4 and 2.6 seconds after the attack starts
        // and lasts about tempoIdleCansado, with the later checks falling shortly before and
        // shortly after its end.
        Seconds(2.4f);
        Assert.False(throat.Enabled);
        Seconds(0.2f);
        Assert.True(throat.Enabled);
        Seconds(Mind.tempoIdleCansado - 0.3f);
        Assert.True(throat.Enabled);
        Seconds(0.4f);
        Assert.False(throat.Enabled);
        Assert.True(Mind.idleDefende);

        // Cut short, it guards again at once.
        Idle();
        Mind.Run(Mind.Cansado());
        Frames(1);
        Assert.True(throat.Enabled);
        // No frame runs between this call and the checks, so the call itself has to close the
        // throat and raise the guard.
        Mind.InterrompeCansado();
        Assert.False(throat.Enabled);
        Assert.True(Mind.idleDefende);
    }

    [Fact]
    public void An_arrow_at_its_throat_strikes_home_only_while_it_lies_tired()
    {
        Build(across: 14);
        var status = boss.Get<Status_Chefe>();
        int Shoot()
        {
            var before = status.HP;
            // Read anew for each shot, because the throat may lie elsewhere once the boss is
            // tired.
            var throat = Mind.collCabeca.Bounds.Centre;
            var arrow = Stage.Scene.Spawn(Arrows.Ordinary, new Vector3(throat.X - 3, throat.Y + 0.1f, 0)).Get<Flecha>();
            arrow.IniciaFlecha(0, 4200, 60, 0);
            Seconds(0.5f);
            return before - status.HP;
        }

        // An arrow that costs no health is passed as a Miss without looking at tipoUltimoAtaque;
        // only one that did cost health has its kind examined.
        Assert.NotEqual(Status_Chefe.TipoAtaque.Critico, Shoot() > 0 ? status.tipoUltimoAtaque : Status_Chefe.TipoAtaque.Miss);
        Mind.Run(Mind.Cansado());
        Seconds(1.5f);
        Assert.True(Shoot() > 0);
        Assert.Equal(Status_Chefe.TipoAtaque.Critico, status.tipoUltimoAtaque);
    }

    [Fact]
    public void It_turns_to_a_hero_well_behind_it_but_only_while_it_guards()
    {
        // A negative distance puts the boss to the hero's left, so he stands 2.5 behind its back,
        // too near for it to turn. The later move of 2 makes that 4.5, which is enough, but the
        // bite routine still does not turn it; guarding does, after 0.4 to 0.6 seconds.
        Build(across: -2.5f);
        Mind.Run(Mind.Defendendo());
        Seconds(1);
        Assert.False(Mind.isRight);

        Idle();
        boss.Position += new Vector3(-2, 0, 0);
        Mind.Run(Mind.Ataque3());
        Seconds(1);
        Assert.False(Mind.isRight);

        Idle();
        Mind.Run(Mind.Defendendo());
        Seconds(0.4f);
        Assert.False(Mind.isRight);
        Seconds(0.2f);
        Assert.True(Mind.isRight);
        Assert.Equal(-1, boss.LocalScale.X);
    }
}
