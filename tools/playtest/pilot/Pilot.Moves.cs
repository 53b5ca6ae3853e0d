namespace Zelvor.Playtest;

// The pilot's feet: the jumps it plans from the ground it sees, backing off to try again, crouching and jumping up.
public sealed partial class Pilot
{
    /// <summary>How far before an upright face a jump begins, and how far before an edge.</summary>
    private const float FaceRunUp = 1.3f, EdgeRunUp = 0.35f;

    /// <summary>How far back the pilot walks for another run at a jump it missed.</summary>
    private const float BackOffDistance = 4, LongestBackOff = 3;

    /// <summary>How far off a surface still counts as standing on it.</summary>
    private const float OnSurface = 0.4f;

    private const float LongestJump = 5;

    private const float EdgeLookBehind = 1;

    /// <summary>How far past the edge landed on a leap aims to come down.</summary>
    private const float LandingDepth = 2;

    /// <summary>Within this of a face that he has not yet risen above, he stops leaning into it.</summary>
    private const float ClearOfTheFace = 1;

    /// <summary>An upward speed that only a jump gives.</summary>
    private const float Rising = 2;

    /// <summary>How far before a place to crouch he gets down, and how long he stays down.</summary>
    private const float CrouchRunUp = 1.5f, CrouchSeconds = 1;

    /// <summary>The first jump of the way that is still ahead and comes before the target, but not a face whose top he is already level with.</summary>
    private Leap? LeapAhead(Vector2 feet, Vector2 target) => Chart.Leaps.FirstOrDefault(leap =>
        (!leap.Optional || LandsWith(leap, target)) && Near(leap) >= feet.X - Arrived && Near(leap) <= target.X + Arrived
        && !(IsFace(leap) && leap.To.Y < feet.Y + OnSurface));

    /// <summary>Whether a leap lands on the ground the target stands on: one the way does not ask, but that going there takes.</summary>
    private bool LandsWith(Leap leap, Vector2 target) => Chart.Tops.Any(top =>
        HeightOn(top, leap.To.X + Arrived) is { } landing && MathF.Abs(landing - leap.To.Y) < OnSurface
        && HeightOn(top, target.X) is { } there && MathF.Abs(there - target.Y) < OnSurface);

    /// <summary>The x at which a leap begins: its face, or the edge it is jumped from.</summary>
    private static float Near(Leap leap) => MathF.Min(leap.From.X, leap.To.X);

    private static bool IsFace(Leap leap) => leap.To.X <= leap.From.X + 0.01f;

    private static float TakeOffAt(Leap leap) => Near(leap) - (IsFace(leap) ? FaceRunUp : EdgeRunUp);

    /// <summary>The ground under a point, or the point itself over a gap.</summary>
    private Vector2 OnGroundBelow(Vector2 point) => point with { Y = Chart.GroundAt(point.X) ?? point.Y };

    /// <summary>Whether walking on leads to where the leap sets off: along his ground, or down from it, but not up onto a platform.</summary>
    private bool CanSetOff(Leap leap, Vector2 feet)
    {
        var standing = Chart.Tops.FirstOrDefault(top => HeightOn(top, feet.X) is { } y && MathF.Abs(y - feet.Y) < OnSurface);

        // On something that is not ground, such as a crate, he can only try.
        return standing is null || leap.From.Y < feet.Y + OnSurface
            || (HeightOn(standing, leap.From.X) is { } there && MathF.Abs(there - leap.From.Y) < OnSurface);
    }

    private static float? HeightOn(IReadOnlyList<Vector2> top, float x)
    {
        const float Slack = 0.1f;
        if (x < top[0].X - Slack || x > top[^1].X + Slack)
            return null;

        for (var i = 1; i < top.Count; i++)
        {
            var (a, b) = (top[i - 1], top[i]);
            if (x <= b.X + Slack)
                return b.X > a.X ? float.Lerp(a.Y, b.Y, Math.Clamp((x - a.X) / (b.X - a.X), 0, 1)) : b.Y;
        }

        return top[^1].Y;
    }

    /// <summary>Jumps forward, held, and jumps again when the leap needs two or the first falls short of it.</summary>
    private IEnumerable<object?> Jump(Leap leap)
    {
        var twice = leap.Jumps != 1;
        var start = Seconds;
        var (again, rose) = (false, false);
        var landing = LandingFor(leap);
        inTheAir = true;
        hands.Walk(1);
        hands.Jump(true);
        yield return null;
        while (Seconds - start < LongestJump)
        {
            var (feet, velocity) = (Feet, Velocity);
            if (Seconds - start > 0.2f && OnGround)
                break;

            // The jump's push comes in the next step, so he is only on his way once he has been seen to rise.
            rose |= velocity.Y > Rising;
            var topping = velocity.Y < (IsFace(leap) ? 1.5f : 0.5f);
            var falling = velocity.Y < 0 && feet.Y < leap.To.Y + OnSurface && feet.X < leap.To.X + Arrived;
            if (rose && !again && ((twice && topping) || falling))
            {
                again = true;
                hands.Jump(false);
                yield return null;
                hands.Jump(true);
            }

            // Pushed against a face he would cling to its lip, so he rises clear of it before he leans on.
            // Short of where he means to land he leans on; past it he brakes, or a narrow platform would slip under him.
            var belowTheLip = IsFace(leap) && feet.Y < leap.To.Y + OnSurface && feet.X > Near(leap) - ClearOfTheFace;
            var lean = feet.X < landing - Arrived ? 1 : velocity.X > Arrived ? -1 : 0;
            hands.Walk(belowTheLip ? 0 : lean);
            yield return null;
        }

        hands.Jump(false);
        inTheAir = false;
    }

