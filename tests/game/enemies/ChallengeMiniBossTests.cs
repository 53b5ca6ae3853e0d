/*
 * Puts together a mini-boss from a box, a one-state animator and three casting points, then checks
 * its attack clock, fans, staff and arrow damage. Build makes the scene and fills potato, and the
 * tune action changes the boss's limits before a test runs any frames. Tests then set its counters
 * just short of an event, or call its methods directly, and run the few frames in which the result
 * shows. Place is the centre that fan angles, staff distances and arrow starts are measured from,
 * so the boss has to stay on it.
 */
namespace Zelvor.Tests;

/// <summary>The challenge's mini-boss of stage level 8 on open ground with the real hero: its attack clock, its fans, its staff and the arrows it takes.</summary>
public sealed class ChallengeMiniBossTests : Sandbox
{
    /// <summary>Where it stands, its middle this high over the ground, and the radius of its fans.</summary>
    private const float PlaceX = 20, FanRadius = 2, StaffReach = 4;

    /// <summary>
    /// The box is six high, so with its middle at 3 it reaches from the ground at 0 up to 6.
    /// </summary>
    private static readonly Vector2 Place = new(PlaceX, 3);

    private IA_Ig3_desafio potato = null!;

    /// <param name="heroAt">Where the hero's feet stand.</param>
    private void Build(float heroAt = 0, Action<IA_Ig3_desafio>? tune = null) => Open(new SceneDefinition("1-4", scene =>
    {
        SceneBasics.Build(scene);
        var ground = scene.Add("ground");
        ground.Layer = Layers.Chao;
        ground.Add(new EdgeCollider([new(-60, 0), new(120, 0)]) { Surface = new Surface("m_G", 0.9f) });
        var system = scene.Add("System");
        system.Tag = "System";
        system.Add(new Voice());
        system.Add(new MusicaFases { musica = Silence(30) });
        var hero = Zelvor.Content.Hero.Build(scene, new Vector2(heroAt, Zelvor.Content.Hero.FeetBelow));
        var manager = scene.Add("Gerenciador");
        manager.Tag = "Gerenciador";
        manager.Add(new GerenciadorFase());
        scene.Add("CtrlJogador").Add(new CtrlJogador { jogCode = hero.Get<JogadorMovimento>() });
        scene.Add("PoolingManager").Add(new PoolingManager { poolingObjects = [Hud.NumberPool, .. Spells.Pools] });
        Hud.Build(scene);
        LevelCanvas.Build(scene);

        var boss = scene.Add("desafio", Place.X, Place.Y);
        // Kinematic and without gravity, it keeps to Place even when arrows strike it.
        Boss.Body(boss, mass: 100, gravityScale: 0, kinematic: true);
        boss.Add(new BoxCollider { Size = new Vector2(3, 6) });
        var animator = boss.Add(new Animator());
        animator.AddLayer().State("Idle", new Clip(1, loop: true));
        foreach (var trigger in new[] { "Magia", "Bate", "Dano", "Morreu" })
            animator.Declare(trigger);
        // Kept from inside the scene's builder, so the field is null until Build has opened the
        // scene.
        potato = boss.Add(new IA_Ig3_desafio
        {
            ingPos = boss,
            pontosPoder = [boss.AddChild("high", -2, 2), boss.AddChild("low", -2, -2), boss.AddChild("middle", -2, 0)],
            raioPoder4 = FanRadius,
            raio_cajado = StaffReach,
            somRi = Fixtures.Quiet,
            somBate = Fixtures.Quiet,
        });
        // Runs before Boss.Status is added, so a tune can set the boss's own fields but should not
        // count on its status.
        tune?.Invoke(potato);
        Boss.Status(boss, boss, new Boss.Vitals(Status_Chefe.Chefe.Batata, "boss_potato", 40, Fixtures.Quiet, Fixtures.Quiet, 1));
    }));

    private List<SceneObject> FireInFlight() =>
        [.. Stage.Scene.FindAll<IgPoder>().Where(spell => spell.Owner.IsActive && spell.Owner.Name == Spells.Fire).Select(spell => spell.Owner)];

