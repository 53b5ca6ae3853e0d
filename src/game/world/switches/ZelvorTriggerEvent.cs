namespace Zelvor.Game;

/// <summary>A zone that tells the level, a moment later, that the hero has stepped into it, and then waits to be re-armed.</summary>
public sealed class ZelvorTriggerEvent : Component
{
    /// <summary>What the level does once the hero has come in.</summary>
    public Action? ativaTrigger;

    public bool destrutivel;
    public float delayActivation = 0.5f;
    public required Sound somAtiva;

    private bool ativado;

    public bool Ativado => ativado;

    /// <summary>Arms the zone again, for the level's own events to call.</summary>
    public void DesativaPedra() => ativado = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer != Layers.Jogador || ativado)
            return;

        AudioManager.instance.ReproduzirIngAudio(somAtiva);
        ativado = true;
        Run(Fire());
    }

    private IEnumerable<Wait> Fire()
    {
        yield return Wait.Seconds(delayActivation);
        ativaTrigger?.Invoke();
        if (destrutivel)
            Owner.Destroy();
    }
}
