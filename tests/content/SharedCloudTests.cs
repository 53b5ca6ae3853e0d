namespace Zelvor.Tests;

/// <summary>Two machines, each with its own data folder, sharing one games-service folder as a synchronised folder would.</summary>
public sealed class SharedCloudTests : Sandbox
{
    private const string Folder = "Slot01";

    private readonly string cloud;

    public SharedCloudTests() => cloud = Data.PathOf("shared");

    private static SystemSaveGame Manager => SystemSaveGame.instance!;

    private static SlotGame Card => MenuSelectGame.instance.slotsScript[0];

    /// <summary>A level with a hero and his bag, in which a win is saved.</summary>
    private static SceneDefinition Level(string name) => new(name, scene =>
    {
        SceneBasics.Build(scene);
        Fixtures.AddInventory(scene);
        var hero = scene.Add("Jogador");
        hero.Tag = "JogadorStatus";
        hero.Add(new JogadorStatus());
    });

    /// <summary>Starts the game on that machine at the slot screen, which signs in by itself and reads the cloud copies.</summary>
    /// <param name="meanwhile">Done between the sign-in's request and its answer.</param>
    private void StartOn(string machine, Action? meanwhile = null)
    {
        var data = new DataFolder(Data.PathOf(machine));
        data.CreateFolder("");
        Machine = new Machine(data, Seed: 1) { Games = GamesFolder.Service(cloud, AssetFolder.Shipped) };
        Open(SlotSelect.Definition, Level("1-3"), Intro.Definition, new SceneDefinition("Menu_MapaMundi", SceneBasics.Build));
        meanwhile?.Invoke();
        Seconds(3);
        Assert.False(MenuSelectGame.instance.painelBloqueioCarregamento.IsActive);
    }

    private byte[] Files() =>
        [.. new[] { "player.dat", "fases.dat", "slotInfo.dat" }.SelectMany(file => File.ReadAllBytes(Data.PathOf($"home/{Folder}/{file}")))];

    /// <summary>Opens slot 1 and plays on in a level: the hero reaches that level, and the level wins those flags.</summary>
    private void PlayOn(int heroLevel, int openLevel, int keyOfFirst)
    {
        (Manager.id_slot, Manager.nomePasta, Manager.nomeJogador) = (1, Folder, "Ana");
        Manager.Load();
        Go("1-3");
        JogadorStatus.instance.level = heroLevel;
        var table = SystemFasesSave.instance!.fases;
        table[openLevel - 1].liberada = true;
        _ = keyOfFirst switch
        {
            1 => table[0].chaveT1 = true,
            2 => table[0].chaveT2 = true,
            _ => table[0].chaveT3 = true,
        };
        Manager.Save();
        Frames(3);
    }

    /// <summary>Slot 1 on this machine's disk: its hero's level, the levels open and the keys of the first level.</summary>
    private static string Slot()
    {
        var progress = SystemFasesSave.instance!.LoadFaseData(Folder);
        var open = progress.fases.Where(level => level.liberada).Select(level => level.id);
        var keys = new[] { progress.fases[0].chaveT1, progress.fases[0].chaveT2, progress.fases[0].chaveT3 }.Select(key => key ? "K" : "-");
        return $"level {SystemPlayerSave.instance!.LoadPlayerData(Folder).level}, open {string.Join(' ', open)}, keys {string.Concat(keys)}";
    }

    [Fact]
    public void A_slot_made_on_one_machine_appears_on_the_other_and_both_end_with_the_further_hero_and_every_flag()
    {
        StartOn("home");
        Manager.Create(Folder, "Ana");
        PlayOn(heroLevel: 5, openLevel: 2, keyOfFirst: 1);

        StartOn("work");
        Assert.Equal((false, "Ana", "5"), (Card.vazio, Card.nomeJogador.Text, Card.level.Text));
        PlayOn(heroLevel: 8, openLevel: 3, keyOfFirst: 2);

        StartOn("home");
        Assert.Equal("level 8, open 2 3, keys KK-", Slot());
        PlayOn(heroLevel: 8, openLevel: 4, keyOfFirst: 3);

        StartOn("work");
        Assert.Equal("level 8, open 2 3 4, keys KKK", Slot());

        Card.ExcluirJogada();
        Frames(2);
        Assert.False(File.Exists(Path.Join(cloud, "saves", Folder + ".Player.save")));
        StartOn("home");
        Assert.Equal((false, "level 8, open 2 3 4, keys KKK"), (Card.vazio, Slot()));
    }

    [Theory]
    [InlineData("unusable")]
    [InlineData("vanishing")]
    [InlineData("garbage")]
    public void A_cloud_folder_that_cannot_serve_closes_the_panel_and_harms_no_slot(string trouble)
    {
        StartOn("home");
        Manager.Create(Folder, "Ana");
        PlayOn(heroLevel: 5, openLevel: 2, keyOfFirst: 1);
        var before = Files();
        var saved = Path.Join(cloud, "saves", Folder + ".Player.save");
        Action? meanwhile = null;
        switch (trouble)
        {
            case "unusable":
                Directory.Delete(cloud, recursive: true);
                File.WriteAllText(cloud, "in the way");
                break;
            case "vanishing":
                meanwhile = () => Directory.Delete(cloud, recursive: true);
                break;
            default:
                File.WriteAllBytes(saved, [.. File.ReadAllBytes(saved)[..^40], .. new byte[40]]);
                File.WriteAllBytes(Path.Join(cloud, "saves", "Slot02.Player.save"), [9, 9, 9]);
                break;
        }

        StartOn("home", meanwhile);

        Assert.Equal(before, Files());
        Assert.Equal((false, "Ana", "5"), (Card.vazio, Card.nomeJogador.Text, Card.level.Text));
        Assert.False(Data.HasFolder("home/Slot02"));
        var popUp = CanvasPopUp.instance!;
        Assert.Equal(trouble == "unusable", popUp.canvasG.Opacity == 1);
        if (trouble == "unusable")
        {
            AssertLogged("the games service cannot sign in");
        }
        else if (trouble == "garbage")
        {
            // Slot 1's copy holds bytes that are no slot; slot 2's is no saved game at all.
            AssertLogged("Error when reading stream");
            AssertLogged("damaged, and keeps it as empty", times: 2);
        }
    }
}
