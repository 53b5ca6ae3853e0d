namespace Zelvor.Engine;

public enum DrawKind
{
    /// <summary>A whole sprite. The matrix leads from its pixels, measured from its pivot with Y up, to the screen.</summary>
    Sprite,

    /// <summary>A run of the list's vertices, three to a triangle, textured by the sprite if there is one.</summary>
    Triangles,

    /// <summary>Laid-out text. The matrix leads from its layout to the screen.</summary>
    Text,
}

/// <summary>One entry of a draw list.</summary>
public readonly record struct DrawItem(DrawKind Kind, Blend Blend)
{
    public Sprite? Sprite { get; init; }

    public TextLayout? Text { get; init; }

    public Matrix3x2 Matrix { get; init; }

    public Colour Colour { get; init; }

    public Range Vertices { get; init; }
}
