namespace Zelvor.Game;

/// <summary>A world's level selection: its eight levels as the level table opens them, their keys, and the temple, elder and shop.</summary>
public sealed class CanvasSelectFase : Component
{
    private const int LevelsPerWorld = 8;

    /// <summary>The level-table position of level 1-4, whose unlocking opens the shops.</summary>
    private const int ShopsOpenAt = 3;

    /// <summary>The eight level buttons in order; each has its label as child 0 and its three key icons as children 1 to 3.</summary>
    public required List<SceneObject> btn_fase;

    public int indexBtn;
    public required SceneObject btn_templo, btn_anciao, btn_loja;

    /// <summary>The world, from 1 to 6.</summary>
    public int indexMundo;

    public int id0_fase;
    public Menu menu = null!;

    /// <summary>The number of the world's first level not yet made, from 1 to 8; 0 when all are.</summary>
    public int faseEmDesenvolvimento;

    /// <summary>The coming-soon ribbon laid over each button of a level not yet made.</summary>
    public required Template emBreveFaixa;

    protected override void OnStart()
    {
        var table = SystemFasesSave.instance!;
        var fases = table.fases;
        id0_fase = ((indexMundo - 1) * LevelsPerWorld) + 1;
        menu = Owner.Get<Menu>();
        indexBtn = 0;

        for (var id = id0_fase; id <= indexMundo * btn_fase.Count; id++, indexBtn++)
            SetUp(btn_fase[indexBtn], fases[id - 1], $"{indexMundo}-{indexBtn + 1}", id == 1);

        if (!table.TemTodasChaves(indexMundo))
            btn_templo.Get<Widget>().Interactable = false;
        else if (indexMundo == 1)
            AchievementsManager.Instance.CemPorcento_Vozev();
        else if (indexMundo == 2)
            AchievementsManager.Instance.CemPorcento_Indorur();

        btn_anciao.SetActive(fases[id0_fase + 7].liberada);
        btn_loja.SetActive(fases[ShopsOpenAt].liberada);

        if (faseEmDesenvolvimento is >= 1 and <= LevelsPerWorld)
        {
            for (var number = faseEmDesenvolvimento; number <= btn_fase.Count; number++)
                MarkComingSoon(btn_fase[number - 1]);
        }
    }

    private void SetUp(SceneObject button, FaseComum fase, string name, bool alwaysOpen)
    {
        button.Children[0].Get<IText>().Text = name;
        var widget = button.Get<Button>();
        if (!alwaysOpen && !fase.liberada)
            widget.Interactable = false;

        bool[] keys = [fase.chaveT1, fase.chaveT2, fase.chaveT3];
        for (var key = 0; key < keys.Length; key++)
        {
            if (!keys[key])
                button.Children[key + 1].SetActive(false);
        }

        widget.Clicked = () => menu.LoadComNome(name);
    }

    private void MarkComingSoon(SceneObject button)
    {
        button.Get<Button>().Interactable = false;
        var ribbon = Scene.Spawn(emBreveFaixa, button);
        ribbon.Get<Button>().Clicked = () => MensagemParaJogadores.instance?.ShowMessenge();
    }
}
