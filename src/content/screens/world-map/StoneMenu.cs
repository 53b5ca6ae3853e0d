/*
 * Builds the world map's screen for the stones and, on a separate canvas, its row of relics. Build
 * lays out the opening button, a back layer with shade and frame, and a front layer with the
 * stones, texts and buttons, then hands them all to one LojaVornakiths. The buttons call that
 * component through a variable assigned last. AddRelics stands apart from the screen and gives its
 * pictures to a PedrasSagradasUI.
 */
namespace Zelvor.Content;

/// <summary>The world map's stone screen and its relic row: a button that opens the four stones, one shown at a time, to read and equip.</summary>
/// <remarks>Offsets are canvas pixels from the middle of their parent, y upwards.</remarks>
public static class StoneMenu
{
    private const float StoneSize = 210, IconSize = 60, RelicSize = 58;

    /// <summary>Over the map's own canvas, whose places must not take a press through the open screen.</summary>
    private const int OverTheMap = 5;

    private static readonly Vector2 PanelSize = new(940, 560), PanelOffset = new(0, -14);
    private static readonly Vector2 StonePlace = new(-260, 40);
    private static readonly Colour Shade = Colour.Hex(0x10161c, 0.72f);

    private static readonly Lettering Name = Kit.Caption with { Size = 34, ShrinkTo = 22 };
    private static readonly Lettering Story = Kit.Writing with { Size = 24, ShrinkTo = 17, Wrap = true, Alignment = new Vector2(0, 0.5f) };
    private static readonly Lettering Heading = Kit.Writing with { Size = 22, ShrinkTo = 15 };
    /// <summary>
    /// ShrinkTo equals Size, which leaves the arrow glyphs no room to shrink.
    /// </summary>
    private static readonly Lettering Arrow = Kit.Caption with { Size = 44, ShrinkTo = 44 };

    /// <summary>The picture of each temple's relic, in temple order.</summary>
    public static readonly Sprite[] Relics = [.. Enumerable.Range(1, 6).Select(number => new Sprite("map/relics", $"relic-{number}"))];

    public static IReadOnlyList<string> Art { get; } = [Stones.Sheet, "map/relics"];

    /// <summary>Builds the screen on a canvas of its own; the map's canvas is hidden while it is open.</summary>
    public static LojaVornakiths Build(Scene scene, SceneObject mapCanvas)
    {
        var canvas = scene.Add("CanvasPedras");
        canvas.Add(new ScreenCanvas { Order = OverTheMap });
        // The button actions read this when pressed. It stays null until the component is added
        // below, after everything it refers to has been made.
        LojaVornakiths screen = null!;

        canvas.AddButton("stones_open", 230, new Vector2(505, -318), () => screen.OpenVornakithMenu());
        // Takes the object that AddButton has just put on the canvas, as its last child. Nothing
        // may be added to the canvas between these two lines, or the gem and the component would
        // get the wrong object.
        var open = canvas.Children[^1];
        var gem = open.AddBox("gem", new Vector2(54), new Vector2(-82, 8));
        gem.Add(new Image(new Sprite(Stones.Sheet, Stones.Names[0])));
        gem.Sway(8, seconds: 2.6f);

        AddRelics(scene);

        // Shade and frame are kept apart from the contents, as the component takes a background
        // and a foreground. The front is added later and so lies over the back.
        var back = canvas.AddFill("fundo");
        back.Add(new Image { Colour = Shade, BlocksPointer = true });
        back.AddPanel("stones_title", PanelSize, PanelOffset);

        var front = canvas.AddFill("frente");
        // Has the same size and offset as the framed panel in the back layer, so that the contents
        // line up with the frame. Change both together.
        var panel = front.AddBox("panel", PanelSize, PanelOffset);
        var display = panel.AddBox("camT", new Vector2(StoneSize + 120), StonePlace);
        // ToList builds the stones here and now; a bare Select would add nothing until it was
        // read. The list follows the order of Stones.Names, and Stones.Lights needs an entry at
        // each of those positions.
        var shown = Stones.Names.Select((name, index) => AddShownStone(display, name, index)).ToList();
        var stoneName = panel.AddBox("name", new Vector2(360, 48), StonePlace + new Vector2(0, -180)).Add(new Label(Name) { Colour = Kit.Cream });
        AddArrow(panel, "previous", "<", StonePlace + new Vector2(-175, 0), () => screen.ChangeVornakith(-1));
        AddArrow(panel, "next", ">", StonePlace + new Vector2(175, 0), () => screen.ChangeVornakith(1));

        var story = panel.AddBox("desc", new Vector2(440, 90), new Vector2(205, 170)).Add(new Label(Story) { Colour = Kit.Ink });
        // The two rows stand 120 apart and are 110 high, which leaves a gap of 10 between them.
        // The upper one reaches up to 50 + 55 = 105, clear of the story, which ends at 170 - 45 =
        // 125.
        var (powerIcon, power) = AddGift(panel, "stones_power", new Vector2(205, 50));
        var (giftIcon, gift) = AddGift(panel, "stones_gift", new Vector2(205, -70));

        panel.AddButton("menu_back", 200, new Vector2(-300, -236), () => screen.CloseVornakithMenu());
        var equip = panel.AddButton("stones_equip", 240, new Vector2(300, -236), () => screen.EquipVornakith());

        screen = canvas.Add(new LojaVornakiths
        {
            otherCanvas = mapCanvas,
            btnOpenMenu = open,
            canvasBackground = back,
            canvasForeground = front,
            camT = display,
            vornakithObbject = shown,
            iconesA = [.. Stones.PowerIcons],
            iconesP = [.. Stones.GiftIcons],
            btn_Equipa = equip,
            lbl_name = stoneName,
            lbl_descricao = story,
            lbl_habilidadeA = power,
            lbl_habilidadeP = gift,
            iconHabA = powerIcon,
            iconHabP = giftIcon,
        });
        // Both layers start hidden, once the component holds them. The opening button is on the
        // canvas beside them, so it stays in view.
        back.SetActive(false);
        front.SetActive(false);
        return screen;
    }

