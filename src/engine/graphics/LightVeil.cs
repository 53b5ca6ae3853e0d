namespace Zelvor.Engine;

/// <summary>
/// The scene's light: its colour multiplies everything drawn before it across the camera's view, round one lit opening if
/// it has one. Left white, it costs nothing.
/// </summary>
/// <remarks>
/// The opening's picture is clear at its middle and opaque towards its edges. The veil paints the view once, opening
/// included, so a night costs one blended layer and no more.
/// </remarks>
public sealed class LightVeil : Renderer
{
    /// <summary>A colour this close to white changes nothing that the eye could see.</summary>
    private const float Unseen = 1 / 255f;

    public LightVeil() => Blend = Blend.Multiply;

    /// <summary>The object at the opening's middle; none, or one switched off, leaves the whole view veiled.</summary>
    public SceneObject? Opening { get; set; }

    public Sprite? OpeningPicture { get; set; }

    /// <summary>Half the width of the opening's picture, in units at the opening's depth.</summary>
    public float OpeningRadius { get; set; } = 5;

    /// <summary>Whether it would darken anything at all.</summary>
    public bool Shows => Colour.A > Unseen && MathF.Min(Colour.R, MathF.Min(Colour.G, Colour.B)) < 1 - Unseen;

    internal override Matrix3x2? Projection =>
        Stage.Display.Camera?.ProjectionAt(HasOpening ? Opening!.Position.Z : Owner.Position.Z) ?? Matrix3x2.Identity;

    private bool HasOpening => Opening.Exists() && Opening.IsActive && OpeningPicture is not null;

    internal override void Draw(DrawList list, Matrix3x2 worldToScreen)
    {
        var tint = Tint;
        if (!Shows)
            return;

        var view = Stage.Display.Camera?.ScreenArea ?? Display.Screen;
        if (!HasOpening)
        {
            list.AddRect(null, Rect.Unit, view, Matrix3x2.Identity, tint, Blend);
            return;
        }

        var middle = Vector2.Transform(Opening!.Position.XY, worldToScreen);
        var radius = OpeningRadius * worldToScreen.M11;
        var hole = new Rect(middle - new Vector2(radius), middle + new Vector2(radius));
        if (!hole.Overlaps(view))
        {
            list.AddRect(null, Rect.Unit, view, Matrix3x2.Identity, tint, Blend);
            return;
        }

        list.AddRect(OpeningPicture, Rect.Unit, hole, Matrix3x2.Identity, tint, Blend);

        // The bands round the opening: the full width below and above it, and its own height to either side.
        var (low, high) = (MathF.Max(hole.Min.Y, view.Min.Y), MathF.Min(hole.Max.Y, view.Max.Y));
        Band(new Rect(view.Min, new Vector2(view.Max.X, low)));
        Band(new Rect(new Vector2(view.Min.X, high), view.Max));
        Band(new Rect(new Vector2(view.Min.X, low), new Vector2(hole.Min.X, high)));
        Band(new Rect(new Vector2(hole.Max.X, low), new Vector2(view.Max.X, high)));

        void Band(Rect band)
        {
            if (band.Size is { X: > 0, Y: > 0 })
                list.AddRect(null, Rect.Unit, band, Matrix3x2.Identity, tint, Blend);
        }
    }
}
