namespace Zelvor.Content;

/// <summary>The level's own canvas, "CanvasJogo": the buttons and coins over play, the pause menu, the win and lose panels, and the question.</summary>
/// <remarks>Offsets are canvas pixels; inside a panel they are taken from its middle, y upwards.</remarks>
public static class LevelCanvas
{
    public const string Sheet = "ui/level";

    private const float ButtonWidth = 380, ButtonStep = 76, RoundSize = 60;

    /// <summary>The pause menu's question and its panels lie over everything else of the level.</summary>
    private const int OverThePlay = 10;

    /// <summary>The advert placement of the save-and-leave, as the build's settings name it.</summary>
    public const string AdvertPlacement = "saveAndLeave";

    private static readonly Vector2 UpperRight = Vector2.One, Left = new(0, 0.5f);
    private static readonly Colour Rim = Colour.Hex(0x1f1826);

    private static readonly Lettering Coins = new(26) { Bold = true, ShrinkTo = 16, Outline = 0.12f, OutlineColour = Rim, Alignment = Left };

    private static readonly Lettering Line = Kit.Writing with { Size = 26, ShrinkTo = 18, Alignment = new Vector2(0.5f), Wrap = true };

    public static Sprite Piece(string name) => new(Sheet, name);

    public static CanvasDasFases Build(Scene scene)
    {
        var canvas = scene.Add("CanvasJogo");
        canvas.Add(new ScreenCanvas { Order = OverThePlay });
        canvas.Add(new Menu());

        // Drawn first, so that the pages over play cover them: the coins, the bag and the potion, then the pause button.
        AddCoins(canvas);
        InventoryPanel.Build(canvas);
        CanvasDasFases fases = null!;
        AddRound(canvas, "AbreMenu", new Vector2(-52, -52), "glyph-pause", () => fases.AbreFechaMenu(true));

        // The key row of the level, at the top in the middle.
        KeyRow.Build(canvas);
        var menu = canvas.Get<Menu>();
        var pause = AddPause(canvas, () => fases, menu);
        var won = AddWin(canvas, menu, out var shop);
        var lost = AddLose(canvas, () => fases, menu);
        var (question, title, message, confirm) = AddQuestion(canvas, () => fases);

        fases = canvas.Add(new CanvasDasFases
        {
            menu = pause,
            menuPassou = won,
            menuPerdeu = lost,
            btn_Loja = shop,
            painelMsg = question,
            titulo = title,
            txtMsg = message,
            confirma = confirm,
        });
        foreach (var page in new[] { pause, won, lost, question })
            page.SetActive(false);
        return fases;
    }

    /// <summary>A round button of wood over play, which keys and pad leave alone.</summary>
    private static Button AddRound(SceneObject canvas, string name, Vector2 offset, string glyph, Action clicked)
    {
        var root = canvas.AddBox(name, new Vector2(RoundSize), offset, UpperRight);
        var button = root.Add(new Button { Clicked = clicked, Focusable = false });
        var face = root.AddFill("face");
        root.Add(new WidgetSkin(button, face.Add(new Image(InventoryPanel.Piece("round"))))
        {
            Hovered = InventoryPanel.Piece("round-hover"),
            Pressed = InventoryPanel.Piece("round-pressed"),
        });
        face.AddBox("glyph", new Vector2(38), new Vector2(0, 1)).Add(new Image(Piece(glyph)));
        return button;
    }

    /// <summary>The coins the hero holds, on a plank beside the bag.</summary>
    public static void AddCoins(SceneObject canvas)
    {
        // Pinned by its right edge, so that a long run of gains stretches it to the left, away from the bag.
        var plank = canvas.AddBox("Dinheiro", new Vector2(140, 46), new Vector2(-236 + 70, -52), UpperRight);
        plank.Find<UiRect>()!.Pivot = new Vector2(1, 0.5f);
        plank.Add(new Image(InventoryPanel.Piece("board")) { Border = new Vector2(16) });
        plank.AddBox("coin", new Vector2(36), new Vector2(24, 0), Left).Add(new Image(InventoryPanel.Piece("coin")));
        var amount = plank.AddBox("text", new Vector2(84, 36), new Vector2(-10, 0), new Vector2(1, 0.5f));
        amount.Find<UiRect>()!.Pivot = new Vector2(1, 0.5f);
        var label = amount.Add(new Label(Coins, "0") { Colour = Kit.Cream });
        amount.Add(new CanvasDinheiro { text = label });
        plank.Add(new CoinPlank { amount = label, plank = plank.Find<UiRect>()!, room = amount.Find<UiRect>()! });
    }

