/*
 * Exercises the screens that the folder-backed games service lays over a running scene:
 * achievements, saved games and leaderboards. The constructor builds the service on a "cloud"
 * folder inside the sandbox's data, opens the slot screen and signs in, so a test starts ready to
 * ask for a screen. A test then calls the service, runs a few frames for the screen to appear, and
 * reads or presses its objects by path. What the player chose comes back through a callback, which
 * the saved-games tests collect in a list to check both the value and the number of answers.
 */
namespace Zelvor.Tests;

public sealed class ServiceScreensTests : Sandbox
{
    private const string Achievements = "ServicoConquistas", SavedGames = "ServicoJogosSalvos", Boards = "ServicoPlacares";

    private static readonly ServiceSettings Settings = ServiceSettings.Shipped;

    private readonly FolderGamesService service;

    public ServiceScreensTests()
    {
        service = GamesFolder.Service(Data.PathOf("cloud"), AssetFolder.Shipped);
        // The machine takes this service before Open, so that the game starts with the same
        // instance the tests go on to call.
        Machine = Machine with { Games = service };
        // Also written before Open, so the preference is on disk when the game starts. With two
        // dollar signs the single braces are plain JSON, and only the doubled ones are filled in.
        File.WriteAllText(Data.PathOf(Preferences.FileName), $$"""{ "{{GPGS_Login.NoAutoAuthenticateKey}}": 0 }""");
        Open(SlotSelect.Definition, StartMenu.Definition);
        service.SignIn(_ => { });
        Frames(2);
    }

    private static string Id(string name) => Settings.IdOf(name)!;

    private string TextAt(string path) => Find(path).Get<Label>().Text;

    /// <summary>
    /// Opens the named game and commits to it from inside the opening's callback, since only there
    /// is the game at hand. The frames afterwards let both steps finish, so that two calls in a row
    /// leave the second game the newer one.
    /// </summary>
    private void Commit(string name, double hours, string description)
    {
        service.Open(name, (_, game) => service.Commit(game!, new SavedGameUpdate(TimeSpan.FromHours(hours), description, null, [7]), _ => { }));
        Frames(3);
    }

    /// <summary>
    /// One achievement is left part way and one is completed, so that a single screen shows both
    /// kinds of row: 37 of 100 gives the count "37 / 100", a bar filled to 0.37 and a lock, while
    /// 100 gives today's date and no lock.
    /// </summary>
    [Fact]
    public void The_achievements_come_in_the_settings_order_with_progress_dates_and_locks_and_Escape_leaves_only_the_screen()
    {
        service.IncrementAchievement(Id("achievement_treasure_hunt"), 37);
        service.ReportAchievement(Id("achievement_furious_potato"), 100);
        TT_Manager.instance.ChangeLanguage(Linguas.LinguaLocal.Portugues);
        Stage.Scene.FindAll<GPGS_Login>().Single().ShowAchiviements();
        Frames(2);

        var panel = Find($"{Achievements}/panel");
        // The panel holds more than rows; only a child with both an image and an emblem counts as
        // one.
        var rows = panel.Children.Where(child => child.Find<Image>() is not null && child.FindChild("emblem") is not null).Select(row => row.Name);
        Assert.Equal(Settings.games.achievements.Keys.Select(AchievementsPage.ShortName), rows);
        Assert.Equal("37 / 100", TextAt($"{Achievements}/panel/treasure_hunt/state/count"));
        Assert.Equal(0.37f, Find($"{Achievements}/panel/treasure_hunt/state/bar/fill").Get<Image>().Fill, 3);
        Assert.Equal("Conquistada em " + DateTime.Now.ToString("dd/MM/yyyy"), TextAt($"{Achievements}/panel/furious_potato/state/date"));
        Assert.Equal("Caça ao Tesouro", TextAt($"{Achievements}/panel/treasure_hunt/title"));
        Assert.Equal(
            (true, false),
            (Stage.Scene.Find($"{Achievements}/panel/treasure_hunt/emblem/lock") is not null, Stage.Scene.Find($"{Achievements}/panel/furious_potato/emblem/lock") is not null));

        // The scene underneath must still be the slot screen a second later, so the one press may
        // not close the screen and also act on the scene behind it.
        Tap(Key.Escape);
        Seconds(1);
        Assert.Null(Stage.Scene.Find(Achievements));
        Assert.Equal(SlotSelect.Name, Stage.Scene.Name);
    }

