/*
 * Lists saved games in a panel and asks before one is deleted. Build keeps its state in locals
 * that its closures share: the games still listed, and the one being asked about, which is null
 * while no question is open. Ask alone changes that second value, and shows or hides the question
 * with it; Fill redraws the rows from the list. Choosing a game tells the caller and closes the
 * overlay, while deleting stays on the page and redraws it.
 */
namespace Zelvor.Content;

/// <summary>The saved games kept by the service: each with its description, time played and date, a choose plank and, when allowed, a delete one.</summary>
public static class SavedGamesPage
{
    private const float Width = 900;
    private const float RowStep = 92;
    private const float FirstRow = -118;
    /// <summary>
    /// Clears the cover, whose frame ends 117 from the row's left edge.
    /// </summary>
    private const float TextLeft = 136;

    private static readonly Vector2 RowSize = new(800, 84);

    /// <summary>The cover's own proportions, 1024 by 700, to fit the row.</summary>
    private static readonly Vector2 CoverSize = new(102, 70);


    private static readonly Lettering Description = Kit.Writing with { Size = 22, ShrinkTo = 14 };
    private static readonly Lettering Detail = Kit.Writing with { Size = 18, ShrinkTo = 12, Bold = false };
    private static readonly Lettering Question = new(26) { Wrap = true, ShrinkTo = 16 };

    /// <summary>Room for the rows, or for the line that says there are none.</summary>
    public static Vector2 SizeFor(int games) => new(Width, 200 + (Math.Max(games, 1) * RowStep));

    public static void Build(ServiceOverlay overlay, SceneObject panel, SavedGamesRequest request, Action<SavedGameInfo> delete, Action chosen)
    {
        // A copy, so that taking out a deleted game leaves the request's own collection as it was.
        var games = request.Games.ToList();
        // The rows have a parent of their own, added before the question, so that rows redrawn
        // after a deletion still lie under it.
        var list = panel.AddFill("games");
        var question = AddQuestion(panel);
        SavedGameInfo? asked = null;

        // Returns true when the back was spent on dropping the question, and false when none was
        // open, which leaves the page itself to be closed.
        overlay.Back = () =>
        {
            if (asked is null)
                return false;

            Ask(null);
            return true;
        };

        // Focus moves with the question: to its yes button as it opens, and to the page's close
        // plank as it goes, so that it does not stay on a hidden button.
        void Ask(SavedGameInfo? game)
        {
            asked = game;
            question.Group.SetShown(game is not null);
            if (game is not null)
                question.Yes.Focus();
            else
                panel.FindChild("menu_back")?.Get<Button>().Focus();
        }

        void Fill()
        {
            // Loops over a copy, because destroying a row may change the children while they are
            // being walked.
            foreach (var row in list.Children.ToArray())
                row.Destroy();
            if (games.Count == 0)
            {
                var none = list.AddBox("none", new Vector2(600, 40), new Vector2(0, FirstRow), new Vector2(0.5f, 1)).AddWriting("svc_no_saves", Kit.Writing);
                none.Lettering = none.Lettering with { Alignment = new Vector2(0.5f) };
            }

            for (var i = 0; i < games.Count; i++)
            {
                // A local of each turn, so that the row's closures keep their own game; they would
                // all see the last value of i.
                var game = games[i];
                AddRow(list, i, game, request.AllowDelete, () =>
                {
                    // Must come before the close: it sets the flag that the closing callback from
                    // ShowSavedGames reads.
                    chosen();
                    overlay.Close();
                }, () => Ask(game));
            }
        }

        question.Yes.Clicked = () =>
        {
            if (asked is null)
                return;

            // The game is deleted and unlisted before Ask(null) clears asked, which both steps
            // need. Fill then moves later rows up, while the panel keeps the height it was opened
            // with.
            delete(asked);
            games.Remove(asked);
            Ask(null);
            Fill();
        };
        question.No.Clicked = () => Ask(null);

        Fill();
        Ask(null);
    }

