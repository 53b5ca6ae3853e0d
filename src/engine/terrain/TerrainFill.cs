namespace Zelvor.Engine;

/// <summary>Fills the inside of a closed outline with a tiled sprite that darkens with depth below the surface.</summary>
/// <remarks>
/// The inside is cut into upright slabs at every corner and at a fixed spacing, and each slab's share of the inside into
/// bands that lie parallel to the surface above them. The pieces are small enough for their corners to carry the shade
/// smoothly and for those off the screen to be passed over, and the cut works for any outline that does not cross itself.
/// </remarks>
internal static class TerrainFill
{
    private const float SlabWidth = 2;
    private const float Tiny = 1e-4f;

    /// <summary>Where the bands part, as shares of the depth at which the shade is deepest.</summary>
    private static readonly float[] BandDepths = [0, 0.05f, 0.12f, 0.22f, 0.36f, 0.54f, 0.76f, 1];

    public static MeshRenderer Build(TerrainOutline outline, TerrainLook look, Matrix3x2 toWorld, Colour colour)
    {
        List<Vertex> vertices = [];
        List<Colour> shading = [];
        List<int> indices = [];
        List<(float Middle, float Left, float Right)> crossing = [];

        // The stretches from left to right, and those that reach the slab in hand.
        var waiting = new Queue<int>(Enumerable.Range(0, outline.Count).OrderBy(i => LeftOf(outline, i)));
        List<int> reaching = [];

        var cuts = Cuts(outline);
        for (var slab = 1; slab < cuts.Count; slab++)
        {
            var (left, right) = (cuts[slab - 1], cuts[slab]);
            while (waiting.TryPeek(out var next) && LeftOf(outline, next) <= left + Tiny)
                reaching.Add(waiting.Dequeue());
            reaching.RemoveAll(i => RightOf(outline, i) <= left + Tiny);

            crossing.Clear();
            foreach (var i in reaching)
            {
                if (outline.HeightAt(i, left) is { } atLeft && outline.HeightAt(i, right) is { } atRight
                    && outline.HeightAt(i, (left + right) / 2) is { } middle)
                {
                    crossing.Add((middle, atLeft, atRight));
                }
            }

            // Going up through the slab, each pair of stretches is a floor and the surface above it.
            crossing.Sort(static (a, b) => a.Middle.CompareTo(b.Middle));
            for (var i = 0; i + 1 < crossing.Count; i += 2)
                AddBands(left, right, crossing[i], crossing[i + 1]);
        }

        return new MeshRenderer([.. vertices], [.. indices]) { Sprite = look.Fill, Shading = shading };

        void AddBands(float left, float right, (float, float Left, float Right) floor, (float, float Left, float Right) surface)
        {
            for (var band = 1; band <= BandDepths.Length; band++)
            {
                var upper = band - 1 == 0 ? 0 : BandDepths[band - 1] * look.ShadeDepth;
                var lower = band == BandDepths.Length ? float.PositiveInfinity : BandDepths[band] * look.ShadeDepth;
                var (upperLeft, upperRight) = (Below(surface.Left, upper, floor.Left), Below(surface.Right, upper, floor.Right));
                if (upperLeft - floor.Left < Tiny && upperRight - floor.Right < Tiny)
                    return;

                var first = vertices.Count;
                Add(left, Below(surface.Left, lower, floor.Left), surface.Left);
                Add(right, Below(surface.Right, lower, floor.Right), surface.Right);
                Add(right, upperRight, surface.Right);
                Add(left, upperLeft, surface.Left);
                indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
            }
        }

        void Add(float x, float y, float surface)
        {
            var place = new Vector2(x, y);
            vertices.Add(new Vertex(place, Vector2.Transform(place, toWorld) / look.FillTile, colour));
            shading.Add(ShadeAt(look, surface - y));
        }
    }

    public static Colour ShadeAt(TerrainLook look, float depth)
    {
        var share = Maths.Clamp01(depth / look.ShadeDepth);
        return Colour.Lerp(Colour.White, look.DeepShade, share * share * (3 - (2 * share)));
    }

    private static float LeftOf(TerrainOutline outline, int stretch) =>
        MathF.Min(outline.From(stretch).X, outline.To(stretch).X);

    private static float RightOf(TerrainOutline outline, int stretch) =>
        MathF.Max(outline.From(stretch).X, outline.To(stretch).X);

    private static float Below(float surface, float depth, float floor) => MathF.Max(surface - depth, floor);

    /// <summary>Every corner's x, and a cut at each multiple of the slab width between them.</summary>
    private static List<float> Cuts(TerrainOutline outline)
    {
        List<float> cuts = [];
        for (var i = 0; i < outline.Count; i++)
            cuts.Add(outline.From(i).X);
        var (least, most) = (cuts.Min(), cuts.Max());
        for (var x = MathF.Ceiling(least / SlabWidth) * SlabWidth; x < most; x += SlabWidth)
            cuts.Add(x);

        cuts.Sort();
        var kept = 0;
        for (var i = 0; i < cuts.Count; i++)
        {
            if (kept == 0 || cuts[i] - cuts[kept - 1] > Tiny)
                cuts[kept++] = cuts[i];
        }

        cuts.RemoveRange(kept, cuts.Count - kept);
        return cuts;
    }
}
