/*
 * Checks how cloud copies of the three slots are read, merged into the device's folders, sent and
 * deleted, by comparing files, loaded records and the loading bar. The scripted games service
 * holds its answers until told, so ReadCloud drives a whole read: it starts it, releases at most
 * one answer a frame and stops once the cover panel closes. Slot and OnDevice reach the save
 * managers through static instances, so they are used only after the constructor has opened the
 * slot screen.
 */
namespace Zelvor.Tests;

public sealed class CloudCopyTests : Sandbox
{
    /// <summary>
    /// The two dates differ so that the date in a merged header tells which side it came from.
    /// </summary>
    private static readonly DateTime DeviceDate = new(2026, 3, 1, 10, 0, 0), CloudDate = new(2026, 4, 2, 18, 30, 0);

    private readonly ScriptedGamesService cloud = new() { IsSignedIn = true };

    public CloudCopyTests()
    {
        // The slot screen's own sign-in would otherwise start a read of its own.
        File.WriteAllText(Data.PathOf(Preferences.FileName), "{ \"noAutoAuthenticate\": 0 }");
        Machine = Machine with { Games = cloud };
        Open(SlotSelect.Definition);
    }

    private static SystemSaveGame Manager => SystemSaveGame.instance!;

    private static MenuSelectGame Screen => MenuSelectGame.instance;

    private static List<FaseComum> Table => SystemFasesSave.instance!.fases;

    /// <summary>A slot's three records: a hero of that level and play time, and the ordinary levels open by their ids.</summary>
    private static ZelvorSaveData Slot(int slot, int level, double hours, string player, DateTime date, params int[] open)
    {
        // Every level in the table gets an entry, open or not, so a merge meets full lists on both
        // sides unless a test cuts one short.
        var progress = new FaseData
        {
            fases = [.. Table.Select(entry => new FaseComum(entry.id, entry.name!) { liberada = open.Contains(entry.id) })],
            templo = [.. SystemFasesSave.instance!.templo.Select(temple => new FaseTemplo(temple.name!))],
        };
        // Play time is kept in milliseconds, so 0.5 hours becomes 1,800,000. Coins follow from the
        // level, 700 for level 7.
        var hero = new PlayerData { level = level, timeGameplay = (long)TimeSpan.FromHours(hours).TotalMilliseconds, moeda = level * 100 };
        return new ZelvorSaveData(new SlotData { nomeJogador = player, dataSlot = date }, hero, progress, slot);
    }

    private void OnDevice(string folder, ZelvorSaveData slot)
    {
        Data.CreateFolder(folder);
        SystemPlayerSave.instance!.Save(folder, slot.playerdata!);
        SystemFasesSave.instance!.Save(folder, slot.fasedata!);
        Manager.SaveSlot(slot.slotdata!, folder);
    }

    /// <summary>
    /// The whole slot travels as one byte array under the folder's name plus ".Player", the same
    /// name the manager asks the service to open.
    /// </summary>
    private void InCloud(string folder, ZelvorSaveData slot) => cloud.Saved[folder + ".Player"] = ZelvorSaveData.ToByteArray(slot);

    /// <summary>
    /// Joins the three files in a fixed order, so comparing two results shows a change in any of
    /// them. A missing file throws, which also fails the test.
    /// </summary>
    private byte[] Files(string folder) =>
        [.. new[] { "player.dat", "fases.dat", "slotInfo.dat" }.SelectMany(file => File.ReadAllBytes(Data.PathOf($"{folder}/{file}")))];

    /// <summary>Starts the read of the three slots, lets the service answer in that order, and notes the bar frame by frame.</summary>
    /// <remarks>The third answer's 50 % and the first merge come in one frame, so the bar is seen to go from 35 to the next.</remarks>
    private List<float> ReadCloud(bool backwards = false)
    {
        Screen.LoadingFromCloud();
        Manager.LoadGamesFromCloud();
        List<float> bar = [Screen.progress];
        // The cap of 200 frames turns a read that never ends into a failed assertion below instead
        // of a hang.
        for (var frame = 0; frame < 200 && Screen.painelBloqueioCarregamento.IsActive; frame++)
        {
            // A frame may pass with nothing waiting, while the game works on the last answer.
            // Answer fails the test when it finds no match, hence the check.
            if (cloud.Waiting.Count > 0)
            {
                if (backwards)
                    cloud.Answer(cloud.Waiting[^1]);
                else
                    cloud.Answer(cloud.Waiting[0]);
            }

            Frames(1);
            // Only changes are noted, so frames without progress leave no repeats and the expected
            // lists do not depend on how many frames a step takes.
            if (Screen.progress != bar[^1])
                bar.Add(Screen.progress);
        }

        Assert.False(Screen.painelBloqueioCarregamento.IsActive);
        return bar;
    }

