using System.Globalization;

namespace Zelvor.Game;

/// <summary>The hero's inventory in a level or a shop, and the panel that shows it: bag, equipped set and coins.</summary>
public sealed class PainelInventory : Component
{
    /// <summary>The tag of the inventory's object, by which a scene of play is known.</summary>
    public const string Tag = "PainelInventory";

    private const int StrongestBow = 8000;
    private const int Consumable = (int)Item.ItemType.consumivel;

    public static PainelInventory instance = null!;

    /// <summary>The parent of the bag's cells, and the parent of the seven equipped cells in item-type order.</summary>
    public required SceneObject painelSlot, painelSet;

    /// <summary>The bag, a cell an item; an empty cell holds an empty item.</summary>
    public List<Item> slotItenList = [];

    public required Template slotModelo;
    public List<SceneObject> slots = [];
    public int maxAmount = 10;
    public int colunas = 6, linhas = 4;
    public float margemD = 0.04f, margemE = 0.04f, margemC = 0.05f, margemB = 0.05f;
    public float espacoX = 0.02f, espacoY = 0.03f;
    public float tamX, tamY;
    public int slotNum;
    public ItemDataBaseList database = new();

    /// <summary>Carries the item pop-up that a tapped cell opens.</summary>
    public SceneObject? infoItem;
    public UiGroup canvasGroupInventory = null!;
    public List<SceneObject> setSlots = [];

    /// <summary>What is worn, a slot for each item type from the bow to the potion; the potion's counts its amount.</summary>
    public List<Item> setItenList = [];

    public float t_consumir = 3;
    public float conta_t_consumir;
    public Image? imageTempoConsummir;
    public int moeda;
    public required Sound somMoeda;
    public Label? txtMoeda, txtPeso, txtVelo, txtForca;
    public SceneObject? droppedIcon;
    public bool draggedItem;
    public Item? theDragginItem;
    public bool setOrSlot;
    public int indexSlotNum;
    public JogadorStatus status = null!;
    public PainelStatus? painelStatus;
    public required Sound somTrocaRoupa, somAbreMenu, somSlotsComuns, somConsumable, somTrocaConsumivel, somPegaChave;
    public int sobra;

    private InfoItensPainel? info;

    /// <summary>The inventory of a scene of play; none in a menu.</summary>
    public static PainelInventory? InScene(Scene scene) => scene.Tagged(Tag).Count > 0 && instance.Exists() ? instance : null;

    /// <summary>Recomputes the hero's totals from his level, what he wears and the stones, and hands them on.</summary>
    public void CheckStatus()
    {
        var s = status;
        (s.maxHP, s.maxMP, s.ataque, s.defesa, s.agilidade, s.mAtaque) = (0, 0, 0, 0, 0, 0);
        (s.mDefesa, s.mira, s.luck, s.velo, s.peso, s.forcaArco) = (0, 0, 0, 0, 0, 0);

        foreach (var worn in setItenList.Where(worn => worn.keyName is not null))
        {
            foreach (var attribute in worn.itemAttributes)
                s.UpdateStatus((int)attribute.attributeType, attribute.attributeValue);
            s.UpdatePesoVelo(worn.peso);
        }

        s.maxHP += s.maxHPNature;
        s.maxMP += s.maxMPNature;
        s.ataque += s.ataqueNature;
        s.defesa = (int)(JogadorStatus.coefDefesa * (s.defesa + s.defesaNature));
        s.agilidade += s.agilidadeNature;
        s.mAtaque += s.mAtaqueNature;
        s.mDefesa = (int)(JogadorStatus.coefDefesa * (s.mDefesa + s.mDefesaNature));
        s.mira += s.miraNature;
        s.luck += s.luckNature + JogadorStatus.maisLuck;

        if (SystemDropItem.instance.Exists())
            SystemDropItem.instance.luck = s.luck;

        var bowForce = Math.Min((int)(JogadorStatus.coefForcaArco * (s.forcaArcoNature + s.forcaArco)), StrongestBow);
        if (Scene.Tagged("Jogador").FirstOrDefault() is { } hero)
        {
            hero.Find<Body>()?.Mass = (s.peso / 1000f) + s.pesoBasico;
            if (hero.Find<JogadorMovimento>() is { } mover)
            {
                mover.velocidade = s.veloBasico + s.velo;
                mover.forcaTiro = bowForce;
            }
        }

        s.ConfereLimiteMPeHP();
        if (painelStatus.Exists())
            painelStatus.UpdateStatus();
        txtVelo?.Text = (s.veloBasico + s.velo).ToString(CultureInfo.InvariantCulture);
        txtPeso?.Text = s.peso.ToString(CultureInfo.InvariantCulture) + " kg";
        txtForca?.Text = bowForce.ToString(CultureInfo.InvariantCulture);

        if (BarrasHP_MP_ST_XP.instance.Exists())
        {
            BarrasHP_MP_ST_XP.instance.AtualizaBarraHP(s.hpAtual, s.maxHP);
            BarrasHP_MP_ST_XP.instance.AtualizaBarraMP(s.mpAtual, s.maxMP);
        }
    }

