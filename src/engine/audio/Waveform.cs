namespace Zelvor.Engine;

/// <summary>Samples from -1 to 1, of one channel or of two interleaved ones.</summary>
public sealed record Waveform(float[] Samples, int Channels)
{
    public const int SampleRate = 44100;

    public float Seconds => (float)Samples.Length / Channels / SampleRate;
}
