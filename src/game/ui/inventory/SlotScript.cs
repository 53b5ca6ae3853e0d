namespace Zelvor.Game;

/// <summary>A cell of the bag, which shows one of its entries and moves it by drag and drop.</summary>
public sealed class SlotScript : Component
{
    private static readonly Colour TooHigh = new(1, 0.7f, 0.7f);

    public required Image itemImage;
    public required Label itemAmount;
    public SceneObject? imgBlock;
    public int slotNum;
    public PainelInventory inventory = null!;
    public CtrlJogadorItem? ctrlJogdor;

    private Item Entry
    {
        get => inventory.slotItenList[slotNum];
        set => inventory.slotItenList[slotNum] = value;
    }

    public void UpdateSlotInfo()
    {
        var item = Entry;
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

    public void AbreDescricao()
    {
        if (Entry.keyName is not null)
            inventory.ShowInfoItem(Owner.Position.XY, Entry, slotNum, 0);
    }

    public void FechaDescricao()
    {
        if (Entry.keyName is not null)
            inventory.CloseInfoItem();
    }

    /// <summary>Takes one of a stack of potions away; the last one empties the cell.</summary>
    public void ConsomeItem()
    {
        if (Entry.itemType != Item.ItemType.consumivel || Entry.keyName is null)
            return;

        if (--Entry.amount <= 0)
        {
            Entry = new Item();
            itemAmount.Enabled = false;
        }

        UpdateSlotInfo();
    }

    /// <summary>Lifts the entry out of the cell to follow the pointer; the cell is kept for it until the drag ends.</summary>
    public void TiraItem()
    {
        if (Entry.keyName is null || inventory.draggedItem)
            return;

        inventory.ShowDropIconItem(Entry, slotNum);
        Entry = new Item();
        inventory.setOrSlot = false;
        itemAmount.Enabled = false;
        UpdateSlotInfo();
        inventory.CloseInfoItem();
    }

    /// <summary>Takes the dragged item: into an empty cell, onto a stack of the same potion, or in exchange for what is here.</summary>
    public void PoeItem()
    {
        if (!inventory.draggedItem || inventory.theDragginItem is not { } dragged)
            return;

        var here = Entry;
        var from = inventory.indexSlotNum;
        if (here.keyName is null)
        {
            Entry = dragged;
            inventory.CloseDropIconItem();
            inventory.SomSlotsNormal();
        }
        else if (inventory.setOrSlot)
        {
            TakeFromTheSet(here, dragged, from);
        }
        else
        {
            if (SameStack(dragged, here))
            {
                if (inventory.Empilha(here, dragged) is { } rest)
                    inventory.slotItenList[from] = rest;
            }
            else
            {
                inventory.slotItenList[from] = here;
                Entry = dragged;
            }

            inventory.CloseDropIconItem();
            inventory.RefreshCell(from);
            inventory.SomSlotsNormal();
        }

        UpdateSlotInfo();
    }

    protected override void OnCreate() => inventory = Owner.FindAbove<PainelInventory>() ?? PainelInventory.instance;

    protected override void OnStart() => ctrlJogdor = CtrlJogadorItem.OfHero(Scene);

    /// <summary>Whether the dragged item joins the stack here rather than changing places with it.</summary>
    internal static bool SameStack(Item dragged, Item here) =>
        dragged.itemType == Item.ItemType.consumivel && dragged.keyName == here.keyName;

    /// <summary>An item dragged out of the set lands here only on one of its own kind that the hero may wear.</summary>
    private void TakeFromTheSet(Item here, Item dragged, int from)
    {
        if (here.itemType != dragged.itemType || JogadorStatus.instance.level < here.itemLevelMin)
            return;

        if (SameStack(dragged, here))
        {
            if (inventory.Empilha(here, dragged) is { } rest)
                inventory.setItenList[from] = rest;
            inventory.CloseDropIconItem();
            inventory.RefreshSetCell(from);
            AudioManager.instance.ReproduzirEfx(inventory.somTrocaConsumivel);
            return;
        }

        inventory.setItenList[from] = here;
        ctrlJogdor?.UpdateSetItem((int)here.itemType, here.itemSet, here.arcoSetFrame);
        Entry = dragged;
        inventory.CloseDropIconItem();
        inventory.CheckStatus();
        inventory.RefreshSetCell(from);
        inventory.SomDeTrocarItem();
    }
}
