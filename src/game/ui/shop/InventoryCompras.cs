namespace Zelvor.Game;

/// <summary>A shop's counter: its row of sale cells, and the groups of its offer, which open as the worlds' bosses fall.</summary>
public sealed class InventoryCompras : Component
{
    /// <summary>The levels past which a beaten boss has opened a group: the last of world 1, then of world 2.</summary>
    private const string FirstBossLevel = "1-8", SecondBossLevel = "2-8";

    public static InventoryCompras instance = null!;

    public required Template slotModelo;

    /// <summary>Its children are the group buttons, in group order.</summary>
    public required SceneObject slotsGroups;

    public List<Button> slotsGroupsButtons = [];
    public bool trueArmaduraFalseArco;

    /// <summary>At least as many as the longest group of the shop.</summary>
    public int quantSlots = 15;

    public List<SceneObject> slotsVenda = [];

    /// <summary>What each sale cell offers; an empty item where it offers nothing.</summary>
    public List<Item> slotItemListCompras = [];

    public List<List<int>> itemsSlotArm =
    [
        [1, 2, 3, 4, 5, 7, 8, 9, 10, 11, 13, 14, 15, 16, 17],
        [23, 24, 25, 26, 27, 29, 30, 31, 32, 33, 35, 36, 37, 38, 39],
        [42, 43, 44, 45, 46, 48, 49, 50, 51, 52, 54, 55, 56, 57, 58],
    ];

    public List<List<int>> itemsSlotArc =
    [
        [19, 20, 21, 6, 12, 18, 22],
        [19, 20, 21, 28, 34, 40, 22, 41],
        [19, 20, 21, 47, 53, 59, 22, 41, 60],
    ];

    /// <summary>How many groups are open, from 1 to 3.</summary>
    public int slotsLiberados = 1;

    public required ItemDataBaseList database;
    public required SceneObject infoItemVendas;
    public ParticleEmitter? particulasTroca;

    /// <summary>A new group is being shown, cell by cell.</summary>
    public bool trocando;

    /// <summary>Seconds between one cell and the next as a group is shown.</summary>
    public float tempoTrocaEntreItens = 0.06f;

    public required Sound somTrocaItens, somTrocaSlot;

    /// <summary>The seller's voice, which the pop-up plays: sold, refused, showing.</summary>
    public required Sound somVenda, somNao, somMostra;

    private List<List<int>> Tabela => trueArmaduraFalseArco ? itemsSlotArm : itemsSlotArc;

    public void ShowInfoItem(Item item, int slotNum) => infoItemVendas.Get<InfoItensVenda>().ShowInfoItem(item, slotNum);

    public void CloseInfoItem() => infoItemVendas.Get<InfoItensVenda>().CloseInfoItem();

    /// <summary>Shows group 1, 2 or 3. Cells beyond the group's length keep what they offered.</summary>
    public void TrocaSlotsGroup(int slotGroupNum)
    {
        if (trocando)
            return;

        var ids = Tabela[slotGroupNum - 1];
        for (var k = 0; k < ids.Count && k < slotsVenda.Count; k++)
            addItemToSlot(ids[k], k);
        for (var k = 0; k < slotsGroupsButtons.Count; k++)
            slotsGroupsButtons[k].Interactable = k != slotGroupNum - 1;
        Run(MostraItens());
    }

    public void addItemToSlot(int itemId, int slotNum) => slotItemListCompras[slotNum] = database.getItemByID(itemId) ?? new Item();

    protected override void OnCreate()
    {
        instance = this;
        for (var i = 1; i <= quantSlots; i++)
        {
            var cell = Scene.Spawn(slotModelo, Owner);
            cell.LocalScale = Vector3.One;
            cell.Name = "Slot " + i;
            cell.Get<SlotCompra>().slotNum = i - 1;
            slotsVenda.Add(cell);
        }

        slotItemListCompras = [.. slotsVenda.Select(_ => new Item())];
    }

    protected override void OnStart()
    {
        slotsLiberados = GruposAbertos();
        var ids = Tabela[slotsLiberados - 1];
        for (var k = 0; k < ids.Count && k < slotsVenda.Count; k++)
            addItemToSlot(ids[k], k);

        // The cells may have started before the offer was set out.
        foreach (var cell in slotsVenda)
            cell.Get<SlotCompra>().UpdateSlotInfo();

        var groups = slotsGroups.Children.ToList();
        for (var k = 0; k < groups.Count; k++)
        {
            var button = groups[k].Get<Button>();
            slotsGroupsButtons.Add(button);
            groups[k].SetActive(k < slotsLiberados);
            var group = k + 1;
            button.Clicked = () => TrocaSlotsGroup(group);
            button.Interactable = k != slotsLiberados - 1;
        }
    }

    /// <summary>Three groups once the level after world 2's boss is open, two after world 1's, else one.</summary>
    private int GruposAbertos()
    {
        if (SystemFasesSave.instance is not { } table)
            return 1;

        bool Aberta(string level) => table.fases.ElementAtOrDefault(table.getIDwithName(level)) is { liberada: true };
        return Aberta(SecondBossLevel) ? 3 : Aberta(FirstBossLevel) ? 2 : 1;
    }

    private IEnumerable<Wait> MostraItens()
    {
        trocando = true;
        particulasTroca?.Play();
        AudioManager.instance.ReproduzirEfx(somTrocaItens);
        for (var k = 0; k < slotsVenda.Count; k++)
        {
            if (slotItemListCompras[k].itemId == 0)
                continue;

            slotsVenda[k].Get<SlotCompra>().UpdateSlotInfo();
            AudioManager.instance.ReproduzirEfx(somTrocaSlot);
            yield return Wait.Seconds(tempoTrocaEntreItens);
        }

        trocando = false;
    }
}
