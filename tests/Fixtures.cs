namespace Zelvor.Tests;

/// <summary>The smallest real pieces of a scene of play, for tests that need a bag or the hero's sheet beside them.</summary>
internal static class Fixtures
{
    public static Sound Quiet { get; } = new("quiet", 0.05f, () => new Waveform(new float[(int)(0.05f * Waveform.SampleRate)], 1));

    /// <summary>The bare widget of a foe's hit points, which the tests of damage read.</summary>
    public static Template FoeWidget { get; } = new("foe widget", widget =>
    {
        var bar = widget.AddChild("bar");
        widget.Add(new StatusEnemiesHUD { textLevel = widget.Add(new WorldText(new Lettering(12))), imageBar = bar });
    });

    /// <summary>A foe with nothing but its status and an animator without states, at the stage's level.</summary>
    public static Status_Inimigo AddFoe(Scene scene, float x, float y, string name = "foe")
    {
        var foe = scene.Add(name, x, y);
        foe.Add(new Animator());
        return foe.Add(new Status_Inimigo
        {
            somDano = Quiet,
            somMorre = Quiet,
            statusModelo = FoeWidget,
            pontoBarraVida = foe.AddChild("bar point", 0, 2),
        });
    }

    /// <summary>An inventory with a bag of that many cells in one row, filled from the loaded hero record.</summary>
    public static PainelInventory AddInventory(Scene scene, int cells = 4)
    {
        var panel = scene.Add("PainelInventory");
        panel.Tag = PainelInventory.Tag;
        panel.Add(new UiRect());
        panel.Add(new UiGroup());
        var bag = panel.AddChild("bag");
        bag.Add(new UiRect());
        var set = panel.AddChild("set");
        set.Add(new UiRect());
        foreach (var type in Item.setTypes)
        {
            var worn = set.AddChild(type.ToString());
            worn.Add(new UiRect());
            worn.Add(new SlotSet { itemImage = worn.Add(new Image()), itemtype = type });
        }

        return panel.Add(new PainelInventory
        {
            painelSlot = bag,
            painelSet = set,
            colunas = cells,
            linhas = 1,
            slotModelo = new Template("cell", cell =>
            {
                cell.Add(new UiRect());
                cell.Add(new SlotScript { itemImage = cell.Add(new Image()), itemAmount = cell.Add(new Label(new Lettering(12))) });
            }),
            database = ItemDataBaseList.Carregar(AssetFolder.Shipped),
            somMoeda = Quiet,
            somTrocaRoupa = Quiet,
            somAbreMenu = Quiet,
            somSlotsComuns = Quiet,
            somConsumable = Quiet,
            somTrocaConsumivel = Quiet,
            somPegaChave = Quiet,
        });
    }
}
