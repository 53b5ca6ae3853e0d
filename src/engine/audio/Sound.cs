namespace Zelvor.Engine;

/// <summary>A sound whose length is known at once and whose samples are made only when a sound card wants them.</summary>
/// <param name="render">Makes the samples. It may be called on any thread, and gives the same result every time.</param>
public sealed class Sound(string name, float seconds, Func<Waveform> render)
{
    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    public Waveform Render() => render();
}
