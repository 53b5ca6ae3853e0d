namespace Zelvor.Game;

/// <summary>A moving platform's creak as it sets off or turns about, heard while the hero is near.</summary>
public sealed class PlatformCreak : Component
{
    /// <summary>How near the hero must be to hear it.</summary>
    private const float Hearing = 18;

    /// <summary>Below this speed the platform counts as standing.</summary>
    private const float Still = 0.2f;

    private const float Rest = 0.8f;

    public Sound? som;

    private Vector2 last, heading;
    private double quietUntil;

    protected override void OnStart() => last = Owner.Position.XY;

    protected override void OnFrame()
    {
        if (Time.Delta <= 0)
            return;

        var place = Owner.Position.XY;
        var velocity = (place - last) / Time.Delta;
        last = place;
        var moving = velocity.Length() > Still;
        var now = moving ? Maths.Unit(velocity) : Vector2.Zero;
        var setsOff = moving && Vector2.Dot(now, heading) < 0.3f;
        heading = now;
        if (!setsOff || som is null || Time.Now < quietUntil || !JogadorMovimento.instance.Exists() || !AudioManager.instance.Exists()
            || Vector2.Distance(JogadorMovimento.instance.Owner.Position.XY, place) > Hearing)
        {
            return;
        }

        quietUntil = Time.Now + Rest;
        AudioManager.instance.ReproduzirAmbAudio(som);
    }
}
