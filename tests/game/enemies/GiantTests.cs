using Zelvor.Desktop;

namespace Zelvor.Tests;

/// <summary>The forest giant in a flat arena under a canopy of fall points: its stomp, its blows, its rocks and its walk.</summary>
public sealed class GiantTests : Sandbox
{
    /// <summary>Long enough that the giant never picks an attack of its own while a test looks at something else.</summary>
    private const float Never = 1000;

    private IA_Chefe1_Gigante giant = null!;

    private static JogadorStatus Hero => JogadorStatus.instance;

    private static SceneObject HeroObject => HP_jogador.instance.Owner;

    /// <param name="fallPoints">How many points under the canopy a rock may fall from; none leaves the giant without a canopy.</param>
    private void Build(int fallPoints = 0, float giantX = 0)
    {
        Open(new SceneDefinition("1-8", scene =>
        {
            SceneBasics.Build(scene);
            var ground = scene.Add("ground");
            ground.Layer = Layers.Chao;
            ground.Add(new EdgeCollider([new(-60, 0), new(60, 0)]) { Surface = new Surface("m_G", 0.9f) });
            Zelvor.Content.Hero.Build(scene, new Vector2(-20, Zelvor.Content.Hero.FeetBelow));
            scene.Add("Gerenciador").Add(new GerenciadorFase());
            Hud.Build(scene);
            scene.Add("PoolingManager").Add(new PoolingManager
            {
                poolingObjects = [Hud.NumberPool, new Pool { modelo = Spells.StoneFallSpell, quant = 40 }],
            });
            if (fallPoints > 0)
            {
                var canopy = scene.Add(Giant.FallPoints, 0, 30);
                for (var i = 0; i < fallPoints; i++)
                    canopy.AddChild($"point {i}", i + 0.5f - (fallPoints / 2f), 0);
            }

            giant = scene.Spawn(Giant.Template, new Vector3(giantX, 0, 0)).Get<IA_Chefe1_Gigante>();
            giant.t_atq = Never;
        }));
        Frames(2);
        Hero.hpAtual = Hero.maxHP = 1000;
    }

    private static void PutHero(float x) => HeroObject.Position = new Vector3(x, Zelvor.Content.Hero.FeetBelow, 0);

    /// <summary>Waits out the rest it comes in with.</summary>
    private void PastEntrance() => Seconds(3.2f);

    private List<SceneObject> FallenRocks() =>
        [.. Stage.Scene.FindAll<IgPedraCaiFase>().Select(rock => rock.Owner).Where(rock => rock.IsActive)];

    [Fact]
    public void A_hero_at_its_feet_keeps_it_stomping_and_holds_its_attack_timer_until_he_steps_out()
    {
        Build();
        PastEntrance();
        Seconds(0.5f);
        var held = giant.conta_t_atq;
        Assert.True(held > 0);

        PutHero(-1.5f);
        Seconds(2);
        Assert.True(giant.anim.IsOn("Pisoteia"));
        Assert.True(giant.anim.IsIn("Stomp"));
        Assert.Equal(held, giant.conta_t_atq, tolerance: 0.02f);

        PutHero(-20);
        Seconds(0.5f);
        Assert.False(giant.anim.IsOn("Pisoteia"));
        Assert.Equal(held + 0.5f, giant.conta_t_atq, tolerance: 0.05f);
    }

    public static TheoryData<string, float, int> Blows => new()
    {
        { "two hands", -2.4f, 2 },
        { "one hand", -2.4f, 1 },
        { "stomp", -2.4f, 1 },
        { "two hands", -12, 0 },
        { "stomp", 6, 0 },
    };

    /// <summary>The heavy ground strike costs twice what the one-hand blow and the stomp do, none of them with magic, and only inside its box.</summary>
    [Theory]
    [MemberData(nameof(Blows))]
    public void Each_blow_costs_its_share_of_the_attack_and_only_inside_its_box(string blow, float heroX, int shares)
    {
        Build();
        giant.status.ataque = 60;
        PutHero(heroX);
        Frames(2);
        var before = Hero.hpAtual;

        Action land = blow switch
        {
            "two hands" => giant.DanoBatida,
            "one hand" => giant.DanoBatidaUmaMao,
            _ => giant.DanoPisoteada,
        };
        land();

        var least = Hero.maxHPNature * 5 / 100;
        Assert.Equal(shares == 0 ? 0 : Math.Max((shares * 60) - Hero.defesa, least), before - Hero.hpAtual);
    }

