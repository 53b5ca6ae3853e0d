namespace Zelvor.Engine;

public sealed class BoxCollider : Collider
{
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector2.One;

    /// <summary>How much is cut off each corner. A plain box catches on slopes and sticks in dips.</summary>
    public float EdgeRadius
    {
        get;
        set => Reshape(ref field, value);
    }

    internal override IEnumerable<Hull> Outline()
    {
        if (EdgeRadius <= 0)
            return [Hull.Box(Vector2.Zero, Size)];

        // A little of each side stays, or two corners would fall together.
        var (x, y) = (Size.X / 2, Size.Y / 2);
        var cut = MathF.Min(EdgeRadius, 0.95f * MathF.Min(x, y));
        return
        [
            new Hull(
            [
                new(-x + cut, -y), new(x - cut, -y), new(x, -y + cut), new(x, y - cut),
                new(x - cut, y), new(-x + cut, y), new(-x, y - cut), new(-x, -y + cut),
            ]),
        ];
    }
}
