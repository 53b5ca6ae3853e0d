/*
 * Spawns the elder scorpion near a hero with a million health and times its shots, leaps, tail
 * strikes and dizziness. Some tests let the boss run its own cycle and watch it through
 * ShotsUntilItLeaps; others stop its routines, clear or stretch its idle state and run one routine
 * alone. HeldAt pins the hero in place and returns the moments he was hurt, which the tests then
 * compare pair by pair. Build has to run first, as it sets boss and the static instance that Hero
 * and HeroObject read.
 */
namespace Zelvor.Tests;

/// <summary>The real elder scorpion on flat ground, against the real hero, who has health enough to watch it through.</summary>
public sealed class ElderScorpionTests : Sandbox
{
    private const float BossX = 20, HeroHeight = 3.2f;

    private IA_Ig5_EscorpiaoAnciao boss = null!;

    private static JogadorStatus Hero => HP_jogador.instance.status;

    private static SceneObject HeroObject => HP_jogador.instance.Owner;

    private Status_Chefe Status => boss.status;

    private Vector2 BossAt => boss.Owner.Position.XY;

    /// <summary>Opens the ground with the hero standing at that x and the boss standing at rest, its entrance over.</summary>
    private void Build(float heroX)
    {
        Open(new SceneDefinition("2-4", scene =>
        {
            SceneBasics.Build(scene);
            var ground = scene.Add("ground");
            (ground.Layer, ground.Tag) = (Layers.Chao, "Chao");
            ground.Add(new EdgeCollider([new(-60, 0), new(120, 0)]) { Surface = new Surface("m_G", 0.9f) });
            var hero = Zelvor.Content.Hero.Build(scene, new Vector2(heroX, Zelvor.Content.Hero.FeetBelow));
            scene.Add("Gerenciador").Add(new GerenciadorFase());
            scene.Add("PoolingManager").Add(new PoolingManager { poolingObjects = [Hud.NumberPool, .. Spells.Pools] });
            Hud.Build(scene);
            scene.Add("CtrlJogador").Add(new CtrlJogador { jogCode = hero.Get<JogadorMovimento>() });
        }));
        // The hero's numbers are written after these frames and before the boss exists, so he
        // already has his full million when it appears.
        Frames(2);
        (Hero.defesa, Hero.mDefesa, Hero.maxHPNature, Hero.maxHP, Hero.hpAtual) = (0, 0, 0, 1_000_000, 1_000_000);
        boss = Stage.Scene.Spawn(ElderScorpion.Template, new Vector3(BossX, 0, 0)).Get<IA_Ig5_EscorpiaoAnciao>();
        Frames(2);
    }

    /// <summary>Runs until the boss leaps or the time is up, and gives the moments at which its shots left.</summary>
    private List<double> ShotsUntilItLeaps(float seconds)
    {
        // A glob that has not yet flown has just left, even when its copy was put back and out in one frame.
        int JustSpat() => PoolingManager.Instance.Owner.Children
            .Count(copy => copy.Name == Spells.Poison && copy.IsActive
                && copy.Get<IgPoder>() is var glob && glob.contaVida > glob.tempoDeVida - (0.5f * Clock.Step));

        var shots = new List<double>();
        // The leap ends the count early, so a caller that expects a whole row must allow more
        // seconds than the row takes.
        for (var frame = 0; frame < seconds / Clock.Step && !boss.jumping; frame++)
        {
            Frames(1);
            // A glob's contaVida runs down from tempoDeVida. Within half a step of the full value
            // means no step has been taken off, so each glob is counted on one frame only, and
            // several leaving together are entered with the same moment.
            shots.AddRange(Enumerable.Repeat(Stage.Time.Now, JustSpat()));
        }

        return shots;
    }

