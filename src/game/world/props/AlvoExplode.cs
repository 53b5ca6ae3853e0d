namespace Zelvor.Game;

/// <summary>A target that an arrow blows apart, and with it whatever its second effect is set against.</summary>
public sealed class AlvoExplode : Component
{
    /// <summary>The two ends of the line across the target's face that an arrow must cross.</summary>
    public required SceneObject posCentro, pontoCentro2;

    public Template? explosao, explosaoBarreira;
    public SceneObject? pontoExplosao, pontoExplosaoBarreira;
    public required Sound somQuebra;

    private bool blown;

    protected override void OnFrame()
    {
        if (blown || Physics.LineCast(posCentro.Position.XY, pontoCentro2.Position.XY, Layers.Flechas) is null)
            return;

        blown = true;
        AudioManager.instance.ReproduzirAmbAudio(somQuebra);
        Blasts.Spawn(Scene, explosao, pontoExplosao);
        Blasts.Spawn(Scene, explosaoBarreira, pontoExplosaoBarreira);
        Owner.Destroy();
    }
}
