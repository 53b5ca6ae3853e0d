namespace Zelvor.Game;

/// <summary>The key of one legendary chest, which the hero takes by touching it.</summary>
public sealed class BauChave : Component
{
    public required BauDropRaro bauDaChave;

    /// <summary>The effect played where the key was taken, if any.</summary>
    public string? efeitoPega;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != "Jogador" || !Owner.IsActive)
            return;

        if (bauDaChave.Exists())
            bauDaChave.PegouChave();
        if (efeitoPega is not null)
            Stage.Effects.Play(efeitoPega, Owner.Position);
        Owner.SetActive(false);
        Owner.Destroy();
    }
}