    [Fact]
    public void The_saved_games_list_the_newest_first_deletes_only_after_a_yes_and_says_whether_one_was_chosen()
    {
        // 27.25 hours must read 27:15:00, with the hours running on past 24 instead of turning
        // into a day.
        Commit("Slot01.Player", 3.6, "first");
        Commit("Slot02.Player", 27.25, "second");
        var answers = new List<bool>();
        service.ShowSavedGames("Pick one", 5, allowCreate: false, allowDelete: true, answers.Add);
        Frames(2);

        Assert.Equal("Pick one", TextAt($"{SavedGames}/panel/ribbon/heading"));
        Assert.Equal(("second", "first"), (TextAt($"{SavedGames}/panel/games/game0/description"), TextAt($"{SavedGames}/panel/games/game1/description")));
        Assert.StartsWith("Played 27:15:00 · ", TextAt($"{SavedGames}/panel/games/game0/played"));

        // The same game is asked about twice: "no" leaves its file on disk, "yes" removes it. The
        // older game then moves up to game0, and the list of answers stays empty because deleting
        // is not choosing.
        Click(PlaceOf($"{SavedGames}/panel/games/game0/delete"));
        Click(PlaceOf($"{SavedGames}/panel/question/box/dialog_no"));
        Assert.True(File.Exists(Data.PathOf("cloud/saves/Slot02.Player.save")));
        Click(PlaceOf($"{SavedGames}/panel/games/game0/delete"));
        Click(PlaceOf($"{SavedGames}/panel/question/box/dialog_yes"));
        Assert.False(File.Exists(Data.PathOf("cloud/saves/Slot02.Player.save")));
        Assert.Equal("first", TextAt($"{SavedGames}/panel/games/game0/description"));
        Assert.Null(Stage.Scene.Find($"{SavedGames}/panel/games/game1"));
        Assert.Empty(answers);

        Click(PlaceOf($"{SavedGames}/panel/games/game0/svc_choose"));
        Assert.Equal([true], answers);
        Assert.Null(Stage.Scene.Find(SavedGames));
    }

    /// <summary>
    /// Two games exist but only one may be listed, so the limit is what keeps game1 away.
    /// </summary>
    [Fact]
    public void The_saved_games_screen_keeps_to_the_number_asked_offers_no_delete_unless_allowed_and_closing_with_the_pads_B_chooses_none()
    {
        Commit("Slot01.Player", 1, "first");
        Commit("Slot02.Player", 2, "second");
        var answers = new List<bool>();
        service.ShowSavedGames("Pick one", 1, allowCreate: false, allowDelete: false, answers.Add);
        Frames(2);

        Assert.NotNull(Stage.Scene.Find($"{SavedGames}/panel/games/game0/svc_choose"));
        Assert.Null(Stage.Scene.Find($"{SavedGames}/panel/games/game0/delete"));
        Assert.Null(Stage.Scene.Find($"{SavedGames}/panel/games/game1"));

        Tap(PadButton.B);
        Seconds(1);
        Assert.Equal([false], answers);
        Assert.Equal(SlotSelect.Name, Stage.Scene.Name);
    }

    /// <summary>
    /// Nobody presses anything here: the change of scene takes the screen down. The callback must
    /// still run, exactly once and with false, or a caller waiting for it would never go on.
    /// </summary>
    [Fact]
    public void A_saved_games_screen_that_goes_with_its_scene_still_answers_that_none_was_chosen()
    {
        var answers = new List<bool>();
        service.ShowSavedGames("Pick one", 5, allowCreate: false, allowDelete: true, answers.Add);
        Frames(2);
        Assert.NotNull(Stage.Scene.Find(SavedGames));

        Go(StartMenu.Name);
        Frames(2);
        Assert.Equal([false], answers);
    }

    [Fact]
    public void The_one_leaderboard_shows_under_the_games_name_with_no_scores_yet_and_Enter_on_its_focused_back_plank_closes_it()
    {
        service.ShowLeaderboards();
        Frames(2);

        Assert.Equal("Vornakiths set free", TextAt($"{Boards}/panel/board0/name"));
        Assert.Equal("No scores yet", TextAt($"{Boards}/panel/board0/best"));
        // No arrow is pressed first, so Enter works only if the back plank has the focus from the
        // start.
        Tap(Key.Enter);
        Assert.Null(Stage.Scene.Find(Boards));
    }
}
