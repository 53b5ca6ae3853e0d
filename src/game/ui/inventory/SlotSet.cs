namespace Zelvor.Game;

/// <summary>A cell of the equipped set, which shows what the hero wears of one item type and dresses him by drag and drop.</summary>
public sealed class SlotSet : Component
{
    public required Image itemImage;
    public Label? amountTxt;
    public Item.ItemType itemtype;
    public PainelInventory inventory = null!;
    public CtrlJogadorItem? ctrlJogdor;

    public int itemSetNum => (int)itemtype;

    private Item Entry
    {
        get => inventory.setItenList[itemSetNum];
        set => inventory.setItenList[itemSetNum] = value;
    }

    public void UpdateSlotInfo()
    {
        var item = Entry;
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

    public void AbreDescricao()
    {
        if (Entry.keyName is not null)
            inventory.ShowInfoItem(Owner.Position.XY, Entry, itemSetNum, 1);
    }

    public void FechaDescricao() => inventory.CloseInfoItem();

    /// <summary>Takes the item off to follow the pointer: the hero's look and numbers go back to what he has without it.</summary>
    public void TiraItem()
    {
        if (Entry.keyName is null || inventory.draggedItem || JogadorStatus.instance.level < Entry.itemLevelMin)
            return;

        inventory.ShowDropIconItem(Entry, itemSetNum);
        inventory.setOrSlot = true;
        Entry = new Item();
        UpdateSlotInfo();
        inventory.CloseInfoItem();
        ctrlJogdor?.UpdateSetItem(itemSetNum, null, 0);
        inventory.CheckStatus();
    }

    /// <summary>Puts on the dragged item when it is of this cell's type and the hero's level allows it.</summary>
    public void PoeItem()
    {
        if (!inventory.draggedItem || inventory.theDragginItem is not { } dragged)
            return;

        if (dragged.keyName is null || dragged.itemType != itemtype || JogadorStatus.instance.level < dragged.itemLevelMin)
            return;

        var worn = Entry;
        var from = inventory.indexSlotNum;
        if (worn.keyName is not null && SlotScript.SameStack(dragged, worn))
        {
            if (inventory.Empilha(worn, dragged) is { } rest)
                PutBack(rest, from);
            inventory.CloseDropIconItem();
            Refresh(from);
        }
        else
        {
            if (worn.keyName is not null)
                PutBack(worn, from);
            Entry = dragged;
            inventory.CloseDropIconItem();
            Refresh(from);
            ctrlJogdor?.UpdateSetItem(itemSetNum, dragged.itemSet, dragged.arcoSetFrame);
        }

        if (Entry.itemType == Item.ItemType.consumivel)
            AudioManager.instance.ReproduzirEfx(inventory.somTrocaConsumivel);
        else
            inventory.SomDeTrocarItem();
        UpdateSlotInfo();
        inventory.CheckStatus();
    }

    protected override void OnCreate() => inventory = Owner.FindAbove<PainelInventory>() ?? PainelInventory.instance;

    protected override void OnStart() => ctrlJogdor = CtrlJogadorItem.OfHero(Scene);

    /// <summary>What this cell gives up goes to the cell the drag came from: a bag cell, or this very cell of the set.</summary>
    private void PutBack(Item item, int from)
    {
        if (inventory.setOrSlot)
            inventory.setItenList[from] = item;
        else
            inventory.slotItenList[from] = item;
    }

    private void Refresh(int from)
    {
        if (inventory.setOrSlot)
            inventory.RefreshSetCell(from);
        else
            inventory.RefreshCell(from);
    }
}
