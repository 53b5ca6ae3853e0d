namespace Zelvor.Playtest;

// The pilot's caution: like a player, he stops short of a trap that is showing it is about to strike, and goes on once it is quiet.
public sealed partial class Pilot
{
    /// <summary>How near ahead, from the hero's middle, a geyser or a spear slab makes him stop, and how near is too late to stop.</summary>
    private const float GeyserHeed = 3.5f, GeyserTooNear = 1.3f, SpearsHeed = 4.8f, SpearsTooNear = 2.9f;

    /// <summary>How much higher or lower than his feet a trap still lies on his way.</summary>
    private const float OnTheWay = 2;

    /// <summary>The longest he waits for one trap before he goes anyway.</summary>
    private const float LongestHeed = 12;

    private IEnumerable<object?>? Beware()
    {
        if (!OnGround)
            return null;

        var (feet, ahead) = (Feet, Archer.Owner.Scale.X >= 0 ? 1 : -1);
        var trap = stage.Scene.ActiveObjects().FirstOrDefault(thing =>
        {
            var across = (thing.Position.X - feet.X) * ahead;
            if (MathF.Abs(thing.Position.Y - feet.Y) > OnTheWay)
                return false;
            if (thing.Find<Geiser>() is not null)
                return thing.Find<GeyserRide>() is null && across is > GeyserTooNear and < GeyserHeed && IsBlowing(thing);
            return thing.Find<LancaChao>() is not null && across is > SpearsTooNear and < SpearsHeed && IsThrusting(thing);
        });
        return trap is null ? null : HoldBack(trap);
    }

    /// <summary>Bubbling, steaming or blowing: what the vent shows before and while it erupts.</summary>
    private static bool IsBlowing(SceneObject geyser) =>
        geyser.Get<Animator>().IsIn("Shot") || geyser.FindBelow<ParticleEmitter>().Exists(emitter => emitter.Owner.Name == "bubbles" && emitter.IsEmitting);

    /// <summary>Shivering, rising or standing up: the spears are not down in their slots.</summary>
    private static bool IsThrusting(SceneObject slab) => slab.FindBelow<Animator>().Exists(animator => animator.IsIn("thrust"));

    private IEnumerable<object?> HoldBack(SceneObject trap)
    {
        hands.Walk(0);
        var start = Seconds;
        while (Seconds - start < LongestHeed && (trap.Find<Geiser>() is not null ? IsBlowing(trap) : IsThrusting(trap)))
            yield return null;

        // He stood still on purpose, which the walk would take for being stuck; it begins the way there anew.
        plan = Plan().GetEnumerator();
    }
}
