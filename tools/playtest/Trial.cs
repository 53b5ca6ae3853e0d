namespace Zelvor.Playtest;

/// <summary>One use of a verb: its seed and its data folder. Any error that is logged meanwhile fails it.</summary>
internal sealed class Trial : IDisposable
{
    /// <summary>Errors that the game logs for an outside service's answer, as that service asks, rather than for a fault of its own.</summary>
    private static readonly string[] ServiceAnswers = ["error: Video failed to show."];

    private readonly Action<string> usualOutput = Log.Output;
    private readonly DirectoryInfo? scratch;
    private readonly DataFolder data;
    private readonly string cloud;

    public Trial(int seed, string? dataPath, string? cloudPath = null)
    {
        Seed = seed;
        data = new DataFolder(dataPath ?? (scratch = Directory.CreateTempSubdirectory("zelvor-playtest-")).FullName);
        cloud = GamesFolder.Choose(data, cloudPath);
        Log.Output = line =>
        {
            if (line.StartsWith("error:", StringComparison.Ordinal) && !ServiceAnswers.Contains(line))
                HasFailed = true;
            usualOutput(line);
        };
    }

    public int Seed { get; }

    public bool HasFailed { get; private set; }

    public Stage OpenWithoutWindow(string scene)
    {
        var stage = new Stage(ZelvorGame.Definition, new Machine(data, Seed) { Games = Games(), Adverts = HouseAdverts() });
        ZelvorGame.OpenFirst(stage, scene);
        stage.RunFrame();
        return stage;
    }

    /// <summary>Opens the scene in a window, waits for its art, and then shows the frames that the script yields.</summary>
    public void InWindow(string scene, Func<Host, IEnumerable<DrawList?>> script) => InWindow(ZelvorGame.Definition, scene, script);

    /// <summary>The same, for a game made up for the tool.</summary>
    public void InWindow(GameDefinition game, string scene, Func<Host, IEnumerable<DrawList?>> script)
    {
        using var host = new Host(game, data, Seed, scene, Games(), HouseAdverts(), vsync: false);
        host.Show(Loading(host.Stage).Concat(script(host)));
    }

    /// <summary>The games service over the trial's folder, as the game makes it.</summary>
    private FolderGamesService Games() => GamesFolder.Service(cloud, AssetFolder.Shipped);

    /// <summary>The game's own reel stands in for the advert service, as in the game's window.</summary>
    private static HouseReel HouseAdverts() => HouseReel.For(AssetFolder.Shipped);

    public void Dispose()
    {
        Log.Output = usualOutput;
        scratch?.Delete(recursive: true);
    }

    // These frames take no time, so that how long the art took leaves no trace on the game's clock.
    private static IEnumerable<DrawList?> Loading(Stage stage)
    {
        while (stage.Scene.Name == "")
        {
            stage.RunFrame(0);
            yield return null;
        }
    }
}
