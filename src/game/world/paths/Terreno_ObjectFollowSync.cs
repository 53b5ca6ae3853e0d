namespace Zelvor.Game;

/// <summary>
/// Moves an object from point to point of a terrain's path, setting off again from an end at every multiple of a period
/// on the game clock, so that every such follower with that period moves in step with the others.
/// </summary>
public sealed class Terreno_ObjectFollowSync : TerrainPathFollower
{
    /// <summary>The period, in seconds.</summary>
    public float timeTranslate = 4;

    /// <summary>Set at each new start; nothing reads it.</summary>
    public bool moving = true;

    private float velocity;
    private double nextTimeChangeTranslate;

    private protected override void Begin()
    {
        if (timeTranslate <= 0)
            throw new InvalidOperationException($"A path is followed in step with a period of more than no time, not {timeTranslate}.");

        velocity = Path.Length / timeTranslate;
        nextTimeChangeTranslate = timeTranslate;
    }

    private protected override void Move(SceneObject moved)
    {
        var now = Time.Now;
        if (now >= nextTimeChangeTranslate)
            JoinPeriod(now);

        if (Path.WayPoint >= 0 && Path.WayPoint < Path.Count)
            Place(Path.StepTowards(moved.Position.XY, velocity * Time.Delta));
    }

    /// <summary>
    /// Starts from the end that this period of the clock sets off from, and goes on at once as far as the period has got,
    /// however many periods have gone by since the last start.
    /// </summary>
    private void JoinPeriod(double now)
    {
        var period = Math.Floor(now / timeTranslate);
        var behind = (long)period - (long)Math.Floor(nextTimeChangeTranslate / timeTranslate) + 1;
        nextTimeChangeTranslate = (period + 1) * timeTranslate;
        moving = true;

        if (pathType == PathType.loops)
        {
            (Path.WayPoint, Path.Direction) = (0, 1);
            Place(Path.First);
        }
        else
        {
            // Each start turns an open path's run about; an even number of them leaves it as it was.
            var forward = Path.Direction < 0 ? behind % 2 == 1 : behind % 2 == 0;
            (Path.WayPoint, Path.Direction) = forward ? (1, 1) : (Path.Count - 1, -1);
            Place(forward ? Path.First : Path.Last);
        }

        var into = (float)(now - (period * timeTranslate)) * velocity;
        var place = objectTransform!.Position.XY;
        while (into > 0 && Path.WayPoint >= 0 && Path.WayPoint < Path.Count)
        {
            var step = MathF.Min(into, Vector2.Distance(place, Path.Points[Path.WayPoint]));
            place = Path.StepTowards(place, step);
            into -= MathF.Max(step, 1e-6f);
        }

        Place(place);
    }
}
