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

    public void addItem(Item item)
    {
        if (item.itemType == Item.ItemType.consumivel)
            CheckItemAmount(item, item.itemId);
        else
            addItemAtEmptySlot(item);
    }

    /// <summary>Places a consumable: in the potion slot when it is free or the same, then on stacks, then in a free cell.</summary>
    public void CheckItemAmount(Item item, int ID)
    {
        var worn = setItenList[Consumable];
        if (worn.keyName is null && status.level >= item.itemLevelMin)
        {
            setItenList[Consumable] = item;
            RefreshConsumableSlot();
            return;
        }

        if (worn.keyName == item.keyName && worn.amount < maxAmount)
        {
            worn.amount += item.amount;
            sobra = Math.Max(worn.amount - maxAmount, 0);
            worn.amount -= sobra;
            item.amount = sobra;
            RefreshConsumableSlot();
            if (item.amount == 0)
                return;
        }

        for (var i = 0; i < slotItenList.Count; i++)
        {
            var stack = slotItenList[i];
            if (stack.itemId != ID || stack.keyName is null)
                continue;

            stack.amount += item.amount;
            sobra = Math.Max(stack.amount - maxAmount, 0);
            stack.amount -= sobra;
            item.amount = sobra;
            RefreshCell(i);
            if (item.amount == 0)
                return;
        }

        addItemAtEmptySlot(item);
    }

    public void addItemAtEmptySlot(Item item)
    {
        var free = slotItenList.FindIndex(cell => cell.keyName is null);
        if (free < 0)
            return;

        slotItenList[free] = item;
        RefreshCell(free);
    }

    /// <summary>Whether the bag has room for the item. The potion slot is not counted.</summary>
    public bool TemSlotVazio(bool eh_consumivel, Item item) => slotItenList.Exists(cell =>
        cell.keyName is null || (eh_consumivel && cell.itemId == item.itemId && cell.amount < maxAmount));

    /// <summary>Whether the whole of the item would find a place, as <see cref="addItem"/> would put it away.</summary>
    /// <remarks>A consumable counts the potion slot when it would go there, and the room left on its stacks.</remarks>
    public bool CabeInteiro(Item item)
    {
        if (item.keyName is null)
            return false;

        if (item.itemType != Item.ItemType.consumivel)
            return slotItenList.Exists(cell => cell.keyName is null);

        var worn = setItenList[Consumable];
        if (worn.keyName is null && status.level >= item.itemLevelMin)
            return true;

        var left = item.amount;
        if (worn.keyName == item.keyName)
            left -= Math.Max(maxAmount - worn.amount, 0);
        foreach (var stack in slotItenList.Where(stack => stack.keyName is not null && stack.itemId == item.itemId))
            left -= Math.Max(maxAmount - stack.amount, 0);
        return left <= 0 || slotItenList.Exists(cell => cell.keyName is null);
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

    protected override void OnStart()
    {
        canvasGroupInventory = Owner.Get<UiGroup>();
        canvasGroupInventory.SetShown(false);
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

    private void RefreshCell(int index)
    {
        if (index < slots.Count)
            slots[index].Find<SlotScript>()?.UpdateSlotInfo();
    }

    private void RefreshConsumableSlot()
    {
        setSlots.ElementAtOrDefault(Consumable)?.Find<SlotSet>()?.UpdateSlotInfo();
        if (Btn_ConsumirItem.instance.Exists())
            Btn_ConsumirItem.instance.UpdateButtonInfo();
    }
}
