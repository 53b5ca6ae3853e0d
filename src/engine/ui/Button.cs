/*
 * Hands the widget's press, release and click hooks on to settable callbacks, and does nothing
 * where one is left null.
 */
namespace Zelvor.Engine;

/// <summary>A widget that is clicked.</summary>
public sealed class Button : Widget
{
    public Action? Clicked { get; set; }

    public Action? Pressed { get; set; }

    public Action? Released { get; set; }

    protected internal override void OnPress(Pointer pointer) => Pressed?.Invoke();

    protected internal override void OnRelease(Pointer pointer) => Released?.Invoke();

    protected internal override void OnClick() => Clicked?.Invoke();
}
