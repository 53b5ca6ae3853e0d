/*
 * Tests the two walking foes, a spitter and a monkey, by playing real frames of a small level
 * rather than by stubs. Build opens a scene holding the ground, the hero, the pools and one foe,
 * and returns that foe; a test then changes fields of its walker or sends it off with SetOff, lets
 * time run, and reads position, flags and animator. SpitsOver and BlowsOver do the same waiting
 * while turning what happens into a list of times or a count. JogadorMovimento.podeAtacar is
 * static and outlives a scene, so tests that hang on it set it after Build.
 */
namespace Zelvor.Tests;

/// <summary>The spitter and the monkey as the swamp builds them, beside the real hero: their patrol, their hops, their attacks and their end.</summary>
public sealed class WalkerTests : Sandbox
{
    /// <summary>Where the hero waits when a test wants him out of every foe's sight but near enough to keep it awake.</summary>
    private const float FarHero = -30;

    private static SceneObject Hero => JogadorMovimento.instance.Owner;

    private static PoolingManager Pools => PoolingManager.Instance;

    /// <summary>Opens the ground given, with the hero standing at that x on it, and the foe at that place.</summary>
    private SceneObject Build(Template creature, Vector2 at, float heroX = FarHero, params Vector2[] ground)
    {
        // Filled in by the scene callback below, which has to run within Open, as the foe is
        // returned straight after.
        SceneObject foe = null!;
        Open(new SceneDefinition("3-1", scene =>
        {
            SceneBasics.Build(scene);
            var floor = scene.Add("ground");
            (floor.Layer, floor.Tag) = (Layers.Chao, "Chao");
            // With no points given the ground is flat from -80 to 80; otherwise the points form
            // one line, and two points with the same x make an upright face.
            floor.Add(new EdgeCollider(ground.Length > 0 ? [.. ground] : [new(-80, 0), new(80, 0)]) { Surface = new Surface("m_G", 0.9f) });
            var hero = Zelvor.Content.Hero.Build(scene, new Vector2(heroX, Zelvor.Content.Hero.FeetBelow));
            scene.Add("Gerenciador").Add(new GerenciadorFase());
            scene.Add("PoolingManager").Add(new PoolingManager { poolingObjects = [Hud.NumberPool, .. Spells.Pools] });
            scene.Add("drops").Add(new SystemDropItem { stageItemList = [19] });
            Hud.Build(scene);
            Fixtures.AddInventory(scene);
            // Takes its JogadorMovimento from the hero built above, so the hero has to come first.
            scene.Add("CtrlJogador").Add(new CtrlJogador { jogCode = hero.Get<JogadorMovimento>() });
            foe = scene.Add(creature.Name, at.X, at.Y);
            creature.Build(foe);
        }));

        // A hero who outlives any volley, so that nothing ends for want of him.
        (JogadorStatus.instance.maxHP, JogadorStatus.instance.hpAtual) = (10000, 10000);
        return foe;
    }

    /// <summary>Sets the walker off on a leg of that length facing that way, as a leg chosen from where it stands.</summary>
    private static void SetOff(IA_Caminhante walker, bool right, float length)
    {
        walker.isParado = false;
        // Written before positionGO, which is measured from it: from x = 0, a leg of 20 to the
        // right has its goal at 20. The border plays no part here, so a test may set a goal
        // outside it.
        walker.positionStop = walker.Owner.Position;
        walker.IsRight = right;
        walker.positionGO = walker.positionStop + new Vector3(right ? length : -length, 0, 0);
        walker.isAndando = true;
    }

    /// <summary>Plays on, noting when each poison spit leaves: a pooled copy that comes out.</summary>
    private List<double> SpitsOver(float seconds)
    {
        var spits = new List<double>();
        var seen = new HashSet<SceneObject>();
        // Seconds are rounded to whole frames, as the pools can be looked at only between frames.
        for (var frame = 0; frame < MathF.Round(seconds / Clock.Step); frame++)
        {
            Frames(1);
            foreach (var copy in Pools.Owner.Children.Where(copy => copy.Name == Spells.Poison))
            {
                // Add gives false for a copy already noted, so a spit counts on the first frame it
                // is out and not again while it flies. Forgetting it once it is put away lets the
                // same pooled copy count anew at its next use. A copy already out when the watch
                // begins is counted too, on the first frame.
                if (copy.IsActive && seen.Add(copy))
                    spits.Add(Stage.Time.Now);
                else if (!copy.IsActive)
                    seen.Remove(copy);
            }
        }

        return spits;
    }

