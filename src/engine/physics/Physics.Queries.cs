namespace Zelvor.Engine;

// Casts and overlaps. They see triggers, and the scene as it is now rather than as the last step left it.
public sealed partial class Physics
{
    /// <summary>What an unlimited distance comes to; no level is nearly so long.</summary>
    private const float LongestCast = 5000;

    public Hit? LineCast(Vector2 from, Vector2 to, LayerMask mask) => Cast(new Hull([from]), to - from, mask);

    public Hit? RayCast(Vector2 origin, Vector2 direction, float distance, LayerMask mask) =>
        CircleCast(origin, 0, direction, distance, mask);

    public Hit? CircleCast(Vector2 centre, float radius, Vector2 direction, float distance, LayerMask mask) =>
        Cast(new Hull([centre], radius), Along(direction, distance), mask);

    public Hit? BoxCast(Vector2 centre, Vector2 size, float angle, Vector2 direction, float distance, LayerMask mask) => Cast(
        Hull.Box(Vector2.Zero, size).Transformed(new Rotation(angle).Matrix with { Translation = centre }),
        Along(direction, distance),
        mask);

    public Collider? OverlapPoint(Vector2 point, LayerMask mask) => OverlapCircle(point, 0, mask);

    public Collider? OverlapCircle(Vector2 centre, float radius, LayerMask mask) =>
        Cast(new Hull([centre], radius), Vector2.Zero, mask)?.Collider;

    /// <summary>Every collider that the circle touches, each once, oldest first.</summary>
    public List<Collider> OverlapCircleAll(Vector2 centre, float radius, LayerMask mask) => OverlapAll(new Hull([centre], radius), mask);

    /// <summary>Every collider that the box touches, each once, oldest first.</summary>
    public List<Collider> OverlapBoxAll(Vector2 centre, Vector2 size, LayerMask mask) => OverlapAll(Hull.Box(centre, size), mask);

    public Collider? OverlapBox(Vector2 centre, Vector2 size, LayerMask mask) =>
        Cast(Hull.Box(centre, size), Vector2.Zero, mask)?.Collider;

    private List<Collider> OverlapAll(Hull shape, LayerMask mask)
    {
        Synchronise();
        return
        [
            .. Nearby(shape, Vector2.Zero)
                .Where(part => mask.Has(part.Collider.Owner.Layer) && shape.Overlaps(part.InWorld))
                .Select(part => part.Collider)
                .Distinct()
                .OrderBy(collider => collider.Serial),
        ];
    }

    private static Vector2 Along(Vector2 direction, float distance) => Maths.Unit(direction) * MathF.Min(distance, LongestCast);

    /// <summary>The nearest hit; of equally near ones, that on the oldest collider.</summary>
    private Hit? Cast(in Hull shape, Vector2 move, LayerMask mask)
    {
        Synchronise();
        Hit? nearest = null;
        foreach (var part in Nearby(shape, move))
        {
            if (!mask.Has(part.Collider.Owner.Layer) || shape.Sweep(move, part.InWorld) is not { } touch)
                continue;

            var hit = new Hit(part.Collider, touch.Point, touch.Normal, touch.Share * move.Length());
            if (nearest is not { } best || Rank(hit).CompareTo(Rank(best)) < 0)
                nearest = hit;
        }

        return nearest;

        static (float, int) Rank(Hit hit) => (hit.Distance, hit.Collider.Serial);
    }
}
