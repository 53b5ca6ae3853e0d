/*
 * Puts one of three casters beside the real hero and checks its sight, its spells, its movement
 * and its death. Build comes first, because Hero and Pools read instances that the opened scene
 * makes. Bolts and fires are found among the active children of the pool's owner, while the stone
 * caster's blasts are searched for in the whole scene. Many tests write straight into a rule's
 * timers and positions to bring about the moment they want to see.
 */
namespace Zelvor.Tests;

/// <summary>The three casters beside the real hero on flat ground: when they cast, what their spells carry, how they move, and their end.</summary>
public sealed class CasterTests : Sandbox
{
    /// <summary>
    /// The mound begins 30 to the right of the hero, who stands at 0, so a foe on top starts well
    /// away from him with a ledge on either side.
    /// </summary>
    private const float MoundLeft = 30, MoundRight = 40, MoundHeight = 2.5f;

    private static readonly Dictionary<string, Template> Foes = new()
    {
        ["flying caster"] = Creatures.FlyingCaster,
        ["mummy"] = Creatures.Mummy,
        ["stone caster"] = Creatures.StoneCaster,
    };

    private static SceneObject Hero => JogadorMovimento.instance.Owner;

    private static PoolingManager Pools => PoolingManager.Instance;

    /// <summary>Opens flat ground, with a mound standing apart, and the hero at the origin, and puts the foe at that place.</summary>
    private SceneObject Build(string name, Vector2 at)
    {
        // Assigned inside the callback, which Open has run by the time it returns.
        SceneObject foe = null!;
        Open(new SceneDefinition("2-1", scene =>
        {
            SceneBasics.Build(scene);
            var ground = scene.Add("ground");
            (ground.Layer, ground.Tag) = (Layers.Chao, "Chao");
            // One line of points makes ground and mound: repeating an x with another height gives
            // an upright wall, so the top ends in a sheer ledge.
            ground.Add(new EdgeCollider([new(-80, 0), new(MoundLeft, 0), new(MoundLeft, MoundHeight), new(MoundRight, MoundHeight), new(MoundRight, 0), new(120, 0)])
            {
                Surface = new Surface("m_G", 0.9f),
            });
            var hero = Zelvor.Content.Hero.Build(scene, new Vector2(0, Zelvor.Content.Hero.FeetBelow));
            scene.Add("Gerenciador").Add(new GerenciadorFase());
            // Bolts and fires are drawn from these pools, and Active looks for them there.
            scene.Add("PoolingManager").Add(new PoolingManager { poolingObjects = [Hud.NumberPool, .. Spells.Pools] });
            scene.Add("drops").Add(new SystemDropItem { stageItemList = [19] });
            Hud.Build(scene);
            Fixtures.AddInventory(scene);
            scene.Add("CtrlJogador").Add(new CtrlJogador { jogCode = hero.Get<JogadorMovimento>() });
            foe = scene.Add(name, at.X, at.Y);
            Foes[name].Build(foe);
        }));

        // A hero who outlives any volley, so that nothing ends for want of him.
        (JogadorStatus.instance.maxHP, JogadorStatus.instance.hpAtual) = (10000, 10000);
        return foe;
    }

    /// <summary>
    /// Copies carry the name of their pool, and an inactive copy is one not in use.
    /// </summary>
    private static IEnumerable<SceneObject> Active(string pool) =>
        Pools.Owner.Children.Where(copy => copy.Name == pool && copy.IsActive);

    /// <summary>
    /// Takes the direction of the spell's own x axis in the world, so it checks how the spell is
    /// turned, not its speed. A dot product of unit vectors above 0.995 allows about 5.7 degrees.
    /// The aim is measured from the point given, not from where the spell has got to.
    /// </summary>
    private static void AssertAimedAtHero(SceneObject spell, Vector2 from)
    {
        var flight = spell.ToWorld(Vector2.UnitX) - spell.ToWorld(Vector2.Zero);
        var toHero = Hero.Position.XY - from;
        Assert.True(Vector2.Dot(Vector2.Normalize(flight), Vector2.Normalize(toHero)) > 0.995f, $"It flies {flight}, the hero lies {toHero}.");
    }

