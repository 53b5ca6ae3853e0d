/*
 * Opens the achievements, leaderboards and saved games as pages over the current scene. Each Show
 * method has Open build the shared frame, then fills the panel it returns: the leaderboards here,
 * the others through AchievementsPage and SavedGamesPage. The settings turn the service's
 * identifiers into the game's names, from which text keys are made. Only the saved games pass a
 * closing callback, which reports whether a game was chosen.
 */
namespace Zelvor.Content;

/// <summary>The games service's screens in the game's own wood and parchment, each laid over whatever scene is open.</summary>
public sealed class ServiceScreens(ServiceSettings settings) : IGamesScreens
{
    public const string Sheet = "ui/services";

    /// <summary>Over the scene's own canvases and dialogs, under the pop-up.</summary>
    private const int OverTheScene = 25;

    private static readonly Lettering Heading = Kit.Caption with { Size = 32 };
    private static readonly Lettering Line = Kit.Writing with { Size = 26, ShrinkTo = 16 };

    public static Sprite Piece(string name) => new(Sheet, name);

    /// <summary>The translated text of a key of the menus' table.</summary>
    public static string Text(string key) => TT_Manager.GetTextoTraduzido(key, TT_Manager.TextoTraduzidoType.Menus);

    public void ShowAchievements(Stage stage, IReadOnlyList<AchievementState> achievements) =>
        AchievementsPage.Build(Open(stage, "ServicoConquistas", Text("svc_achievements"), AchievementsPage.Size).Panel, achievements, settings);

    public void ShowLeaderboards(Stage stage, IReadOnlyList<LeaderboardState> leaderboards)
    {
        // The height grows with the boards: three make 220 + 252 = 472, with rows centred 110, 194
        // and 278 below the top.
        var (_, panel) = Open(stage, "ServicoPlacares", Text("svc_leaderboards"), new Vector2(640, 220 + (leaderboards.Count * 84)));
        for (var i = 0; i < leaderboards.Count; i++)
        {
            var board = leaderboards[i];
            var row = panel.AddBox("board" + i, new Vector2(540, 76), new Vector2(0, -110 - (i * 84)), new Vector2(0.5f, 1));
            row.Add(new Image(SlotPieces.Piece("field")) { Border = new Vector2(16) });
            row.AddBox("icon", new Vector2(48), new Vector2(40, 0), new Vector2(0, 0.5f)).Add(new Image(Piece("icon-board")));
            // A board the settings do not know goes by its identifier, which then also forms its
            // text key.
            var name = settings.NameOf(board.Id) ?? board.Id;
            row.AddBox("name", new Vector2(420, 32), new Vector2(300, 14), new Vector2(0, 0.5f)).AddWriting(BoardKey(name), Line);
            // Only a missing score gives the text for none; a best score of zero is shown as 0.
            var best = board.BestScore is { } score ? score.ToString("n0", TT_Manager.Culture) : Text("svc_no_scores");
            var note = row.AddBox("best", new Vector2(420, 28), new Vector2(300, -16), new Vector2(0, 0.5f)).Add(new Label(Line with { Size = 22, Bold = false }, best));
            note.Colour = Kit.Ink.Faded(0.75f);
        }
    }

    public void ShowSavedGames(Stage stage, SavedGamesRequest request, Action<SavedGameInfo> delete, Action<bool> closed)
    {
        // Both closures share this variable, and the closing one reads it when it runs, not when
        // it is made. It stays false unless a choose plank sets it, so leaving by the close plank
        // reports false.
        var chosen = false;
        var (overlay, panel) = Open(stage, "ServicoJogosSalvos", request.Title, SavedGamesPage.SizeFor(request.Games.Count), () => closed(chosen));
        SavedGamesPage.Build(overlay, panel, request, delete, () => chosen = true);
    }

    /// <summary>The game's text key of a leaderboard named by the game.</summary>
    public static string BoardKey(string name) => "svc_" + name;

    /// <summary>Lays a shaded page over the scene with a panel under a heading and a close plank at its foot.</summary>
    private static (ServiceOverlay Overlay, SceneObject Panel) Open(Stage stage, string name, string heading, Vector2 size, Action? closed = null)
    {
        const float RibbonWidth = 460;

        var root = stage.Scene.Add(name);
        // Order 25 puts the page above the level's canvas at 10 and its touch sample at 11.
        root.Add(new ScreenCanvas { Order = OverTheScene });
        // Covers the whole page and takes the pointer, so that clicks beside the panel do not
        // reach the scene.
        root.Add(new Image { Colour = Kit.Night.Faded(0.7f), BlocksPointer = true });
        var panel = root.AddBox("panel", size);
        panel.Add(new Image(Kit.Piece("panel")) { Border = new Vector2(48), BlocksPointer = true });
        var ribbon = panel.AddBox("ribbon", new Vector2(RibbonWidth, 56), new Vector2(0, -10), new Vector2(0.5f, 1));
        ribbon.Add(new Image(Kit.Piece("ribbon")) { Border = new Vector2(64, 0) });
        ribbon.AddBox("heading", new Vector2(RibbonWidth - 90, 40), new Vector2(0, 6)).Add(new Label(Heading, heading) { Colour = Kit.Cream });

        // Made before the plank, whose click is the overlay's own Close.
        var overlay = root.Add(new ServiceOverlay());
        // SavedGamesPage finds this plank by the name "menu_back" to give it the focus, so the key
        // must change in both places.
        var back = panel.AddButton("menu_back", 220, new Vector2(0, 46), overlay.Close, icon: null);
        // Anchored to the panel's foot, so that the offset of 46 counts up from the bottom edge
        // whatever the panel's height.
        back.Owner.Get<UiRect>().Anchors = new Rect(new Vector2(0.5f, 0), new Vector2(0.5f, 0));
        overlay.Closed = closed;
        // Gives keys and pad a place to start on the new page.
        back.Focus();
        return (overlay, panel);
    }
}
