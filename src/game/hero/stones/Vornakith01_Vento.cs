namespace Zelvor.Game;

/// <summary>The wind stone: the hero takes less from every blow, and its power wraps him in a shield that turns them all aside.</summary>
public sealed class Vornakith01_Vento : Vornakith
{
    public float coefDefesa = 1.15f;
    public float duracaoBarreira = 15;
    public float conta_t_barreira;
    public HP_jogador? hpJog;

    public override void HabilidadePassiva()
    {
        JogadorStatus.coefDefesa = coefDefesa;
        Refresh();
    }

    public override void HabilidadeAtivaEspecifico()
    {
        if (hpJog.Exists())
            hpJog.Invulneravel(duracaoBarreira);
    }

    protected override void OnStart()
    {
        HabilidadePassiva();
        hpJog = FindHero();
    }
}
