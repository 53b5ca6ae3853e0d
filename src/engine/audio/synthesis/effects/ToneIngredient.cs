/*
 * Builds one wavetable from the harmonic levels and reads it with a running phase, whose step
 * grows by a fixed ratio for the glide and swings with a sine for the vibrato.
 */
namespace Zelvor.Engine;

/// <summary>A wave whose pitch may glide and waver.</summary>
public sealed record ToneIngredient : Ingredient
{
    private const int MostHarmonics = 200;

    private readonly Func<int, float> harmonicLevel;
    private readonly Glide glide;

    internal ToneIngredient(float seconds, float hertz, float? to, Func<int, float> harmonicLevel)
        : base(seconds) => (glide, this.harmonicLevel) = (new Glide(hertz, to ?? hertz), harmonicLevel);

    private (float Hertz, float Semitones) Wavering { get; init; }

    /// <summary>Wavers in pitch, by up to an octave: about 6 Hz sings, 30 Hz and more growls.</summary>
    public ToneIngredient Vibrato(float hertz, float semitones) => this with { Wavering = (hertz, semitones) };

    private protected override void Generate(Span<float> samples, Take take)
    {
        var pitch = glide * take.Pitch;
        // Taken from the downward ratio, so it stays below 1 and the phase cannot run backwards:
        // 12 semitones give 1 - 0.5 = 0.5.
        var depth = 1 - Pitch.Ratio(-Wavering.Semitones);
        // One table serves the whole tone, so it is made for the top of the glide plus the
        // vibrato's upswing.
        var wave = new Wavetable(Enumerable.Range(1, MostHarmonics).Select(harmonicLevel), pitch.Highest * (1 + depth));
        double phase = 0, step = pitch.From * Signal.SampleSeconds, ratio = pitch.Ratio(samples.Length);
        for (var i = 0; i < samples.Length; i++, step *= ratio)
        {
            samples[i] = wave.At(phase);
            phase += step * (1 + depth * Wavetable.Sine.At((double)i * Wavering.Hertz * Signal.SampleSeconds));
        }
    }
}
