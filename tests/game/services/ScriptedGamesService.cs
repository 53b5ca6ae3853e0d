namespace Zelvor.Tests;

/// <summary>A games service whose answers wait until the test lets them go, in whatever order it picks.</summary>
public sealed class ScriptedGamesService : IGamesService
{
    private readonly List<(string Request, Action Answer)> waiting = [];
    private Stage? stage;

    /// <summary>What each saved game holds; a name that is missing opens as an empty one.</summary>
    public Dictionary<string, byte[]> Saved { get; } = [];

    /// <summary>Names whose open fails.</summary>
    public HashSet<string> Unopenable { get; } = [];

    public bool SignInSucceeds { get; set; } = true;

    public bool IsSupported => true;

    /// <summary>Whether the player picks a game on the saved-games screen.</summary>
    public bool SavedGameChosen { get; set; } = true;

    public bool IsSignedIn { get; set; }

    public bool IsActivated { get; private set; }

    public string PlayerName => IsSignedIn ? "Ana" : "";

    /// <summary>Every request made, in order, as a short line.</summary>
    public List<string> Requests { get; } = [];

    public IReadOnlyList<string> Waiting => [.. waiting.Select(answer => answer.Request)];

    public void Attach(Stage stage) => this.stage = stage;

    public void Activate(bool savedGames, bool debugLog) => IsActivated = true;

    public void SignIn(Action<bool> signedIn) => Hold("sign in", () =>
    {
        IsSignedIn = SignInSucceeds;
        signedIn(SignInSucceeds);
    });

    public void SignOut()
    {
        Requests.Add("sign out");
        IsSignedIn = false;
    }

    public void Open(string name, Action<bool, SavedGame?> opened) =>
        Hold($"open {name}", () => opened(!Unopenable.Contains(name), Unopenable.Contains(name) ? null : new SavedGame(name, 1)));

    public void Read(SavedGame game, Action<bool, byte[]> read) => Hold($"read {game.Name}", () => read(true, Saved.GetValueOrDefault(game.Name) ?? []));

    public void Commit(SavedGame game, SavedGameUpdate update, Action<bool> committed)
    {
        Saved[game.Name] = update.Data;
        Hold($"commit {game.Name} {update.Description}", () => committed(true));
    }

    public void Delete(SavedGame game)
    {
        Requests.Add($"delete {game.Name}");
        Saved.Remove(game.Name);
    }

    public void IncrementAchievement(string id, int steps) => Requests.Add($"increment {id} {steps}");

    public void ReportAchievement(string id, double percent) => Requests.Add($"report {id} {percent}");

    public void IncrementEvent(string id, int amount) => Requests.Add($"event {id} {amount}");

    public void ShowAchievements() => Requests.Add("show achievements");

    public void ShowLeaderboards() => Requests.Add("show leaderboards");

    public void ShowSavedGames(string title, int most, bool allowCreate, bool allowDelete, Action<bool> closed) =>
        Hold($"show saved games {title} {most} {allowCreate} {allowDelete}", () => closed(SavedGameChosen));

    /// <summary>Lets go the waiting answer whose request starts so, on the next frame, as the service's answers come.</summary>
    public void Answer(string request)
    {
        var index = waiting.FindIndex(answer => answer.Request.StartsWith(request, StringComparison.Ordinal));
        Assert.True(index >= 0, $"No answer waits for \"{request}\"; waiting: {string.Join(", ", Waiting)}.");
        var answer = waiting[index].Answer;
        waiting.RemoveAt(index);
        stage!.Post(answer);
    }

    /// <summary>Lets every waiting answer go, the latest first, on the next frame.</summary>
    public void AnswerAllBackwards()
    {
        while (waiting.Count > 0)
            Answer(waiting[^1].Request);
    }

    private void Hold(string request, Action answer)
    {
        Requests.Add(request);
        waiting.Add((request, answer));
    }
}
