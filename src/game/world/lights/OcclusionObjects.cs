namespace Zelvor.Game;

/// <summary>A zone whose objects are switched on only while the hero is in it.</summary>
public sealed class OcclusionObjects : Component
{
    public SceneObject[] _objects = [];

    public void AtivaOuDesativa(bool ativar)
    {
        foreach (var thing in _objects.Where(thing => thing.Exists()))
            thing.SetActive(ativar);
    }

    protected override void OnStart() => AtivaOuDesativa(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer == Layers.Jogador)
            AtivaOuDesativa(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Layer == Layers.Jogador)
            AtivaOuDesativa(false);
    }
}
