/*
 * Checks the synthesiser by rendering recipes and scores to samples and measuring them. Strength
 * gives the amplitude of one frequency, CentsFrom searches with it for the pitch nearest the one
 * expected, and Loudness gives the root mean square. Tests that need exact times use the March
 * metre, where a step is a quarter of a second and a bar is one second. Scores render in stereo,
 * so Left picks out one channel before anything is measured.
 */
using static Zelvor.Engine.Ingredients;

namespace Zelvor.Tests;

public class SynthesiserTests
{
    private const int Rate = Waveform.SampleRate;

    /// <summary>Four steps to the bar, and four to the second.</summary>
    private static readonly Metre March = new(BeatsPerMinute: 120, BeatsPerBar: 2, StepsPerBeat: 2);

    private static readonly Part Piper = new("piper", Instruments.Flute, Level: 1);

    public static TheoryData<Instrument, string, double> Tunings => new()
    {
        { Instruments.Bass, "A1", 55 },
        { Instruments.Lute, "F#3", 185 },
        { Instruments.Harp, "C7", 2093 },
        { Instruments.Flute, "Bb5", 932.33 },
        { Instruments.Horn, "C4", 261.63 },
        { Instruments.Marimba, "A4", 440 },
        { Instruments.Bell, "E6", 1318.51 },
    };

    [Theory]
    [MemberData(nameof(Tunings))]
    public void InstrumentsAreInTune(Instrument instrument, string note, double hertz)
    {
        // The note is one step long in a recipe of its own, so no reverb or neighbouring note
        // blurs the pitch.
        var samples = new Recipe("note", 1, Notes(1, instrument, note)).ToSound().Render().Samples;

        Assert.InRange(CentsFrom(hertz, samples), -3, 3);
    }

    [Fact]
    public void VariantsSpreadEitherSideOfTheWrittenPitch()
    {
        var variants = new Recipe("beep", 1, Triangle(0.5f, 440)).Variants(3, semitones: 1);

        // Three variants over one semitone either way are a semitone, or 100 cents, apart.
        // CentsFrom returns whole cents, which is why they can be compared exactly.
        Assert.Equal([-100, 0, 100], variants.Select(variant => CentsFrom(440, variant.Render().Samples)));
    }

    [Fact]
    public void AHighSawDoesNotFoldBackIntoHearing()
    {
        var samples = new Recipe("whine", 1, Saw(0.5f, 5000)).ToSound().Render().Samples;

        // The eighth harmonic of 5000 Hz is 40000 Hz, above half the sample rate, and would fold
        // back to Rate - 40000. In a plain saw it has an eighth of the fundamental's strength;
        // here it must be under a thousandth.
        Assert.True(Strength(samples, Rate - 8 * 5000) < Strength(samples, 5000) / 1000);
    }

    [Fact]
    public void FiltersPassTheirOwnSideOfTheCutoff()
    {
        // 200 Hz is the saw's fundamental and 4000 Hz its twentieth harmonic. Low-passing must
        // raise the ratio between them more than tenfold, and the other two filters must turn it
        // round, below 1.
        Assert.True(BassOverTreble(Saw(0.5f, 200).LowPass(400)) > 10 * BassOverTreble(Saw(0.5f, 200)));
        Assert.True(BassOverTreble(Saw(0.5f, 200).HighPass(2000)) < 1);
        Assert.True(BassOverTreble(Saw(0.5f, 200).BandPass(4000)) < 1);

        static double BassOverTreble(Ingredient ingredient)
        {
            var samples = new Recipe("buzz", 1, ingredient).ToSound().Render().Samples;
            return Strength(samples, 200) / Strength(samples, 4000);
        }
    }

    [Fact]
    public void ALoopOfNoiseKeepsItsLoudnessAcrossTheSeam()
    {
        var samples = new Recipe("wind", 1, Noise(1.5f).Swell(0.5f).Hold(fade: 0.5f)).ToLoop(1).Render().Samples;

        Assert.Equal(Rate, samples.Length);
        // Whatever rings past one second is laid over the swelling start. Separate stretches of
        // noise add by power, so two straight ramps would dip to about 0.71 halfway and fail the
        // 0.9 limit.
        Assert.All(samples.Chunk(Rate / 10), tenth => Assert.InRange(Loudness(tenth) / Loudness(samples), 0.9, 1.1));
    }

