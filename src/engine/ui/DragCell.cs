namespace Zelvor.Engine;

/// <summary>A widget that is clicked, dragged away from, and dropped on, such as a cell that holds a thing.</summary>
public sealed class DragCell : Widget
{
    /// <summary>A press released on it, or the submit key while it has the focus.</summary>
    public Action? Clicked { get; set; }

    /// <summary>Each movement of a drag that began on it.</summary>
    public Action? Dragged { get; set; }

    /// <summary>A drag that began on another widget was released over it.</summary>
    public Action<Widget>? Dropped { get; set; }

    /// <summary>A drag that began on it was released, over whatever; it follows the target's drop.</summary>
    public Action? DragEnded { get; set; }

    protected internal override bool IsDraggable => true;

    protected internal override void OnClick() => Clicked?.Invoke();

    protected internal override void OnDrag(Pointer pointer) => Dragged?.Invoke();

    protected internal override void OnDrop(Widget source) => Dropped?.Invoke(source);

    protected internal override void OnDragEnd() => DragEnded?.Invoke();
}
