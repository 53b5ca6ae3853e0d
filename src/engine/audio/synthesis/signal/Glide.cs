namespace Zelvor.Engine;

/// <summary>A frequency that slides evenly in pitch from one value to another.</summary>
internal readonly record struct Glide(float From, float To)
{
    public float Highest => MathF.Max(From, To);

    public static Glide operator *(Glide glide, float pitch) => new(glide.From * pitch, glide.To * pitch);

    /// <summary>What to multiply the frequency by at each step to arrive in so many steps.</summary>
    public double Ratio(int steps) =>
        From > 0 && To > 0 ? Math.Pow(To / From, 1.0 / steps) : throw new FormatException("a frequency is not above zero");
}
