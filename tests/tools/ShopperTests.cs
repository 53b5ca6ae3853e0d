using Zelvor.Playtest;

namespace Zelvor.Tests;

/// <summary>The campaign's shopper buys at the real counter what it means to wear, and puts it on through the bag.</summary>
public sealed class ShopperTests : Sandbox
{
    private const int BagCells = 24;

    private static PainelInventory Bag => PainelInventory.instance;

    /// <summary>A hero of level 4 with the coins, the worn bow and the bag given, in the armoury or the bow shop.</summary>
    private Shopper OpenShop(string shop, int coins, int bow = 0, params int[] carried) => OpenShop(shop, coins, [bow, 0, 0, 0, 0, 0, 0], carried);

    private Shopper OpenShop(string shop, int coins, int[] worn, int[] carried)
    {
        var start = new SceneDefinition("Start", scene =>
        {
            SlotDeCena.cena = "Start";
            SceneBasics.Build(scene);
        });
        Open(start, Shop.ArmouryShop.Definition, Shop.BowyerShop.Definition, ShopVillage.Definition);
        SystemSaveGame.playerData = new PlayerData
        {
            level = 4,
            moeda = coins,
            setItemId = [.. worn],
            slotItemId = [.. carried, .. Enumerable.Repeat(0, BagCells - carried.Length)],
            slotAmount = [.. Enumerable.Repeat(1, BagCells)],
        };
        Go(shop);
        Frames(2);
        return new Shopper(Stage, new MenuHands(Stage) { Device = Device.Pointer }, setOfChoice: 0);
    }

    private int[] Worn => [.. Bag.setItenList.Select(item => item.itemId)];

    [Fact]
    public void In_the_armoury_it_buys_the_dearest_pieces_of_its_set_that_the_coins_pay_for_and_wears_them()
    {
        // 200 coins: the armour (120) and then the trousers (70) of the forest's first set; the rest no longer fits the purse.
        var shopper = OpenShop(Shop.Armoury, coins: 200);

        Assert.Null(shopper.BuyAtTheCounter());

        Assert.Equal([2, 4], shopper.Bought);
        Assert.Equal(10, Bag.moeda);
        Assert.Equal(2, Worn[(int)Item.ItemType.armadura]);
        Assert.Equal(4, Worn[(int)Item.ItemType.calcas]);
        Assert.DoesNotContain(Bag.slotItenList, item => item.itemId is 2 or 4);
    }

    [Fact]
    public void In_the_bow_shop_it_buys_the_best_bow_he_may_draw_and_leaves_one_he_already_outdoes()
    {
        // The third forest bow asks level 4 and beats the first, which he wears; potions are not what it came for.
        var shopper = OpenShop(Shop.Bowyer, coins: 400, bow: 6);

        Assert.Null(shopper.BuyAtTheCounter());

        Assert.Equal([18], shopper.Bought);
        Assert.Equal(18, Worn[(int)Item.ItemType.arco]);
        Assert.Contains(Bag.slotItenList, item => item.itemId == 6);
        Assert.False(shopper.WantsFrom(armoury: false));
    }

    /// <summary>With his bag all but full, the bows his own outdoes are sold back one after another before he buys.</summary>
    [Fact]
    public void With_a_nearly_full_bag_it_sells_back_what_he_has_outgrown()
    {
        // He wears the third forest bow; the bag holds twenty-two potions and two of the first bow, which it beats.
        var shopper = OpenShop(Shop.Bowyer, coins: 0, bow: 18, [.. Enumerable.Repeat(19, BagCells - 2), 6, 6]);

        Assert.Null(shopper.BuyAtTheCounter());

        Assert.DoesNotContain(Bag.slotItenList, item => item.itemId == 6);
        Assert.True(Bag.moeda > 0);
    }

    /// <summary>In the armoury, the pieces of an earlier set that the worn set outdoes are sold back through their cards.</summary>
    [Fact]
    public void In_the_armoury_it_sells_back_the_pieces_of_an_earlier_set()
    {
        // He wears the forest's third set; the bag holds twenty potions and the whole first set.
        var shopper = OpenShop(Shop.Armoury, coins: 0, [18, 13, 14, 15, 16, 17, 0], [.. Enumerable.Repeat(19, BagCells - 5), 1, 2, 3, 4, 5]);

        Assert.Null(shopper.BuyAtTheCounter());

        Assert.DoesNotContain(Bag.slotItenList, item => item.itemId is >= 1 and <= 5);
        Assert.True(Bag.moeda > 0);
    }

    [Fact]
    public void It_dresses_from_the_bag_but_leaves_what_quickens_his_walk_and_what_is_above_his_level()
    {
        // A helmet of his set, trousers that quicken the walk, and a desert helmet of level 10.
        OpenShop(Shop.Armoury, coins: 0, bow: 0, 1, 10, 23);
        var shopper = new Shopper(Stage, new MenuHands(Stage) { Device = Device.Keys }, setOfChoice: 1);

        Assert.Null(shopper.Dress());

        Assert.Equal(1, Worn[(int)Item.ItemType.elmo]);
        Assert.Equal(0, Worn[(int)Item.ItemType.calcas]);
        Assert.Contains(Bag.slotItenList, item => item.itemId == 10);
        Assert.Contains(Bag.slotItenList, item => item.itemId == 23);
    }
}
