namespace Zelvor.Engine;

/// <summary>A chain of edges, over whose joints a body slides without catching. It has no inside.</summary>
public sealed class EdgeCollider(IReadOnlyList<Vector2> points, bool closed = false) : Collider
{
    internal override bool IsLoop => closed;

    internal override IEnumerable<Hull> Outline() =>
        Enumerable.Range(0, closed ? points.Count : points.Count - 1)
            .Select(i => new Hull([points[i], points[(i + 1) % points.Count]]));
}
