namespace Zelvor.Playtest;

/// <summary>Shops and dresses as a player does: buys the wares he means to wear, and puts on what in his bag beats what he wears.</summary>
/// <remarks>
/// It reads the wares, the prices and the bag off the screen, as a player reads them, and works the counter and the bag
/// only with the hands. The bag's drag is the pointer's alone, so dressing always takes the pointer.
/// </remarks>
public sealed class Shopper(Stage stage, MenuHands hands, int setOfChoice)
{
    /// <summary>How long a counter or the bag may take to answer, in seconds of play.</summary>
    private const float Patience = 5;

    /// <summary>The worn set's cell of each kind of equipment, as the bag's panel names them.</summary>
    private static readonly Dictionary<Item.ItemType, string> SetCells = new()
    {
        [Item.ItemType.arco] = "arco",
        [Item.ItemType.elmo] = "elmo",
        [Item.ItemType.armadura] = "armadura",
        [Item.ItemType.cinturao] = "cinturao",
        [Item.ItemType.calcas] = "calcas",
        [Item.ItemType.botas] = "botas",
        [Item.ItemType.consumivel] = "consumivel",
    };

    /// <summary>A set is five pieces and its bow.</summary>
    private const int PiecesAndBow = 6;

    /// <summary>The first three worlds' nine sets of six, each world's after its potions: forest from 1, desert from 23, swamp from 42.</summary>
    private static readonly int[] FirstOfWorld = [1, 23, 42, 61];

    /// <summary>Wares bought so far, by id, in the order bought.</summary>
    public List<int> Bought { get; } = [];

    private ItemDataBaseList Database => ItemDataBaseList.Carregar(stage.Machine.Assets);

    private PainelInventory? Bag => PainelInventory.InScene(stage.Scene);

    /// <summary>What he wears, carries and can spend: off the bag's panel in a scene that has one, else off his saved record.</summary>
    private Kit Now => Bag is { } bag
        ? new Kit(bag.setItenList, bag.slotItenList, bag.moeda, JogadorStatus.instance.Exists() ? JogadorStatus.instance.level : 0)
        : FromRecord(SystemSaveGame.playerData);

    /// <summary>Whether one of a shop's wares is worth its price to him now, which is worth the walk to its door.</summary>
    public bool WantsFrom(bool armoury)
    {
        var kit = Now;
        return Catalogue(armoury, GroupsOpen()).Any(item => item.itemPrice <= kit.Coins && IsWorthBuying(kit, item));
    }

    /// <summary>A shop's groups open as the first two worlds' bosses fall: the levels after theirs are open.</summary>
    private static int GroupsOpen() => SystemFasesSave.instance?.fases is { } levels
        ? 1 + (levels.ElementAtOrDefault(8)?.liberada == true ? 1 : 0) + (levels.ElementAtOrDefault(16)?.liberada == true ? 1 : 0)
        : 1;

    private Kit FromRecord(PlayerData record) => new(
        [.. record.setItemId.Select(id => Database.getItemByID(id) ?? new Item())],
        [.. (record.slotItemId ?? []).Select(id => Database.getItemByID(id) ?? new Item())],
        record.moeda,
        record.level);

