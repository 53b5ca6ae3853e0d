namespace Zelvor.Engine;

/// <summary>Short ways to add the usual rectangles to an interface.</summary>
public static class UiBuilding
{
    /// <summary>Adds a child of a fixed size whose middle lies at an offset from a point of the parent.</summary>
    /// <param name="anchor">That point, in fractions; the parent's middle by default.</param>
    public static SceneObject AddBox(
        this SceneObject parent, string name, Vector2 size, Vector2 offset = default, Vector2? anchor = null)
    {
        var point = anchor ?? new Vector2(0.5f);
        var child = parent.AddChild(name, offset.X, offset.Y);
        child.Add(new UiRect { Anchors = new Rect(point, point), Size = size });
        return child;
    }

    /// <summary>Adds a child that fills the parent but for a margin on each side.</summary>
    public static SceneObject AddFill(this SceneObject parent, string name, Vector2 margin = default)
    {
        var child = parent.AddChild(name);
        child.Add(new UiRect { Anchors = Rect.Unit, Size = -2 * margin });
        return child;
    }
}
