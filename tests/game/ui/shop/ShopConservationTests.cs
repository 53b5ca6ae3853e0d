/*
 * Plays a seeded run of random pointer actions in one shop and keeps its own ledger of items and
 * coins beside the game's. Purchase and Sale press the real buttons, measure what changed and
 * return the updated ledger; drags and opening or closing the bag must leave it alone. After every
 * action the main loop compares the ledger with Count, which adds up the bag, the worn set and
 * whatever lies on the ground.
 */
namespace Zelvor.Tests;

/// <summary>Long random visits to a shop, all through the pointer: what is bought, sold, moved and thrown out is neither lost nor doubled.</summary>
public sealed class ShopConservationTests : Sandbox
{
    private const int Actions = 300, BagCells = 24;

    /// <summary>
    /// Seeded per case, so a failing run can be repeated action by action.
    /// </summary>
    private Random dice = null!;
    private int bought, soldUnits;

    private static PainelInventory Bag => PainelInventory.instance;

    private static bool BagOpen => Bag.canvasGroupInventory.Interactable;

    [Theory]
    [InlineData(Shop.Bowyer, 5)]
    [InlineData(Shop.Armoury, 6)]
    public void Purchases_sales_drags_and_throws_keep_every_item_and_coin(string shop, int seed)
    {
        dice = new Random(seed);
        OpenShop(shop);
        var expected = Count();
        var coins = Bag.moeda;

        for (var action = 0; action < Actions; action++)
        {
            // One roll serves both states. With the bag closed, 0 to 7 buys and 8 or 9 opens it;
            // with it open, 0 to 4 drags, 5 to 7 sells and 8 or 9 closes it.
            var kind = dice.Next(10);
            if (!BagOpen && kind < 8)
                (expected, coins) = Purchase(expected, coins);
            else if (!BagOpen)
                Click(PlaceOf("AbreMenuItens"));
            else if (kind < 5)
                Drag(Somewhere(), Somewhere());
            else if (kind < 8)
                (expected, coins) = Sale(expected, coins);
            else
                Click(PlaceOf("panel/fechar"));

            // Both dictionaries are sorted by item id, so comparing them in sequence is enough. A
            // throw-out needs no entry in the ledger, since the item is still counted while it
            // lies on the ground.
            Assert.True(expected.SequenceEqual(Count()), $"after action {action} ({kind}): expected {Show(expected)} but found {Show(Count())}");
            Assert.Equal(coins, Bag.moeda);
            // A cell without a keyName is empty, and its amount is not checked.
            Assert.All(Bag.slotItenList.Concat(Bag.setItenList), item => Assert.True(item.keyName is null || item.amount is >= 1 and <= 10));
        }

        // The run must really have traded, or it proves nothing.
        Assert.True(bought > 5 && soldUnits > 5, $"bought {bought}, sold {soldUnits}");
    }

    private void OpenShop(string shop)
    {
        // Progress and player data are set while this plain scene is showing, so both are in place
        // before Go loads the shop.
        var start = new SceneDefinition("Start", scene =>
        {
            SlotDeCena.cena = "Start";
            SceneBasics.Build(scene);
        });
        Open(start, Shop.ArmouryShop.Definition, Shop.BowyerShop.Definition, ShopVillage.Definition);
        var table = SystemFasesSave.instance!;
        foreach (var boss in new[] { "1-8", "2-8" })
            table.fases[table.getIDwithName(boss)].liberada = true;
        SystemSaveGame.playerData = new PlayerData
        {
            level = 12,
            moeda = 20000,
            setItemId = [6, 7, 0, 0, 0, 0, 19],
            amountSetConsumivel = 3,
            slotItemId = [.. new[] { 20, 3, 19, 12 }, .. Enumerable.Repeat(0, BagCells - 4)],
            slotAmount = [.. new[] { 5, 1, 9, 1 }, .. Enumerable.Repeat(0, BagCells - 4)],
        };
        Go(shop);
        Frames(2);
    }

