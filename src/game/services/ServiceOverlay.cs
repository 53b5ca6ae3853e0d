namespace Zelvor.Game;

/// <summary>One of the games service's screens laid over the scene: it goes at its close button, Escape or the pad's B, and says so once.</summary>
public sealed class ServiceOverlay : Component
{
    private bool closed;

    /// <summary>Told once, as the screen goes.</summary>
    public Action? Closed { get; set; }

    /// <summary>Takes a back press first, for a question open inside the screen; true when it did.</summary>
    public Func<bool>? Back { get; set; }

    public bool IsClosed => closed;

    /// <summary>Whether a service screen lies over that scene, so that the back key is its own and leaves no menu.</summary>
    public static bool Covers(Scene scene) => scene.FindAll<ServiceOverlay>().Count > 0;

    public void Close()
    {
        if (closed)
            return;

        closed = true;
        AudioManager.instance?.ReproduzClick();
        Owner.Destroy();
        Closed?.Invoke();
    }

    /// <summary>A screen that goes with its scene still says so, or whoever waits for its answer would wait for ever.</summary>
    protected override void OnDestroy()
    {
        if (closed)
            return;

        closed = true;
        Closed?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!closed && (Input[Key.Escape].Released || Input[PadButton.B].Released) && Back?.Invoke() != true)
            Close();
    }
}
