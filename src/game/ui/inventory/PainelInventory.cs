namespace Zelvor.Game;

/// <summary>The hero's inventory in a level or a shop: his bag, what he wears, and his coins.</summary>
public sealed class PainelInventory : Component
{
    /// <summary>The tag of the inventory's object, by which a scene of play is known.</summary>
    public const string Tag = "PainelInventory";

    public static PainelInventory instance = null!;

    /// <summary>The bag, a cell an item; an empty cell holds an empty item.</summary>
    public List<Item> slotItenList = [];

    /// <summary>What is worn, a slot for each of the item types from the bow to the potion.</summary>
    public List<Item> setItenList = [.. Item.setTypes.Select(_ => new Item())];

    public int moeda;

    /// <summary>The inventory of a scene of play; none in a menu.</summary>
    public static PainelInventory? InScene(Scene scene) => scene.Tagged(Tag).Count > 0 && instance.Exists() ? instance : null;

    protected override void OnCreate() => instance = this;
}
