namespace Zelvor.Game;

/// <summary>A list of bonuses kept as data, for composing items.</summary>
public sealed class ItemAttributeList
{
    public List<ItemAttribute> itemAttributeList = [];
}
