using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace Zelvor.Engine;

/// <summary>One weight of the game's lettering, measured in line heights so that text is laid out without a window.</summary>
public sealed class Typeface
{
    /// <summary>The library measures in whole pixels; at this size their rounding does not show.</summary>
    private const float MeasuringSize = 4096;

    private readonly IFontSource source;

    private Typeface(string file)
    {
        Data = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "fonts", file));
        source = new StbTrueTypeSharpLoader(default).Load(Data);
        source.GetMetricsForSize(MeasuringSize, out var ascent, out _, out _);
        Ascent = ascent / MeasuringSize;
    }

    public static Typeface Regular { get; } = new("OpenSans-SemiBold.ttf");

    public static Typeface Bold { get; } = new("OpenSans-ExtraBold.ttf");

    /// <summary>The font file.</summary>
    public byte[] Data { get; }

    /// <summary>From the top of a line down to its baseline.</summary>
    public float Ascent { get; }

    public bool CanDraw(char letter) => source.GetGlyphId(letter) is not null;

    /// <summary>How far the pen moves from one letter to the next.</summary>
    internal float Advance(char letter, char next)
    {
        if (source.GetGlyphId(letter) is not { } glyph)
            return 0;

        source.GetGlyphMetrics(glyph, MeasuringSize, out var advance, out _, out _, out _, out _);
        var kerning = source.GetGlyphId(next) is { } following ? source.GetGlyphKernAdvance(glyph, following, MeasuringSize) : 0;
        return (advance + kerning) / MeasuringSize;
    }
}
