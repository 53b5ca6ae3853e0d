namespace Zelvor.Game;

/// <summary>Shows a screen's canvas at its start, however the scene left its opacity while it was being built.</summary>
public sealed class CanvasGeral : Component
{
    public required UiGroup group;

    protected override void OnStart() => group.Opacity = 1;
}