    /// <summary>Puts the mini-boss a frame short of its next fan, so that the next frame throws one.</summary>
    private List<SceneObject> NextFan()
    {
        // Spells of the fan before are put away first, so that what is found after the frame
        // belongs to the new fan alone.
        foreach (var spell in FireInFlight())
            spell.SetActive(false);
        (potato.Atacando, potato.indexAtq) = (true, 3);
        (potato.conta_t_atq_4, potato.conta_t_entrePoder_4) = (0, potato.t_entrePoder_4);
        // With attack 3 marked as running and the count between fans already at its limit, one
        // frame is enough for a throw. The other count goes back to 0 each time, so it does not
        // build up over the many fans a test asks for.
        Frames(1);
        return FireInFlight();
    }

    [Fact]
    public void Its_attack_clock_counts_while_it_waits_and_starts_an_attack_on_the_frame_it_lands_on_its_limit()
    {
        Build(tune: boss => boss.t_atq = 2);
        Frames(2);

        // A frame short of the limit, so that the next lands on it exactly: a clock that waits to pass it would sit there for good.
        potato.conta_t_atq = potato.t_atq - Clock.Step;
        // Confirms that taking a step off the limit and adding it again gives exactly the limit in
        // floating point; otherwise the next frame would not test the landing it is meant to.
        Assert.Equal(potato.t_atq, potato.conta_t_atq + Clock.Step);
        Frames(1);

        Assert.True(potato.Atacando);
        // Which attack comes is left open, but it has to be one of the three, and the clock has to
        // be back at 0 on the same frame.
        Assert.InRange(potato.indexAtq, 1, 3);
        Assert.Equal(0, potato.conta_t_atq);
    }

    [Fact]
    public void Its_attack_clock_waits_out_its_limit_before_an_attack()
    {
        Build(tune: boss => boss.t_atq = 1);
        Frames(2);
        // Clears what the two opening frames counted, so the limit of one second runs from here:
        // nothing at 0.95, an attack by 1.05.
        potato.conta_t_atq = 0;

        Seconds(0.95f);
        Assert.False(potato.Atacando);
        Seconds(0.1f);
        Assert.True(potato.Atacando);
    }

    [Fact]
    public void A_fan_of_five_throws_four_to_six_spells_evenly_over_its_top_the_first_to_its_right_and_the_last_to_its_left()
    {
        Build(tune: boss => boss.numPoder4 = 5);
        Frames(2);

        // Gathers the sizes seen over thirty fans; by the end 4, 5 and 6 must all have turned up,
        // one either side of numPoder4.
        var counts = new HashSet<int>();
        for (var fan = 0; fan < 30; fan++)
        {
            var spells = NextFan();
            counts.Add(spells.Count);
            // The gaps are one fewer than the spells: five spells stand 45 degrees apart at 0, 45,
            // 90, 135 and 180, four stand 60 apart and six 36.
            var step = 180f / (spells.Count - 1);
            var angles = spells.Select(spell =>
            {
                var offset = spell.Position.XY - Place;
                // Thrown this frame, each has already flown a step out from its place on the ring.
                Assert.InRange(offset.Length(), FanRadius - 0.01f, FanRadius + 0.2f);
                // The leftmost spell may read as -179.8, which Upward turns into 180.2 so that it
                // sorts last; a reading of -0.3 stays as it is, beside 0 on the right.
                var angle = Upward(MathF.Atan2(offset.Y, offset.X) * 180 / MathF.PI);
                // The spell has to point along the line from the boss's middle through its own
                // place, so that the fan spreads as it flies.
                Assert.Equal(angle, Upward(spell.Rotation.Angle), 0.5f);
                return angle;
            }).Order().ToList();
            Assert.Equal([.. Enumerable.Range(0, spells.Count).Select(k => k * step)], angles, (a, b) => MathF.Abs(a - b) < 0.5f);

            // The last thrown is the one to its left.
            Assert.True(potato.objIntanciado!.Position.X < Place.X - FanRadius + 0.05f);
        }

        Assert.Equal([4, 5, 6], counts.Order());
    }

    /// <summary>An angle of the upper half turn, from 0 on the right to 180 on the left.</summary>
    private static float Upward(float degrees) => Maths.WrapAngle(degrees) is var wrapped && wrapped < -1 ? wrapped + 360 : wrapped;

