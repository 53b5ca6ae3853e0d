/*
 * Lays out the selling side of a shop's screen and wires its parts to the components that run it.
 * Build, called from Shop.Build, goes in order of need: the keeper's bubble first, then the panel
 * with its tabs and grid, then the pop-up, which is handed the bubble's label. InventoryCompras
 * comes last, on the grid, because it takes the tabs, the pop-up, the sparkles and the Cell
 * template. A click on a cell goes to SlotCompra.AbreDescricao, and one on the buy button to
 * InfoItensVenda.ComprarItem.
 */
namespace Zelvor.Content;

/// <summary>The counter's side of a shop: the wares in their cells under the group tabs, the pop-up that sells one, and the keeper's words.</summary>
/// <remarks>Offsets are canvas pixels; inside a panel they are taken from its middle, y upwards.</remarks>
public static class ShopCounter
{
    /// <summary>
    /// Shop.Definition lists this sheet in the scene's art. Only the bubble is cut from it here;
    /// the other pictures come through InventoryPanel and Kit.
    /// </summary>
    public const string Sheet = "shops/counter";

    private const int Columns = 4;
    /// <summary>
    /// Four cells of 84 and three gaps of 6 make a grid 354 wide, inside the panel's 400. A fifth
    /// column would need 444 and run over its edges.
    /// </summary>
    private const float CellWidth = 84, CellHeight = 100, CellGap = 6, FrameSize = 84;

    /// <summary>The seconds between one ware and the next as a group is set out.</summary>
    private const float RevealStep = 0.05f;

    private static readonly Vector2 PanelSize = new(400, 590), PanelOffset = new(424, -45);
    /// <summary>
    /// The pop-up reaches 36 + 178 = 214 to the right and the panel starts at 424 - 200 = 224, so
    /// the wares stay uncovered while it is open. Widening either by more than 20 closes that gap.
    /// </summary>
    private static readonly Vector2 PopUpSize = new(356, 470), PopUpOffset = new(36, -40);
    private static readonly Vector2 Top = new(0.5f, 1), Bottom = new(0.5f, 0), Left = new(0, 0.5f), UpperRight = Vector2.One;
    /// <summary>
    /// Static fields are set in the order they are written, so Left and Rim must stay above the
    /// letterings that use them, and Line above Column and Description. Moved below, they would be
    /// read while still holding their default values.
    /// </summary>
    private static readonly Colour Rim = Colour.Hex(0x1f1826);

    /// <summary>The middle of the wares on the screen, in pixels from the upper left.</summary>
    private static readonly Vector2 WaresMiddle = new(1064, 440);

    private static readonly Lettering Price = new(21) { Bold = true, ShrinkTo = 14, Outline = 0.1f, OutlineColour = Rim, Alignment = Left };
    private static readonly Lettering Tab = Kit.Caption with { Size = 22, ShrinkTo = 13 };
    private static readonly Lettering Title = Kit.Caption with { Size = 30, ShrinkTo = 18 };
    private static readonly Lettering Line = new(22) { Bold = true, ShrinkTo = 14, Outline = 0.06f, OutlineColour = Rim, Alignment = Left };
    /// <summary>
    /// It has no ShrinkTo, unlike Line, because three labels side by side use it: if one shrank
    /// alone, its rows would no longer line up with the others. The alignment to the upper left
    /// starts all three at the same height.
    /// </summary>
    private static readonly Lettering Column = Line with { Tags = true, ShrinkTo = null, Size = 21, Alignment = new Vector2(0, 1) };
    private static readonly Lettering Description = Line with { Size = 19, ShrinkTo = 13, Wrap = true, Alignment = new Vector2(0.5f) };
    private static readonly Lettering Speech = Kit.Writing with { Size = 24, ShrinkTo = 15, Wrap = true, Alignment = new Vector2(0.5f) };

    /// <summary>The colours of item names from common to legendary, light enough to read on the dark board.</summary>
    private static readonly Colour[] Rarities = [Kit.Cream, Colour.Hex(0x8ff07a), Colour.Hex(0x7ac8ff), Colour.Hex(0xffc84a)];

