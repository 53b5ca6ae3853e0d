namespace Zelvor.Content;

/// <summary>A shop's inside: its room and keeper, the hero standing at the counter, his bag, and the counter's wares.</summary>
/// <remarks>Points are given as on the room's sheet: screen pixels from the upper left.</remarks>
public sealed record Shop(string Name, string Sheet, string Heading, Seller Keeper, Sound Tune, bool Armour, int Cells)
{
    public const string Armoury = "loja-Armaduras", Bowyer = "loja-ArcoZudized";

    /// <summary>From here a pixel of the room at depth 0 is a pixel of the screen.</summary>
    private const float CameraDistance = 15.588f;

    /// <summary>The hero is shown larger than in play, so that what he tries on can be seen.</summary>
    private const float HeroScale = 1.8f;

    /// <summary>The room, the keeper, the counter in front of him and the hero, from back to front.</summary>
    private const int RoomOrder = 0, KeeperOrder = 10, CounterOrder = 20, HeroOrder = 30;

    private static readonly Vector2 Middle = Display.Screen.Centre;
    private static readonly Vector2 KeeperHips = new(178, 540), HeroSoles = new(425, 652);

    public static Shop ArmouryShop { get; } = new(Armoury, "shops/armoury", "shop_armoury", Seller.Smith, MarketTune.Music, Armour: true, Cells: 15);

    public static Shop BowyerShop { get; } = new(Bowyer, "shops/bowyer", "shop_bowyer", Seller.Fletcher, BowyerTune.Music, Armour: false, Cells: 9);

    public static IReadOnlyList<SceneDefinition> All { get; } = [ArmouryShop.Definition, BowyerShop.Definition];

    public SceneDefinition Definition => field ??= new(Name, Build)
    {
        Art = [.. SceneBasics.Art, "hero", HeroFigure.Sets, .. InventoryPanel.Art, Sheet, Keeper.Sheet, ShopCounter.Sheet, .. Reel.Art],
        Sounds = [.. SceneBasics.Sounds, .. ShopSounds.All, PropSounds.CoinTaken, Tune, .. Reel.Sounds],
    };

    /// <summary>A point of the room's sheet as a place in the world at depth 0.</summary>
    public static Vector2 ToWorld(Vector2 pixel) =>
        new((pixel.X - Middle.X) / Sprite.PixelsPerUnit, (Middle.Y - pixel.Y) / Sprite.PixelsPerUnit);

    private void Build(Scene scene)
    {
        SceneBasics.Build(scene);
        scene.Add("Camera", z: -CameraDistance).Add(new Camera { Background = Colour.Hex(0x2b1a1e) });
        AddRoom(scene);
        Keeper.Build(scene, ToWorld(KeeperHips), KeeperOrder);
        AddHero(scene);
        ShopMusic.Build(scene, Tune);

        var canvas = scene.Add("CanvasJogo");
        canvas.Add(new ScreenCanvas());
        canvas.Add(new Menu());
        LevelCanvas.AddCoins(canvas);
        ShopCounter.Build(canvas, this);

        // The film's plank goes under the bag, whose cards open over the bottom of the screen and sell from there.
        CoinFilm.Build(canvas);
        InventoryPanel.Build(canvas, inShop: true);

        // The potion is drunk in play; here it waits in the bag's worn cell, and its button would stand under the keeper's words.
        canvas.FindChild("UsaConsumivel")?.SetActive(false);
        canvas.Add(new SaidaDaLoja { nomeVila = ShopVillage.Name });
        PopUp.Build(scene);
    }

    private void AddRoom(Scene scene)
    {
        var room = scene.Add("sala");
        var painting = new Rig(room, Sheet, Middle);
        painting.Piece("room", Middle, RoomOrder);
        if (Armour)
        {
            var glow = painting.Piece("forge-glow", new Vector2(730, 350), RoomOrder + 1);
            glow.Get<SpriteRenderer>().Blend = Blend.Add;
            glow.Pulse(dimmest: 0.55f, seconds: 1.7f);
        }

        painting.Piece("lamp", new Vector2(880, 0), RoomOrder + 2).Sway(4, seconds: 3.6f);
        painting.Figure.Order = RoomOrder;

        // The counter is a figure of its own, so that it stands in front of the keeper and hides his legs.
        var counter = new Rig(scene.Add("balcao"), Sheet, Middle);
        counter.Piece("counter", Middle, order: 0);
        counter.Figure.Order = CounterOrder;
    }

    /// <summary>The hero as he stands at the counter, facing the keeper: his look, and his numbers for the bag.</summary>
    private static void AddHero(Scene scene)
    {
        var soles = ToWorld(HeroSoles);
        var hero = scene.Add("Jogador", soles.X, soles.Y + (Hero.FeetBelow * HeroScale));
        hero.Tag = "Jogador";
        hero.LocalScale = new Vector3(-HeroScale, HeroScale, 1);
        Hero.AddStatus(hero);
        var parts = HeroFigure.Build(hero.AddChild("sprites"), HeroEvents.None);
        parts.Figure.Order = HeroOrder;
        hero.Add(new CtrlJogadorItem { partes = parts.Parts });
    }
}
