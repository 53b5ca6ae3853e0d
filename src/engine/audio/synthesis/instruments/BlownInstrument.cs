namespace Zelvor.Engine;

/// <summary>A pipe: a steady tone that brightens as it speaks, with breath in it and a vibrato that comes in late.</summary>
public sealed record BlownInstrument : Instrument
{
    private const float VibratoHertz = 5.2f, VibratoSpread = 0.4f, VibratoDelaySeconds = 0.2f, VibratoRiseSeconds = 0.4f;

    /// <summary>How far the level wavers for each semitone of vibrato.</summary>
    private const float TremoloPerSemitone = 0.8f;

    // A note begins a little flat, with a puff of extra breath, and both pass in a moment.
    private const float ScoopSemitones = 0.3f, Puff = 3, OnsetSeconds = 0.15f;

    // Held, it sinks toward this share of its first strength, so that each new note is heard to begin.
    private const float Sustain = 0.7f, SinkSeconds = 4;

    private const float BreathHarmonic = 2, BreathResonance = 1.5f;

    /// <summary>Pitch and level move slowly, so they are worked out only this often.</summary>
    private const int SamplesPerGesture = 32;

    /// <summary>The level of each harmonic above the fundamental, whose level is 1.</summary>
    public required IReadOnlyList<float> Overtones { get; init; }

    public required float Breath { get; init; }

    public required float VibratoSemitones { get; init; }

    private protected override void Vibrate(Span<float> samples, float hertz, WhiteNoise noise)
    {
        foreach (ref var sample in samples)
            sample = noise.Next() * Breath;

        new SweptFilter(Passband.Band, new Glide(hertz, hertz) * BreathHarmonic, BreathResonance).Apply(samples);

        var (sine, overtones) = (Wavetable.Sine, new Wavetable(Overtones.Prepend(0), hertz));
        var vibratoHertz = VibratoHertz + VibratoSpread * noise.Next();
        var phase = 0.0;
        for (var start = 0; start < samples.Length; start += SamplesPerGesture)
        {
            var time = start * Signal.SampleSeconds;
            var onset = Signal.Remaining(time, OnsetSeconds);
            var depth = VibratoSemitones * Signal.Smooth(MathF.Max(time - VibratoDelaySeconds, 0) / VibratoRiseSeconds);
            var vibrato = depth * sine.At(time * vibratoHertz);
            var level = float.Lerp(Sustain, 1, Signal.Remaining(time, SinkSeconds)) * (1 + vibrato * TremoloPerSemitone);
            var step = hertz * Pitch.Ratio(vibrato - ScoopSemitones * onset) * Signal.SampleSeconds;
            var (brightness, breath) = (level * (1 - onset), 1 + Puff * onset);
            foreach (ref var sample in samples.Slice(start, Math.Min(SamplesPerGesture, samples.Length - start)))
            {
                sample = level * (sine.At(phase) + overtones.At(phase) * brightness + sample * breath);
                phase += step;
            }
        }
    }
}
