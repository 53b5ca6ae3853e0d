/*
 * Grants endless stamina once at the start, and on use raises the shared bow coefficient for
 * duracaoEfeito seconds through a coroutine.
 */
namespace Zelvor.Game;

/// <summary>The energy stone: the bow costs the hero no stamina, and its power doubles the bow's force for a while.</summary>
public sealed class Vornakith03_Energia : Vornakith
{
    public float coefForca = 2;
    public float duracaoEfeito = 15;
    public float conta_t_efeito;
    public Template? particleModelo;
    public SceneObject? particle;
    public HP_jogador? hpJog;

    public override void HabilidadePassiva()
    {
        var mover = Scene.Tagged("Jogador").Select(found => found.Find<JogadorMovimento>()).FirstOrDefault(found => found is not null);
        if (mover is not null)
            mover.stamiaInfinity = true;
    }

    public override void HabilidadeAtivaEspecifico() => Run(Strength());

    protected override void OnStart()
    {
        HabilidadePassiva();
        hpJog = FindHero();
    }

    private IEnumerable<Wait> Strength()
    {
        // The coefficient is static and shared, so the coroutine has to put it back to 1 itself.
        // With the defaults, 15 seconds of effect end well before the 60 of recharge; a recharge
        // shorter than the effect would let an earlier run cut a later one short.
        JogadorStatus.coefForcaArco = coefForca;
        Refresh();
        PlayOn(hpJog, particleModelo, ref particle);
        yield return Wait.Seconds(duracaoEfeito);
        if (particle.Exists())
            particle.SetActive(false);
        JogadorStatus.coefForcaArco = 1;
        Refresh();
    }
}
