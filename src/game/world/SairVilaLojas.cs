namespace Zelvor.Game;

/// <summary>The way out of the shop village: it saves, walks the hero off for a moment, then opens the world map.</summary>
public sealed class SairVilaLojas : Component
{
    private const float WalkOutSeconds = 3;

    /// <summary>The hero walks off to the left rather than to the right.</summary>
    public bool vaiParaEsquerda;

    /// <summary>The walk out is under way.</summary>
    public bool controlando;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == "Jogador")
            Run(SairDasLojas());
    }

    protected override void OnFrame()
    {
        if (!controlando || !JogadorMovimento.instance.Exists())
            return;

        if (vaiParaEsquerda)
            JogadorMovimento.instance.MovEsquerda(-1);
        else
            JogadorMovimento.instance.MovDireita(1);
    }

    private IEnumerable<Wait> SairDasLojas()
    {
        SystemSaveGame.instance?.Save();
        ControlesAtivados.Ativar = false;
        controlando = true;
        yield return Wait.Seconds(WalkOutSeconds);

        controlando = false;
        if (JogadorMovimento.instance.Exists())
            JogadorMovimento.instance.MovDireitaUp();
        Owner.Get<Menu>().LoadComNome("Menu_MapaMundi");
    }
}
