/*
 * Checks a games service that keeps saved games, achievements and events in a folder, with several
 * services on one folder playing the part of several machines. Requests answer through callbacks
 * in a later frame, so the helpers SignIn, OpenSaved, Answer and Commit each send one, run a frame
 * and return the answer. A test signs in first, opens a saved game, and then reads or commits with
 * the game it was given. That game also carries the version it was opened at, which decides
 * whether a commit meets a conflict.
 */
namespace Zelvor.Tests;

public sealed class FolderGamesServiceTests : Sandbox
{
    private const string Slot = "Slot01.Player";

    /// <summary>
    /// The numbers are the steps that unlock each achievement: ten for one, a single step for the
    /// other.
    /// </summary>
    private static readonly GamesCatalogue Catalogue = new(
        new Dictionary<string, int> { ["chests"] = 10, ["boss"] = 1 }, ["coins"], ["board"]);

    private readonly string cloud;
    private readonly FolderGamesService service;

    public FolderGamesServiceTests()
    {
        cloud = Data.PathOf("cloud");
        service = new FolderGamesService(cloud, "ana", Catalogue);
        // The machine gets the service before Open, so that the stage starts with it. The services
        // made later have to be attached by hand.
        Machine = Machine with { Games = service };
        Open(_ => { });
    }

    /// <summary>Another machine that shares the folder, signed in on the same stage.</summary>
    private FolderGamesService Elsewhere()
    {
        var other = new FolderGamesService(cloud, "ana", Catalogue);
        other.Attach(Stage);
        SignIn(other);
        return other;
    }

    private bool SignIn(IGamesService games)
    {
        bool? answer = null;
        games.SignIn(signedIn => answer = signedIn);
        // The answer must not come inside the call itself, but with the next frame.
        Assert.Null(answer);
        Frames(1);
        return answer!.Value;
    }

    private SavedGame? OpenSaved(IGamesService games, string name = Slot)
    {
        (bool Opened, SavedGame? Game)? answer = null;
        games.Open(name, (opened, game) => answer = (opened, game));
        Frames(1);
        // A refusal becomes null, while an answer that never came throws here, so the two cannot
        // be confused.
        return answer!.Value.Opened ? answer.Value.Game : null;
    }

    private (bool Read, byte[] Bytes) Answer(IGamesService games, SavedGame game)
    {
        (bool Read, byte[] Bytes)? answer = null;
        games.Read(game, (read, bytes) => answer = (read, bytes));
        Frames(1);
        return answer!.Value;
    }

    private byte[] ReadSaved(IGamesService games, SavedGame game)
    {
        var (read, bytes) = Answer(games, game);
        Assert.True(read);
        return bytes;
    }

    private bool Commit(IGamesService games, SavedGame game, byte[] data, double hours)
    {
        bool? answer = null;
        // The hours are the whole time played, which settles a conflict between two machines.
        games.Commit(game, new SavedGameUpdate(TimeSpan.FromHours(hours), "a save", null, data), done => answer = done);
        Frames(1);
        return answer!.Value;
    }

    [Fact]
    public void Signing_in_takes_a_frame_and_needs_a_folder_that_can_be_written()
    {
        Assert.True(SignIn(service));
        Assert.Equal((true, "ana"), (service.IsSignedIn, service.PlayerName));
        service.SignOut();
        Assert.Equal((false, ""), (service.IsSignedIn, service.PlayerName));

        // A file where the folder should be.
        var blocked = Data.PathOf("blocked");
        File.WriteAllText(blocked, "");
        var nowhere = new FolderGamesService(blocked, "ana", Catalogue);
        nowhere.Attach(Stage);
        Assert.False(SignIn(nowhere));
        Assert.False(nowhere.IsSignedIn);
        AssertLogged("the games service cannot sign in");
    }

    [Fact]
    public void A_saved_game_written_on_one_machine_is_read_on_another_and_the_longer_played_of_two_changes_stays()
    {
        SignIn(service);
        var first = OpenSaved(service)!;
        // A slot that was never written opens all the same and reads as no bytes.
        Assert.Equal<byte>([], ReadSaved(service, first));

        // A slot deleted before it was ever sent has no copy to delete, which is no trouble.
        service.Delete(first);
        Assert.True(Commit(service, first, [1, 2, 3], hours: 2));

        var other = Elsewhere();
        var there = OpenSaved(other)!;
        Assert.Equal<byte>([1, 2, 3], ReadSaved(other, there));

        // Both machines opened the same version; the one played longer keeps it, whichever commits last.
        var here = OpenSaved(service)!;
        Assert.True(Commit(other, there, [7], hours: 5));
        // The commit succeeds though its data is not kept: 3 hours lose against the 5 already
        // stored, and the caller is not told.
        Assert.True(Commit(service, here, [8], hours: 3));
        Assert.Equal<byte>([7], ReadSaved(service, OpenSaved(service)!));

        var again = OpenSaved(service)!;
        // Opened afresh after the conflict and played for 6 hours, this one replaces the stored 5.
        Assert.True(Commit(service, again, [9], hours: 6));
        Assert.Equal<byte>([9], ReadSaved(other, OpenSaved(other)!));

        service.Delete(OpenSaved(service)!);
        Assert.Equal<byte>([], ReadSaved(other, OpenSaved(other)!));
    }

