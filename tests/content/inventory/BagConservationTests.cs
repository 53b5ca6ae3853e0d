/*
 * Plays a seeded random run of bag actions and keeps its own ledger beside it: amounts by item id,
 * and the coins. Each action goes through the pointer or a spawned pick-up and enters in the
 * ledger only what should truly change, so plain drags and throws leave it alone. After each
 * action the ledger is compared with Count, which adds up the bag, the worn set, the ground and a
 * drag in progress. Drop changes the ledger it is given in place, while UseOrSell also hands back
 * the coins.
 */
namespace Zelvor.Tests;

/// <summary>Long random runs of what a player does with the bag, all through the pointer: nothing is lost or doubled.</summary>
public sealed class BagConservationTests : BagSandbox
{
    private const int Actions = 400;

    /// <summary>
    /// Drop picks from these ids with equal chance. Each must be in the shipped item database, as
    /// the result is used without a null check.
    /// </summary>
    private static readonly int[] Loot = [Helmet, Cuirass, Bow, Hood, RedPotion, BluePotion, 21, 3, 4, 5];

    /// <summary>
    /// Seeded for each case, so a failure comes back at the same action. One more or one fewer draw
    /// anywhere shifts the actions after it.
    /// </summary>
    private Random dice = null!;
    private bool hasSaved;

    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    [InlineData(true, 4)]
    public void Drags_drops_pick_ups_uses_sales_throws_and_saves_keep_every_item_and_coin(bool inShop, int seed)
    {
        OpenBag(inShop);
        dice = new Random(seed);
        Data.CreateFolder("Slot1");
        SystemSaveGame.instance!.nomePasta = "Slot1";
        // Read from the game rather than written out, so the run checks changes only. The bag's
        // opening state gives, among others, 4 + 7 = 11 red potions and 8 + 7 = 15 blue ones.
        var expected = Count();
        var coins = Inventory.moeda;

        for (var action = 0; action < Actions; action++)
        {
            var kind = dice.Next(10);
            // Of ten equal chances, four are plain drags, one a drag with something in between,
            // one a drop, and four a use or a sale.
            switch (kind)
            {
                case < 4:
                    Drag(Somewhere(), Somewhere());
                    break;
                case 4:
                    DragWithSomethingBetween(expected);
                    break;
                case 5:
                    Drop(expected);
                    break;
                default:
                    (expected, coins) = UseOrSell(expected, coins, inShop);
                    break;
            }

            // Checked after each action, so the message names the first one that upset the
            // balance.
            Assert.True(Same(expected, Count()), $"after action {action} ({kind}): expected {Show(expected)} but found {Show(Count())}");
            Assert.Equal(coins, Inventory.moeda);
            // An empty cell is an item without a keyName, and its amount is not checked.
            Assert.All(Bag.Concat(Worn), item => Assert.True(item.keyName is null || (item.amount >= 1 && item.amount <= Inventory.maxAmount), $"{item.keyName} × {item.amount}"));
            Assert.False(Inventory.draggedItem);
        }

        // The message comes from saving, and whether a run saves at all depends on the dice.
        if (hasSaved)
            AssertLogged("Não existe o caminho do playerData");
    }

    /// <summary>
    /// Both sides are sorted by id, so comparing in sequence is enough. An id with amount 0 would
    /// differ from a missing one, so ids used up must be removed.
    /// </summary>
    private static bool Same(SortedDictionary<int, int> a, SortedDictionary<int, int> b) => a.SequenceEqual(b);

    private static string Show(SortedDictionary<int, int> counts) => string.Join(" ", counts.Select(pair => $"{pair.Key}×{pair.Value}"));

    /// <summary>Every item the hero has, lies in the level, or holds in a drag, by id.</summary>
    private static SortedDictionary<int, int> Count()
    {
        var counts = new SortedDictionary<int, int>();
        // A pick-up already taken is left out, or its item would be counted both on the ground and
        // in the bag.
        var lying = Stage.Current.Scene.FindAll<ItemDropped>().Where(pickUp => !pickUp.pegou).Select(pickUp => pickUp.item!);
        // A dragged item has left its cell, so it has to be added from the drag itself.
        IEnumerable<Item> dragged = Inventory is { draggedItem: true, theDragginItem: { } held } ? [held] : [];
        foreach (var item in Bag.Concat(Worn).Concat(lying).Concat(dragged).Where(item => item.keyName is not null))
            counts[item.itemId] = counts.GetValueOrDefault(item.itemId) + item.amount;
        return counts;
    }

