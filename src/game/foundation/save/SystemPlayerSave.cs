namespace Zelvor.Game;

/// <summary>Builds the hero's record from the scene, and reads and writes the slot's "player.dat".</summary>
public sealed class SystemPlayerSave : KeptAcrossScenes<SystemPlayerSave>
{
    public const string FileName = "/player.dat";

    /// <summary>What the slot list and the header's reader both log, though the second reads no hero.</summary>
    internal const string UnreadMessage = "Problemas ao carregar player data";

    public List<int> slotItemId = [], slotAmount = [], setItemId = [];

    /// <summary>The potions worn at the last build, kept for a build that finds none worn.</summary>
    public int amountSetConsumivel;

    public int moedaInv;

    /// <summary>The slot's record with the bag, equipment, coins, level and experience of the scene, and the play time.</summary>
    public PlayerData CreatePlayerData(string slot) => CreatePlayerData(LoadPlayerData(slot));

    /// <summary>The record of a hero who has just set out, for a slot being made, whose folder holds no hero yet.</summary>
    public PlayerData CreateNewPlayerData() => CreatePlayerData(new PlayerData());

    private PlayerData CreatePlayerData(PlayerData data)
    {
        slotItemId = [];
        slotAmount = [];
        setItemId = [.. Enumerable.Repeat(0, Item.setTypes.Length)];

        if (PainelInventory.InScene(Scene) is { } inventory)
        {
            // A drag under way still holds its item in the cell it came from.
            foreach (var item in inventory.KeptBag())
            {
                slotItemId.Add(item.itemId);
                slotAmount.Add(item.amount);
            }

            var worn = inventory.KeptSet();
            setItemId = worn.ConvertAll(item => item.itemId);
            if (worn[(int)Item.ItemType.consumivel].keyName is not null)
                amountSetConsumivel = worn[(int)Item.ItemType.consumivel].amount;

            moedaInv = inventory.moeda;
            data.moeda = moedaInv;
        }
        else if (data.slotItemId is not null)
        {
            // Away from a level there is no bag to look at, and the one of the file must not be lost.
            (slotItemId, slotAmount) = (data.slotItemId, data.slotAmount ?? []);
            setItemId = data.setItemId;
            amountSetConsumivel = data.amountSetConsumivel;
        }

        (data.slotItemId, data.slotAmount, data.setItemId) = (slotItemId, slotAmount, setItemId);
        data.amountSetConsumivel = amountSetConsumivel;
        data.timeGameplay = SystemSaveGame.timeGameplay;

        if (Scene.Tagged("JogadorStatus").Count > 0 && JogadorStatus.instance.Exists())
            (data.experiencia, data.level) = (JogadorStatus.instance.exp, JogadorStatus.instance.level);

        return data;
    }

    /// <exception cref="IOException">The file cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be written.</exception>
    public void Save(string slot, PlayerData data) => RecordFiles.Write(Stage.Machine.Data, slot + FileName, data);

    /// <summary>The slot's hero, or a new one with an error in the log when the file is missing or damaged.</summary>
    public PlayerData LoadPlayerData(string slot) => RecordFiles.ReadOrFresh<PlayerData>(
        Stage.Machine.Data, slot + FileName, "Não existe o caminho do playerData para carregar", "Arquivo do player corrompido");

    /// <summary>The slot's hero for showing in a list, or null with an error in the log.</summary>
    public PlayerData? playerData(string pathSlot) =>
        RecordFiles.ReadOrNull<PlayerData>(Stage.Machine.Data, pathSlot + FileName, UnreadMessage);
}
