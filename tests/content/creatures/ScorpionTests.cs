namespace Zelvor.Tests;

/// <summary>The scorpion as a level builds it, beside the real hero on flat sand: its dodge, its sting, its walk, its hops and its turning.</summary>
public sealed class ScorpionTests : Sandbox
{
    private const float WallX = 12;

    private SceneObject foe = null!;

    private static SceneObject Hero => JogadorMovimento.instance.Owner;

    private static int Life => JogadorStatus.instance.hpAtual;

    private IA_Ig5_Escorpiao Sting => foe.Get<IA_Ig5_Escorpiao>();

    private Status_Inimigo Status => foe.Get<Status_Inimigo>();

    /// <summary>Opens flat sand with the hero at that x and the scorpion standing at its own, and a wall far to the right if asked.</summary>
    private void Build(float scorpionX, float heroX = 0, bool wall = false)
    {
        Open(new SceneDefinition("2-2", scene =>
        {
            SceneBasics.Build(scene);
            var ground = scene.Add("ground");
            (ground.Layer, ground.Tag) = (Layers.Chao, "Chao");
            Vector2[] line = wall ? [new(-80, 0), new(WallX, 0), new(WallX, 10), new(WallX + 4, 10), new(WallX + 4, 0), new(120, 0)] : [new(-80, 0), new(120, 0)];
            ground.Add(new EdgeCollider(line) { Surface = new Surface("m_G", 0.9f) });
            var hero = Zelvor.Content.Hero.Build(scene, new Vector2(heroX, Zelvor.Content.Hero.FeetBelow));
            scene.Add("Gerenciador").Add(new GerenciadorFase());
            scene.Add("PoolingManager").Add(new PoolingManager { poolingObjects = [Hud.NumberPool, .. Spells.Pools] });
            scene.Add("drops").Add(new SystemDropItem { stageItemList = [19] });
            Hud.Build(scene);
            Fixtures.AddInventory(scene);
            scene.Add("CtrlJogador").Add(new CtrlJogador { jogCode = hero.Get<JogadorMovimento>() });
            // Put down with its origin on the ground, as a level puts its foes; its body lifts it onto its feet.
            foe = scene.Add("scorpion", scorpionX, 0);
            Creatures.Scorpion.Build(foe);
        }));

        (JogadorStatus.instance.maxHP, JogadorStatus.instance.hpAtual) = (10000, 10000);
        JogadorMovimento.podeAtacar = true;
    }

    private Flecha Loose(float fromX, float height = 1)
    {
        var arrow = Stage.Scene.Spawn(Arrows.Ordinary, new Vector3(fromX, height, 0)).Get<Flecha>();
        arrow.IniciaFlecha(fromX < foe.Position.X ? 0 : 180, 4200, 30, 0);
        return arrow;
    }

    private string LastNumber() => Stage.Scene.FindAll<TextosNUM>().Last(found => found.Owner.IsActive).textoDano.Text;

    [Fact]
    public void It_ducks_the_first_arrow_but_not_a_second_within_three_seconds_and_ducks_again_after_them()
    {
        // Far off, out of its sight, so that only its dodge is at work.
        Build(scorpionX: 30);
        Seconds(1.1f);
        var full = Status.HP;

        var first = Loose(foe.Position.X - 6);
        Seconds(0.5f);
        Assert.Equal(full, Status.HP);
        Assert.False(first.Avuando);
        Assert.Equal("MISS", LastNumber());
        Assert.True(foe.Get<Animator>().IsIn("Dodge"));

        Seconds(0.5f);
        Loose(foe.Position.X - 6);
        Seconds(0.5f);
        Assert.True(Status.HP < full, "The second arrow was dodged as well.");

        var hit = Status.HP;
        Seconds(2.2f);
        var third = Loose(foe.Position.X - 6);
        Seconds(0.5f);
        Assert.Equal(hit, Status.HP);
        Assert.False(third.Avuando);
    }