    /// <summary>Whether the quick use's cooldown is over, for the button and the pop-up alike.</summary>
    /// <remarks>Counted up to the cooldown and no further, the clock may rest exactly on it.</remarks>
    public bool PodeConsumir => conta_t_consumir >= t_consumir;

    /// <summary>Heals the hero by a potion's attributes, each up to its most, and shows it on the bars and the status page.</summary>
    public void Cura(Item potion)
    {
        foreach (var attribute in potion.itemAttributes)
        {
            if (attribute.attributeType == ItemAttribute.AttributeType.curaHp)
                status.hpAtual = Math.Min(status.hpAtual + attribute.attributeValue, status.maxHP);
            else if (attribute.attributeType == ItemAttribute.AttributeType.curaMp)
                status.mpAtual = Math.Min(status.mpAtual + attribute.attributeValue, status.maxMP);
        }

        if (BarrasHP_MP_ST_XP.instance.Exists())
        {
            BarrasHP_MP_ST_XP.instance.AtualizaBarraHP(status.hpAtual, status.maxHP);
            BarrasHP_MP_ST_XP.instance.AtualizaBarraMP(status.mpAtual, status.maxMP);
        }

        if (painelStatus.Exists())
            painelStatus.UpdateHpMp();
    }

    /// <summary>The one door through which coins come and go; a payment is negative, and the caller checks the purse.</summary>
    public void PegaMoeda(int value)
    {
        moeda += value;
        AudioManager.instance.ReproduzirEfx(somMoeda);
        UpdateMoeda();
        if (CanvasDinheiro.instance.Exists())
            CanvasDinheiro.instance.AdicionaDinheiro(value);
    }

    public void UpdateMoeda() =>
        txtMoeda?.Text = TT_Manager.GetTextoTraduzido("inv_money", TT_Manager.TextoTraduzidoType.Menus) + ": " + moeda.ToString("n0", TT_Manager.Culture);

    public void addItemID(int id)
    {
        if (database.getItemByID(id) is { } item)
            addItem(item);
    }

    /// <returns>Whether all of it found a place; what did not is left as the item's amount.</returns>
    public bool addItem(Item item) => item.itemType == Item.ItemType.consumivel
        ? CheckItemAmount(item, item.itemId)
        : addItemAtEmptySlot(item);

    /// <summary>Places a consumable: in the potion slot when it is free or the same, then on stacks, then in a free cell.</summary>
    /// <returns>Whether all of it found a place; what did not is left as the item's amount.</returns>
    public bool CheckItemAmount(Item item, int ID)
    {
        var worn = setItenList[Consumable];
        if (worn.keyName is null && !IsReserved(set: true, Consumable) && status.level >= item.itemLevelMin)
        {
            setItenList[Consumable] = item;
            RefreshConsumableSlot();
            return true;
        }

        if (worn.keyName == item.keyName && worn.amount < maxAmount)
        {
            var rest = Empilha(worn, item);
            RefreshConsumableSlot();
            if (rest is null)
                return true;
        }

        for (var i = 0; i < slotItenList.Count; i++)
        {
            var stack = slotItenList[i];
            if (stack.itemId != ID || stack.keyName is null || stack.amount >= maxAmount)
                continue;

            var rest = Empilha(stack, item);
            RefreshCell(i);
            if (rest is null)
                return true;
        }

        return addItemAtEmptySlot(item);
    }

    /// <returns>Whether there was a free cell for it.</returns>
    public bool addItemAtEmptySlot(Item item)
    {
        var free = FreeCell();
        if (free < 0)
            return false;

        slotItenList[free] = item;
        RefreshCell(free);
        return true;
    }

    /// <summary>Whether the bag has room for the item. The potion slot is not counted.</summary>
    public bool TemSlotVazio(bool eh_consumivel, Item item) => FreeCell() >= 0 ||
        (eh_consumivel && slotItenList.Exists(cell => cell.itemId == item.itemId && cell.amount < maxAmount));

