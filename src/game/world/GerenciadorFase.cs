namespace Zelvor.Game;

/// <summary>The level manager, which sets a level up and carries it through its pause, its win, the hero's death and his revival.</summary>
public sealed class GerenciadorFase : Component
{
    private const float LosePanelDelay = 1;

    /// <summary>Seconds of the walk out of a won level, or of the hero's bow in a temple, before the win panel.</summary>
    private const float WalkOutSeconds = 3;

    /// <summary>A first win of a world's last level shows the panel for this long before the elder's scene is asked for.</summary>
    private const float ElderDelay = 0.1f;

    private const int LevelsPerWorld = 8;

    /// <summary>The level whose first win brings the stone companion along from then on.</summary>
    private const string CompanionLevel = "1-8";

    private const string MagicBarBackground = "FundoMP";
    private const string KeyRow = "CanvasJogo/UI_chaves";

    /// <summary>Ordinary levels whose first win opens the armour shop, and those that open the bow shop.</summary>
    private static readonly int[] ArmourShopLevels = [3, 5, 11, 17], BowShopLevels = [7, 9, 15];

    /// <summary>The HUD that a won level hides, below the level's canvas, in the order in which it goes.</summary>
    private static readonly string[] HiddenAtTheEnd = ["CanvasJogo/AbreMenu", "CanvasJogo/AbreMenuItens", "CanvasJogo/UsaConsumivel", "CanvasJogo/Dinheiro"];

    public static GerenciadorFase instance = null!;

    /// <summary>Ordinary enemies killed in this level, counted at their deaths.</summary>
    public static int inimigosDerrotados;

    public static int vasosQuebrados;

    /// <summary>An ordinary level's id, from 1 and eight to a world; a temple's world; or 0 for any other scene.</summary>
    public int faseId;

    /// <summary>While set, the hero walks right each frame, as when the level is won.</summary>
    public bool andarFrente;

    /// <summary>The strength from which this level's enemies' powers scale.</summary>
    public int levelFaseAtual;

    /// <summary>The level's music, which an arena puts back when its fight is over; none outside the table's levels.</summary>
    public Sound? musicaAtual;

    public JogadorMovimento? jogMov;
    public SystemFasesSave? systemFase;
    public bool isFaseComum;
    public bool isFaseTemplo;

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

    /// <summary>The goal is reached: the progress is kept at once, then the hero walks out to the win panel.</summary>
    public void Ganhou()
    {
        // A scene in neither list of the table is no level to win, and its goal does nothing.
        if (!isFaseComum && !isFaseTemplo)
            return;

        if (isFaseComum)
        {
            WinOrdinaryLevel();
        }
        else
        {
            JogadorMovimento.podeAtacar = false;
            if (faseId == 1)
                AchievementsManager.Instance.Templo_Vozev();
            else if (faseId == 2)
                AchievementsManager.Instance.Templo_Indorur();

            if (systemFase?.templo.ElementAtOrDefault(faseId - 1) is { } temple)
                temple.reliquia = true;
            SystemSaveGame.instance?.Save();
            Run(ganhouTemplos());
        }

        if (inimigosDerrotados > 0)
            AchievementsManager.Instance.InimigosDerrotados(inimigosDerrotados);
        if (vasosQuebrados > 0)
            AchievementsManager.Instance.VasosQuebrados(vasosQuebrados);
    }

    public void PassaFaseNormal() => Win(ganhouFuncao(false, 0));

    public void PassaFaseChefePelaPrimeiraVez() => Win(GanhouDoChefe());

