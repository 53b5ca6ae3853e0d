namespace Zelvor.Playtest;

// The pilot on floating logs: from the brink of a pool or the far end of a log, a hop onto the next log or the far bank.
public sealed partial class Pilot
{
    /// <summary>How far ahead of him the brink of his ground may lie for a hop onto a log to be planned from it.</summary>
    private const float PoolBrinkAhead = 2.5f;

    /// <summary>How far short of the far end of a log he takes off from it.</summary>
    private const float LogRunUp = 0.6f;

    /// <summary>The longest hop from a brink or a log that he plans, on the level: one held jump, with room to spare.</summary>
    private const float LongestHop = 7;

    /// <summary>How far below his feet the ground may fall for a pool, not a bank, to lie there.</summary>
    private const float PoolBelow = 1;

    /// <summary>The speed up or down, of the log or of him, that counts as bobbing.</summary>
    private const float BobbingSpeed = 0.25f;

    private static float HalfLog => MovingPlatforms.FloatingLogWidth / 2;

    /// <summary>Whether he stands on a floating log that is still rising or sinking under him.</summary>
    private bool Bobbing(Vector2 feet) => stage.Scene.FindAll<ObjetoBoiando>().Select(log => log.Owner).Any(log =>
        MathF.Abs(log.Position.X - feet.X) < HalfLog + 0.2f && MathF.Abs(log.Position.Y - feet.Y) < OnSurface + 0.3f
        && (MathF.Abs(log.Find<Body>()?.Velocity.Y ?? 0) > BobbingSpeed || MathF.Abs(Velocity.Y) > BobbingSpeed));

    /// <summary>The hop onto a floating log, or from one onward, that lies ahead of him before the target, as a player sees the logs bob.</summary>
    private Leap? HopAhead(Vector2 feet, Vector2 target)
    {
        var logs = stage.Scene.FindAll<ObjetoBoiando>().Select(log => log.Owner).ToList();
        if (logs.Count == 0)
            return null;

        var under = logs.FirstOrDefault(log =>
            MathF.Abs(log.Position.X - feet.X) < HalfLog + 0.2f && MathF.Abs(log.Position.Y - feet.Y) < OnSurface + 0.3f);
        var edge = under is not null ? under.Position.X + HalfLog - LogRunUp : Brink(feet) - EdgeRunUp;
        if (edge is not { } from || target.X < from)
            return null;

        // The nearest log whose middle lies past where he takes off, or the bank if that comes first.
        var next = logs.Where(log => log != under && log.Position.X - HalfLog > from - Arrived && log.Position.X - HalfLog < from + LongestHop)
            .OrderBy(log => log.Position.X).FirstOrDefault();
        var bank = under is null ? null : BankAhead(from, feet.Y);
        if (next is not null && (bank is null || next.Position.X - HalfLog < bank.Value.X))
            return new Leap(new Vector2(from, feet.Y), new Vector2(next.Position.X - HalfLog, next.Position.Y), Optional: false);
        return bank is { } shore ? new Leap(new Vector2(from, feet.Y), shore, Optional: false) : null;
    }

    /// <summary>Where his ground ends just ahead of him, in a ravine or a sunken pool, or null if it goes on.</summary>
    private float? Brink(Vector2 feet)
    {
        const float Step = 0.25f;
        for (var x = feet.X; x < feet.X + PoolBrinkAhead; x += Step)
        {
            if (Chart.GroundAt(x) is not { } ground || ground < feet.Y - PoolBelow)
                return x;
        }

        return null;
    }

    /// <summary>The first ground ahead of a log's end that stands no lower than a pool's bank would, within a hop.</summary>
    private Vector2? BankAhead(float from, float height)
    {
        const float Step = 0.25f;
        for (var x = from + Arrived; x < from + LongestHop; x += Step)
        {
            if (Chart.GroundAt(x) is { } ground && ground > height - PoolBelow)
                return new Vector2(x, ground);
        }

        return null;
    }
}
