namespace Zelvor.Engine;

/// <summary>How a text is set.</summary>
/// <param name="Size">The height of a line, in the units of the text's object.</param>
public sealed record Lettering(float Size)
{
    public bool Bold { get; init; }

    /// <summary>Where the text sits in its box: (0, 0) is the lower left and (1, 1) the upper right.</summary>
    public Vector2 Alignment { get; init; } = new(0.5f);

    /// <summary>Breaks lines that are wider than the box.</summary>
    public bool Wrap { get; init; }

    /// <summary>The size down to which the text shrinks to fit its box; null keeps its size.</summary>
    public float? ShrinkTo { get; init; }

    /// <summary>Reads the tags b, color=red and color=#rrggbb[aa]. Leave it off for what a player typed.</summary>
    public bool Tags { get; init; }

    public float LineSpacing { get; init; } = 1;

    /// <summary>The width of a rim round the letters, as a share of the size.</summary>
    public float Outline { get; init; }

    public Colour OutlineColour { get; init; } = Colour.Black;
}
