namespace Zelvor.Engine;

/// <summary>Gives effects and tunes what they have in common: an exact length, a set peak, and errors that name them.</summary>
internal static class Synthesised
{
    /// <param name="fill">Adds the sound to a silent buffer, when it is wanted and at any level.</param>
    public static Sound Sound(string name, float seconds, int channels, float peak, Action<float[]> fill)
    {
        var frames = float.IsFinite(seconds) ? Math.Max(Signal.Count(seconds), 0) : 0;
        return new Sound(name, (float)frames / Waveform.SampleRate, () =>
        {
            if (frames == 0)
                throw new FormatException($"{name}: it has no length");

            var samples = new float[frames * channels];
            try
            {
                fill(samples);
            }
            catch (FormatException fault)
            {
                throw new FormatException($"{name}: {fault.Message}", fault);
            }

            Signal.Normalise(samples, peak);
            return new Waveform(samples, channels);
        });
    }
}
