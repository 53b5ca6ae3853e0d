namespace Zelvor.Engine;

/// <summary>What the games service is set up to keep for a game: its achievements, with the steps each needs, its events and its leaderboards.</summary>
public sealed record GamesCatalogue(IReadOnlyDictionary<string, int> AchievementSteps, IReadOnlyList<string> Events, IReadOnlyList<string> Leaderboards);
