namespace Zelvor.Engine;

/// <summary>Draws triangles in the object's coordinates, plain or textured by a sprite.</summary>
/// <param name="indices">
/// Three positions in <paramref name="vertices"/> for each triangle. A long mesh is drawn faster if neighbouring triangles
/// come one after another, as the screen passes over the runs of them that it does not see.
/// </param>
public sealed class MeshRenderer(Vertex[] vertices, int[] indices) : Renderer, IPictured
{
    private const int TrianglesPerRun = 32;

    private readonly Rect bounds = Rect.Around([.. vertices.Select(vertex => vertex.Position)]);
    private readonly Rect[] runs =
        [.. indices.Chunk(3 * TrianglesPerRun).Select(run => Rect.Around([.. run.Select(i => vertices[i].Position)]))];

    /// <summary>Repeats beyond its frame if its piece is marked <c>data-tile</c>.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Added to every texture coordinate, to scroll a tiled sprite.</summary>
    public Vector2 TextureOffset { get; set; }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>A colour for each vertex that multiplies its own, so that shading outlasts a recolouring.</summary>
    public IReadOnlyList<Colour>? Shading { get; init; }

    public void SetVertexColours(Colour colour)
    {
        foreach (ref var vertex in vertices.AsSpan())
            vertex = vertex with { Colour = colour };
    }

    internal override void Draw(DrawList list, Matrix3x2 worldToScreen)
    {
        var toScreen = Owner.Matrix * worldToScreen;
        if (!bounds.Transformed(toScreen).Overlaps(Display.Screen))
            return;

        var tint = Tint;
        for (var run = 0; run < runs.Length; run++)
        {
            if (!runs[run].Transformed(toScreen).Overlaps(Display.Screen))
                continue;

            var end = Math.Min((run + 1) * 3 * TrianglesPerRun, indices.Length);
            for (var i = run * 3 * TrianglesPerRun; i + 2 < end; i += 3)
                list.AddTriangle(Sprite, Blend, Placed(i), Placed(i + 1), Placed(i + 2));
        }

        Vertex Placed(int index)
        {
            var vertex = vertices[indices[index]];
            var colour = Shading is null ? vertex.Colour * tint : vertex.Colour * Shading[indices[index]] * tint;
            return new Vertex(Vector2.Transform(vertex.Position, toScreen), vertex.Texture + TextureOffset, colour);
        }
    }
}
