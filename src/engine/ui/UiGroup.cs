namespace Zelvor.Engine;

/// <summary>Fades, disables or lets the pointer through its object and everything below it.</summary>
public sealed class UiGroup : Component
{
    public float Opacity { get; set; } = 1;

    /// <summary>When false, the widgets below look and act disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, neither the pointer nor the focus finds anything below.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Opens or closes a panel: all three switches at once.</summary>
    public void SetShown(bool shown) => (Opacity, Interactable, BlocksPointer) = (shown ? 1 : 0, shown, shown);
}