    /// <summary>
    /// Opacity holds at full for the first 0.6 of a sparkle's life and then falls to nothing, so
    /// one that lives 0.9 seconds starts to fade after 0.54.
    /// </summary>
    private static readonly ParticleStyle Sparkles = new(new Sprite("effects/particles", "sparkle"))
    {
        Burst = 24,
        Area = new Vector2(12, 16),
        Life = (0.5f, 0.9f),
        Speed = (0.5f, 1.5f),
        Angle = (0, 360),
        Spin = (-180, 180),
        Size = (0.3f, 0.6f),
        Colours = [Colour.Hex(0xffe27a), Colour.Hex(0xfff6c8)],
        OpacityOverLife = new Curve([(0, 1), (0.6f, 1), (1, 0)]),
    };

    /// <summary>Adds the counter to the shop's canvas, with the keeper's words over his head.</summary>
    public static InventoryCompras Build(SceneObject canvas, Shop shop)
    {
        canvas.Stage.Scene.Add("CorRaridadeItem").Add(new CorRaridadeItem { cor0 = Rarities[0], cor30 = Rarities[1], cor60 = Rarities[2], cor90 = Rarities[3] });
        var speech = AddSpeech(canvas);

        var panel = canvas.AddPanel(shop.Heading, PanelSize, PanelOffset);
        var tabs = AddTabs(panel);
        // Rounds up so that a part-filled row still gets its height: 15 cells give 18 / 4 = 4
        // rows, and 9 give 12 / 4 = 3.
        var rows = (shop.Cells + Columns - 1) / Columns;
        var grid = new Vector2((Columns * CellWidth) + ((Columns - 1) * CellGap), (rows * CellHeight) + ((rows - 1) * CellGap));
        // Taking half the height from 160 pins the grid's top edge there whatever the number of
        // rows: 4 rows are 418 high and centre at -49, 3 rows are 312 high and centre at 4.
        var wares = panel.AddBox("painelDeItens", grid, new Vector2(0, 160 - (grid.Y / 2)));
        // The gaps are handed over as shares of the grid's size, not pixels: 6 / 354 is about
        // 0.017 across. A single row has no gap beneath it, hence the 0.
        wares.Add(new OrganizaPainel { colunas = Columns, espacoX = CellGap / grid.X, espacoY = rows > 1 ? CellGap / grid.Y : 0 });

        var popUp = AddPopUp(canvas, shop.Keeper, speech);
        // SaidaDaLoja is looked up at the click, not here, because Shop.Build adds it to the
        // canvas only after this method has returned.
        canvas.AddButton("shop_village", 230, new Vector2(-510, -318), () => canvas.Get<SaidaDaLoja>().Sair(), "icon-quit");

        // The wares sparkle out round the panel's edges as a new group is set out.
        var sparkles = canvas.Stage.Scene.Add("particulasTroca", Shop.ToWorld(WaresMiddle).X, Shop.ToWorld(WaresMiddle).Y, -1);
        // The emitter does not start by itself; it is passed to InventoryCompras below as
        // particulasTroca.
        var emitter = sparkles.Add(new ParticleEmitter(Sparkles) { AutoPlay = false, Blend = Blend.Add, Order = 50 });

        return wares.Add(new InventoryCompras
        {
            slotModelo = Cell,
            slotsGroups = tabs,
            trueArmaduraFalseArco = shop.Armour,
            quantSlots = shop.Cells,
            database = ItemDataBaseList.Carregar(canvas.Stage.Machine.Assets),
            infoItemVendas = popUp,
            particulasTroca = emitter,
            tempoTrocaEntreItens = RevealStep,
            somTrocaItens = ShopSounds.GroupChange,
            somTrocaSlot = ShopSounds.CellReveal,
            somVenda = shop.Keeper.SoldVoice,
            somNao = shop.Keeper.RefusesVoice,
            somMostra = shop.Keeper.ShowsVoice,
        });
    }

