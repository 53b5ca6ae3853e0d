namespace Zelvor.Playtest;

// The pilot on a lift: a crystal to strike from it is shot from where he stands rather than from the ground; one whose
// place to halt the lift the level names is struck so that the lift stops there. As a player does, he draws and holds
// his aim while the lift carries him, and looses when it is as far from the place as it goes while the crystal answers.
public sealed partial class Pilot
{
    /// <summary>About how long a loosed arrow takes to strike a crystal near him.</summary>
    private const float FlightSeconds = 0.1f;

    /// <summary>He would sooner halt a lift a little above a ledge, and step down, than below it, and have to jump.</summary>
    private const float HaltAbove = 0.4f;

    /// <summary>The slowest a lift may go for its lead to be reckoned, and the longest he waits on it for the moment to shoot.</summary>
    private const float SlowestLift = 0.3f, LongestLiftWait = 30;

    /// <summary>How long a halted lift is watched for the door that it opens to sink, before he walks on.</summary>
    private const float SettleSeconds = 1.6f;

    /// <summary>Halted further than this from the place, he lets the lift run on and tries again on its next pass, so many times.</summary>
    private const float HaltMiss = 0.6f;
    private const int HaltTries = 4;

    /// <summary>Waiting this long for a lift that does not come, he looks for a dark crystal this near that may run it.</summary>
    private const float PatienceSeconds = 20, PowerInSight = 20;

    /// <summary>Shoots a crystal from the platform that carries him, leading the lift to the place it should halt at if the level names one.</summary>
    private IEnumerable<object?> ShootFromCarrier(string landmark, Vector2 mark)
    {
        hands.Walk(0);
        if (Chart.Landmarks.FirstOrDefault(found => found.Name == $"{landmark} stop")?.Position is not { } halt)
        {
            foreach (var frame in ShootAt(mark))
                yield return frame;
            yield break;
        }

        var crystal = stage.Scene.FindAll<CristalAtivador>().MinBy(found => Vector2.Distance(found.Owner.Position.XY, mark));
        for (var tries = 0; tries < HaltTries && crystal is not null && Carrier is not null; tries++)
        {
            // A crystal lit by a shot that came too late or too soon is put out, which sets the lift going again.
            var start = Seconds;
            while (Carrier is { } carrier && Seconds - start < LongestLiftWait && (crystal.Ativado || !DueToHalt(carrier, halt)))
            {
                hands.Draw(AimAt(crystal.Owner.Position.XY));
                if (crystal.Ativado && Archer.armou && StillFor(carrier) > SettleSeconds)
                {
                    hands.Loose();
                    foreach (var frame in Wait(CristalAtivador.delayActivation + SettleSeconds))
                        yield return frame;
                }

                yield return null;
            }

            hands.Loose();
            foreach (var frame in Wait(CristalAtivador.delayActivation))
                yield return frame;
            var since = Seconds;
            while (Carrier is { } held && StillFor(held) < SettleSeconds && Seconds - since < LongestLiftWait)
                yield return null;
            if (crystal.Ativado && Feet.Y > halt.Y - Arrived / 4 && Feet.Y < halt.Y + HaltMiss + HaltAbove)
                yield break;
        }
    }

    /// <summary>The angle of the bow that sends an arrow from it to the point.</summary>
    private float AimAt(Vector2 point)
    {
        var from = Archer.PosFlecha.Position.XY;
        var speed = Clock.Step * Archer.forcaTiro / 3;
        return Ballistics.AngleFor(from, point, speed, -Physics.Gravity.Y * ArrowGravityScale, lobbed: false) ?? (point.X >= from.X ? 45 : 135);
    }

    /// <summary>A dark crystal near enough to be the one that runs the lift he has waited for too long, as one that a stray arrow put out.</summary>
    private Vector2? DarkCrystalForLift(float waited) => waited < PatienceSeconds ? null : stage.Scene.FindAll<CristalAtivador>()
        .Where(found => !found.Ativado && found.Owner.IsActive && Vector2.Distance(found.Owner.Position.XY, Feet) < PowerInSight)
        .Select(found => (Vector2?)found.Owner.Position.XY)
        .MinBy(where => Vector2.Distance(where!.Value, Feet));

    /// <summary>Whether the lift carrying him, as it is going, will be at the place when a crystal struck now answers.</summary>
    private bool DueToHalt(PlatformMovePlayerOnTouch carrier, Vector2 halt)
    {
        if (!Archer.armou || !stillness.TryGetValue(carrier, out var seen) || seen.Velocity.Length() < SlowestLift)
            return false;

        var ahead = halt.Up(HaltAbove) - Feet;
        var arrives = Vector2.Dot(ahead, seen.Velocity) / seen.Velocity.LengthSquared();
        return arrives > 0 && arrives <= CristalAtivador.delayActivation + FlightSeconds;
    }
}