    private static SortedDictionary<int, int> Count()
    {
        var counts = new SortedDictionary<int, int>();
        // A pick-up already taken can still be in the scene; counting it would double the item
        // that is now in the bag.
        var lying = Stage.Current.Scene.FindAll<ItemDropped>().Where(pickUp => !pickUp.pegou).Select(pickUp => pickUp.item!);
        foreach (var item in Bag.slotItenList.Concat(Bag.setItenList).Concat(lying).Where(item => item.keyName is not null))
            counts[item.itemId] = counts.GetValueOrDefault(item.itemId) + item.amount;
        return counts;
    }

    private static string Show(SortedDictionary<int, int> counts) => string.Join(" ", counts.Select(pair => $"{pair.Key}×{pair.Value}"));

    /// <summary>
    /// Six rolls in ten pick a bag cell, three a worn slot and one the throw-away spot. A drag
    /// calls this twice, so it may also start on an empty place or end where it began.
    /// </summary>
    private Vector2 Somewhere() => dice.Next(10) switch
    {
        < 6 => PlaceOf($"bag/slots/Slot {dice.Next(BagCells)}"),
        < 9 => PlaceOf($"set/{Item.setTypes[dice.Next(Item.setTypes.Length)]}"),
        _ => PlaceOf("descarte"),
    };

    /// <summary>A ware tapped and, when the keeper lets it go, paid for.</summary>
    private (SortedDictionary<int, int>, int) Purchase(SortedDictionary<int, int> expected, int coins)
    {
        var cells = Stage.Scene.FindAll<SlotCompra>();
        var cell = cells[dice.Next(cells.Count)];
        Click(cell.Owner.Get<UiRect>().ScreenArea.Centre);
        var popUp = Stage.Scene.FindAll<InfoItensVenda>().Single();
        if (!popUp.aberto)
            return (expected, coins);

        var ware = popUp.itemVender;
        Click(PlaceOf("InfoItensVenda/shop_buy"));
        // The price is measured, not assumed: a refused sale costs 0 and leaves the ledger
        // unchanged. Goods given without payment, or payment without goods, then show up in the
        // main loop's item count.
        var paid = coins - Bag.moeda;
        Assert.True(paid == 0 || paid == ware.itemPrice, $"paid {paid} for {ware.keyName} of {ware.itemPrice}");
        if (paid > 0)
        {
            expected[ware.itemId] = expected.GetValueOrDefault(ware.itemId) + ware.amount;
            bought++;
        }

        if (dice.Next(3) == 0)
            Click(new Vector2(640, 700));
        return (expected, coins - paid);
    }

    /// <summary>A thing in the bag or worn tapped and sold, one unit for a fifth of its price.</summary>
    private (SortedDictionary<int, int>, int) Sale(SortedDictionary<int, int> expected, int coins)
    {
        var worn = dice.Next(3) == 0;
        var index = worn ? dice.Next(Item.setTypes.Length) : dice.Next(BagCells);
        Click(worn ? PlaceOf($"set/{Item.setTypes[index]}") : PlaceOf($"bag/slots/Slot {index}"));
        var info = Stage.Scene.FindAll<InfoItensPainel>().Single();
        if (!info.IsOpen)
            return (expected, coins);

        // The item comes from the list and index the panel reports, so the ledger follows what is
        // really on show and not what was clicked.
        var item = info.setUmSlotZero == 1 ? Bag.setItenList[info.slotInfo] : Bag.slotItenList[info.slotInfo];
        if (item.keyName is null)
            return (expected, coins);

        // Copied before the press, because the sale may change or clear the cell that item came
        // from.
        var (id, price, before) = (item.itemId, item.itemPrice, Count().GetValueOrDefault(item.itemId));
        Click(PlaceOf("infoItem/info_vender"));
        var sold = before - Count().GetValueOrDefault(id);
        Assert.InRange(sold, 0, 1);
        soldUnits += sold;
        expected[id] -= sold;
        // Count lists no item with zero units, so a leftover zero entry would make the sequences
        // differ.
        if (expected[id] == 0)
            expected.Remove(id);
        if (info.IsOpen)
            Click(new Vector2(640, 700));
        // Integer division rounds the fifth down for each unit: a price of 23 brings 4 coins.
        return (expected, coins + (sold * (price / 5)));
    }
}