    /// <summary>Plays on, counting the blows that took the hero's life.</summary>
    private int BlowsOver(float seconds, Action? everyFrame = null)
    {
        var blows = 0;
        for (var frame = 0; frame < MathF.Round(seconds / Clock.Step); frame++)
        {
            // Life is compared across a single frame, so two blows landing in the same frame count
            // as one. The callback runs before the comparison, and any life it took would count as
            // a blow as well.
            var before = JogadorStatus.instance.hpAtual;
            Frames(1);
            everyFrame?.Invoke();
            if (JogadorStatus.instance.hpAtual < before)
                blows++;
        }

        return blows;
    }

    [Theory]
    [InlineData(7, false)]
    [InlineData(9.5f, false)]
    [InlineData(-7, true)]
    [InlineData(-9.5f, true)]
    public void A_leg_from_a_border_or_beyond_heads_back_inside_and_is_as_long_as_its_one_multiplier_says(float stopX, bool right)
    {
        var walker = Build(Creatures.Spitter, Vector2.Zero).Get<IA_Ig10_Cospe>();
        (walker.L, walker.L_range, walker.L_min, walker.L_max) = (14, 1.5f, 3, 4);
        // Only the noted stopping place is moved; the body still stands at x = 0. The leg must
        // therefore be reckoned from positionStop and not from the body. With L = 14 the border
        // lies at 7 on either side, so 7 is just on it and 9.5 beyond.
        walker.positionStop = new Vector3(stopX, 0, 0);

        walker.StartCaminhada();

        Assert.Equal(right, walker.isRight);
        // The leg is L_min times L_range, 3 x 1.5 = 4.5, and L_max = 4 must not be drawn, as it
        // would give 6. From 9.5 the goal is then 5, and from -7 it is -2.5.
        Assert.Equal(stopX + (right ? 4.5f : -4.5f), walker.positionGO.X, 0.001f);
        Assert.True(walker.isAndando);
        Assert.True(walker.anim.IsOn("Andando"));
    }

    [Fact]
    public void Inside_its_ground_it_sets_off_either_way_only_after_its_rest_and_stops_at_the_border_rather_than_the_leg_s_end()
    {
        var spitter = Build(Creatures.Spitter, Vector2.Zero);
        var walker = spitter.Get<IA_Ig10_Cospe>();
        // Count is what runs the thirty choices, one by one, with isRight read right after its own
        // call. Were both ways equally likely, seeing just one of them in thirty tries would be a
        // chance of about two in a billion.
        var ways = Enumerable.Range(0, 30).Select(_ =>
        {
            walker.StartCaminhada();
            return walker.isRight;
        }).Distinct().Count();
        Assert.Equal(2, ways);

        // Fresh, it stands out its rest before its first leg.
        Open(new SceneDefinition("empty", _ => { }));
        walker = Build(Creatures.Spitter, Vector2.Zero).Get<IA_Ig10_Cospe>();
        // The two checks stand 0.1 s before and 0.1 s after the end of tempoParado, so a rest that
        // is cut short or drags on fails one of them.
        Seconds(walker.tempoParado - 0.1f);
        Assert.False(walker.isAndando);
        Assert.Equal(0, walker.Owner.Position.X, 0.01f);
        Seconds(0.2f);
        Assert.True(walker.isAndando);

        // The border comes to 6 / 2 = 3 while the goal is at 20, so a stop near 3 can only be the
        // border's doing. It may overshoot by up to 0.1, and must still be resting when the 4 s
        // are over.
        walker.L = 6;
        SetOff(walker, right: true, length: 20);
        Seconds(4);
        Assert.True(walker.isParado);
        Assert.InRange(walker.Owner.Position.X, 3, 3.1f);
    }

