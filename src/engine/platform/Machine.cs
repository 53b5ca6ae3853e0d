namespace Zelvor.Engine;

/// <summary>What a run of the game is given by whoever hosts it: a window, a test or a tool.</summary>
public sealed record Machine(DataFolder Data, int Seed)
{
    public AssetFolder Assets { get; init; } = AssetFolder.Shipped;

    /// <summary>What must be ready before a scene may open; nothing, without a window.</summary>
    public IReadOnlyList<IMediaCache> Media { get; init; } = [];

    /// <summary>Shows a web page in the player's browser; nothing, without a window.</summary>
    public Action<Uri> OpenWebPage { get; init; } = _ => { };
}
