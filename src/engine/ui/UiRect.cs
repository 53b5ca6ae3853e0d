namespace Zelvor.Engine;

/// <summary>An object's rectangle, anchored to its parent's. The object's position is that of the pivot.</summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The part of the parent to which it is tied, in fractions: a point keeps its size, an area stretches it.</summary>
    public Rect Anchors
    {
        get;
        set => Change(ref field, value);
    } = new(Middle, Middle);

    /// <summary>The point of the rectangle, in fractions, about which it turns and scales.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>How much larger it is than its anchors' area: its whole size, when they are a point.</summary>
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The rectangle in the object's own coordinates.</summary>
    public Rect Area { get; private set; }

    /// <summary>Places the corners by their distances from the anchors' corners.</summary>
    public void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        Owner.LocalPosition = new Vector3(new Rect(min, max).At(Pivot), Owner.LocalPosition.Z);
    }

    /// <summary>A point of the screen in the object's own coordinates.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.MaxValue);

    public bool Contains(Vector2 screenPoint) => Area.Contains(FromScreen(screenPoint));

    public Rect ScreenArea => Area.Transformed(ToScreen);

    private Matrix3x2 ToScreen => Owner.Matrix * (Owner.FindAbove<Canvas>()?.Projection ?? default);

    internal override void OnAttached() => Arrange();

    internal override void OnRearranged() => Arrange();

    private void Change<T>(ref T property, T value)
        where T : IEquatable<T>
    {
        if (property.Equals(value))
            return;

        property = value;
        if (IsAttached)
            Arrange();
    }

    private void Arrange()
    {
        var parent = Owner.Parent?.Find<UiRect>()?.Area ?? default;
        var anchored = new Rect(parent.At(Anchors.Min), parent.At(Anchors.Max));
        var size = anchored.Size + Size;
        Owner.Anchor = anchored.At(Pivot);
        Area = new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        foreach (var child in Owner.Children)
            child.Find<UiRect>()?.Arrange();
    }
}