    [Fact]
    public void A_rock_strike_drops_one_rock_in_six_points_on_average_and_never_more_than_its_cap()
    {
        Build(fallPoints: 12);
        var canopy = giant.paiPontosCaiPedra!;
        Assert.Equal(13, giant.pontosCaiPedra.Length);

        giant.numMaxPedra = 100;
        var uncapped = Enumerable.Range(0, 300).Select(_ => Strike()).ToList();
        Assert.InRange(uncapped.Average(), 1.7, 2.3);

        giant.numMaxPedra = 2;
        var capped = Enumerable.Range(0, 300).Select(_ => Strike()).ToList();
        Assert.Equal(2, capped.Max());
        Assert.Contains(0, capped);

        int Strike()
        {
            giant.DerrubaPedra();
            var rocks = FallenRocks();

            // The canopy's own object only gathers the points: no rock falls from it.
            Assert.DoesNotContain(rocks, rock => Vector2.Distance(rock.Position.XY, canopy.Position.XY) < 0.01f);
            rocks.ForEach(rock => rock.SetActive(false));
            return rocks.Count;
        }
    }

    [Fact]
    public void Without_a_canopy_a_rock_strike_drops_nothing()
    {
        Build();

        giant.DerrubaPedra();

        Assert.Empty(giant.pontosCaiPedra);
        Assert.Empty(FallenRocks());
    }

    /// <summary>A walk begun towards a hero on its right goes on to the right when he leaps over it; it strikes only if he lands near.</summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(-8, false)]
    public void A_walk_keeps_its_direction_when_the_hero_leaps_over(float landsFromGiant, bool strikes)
    {
        Build();
        PutHero(14);
        PastEntrance();
        Assert.True(giant.chefePos.Rotation.IsTurned);

        // The walk as the giant chooses it, towards the hero it faces.
        (giant.indexAtq, giant.Atacando) = (2, true);
        giant.anim.Trigger("Andando");
        Seconds(1);
        var walked = giant.Owner.Position.X;
        Assert.True(walked > 1);
        Assert.False(giant.prontoParaBater);

        PutHero(walked + landsFromGiant);
        Frames(2);

        Assert.Equal(strikes, giant.prontoParaBater);
        Assert.True(giant.chefePos.Rotation.IsTurned);
        if (!strikes)
        {
            Seconds(1);
            Assert.True(giant.Owner.Position.X > walked + 1);
            Assert.False(giant.prontoParaBater);
        }
    }

    [Fact]
    public void It_comes_in_resting_and_rests_after_each_attack_five_or_three_seconds()
    {
        Build();
        PutHero(-14);
        Seconds(2.8f);
        Assert.True(giant.estaCansado);
        Seconds(0.4f);
        Assert.False(giant.estaCansado);

        // A rock strike under no canopy: two blows, then five seconds' rest.
        (giant.indexAtq, giant.Atacando) = (1, true);
        Seconds(giant.t_atq_1 + 0.1f);
        Assert.False(giant.Atacando);
        Assert.True(giant.estaCansado);
        Seconds(4.8f);
        Assert.True(giant.estaCansado);
        Seconds(0.4f);
        Assert.False(giant.estaCansado);

        // A walk up to him ends in the double strike, then three seconds' rest.
        (giant.indexAtq, giant.Atacando) = (2, true);
        Seconds(8);
        Assert.False(giant.Atacando);
        Assert.True(giant.estaCansado);
        Assert.InRange(giant.Owner.Position.X, -14 + giant.distXBater - 0.2f, -14 + giant.distXBater + 0.5f);
    }

    [Fact]
    public void The_bog_giant_fights_as_the_forest_giant_does_in_a_guise_painted_wholly_on_its_own_sheet()
    {
        Build();
        var bog = Stage.Scene.Spawn(Giant.BogTemplate, new Vector3(30, 0, 0)).Get<IA_Chefe1_Gigante>();
        Frames(2);

        Assert.Equal(
            (giant.velo, giant.distXBater, giant.xImp, giant.xPiso, giant.numMaxPedra, giant.status.maxHP, giant.status.ataque),
            (bog.velo, bog.distXBater, bog.xImp, bog.xPiso, bog.numMaxPedra, bog.status.maxHP, bog.status.ataque));

        // Every piece of its figure comes from its own sheet, and that sheet paints it: none is left on the forest's.
        var painted = SheetReader.Read(Machine.Assets, Giant.BogArt, scale: 0.25f)!
            .Where(piece => piece.Pixels.Any(value => value > 0)).Select(piece => piece.Name).ToHashSet();
        var worn = bog.Owner.FindBelow<SpriteRenderer>().Select(renderer => renderer.Sprite)
            .OfType<Sprite>().Where(sprite => sprite.Sheet.StartsWith("creatures/", StringComparison.Ordinal)).ToList();
        Assert.True(worn.Count >= 12, $"It wears only {worn.Count} pieces.");
        Assert.All(worn, sprite => Assert.Equal(Giant.BogArt, sprite.Sheet));
        Assert.Empty(worn.Select(sprite => sprite.Piece).Except(painted));
        Assert.Contains("overhang", painted);
    }
}
