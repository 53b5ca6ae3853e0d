/*
 * Each case calls Bag, which opens a new scene with a three-cell inventory loaded from a hand-made
 * player record, and then asks CabeInteiro about one item. The expected answers follow from a
 * stack limit of 10, the number of empty cells, and what the worn potion slot would accept at the
 * hero's level.
 */
namespace Zelvor.Tests;

/// <summary>Whether a whole purchase would find a place in the bag, as the bag would put it away.</summary>
public sealed class RoomTests : Sandbox
{
    private const int RedPotion = 19, BluePotion = 20, Belt = 3;

    private static readonly ItemDataBaseList Database = ItemDataBaseList.Carregar(AssetFolder.Shipped);

    /// <summary>A bag of three cells holding what is given, and a potion slot holding what is given.</summary>
    private PainelInventory Bag(int level, (int Id, int Amount)[] cells, (int Id, int Amount) worn)
    {
        var record = new PlayerData
        {
            level = level,
            setItemId = [0, 0, 0, 0, 0, 0, worn.Id],
            amountSetConsumivel = worn.Amount,
            slotItemId = [.. cells.Select(cell => cell.Id)],
            slotAmount = [.. cells.Select(cell => cell.Amount)],
        };
        PainelInventory bag = null!;
        Open(scene =>
        {
            // The record is in place before the hero and the inventory are added, so it is there
            // whenever they read it.
            SceneBasics.Build(scene);
            SystemSaveGame.playerData = record;
            var hero = scene.Add("hero");
            hero.Tag = "JogadorStatus";
            hero.Add(new JogadorStatus());
            bag = Fixtures.AddInventory(scene, cells: 3);
        });
        return bag;
    }

    [Theory]
    [InlineData("three potions onto stacks with room for only two", 3, 0, false)]
    [InlineData("two potions onto stacks with room for two", 2, 0, true)]
    [InlineData("three potions, two onto the stacks and one into the empty cell", 3, 1, true)]
    public void A_stack_of_potions_fits_only_when_the_stacks_and_the_free_cells_take_all_of_it(string what, int amount, int freeCells, bool fits)
    {
        (int, int)[] cells = [(RedPotion, 9), (RedPotion, 9), freeCells > 0 ? (0, 0) : (Belt, 1)];
        // Each stack of 9 has room for one more, so two potions fit; a third needs the empty cell.
        // The worn slot holds a blue potion, so it cannot help with red ones.
        var bag = Bag(level: 5, cells, worn: (BluePotion, 4));
        var potions = Database.getItemByID(RedPotion)!;
        potions.amount = amount;

        Assert.True(bag.CabeInteiro(potions) == fits, what);

        // And the bag does put away all that was let in.
        if (fits)
        {
            bag.addItem(potions);
            // Only the bag's cells are summed: the two stacks of 9 make 18, and the whole purchase
            // must have landed on top.
            Assert.Equal(18 + amount, bag.slotItenList.Where(cell => cell.itemId == RedPotion).Sum(cell => cell.amount));
        }
    }

    [Fact]
    public void The_potion_slot_counts_only_when_it_would_take_the_potion()
    {
        (int, int)[] full = [(Belt, 1), (Belt, 1), (Belt, 1)];
        var strong = Database.getItemByID(21)!;

        // The bag is full throughout, so the worn slot decides. It takes the potion when empty at
        // level 5 but not at level 2, and a stack of 9 has room where one of 10 has none. A belt
        // cannot go there even when the slot is empty.
        Assert.True(Bag(level: 5, full, worn: (0, 0)).CabeInteiro(strong));
        Assert.False(Bag(level: 2, full, worn: (0, 0)).CabeInteiro(strong));
        Assert.True(Bag(level: 5, full, worn: (21, 9)).CabeInteiro(strong));
        Assert.False(Bag(level: 5, full, worn: (21, 10)).CabeInteiro(strong));
        Assert.False(Bag(level: 5, full, worn: (0, 0)).CabeInteiro(Database.getItemByID(Belt)!));
    }
}
