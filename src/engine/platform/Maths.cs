namespace Zelvor.Engine;

/// <summary>Blends and plane geometry. Angles are degrees, counter-clockwise from the right.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends from one value to another, and never beyond either.</summary>
    public static float Lerp(float from, float to, float t) => from + ((to - from) * Clamp01(t));

    /// <summary>Blends as <see cref="Lerp"/> does, but along an S-curve, which is slow near both ends.</summary>
    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        var s = t * t * (3 - (2 * t));
        return (to * s) + (from * (1 - s));
    }

    /// <summary>The same direction as an angle from 0 up to, but never, 360.</summary>
    public static float WrapAngle(float degrees)
    {
        var wrapped = degrees - (360 * MathF.Floor(degrees / 360));
        return wrapped >= 360 ? 0 : wrapped;
    }

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    public static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    /// <summary>The vector turned a quarter of a turn counter-clockwise.</summary>
    public static Vector2 Perpendicular(Vector2 vector) => new(-vector.Y, vector.X);

    /// <summary>The vector at length 1, or zero when it has no direction.</summary>
    public static Vector2 Unit(Vector2 vector) => vector.LengthSquared() > 1e-12f ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <summary>
    /// Steps a point toward a target as a critically damped spring would: it sets off smoothly, never overshoots, and takes
    /// about <paramref name="smoothTime"/> to arrive. <paramref name="velocity"/> carries the spring from call to call.
    /// </summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed, float delta)
    {
        if (delta <= 0)
            return current;

        smoothTime = MathF.Max(smoothTime, 1e-4f);
        var omega = 2 / smoothTime;
        var x = omega * delta;

        // A close fit of e^−x, cheap and steady at any frame time.
        var decay = 1 / (1 + x + (0.48f * x * x) + (0.235f * x * x * x));

        var change = current - target;
        var longest = maxSpeed * smoothTime;
        if (change.LengthSquared() > longest * longest)
            change = Vector3.Normalize(change) * longest;
        var near = current - change;

        var pull = (velocity + (omega * change)) * delta;
        velocity = (velocity - (omega * pull)) * decay;
        var next = near + ((change + pull) * decay);

        // Arriving past the target would mean turning back; stop on it instead.
        if (Vector3.Dot(target - current, next - target) > 0)
        {
            next = target;
            velocity = Vector3.Zero;
        }

        return next;
    }

    /// <summary>Refuses a value that is not finite where it arises; let in, it would spoil the whole physics world.</summary>
    internal static float Finite(float value) =>
        float.IsFinite(value) ? value : throw new ArgumentException($"{value} is not finite.", nameof(value));

    internal static Vector2 Finite(Vector2 value) => new(Finite(value.X), Finite(value.Y));

    internal static Vector3 Finite(Vector3 value) => new(Finite(value.XY), Finite(value.Z));

    extension(Vector3 point)
    {
        /// <summary>The point without its depth.</summary>
        public Vector2 XY => new(point.X, point.Y);
    }
}
