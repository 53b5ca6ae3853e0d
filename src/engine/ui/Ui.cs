namespace Zelvor.Engine;

/// <summary>Knows what lies where on the canvases, and raises their events once a frame.</summary>
public sealed class Ui
{
    private readonly Input input;
    private readonly List<UiElement> targets = [];

    internal Ui(Stage stage)
    {
        input = stage.Input;
        Pointers = new PointerRouter(this, input);
        Focus = new Focus(this, input, stage.Time);
    }

    public Focus Focus { get; }

    /// <summary>The usable widgets whose middles are on the screen and not covered, from back to front.</summary>
    public IEnumerable<Widget> Clickable => targets.OfType<Widget>().Where(CanClick);

    internal PointerRouter Pointers { get; }

    internal List<Canvas> Canvases { get; } = [];

    /// <summary>The frontmost element that stops the pointer at a point of the screen, or null.</summary>
    public UiElement? ElementAt(Vector2 point)
    {
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            if (targets[i].IsRunning && targets[i].Rect.Contains(point))
                return targets[i];
        }

        return null;
    }

    internal Widget? WidgetAt(Vector2 point) =>
        ElementAt(point)?.Owner.FindAbove<Widget>() is { IsUsable: true } widget ? widget : null;

    internal bool CanClick(Widget widget) =>
        widget.IsRunning && widget.Rect.ScreenArea.Centre is var middle
            && Display.Screen.Contains(middle) && WidgetAt(middle) == widget;

    internal void RaiseEvents()
    {
        FindTargets();
        Guard.Run(static ui => ui.Pointers.RaiseEvents(), this);
        Guard.Run(static ui => ui.Focus.RaiseEvents(), this);
        input.OnScreen.Settle();
    }

    /// <summary>Looks again at what can be pointed at, which a click may have changed.</summary>
    internal void FindTargets()
    {
        targets.Clear();
        Canvases.Sort(static (a, b) => a.SortKey.CompareTo(b.SortKey));
        foreach (var canvas in Canvases)
            canvas.CollectTargets(targets);
    }
}
