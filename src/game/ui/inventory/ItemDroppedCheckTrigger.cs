namespace Zelvor.Game;

/// <summary>The area round a pick-up in which the hero takes it, each time he steps into it.</summary>
public sealed class ItemDroppedCheckTrigger : Component
{
    public required ItemDropped itemDrp;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer == Layers.Jogador)
            itemDrp.JogadorPegaItem();
    }
}
