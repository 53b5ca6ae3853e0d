namespace Zelvor.Engine;

/// <summary>Gives a widget its hovered, pressed, focused and disabled looks.</summary>
/// <param name="face">The image that changes. Its object swells and shrinks with all that lies below it.</param>
public sealed class WidgetSkin(Widget widget, Image face) : Component
{
    private const float HoveredScale = 1.04f;
    private const float PressedScale = 0.97f;
    private const float SettlingRate = 22;

    private readonly Sprite? normal = face.Sprite;

    public Sprite? Hovered { get; init; }

    public Sprite? Pressed { get; init; }

    public Sprite? Disabled { get; init; }

    /// <summary>Shown while the widget has the visible focus.</summary>
    public Graphic? FocusMark { get; init; }

    protected internal override void OnEnable() => FocusMark?.Enabled = false;

    protected internal override void AfterFrame()
    {
        var (sprite, scale) = widget switch
        {
            { IsUsable: false } => (Disabled, 1),
            { IsPressed: true } => (Pressed, PressedScale),
            { IsHovered: true } or { ShowsFocus: true } => (Hovered, HoveredScale),
            _ => (normal, 1),
        };
        face.Sprite = sprite ?? normal;
        FocusMark?.Enabled = widget.ShowsFocus;

        var eased = Maths.Lerp(face.Owner.LocalScale.X, scale, SettlingRate * Time.RealDelta);
        face.Owner.LocalScale = new Vector3(eased, eased, 1);
    }
}