    [Fact]
    public void The_flying_caster_casts_at_once_on_sight_when_its_rest_ran_out_unseen_and_its_bolt_carries_its_magic_at_the_hero()
    {
        var owl = Build("flying caster", new Vector2(22, 5));
        var rule = owl.Get<IA_Ig4_Poder>();
        // At 22 across it does not see the hero, so its rest runs out with nothing cast.
        Seconds(rule.tempoPoder + 0.5f);
        Assert.False(rule.viu);
        Assert.False(owl.Get<Animator>().IsIn("Cast"));

        // Its starting place moves with it, so that the rule's home and its real position agree.
        rule.posInicial = new Vector2(6, 5);
        owl.Position = new Vector3(6, 5, 0);
        Frames(1);
        Assert.True(owl.Get<Animator>().IsIn("Cast"));
        Assert.Equal(1, owl.LocalScale.X);

        var from = owl.Position.XY;
        // Keeps the place it held before the frame in which the bolt appears, because the aim is
        // checked from there. After 60 frames without a bolt the loop ends and Assert.Single
        // fails.
        for (var frame = 0; frame < 60 && !Active(Spells.Bolt).Any(); frame++)
        {
            from = owl.Position.XY;
            Frames(1);
        }

        var bolt = Assert.Single(Active(Spells.Bolt));
        Assert.Equal(owl.Get<Status_Inimigo>().mAtaque, bolt.Get<IgPoder>().mAtaque);
        Assert.True(bolt.Get<IgPoder>().mAtaque > 0);
        AssertAimedAtHero(bolt, from);
    }

    [Theory]
    [InlineData("mummy", "Cast", 6)]
    [InlineData("stone caster", "Conjure", 6)]
    public void The_mummy_and_the_stone_caster_cast_on_the_first_frame_of_sight_with_their_magic(string name, string state, float x)
    {
        // The mummy stands on the ground at height 0 and the stone caster hangs at 4; both start 6
        // from the hero.
        var foe = Build(name, new Vector2(x, name == "mummy" ? 0 : 4));
        var status = foe.Get<Status_Inimigo>();

        Frames(1);
        Assert.True(foe.Get<Animator>().IsIn(state));

        Seconds(1);
        if (name == "mummy")
        {
            var fire = Assert.Single(Active(Spells.Fire));
            Assert.Equal(status.mAtaque, fire.Get<IgPoder>().mAtaque);
            // The fire sets out alturaPosPoder above the mummy's position, so its aim is measured
            // from that height.
            AssertAimedAtHero(fire, foe.Position.XY + new Vector2(0, foe.Get<IA_Ig6_Mumia>().alturaPosPoder));
        }
        else
        {
            // The blast has no flight to check: it rises from the ground, at height 0, where the
            // hero stands.
            var blast = Assert.Single(Stage.Scene.FindAll<IgPoderChao>());
            Assert.Equal(status.mAtaque, blast.mAtaque);
            Assert.Equal(Hero.Position.X, blast.Owner.Position.X, 0.5f);
            Assert.Equal(0, blast.Owner.Position.Y, 0.05f);
        }
    }

    [Fact]
    public void The_mummy_turns_at_a_ledge_after_its_wait_and_holds_its_pacing_while_it_sees_the_hero()
    {
        var mummy = Build("mummy", new Vector2(MoundLeft + 2, MoundHeight));
        var rule = mummy.Get<IA_Ig6_Mumia>();
        // Far longer than the four seconds watched, so the walk is ended by the ledge and not by
        // its timer.
        rule.tempoMov = 100;

        // It walks left to the edge, waits there, and only then turns back.
        var waitedAt = 0f;
        // Notes the time of the first waiting frame, with 0 meaning not yet, and stops once it
        // turns right.
        for (var frame = 0; frame < 4 * 60 && !rule.vaiDireita; frame++)
        {
            Frames(1);
            if (rule.esperando && waitedAt == 0)
                waitedAt = (float)Stage.Time.Now;
        }

        Assert.True(rule.vaiDireita);
        Assert.InRange(mummy.Position.X, MoundLeft - 0.7f, MoundLeft + 0.7f);
        Assert.InRange(mummy.Position.Y, MoundHeight - 0.1f, MoundHeight + 0.1f);
        Assert.True((float)Stage.Time.Now - waitedAt >= rule.tempoEspera);

        // Brought within sight of the hero mid-walk, it stands with its timers where they were.
        Seconds(0.5f);
        // The width is 2 × (30 + 3) = 66, or 33 to either side, which takes in the hero at 0 from
        // a mummy near 30. IniciaIA runs after the sizes are written, so it starts with them.
        rule.veHori = 2 * (MoundLeft + 3);
        rule.veVert = 8;
        rule.IniciaIA();
        var (walked, x) = (rule.contaTempoMov, mummy.Position.X);
        Seconds(1);
        Assert.True(rule.veJog);
        Assert.Equal((walked, 0f), (rule.contaTempoMov, rule.contaTempoEspera));
        Assert.Equal(x, mummy.Position.X, 0.01f);
    }

