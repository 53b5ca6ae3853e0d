/*
 * Follows the fire spirit from sleep through waking and dashing to its death, together with the
 * balls that circle it. Build opens the scene, gives the hero 10000 life and lets foes attack, and
 * Hero, Life, Spirit and Status are of use only after it. Tests mostly wait with Until for the
 * rule's own flags, such as estaParado and isAttack, instead of counting frames. Where one
 * behaviour would hide another, they write to the rule's fields to still it.
 */
namespace Zelvor.Tests;

/// <summary>The fire spirit as a level builds it, beside the real hero on flat sand: asleep, lit, dashing, and its ring of fire.</summary>
public sealed class FireSpiritTests : Sandbox
{
    private SceneObject foe = null!;

    private static SceneObject Hero => JogadorMovimento.instance.Owner;

    private static int Life => JogadorStatus.instance.hpAtual;

    private IA_Ig8_Fogo Spirit => foe.Get<IA_Ig8_Fogo>();

    private Status_Inimigo Status => foe.Get<Status_Inimigo>();

    private void Build(Vector2 at)
    {
        Open(new SceneDefinition("2-6", scene =>
        {
            SceneBasics.Build(scene);
            var ground = scene.Add("ground");
            (ground.Layer, ground.Tag) = (Layers.Chao, "Chao");
            ground.Add(new EdgeCollider([new(-80, 0), new(120, 0)]) { Surface = new Surface("m_G", 0.9f) });
            var hero = Zelvor.Content.Hero.Build(scene, new Vector2(0, Zelvor.Content.Hero.FeetBelow));
            scene.Add("Gerenciador").Add(new GerenciadorFase());
            scene.Add("PoolingManager").Add(new PoolingManager { poolingObjects = [Hud.NumberPool, .. Spells.Pools] });
            scene.Add("drops").Add(new SystemDropItem { stageItemList = [19] });
            Hud.Build(scene);
            Fixtures.AddInventory(scene);
            scene.Add("CtrlJogador").Add(new CtrlJogador { jogCode = hero.Get<JogadorMovimento>() });
            foe = scene.Add("fire spirit", at.X, at.Y);
            Creatures.FireSpirit.Build(foe);
        }));

        (JogadorStatus.instance.maxHP, JogadorStatus.instance.hpAtual) = (10000, 10000);
        // The flag is static, and other tests turn it off, so it is set here and not taken as
        // found.
        JogadorMovimento.podeAtacar = true;
    }

    /// <summary>
    /// Numbers are pooled, so inactive ones are passed over and the last one showing is read.
    /// </summary>
    private string LastNumber() => Stage.Scene.FindAll<TextosNUM>().Last(found => found.Owner.IsActive).textoDano.Text;

    /// <summary>Runs frames until the rules say so, and fails if they never do.</summary>
    private void Until(Func<bool> done, float seconds)
    {
        // The condition is tested before each frame, so a state already reached costs no time. It
        // is called once more by the assertion, so a condition that also records something must
        // bear being repeated.
        for (var frame = 0; frame < seconds / Clock.Step && !done(); frame++)
            Frames(1);
        Assert.True(done(), "It never came to pass.");
    }

    /// <summary>
    /// Starts 4 to the left and flies right. The caller chooses the plain attack; the magic part is
    /// fixed at 5.
    /// </summary>
    private Flecha LooseThrough(float height, int attack)
    {
        var arrow = Stage.Scene.Spawn(Arrows.Ordinary, new Vector3(foe.Position.X - 4, height, 0)).Get<Flecha>();
        arrow.IniciaFlecha(0, 4200, attack, 5);
        return arrow;
    }

    [Fact]
    public void Asleep_it_shows_a_miss_and_lets_the_arrow_fly_on_and_lit_it_takes_the_arrow_as_a_plain_hit()
    {
        // Asleep, far from the hero; kept at its home so that the arrow finds it.
        Build(new Vector2(30, 3));
        Spirit.velocidadeSimples = 0;
        Frames(2);
        var full = Status.HP;
        var through = LooseThrough(foe.Position.Y + 0.2f, 40);
        Seconds(0.4f);

        Assert.Equal(full, Status.HP);
        Assert.Equal("MISS", LastNumber());
        Assert.True(through.Avuando);
        Assert.True(through.Owner.Position.X > foe.Position.X + 1, "The arrow was stopped.");

        // Lit beside the hero, with no ring to break the arrow.
        Spirit.numBolasInstanciadas = 0;
        foe.Position = new Vector3(3, 4, 0);
        // Home moves along with the body, so that it belongs beside the hero and not back at 30.
        Spirit.startPosition = foe.Position;
        Until(() => !Spirit.estaParado, 0.5f);
        // Stilled only after it has woken, so that it stays at the height the arrow is aimed at.
        Spirit.velocidade = 0;
        Frames(1);
        var stuck = LooseThrough(foe.Position.Y, 40);
        Seconds(0.4f);

        // Each part is lessened by its own defence, the magic part never below zero. The loss
        // counts from full life, because the arrow that missed took nothing.
        Assert.Equal(full - (40 - Status.defesa) - Math.Max(5 - Status.mDefesa, 0), Status.HP);
        Assert.False(stuck.Avuando);
    }