    /// <param name="numLoja">1 for the armour shop, 2 for the bows.</param>
    public void PassaFaseAbrindoLoja(int numLoja) => Win(ganhouFuncao(true, numLoja));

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
        AchievementsManager.Instance.ReiniciarFase();
    }

    public void SalvaSai()
    {
        SystemSaveGame.instance?.Save();
        CarregarCenas.instance.Exit();
    }

    /// <summary>Hides the HUD for the end of the level: the touch controls, the bars, the buttons, the coins and the keys.</summary>
    public void DesligaCanvasJogo()
    {
        Scene.Find("_CanvasToque")?.SetActive(false);
        if (BarrasHP_MP_ST_XP.instance.Exists())
            BarrasHP_MP_ST_XP.instance.Owner.SetActive(false);
        foreach (var path in HiddenAtTheEnd.Append(KeyRow))
            Scene.Find(path)?.SetActive(false);
    }

    protected override void OnCreate()
    {
        instance = this;
        Pause.pausado = false;

        // The hero is not started yet and has no animator to tell, so the switch itself is set.
        ControlesAtivados.ativar = true;

        systemFase = SystemFasesSave.instance;
        if (systemFase is not null)
        {
            levelFaseAtual = systemFase.LevelFase();
            isFaseComum = systemFase.IsFaseComum();
            isFaseTemplo = systemFase.IsFaseTemplo();
        }

        ClearStoneBonuses();
        SetUpCompanion();
    }

    protected override void OnStart()
    {
        (inimigosDerrotados, vasosQuebrados) = (0, 0);
        jogMov = Scene.Tagged("Jogador").Select(found => found.Find<JogadorMovimento>()).FirstOrDefault(found => found is not null);
        JogadorMovimento.podeAtacar = true;
        if (systemFase is not null)
            faseId = systemFase.getIDwithActiveScene();

        Scene.Find("MusicaMenus")?.Destroy();
        if (!isFaseComum && !isFaseTemplo)
            return;

        if (isFaseTemplo)
            Scene.Find(KeyRow)?.SetActive(false);
        musicaAtual = Scene.Tagged("System").SelectMany(found => found.FindBelow<MusicaFases>()).FirstOrDefault()?.musica;
    }

    protected override void OnFrame()
    {
        if (andarFrente && JogadorMovimento.instance.Exists())
            JogadorMovimento.instance.MovDireita(1);
    }

    /// <summary>Each level starts without the bonuses of a stone carried before, so that only the stone that comes along grants its own.</summary>
    private void ClearStoneBonuses()
    {
        (JogadorStatus.coefDefesa, JogadorStatus.coefForcaArco, JogadorStatus.maisLuck) = (1, 1, 0);
        ObjectDropItens.coefMoeda = 1;
        foreach (var mover in Scene.Tagged("Jogador").Select(found => found.Find<JogadorMovimento>()))
            mover?.stamiaInfinity = false;
    }

    /// <summary>The stone companion walks beside the hero once the first world's last level has been won.</summary>
    private void SetUpCompanion()
    {
        var companion = VornakithObject.instance;
        var won = systemFase is { } table && table.fases.ElementAtOrDefault(table.getIDwithName(CompanionLevel)) is { liberada: true };
        if (won)
        {
            if (!companion.Exists())
            {
                Log.Info("Cena sem VornákithObject");
                return;
            }

            companion.ativada = true;
            companion.id_vornakith = SystemSaveGame.instance?.vornakithEquipada ?? 0;
            return;
        }

        if (Scene.Find(MagicBarBackground)?.Find<UiGroup>() is { } background)
            background.Opacity = 0;
        if (companion.Exists())
            companion.ativada = false;
    }

    private void WinOrdinaryLevel()
    {
        // The record after this level's own is unlocked by its first win, so a set flag means a replay.
        var replay = systemFase?.fases.ElementAtOrDefault(faseId) is { liberada: true };
        if (replay)
            PassaFaseNormal();
        else if (faseId % LevelsPerWorld == 0)
            PassaFaseChefePelaPrimeiraVez();
        else if (ArmourShopLevels.Contains(faseId))
            PassaFaseAbrindoLoja(1);
        else if (BowShopLevels.Contains(faseId))
            PassaFaseAbrindoLoja(2);
        else
            PassaFaseNormal();
    }

    /// <summary>What every win step of an ordinary level does: the enemies stop, the next level opens and is saved at once.</summary>
    private void Win(IEnumerable<Wait> routine)
    {
        JogadorMovimento.podeAtacar = false;
        if (systemFase?.fases.ElementAtOrDefault(faseId) is { } next)
            next.liberada = true;
        SystemSaveGame.instance?.Save();
        Run(routine);
    }

    private IEnumerable<Wait> ganhouFuncao(bool abreLoja, int num)
    {
        ControlesAtivados.Ativar = false;
        andarFrente = true;
        DesligaCanvasJogo();
        yield return Wait.Seconds(WalkOutSeconds);

        jogMov?.Levanta();
        andarFrente = false;
        jogMov?.MovEsquerdaUp();
        if (CanvasDasFases.instance.Exists())
            CanvasDasFases.instance.Ganhou(abreLoja, num);
    }

    private IEnumerable<Wait> GanhouDoChefe()
    {
        ControlesAtivados.Ativar = false;
        andarFrente = true;
        DesligaCanvasJogo();
        yield return Wait.Seconds(WalkOutSeconds);

        andarFrente = false;
        jogMov?.MovEsquerdaUp();
        if (CanvasDasFases.instance.Exists())
            CanvasDasFases.instance.Ganhou(false, 1);
        yield return Wait.Seconds(ElderDelay);

        CarregarCenas.instance.CarregaCena("anciao" + (faseId / LevelsPerWorld));
    }

    private IEnumerable<Wait> ganhouTemplos()
    {
        DesligaCanvasJogo();
        ControlesAtivados.Ativar = false;
        if (jogMov is not null)
        {
            jogMov.MovEsquerdaUp();
            jogMov.anim.Trigger("PassouTemplo");
            jogMov.rBody.Velocity = Vector2.Zero;
        }

        yield return Wait.Seconds(WalkOutSeconds);

        if (CanvasDasFases.instance.Exists())
            CanvasDasFases.instance.Ganhou(false, 1);
        Scene.Find("CanvasJogo/MenuGanhou/Painel/chaves")?.SetActive(false);
    }

    private IEnumerable<Wait> perdeuFuncao()
    {
        ControlesAtivados.Ativar = false;
        yield return Wait.Seconds(LosePanelDelay);
        if (CanvasDasFases.instance.Exists())
            CanvasDasFases.instance.Perdeu();
    }
}