    /// <summary>
    /// Of twelve chances, seven give a bag cell, three a worn cell, one the throw-out spot and one
    /// any point on the screen. Empty cells and bare points are meant to come up, as a drag that
    /// does nothing must keep the balance too.
    /// </summary>
    private Vector2 Somewhere() => dice.Next(12) switch
    {
        < 7 => Cell(dice.Next(Bag.Count)),
        < 10 => WornCell(Item.setTypes[dice.Next(Item.setTypes.Length)]),
        10 => PlaceOf("descarte"),
        _ => new Vector2(dice.Next(Display.Width), dice.Next(Display.Height)),
    };

    /// <summary>A drag held half-way while an item falls at his feet or the game is saved, which must find its cell kept.</summary>
    private void DragWithSomethingBetween(SortedDictionary<int, int> expected)
    {
        var (from, to) = (Somewhere(), Somewhere());
        Devices.SetPointer(from, down: true);
        Devices.MovePointer(from + new Vector2(30, -30));
        Frames(3);
        if (dice.Next(2) == 0)
        {
            Drop(expected);
        }
        else
        {
            SystemSaveGame.instance!.Save();
            hasSaved = true;
            var saved = SystemPlayerSave.instance!.LoadPlayerData("Slot1");
            // Compares ids in cell order, the bag first and then the set, so an item saved in the
            // wrong cell fails as well.
            var kept = Inventory.KeptBag().Concat(Inventory.KeptSet()).Select(item => item.itemId);
            Assert.Equal(kept, saved.slotItemId!.Concat(saved.setItemId));
        }

        Devices.MovePointer(to);
        Frames(2);
        Devices.SetPointer(to, down: false);
        Frames(3);
    }

    /// <summary>Something falls at the hero's feet, and he takes what he has room for.</summary>
    private void Drop(SortedDictionary<int, int> expected)
    {
        var item = ItemDataBaseList.Carregar(AssetFolder.Shipped).getItemByID(Loot[dice.Next(Loot.Length)])!;
        // Only consumables get a random amount, from 1 to 3; other items keep the one they come
        // with.
        if (item.itemType == Item.ItemType.consumivel)
            item.amount = 1 + dice.Next(3);
        // Entered before he can take it: lying or picked up, the item counts the same, so it does
        // not matter whether he had room.
        expected[item.itemId] = expected.GetValueOrDefault(item.itemId) + item.amount;
        // Has to be set before the spawn, as this is how the new pick-up gets its item.
        ItemDropped.itemDropado = item;
        Stage.Scene.Spawn(PickUp.Template, JogadorMovimento.instance.Owner.Position + new Vector3(0, 1, 0));
        Frames(20);
    }

    /// <summary>Taps a cell and presses the pop-up's button: a potion drunk or a unit sold.</summary>
    /// <remarks>A pop-up left open over the cell takes the tap itself, so what is acted on is read back from the pop-up.</remarks>
    private (SortedDictionary<int, int>, int) UseOrSell(SortedDictionary<int, int> expected, int coins, bool inShop)
    {
        var worn = dice.Next(3) == 0;
        var index = worn ? dice.Next(Worn.Count) : dice.Next(Bag.Count);
        Click(worn ? WornCell(Item.setTypes[index]) : Cell(index));
        var info = Stage.Scene.FindAll<InfoItensPainel>().Single();
        var button = Stage.Scene.Find(inShop ? "infoItem/info_vender" : "infoItem/info_usar");
        // No pop-up or no visible button means nothing can be pressed, so the ledger stays as it
        // is.
        if (!info.IsOpen || button is not { IsActiveSelf: true })
            return (expected, coins);

        var fromSet = info.setUmSlotZero == 1;
        // Out of the shop the only worn thing to use is the potion at the belt, so that cell is
        // read directly; a sale goes by the slot the pop-up shows.
        var item = (fromSet, inShop) switch
        {
            (true, false) => Worn[(int)Item.ItemType.consumivel],
            (true, true) => Worn[info.slotInfo],
            _ => Bag[info.slotInfo],
        };
        if (item.keyName is null)
            return (expected, coins);

        // Read before the press, which may use up the last unit and empty the cell.
        var (id, price, before) = (item.itemId, item.itemPrice, Count().GetValueOrDefault(item.itemId));
        Click(button.Get<UiRect>().ScreenArea.Centre);
        var spent = before - Count().GetValueOrDefault(id);
        // A press may be refused, which spends 0, but it must not take more than one unit.
        Assert.InRange(spent, 0, 1);
        expected[id] -= spent;
        if (expected[id] == 0)
            expected.Remove(id);
        // A unit sells for a fifth of its price, rounded down: 12 gives 2 coins. After a potion
        // the run waits either not at all or 3.1 seconds, so the next action comes at different
        // times after it.
        if (inShop)
            coins += spent * (price / 5);
        else
            Seconds(dice.Next(2) * 3.1f);
        return (expected, coins);
    }
}
