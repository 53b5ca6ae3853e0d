namespace Zelvor.Game;

/// <summary>What every path follower does: it reads its path once at start and moves an object along it each frame.</summary>
/// <remarks>A follower whose moved object is gone takes its own object away.</remarks>
public abstract class PathFollower : Component
{
    /// <summary>The object moved.</summary>
    public SceneObject? objectTransform;

    /// <summary>Starts at the first point heading on; false starts at the last point heading back.</summary>
    public bool moveToEnd = true;

    private PathRun? run;

    /// <summary>+1 heading to the last point, −1 heading to the first.</summary>
    public int moveDirection => run?.Direction ?? 1;

    private protected PathRun Path => run ?? throw new InvalidOperationException($"{GetType().Name} has not started.");

    /// <summary>The smoothed line in the path object's coordinates, with its length and whether it closes.</summary>
    private protected abstract (IReadOnlyList<Vector2> Line, float Length, bool Closed) ReadPath();

    /// <summary>Sets the timing up, once the object stands at its end of the path.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Moves the object for this frame.</summary>
    private protected abstract void Move(SceneObject moved);

    private protected void Place(Vector2 point) => objectTransform!.Position = new Vector3(point, 0);

    protected override void OnStart()
    {
        if (!objectTransform.Exists())
        {
            Owner.Destroy();
            return;
        }

        var (line, length, closed) = ReadPath();
        run = new PathRun(line, Owner.Position.XY, length) { Direction = moveToEnd ? 1 : -1 };
        IsClosed = closed;
        run.WayPoint = moveToEnd ? 1 : run.Count - 1;
        Place(moveToEnd ? run.First : run.Last);
        Begin();
    }

    protected override void OnFrame()
    {
        if (run is null)
            return;

        if (!objectTransform.Exists())
        {
            Owner.Destroy();
            return;
        }

        Move(objectTransform);
    }

    private protected bool IsClosed { get; private set; }
}
