namespace Zelvor.Game;

/// <summary>The header of one slot, as "slotInfo.dat" keeps it: who plays it, and when it was last written.</summary>
[Serializable]
public sealed class SlotData
{
    public string? nomeJogador;

    /// <summary>Local time.</summary>
    public DateTime dataSlot;
}
