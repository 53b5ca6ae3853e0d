namespace Zelvor.Game;

/// <summary>The hero of one slot, as "player.dat" keeps him.</summary>
[Serializable]
public sealed class PlayerData
{
    /// <summary>The item in each bag cell, in bag order; 0 is an empty cell.</summary>
    public List<int>? slotItemId;

    /// <summary>How many of each bag cell's item, beside <see cref="slotItemId"/>.</summary>
    public List<int>? slotAmount;

    /// <summary>The item worn in each equipment slot, by item type; 0 is nothing.</summary>
    public List<int> setItemId = new(Item.setTypes.Length);
    public int amountSetConsumivel;
    public int moeda;
    public int level;
    public int experiencia;

    /// <summary>Milliseconds played in the slot.</summary>
    public long timeGameplay;

    public static byte[] ToByteArray(PlayerData record) => RecordBytes.Encode(record);

    public static PlayerData? FromByteArray(byte[]? bytes) => RecordBytes.Decode<PlayerData>(bytes);
}
