namespace Zelvor.Game;

/// <summary>The pop-up beside a tapped cell of the inventory: what the item is, how it compares with what is worn, and what can be done with it.</summary>
public sealed class InfoItensPainel : Component
{
    private const int Consumable = (int)Item.ItemType.consumivel;
    private const int LastWornType = (int)Item.ItemType.botas;

    public PainelInventory inventory = null!;
    public JogadorStatus status = null!;
    public PainelStatus? painelStatus;
    public CtrlJogadorItem? ctrlJogdor;

    public string txtStatus = "", txtStatusValue = "", txtDoisPontos = "";

    public required Label titulo, price, descricao, atributos, doisPontos, atriValue, itenLevel, peso, txtAmount;
    public required Image imagemIcone;
    public required SceneObject btn_vendeItem, btn_equip, botao, blockItem;

    /// <summary>The tapped cell: a bag index, or the item type of an equipped cell.</summary>
    public int slotInfo;
    public Colour corTexto = Colour.White;
    public bool comparar;
    public int idSlotSet;
    public Item itemSet = new();
    public int divisorPrecoVenda = 5;

    /// <summary>Inside a shop the item is offered for sale rather than worn or used.</summary>
    public bool dentro_de_loja;

    /// <summary>1 when the tapped cell is an equipped cell, 0 for a bag cell.</summary>
    public int setUmSlotZero;

    /// <summary>The pop-up's size on the screen, in pixels, by which it is kept beside its cell and on the screen.</summary>
    public Vector2 tamanho = new(420, 380);

    private UiGroup Group => Owner.Get<UiGroup>();

    public bool IsOpen => Group.Interactable;

    public void ShowInfoItem(Vector2 posInfo, Item item, int slotNum, int ZeroSlotUmSet)
    {
        Group.SetShown(true);
        comparar = true;
        var type = (int)item.itemType;
        if (type <= LastWornType)
        {
            idSlotSet = type;
            txtAmount.Owner.SetActive(false);
            itemSet = inventory.setItenList[type];
        }
        else if (type == Consumable)
        {
            (comparar, idSlotSet) = (false, Consumable);
            txtAmount.Owner.SetActive(true);
            ShowAmount(item.amount);
        }
        else
        {
            comparar = false;
        }

        (slotInfo, setUmSlotZero) = (slotNum, ZeroSlotUmSet);
        ShowButtons(item);
        Place(posInfo);
        Describe(item);
    }

    public void CloseInfoItem() => Group.SetShown(false);

    /// <summary>Drinks the potion of the tapped cell, sharing the quick-use button's cooldown.</summary>
    public void ConsomeItem()
    {
        if (!inventory.PodeConsumir)
            return;

        if (setUmSlotZero == 1)
        {
            var worn = inventory.setItenList[Consumable];
            if (worn.keyName is null)
                return;

            inventory.Cura(worn);
            if (--worn.amount <= 0)
                inventory.setItenList[Consumable] = new Item();
            inventory.RefreshSetCell(Consumable);
        }
        else
        {
            var entry = inventory.slotItenList[slotInfo];
            if (entry.itemType != Item.ItemType.consumivel || entry.keyName is null || status.level < entry.itemLevelMin)
                return;

            inventory.Cura(entry);
            inventory.slots[slotInfo].Get<SlotScript>().ConsomeItem();
        }

        CloseInfoItem();
        inventory.conta_t_consumir = 0;
        AudioManager.instance.ReproduzirEfx(inventory.somConsumable);
        if (Btn_ConsumirItem.instance.Exists())
            Btn_ConsumirItem.instance.UpdateLigaDesliga(false);
    }

    /// <summary>Sells one of the tapped cell's items for a fifth of its price.</summary>
    public void VendeItem()
    {
        var fromSet = setUmSlotZero == 1;
        var list = fromSet ? inventory.setItenList : inventory.slotItenList;
        var entry = list[slotInfo];
        if (entry.keyName is null)
            return;

        inventory.PegaMoeda(entry.itemPrice / divisorPrecoVenda);
        var consumable = entry.itemType == Item.ItemType.consumivel;
        if (consumable && --entry.amount > 0)
        {
            ShowAmount(entry.amount);
        }
        else
        {
            list[slotInfo] = new Item();
            if (fromSet && !consumable)
            {
                ctrlJogdor?.UpdateSetItem(slotInfo, null, 0);
                inventory.CheckStatus();
            }

            CloseInfoItem();
        }

        if (fromSet)
            inventory.RefreshSetCell(slotInfo);
        else
            inventory.RefreshCell(slotInfo);
    }

