/*
 * Checks saving and loading of a slot: what a save takes from the scene and what it keeps from the
 * file, how play time counts, and what failed writes or damaged files leave behind. The
 * constructor puts a FailingDisk under the game's data folder, opens level "1-1", loads the still
 * empty "Slot02" and then fills the bag, so each test starts with a known hero and nothing saved.
 * Tests act through the save manager and read the files back. Expected log counts include the
 * messages from the constructor's own load.
 */
namespace Zelvor.Tests;

public sealed class SaveSlotTests : Sandbox
{
    private const string Folder = "Slot02";

    /// <summary>
    /// The same disk serves the whole test. It behaves normally until FailAt arms it.
    /// </summary>
    private readonly FailingDisk disk = new();

    public SaveSlotTests()
    {
        // The machine is replaced before the game is opened, so that the game's writes go through
        // the disk that can fail.
        Machine = Machine with { Data = new DataFolder(Data.PathOf(""), disk) };
        Open(Level("1-1"), Level("1-2"), Menu("Menu_MapaMundi"));
        OpenSlot();
        FillBag();
    }

    private static SystemSaveGame Manager => SystemSaveGame.instance!;

    private static SceneDefinition Menu(string name) => new(name, SceneBasics.Build);

    /// <summary>A level with a hero and his inventory: a bag of four cells, two of them full, and a bow worn.</summary>
    private static SceneDefinition Level(string name) => new(name, scene =>
    {
        SceneBasics.Build(scene);
        Fixtures.AddInventory(scene, cells: 4);
        var hero = scene.Add("Jogador");
        hero.Tag = "JogadorStatus";
        hero.Add(new JogadorStatus());
    });

    private static PainelInventory Inventory => PainelInventory.instance;

    /// <summary>Two of the four cells full, a bow worn, 250 coins, and a hero of level 5.</summary>
    private static void FillBag()
    {
        var database = ItemDataBaseList.Carregar(AssetFolder.Shipped);
        Inventory.moeda = 250;
        // Two cells hold an empty Item, which has id 0; the saved lists therefore keep a place for
        // every cell.
        Inventory.slotItenList = [database.getItemByID(2)!, new Item(), database.getItemByID(19)!, new Item()];
        Inventory.slotItenList[2].amount = 4;
        Inventory.setItenList[0] = database.getItemByID(6)!;
        (JogadorStatus.instance.level, JogadorStatus.instance.exp) = (5, 30);
    }

    private void OpenSlot(string folder = Folder)
    {
        (Manager.id_slot, Manager.nomePasta, Manager.nomeJogador) = (2, folder, "Ana");
        // The slot's id, folder and name are set before the load. The folder has no files yet, so
        // the load reports both the player's and the progress file as missing.
        Manager.Load();
        AssertLogged("Não existe o caminho do playerData para carregar");
        AssertLogged("Não existe o caminho do faseData para carregar");
    }

    private PlayerData ReadPlayer() => PlayerData.FromByteArray(File.ReadAllBytes(Data.PathOf($"{Folder}/player.dat")))!;

    [Fact]
    public void A_save_in_a_level_writes_what_the_scene_holds_and_opening_the_slot_gives_it_back()
    {
        Seconds(2);
        // With the time scale at 0 the next five seconds must not count as play, which leaves the
        // first two: 2000 milliseconds.
        Stage.Time.Scale = 0;
        Seconds(5);
        SystemFasesSave.instance!.fases[1].liberada = true;
        Manager.Save();

        var written = ReadPlayer();
        // Empty cells are written as id 0 and amount 0, so an item's position in the bag survives.
        // The equipment has seven places, with the bow in the first.
        Assert.Equal([2, 0, 19, 0], written.slotItemId);
        Assert.Equal([1, 0, 4, 0], written.slotAmount);
        Assert.Equal([6, 0, 0, 0, 0, 0, 0], written.setItemId);
        Assert.Equal((250, 5, 30, 2000L), (written.moeda, written.level, written.experiencia, written.timeGameplay));
        Assert.InRange(Manager.LoadSlotData(Folder)!.dataSlot, DateTime.Now.AddMinutes(-1), DateTime.Now);
        AssertLogged("Save time game play: 2.00");

        // Opens the game anew on the same data folder, so what is checked next must have come from
        // the files.
        Open(Menu("Menu_MapaMundi"));
        (Manager.id_slot, Manager.nomePasta) = (2, Folder);
        Manager.Load();
        Assert.True(SystemFasesSave.instance!.fases[1].liberada);
        Assert.False(SystemFasesSave.instance.fases[2].liberada);
        Assert.Equal((2000L, 250), (SystemSaveGame.timeGameplay, SystemSaveGame.playerData.moeda));
    }

    [Fact]
    public void An_empty_potion_slot_keeps_the_amount_of_the_last_potions_worn()
    {
        Inventory.setItenList[6] = ItemDataBaseList.Carregar(AssetFolder.Shipped).getItemByID(20)!;
        Inventory.setItenList[6].amount = 3;
        Manager.Save();
        Inventory.setItenList[6] = new Item();
        Manager.Save();

        // Taking the potions off writes id 0 but leaves the stored amount at 3, so the amount
        // means something only when the id is not 0.
        Assert.Equal((0, 3), (ReadPlayer().setItemId[6], ReadPlayer().amountSetConsumivel));
    }

