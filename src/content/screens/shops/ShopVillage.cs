namespace Zelvor.Content;

/// <summary>The shop village: a short walk through the forest past the armoury and the bow shop, and the way back to the map.</summary>
public static class ShopVillage
{
    public const string Name = WorldMap.Village;

    public const string Sheet = "shops/village";

    /// <summary>The fronts stand on the path before the bushes behind it, and behind the hero and the grass before him.</summary>
    private const int FrontOrder = -3;

    /// <summary>The point of each front's picture on the ground, under its door.</summary>
    private static readonly Vector2 FrontFoot = new(200, 440), PostFoot = new(854, 440);

    /// <summary>The area in front of a door where the hero is let in.</summary>
    private static readonly Vector2 Doorway = new(3, 4);

    /// <summary>The village's own random numbers, so that its scenery is the same in every run.</summary>
    private const int Seed = 4204;

    private static readonly Lettering Key = Kit.Caption with { Size = 28, ShrinkTo = 18 };

    public static SceneDefinition Definition { get; } = new(Name, Build)
    {
        Art = [.. SceneBasics.Art, .. LevelPlay.Art, Village.Theme.Art, Sheet, LevelCanvas.Sheet],
        Sounds = [.. SceneBasics.Sounds, .. HeroSounds.All, .. LevelPlay.Sounds, .. PropSounds.All, .. LevelSounds.All, MarketTune.Music],
    };

    /// <summary>From the clearing past the two shops to the post at the far end, and the walk out beyond it.</summary>
    public static void Layout(LevelBuilder level)
    {
        level.Flat(22).Start(at: 0.2f).Spot("armoury", at: 0.72f);
        level.Rise(10, by: 2).Flat(8);
        level.Flat(22).Spot("bowyer", at: 0.55f);
        level.Fall(10, by: 2).Flat(16).Spot("post", at: 0.5f).Spot("way out", at: 0.8f);
        level.Flat(40);
    }

    private static void Build(Scene scene)
    {
        SceneBasics.Build(scene);
        var theme = Village.Theme;
        var level = new LevelBuilder(scene, theme, Seed);
        Layout(level);
        level.Build();
        scene.Add("LevelChart").Add(new LevelChart { layout = level });
        theme.Dress(level);
        LevelPlay.Build(scene, level);

        // Nothing is locked here, so there are no keys to find.
        scene.Find("CanvasJogo")?.FindChild("UI_chaves")?.SetActive(false);

        scene.Add("ControlesEmUso").Add(new ControlesEmUso());
        var prompts = scene.Add("CanvasLojas");
        prompts.Add(new ScreenCanvas());
        AddFront(scene, prompts, Spot(level, "armoury"), "armoury-front", Shop.Armoury, "shop_enter_armoury");
        AddFront(scene, prompts, Spot(level, "bowyer"), "bowyer-front", Shop.Bowyer, "shop_enter_bowyer");
        AddWayOut(scene, Spot(level, "post"), Spot(level, "way out"));
    }

    private static Vector2 Spot(LevelBuilder level, string name) => level.Landmarks.First(mark => mark.Name == name).Position;

    /// <summary>A shop's front with its door, and the prompt that lets the hero in while he stands before it.</summary>
    private static void AddFront(Scene scene, SceneObject prompts, Vector2 door, string front, string shop, string textKey)
    {
        var house = new Rig(scene.Add(front, door.X, door.Y), Sheet, FrontFoot);
        house.Piece(front, FrontFoot, order: 0);
        house.Figure.Order = FrontOrder;

        var prompt = AddPrompt(prompts, shop, textKey, out var enter);
        var entrance = scene.Add("AbreLoja " + shop, door.X, door.Y + (Doorway.Y / 2));
        entrance.Add(new BoxCollider { Size = Doorway, IsTrigger = true });
        entrance.Add(new Menu());
        var opens = entrance.Add(new AbreLoja { nomeLoja = shop, canvasOpen = prompt });
        enter.Clicked = opens.CarregaLoja;
    }

    /// <summary>A plank at the foot of the view, and beside it the key or the push of the stick that does the same.</summary>
    private static SceneObject AddPrompt(SceneObject prompts, string shop, string textKey, out Button enter)
    {
        var prompt = prompts.AddBox("entrar " + shop, new Vector2(470, 80), new Vector2(0, 130), new Vector2(0.5f, 0));
        enter = prompt.AddButton(textKey, 380, new Vector2(-40, 0), () => { }, "icon-quit");
        enter.Focusable = false;

        var hint = prompt.AddBox("tecla", new Vector2(64), new Vector2(200, 2));
        hint.Add(new DicaDeControle());
        var keyboard = hint.AddFill("teclado");
        keyboard.Add(new Image(LevelCanvas.Piece("keycap")));
        keyboard.AddBox("letra", new Vector2(40), new Vector2(0, 3)).Add(new Label(Key, "W") { Colour = Kit.Ink });
        hint.AddFill("controle").Add(new Image(LevelCanvas.Piece("pad-stick")));
        hint.AddFill("toque");
        return prompt;
    }

    /// <summary>The post that points back to the map, and past it the edge where the hero is walked out.</summary>
    private static void AddWayOut(Scene scene, Vector2 post, Vector2 edge)
    {
        var sign = new Rig(scene.Add("placa", post.X, post.Y), Sheet, PostFoot);
        sign.Piece("way-out", PostFoot, order: 0);
        sign.Figure.Order = FrontOrder;

        var exit = scene.Add("SairVilaLojas", edge.X, edge.Y + 3);
        exit.Add(new BoxCollider { Size = new Vector2(1, 8), IsTrigger = true });
        exit.Add(new Menu());
        exit.Add(new SairVilaLojas());
    }
}
