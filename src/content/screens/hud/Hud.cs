namespace Zelvor.Content;

/// <summary>A level's bars in the upper left, and the numbers that float up over the world.</summary>
/// <remarks>Offsets are canvas pixels from the upper left corner, y upwards.</remarks>
public static class Hud
{
    /// <summary>World texts are drawn over everything of the world, whatever its depth.</summary>
    public const int OverTheWorld = 100;

    /// <summary>The fill keeps clear of the rim's sides by this much.</summary>
    private const float RimInset = 7;

    /// <summary>The bars start under the badge's middle and run out to the right of it.</summary>
    private const float BarsLeft = 60;

    /// <summary>The experience ring starts where the bars enter the badge, so that both of its ends lie beneath them.</summary>
    private const float RingStart = -100;

    /// <summary>Units of height per point of the size that a number's style asks for: 6 for a normal hit.</summary>
    private const float NumberUnitsPerSize = 0.12f;

    /// <summary>The object that holds the magic bar, whose group the level manager fades.</summary>
    public const string MagicBackground = "FundoMP";

    private static readonly Vector2 UpperLeft = new(0, 1);
    private static readonly Vector2 StoneButton = new(142, -154);
    private static readonly Vector2 Badge = new(66, -65);
    private static readonly Colour Rim = Colour.Hex(0x1f1826);

    private static readonly Lettering Level = new(46) { Bold = true, ShrinkTo = 30, Outline = 0.08f, OutlineColour = Rim };

    private static readonly Lettering Points = new(18)
    {
        Bold = true,
        Tags = true,
        ShrinkTo = 13,
        Outline = 0.16f,
        OutlineColour = Rim,
    };

    private static readonly Lettering KeyLetter = new(18) { Bold = true };

    private static readonly Lettering Number = new(6) { Bold = true, Outline = 0.12f, OutlineColour = Rim };

    private static readonly Lettering Rising = new(1.3f) { Bold = true, Outline = 0.1f, OutlineColour = Rim };

    /// <summary>The floating number of hits and heals, which the pool "TextNUM" hands out.</summary>
    public static Template FloatingNumber { get; } = new("TextNUM", number =>
    {
        number.LocalScale = new Vector3(NumberUnitsPerSize, NumberUnitsPerSize, 1);
        var text = number.AddChild("texto").Add(new WorldText(Number, "0") { SortLayer = OverTheWorld });
        number.Add(new TextosNUM { textoDano = text, velocidade = 2, timeVida = 0.7f, vScale = 0.5f });
    });

    /// <summary>The pool entry that makes the floating numbers ready before the first hit.</summary>
    public static Pool NumberPool => new() { modelo = FloatingNumber, quant = 8 };

    /// <summary>The hero's new level, which rises from over his head.</summary>
    public static Template LevelUpNumber { get; } = new("TextLevelUp", number =>
    {
        var text = number.Add(new WorldText(Rising) { SortLayer = OverTheWorld, Colour = Colour.Hex(0xffd84a) });
        number.Add(new TextoLevelUp { texto = text, velocidade = 1, timeVida = 1.6f });
    });

    public static Sprite Piece(string name) => new("ui/hud", name);

    /// <summary>Builds the level's bar set on a canvas of its own, full and at level 1 until the hero's values arrive.</summary>
    /// <returns>The bar set; hiding its object hides the whole of it.</returns>
    public static BarraHP_MP_Tipo2 Build(Scene scene)
    {
        var canvas = scene.Add("HUD");
        canvas.Add(new ScreenCanvas());
        var corner = canvas.AddFill("bars");

        var ring = corner.AddBox("xp", new Vector2(116), Badge, UpperLeft);
        ring.Add(new Image(Piece("xp-groove")));
        ring.LocalAngle = RingStart;
        var experience = ring.AddFill("fill");
        experience.Add(new Image(Piece("xp-fill")) { FillMode = FillMode.Clockwise, Fill = BarraHP_MP_Tipo2.min_XP_bar });

        var (hp, hpFill) = AddBar(corner, "hp", "frame-thick", "fill-hp", new Vector2(270, 30), fillHeight: 16, y: -45);
        var points = hp.AddBox("text", new Vector2(190, 24), new Vector2(22, 0));
        points.Add(new Label(Points, "0/0") { Colour = Kit.Cream });
        var (st, stFill) = AddBar(corner, "st", "frame-thin", "fill-st", new Vector2(220, 22), fillHeight: 8, y: -69);

        // The magic bar only matters once a stone goes with the hero, and the level manager fades it out before; it is the
        // lowest, so that the others close up without it.
        var magic = corner.AddFill(MagicBackground);
        magic.Add(new UiGroup());
        var (mp, mpFill) = AddBar(magic, "mp", "frame-thin", "fill-mp", new Vector2(190, 22), fillHeight: 8, y: -89);

        AddStoneButton(corner);

        var badge = corner.AddBox("badge", new Vector2(88), Badge, UpperLeft);
        badge.Add(new Image(Piece("badge")));
        var level = badge.AddBox("level", new Vector2(64, 52), new Vector2(0, 2));
        var levelText = level.Add(new Label(Level, "1") { Colour = Kit.Cream });

        return canvas.Add(new BarraHP_MP_Tipo2
        {
            barraHP = hpFill,
            barraMP = mpFill,
            barraST = stFill,
            barraXP = experience,
            textLv = levelText,
            MP_background = mp.Get<Image>(),
            ST_background = st.Get<Image>(),

            somSemMana = HeroSounds.NoMagic,
            somSemST = HeroSounds.NoStamina,
        });
    }

    /// <summary>The stone's button for keys and pad, beside the potion: the stone, the arc that fills as it recharges, and its key.</summary>
    /// <remarks>The companion fills the button's own picture and shows its stone on the first child.</remarks>
    private static void AddStoneButton(SceneObject corner)
    {
        var button = corner.AddBox(VornakithObject.BotaoHud, new Vector2(64), StoneButton, UpperLeft);
        button.Add(new Image(Stones.Icon("button-charge")) { FillMode = FillMode.Clockwise, Colour = Kit.Cream });
        button.AddFill("icon", new Vector2(15)).Add(new Image());
        button.AddFill("rim").Add(new Image(Stones.Icon("button-rim")));
        var key = button.AddBox("key", new Vector2(30), new Vector2(6, 4), new Vector2(1, 0));
        key.Add(new Image(LevelCanvas.Piece("keycap")));
        key.AddBox("letter", new Vector2(20), new Vector2(0, 2)).Add(new Label(KeyLetter, "R") { Colour = Kit.Ink });
    }

    /// <returns>The bar's rim, and the fill inside it.</returns>
    private static (SceneObject Rim, SceneObject Fill) AddBar(
        SceneObject corner, string name, string frame, string fill, Vector2 size, float fillHeight, float y)
    {
        var rim = corner.AddBox(name, size, new Vector2(BarsLeft + (size.X / 2), y), UpperLeft);
        rim.Add(new Image(Piece(frame)) { Border = new Vector2(16, 0) });
        var inside = rim.AddFill("fill", new Vector2(RimInset, (size.Y - fillHeight) / 2));
        inside.Add(new Image(Piece(fill)) { Border = new Vector2(12, 0) });
        return (rim, inside);
    }
}
