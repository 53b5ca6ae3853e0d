namespace Zelvor.Content;

/// <summary>Where the games service keeps its folder: where the command line says, else where the preferences say, else in the data folder.</summary>
public static class GamesFolder
{
    /// <summary>The preference that names the folder, for a player who keeps it in a shared or synchronised place.</summary>
    public const string Preference = "cloudFolder";

    public const string InsideData = "cloud";

    public static string Choose(DataFolder data, string? given) =>
        given ?? (Preferences.StoredString(data, Preference) is { Length: > 0 } stored ? stored : data.PathOf(InsideData));

    /// <summary>The service over that folder, for the system's user, set up as the build's settings say.</summary>
    public static FolderGamesService Service(string folder, AssetFolder assets)
    {
        var settings = ServiceSettings.Read(assets);
        return new(folder, Environment.UserName, settings.Catalogue, new ServiceScreens(settings));
    }
}
