namespace Zelvor.Game;

/// <summary>Moves an object along the path on its own object, on the clock: back and forth, or round and round.</summary>
public sealed class QV_ObjectFollowPath : PathFollower
{
    public bool looping;

    /// <summary>Takes the speed from the seconds of a pass; otherwise the seconds from the speed.</summary>
    public bool syncVelocity;

    public float velocity = 5;

    /// <summary>Seconds for one pass over the path's whole length.</summary>
    public float timeCicle;

    private protected override (IReadOnlyList<Vector2> Line, float Length, bool Closed) ReadPath()
    {
        var path = Owner.Get<QV_ObjectPath>().PathData;
        return (path.Final, path.Length, path.Closed);
    }

    private protected override void Begin()
    {
        Path.BeginPasses(Time.Now, syncVelocity, timeCicle, velocity);
        (velocity, timeCicle) = (Path.Speed, Path.PassSeconds);
    }

    private protected override void Move(SceneObject moved)
    {
        var place = looping ? Path.Loop(Time.Now) : Path.BackAndForth(Time.Now, out _);
        if (place is { } point)
            Place(point);
    }
}
