namespace Zelvor.Content;

/// <summary>A level's ground seen from afar: its height smoothed over a wide reach, and carried on over the gaps.</summary>
/// <remarks>The layers behind the path rise and fall with it, so that a camera high on a hill never sees below them.</remarks>
public sealed class Skyline
{
    private const float Spacing = 4;

    private readonly float start;
    private readonly float[] heights;

    public Skyline(LevelBuilder level, float reach)
    {
        var bounds = level.Bounds;
        start = bounds.Min.X;
        var samples = Enumerable.Range(0, (int)MathF.Ceiling(bounds.Size.X / Spacing) + 1)
            .Select(i => level.GroundAt(start + (i * Spacing)))
            .ToArray();

        // A gap takes the height of the nearest ground before it, or after it at the very start.
        var known = samples.First(height => height is not null)!.Value;
        var filled = samples.Select(height => known = height ?? known).ToArray();

        var half = (int)(reach / Spacing);
        heights = [.. filled.Select((_, i) => filled[Math.Max(i - half, 0)..Math.Min(i + half + 1, filled.Length)].Average())];
    }

    public float HeightAt(float x)
    {
        var at = Math.Clamp((x - start) / Spacing, 0, heights.Length - 1);
        var below = (int)MathF.Floor(at);
        return float.Lerp(heights[below], heights[Math.Min(below + 1, heights.Length - 1)], at - below);
    }
}
