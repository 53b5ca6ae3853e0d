namespace Zelvor.Engine;

/// <summary>An angle about the screen's axis followed by a yaw about the vertical one, in degrees.</summary>
public readonly record struct Rotation(float Angle, float Yaw = 0)
{
    /// <summary>Half a turn about the vertical axis, which mirrors.</summary>
    public static readonly Rotation Turned = new(0, 180);

    /// <summary>Whether the yaw shows the object from behind.</summary>
    public bool IsTurned => Maths.WrapAngle(Yaw) is > 90 and < 270;

    internal Rotation Wrapped => new(Maths.WrapAngle(Maths.Finite(Angle)), Maths.WrapAngle(Maths.Finite(Yaw)));

    internal Matrix3x2 Matrix
    {
        get
        {
            var right = Maths.Direction(Angle);
            var width = float.CosPi(Yaw / 180);
            return new Matrix3x2(right.X * width, right.Y, -right.Y * width, right.X, 0, 0);
        }
    }
}
