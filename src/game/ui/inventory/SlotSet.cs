namespace Zelvor.Game;

/// <summary>A cell of the equipped set, which shows what the hero wears of one item type.</summary>
public sealed class SlotSet : Component
{
    public required Image itemImage;
    public Label? amountTxt;
    public Item.ItemType itemtype;
    public PainelInventory inventory = null!;

    public int itemSetNum => (int)itemtype;

    public void UpdateSlotInfo()
    {
        var item = inventory.setItenList[itemSetNum];
        var present = item.keyName is not null;
        itemImage.Enabled = present;
        amountTxt?.Enabled = present;
        if (present)
        {
            itemImage.Sprite = item.itemType == Item.ItemType.arco && item.itemSet is not null ? Arcos.Picture(item.itemSet) : item.itemIcon;
            amountTxt?.Text = item.amount.ToString(TT_Manager.Culture);
        }

        if (Btn_ConsumirItem.instance.Exists())
            Btn_ConsumirItem.instance.UpdateButtonInfo();
    }

    protected override void OnCreate() => inventory = Owner.FindAbove<PainelInventory>() ?? PainelInventory.instance;
}
