namespace Zelvor.Engine;

/// <summary>The solids of the scene in three dimensions, and the casts and sweeps through them.</summary>
public sealed class Space
{
    /// <summary>How near a cast must come to a surface to count as touching it.</summary>
    internal const float Touching = 1e-4f;

    /// <summary>What an unlimited distance comes to; no level is nearly so long.</summary>
    private const float LongestCast = 5000;

    /// <summary>The most approaches a cast makes to one solid; a head-on one needs two, one that grazes an edge a few more.</summary>
    private const int MostApproaches = 48;

    private readonly LayerTable layers;
    private readonly List<Solid> solids = [];

    internal Space(LayerTable layers) => this.layers = layers;

    /// <summary>The nearest solid along a ray; one that the ray starts inside is not seen. Of equally near ones, the oldest.</summary>
    public SolidHit? RayCast(Vector3 origin, Vector3 direction, float distance, LayerMask mask)
    {
        var unit = direction.LengthSquared() > 1e-12f ? Vector3.Normalize(direction) : Vector3.Zero;
        return Cast(origin, unit * MathF.Min(distance, LongestCast), mask);
    }

    public SolidHit? RayCast(Vector3 origin, Vector3 direction, float distance) =>
        RayCast(origin, direction, distance, LayerMask.All);

    /// <summary>The nearest solid between two points, as <see cref="RayCast(Vector3, Vector3, float, LayerMask)"/> finds it.</summary>
    public SolidHit? LineCast(Vector3 from, Vector3 to, LayerMask mask) => Cast(from, to - from, mask);

    public SolidHit? LineCast(Vector3 from, Vector3 to) => LineCast(from, to, LayerMask.All);

    internal void Add(Solid solid) => solids.Add(solid);

    internal void Remove(Solid solid) => solids.Remove(solid);

    /// <summary>The solids that stand in a mover's way: those of other objects, on layers that collide with its own.</summary>
    internal IEnumerable<Solid> Blocking(CharacterMover mover) => solids.Where(solid =>
        !solid.Owner.IsWithin(mover.Owner) && layers.Collide(mover.Owner.Layer, solid.Owner.Layer));

    /// <summary>
    /// The first solid that a capsule meets on a move, its core running from one point to another: the share of the move
    /// made before it keeps only the gap asked for, and the way its surface faces there.
    /// </summary>
    internal (float Share, Vector3 Normal)? Sweep(CharacterMover mover, Vector3 from, Vector3 to, float keep, Vector3 move)
    {
        var (middle, reach) = ((from + to + move) / 2, (Vector3.Distance(from, to) + move.Length()) / 2);
        (float Share, Vector3 Normal)? first = null;
        foreach (var solid in Blocking(mover))
        {
            if (Vector3.Distance(solid.Centre, middle) > reach + keep + solid.Reach + Touching)
                continue;
            if (Approach(solid, from, to, keep, move, out var normal) is { } share && share < (first?.Share ?? float.MaxValue))
                first = (share, normal);
        }

        return first;
    }

    /// <summary>
    /// How far along a move a segment first comes within the gap kept of the solid, or null when it never does or is
    /// moving away. The gap along a straight move falls and rises but once, so each step, which goes as far as the gap
    /// would close if the surface were flat, stops short of the true meeting and then closes in on it.
    /// </summary>
    private static float? Approach(Solid solid, Vector3 from, Vector3 to, float keep, Vector3 move, out Vector3 normal)
    {
        var length = move.Length();
        var share = 0f;
        normal = Vector3.UnitY;
        for (var approach = 0; approach < MostApproaches; approach++)
        {
            var gap = solid.Gap(from + (move * share), to + (move * share), out normal) - keep;
            var closing = -Vector3.Dot(move, normal);
            if (gap <= Touching)
                return closing > Touching * length ? share : null;
            if (closing <= 0)
                return null;

            share += gap / closing;
            if (share > 1)
                return null;
        }

        return share;
    }

    private SolidHit? Cast(Vector3 origin, Vector3 move, LayerMask mask)
    {
        var (middle, reach) = (origin + (move / 2), move.Length() / 2);
        SolidHit? nearest = null;
        foreach (var solid in solids)
        {
            if (!mask.Has(solid.Owner.Layer) || Vector3.Distance(solid.Centre, middle) > reach + solid.Reach + Touching)
                continue;
            if (solid.Gap(origin, origin, out _) < -Touching)
                continue;
            if (Approach(solid, origin, origin, 0, move, out var normal) is not { } share)
                continue;

            var distance = share * move.Length();
            if (nearest is not { } best || distance < best.Distance)
                nearest = new SolidHit(solid, origin + (move * share), normal, distance);
        }

        return nearest;
    }
}
