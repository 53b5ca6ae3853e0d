namespace Zelvor.Game;

/// <summary>The screen's yes-or-no question, whose yes button does whatever its opener bound to it.</summary>
public sealed class DialogoMensagens : Component
{
    public static DialogoMensagens instance = null!;

    public required UiGroup canvasG;
    public required Label titulo, dialogo;
    public required Button btn_sim;

    /// <summary>Takes the focus as the dialog opens, so that a second press of keys or pad cannot answer yes by accident.</summary>
    public Widget? btn_nao;

    public bool IsOpen => canvasG.Interactable;

    public void Log(string titulo, string mensagem)
    {
        dialogo.Text = mensagem;
        this.titulo.Text = titulo;
        AbreDialogo(true);
    }

    public void AbreDialogo(bool abre)
    {
        canvasG.SetShown(abre);
        if (abre)
            btn_nao?.Focus();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => canvasG.SetShown(false);
}
