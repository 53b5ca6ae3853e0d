namespace Zelvor.Engine;

/// <summary>Draws a text in the world, aligned on its object.</summary>
public sealed class WorldText(Lettering lettering, string text = "") : Renderer, IText
{
    private TextLayout? layout;

    public string Text { get; set; } = text;

    public Lettering Lettering { get; set; } = lettering;

    internal override void Draw(DrawList list, Matrix3x2 worldToScreen)
    {
        layout = TextLayout.Of(Text, Lettering, default, layout);
        list.AddText(layout, Owner.Matrix * worldToScreen, Tint);
    }
}
