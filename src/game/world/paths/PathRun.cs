namespace Zelvor.Game;

/// <summary>
/// The run along a path's smoothed line in the world that every path follower shares: timed by the clock, back and forth
/// or round a loop, or stepped from point to point.
/// </summary>
internal sealed class PathRun
{
    private readonly Vector2[] points;
    private readonly float[] segments;

    /// <param name="line">The smoothed line in the path object's coordinates, which is only shifted to the world.</param>
    public PathRun(IReadOnlyList<Vector2> line, Vector2 origin, float length)
    {
        if (line.Count < 2)
            throw new ArgumentException($"A path to follow needs two points or more, not {line.Count}.", nameof(line));

        points = [.. line.Select(point => point + origin)];
        segments = [.. Enumerable.Range(0, points.Length - 1).Select(i => Vector2.Distance(points[i], points[i + 1]))];
        Length = length;
    }

    public IReadOnlyList<Vector2> Points => points;

    public Vector2 First => points[0];

    public Vector2 Last => points[^1];

    public int Count => points.Length;

    /// <summary>The length of a whole pass: along the line, and round its closing stretch too when the path is closed.</summary>
    public float Length { get; }

    /// <summary>+1 towards the last point, −1 towards the first.</summary>
    public int Direction { get; set; } = 1;

    /// <summary>The clock times at which the current pass began and ends.</summary>
    public double PassStart { get; set; }

    public double PassEnd { get; set; }

    public float PassSeconds { get; private set; }

    public float Speed { get; private set; }

    /// <summary>The point being made for, in a run from point to point.</summary>
    public int WayPoint { get; set; }

    /// <summary>Times the passes from now on, by the seconds a pass takes or by the speed.</summary>
    public void BeginPasses(double now, bool bySeconds, float seconds, float speed)
    {
        if (bySeconds ? seconds <= 0 : speed <= 0)
            throw new ArgumentOutOfRangeException(bySeconds ? nameof(seconds) : nameof(speed), "A path is followed in more than no time.");

        (Speed, PassSeconds) = bySeconds ? (Length / seconds, seconds) : (speed, Length / speed);
        (PassStart, PassEnd) = (now, now + PassSeconds);
    }

    /// <summary>Shifts the current pass later by that long, as after a halt.</summary>
    public void Delay(double seconds) => (PassStart, PassEnd) = (PassStart + seconds, PassEnd + seconds);

    /// <summary>Where the back-and-forth move puts the object now, or null to leave it; a pass that ends turns it.</summary>
    public Vector2? BackAndForth(double now, out bool turned)
    {
        turned = false;
        Vector2? place = null;
        if (Direction > 0)
        {
            if (now > PassEnd)
            {
                Direction = -1;
                NextPass();
                turned = true;
            }
            else
            {
                place = Forward(Travelled(now), closing: false);
            }
        }

        if (Direction < 0)
        {
            if (now > PassEnd)
            {
                Direction = 1;
                NextPass();
                turned = true;
            }
            else
            {
                place = Backward(Travelled(now), closing: false);
            }
        }

        return place;
    }

    /// <summary>Where the looping move puts the object now, or null to leave it this once, as at the end of a pass.</summary>
    public Vector2? Loop(double now)
    {
        if (now > PassEnd)
        {
            NextPass();
            return null;
        }

        return Direction > 0 ? Forward(Travelled(now), closing: true) : Backward(Travelled(now), closing: true);
    }

    /// <summary>Moves a place straight towards the way point by at most that far, and makes for the next point on arriving.</summary>
    public Vector2 StepTowards(Vector2 from, float distance)
    {
        var target = points[WayPoint];
        if (Vector2.Distance(from, target) > distance)
            return from + (Maths.Unit(target - from) * distance);

        WayPoint += Direction;
        return target;
    }

    private float Travelled(double now) => (float)(now - PassStart) * Speed;

    private void NextPass() => (PassStart, PassEnd) = (PassEnd, PassEnd + PassSeconds);

    /// <summary>The point that far along from the first point; on a loop the closing stretch back to it comes last.</summary>
    private Vector2? Forward(float distance, bool closing)
    {
        var sum = 0f;
        for (var k = 0; k < segments.Length; k++)
        {
            if (sum + segments[k] > distance)
                return Along(points[k], points[k + 1], distance - sum);
            sum += segments[k];
        }

        return closing && distance <= sum + Vector2.Distance(Last, First) ? Along(Last, First, distance - sum) : null;
    }

    /// <summary>The point that far back from the last point; on a loop the closing stretch from the first comes last.</summary>
    private Vector2? Backward(float distance, bool closing)
    {
        var sum = 0f;
        for (var k = segments.Length - 1; k >= 0; k--)
        {
            if (sum + segments[k] > distance)
                return Along(points[k + 1], points[k], distance - sum);
            sum += segments[k];
        }

        return closing && distance < sum + Vector2.Distance(First, Last) ? Along(First, Last, distance - sum) : null;
    }

    private static Vector2 Along(Vector2 from, Vector2 to, float distance) => from + (Maths.Unit(to - from) * distance);
}