    private static SceneObject AddPause(SceneObject canvas, Func<CanvasDasFases> fases, Menu menu)
    {
        var page = AddShaded(canvas, "menu");
        var panel = page.AddPanel("pause_title", new Vector2(500, 500), Vector2.Zero);
        var top = 146f;
        AddAction(panel, "Play", "pause_continue", "glyph-play", top, () => fases().AbreFechaMenu(false));
        var options = OptionsPanel.Build(page);

        // Its sample of the touch controls shows only while it is open, and it is not started until the menu first opens.
        options.cgExemple.Owner.SetActive(false);
        options.csExemple.Order = OverThePlay + 1;
        AddAction(panel, "options", "menu_options", null, top - ButtonStep, options.AbreFechaPainelConfig, kitIcon: "icon-options");
        AddAction(panel, "restart", "pause_restart", "glyph-restart", top - (2 * ButtonStep), () => fases().ReplayAbreMensagemOuNao(false));
        AddAdvertSave(panel, top - (3 * ButtonStep));
        AddAction(panel, "leave", "pause_leave", "glyph-map", top - (4 * ButtonStep), () => fases().SairAbreMensagemOuNao(false));
        return page;
    }

    /// <summary>The save-and-leave, which waits for its advert to load, and leaves once it has been watched.</summary>
    private static void AddAdvertSave(SceneObject panel, float y)
    {
        ADS_SaveExitLevel advert = null!;
        var button = AddAction(panel, "save", "gameMenu_salvaEsair", "glyph-save", y, () => advert.SalvaESai(), translated: false);
        advert = button.Owner.Add(new ADS_SaveExitLevel
        {
            textoVideo = button.Owner.FindChild("face")!.FindChild("caption")!.Get<Label>(),
            zoneId = AdvertPlacement,
            corSemConexao = Colour.Hex(0xe8a088),
            corPronto = Kit.Cream,
        });
    }

    /// <summary>The win panel, "MenuGanhou": the level's keys and its foes, then on, to the shop, or out.</summary>
    private static SceneObject AddWin(SceneObject canvas, Menu menu, out SceneObject shop)
    {
        var page = AddShaded(canvas, "MenuGanhou");
        var panel = page.AddPanel("win_title", new Vector2(560, 500), Vector2.Zero);
        panel.Name = "Painel";

        var keys = panel.AddBox("chaves", new Vector2(300, 84), new Vector2(0, 140));
        keys.Add(new Image(InventoryPanel.Piece("well")) { Border = new Vector2(24) });
        var images = new[] { -80f, 0, 80 }.Select((x, i) =>
            keys.AddBox($"chave{i + 1}", new Vector2(64), new Vector2(x, 0)).Add(new Image(Piece("key-dark")))).ToArray();

        var foes = panel.AddBox("foes", new Vector2(440, 40), new Vector2(0, 68));
        foes.AddBox("caption", new Vector2(340, 40), new Vector2(170, 0), Left).AddWriting("win_foes", Kit.Writing with { Size = 26 });
        var count = foes.AddBox("count", new Vector2(90, 40), new Vector2(-45, 0), new Vector2(1, 0.5f));
        var foesCount = count.Add(new Label(Kit.Writing with { Size = 30, Alignment = new Vector2(1, 0.5f) }, "0") { Colour = Kit.Ink });

        AddAction(panel, "Proximo", "win_next", "glyph-next", -10, menu.NextLevel);
        AddAction(panel, "sair", "win_exit", "glyph-map", -10 - ButtonStep, menu.Exit);

        // Last, so that the panel shows no gap where it is hidden, before the first shop is open.
        shop = AddAction(panel, "loja", "win_shop", "glyph-shop", -10 - (2 * ButtonStep), () => menu.LoadComNome("loja-Armaduras")).Owner;

        panel.Add(new ResumoDaFase
        {
            chaves = images,
            chaveAchada = Piece("key-gold"),
            chaveFaltando = Piece("key-dark"),
            inimigos = foesCount,
            som = LevelSounds.Win,
        });
        return page;
    }

