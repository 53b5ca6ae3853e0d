namespace Zelvor.Engine;

/// <summary>A component that occupies its object's rectangle on a canvas.</summary>
public abstract class UiElement : Component
{
    public UiRect Rect => field ??= Owner.Get<UiRect>();

    /// <summary>Whether the pointer stops here rather than reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }
}