    [Fact]
    public void Paying_for_a_revive_writes_the_coins_but_keeps_the_bag_of_the_last_save()
    {
        Manager.Save();
        Inventory.slotItenList[0] = new Item();
        Inventory.moeda = 40;
        // The bag has changed since the last save, yet only the coins may reach the file: cell 0
        // keeps item 2 while the coins become 40.
        Manager.SaveMoedas();

        Assert.Equal((2, 40), (ReadPlayer().slotItemId![0], ReadPlayer().moeda));
    }

    [Fact]
    public void A_new_slot_has_no_progress_and_a_hero_with_nothing()
    {
        // Progress is set on the live table first, to show that a new slot does not inherit it.
        SystemFasesSave.instance!.fases[5].chaveT2 = true;
        SystemFasesSave.instance.templo[0].reliquia = true;
        Go("Menu_MapaMundi");
        Manager.Create("Slot03", "Bia");
        // The single message is from the constructor's load, so creating the slot adds none.
        AssertLogged("Não existe o caminho do playerData para carregar", times: 1);

        var player = SystemPlayerSave.instance!.LoadPlayerData("Slot03");
        Assert.Equal((0, 0, 0, 0L), (player.level, player.experiencia, player.moeda, player.timeGameplay));
        Assert.Empty(player.slotItemId!);
        Assert.Equal(Enumerable.Repeat(0, 7), player.setItemId);
        var progress = SystemFasesSave.instance.LoadFaseData("Slot03");
        // A new slot still has its full table of 49 levels, 6 temples and 6 elders, with their
        // flags cleared.
        Assert.Equal((49, 6, 6), (progress.fases.Count, progress.templo.Count, progress.ansiao.Count));
        Assert.DoesNotContain(progress.fases, level => level.chaveT1 || level.chaveT2 || level.chaveT3 || level.liberada);
        Assert.DoesNotContain(progress.templo, temple => temple.reliquia || temple.liberado);
        Assert.Equal("Bia", Manager.LoadSlotData("Slot03")!.nomeJogador);
    }

    [Fact]
    public void A_save_away_from_a_level_keeps_the_bag_and_equipment_of_the_file()
    {
        Manager.Save();
        Go("Menu_MapaMundi");
        // The menu has no inventory to read, so the bag and equipment must be carried over from
        // the last save.
        Manager.SavePlayer();

        Assert.Equal([2, 0, 19, 0], ReadPlayer().slotItemId);
        Assert.Equal((6, 250), (ReadPlayer().setItemId[0], ReadPlayer().moeda));
    }

    [Fact]
    public void Play_counts_in_levels_only_and_is_lost_unless_saved()
    {
        Seconds(3);
        Manager.Save();
        Seconds(12 * 60);
        // Loading the level again starts from the 3 seconds in the file, and the unsaved twelve
        // minutes are dropped.
        Go("1-1");
        Manager.Save();
        Assert.Equal(3000L, ReadPlayer().timeGameplay);

        // This second is played in a level and survives the move to the menu, while the ten
        // seconds spent there do not count: 3000 + 1000 = 4000.
        Seconds(1);
        Go("Menu_MapaMundi");
        Seconds(10);
        Manager.Save();
        Assert.Equal(4000L, ReadPlayer().timeGameplay);
        Assert.False(SystemSaveGame.countPlayTime);
        AssertLogged("Start time game play: 3 seg");
    }

    [Fact]
    public void A_later_save_manager_gives_way_to_the_first_which_keeps_its_slot()
    {
        var first = Manager;
        // After the change of scene the first instance must still be the only manager in it, with
        // the folder it was given.
        Go("1-2");

        Assert.Same(first, SystemSaveGame.instance);
        Assert.Single(Stage.Scene.FindAll<SystemSaveGame>());
        Assert.Equal(Folder, Manager.nomePasta);
    }

    [Fact]
    public void A_save_that_fails_at_any_write_leaves_each_file_old_or_new_and_play_goes_on()
    {
        Manager.Save();
        var old = Snapshot();
        Inventory.moeda = 999;
        SystemFasesSave.instance!.fases[3].chaveT1 = true;
        Manager.Save();
        var fresh = Snapshot();

        // Fails the first disk operation, then the second, and so on. The loop has no bound of its
        // own: it ends when the number passes the operations a save needs, so that the save
        // completes and Failed stays false.
        for (var failing = 1; ; failing++)
        {
            // Each round starts from the old files. They are restored past the failing disk, so
            // this uses up none of its count.
            Restore(old);
            disk.FailAt(failing);
            Manager.Save();
            if (!disk.Failed)
                break;

            var now = Snapshot();
            // A half-written file matches neither snapshot. A file under a new name left in the
            // folder fails too, because the lookup in the old snapshot throws.
            Assert.All(now.Keys, file => Assert.True(now[file].SequenceEqual(old[file]) || now[file].SequenceEqual(fresh[file]), file));
            // The log is counted over the whole test, so after the third failure three messages
            // are expected.
            AssertLogged("the slot cannot be written", times: failing);
        }

        Frames(1);
        Assert.Equal("1-1", Stage.Scene.Name);
    }

