namespace Zelvor.Content;

/// <summary>A named place of a level that later code reads: where the hero starts, revives or wins, or a hint is told.</summary>
/// <param name="Position">On the ground, where feet would stand.</param>
public sealed record Landmark(LandmarkKind Kind, string Name, Vector2 Position);

public enum LandmarkKind
{
    Start,
    Checkpoint,
    Goal,

    /// <summary>Where a hint is told; its name says which.</summary>
    Hint,

    /// <summary>A place kept for something that comes later, such as a creature or a crate.</summary>
    Spot,
}
