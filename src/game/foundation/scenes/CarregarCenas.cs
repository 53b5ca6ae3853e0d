namespace Zelvor.Game;

/// <summary>Makes every change of scene: a sound, a fade, then the load.</summary>
public sealed class CarregarCenas : Component
{
    private const int LevelsPerWorld = 8;

    /// <summary>The last level after which a win leads straight on; from the next, it leads back to the world's menu.</summary>
    private const int LastLevelLeadingOn = 17;
    private const string WorldMap = "Menu_MapaMundi";

    private static readonly string[] WorldMenus =
        ["Menu_1-Vozev", "Menu_2-Indorur", "Menu_3-ZuloZulo", "Menu_4-Nagnir", "Menu_5-Ilhas", "Menu_6-Durod"];

    public static CarregarCenas instance = null!;

    /// <summary>A change of scene is fading in, and further requests are dropped.</summary>
    public static bool carregandoCena;

    public required Sound somLoading, somReplay, somNextLevel, somExit;

    public void CarregaCena(string nome) => CarregaCena(nome, somLoading);

    public void CarregaCena(string nome, Sound clip)
    {
        AudioManager.instance.ReproduzirEfx(clip);
        Run(CarregaComFade(nome));
    }

    public void Replay() => CarregaCena(Scene.Name, somReplay);

    /// <summary>Goes on from a won level: to the next one, or after a world's last to its elder; else to the world's menu.</summary>
    /// <remarks>A next level that the game does not hold yet leads to the world's menu too, where it shows as coming soon.</remarks>
    public void NextLevel()
    {
        var (id, isFaseComum) = (GerenciadorFase.instance.faseId, GerenciadorFase.instance.isFaseComum);
        if (!isFaseComum || id > LastLevelLeadingOn)
        {
            Exit(id, isFaseComum);
            return;
        }

        var next = id % LevelsPerWorld == 0 ? "anciao" + (id / LevelsPerWorld) : SystemFasesSave.instance!.getNameWithId(id + 1);
        if (Stage.Game.FindScene(next) is null)
            Exit(id, isFaseComum);
        else
            CarregaCena(next, somNextLevel);
    }

    public void Exit() => Exit(GerenciadorFase.instance.faseId, GerenciadorFase.instance.isFaseComum);

    /// <summary>Leaves for the menu of a level's world. A temple's id is the number of its world.</summary>
    public void Exit(int idFase, bool isFaseComum) => CarregaCena(WorldMenuOf(idFase, isFaseComum), somExit);

    /// <summary>The menu of a level's world, or the world map for an id of no world.</summary>
    public static string WorldMenuOf(int idFase, bool isFaseComum)
    {
        var worldIndex = isFaseComum ? Math.Max(idFase - 1, 0) / LevelsPerWorld : idFase - 1;
        return WorldMenus.ElementAtOrDefault(worldIndex) ?? WorldMap;
    }

    public void Sair() => Stage.Quit();

    protected override void OnStart() => instance = this;

    // A request accepted during a load is still fading in when the scene goes, and would shut out all later ones.
    protected override void OnDestroy() => carregandoCena = false;

    private IEnumerable<Wait> CarregaComFade(string nome)
    {
        if (carregandoCena)
        {
            yield return Wait.Frame;
            yield break;
        }

        carregandoCena = true;
        Time.Scale = 1;
        var overlay = Owner.Get<FadeLoadLevel>();
        yield return Wait.Seconds(1 / overlay.BeginFade(FadeLoadLevel.Cover));

        carregandoCena = false;
        overlay.CarregaFase(nome);
    }
}
