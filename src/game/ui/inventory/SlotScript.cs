namespace Zelvor.Game;

/// <summary>A cell of the bag, which shows one of its entries: the icon, a stack's amount, and a lock on what is above the hero.</summary>
public sealed class SlotScript : Component
{
    private static readonly Colour TooHigh = new(1, 0.7f, 0.7f);

    public required Image itemImage;
    public required Label itemAmount;
    public SceneObject? imgBlock;
    public int slotNum;
    public PainelInventory inventory = null!;

    public void UpdateSlotInfo()
    {
        var item = inventory.slotItenList[slotNum];
        var present = item.keyName is not null;
        itemImage.Enabled = present;
        itemAmount.Enabled = present && item.itemType == Item.ItemType.consumivel;
        var locked = present && JogadorStatus.instance.level < item.itemLevelMin;
        imgBlock?.SetActive(locked);
        if (!present)
            return;

        itemImage.Sprite = item.itemIcon;
        itemImage.Colour = locked ? TooHigh : Colour.White;
        itemAmount.Text = item.amount.ToString(TT_Manager.Culture);
    }

    protected override void OnCreate() => inventory = Owner.FindAbove<PainelInventory>() ?? PainelInventory.instance;
}
