/*
 * Runs the sale of one item, from showing it to paying for it. ShowInfoItem records the item and
 * its cell, fills the card, compares it with the worn piece where there is one, and dresses the
 * hero in it. ComprarItem then buys from that cell or has the seller refuse, and CloseInfoItem
 * restores the hero's own clothes. The aberto flag tells OnFrame and CloseInfoItem whether there
 * is anything to close. OnStart must have run first, as it finds the group, the inventory and the
 * counter that the others use.
 */
namespace Zelvor.Game;

/// <summary>The sale pop-up: the item beside what the hero wears, tried on him while it is shown, and sold by the seller's word.</summary>
public sealed class InfoItensVenda : Component
{
    private const string Mostrando = "Mostrando", Vendeu = "Vendeu";

    public PainelInventory inventory = null!;
    public InventoryCompras inventoryCompras = null!;
    public JogadorStatus? status;
    public PainelStatus? painelStatus;
    public CtrlJogadorItem? ctrlJogItem;
    public JogadorMovimento? jogMov;
    public Animator? animVendedor;

    public required Label txtFalasVendedor;

    /// <summary>Keys of the dialogue table: showing an item, welcome, sold, no room, not enough money.</summary>
    public required string falaMostra, falaRecepcao, falaVendeu, falaSemSlot, falaSemDin;

    public required Label titulo, price, descricao, atributos, doisPontos, atriValue, itenLevel, peso;
    public required Image imagem;
    public required SceneObject blockItem;

    /// <summary>The buy button, which a player on keys is taken to when the pop-up opens.</summary>
    public Widget? botaoComprar;

    public string txtStatus = "", txtStatusValue = "", txtDoisPontos = "";
    public bool aberto;
    /// <summary>
    /// Zero-based index of the sale cell, used both for the counter's item list and for its cell
    /// objects.
    /// </summary>
    public int slot;
    /// <summary>
    /// Passed by reference to Descreve, so the value left by one item is what the next call starts
    /// with.
    /// </summary>
    public Colour corTexto = Colour.White;
    public bool comparar;
    public int idSlotSet;
    public Item itemSet = new();
    public Item itemVender = new();
    public required Sound somCompra, somVestir;
    public bool eh_consumivel;

    private UiGroup group = null!;

    public void ShowInfoItem(Item item, int slotNum)
    {
        (itemVender, slot, aberto, comparar) = (item, slotNum, true, true);
        animVendedor?.Set(Mostrando, true);
        Fala(falaMostra, inventoryCompras.somMostra);
        group.SetShown(true);

        // Types up to and including botas are worn, and their number doubles as the index into
        // setItenList. Later types have no worn counterpart, so null is passed for the comparison
        // and an itemSet left from an earlier item is ignored.
        if ((int)item.itemType > (int)Item.ItemType.botas)
        {
            comparar = false;
        }
        else
        {
            idSlotSet = (int)item.itemType;
            itemSet = inventory.setItenList[idSlotSet];
        }

        var cartao = new ComparaItem.Cartao(titulo, imagem, descricao, atributos, doisPontos, atriValue, itenLevel, blockItem, peso);
        // Without a hero status the level is the largest int, so no item's level can exceed it.
        var level = status.Exists() ? status.level : int.MaxValue;
        (txtStatus, txtDoisPontos, txtStatusValue) = ComparaItem.Descreve(cartao, item, comparar ? itemSet : null, level, ref corTexto);
        price.Text = item.itemPrice.ToString("n0", TT_Manager.Culture);

        ExperimentaItem(item);
        if (Stage.Ui.Focus.IsVisible)
            botaoComprar?.Focus();
    }

    public void CloseInfoItem()
    {
        // Keeps a second call from repeating the welcome line and the dressing sound.
        if (!aberto)
            return;

        animVendedor?.Set(Mostrando, false);
        Fala(falaRecepcao, voz: null);
        TirarItemExperimentado();
        group.SetShown(false);
        aberto = false;
        // Takes a player on keys or pad back to the cell the item came from; a missing cell leaves
        // the focus alone.
        if (Stage.Ui.Focus.IsVisible && inventoryCompras.slotsVenda.ElementAtOrDefault(slot)?.Find<Widget>() is { } cell)
            cell.Focus();
    }