    /// <summary>The lose panel: the revive, with its price beside it, a restart and the way out.</summary>
    private static SceneObject AddLose(SceneObject canvas, Func<CanvasDasFases> fases, Menu menu)
    {
        var page = AddShaded(canvas, "menuPerdeu");
        page.Add(new Voice { Clip = LevelSounds.Lose, AutoPlay = true });
        var panel = page.AddPanel("lose_title", new Vector2(600, 440), Vector2.Zero);
        panel.AddBox("text", new Vector2(480, 76), new Vector2(0, 130)).AddWriting("lose_text", Line);

        // The revive and its price side by side, as one row across the panel's middle.
        const float TagWidth = 120, Gap = 12;
        var revive = AddAction(panel, "b_CheckPoint", "lose_revive", "glyph-revive", 40, menu.CheckPoint);
        revive.Owner.LocalPosition = new Vector3(-(TagWidth + Gap) / 2, 40, 0);

        // The price, which the lose panel writes into the second child; a click on it revives as well.
        var tag = panel.AddBox("b_CheckPoint (1)", new Vector2(TagWidth, 50), new Vector2((ButtonWidth + Gap) / 2, 44));
        var paid = tag.Add(new Button { Clicked = menu.CheckPoint, Focusable = false });
        tag.Add(new WidgetSkin(paid, tag.Add(new Image(InventoryPanel.Piece("board")) { Border = new Vector2(16) })));
        tag.AddBox("coin", new Vector2(30), new Vector2(22, 0), Left).Add(new Image(InventoryPanel.Piece("coin")));
        tag.AddBox("cost", new Vector2(72, 36), new Vector2(42 + 36, 0), Left).Add(new Label(Coins with { Size = 24 }, "0") { Colour = Kit.Cream });

        AddAction(panel, "restart", "pause_restart", "glyph-restart", 40 - ButtonStep, () => fases().ReplayAbreMensagemOuNao(false));
        AddAction(panel, "leave", "pause_leave", "glyph-map", 40 - (2 * ButtonStep), () => fases().SairAbreMensagemOuNao(false));
        return page;
    }

    /// <summary>The question before the level is left or restarted, whose heading and message the canvas writes.</summary>
    private static (SceneObject Page, Label Title, Label Message, Button Confirm) AddQuestion(SceneObject canvas, Func<CanvasDasFases> fases)
    {
        var page = AddShaded(canvas, "painelMsg");
        var panel = page.AddBox("panel", new Vector2(600, 320));
        panel.Add(new Image(Kit.Piece("panel")) { Border = new Vector2(48), BlocksPointer = true });
        var ribbon = panel.AddBox("ribbon", new Vector2(380, 56), new Vector2(0, -10), new Vector2(0.5f, 1));
        ribbon.Add(new Image(Kit.Piece("ribbon")) { Border = new Vector2(64, 0) });
        var title = ribbon.AddBox("titulo", new Vector2(290, 40), new Vector2(0, 6)).Add(new Label(Kit.Caption with { Size = 30 }) { Colour = Kit.Cream });
        var message = panel.AddBox("txtMsg", new Vector2(500, 110), new Vector2(0, 30)).Add(new Label(Line) { Colour = Kit.Ink });

        var cancel = panel.AddButton("dialog_cancel", 240, new Vector2(-130, -90), () => fases().FechaMensagem());
        cancel.Owner.Name = "Cancela";
        var confirm = panel.AddButton("dialog_confirm", 240, new Vector2(130, -90), () => { });
        confirm.Owner.Name = "confirma";
        return (page, title, message, confirm);
    }

    /// <summary>A plank of a panel with a sign of this sheet, or of the kit's, before its caption.</summary>
    private static Button AddAction(
        SceneObject panel, string name, string textKey, string? glyph, float y, Action clicked, string? kitIcon = null, bool translated = true)
    {
        var button = translated
            ? panel.AddButton(textKey, ButtonWidth, new Vector2(0, y), clicked, kitIcon)
            : panel.AddPlank(textKey, ButtonWidth, new Vector2(0, y), clicked, kitIcon).Button;
        button.Owner.Name = name;
        if (glyph is null)
            return button;

        // Placed as the kit places its own signs, with the caption narrowed to leave room for it.
        var face = button.Owner.FindChild("face")!;
        face.AddBox("icon", new Vector2(40), new Vector2(54, 4), Left).Add(new Image(Piece(glyph)));
        face.FindChild("caption")!.Get<UiRect>().Size = new Vector2(ButtonWidth - 160, 44);
        return button;
    }

    /// <summary>A page over the play, which darkens it and takes every click.</summary>
    private static SceneObject AddShaded(SceneObject canvas, string name)
    {
        var page = canvas.AddFill(name);
        page.Add(new Image { Colour = Kit.Night.Faded(0.55f), BlocksPointer = true });
        return page;
    }
}
