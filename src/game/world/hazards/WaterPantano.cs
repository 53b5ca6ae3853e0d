namespace Zelvor.Game;

/// <summary>Swamp water: it splashes as the hero comes in and goes out, and, when foul, eats at him while he wades.</summary>
public sealed class WaterPantano : SteadyHarm
{
    /// <summary>Seconds between two hits of the same water.</summary>
    public static float DamageRate = 0.75f;

    public bool fazDano = true;

    /// <summary>The vertical speed above which the hero lands in with the heavy splash.</summary>
    public float velocityMax = 3;

    /// <summary>The light splash, which is also heard on the way out, and the heavy one.</summary>
    public Sound[] somSplash = [];

    public ParticleEmitter? particleSplash;
    public SceneObject? particleSplashTransform;

    private protected override float Rate => DamageRate;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!HeroEnters(other))
            return;

        var speed = other.Owner.FindAbove<Body>()?.Velocity.Y ?? 0;
        Splash(speed * speed > velocityMax * velocityMax ? 1 : 0);
        if (particleSplashTransform is not null)
            particleSplashTransform.Position = particleSplashTransform.Position with { X = other.Owner.Position.X };
        particleSplash?.Play();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Layer == Layers.Jogador && fazDano)
            Hit(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (HeroLeaves(other))
            Splash(0);
    }

    private void Splash(int which)
    {
        if (which < somSplash.Length && AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirEfx(somSplash[which]);
    }
}