    /// <summary>Where to come down after a leap: a little past the edge landed on, and never beyond the middle of what is there.</summary>
    private float LandingFor(Leap leap)
    {
        var ground = Chart.Tops.FirstOrDefault(top => HeightOn(top, leap.To.X + Arrived) is { } y && MathF.Abs(y - leap.To.Y) < OnSurface);
        var depth = leap.To.X + LandingDepth;
        return ground is null ? depth : MathF.Min(depth, (leap.To.X + ground[^1].X) / 2);
    }

    /// <summary>Walks back for a longer run at what stopped him.</summary>
    private IEnumerable<object?> BackOff(Vector2 feet)
    {
        var behind = Chart.Leaps.LastOrDefault(leap => !leap.Optional && Near(leap) < feet.X - Arrived);
        var to = behind is null ? feet.X - BackOffDistance : MathF.Min(behind.From.X - EdgeRunUp - BackOffDistance, feet.X - BackOffDistance);
        var start = Seconds;
        hands.Jump(false);
        while (Feet.X > to && Seconds - start < LongestBackOff && !EdgeBehind())
        {
            hands.Walk(-1);
            yield return null;
        }

        hands.Walk(0);
        yield return null;
    }

    /// <summary>The last leap before that one, and behind him, that sets off from the ground he stands on, up or down it.</summary>
    private Leap? WayBackUp(Leap leap, Vector2 feet) => Chart.Leaps.TakeWhile(earlier => earlier != leap)
        .LastOrDefault(earlier => !earlier.Optional && Near(earlier) < feet.X
            && Chart.Tops.Any(top => HeightOn(top, feet.X) is { } y && MathF.Abs(y - feet.Y) < OnSurface
                && HeightOn(top, earlier.From.X) is { } there && MathF.Abs(there - earlier.From.Y) < OnSurface));

    /// <summary>Walks back until he has room for a run at the leap.</summary>
    private IEnumerable<object?> WalkBackTo(Leap leap)
    {
        const float RunUp = 1.5f, LongestWalkBack = 20;
        var start = Seconds;
        hands.Jump(false);
        while (Feet.X > TakeOffAt(leap) - RunUp && Seconds - start < LongestWalkBack)
        {
            hands.Walk(-1);
            yield return null;
        }

        hands.Walk(0);
        yield return null;
    }

    /// <summary>Whether the ground just behind him falls away, so that backing off further would drop him.</summary>
    private bool EdgeBehind()
    {
        var feet = Feet;
        return OnGround && (Chart.GroundAt(feet.X - EdgeLookBehind) is not { } behind || behind < feet.Y - OnSurface);
    }

    /// <summary>Jumps straight up to something in the air above him, twice if once does not reach.</summary>
    private IEnumerable<object?> JumpUp(Vector2 mark)
    {
        // A quicker hero slides on past where he stopped, so he settles, and steps back under the mark, before he jumps.
        const float Under = Arrived, Still = 0.2f, LongestSettle = 2;
        var start = Seconds;
        while (Seconds - start < LongestSettle && OnGround && (MathF.Abs(Velocity.X) > Still || MathF.Abs(mark.X - Feet.X) > Under))
        {
            hands.Walk(MathF.Abs(Velocity.X) > Still || MathF.Abs(mark.X - Feet.X) <= Under ? 0 : MathF.Sign(mark.X - Feet.X));
            yield return null;
            hands.Walk(0);
            yield return null;
        }

        hands.Walk(0);
        foreach (var frame in Wait(0.2f))
            yield return frame;

        foreach (var frame in JumpInPlace(twice: mark.Y - Feet.Y > Content.Reach.OneJumpUp))
            yield return frame;
    }

    /// <summary>A held jump straight up from where he stands, and a second at its top when asked for.</summary>
    private IEnumerable<object?> JumpInPlace(bool twice)
    {
        var start = Seconds;
        var (again, rose) = (false, false);
        inTheAir = true;
        hands.Jump(true);
        yield return null;
        while (Seconds - start < LongestJump && !(Seconds - start > 0.2f && OnGround))
        {
            rose |= Velocity.Y > Rising;
            if (rose && twice && !again && Velocity.Y < 0.5f)
            {
                again = true;
                hands.Jump(false);
                yield return null;
                hands.Jump(true);
            }

            yield return null;
        }

        hands.Jump(false);
        inTheAir = false;
    }

    /// <summary>Gets down just before the place and stays down while walking on, for whatever hangs low there.</summary>
    private IEnumerable<object?> CrouchPast(Vector2 mark)
    {
        hands.Crouch(true);
        var start = Seconds;
        while (Seconds - start < CrouchSeconds && Feet.X < mark.X + CrouchRunUp)
        {
            hands.Walk(1);
            yield return null;
        }

        hands.Crouch(false);
    }
}
