namespace Zelvor.Game;

/// <summary>A background that keeps to the camera's x while its tiled picture scrolls with it, so it stays in view.</summary>
public sealed class BackParallaxPantano : Component
{
    public MeshRenderer? mat;

    /// <summary>The picture's widths per unit of the camera's x.</summary>
    public float velo;

    private SceneObject? tCam;

    protected override void OnStart()
    {
        mat ??= Owner.Find<MeshRenderer>();
        tCam = Stage.Display.Camera?.Owner;
    }

    protected override void AfterFrame()
    {
        if (!tCam.Exists())
            return;

        Owner.Position = Owner.Position with { X = tCam.Position.X };
        if (mat is not null)
            mat.TextureOffset = new Vector2(Owner.Position.X * velo, 0);
    }
}