    private static void AddRow(SceneObject list, int index, SavedGameInfo game, bool deletable, Action choose, Action ask)
    {
        var row = list.AddBox("game" + index, RowSize, new Vector2(0, FirstRow - (index * RowStep)), new Vector2(0.5f, 1));
        row.Add(new Image(SlotPieces.Piece("field")) { Border = new Vector2(16) });
        AddCover(row, game);

        // The offset adds half the width, so the text starts at 136 either way. It ends at 516
        // beside a choose plank that spans 535 to 705 and a delete one from 708 to 784, or at 596
        // when choose stands alone from 615 to 785.
        var textWidth = deletable ? 380 : 460;
        row.AddBox("description", new Vector2(textWidth, 30), new Vector2(TextLeft + (textWidth / 2), 14), new Vector2(0, 0.5f))
            .Add(new Label(Description, game.Description) { Colour = Kit.Ink });
        // The translation takes the time played as {0} and the date as {1}. A day, two hours, five
        // minutes and nine seconds reads 26:05:09.
        var played = string.Format(TT_Manager.Culture, ServiceScreens.Text("svc_played"), PlayedTime(game.Played), game.Modified.ToString("g", TT_Manager.Culture));
        row.AddBox("played", new Vector2(textWidth, 26), new Vector2(TextLeft + (textWidth / 2), -16), new Vector2(0, 0.5f))
            .Add(new Label(Detail, played) { Colour = Kit.Ink.Faded(0.8f) });

        var pick = row.AddButton("svc_choose", 170, new Vector2(deletable ? -180 : -100, 0), choose);
        // Moves the anchor to the row's right edge, from which the negative offsets are measured.
        pick.Owner.Get<UiRect>().Anchors = new Rect(new Vector2(1, 0.5f), new Vector2(1, 0.5f));
        if (!deletable)
            return;

        // The click only opens the question; the deletion itself waits for the yes button.
        var (remove, _) = row.AddPlank("delete", 76, new Vector2(-54, 0), ask);
        remove.Owner.Get<UiRect>().Anchors = new Rect(new Vector2(1, 0.5f), new Vector2(1, 0.5f));
        remove.Owner.FindChild("face")!.AddBox("icon", new Vector2(44), new Vector2(0, 4)).Add(new Image(SlotPieces.Piece("icon-delete")));
    }

    /// <summary>The saved game's cover, the screen as it was at the first save of that run, in a dark frame; its sign without one.</summary>
    private static void AddCover(SceneObject row, SavedGameInfo game)
    {
        // The frame is 6 larger each way than the cover, which leaves a rim of 3 around the
        // picture.
        var frame = row.AddBox("cover", CoverSize + new Vector2(6), new Vector2(12 + (CoverSize.X / 2), 0), new Vector2(0, 0.5f));
        frame.Add(new Image { Colour = Kit.Night });
        var picture = frame.AddFill("picture", new Vector2(3));
        picture.Add(game.CoverPng is { Length: > 0 } png
            ? new Image(row.Stage.Pictures.Show("cover-" + game.Name, png))
            : new Image(ServiceScreens.Piece("icon-saves")) { Colour = Kit.Cream });
    }

    /// <summary>Hours, minutes and seconds; the hours run on past a day.</summary>
    public static string PlayedTime(TimeSpan played) => $"{(int)played.TotalHours}:{played.Minutes:D2}:{played.Seconds:D2}";

    /// <summary>
    /// Built once and used for whichever game is asked about. The buttons start with empty clicks
    /// because their work needs Build's locals, and Build sets it afterwards; the group on the root
    /// shows or hides shade and box together.
    /// </summary>
    private static (UiGroup Group, Button Yes, Button No) AddQuestion(SceneObject panel)
    {
        var root = panel.AddFill("question");
        root.AddFill("shade").Add(new Image { Colour = Kit.Night.Faded(0.55f), BlocksPointer = true });
        var box = root.AddBox("box", new Vector2(560, 260));
        box.Add(new Image(Kit.Piece("panel")) { Border = new Vector2(48), BlocksPointer = true });
        box.AddBox("message", new Vector2(460, 100), new Vector2(0, 40)).AddWriting("svc_delete_q", Question);
        var yes = box.AddButton("dialog_yes", 200, new Vector2(-115, -70), () => { });
        var no = box.AddButton("dialog_no", 200, new Vector2(115, -70), () => { });
        return (root.Add(new UiGroup()), yes, no);
    }
}