    /// <summary>
    /// The expected height is the first whole one at which the wall is no longer met. A wall of 1.0
    /// is still met at 1 and so gives 2; 5.2 gives 6 and is jumped. One of 6.0 is still there at 6,
    /// which yields 7 and means no jump.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 2, true)]
    [InlineData(2.5f, 3, true)]
    [InlineData(5.2f, 6, true)]
    [InlineData(6.0f, 7, false)]
    public void A_wall_is_measured_by_the_first_clear_height_and_jumped_unless_it_is_still_there_at_the_last(float wall, float height, bool climbs)
    {
        const float Foot = 4;
        var walker = Build(Creatures.Spitter, Vector2.Zero, ground: [new(-80, 0), new(Foot, 0), new(Foot, wall), new(80, wall)]).Get<IA_Ig10_Cospe>();
        Frames(1);
        SetOff(walker, right: true, length: 8);
        // Ends on the frame it hops or gives up walking, because the obstacle has to be measured
        // from where it meets the wall. The limit of 120 frames keeps a walker that does neither
        // from hanging the test.
        for (var frame = 0; frame < 120 && !walker.isPulando && walker.isAndando; frame++)
            Frames(1);

        Assert.True(walker.temObstaculo);
        Assert.Equal(height, walker.AlturaObstaculo(1));
        Assert.Equal(climbs, walker.isPulando);

        // Time enough for the hop to land: a climber ends on top of the wall and past its foot, a
        // refused one on the old ground before it.
        Seconds(4);
        Assert.Equal(climbs ? wall : 0, walker.Owner.Position.Y, 0.1f);
        Assert.Equal(climbs, walker.Owner.Position.X > Foot);
        Assert.False(walker.isPulando);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(6, false)]
    public void A_drop_no_deeper_than_its_hop_is_hopped_down_and_a_deeper_one_stops_it_at_the_edge(float depth, bool hops)
    {
        const float Edge = 3;
        var walker = Build(Creatures.Monkey, Vector2.Zero, ground: [new(-80, 0), new(Edge, 0), new(Edge, -depth), new(80, -depth)]).Get<IA_Ig11_Macaco>();
        // Once stopped at the edge it must stay stopped until the checks, and a short rest would
        // have it off on a new leg, with isParado false again. The monkey that hops down has to be
        // still on its way after the 3 s.
        walker.tempoParado = 100;
        Frames(1);

        SetOff(walker, right: true, length: 8);
        Seconds(3);

        Assert.Equal(hops ? -depth : 0, walker.Owner.Position.Y, 0.1f);
        Assert.Equal(hops, walker.Owner.Position.X > Edge);
        Assert.Equal(!hops, walker.isParado);
    }

    [Fact]
    public void Up_a_slope_it_walks_its_own_speed_along_the_ground()
    {
        var slope = MathF.Tan(float.DegreesToRadians(30));
        // The slope starts at x = -10, so at x = 0 the ground is 10 * slope high, about 5.77, and
        // the monkey is placed right on it.
        var walker = Build(Creatures.Monkey, new Vector2(0, 10 * slope), ground: [new(-80, 0), new(-10, 0), new(30, 40 * slope), new(80, 40 * slope)])
            .Get<IA_Ig11_Macaco>();
        Seconds(0.3f);
        SetOff(walker, right: true, length: 10);
        // Leaves the start of the walk out of the measure, which then covers steady walking only.
        Seconds(0.3f);

        var from = walker.Owner.Position.XY;
        Seconds(1);
        var gone = walker.Owner.Position.XY - from;

        // One second of walking makes the distance equal to the speed. Were velocity kept along x
        // alone, the path at 30 degrees would be 1 / cos 30 times as long, about 1.15 times
        // velocity.
        Assert.Equal(walker.velocity, gone.Length(), 0.1f);
        Assert.Equal(30, float.RadiansToDegrees(MathF.Atan2(gone.Y, gone.X)), 2);
    }

