namespace Zelvor.Engine;

/// <summary>What a run of the game is given by whoever hosts it: a window, a test or a tool.</summary>
public sealed record Machine(DataFolder Data, int Seed)
{
    public AssetFolder Assets { get; init; } = AssetFolder.Shipped;

    /// <summary>What must be ready before a scene may open; nothing, without a window.</summary>
    public IReadOnlyList<IMediaCache> Media { get; init; } = [];

    /// <summary>Shows a web page in the player's browser; nothing, without a window.</summary>
    public Action<Uri> OpenWebPage { get; init; } = _ => { };

    /// <summary>The games service: sign-in, saved games, achievements and events.</summary>
    public IGamesService Games { get; init; } = new NoGamesService();

    /// <summary>The video-advert service.</summary>
    public IAdvertService Adverts { get; init; } = new NoAdvertService();

    /// <summary>Reads the pixels of the next frame drawn and hands them on; without a window the answer is none.</summary>
    public Action<Action<ScreenPixels?>> CaptureScreen { get; init; } = answer => answer(null);
}