    [Fact]
    public void A_first_sign_in_with_an_empty_cloud_changes_no_slot_and_closes_the_panel()
    {
        OnDevice("Slot01", Slot(1, 4, 1, "Ana", DeviceDate, 1, 2));
        OnDevice("Slot02", Slot(2, 9, 3, "Bia", DeviceDate, 1));
        var (first, second) = (Files("Slot01"), Files("Slot02"));

        // A name the cloud does not hold opens as an empty game and reads as zero bytes. With
        // nothing to merge, the bar goes from 35 straight to 100, without the 65 seen when there
        // are copies.
        Assert.Equal([5, 20, 35, 100], ReadCloud());
        Assert.Equal(first, Files("Slot01"));
        Assert.Equal(second, Files("Slot02"));
        Assert.False(Data.HasFolder("Slot03"));
    }

    [Fact]
    public void A_cloud_copy_of_a_slot_the_device_lacks_becomes_that_slot_and_shows()
    {
        InCloud("Slot02", Slot(2, 7, 2, "Caio", CloudDate, 1, 2, 3));

        Assert.Equal([5, 20, 35, 65, 100], ReadCloud());
        var card = Screen.slotsScript[1];
        Assert.Equal((false, "Caio", "7"), (card.vazio, card.nomeJogador.Text, card.level.Text));
        Assert.Equal(7, SystemPlayerSave.instance!.LoadPlayerData("Slot02").level);
        // Index 2 is the third level of the table, one of the three opened in the cloud copy.
        Assert.True(SystemFasesSave.instance!.LoadFaseData("Slot02").fases[2].liberada);
        Assert.False(Data.HasFolder("Slot01") || Data.HasFolder("Slot03"));
    }

    /// <summary>
    /// The level decides first and play time only breaks a tie: 12 with 5 hours beats 12 with 3, 13
    /// with 1 hour beats 12 with 5, and 11 with 1 hour beats 10 with 9. On a full tie, 12 with 4
    /// hours each, the device's hero stays.
    /// </summary>
    [Theory]
    [InlineData(12, 3, 12, 5, true, false)]
    [InlineData(13, 1, 12, 5, false, false)]
    [InlineData(12, 4, 12, 4, false, true)]
    [InlineData(10, 9, 11, 1, true, true)]
    public void A_slot_on_both_sides_keeps_the_further_hero_and_every_flag_in_any_order_of_answers(
        int deviceLevel, double deviceHours, int cloudLevel, double cloudHours, bool cloudWins, bool backwards)
    {
        OnDevice("Slot01", Slot(1, deviceLevel, deviceHours, "Ana", DeviceDate, 1, 2, 5));
        InCloud("Slot01", Slot(1, cloudLevel, cloudHours, "Ana Luz", CloudDate, 1, 2, 3));
        InCloud("Slot03", Slot(3, 2, 0.5, "Davi", CloudDate, 1));

        ReadCloud(backwards);

        var hero = SystemPlayerSave.instance!.LoadPlayerData("Slot01");
        var header = Manager.LoadSlotData("Slot01")!;
        Assert.Equal(cloudWins ? cloudLevel : deviceLevel, hero.level);
        // The date goes with the winning hero, but the name does not: it is the cloud's in all
        // four rows.
        Assert.Equal(cloudWins ? CloudDate : DeviceDate, header.dataSlot);
        Assert.Equal("Ana Luz", header.nomeJogador);
        var open = SystemFasesSave.instance!.LoadFaseData("Slot01").fases.Where(level => level.liberada).Select(level => level.id);
        // Open levels are united whichever hero wins: 1, 2, 5 on the device and 1, 2, 3 in the
        // cloud give 1, 2, 3, 5.
        Assert.Equal([1, 2, 3, 5], open);
        Assert.Equal(2, SystemPlayerSave.instance.LoadPlayerData("Slot03").level);
    }

