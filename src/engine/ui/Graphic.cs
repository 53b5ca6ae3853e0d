namespace Zelvor.Engine;

/// <summary>Something that a canvas draws.</summary>
public abstract class Graphic : UiElement, ITinted
{
    public Colour Colour { get; set; } = Colour.White;

    internal abstract void Draw(DrawList list, Matrix3x2 toScreen, Colour colour);
}
