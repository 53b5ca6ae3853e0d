namespace Zelvor.Content;

/// <summary>What sets one world's level selection apart: its number, its scene, its sky and its weather.</summary>
public sealed record WorldLook(int World, string Scene, Colour Sky)
{
    public IReadOnlyList<ParticleStyle> Weather { get; init; } = [];

    /// <summary>The middle of the box in which the weather is born, in units from the middle of the screen.</summary>
    public Vector2 WeatherAt { get; init; } = new(0, 9.5f);

    /// <summary>The weather adds light, as embers do.</summary>
    public bool Additive { get; init; }
}