    /// <summary>A hero who stays in reach is stung once, however often the strike's moment comes; one who steps back on the warning is not.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Its_sting_hurts_once_and_misses_a_hero_who_steps_back_while_its_tail_rears(bool stepsBack, bool hurts)
    {
        Build(scorpionX: 3);
        var life = Life;
        for (var frame = 0; frame < 180 && !foe.Get<Animator>().IsIn("Sting"); frame++)
            Frames(1);
        Assert.True(foe.Get<Animator>().IsIn("Sting"));

        if (stepsBack)
            Devices.SetKey(Key.A, true);
        Seconds(0.45f);
        Devices.SetKey(Key.A, false);
        Seconds(0.45f);
        Sting.TiraVidaFerrao();
        Sting.TiraVidaFerrao();

        Assert.Equal(hurts, Life < life);
        if (hurts)
        {
            var once = life - Life;
            Seconds(0.5f);
            Assert.Equal(life - once, Life);
        }
    }

    [Fact]
    public void Within_its_dead_zone_it_stands_and_still_stings()
    {
        Build(scorpionX: 0.4f);
        Frames(2);
        var x = foe.Position.X;
        var life = Life;

        Seconds(3);

        Assert.Equal(x, foe.Position.X, 0.01f);
        Assert.False(foe.Get<Animator>().IsOn("Andando"));
        Assert.True(Life < life);
    }

    /// <summary>A small hop is over long before its rest, so the rest sets the pace; a big one keeps it in the air past the rest, and it hops again only on landing.</summary>
    [Theory]
    [InlineData(250, 8, 10)]
    [InlineData(2200, 3, 5)]
    public void Against_a_wall_it_hops_at_most_once_a_third_of_a_second_and_only_from_the_ground(float force, int fewest, int most)
    {
        Build(scorpionX: WallX - 5, heroX: WallX + 4.8f, wall: true);
        Frames(1);
        Sting.IsRight = true;
        Sting.forcaPulo = force;
        Sting.tempoAtaque = -1000;
        var body = foe.Get<Body>();
        var hops = new List<double>();
        var walkedTo = 0f;
        for (var frame = 0; frame < 240; frame++)
        {
            var (before, height) = (body.Velocity.Y, foe.Position.Y);
            Frames(1);
            if (body.Velocity.Y > 1 && before < 0.5f)
            {
                hops.Add(Stage.Time.Now);
                Assert.True(height < 0.55f, $"It hopped from {height} up.");
            }

            if (Sting.obstaculo && walkedTo == 0)
                walkedTo = foe.Position.X;
        }

        Assert.True(walkedTo > WallX - 3, $"It stopped at {walkedTo}.");
        Assert.Equal(walkedTo, foe.Position.X, 0.01f);
        Assert.InRange(hops.Count, fewest, most);
        Assert.All(hops.Zip(hops.Skip(1)), pair => Assert.True(pair.Second - pair.First > 0.3 - 1e-6, $"Hops at {pair.First} and {pair.Second}."));
    }

    /// <summary>Whether it turned round looking about or because something it could not see struck it, it turns back to face a hero behind it.</summary>
    [Theory]
    [InlineData("looking about")]
    [InlineData("struck unseen")]
    public void Once_turned_round_it_turns_back_to_face_the_hero_behind_it_and_stings_him(string how)
    {
        Build(scorpionX: 35);
        Frames(2);
        if (how == "looking about")
            Seconds(3.1f);
        else
            Status.TiraHP(0, 0, Status_Inimigo.TipoAtaque.Normal);

        Assert.Equal(-1, foe.LocalScale.X);
        Assert.True(Sting.IsRight);

        // Facing right, with the hero now just behind it on the left.
        var life = Life;
        Hero.Position = new Vector3(foe.Position.X - 1.5f, Zelvor.Content.Hero.FeetBelow, 0);
        Seconds(3);

        Assert.Equal(1, foe.LocalScale.X);
        Assert.False(Sting.IsRight);
        Assert.True(Life < life, "It never stung the hero behind it.");
    }
}
