namespace Zelvor.Engine;

/// <summary>A widget that a click turns on or off.</summary>
public sealed class Toggle(Graphic mark) : Widget
{
    /// <summary>Raised by every change of the value, the code's included.</summary>
    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            mark.Enabled = field = value;
            Changed?.Invoke(value);
        }
    }

    protected internal override void OnCreate() => mark.Enabled = IsOn;

    protected internal override void OnClick() => IsOn = !IsOn;
}
