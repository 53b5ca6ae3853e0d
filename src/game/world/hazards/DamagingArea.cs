namespace Zelvor.Game;

/// <summary>Thorns, fire or foul air: the hero loses a fixed share of hit points while he stays in it, at a steady rate.</summary>
public sealed class DamagingArea : SteadyHarm
{
    /// <summary>Seconds between two hits of the same area, however many of the hero's boxes are inside.</summary>
    public static float DamageRate = 0.75f;

    /// <summary>The area's own sound, heard while the hero is inside.</summary>
    public Voice? aSource;

    /// <summary>The particles that cling to the hero while he is inside, and the object that carries them.</summary>
    public ParticleEmitter? particleS;

    public SceneObject? pt;
    public SceneObject? playerTransform;

    private protected override float Rate => DamageRate;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!HeroEnters(other))
            return;

        aSource?.Play();
        particleS?.Play();
        playerTransform = other.Owner;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Layer != Layers.Jogador)
            return;

        Hit(other);
        if (pt is not null)
            pt.Position = other.Owner.Position with { Z = pt.Position.Z };
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!HeroLeaves(other))
            return;

        aSource?.Pause();
        particleS?.Stop();
    }
}