    /// <summary>Keeps the hero standing at that point, whatever pushes him, for that long, and gives the moments he was hurt.</summary>
    private List<double> HeldAt(Vector2 feet, float seconds, Action? everyFrame = null)
    {
        var hurts = new List<double>();
        var health = Hero.hpAtual;
        for (var frame = 0; frame < seconds / Clock.Step; frame++)
        {
            // Place and speed are set again before each frame, so a blow can push him for one
            // frame at most. The point given is for his feet, while his position lies FeetBelow
            // higher.
            HeroObject.Position = new Vector3(feet.X, feet.Y + Zelvor.Content.Hero.FeetBelow, 0);
            HeroObject.Get<Body>().Velocity = Vector2.Zero;
            Frames(1);
            if (Hero.hpAtual < health)
                hurts.Add(Stage.Time.Now);
            // Taken anew each frame, so every fall is measured against the frame before and not
            // against the start.
            health = Hero.hpAtual;
            everyFrame?.Invoke();
        }

        return hurts;
    }

    private static void AssertApart(List<double> moments, double least)
    {
        // Pairs each moment with the next one; with fewer than two there is nothing to compare and
        // the check passes, so callers also check the count.
        foreach (var (earlier, later) in moments.Zip(moments.Skip(1)))
            Assert.True(later - earlier >= least - 0.02, $"{later - earlier:0.00} s apart");
    }

