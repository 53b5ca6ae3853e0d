/*
 * Fills a panel with one row for each achievement state it is given, in columns of seven. Build
 * pairs each state with its name from the settings, sorts by the settings' order and has AddRow
 * draw each under the name that ShortName cuts. That short name picks the row's emblem and its two
 * texts, so the settings, the sprite sheet and the menus' table must agree on it.
 */
namespace Zelvor.Content;

/// <summary>The achievements in two columns: each with its medal, its title, how it is earned, and how far the player is or when he won it.</summary>
public static class AchievementsPage
{
    public const string Prefix = "achievement_";

    /// <summary>
    /// Two rows of 556 with a gap of 16 take 1128 of the width; the seventh row, centred 500 below
    /// the top, leaves 110 at the foot, where the close plank stands.
    /// </summary>
    public static readonly Vector2 Size = new(1200, 640);

    private const int PerColumn = 7;
    private const float RowStep = 66;
    private const float FirstRow = -104;

    private static readonly Vector2 RowSize = new(556, 60);

    private static readonly Lettering Title = Kit.Writing with { Size = 22, ShrinkTo = 15 };
    private static readonly Lettering How = Kit.Writing with { Size = 17, ShrinkTo = 12, Bold = false, Wrap = true };
    private static readonly Lettering Small = new(17) { Bold = true, ShrinkTo = 12, Wrap = true };

    /// <summary>A locked medal is shown dimmed, under its lock.</summary>
    private static readonly Colour Dimmed = new(0.66f, 0.64f, 0.66f);

    /// <summary>The game's short name of an achievement: its name in the settings without the common start.</summary>
    public static string ShortName(string name) => name.StartsWith(Prefix, StringComparison.Ordinal) ? name[Prefix.Length..] : name;

    /// <summary>Lays the rows out in the settings' order; one the settings lack comes last, under its identifier.</summary>
    public static void Build(SceneObject panel, IReadOnlyList<AchievementState> achievements, ServiceSettings settings)
    {
        var order = settings.games.achievements.Keys.ToList();
        // IndexOf gives -1 for a name the settings lack, which becomes int.MaxValue; the sort is
        // stable, so several of these keep the order they came in.
        var shown = achievements
            .Select(state => (State: state, Name: settings.NameOf(state.Id) ?? state.Id))
            .OrderBy(entry => order.IndexOf(entry.Name) is var place and >= 0 ? place : int.MaxValue)
            .ToArray();
        for (var i = 0; i < shown.Length; i++)
            AddRow(panel, i, shown[i].State, ShortName(shown[i].Name));
    }

    private static void AddRow(SceneObject panel, int index, AchievementState state, string name)
    {
        var column = index / PerColumn;
        // Index 8 falls in column 1, second place: x = 0.5 * 572 = 286 and y = -104 - 66 = -170,
        // from the panel's top middle. Two columns hold fourteen; index 14 would be centred at x =
        // 858, past the panel's half width of 600.
        var offset = new Vector2((column - 0.5f) * (RowSize.X + 16), FirstRow - (index % PerColumn * RowStep));
        var row = panel.AddBox(name, RowSize, offset, new Vector2(0.5f, 1));
        row.Add(new Image(SlotPieces.Piece("field")) { Border = new Vector2(16), Colour = state.Unlocked ? Colour.White : new Colour(0.86f, 0.84f, 0.8f) });

        var medal = row.AddBox("emblem", new Vector2(56), new Vector2(36, 0), new Vector2(0, 0.5f));
        medal.Add(new Image(ServiceScreens.Piece("emblem-" + name)) { Colour = state.Unlocked ? Colour.White : Dimmed });
        if (!state.Unlocked)
            medal.AddBox("lock", new Vector2(28), new Vector2(-4, 4), new Vector2(1, 0)).Add(new Image(ServiceScreens.Piece("lock")));

        row.AddBox("title", new Vector2(330, 26), new Vector2(240, 14), new Vector2(0, 0.5f)).AddWriting("ach_" + name + "_t", Title);
        var how = row.AddBox("how", new Vector2(330, 30), new Vector2(240, -13), new Vector2(0, 0.5f)).AddWriting("ach_" + name, How);
        how.Colour = Kit.Ink.Faded(0.8f);

        var side = row.AddBox("state", new Vector2(150, 52), new Vector2(-86, 0), new Vector2(1, 0.5f));
        if (state.Unlocked)
        {
            // An unlocked state must carry its UnlockedAt, since reading the Value of an empty one
            // throws.
            var won = string.Format(TT_Manager.Culture, ServiceScreens.Text("svc_won"), state.UnlockedAt!.Value.ToLocalTime().ToString("d", TT_Manager.Culture));
            side.AddFill("date").Add(new Label(Small, won) { Colour = Colour.Hex(0x2f6a3a) });
        }
        else if (state.Incremental)
        {
            side.AddBox("count", new Vector2(150, 24), new Vector2(0, 12)).Add(new Label(Small, string.Format(TT_Manager.Culture, "{0:n0} / {1:n0}", state.Steps, state.TotalSteps)) { Colour = Kit.Ink });
            var bar = side.AddBox("bar", new Vector2(140, 18), new Vector2(0, -12));
            bar.Add(new Image(Kit.Piece("bar-track")));
            // The cast comes before the division so that whole steps keep their fraction: 30 of
            // 120 fills 0.25. A total of zero leaves the bar empty instead of dividing by it.
            bar.AddFill("fill").Add(new Image(Kit.Piece("bar-fill")) { Fill = state.TotalSteps > 0 ? Math.Clamp((float)state.Steps / state.TotalSteps, 0, 1) : 0 });
        }
        else
        {
            side.AddFill("locked").Add(new Label(Small, ServiceScreens.Text("svc_locked")) { Colour = Kit.Ink.Faded(0.6f) });
        }
    }
}
