namespace Zelvor.Tests;

/// <summary>The traps as a level lays them, on the real hero: a wall stone bears him while out, and a geyser scalds only as it blows.</summary>
public sealed class HazardPlacementTests : Sandbox
{
    private static SceneObject HeroObject => HP_jogador.instance.Owner;

    private static JogadorStatus Status => HP_jogador.instance.status;

    [Fact]
    public void A_wall_stone_bears_the_hero_while_it_is_out_and_drops_him_when_it_slides_home()
    {
        Vector2 face = default;
        Open(Levels.Define("stone walk", new Forest(), level =>
        {
            level.Flat(20).Start(at: 0.2f);
            var wall = level.Cliff(12, optional: true);
            face = wall.Left.Up(5);
            wall.WallStone(face, delay: 1, stays: 3, waits: 3, right: false);
            level.Flat(20).Goal();
        }));

        // Set on the ledge's place as it comes out, he stands there until it goes in.
        Seconds(1.3f);
        HeroObject.Position = new Vector3(face.X - 1, face.Y + 0.5f + Hero.FeetBelow + 0.1f, 0);
        Seconds(1);
        Assert.True(JogadorMovimento.instance.TaNoChao);
        Assert.Equal(face.Y + 0.5f, HeroObject.Position.Y - Hero.FeetBelow, tolerance: 0.15);

        Seconds(2.6f);
        Assert.True(HeroObject.Position.Y - Hero.FeetBelow < face.Y - 2, "Once the stone is in, he falls.");
    }

    [Fact]
    public void A_geyser_scalds_a_hero_standing_over_it_only_while_it_blows()
    {
        Open(Levels.Define("geyser stand", new Forest(), level =>
        {
            level.Flat(30).Start(at: 0.5f).Geyser(at: 0.5f, delay: 2, waits: 4);
            level.Flat(20).Goal();
        }));
        var full = Status.hpAtual;

        Seconds(1.9f);
        Assert.Equal(full, Status.hpAtual);
        Seconds(0.5f);
        Assert.True(Status.hpAtual < full, "The column scalds as it stands.");

        // After five seconds of eruption it stands down, and leaves him be until the next.
        Seconds(5);
        var after = Status.hpAtual;
        Seconds(2);
        Assert.Equal(after, Status.hpAtual);
    }
}
