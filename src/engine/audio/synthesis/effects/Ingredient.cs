using System.Collections.Immutable;

namespace Zelvor.Engine;

/// <summary>One layer of a <see cref="Recipe"/>, begun in <see cref="Ingredients"/> and shaped by chained calls.</summary>
public abstract record Ingredient
{
    private const float ClicklessSeconds = 0.001f;

    private protected Ingredient(float seconds) => Seconds = seconds;

    private delegate void Treatment(float[] samples, Take take);

    internal float EndSeconds => StartSeconds + (Repeats.Times - 1) * Repeats.Every + Seconds;

    private protected Envelope Envelope { get; init; } = new(ClicklessSeconds, FadeSeconds: null);

    private float Seconds { get; }

    private float StartSeconds { get; init; }

    private float Peak { get; init; } = 1;

    private (int Times, float Every, float Semitones, float Gain) Repeats { get; init; } = (1, 0, 0, 1);

    private ImmutableList<Treatment> Treatments { get; init; } = [];

    /// <summary>Starts this long after the effect does.</summary>
    public Ingredient At(float seconds) => this with { StartSeconds = seconds };

    /// <summary>Sets the peak beside the other layers', which is 1 otherwise, whatever the filters took away.</summary>
    public Ingredient Level(float peak) => this with { Peak = peak };

    /// <summary>Swells for this long before it dies away.</summary>
    public Ingredient Swell(float seconds) => this with { Envelope = Envelope with { RiseSeconds = seconds } };

    /// <summary>Holds its level, in place of dying away, until a fade of this length at the end.</summary>
    public Ingredient Hold(float fade) => this with { Envelope = Envelope with { FadeSeconds = fade } };

    /// <summary>Sounds several times in all, each so many semitones from the last and at a share of its level.</summary>
    public Ingredient Repeat(int times, float every, float semitones = 0, float gain = 1) =>
        this with { Repeats = (times, every, semitones, gain) };

    public Ingredient LowPass(float hertz, float? to = null, float resonance = SweptFilter.Flat) =>
        Filtered(Passband.Low, new Glide(hertz, to ?? hertz), resonance);

    public Ingredient HighPass(float hertz, float? to = null, float resonance = SweptFilter.Flat) =>
        Filtered(Passband.High, new Glide(hertz, to ?? hertz), resonance);

    public Ingredient BandPass(float hertz, float? to = null, float resonance = 2) =>
        Filtered(Passband.Band, new Glide(hertz, to ?? hertz), resonance);

    /// <summary>Dips in level so many times a second: slowly for gusts, faster for wings and growls.</summary>
    public Ingredient Tremolo(float hertz, float depth = 1) => Treated((samples, _) =>
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= 1 - depth * (1 - Wavetable.Sine.At((double)i * hertz * Signal.SampleSeconds)) / 2;
    });

    /// <summary>Squashes the peaks: 2 warms, 10 snarls. A low-pass after it takes off the fizz.</summary>
    public Ingredient Overdrive(float amount) => Treated((samples, _) =>
    {
        Signal.Normalise(samples, amount);
        foreach (ref var sample in samples.AsSpan())
            sample /= MathF.Sqrt(1 + sample * sample);
    });

    internal void AddTo(Span<float> effect, Take take)
    {
        for (var i = 0; i < Repeats.Times; i++)
        {
            var samples = Render(new Take(take.Pitch * Pitch.Ratio(i * Repeats.Semitones), take.Seed + i));
            Signal.Mix(samples, effect, StartSeconds + i * Repeats.Every, Peak * MathF.Pow(Repeats.Gain, i));
        }
    }

    private protected abstract void Generate(Span<float> samples, Take take);

    private float[] Render(Take take)
    {
        var samples = new float[Signal.Count(Seconds)];
        Generate(samples, take);
        foreach (var treat in Treatments)
            treat(samples, take);

        Envelope.Apply(samples);
        Signal.Normalise(samples);
        return samples;
    }

    private Ingredient Filtered(Passband passes, Glide cutoff, float resonance) =>
        Treated((samples, take) => new SweptFilter(passes, cutoff * take.Pitch, resonance).Apply(samples));

    private Ingredient Treated(Treatment treatment) => this with { Treatments = Treatments.Add(treatment) };
}