    /// <summary>At a shop's counter: buys what is worth it, best first, while the coins last; then dresses.</summary>
    /// <returns>Why it could not, or null.</returns>
    public string? BuyAtTheCounter()
    {
        if (InventoryCompras.instance is not { } counter || Bag is not { } bag)
            return $"{stage.Scene.Name} shows no counter";

        // The groups are shown one cell after another when the shop opens; a ware is pressed once they have all been.
        if (!hands.Await(() => !counter.trocando && stage.Ui.Clickable.Any(widget => widget.Owner.Name == "Slot 1"), Patience))
            return "the shop's wares did not show";

        if (SellOutgrown() is { } unsold)
            return unsold;

        for (var purchases = 0; purchases < counter.slotItemListCompras.Count; purchases++)
        {
            var choice = Enumerable.Range(0, counter.slotItemListCompras.Count)
                .Select(cell => (Cell: cell, Item: counter.slotItemListCompras[cell]))
                .Where(ware => ware.Item.keyName is not null && ware.Item.itemPrice <= bag.moeda && bag.CabeInteiro(ware.Item) && IsWorthBuying(Now, ware.Item))
                .OrderByDescending(ware => Priority(ware.Item))
                .FirstOrDefault();
            if (choice.Item is null)
                break;

            var coins = bag.moeda;
            if ((Press($"Slot {choice.Cell + 1}") ?? Press("shop_buy")) is { } trouble)
                return trouble;
            if (!hands.Await(() => bag.moeda < coins, Patience))
                return $"the keeper did not sell {choice.Item.keyName} for {choice.Item.itemPrice} to a hero with {coins} coins";
            Bought.Add(choice.Item.itemId);
        }

        return Dress();
    }

    /// <summary>With his bag nearly full, sells at the counter what he will never wear again, through the bag's cards.</summary>
    private string? SellOutgrown()
    {
        const int RoomWanted = 4;
        if (Bag is not { } bag || bag.slotItenList.Count(item => item.keyName is null) >= RoomWanted
            || !bag.slotItenList.Exists(item => IsOutgrown(Now, item)))
        {
            return null;
        }

        return InTheBag(bag, item => IsOutgrown(Now, item), (cell, item) =>
        {
            var coins = bag.moeda;
            if ((PressCell(bag, cell) ?? Press("info_vender")) is { } refused)
                return refused;
            return hands.Await(() => bag.moeda > coins, Patience) ? null : $"the keeper did not buy {item.keyName} back";
        });
    }

    /// <summary>A piece that what he wears in its place beats, or one that quickens the walk, which he never puts on.</summary>
    private static bool IsOutgrown(Kit kit, Item item) =>
        item.keyName is not null && item.itemType is not Item.ItemType.consumivel and not Item.ItemType.key
        && (Quickens(item) || (kit.Worn[(int)item.itemType] is { keyName: not null } worn && Beats(worn, item)));

    /// <summary>Opens the bag and drags onto him whatever in it beats what he wears, then shuts it.</summary>
    public string? Dress()
    {
        if (Bag is not { } bag || !bag.slotItenList.Exists(item => BeatsWorn(Now, item)))
            return null;

        return InTheBag(bag, item => BeatsWorn(Now, item), (cell, item) =>
        {
            var wornBefore = bag.setItenList[(int)item.itemType];
            if (hands.Find($"Slot {cell}", bag.Owner) is not { } from || hands.Find(SetCells[item.itemType]) is not { } to)
                return $"the bag shows no cell {cell} or no {SetCells[item.itemType]}";
            hands.Drag(from, to);
            return bag.setItenList[(int)item.itemType] == wornBefore ? $"{item.keyName} would not go on from the bag's cell {cell}" : null;
        });
    }

    /// <summary>Opens the bag with the pointer, does that to each of its cells whose item is chosen, and shuts it again.</summary>
    /// <returns>Why it could not, or null.</returns>
    private string? InTheBag(PainelInventory bag, Func<Item, bool> chosen, Func<int, Item, string?> act)
    {
        var device = hands.Device;
        hands.Device = Device.Pointer;
        try
        {
            if (Press("AbreMenuItens") is { } trouble)
                return trouble;
            if (hands.Await("fechar", Patience) is null)
                return "the bag did not open";

            for (var cell = 0; cell < bag.slotItenList.Count; cell++)
            {
                var item = bag.slotItenList[cell];
                if (chosen(item) && act(cell, item) is { } failed)
                    return failed;
            }

            return Press("fechar");
        }
        finally
        {
            hands.Device = device;
        }
    }

    /// <summary>What each shop sells in the groups open, as a player knows it from his visits: the armoury every piece of the
    /// open worlds' sets, the bow shop their bows.</summary>
    private IEnumerable<Item> Catalogue(bool armoury, int groupsOpen) =>
        Database.itemList.Where(item => WorldOf(item.itemId) is >= 1 and var world && world <= groupsOpen
            && (armoury ? item.itemType is not Item.ItemType.arco and not Item.ItemType.consumivel : item.itemType == Item.ItemType.arco));

