namespace Zelvor.Content;

/// <summary>A world's level selection: eight level tiles with their keys, the temple, elder and shop, and the way back to the map.</summary>
/// <remarks>Offsets are canvas pixels from the middle of the screen, y upwards.</remarks>
public static class WorldMenu
{
    private const string Pieces = "map/select";
    private const float TileSize = 128;
    private const float TileStep = 164;
    private const float ExtraWidth = 240;

    private static readonly Vector2[] KeyPlaces = [new(-30, -23), new(0, -23), new(30, -23)];

    private static readonly Lettering Number = Kit.Caption with { Size = 40, ShrinkTo = 28 };
    private static readonly Lettering RibbonLettering = Kit.Caption with { Size = 22, ShrinkTo = 14 };

    public static SceneDefinition Define(WorldLook look) => new(look.Scene, scene => Build(scene, look))
    {
        Art = [.. SceneBasics.Art, Pieces, $"worlds/world{look.World}"],
        Sounds = [.. SceneBasics.Sounds, MenuTune.Music],
    };

    /// <summary>The number of the world's first level that the game does not list yet; 0 when it lists all eight.</summary>
    public static int FirstLevelNotMade(GameDefinition game, int world) =>
        Enumerable.Range(1, LevelTable.LevelsPerWorld).FirstOrDefault(number => game.FindScene(LevelTable.LevelName(world, number)) is null);

    private static void Build(Scene scene, WorldLook look)
    {
        SceneBasics.Build(scene);
        MenuMusic.Build(scene);
        scene.Add("EscapeBtn").Add(new EscapeBtn());
        scene.Add("Camera", z: -10).Add(new Camera { FlatHeight = Display.Height / Sprite.PixelsPerUnit, Background = look.Sky });
        AddScenery(scene, look);

        var canvas = scene.Add("CanvasSelectFase");
        canvas.Add(new ScreenCanvas());
        var note = DevelopersNote.Build(scene);
        var menu = canvas.Add(new Menu());
        var root = canvas.AddFill("levels");

        AddHeading(root, $"map_world{look.World}");
        List<SceneObject> tiles = [];
        for (var position = 0; position < LevelTable.LevelsPerWorld; position++)
        {
            var (column, row) = (position % 4, position / 4);
            tiles.Add(AddTile(root, $"level-{position + 1}", new Vector2((column - 1.5f) * TileStep, 136 - (row * TileStep))));
        }

        // The temple, the elder and the shops have no scenes yet: until they do, they bring the makers' note.
        void Open(string name)
        {
            if (canvas.Stage.Game.FindScene(name) is null)
                note.ShowMessenge();
            else
                menu.LoadComNome(name);
        }

        // The temple stands in the middle, since on a fresh game it is the only one of the three shown.
        var elder = AddExtra(root, "select_elder", "icon-elder", -260, () => Open(LevelTable.ElderName(look.World)));
        var temple = AddExtra(root, "select_temple", "icon-temple", 0, () => Open(LevelTable.TempleName(look.World)));
        var shop = AddExtra(root, "select_shop", "icon-shop", 260, () => Open(WorldMap.Village));

        var back = root.AddButton("select_map", 200, new Vector2(-510, -318), () => CarregarCenas.instance.CarregaCena(WorldMap.Name));
        AddIcon(back.Owner, "icon-map");

        canvas.Add(new CanvasSelectFase
        {
            btn_fase = tiles,
            btn_templo = temple,
            btn_anciao = elder,
            btn_loja = shop,
            indexMundo = look.World,
            faseEmDesenvolvimento = FirstLevelNotMade(canvas.Stage.Game, look.World),
            emBreveFaixa = ComingSoon,
        });
    }

