namespace Zelvor.Engine;

/// <summary>A piece of a sheet: the top-level group of that id in <c>assets/art/SHEET.svg</c>.</summary>
public sealed record Sprite(string Sheet, string Piece)
{
    /// <summary>A level camera sees about 18 units of height, so art is drawn at about its size on the screen.</summary>
    public const float PixelsPerUnit = 40;

    /// <summary>The point of the sheet, in its own coordinates, that lies on the object; the piece's middle when null.</summary>
    public Vector2? Pivot { get; init; }

    public override string ToString() => $"{Sheet}#{Piece}";
}