    [Fact]
    public void A_damaged_device_slot_merges_as_holding_nothing_it_cannot_read()
    {
        var device = Slot(1, 12, 6, "Ana", DeviceDate, 1, 2, 3, 4);
        // Keeps only the first two entries, so the device's open levels 3 and 4 are lost before
        // saving. The merge then has 1 and 2 from the device and 7 from the cloud.
        device.fasedata!.fases = device.fasedata.fases[..2];
        OnDevice("Slot01", device);
        File.WriteAllBytes(Data.PathOf("Slot01/slotInfo.dat"), [1, 2, 3]);
        InCloud("Slot01", Slot(1, 11, 9, "Ana", CloudDate, 1, 7));

        ReadCloud();
        AssertLogged("Problemas ao carregar");

        // The device's hero is further on; its header is unreadable, so the cloud's date stands in for it.
        Assert.Equal(12, SystemPlayerSave.instance!.LoadPlayerData("Slot01").level);
        Assert.Equal(CloudDate, Manager.LoadSlotData("Slot01")!.dataSlot);
        var open = SystemFasesSave.instance!.LoadFaseData("Slot01").fases.Where(level => level.liberada).Select(level => level.id);
        Assert.Equal([1, 2, 7], open);
    }

    [Fact]
    public void A_cloud_copy_that_is_garbage_or_lacks_a_record_leaves_no_trace_and_harms_no_slot()
    {
        OnDevice("Slot01", Slot(1, 4, 1, "Ana", DeviceDate, 1));
        var before = Files("Slot01");
        // Each slot fails in its own way: bytes that cannot be decoded, a copy without its header,
        // and a game that will not open. The bar must still reach 100.
        cloud.Saved["Slot01.Player"] = [0, 1, 2, 3, 4, 5, 6, 7];
        var headless = Slot(2, 5, 1, "Bia", CloudDate, 1);
        headless.slotdata = null;
        InCloud("Slot02", headless);
        cloud.Unopenable.Add("Slot03.Player");

        Assert.Equal([5, 20, 35, 65, 100], ReadCloud());
        AssertLogged("lacks a record");
        AssertLogged("Error when reading stream");
        Assert.Equal(before, Files("Slot01"));
        Assert.False(Data.HasFolder("Slot02") || Data.HasFolder("Slot03"));
    }

    [Fact]
    public void Every_save_while_signed_in_sends_the_whole_slot_and_a_deleted_slot_takes_its_copy_with_it()
    {
        Manager.Create("Slot02", "Ana");
        (Manager.id_slot, Manager.nomePasta, Manager.nomeJogador) = (2, "Slot02", "Ana");
        Manager.Load();
        cloud.IsSignedIn = false;
        Manager.SaveMoedas();
        // The list has been filling since the service was made, so it also shows that opening the
        // slot screen asked for nothing.
        Assert.Empty(cloud.Requests);

        cloud.IsSignedIn = true;
        SystemSaveGame.timeGameplay = 0;
        Manager.SaveMoedas();
        // The commit needs the opened game, so it is requested only once this answer arrives. The
        // service stores the data at that moment, so the commit's own answer need not be released.
        cloud.Answer("open Slot02.Player");
        Frames(2);
        AssertLogged("No image avail");
        var sent = ZelvorSaveData.FromByteArray(cloud.Saved["Slot02.Player"])!;
        Assert.Equal((2, "Ana"), (sent.slotID, sent.slotdata!.nomeJogador));
        Assert.Equal(Table.Count, sent.fasedata!.fases.Count);
        Assert.Matches(@"^commit Slot02\.Player Saved Game at .+ - Slot02\.Player$", cloud.Requests[^1]);

        Screen.slotsScript[1].ExcluirJogada();
        // Deleting also opens the game first. The earlier commit may still be waiting, but its
        // request starts with another word, so this prefix finds the new open.
        cloud.Answer("open Slot02.Player");
        Frames(1);
        Assert.Equal("delete Slot02.Player", cloud.Requests[^1]);
        Assert.False(Data.HasFolder("Slot02"));
    }
}
