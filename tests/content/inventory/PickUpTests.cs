/*
 * Drops items beside or onto the hero and checks where they end up: on his belt, in the bag, or
 * still on the ground. Each test starts with the bag open, as the constructor calls OpenBag. An
 * item reaches its pick-up through the static ItemDropped.itemDropado, which must be set just
 * before the template is spawned. Frames then run so that the hero can touch it, and a pick-up
 * that no longer exists has been taken.
 */
namespace Zelvor.Tests;

/// <summary>Items lying in the level from the real template, taken by the real hero when he touches them.</summary>
public sealed class PickUpTests : BagSandbox
{
    public PickUpTests() => OpenBag();

    /// <summary>
    /// Spawns the pick-up one unit above the hero's position, so callers must run some frames
    /// before they look at the result.
    /// </summary>
    private static ItemDropped DropAtHisFeet(int id, int amount = 1)
    {
        var item = ItemDataBaseList.Carregar(AssetFolder.Shipped).getItemByID(id)!;
        item.amount = amount;
        ItemDropped.itemDropado = item;
        return Stage.Current.Scene.Spawn(PickUp.Template, JogadorMovimento.instance.Owner.Position + new Vector3(0, 1, 0)).Get<ItemDropped>();
    }

    [Theory]
    [InlineData(RedPotion, 1, true, 1, 7)]
    [InlineData(41, 1, true, 0, 7)]
    [InlineData(RedPotion, 3, false, 10, 9)]
    public void A_potion_goes_to_his_belt_first_then_onto_its_stack_in_the_bag(int id, int amount, bool beltEmpty, int onBelt, int inCellTwo)
    {
        // Potion 41 asks for level 10, so it passes the empty belt by; red potions stack in cell 2, which holds 7.
        if (beltEmpty)
            Worn[6] = new Item();
        else
            Worn[6].amount = 9;

        var pickUp = DropAtHisFeet(id, amount);
        Frames(20);

        Assert.False(pickUp.Exists());
        Assert.Equal((onBelt, inCellTwo), (Worn[6].keyName is null ? 0 : Worn[6].amount, Bag[2].amount));
        // Potion 41 has no stack to join, so it takes cell 5, which must stay empty in the other
        // cases.
        Assert.Equal(id == 41 ? (41, 1) : (0, 0), Entry(Bag[5]));
    }

    [Fact]
    public void An_item_that_drops_right_onto_him_is_taken_at_once_and_a_refused_one_only_tells_him_once()
    {
        ItemDropped.itemDropado = ItemDataBaseList.Carregar(AssetFolder.Shipped).getItemByID(Cuirass);
        // Spawned with no offset, it touches him from its first moment, so three frames must be
        // enough.
        var pickUp = Stage.Scene.Spawn(PickUp.Template, JogadorMovimento.instance.Owner.Position).Get<ItemDropped>();
        Frames(3);
        Assert.False(pickUp.Exists());

        // Fills just the empty cells; the cuirass he has picked up stays where it went.
        for (var i = 0; i < Bag.Count; i++)
        {
            if (Bag[i].keyName is null)
                Bag[i] = ItemDataBaseList.Carregar(AssetFolder.Shipped).getItemByID(Hood)!;
        }

        var refused = DropAtHisFeet(Cuirass);
        Frames(20);
        var news = Stage.Scene.FindAll<MensagemSimples>().Single();
        // The first refusal has already written its message. With the label cleared, it stays
        // blank over the next frames only if the item still touching him does not tell him again.
        news.textLabel.Text = "";
        Frames(30);
        Assert.True(refused.Exists());
        Assert.Equal("", news.textLabel.Text);
    }

    [Fact]
    public void With_the_bag_full_an_armour_stays_on_the_ground_and_he_is_told()
    {
        for (var i = 0; i < Bag.Count; i++)
        {
            if (Bag[i].keyName is null)
                Bag[i] = ItemDataBaseList.Carregar(AssetFolder.Shipped).getItemByID(Hood)!;
        }

        var pickUp = DropAtHisFeet(Cuirass);
        Frames(20);

        Assert.True(pickUp.Exists());
        Assert.Equal("Your bag is full!", Find("HUD_Noticias/MensagemSimples").Get<Label>().Text);
        // Cell 4 is left out by reference, so a cuirass lying there from the start does not count
        // as one picked up.
        Assert.DoesNotContain(Bag, item => item.itemId == Cuirass && item != Bag[4]);
    }
}
