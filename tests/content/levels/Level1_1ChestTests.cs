/*
 * Plays the chest of level 1-1 through: the hero is set down near it, walks up, holds the key that
 * opens it, and the helmet must end up in his bag. The waits between the steps matter, since he
 * has to land, stop and then hold the key long enough.
 */
namespace Zelvor.Tests;

/// <summary>The first level's chest, opened by the real hero where the level puts it.</summary>
public sealed class Level1_1ChestTests : Sandbox
{
    [Fact]
    public void Its_chest_gives_a_helmet_that_goes_into_the_bag()
    {
        Open(Level1_1.Definition);
        Seconds(0.5f);
        var chest = Stage.Scene.FindAll<BauDrop>().Single();
        var hero = JogadorMovimento.instance;
        // Three units short of the chest and a little above the ground; the second that follows
        // lets him land.
        hero.Owner.Position = chest.Owner.Position + new Vector3(-3, 2, 0);
        Seconds(1);
        Devices.SetKey(Key.D, true);
        // A quarter of a second at his walking pace covers most of the three units and leaves him
        // standing at the chest.
        Seconds(0.25f);
        Devices.SetKey(Key.D, false);
        Seconds(0.3f);
        Devices.SetKey(Key.S, true);
        Seconds(1);
        Devices.SetKey(Key.S, false);
        // Time for the helmet to come out and reach him.
        Seconds(1.5f);

        Assert.True(chest.aberto, $"hero at {hero.Owner.Position}, chest at {chest.Owner.Position}");
        // Lists what still lies about, so a failure tells a chest that gave nothing from a helmet
        // that was not picked up.
        var lying = string.Join(" ", Stage.Scene.FindAll<ItemDropped>().Select(pickUp => $"{pickUp.item?.keyName}@{pickUp.Owner.Position}"));
        Assert.True(PainelInventory.instance.slotItenList.Exists(item => item.itemId == 1), $"lying: {lying}; hero at {hero.Owner.Position}");
    }
}
