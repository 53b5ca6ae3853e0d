namespace Zelvor.Game;

/// <summary>The level's own canvas, "CanvasJogo": the pause menu and the lose panel over the play.</summary>
public sealed class CanvasDasFases : Component
{
    public static CanvasDasFases instance = null!;

    /// <summary>The pause menu, whose first child holds the button "Play".</summary>
    public required SceneObject menu;

    /// <summary>The lose panel, whose first child holds the revive button "b_CheckPoint".</summary>
    public required SceneObject menuPerdeu;

    public SceneObject? btn_menuOpened;

    public void AbreFechaMenu(bool abreOuFecha)
    {
        menu.SetActive(abreOuFecha);
        GerenciadorFase.instance.Pausar(abreOuFecha);
        if (abreOuFecha)
            Select(menu, "Play");
    }

    public void AbreFechaMenu()
    {
        var wasShown = menu.IsActiveSelf;
        menu.SetActive(!wasShown);
        GerenciadorFase.instance.Pausar(!wasShown);
        if (!wasShown)
            Select(menu, "Play");
    }

    public void Perdeu()
    {
        menuPerdeu.SetActive(true);
        var revive = Scene.Find("b_CheckPoint");
        var paidRevive = Scene.Find("b_CheckPoint (1)");
        if (!CheckPoint.checkPoint.Exists())
        {
            foreach (var button in new[] { revive, paidRevive }.Select(found => found?.Find<Widget>()).OfType<Widget>())
                button.Interactable = false;
        }

        if (paidRevive?.Children.ElementAtOrDefault(1)?.Find<Label>() is { } cost)
            cost.Text = HP_jogador.instance.moeda_reviver.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Select(menuPerdeu, "b_CheckPoint");
    }

    public void Reviveu() => menuPerdeu.SetActive(false);

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (Input[Key.Escape].Pressed)
            AbreFechaMenu(!menu.IsActiveSelf);
    }

    private void Select(SceneObject panel, string name)
    {
        btn_menuOpened = panel.Children.FirstOrDefault()?.FindChild(name);
        btn_menuOpened?.Find<Widget>()?.Focus();
    }
}
