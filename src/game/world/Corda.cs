namespace Zelvor.Game;

/// <summary>A rope the hero may grab while he stands in its reach and is not using his bow.</summary>
public sealed class Corda : Component
{
    /// <summary>How far beside the rope the hero hangs.</summary>
    public float distCorda = 0.45f;

    /// <summary>The climbing speed along the rope.</summary>
    public float velocity = 5;

    /// <summary>The renderer whose drawing order puts the rope before or behind the hero.</summary>
    public Renderer? look;

    public void SetSortlayer(int order)
    {
        if (look is not null)
            look.Order = order;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Layer != Layers.Jogador || !JogadorMovimento.instance.Exists() || JogadorMovimento.instance.atirando)
            return;

        JogadorMovimento.instance.cordaAtual = this;
        JogadorMovimento.instance.canHoldRope = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Layer != Layers.Jogador || !JogadorMovimento.instance.Exists())
            return;

        var hero = JogadorMovimento.instance;
        hero.canHoldRope = false;
        hero.SoltaCorda();
        hero.cordaAtual = null;
    }
}
