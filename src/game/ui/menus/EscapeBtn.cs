namespace Zelvor.Game;

/// <summary>The back key of the menu screens: one step back toward the start menu, and out of the game from there.</summary>
public sealed class EscapeBtn : Component
{
    protected override void OnFrame()
    {
        if ((!Input[Key.Escape].Released && !Input[PadButton.B].Released) || ServiceOverlay.Covers(Scene))
            return;

        switch (Scene.Name)
        {
            case "Menu":
                CarregarCenas.instance.Sair();
                break;
            case "Menu_Select":
                CarregarCenas.instance.CarregaCena("Menu");
                break;
            case "Menu_MapaMundi":
                CarregarCenas.instance.CarregaCena("Menu_Select");
                break;
            default:
                CarregarCenas.instance.CarregaCena("Menu_MapaMundi");
                break;
        }
    }
}
