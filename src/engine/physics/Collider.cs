namespace Zelvor.Engine;

/// <summary>A shape that is solid or a trigger. It belongs to the nearest body above it, and without one is static.</summary>
public abstract class Collider : Component
{
    private Matrix3x2? builtWith;
    private bool queued;

    /// <summary>A trigger stops nothing, and reports the bodies' colliders that overlap it.</summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    public Surface Surface
    {
        get;
        set => Reshape(ref field, value);
    } = Surface.Plain;

    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    public Body? Body
    {
        get
        {
            for (var above = Owner; above is not null; above = above.Parent)
            {
                if (above.Find<Body>() is { IsRunning: true } body)
                    return body;
            }

            return null;
        }
    }

    /// <summary>The rectangle round it in the world.</summary>
    public Rect Bounds => Rect.Around(
    [
        .. Outline().Select(hull => hull.Transformed(Matrix3x2.CreateTranslation(Offset) * Owner.Matrix).Bounds)
            .SelectMany(bounds => new[] { bounds.Min, bounds.Max }),
    ]);

    /// <summary>Orders colliders, so that ties are settled the same way in every run.</summary>
    internal int Serial { get; private set; }

    internal Carrier? Carrier { get; private set; }

    internal List<ColliderPart> Parts { get; } = [];

    /// <summary>Whether its last edge meets its first.</summary>
    internal virtual bool IsLoop => false;

    /// <summary>Its convex parts, in its object's coordinates and before its offset.</summary>
    internal abstract IEnumerable<Hull> Outline();

    internal override void OnAttached() => Serial = Physics.NextSerial();

    internal override void OnRearranged()
    {
        builtWith = null;
        Queue();
    }

    /// <summary>Brings its parts in the physics world up to date with the scene.</summary>
    internal void Synchronise()
    {
        queued = false;
        if (!IsRunning)
            return;

        var carrier = builtWith is null ? Body?.Carrier ?? OwnCarrier() : Carrier!;
        carrier.FollowObject();
        var toCarrier = Matrix3x2.CreateTranslation(Offset) * carrier.MatrixOf(Owner);
        if (toCarrier == builtWith)
            return;

        if (carrier != Carrier)
            Carrier?.Remove(this);
        (Carrier, builtWith) = (carrier, toCarrier);
        carrier.Fit(this, [.. Outline().Select(hull => hull.Transformed(toCarrier))]);
    }

    protected internal override void OnEnable()
    {
        Owner.Moved += Queue;
        OnRearranged();
    }

    protected internal override void OnDisable()
    {
        Owner.Moved -= Queue;
        Carrier?.Remove(this);
        Carrier = null;
    }

    private protected void Reshape<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;

        property = value;
        OnRearranged();
    }

    private Carrier OwnCarrier() => Carrier is { Body: null } ? Carrier : new Carrier(Physics, Owner, body: null);

    private void Queue()
    {
        if (IsRunning && !queued)
        {
            queued = true;
            Physics.Outdated.Add(this);
        }
    }
}
