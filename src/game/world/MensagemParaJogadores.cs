namespace Zelvor.Game;

/// <summary>The developers' note to the players, which opens when they press something that is still being made.</summary>
public sealed class MensagemParaJogadores : Component
{
    public static MensagemParaJogadores? instance;

    /// <summary>The note in Portuguese, then in English.</summary>
    public string[] mgs =
    [
        "Olá, gamer.\n Seja bem-vindo ao nosso terceiro mundo! Estamos liberando a primeira fase para você! No entanto, para que nossa produção continue e para que possamos lançar as próximas fases, precisamos do seu apoio. Poderia nos dar 5 estrelas na Google Store? E não deixe também de convidar amigos para jogar! Assim, com certeza as próximas fases estarão disponíveis para você muito em breve!",
        "Hello Gamer,\n Welcome to our third world! We are releasing the first stage for you! However, to continue our work and release the next stages, we need your support. Could you please give us 5 stars on Google Store? And it would be awesome to invite some friends to play as well! This way, for sure the next phases will soon be available to you!",
    ];

    /// <summary>The stored count of the times the note has been made ready, across runs.</summary>
    public string mensegemJaApareceu = "MensagemDoDesenvolvedor01";

    /// <summary>The count goes no higher than one past this.</summary>
    public int vezesQueAparece = 1;

    public required UiGroup canvasG;
    public required IText messege;

    /// <summary>What takes the focus when the note opens, so that keys and pad can close it at once.</summary>
    public Widget? fechar;

    private string Texto => mgs[TT_Manager.lingua == Linguas.LinguaLocal.Ingles ? 1 : 0];

    public void ShowMessenge()
    {
        SendMessegePopUp(Texto);
        CanvasOpen(true);
    }

    public void CanvasOpen(bool open)
    {
        AudioManager.instance.ReproduzClick();
        Abre(open);
    }

    public void SendMessegePopUp(string msg) => messege.Text = msg;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        Abre(false);
        var vezes = Stage.Preferences.GetInt(mensegemJaApareceu);
        if (vezes > vezesQueAparece)
            return;

        Stage.Preferences.SetInt(mensegemJaApareceu, vezes + 1);
        SendMessegePopUp(Texto);
    }

    private void Abre(bool open)
    {
        canvasG.SetShown(open);
        if (open)
            fechar?.Focus();
    }
}
