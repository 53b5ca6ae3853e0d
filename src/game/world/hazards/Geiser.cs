namespace Zelvor.Game;

/// <summary>A vent that bubbles, then blows a column of scalding water for a few seconds, on its own beat.</summary>
public sealed class Geiser : Component
{
    /// <summary>Seconds each eruption lasts, the same for every geyser.</summary>
    public static float timeShooting = 5;

    public float delayStart;
    public float timeWaiting;
    public ParticleEmitter? particleGeyser;

    /// <summary>Seconds before each eruption at which the vent starts to bubble and steam, and what it does so with.</summary>
    public float avisoAntes = 1.2f;

    public ParticleEmitter? particleAviso;
    public Sound? somAviso, somJato;

    /// <summary>The vent's own voice, heard only near it.</summary>
    public Voice? aSource;

    public float count_TimeShot;
    public float timeNextShot;

    private Animator? anim;
    private bool warned;

    protected override void OnStart()
    {
        timeNextShot = delayStart;
        anim = Owner.Find<Animator>();
    }

    protected override void OnFrame()
    {
        count_TimeShot += Time.Delta;
        if (!warned && count_TimeShot > timeNextShot - avisoAntes)
        {
            warned = true;
            particleAviso?.Play();
            Sound(somAviso);
        }

        if (count_TimeShot <= timeNextShot)
            return;

        particleGeyser?.Play();
        timeNextShot += timeWaiting + timeShooting;
        anim?.Trigger("Shot");
        warned = false;
        Sound(somJato);
    }

    private void Sound(Sound? sound)
    {
        if (sound is null || aSource is null)
            return;

        aSource.Clip = sound;
        aSource.Play();
    }
}