    /// <summary>
    /// Angles beyond the upright are mirrored across it: 135 becomes 180 - 135 = 45, and -135
    /// becomes -45. 90 lies on the fold and stays as it is, while 180, straight back, becomes 0.
    /// </summary>
    [Theory]
    [InlineData(45, 45)]
    [InlineData(135, 45)]
    [InlineData(-45, -45)]
    [InlineData(-135, -45)]
    [InlineData(90, 90)]
    [InlineData(180, 0)]
    public void The_aim_shown_is_the_same_whichever_side_the_hero_is_on(float angle, float shown) =>
        Assert.Equal(shown, IA_Ig10_Cospe.AimOf(angle), 0.001f);

    [Fact]
    public void Seeing_the_hero_it_swells_then_spits_volleys_of_two_to_four_half_a_second_apart_with_a_hop_after_each()
    {
        // The hero stands with his back to a wall, so that the spits' knocks do not push him out of its reach.
        var spitter = Build(Creatures.Spitter, new Vector2(FarHero + 6, 0), ground: [new(FarHero - 1, 10), new(FarHero - 1, 0), new(80, 0)]);
        var rule = spitter.Get<IA_Ig10_Cospe>();
        // The spitter is expected to attack in spite of this flag, unlike the monkey, which waits
        // for it.
        JogadorMovimento.podeAtacar = false;
        Frames(2);
        Assert.True(rule.iniciouAtaque);
        Assert.False(rule.isRight);
        Assert.True(rule.anim.IsIn("Swell"));

        var spits = SpitsOver(16);
        var volleys = new List<List<double>> { new() };
        foreach (var (spit, i) in spits.Select((spit, i) => (spit, i)))
        {
            // Spits of one volley come 0.5 s apart, so a gap over 0.6 s opens the next. Times of
            // 1.0, 1.5, 2.0 and 3.5 would make a volley of three and one of a single spit.
            if (i > 0 && spit - spits[i - 1] > 0.6)
                volleys.Add([]);
            volleys[^1].Add(spit);
        }

        Assert.True(volleys.Count >= 3, $"Only {volleys.Count} volleys in 16 s: {string.Join(", ", spits)}.");
        // The last volley is left out, as the end of the 16 s may have cut it short.
        Assert.All(volleys.SkipLast(1), volley => Assert.InRange(volley.Count, 2, 4));
        Assert.All(spits.Zip(spits.Skip(1)).Where(pair => pair.Second - pair.First < 0.6), pair => Assert.Equal(0.5, pair.Second - pair.First, 0.02));
        // The two frames played before the watch are taken off the clock, which leaves the wait
        // from the sighting to the first spit: attackRate and a quarter of a second.
        Assert.Equal(rule.attackRate + 0.25, spits[0] - (2 * Clock.Step), 0.05);
        // At least one whole volley must differ in size from the first, which a fixed count within
        // 2 to 4 would not give.
        Assert.Contains(volleys.SkipLast(1), volley => volley.Count != volleys[0].Count);
        Assert.True(JogadorStatus.instance.hpAtual < 10000, "Its spits should reach the hero standing before it.");
    }

    [Fact]
    public void A_spit_leaves_its_mouth_toward_the_hero_with_its_magic_and_the_head_shows_the_folded_aim()
    {
        // The spitter stands 6 to the right of the hero and 3 below him, at the bottom of a step,
        // so the aim has to go up and to the left.
        var spitter = Build(Creatures.Spitter, new Vector2(FarHero + 6, -3), ground: [new(-80, 0), new(FarHero + 3, 0), new(FarHero + 3, -3), new(80, -3)]);
        var rule = spitter.Get<IA_Ig10_Cospe>();
        SceneObject? spit = null;
        // Stops on the first frame a spit is out, while it is still near the mouth and its heading
        // can be compared with the line to the hero.
        for (var frame = 0; frame < 300 && spit is null; frame++)
        {
            Frames(1);
            spit = Pools.Owner.Children.FirstOrDefault(copy => copy.Name == Spells.Poison && copy.IsActive);
        }

        Assert.NotNull(spit);
        Assert.Equal(spitter.Get<Status_Inimigo>().mAtaque, spit.Get<IgPoder>().mAtaque);
        var toHero = Hero.Position.XY - rule.poderPoint.Position.XY;
        // Subtracting the spit's own origin leaves just the direction of its x axis. A dot product
        // above 0.99 between unit vectors allows about 8 degrees of difference.
        var flight = spit.ToWorld(Vector2.UnitX) - spit.ToWorld(Vector2.Zero);
        Assert.True(Vector2.Dot(Vector2.Normalize(flight), Vector2.Normalize(toHero)) > 0.99f, $"It flies {flight}, the hero lies {toHero}.");
        var angle = Maths.AngleOf(toHero);
        Assert.True(angle is > 90 and < 180, $"The hero should be up and to the left, at {angle}.");
        // With the hero to the left the folded aim is 180 less the true angle: 150 would be shown
        // as 30.
        Assert.Equal(180 - angle, rule.anim.Number("angAtaque"), 1);
    }

