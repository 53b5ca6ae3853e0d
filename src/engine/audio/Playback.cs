namespace Zelvor.Engine;

/// <summary>One playing of one sound, for a host to follow.</summary>
public sealed class Playback
{
    private readonly Display display;

    internal Playback(Voice voice, Sound sound, Display display) => (Voice, Sound, this.display) = (voice, sound, display);

    public Sound Sound { get; }

    public bool Loop => Voice.Loop;

    public bool IsPaused { get; internal set; }

    /// <summary>It came to its own end rather than being stopped, so a sound card that lags may let it ring out.</summary>
    public bool HasRunOut => !Loop && Seconds >= Sound.Seconds - Clock.Tolerance;

    public float Volume => Maths.Clamp01(Voice.Volume) * Maths.Clamp01(1 - FromListener.Length());

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan => Math.Clamp(FromListener.X, -1, 1);

    internal Voice Voice { get; }

    internal double Seconds { get; set; }

    /// <summary>Where the voice is, seen from the camera, in units of its reach.</summary>
    private Vector2 FromListener => Voice.Reach is { } reach && display.Camera is { } camera
        ? (Voice.Owner.Position.XY - camera.Owner.Position.XY) / reach
        : Vector2.Zero;
}
