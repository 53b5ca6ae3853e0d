namespace Zelvor.Game;

/// <summary>An item: the master in the item database, or a copy of it that play works on.</summary>
public sealed class Item
{
    /// <summary>The equipment slots, in the order in which the equipped set keeps them.</summary>
    public static readonly ItemType[] setTypes =
        [ItemType.arco, ItemType.elmo, ItemType.armadura, ItemType.cinturao, ItemType.calcas, ItemType.botas, ItemType.consumivel];

    /// <summary>The key of the name in the items' table; null marks an empty cell.</summary>
    public string? keyName;
    public int itemId;
    public string? keyDesc;
    public int itemLevelMin;
    public Sprite? itemIcon;

    /// <summary>The sheet of the item's look on the hero; for a bow, also the piece its cell shows.</summary>
    public string? itemSet;

    /// <summary>For a bow, the place of its picture in the hero look's list of bows.</summary>
    public int arcoSetFrame;
    public int itemPrice;
    public int amount;

    /// <summary>From 0 to 100: the band it drops in, and the colour of its name.</summary>
    public int rarity;
    public int indexItemInList = NoIndex;
    public int peso;
    public ItemType itemType;
    public List<ItemAttribute> itemAttributes = [];

    private const int NoIndex = 999;

    /// <summary>The numbers are those stored and those that index the equipped set.</summary>
    public enum ItemType
    {
        arco = 0,
        elmo = 1,
        armadura = 2,
        cinturao = 3,
        calcas = 4,
        botas = 5,
        consumivel = 6,
        key = 7,
    }

    /// <summary>An empty cell or slot.</summary>
    public Item()
    {
    }

    /// <param name="icon">The icon's name below the icons' folder, as <c>sheet/piece</c>.</param>
    /// <param name="attributes">Kept, not copied: the database never changes a list once it is built.</param>
    public Item(
        string keyname, int id, string keydesc, int level, int value, string icon, string set, int arcoFrame, int peso,
        int rarity, ItemType type, List<ItemAttribute> attributes)
    {
        keyName = keyname;
        itemId = id;
        keyDesc = keydesc;
        itemLevelMin = level;
        itemPrice = value;
        itemIcon = Icones.Sprite(icon);
        itemSet = set;
        arcoSetFrame = arcoFrame;
        this.peso = peso;
        this.rarity = rarity;
        itemType = type;
        itemAttributes = attributes;
        amount = 1;
    }

    /// <summary>A copy whose numbers and texts are its own, and whose icon and attributes are shared.</summary>
    public Item getCopy() => (Item)MemberwiseClone();
}
