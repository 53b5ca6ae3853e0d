namespace Zelvor.Engine;

/// <summary>Draws a band through points of the world, at its object's depth.</summary>
public sealed class LineRenderer : Renderer, IPictured
{
    /// <summary>The pixels over which a plain line fades out sideways, as nothing else would smooth its edges.</summary>
    private const float Feather = 1;

    private const float LongestMitre = 2;

    public List<Vector2> Points { get; } = [];

    public float StartWidth { get; set; } = 0.1f;

    /// <summary>The width as a share of the starting one, from 0 at the first point to 1 at the last.</summary>
    public Curve Taper { get; set; } = 1;

    public Colour StartColour { get; set; } = Colour.White;

    public Colour EndColour { get; set; } = Colour.White;

    /// <summary>Laid along the line from its left edge to its right.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The length in units after which a tiled sprite repeats; null stretches it once over the whole line.</summary>
    public float? TileLength { get; set; }

    internal override void Draw(DrawList list, Matrix3x2 worldToScreen)
    {
        var length = 0f;
        for (var i = 1; i < Points.Count; i++)
            length += Vector2.Distance(Points[i - 1], Points[i]);
        if (length <= 0)
            return;

        var travelled = 0f;
        var from = RibAt(0, travelled, length, worldToScreen);
        for (var i = 1; i < Points.Count; i++)
        {
            travelled += Vector2.Distance(Points[i - 1], Points[i]);
            var to = RibAt(i, travelled, length, worldToScreen);
            list.AddQuad(Sprite, Blend, from.Edge(-1), to.Edge(-1), to.Edge(1), from.Edge(1));
            if (Sprite is null)
            {
                list.AddQuad(null, Blend, from.Edge(1), to.Edge(1), to.Fringe(1), from.Fringe(1));
                list.AddQuad(null, Blend, from.Edge(-1), to.Edge(-1), to.Fringe(-1), from.Fringe(-1));
            }

            from = to;
        }
    }

    private Rib RibAt(int index, float travelled, float length, Matrix3x2 worldToScreen)
    {
        var arriving = Maths.Unit(Points[index] - Points[Math.Max(index - 1, 0)]);
        var leaving = Maths.Unit(Points[Math.Min(index + 1, Points.Count - 1)] - Points[index]);
        var along = Maths.Unit(arriving + leaving);
        var squareness = MathF.Max(Vector2.Dot(along, arriving), Vector2.Dot(along, leaving));
        var share = travelled / length;
        return new Rib(
            Vector2.Transform(Points[index], worldToScreen),
            Maths.Perpendicular(along) / MathF.Max(squareness, 1 / LongestMitre),
            StartWidth * Taper.At(share) * worldToScreen.M11 / 2,
            travelled / (TileLength ?? length),
            Colour.Lerp(StartColour, EndColour, share) * Tint);
    }

    /// <summary>A cut across the line at one of its points, in screen pixels.</summary>
    private readonly record struct Rib(Vector2 Centre, Vector2 Across, float HalfWidth, float U, Colour Colour)
    {
        public Vertex Edge(float side) => new(Centre + (Across * side * HalfWidth), new Vector2(U, (side + 1) / 2), Colour);

        public Vertex Fringe(float side) => new(Centre + (Across * side * (HalfWidth + Feather)), default, Colour.Faded(0));
    }
}
