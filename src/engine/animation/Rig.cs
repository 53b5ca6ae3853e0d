namespace Zelvor.Engine;

/// <summary>Builds a jointed figure from a sheet on which it is drawn whole, in its rest pose.</summary>
/// <param name="origin">The point of the sheet that lies on <paramref name="root"/>.</param>
public sealed class Rig(SceneObject root, string sheet, Vector2 origin)
{
    private readonly Dictionary<SceneObject, Vector2> pivots = new() { [root] = origin };

    public Figure Figure { get; } = root.Add(new Figure());

    /// <summary>Adds a piece that turns about a point of the sheet and moves with its parent.</summary>
    /// <param name="order">Its place among the figure's pieces; higher is in front.</param>
    /// <param name="from">Another sheet drawn on the same page, for a piece that is kept or changed apart.</param>
    public SceneObject Piece(string name, Vector2 pivot, int order, SceneObject? parent = null, string? from = null)
    {
        parent ??= root;
        var offset = (pivot - pivots[parent]) / Sprite.PixelsPerUnit;
        var piece = parent.AddChild(name, offset.X, -offset.Y);
        piece.Add(new SpriteRenderer(new Sprite(from ?? sheet, name) { Pivot = pivot }) { Order = order });
        pivots[piece] = pivot;
        return piece;
    }
}
