namespace Zelvor.Engine;

/// <summary>A value from 0 to 1, set by dragging across the widget or by left and right.</summary>
/// <param name="knob">A child, which is anchored at the value's place.</param>
public sealed class Slider(UiRect knob, Image? fill = null) : Widget
{
    private const float Notch = 0.05f;

    /// <summary>Raised by every change of the value, the code's included.</summary>
    public Action<float>? Changed { get; set; }

    public float Value
    {
        get;
        set
        {
            if (field == Maths.Clamp01(value))
                return;

            field = Maths.Clamp01(value);
            ShowValue();
            Changed?.Invoke(field);
        }
    }

    protected internal override void OnCreate() => ShowValue();

    protected internal override void OnHold(Pointer pointer) =>
        Value = (Rect.FromScreen(pointer.Position).X - Rect.Area.Min.X) / Rect.Area.Size.X;

    protected internal override bool OnNudge(Vector2 direction)
    {
        Value += direction.X * Notch;
        return direction.X != 0;
    }

    private void ShowValue()
    {
        var place = new Vector2(Value, 0.5f);
        knob.Anchors = new Rect(place, place);
        fill?.Fill = Value;
    }
}
