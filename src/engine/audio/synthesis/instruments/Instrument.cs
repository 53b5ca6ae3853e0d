namespace Zelvor.Engine;

/// <summary>Something that notes are played on; <see cref="Instruments"/> has a band of them ready.</summary>
public abstract record Instrument
{
    /// <summary>How long a note takes to speak.</summary>
    public float AttackSeconds { get; init; } = 0.002f;

    /// <summary>How long a note goes on, fading, after its written length.</summary>
    public required float ReleaseSeconds { get; init; }

    /// <summary>One note, peaking at 1 and silent at both ends.</summary>
    internal float[] Play(float hertz, float heldSeconds, int seed)
    {
        var samples = new float[Signal.Count(heldSeconds + ReleaseSeconds)];
        Vibrate(samples, hertz, new WhiteNoise(seed));
        Signal.FadeIn(samples, AttackSeconds);
        Signal.FadeOut(samples, ReleaseSeconds);
        Signal.Normalise(samples);
        return samples;
    }

    private protected abstract void Vibrate(Span<float> samples, float hertz, WhiteNoise noise);
}
