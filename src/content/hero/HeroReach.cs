namespace Zelvor.Content;

/// <summary>The geometry of the hero's limbs, worked out once while his clips are made: how to bend a limb to a point.</summary>
/// <remarks>Points are in pixels of his page with y downwards, as they are drawn; turns are in degrees, anticlockwise
/// on the screen, as the clips take them.</remarks>
internal static class HeroReach
{
    /// <summary>The turns of a two-piece limb that bring its end to a target, or as near as it reaches.</summary>
    /// <param name="root">The limb's first joint; <paramref name="joint"/> and <paramref name="end"/> as drawn at rest.</param>
    /// <param name="target">Where the end must go, in the same frame as the root, which is not turned.</param>
    /// <param name="bend">Which way the middle joint points: the one of its two places nearer this direction.</param>
    /// <returns>The turns of the two pieces, each from its parent, and the second piece's turn from the frame.</returns>
    public static (float Upper, float Lower, float LowerInFrame) Limb(
        Vector2 root, Vector2 joint, Vector2 end, Vector2 target, Vector2 bend) =>
        Limb(root, joint, end, target, side => Vector2.Dot(Maths.Direction(side), Screen(bend)));

    /// <summary>The same, with the middle joint always on the anticlockwise side of the line to the target, so that a
    /// limb swept through many targets never flips from one bend to the other.</summary>
    public static (float Upper, float Lower, float LowerInFrame) LimbAnticlockwise(
        Vector2 root, Vector2 joint, Vector2 end, Vector2 target) =>
        Limb(root, joint, end, target, side => side);

    private static (float Upper, float Lower, float LowerInFrame) Limb(
        Vector2 root, Vector2 joint, Vector2 end, Vector2 target, Func<float, float> preference)
    {
        var (upper, lower) = (Screen(joint - root), Screen(end - joint));
        var (a, b) = (upper.Length(), lower.Length());
        var towards = Screen(target - root);
        var distance = Math.Clamp(towards.Length(), MathF.Abs(a - b) + 0.01f, a + b - 0.01f);
        var spread = float.RadiansToDegrees(MathF.Acos(Math.Clamp(((a * a) + (distance * distance) - (b * b)) / (2 * a * distance), -1, 1)));

        var facing = Maths.AngleOf(towards);
        var chosen = preference(facing + spread) >= preference(facing - spread) ? facing + spread : facing - spread;
        var middle = Maths.Direction(chosen) * a;
        var second = Maths.AngleOf(towards - middle);

        var upperTurn = chosen - Maths.AngleOf(upper);
        var lowerInFrame = second - Maths.AngleOf(lower);
        return (Wrap(upperTurn), Wrap(lowerInFrame - upperTurn), Wrap(lowerInFrame));
    }

    /// <summary>Where a point of a piece goes when the piece turns about its joint, in pixels of the page.</summary>
    public static Vector2 Turned(Vector2 point, Vector2 about, float degrees) =>
        about + Page(Rotate(Screen(point - about), degrees));

    /// <summary>A direction at that angle on the screen, as pixels of the page.</summary>
    public static Vector2 Along(float degrees, float length) => Page(Maths.Direction(degrees) * length);

    /// <summary>From the page, whose y points down, to the screen's way round.</summary>
    public static Vector2 Screen(Vector2 page) => new(page.X, -page.Y);

    public static Vector2 Page(Vector2 screen) => new(screen.X, -screen.Y);

    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2((v.X * cos) - (v.Y * sin), (v.X * sin) + (v.Y * cos));
    }

    /// <summary>Between -180 and 180, so that clips blend the short way round.</summary>
    public static float Wrap(float degrees) => Maths.WrapAngle(degrees + 180) - 180;
}