    [Fact]
    public void An_unhurt_boss_spits_five_shots_two_seconds_apart_then_leaps()
    {
        Build(heroX: BossX - 14);

        var shots = ShotsUntilItLeaps(seconds: 20);

        Assert.Equal(5, shots.Count);
        foreach (var (earlier, later) in shots.Zip(shots.Skip(1)))
            Assert.Equal(2, later - earlier, tolerance: 0.05);
        Assert.True(boss.jumping);
        // A finished row logs this line once for each shot.
        AssertLogged("info: false", times: 5);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_boss_at_a_fifth_of_its_health_throws_one_of_its_two_longest_rows(int seed)
    {
        // Set ahead of Build, so that the scene opens with this seed and each row of the theory
        // can draw differently.
        Machine = Machine with { Seed = seed };
        Build(heroX: BossX - 14);
        Status.HP = Status.maxHP / 5;

        var shots = ShotsUntilItLeaps(seconds: 40);

        Assert.Contains(shots.Count, new[] { 17, 20 });
        AssertLogged("info: false", times: shots.Count);
    }

    [Fact]
    public void A_leap_at_a_hero_under_it_goes_straight_up_and_bounces_off_him_hurting_him_at_most_every_half_second()
    {
        Build(heroX: BossX);
        boss.StopRoutines();
        // Its own cycle is stopped and both flags cleared, so the leap starts from a neutral state
        // with no other routine beside it.
        boss.idle = boss.atacando = false;
        var top = 0f;
        boss.Run(boss.Pulando());

        var hurts = HeldAt(new Vector2(BossX, 0), seconds: 4, () =>
        {
            // Checked on every frame, since a sideways drift in mid-leap would not show in the
            // final position alone.
            Assert.Equal(BossX, BossAt.X, tolerance: 0.01f);
            top = MathF.Max(top, BossAt.Y);
        });

        // It meets him as it leaves the ground, and after that bounces the height of a bounce off his head, never leaving.
        Assert.InRange(top, HeroHeight + 4.5f, HeroHeight + 5.5f);
        // At least two, so that AssertApart has a pair to compare; at most eight, as four seconds
        // hold eight halves.
        Assert.InRange(hurts.Count, 2, 8);
        AssertApart(hurts, least: 0.5);
        Assert.True(boss.jumping);
        Assert.False(boss.tonto);
    }

    [Fact]
    public void A_leap_lands_where_the_hero_stood_in_a_cloud_of_dust_and_leaves_it_dizzy()
    {
        Build(heroX: BossX - 10);
        boss.StopRoutines();
        boss.idle = boss.atacando = false;
        boss.Run(boss.Pulando());
        // He moves from 10 to -10 before any frame has run. The landing near 10 therefore shows
        // that the leap takes its target as soon as the routine starts and does not follow him.
        HeroObject.Position = new Vector3(BossX - 30, Zelvor.Content.Hero.FeetBelow, 0);

        Seconds(2.5f);

        Assert.Equal(BossX - 10, BossAt.X, tolerance: 0.6f);
        Assert.True(boss.tonto);
        Assert.True(boss.fumaca!.IsActive);
        Assert.Equal(1_000_000, Hero.hpAtual);
    }

    [Fact]
    public void The_tail_hurts_once_a_strike_however_long_the_hero_stays_and_locks_his_hands_for_three_quarters_of_a_second()
    {
        Build(heroX: BossX - 14);
        boss.StopRoutines();
        // An idle of 100 seconds outlasts the 3.2 of the test, so only the tail can hurt him.
        boss.tempoIdle = 100;
        boss.Run(boss.Idle());
        var locked = new List<(double, bool)>();

        var hurts = HeldAt(boss.centerBoxRabada.Position.XY with { Y = 0 }, seconds: 3.2f,
            () => locked.Add((Stage.Time.Now, CtrlJogador.instance.travaCtrlTempo)));

        // Held at the tail's box for 3.2 seconds he meets three strikes, a second apart, although
        // he never leaves it.
        Assert.Equal(3, hurts.Count);
        foreach (var (earlier, later) in hurts.Zip(hurts.Skip(1)))
            Assert.Equal(1, later - earlier, tolerance: 0.05);
        var first = hurts[0];
        // The lock should end 0.75 after the first hurt. The moments from 0.72 to 0.78 are left
        // out as too close to call, and the check stops at 0.95, before the next strike can lock
        // him again.
        Assert.All(locked.Where(at => at.Item1 > first + 0.02 && at.Item1 < first + 0.72), at => Assert.True(at.Item2));
        Assert.All(locked.Where(at => at.Item1 > first + 0.78 && at.Item1 < first + 0.95), at => Assert.False(at.Item2));
    }

    [Fact]
    public void A_real_hit_wakes_the_dizzy_boss_but_a_blow_on_its_armour_does_not()
    {
        Build(heroX: BossX - 14);
        boss.StopRoutines();
        boss.idle = boss.atacando = false;
        boss.Run(boss.Tonteando());
        Frames(2);

        // A Miss for no damage is the blow on armour; it must leave the dizziness as it is, while
        // the critical below ends it and brings back idle.
        Status.TiraHP(0, 0, Status_Chefe.TipoAtaque.Miss);
        Frames(2);
        Assert.True(boss.tonto);
        Assert.False(boss.idle);

        Status.TiraHP(100, 100, Status_Chefe.TipoAtaque.Critico);
        Frames(2);
        Assert.False(boss.tonto);
        Assert.True(boss.idle);
        Assert.False(boss.Owner.Get<Animator>().IsOn("Tonto"));
    }

    [Fact]
    public void After_the_heros_death_the_boss_stops_at_once_in_mid_row_and_never_goes_on()
    {
        Build(heroX: BossX - 14);
        // Shots are two seconds apart, so 2.6 seconds past the idle hold the first and second but
        // not a third, and the row is caught half done.
        Assert.Equal(2, ShotsUntilItLeaps(seconds: boss.tempoIdle + 2.6f).Count);

        HP_jogador.instance.DanoMorre();
        Frames(1);
        // The flag is up for one frame only. Clearing it shows that the boss has stopped for good
        // and is not just waiting while the hero counts as dead.
        HP_jogador.morreu = false;
        var later = ShotsUntilItLeaps(seconds: 12);

        Assert.Empty(later);
        Assert.True(boss.stop);
        Assert.False(boss.jumping);
        // Two shots had left but only one line is logged: a shot's line comes some time after it,
        // and the row was cut before the second one's.
        AssertLogged("info: false", times: 1);
    }
}
