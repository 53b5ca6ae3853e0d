/*
 * Breaks a text into lines, shrinks it if allowed until it fits, and fixes the pen of each visible
 * letter. The constructor does all the work in order: it reads the glyphs, measures them, breaks
 * lines at falling sizes, and only then places them, as placing needs the final Size and lines. Of
 * reuses an earlier layout when its inputs are equal.
 */
namespace Zelvor.Engine;

/// <summary>A text broken into lines and placed, letter by letter, in a box.</summary>
public sealed class TextLayout
{
    private const float ShrinkFactor = 0.95f;

    private readonly string text;
    private readonly Rect box;
    private readonly List<Glyph> glyphs;
    private readonly float[] advances;
    private readonly List<Line> lines = [];
    private bool brokeWord;

    private TextLayout(string text, Lettering lettering, Rect box)
    {
        (this.text, Lettering, this.box) = (text, lettering, box);
        glyphs = Markup.Read(text, lettering);
        // Widths are for a size of 1, so shrinking needs no new measuring. Each depends on the
        // letter after it; the last glyph gets the default letter.
        advances = [.. glyphs.Select((glyph, i) => glyph.Face.Advance(glyph.Letter, glyphs.ElementAtOrDefault(i + 1).Letter))];

        BreakLines(lettering.Size);
        // A null ShrinkTo makes the comparison false, so nothing shrinks. The maximum makes the
        // last try land exactly on the limit: from 10 down to 9, the sizes are 9.5, 9.025 and 9.
        while ((Overflows || brokeWord) && Size > lettering.ShrinkTo)
            BreakLines(MathF.Max(Size * ShrinkFactor, lettering.ShrinkTo.Value));
        Glyphs = [.. Placed()];
    }

    public Lettering Lettering { get; }

    /// <summary>The height of a line, after any shrinking.</summary>
    public float Size { get; private set; }

    /// <summary>The letters that leave a mark.</summary>
    public Glyph[] Glyphs { get; }

    /// <summary>The width and height that the text takes.</summary>
    public Vector2 Extent => Size * new Vector2(lines.Max(line => line.Width), 1 + ((lines.Count - 1) * Lettering.LineSpacing));

    public bool Overflows => Extent.X > box.Size.X || Extent.Y > box.Size.Y;

    /// <summary>The earlier layout if nothing has changed, or a new one.</summary>
    internal static TextLayout Of(string text, Lettering lettering, Rect box, TextLayout? earlier) =>
        earlier is not null && earlier.text == text && earlier.Lettering == lettering && earlier.box == box
            ? earlier
            : new TextLayout(text, lettering, box);

    private void BreakLines(float size)
    {
        Size = size;
        brokeWord = false;
        lines.Clear();
        var room = Lettering.Wrap ? box.Size.X / size : float.PositiveInfinity;
        // Running at start == Count gives an empty text one line, which Extent needs, and a final
        // newline an empty line after it.
        for (var start = 0; start <= glyphs.Count;)
        {
            var (end, next) = EndOfLine(start, room);
            lines.Add(new Line(start, end, advances[start..end].Sum()));
            start = next;
        }
    }

    /// <summary>Where the line that begins here ends, and where the next one begins.</summary>
    private (int End, int Next) EndOfLine(int start, float room)
    {
        var width = 0f;
        int? lastSpace = null;
        for (var i = start; i < glyphs.Count; i++)
        {
            if (glyphs[i].Letter == '\n')
                return (i, i + 1);
            if (glyphs[i].Letter == ' ')
                lastSpace = i;

            width += advances[i];
            // A line takes at least one letter, however narrow the box; otherwise the next line
            // would start at the same place for ever.
            if (width <= room || i == start)
                continue;
            // The space itself is left out of both lines: with room for 3 and letters 1 wide, "ab
            // cd" becomes "ab" and "cd".
            if (lastSpace is { } space)
                return (space, space + 1);

            brokeWord = true;
            return (i, i);
        }

        return (glyphs.Count, glyphs.Count + 1);
    }

    private IEnumerable<Glyph> Placed()
    {
        // Y grows upwards, so the spare height above the text is taken off the box's top.
        var top = box.Max.Y - ((box.Size.Y - Extent.Y) * (1 - Lettering.Alignment.Y));
        foreach (var line in lines)
        {
            var x = box.Min.X + ((box.Size.X - (line.Width * Size)) * Lettering.Alignment.X);
            for (var i = line.Start; i < line.End; x += advances[i++] * Size)
            {
                if (!char.IsWhiteSpace(glyphs[i].Letter))
                    yield return glyphs[i] with { Pen = new Vector2(x, top - (glyphs[i].Face.Ascent * Size)) };
            }

            top -= Size * Lettering.LineSpacing;
        }
    }

    private readonly record struct Line(int Start, int End, float Width);
}
