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

    /// <summary>A flat level named as one of the table's, with the real hero, canvas, HUD, spells and goal, and what the case puts in it.</summary>
    public static SceneDefinition FlatLevel(string name, float goalX, bool startPoint = false, Action<Scene>? more = null) => new(name, scene =>
    {
        SceneBasics.Build(scene);
        var ground = scene.Add("ground");
        (ground.Layer, ground.Tag) = (Layers.Chao, "Chao");
        ground.Add(new EdgeCollider([new(-60, 0), new(200, 0)]) { Surface = new Surface("m_G", 0.9f) });
        var hero = Zelvor.Content.Hero.Build(scene, new Vector2(0, Zelvor.Content.Hero.FeetBelow));
        if (startPoint)
        {
            var point = scene.Add("StartPoint", -2, 3);
            point.Add(new BoxCollider { Size = new Vector2(4, 6), IsTrigger = true });
            point.Add(new CheckPoint { startPosition = true });
        }

        var music = scene.Add("System");
        music.Tag = "System";
        music.Add(new Voice());
        music.Add(new MusicaFases { musica = Quiet });
        var manager = scene.Add("Gerenciador");
        manager.Tag = "Gerenciador";
        manager.Add(new GerenciadorFase { somPause = Quiet });
        scene.Add("PoolingManager").Add(new PoolingManager
        {
            poolingObjects = [Hud.NumberPool, .. Spells.Pools, .. SpellBursts.Pools, new Pool { modelo = Spells.StoneFallSpell, quant = 40 }],
        });
        Coin.AddSettings(scene);
        scene.Add("SystemDropItem").Add(new SystemDropItem { stageItemList = [19, 20] });
        Hud.Build(scene);
        TouchControls.Build(scene);
        LevelCanvas.Build(scene);
        scene.Add("CtrlJogador").Add(new CtrlJogador { jogCode = hero.Get<JogadorMovimento>() });
        Zelvor.Content.Goal.Build(scene, new Vector2(goalX, 0));
        more?.Invoke(scene);
    });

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
