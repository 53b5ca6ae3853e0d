namespace Zelvor.Game;

/// <summary>Keeps a camera to a band of the screen's full width, at the top, with the shape of a base width and height.</summary>
public sealed class RegulaViewCam : Component
{
    public Camera? cam;

    public float Vbase = 9, Hbase = 16;

    public float pixelH, pixelV, Vx;

    protected override void OnStart() => Regula();

    public void Regula() => Regula(Display.Screen.Size);

    /// <summary>Sets the viewport for a screen of that many pixels.</summary>
    /// <remarks>On a screen narrower than the base shape, the band starts below the screen's bottom edge.</remarks>
    public void Regula(Vector2 screen)
    {
        (pixelH, pixelV) = (screen.X, screen.Y);
        Vx = pixelH * Vbase / Hbase;
        if (cam is not null)
            cam.Viewport = new Rect(new Vector2(0, 1 - (Vx / pixelV)), new Vector2(1, 1));
    }
}
