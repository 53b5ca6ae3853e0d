namespace Zelvor.Game;

/// <summary>A stone door. It blocks the way until its opening animation has played out.</summary>
public sealed class PortaPedra : Component
{
    /// <summary>How long the stone takes to slide out of the way; it blocks until then.</summary>
    public const float OpeningSeconds = 1.333f;

    public required Sound somAbre, somFecha;
    public bool iniciaAberta;
    public Animator anim = null!;
    public Collider coll = null!;

    private Routine? opening;

    public void AbrePorta()
    {
        AudioManager.instance.ReproduzirAmbAudio(somAbre);
        anim.Trigger("Open");
        opening?.Stop();
        opening = Run(Unblock());
    }

    public void FechaPorta()
    {
        // An opening still under way would otherwise unblock the closed door.
        opening?.Stop();
        opening = null;
        AudioManager.instance.ReproduzirAmbAudio(somFecha);
        anim.Trigger("Close");
        coll.Enabled = true;
    }

    protected override void OnStart()
    {
        anim = Owner.FindBelow<Animator>().FirstOrDefault() ?? throw new InvalidOperationException($"The door {Owner} has no animator.");
        coll = Owner.FindBelow<Collider>().FirstOrDefault(found => !found.IsTrigger)
            ?? throw new InvalidOperationException($"The door {Owner} has nothing to block the way with.");
        if (!iniciaAberta)
            return;

        anim.Trigger("Open");
        coll.Enabled = false;
    }

    private IEnumerable<Wait> Unblock()
    {
        yield return Wait.Seconds(OpeningSeconds);
        coll.Enabled = false;
        opening = null;
    }
}
