namespace Zelvor.Engine;

/// <summary>The games service: who is signed in, the saved games kept for him, and what he has achieved.</summary>
/// <remarks>Every answer comes on a later frame of the main loop, through the stage it was attached to, never inside the call.</remarks>
public interface IGamesService
{
    /// <summary>Whether this machine has a games service at all; without one, nothing offers to sign in by itself.</summary>
    bool IsSupported { get; }

    /// <summary>Whether the local player is signed in now.</summary>
    bool IsSignedIn { get; }

    /// <summary>The signed-in player's name; empty while nobody is.</summary>
    string PlayerName { get; }

    /// <summary>Hands the service the stage whose main loop its answers are delivered on.</summary>
    void Attach(Stage stage);

    /// <summary>Sets the client up once a run: whether it keeps saved games, and whether it logs each request.</summary>
    void Activate(bool savedGames, bool debugLog);

    bool IsActivated { get; }

    void SignIn(Action<bool> signedIn);

    void SignOut();

    /// <summary>Opens a saved game, an empty one when there is none of that name. A conflict keeps the version played longest.</summary>
    void Open(string name, Action<bool, SavedGame?> opened);

    /// <summary>The stored bytes of an opened saved game; none for an empty one.</summary>
    void Read(SavedGame game, Action<bool, byte[]> read);

    void Commit(SavedGame game, SavedGameUpdate update, Action<bool> committed);

    void Delete(SavedGame game);

    void IncrementAchievement(string id, int steps);

    void ReportAchievement(string id, double percent);

    void IncrementEvent(string id, int amount);

    void ShowAchievements();

    void ShowLeaderboards();

    /// <summary>Lists up to that many saved games; the answer says whether the player chose one.</summary>
    void ShowSavedGames(string title, int most, bool allowCreate, bool allowDelete, Action<bool> closed);
}

/// <summary>A saved game as the service opened it: its name and the version it had then.</summary>
public sealed record SavedGame(string Name, long Version);

/// <summary>What a commit writes beside a saved game's bytes.</summary>
public sealed record SavedGameUpdate(TimeSpan Played, string Description, byte[]? CoverPng, byte[] Data);

/// <summary>The service of a machine that has none: nobody can sign in, and every request fails.</summary>
public sealed class NoGamesService : IGamesService
{
    private Stage? stage;

    public bool IsSupported => false;

    public bool IsSignedIn => false;

    public string PlayerName => "";

    public bool IsActivated { get; private set; }

    public void Attach(Stage stage) => this.stage = stage;

    public void Activate(bool savedGames, bool debugLog) => IsActivated = true;

    public void SignIn(Action<bool> signedIn) => Answer(() => signedIn(false));

    public void SignOut()
    {
    }

    public void Open(string name, Action<bool, SavedGame?> opened) => Answer(() => opened(false, null));

    public void Read(SavedGame game, Action<bool, byte[]> read) => Answer(() => read(false, []));

    public void Commit(SavedGame game, SavedGameUpdate update, Action<bool> committed) => Answer(() => committed(false));

    public void Delete(SavedGame game)
    {
    }

    public void IncrementAchievement(string id, int steps)
    {
    }

    public void ReportAchievement(string id, double percent)
    {
    }

    public void IncrementEvent(string id, int amount)
    {
    }

    public void ShowAchievements()
    {
    }

    public void ShowLeaderboards()
    {
    }

    public void ShowSavedGames(string title, int most, bool allowCreate, bool allowDelete, Action<bool> closed) => Answer(() => closed(false));

    private void Answer(Action answer) => stage?.Post(answer);
}
