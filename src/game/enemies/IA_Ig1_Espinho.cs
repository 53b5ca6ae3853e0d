namespace Zelvor.Game;

/// <summary>The spiky flyer: it drifts in its box, and when it sees the hero it homes in on him and shoots out its spikes.</summary>
public sealed class IA_Ig1_Espinho : IA_PatrulhaVoo
{
    private const float SpikeRest = 1.5f;

    /// <summary>How long the homing takes to close most of the gap.</summary>
    private const float HomingTime = 1;

    public float veloMax = 4;
    public float raioEspinho = 2;
    public float tempoEspinho;
    public bool campoEspinho;
    public Vector3 refVelo;
    public float lerpAtaque;
    public required Sound somEspinhos;
    private Animator anim = null!;

    public override void IniciaIA()
    {
        base.IniciaIA();
        anim = Owner.Get<Animator>();
    }

    /// <summary>The moment the spikes are out in its animation: they hurt if the hero was among them at the last look.</summary>
    public void TiraDanoEspinho()
    {
        if (!campoEspinho)
            return;

        AudioManager.instance.ReproduzirIngAudio(somEspinhos);
        if (HP_jogador.instance.Exists())
            HP_jogador.instance.DanoSimples(statusIng.ataque, statusIng.mAtaque);
    }

    protected override void OnFrame()
    {
        if (statusIng.morreu)
            return;

        if (jogador.Exists())
            posJogador = jogador!.Position.XY;
        viu = jogador.Exists() && HeroWithin(raioVe);
        if (!viu)
        {
            Patrulha(Time.Delta);
            return;
        }

        // Seen but not yet to be fought, as while the level opens: it hangs where it is.
        if (!JogadorMovimento.podeAtacar)
            return;

        Owner.Position = Maths.SmoothDamp(Owner.Position, new Vector3(posJogador, 0), ref refVelo, HomingTime, veloMax, Time.Delta);
        Face(posJogador.X > Owner.Position.X);
        campoEspinho = HeroWithin(raioEspinho);
        tempoEspinho += Time.Delta;
        if (tempoEspinho > SpikeRest && campoEspinho)
        {
            anim.Trigger("Espinho");
            tempoEspinho = 0;
        }
    }

    /// <summary>Faces right (−1, the art facing left) or left (+1).</summary>
    private void Face(bool right) => Owner.LocalScale = new Vector3(right ? -1 : 1, 1, 1);

    protected override void OnContactEnter(Contact contact) => ArrowHit.Take(statusIng, contact.Other.Owner, Owner);

    protected override void OnTriggerEnter(Collider other) => ArrowHit.Take(statusIng, other.Owner, Owner);
}
