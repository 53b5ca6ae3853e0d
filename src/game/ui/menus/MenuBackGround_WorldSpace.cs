namespace Zelvor.Game;

/// <summary>Sizes a menu's background to the window's shape, always 720 high.</summary>
public sealed class MenuBackGround_WorldSpace : Component
{
    public const int Altura = 720;

    public required UiRect tr;

    /// <summary>The window's size in its pixels; the game's own screen when not set.</summary>
    public Func<(int Width, int Height)> tela = () => (Display.Width, Display.Height);

    /// <summary>The size for a window of that many pixels; integer division, as the background is drawn in whole units.</summary>
    public static Vector2 TamanhoPara(int width, int height) => new(width * Altura / Math.Max(height, 1), Altura);

    protected override void OnStart()
    {
        var (width, height) = tela();
        tr.Size = TamanhoPara(width, height);
    }
}