    [Fact]
    public void It_first_dashes_its_rest_after_waking_through_where_the_hero_stood_and_ends_past_him_its_ring_scorching_him()
    {
        Build(new Vector2(4, 5));
        Until(() => !Spirit.estaParado, 0.5f);
        var woke = Stage.Time.Now;
        Until(() => Spirit.isAttack, Spirit.attackRate + 0.5f);

        // The first dash is timed from waking, with two frames of slack for the stepping of the
        // clock.
        Assert.InRange(Stage.Time.Now - woke, Spirit.attackRate, Spirit.attackRate + (2 * Clock.Step));
        AssertNear(Hero.Position.XY, Spirit.posAtacar, 0.05f);

        // Straight through the hero who stands still, and on to the far side, well within the reach of his body.
        var life = Life;
        var nearest = float.MaxValue;
        Until(() =>
        {
            nearest = MathF.Min(nearest, Vector2.Distance(foe.Position.XY, Spirit.posAtacar));
            return !Spirit.isAttack;
        }, 2);
        // Positions are seen once a frame, so the closest one may lie up to a frame's travel
        // beyond the 0.3 allowed for arriving.
        Assert.True(nearest < 0.3f + (Spirit.attackVelocity * Clock.Step));
        Assert.True(Vector2.Distance(foe.Position.XY, Spirit.posFicaDepois) < 0.3f);
        Assert.True(Life < life, "The ring never touched the hero it dashed through.");
        // The next rest is counted from the end of the dash, not from its start.
        Assert.Equal(Stage.Time.Now + Spirit.attackRate, Spirit.nextTimeAttack, 0.02);
    }

    [Fact]
    public void A_hero_who_runs_on_as_it_sets_off_is_not_touched_by_its_dash()
    {
        Build(new Vector2(4, 5));
        Until(() => !Spirit.estaParado, 0.5f);
        Until(() => foe.Get<Animator>().IsOn("Aviso"), Spirit.attackRate);
        Until(() => Spirit.isAttack, 1.5f);

        var life = Life;
        // The target is already fixed when he starts to run, and the 0.2 s after the dash would
        // still show a late touch by the ring.
        Devices.SetKey(Key.A, true);
        Until(() => !Spirit.isAttack, 2);
        Seconds(0.2f);
        Devices.SetKey(Key.A, false);

        Assert.Equal(life, Life);
        Assert.True(Hero.Position.X < Spirit.posAtacar.X - 5, "The hero never ran.");
    }

    [Fact]
    public void Its_ring_of_four_sits_a_quarter_turn_apart_and_is_flung_at_the_hero_as_he_leaves()
    {
        Build(new Vector2(4, 5));
        // Set while it still sleeps, so that the ring grows to four once it wakes.
        Spirit.numBolasInstanciadas = 4;
        Until(() => !Spirit.estaParado, 0.5f);
        // Puts the next dash out of reach, so the ring is measured round a spirit that is not
        // charging.
        Spirit.nextTimeAttack = 1000;
        Until(() => Spirit.bolasInstanciadas.Count == 4, 4 * (Spirit.delayBolasDeFogo + 0.1f));
        Frames(10);

        var centre = foe.Position.XY;
        var ring = Spirit.bolasInstanciadas.ToList();
        var angles = ring.Select(ball => Maths.AngleOf(ball.Position.XY - centre)).ToList();
        Assert.All(ring, ball => Assert.Equal(Spirit.raioBolas, Vector2.Distance(centre, ball.Position.XY), 0.05f));
        // Adding and taking away 180 around the wrap brings a difference to within half a turn of
        // zero: from 30 to 300 is 270, which becomes 450, wraps to 90 and ends at -90.
        Assert.All(angles.Zip(angles.Skip(1)), pair => Assert.Equal(-90, Maths.WrapAngle(pair.Second - pair.First + 180) - 180, 1f));

        // The hero runs out of its reach; the balls leave for where he is then, and it sleeps with an empty ring.
        Hero.Position = new Vector3(-12, Zelvor.Content.Hero.FeetBelow, 0);
        var there = Hero.Position.XY;
        // Taken before the balls fly, since each one's course is judged from where it left the
        // ring.
        var from = ring.Select(ball => ball.Position.XY).ToList();
        Frames(3);

        Assert.True(Spirit.estaParado);
        Assert.Empty(Spirit.bolasInstanciadas);
        Assert.True(foe.Get<Animator>().IsIn("Douse"));
        foreach (var (ball, start) in ring.Zip(from))
        {
            // A ball without a parent no longer moves with the spirit. The bound of 0.99 below
            // allows about 8 degrees.
            Assert.Null(ball.Parent);
            var flight = ball.Get<Body>().Velocity;
            Assert.True(Vector2.Dot(Vector2.Normalize(flight), Vector2.Normalize(there - start)) > 0.99f, $"It flies {flight} from {start}.");
        }
    }

    [Fact]
    public void Lit_it_can_be_shot_dead_and_then_neither_moves_nor_grows_its_ring_which_burns_out_with_it()
    {
        Build(new Vector2(4, 5));
        Until(() => !Spirit.estaParado, 0.5f);
        Seconds(1);
        // A copy of the list, so that later growth or clearing of the ring would show.
        var ring = Spirit.bolasInstanciadas.ToList();
        Assert.NotEmpty(ring);
        Status.TiraHP(10000, 0, Status_Inimigo.TipoAtaque.Normal);
        var at = foe.Position;

        Seconds(1);
        AssertNear(at.XY, foe.Position.XY, 0.01f);
        // The list still holds the same balls though each is destroyed, so the dead spirit has
        // neither added to it nor emptied it.
        Assert.Equal(ring, Spirit.bolasInstanciadas);
        Assert.All(ring, ball => Assert.False(ball.Exists()));
        Assert.True(foe.Get<Animator>().IsIn("Die"));
        Seconds(0.3f);
        Assert.False(foe.Exists());
    }
}
