/*
 * Sets up the menu scene: music, forest, falling arrows, and one canvas with the buttons and their
 * panels. Definition pairs the scene's name with Build and lists its art and sounds. Each panel
 * builder returns the component that runs its panel, and the buttons here call those components to
 * open them. Play and quit go through CarregarCenas instead.
 */
namespace Zelvor.Content;

/// <summary>The first screen: the title over the forest, and its buttons.</summary>
public static class StartMenu
{
    public const string Name = "Menu";

    private const float ButtonWidth = 320;
    private const float SmallWidth = 270;

    public static SceneDefinition Definition { get; } = new(Name, Build)
    {
        Art = [.. SceneBasics.Art, "menu", SlotPieces.Sheet, HeroFigure.Arrows],
        Sounds = [.. SceneBasics.Sounds, MenuTune.Music],
    };

    private static void Build(Scene scene)
    {
        SceneBasics.Build(scene);

        var music = scene.Add("MusicaMenus");
        music.Add(new MusicaMenus());
        music.Add(new Voice { Clip = MenuTune.Music, Loop = true, AutoPlay = true });

        ForestGlade.Build(scene);
        FallingArrows.Build(scene.Add("arrows", z: 4), width: 30);

        var canvas = scene.Add("CanvasMenu");
        canvas.Add(new ScreenCanvas());
        canvas.Add(new CanvasGeral { group = canvas.Add(new UiGroup()) });

        // This layer is added before the panels so that they lie over it, yet filled after them,
        // because its buttons need the components that the panels return.
        var buttons = canvas.AddFill("buttons");
        var languages = LanguagePanel.Build(canvas);
        var options = OptionsPanel.Build(canvas);
        var panels = InfoPanels.Build(canvas);
        buttons.AddIconButton("menu_play", ButtonWidth, new Vector2(0, 52), Play, "icon-play");
        buttons.AddButton("menu_options", ButtonWidth, new Vector2(0, -30), options.AbreFechaPainelConfig, "icon-options");
        buttons.AddButton("menu_language", ButtonWidth, new Vector2(0, -112), languages.AbrePainelLinguas, "icon-language");
        // The instance is looked up when the button is pressed, so it need not exist yet while the
        // scene is built.
        buttons.AddButton("menu_quit", ButtonWidth, new Vector2(0, -194), () => CarregarCenas.instance.Sair(), "icon-quit");

        // The information panels are for the curious, so their buttons sit apart, in the lower corners.
        var corner = new Vector2((SmallWidth / 2) + 24, 48);
        // Anchoring at (0, 0) measures the offset from the lower left corner: 270 / 2 + 24 = 159
        // puts the button's edge 24 from the side. The about button mirrors this with x at -159
        // from the lower right corner, (1, 0).
        buttons.AddIconButton("menu_credits", SmallWidth, corner, () => panels.OpenCreditos(true), "icon-credits")
            .Owner.Get<UiRect>().Anchors = new Rect(Vector2.Zero, Vector2.Zero);
        buttons.AddIconButton("menu_about", SmallWidth, corner * new Vector2(-1, 1), () => panels.OpenInsta(true), "icon-about")
            .Owner.Get<UiRect>().Anchors = new Rect(Vector2.UnitX, Vector2.UnitX);

        static void Play() => CarregarCenas.instance.CarregaCena(SlotSelect.Name);
    }
}
