namespace Zelvor.Engine;

/// <summary>A component that adds to the draw list while it runs.</summary>
public abstract class Renderer : Drawable
{
    private Figure? figure;

    public Blend Blend { get; set; }

    internal override SortKey SortKey => figure is null
        ? base.SortKey
        : figure.SortKey with { PieceOrder = Order, PieceSerial = Serial };

    /// <summary>From the world at this object's depth to the screen; null when no camera sees that depth.</summary>
    internal virtual Matrix3x2? Projection => Stage.Display.Camera?.ProjectionAt(Owner.Position.Z);

    private protected Colour Tint => figure is null ? Colour : Colour * figure.Colour;

    internal abstract void Draw(DrawList list, Matrix3x2 worldToScreen);

    internal override void OnRearranged() => figure = Owner.FindAbove<Figure>();

    protected internal override void OnEnable()
    {
        OnRearranged();
        Stage.Display.Show(this);
    }

    protected internal override void OnDisable() => Stage.Display.Hide(this);
}
