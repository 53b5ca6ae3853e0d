namespace Zelvor.Game;

/// <summary>A rope the hero may grab while he stands in its reach and is not using his bow.</summary>
public sealed class Corda : Component
{
    /// <summary>How far beside the rope the hero hangs.</summary>
    public float distCorda = 0.45f;

    /// <summary>The climbing speed along the rope.</summary>
    public float velocity = 5;

    /// <summary>What draws the rope, whose drawing order puts it before or behind the hero.</summary>
    public Drawable? look;

    /// <summary>The drawing order at which the rope is in front of the hero; the orders the hero gives are counted from it.</summary>
    public int ordemFrente;

    /// <summary>The highest the hero's middle goes as he climbs: the top of the rope's reach, so that he never climbs out of it and drops.</summary>
    public float Topo => Owner.Find<Collider>()?.Bounds.Max.Y ?? Owner.Position.Y;

    /// <summary>Puts the rope in front of the hero at 0, and behind him at a lower order.</summary>
    public void SetSortlayer(int order)
    {
        if (look is not null)
            look.Order = ordemFrente + order;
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
