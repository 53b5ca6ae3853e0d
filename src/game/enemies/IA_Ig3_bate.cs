namespace Zelvor.Game;

/// <summary>The staff-hitter: it rests and paces, and when it sees the hero it marches up to him, laughs, and brings its staff down.</summary>
public sealed class IA_Ig3_bate : IA_Patrulha
{
    /// <summary>It stops this close to the hero's x rather than stand on his toes.</summary>
    private const float StandOff = 1;

    public bool campoCajado;

    /// <summary>Seconds between blows.</summary>
    public float tempoMorde = 2;

    public float contaTempoMorde;
    public float lerpAtaque;
    public float ataque;
    public required Sound somBate, somRi;

    /// <summary>The moment the staff lands in its animation: it hurts if the hero was in reach at the last look.</summary>
    public void Cajadada() => Golpeia(campoCajado);

    /// <summary>The crack of the staff on the ground, at the same moment.</summary>
    public void SomBate()
    {
        if (AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirIngAudio(somBate);
    }

    protected override void OnFrame()
    {
        if (!Persegue())
            return;

        var gap = jogador!.Position.X - Owner.Position.X;
        if (gap > StandOff)
        {
            Owner.Position += new Vector3(velocidade * Time.Delta, 0, 0);
            Face(right: true);
        }
        else if (gap < -StandOff)
        {
            Face(right: false);
            Owner.Position -= new Vector3(velocidade * Time.Delta, 0, 0);
        }

        campoCajado = HeroWithin(raioMorde);
        contaTempoMorde += Time.Delta;
        if (contaTempoMorde > tempoMorde && campoCajado)
        {
            AudioManager.instance.ReproduzirIngAudio(somRi);
            anim.Trigger("Bate");
            contaTempoMorde = 0;
        }
    }

    protected override void OnContactEnter(Contact contact) => ArrowHit.Take(statusIng, contact.Other.Owner, Owner);

    protected override void OnTriggerEnter(Collider other) => ArrowHit.Take(statusIng, other.Owner, Owner);
}
