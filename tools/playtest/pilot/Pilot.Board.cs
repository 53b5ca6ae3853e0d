namespace Zelvor.Playtest;

public sealed partial class Pilot
{
    /// <summary>How close to its place of waiting a platform must be, and how still, to be stepped on.</summary>
    private const float Docked = 0.15f, StillPerFrame = 0.005f;

    /// <summary>How far from the lip he waits, and the longest he waits there for the platform to come.</summary>
    private const float WaitBack = 0.8f, LongestWait = 30;

    /// <summary>How long a player takes to see that a platform has stopped and move.</summary>
    private const float ReactionSeconds = 0.3f;

    /// <summary>How high over his feet he takes a key standing, and the slowest platform he times a jump from.</summary>
    private const float ReachStanding = 3, SlowestCarry = 0.5f;

    /// <summary>About how long a held jump takes to near its top, and a double jump its second top.</summary>
    private const float JumpTopSeconds = 0.4f, DoubleJumpTopSeconds = 0.8f;

    private readonly Dictionary<PlatformMovePlayerOnTouch, (Vector2 At, float Since, Vector2 Velocity)> stillness = [];

    /// <summary>How fast he walks, which what he wears may quicken.</summary>
    private static float WalkingSpeed => Archer.velocidade;

    /// <summary>
    /// Waits at the lip beside a platform's place of waiting until it comes there and stops, then steps onto its middle.
    /// One already standing there when he arrives is taken only if he saw it come and there is time to step on before it
    /// leaves; otherwise he lets it go and waits for its return.
    /// </summary>
    private IEnumerable<object?> Board(Vector2 dock)
    {
        var waitingAt = Platforms().MinBy(platform => Vector2.Distance(platform.Owner.Position.XY, dock)) is { } nearest
            ? dock.Back((nearest.Owner.Get<BoxCollider>().Size.X / 2) + WaitBack)
            : dock;
        foreach (var frame in Reach(waitingAt))
            yield return frame;

        var (start, away) = (Seconds, new HashSet<PlatformMovePlayerOnTouch>());
        while (true)
        {
            var docked = Platforms().FirstOrDefault(platform =>
                Vector2.Distance(platform.Owner.Position.XY, dock) < Docked && StillFor(platform) > 0
                && (away.Contains(platform) || StillFor(platform) + StepOnSeconds(dock) < PathPlacement.DwellSeconds));
            if (docked is not null)
                break;
            if (Seconds - start > LongestWait)
            {
                Trouble = $"no platform came to {dock} on the way to {Current}";
                yield break;
            }

            foreach (var platform in Platforms().Where(platform => Vector2.Distance(platform.Owner.Position.XY, dock) >= Docked))
                away.Add(platform);
            if (DarkCrystalForLift(Seconds - start) is { } power)
            {
                foreach (var frame in ShootAt(power))
                    yield return frame;
                start = Seconds;
            }

            yield return null;
        }

        while (Math.Abs(Feet.X - dock.X) > Arrived)
        {
            hands.Walk(Math.Sign(dock.X - Feet.X));
            yield return null;
        }

        hands.Walk(0);
    }

    /// <summary>
    /// Notes, after every frame, when each platform last moved, as a player sees a log arrive and knows how long it waits.
    /// </summary>
    private void WatchPlatforms()
    {
        foreach (var platform in Platforms())
        {
            var at = platform.Owner.Position.XY;
            var known = stillness.TryGetValue(platform, out var seen);
            var moved = !known || Vector2.Distance(seen.At, at) >= StillPerFrame;
            stillness[platform] = (at, moved ? Seconds : seen.Since, known ? (at - seen.At) / Clock.Step : Vector2.Zero);
        }
    }

    /// <summary>How long the platform has stood where it is, or zero while it moves.</summary>
    private float StillFor(PlatformMovePlayerOnTouch platform) =>
        stillness.TryGetValue(platform, out var seen) ? Seconds - seen.Since : 0;

    /// <summary>When the platform last moved, in seconds of play.</summary>
    private float LastMoved(PlatformMovePlayerOnTouch platform) => stillness.TryGetValue(platform, out var seen) ? seen.Since : 0;

    /// <summary>About how long he takes to walk from where he stands onto a platform waiting there, with a moment to react.</summary>
    private float StepOnSeconds(Vector2 dock) => (MathF.Abs(dock.X - Feet.X) / WalkingSpeed) + ReactionSeconds;

    /// <summary>The platform that carries him, if one does.</summary>
    private static PlatformMovePlayerOnTouch? Carrier => Archer.Owner.Parent?.Find<PlatformMovePlayerOnTouch>();

    /// <summary>
    /// Whether a key is coming overhead, out of his reach standing, so that a jump now meets it where the platform carrying
    /// him takes him: null if not, or whether it takes two jumps.
    /// </summary>
    private bool? KeyComingOverhead()
    {
        if (Carrier is not { } carrier || !stillness.TryGetValue(carrier, out var seen) || MathF.Abs(seen.Velocity.X) < SlowestCarry)
            return null;

        var carried = seen.Velocity;
        var feet = Feet;
        foreach (var key in stage.Scene.FindAll<ChavesTemplo>())
        {
            var (across, up) = (key.Owner.Position.X - feet.X, key.Owner.Position.Y - feet.Y - ReachStanding);
            var twice = up > Content.Reach.OneJumpUp;
            var lead = twice ? DoubleJumpTopSeconds : JumpTopSeconds;
            if (up > 0 && up < Content.Reach.TwoJumpsUp && MathF.Sign(across) == MathF.Sign(carried.X) && across / carried.X < lead)
                return twice;
        }

        return null;
    }

    private IEnumerable<PlatformMovePlayerOnTouch> Platforms() => stage.Scene.FindAll<PlatformMovePlayerOnTouch>();
}
