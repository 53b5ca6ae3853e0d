namespace Zelvor.Tests;

/// <summary>The swamp's pools and frogs as a level lays them, on the real hero: the logs keep him out of the foul water, and a frog throws him where two jumps do not.</summary>
public sealed class SwampPoolTests : Sandbox
{
    private static SceneObject HeroObject => HP_jogador.instance.Owner;

    private static JogadorStatus Status => HP_jogador.instance.status;

    private static void SetFeetAt(Vector2 feet) => HeroObject.Position = new Vector3(feet.X, feet.Y + Hero.FeetBelow, 0);

    [Fact]
    public void A_hero_on_a_floating_log_stays_clear_of_the_foul_water_that_eats_at_one_who_wades_in_it()
    {
        Stretch bed = null!;
        Open(Levels.Define("pools", new Swamp(), level =>
        {
            level.Flat(20).Start(at: 0.3f);
            bed = level.ShallowPool(12, deep: 1.8f);
            level.Flat(10);
            level.LogPool(16, 0.3f, 0.7f);
            level.Flat(20).Goal();
        }));
        var full = Status.hpAtual;

        // Dropped onto the middle of a log, he sinks it under his weight, but his feet stay above the water's face.
        var log = Stage.Scene.FindAll<ObjetoBoiando>().OrderBy(found => found.Owner.Position.X).Last().Owner;
        SetFeetAt(log.Position.XY + new Vector2(0, 1));
        Seconds(3);
        Assert.True(JogadorMovimento.instance.TaNoChao);
        Assert.Equal(full, Status.hpAtual);

        SetFeetAt(bed.Middle);
        Seconds(2);
        Assert.True(Status.hpAtual < full, "Wading in the foul water hurts.");
    }

    [Fact]
    public void A_frog_throws_the_hero_from_its_back_up_to_a_bank_beyond_two_jumps()
    {
        const float Pool = 5, Bank = 8;
        Assert.False(Reach.Spans(Pool, Bank, jumps: 2), "The bank must be one that only the frog reaches.");
        Stretch far = null!;
        Open(Levels.Define("frog pool", new Swamp(), level =>
        {
            level.Flat(20).Start(at: 0.3f);
            far = level.FrogLeap(12, Pool, Bank);
            level.Flat(20).Goal();
        }));

        var frog = Stage.Scene.FindAll<SapoPantano>().Single().Owner;
        SetFeetAt(frog.Position.XY + new Vector2(0, 2.5f));
        var highest = float.NegativeInfinity;
        for (var frame = 0; frame < 120; frame++)
        {
            Seconds(1 / 60f);
            highest = MathF.Max(highest, HeroObject.Position.Y - Hero.FeetBelow);
        }

        Assert.True(highest > far.Right.Y + 1, $"Thrown only to {highest}, below the bank at {far.Right.Y}.");
    }
}
