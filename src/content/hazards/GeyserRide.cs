namespace Zelvor.Content;

/// <summary>Bears the hero up a warm spring's column while it stands, to bob at its top until he steps off or it falls.</summary>
public sealed class GeyserRide : Component
{
    /// <summary>How fast the column lifts him, and how far over its top his middle bobs.</summary>
    private const float RiseSpeed = 11, OverTheTop = 1.6f;

    /// <summary>How high the column stands over the vent.</summary>
    public required float top;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Layer != Layers.Jogador || other.Owner.Find<Body>() is not { } body)
            return;

        // Just the speed that brings him to rest over the top, no more than the column's own: he slows as he nears it.
        var left = Owner.Position.Y + top + OverTheTop - other.Owner.Position.Y;
        var gravity = -Physics.Gravity.Y * body.GravityScale;
        var lift = MathF.Min(RiseSpeed, MathF.Sqrt(2 * gravity * MathF.Max(0, left)));
        if (body.Velocity.Y < lift)
            body.Velocity = body.Velocity with { Y = lift };
    }
}
