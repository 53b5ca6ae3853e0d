/*
 * Writes its luck and coin bonuses into static fields once at the start, and on use switches the
 * hero's flechaID for duracaoEfeito seconds through a coroutine.
 */
namespace Zelvor.Game;

/// <summary>The earth stone: more luck and richer coins, and its power turns the hero's arrows to bursting earth for a while.</summary>
public sealed class Vornakith04_Terra : Vornakith
{
    public float coefMaisMoeda = 1.2f;
    public int maisLuck = 20;
    public float duracaoEfeito = 10;
    public int id_flecha = 1;
    public float conta_t_efeito;
    public Template? particleModelo;
    public SceneObject? particle;
    public HP_jogador? hpJog;

    public override void HabilidadePassiva()
    {
        // Set before Refresh, so that the inventory's status check runs with the new luck already
        // in place.
        JogadorStatus.maisLuck = maisLuck;
        Refresh();
        ObjectDropItens.coefMoeda = coefMaisMoeda;
    }

    public override void HabilidadeAtivaEspecifico() => Run(EarthArrows());

    protected override void OnStart()
    {
        HabilidadePassiva();
        hpJog = FindHero();
    }

    private IEnumerable<Wait> EarthArrows()
    {
        if (JogadorMovimento.instance.Exists())
            JogadorMovimento.instance.flechaID = id_flecha;
        PlayOn(hpJog, particleModelo, ref particle);
        yield return Wait.Seconds(duracaoEfeito);
        // Hidden rather than destroyed, because PlayOn shows the same object again at the next
        // use.
        if (particle.Exists())
            particle.SetActive(false);
        JogadorStatus.coefForcaArco = 1;
        // Checked again because the hero may have gone during the wait; 0 ends the use of
        // id_flecha.
        if (JogadorMovimento.instance.Exists())
            JogadorMovimento.instance.flechaID = 0;
    }
}
