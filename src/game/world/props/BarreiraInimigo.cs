namespace Zelvor.Game;

/// <summary>A barrier across the way, which falls when something else in the level tells it to.</summary>
public sealed class BarreiraInimigo : Component
{
    public Template? explosao, explosaoBarreira;
    public SceneObject? pontoExplosao, pontoExplosaoBarreira;
    public required Sound somQuebra;

    private bool broken;

    public void DestroiBarreirra()
    {
        if (broken || !Owner.Exists())
            return;

        broken = true;
        AudioManager.instance.ReproduzirAmbAudio(somQuebra);
        Blasts.Spawn(Scene, explosao, pontoExplosao);
        Blasts.Spawn(Scene, explosaoBarreira, pontoExplosaoBarreira);
        Owner.Destroy();
    }
}