    /// <summary>
    /// Each case gives a label, the bytes for the files, and the errors expected for player and
    /// progress. Null means that no file is written, and an empty array that a file of no length
    /// is; the two are reported differently. The large case is 2 &lt;&lt; 20 bytes, or 2 MiB.
    /// </summary>
    public static TheoryData<string, byte[]?, string, string> Damaged => new()
    {
        { "missing", null, "Não existe o caminho do playerData para carregar", "Não existe o caminho do faseData para carregar" },
        { "empty", [], "Arquivo do player corrompido", "Arquivo das fases corrompido" },
        { "cut short", PlayerData.ToByteArray(new PlayerData { moeda = 5 })[..40], "Arquivo do player corrompido", "Arquivo das fases corrompido" },
        { "of another record", ZelvorSaveData.ToByteArray(new ZelvorSaveData()), "Arquivo do player corrompido", "Arquivo das fases corrompido" },
        { "not a record at all", "{ \"moeda\": 5 }"u8.ToArray(), "Arquivo do player corrompido", "Arquivo das fases corrompido" },
        { "far too large", new byte[2 << 20], "Arquivo do player corrompido", "Arquivo das fases corrompido" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_missing_or_damaged_file_gives_a_fresh_hero_or_nothing_and_an_error(
        string _, byte[]? bytes, string playerError, string progressError)
    {
        // The same bytes go into all three files, so every reader meets the damage.
        if (bytes is not null)
        {
            Directory.CreateDirectory(Data.PathOf("Slot01"));
            foreach (var file in new[] { "player.dat", "fases.dat", "slotInfo.dat" })
                File.WriteAllBytes(Data.PathOf($"Slot01/{file}"), bytes);
        }

        // LoadPlayerData and LoadFaseData answer with empty records that callers can use, while
        // playerData and LoadSlotData answer with null.
        var player = SystemPlayerSave.instance!.LoadPlayerData("Slot01");
        Assert.Equal((0, null), (player.moeda, player.slotItemId));
        Assert.Empty(player.setItemId);
        Assert.Empty(SystemFasesSave.instance!.LoadFaseData("Slot01").fases);
        Assert.Null(SystemPlayerSave.instance.playerData("Slot01"));
        Assert.Null(Manager.LoadSlotData("Slot01"));

        // Opening the slot in the constructor met missing files too.
        var earlier = bytes is null ? 1 : 0;
        AssertLogged($"error: {playerError}", times: 1 + earlier);
        AssertLogged($"error: {progressError}", times: 1 + earlier);
        AssertLogged("error: Problemas ao carregar player data", times: 2);
    }

    /// <summary>
    /// Takes every file in the folder and not just the known names, so that leftovers are seen as
    /// well.
    /// </summary>
    private Dictionary<string, byte[]> Snapshot() => new DirectoryInfo(Data.PathOf(Folder)).GetFiles()
        .ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName));

    /// <summary>
    /// Overwrites the files it is given and deletes no others.
    /// </summary>
    private void Restore(Dictionary<string, byte[]> files)
    {
        foreach (var (name, bytes) in files)
            File.WriteAllBytes(Data.PathOf($"{Folder}/{name}"), bytes);
    }

    /// <summary>A disk on which one operation, counted from when it is armed, fails as a full disk would.</summary>
    private sealed class FailingDisk : Disk
    {
        /// <summary>
        /// Operations left until the failure; 0 means not armed. Since it stays at 0 after the
        /// failure, later operations succeed.
        /// </summary>
        private int countdown;

        public bool Failed { get; private set; }

        public void FailAt(int operation) => (countdown, Failed) = (operation, false);

        public override void CreateFolder(string path) => Maybe(() => base.CreateFolder(path));

        public override FileStream Create(string path)
        {
            // The check comes before the file is made, so a failed creation leaves nothing behind.
            // It is given an empty action because the stream has to be returned from here.
            Maybe(() => { });
            return base.Create(path);
        }

        public override void Write(FileStream file, ReadOnlySpan<byte> bytes)
        {
            // A span cannot be captured by a lambda, so the write stands outside the check.
            Maybe(() => { });
            base.Write(file, bytes);
        }

        public override void Flush(FileStream file) => Maybe(() => base.Flush(file));

        public override void Move(string from, string to) => Maybe(() => base.Move(from, to));

        private void Maybe(Action operation)
        {
            // After FailAt(3) the count goes 2, 1, 0 and the third operation throws before it does
            // anything.
            if (countdown > 0 && --countdown == 0)
            {
                Failed = true;
                throw new IOException("No space left on the device.");
            }

            operation();
        }
    }
}
