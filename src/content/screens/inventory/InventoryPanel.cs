namespace Zelvor.Content;

/// <summary>The hero's inventory over a level: the panel of what he wears, his bag and his numbers, and the buttons over play.</summary>
/// <remarks>Offsets are canvas pixels; inside the panel they are taken from its middle, y upwards.</remarks>
public static class InventoryPanel
{
    public const string Sheet = "ui/inventory";

    private const int Columns = 6, Rows = 4;
    private const float CellSize = 80, CellGap = 8, GridMargin = 10;
    private const float WornSize = 72, WornStep = 84, WornAside = 86;
    private const float HeadingY = 232, ContentTop = 212;

    /// <summary>The middles of the panel's three columns: what is worn, the bag, and the status page.</summary>
    private const float WornX = -443, BagX = -23, StatusX = 420;

    /// <summary>The ghost of what goes in an empty equipped cell is only a mark pressed into the parchment.</summary>
    private const float GhostOpacity = 0.45f;

    private static readonly Vector2 PanelSize = new(1190, 600), PanelOffset = new(0, -14);
    private static readonly Vector2 UpperLeft = new(0, 1), UpperRight = Vector2.One, LowerRight = new(1, 0);
    private static readonly Vector2 Left = new(0, 0.5f);

    /// <summary>The equipped cells stand as the hero does, from his head down to his boots; the bow is in his hand and the potion at his belt.</summary>
    private static readonly Vector2[] WornPlaces =
    [
        new(-WornAside, WornStep / 2), new(0, 2 * WornStep), new(0, WornStep), Vector2.Zero, new(0, -WornStep), new(0, -2 * WornStep),
        new(WornAside, -WornStep / 2),
    ];

    /// <summary>The bag's well, which holds its cells with a margin round them.</summary>
    private static readonly Vector2 BagSize = new(
        (Columns * CellSize) + ((Columns - 1) * CellGap) + (2 * GridMargin),
        (Rows * CellSize) + ((Rows - 1) * CellGap) + (2 * GridMargin));

    private static readonly Colour Rim = Colour.Hex(0x1f1826);

    private static readonly Lettering Amount = new(22) { Bold = true, ShrinkTo = 14, Outline = 0.14f, OutlineColour = Rim, Alignment = new Vector2(1, 0) };

    private static readonly Lettering Line = new(23) { Bold = true, ShrinkTo = 15, Outline = 0.06f, OutlineColour = Rim, Alignment = Left };

    private static readonly Lettering Heading = Kit.Writing with { Size = 26, ShrinkTo = 18, Alignment = new Vector2(0.5f) };

    private static readonly Lettering Small = new(21) { Bold = true, ShrinkTo = 13, Outline = 0.06f, OutlineColour = Rim, Alignment = Left };

    /// <summary>The inventory's pictures besides the kit: the items' icons.</summary>
    public static IReadOnlyList<string> Art { get; } = ["icons"];

    public static Sprite Piece(string name) => new(Sheet, name);

    /// <summary>Adds the inventory to the canvas of a level, filled from the hero record when the scene is created.</summary>
    /// <param name="hud">The level's canvas; the quick-use button becomes its child "UsaConsumivel", where the hero's input looks for it.</param>
    /// <returns>The inventory, whose panel starts closed.</returns>
    public static PainelInventory Build(SceneObject hud)
    {
        var opener = hud.Add(new CanvasInventoryGeral());
        AddBagButton(hud, opener);
        AddQuickUse(hud);

        var root = hud.AddFill(PainelInventory.Tag);
        root.Tag = PainelInventory.Tag;
        root.Add(new UiGroup());

        AddShade(root);

        var panel = root.AddPanel("inv_titulo", PanelSize, PanelOffset);
        var (bag, coins) = AddBag(panel);
        var set = AddWorn(panel);
        var (weight, speed, bowForce) = AddFigures(panel);
        AddStatus(panel);
        AddCloseButton(panel, opener);

        var info = ItemInfo.Build(root);

        var dragged = root.AddBox("droppedIcon", new Vector2(64));
        dragged.Add(new Image());
        dragged.SetActive(false);

        return root.Add(new PainelInventory
        {
            painelSlot = bag,
            painelSet = set,
            slotModelo = BagCell,
            colunas = Columns,
            linhas = Rows,
            margemE = GridMargin / BagSize.X,
            margemD = GridMargin / BagSize.X,
            margemC = GridMargin / BagSize.Y,
            margemB = GridMargin / BagSize.Y,
            espacoX = CellGap / BagSize.X,
            espacoY = CellGap / BagSize.Y,
            database = ItemDataBaseList.Carregar(hud.Stage.Machine.Assets),
            txtMoeda = coins,
            txtPeso = weight,
            txtVelo = speed,
            txtForca = bowForce,
            droppedIcon = dragged,
            infoItem = info,

            // Stand-ins from the menus until the inventory has sounds of its own.
            somAbreMenu = InterfaceSounds.Click,
            somSlotsComuns = InterfaceSounds.Click,
            somTrocaConsumivel = InterfaceSounds.Click,
            somTrocaRoupa = InterfaceSounds.Replay,
            somConsumable = InterfaceSounds.Loading,
            somMoeda = PropSounds.CoinTaken,
            somPegaChave = PropSounds.LegendaryKey,
        });
    }

