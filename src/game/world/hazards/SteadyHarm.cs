namespace Zelvor.Game;

/// <summary>A zone that takes a fixed number of the hero's hit points while he stays in it, once a rate, however many of his boxes are inside.</summary>
public abstract class SteadyHarm : Component
{
    public int damage;
    public bool canDamage;

    private readonly HashSet<Collider> inside = [];

    /// <summary>Seconds between two hits of the same zone.</summary>
    private protected abstract float Rate { get; }

    protected override void OnStart() => canDamage = true;

    /// <summary>Whether that collider is the first of the hero's to come in.</summary>
    private protected bool HeroEnters(Collider other) => other.Owner.Layer == Layers.Jogador && inside.Add(other) && inside.Count == 1;

    /// <summary>Whether that collider was the last of the hero's to go out.</summary>
    private protected bool HeroLeaves(Collider other) => inside.Remove(other) && inside.Count == 0;

    /// <summary>Takes the damage from the hero whose collider that is, unless the zone has hit him too lately.</summary>
    private protected void Hit(Collider other)
    {
        if (!canDamage)
            return;

        other.Owner.FindAbove<HP_jogador>()?.TiraHP(damage);
        canDamage = false;
        Run(Rearm());
    }

    private IEnumerable<Wait> Rearm()
    {
        yield return Wait.Seconds(Rate);
        canDamage = true;
    }
}