    [Fact]
    public void A_fan_of_a_single_spell_goes_straight_up()
    {
        // A setting of 2 can give a single spell, since the size varies by one. The loop draws
        // until that happens, and after sixty fans without one Assert.Single fails.
        Build(tune: boss => boss.numPoder4 = 2);
        Frames(2);

        List<SceneObject> spells = [];
        for (var fan = 0; fan < 60 && spells.Count != 1; fan++)
            spells = NextFan();

        var spell = Assert.Single(spells);
        Assert.Equal(Place.X, spell.Position.X, 0.01f);
        Assert.InRange(spell.Position.Y - Place.Y, FanRadius - 0.01f, FanRadius + 0.2f);
        Assert.Equal(90, spell.Rotation.Angle, 0.5f);
        Frames(10);
        // Ten frames on, it must be well above the ring and hardly moved sideways, which shows
        // that it flies upward and is not merely placed there.
        Assert.True(spell.Position.Y > Place.Y + FanRadius + 0.5f && MathF.Abs(spell.Position.X - Place.X) < 0.05f);
    }

    /// <summary>
    /// With the boss at 20 and a reach of 4, the hero stands at 17 and 23, three away on either
    /// side, and at 14, six away and out of reach.
    /// </summary>
    [Theory]
    [InlineData(PlaceX - StaffReach + 1, true)]
    [InlineData(PlaceX + StaffReach - 1, true)]
    [InlineData(PlaceX - StaffReach - 2, false)]
    public void Its_staff_hurts_and_throws_back_only_a_hero_within_its_reach_and_locks_his_hands_a_second(float heroAt, bool hurt)
    {
        // Its spells never come, so only the staff is looked at.
        Build(heroAt, boss => boss.t_atq = 1000);
        Frames(3);

        // He faces it, as a hero does who fights it.
        Tap(heroAt < PlaceX ? Key.D : Key.A);
        Frames(20);
        // Read just before the blow, so that nothing earlier counts as its damage.
        var health = JogadorMovimento.status!.hpAtual;

        potato.Cajadada();
        Frames(2);

        Assert.Equal(hurt, JogadorMovimento.status!.hpAtual < health);
        Assert.Equal(hurt, CtrlJogador.instance.travaCtrlTempo);
        if (!hurt)
            return;

        // He has to fly away from the boss: leftward when he stands at 17, rightward when he
        // stands at 23, and upward in both cases.
        var thrownAway = MathF.Sign(JogadorMovimento.instance.rBody.Velocity.X) == MathF.Sign(heroAt - Place.X);
        Assert.True(thrownAway && JogadorMovimento.instance.rBody.Velocity.Y > 0);
        // The lock still holds after 0.9 seconds and is gone by 1.05, counted from two frames
        // after the blow.
        Seconds(0.9f);
        Assert.True(CtrlJogador.instance.travaCtrlTempo);
        Seconds(0.15f);
        Assert.False(CtrlJogador.instance.travaCtrlTempo);
    }

    [Fact]
    public void A_flying_arrow_takes_its_full_attack_and_magic_as_a_plain_hit_and_a_resting_one_nothing()
    {
        Build(tune: boss => boss.t_atq = 1000);
        Frames(2);
        var status = potato.status;
        (status.defesa, status.mDefesa) = (0, 0);
        var before = status.HP;

        // Starts at height 8, two above the top of the box, with no speed. Once Avuando is false
        // it must cost the boss nothing for a whole second.
        var resting = Stage.Scene.Spawn(Arrows.Ordinary, new Vector3(Place.X, Place.Y + 5, 0)).Get<Flecha>();
        resting.IniciaFlecha(-90, 0, 30, 6);
        Frames(1);
        resting.Avuando = false;
        Seconds(1);
        Assert.Equal(before, status.HP);

        var flying = Stage.Scene.Spawn(Arrows.Ordinary, new Vector3(Place.X - 5, Place.Y, 0)).Get<Flecha>();
        flying.IniciaFlecha(0, 9000, 30, 6);
        Frames(10);

        // With both defences at 0 the attack of 30 and the magic of 6 add up to 36, with nothing
        // extra for a critical.
        Assert.Equal(before - 36, status.HP);
        Assert.Equal(Status_Chefe.TipoAtaque.Normal, status.tipoUltimoAtaque);
        Assert.False(flying.Avuando);
    }
}
