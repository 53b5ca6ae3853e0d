namespace Zelvor.Game;

/// <summary>The level manager, which knows what level is being played and carries the level through death and revival.</summary>
public sealed class GerenciadorFase : Component
{
    private const float LosePanelDelay = 1;

    public static GerenciadorFase instance = null!;

    /// <summary>An ordinary level's id, from 1 and eight to a world; a temple's world; or 0 for any other scene.</summary>
    public int faseId;

    public bool isFaseComum;

    /// <summary>The stage level of this level, by which the falling stones scale their blows.</summary>
    public int levelFaseAtual;

    /// <summary>Ordinary enemies killed in this level, counted at their deaths.</summary>
    public int inimigosDerrotados;

    public int vasosQuebrados;

    /// <summary>The click of every pause switch.</summary>
    public Sound? somPause;

    /// <summary>Holds the world still, or lets it go; every call clicks, even one that changes nothing.</summary>
    public void Pausar(bool on)
    {
        if (somPause is not null)
            AudioManager.instance.ReproduzirEfx(somPause);
        Pause.pausado = on;
        Stage.Time.Scale = on ? 0 : 1;
    }

    /// <summary>The hero has died: his controls and the enemies' attacks stop, and the lose panel opens a moment later.</summary>
    public void Perdeu()
    {
        ControlesAtivados.Ativar = false;
        JogadorMovimento.podeAtacar = false;
        Run(perdeuFuncao());
    }

    public void Reviveu()
    {
        JogadorMovimento.podeAtacar = true;
        ControlesAtivados.Ativar = true;
        if (CanvasDasFases.instance.Exists())
            CanvasDasFases.instance.Reviveu();
    }

    protected override void OnCreate()
    {
        instance = this;
        Pause.pausado = false;
        if (SystemFasesSave.instance.Exists())
            levelFaseAtual = SystemFasesSave.instance.LevelFase();
    }

    protected override void OnStart()
    {
        ControlesAtivados.Ativar = true;
        JogadorMovimento.podeAtacar = true;
    }

    private IEnumerable<Wait> perdeuFuncao()
    {
        ControlesAtivados.Ativar = false;
        yield return Wait.Seconds(LosePanelDelay);
        if (CanvasDasFases.instance.Exists())
            CanvasDasFases.instance.Perdeu();
    }
}
