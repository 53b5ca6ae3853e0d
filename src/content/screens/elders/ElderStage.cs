namespace Zelvor.Content;

/// <summary>What the elders' scenes share: layered scenery drawn on the screen's page, the hero standing by, cameras and the way out.</summary>
public static class ElderStage
{
    /// <summary>From here a pixel of art at depth 0 is a pixel of the screen.</summary>
    public const float CameraDistance = 15.588f;

    /// <summary>How far the floors are lifted above where they were painted, so that the talk along the foot of the screen leaves the feet in sight.</summary>
    public const float FloorRise = 2.5f;

    /// <summary>Where the ground of the scene lies, in units below the middle of the wide view.</summary>
    public const float Ground = -3.6f;

    /// <summary>The height the wide view looks from, which puts the ground just above the talk along the foot of the screen.</summary>
    public const float Eye = Ground + 3.4f;

    public static readonly Vector2 Middle = Display.Screen.Centre;

    public static IReadOnlyList<string> HeroArt { get; } = [HeroFigure.Body, HeroFigure.Bows, HeroFigure.Arrows, HeroFigure.Gear];

    /// <summary>A layer at that depth, scaled so that from the wide view its art keeps the size it was painted at.</summary>
    public static SceneObject Plane(Scene scene, string name, float depth)
    {
        var plane = scene.Add(name, z: depth);
        var scale = (CameraDistance + depth) / CameraDistance;
        plane.LocalScale = new Vector3(scale, scale, 1);
        return plane;
    }

    /// <summary>Lays a piece of a screen-sized sheet where it was painted, or lifted by some units.</summary>
    public static SceneObject Lay(this Rig rig, string piece, int order, float lift = 0)
    {
        var laid = rig.Piece(piece, Middle, order);
        laid.LocalPosition += new Vector3(0, lift, 0);
        return laid;
    }

    /// <summary>A camera that looks from there; only the first of a scene's cameras looks at the start.</summary>
    public static SceneObject Camera(Scene scene, string name, Vector3 at, Colour sky, bool looking)
    {
        var camera = scene.Add(name, at.X, at.Y, at.Z);
        camera.Add(new Camera { Background = sky });
        camera.SetActive(looking);
        return camera;
    }

    /// <summary>The hero, at ease, facing the elder to his right.</summary>
    public static void AddHero(SceneObject stage, float x)
    {
        var hero = stage.AddChild("hero", x, Ground + Hero.FeetBelow);
        HeroFigure.Build(hero.AddChild("sprites"), HeroEvents.None);
    }

    /// <summary>The elder's own tune in place of the menus', which would otherwise play on from the world's menu.</summary>
    public static void AddMusic(Scene scene, Sound tune)
    {
        var music = scene.Add("System");
        music.Tag = "System";
        music.Add(new Voice { Clip = tune, Loop = true, AutoPlay = true });
        music.Add(new DropsMenuMusic());
    }

    /// <summary>The talk along the foot of the screen; its exit, and skipping it, lead back to the world's menu.</summary>
    public static FalasPersonagens_r1 AddTalk(Scene scene, int world, string[] keys, string speakerKey)
    {
        void Leave() => CarregarCenas.instance.CarregaCena(CarregarCenas.WorldMenuOf(world * LevelTable.LevelsPerWorld, isFaseComum: true), CarregarCenas.instance.somExit);
        return CutsceneBox.Build(scene, keys, Leave, speakerKey, skip: Leave);
    }

    /// <summary>Lines of the dialogue table, from the first key's number on.</summary>
    public static string[] Lines(string prefix, int count) => [.. Enumerable.Range(0, count).Select(line => $"{prefix}{line}")];

    /// <summary>Ends the menus' music, kept from scene to scene, when the scene begins.</summary>
    private sealed class DropsMenuMusic : Component
    {
        protected override void OnCreate() => Scene.Find("MusicaMenus")?.Destroy();
    }
}
