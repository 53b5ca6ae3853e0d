namespace Zelvor.Playtest;

public sealed partial class Pilot
{
    /// <summary>How close to its place of waiting a platform must be, and how still, to be stepped on.</summary>
    private const float Docked = 0.15f, StillPerFrame = 0.005f;

    /// <summary>How far from the lip he waits, and the longest he waits there for the platform to come.</summary>
    private const float WaitBack = 0.8f, LongestWait = 30;

    /// <summary>
    /// Waits at the lip beside a platform's place of waiting until it comes there and stops, then steps onto its middle.
    /// One already standing there when he arrives may be about to leave, so he lets it go and waits for its return.
    /// </summary>
    private IEnumerable<object?> Board(Vector2 dock)
    {
        var waitingAt = Platforms().MinBy(platform => Vector2.Distance(platform.Owner.Position.XY, dock)) is { } nearest
            ? dock.Back((nearest.Owner.Get<BoxCollider>().Size.X / 2) + WaitBack)
            : dock;
        foreach (var frame in Reach(waitingAt))
            yield return frame;

        var (start, last, away) = (Seconds, new Dictionary<PlatformMovePlayerOnTouch, Vector2>(), new HashSet<PlatformMovePlayerOnTouch>());
        while (true)
        {
            var docked = Platforms().FirstOrDefault(platform =>
                away.Contains(platform) && Vector2.Distance(platform.Owner.Position.XY, dock) < Docked
                && last.TryGetValue(platform, out var before) && Vector2.Distance(before, platform.Owner.Position.XY) < StillPerFrame);
            if (docked is not null)
                break;
            if (Seconds - start > LongestWait)
            {
                Trouble = $"no platform came to {dock} on the way to {Current}";
                yield break;
            }

            foreach (var platform in Platforms())
            {
                last[platform] = platform.Owner.Position.XY;
                if (Vector2.Distance(platform.Owner.Position.XY, dock) >= Docked)
                    away.Add(platform);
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

    private IEnumerable<PlatformMovePlayerOnTouch> Platforms() => stage.Scene.FindAll<PlatformMovePlayerOnTouch>();
}
