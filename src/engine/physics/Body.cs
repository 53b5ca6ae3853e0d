namespace Zelvor.Engine;

/// <summary>Lets physics move its object, with the colliders on it and below it. Moving the object moves the body.</summary>
public sealed class Body : Component
{
    private Vector2 force;
    private float torque;

    /// <summary>A kinematic body moves only by its velocity; neither gravity nor collisions move it.</summary>
    public bool IsKinematic
    {
        get;
        set => Retune(ref field, value);
    }

    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            Retune(ref field, value);
        }
    } = 1;

    public float GravityScale
    {
        get;
        set => Retune(ref field, value);
    } = 1;

    public bool FixedRotation
    {
        get;
        set => Retune(ref field, value);
    }

    /// <summary>
    /// Never passes anything thin: it is swept against moving solids too, and against triggers even when the game moves
    /// it by its position.
    /// </summary>
    public bool IsBullet { get; init; }

    public float Drag { get; init; }

    public float AngularDrag { get; init; } = 0.05f;

    /// <summary>Deactivating the object stops the body, so that a pooled copy begins each use at rest.</summary>
    public Vector2 Velocity
    {
        get;
        set => field = Maths.Finite(value);
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get;
        set => field = Maths.Finite(value);
    }

    public bool IsAsleep => Carrier is { IsAwake: false };

    internal Carrier? Carrier { get; private set; }

    /// <summary>The velocity with which it went into the last step.</summary>
    internal Vector2 VelocityBefore { get; private set; }

    /// <summary>Applies a force over the next step, which adds force × step / mass to the velocity.</summary>
    public void AddForce(Vector2 amount) => force += Maths.Finite(amount);

    /// <summary>A force over the next step that pushes at a point of the world, and so also turns the body.</summary>
    public void AddForceAt(Vector2 amount, Vector2 point)
    {
        AddForce(amount);
        AddTorque(Maths.Cross(point - Owner.Position.XY, amount));
    }

    /// <summary>Adds impulse / mass to the velocity at once.</summary>
    public void AddImpulse(Vector2 impulse) => Velocity += IsKinematic ? Vector2.Zero : impulse / Mass;

    public void AddTorque(float amount) => torque += Maths.Finite(amount);

    internal void BeforeStep()
    {
        VelocityBefore = Velocity;
        Carrier!.BeforeStep(force, torque);
        (force, torque) = (Vector2.Zero, 0);
    }

    internal override void OnDeactivated() => (Velocity, AngularVelocity) = (Vector2.Zero, 0);

    protected internal override void OnEnable()
    {
        Carrier = new Carrier(Physics, Owner, this);
        Physics.Bodies.Add(this);
        Owner.NotifyRearranged();
    }

    protected internal override void OnDisable()
    {
        Physics.Bodies.Remove(this);
        Carrier!.Dispose();
        Carrier = null;
        (force, torque) = (Vector2.Zero, 0);
        Owner.NotifyRearranged();
    }

    private void Retune<T>(ref T property, T value)
        where T : IEquatable<T>
    {
        if (property.Equals(value))
            return;

        property = value;
        Carrier?.Tune();
    }
}
