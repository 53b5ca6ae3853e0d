namespace Zelvor.Engine;

/// <summary>How a shown advert ended.</summary>
public enum AdvertResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}

/// <summary>The video-advert service. Its result comes on a later frame of the main loop, never inside the call.</summary>
public interface IAdvertService
{
    bool IsSupported { get; }

    bool IsInitialized { get; }

    /// <summary>An advert is on the screen, over the game, and the keys that would pause or resume the game are its own.</summary>
    bool IsShowing { get; }

    /// <summary>Hands the service the stage whose main loop its answers are delivered on, and in whose scene it shows.</summary>
    void Attach(Stage stage);

    void Initialize(string gameId, bool testMode);

    /// <summary>Whether an advert of that placement can be shown now; none means the default placement.</summary>
    bool IsReady(string? placement);

    void Show(string? placement, Action<AdvertResult> ended);
}

/// <summary>The advert service of a machine that has none: it is not supported, and nothing is ever ready.</summary>
public sealed class NoAdvertService : IAdvertService
{
    private Stage? stage;

    public bool IsSupported => false;

    public bool IsInitialized => false;

    public bool IsShowing => false;

    public void Attach(Stage stage) => this.stage = stage;

    public void Initialize(string gameId, bool testMode)
    {
    }

    public bool IsReady(string? placement) => false;

    public void Show(string? placement, Action<AdvertResult> ended) => stage?.Post(() => ended(AdvertResult.Failed));
}
