namespace Zelvor.Game;

/// <summary>The level's own canvas, "CanvasJogo": the pause menu, the win and lose panels, and the question before leaving.</summary>
public sealed class CanvasDasFases : Component
{
    /// <summary>The level whose first win opens the shop button of every later win panel: the record of "1-5".</summary>
    private const int ShopOpensWith = 4;

    public static CanvasDasFases instance = null!;

    /// <summary>The lose panel, whose first child holds the revive button "b_CheckPoint".</summary>
    public required SceneObject menuPerdeu;

    /// <summary>The win panel, whose first child holds the next button "Proximo".</summary>
    public required SceneObject menuPassou;

    /// <summary>The pause menu, whose first child holds the button "Play".</summary>
    public required SceneObject menu;

    public SceneObject? btn_Loja;

    /// <summary>The question asked before the level is left or restarted, whose first child holds the button "Cancela".</summary>
    public required SceneObject painelMsg;

    public required Label titulo, txtMsg;

    /// <summary>The question's yes, whose action is set anew each time it is asked.</summary>
    public required Button confirma;

    /// <summary>The button that had the focus when the panel last opened, to which it returns when the question closes.</summary>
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

    /// <param name="_abreLoja">Go on to a shop at once.</param>
    /// <param name="numLoja">1 for the armour shop, 2 for the bows.</param>
    public void Ganhou(bool _abreLoja, int numLoja)
    {
        menuPassou.SetActive(true);
        btn_Loja?.SetActive(SystemFasesSave.instance?.fases.ElementAtOrDefault(ShopOpensWith) is { liberada: true });
        if (_abreLoja)
        {
            switch (numLoja)
            {
                case 1:
                    Owner.Get<Menu>().LoadComNome("loja-Armaduras");
                    break;
                case 2:
                    Owner.Get<Menu>().LoadComNome("loja-ArcoZudized");
                    break;
                default:
                    Log.Info("numero da loja não corresponde - ou 1 ou 2");
                    break;
            }
        }

        Select(menuPassou, "Proximo");
    }

    public void SalvaSai()
    {
        SystemSaveGame.instance?.Save();
        CarregarCenas.instance.Exit();
    }

    /// <param name="perguntarSempre">Ask even when no checkpoint has been reached, and nothing would be lost.</param>
    public void SairAbreMensagemOuNao(bool perguntarSempre) => AskOrDo(perguntarSempre, "gameMenu_msg1", Owner.Get<Menu>().Exit);

    /// <param name="perguntarSempre">Ask even when no checkpoint has been reached, and nothing would be lost.</param>
    public void ReplayAbreMensagemOuNao(bool perguntarSempre) => AskOrDo(perguntarSempre, "gameMenu_msg2", Owner.Get<Menu>().Restart);

    public void FechaMensagem()
    {
        AudioManager.instance.ReproduzClick();
        painelMsg.SetActive(false);
        btn_menuOpened?.Find<Widget>()?.Focus();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (Input[Key.Escape].Pressed && !Stage.Machine.Adverts.IsShowing)
            AbreFechaMenu(!menu.IsActiveSelf);
    }

    /// <summary>Does it at once while nothing would be lost; else asks first, with the question of that text key.</summary>
    private void AskOrDo(bool perguntarSempre, string textKey, Action act)
    {
        if (!CheckPoint.checkPoint.Exists() && !perguntarSempre)
        {
            act();
            return;
        }

        AudioManager.instance.ReproduzClick();
        painelMsg.SetActive(true);
        titulo.Text = TT_Manager.GetTextoTraduzido(textKey + "_t", TT_Manager.TextoTraduzidoType.Menus);
        txtMsg.Text = TT_Manager.GetTextoTraduzido(textKey, TT_Manager.TextoTraduzidoType.Menus);
        confirma.Clicked = act;
        painelMsg.Children.FirstOrDefault()?.FindChild("Cancela")?.Find<Widget>()?.Focus();
    }

    private void Select(SceneObject panel, string name)
    {
        btn_menuOpened = panel.Children.FirstOrDefault()?.FindChild(name);
        btn_menuOpened?.Find<Widget>()?.Focus();
    }
}
