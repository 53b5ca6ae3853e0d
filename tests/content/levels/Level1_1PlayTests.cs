namespace Zelvor.Tests;

/// <summary>Level 1-1 as the game opens it, with the hero in it.</summary>
public sealed class Level1_1PlayTests : Sandbox
{
    [Fact]
    public void The_hero_starts_on_the_ground_and_cannot_walk_off_the_end_of_the_world()
    {
        Open(Level1_1.Definition);
        Seconds(1);
        var hero = JogadorMovimento.instance;
        Assert.True(hero.TaNoChao);

        Devices.SetKey(Key.A, true);
        Seconds(4);
        Devices.SetKey(Key.A, false);
        Seconds(1);

        Assert.True(hero.TaNoChao);
        Assert.InRange(hero.Owner.Position.X, 0, 1);
        Assert.False(HP_jogador.morreu);
    }
}
