namespace Zelvor.Engine;

/// <summary>A shape that is solid or a trigger. It belongs to the nearest body above it, and without one is static.</summary>
public abstract class Collider : Component
{
    private Matrix3x2? builtWith;
    private Hull[] outline = [];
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

    /// <summary>Settles ties the same way in every run. It is new at each enabling, so a reused copy enters anew.</summary>
    internal int Serial { get; private set; }

    internal Carrier? Carrier { get; private set; }

    internal List<ColliderPart> Parts { get; } = [];

    /// <summary>Whether its last edge meets its first.</summary>
    internal virtual bool IsLoop => false;

    /// <summary>Its convex parts, in its object's coordinates and before its offset.</summary>
    internal abstract IEnumerable<Hull> Outline();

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

        var onlyMoved = builtWith is not null;
        if (!onlyMoved)
            outline = [.. Outline()];
        if (carrier != Carrier)
            Carrier?.Remove(this);
        (Carrier, builtWith) = (carrier, toCarrier);

        // An animated hit zone moves in every frame, and can mostly do so without troubling the solver.
        var canSlide = onlyMoved && IsTrigger && outline.Length == 1 && Parts.Count == 1;
        if (!canSlide || !Parts[0].TrySlide(outline[0].Transformed(toCarrier)))
            Refit(toCarrier);
    }

    protected internal override void OnEnable()
    {
        Serial = Physics.NextSerial();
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

    private void Refit(Matrix3x2 toCarrier) => Carrier!.Fit(this, Array.ConvertAll(outline, hull => hull.Transformed(toCarrier)));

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
