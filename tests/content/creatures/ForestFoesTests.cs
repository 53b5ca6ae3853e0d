/*
 * Builds a foe on flat ground and steps the game frame by frame, checking when it attacks, where
 * it moves and how it takes damage. Each test calls Build first, which fills the foe field that
 * Moves and the checks read. AttacksOver then plays on and returns the start times of an attack,
 * and AssertRested checks the gaps between them. Timing fields on the foe's own component are
 * overwritten in places, to hold an attack back or to make one due.
 */
namespace Zelvor.Tests;

/// <summary>The spiky flyer and the staff-hitter as a level builds them, beside the real hero on flat ground.</summary>
public sealed class ForestFoesTests : Sandbox
{
    /// <summary>
    /// Set inside Build's scene callback, so it is null until a test has called Build.
    /// </summary>
    private SceneObject foe = null!;

    private static HP_jogador Hero => HP_jogador.instance;

    private Animator Moves => foe.Get<Animator>();

    /// <summary>
    /// Without the hero only the ground, the pool, the drops and the foe exist, so Hero must not be
    /// read in such a test.
    /// </summary>
    private void Build(Template creature, Vector2 foeAt, float heroX = 0, bool withHero = true) => Open(scene =>
    {
        SceneBasics.Build(scene);
        scene.Add("PoolingManager").Add(new PoolingManager { poolingObjects = [Hud.NumberPool] });
        scene.Add("drops").Add(new SystemDropItem { stageItemList = [19, 20] });
        var ground = scene.Add("ground");
        ground.Layer = Layers.Chao;
        ground.Add(new EdgeCollider([new(-60, 0), new(60, 0)]) { Surface = new Surface("m_G", 0.9f) });
        if (withHero)
        {
            var hero = Zelvor.Content.Hero.Build(scene, new Vector2(heroX, Zelvor.Content.Hero.FeetBelow));
            scene.Add("Gerenciador").Add(new GerenciadorFase());
            Hud.Build(scene);
            TouchControls.Build(scene);
            Fixtures.AddInventory(scene);
            scene.Add("CtrlJogador").Add(new CtrlJogador { jogCode = hero.Get<JogadorMovimento>() });
        }

        foe = scene.Add(creature.Name, foeAt.X, foeAt.Y);
        creature.Build(foe);
    });

    /// <summary>Plays on, noting the moments at which the foe began an attack; one already under way is not counted again.</summary>
    private List<double> AttacksOver(float seconds, string attack, Action? everyFrame = null)
    {
        var starts = new List<double>();
        var was = Moves.IsIn(attack);
        // Rounds to whole frames, so that a quotient a hair above a whole number does not play one
        // frame too many.
        for (var frame = 0; frame < MathF.Round(seconds / Clock.Step); frame++)
        {
            Frames(1);
            // Runs after the frame has been played, so the callback sees the positions that frame
            // produced.
            everyFrame?.Invoke();
            var now = Moves.IsIn(attack);
            // Only the change from not attacking to attacking counts: the states no, yes, yes, no,
            // yes give two starts.
            if (now && !was)
                starts.Add(Stage.Time.Now);
            was = now;
        }

        return starts;
    }

    /// <summary>
    /// Pairs each start with the next, so 1, 3, 5 gives (1, 3) and (3, 5). Fewer than two starts
    /// give no pair and pass, which is why callers check the count as well.
    /// </summary>
    private static void AssertRested(List<double> starts, float rest) =>
        Assert.All(starts.Zip(starts.Skip(1)), pair => Assert.True(pair.Second - pair.First > rest, $"Attacks at {pair.First} and {pair.Second}."));

    [Fact]
    public void The_spiky_flyer_hangs_still_while_fighting_is_off_then_homes_in_and_spikes_at_most_once_a_rest()
    {
        Build(Creatures.SpikyFlyer, new Vector2(3, 3));
        JogadorMovimento.podeAtacar = false;
        Frames(1);
        // Taken after one frame, so whatever the first frame does to the position is not held
        // against the foe.
        var hung = foe.Position;

        Assert.Empty(AttacksOver(2, "Spikes"));
        Assert.Equal(hung, foe.Position);

        JogadorMovimento.podeAtacar = true;
        var life = Hero.status.hpAtual;
        var starts = AttacksOver(8, "Spikes");

        // Three starts at least leave two gaps for the rest to be checked on.
        Assert.InRange(starts.Count, 3, 5);
        AssertRested(starts, 1.5f);
        Assert.True(Hero.status.hpAtual < life, "The spikes never hurt.");
    }

    [Fact]
    public void The_spiky_flyer_keeps_to_its_box_and_never_spikes_a_hero_out_of_sight()
    {
        Build(Creatures.SpikyFlyer, new Vector2(30, 3));
        var flyer = foe.Get<IA_Ig1_Espinho>();
        // Both corners start at the spot where it was built and are widened by the callback after
        // each frame.
        var (least, most) = (foe.Position.XY, foe.Position.XY);

        Assert.Empty(AttacksOver(8, "Spikes", () =>
        {
            least = Vector2.Min(least, foe.Position.XY);
            most = Vector2.Max(most, foe.Position.XY);
        }));

        // Both sweeps reach their walls and turn there, a frame's move at most beyond them.
        var reach = new Vector2(flyer.L, flyer.H) / 2;
        // Compared from both sides: leaving the box fails, and so does turning before the wall.
        // With L at 4 and H at 2, the corners would lie 2 across and 1 up or down from posInicial.
        AssertNear(flyer.posInicial - reach, least, 0.05f);
        AssertNear(flyer.posInicial + reach, most, 0.05f);
    }

