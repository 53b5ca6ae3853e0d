namespace Zelvor.Game;

/// <summary>The large bar of a boss's hit points: it rises into view, drains with each hit behind a pale trail, and fades when the boss is gone.</summary>
public sealed class BarraChefe : Component
{
    /// <summary>Seconds the bar takes to come in and to go.</summary>
    private const float FadeSeconds = 0.6f;

    /// <summary>The trail waits this long after a hit, then drains by this share of the bar a second.</summary>
    private const float TrailWait = 0.45f, TrailRate = 0.5f;

    /// <summary>How far below its place the bar starts, in screen pixels.</summary>
    private const float RiseFrom = 60;

    public required Image barra, rastro;
    public required IText textLevel;
    public required UiGroup grupo;

    private float share = 1, trail = 1, sinceHit, opacity;
    private bool leaving;
    private Vector3 place;

    public void Mostra(float hp, float maxHP)
    {
        share = maxHP > 0 ? Math.Clamp(hp / maxHP, 0, 1) : 0;
        barra.Fill = share;
        sinceHit = 0;
    }

    public void MostraLevel(int level) => textLevel.Text = "Lv." + level;

    /// <summary>The boss is gone: the bar fades out and takes itself away.</summary>
    public void Sai() => leaving = true;

    protected override void OnStart()
    {
        place = Owner.LocalPosition;
        Show();
    }

    protected override void OnFrame()
    {
        // Real time: the bar keeps draining and fading while the game's clock is held still.
        var delta = Time.RealDelta;
        sinceHit += delta;
        if (sinceHit > TrailWait)
            trail = Math.Max(share, trail - (TrailRate * delta));
        trail = Math.Max(trail, share);
        rastro.Fill = trail;

        opacity = Math.Clamp(opacity + ((leaving ? -1 : 1) * delta / FadeSeconds), 0, 1);
        Show();
        if (leaving && opacity <= 0)
            Owner.Destroy();
    }

    private void Show()
    {
        grupo.Opacity = opacity;
        var eased = 1 - ((1 - opacity) * (1 - opacity));
        Owner.LocalPosition = place - new Vector3(0, RiseFrom * (1 - eased), 0);
    }
}
