namespace Zelvor.Content;

/// <summary>A piece of a level's walk: landmarks are set on it, and the walk goes on from it.</summary>
public sealed class Stretch
{
    private readonly LevelBuilder level;

    internal Stretch(LevelBuilder level, Vector2 left, Vector2 right) => (this.level, Left, Right) = (level, left, right);

    /// <summary>Where it begins on the ground; for a gap, the near edge.</summary>
    public Vector2 Left { get; }

    /// <summary>Where it ends on the ground; for a gap, the far edge.</summary>
    public Vector2 Right { get; }

    public Vector2 Middle => At(0.5f);

    /// <summary>The level this is a piece of.</summary>
    public LevelBuilder Level => level;

    public float Length => Right.X - Left.X;

    /// <summary>The point that share of the way from its left end to its right.</summary>
    public Vector2 At(float share) => Vector2.Lerp(Left, Right, share);

    /// <summary>Where the hero begins the level.</summary>
    public Stretch Start(float at = 0.5f) => Mark(LandmarkKind.Start, "start", at);

    /// <summary>A place to revive, named "checkpoint 1", "checkpoint 2" and on in the order of the walk.</summary>
    public Stretch Checkpoint(float at = 0.5f)
    {
        var number = level.Landmarks.Count(mark => mark.Kind == LandmarkKind.Checkpoint) + 1;
        return Mark(LandmarkKind.Checkpoint, $"checkpoint {number}", at);
    }

    public Stretch Goal(float at = 0.5f) => Mark(LandmarkKind.Goal, "goal", at);

    /// <summary>Where the hint of that name is told.</summary>
    public Stretch Hint(string name, float at = 0.5f) => Mark(LandmarkKind.Hint, name, at);

    /// <summary>Keeps a named place for what comes later, such as a creature or a crate.</summary>
    public Stretch Spot(string name, float at = 0.5f) => Mark(LandmarkKind.Spot, name, at);

    public Stretch Flat(float length) => level.Flat(length);

    public Stretch Rise(float length, float by) => level.Rise(length, by);

    public Stretch Fall(float length, float by) => level.Fall(length, by);

    public Stretch Step(float by, bool optional = false) => level.Step(by, optional);

    public Stretch Cliff(float by, Stretch? from = null, bool optional = false) => level.Cliff(by, from, optional);

    public Stretch Gap(float width, float by = 0, bool optional = false) => level.Gap(width, by, optional);

    private Stretch Mark(LandmarkKind kind, string name, float at)
    {
        level.Mark(new Landmark(kind, name, At(at)));
        return this;
    }
}
