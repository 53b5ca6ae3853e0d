namespace Zelvor.Engine;

/// <summary>An element that answers the pointer and the focus, for its own rectangle and whatever lies below it.</summary>
public abstract class Widget : UiElement
{
    protected Widget() => BlocksPointer = true;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether keys and pad can reach it. What is on screen during play must leave them to the hero.</summary>
    public bool Focusable { get; set; } = true;

    /// <summary>Whether it is running and neither it nor a group above it is disabled.</summary>
    public bool IsUsable
    {
        get
        {
            for (var above = Owner; above is not null; above = above.Parent)
            {
                if (above.Find<UiGroup>() is { Interactable: false })
                    return false;
            }

            return Interactable && IsRunning;
        }
    }

    public bool IsHovered => Stage.Ui.Pointers.Hovered == this && !Stage.Ui.Focus.IsVisible;

    public bool IsPressed => Stage.Ui.Pointers.Presses(this) || Stage.Ui.Focus.Pressed == this;

    /// <summary>Whether it has the focus while the player is using keys or pad.</summary>
    public bool ShowsFocus => Stage.Ui.Focus is { IsVisible: true } focus && focus.Current == this;

    /// <summary>Whether moving a pressed pointer begins a drag, after which the release is no click.</summary>
    protected internal virtual bool IsDraggable => false;

    /// <summary>Whether it takes what is typed while it has the focus, so that letters and Space steer nothing.</summary>
    protected internal virtual bool TakesText => false;

    public void Focus() => Stage.Ui.Focus.Current = this;

    protected internal virtual void OnPress(Pointer pointer)
    {
    }

    /// <summary>Each frame in which the pointer that pressed it is still down.</summary>
    protected internal virtual void OnHold(Pointer pointer)
    {
    }

    /// <summary>Always follows a press, wherever the pointer is and whatever has become of the widget.</summary>
    protected internal virtual void OnRelease(Pointer pointer)
    {
    }

    /// <summary>A press released on it, or the submit key while it has the focus.</summary>
    protected internal virtual void OnClick()
    {
    }

    /// <summary>Each movement of a drag that began on it.</summary>
    protected internal virtual void OnDrag(Pointer pointer)
    {
    }

    /// <summary>A drag was released over it. This comes before the source's <see cref="OnDragEnd"/>.</summary>
    protected internal virtual void OnDrop(Widget source)
    {
    }

    protected internal virtual void OnDragEnd()
    {
    }

    /// <summary>A direction was pressed while it has the focus. True uses it up; false lets the focus move.</summary>
    protected internal virtual bool OnNudge(Vector2 direction) => false;
}
