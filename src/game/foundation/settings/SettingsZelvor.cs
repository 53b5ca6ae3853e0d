namespace Zelvor.Game;

/// <summary>The player's options in use, which every reader consults; the options panel loads them from the store.</summary>
public static class SettingsZelvor
{
    /// <summary>How opaque the touch controls are, from 0 to 1.</summary>
    public static float alphaController = 0.5f;

    /// <summary>How large the touch controls are, from 0 to 1; see <see cref="ControlerCanvasSettings.ReferenceWidthFor"/>.</summary>
    public static float scaleController = 0.28f;

    /// <summary>Whether levels show the frame rate.</summary>
    public static bool showFPS;

    /// <summary>Whether the bow aims across the way the stick points, rather than against it.</summary>
    public static bool inverteArcoX = true;

    /// <summary>Whether the bow aims up and down the way the stick points, rather than against it.</summary>
    public static bool inverteArcoY = true;

    /// <summary>The web address of the game's social page, which the start menu offers only when it is set.</summary>
    public static string paginaSocial = "";
}
