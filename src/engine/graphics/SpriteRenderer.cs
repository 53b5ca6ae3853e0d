namespace Zelvor.Engine;

/// <summary>Draws a sprite with its pivot on the object.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer, IPictured
{
    public Sprite? Sprite { get; set; } = sprite;

    internal override void Draw(DrawList list, Matrix3x2 worldToScreen)
    {
        if (Sprite is not null)
            list.AddSprite(Sprite, Owner.Matrix * worldToScreen, Tint, Blend);
    }
}
