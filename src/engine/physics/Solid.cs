namespace Zelvor.Engine;

/// <summary>A shape in three dimensions, which the casts of <see cref="Engine.Space"/> see and character movers slide along.</summary>
public abstract class Solid : Component
{
    /// <summary>Where the shape's centre lies from the object's origin, turned with the object.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>The centre of the shape in the world.</summary>
    public Vector3 Centre => Owner.Position + Vector3.Transform(Offset, Turn);

    /// <summary>The object's angle about the screen's axis and then its yaw. Sizes are in world units, whatever the scale.</summary>
    internal Matrix4x4 Turn
    {
        get
        {
            var rotation = Owner.Rotation;
            return Matrix4x4.CreateRotationZ(float.DegreesToRadians(rotation.Angle))
                * Matrix4x4.CreateRotationY(float.DegreesToRadians(rotation.Yaw));
        }
    }

    /// <summary>The radius of a ball round <see cref="Centre"/> that holds the whole shape.</summary>
    internal abstract float Reach { get; }

    /// <summary>
    /// How far the segment from one point to another lies outside the shape where it comes nearest, below zero when it
    /// reaches inside; and the way out of the shape toward the segment there.
    /// </summary>
    internal abstract float Gap(Vector3 from, Vector3 to, out Vector3 outward);

    protected internal override void OnEnable() => Space.Add(this);

    protected internal override void OnDisable() => Space.Remove(this);
}
