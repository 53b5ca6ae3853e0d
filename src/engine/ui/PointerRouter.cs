namespace Zelvor.Engine;

/// <summary>Turns each pointer's presses and movements into the events of the one widget it pressed.</summary>
internal sealed class PointerRouter(Ui ui, Input input)
{
    /// <summary>The pixels that a pressed pointer may wander and still click.</summary>
    private const float DragThreshold = 8;

    private readonly List<Grip> grips = [];

    public Widget? Hovered { get; private set; }

    public bool Presses(Widget widget)
    {
        foreach (var grip in grips)
        {
            if (grip.Widget == widget)
                return true;
        }

        return false;
    }

    public void RaiseEvents()
    {
        for (var i = 0; i < input.Pointers.Count; i++)
        {
            if (input.Pointers[i].Button.Pressed)
                Press(input.Pointers[i]);
        }

        for (var i = 0; i < grips.Count;)
        {
            var grip = grips[i];
            if (grip.Pointer.Button.Held && grip.Widget.IsUsable)
            {
                Hold(grip);
                i++;
            }
            else
            {
                grips.RemoveAt(i);
                Release(grip);
            }
        }

        Hovered = ui.WidgetAt(input.Pointers[0].Position);
    }

    private void Press(Pointer pointer)
    {
        if (ui.WidgetAt(pointer.Position) is not { } widget || Presses(widget))
            return;

        grips.Add(new Grip(pointer, widget));
        // A text field takes the caret from a click even where keys do not walk to it, or it could not be typed into.
        if (widget.Focusable || widget.TakesText)
            widget.Focus();
        Guard.Run(widget.OnPress, pointer);
    }

    private static void Hold(Grip grip)
    {
        var (pointer, widget) = (grip.Pointer, grip.Widget);
        Guard.Run(widget.OnHold, pointer);
        grip.IsDragging |= widget.IsDraggable && Vector2.Distance(pointer.Position, grip.Start) > DragThreshold;
        if (grip.IsDragging && pointer.HasMoved)
            Guard.Run(widget.OnDrag, pointer);
    }

    private void Release(Grip grip)
    {
        var (pointer, widget) = (grip.Pointer, grip.Widget);
        Guard.Run(widget.OnRelease, pointer);

        // A widget that was hidden or disabled under the pointer ends its drag, but neither drops nor clicks.
        var under = widget.IsUsable ? ui.WidgetAt(pointer.Position) : null;
        if (grip.IsDragging)
        {
            if (under is not null)
                Guard.Run(under.OnDrop, widget);
            if (widget.Exists())
                Guard.Run(widget.OnDragEnd);
        }
        else if (under == widget)
        {
            Guard.Run(widget.OnClick);
            ui.FindTargets();
        }
    }

    private sealed class Grip(Pointer pointer, Widget widget)
    {
        public Pointer Pointer => pointer;

        public Widget Widget => widget;

        public Vector2 Start { get; } = pointer.Position;

        public bool IsDragging { get; set; }
    }
}
