namespace Zelvor.Content;

/// <summary>The first screen: the title over the forest, and its buttons.</summary>
public static class StartMenu
{
    public const string Name = "Menu";

    private const float ButtonWidth = 320;

    public static SceneDefinition Definition { get; } = new(Name, Build)
    {
        Art = [.. SceneBasics.Art, "menu"],
        Sounds = [.. SceneBasics.Sounds, MenuTune.Music],
    };

    private static void Build(Scene scene)
    {
        SceneBasics.Build(scene);

        var music = scene.Add("MusicaMenus");
        music.Add(new MusicaMenus());
        music.Add(new Voice { Clip = MenuTune.Music, Loop = true, AutoPlay = true });

        ForestGlade.Build(scene);

        var canvas = scene.Add("CanvasMenu");
        canvas.Add(new ScreenCanvas());
        var buttons = canvas.AddFill("buttons");
        var languages = LanguagePanel.Build(canvas);
        var options = OptionsPanel.Build(canvas);
        buttons.AddButton("menu_options", ButtonWidth, new Vector2(0, -30), options.AbreFechaPainelConfig, "icon-options");
        buttons.AddButton("menu_language", ButtonWidth, new Vector2(0, -112), languages.AbrePainelLinguas, "icon-language");
        buttons.AddButton("menu_quit", ButtonWidth, new Vector2(0, -194), () => CarregarCenas.instance.Sair(), "icon-quit");
    }
}
