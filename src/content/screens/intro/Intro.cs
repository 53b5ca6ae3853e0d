namespace Zelvor.Content;

/// <summary>The opening picture: the hero leaving the forest at dawn, with the story's first lines, before the map.</summary>
public static class Intro
{
    public const string Name = "Intro";

    private const string Forest = "menu/forest";
    private const string Sheet = "menu/intro";

    /// <summary>From here a pixel of art at depth 0 is a pixel of the screen.</summary>
    private const float CameraDistance = 15.588f;

    private const float WalkSeconds = 11;

    /// <summary>How long the picture stays before it leads on by itself.</summary>
    private const float Stays = 14;

    private static readonly Vector2 Middle = Display.Screen.Centre;
    private static readonly Lettering Story = new(30) { Wrap = true, ShrinkTo = 20, LineSpacing = 1.1f };

    public static SceneDefinition Definition { get; } = new(Name, Build)
    {
        Art = [.. SceneBasics.Art, "menu", HeroFigure.Body, HeroFigure.Bows, HeroFigure.Arrows, HeroFigure.Gear],
        Sounds = [.. SceneBasics.Sounds, MenuTune.Music],
    };

    private static void Build(Scene scene)
    {
        SceneBasics.Build(scene);

        var music = scene.Add("MusicaMenus");
        music.Add(new MusicaMenus());
        music.Add(new Voice { Clip = MenuTune.Music, Loop = true, AutoPlay = true });

        var camera = scene.Add("Camera", z: -CameraDistance);
        camera.Add(new Camera { Background = Colour.Hex(0x9fd0b0) });

        var sky = new Rig(Plane(scene, "sky", 90), Forest, Middle);
        sky.Piece("sky", Middle, order: 0);
        sky.Piece("clouds", Middle, order: 1).Drift(new Vector2(0.6f, 0), seconds: 47);
        new Rig(Plane(scene, "valley", 35), Forest, Middle).Piece("far", Middle, order: 0);
        var middle = new Rig(Plane(scene, "middle", 10), Forest, Middle);
        middle.Piece("rays", new Vector2(806, 292), order: 1).Pulse(dimmest: 0.5f, seconds: 7);

        var road = Plane(scene, "road", 0);
        var cliff = new Rig(road, Sheet, Middle);
        cliff.Piece("cliff", Middle, order: 0);
        cliff.Piece("signpost", Middle, order: 1);
        AddHero(road);
        new Rig(Plane(scene, "front", -1), Sheet, Middle).Piece("trunk", Middle, order: 0).Sway(0.4f, seconds: 7);

        var canvas = scene.Add("CanvasIntro");
        canvas.Add(new ScreenCanvas());
        var scroll = canvas.AddBox("story", new Vector2(1000, 170), new Vector2(0, -104), new Vector2(0.5f, 1));
        scroll.Add(new Image(Kit.Piece("panel")) { Border = new Vector2(48) });
        scroll.AddBox("line1", new Vector2(880, 50), new Vector2(0, 30)).AddWriting("intro_story1", Story);
        scroll.AddBox("line2", new Vector2(880, 50), new Vector2(0, -26)).AddWriting("intro_story2", Story);
        scroll.Playing(new Clip(1.2f).Fade(scroll.Add(new UiGroup()), (0, 0), (1.2f, 1)));

        var hint = canvas.AddBox("hint", new Vector2(560, 36), new Vector2(-300, 34), new Vector2(1, 0));
        hint.AddText("intro_skip", Kit.Caption with { Size = 26, Alignment = new Vector2(1, 0.5f) });
        hint.Playing(new Clip(2.4f, loop: true).Fade(hint.Add(new UiGroup()), (0, 0.35f), (1.2f, 1), (2.4f, 0.35f)));

        canvas.Add(new AvancaIntro { tempo = Stays, proximaCena = "Menu_MapaMundi" });
    }

    /// <summary>The hero walks out of the forest toward the valley along the road.</summary>
    private static void AddHero(SceneObject road)
    {
        var (from, to) = (ToWorld(new Vector2(150, 598)), ToWorld(new Vector2(800, 598)));
        var hero = road.AddChild("hero", from.X, from.Y + Hero.FeetBelow);
        var parts = HeroFigure.Build(hero.AddChild("sprites"), HeroEvents.None);
        hero.Playing(new Clip(WalkSeconds)
            .At(0, () =>
            {
                parts.Animator.Set("Velocidade", 0.32f);
                parts.Animator.Set("Corre", true);
            })
            .Move(hero, (0, Vector2.Zero), (WalkSeconds, to - from, Ease.Linear))
            .At(WalkSeconds, () => parts.Animator.Set("Corre", false)));
    }

    private static Vector2 ToWorld(Vector2 pixel) =>
        new((pixel.X - Middle.X) / Sprite.PixelsPerUnit, (Middle.Y - pixel.Y) / Sprite.PixelsPerUnit);

    private static SceneObject Plane(Scene scene, string name, float depth)
    {
        var plane = scene.Add(name, z: depth);
        var scale = (CameraDistance + depth) / CameraDistance;
        plane.LocalScale = new Vector3(scale, scale, 1);
        return plane;
    }
}
