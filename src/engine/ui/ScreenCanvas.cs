namespace Zelvor.Engine;

/// <summary>A canvas that fills the screen, over the world. The positions of its objects are screen pixels.</summary>
public sealed class ScreenCanvas : Canvas
{
    /// <summary>How many of the canvas's own units span the screen; fewer make everything on it larger.</summary>
    public float ReferenceWidth
    {
        get;
        set
        {
            field = value;
            if (IsAttached)
                FitScreen();
        }
    } = Display.Width;

    internal override SortKey SortKey => new(int.MaxValue, 0, Order, Serial);

    internal override Matrix3x2? Projection => Matrix3x2.Identity;

    internal override void OnAttached()
    {
        base.OnAttached();
        Owner.Add(new UiRect());
        FitScreen();
    }

    private void FitScreen()
    {
        var scale = Display.Width / ReferenceWidth;
        Owner.Get<UiRect>().Size = Display.Screen.Size / scale;
        Owner.Position = new Vector3(Display.Screen.Centre, 0);
        Owner.Scale = new Vector3(scale, scale, 1);
    }
}
