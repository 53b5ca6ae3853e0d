namespace Zelvor.Content;

/// <summary>The story of the stones told over painted pictures, shown once when a new game begins, before the map.</summary>
public static class Intro
{
    public const string Name = "Intro";

    /// <summary>The folder of the painted pictures, one sheet each, in the order they are shown.</summary>
    public const string Pictures = "intro";

    public const int LineCount = 16;

    /// <summary>The first of the story's ids in the dialogue table.</summary>
    private const int FirstLineId = 20;

    /// <summary>How far the picture drifts to and fro behind the words, so that it never looks frozen.</summary>
    private const float Drift = 10;

    private const float DriftSeconds = 23;

    public static IReadOnlyList<string> Keys { get; } = [.. Enumerable.Range(0, LineCount).Select(i => $"intro_{i:00}")];

    public static IReadOnlyList<string> Sheets { get; } = [.. Enumerable.Range(1, Cena00_Intro.LinesWithPictures.Length).Select(i => $"{Pictures}/p{i:00}")];

    public static SceneDefinition Definition { get; } = new(Name, Build)
    {
        Art = [.. SceneBasics.Art, Pictures],
        Sounds = [.. SceneBasics.Sounds, MenuTune.Music],
    };

    /// <summary>Where the story's lines stand in the dialogue table.</summary>
    public static int IdOf(int line) => FirstLineId + line;

    private static void Build(Scene scene)
    {
        SceneBasics.Build(scene);

        var music = scene.Add("MusicaMenus");
        music.Add(new MusicaMenus());
        music.Add(new Voice { Clip = MenuTune.Music, Loop = true, AutoPlay = true });
        scene.Add("Camera", z: -16).Add(new Camera { Background = Colour.Hex(0x0e1418) });

        var canvas = scene.Add("CanvasIntro");
        canvas.Add(new ScreenCanvas());
        var menu = canvas.Add(new Menu());
        var frame = canvas.AddBox("imagem", Display.Screen.Size + new Vector2(4 * Drift), Vector2.Zero);
        var picture = frame.Add(new Image());
        frame.Playing(new Clip(DriftSeconds, loop: true).Move(
            frame,
            (0, new Vector2(-Drift, 0)),
            (DriftSeconds / 2, new Vector2(Drift, Drift / 2), Ease.Smooth),
            (DriftSeconds, new Vector2(-Drift, 0), Ease.Smooth)));

        scene.Add("Cena00_Intro").Add(new Cena00_Intro
        {
            ImagensIntro = [.. Sheets.Select(sheet => new Sprite(sheet, "picture"))],
            imagemIntro = picture,
        });
        CutsceneBox.Build(scene, [.. Keys], ToMap, skip: ToMap);

        void ToMap() => menu.LoadComNome(Cena00_Intro.NextScene);
    }
}