    /// <summary>Puts on the tapped bag item, in exchange for what is worn of its kind.</summary>
    public void EquiparAuto()
    {
        var bag = inventory.slotItenList[slotInfo];
        if (bag.keyName is null || setUmSlotZero != 0 || status.level < bag.itemLevelMin || (int)bag.itemType > LastWornType)
            return;

        var k = (int)bag.itemType;
        (inventory.setItenList[k], inventory.slotItenList[slotInfo]) = (bag, inventory.setItenList[k]);
        var worn = inventory.setItenList[k];
        ctrlJogdor?.UpdateSetItem(k, worn.itemSet, worn.arcoSetFrame);
        inventory.RefreshCell(slotInfo);
        inventory.RefreshSetCell(k);
        inventory.SomDeTrocarItem();
        inventory.CheckStatus();
        CloseInfoItem();
    }

    /// <summary>While the pointer is held down outside the pop-up, it closes.</summary>
    public void HideIfClickedOutside(SceneObject panel)
    {
        var pointer = Input.Pointer;
        if (IsOpen && pointer.Button.Held && !panel.Get<UiRect>().Contains(pointer.Position))
            CloseInfoItem();
    }

    protected override void OnCreate() => inventory = Owner.FindAbove<PainelInventory>() ?? PainelInventory.instance;

    protected override void OnStart()
    {
        status = JogadorStatus.instance;
        painelStatus = PainelStatus.instance;
        ctrlJogdor = CtrlJogadorItem.OfHero(Scene);
        CloseInfoItem();
    }

    protected override void OnFrame() => HideIfClickedOutside(Owner);

    /// <summary>Inside a shop only selling is offered; outside, a potion is used and a bag item the hero may wear is put on.</summary>
    private void ShowButtons(Item item)
    {
        if (dentro_de_loja)
        {
            botao.SetActive(false);
            btn_equip.SetActive(false);
            btn_vendeItem.SetActive(true);
            return;
        }

        var consumable = item.itemType == Item.ItemType.consumivel;
        botao.SetActive(consumable);

        // A potion above the hero's level is shown with its button greyed, as nothing would come of a press.
        botao.Find<Widget>()?.Interactable = setUmSlotZero == 1 || status.level >= item.itemLevelMin;

        // Only what is worn can be put on: a key or an unknown kind is offered nothing.
        var wearable = (int)item.itemType <= LastWornType;
        btn_equip.SetActive(!consumable && wearable && setUmSlotZero == 0 && status.level >= item.itemLevelMin);
    }

    /// <summary>Beside the cell, to its right and below its middle, unless that would leave the screen.</summary>
    private void Place(Vector2 cell)
    {
        var (w, h) = (tamanho.X, tamanho.Y);
        var x = cell.X + w > Display.Width ? Display.Width - (w * 0.5f) : cell.X + (w * 0.5f);
        var y = cell.Y - h < 0 ? h * 0.5f : cell.Y - (h * 0.5f);
        Owner.Position = new Vector3(x, y, 0);
    }

    private void Describe(Item item)
    {
        var cartao = new ComparaItem.Cartao(titulo, imagemIcone, descricao, atributos, doisPontos, atriValue, itenLevel, blockItem, peso);
        (txtStatus, txtDoisPontos, txtStatusValue) = ComparaItem.Descreve(cartao, item, comparar ? itemSet : null, status.level, ref corTexto);
        price.Text = (item.itemPrice / divisorPrecoVenda).ToString("n0", TT_Manager.Culture);
    }

    private void ShowAmount(int amount) =>
        txtAmount.Text = TT_Manager.GetTextoTraduzido("info_amount", TT_Manager.TextoTraduzidoType.Menus) + ": " + amount.ToString(TT_Manager.Culture);
}
