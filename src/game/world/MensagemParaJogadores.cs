namespace Zelvor.Game;

/// <summary>The developers' note to the players, which opens when they press something that is still being made.</summary>
public sealed class MensagemParaJogadores : Component
{
    public static MensagemParaJogadores? instance;

    /// <summary>The note's text in the menus' table, which holds it in both languages.</summary>
    public required string chave;

    public required UiGroup canvasG;
    public required IText messege;

    /// <summary>What takes the focus when the note opens, so that keys and pad can close it at once.</summary>
    public Widget? fechar;

    public void ShowMessenge()
    {
        SendMessegePopUp(TT_Manager.GetTextoTraduzido(chave, TT_Manager.TextoTraduzidoType.Menus));
        CanvasOpen(true);
    }

    public void CanvasOpen(bool open)
    {
        AudioManager.instance.ReproduzClick();
        canvasG.SetShown(open);
        if (open)
            fechar?.Focus();
    }

    public void SendMessegePopUp(string msg) => messege.Text = msg;

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => canvasG.SetShown(false);
}
