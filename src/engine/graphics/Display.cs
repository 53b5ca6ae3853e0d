namespace Zelvor.Engine;

/// <summary>The game's screen: its camera, and the draw list of whatever can be seen.</summary>
public sealed class Display
{
    public const int Width = 1280;
    public const int Height = 720;

    public static readonly Rect Screen = new(Vector2.Zero, new Vector2(Width, Height));

    private readonly HashSet<Renderer> renderers = [];
    private readonly List<(SortKey Key, Renderer Renderer)> sorted = [];
    private readonly DrawList list = new();
    private int serials;

    internal Display()
    {
    }

    /// <summary>The camera that began to run last, or null.</summary>
    public Camera? Camera => Cameras.Count > 0 ? Cameras[^1] : null;

    internal List<Camera> Cameras { get; } = [];

    /// <summary>The lights that open the scene's light veil where they shine.</summary>
    internal List<LightSource> Lights { get; } = [];

    /// <summary>Draws the scene as it stands. The list is reused by the next call.</summary>
    public DrawList Draw()
    {
        sorted.Clear();
        foreach (var renderer in renderers)
            sorted.Add((renderer.SortKey, renderer));
        sorted.Sort(static (a, b) => a.Key.CompareTo(b.Key));

        list.Clear(Camera?.Background ?? Colour.Black);
        DrawAll(onScreen: false);
        MaskAround(Camera?.ScreenArea ?? Screen);
        DrawAll(onScreen: true);
        return list;
    }

    internal int NextSerial() => ++serials;

    internal void Show(Renderer renderer) => renderers.Add(renderer);

    internal void Hide(Renderer renderer) => renderers.Remove(renderer);

    private void DrawAll(bool onScreen)
    {
        foreach (var (_, renderer) in sorted)
        {
            if (renderer is ScreenCanvas == onScreen && renderer.Projection is { } toScreen)
                Guard.Run(static job => job.renderer.Draw(job.list, job.toScreen), (renderer, list, toScreen));
        }
    }

    private void MaskAround(Rect view)
    {
        Mask(Screen with { Max = new Vector2(Width, view.Min.Y) });
        Mask(Screen with { Min = new Vector2(0, view.Max.Y) });
        Mask(Screen with { Max = new Vector2(view.Min.X, Height) });
        Mask(Screen with { Min = new Vector2(view.Max.X, 0) });

        void Mask(Rect bar)
        {
            if (bar.Size is { X: > 0, Y: > 0 })
                list.AddRect(null, Rect.Unit, bar, Matrix3x2.Identity, Colour.Black);
        }
    }
}
