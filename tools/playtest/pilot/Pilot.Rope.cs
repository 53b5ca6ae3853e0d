namespace Zelvor.Playtest;

// The pilot on a rope: up it until he is over where he means to go, or it takes him no higher, and off it with a jump.
public sealed partial class Pilot
{
    /// <summary>How far above the place he climbs to before he lets go towards it.</summary>
    private const float OverTheLedge = 1;

    /// <summary>Climbing that rises less than this in that long has reached the rope's top.</summary>
    private const float ClimbProgress = 0.05f, ClimbStallSeconds = 0.3f;

    private float ropeHighest, ropeSince;

    /// <summary>Whether the hero on his rope should now let go of it and jump for the place.</summary>
    private bool DoneClimbing(Vector2 target)
    {
        if (!Archer.sobeCorda)
        {
            (ropeHighest, ropeSince) = (float.NegativeInfinity, Seconds);
            return false;
        }

        if (Feet.Y > ropeHighest + ClimbProgress)
            (ropeHighest, ropeSince) = (Feet.Y, Seconds);
        return Feet.Y > target.Y + OverTheLedge || Seconds - ropeSince > ClimbStallSeconds;
    }

    /// <summary>Turns towards the place, jumps off the rope, jumps again at the top if still below it, and leans on until he lands.</summary>
    private IEnumerable<object?> LeapOffRope(Vector2 target)
    {
        var direction = target.X >= Feet.X ? 1 : -1;
        hands.Climb(false);
        hands.Walk(direction);
        yield return null;

        inTheAir = true;
        hands.Jump(true);
        var (start, again, rose) = (Seconds, false, false);
        yield return null;
        while (Seconds - start < LongestJump && !(Seconds - start > 0.2f && OnGround))
        {
            rose |= Velocity.Y > Rising;
            if (rose && !again && Velocity.Y < 0.5f && Feet.Y < target.Y + OnSurface)
            {
                again = true;
                hands.Jump(false);
                yield return null;
                hands.Jump(true);
            }

            hands.Walk(MathF.Abs(target.X - Feet.X) < Arrived ? 0 : direction);
            yield return null;
        }

        hands.Jump(false);
        inTheAir = false;
    }
}
