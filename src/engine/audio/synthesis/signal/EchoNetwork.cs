namespace Zelvor.Engine;

/// <summary>Eight delay lines that feed one another, so that their echoes thicken into a reverberation.</summary>
internal sealed class EchoNetwork
{
    private const int Lines = 8;

    /// <summary>Spaces that ring for this long or longer use the delays in full; smaller ones have nearer walls.</summary>
    private const float HallSeconds = 1.5f;

    // The share of the way that each one-pole filter moves in a sample: the walls soak up treble, and bass is kept out.
    private const float TrebleTracking = 0.7f, BassTracking = 0.03f;

    /// <summary>Far below hearing, but keeps a dying echo out of the denormal numbers, which are slow.</summary>
    private const float Floor = 1e-15f;

    /// <summary>Samples kept, for each line; a power of two above the longest delay.</summary>
    private const int Capacity = 4096;

    private static readonly int[] HallDelays = [887, 1129, 1381, 1693, 2011, 2399, 2837, 3371];

    private readonly float[] history = new float[Capacity * Lines];
    private readonly int[] delays;
    private readonly Vector4 nearGains, farGains;
    private readonly float inputGain;
    private Vector4 near, far;
    private float bass;
    private int now;

    public EchoNetwork(float seconds)
    {
        var size = MathF.Sqrt(MathF.Min(seconds / HallSeconds, 1));
        delays = [.. HallDelays.Select(delay => (int)(delay * size) | 1)];
        float[] gains = [.. delays.Select(delay => MathF.Pow(Signal.Decay(seconds), delay))];
        (nearGains, farGains) = (new Vector4(gains), new Vector4(gains.AsSpan(Lines / 2)));

        // A longer ring piles up more energy; this evens it out, so that "wet" means much the same in every space.
        inputGain = MathF.Sqrt(1 - gains.Average(gain => gain * gain)) / 2;
    }

    /// <summary>Listens to the samples and adds their echoes to them.</summary>
    public void Add(Span<float> samples, int channels, float wet)
    {
        for (var left = 0; left < samples.Length; left += channels)
        {
            var right = left + channels - 1;
            var dry = (samples[left] + samples[right]) / 2 + Floor;
            bass += (dry - bass) * BassTracking;
            Circulate((dry - bass) * inputGain + Floor);

            samples[left] += wet * (near.X - near.W + far.Y - far.Z);
            if (right != left)
                samples[right] += wet * (near.Y - near.Z + far.X - far.W);
        }
    }

    private void Circulate(float input)
    {
        near += (new Vector4(Tap(0), Tap(1), Tap(2), Tap(3)) * nearGains - near) * TrebleTracking;
        far += (new Vector4(Tap(4), Tap(5), Tap(6), Tap(7)) * farGains - far) * TrebleTracking;

        // A reflection and a rotation: every line feeds every other equally, and no energy is made or lost.
        var (nearMixed, farMixed) = (Reflect(near), Reflect(far));
        ((nearMixed + farMixed) * MathF.Sqrt(0.5f) + new Vector4(input)).CopyTo(history, now * Lines);
        ((nearMixed - farMixed) * MathF.Sqrt(0.5f) - new Vector4(input)).CopyTo(history, now * Lines + Lines / 2);
        now = (now + 1) % Capacity;
    }

    private float Tap(int line) => history[((now - delays[line]) & (Capacity - 1)) * Lines + line];

    private static Vector4 Reflect(Vector4 lines) => lines - new Vector4(Vector4.Sum(lines) / 2);
}
