namespace Zelvor.Game;

/// <summary>Scrolls the picture of a tiled mesh sideways with the game clock, as running water or drifting cloud.</summary>
public sealed class MaterialOffset : Component
{
    public bool ativar = true;

    /// <summary>The picture's widths a second.</summary>
    public float veloX;

    public MeshRenderer? render;

    protected override void OnStart() => render ??= Owner.Find<MeshRenderer>();

    protected override void OnFrame()
    {
        if (ativar && render is not null)
            render.TextureOffset = new Vector2((float)Time.Now * veloX, 0);
    }
}
