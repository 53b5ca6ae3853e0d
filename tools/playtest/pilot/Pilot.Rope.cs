namespace Zelvor.Playtest;

// The pilot on a rope: up it until a jump off it reaches where he means to go, or it takes him no higher, and off it with a
// jump; and when he means to go to another rope, from the top of this one across to that one, taking hold as he passes it.
public sealed partial class Pilot
{
    /// <summary>How far above the place he climbs to before he lets go towards it.</summary>
    private const float OverTheLedge = 1;

    /// <summary>Climbing that rises less than this in that long has reached the rope's top.</summary>
    private const float ClimbProgress = 0.05f, ClimbStallSeconds = 0.3f;

    /// <summary>How near a place a rope must hang to be the one that a route's climb goes to.</summary>
    private const float RopeAtPlace = 0.5f;

    /// <summary>How far ahead a rope must still be at the top of the jump off for him to jump again towards it.</summary>
    private const float RopeFarOff = 6;

    private float ropeHighest, ropeSince;

    /// <summary>The rope that hangs at the place, when the place is a rope's: that is where the climb is to.</summary>
    private Corda? RopeAt(Vector2 place) => stage.Scene.FindAll<Corda>()
        .FirstOrDefault(rope => MathF.Abs(rope.Owner.Position.X - place.X) < RopeAtPlace && rope.Owner.Position.Y > place.Y);

    /// <summary>How far ahead he looks for the ground falling away, where a rope by the edge is the way on.</summary>
    private const float BrinkAhead = 3;

    /// <summary>
    /// From the rope he hangs on, the next rope towards the place when the place is further than any jump: the one to swing
    /// to, as a player goes rope to rope over a drop.
    /// </summary>
    private Corda? RopeOnTheWay(Vector2 place)
    {
        var feet = Feet;
        if (!Archer.sobeCorda || MathF.Abs(place.X - feet.X) <= Content.Reach.TwoJumpsAcross)
            return null;

        var (near, far) = (MathF.Min(feet.X, place.X), MathF.Max(feet.X, place.X));
        return stage.Scene.FindAll<Corda>()
            .Where(rope => rope != Archer.cordaAtual && rope.Owner.Position.X > near + Arrived && rope.Owner.Position.X < far - Arrived)
            .MinBy(rope => MathF.Abs(rope.Owner.Position.X - feet.X));
    }

    /// <summary>Whether the ground ends just ahead of him on the way, so that a rope he stands by is the way on.</summary>
    private bool AtTheBrink(Vector2 feet, float across) =>
        OnGround && MathF.Abs(across) > BrinkAhead && Chart.GroundAt(feet.X + (MathF.Sign(across) * BrinkAhead)) is null;

    /// <summary>How near a foe on the ground must be for him to deal with it before he takes hold of a rope.</summary>
    private const float FoeAtTheFoot = 6, FoeAtTheFootUp = 2.5f;

    /// <summary>Whether a foe he can still shoot is close by at the foot of the rope, where it would bite him as he climbs.</summary>
    private bool FoeAtTheRope(Vector2 feet) => stage.Scene.ActiveObjects().Any(thing =>
        thing.Layer == Layers.Inimigo && thing.Find<Body>() is not null && arrowsAt.GetValueOrDefault(thing) < ArrowsPerFoe
        && MathF.Abs(thing.Position.X - feet.X) < FoeAtTheFoot && MathF.Abs(thing.Position.Y - feet.Y) < FoeAtTheFootUp);

    /// <summary>Whether he hangs on the rope that the climb is to.</summary>
    private static bool Holds(Corda? rope) => rope is not null && Archer.sobeCorda && Archer.cordaAtual == rope;

    /// <summary>Whether the hero on his rope should now let go of it and jump for the place, or for the rope there.</summary>
    private bool DoneClimbing(Vector2 target, Corda? rope)
    {
        if (!Archer.sobeCorda || Holds(rope))
        {
            (ropeHighest, ropeSince) = (float.NegativeInfinity, Seconds);
            return false;
        }

        if (Feet.Y > ropeHighest + ClimbProgress)
            (ropeHighest, ropeSince) = (Feet.Y, Seconds);
        var atTheTop = Seconds - ropeSince > ClimbStallSeconds;

        // Another rope is jumped for from the top of this one, as high as the jump can begin.
        if (rope is not null)
            return atTheTop;

        var (across, up) = (MathF.Abs(target.X - Feet.X), target.Y - Feet.Y);
        return (up < -OverTheLedge && Content.Reach.Spans(across, up, jumps: 2)) || atTheTop;
    }

    /// <summary>
    /// Turns towards the place, jumps off the rope, jumps again at the top if still below it, and leans on until he lands;
    /// or, for a rope, until he has taken hold of it.
    /// </summary>
    private IEnumerable<object?> LeapOffRope(Vector2 target, Corda? rope)
    {
        var towards = rope?.Owner.Position.X ?? target.X;
        var direction = towards >= Feet.X ? 1 : -1;
        hands.Climb(false);
        hands.Walk(direction);
        yield return null;

        inTheAir = true;
        hands.Jump(true);
        var (start, again, rose) = (Seconds, false, false);
        yield return null;
        while (Seconds - start < LongestJump && !(Seconds - start > 0.2f && OnGround) && !Holds(rope))
        {
            rose |= Velocity.Y > Rising;
            var farOff = rope is null ? Feet.Y < target.Y + OnSurface : MathF.Abs(towards - Feet.X) > RopeFarOff;
            if (rose && !again && Velocity.Y < 0.5f && farOff)
            {
                again = true;
                hands.Jump(false);
                yield return null;
                hands.Jump(true);
            }

            // Up is held once the rope is within reach, as a player reaches for it going past.
            hands.Climb(rope is not null && Archer.canHoldRope && Archer.cordaAtual == rope);
            hands.Walk(MathF.Abs(towards - Feet.X) < Arrived ? 0 : direction);
            yield return null;
        }

        hands.Jump(false);
        inTheAir = false;
    }
}
