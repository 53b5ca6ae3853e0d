/*
 * Turns a string into a flat list of glyphs, each with its typeface and colour already settled,
 * for TextLayout to break and place. Read walks the letters once, keeping the open colours on a
 * stack and bold as a plain flag. Letters that the face lacks are replaced on the way.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zelvor.Engine;

/// <summary>Reads a text's bold and colour tags. Anything else in angle brackets is ordinary text.</summary>
internal static partial class Markup
{
    public static List<Glyph> Read(string text, Lettering lettering)
    {
        List<Glyph> glyphs = new(text.Length);
        Stack<Colour> colours = [];
        var bold = false;
        for (var i = 0; i < text.Length; i++)
        {
            if (!lettering.Tags || text[i] != '<' || Tag().Match(text, i) is not { Success: true } tag)
            {
                var face = bold || lettering.Bold ? Typeface.Bold : Typeface.Regular;
                glyphs.Add(new Glyph(Drawable(text[i], face), face, colours.TryPeek(out var colour) ? colour : null));
                continue;
            }

            // The loop's own step adds the last one: a "<b>" at 0 moves i to 2, and the next
            // letter read is at 3.
            i += tag.Length - 1;
            if (tag.Groups["rgb"].Success)
                colours.Push(Colour.Hex(Number(tag, "rgb", 0), Number(tag, "alpha", 255) / 255f));
            else if (tag.Value == "<color=red>")
                colours.Push(new Colour(1, 0, 0));
            else if (tag.Value == "</color>")
                colours.TryPop(out _);
            else
                bold = tag.Value == "<b>";
        }

        return glyphs;
    }

    private static int Number(Match tag, string group, int absent) => tag.Groups[group] is { Success: true } digits
        ? int.Parse(digits.ValueSpan, NumberStyles.HexNumber, CultureInfo.InvariantCulture)
        : absent;

    /// <summary>Dates hold narrow spaces, and names may hold anything, that the typeface lacks.</summary>
    private static char Drawable(char letter, Typeface face) =>
        letter == '\n' || face.CanDraw(letter) ? letter : char.IsWhiteSpace(letter) ? ' ' : '?';

    /// <summary>
    /// \G holds the match to the very index given; without it, a stray "&lt;" would match a tag
    /// further on.
    /// </summary>
    [GeneratedRegex(@"\G<(?:/?b|/color|color=red|color=#(?<rgb>[0-9a-fA-F]{6})(?<alpha>[0-9a-fA-F]{2})?)>")]
    private static partial Regex Tag();
}
