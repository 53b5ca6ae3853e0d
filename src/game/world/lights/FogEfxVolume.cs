namespace Zelvor.Game;

/// <summary>A ball of fog: gives its mesh a fog material of its own, with the colour and the place and size of the ball.</summary>
public sealed class FogEfxVolume : Component
{
    public const string MissingMesh = "Volume Fog Object must have a MeshRenderer Component!";

    public VolumeFogMaterial? VolumFogMaterial;

    public Colour FogColor = Colour.White;

    private MeshRenderer? FogObject;

    private float Radius = 10;

    /// <summary>The material its mesh is drawn with, once started.</summary>
    public VolumeFogMaterial? Material { get; private set; }

    public float BallRadius => Radius;

    protected override void OnCreate()
    {
        FogObject = Owner.Find<MeshRenderer>();
        if (FogObject is null)
            Log.Error(MissingMesh);
    }

    // Our fog is shaded from the ball alone, so it needs no depth of the scene from the camera.
    protected override void OnStart()
    {
        if (FogObject is null || VolumFogMaterial is null)
            return;

        Material = VolumFogMaterial.Instance();
        Material.FogColor = FogColor;
        var scale = Owner.Scale;
        Radius = (scale.X + scale.Y + scale.Z) / 6;
        var place = Owner.Position;
        Material.FogParam = new Vector4(place.X, place.Y, place.Z, Radius);
        Material.Paint(FogObject);
    }
}
