using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Zelvor.Game;

/// <summary>The item database: every item there is, each at the place of its id, read once from the game's assets.</summary>
public sealed class ItemDataBaseList
{
    public const string Resource = "items/ItemDataBase";

    private static readonly ConditionalWeakTable<AssetFolder, ItemDataBaseList> Loaded = [];

    public List<Item> itemList = [];

    /// <summary>The database among these assets; empty, with an error in the log, when it cannot be read.</summary>
    public static ItemDataBaseList Carregar(AssetFolder assets) => Loaded.GetValue(assets, Read);

    public Item? getItemByID(int id) => itemList.Find(item => item.itemId == id)?.getCopy();

    public Item? getItemByName(string name) =>
        itemList.Find(item => string.Equals(item.keyName?.ToLowerInvariant(), name.ToLowerInvariant(), StringComparison.Ordinal))
            ?.getCopy();

    private static ItemDataBaseList Read(AssetFolder assets) => new()
    {
        itemList = assets.Load<Stored>(Resource)?.itemList.ConvertAll(entry => entry.ToItem()) ?? [],
    };

    /// <summary>The database as the assets keep it.</summary>
    private sealed class Stored
    {
        [JsonRequired]
        public List<StoredItem> itemList = [];
    }

    /// <summary>One item as the assets keep it; an entry with no name is the empty item.</summary>
    private sealed class StoredItem
    {
        [JsonRequired]
        public int id { get; init; }

        public string? keyName { get; init; }

        public string? keyDesc { get; init; }

        public string? icon { get; init; }

        public string? set { get; init; }

        public int level { get; init; }

        public int price { get; init; }

        public int arcoFrame { get; init; }

        public int peso { get; init; }

        public int rarity { get; init; }

        [JsonConverter(typeof(JsonStringEnumConverter<Item.ItemType>))]
        public Item.ItemType type { get; init; }

        public List<StoredAttribute> attributes { get; init; } = [];

        public Item ToItem() => keyName is null
            ? new Item()
            : new Item(
                keyName, id, keyDesc ?? "", level, price, icon ?? "", set ?? "", arcoFrame, peso, rarity, type,
                attributes.ConvertAll(attribute => new ItemAttribute(attribute.type, attribute.value)));
    }

    private sealed class StoredAttribute
    {
        [JsonRequired]
        [JsonConverter(typeof(JsonStringEnumConverter<ItemAttribute.AttributeType>))]
        public ItemAttribute.AttributeType type { get; init; }

        [JsonRequired]
        public int value { get; init; }
    }
}
