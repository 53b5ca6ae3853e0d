namespace Zelvor.Game;

/// <summary>Sets the main camera's distance from the slider: 5 units at its start, and 10 more for each whole of its value.</summary>
public sealed class zoomCamera : Component
{
    public Slider? slider;

    public Camera? cam;

    protected override void OnStart()
    {
        cam = Stage.Display.Camera;
        UpdateZoom();
    }

    public void UpdateZoom()
    {
        if (cam.Exists() && slider is not null)
            cam.Owner.Position = cam.Owner.Position with { Z = (-10 * slider.Value) - 5 };
    }
}
