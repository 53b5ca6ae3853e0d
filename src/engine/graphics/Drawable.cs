namespace Zelvor.Engine;

/// <summary>A component with a colour and a place in the drawing order.</summary>
public abstract class Drawable : Component, ITinted
{
    /// <summary>A higher layer is drawn over a lower one whatever their depths.</summary>
    public int SortLayer { get; set; }

    /// <summary>Decides between things at the same depth, and between the pieces of a figure; higher is in front.</summary>
    public int Order { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    internal int Serial { get; private set; }

    internal virtual SortKey SortKey => new(SortLayer, Owner.Position.Z, Order, Serial);

    internal override void OnAttached() => Serial = Stage.Display.NextSerial();
}