    /// <summary>The ribbon over a level not made yet, which brings the makers' note when pressed.</summary>
    private static Template ComingSoon { get; } = new("emBreveFaixa", ribbon =>
    {
        ribbon.Add(new UiRect { Size = new Vector2(150, 48) });
        ribbon.LocalPosition = new Vector3(0, -4, 0);
        var face = ribbon.Add(new Image(new Sprite(Pieces, "ribbon-soon")));
        var button = ribbon.Add(new Button());
        ribbon.Add(new WidgetSkin(button, face)
        {
            FocusMark = ribbon.AddFill("focus", new Vector2(-6)).Add(new Image(Kit.Piece("focus")) { Border = new Vector2(24) }),
        });
        ribbon.AddBox("words", new Vector2(112, 30), new Vector2(0, 1)).AddText("map_soon", RibbonLettering);
    });

    private static SceneObject AddTile(SceneObject parent, string name, Vector2 offset)
    {
        var tile = parent.AddBox(name, new Vector2(TileSize), offset);
        var face = tile.Add(new Image(new Sprite(Pieces, "tile")));
        var button = tile.Add(new Button());

        // The label and the three keys come first among the children, where the level selection looks for them.
        tile.AddBox("label", new Vector2(100, 46), new Vector2(0, 26)).Add(new Label(Number) { Colour = Kit.Cream });
        for (var key = 0; key < KeyPlaces.Length; key++)
            tile.AddBox($"key-{key + 1}", new Vector2(22, 28), KeyPlaces[key]).Add(new Image(new Sprite(Pieces, "key")));

        tile.Add(new WidgetSkin(button, face)
        {
            Hovered = new Sprite(Pieces, "tile-hover"),
            Pressed = new Sprite(Pieces, "tile-pressed"),
            Disabled = new Sprite(Pieces, "tile-disabled"),
            FocusMark = tile.AddFill("focus", new Vector2(-8)).Add(new Image(Kit.Piece("focus")) { Border = new Vector2(24) }),
        });
        return tile;
    }

    private static SceneObject AddExtra(SceneObject parent, string textKey, string icon, float x, Action clicked)
    {
        var button = parent.AddButton(textKey, ExtraWidth, new Vector2(x, -190), clicked);
        AddIcon(button.Owner, icon);
        return button.Owner;
    }

    /// <summary>Puts an icon at the plank's left end, and moves the caption over into the room left beside it.</summary>
    private static void AddIcon(SceneObject button, string icon)
    {
        const float IconInset = 48;
        const float CaptionStart = 78;
        const float CaptionEnd = 22;

        var face = button.FindChild("face")!;
        face.AddBox("icon", new Vector2(42), new Vector2(IconInset, 4), new Vector2(0, 0.5f)).Add(new Image(new Sprite(Pieces, icon)));
        var caption = face.FindChild("caption")!;
        var width = button.Get<UiRect>().Size.X;
        caption.Get<UiRect>().Size = new Vector2(width - CaptionStart - CaptionEnd, 44);
        caption.LocalPosition = new Vector3((CaptionStart - CaptionEnd) / 2, caption.LocalPosition.Y, 0);
    }

    private static void AddHeading(SceneObject parent, string textKey)
    {
        var ribbon = parent.AddBox("heading", new Vector2(440, 64), new Vector2(0, -40), new Vector2(0.5f, 1));
        ribbon.Add(new Image(Kit.Piece("ribbon")) { Border = new Vector2(64, 0) });
        ribbon.AddBox("name", new Vector2(340, 42), new Vector2(0, 6)).AddText(textKey, Kit.Caption with { Size = 34 });
    }

    private static void AddScenery(Scene scene, WorldLook look)
    {
        var middle = Display.Screen.Centre;
        var scenery = new Rig(scene.Add("scenery"), $"worlds/world{look.World}", middle);
        scenery.Piece("sky", middle, order: 0);
        scenery.Piece("far", middle, order: 1).Drift(new Vector2(0.25f, 0), seconds: 30);
        scenery.Piece("near", middle, order: 3);

        var weather = scene.Add("weather", look.WeatherAt.X, look.WeatherAt.Y, z: -0.5f);
        foreach (var style in look.Weather)
            weather.Add(new ParticleEmitter(style) { Order = 2, Blend = look.Additive ? Blend.Add : Blend.Normal });
    }
}
