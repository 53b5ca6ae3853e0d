namespace Zelvor.Game;

/// <summary>The build's settings for the outside services: the games service's identifiers and the advert game's.</summary>
public sealed class ServiceSettings
{
    public const string Resource = "settings/services";

    public required GamesSettings games;
    public required AdvertSettings adverts;

    /// <summary>The shipped settings, read once; a build without them reports nothing and shows no advert.</summary>
    public static ServiceSettings Shipped => field ??= Read(AssetFolder.Shipped);

    public static ServiceSettings Read(AssetFolder assets) => assets.Load<ServiceSettings>(Resource) ?? Empty;

    private static ServiceSettings Empty => new()
    {
        games = new GamesSettings { application = "", achievements = [], events = [], leaderboards = [] },
        adverts = new AdvertSettings { androidGameId = "", iosGameId = "", placements = [] },
    };

    /// <summary>What the games service is set up to keep, in the order the settings give.</summary>
    public GamesCatalogue Catalogue => new(
        games.achievements.Values.ToDictionary(achievement => achievement.id, achievement => achievement.steps),
        [.. games.events.Values],
        [.. games.leaderboards.Values]);

    /// <summary>The service's identifier of an achievement, event or leaderboard named by the game; null for a name it lacks.</summary>
    public string? IdOf(string name) =>
        games.achievements.TryGetValue(name, out var achievement) ? achievement.id
        : games.events.TryGetValue(name, out var gameEvent) ? gameEvent
        : games.leaderboards.GetValueOrDefault(name);

    /// <summary>The game's name for a service identifier, for the screens that show it; null for one it does not know.</summary>
    public string? NameOf(string id) =>
        games.achievements.FirstOrDefault(pair => pair.Value.id == id).Key
        ?? games.events.FirstOrDefault(pair => pair.Value == id).Key
        ?? games.leaderboards.FirstOrDefault(pair => pair.Value == id).Key;
}

/// <summary>The games service's application and its identifiers, under the names the game reports them by.</summary>
public sealed class GamesSettings
{
    public required string application;
    public required Dictionary<string, AchievementSetting> achievements;
    public required Dictionary<string, string> events;
    public required Dictionary<string, string> leaderboards;
}

/// <summary>An achievement's identifier, and how many steps win it: one for an achievement that is won at once.</summary>
public sealed class AchievementSetting
{
    public required string id;
    public int steps = 1;
}

/// <summary>The advert game's identifiers and the placements the service is set up with.</summary>
public sealed class AdvertSettings
{
    public required string androidGameId;
    public required string iosGameId;
    public required List<string> placements;
}