    /// <summary>Keeps presses off the level while the panel is open, and dims the play round it.</summary>
    /// <remarks>Only the rim that the panel leaves is dimmed: drawing what the panel covers would cost a whole layer of the screen.</remarks>
    private static void AddShade(SceneObject root)
    {
        var shade = root.AddFill("shade");
        shade.Add(new Button { Focusable = false });
        var (low, high) = (PanelOffset.Y - (PanelSize.Y / 2), PanelOffset.Y + (PanelSize.Y / 2));
        var side = PanelSize.X / 2;
        Veil("below", new Rect(Vector2.Zero, new Vector2(1, 0.5f)), Vector2.Zero, new Vector2(0, low));
        Veil("above", new Rect(new Vector2(0, 0.5f), Vector2.One), new Vector2(0, high), Vector2.Zero);
        Veil("left", new Rect(new Vector2(0, 0.5f), new Vector2(0.5f)), new Vector2(0, low), new Vector2(-side, high));
        Veil("right", new Rect(new Vector2(0.5f), new Vector2(1, 0.5f)), new Vector2(side, low), new Vector2(0, high));

        void Veil(string name, Rect anchors, Vector2 min, Vector2 max)
        {
            var veil = shade.AddChild(name);
            veil.Add(new UiRect { Anchors = anchors }).SetOffsets(min, max);
            veil.Add(new Image { Colour = Kit.Night.Faded(0.5f) });
        }
    }

    /// <summary>A cell of the bag: its icon first, the amount of a stack second, then the lock over what is above the hero.</summary>
    private static Template BagCell { get; } = new("slot", cell =>
    {
        cell.Add(new UiRect());
        var button = cell.Add(new DragCell());
        var frame = cell.Add(new Image(Piece("cell")));
        var icon = cell.AddFill("icon", new Vector2(8)).Add(new Image());
        var amount = AddAmount(cell);
        var locked = cell.AddBox("lock", new Vector2(30), new Vector2(-16, -16), UpperRight);
        locked.Add(new Image(Piece("lock")));
        locked.SetActive(false);
        cell.Add(new WidgetSkin(button, frame)
        {
            Hovered = Piece("cell-hover"),
            Pressed = Piece("cell-pressed"),
            FocusMark = AddFocusMark(cell),
        });
        var slot = cell.Add(new SlotScript { itemImage = icon, itemAmount = amount, imgBlock = locked });
        (button.Clicked, button.Dragged, button.Dropped, button.DragEnded) = (slot.AbreDescricao, slot.TiraItem, _ => slot.PoeItem(), slot.PoeItem);
    });

    private static Label AddAmount(SceneObject cell)
    {
        var box = cell.AddBox("amount", new Vector2(48, 26), new Vector2(-30, 18), LowerRight);
        var amount = box.Add(new Label(Amount) { Colour = Kit.Cream });
        amount.Enabled = false;
        return amount;
    }

    private static Image AddFocusMark(SceneObject cell) =>
        cell.AddFill("focus", new Vector2(-6)).Add(new Image(Kit.Piece("focus")) { Border = new Vector2(24) });

