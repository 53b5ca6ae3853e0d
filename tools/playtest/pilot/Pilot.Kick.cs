namespace Zelvor.Playtest;

/// <summary>The pilot's boot: a vase or a crate that stands in the way is kicked to pieces, as a player would.</summary>
public sealed partial class Pilot
{
    /// <summary>How near in front, and how far from the hero's soles up, a thing must be to be in his way.</summary>
    private const float InTheWay = 2.2f, KneeHigh = 2.5f;

    /// <summary>Long enough for the kick to land and its cooldown to pass.</summary>
    private const float KickSeconds = 0.6f;

    private double nextKick;

    /// <summary>A kick at the vase or crate just ahead, or null when there is none or it is not yet time.</summary>
    private IEnumerable<object?>? Clear()
    {
        if (Seconds < nextKick || !OnGround)
            return null;

        var (feet, ahead) = (Feet, Archer.Owner.Scale.X >= 0 ? 1 : -1);
        var inTheWay = stage.Scene.ActiveObjects()
            .Where(thing => thing.Layer == Layers.Objetos && thing.Find<Collider>() is { IsTrigger: false })
            .Select(thing => thing.Find<Collider>()!.Bounds)
            .Any(bounds => (bounds.Centre.X - feet.X) * ahead is > 0 and < InTheWay && bounds.Min.Y < feet.Y + KneeHigh && bounds.Max.Y > feet.Y);
        if (!inTheWay)
            return null;

        nextKick = Seconds + KickSeconds;
        return Kick();
    }

    private IEnumerable<object?> Kick()
    {
        hands.Walk(0);
        hands.Tap(Key.Q);
        for (var waited = 0f; waited < KickSeconds; waited += Clock.Step)
            yield return null;
    }
}
