/*
 * Draws a text through a layout worked out on demand from its current properties.
 */
namespace Zelvor.Engine;

/// <summary>A text set in its rectangle.</summary>
public sealed class Label(Lettering lettering, string text = "") : Graphic, IText
{
    public string Text { get; set; } = text;

    public Lettering Lettering { get; set; } = lettering;

    /// <summary>
    /// Each read passes in the previous layout, null at first, so the setters have nothing to
    /// invalidate.
    /// </summary>
    public TextLayout Layout => field = TextLayout.Of(Text, Lettering, Rect.Area, field);

    internal override void Draw(DrawList list, Matrix3x2 toScreen, Colour colour) => list.AddText(Layout, toScreen, colour);
}