    /// <returns>The parent of the bag's cells, and the label of the coins beneath them.</returns>
    private static (SceneObject Cells, Label Coins) AddBag(SceneObject panel)
    {
        const float CoinsWidth = 380;
        panel.AddBox("inv_mochila", new Vector2(BagSize.X, 30), new Vector2(BagX, HeadingY)).AddWriting("inv_mochila", Heading);

        var well = panel.AddBox("bag", BagSize, new Vector2(BagX, ContentTop - (BagSize.Y / 2)));
        well.Add(new Image(Piece("well")) { Border = new Vector2(24) });
        var cells = well.AddFill("slots");

        var purse = panel.AddBox("purse", new Vector2(BagSize.X - 110, 44), new Vector2(BagX - 55, ContentTop - BagSize.Y - 36));
        purse.AddBox("coin", new Vector2(36), new Vector2(18, 0), Left).Add(new Image(Piece("coin")));
        var coins = purse.AddBox("txtMoeda", new Vector2(CoinsWidth, 40), new Vector2(48 + (CoinsWidth / 2), 0), Left);
        var label = coins.Add(new Label(Kit.Writing with { Size = 26 }) { Colour = Kit.Ink });

        // The cell that throws an item out into the level, at the bag's lower right.
        var discard = new Vector2(BagX + (BagSize.X / 2) - (WornSize / 2), ContentTop - BagSize.Y - 50);
        AddDiscard(panel.AddBox("descarte", new Vector2(WornSize), discard));
        return (cells, label);
    }

    /// <summary>A cell that only takes what is dragged onto it, so keys and pad pass it by.</summary>
    private static void AddDiscard(SceneObject cell)
    {
        var button = cell.Add(new DragCell { Focusable = false });
        var frame = cell.Add(new Image(Piece("worn")));
        cell.AddFill("glyph", new Vector2(14)).Add(new Image(Piece("glyph-drop")));
        cell.Add(new WidgetSkin(button, frame) { Hovered = Piece("worn-hover"), Pressed = Piece("worn-pressed"), FocusMark = AddFocusMark(cell) });
        var discard = cell.Add(new SlotDescarte { itemDropModelo = PickUp.Template });
        button.Dropped = _ => discard.DescartaItem();
    }

    /// <returns>The parent of the seven equipped cells, in item-type order.</returns>
    private static SceneObject AddWorn(SceneObject panel)
    {
        panel.AddBox("inv_equipado", new Vector2(250, 30), new Vector2(WornX, HeadingY)).AddWriting("inv_equipado", Heading);

        var set = panel.AddBox("set", new Vector2(250, 5 * WornStep), new Vector2(WornX, ContentTop - (2.5f * WornStep)));
        for (var i = 0; i < Item.setTypes.Length; i++)
        {
            var type = Item.setTypes[i];
            var cell = set.AddBox(type.ToString(), new Vector2(WornSize), WornPlaces[i]);
            var button = cell.Add(new DragCell());
            var frame = cell.Add(new Image(Piece("worn")));
            var icon = cell.AddFill("icon", new Vector2(8)).Add(new Image());
            var ghost = cell.AddFill("ghost", new Vector2(8)).Add(new Image(Piece($"ghost-{type}")) { Colour = Colour.White.Faded(GhostOpacity) });
            ghost.Owner.Add(new StandIn(icon, ghost));
            var amount = type == Item.ItemType.consumivel ? AddAmount(cell) : null;
            cell.Add(new WidgetSkin(button, frame)
            {
                Hovered = Piece("worn-hover"),
                Pressed = Piece("worn-pressed"),
                FocusMark = AddFocusMark(cell),
            });
            var slot = cell.Add(new SlotSet { itemImage = icon, amountTxt = amount, itemtype = type });

            // A tap on the worn potion only shows it: it is drunk from the quick-use button or the pop-up.
            (button.Clicked, button.Dragged, button.Dropped, button.DragEnded) = (slot.AbreDescricao, slot.TiraItem, _ => slot.PoeItem(), slot.PoeItem);
        }

        return set;
    }

    /// <returns>The labels of the weight worn, the walking speed and the bow's strength, beneath the equipped cells.</returns>
    private static (Label Weight, Label Speed, Label BowForce) AddFigures(SceneObject panel)
    {
        var strip = panel.AddBox("figures", new Vector2(250, 46), new Vector2(WornX, ContentTop - (5 * WornStep) - 34));
        strip.Add(new Image(Piece("board")) { Border = new Vector2(16) });
        return (Figure("txtPeso", "weight", -83), Figure("txtVelo", "speed", 0), Figure("txtForca", "bowforce", 83));

        Label Figure(string name, string picture, float x)
        {
            var pair = strip.AddBox(name, new Vector2(80, 40), new Vector2(x, 0));
            pair.AddBox("icon", new Vector2(28), new Vector2(15, 0), Left).Add(new Image(Piece(picture)));
            var text = pair.AddBox("text", new Vector2(50, 32), new Vector2(31 + 25, 0), Left);
            return text.Add(new Label(Small) { Colour = Kit.Cream });
        }
    }

