namespace Zelvor.Game;

/// <summary>A background whose tiled picture scrolls with its own sideways place.</summary>
public sealed class BackCam : Component
{
    public MeshRenderer? mat;

    /// <summary>The picture's widths per unit of the background's x.</summary>
    public float velo;

    protected override void OnStart() => mat ??= Owner.Find<MeshRenderer>();

    protected override void OnFrame()
    {
        if (mat is not null)
            mat.TextureOffset = new Vector2(Owner.Position.X * velo, 0);
    }
}
