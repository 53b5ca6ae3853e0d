namespace Zelvor.Game;

/// <summary>A burst left by a spell or a stone: it hurts the hero at most once each time it is out, then goes back to its pool.</summary>
public sealed class IgPoderExplosao : Component
{
    public float tempoVida = 1;
    public int mAtaque;

    /// <summary>It has hurt the hero in this use, or must not; cleared each time it comes out of the pool.</summary>
    public bool atingiu;

    public IEnumerable<Wait> Destruir()
    {
        yield return Wait.Seconds(tempoVida);
        Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        atingiu = false;
        Run(Destruir());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (atingiu || other.Owner.Tag != "Jogador")
            return;

        atingiu = true;
        HP_jogador.instance.DanoSimples(0, mAtaque);
    }
}
