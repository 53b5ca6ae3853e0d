namespace Zelvor.Game;

/// <summary>Gives the touch controls' canvas the size and opacity that the player chose, when it starts.</summary>
public sealed class ControlerCanvasSettings : Component
{
    /// <summary>The reference width at the smallest size; the largest size halves it.</summary>
    private const float WidestReference = 2000;

    public UiGroup? canvasGroup;
    public ScreenCanvas? canvasScaler;

    /// <summary>The width that the touch controls' canvas is laid out against: the larger the size, the larger they show.</summary>
    public static float ReferenceWidthFor(float scaleController) => WidestReference * (1 - (scaleController / 2));

    protected override void OnStart()
    {
        // It looks once: a change made in the options reaches the controls when the next scene starts them.
        var (group, scaler) = (Owner.Get<UiGroup>(), Owner.Get<ScreenCanvas>());
        (canvasGroup, canvasScaler) = (group, scaler);
        scaler.ReferenceWidth = ReferenceWidthFor(SettingsZelvor.scaleController);
        group.Opacity = SettingsZelvor.alphaController;
    }
}
