namespace Zelvor.Engine;

// Where an object is. X runs right, Y up, and Z away from the camera; a rotation never changes depth.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Rotation localRotation;
    private Vector3 localScale = Vector3.One;
    private Vector2 anchor;
    private Pose world;
    private bool stale = true;

    /// <summary>Raised when the place changes for the first time since it was last read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, Maths.Finite(value));
    }

    public Rotation LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value.Wrapped);
    }

    public float LocalAngle
    {
        get => localRotation.Angle;
        set => LocalRotation = localRotation with { Angle = value };
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, Maths.Finite(value));
    }

    public Vector3 Position
    {
        get => new(World.Matrix.Translation, World.Depth);
        set
        {
            var above = ParentPose;
            var flat = Parent?.ToLocal(value.XY) ?? value.XY;
            LocalPosition = new Vector3(flat - anchor, Divide(value.Z - above.Depth, above.Scale.Z));
        }
    }

    /// <summary>The rotation in the world. Its angles read from 0 up to 360.</summary>
    public Rotation Rotation
    {
        get => World.Rotation;
        set
        {
            var above = ParentPose;
            var local = new Rotation(0, value.Yaw - above.Rotation.Yaw);
            LocalRotation = local with { Angle = (value.Angle - above.AngleSeenBy(local)) * above.Handedness };
        }
    }

    public float Angle
    {
        get => Rotation.Angle;
        set => Rotation = Rotation with { Angle = value };
    }

    /// <summary>The object's scale times that of everything above it.</summary>
    public Vector3 Scale
    {
        get => World.Scale;
        set
        {
            var above = ParentPose.Scale;
            LocalScale = new Vector3(Divide(value.X, above.X), Divide(value.Y, above.Y), Divide(value.Z, above.Z));
        }
    }

    /// <summary>From the object's own coordinates to the world's.</summary>
    public Matrix3x2 Matrix => World.Matrix;

    /// <summary>The point in the parent from which the local position counts; zero outside the interface.</summary>
    internal Vector2 Anchor
    {
        set => Change(ref anchor, value);
    }

    internal Matrix3x2 LocalMatrix =>
        (Matrix3x2.CreateScale(localScale.XY) * localRotation.Matrix) with { Translation = anchor + localPosition.XY };

    private Pose ParentPose => Parent?.World ?? Pose.Origin;

    private ref readonly Pose World
    {
        get
        {
            if (stale)
            {
                world = PoseUnder(ParentPose);
                stale = false;
            }

            return ref world;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, Matrix);

    /// <summary>A world point in the object's own coordinates; its origin when a scale of zero leaves no answer.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    private static float Divide(float value, float by) => by == 0 ? value : value / by;

    private Pose PoseUnder(Pose above) => new(
        LocalMatrix * above.Matrix,
        above.Depth + (localPosition.Z * above.Scale.Z),
        new Rotation(
            (localRotation.Angle * above.Handedness) + above.AngleSeenBy(localRotation),
            localRotation.Yaw + above.Rotation.Yaw).Wrapped,
        localScale * above.Scale);

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        Invalidate();
    }

    private void Invalidate()
    {
        // Reading a child's place refreshes its parents', so everything below a stale object is stale already.
        if (stale)
            return;

        stale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.Invalidate();
    }

    private readonly record struct Pose(Matrix3x2 Matrix, float Depth, Rotation Rotation, Vector3 Scale)
    {
        public static readonly Pose Origin = new(Matrix3x2.Identity, 0, default, Vector3.One);

        /// <summary>-1 when the scale mirrors, which makes the children's angles run the other way.</summary>
        public float Handedness => Scale.X * Scale.Y < 0 ? -1 : 1;

        public float AngleSeenBy(Rotation child) => child.IsTurned ? -Rotation.Angle : Rotation.Angle;
    }
}
