namespace Zelvor.Engine;

/// <summary>Lays the bands along a terrain's edges, each stretch by the way that it faces.</summary>
internal static class TerrainEdges
{
    private const float LongestMitre = 2;

    /// <summary>How far inside a point is taken to find its depth, so that it does not meet its own stretch.</summary>
    private const float Inward = 0.01f;

    /// <summary>A mesh for each kind of edge that the look draws and the path has, in the order of drawing.</summary>
    public static List<MeshRenderer> Build(TerrainOutline outline, TerrainLook look, bool closed, Colour colour)
    {
        var facings = Enumerable.Range(0, outline.Count).Select(i => FacingOf(outline.Outward(i), look.Slope)).ToArray();
        List<MeshRenderer> meshes = [];
        (Facing, TerrainEdge?)[] kinds = [(Facing.Underside, look.Underside), (Facing.Wall, look.Wall), (Facing.Top, look.Top)];
        foreach (var (facing, style) in kinds)
        {
            if (style is null)
                continue;

            var band = new Band(outline, look, style, colour);
            foreach (var (first, count) in Runs(facings, facing, closed))
                band.AddRun(first, count, isLoop: count == outline.Count && closed);
            if (band.Indices.Count > 0)
                meshes.Add(band.ToMesh());
        }

        return meshes;
    }

    private static Facing FacingOf(Vector2 outward, float slope)
    {
        var level = MathF.Cos(float.DegreesToRadians(slope));
        return outward.Y >= level ? Facing.Top : outward.Y <= -level ? Facing.Underside : Facing.Wall;
    }

    /// <summary>The unbroken runs of stretches that face one way, as their first stretch and their count.</summary>
    private static IEnumerable<(int First, int Count)> Runs(Facing[] facings, Facing wanted, bool closed)
    {
        var total = facings.Length;
        if (facings.All(facing => facing == wanted))
        {
            yield return (0, total);
            yield break;
        }

        // A closed path is read from a change of facing, so that no run is cut in two where the path begins.
        var start = closed ? Array.FindIndex(facings, facing => facing != wanted) : 0;
        for (var i = 0; i < total;)
        {
            if (facings[(start + i) % total] != wanted)
            {
                i++;
                continue;
            }

            var count = 0;
            while (i + count < total && facings[(start + i + count) % total] == wanted)
                count++;
            yield return ((start + i) % total, count);
            i += count;
        }
    }

    private enum Facing
    {
        Top,
        Wall,
        Underside,
    }

    /// <summary>The vertices of one kind of edge, gathered run by run.</summary>
    private sealed class Band(TerrainOutline outline, TerrainLook look, TerrainEdge style, Colour colour)
    {
        public List<Vertex> Vertices { get; } = [];

        public List<Colour> Shading { get; } = [];

        public List<int> Indices { get; } = [];

        public MeshRenderer ToMesh() => new([.. Vertices], [.. Indices]) { Sprite = style.Sprite, Shading = Shading };

        public void AddRun(int first, int count, bool isLoop)
        {
            var total = outline.Count;
            var overhang = isLoop ? 0 : style.Overhang;
            var travelled = 0f;
            for (var rib = 0; rib <= count; rib++)
            {
                var point = rib < count ? outline.From((first + rib) % total) : outline.To((first + count - 1) % total);
                if (rib > 0)
                    travelled += Vector2.Distance(outline.From((first + rib - 1) % total), point);

                // The ends reach on past the run, along their own stretches.
                var end = rib == 0 ? -1 : rib == count ? 1 : 0;
                var stretch = (first + (rib == 0 ? 0 : rib - 1)) % total;
                var along = Maths.Unit(outline.To(stretch) - outline.From(stretch));
                AddRib(point + (along * overhang * end), Across(first, count, rib, isLoop), travelled + (overhang * end));
                if (rib > 0)
                {
                    var at = Vertices.Count - 4;
                    Indices.AddRange(at, at + 2, at + 3, at, at + 3, at + 1);
                }
            }
        }

        /// <summary>The outward direction at a rib, mitred between its two stretches.</summary>
        private Vector2 Across(int first, int count, int rib, bool isLoop)
        {
            var total = outline.Count;
            var arriving = outline.Outward((first + (rib > 0 || !isLoop ? Math.Max(rib - 1, 0) : total - 1)) % total);
            var leaving = outline.Outward((first + (rib < count || isLoop ? rib % count : count - 1)) % total);
            var between = Maths.Unit(arriving + leaving);
            return between / MathF.Max(Vector2.Dot(between, leaving), 1 / LongestMitre);
        }

        private void AddRib(Vector2 point, Vector2 across, float travelled)
        {
            var u = travelled * outline.Along / style.TileLength;
            Vertices.Add(new Vertex(point - (across * (style.Width - style.Outset)), new Vector2(u, 0), colour));
            Vertices.Add(new Vertex(point + (across * style.Outset), new Vector2(u, 1), colour));
            var shade = style.IsShaded ? TerrainFill.ShadeAt(look, outline.DepthAt(point - (across * Inward))) : Colour.White;
            Shading.AddRange(shade, shade);
        }
    }
}
