namespace Zelvor.Game;

/// <summary>The win panel's account of the level as it opens: which of its three keys are found, and how many foes fell.</summary>
public sealed class ResumoDaFase : Component
{
    public required Image[] chaves;
    public required Sprite chaveAchada, chaveFaltando;
    public required Label inimigos;

    /// <summary>The jingle of the win, as the panel opens.</summary>
    public Sound? som;

    protected override void OnEnable()
    {
        var table = SystemFasesSave.instance;
        var level = table?.fases.ElementAtOrDefault(table.getIDwithActiveScene() - 1);
        bool[] found = [level?.chaveT1 ?? false, level?.chaveT2 ?? false, level?.chaveT3 ?? false];
        for (var i = 0; i < chaves.Length; i++)
            chaves[i].Sprite = found.ElementAtOrDefault(i) ? chaveAchada : chaveFaltando;

        inimigos.Text = GerenciadorFase.inimigosDerrotados.ToString(TT_Manager.Culture);
        if (som is not null)
            AudioManager.instance.ReproduzirEfx(som);
    }
}
