namespace Zelvor.Engine;

/// <summary>Red, green, blue and opacity from 0 to 1, not premultiplied.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);

    internal Vector4 Vector => new(R, G, B, A);

    public static Colour operator *(Colour a, Colour b) => From(a.Vector * b.Vector);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Colour Hex(int rgb, float opacity = 1) =>
        new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f, opacity);

    public static Colour Lerp(Colour from, Colour to, float t) => From(Vector4.Lerp(from.Vector, to.Vector, Maths.Clamp01(t)));

    /// <summary>The same colour with its opacity multiplied.</summary>
    public Colour Faded(float opacity) => this with { A = A * opacity };

    internal static Colour From(Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);
}