    /// <summary>A bow that beats his, or a piece of the set he has chosen for this world that beats what he wears there.</summary>
    private bool IsWorthBuying(Kit kit, Item item)
    {
        if (item.itemLevelMin > kit.Level || kit.Owns(item.itemId))
            return false;
        // What he carries unworn counts as his too, so that one visit does not buy two bows.
        var best = kit with
        {
            Worn = [.. kit.Worn.Select(worn => kit.Carried.Where(carried => carried.itemType == worn.itemType && BeatsWorn(kit, carried))
            .Aggregate(worn, (better, carried) => Beats(carried, better) ? carried : better))]
        };
        if (item.itemType == Item.ItemType.arco)
            return BeatsWorn(best, item);
        return item.itemType is not Item.ItemType.consumivel and not Item.ItemType.key && SetOf(item.itemId) == setOfChoice && BeatsWorn(best, item);
    }

    /// <summary>The bow first, which fells foes sooner; then the dearest pieces, which guard the most.</summary>
    private static int Priority(Item item) => (item.itemType == Item.ItemType.arco ? 100_000 : 0) + item.itemPrice;

    private static int WorldOf(int id) => Array.FindLastIndex(FirstOfWorld, first => id >= first) is var world && world is >= 0 and < 3 ? world + 1 : 0;

    /// <summary>Which of its world's three sets an item belongs to, 0 to 2, or -1 for a potion.</summary>
    private static int SetOf(int id) => WorldOf(id) is var world and > 0 && (id - FirstOfWorld[world - 1]) / PiecesAndBow is var set and < 3 ? set : -1;

    /// <summary>Whether he can wear it and it is better than what he wears in its place: a later set, or more of the same.</summary>
    /// <remarks>A potion goes on only into an empty potion cell, where the quick use drinks it.</remarks>
    private static bool BeatsWorn(Kit kit, Item item)
    {
        if (item.keyName is null || item.itemType == Item.ItemType.key || item.itemLevelMin > kit.Level || Quickens(item))
            return false;
        var worn = kit.Worn[(int)item.itemType];
        if (worn.keyName is null)
            return true;
        return item.itemType != Item.ItemType.consumivel && Beats(item, worn);
    }

    /// <summary>A later set's piece beats an earlier's, and of two of one level the one with more to it.</summary>
    private static bool Beats(Item item, Item other) =>
        item.itemLevelMin > other.itemLevelMin || (item.itemLevelMin == other.itemLevelMin && Strength(item) > Strength(other));

    /// <summary>Whether it changes how fast he walks: he keeps to the walk that his jumps are judged by, and leaves such a piece in the bag.</summary>
    private static bool Quickens(Item item) => item.itemAttributes.Exists(attribute => attribute.attributeType == ItemAttribute.AttributeType.velocidade);

    private static int Strength(Item item) => item.itemAttributes.Sum(attribute => attribute.attributeValue);

    /// <summary>Presses a cell of the bag; a shop's counter names its wares' cells as the bag does.</summary>
    private string? PressCell(PainelInventory bag, int cell) =>
        hands.Find($"Slot {cell}", bag.Owner) is { } widget ? hands.Press(widget) : $"the bag's cell {cell} cannot be pressed on {stage.Scene.Name}";

    private string? Press(string name) =>
        hands.Await(name, Patience) is { } widget ? hands.Press(widget) : $"{name} cannot be pressed on {stage.Scene.Name}";

    /// <summary>What he wears by kind, the ids in his bag, his coins and his level.</summary>
    private sealed record Kit(IReadOnlyList<Item> Worn, IReadOnlyList<Item> Carried, int Coins, int Level)
    {
        public bool Owns(int id) => Carried.Any(item => item.itemId == id) || Worn.Any(item => item.itemId == id);
    }
}