    /// <summary>Whether the whole of a stack would find a place: the potion slot, the stacks of its kind, and the free cells.</summary>
    public bool CabeInteiro(Item item)
    {
        if (item.keyName is null)
            return false;

        if (item.itemType != Item.ItemType.consumivel)
            return FreeCell() >= 0;

        var worn = setItenList[Consumable];
        if (worn.keyName is null && !IsReserved(set: true, Consumable) && status.level >= item.itemLevelMin)
            return true;

        var room = 0;
        if (worn.keyName == item.keyName)
            room += Math.Max(maxAmount - worn.amount, 0);
        for (var i = 0; i < slotItenList.Count; i++)
        {
            var cell = slotItenList[i];
            if (cell.keyName is null && !IsReserved(set: false, i))
                room += maxAmount;
            else if (cell.itemId == item.itemId && cell.keyName is not null)
                room += Math.Max(maxAmount - cell.amount, 0);
        }

        return room >= item.amount;
    }

    /// <summary>The bag as it is kept: a dragged item is counted in the cell it came from.</summary>
    public List<Item> KeptBag() => Kept(slotItenList, set: false);

    /// <summary>The equipped set as it is kept: a dragged item is counted in the cell it came from.</summary>
    public List<Item> KeptSet() => Kept(setItenList, set: true);

    public void ShowInfoItem(Vector2 posInfo, Item item, int slotNumber, int ZeroSlotUmSet) =>
        Info?.ShowInfoItem(posInfo, item, slotNumber, ZeroSlotUmSet);

    public void CloseInfoItem() => Info?.CloseInfoItem();

    /// <summary>Pours one stack of a potion onto another up to the limit.</summary>
    /// <returns>What is left over, as its own stack, or null when it all fitted.</returns>
    public Item? Empilha(Item stack, Item poured)
    {
        stack.amount += poured.amount;
        sobra = Math.Max(stack.amount - maxAmount, 0);
        if (sobra == 0)
            return null;

        poured.amount = sobra;
        stack.amount = maxAmount;
        return poured;
    }


    public void AbreMenuItens()
    {
        canvasGroupInventory.SetShown(true);
        if (painelStatus.Exists())
            painelStatus.UpdateHpMp();
        UpdateMoeda();
        AudioManager.instance.ReproduzirEfx(somAbreMenu);
        for (var i = 0; i < slots.Count; i++)
            RefreshCell(i);
        foreach (var cell in setSlots)
            cell.Find<SlotSet>()?.UpdateSlotInfo();
    }

    /// <summary>Closes the panel, except during a drag, which would leave the dragged item nowhere to go.</summary>
    public void FechaMenuItens()
    {
        if (!draggedItem)
            canvasGroupInventory.SetShown(false);
        AudioManager.instance.ReproduzirEfx(somAbreMenu);
        CloseInfoItem();
    }

    public void AbreOuFechaMenuItens()
    {
        if (canvasGroupInventory.Interactable)
            FechaMenuItens();
        else
            AbreMenuItens();
    }

    public void ShowDropIconItem(Item item, int slotNumber)
    {
        if (droppedIcon is not null)
        {
            droppedIcon.SetActive(true);
            droppedIcon.Find<Image>()?.Sprite = item.itemIcon;
        }

        theDragginItem = item;
        draggedItem = true;
        indexSlotNum = slotNumber;
    }

    public void CloseDropIconItem()
    {
        droppedIcon?.SetActive(false);
        draggedItem = false;
        theDragginItem = null;
    }

    public void SomDeTrocarItem() => AudioManager.instance.ReproduzirEfx(somTrocaRoupa);

    public void SomSlotsNormal() => AudioManager.instance.ReproduzirEfx(somSlotsComuns);

    protected override void OnCreate()
    {
        BuildGrid();
        setSlots = [.. painelSet.Children];
        slotItenList = [.. Enumerable.Range(0, slots.Count).Select(_ => new Item())];
        setItenList = [.. Item.setTypes.Select(_ => new Item())];
        LoadRecord(SystemSaveGame.playerData);
        instance = this;
        status = Scene.Tagged("JogadorStatus").Select(found => found.Find<JogadorStatus>()).FirstOrDefault(found => found is not null)!;
        painelStatus = Scene.Find("PainelStatus")?.Find<PainelStatus>();
    }

    private InfoItensPainel? Info => info ??= infoItem?.Find<InfoItensPainel>();

