namespace Zelvor.Game;

/// <summary>A sale cell: the icon and price of what it offers, and a lock on what is above the hero's level.</summary>
public sealed class SlotCompra : Component
{
    private static readonly Colour TooHigh = new(1, 0.7f, 0.7f);

    public required Image itemImage;
    public required Label itemPrice;
    public required Image backGoundPrice;

    /// <summary>The lock over an item above the hero's level, which only marks it: it can still be bought.</summary>
    public required SceneObject imgBlock;

    public int slotNum;
    public InventoryCompras inventoryCompras = null!;
    public PainelInventory? inventory;
    public CtrlJogadorItem? ctrlJogdor;

    private Item Oferta => inventoryCompras.slotItemListCompras[slotNum];

    public void UpdateSlotInfo()
    {
        var item = Oferta;
        var present = item.keyName is not null;
        itemImage.Enabled = backGoundPrice.Enabled = itemPrice.Enabled = present;

        // The whole price tag goes with its board, and an empty cell is passed over by keys and pad.
        backGoundPrice.Owner.SetActive(present);
        Owner.Find<Widget>()?.Interactable = present;
        if (!present)
        {
            imgBlock.SetActive(false);
            return;
        }

        var locked = JogadorStatus.instance.Exists() && JogadorStatus.instance.level < item.itemLevelMin;
        itemImage.Sprite = item.itemIcon;
        itemImage.Colour = locked ? TooHigh : Colour.White;
        itemPrice.Text = item.itemPrice.ToString("n0", TT_Manager.Culture);
        imgBlock.SetActive(locked);
    }

    /// <summary>A tap on the cell shows what it offers.</summary>
    public void AbreDescricao()
    {
        if (Oferta.keyName is not null)
            inventoryCompras.ShowInfoItem(Oferta, slotNum);
    }

    public void FechaDescricao()
    {
        if (Oferta.keyName is not null)
            inventoryCompras.CloseInfoItem();
    }

    protected override void OnCreate() => inventoryCompras = Owner.FindAbove<InventoryCompras>() ?? InventoryCompras.instance;

    protected override void OnStart()
    {
        inventory = PainelInventory.InScene(Scene);
        ctrlJogdor = Scene.Tagged("Jogador").SelectMany(hero => hero.FindBelow<CtrlJogadorItem>()).FirstOrDefault();
        UpdateSlotInfo();
    }
}
