namespace Zelvor.Game;

/// <summary>The save manager's side of the cloud copies: reading the three copies after a sign-in, and merging each into its slot.</summary>
public sealed partial class SystemSaveGame
{
    private const int SlotsInCloud = 3;
    private const float FirstProgress = 5, ProgressEach = 15, Done = 100;
    private const float SecondsBetweenSlots = 0.2f, SecondsAtTheEnd = 0.5f;

    /// <summary>The snapshot of each slot, in slot order.</summary>
    public string[] mFilenamesInCloud = ["Slot01" + GPGS_Helper.SnapshotSuffix, "Slot02" + GPGS_Helper.SnapshotSuffix, "Slot03" + GPGS_Helper.SnapshotSuffix];

    /// <summary>The copies read so far, under their slot's folder, in the order their answers came.</summary>
    public List<KeyValuePair<string, ZelvorSaveData>> mDataInCloudList = [];

    /// <summary>Answers taken in the current read, with data or without.</summary>
    public int jogadasAdd;

    /// <summary>Reads the three cloud copies; once all three have answered, merges each into its slot.</summary>
    public void LoadGamesFromCloud()
    {
        jogadasAdd = 0;
        MenuSelectGame.Open?.LoadingProgress(FirstProgress);
        mDataInCloudList = [];
        foreach (var name in mFilenamesInCloud)
            GPGS_Helper.Instance.LoadFromCloud(name);
    }

    /// <summary>Takes one answer of the read: a copy to merge under its folder's name, or an answer without data.</summary>
    public void AddZelvorData(byte[]? _pd, bool _add, string _fileName)
    {
        // The folder name comes back from our own request; one that is not a slot's would make no sense to merge.
        if (_add && mFilenamesInCloud.Contains(_fileName + GPGS_Helper.SnapshotSuffix) && ZelvorSaveData.FromByteArray(_pd) is { } copy)
        {
            mDataInCloudList.RemoveAll(entry => entry.Key == _fileName);
            mDataInCloudList.Add(new(_fileName, copy));
        }

        jogadasAdd++;
        MenuSelectGame.Open?.AddLoadingProgress(ProgressEach);
        if (jogadasAdd == SlotsInCloud)
            Run(MergeAll());
    }

    /// <summary>Puts one cloud copy into the device's slot: as it is where the device has none, else merged.</summary>
    public void CheckGameDataFromCloud(ZelvorSaveData pd_cloud, string _localFolder)
    {
        if (pd_cloud is not { slotdata: { } header, playerdata: { } hero, fasedata: { } progress })
        {
            Log.Error($"the cloud copy of {_localFolder} lacks a record, and the slot is left as it is");
            return;
        }

        if (Data.HasFolder(_localFolder))
        {
            ResolverConflitos(pd_cloud, _localFolder);
            return;
        }

        // The copy was checked whole above; if the disk still fails midway, no half-made slot is left behind.
        Data.CreateFolder(_localFolder);
        try
        {
            SaveLocalData(hero, progress, header, _localFolder, 0);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Data.DeleteFolder(_localFolder);
            throw;
        }
    }

    /// <summary>Merges a cloud copy with the slot on the device: the hero who is further on, and every flag either side holds.</summary>
    public void ResolverConflitos(ZelvorSaveData pd_cloud, string folder)
    {
        var (cloudHero, cloudProgress, cloudHeader) = (pd_cloud.playerdata!, pd_cloud.fasedata!, pd_cloud.slotdata!);
        var deviceHero = SystemPlayerSave.instance!.LoadPlayerData(folder);
        var deviceProgress = SystemFasesSave.instance!.LoadFaseData(folder);
        var deviceHeader = LoadSlotData(folder);

        var cloudIsFurther = cloudHero.level != deviceHero.level
            ? cloudHero.level > deviceHero.level
            : deviceHero.timeGameplay < cloudHero.timeGameplay;
        var hero = cloudIsFurther ? cloudHero : deviceHero;

        // A device header that cannot be read gives way to the cloud's, whose date is then the only one known.
        var date = (cloudIsFurther ? cloudHeader : deviceHeader ?? cloudHeader).dataSlot;
        var header = new SlotData { nomeJogador = cloudHeader.nomeJogador, dataSlot = date };

        SaveLocalData(hero, Union(cloudProgress, deviceProgress), header, folder, 0);
    }

    /// <summary>Writes a slot's three records into its folder, and takes the hero's play time as the clock's.</summary>
    /// <exception cref="IOException">A file cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be written.</exception>
    public void SaveLocalData(PlayerData p, FaseData f, SlotData s, string _folder, int slotNum)
    {
        timeGameplay = p.timeGameplay;
        SystemPlayerSave.instance!.Save(_folder, p);
        SystemFasesSave.instance!.Save(_folder, f);
        SaveSlot(s, _folder);
    }

    /// <summary>Both sides' flags, written into the level table's own entries. A side whose record is shorter than the
    /// table, as a damaged or unreadable one is, counts as holding no flag beyond its end.</summary>
    private static FaseData Union(FaseData cloud, FaseData device)
    {
        var table = SystemFasesSave.instance!;
        for (var i = 0; i < table.fases.Count; i++)
        {
            var (a, b, level) = (cloud.fases.ElementAtOrDefault(i), device.fases.ElementAtOrDefault(i), table.fases[i]);
            level.chaveT1 = (a?.chaveT1 ?? false) || (b?.chaveT1 ?? false);
            level.chaveT2 = (a?.chaveT2 ?? false) || (b?.chaveT2 ?? false);
            level.chaveT3 = (a?.chaveT3 ?? false) || (b?.chaveT3 ?? false);
            level.liberada = (a?.liberada ?? false) || (b?.liberada ?? false);
            level.semDano = (a?.semDano ?? false) || (b?.semDano ?? false);
            level.todosIng = (a?.todosIng ?? false) || (b?.todosIng ?? false);
        }

        for (var j = 0; j < table.templo.Count; j++)
        {
            var (a, b, temple) = (cloud.templo.ElementAtOrDefault(j), device.templo.ElementAtOrDefault(j), table.templo[j]);
            temple.liberado = (a?.liberado ?? false) || (b?.liberado ?? false);
            temple.reliquia = (a?.reliquia ?? false) || (b?.reliquia ?? false);
        }

        return table.CreateFaseData("");
    }

    private IEnumerable<Wait> MergeAll()
    {
        foreach (var (folder, copy) in mDataInCloudList.ToArray())
        {
            try
            {
                CheckGameDataFromCloud(copy, folder);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Error($"the cloud copy of {folder} cannot be merged, and the slot is left as it is: {failure.Message}");
            }

            MenuSelectGame.Open?.AddLoadingProgress(ProgressEach);
            yield return Wait.Seconds(SecondsBetweenSlots);
        }

        MenuSelectGame.Open?.LoadingProgress(Done);
        yield return Wait.Seconds(SecondsAtTheEnd);
        MenuSelectGame.Open?.UpdateAllSlots();
        MenuSelectGame.Open?.EndLoadFromCloud();
    }
}
