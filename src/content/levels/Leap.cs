namespace Zelvor.Content;

/// <summary>A jump that a level's walk asks for, from the edge jumped from to the edge landed on.</summary>
/// <param name="Optional">It leads off the way forward, to a secret, and may ask for more than the hero can do.</param>
public sealed record Leap(Vector2 From, Vector2 To, bool Optional)
{
    public float Across => MathF.Max(To.X - From.X, 0);

    public float Up => To.Y - From.Y;

    /// <summary>The fewest jumps that make it, as <see cref="Reach"/> allows: 1 or 2, or 0 when none do.</summary>
    public int Jumps => Reach.JumpsFor(Across, Up);

    /// <summary>A tapped jump makes it, which is all that the way asks of a player who has not learnt to hold one.</summary>
    public bool IsTapped => Up <= Reach.TapUp && Across <= Reach.TapAcross;
}
