namespace Zelvor.Desktop;

/// <summary>Where the game's screen lies in a window of some size: as large as fits, between bars.</summary>
public readonly record struct View(int WindowWidth, int WindowHeight)
{
    /// <summary>The window's pixels to one of the game's.</summary>
    public float Scale => MathF.Max(MathF.Min((float)WindowWidth / Display.Width, (float)WindowHeight / Display.Height), 0.01f);

    public int Width => (int)MathF.Round(Display.Width * Scale);

    public int Height => (int)MathF.Round(Display.Height * Scale);

    public int Left => (WindowWidth - Width) / 2;

    public int Top => (WindowHeight - Height) / 2;

    /// <summary>From the window's pixels, counted from its upper left, to the game's screen.</summary>
    public Vector2 ToScreen(float x, float y) => new((x - Left) / Scale, Display.Height - ((y - Top) / Scale));
}
