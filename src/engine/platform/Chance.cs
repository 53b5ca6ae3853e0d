namespace Zelvor.Engine;

/// <summary>Random numbers that repeat for the same seed.</summary>
public sealed class Chance(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but never, <paramref name="limit"/>.</summary>
    public int Range(int min, int limit) => random.Next(min, limit);

    public float Range(float min, float max) => min + ((max - min) * random.NextSingle());

    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public Vector2 InsideCircle(float radius) =>
        Maths.Direction(Range(0f, 360f)) * (radius * MathF.Sqrt(random.NextSingle()));
}
