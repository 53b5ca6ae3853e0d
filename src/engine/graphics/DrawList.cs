/*
 * Collects one frame's sprites, texts and triangles in the order they are added, which is the
 * order they are to be drawn. Triangle items hold no corners themselves, only a range into the
 * shared vertex list, so both lists must be cleared together. Rectangles become quads and quads
 * become triangles, so all vertices enter through AddTriangle.
 */
using System.Runtime.InteropServices;

namespace Zelvor.Engine;

/// <summary>A frame as plain data, back to front, in the pixels of the game's screen.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = [];
    private readonly List<Vertex> vertices = [];

    public Colour Background { get; private set; } = Colour.Black;

    /// <summary>
    /// A view of the list's own storage: take it after the last addition, since growth may move the
    /// items to a new array.
    /// </summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    internal void Clear(Colour background)
    {
        Background = background;
        items.Clear();
        vertices.Clear();
    }

    internal void AddSprite(Sprite sprite, Matrix3x2 unitsToScreen, Colour colour, Blend blend)
    {
        // The scale comes first because a vector is multiplied from the left: pixels become units,
        // then units become screen positions.
        var matrix = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit) * unitsToScreen;
        if (colour.A > 0)
            items.Add(new DrawItem(DrawKind.Sprite, blend) { Sprite = sprite, Matrix = matrix, Colour = colour });
    }

    internal void AddText(TextLayout text, Matrix3x2 toScreen, Colour colour)
    {
        if (colour.A > 0)
            items.Add(new DrawItem(DrawKind.Text, Blend.Normal) { Text = text, Matrix = toScreen, Colour = colour });
    }

    internal void AddTriangle(Sprite? sprite, Blend blend, Vertex a, Vertex b, Vertex c)
    {
        // Tests the triangle's bounding box, so one half of a quad may be dropped while the other
        // stays.
        if (!Rect.Around([a.Position, b.Position, c.Position]).Overlaps(Display.Screen))
            return;

        var first = vertices.Count;
        vertices.AddRange(a, b, c);
        // Only the last item may grow, or the drawing order would change. Its range already ends
        // where the new vertices begin, so a lone quad goes from 0..3 to 0..6 in one item.
        if (items is [.., { Kind: DrawKind.Triangles } last] && ReferenceEquals(last.Sprite, sprite) && last.Blend == blend)
            items[^1] = last with { Vertices = last.Vertices.Start..vertices.Count };
        else
            items.Add(new DrawItem(DrawKind.Triangles, blend) { Sprite = sprite, Vertices = first..vertices.Count });
    }

    /// <summary>Adds four corners, given in order round the edge.</summary>
    internal void AddQuad(Sprite? sprite, Blend blend, Vertex a, Vertex b, Vertex c, Vertex d)
    {
        AddTriangle(sprite, blend, a, b, c);
        AddTriangle(sprite, blend, a, c, d);
    }

    /// <summary>Stretches a part of a sprite's frame over a rectangle.</summary>
    internal void AddRect(Sprite? sprite, Rect part, Rect area, Matrix3x2 toScreen, Colour colour, Blend blend = Blend.Normal)
    {
        if (colour.A > 0)
            AddQuad(sprite, blend, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

        Vertex Corner(float x, float y) => new(Vector2.Transform(area.At(new(x, y)), toScreen), part.At(new(x, y)), colour);
    }
}