    public void ComprarItem()
    {
        var item = inventoryCompras.slotItemListCompras[slot];
        eh_consumivel = item.itemType == Item.ItemType.consumivel;
        // Room is checked before money, so a player who lacks both hears only the no-room line.
        // Money equal to the price is enough: 100 coins buy an item of 100, while 99 are refused.
        if (!inventory.CabeInteiro(item))
        {
            Fala(falaSemSlot, inventoryCompras.somNao);
        }
        else if (inventory.moeda < item.itemPrice)
        {
            Fala(falaSemDin, inventoryCompras.somNao);
        }
        else
        {
            inventory.addItemID(item.itemId);
            // Payment is a negative pickup, so a price of 100 passes -100.
            inventory.PegaMoeda(-item.itemPrice);
            AchievementsManager.Instance.ComprarItens(item.itemPrice);
            animVendedor?.Trigger(Vendeu);

            // A potion stays on the counter for another; anything else is wrapped, and the hero is himself again.
            if (!eh_consumivel)
                CloseInfoItem();
            // Spoken after the closing, because CloseInfoItem sets the welcome line and would
            // otherwise replace this one.
            Fala(falaVendeu, inventoryCompras.somVenda);
        }

        AudioManager.instance.ReproduzirEfx(somCompra);
    }

    /// <summary>Dresses the hero in what he wears, then in the item shown.</summary>
    public void ExperimentaItem(Item item)
    {
        if (ctrlJogItem is not null)
        {
            // Putting the worn set back first removes an item tried on earlier, which may be of
            // another type and so would not be replaced by the new one.
            ctrlJogItem.UpdateAllItems();
            ctrlJogItem.UpdateSetItem((int)item.itemType, item.itemSet, item.arcoSetFrame);
        }

        AudioManager.instance.ReproduzirEfx(somVestir);
    }

    public void TirarItemExperimentado()
    {
        ctrlJogItem?.UpdateAllItems();
        AudioManager.instance.ReproduzirEfx(somVestir);
    }

    /// <summary>Closes the pop-up when the pointer goes down anywhere outside it.</summary>
    public void HideIfClickedOutside(SceneObject panel)
    {
        var pointer = Input.Pointer;
        // The press must fall in an open pop-up's frame, and the panel's area is only looked up
        // once both hold.
        if (aberto && pointer.Button.Pressed && !panel.Get<UiRect>().ScreenArea.Contains(pointer.Position))
            CloseInfoItem();
    }

    protected override void OnStart()
    {
        group = Owner.Get<UiGroup>();
        // The scene's own objects are preferred, with the static instances as fallback. The hero,
        // status and seller lookups below have no fallback and may stay null, which is why their
        // uses are guarded.
        inventory = Scene.Find(PainelInventory.Tag)?.Find<PainelInventory>() ?? PainelInventory.instance;
        inventoryCompras = Scene.Find("painelDeItens")?.Find<InventoryCompras>() ?? InventoryCompras.instance;
        status = Scene.Tagged("JogadorStatus").Select(found => found.Find<JogadorStatus>()).FirstOrDefault(found => found is not null);
        painelStatus = Scene.Find("PainelStatus")?.Find<PainelStatus>();
        var hero = Scene.Tagged("Jogador").FirstOrDefault();
        ctrlJogItem = hero?.FindBelow<CtrlJogadorItem>().FirstOrDefault();
        jogMov = hero?.Find<JogadorMovimento>();
        // The seller is found as the first object tagged Inimigo that has an Animator.
        animVendedor = Scene.Tagged("Inimigo").Select(found => found.Find<Animator>()).FirstOrDefault(found => found is not null);
        // The closed state is set directly, since CloseInfoItem returns at once while aberto is
        // false.
        Fala(falaRecepcao, voz: null);
        group.SetShown(false);
    }

    protected override void OnFrame() => HideIfClickedOutside(Owner);

    /// <summary>
    /// A null voice changes the text and plays nothing, as for the welcome line.
    /// </summary>
    private void Fala(string key, Sound? voz)
    {
        txtFalasVendedor.Text = TT_Manager.GetTextoTraduzido(key, TT_Manager.TextoTraduzidoType.Falas);
        if (voz is not null)
            AudioManager.instance.ReproduzirIngAudio(voz);
    }
}
