namespace Zelvor.Game;

/// <summary>What the buttons of the level canvases and of the menu screens do: change the scene, save first, revive or resume.</summary>
public sealed class Menu : Component
{
    /// <summary>Real seconds between a save and the load that follows it, which also pass while the game is paused.</summary>
    private const float SaveThenGo = 0.2f;

    private const string WorldMap = "Menu_MapaMundi";

    /// <summary>The scene that the save-and-go under way will load.</summary>
    private string _Level = "";

    /// <summary>Shows or hides the object that carries this menu.</summary>
    public void AbreFechaMenu(bool abre) => Owner.SetActive(abre);

    /// <summary>Revives the hero at the current checkpoint, which does nothing while there is none.</summary>
    public void CheckPoint()
    {
        if (Scene.Tagged("Jogador").FirstOrDefault()?.Find<HP_jogador>() is { } hero)
            hero.Reviver();
    }

    public void Restart() => CarregarCenas.instance.Replay();

    public void Continue()
    {
        Owner.SetActive(false);
        GerenciadorFase.instance.Pausar(false);
    }

    public void NextLevel() => CarregarCenas.instance.NextLevel();

    public void Exit() => CarregarCenas.instance.Exit();

    public void LoadComNome(string name) => CarregarCenas.instance.CarregaCena(name);

    public void Exit_mundi_Save() => Load_Nome_Save(WorldMap);

    /// <summary>Saves, then goes to the menu of the world of the level being played.</summary>
    public void Exit_Save_Fase()
    {
        var level = GerenciadorFase.instance;
        Load_Nome_Save(CarregarCenas.WorldMenuOf(level.faseId, level.isFaseComum));
    }

    public void Load_Nome_Save(string nomeLevel)
    {
        _Level = nomeLevel;
        Run(Exite_Save());
    }

    private IEnumerable<Wait> Exite_Save()
    {
        SystemSaveGame.instance!.Save();
        yield return Wait.RealSeconds(SaveThenGo);
        CarregarCenas.instance.CarregaCena(_Level);
    }
}
