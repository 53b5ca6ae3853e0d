namespace Zelvor.Engine;

/// <summary>A bar, bell or skin: a few pure partials that each die at their own pace, and the noise of the blow.</summary>
public sealed record StruckInstrument : Instrument
{
    private const float BendSeconds = 0.12f;
    private const float KnockResonance = 1.6f;

    /// <summary>Each partial's frequency as a multiple of the note's, its level, and how long it takes to die away.</summary>
    public IReadOnlyList<(float Ratio, float Level, float Seconds)> Partials { get; init; } = [];

    /// <summary>The band of noise that the blow makes, whatever the note.</summary>
    public required (float Hertz, float Level, float Seconds) Knock { get; init; }

    /// <summary>How sharp the note starts, as a share of its frequency: a skin is tightest when it is hit.</summary>
    public float Bend { get; init; }

    private protected override void Vibrate(Span<float> samples, float hertz, WhiteNoise noise)
    {
        var knock = Ringing(samples, Knock.Seconds);
        var (level, decay) = (Knock.Level, Signal.Decay(Knock.Seconds));
        for (var i = 0; i < knock.Length; i++, level *= decay)
            knock[i] = noise.Next() * level;

        new SweptFilter(Passband.Band, new Glide(Knock.Hertz, Knock.Hertz), KnockResonance).Apply(knock);

        foreach (var partial in Partials.Where(partial => partial.Ratio * hertz < Signal.HighestHertz))
            AddPartial(Ringing(samples, partial.Seconds), partial.Ratio * hertz, partial.Level, Signal.Decay(partial.Seconds));
    }

    private static Span<float> Ringing(Span<float> samples, float seconds) =>
        samples[..Math.Min(Signal.Count(seconds), samples.Length)];

    private void AddPartial(Span<float> samples, float hertz, float level, float decay)
    {
        double phase = 0, bend = Bend, bendDecay = Signal.Decay(BendSeconds);
        for (var i = 0; i < samples.Length; i++, level *= decay, bend *= bendDecay)
        {
            samples[i] += level * Wavetable.Sine.At(phase);
            phase += hertz * Signal.SampleSeconds * (1 + bend);
        }
    }
}
