using System.Globalization;

namespace Zelvor.Game;

/// <summary>The save manager: which slot is open, its loading and saving, and the clock of its play time.</summary>
public sealed partial class SystemSaveGame : KeptAcrossScenes<SystemSaveGame>
{
    public const string SlotFileName = "/slotInfo.dat";

    public const string PreferredStone = "VornakithEquipada";

    /// <summary>The open slot, from 1 to 3; 0 before one is chosen.</summary>
    public int id_slot;

    /// <summary>The open slot's folder, "Slot0" and its number; empty before one is chosen.</summary>
    public string nomePasta = "";

    public string nomeJogador = "";
    public int vornakithEquipada;

    /// <summary>Milliseconds played in the open slot, as last loaded or saved.</summary>
    public static long timeGameplay;

    /// <summary>Whether the loaded scene is one of play, whose time counts.</summary>
    public static bool countPlayTime;

    public static PlayerData playerData = new();
    public static FaseData faseData = new();

    /// <summary>Seconds played. In single precision it would drift by whole minutes over a long game.</summary>
    private static double mPlayTime;

    private DataFolder Data => Stage.Machine.Data;

    /// <summary>Puts every static back as it is when the program starts.</summary>
    public static void Reset()
    {
        (timeGameplay, countPlayTime, mPlayTime) = (0, false, 0);
        (playerData, faseData) = (new PlayerData(), new FaseData());
    }

    /// <summary>Opens the slot named by <see cref="nomePasta"/>: its hero, its progress and its play time.</summary>
    public void Load()
    {
        playerData = SystemPlayerSave.instance!.LoadPlayerData(nomePasta);
        faseData = SystemFasesSave.instance!.LoadFaseData(nomePasta);
        SystemFasesSave.instance.LoadInSystem(faseData);
        timeGameplay = playerData.timeGameplay;

        // The clock may still hold another slot's time, which a save outside a level would write into this one.
        mPlayTime = timeGameplay / 1000.0;
    }

    /// <summary>Writes the whole slot: the hero and his things as the scene has them, the progress and the header.</summary>
    public void Save() => Guarded(() =>
    {
        StopClock();
        playerData = SystemPlayerSave.instance!.CreatePlayerData(nomePasta);
        faseData = SystemFasesSave.instance!.CreateFaseData(nomePasta);
        SystemPlayerSave.instance.Save(nomePasta, playerData);
        SystemFasesSave.instance.Save(nomePasta, faseData);
        SaveSlotInfo(nomePasta, nomeJogador);
        SendToCloud();
    });

    /// <summary>Writes the hero as the scene has him and the header, but not the progress.</summary>
    public void SavePlayer() => Guarded(() =>
    {
        StopClock();
        playerData = SystemPlayerSave.instance!.CreatePlayerData(nomePasta);
        SystemPlayerSave.instance.Save(nomePasta, playerData);
        SaveSlotInfo(nomePasta, nomeJogador);
        SendToCloud();
    });

    /// <summary>Writes the coins the inventory holds into the hero last loaded or saved, and the header.</summary>
    public void SaveMoedas() => Guarded(() =>
    {
        StopClock();
        if (PainelInventory.InScene(Scene) is { } inventory)
            playerData.moeda = inventory.moeda;

        playerData.timeGameplay = timeGameplay;
        SystemPlayerSave.instance!.Save(nomePasta, playerData);
        SaveSlotInfo(nomePasta, nomeJogador);
        SendToCloud();
    });

    /// <summary>Makes a new slot in that folder: no progress, a hero with nothing, and the player's name.</summary>
    public void Create(string _pathSlot, string _nomeJog) => Guarded(() =>
    {
        timeGameplay = 0;
        Data.CreateFolder(_pathSlot);
        SystemFasesSave.instance!.EmpytFases();
        SystemFasesSave.instance.Save(_pathSlot, SystemFasesSave.instance.CreateFaseData(_pathSlot));
        SystemPlayerSave.instance!.Save(_pathSlot, SystemPlayerSave.instance.CreateNewPlayerData());
        SaveSlotInfo(_pathSlot, _nomeJog);
    });

    /// <exception cref="IOException">The file cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be written.</exception>
    public void SaveSlotInfo(string _pathSlot, string _nomeSalvar) =>
        SaveSlot(new SlotData { nomeJogador = _nomeSalvar, dataSlot = DateTime.Now }, _pathSlot);

    /// <exception cref="IOException">The file cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be written.</exception>
    public void SaveSlot(SlotData _slotData, string path) => RecordFiles.Write(Data, path + SlotFileName, _slotData);

    /// <summary>The slot's header, or null with an error in the log.</summary>
    public SlotData? LoadSlotData(string _pathSlot) =>
        RecordFiles.ReadOrNull<SlotData>(Data, _pathSlot + SlotFileName, SystemPlayerSave.UnreadMessage);

    protected override void OnKept()
    {
        // With no slot chosen there is nothing to open, and no file is missing.
        if (nomePasta.Length > 0)
            Load();
    }

    protected override void OnStart()
    {
        if (Stage.Preferences.Has(PreferredStone))
            vornakithEquipada = Stage.Preferences.GetInt(PreferredStone);
    }

    protected override void OnSceneLoaded()
    {
        SystemFasesSave.instance!.levelDaFase = SystemFasesSave.instance.LevelFase();
        countPlayTime = PainelInventory.InScene(Scene) is not null;
        if (!countPlayTime)
            return;

        mPlayTime = timeGameplay / 1000.0;
        Log.Info("Start time game play: " + Seconds + " seg");
    }

    protected override void OnFrame()
    {
        if (countPlayTime)
            mPlayTime += Time.Delta;
    }

    private static string Seconds => mPlayTime.ToString(CultureInfo.InvariantCulture);

    private static void StopClock()
    {
        timeGameplay = (long)(mPlayTime * 1000);
        Log.Info("Save time game play: " + Seconds + " seg");
    }

    /// <summary>Hands the whole slot, as just written, to its cloud copy.</summary>
    private void SendToCloud()
    {
        var bundle = new ZelvorSaveData(LoadSlotData(nomePasta), playerData, faseData, id_slot);
        GPGS_Helper.Instance.SaveToCloud(nomePasta + ".Player", ZelvorSaveData.ToByteArray(bundle));
    }

    /// <summary>Runs the steps of a save up to the first file that cannot be written; those already written stay whole.</summary>
    private static void Guarded(Action save)
    {
        try
        {
            save();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"the slot cannot be written, and play goes on: {failure.Message}");
        }
    }
}
