namespace Zelvor.Tests;

/// <summary>An advert service whose placements are ready when the test says, and whose every showing ends as it says.</summary>
public sealed class ScriptedAdvertService : IAdvertService
{
    private Stage? stage;

    public bool IsSupported { get; set; } = true;

    public bool IsInitialized { get; set; }

    public bool IsShowing => false;

    /// <summary>The placements ready now; the empty name is the default placement.</summary>
    public HashSet<string> Ready { get; } = [];

    /// <summary>How the next showings end.</summary>
    public AdvertResult Ending { get; set; } = AdvertResult.Finished;

    /// <summary>Every start, as "game id, test mode".</summary>
    public List<string> Initializations { get; } = [];

    /// <summary>Every placement shown, the default one as the empty name.</summary>
    public List<string> Shown { get; } = [];

    public void Attach(Stage stage) => this.stage = stage;

    public void Initialize(string gameId, bool testMode)
    {
        Initializations.Add($"{gameId}, {testMode}");
        IsInitialized = true;
    }

    public bool IsReady(string? placement) => Ready.Contains(placement ?? "");

    public void Show(string? placement, Action<AdvertResult> ended)
    {
        Shown.Add(placement ?? "");
        var ending = Ending;
        stage!.Post(() => ended(ending));
    }
}
