namespace Zelvor.Game;

/// <summary>The level progress of one slot, as "fases.dat" keeps it, in the order of the level table.</summary>
[Serializable]
public sealed class FaseData
{
    public List<FaseComum> fases = [];
    public List<FaseTemplo> templo = [];
    public List<FaseAnsiao> ansiao = [];

    public static byte[] ToByteArray(FaseData record) => RecordBytes.Encode(record);

    public static FaseData? FromByteArray(byte[]? bytes) => RecordBytes.Decode<FaseData>(bytes);
}
