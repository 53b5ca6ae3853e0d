namespace Zelvor.Engine;

/// <summary>Draws the games service's own screens over the running scene, in the look of the game that hosts it.</summary>
public interface IGamesScreens
{
    void ShowAchievements(Stage stage, IReadOnlyList<AchievementState> achievements);

    void ShowLeaderboards(Stage stage, IReadOnlyList<LeaderboardState> leaderboards);

    /// <summary>Lists the saved games; a deletion is asked through <paramref name="delete"/>, and closing tells whether one was chosen.</summary>
    void ShowSavedGames(Stage stage, SavedGamesRequest request, Action<SavedGameInfo> delete, Action<bool> closed);
}

/// <summary>An achievement as the service keeps it for the player: steps made of those it needs, and when it was won.</summary>
public sealed record AchievementState(string Id, int Steps, int TotalSteps, DateTime? UnlockedAt)
{
    public bool Unlocked => UnlockedAt is not null;

    public bool Incremental => TotalSteps > 1;
}

/// <summary>A leaderboard and the player's best score on it, if he has sent one.</summary>
public sealed record LeaderboardState(string Id, long? BestScore);

/// <summary>What the saved-games screen is asked to show.</summary>
public sealed record SavedGamesRequest(string Title, IReadOnlyList<SavedGameInfo> Games, bool AllowDelete);

/// <summary>A saved game as its list shows it.</summary>
public sealed record SavedGameInfo(string Name, string Description, TimeSpan Played, DateTime Modified, byte[]? CoverPng);
