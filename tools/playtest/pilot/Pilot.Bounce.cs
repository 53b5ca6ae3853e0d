namespace Zelvor.Playtest;

// The pilot on a springy mushroom: a hop onto its cap, and a lean onward, jumping again at the top if still short.
public sealed partial class Pilot
{
    /// <summary>How far ahead of him a mushroom's middle may be for the hop onto it to begin.</summary>
    private const float PadNearest = 0.8f, PadFurthest = 2.6f;

    /// <summary>The mushroom just ahead of him on his ground, if there is one.</summary>
    private BounceZelvor? PadAhead(Vector2 feet) => stage.Scene.FindAll<BounceZelvor>().FirstOrDefault(pad =>
        pad.Owner.Position.X - feet.X is > PadNearest and < PadFurthest && MathF.Abs(pad.Owner.Position.Y - feet.Y) < OnSurface);

    /// <summary>Hops onto the mushroom's cap, or a frog's back, and once it has thrown him leans on towards the place, jumping again at the top if below it.</summary>
    private IEnumerable<object?> Bounce(SceneObject pad, Vector2 target)
    {
        const float Thrown = 8, FrogThrown = 18;
        var (start, thrown, again) = (Seconds, false, false);
        var frog = pad.Find<SapoPantano>() is not null;
        inTheAir = true;
        hands.Jump(true);
        yield return null;
        hands.Jump(false);
        while (Seconds - start < LongestJump && !(Seconds - start > 0.3f && OnGround))
        {
            // A frog throws him far faster than his own jumps rise, so his hop onto its back is not taken for its throw.
            thrown |= Velocity.Y > (frog ? FrogThrown : Thrown);
            // Thrown by a frog, whose throw is straight up, he spends his second jump at the top to carry him on.
            if (thrown && !again && Velocity.Y < 0.5f && (Feet.Y < target.Y + OnSurface || frog))
            {
                again = true;
                hands.Jump(true);
            }

            // Until the mushroom throws him he keeps over its cap; after, he leans on once he has risen above where he goes.
            var lean = !thrown ? MathF.Sign(pad.Position.X - Feet.X) : Feet.Y > target.Y ? 1 : 0;
            hands.Walk(lean);
            yield return null;
        }

        hands.Jump(false);
        inTheAir = false;
    }
}