    /// <summary>The group tabs, one a world whose boss opens it; the shop hides those not open yet.</summary>
    private static SceneObject AddTabs(SceneObject panel)
    {
        const float Width = 116, Step = 120;
        var tabs = panel.AddBox("grupos", new Vector2(3 * Step, Kit.ButtonHeight), new Vector2(0, 205));
        for (var group = 1; group <= 3; group++)
        {
            // Group 2 sits in the middle, with 1 and 3 a step of 120 to either side, which leaves
            // 4 pixels between planks. The action is empty; the whole row goes to InventoryCompras
            // as slotsGroups.
            var (_, caption) = tabs.AddPlank($"grupo{group}", Width, new Vector2((group - 2) * Step, 0), () => { }, chosen: true);
            caption.Lettering = Tab;
            caption.Owner.Add(new TT_getKey { key = $"shop_tier{group}" });
        }

        return tabs;
    }

    /// <summary>A sale cell: the ware in its frame, its price on a tag beneath, and the lock over what is above the hero.</summary>
    private static Template Cell { get; } = new("slot", cell =>
    {
        cell.Add(new UiRect());
        var button = cell.Add(new Button());
        var frame = cell.AddBox("frame", new Vector2(FrameSize), new Vector2(0, -FrameSize / 2), Top);
        var face = frame.Add(new Image(InventoryPanel.Piece("cell")));
        var icon = frame.AddFill("icon", new Vector2(9)).Add(new Image());
        var locked = frame.AddBox("lock", new Vector2(28), new Vector2(-15, -15), UpperRight);
        locked.Add(new Image(InventoryPanel.Piece("lock")));

        // In a cell 100 high the frame hangs from the top down to 16 and this tag rises from the
        // bottom to 28, so it overlaps the frame's lowest 12 pixels.
        var tag = cell.AddBox("price", new Vector2(CellWidth - 4, 28), new Vector2(0, 14), Bottom);
        var board = tag.Add(new Image(InventoryPanel.Piece("board")) { Border = new Vector2(12) });
        tag.AddBox("coin", new Vector2(20), new Vector2(14, 0), Left).Add(new Image(InventoryPanel.Piece("coin")));
        // The text is 50 wide and spans 27 to 77 of the tag's 80, just clear of the coin, which
        // ends at 24.
        var price = tag.AddBox("text", new Vector2(CellWidth - 34, 24), new Vector2(27 + ((CellWidth - 34) / 2), 0), Left)
            .Add(new Label(Price) { Colour = Kit.Cream });

        cell.Add(new WidgetSkin(button, face)
        {
            Hovered = InventoryPanel.Piece("cell-hover"),
            Pressed = InventoryPanel.Piece("cell-pressed"),
            FocusMark = frame.AddFill("focus", new Vector2(-6)).Add(new Image(Kit.Piece("focus")) { Border = new Vector2(24) }),
        });
        var slot = cell.Add(new SlotCompra { itemImage = icon, itemPrice = price, backGoundPrice = board, imgBlock = locked });
        // Set last, since the slot needs the pictures and label made above before it can exist.
        button.Clicked = slot.AbreDescricao;
    });

    /// <summary>The keeper's bubble, over his head at the upper left.</summary>
    private static Label AddSpeech(SceneObject canvas)
    {
        var bubble = canvas.AddBox("fala", new Vector2(440, 170), new Vector2(250, -110), new Vector2(0, 1));
        bubble.Add(new Image(new Sprite(Sheet, "bubble")));
        // The label is returned, not the bubble, because the pop-up writes the keeper's lines into
        // it.
        return bubble.AddBox("texto", new Vector2(390, 112), new Vector2(0, 14)).Add(new Label(Speech) { Colour = Kit.Ink });
    }