    [Fact]
    public void A_hurt_spitter_looks_for_the_hero_at_once_as_though_it_saw_him()
    {
        var spitter = Build(Creatures.Spitter, new Vector2(FarHero + 10, 0));
        var rule = spitter.Get<IA_Ig10_Cospe>();
        Frames(2);
        // At 10 units it has not noticed him, so the attack found below can come only from the
        // hurt.
        Assert.False(rule.vendoJogador);

        spitter.Get<Status_Inimigo>().TiraHP(1, 0, Status_Inimigo.TipoAtaque.Normal);
        Frames(1);

        Assert.True(rule.iniciouAtaque);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_pounce_lands_where_the_hero_stood_and_strikes_him_once_unless_he_has_moved(bool heroMoves, int blows)
    {
        var monkey = Build(Creatures.Monkey, new Vector2(FarHero + 5, 0));
        var rule = monkey.Get<IA_Ig11_Macaco>();
        JogadorMovimento.podeAtacar = true;
        var heroX = Hero.Position.X;

        var hits = BlowsOver(rule.attackRate + 4, () =>
        {
            // Moves him once, on the first frame of the leap: after that his x differs from heroX
            // and the condition fails. By then the monkey has chosen its landing place, which must
            // stay the old one.
            if (heroMoves && rule.anim.IsOn("Pulando") && Hero.Position.X == heroX)
                Hero.Position += new Vector3(-6, 0, 0);
        });

        Assert.Equal(blows, hits);
        // Holds in both cases, since the pounce is aimed at where he stood, whether or not he is
        // still there.
        Assert.Equal(heroX, monkey.Position.X, 1.2f);
        Assert.Equal(0, monkey.Position.Y, 0.1f);
        Assert.True(rule.isAtacando, "It should still be reeling from the landing.");
        Assert.True(rule.anim.IsOn("Tonto") || rule.anim.IsOn("AttackCai"));
    }

    [Fact]
    public void The_monkey_starts_no_pounce_while_the_foes_may_not_attack_but_the_spitter_spits_on()
    {
        // The same 5 units from which the monkey pounces in the test above, so the flag alone can
        // be what holds it back.
        var monkey = Build(Creatures.Monkey, new Vector2(FarHero + 5, 0));
        JogadorMovimento.podeAtacar = false;
        Seconds(5);
        Assert.False(monkey.Get<IA_Ig11_Macaco>().isAtacando);
        Assert.Equal(10000, JogadorStatus.instance.hpAtual);

        Build(Creatures.Spitter, new Vector2(FarHero + 5, 0));
        JogadorMovimento.podeAtacar = false;
        Assert.NotEmpty(SpitsOver(3));
    }

    [Fact]
    public void A_hanging_monkey_holds_still_and_blind_until_let_go_then_drops_on_the_hero_under_it_once()
    {
        var monkey = Build(Creatures.HangingMonkey, new Vector2(FarHero, 6));
        var rule = monkey.Get<IA_Ig11_Macaco>();
        JogadorMovimento.podeAtacar = true;

        Assert.Equal(0, BlowsOver(3));
        // Compared exactly, without tolerance: while it hangs neither gravity nor its own walking
        // may shift it at all.
        Assert.Equal(new Vector3(FarHero, 6, 0), monkey.Position);
        Assert.False(rule.iniciouAtaque);
        Assert.True(rule.anim.IsIn("Hang"));

        rule.ViuZelvor();
        // Calling it again must change nothing: the monkey is already let go, and one drop with
        // one blow is all that may follow.
        rule.ViuZelvor();
        Assert.Equal(1, BlowsOver(2));
        Assert.Equal(0, monkey.Position.Y, 0.1f);
        Assert.False(rule.iniciaPendurado);
        Assert.False(rule.anim.IsIn("Hang"));
    }

    [Theory]
    [InlineData("spitter")]
    [InlineData("monkey")]
    public void Killed_mid_leap_it_does_nothing_more_and_plays_its_death(string name)
    {
        var foe = Build(name == "spitter" ? Creatures.Spitter : Creatures.Monkey, new Vector2(FarHero + 6, 0));
        // Fetched by the type the two rules share, so the same steps serve for both foes.
        var rule = foe.Get<IA_Caminhante>();
        JogadorMovimento.podeAtacar = true;
        for (var frame = 0; frame < 600 && !rule.anim.IsOn("Pulando"); frame++)
            Frames(1);
        Assert.True(rule.anim.IsOn("Pulando"));

        foe.Get<Status_Inimigo>().DanoMorre();

        // What it spat before it died may still come down on the hero; only what comes after counts.
        foreach (var copy in Pools.Owner.Children.Where(copy => copy.Name == Spells.Poison))
            copy.SetActive(false);
        var health = JogadorStatus.instance.hpAtual;
        // The watch ends 0.1 s before the death animation does, so the animator is read while Die
        // is still playing. The spits were put away first because SpitsOver would count one that
        // was already out.
        var spits = SpitsOver(foe.Get<Status_Inimigo>().tempoAnimMorre - 0.1f);

        Assert.Empty(spits);
        Assert.Equal(health, JogadorStatus.instance.hpAtual);
        Assert.True(rule.anim.IsIn("Die"));
        Assert.True(rule.anim.IsOn("Pulando"), "Its leap should have stopped where it was.");
        Assert.False(rule.anim.IsOn("Caindo") || rule.anim.IsOn("AttackCai"));
    }

    /// <summary>
    /// The arrow carries 15 and 3. A weak spot takes one and a half times each share, and each
    /// loses its fraction on its own: 22.5 gives 22 and 4.5 gives 4, so 26 and not the 27 of 18 x
    /// 1.5. The body takes 18, the armour lets nothing through.
    /// </summary>
    [Theory]
    [InlineData("spitter", "sac", 22 + 4)]
    [InlineData("spitter", "plates", 0)]
    [InlineData("spitter", "spitter", 15 + 3)]
    [InlineData("monkey", "face", 22 + 4)]
    [InlineData("monkey", "shell", 0)]
    [InlineData("monkey", "monkey", 15 + 3)]
    public void An_arrow_from_the_front_finds_the_weak_spot_and_the_armour_where_they_are_drawn(string name, string part, int damage)
    {
        var foe = Build(name == "spitter" ? Creatures.Spitter : Creatures.Monkey, new Vector2(FarHero + 12, 0));
        var status = foe.Get<Status_Inimigo>();
        Frames(1);
        // Keeps the foe from walking or turning while the arrow is in the air. Both defences are
        // zeroed so that the loss of life shows the bare damage of the zone struck.
        foe.Get<IA_Inimigo>().Enabled = false;
        (status.defesa, status.mDefesa) = (0, 0);
        var before = status.HP;
        // A part bearing the foe's own name means its body, aimed at 1.8 above its origin. Other
        // names are looked up among its child zones, and Single fails the test if there is not
        // exactly one.
        var aim = foe.Name == part
            ? foe.Position.XY + new Vector2(0, 1.8f)
            : foe.FindBelow<ChildCollisionEnemy>().Single(zone => zone.Owner.Name == part).Owner.Get<Collider>().Bounds.Centre;

        var arrow = Stage.Scene.Spawn(Arrows.Ordinary, new Vector3(foe.Position.X - 6, aim.Y, 0)).Get<Flecha>();
        arrow.IniciaFlecha(0, 9000, 15, 3);
        Frames(12);

        Assert.Equal(before - damage, status.HP);
        // Tells armour from a miss: with damage 0 the life alone would look the same had the arrow
        // flown past.
        Assert.False(arrow.Avuando);
    }
}