    [Fact]
    public void The_stone_caster_holds_still_while_it_conjures_and_keeps_to_the_hero_s_back_when_he_turns()
    {
        var mask = Build("stone caster", new Vector2(6, 4));
        var rule = mask.Get<IA_Ig7_Pedra>();
        Frames(1);
        // Raised once the first cast has begun, so that no second one interrupts what follows.
        rule.tempoPoder = 1000;
        Assert.True(rule.atacou);

        var conjuredAt = mask.Position;
        // Still within the conjuring, so the position must not have changed at all.
        Seconds(1.9f);
        Assert.Equal(conjuredAt, mask.Position);

        Seconds(3);
        Assert.False(rule.atacou);
        // The hero faces right, so his back is to the left and the distance is subtracted.
        Assert.Equal(Hero.Position.X - (rule.segueX * rule.distMin), mask.Position.X, 0.2f);
        Assert.Equal(-1, mask.LocalScale.X);

        // One tap to the left turns him round, so the distance is now added and the mask faces the
        // other way.
        Tap(Key.A);
        Seconds(3);
        Assert.True(Hero.Rotation.IsTurned);
        Assert.Equal(Hero.Position.X + (rule.segueX * rule.distMin), mask.Position.X, 0.2f);
        Assert.Equal(1, mask.LocalScale.X);
    }

    [Theory]
    [InlineData("flying caster")]
    [InlineData("stone caster")]
    public void An_arrow_on_a_caster_s_own_body_is_a_plain_hit_wherever_it_lands(string name)
    {
        // Out of the hero's sight, where neither casts; its handler belongs to its rules, which must run.
        var foe = Build(name, new Vector2(20, 4));
        // With both defences at zero an arrow costs 15 + 3 = 18, and 1000 HP outlasts both arrows.
        var status = foe.Get<Status_Inimigo>();
        (status.defesa, status.mDefesa, status.HP) = (0, 0, 1000);

        // One arrow strikes low and one high; an equal loss shows that neither spot counts for
        // more.
        foreach (var height in new[] { -0.6f, 0.7f })
        {
            var arrow = Stage.Scene.Spawn(Arrows.Ordinary, new Vector3(foe.Position.X - 5, foe.Position.Y + height, 0)).Get<Flecha>();
            arrow.IniciaFlecha(0, 9000, 15, 3);
            var before = status.HP;
            Frames(10);
            Assert.Equal(before - 18, status.HP);
            Assert.False(arrow.Avuando);
        }

        var number = Stage.Scene.FindAll<TextosNUM>().Last(found => found.Owner.IsActive);
        Assert.Equal("18", number.textoDano.Text);
    }

    [Theory]
    [InlineData("flying caster")]
    [InlineData("mummy")]
    [InlineData("stone caster")]
    public void Once_dead_a_caster_neither_moves_nor_casts(string name)
    {
        var foe = Build(name, new Vector2(6, name == "mummy" ? 0 : 4));
        var status = foe.Get<Status_Inimigo>();
        Frames(1);
        // Lets the first cast play out. The blasts are then cleared, so one found later must have
        // come after death.
        Seconds(2.5f);
        foreach (var blast in Stage.Scene.FindAll<IgPoderChao>())
            blast.Owner.Destroy();

        status.DanoMorre();
        var at = foe.Position;
        var spells = Active(Spells.Bolt).Count() + Active(Spells.Fire).Count();
        // Stops 0.1 s short of the end of the death animation; the 0.3 s further on crosses it,
        // and the foe is gone.
        Seconds(status.tempoAnimMorre - 0.1f);

        Assert.True(foe.Get<Animator>().IsIn("Die"));
        Assert.Equal(at.X, foe.Position.X, 0.01f);
        Assert.Equal(spells, Active(Spells.Bolt).Count() + Active(Spells.Fire).Count());
        Assert.Empty(Stage.Scene.FindAll<IgPoderChao>());
        Seconds(0.3f);
        Assert.False(foe.Exists());
    }
}
