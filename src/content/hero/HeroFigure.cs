namespace Zelvor.Content;

/// <summary>The hero's jointed figure, seen from the side facing right, with the animator that plays all his moves.</summary>
public static class HeroFigure
{
    public const string Body = "hero/default_model_v1";
    public const string Bows = "hero/bows";
    public const string Arrows = "hero/arrows";
    public const string Gear = "hero/gear";

    /// <summary>The folder of the equipment's sheets, one a set, drawn on the body's page.</summary>
    public const string Sets = Modelos.Folder;

    /// <summary>The point of his page on his origin; his soles are 72 pixels, 1.8 units, below it.</summary>
    public static readonly Vector2 Origin = new(90, 104);

    /// <summary>Each arrow's nock on its sheet; the arrow points right from there.</summary>
    public static readonly Vector2 Nock = new(8, 12);

    /// <summary>How far back the string is pulled at full draw, in pixels, beyond where it rests.</summary>
    internal const float DrawLength = 23;

    /// <summary>The string's rest, in pixels behind the grip.</summary>
    internal const float BraceHeight = 7.4f;

    /// <summary>The arrow lies on the knuckles, this far above the middle of the grip.</summary>
    internal const float ArrowRest = 5;

    internal const int BowBehind = -5, BowInFront = 8, LineOrder = 10, ArrowOrder = 11;

    /// <summary>Every piece by the joint it turns on, its parent and its place among the pieces, back to front.</summary>
    /// <remarks>Equipment draws its pieces on the same page about the same joints, so these hold for every set. The bow
    /// and its fingers go to the front while the bow is drawn.</remarks>
    internal static readonly (string Name, string Sheet, Vector2 Pivot, string? Parent, int Order)[] Table =
    [
        ("quadril", Body, new(90, 134), null, -3),
        ("pernaE", Body, new(93, 136), "quadril", -9),
        ("canelaE", Body, new(94, 151), "pernaE", -8),
        ("peE", Body, new(93, 165), "canelaE", -7),
        ("pernaD", Body, new(88, 136), "quadril", -2),
        ("canelaD", Body, new(89, 151), "pernaD", -1),
        ("peD", Body, new(88, 165), "canelaD", 0),
        ("barriga", Body, new(90, 128), "quadril", 1),
        ("cinturao", Body, new(90, 127), "barriga", 2),
        ("tronco", Body, new(90, 114), "barriga", 3),
        ("aljava", Gear, new(80, 104), "tronco", -13),
        ("cabeca", Body, new(91, 94), "tronco", 4),
        ("palpebras", Gear, new(91, 94), "cabeca", 4),
        ("cachecol", Gear, new(91, 95), "tronco", 5),
        ("cachecol_ponta", Gear, new(84, 96), "cachecol", -12),
        ("bracoE", Body, new(94, 99), "tronco", -11),
        ("aBracoE", Body, new(96, 111), "bracoE", -10),
        ("arco", Bows, new(100, 123), "aBracoE", BowBehind),
        ("corda", Bows, new(100, 123), "arco", BowBehind - 1),
        ("dedosE", Bows, new(100, 123), "arco", BowBehind + 1),
        ("bracoD", Body, new(86, 99), "tronco", 12),
        ("aBracoD", Body, new(86, 111), "bracoD", 13),
    ];

    /// <summary>Points of the page that the rules and the clips use, by name.</summary>
    internal static readonly Dictionary<string, Vector2> Points = new()
    {
        ["pontoArco1"] = new(92.6f, 80),
        ["pontoArco2"] = new(92.6f, 166),
        ["PosFlecha"] = new(100 - BraceHeight - DrawLength, 123 - ArrowRest),
        ["pontoMaoD"] = new(89, 124),
        ["pontoChute"] = new(101, 170),
        ["pisadaE"] = new(94, 176),
        ["pisadaD"] = new(89, 176),
        ["pChao"] = new(90, 134),
    };

    /// <summary>The joints of the body's pieces on his page, which every equipment sheet keeps.</summary>
    public static IReadOnlyDictionary<string, Vector2> Pivots { get; } =
        Table.ToDictionary(piece => piece.Name, piece => piece.Pivot);

    /// <summary>A piece of an equipment sheet, to show on the part of that name.</summary>
    public static Sprite Part(string part, string sheet, string piece) => new(sheet, piece) { Pivot = Pivots[part] };

    /// <summary>An arrow's picture, nocked or in flight, on its nock.</summary>
    public static Sprite Arrow(string piece) => new(Arrows, piece) { Pivot = Nock };

    /// <param name="idle">Picks which idle he plays each time he stands still; a random one by default.</param>
    public static HeroParts Build(SceneObject sprites, HeroEvents events, IStateMachineHook? idle = null)
    {
        var rig = new Rig(sprites, Body, Origin);
        var pieces = new Dictionary<string, SceneObject>();
        foreach (var (name, sheet, pivot, parent, order) in Table)
        {
            var drawn = name == "arco" ? "default_arco" : name;
            var piece = rig.Piece(drawn, pivot, order, parent is null ? null : pieces[parent], sheet);
            piece.Name = name;
            pieces[name] = piece;
        }

        // The closed eyes show only when a clip shows them.
        pieces["palpebras"].Get<SpriteRenderer>().Sprite = null;
        var points = Points.ToDictionary(point => point.Key, point => Place(point.Key, point.Value));
        pieces["PosFlecha"] = points["PosFlecha"];
        var arrow = points["PosFlecha"].Add(new SpriteRenderer(Arrow("flecha_normal")) { Order = ArrowOrder });
        points["PosFlecha"].SetActive(false);
        var line = sprites.AddChild("linha").Add(new LineRenderer
        {
            Order = LineOrder,
            Sprite = new Sprite(Bows, "corda_tensa"),
            StartWidth = 3 / Sprite.PixelsPerUnit,
        });

        var animator = sprites.Add(new Animator());
        HeroStates.Wire(animator, new HeroMoves(pieces, events), idle ?? new RandomIdleState());

        string[] parts = ["arco", .. Table.Where(piece => piece.Sheet == Body).Select(piece => piece.Name)];
        return new HeroParts(
            animator,
            rig.Figure,
            parts.ToDictionary(name => name, name => pieces[name].Get<SpriteRenderer>()),
            arcoSprite: pieces["arco"].Get<SpriteRenderer>(),
            dedosE: pieces["dedosE"].Get<SpriteRenderer>(),
            spriteFlecha: arrow,
            pontoArco1: points["pontoArco1"],
            pontoArco2: points["pontoArco2"],
            pontoMaoD: points["pontoMaoD"],
            PosFlecha: points["PosFlecha"],
            pontoChute: points["pontoChute"],
            peE: points["pisadaE"],
            peD: points["pisadaD"],
            pChao: points["pChao"],
            linha: line);

        SceneObject Place(string name, Vector2 at)
        {
            var (parent, pivot) = name switch
            {
                "pontoArco1" or "pontoArco2" or "PosFlecha" => (pieces["arco"], Pivots["arco"]),
                "pontoMaoD" => (pieces["aBracoD"], Pivots["aBracoD"]),
                "pontoChute" or "pisadaD" => (pieces["peD"], Pivots["peD"]),
                "pisadaE" => (pieces["peE"], Pivots["peE"]),
                _ => (sprites, Origin),
            };
            var offset = (at - pivot) / Sprite.PixelsPerUnit;
            return parent.AddChild(name, offset.X, -offset.Y);
        }
    }
}
