namespace Zelvor.Engine;

/// <summary>The space that a sound is heard in.</summary>
/// <param name="Wet">How loud the echoes are beside the sound itself, from 0 to about 1.</param>
/// <param name="Seconds">How long they take to die away.</param>
public readonly record struct Reverb(float Wet, float Seconds)
{
    public static readonly Reverb Room = new(0.3f, 0.2f), Hall = new(0.4f, 1.8f), Cave = new(0.7f, 3);

    /// <param name="loops">Whether the echoes of the end should be heard over the start.</param>
    internal void Apply(Span<float> samples, int channels, bool loops)
    {
        if (Wet <= 0 || Seconds <= 0)
            return;

        var echoes = new EchoNetwork(Seconds);
        if (loops)
            echoes.Add(samples[^Math.Min(Signal.Count(Seconds) * channels, samples.Length)..], channels, wet: 0);

        echoes.Add(samples, channels, Wet);
    }
}
