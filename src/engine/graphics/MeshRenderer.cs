namespace Zelvor.Engine;

/// <summary>Draws triangles in the object's coordinates, plain or textured by a sprite.</summary>
/// <param name="indices">Three positions in <paramref name="vertices"/> for each triangle.</param>
public sealed class MeshRenderer(Vertex[] vertices, int[] indices) : Renderer, IPictured
{
    private readonly Rect bounds = Rect.Around([.. vertices.Select(vertex => vertex.Position)]);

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
        for (var i = 0; i + 2 < indices.Length; i += 3)
            list.AddTriangle(Sprite, Blend, Placed(i), Placed(i + 1), Placed(i + 2));

        Vertex Placed(int index)
        {
            var vertex = vertices[indices[index]];
            var colour = Shading is null ? vertex.Colour * tint : vertex.Colour * Shading[indices[index]] * tint;
            return new Vertex(Vector2.Transform(vertex.Position, toScreen), vertex.Texture + TextureOffset, colour);
        }
    }
}