    [Fact]
    public void ChordsTiesAndRestsSoundAsWritten()
    {
        var verse = new Section("verse", bars: 2) { [Piper] = "A4:2 C5+E5:2 | ~:2 r:2" };
        // Reverb is left out, because its echo would sound in the rest that ends the verse.
        var dry = new Score("air", March, verse) { Reverb = default };
        // Two steps last half a second, so each chunk holds one item of the line. A tenth of a
        // second is cut from both ends to keep attacks and releases out of the measurement.
        var halfSeconds = Left(dry.ToSound()).Chunk(Rate / 2).Select(half => half[(Rate / 10)..^(Rate / 10)]);

        double[] pitches = [440, 523.25, 659.26];
        Assert.Equal(
            [[440], [523.25, 659.26], [523.25, 659.26], []],
            halfSeconds.Select(half => pitches.Where(hertz => Strength(half, hertz) > 0.01).ToArray()));
    }

    [Fact]
    public void ATuneRingsOnOverItsOwnStartWithNoClick()
    {
        var horn = Piper with { Instrument = Instruments.Horn };
        var samples = Left(new Score("air", March, new Section("verse", bars: 2) { [horn] = "r:4 | r:2 A4:2" }).ToSound());
        // The last 200 samples are followed by the first 200, as they are heard when the tune
        // repeats.
        float[] seam = [.. samples[^200..], .. samples[..200]];
        var steps = seam.Zip(seam.Skip(1), (before, after) => Math.Abs(after - before)).ToArray();

        // The verse opens with a rest, so any sound here is the final horn note ringing on past
        // the end.
        Assert.True(Loudness(seam[200..]) > 0.05);
        Assert.True(Loudness(samples[(Rate / 3)..(Rate / 2)]) > 0.005, "the echo outlasts the note");
        // Step 199 is the jump from the last sample to the first. A click would make it far larger
        // than the steps before it.
        Assert.True(steps[199] <= 1.1 * steps[..199].Max());
    }

    [Theory]
    [InlineData("A4:4 | A4:3", "air: verse, piper, bar 2: 3 steps where 4 belong")]
    [InlineData("A4:4 | H4:4", "air: verse, piper, bar 2: 'H4' is not a note")]
    [InlineData("A4:four", "air: verse, piper, bar 1: 'four' is not a length")]
    [InlineData("r:4 | ~:4", "air: verse, piper, bar 2: a tie follows no note")]
    [InlineData("A4:4 | A4:4 | A4:4", "air: verse, piper: 3 bars do not fill 4")]
    public void AMalformedScoreSaysWhereOnlyWhenItIsRendered(string line, string message)
    {
        var sound = new Score("air", March, new Section("verse", bars: 4) { [Piper] = line }).ToSound();

        // The length comes from the four bars of the section and not from the notes, so it is
        // known even when the line cannot be read.
        Assert.Equal(4, sound.Seconds);
        Assert.Equal(message, Assert.Throws<FormatException>(sound.Render).Message);
    }

    /// <summary>
    /// Samples alternate between left and right, and the even ones are the left.
    /// </summary>
    private static float[] Left(Sound stereo) => [.. stereo.Render().Samples.Where((_, i) => i % 2 == 0)];

    private static double Loudness(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>Finds the strongest frequency near the one expected, and says how far off it is.</summary>
    private static int CentsFrom(double hertz, float[] samples) =>
        Enumerable.Range(-120, 241).MaxBy(cents => Strength(samples, hertz * Math.Pow(2, cents / 1200.0)));

    /// <summary>How much of one frequency the samples hold, seen through a smooth window.</summary>
    private static double Strength(float[] samples, double hertz)
    {
        var (sum, phase, turn) = (Complex.Zero, Complex.One, Complex.FromPolarCoordinates(1, Math.Tau * hertz / Rate));
        // The window i * (n - i) is zero at both ends and sums to about n³ / 6. A sine of
        // amplitude A gives half of that times A, so the factor 12 / n³ below brings the result
        // back to A.
        for (var i = 0; i < samples.Length; i++, phase *= turn)
            sum += phase * samples[i] * i * (samples.Length - i);

        return 12 * sum.Magnitude / Math.Pow(samples.Length, 3);
    }
}
