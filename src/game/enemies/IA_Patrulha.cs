namespace Zelvor.Game;

/// <summary>The ground patrollers' common round while they do not see the hero: rest, walk one way, rest, walk back.</summary>
public abstract class IA_Patrulha : IA_Inimigo
{
    public float velocidade = 2;
    public float tempoDescanca = 1.5f, contaTempoDescanca;
    public float tempoAnda = 2, contaTempoAnda;
    public bool andaDireita;
    public bool viu;
    public float raioVe = 9;
    public float raioMorde = 2;
    public SceneObject? jogador;
    public float posX;
    public Status_Inimigo statusIng = null!;
    public Animator anim = null!;

    public override void IniciaIA()
    {
        statusIng = Owner.Get<Status_Inimigo>();
        anim = Owner.Get<Animator>();
        jogador = Scene.Tagged("Jogador").FirstOrDefault();
    }

    /// <summary>Looks for the hero, and paces its round instead while it may not go after him; whether it goes after him this frame.</summary>
    protected bool Persegue()
    {
        if (statusIng.morreu)
            return false;

        viu = HeroWithin(raioVe);
        if (!viu || !JogadorMovimento.podeAtacar || !jogador.Exists())
        {
            Patrulha(Time.Delta);
            return false;
        }

        anim.Set("Anda", true);
        return true;
    }

    /// <summary>A blow at the moment its animation lands it, which hurts the hero if he was in reach at the last look.</summary>
    protected void Golpeia(bool inReach)
    {
        if (inReach && HP_jogador.instance.Exists())
            HP_jogador.instance.DanoSimples(statusIng.ataque, statusIng.mAtaque);
    }

    protected bool HeroWithin(float radius) => Physics.OverlapCircle(Owner.Position.XY, radius, Layers.Jogador) is not null;

    /// <summary>Faces right (−1, the art facing left) or left (+1).</summary>
    protected void Face(bool right) => Owner.LocalScale = new Vector3(right ? -1 : 1, 1, 1);

    protected void Patrulha(float delta)
    {
        contaTempoDescanca += delta;
        if (contaTempoDescanca <= tempoDescanca)
            return;

        anim.Set("Anda", true);
        contaTempoAnda += delta;
        Owner.Position += new Vector3((andaDireita ? 1 : -1) * velocidade * delta, 0, 0);
        Face(andaDireita);
        if (contaTempoAnda > tempoAnda)
        {
            contaTempoAnda = 0;
            contaTempoDescanca = 0;
            anim.Trigger("Espera");
            andaDireita = !andaDireita;
            anim.Set("Anda", false);
        }
    }
}
