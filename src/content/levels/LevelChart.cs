namespace Zelvor.Content;

/// <summary>What a level's layout left behind in its scene: its named places, its jumps, its ground and its bounds.</summary>
/// <remarks>Nothing in the game reads it; it is there for whatever plays or draws a level from outside.</remarks>
public sealed class LevelChart : Component
{
    public required LevelBuilder layout;

    public IReadOnlyList<Landmark> Landmarks => layout.Landmarks;

    public IReadOnlyList<Leap> Leaps => layout.Leaps;

    /// <summary>The crossings that something carries the hero over.</summary>
    public IReadOnlyList<Leap> Rides => layout.Rides;

    public IReadOnlyList<IReadOnlyList<Vector2>> Tops => layout.Tops;

    public Rect Bounds => layout.Bounds;

    public float? GroundAt(float x) => layout.GroundAt(x);

    /// <summary>The landmark of that name; a route that names one the level lacks is a mistake in the route.</summary>
    public Landmark this[string name] => layout.Landmarks.FirstOrDefault(mark => mark.Name == name)
        ?? throw new KeyNotFoundException($"The level has no landmark called \"{name}\".");
}