    /// <summary>The big stone, bobbing in its light.</summary>
    private static SceneObject AddShownStone(SceneObject display, string name, int index)
    {
        var stone = display.AddFill(name);
        // The negative margin lets the glow spill past the stone's box by 30 on each side: 330 +
        // 60 = 390 across.
        var glow = stone.AddFill("glow", new Vector2(-30));
        var light = glow.Add(new Image(new Sprite("effects/particles", "glow")) { Colour = Stones.Lights[index].Faded(0.55f) });
        var (bright, dim) = (Stones.Lights[index].Faded(0.6f), Stones.Lights[index].Faded(0.3f));
        // The tint ends on the dim colour it starts from, so the loop does not jump. It changes
        // only the strength of the light; the hue stays that of the stone.
        glow.Playing(new Clip(2.4f, loop: true).Tint(light, (0, dim), (1.2f, bright), (2.4f, dim)));
        var figure = stone.AddBox("figure", new Vector2(StoneSize));
        figure.Add(new Image(new Sprite(Stones.Sheet, name)));
        // Only the figure drifts, not its parent, so the glow keeps still behind the bobbing
        // stone.
        figure.Drift(new Vector2(0, 8), seconds: 2.2f);
        return stone;
    }

    private static void AddArrow(SceneObject panel, string name, string glyph, Vector2 offset, Action clicked)
    {
        // The caption is set by hand because the glyph is a plain sign, not a key in the table of
        // texts. The name serves only for the object.
        var (_, caption) = panel.AddPlank(name, 84, offset, clicked);
        caption.Lettering = Arrow;
        caption.Text = glyph;
    }

    /// <returns>The icon of the power, and its text under a heading.</returns>
    private static (Image Icon, Label Text) AddGift(SceneObject panel, string headingKey, Vector2 offset)
    {
        var row = panel.AddBox(headingKey, new Vector2(440, 110), offset);
        // The image starts without a picture; the component receives it, along with the lists of
        // icons. Its middle is 60 / 2 + 4 = 34 from the row's left edge.
        var icon = row.AddBox("icon", new Vector2(IconSize), new Vector2((IconSize / 2) + 4, 14), new Vector2(0, 0.5f)).Add(new Image());
        // The width left beside the icon: 440 - 60 - 20 = 360. With their middle at 80 + 180 =
        // 260, heading and text run from 80 to the row's right edge at 440. The height of 0 is
        // replaced for each box below.
        var words = new Vector2(440 - IconSize - 20, 0);
        row.AddBox("heading", words with { Y = 30 }, new Vector2(IconSize + 20 + (words.X / 2), 38), new Vector2(0, 0.5f))
            .AddWriting(headingKey, Heading).Colour = Colour.Hex(0x7a4a2a);
        var text = row.AddBox("text", words with { Y = 76 }, new Vector2(IconSize + 20 + (words.X / 2), -14), new Vector2(0, 0.5f))
            .Add(new Label(Story with { Alignment = new Vector2(0, 1) }) { Colour = Kit.Ink });
        return (icon, text);
    }

    /// <summary>The row of the six relics at the foot of the map, each dimmed until its temple is won.</summary>
    private static void AddRelics(Scene scene)
    {
        var canvas = scene.Add("CanvasReliquias");
        // The relics have a canvas of their own, so hiding the map's canvas does not by itself
        // hide them.
        canvas.Add(new ScreenCanvas());
        var strip = canvas.AddBox("reliquias", new Vector2(560, 84), new Vector2(0, -314));
        strip.Add(new Image(Kit.Piece("panel")) { Border = new Vector2(32) });
        strip.AddBox("title", new Vector2(120, 40), new Vector2(-205, 0)).AddWriting("relics_title", Heading with { Alignment = new Vector2(0.5f) });
        // The relics stand 64 apart and are 58 wide, so 6 lies between neighbours; their middles
        // run from -105 to -105 + 5 * 64 = 215. The order of the array is that of the temples, and
        // ToArray makes the pictures at once, before the component gets them.
        var pictures = Relics.Select((relic, index) =>
            strip.AddBox($"relic-{index + 1}", new Vector2(RelicSize), new Vector2(-105 + (index * 64), 0)).Add(new Image(relic))).ToArray();
        strip.Add(new PedrasSagradasUI { pedrasImage = pictures });
    }
}
