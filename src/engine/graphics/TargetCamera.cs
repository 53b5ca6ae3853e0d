namespace Zelvor.Engine;

/// <summary>Moves its object towards the weighted middle of the targets it is given, each of which may ease in or out.</summary>
/// <remarks>
/// A target pulls on each axis by its own influence, and its weight grows from nothing to full over its transition
/// time, or shrinks to nothing when it is let go. The camera keeps its depth.
/// </remarks>
public sealed class TargetCamera : Component
{
    private readonly List<Target> targets = [];

    /// <summary>About how long, in seconds, the camera takes to close most of the way to its goal; 0 is at once.</summary>
    public float Smoothing { get; set; } = 0.12f;

    /// <summary>The objects followed, those on their way out included.</summary>
    public IEnumerable<SceneObject> Targets => targets.Select(target => target.Object);

    /// <summary>The point the camera heads for, or null while no target pulls on an axis.</summary>
    public Vector2? Goal => (Middle(x: true), Middle(x: false)) is ({ } x, { } y) ? new Vector2(x, y) : null;

    /// <summary>Follows another object. With a transition of 0 its pull is full at once.</summary>
    public void AddTarget(SceneObject target, float influenceX = 1, float influenceY = 1, float transition = 0, Vector2 offset = default)
    {
        targets.RemoveAll(entry => entry.Object == target);
        targets.Add(new Target(target, new Vector2(influenceX, influenceY), offset)
        {
            Weight = transition > 0 ? 0 : 1,
            Rate = Rate(transition),
        });
    }

    /// <summary>Lets every target go; with a transition of 0 they are gone at once.</summary>
    public void RemoveAllTargets(float transition = 0)
    {
        if (transition <= 0)
        {
            targets.Clear();
            return;
        }

        foreach (var target in targets)
            (target.Leaving, target.Rate) = (true, Rate(transition));
    }

    protected internal override void AfterFrame()
    {
        var delta = Time.Delta;
        foreach (var target in targets)
        {
            var change = float.IsPositiveInfinity(target.Rate) ? 1 : target.Rate * delta;
            target.Weight = Maths.Clamp01(target.Weight + ((target.Leaving ? -1 : 1) * change));
        }

        targets.RemoveAll(target => !target.Object.Exists() || (target.Leaving && target.Weight <= 0));

        var (x, y) = (Middle(x: true), Middle(x: false));
        var share = Smoothing <= 0 ? 1 : 1 - MathF.Exp(-delta / Smoothing);
        var place = Owner.Position;
        Owner.Position = place with
        {
            X = x is { } goalX ? float.Lerp(place.X, goalX, share) : place.X,
            Y = y is { } goalY ? float.Lerp(place.Y, goalY, share) : place.Y,
        };
    }

    private static float Rate(float transition) => transition > 0 ? 1 / transition : float.PositiveInfinity;

    private float? Middle(bool x)
    {
        var (sum, weights) = (0f, 0f);
        foreach (var target in targets)
        {
            var weight = target.Weight * (x ? target.Influence.X : target.Influence.Y);
            var point = target.Object.Position.XY + target.Offset;
            (sum, weights) = (sum + (weight * (x ? point.X : point.Y)), weights + weight);
        }

        return weights > 0 ? sum / weights : null;
    }

    private sealed class Target(SceneObject target, Vector2 influence, Vector2 offset)
    {
        public SceneObject Object => target;

        public Vector2 Influence => influence;

        public Vector2 Offset => offset;

        public float Weight { get; set; }

        public float Rate { get; set; }

        public bool Leaving { get; set; }
    }
}
