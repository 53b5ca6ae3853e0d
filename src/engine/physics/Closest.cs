namespace Zelvor.Engine;

/// <summary>Nearest points on segments, which the solids measure their gaps with.</summary>
internal static class Closest
{
    /// <summary>How many times a search along a segment narrows the stretch where its nearest point lies.</summary>
    private const int SearchRounds = 40;

    private static readonly float Golden = (MathF.Sqrt(5) - 1) / 2;

    /// <summary>The point of the segment from a to b that lies nearest to the point.</summary>
    public static Vector3 OnSegment(Vector3 a, Vector3 b, Vector3 point)
    {
        var along = b - a;
        var length = along.LengthSquared();
        return length <= 1e-12f ? a : a + (along * Math.Clamp(Vector3.Dot(point - a, along) / length, 0, 1));
    }

    /// <summary>The nearest pair of points of two segments, the first of each pair on the first segment.</summary>
    public static (Vector3 OnFirst, Vector3 OnSecond) Between(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var (first, second, apart) = (b - a, d - c, a - c);
        var (firstLength, secondLength) = (first.LengthSquared(), second.LengthSquared());
        if (firstLength <= 1e-12f)
            return (a, OnSegment(c, d, a));
        if (secondLength <= 1e-12f)
            return (OnSegment(a, b, c), c);

        var (across, onFirst, onSecond) = (Vector3.Dot(first, second), Vector3.Dot(first, apart), Vector3.Dot(second, apart));

        // Where the two lines come nearest, held to the first segment, and then the second segment's answer to that.
        var parallel = (firstLength * secondLength) - (across * across);
        var s = parallel > 1e-12f ? Math.Clamp(((across * onSecond) - (onFirst * secondLength)) / parallel, 0, 1) : 0;
        var t = ((across * s) + onSecond) / secondLength;
        if (t < 0)
            (s, t) = (Math.Clamp(-onFirst / firstLength, 0, 1), 0);
        else if (t > 1)
            (s, t) = (Math.Clamp((across - onFirst) / firstLength, 0, 1), 1);

        return (a + (first * s), c + (second * t));
    }

    /// <summary>Where from 0 to 1 a function that falls and then rises, and never the other way round, is least.</summary>
    public static float Lowest(Func<float, float> value)
    {
        var (low, high) = (0f, 1f);
        var (left, right) = (high - Golden, low + Golden);
        var (atLeft, atRight) = (value(left), value(right));
        for (var round = 0; round < SearchRounds; round++)
        {
            if (atLeft <= atRight)
            {
                (high, right, atRight) = (right, left, atLeft);
                left = high - (Golden * (high - low));
                atLeft = value(left);
            }
            else
            {
                (low, left, atLeft) = (left, right, atRight);
                right = low + (Golden * (high - low));
                atRight = value(right);
            }
        }

        // The search only closes in on an end, so the ends themselves are weighed too: a foot on a box is least at its sole.
        var best = (At: (low + high) / 2, Value: value((low + high) / 2));
        foreach (var end in (ReadOnlySpan<float>)[0, 1])
        {
            var atEnd = value(end);
            if (atEnd < best.Value)
                best = (end, atEnd);
        }

        return best.At;
    }
}
