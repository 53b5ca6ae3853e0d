namespace Zelvor.Engine;

/// <summary>An upright rectangle between its lower left and its upper right corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public static Rect Around(ReadOnlySpan<Vector2> points)
    {
        Vector2 min = points[0], max = points[0];
        foreach (var point in points)
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }

        return new Rect(min, max);
    }

    /// <summary>The point at these fractions of the width and the height.</summary>
    public Vector2 At(Vector2 fractions) => Min + (Size * fractions);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The rectangle round this one's corners after a transformation.</summary>
    public Rect Transformed(Matrix3x2 matrix) => Around(
    [
        Vector2.Transform(Min, matrix),
        Vector2.Transform(new Vector2(Max.X, Min.Y), matrix),
        Vector2.Transform(Max, matrix),
        Vector2.Transform(new Vector2(Min.X, Max.Y), matrix),
    ]);
}
