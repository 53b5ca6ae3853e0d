namespace Zelvor.Game;

/// <summary>An unseen widget over a place of the world map, so that keys and pad can walk to the place and press it.</summary>
/// <remarks>The pointer is left to the place's own collider, so a click that lands here does nothing more.</remarks>
public sealed class MapFocus : Widget
{
    /// <summary>The submit key was released on it.</summary>
    public Action? Submitted { get; set; }

    protected override void OnClick()
    {
        // A pointer's press hides the focus, so a click that arrives while it shows came from the keys or the pad.
        if (Stage.Ui.Focus.IsVisible)
            Submitted?.Invoke();
    }
}
