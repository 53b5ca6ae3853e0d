namespace Zelvor.Game;

/// <summary>The flying caster: it zigzags in its box without end, and while it sees the living hero it turns to him and throws a bolt at each rest.</summary>
public sealed class IA_Ig4_Poder : IA_PatrulhaVoo
{
    private const string BoltPool = "Spell_Bolt";

    /// <summary>Seconds between casts; the rest runs whether or not the hero is in sight.</summary>
    public float tempoPoder = 3;

    public float contaTempoPoder;
    public Rotation angPoder;

    /// <summary>The moment in the cast's animation when the bolt leaves, aimed at where the hero is then.</summary>
    public void InstanciaPoder()
    {
        if (!jogador.Exists() || PoolingManager.Instance is not { } pools)
            return;

        var aim = jogador!.Position.XY - Owner.Position.XY;
        angPoder = new Rotation(Maths.AngleOf(aim));
        if (pools.Trigger(BoltPool, Owner.Position, 0, angPoder)?.Find<IgPoder>() is { } bolt)
            bolt.mAtaque = statusIng.mAtaque;
    }

    protected override void OnFrame()
    {
        if (statusIng.morreu || !jogador.Exists())
            return;

        posJogador = jogador!.Position.XY;
        viu = HeroWithin(raioVe);
        Patrulha(Time.Delta);
        contaTempoPoder += Time.Delta;
        if (!viu || HP_jogador.morreu)
            return;

        // The art faces left, so a negative width turns it right.
        Owner.LocalScale = new Vector3(posJogador.X >= Owner.Position.X ? -1 : 1, 1, 1);
        if (contaTempoPoder > tempoPoder)
        {
            Owner.Get<Animator>().Trigger("Poder");
            contaTempoPoder = 0;
        }
    }

    protected override void OnContactEnter(Contact contact) => ArrowHit.Take(statusIng, contact.Other.Owner, Owner);

    protected override void OnTriggerEnter(Collider other) => ArrowHit.Take(statusIng, other.Owner, Owner);
}
