namespace Zelvor.Engine;

/// <summary>How a level moves: it rises, holds, and falls to silence.</summary>
/// <param name="FadeSeconds">How long the fall takes; with none, it starts at once and dies away like a blow.</param>
internal readonly record struct Envelope(float RiseSeconds, float? FadeSeconds)
{
    /// <summary>Powers of e that a blow falls by; gentler than dying away in full, so that its whole length is heard.</summary>
    private const float BlowDecay = 3;

    public void Apply(Span<float> samples)
    {
        var rise = Math.Min(Signal.Count(RiseSeconds), samples.Length);
        for (var i = 0; i < rise; i++)
            samples[i] *= EqualPower((float)i / rise);

        var fall = FadeSeconds is { } seconds ? Math.Min(Signal.Count(seconds), samples.Length) : samples.Length - rise;
        var (level, decay) = (1.0, FadeSeconds is null ? Math.Exp(-BlowDecay / fall) : 1);
        for (var left = fall; left > 0; left--, level *= decay)
            samples[^left] *= (float)level * EqualPower((left - 1f) / fall);
    }

    /// <summary>A quarter of a sine, so that a fall laid over a rise of the same length keeps a steady loudness.</summary>
    private static float EqualPower(float progress) => Wavetable.Sine.At(progress / 4);
}