    protected override void OnStart()
    {
        canvasGroupInventory = Owner.Get<UiGroup>();
        canvasGroupInventory.SetShown(false);
        CloseInfoItem();
    }

    protected override void OnFrame()
    {
        if (draggedItem && droppedIcon is not null)
        {
            var pointer = Input.Pointer.Position;
            droppedIcon.Position = new Vector3(pointer + new Vector2(-0.01f * Display.Width, 0.01f * Display.Height), 0);
        }

        if (conta_t_consumir >= t_consumir)
            return;

        conta_t_consumir += Time.Delta;
        imageTempoConsummir?.Fill = conta_t_consumir / t_consumir;
        if (!Btn_ConsumirItem.instance.Exists())
            return;

        Btn_ConsumirItem.instance.UpdateImageConsumir(conta_t_consumir, t_consumir);

        // The sum of frames may land exactly on the cooldown; at its end the button lights all the same.
        if (conta_t_consumir >= t_consumir)
            Btn_ConsumirItem.instance.UpdateLigaDesliga(true);
    }

    private void BuildGrid()
    {
        tamX = (1 - margemD - margemE - (espacoX * (colunas - 1))) / colunas;
        tamY = (1 - margemC - margemB - (espacoY * (linhas - 1))) / linhas;
        for (var r = 1; r <= linhas; r++)
        {
            for (var c = 0; c < colunas; c++)
            {
                var cell = Scene.Spawn(slotModelo, painelSlot);
                slots.Add(cell);
                cell.LocalScale = Vector3.One;
                var top = 1 - margemC - ((tamY + espacoY) * (r - 1));
                var min = new Vector2(margemE + ((tamX + espacoX) * c), top - tamY);
                var rect = cell.Get<UiRect>();
                rect.Anchors = new Rect(min, new Vector2(min.X + tamX, top));
                rect.SetOffsets(Vector2.Zero, Vector2.Zero);
                cell.Get<SlotScript>().slotNum = slotNum;
                cell.Name = "Slot " + slotNum;
                slotNum++;
            }
        }
    }

    /// <summary>Fills the bag and the set from the hero record; an entry that cannot be read is skipped with an error.</summary>
    private void LoadRecord(PlayerData record)
    {
        moeda = record.moeda;
        for (var i = 0; i < record.setItemId.Count && i < setItenList.Count; i++)
        {
            if (record.setItemId[i] != 0 && database.getItemByID(record.setItemId[i]) is { } worn)
                setItenList[i] = worn;
        }

        if (setItenList[Consumable].keyName is not null)
            setItenList[Consumable].amount = record.amountSetConsumivel;

        // A fresh record has no bag lists, and is an empty bag.
        var (ids, amounts) = (record.slotItemId ?? [], record.slotAmount ?? []);
        for (var i = 0; i < ids.Count; i++)
        {
            if (ids[i] == 0)
                continue;

            if (i >= slotItenList.Count || i >= amounts.Count || database.getItemByID(ids[i]) is not { } item)
            {
                Log.Error("Erro ao carregar slot list do save!");
                continue;
            }

            item.amount = amounts[i];
            slotItenList[i] = item;
        }
    }

    public void RefreshCell(int index)
    {
        if (index < slots.Count)
            slots[index].Find<SlotScript>()?.UpdateSlotInfo();
    }

    public void RefreshSetCell(int type)
    {
        setSlots.ElementAtOrDefault(type)?.Find<SlotSet>()?.UpdateSlotInfo();
        if (Btn_ConsumirItem.instance.Exists())
            Btn_ConsumirItem.instance.UpdateButtonInfo();
    }

    /// <summary>The cell that a drag left empty is kept for the dragged item, so that nothing else fills it meanwhile.</summary>
    private bool IsReserved(bool set, int index) => draggedItem && setOrSlot == set && indexSlotNum == index;

    private int FreeCell()
    {
        for (var i = 0; i < slotItenList.Count; i++)
        {
            if (slotItenList[i].keyName is null && !IsReserved(set: false, i))
                return i;
        }

        return -1;
    }

    private List<Item> Kept(List<Item> entries, bool set)
    {
        var kept = new List<Item>(entries);
        if (draggedItem && theDragginItem is { } dragged && setOrSlot == set && indexSlotNum < kept.Count && kept[indexSlotNum].keyName is null)
            kept[indexSlotNum] = dragged;
        return kept;
    }

    private void RefreshConsumableSlot() => RefreshSetCell(Consumable);
}
