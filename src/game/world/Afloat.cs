namespace Zelvor.Game;

/// <summary>Still water under a floating body: it holds the body up at the height where it began, and rights it.</summary>
/// <remarks>The water works as a soft spring, so that what stands on the body sinks it a little and tips it towards his side.</remarks>
public sealed class Afloat : Component
{
    /// <summary>The lift for each unit sunk below the rest height, and the slowing of a bob.</summary>
    public float stiffness = 210, damping = 35;

    /// <summary>The righting turn for each radian of tilt, and the slowing of a rock.</summary>
    public float rightingStiffness = 1300, rightingDamping = 120;

    /// <summary>The pull back towards where it began along the water, and the water's drag on drifting.</summary>
    public float anchoring = 20, drift = 15;

    private Vector2 rest;
    private float restAngle;
    private Body body = null!;

    protected override void OnStart()
    {
        body = Owner.Get<Body>();
        (rest, restAngle) = (Owner.Position.XY, Owner.Angle);
    }

    protected override void OnStep()
    {
        var offset = Owner.Position.XY - rest;
        var velocity = body.Velocity;
        var weight = -Physics.Gravity.Y * body.GravityScale * body.Mass;
        body.AddForce(new Vector2(
            (-anchoring * offset.X) - (drift * velocity.X),
            weight - (stiffness * offset.Y) - (damping * velocity.Y)));

        var tilt = float.DegreesToRadians(Maths.WrapAngle(Owner.Angle - restAngle + 180) - 180);
        body.AddTorque((-rightingStiffness * tilt) - (rightingDamping * float.DegreesToRadians(body.AngularVelocity)));
    }
}