    [Fact]
    public void Damage_in_the_folder_reads_as_an_empty_saved_game_that_the_next_commit_replaces()
    {
        SignIn(service);
        Directory.CreateDirectory(Path.Join(cloud, "saves"));
        // The file lies where the service looks for this slot, but its content does not pass as a
        // saved game.
        File.WriteAllBytes(Path.Join(cloud, "saves", Slot + ".save"), [0x5a, 0x53, 0x4e, 0x50, 1, 0, 0, 0, 9]);

        var game = OpenSaved(service)!;
        Assert.Equal<byte>([], ReadSaved(service, game));
        // One open and one read have come by now, and the damage has been logged twice. Neither of
        // them fails for it.
        AssertLogged("the games service finds the saved game Slot01.Player damaged", times: 2);
        Assert.True(Commit(service, game, [4, 5], hours: 1));
        Assert.Equal<byte>([4, 5], ReadSaved(service, OpenSaved(service)!));
    }

    [Fact]
    public void A_folder_that_vanishes_fails_each_request_and_is_not_made_again()
    {
        SignIn(service);
        var game = OpenSaved(service)!;
        Commit(service, game, [1], hours: 1);
        var reopened = OpenSaved(service)!;
        // The folder goes after the game was reopened, so the requests below hold a game that was
        // good when they got it.
        Directory.Delete(cloud, recursive: true);

        Assert.False(Answer(service, reopened).Read);
        Assert.False(Commit(service, reopened, [2], hours: 2));
        Assert.Null(OpenSaved(service));
        // Making the folder anew would hide the loss, so even the failed commit must leave nothing
        // behind.
        Assert.False(Directory.Exists(cloud));
    }

    [Theory]
    [InlineData("../Slot01.Player")]
    [InlineData("saves/../../x")]
    [InlineData(".hidden")]
    [InlineData("")]
    public void A_name_that_could_lead_out_of_the_folder_is_never_opened(string name)
    {
        // Signing in first leaves the name as the reason for the refusal. A dot inside a name is
        // allowed, as Slot shows; one at the start is not.
        SignIn(service);
        Assert.Null(OpenSaved(service, name));
    }

    [Fact]
    public void Achievements_count_to_their_steps_and_events_add_up_while_signed_in()
    {
        service.IncrementAchievement("chests", 3);
        SignIn(service);
        service.IncrementAchievement("chests", 4);
        // 4 + 9 is 13, but the count stops at the 10 steps of the achievement.
        service.IncrementAchievement("chests", 9);
        service.IncrementAchievement("boss", 1);
        // Reporting an achievement that is already unlocked must leave it at 1 of 1.
        service.ReportAchievement("boss", 100);
        service.IncrementEvent("coins", 120);
        service.IncrementEvent("coins", 5);
        // An unknown name is logged and otherwise passed over, without an exception.
        service.IncrementAchievement("nothing", 1);
        AssertLogged("the games service has no achievement nothing");

        AchievementState[] shown = [];
        var screens = new ScreenRecorder(states => shown = [.. states]);
        // A second service shows the achievements, so the counts must have gone through the folder
        // and not just the first one's memory.
        var other = new FolderGamesService(cloud, "ana", Catalogue, screens);
        other.Attach(Stage);
        SignIn(other);
        other.ShowAchievements();
        Frames(1);

        Assert.Equal(
            [("chests", 10, 10, true), ("boss", 1, 1, true)],
            shown.Select(state => (state.Id, state.Steps, state.TotalSteps, state.Unlocked)));
        Assert.Contains("\"coins\": 125", File.ReadAllText(Path.Join(cloud, "events.json")));
    }

    /// <summary>
    /// Hands the achievements to the test instead of drawing them; the other two screens do
    /// nothing, so closed is never called.
    /// </summary>
    private sealed class ScreenRecorder(Action<IReadOnlyList<AchievementState>> achievements) : IGamesScreens
    {
        public void ShowAchievements(Stage stage, IReadOnlyList<AchievementState> states) => achievements(states);

        public void ShowLeaderboards(Stage stage, IReadOnlyList<LeaderboardState> leaderboards)
        {
        }

        public void ShowSavedGames(Stage stage, SavedGamesRequest request, Action<SavedGameInfo> delete, Action<bool> closed)
        {
        }
    }
}