    [Fact]
    public void The_staff_hitter_marches_to_a_unit_from_the_hero_and_strikes_him_at_most_once_a_rest()
    {
        Build(Creatures.StaffHitter, new Vector2(5, 0));
        JogadorMovimento.podeAtacar = false;
        var hitter = foe.Get<IA_Ig3_bate>();
        // Stays at 100 for the whole test; only tempoMorde is put back later.
        hitter.tempoDescanca = 100;
        Seconds(2);
        Assert.Equal(5, foe.Position.X, 0.01f);
        // Shows that the count towards a blow does not run while fighting is off.
        Assert.Equal(0, hitter.contaTempoMorde);

        // Holding its blow, it marches up and stops short of the last unit.
        JogadorMovimento.podeAtacar = true;
        // Kept so that the blows further down are timed by the foe's own value, not by the 100 set
        // for the march.
        var rest = hitter.tempoMorde;
        hitter.tempoMorde = 100;
        var gaps = new List<float>();
        Assert.Empty(AttacksOver(3.5f, "Attack", () => gaps.Add(foe.Position.X - Hero.Owner.Position.X)));
        // It stops on the first frame that brings it within one unit, so it may overshoot by one
        // frame's move: at a speed of 3 and a step of 0.02 the gap would end between 0.94 and 1.
        // The smallest gap shows it came no closer, the last that it stayed there.
        Assert.InRange(gaps.Min(), 1 - (hitter.velocidade * Clock.Step), 1);
        Assert.InRange(gaps[^1], 1 - (hitter.velocidade * Clock.Step), 1);
        Assert.Equal(1, foe.LocalScale.X);

        // From there the hero is still in reach.
        hitter.tempoMorde = rest;
        var life = Hero.status.hpAtual;
        var firstBlow = AttacksOver(1, "Attack");
        Assert.Single(firstBlow);
        Assert.True(Hero.status.hpAtual < life, "The staff never hurt.");

        var starts = AttacksOver(8, "Attack");
        Assert.InRange(starts.Count, 3, 5);
        // The first blow is put in front, so the rest between it and the next one is checked too.
        AssertRested([firstBlow[0], .. starts], hitter.tempoMorde);
    }

    public static TheoryData<string> Foes => ["spiky flyer", "staff-hitter"];

    /// <summary>
    /// Any name but the flyer's gives the staff-hitter, so a further entry in Foes needs its own
    /// case here.
    /// </summary>
    private static Template Named(string name) => name == "spiky flyer" ? Creatures.SpikyFlyer : Creatures.StaffHitter;

    /// <summary>Neither has hit zones: wherever an arrow lands, its attacks count once, less the foe's defences.</summary>
    [Theory]
    [MemberData(nameof(Foes))]
    public void An_arrow_anywhere_on_it_is_a_plain_hit_and_sticks(string name)
    {
        // The foe starts at the arrow's height, four units along its path, with no hero there to
        // fight.
        Build(Named(name), new Vector2(4, 2), withHero: false);
        var status = foe.Get<Status_Inimigo>();
        var full = status.HP;
        var arrow = Stage.Scene.Spawn(Arrows.Ordinary, new Vector3(0, 2, 0), new Rotation(0));
        arrow.Get<Flecha>().IniciaFlecha(0, 4200, 20, 6);
        Seconds(0.5f);

        // Each defence is taken from its own part of the hit: with defesa 5 and mDefesa 2, the
        // loss would be 15 + 4 = 19.
        Assert.Equal(full - (20 - status.defesa) - (6 - status.mDefesa), status.HP);
        Assert.Same(foe, arrow.Parent);
        Assert.False(arrow.Get<Flecha>().Avuando);
    }

    [Theory]
    [MemberData(nameof(Foes))]
    public void A_dead_foe_neither_moves_nor_attacks_and_goes_up_in_smoke(string name)
    {
        // Both places are close to the hero, since a foe too far off to attack would pass the
        // check below even if it were alive.
        Build(Named(name), name == "spiky flyer" ? new Vector2(2, 3) : new Vector2(1.5f, 0));
        JogadorMovimento.podeAtacar = true;
        Frames(2);
        var status = foe.Get<Status_Inimigo>();

        // Past its rest, a living one would attack at once.
        if (foe.Find<IA_Ig1_Espinho>() is { } flyer)
            flyer.tempoEspinho = 10;
        else
            foe.Get<IA_Ig3_bate>().contaTempoMorde = 10;
        // Killed directly rather than by a hit, so the position read next is the one it died at.
        status.DanoMorre();
        var still = foe.Position;

        // Watched for 0.9 seconds, and it must be gone once 1.2 have passed.
        Assert.Empty(AttacksOver(0.9f, name == "spiky flyer" ? "Spikes" : "Attack"));
        AssertNear(still.XY, foe.Position.XY, 0.02f);
        Seconds(0.3f);
        Assert.False(foe.Exists());
    }
}