    /// <summary>The sale pop-up on a dark board: the ware's name and picture, its level, weight and price, its words, its strengths, and the buy button.</summary>
    private static SceneObject AddPopUp(SceneObject canvas, Seller keeper, Label speech)
    {
        var root = canvas.AddBox("InfoItensVenda", PopUpSize, PopUpOffset);
        root.Add(new UiGroup());
        root.Add(new Image(InventoryPanel.Piece("board")) { Border = new Vector2(24), BlocksPointer = true });

        var title = root.AddBox("titulo", new Vector2(340, 44), new Vector2(0, -36), Top).Add(new Label(Title));
        var picture = root.AddBox("imagem", new Vector2(112), new Vector2(-104, 110));
        picture.Add(new Image(InventoryPanel.Piece("worn")));
        var icon = picture.AddFill("icon", new Vector2(12)).Add(new Image());
        var block = picture.AddBox("bloqueio", new Vector2(36), new Vector2(-18, -18), UpperRight);
        block.Add(new Image(InventoryPanel.Piece("lock")));

        var level = Info(root, "nivel", 148, icon: null);
        var weight = Info(root, "peso", 110, "weight");
        var price = Info(root, "preco", 72, "coin");

        var words = root.AddBox("descricao", new Vector2(316, 60), new Vector2(0, 12)).Add(new Label(Description));
        root.AddBox("regua", new Vector2(300, 16), new Vector2(0, -26)).Add(new Image(InventoryPanel.Piece("rule")));

        // The columns fill the space from -38, under the rule, down to -162, above the buy button
        // centred at -196.
        const float ColumnsTop = -38, ColumnsHeight = 124;
        var names = ColumnOf(root, "atributos", -140, 160);
        var colons = ColumnOf(root, "doisPontos", 22, 12);
        var values = ColumnOf(root, "valores", 38, 110);

        // The button and InfoItensVenda need each other, so it starts with an empty action and
        // gets its real one once the component exists.
        var buy = root.AddButton("shop_buy", 230, new Vector2(0, -196), () => { });
        var popUp = root.Add(new InfoItensVenda
        {
            txtFalasVendedor = speech,
            falaMostra = keeper.Shows,
            falaRecepcao = keeper.Welcome,
            falaVendeu = keeper.Sold,
            falaSemSlot = keeper.NoRoom,
            falaSemDin = keeper.NoMoney,
            titulo = title,
            imagem = icon,
            price = price,
            descricao = words,
            atributos = names,
            doisPontos = colons,
            atriValue = values,
            itenLevel = level,
            peso = weight,
            blockItem = block,
            botaoComprar = buy,
            somCompra = ShopSounds.Purchase,
            somVestir = ShopSounds.TryOn,
        });
        buy.Clicked = popUp.ComprarItem;
        return root;

        // Takes a left edge and turns it into the middle that AddBox wants: names, from -140 and
        // 160 wide, centre at -60 and end at 20, just before the colons at 22.
        Label ColumnOf(SceneObject parent, string name, float left, float width) =>
            parent.AddBox(name, new Vector2(width, ColumnsHeight), new Vector2(left + (width / 2), ColumnsTop - (ColumnsHeight / 2)))
                .Add(new Label(Column) { Colour = Kit.Cream });
    }

    /// <summary>A line beside the picture, with its small sign before it.</summary>
    private static Label Info(SceneObject root, string name, float y, string? icon)
    {
        var line = root.AddBox(name, new Vector2(190, 34), new Vector2(76, y));
        var textLeft = 0f;
        if (icon is not null)
        {
            line.AddBox("icon", new Vector2(28), new Vector2(14, 0), Left).Add(new Image(InventoryPanel.Piece(icon)));
            textLeft = 36;
        }

        // The text takes what the sign leaves: with one it is 154 wide and centred at 113, without
        // one 190 wide and centred at 95, and either way it ends at the line's right edge.
        var width = 190 - textLeft;
        return line.AddBox("text", new Vector2(width, 30), new Vector2(textLeft + (width / 2), 0), Left).Add(new Label(Line) { Colour = Kit.Cream });
    }
}
