namespace Zelvor.Engine;

/// <summary>One letter of a text.</summary>
/// <param name="Colour">The colour that a tag gave it, in place of the text's own.</param>
/// <param name="Pen">The left end of its baseline.</param>
public readonly record struct Glyph(char Letter, Typeface Face, Colour? Colour, Vector2 Pen = default);
