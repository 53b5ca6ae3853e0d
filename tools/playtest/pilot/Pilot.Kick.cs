namespace Zelvor.Playtest;

/// <summary>The pilot's boot: a vase in the way is kicked to pieces, once he has the breath for it, a foe at his side is kicked away, and a crate that will not be pushed on is jumped over.</summary>
public sealed partial class Pilot
{
    /// <summary>How near in front, and how far from the hero's soles up, a thing must be to be in his way.</summary>
    private const float InTheWay = 2.2f, KneeHigh = 2.5f;

    /// <summary>Long enough for the kick to land and its cooldown to pass.</summary>
    private const float KickSeconds = 0.6f;

    /// <summary>Walking slower than this into a crate means that it is being pushed, or has stuck: either way it is jumped.</summary>
    private const float StillSpeed = 4;

    /// <summary>Nearer than this, a foe is kicked rather than shot: an arrow loosed at it would set off inside it, or glance off its top.</summary>
    private const float KickReach = 2.2f;

    private double nextKick;

    /// <summary>A kick at the vase or crate just ahead, or null when there is none or it is not yet time.</summary>
    private IEnumerable<object?>? Clear()
    {
        if (Seconds < nextKick || !OnGround)
            return null;

        var (feet, ahead) = (Feet, Archer.Owner.Scale.X >= 0 ? 1 : -1);
        // A vase is kicked at once; a crate is walked on, which pushes it, until it sticks.
        var inTheWay = stage.Scene.ActiveObjects()
            .Where(thing => thing.Layer == Layers.Objetos && thing.Find<Collider>() is { IsTrigger: false })
            .Where(thing =>
            {
                var bounds = thing.Find<Collider>()!.Bounds;
                return (bounds.Centre.X - feet.X) * ahead is > 0 and < InTheWay && bounds.Min.Y < feet.Y + KneeHigh && bounds.Max.Y > feet.Y;
            })
            .ToList();
        if (inTheWay.Count == 0)
            return null;

        nextKick = Seconds + KickSeconds;
        // Too tired to kick, he stands and gets his breath back.
        if (inTheWay.Exists(thing => thing.Find<VasoDrop>() is not null))
            return Archer.stamina >= Archer.ST_gastoChute ? Kick() : Rest();
        return MathF.Abs(Velocity.X) < StillSpeed ? Hop(ahead) : null;
    }

    /// <summary>A held jump forward, over a crate or a pile of them.</summary>
    private IEnumerable<object?> Hop(int ahead)
    {
        hands.Walk(ahead);
        hands.Jump(true);
        inTheAir = true;
        var start = Seconds;
        yield return null;
        while (Seconds - start < LongestJump && !(Seconds - start > 0.2f && OnGround))
            yield return null;
        hands.Jump(false);
        inTheAir = false;
    }

    /// <summary>Turns to the foe at his side and kicks it away.</summary>
    private IEnumerable<object?> KickAt(int side)
    {
        hands.Walk(side);
        yield return null;
        foreach (var step in Kick())
            yield return step;
    }

    private IEnumerable<object?> Rest()
    {
        hands.Walk(0);
        return Wait(KickSeconds);
    }

    private IEnumerable<object?> Kick()
    {
        hands.Walk(0);
        hands.Tap(Key.Q);
        return Wait(KickSeconds);
    }
}