    /// <summary>The status page: the level, then what runs down and fills up, then the hero's strengths.</summary>
    private static void AddStatus(SceneObject panel)
    {
        const float Width = 290, LineStep = 36;
        const float Height = ContentTop + 270;
        panel.AddBox("inv_status", new Vector2(Width, 30), new Vector2(StatusX, HeadingY)).AddWriting("inv_status", Heading);

        var page = panel.AddBox("PainelStatus", new Vector2(Width, Height), new Vector2(StatusX, ContentTop - (Height / 2)));
        page.Add(new Image(Piece("board")) { Border = new Vector2(24) });

        var top = Height / 2;
        var level = page.AddBox("level", new Vector2(Width - 40, 44), new Vector2(0, top - 34)).Add(new Label(Kit.Caption) { Colour = Kit.Cream });
        AddRule(page, top - 66);
        var y = top - 94;
        var (hp, mp, exp) = (Text("maxHP"), Text("maxMP"), Text("exp"));
        AddRule(page, y + 10);
        y -= 22;
        var (attack, defence, magicAttack, magicDefence) = (Text("ataque"), Text("defesa"), Text("mAtaque"), Text("mDefesa"));
        var (agility, aim, luck) = (Text("velocidade"), Text("mira"), Text("luck"));

        page.Add(new PainelStatus
        {
            level = level,
            maxHP = hp,
            maxMP = mp,
            ataque = attack,
            defesa = defence,
            velocidade = agility,
            mAtaque = magicAttack,
            mDefesa = magicDefence,
            mira = aim,
            exp = exp,
            luck = luck,
        });

        Label Text(string name)
        {
            var line = page.AddBox(name, new Vector2(Width - 44, 32), new Vector2(0, y));
            y -= LineStep;
            return line.Add(new Label(Line) { Colour = Kit.Cream });
        }
    }

    private static void AddRule(SceneObject page, float y) =>
        page.AddBox("rule", new Vector2(260, 16), new Vector2(0, y)).Add(new Image(Piece("rule")));

    private static void AddCloseButton(SceneObject panel, CanvasInventoryGeral opener)
    {
        var root = panel.AddBox("fechar", new Vector2(60), new Vector2(-22, -22), UpperRight);
        var button = root.Add(new Button { Clicked = opener.FechaMenuItens });
        var face = root.AddFill("face");
        root.Add(new WidgetSkin(button, face.Add(new Image(Piece("round"))))
        {
            Hovered = Piece("round-hover"),
            Pressed = Piece("round-pressed"),
            Disabled = Piece("round-disabled"),
            FocusMark = root.AddFill("focus", new Vector2(-7)).Add(new Image(Piece("round-focus"))),
        });
        face.AddBox("cross", new Vector2(36)).Add(new Image(Piece("glyph-close")));
    }

    /// <summary>The bag at the top right of the view, beside where the pause button stands.</summary>
    private static void AddBagButton(SceneObject hud, CanvasInventoryGeral opener)
    {
        var root = hud.AddBox("AbreMenuItens", new Vector2(60), new Vector2(-120, -52), UpperRight);
        var button = root.Add(new Button { Clicked = opener.AbreMenuItens, Focusable = false });
        var face = root.AddFill("face");
        root.Add(new WidgetSkin(button, face.Add(new Image(Piece("round"))))
        {
            Hovered = Piece("round-hover"),
            Pressed = Piece("round-pressed"),
        });
        face.AddBox("bag", new Vector2(38), new Vector2(0, 1)).Add(new Image(Piece("glyph-bag")));
    }

    /// <summary>The worn potion under the hero's badge, with the ring of its cooldown and the count left.</summary>
    private static void AddQuickUse(SceneObject hud)
    {
        Btn_ConsumirItem quickUse = null!;
        var root = hud.AddBox("UsaConsumivel", new Vector2(66), new Vector2(66, -154), UpperLeft);
        var button = root.Add(new Button { Clicked = () => quickUse.Btn_Consumir(), Focusable = false });
        var face = root.AddFill("face");
        root.Add(new WidgetSkin(button, face.Add(new Image(Piece("quick"))))
        {
            Hovered = Piece("quick-hover"),
            Pressed = Piece("quick-pressed"),
        });
        var ring = face.AddFill("ring").Add(new Image(Piece("quick-ring")) { FillMode = FillMode.Clockwise });
        var icon = face.AddFill("icon", new Vector2(14)).Add(new Image());
        var amount = face.AddBox("amount", new Vector2(36, 22), new Vector2(-22, 12), LowerRight)
            .Add(new Label(Amount with { Size = 20 }) { Colour = Kit.Cream });
        quickUse = root.Add(new Btn_ConsumirItem { icon = icon, imagemTempo = ring, amountTxt = amount, button = button });
    }
}
