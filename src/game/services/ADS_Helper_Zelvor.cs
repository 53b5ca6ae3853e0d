namespace Zelvor.Game;

/// <summary>Starts the video-advert service once a run, with the game's identifier, and lives on through every scene.</summary>
public sealed class ADS_Helper_Zelvor : KeptAcrossScenes<ADS_Helper_Zelvor>
{
    public const string NotSupported = "Video adverts cannot be initialised: the platform is not supported.";

    public string androidGameId = "";

    /// <summary>Kept with the build's settings; this game runs on one identifier.</summary>
    public string iosGameId = "";

    public string gameId = "";

    protected override void OnStart()
    {
        gameId = androidGameId;
        var adverts = Stage.Machine.Adverts;
        if (!adverts.IsSupported)
        {
            Log.Warning(NotSupported);
            return;
        }

        if (adverts.IsInitialized)
        {
            Log.Info("Video adverts are already initialised.");
            return;
        }

        adverts.Initialize(gameId, testMode: false);
    }
}
