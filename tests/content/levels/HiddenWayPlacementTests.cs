namespace Zelvor.Tests;

/// <summary>A hidden way's bank as a level lays it: it stands before the path, stops nothing, and fades while the hero is behind it.</summary>
public sealed class HiddenWayPlacementTests : Sandbox
{
    private static SceneObject HeroObject => HP_jogador.instance.Owner;

    [Fact]
    public void A_bank_lets_the_hero_walk_through_and_shows_him_behind_it_only_while_he_is_there()
    {
        Stretch hidden = null!;
        Open(Levels.Define("bank walk", new Swamp(), level =>
        {
            hidden = level.Flat(40).Start(at: 0.1f).Bank(0.4f, 0.7f, high: 5);
            level.Flat(20).Goal();
        }));
        var bank = Stage.Scene.FindAll<TerrenoFicaTransparente>().Single();
        Assert.True(bank.Owner.Position.Z < 0, "It stands before the path.");

        // He walks on through it as if it were not there; behind it, it has faded.
        Devices.SetKey(Key.D, true);
        for (var frame = 0; frame < 300 && HeroObject.Position.X < hidden.At(0.6f).X; frame++)
            Frames(1);
        Frames(20);
        Assert.True(bank.Colour.A < 0.2f, $"Behind it, it is still {bank.Colour.A} opaque.");

        Seconds(2);
        Devices.SetKey(Key.D, false);
        Assert.True(HeroObject.Position.X > hidden.At(0.7f).X + 2, "It stopped him.");
        Seconds(2);
        Assert.True(bank.Colour.A > 0.9f, "Once he has left it, it is whole again.");
    }
}
