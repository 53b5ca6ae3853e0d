namespace Zelvor.Game;

/// <summary>A whole slot in one record, as its cloud copy carries it. It holds the very records it was given.</summary>
[Serializable]
public sealed class ZelvorSaveData
{
    public int slotID;
    public SlotData? slotdata;
    public PlayerData? playerdata;
    public FaseData? fasedata;

    public ZelvorSaveData()
    {
    }

    public ZelvorSaveData(SlotData? s, PlayerData p, FaseData f, int slot) => (slotdata, playerdata, fasedata, slotID) = (s, p, f, slot);

    public static byte[] ToByteArray(ZelvorSaveData record) => RecordBytes.Encode(record);

    public static ZelvorSaveData? FromByteArray(byte[]? bytes) => RecordBytes.Decode<ZelvorSaveData>(bytes);
}
