namespace Zelvor.Game;

/// <summary>The dialogue box of a level: it types each line out, goes on by itself after a pause, and can be played again.</summary>
public sealed class FalasPersonagens : Component
{
    public static FalasPersonagens? instance;

    /// <summary>The dialogue table's keys of the lines, in order.</summary>
    public string[] falasKey = [];

    /// <summary>The lines in the language of the moment, looked up at start and on each replay.</summary>
    public string[] falas = [];

    public string textoAtual = "";
    public required Label textoFala;

    /// <summary>Seconds per letter.</summary>
    public float tempoLetra = 0.04f;

    public float conta_tempo;

    /// <summary>Seconds before the box opens for a line.</summary>
    public float tempo_caixaFalas = 0.4f;

    public float conta_t_caixaFalas;
    public bool contando_t_caixaFalas;

    /// <summary>Seconds that a whole line stays before the next comes by itself.</summary>
    public float tempoPoximoParagrafo = 3;

    public bool completouParagrafo;
    public int indexChar, indexString;

    /// <summary>The box, whose animator opens it on "Apareceu" and closes it on "Fechou".</summary>
    public required SceneObject caixaTextoFala;

    public required SceneObject btn_poximaFala;
    public required SceneObject btn_ReiniciaDialogo;
    public required UiGroup canvasGroup;

    /// <summary>The talk is running; nothing stops it, so the replay button stays up once it is over.</summary>
    public bool falaIniciada;

    /// <summary>Where the brackets of the line's tags stand.</summary>
    public List<int> pontos_HTML = [];

    private float conte_t_proximoP;

    private bool Acabou => indexString >= falas.Length;

    public void IniciaFala()
    {
        LigaDesligaCanvas(true);
        falaIniciada = true;
    }

    /// <summary>Shows the whole line at once if it is being typed, or goes on to the next once it is shown.</summary>
    public void BotãoProximoTexto()
    {
        if (Acabou || contando_t_caixaFalas)
            return;

        if (!completouParagrafo)
        {
            textoFala.Text = textoAtual;
            indexChar = textoAtual.Length;
            completouParagrafo = true;
            btn_poximaFala.SetActive(true);
            return;
        }

        indexString++;
        textoFala.Text = "";
        if (Acabou)
        {
            caixaTextoFala.SetActive(false);
            btn_poximaFala.SetActive(false);
            btn_ReiniciaDialogo.SetActive(true);
            return;
        }

        textoAtual = FalasTexto.QuebraComoNaCaixa(textoFala, falas[indexString]);
        (indexChar, completouParagrafo) = (0, false);
        btn_poximaFala.SetActive(false);
        caixaTextoFala.Get<Animator>().Trigger(FalasPersonagens_r1.Fechou);
        (conta_t_caixaFalas, conte_t_proximoP, contando_t_caixaFalas) = (0, 0, true);
    }

    public void Btn_ReiniciaDialogo()
    {
        Prepara();
        LigaDesligaCanvas(true);
        falaIniciada = true;
    }

    /// <summary>Opens the box to the pointer and the eye, or closes it to both.</summary>
    public void LigaDesligaCanvas(bool ligar) => canvasGroup.SetShown(ligar);

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        LigaDesligaCanvas(false);
        Prepara();
    }

    protected override void OnFrame()
    {
        if (!falaIniciada || Acabou)
            return;

        if (contando_t_caixaFalas)
        {
            conta_t_caixaFalas += Time.Delta;
            if (conta_t_caixaFalas > tempo_caixaFalas)
                Abre();
        }
        else if (!completouParagrafo)
        {
            Digita();
        }
        else
        {
            conte_t_proximoP += Time.Delta;
            if (conte_t_proximoP > tempoPoximoParagrafo)
                BotãoProximoTexto();
        }
    }

    private void Prepara()
    {
        textoFala.Text = "";
        (indexChar, indexString, completouParagrafo) = (0, 0, false);
        btn_poximaFala.SetActive(false);
        caixaTextoFala.SetActive(false);
        btn_ReiniciaDialogo.SetActive(false);

        falas = [.. falasKey.Select(key => TT_Manager.GetTextoTraduzido(key, TT_Manager.TextoTraduzidoType.Falas))];
        if (falas.Length == 0)
        {
            falaIniciada = false;
            return;
        }

        textoAtual = FalasTexto.QuebraComoNaCaixa(textoFala, falas[0]);
        (conta_t_caixaFalas, conta_tempo, conte_t_proximoP, contando_t_caixaFalas) = (0, 0, 0, true);
    }

    private void Abre()
    {
        contando_t_caixaFalas = false;
        caixaTextoFala.SetActive(true);
        caixaTextoFala.Get<Animator>().Trigger(FalasPersonagens_r1.Apareceu);
        pontos_HTML = [.. textoAtual.Select((letra, i) => (letra, i)).Where(par => par.letra is '<' or '>').Select(par => par.i)];
        textoFala.Text = FalasTexto.PreencheTags(textoAtual);
    }

    private void Digita()
    {
        btn_poximaFala.SetActive(true);
        conta_tempo += Time.Delta;
        if (indexChar < textoAtual.Length && conta_tempo > tempoLetra)
        {
            textoFala.Text = textoFala.Text.ReplaceAt(indexChar, textoAtual[indexChar]);
            conta_tempo = 0;
            indexChar++;
        }

        if (indexChar >= textoAtual.Length)
            completouParagrafo = true;
    }
}
