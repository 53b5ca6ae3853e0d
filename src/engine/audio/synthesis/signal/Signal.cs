namespace Zelvor.Engine;

/// <summary>Arithmetic on runs of samples that every corner of the synthesiser needs.</summary>
internal static class Signal
{
    public const float SampleSeconds = 1f / Waveform.SampleRate;

    /// <summary>Nothing is tuned above this, which leaves a margin below half the sample rate.</summary>
    public const float HighestHertz = 18000;

    /// <summary>A sound has died away once it has fallen by 60 dB, which is this many powers of e.</summary>
    public const float DyingAway = 6.91f;

    public static int Count(float seconds) => (int)Math.Round((double)seconds * Waveform.SampleRate);

    /// <summary>What to multiply a level by at each sample for it to die away in the given time.</summary>
    public static float Decay(float seconds) => Remaining(SampleSeconds, seconds);

    /// <summary>The share that is left, after a while, of a level that dies away in the given time.</summary>
    public static float Remaining(float after, float seconds) => MathF.Exp(-DyingAway * after / seconds);

    public static void Normalise(Span<float> samples, float peak = 1)
    {
        var loudest = 0f;
        foreach (var sample in samples)
        {
            if (MathF.Abs(sample) > loudest)
                loudest = MathF.Abs(sample);
        }

        var gain = loudest > 0 ? peak / loudest : 0;
        foreach (ref var sample in samples)
            sample *= gain;
    }

    public static void FadeIn(Span<float> samples, float seconds)
    {
        var count = Math.Min(Count(seconds), samples.Length);
        for (var i = 0; i < count; i++)
            samples[i] *= Smooth((float)i / count);
    }

    public static void FadeOut(Span<float> samples, float seconds)
    {
        var count = Math.Min(Count(seconds), samples.Length);
        for (var i = 0; i < count; i++)
            samples[^(i + 1)] *= Smooth((float)i / count);
    }

    /// <summary>Rises from 0 to 1 with no corner at either end, and stays at 1.</summary>
    public static float Smooth(float progress) => progress < 1 ? progress * progress * (3 - 2 * progress) : 1;

    /// <summary>Adds a mono source to each channel at its own gain; what runs off the end comes round to the start.</summary>
    public static void Mix(ReadOnlySpan<float> source, Span<float> target, float startSeconds, params ReadOnlySpan<float> gains)
    {
        var channels = gains.Length;
        var frames = target.Length / channels;
        var start = (Count(startSeconds) % frames + frames) % frames;
        while (!source.IsEmpty)
        {
            var count = Math.Min(source.Length, frames - start);
            for (var channel = 0; channel < channels; channel++)
            {
                var gain = gains[channel];
                for (var i = 0; i < count; i++)
                    target[(start + i) * channels + channel] += source[i] * gain;
            }

            source = source[count..];
            start = 0;
        }
    }
}
