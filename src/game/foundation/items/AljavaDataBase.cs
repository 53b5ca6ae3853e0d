using System.Runtime.CompilerServices;

namespace Zelvor.Game;

/// <summary>The quiver database, read once from the game's assets.</summary>
public sealed class AljavaDataBase
{
    public const string Resource = "items/AljavaDataBase";

    private static readonly ConditionalWeakTable<AssetFolder, AljavaDataBase> Loaded = [];

    public List<Aljava> aljavaList = [];

    /// <summary>The database among these assets; empty, with an error in the log, when it cannot be read.</summary>
    public static AljavaDataBase Carregar(AssetFolder assets) =>
        Loaded.GetValue(assets, folder => folder.Load<AljavaDataBase>(Resource) ?? new AljavaDataBase());

    public Aljava? getAljavaByID(int id) => aljavaList.Find(quiver => quiver.aljavaId == id)?.getCopy();

    public Aljava? getAljavaByName(string name) =>
        aljavaList.Find(quiver => string.Equals(quiver.keyName.ToLowerInvariant(), name.ToLowerInvariant(), StringComparison.Ordinal))
            ?.getCopy();
}
