namespace Zelvor.Engine;

/// <summary>A string: one period of a pluck goes round a tuned delay, a little duller and quieter each time.</summary>
public sealed record PluckedInstrument : Instrument
{
    private const float TrebleHertz = 3000;
    private const int Harmonics = 40;
    private const float Unevenness = 0.2f;

    /// <summary>How long the lowest harmonics take to die away.</summary>
    public required float RingSeconds { get; init; }

    /// <summary>How long the harmonics near 3 kHz take to die away.</summary>
    public required float TrebleSeconds { get; init; }

    /// <summary>Where the string is plucked: 0.5 is the middle and sounds hollow, 0.1 is near the end and twangs.</summary>
    public required float PluckedAt { get; init; }

    /// <summary>How steeply the harmonics fall: 1 for a quill, 2 for a fingertip.</summary>
    public required float Softness { get; init; }

    private protected override void Vibrate(Span<float> samples, float hertz, WhiteNoise noise)
    {
        var period = Waveform.SampleRate / hertz;
        var angle = MathF.Tau / period;
        var gain = MathF.Pow(Signal.Decay(RingSeconds), period);
        var dulling = DullingPole(hertz);

        // The dulling filter delays the wave too. An all-pass makes up the fraction of a sample that then remains.
        var remaining = period - MathF.Atan2(dulling * MathF.Sin(angle), 1 - dulling * MathF.Cos(angle)) / angle;
        var delay = (int)(remaining - 0.5f);
        var fraction = remaining - delay;
        var allPass = MathF.Sin((1 - fraction) * angle / 2) / MathF.Sin((1 + fraction) * angle / 2);

        var pluck = new Wavetable(PluckHarmonics(noise), hertz);
        for (var i = 0; i < Math.Min(period, samples.Length); i++)
            samples[i] = pluck.At(i / period);

        float dulled = 0, tuned = 0;
        for (var i = delay; i < samples.Length; i++)
        {
            var previous = dulled;
            dulled = samples[i - delay] * gain * (1 - dulling) + previous * dulling;
            tuned = allPass * (dulled - tuned) + previous;
            samples[i] += tuned;
        }
    }

    /// <summary>Solves pole / (1 - pole)² = loss, which is a one-pole filter's loss for each squared radian.</summary>
    private float DullingPole(float hertz)
    {
        var trebleAngle = MathF.Tau * TrebleHertz * Signal.SampleSeconds;
        var loss = 2 * Signal.DyingAway / (hertz * TrebleSeconds * trebleAngle * trebleAngle);
        return 2 * loss / (2 * loss + 1 + MathF.Sqrt(4 * loss + 1));
    }

    private IEnumerable<float> PluckHarmonics(WhiteNoise noise) => Enumerable.Range(1, Harmonics)
        .Select(n => MathF.Sin(n * MathF.PI * PluckedAt) / MathF.Pow(n, Softness) * (1 + Unevenness * noise.Next()));
}
