/*
 * Filters a whole run of samples in place, retuning every 16 samples as the cutoff glides, while
 * two state values carry across the retunings.
 */
namespace Zelvor.Engine;

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff glides.</summary>
internal readonly record struct SweptFilter(Passband Passes, Glide Cutoff, float Resonance = SweptFilter.Flat)
{
    /// <summary>The highest resonance that makes no peak at the cutoff.</summary>
    public const float Flat = 0.707f;

    private const int SamplesPerTuning = 16;

    public void Apply(Span<float> samples)
    {
        var damping = 1 / Resonance;
        var hertz = (double)Cutoff.From;
        // One more than the number of full blocks, so a run under 16 samples divides by 1, not 0;
        // 40 samples make 3 steps.
        var ratio = Cutoff.Ratio(samples.Length / SamplesPerTuning + 1);
        float bandState = 0, lowState = 0;
        for (var start = 0; start < samples.Length; start += SamplesPerTuning, hertz *= ratio)
        {
            // Capped below half the sample rate, where the tangent runs off to infinity.
            var tuning = MathF.Tan(MathF.PI * MathF.Min((float)hertz, Signal.HighestHertz) * Signal.SampleSeconds);
            var scale = 1 / (1 + tuning * (tuning + damping));
            foreach (ref var sample in samples.Slice(start, Math.Min(SamplesPerTuning, samples.Length - start)))
            {
                var high = (sample - (damping + tuning) * bandState - lowState) * scale;
                var band = tuning * high + bandState;
                var low = tuning * band + lowState;
                bandState = tuning * high + band;
                lowState = tuning * band + low;
                // The raw band output peaks at the resonance; multiplying by its inverse gives a
                // gain of 1 at the cutoff.
                sample = Passes switch { Passband.Low => low, Passband.Band => band * damping, _ => high };
            }
        }
    }
}
