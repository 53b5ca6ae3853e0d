namespace Zelvor.Engine;

/// <summary>A sprite, or a plain colour, stretched over its rectangle.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic, IPictured
{
    private const float Third = 1f / 3;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Slices the sprite: its outer thirds keep this size while its middle stretches. Zero does not slice.</summary>
    public Vector2 Border { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public FillMode FillMode { get; set; }

    internal override void Draw(DrawList list, Matrix3x2 toScreen, Colour colour)
    {
        if (FillMode == FillMode.Clockwise)
        {
            DrawSector(list, toScreen, colour);
            return;
        }

        var area = Rect.Area;
        var filledTo = area.At(FillMode == FillMode.Rightwards ? new Vector2(Fill, 1) : new Vector2(1, Fill));
        var border = Vector2.Min(Border, area.Size / 2);
        var cut = new Vector2(border.X > 0 ? Third : 0, border.Y > 0 ? Third : 0);
        ReadOnlySpan<Vector2> places = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, cut, Vector2.One - cut, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var (slice, part) = (Cell(places, column, row), Cell(cuts, column, row));
                var shown = slice with { Max = Vector2.Min(slice.Max, filledTo) };
                if (shown.Size is { X: > 0, Y: > 0 })
                    list.AddRect(Sprite, part with { Max = part.At(shown.Size / slice.Size) }, shown, toScreen, colour);
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));

    /// <summary>Draws a fan whose triangles each end at a corner or at the middle of a side.</summary>
    private void DrawSector(DrawList list, Matrix3x2 toScreen, Colour colour)
    {
        const float Eighth = 45;
        var end = Fill * 360;
        for (var angle = 0f; angle < end; angle += Eighth)
            list.AddTriangle(Sprite, Blend.Normal, At(new Vector2(0.5f)), Rim(angle), Rim(MathF.Min(angle + Eighth, end)));

        Vertex Rim(float angle)
        {
            var hand = Maths.Direction(90 - angle);
            return At(new Vector2(0.5f) + (hand / (2 * MathF.Max(MathF.Abs(hand.X), MathF.Abs(hand.Y)))));
        }

        Vertex At(Vector2 fractions) => new(Vector2.Transform(Rect.Area.At(fractions), toScreen), fractions, colour);
    }
}
