namespace Zelvor.Playtest;

// The pilot on a lift: a crystal to strike from it is shot from where he stands rather than from the ground; one whose
// place to halt the lift the level names is struck so that the lift stops there, as a player learns how long a crystal
// takes to answer and leads the lift by that much.
public sealed partial class Pilot
{
    /// <summary>About how long from deciding to shoot until the arrow strikes: the pause before aiming, the draw and the flight.</summary>
    private const float ShotSeconds = 0.95f;

    /// <summary>The slowest a lift may go for its lead to be reckoned, and the longest he waits on it for the moment to shoot.</summary>
    private const float SlowestLift = 0.3f, LongestLiftWait = 30;

    /// <summary>How long a halted lift is watched for the door that it opens to sink, before he walks on.</summary>
    private const float SettleSeconds = 1.6f;

    /// <summary>Shoots a crystal from the platform that carries him, leading the lift to the place it should halt at if the level names one.</summary>
    private IEnumerable<object?> ShootFromCarrier(string landmark, Vector2 mark)
    {
        hands.Walk(0);
        var stop = Chart.Landmarks.FirstOrDefault(found => found.Name == $"{landmark} stop")?.Position;
        if (stop is { } halt)
        {
            var start = Seconds;
            while (Carrier is { } carrier && Seconds - start < LongestLiftWait && !DueToHalt(carrier, halt))
                yield return null;
        }

        foreach (var frame in ShootAt(mark))
            yield return frame;
        if (stop is null)
            yield break;

        var since = Seconds;
        while (Carrier is { } held && StillFor(held) < SettleSeconds && Seconds - since < LongestLiftWait)
            yield return null;
    }

    /// <summary>Whether the lift carrying him, as it is going, will be at the place when a crystal struck now answers.</summary>
    private bool DueToHalt(PlatformMovePlayerOnTouch carrier, Vector2 halt)
    {
        if (!stillness.TryGetValue(carrier, out var seen) || seen.Velocity.Length() < SlowestLift)
            return false;

        var ahead = halt - Feet;
        var arrives = Vector2.Dot(ahead, seen.Velocity) / seen.Velocity.LengthSquared();
        return arrives > 0 && arrives <= CristalAtivador.delayActivation + ShotSeconds;
    }
}
