namespace Zelvor.Playtest;

/// <summary>The aim that carries an arrow to a point, by the physics that the bow's preview arc draws.</summary>
public static class Ballistics
{
    /// <summary>The flatter of the two angles, or the steeper when lobbed, in degrees from the right, at which an arrow loosed from one point passes through the other.</summary>
    /// <param name="speed">The arrow's speed as it leaves the bow.</param>
    /// <param name="fall">How fast the arrow's fall speeds up, as a positive number.</param>
    /// <returns>Null when the point is out of reach.</returns>
    public static float? AngleFor(Vector2 from, Vector2 to, float speed, float fall, bool lobbed = false)
    {
        var (across, up) = (MathF.Abs(to.X - from.X), to.Y - from.Y);
        if (across < 0.01f)
            return up >= 0 ? 90 : -90;

        var squared = speed * speed;
        var room = (squared * squared) - (fall * ((fall * across * across) + (2 * up * squared)));
        if (room < 0)
            return null;

        var root = lobbed ? MathF.Sqrt(room) : -MathF.Sqrt(room);
        var degrees = float.RadiansToDegrees(MathF.Atan((squared + root) / (fall * across)));
        return to.X >= from.X ? degrees : (degrees >= 0 ? 180 : -180) - degrees;
    }
}
