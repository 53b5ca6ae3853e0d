namespace Zelvor.Game;

/// <summary>The dialogue box of a cutscene: it types each line out, holds the hero, and tells the scene's script how the talk goes.</summary>
public sealed class FalasPersonagens_r1 : Component
{
    public const string Apareceu = "Apareceu", Fechou = "Fechou";

    public static FalasPersonagens_r1? instance;

    /// <summary>The dialogue table's keys of the lines, in order.</summary>
    public string[] falasKey = [];

    /// <summary>The lines in the language of the moment.</summary>
    public string[] falas = [];

    public string textoAtual = "";
    public required Label textoFala;

    /// <summary>Seconds per letter.</summary>
    public float tempoLetra = 0.03f;

    public float conta_tempo;

    /// <summary>Seconds before the box opens for a line.</summary>
    public float tempo_caixaFalas = 0.4f;

    public float conta_t_caixaFalas;
    public bool contando_t_caixaFalas;
    public bool completouParagrafo;
    public int indexChar, indexString;

    /// <summary>The box, whose animator opens it on "Apareceu" and closes it on "Fechou".</summary>
    public required SceneObject caixaTextoFala;

    public required SceneObject btn_poximaFala;

    /// <summary>Shown after the last line; what it does belongs to the scene.</summary>
    public required SceneObject btnSair;

    /// <summary>Where the line's one pair of tags begins and ends: the opening tag's brackets, then the closing tag's; −1 when none.</summary>
    public int pIn_I = -1, pFi_I = -1, pIn_F = -1, pFi_F = -1;

    private CenasComDialogos? cenaAtual;
    private bool iniciou;

    /// <summary>Whether the box is open on a line, rather than waiting to open or done.</summary>
    private bool Aberta => iniciou && !contando_t_caixaFalas && indexString < falas.Length;

    /// <summary>Shows the whole line at once if it is being typed, or goes on to the next once it is shown.</summary>
    public void BotãoProximoTexto()
    {
        if (!Aberta)
            return;

        if (!completouParagrafo)
        {
            textoFala.Text = textoAtual;
            indexChar = textoAtual.Length;
            Completou();
            return;
        }

        indexString++;
        textoFala.Text = "";
        btn_poximaFala.SetActive(false);
        if (indexString == falas.Length)
        {
            caixaTextoFala.SetActive(false);
            btnSair.SetActive(true);
            cenaAtual?.Fim();
            return;
        }

        AbreLinha();
        caixaTextoFala.Get<Animator>().Trigger(Fechou);
        (conta_t_caixaFalas, contando_t_caixaFalas) = (0, true);
    }

    protected override void OnCreate()
    {
        instance = this;
        cenaAtual = Scene.FindAll<CenasComDialogos>().FirstOrDefault();
    }

    protected override void OnStart()
    {
        ControlesAtivados.ativar = false;
        textoFala.Text = "";
        (indexChar, indexString, completouParagrafo) = (0, 0, false);
        btn_poximaFala.SetActive(false);
        caixaTextoFala.SetActive(false);
        btnSair.SetActive(false);

        falas = [.. falasKey.Select(key => TT_Manager.GetTextoTraduzido(key, TT_Manager.TextoTraduzidoType.Falas))];
        if (falas.Length == 0)
            return;

        AbreLinha();
        (conta_t_caixaFalas, conta_tempo, contando_t_caixaFalas) = (0, 0, true);
        iniciou = true;
    }

    protected override void AfterFrame()
    {
        if (!iniciou || indexString >= falas.Length)
            return;

        if (contando_t_caixaFalas)
        {
            conta_t_caixaFalas += Time.Delta;
            if (conta_t_caixaFalas > tempo_caixaFalas)
                Abre();
            return;
        }

        if (!completouParagrafo)
            Digita();
    }

    /// <summary>Takes the next line and finds its tags.</summary>
    private void AbreLinha()
    {
        textoAtual = FalasTexto.QuebraComoNaCaixa(textoFala, falas[indexString]);
        (indexChar, completouParagrafo) = (0, false);
        pIn_I = textoAtual.IndexOf('<');
        pFi_I = pIn_I < 0 ? -1 : textoAtual.IndexOf('>', pIn_I);
        pIn_F = pFi_I < 0 ? -1 : textoAtual.IndexOf('<', pFi_I);
        pFi_F = pIn_F < 0 ? -1 : textoAtual.IndexOf('>', pIn_F);
        if (pFi_I < 0)
            pIn_I = -1;
        if (pFi_F < 0)
            pIn_F = -1;
    }

    private void Abre()
    {
        contando_t_caixaFalas = false;
        caixaTextoFala.SetActive(true);
        caixaTextoFala.Get<Animator>().Trigger(Apareceu);
        textoFala.Text = PreencheUmPar();
        cenaAtual?.IniciouDialogo(indexString);
    }

    /// <summary>Tag letters go in at once, one a frame; the others at the pace of the letters.</summary>
    private void Digita()
    {
        if (indexChar < textoAtual.Length)
        {
            if (NaTag(indexChar))
            {
                Revela();
            }
            else
            {
                conta_tempo += Time.Delta;
                if (conta_tempo > tempoLetra)
                {
                    conta_tempo = 0;
                    Revela();
                }
            }
        }

        if (indexChar >= textoAtual.Length)
            Completou();
    }

    private void Revela()
    {
        textoFala.Text = textoFala.Text.ReplaceAt(indexChar, textoAtual[indexChar]);
        indexChar++;
    }

    private void Completou()
    {
        completouParagrafo = true;
        btn_poximaFala.SetActive(true);
        cenaAtual?.CompletouDialogo(indexString);
    }

    private bool NaTag(int i) => (pIn_I >= 0 && i >= pIn_I && i <= pFi_I) || (pIn_F >= 0 && i >= pIn_F && i <= pFi_F);

    private string PreencheUmPar()
    {
        var letras = new char[textoAtual.Length];
        for (var i = 0; i < letras.Length; i++)
            letras[i] = NaTag(i) || textoAtual[i] == '\n' ? textoAtual[i] : ' ';
        return new string(letras);
    }
}
