namespace Zelvor.Content;

/// <summary>The game's own advert service: a short reel about the game itself, with a countdown and a skip button.</summary>
/// <remarks>Each placement of the build's settings loads a moment after the service starts, and again after each showing.
/// Its answers come on the frame after the reel ends, and the reel runs on real time, so it also plays in a paused level.</remarks>
public sealed class HouseReel(IEnumerable<string> placements) : IAdvertService
{
    /// <summary>The placement meant when none is named.</summary>
    public const string DefaultPlacement = "rewardedVideo";

    /// <summary>Real seconds a placement's reel takes to load after the service starts.</summary>
    public const float LoadSeconds = 1.5f;

    /// <summary>Real seconds a placement's reel takes to load again after it has been shown.</summary>
    public const float ReloadSeconds = 4;

    private readonly HashSet<string> known = [.. placements.Select(Named)];
    private readonly Dictionary<string, double> readyAt = [];
    private Stage? stage;

    public bool IsSupported => true;

    public bool IsInitialized { get; private set; }

    public bool IsShowing { get; private set; }

    private double Now => stage?.Time.RealNow ?? 0;

    /// <summary>The reel with the placements that the build's settings name.</summary>
    public static HouseReel For(AssetFolder assets) => new(ServiceSettings.Read(assets).adverts.placements);

    public void Attach(Stage stage) => this.stage = stage;

    public void Initialize(string gameId, bool testMode)
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        foreach (var placement in known)
            readyAt[placement] = Now + LoadSeconds;
    }

    public bool IsReady(string? placement) => !IsShowing && readyAt.TryGetValue(Named(placement), out var at) && Now >= at;

    public void Show(string? placement, Action<AdvertResult> ended)
    {
        if (stage is not { } shownOn)
            return;

        if (!IsReady(placement))
        {
            shownOn.Post(() => ended(AdvertResult.Failed));
            return;
        }

        var name = Named(placement);
        readyAt[name] = double.PositiveInfinity;
        IsShowing = true;
        Reel.Build(shownOn.Scene, result =>
        {
            readyAt[name] = Now + ReloadSeconds;
            shownOn.Post(() =>
            {
                IsShowing = false;
                ended(result);
            });
        });
    }

    private static string Named(string? placement) => string.IsNullOrEmpty(placement) ? DefaultPlacement : placement;
}
