namespace Zelvor.Engine;

/// <summary>An on-screen button that the game reads by name, as it would a pad's.</summary>
public class ScreenButton : Widget
{
    public ScreenButton(string name) => (Name, Focusable) = (name, false);

    public string Name { get; }

    protected internal override void OnPress(Pointer pointer) => Input.OnScreen.Set(Name, touched: true);

    protected internal override void OnRelease(Pointer pointer) => Input.OnScreen.Set(Name, touched: false);
}
