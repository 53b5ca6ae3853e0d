namespace Zelvor.Content;

/// <summary>How far the hero jumps, and so how much the way forward may ask of him, in units.</summary>
/// <remarks>
/// The jumps were measured with his walk and jump rules on flat ground. The way forward asks less than they give, so that
/// a player who is a little early or late, or wears the heaviest kit, still makes it.
/// </remarks>
public static class Reach
{
    public const float TappedHeight = 2.9f, TappedLength = 6.9f;
    public const float HeldHeight = 4.7f, HeldLength = 9.5f;
    public const float DoubleHeight = 9.5f, DoubleLength = 16.7f;

    /// <summary>The most that a tapped jump may be asked to climb, or to cross on the level.</summary>
    public const float TapUp = 2.5f, TapAcross = 5.5f;

    /// <summary>The most that one jump, held, may be asked to climb, or to cross on the level.</summary>
    public const float OneJumpUp = 3.5f, OneJumpAcross = 7;

    /// <summary>The most that a double jump may be asked to climb, or to cross on the level.</summary>
    public const float TwoJumpsUp = 7, TwoJumpsAcross = 13;

    /// <summary>No drop on the way is deeper than the fall from the top of a double jump, which never hurts.</summary>
    public const float DeepestDrop = DoubleHeight;

    /// <summary>The steepest slope, in degrees, that the way forward asks him to walk.</summary>
    public const float SteepestWalk = 35;

    /// <summary>Whether that many jumps carry him across a gap and up (or down) to its far side.</summary>
    /// <remarks>
    /// He can reach his whole height anywhere within half his length, and comes down along a parabola after that, so a
    /// far side below him may lie further off.
    /// </remarks>
    public static bool Spans(float across, float up, int jumps)
    {
        var (height, length) = jumps >= 2 ? (TwoJumpsUp, TwoJumpsAcross) : (OneJumpUp, OneJumpAcross);
        if (up > height)
            return false;

        var half = length / 2;
        return across <= half + (half * MathF.Sqrt(1 - (up / height)));
    }

    /// <summary>The fewest jumps that carry him there: 1 or 2, or 0 when none do.</summary>
    public static int JumpsFor(float across, float up) => Spans(across, up, 1) ? 1 : Spans(across, up, 2) ? 2 : 0;
}
