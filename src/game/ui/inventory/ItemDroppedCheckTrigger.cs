namespace Zelvor.Game;

/// <summary>The area round a pick-up in which the hero takes it, each time he steps into it.</summary>
public sealed class ItemDroppedCheckTrigger : Component
{
    public required ItemDropped itemDrp;

    /// <summary>The hero is inside the area, and has been offered the item since he came in.</summary>
    private bool met;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer == Layers.Jogador)
            Meet();
    }

    /// <summary>A pick-up that drops onto the hero finds him already inside, before it could hear him come in.</summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (!met && other.Owner.Layer == Layers.Jogador)
            Meet();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Layer == Layers.Jogador)
            met = false;
    }

    private void Meet()
    {
        met = true;
        itemDrp.JogadorPegaItem();
    }
}
