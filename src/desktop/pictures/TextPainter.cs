using FontStashSharp;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework.Graphics;
using Glyph = Zelvor.Engine.Glyph;

namespace Zelvor.Desktop;

/// <summary>Draws each letter of a laid-out text where the engine put it.</summary>
internal sealed class TextPainter(GraphicsDevice device, Batch batch) : IFontStashRenderer, IDisposable
{
    /// <summary>Letters are made this much larger than they show, so that they are smooth between whole pixels.</summary>
    private const float Oversampling = 1.5f;

    /// <summary>They come in sizes this factor apart, so that a swelling text does not make a new set each frame.</summary>
    private const float SizeStep = 1.25f;

    private const int SmallestSize = 12;
    private const int LargestSize = 256;
    private const int OutlineCopies = 12;

    private readonly Dictionary<Typeface, FontSystem> fonts = [];
    private readonly Dictionary<(Typeface, char, int), Letter?> letters = [];
    private (Texture2D Texture, Vector2 Corner, Xna.Rectangle Source)? caught;

    public GraphicsDevice GraphicsDevice => device;

    public void Paint(TextLayout layout, Matrix3x2 toScreen, Colour colour, float windowScale)
    {
        var shown = layout.Size * toScreen.Y.Length() * windowScale;
        var steps = MathF.Ceiling(MathF.Log(shown * Oversampling, SizeStep));
        var size = (int)Math.Clamp(MathF.Pow(SizeStep, steps), SmallestSize, LargestSize);

        // The rim is the text again, in a ring. Its copies overlap, so they must fade faster to seem to fade with it.
        var rim = layout.Lettering.OutlineColour.Faded(MathF.Pow(colour.A, 3));
        for (var i = 0; layout.Lettering.Outline > 0 && i < OutlineCopies; i++)
        {
            var offset = Maths.Direction(360f * i / OutlineCopies) * layout.Lettering.Outline * layout.Size;
            foreach (var glyph in layout.Glyphs)
                Paint(glyph, offset, rim);
        }

        foreach (var glyph in layout.Glyphs)
            Paint(glyph, Vector2.Zero, glyph.Colour?.Faded(colour.A) ?? colour);

        void Paint(Glyph glyph, Vector2 offset, Colour ink)
        {
            if (LetterOf(glyph, size) is not { } letter)
                return;

            batch.Use(letter.Texture, Engine.Blend.Normal);
            var place = Matrix3x2.CreateScale(layout.Size, -layout.Size) with { Translation = glyph.Pen + offset };
            batch.Add(letter.Area, place * toScreen, letter.OnTexture, ink);
        }
    }

    public void Dispose()
    {
        foreach (var font in fonts.Values)
            font.Dispose();
    }

    /// <summary>The font library "draws" a letter once, to say where on its atlas the letter lies.</summary>
    void IFontStashRenderer.Draw(
        Texture2D texture, Xna.Vector2 pos, Xna.Rectangle? src, Xna.Color color, float rotation,
        Xna.Vector2 scale, float depth) =>
        caught = (texture, pos.ToNumerics(), src ?? texture.Bounds);

    private Letter? LetterOf(Glyph glyph, int size)
    {
        if (letters.TryGetValue((glyph.Face, glyph.Letter, size), out var known))
            return known;

        if (!fonts.TryGetValue(glyph.Face, out var font))
            (fonts[glyph.Face] = font = new FontSystem()).AddFont(glyph.Face.Data);

        caught = null;
        var topOfLine = new Xna.Vector2(0, -MathF.Round(glyph.Face.Ascent * size));
        font.GetFont(size).DrawText(this, glyph.Letter.ToString(), topOfLine, Xna.Color.White);
        return letters[(glyph.Face, glyph.Letter, size)] = caught is var (texture, corner, source)
            ? new Letter(
                texture,
                Padded(corner, source, new Vector2(size)),
                Padded(new Vector2(source.X, source.Y), source, new Vector2(texture.Width, texture.Height)))
            : null;

        static Rect Padded(Vector2 corner, Xna.Rectangle box, Vector2 unit) =>
            new((corner - Vector2.One) / unit, (corner + new Vector2(box.Width, box.Height) + Vector2.One) / unit);
    }

    /// <param name="Area">From the pen, in line heights, Y down.</param>
    private sealed record Letter(Texture2D Texture, Rect Area, Rect OnTexture);
}
