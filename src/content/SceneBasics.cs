namespace Zelvor.Content;

/// <summary>What every scene has: its texts, the save manager and the slot of a scene opened at once, its sound player, and the loader with its overlay.</summary>
public static class SceneBasics
{
    public static IReadOnlyList<string> Art { get; } = ["ui", "effects"];

    public static IReadOnlyList<Sound> Sounds => InterfaceSounds.All;

    public static void Build(Scene scene)
    {
        scene.Add("TT_Manager").Add(new TT_Manager());
        LevelTable.AddSaveSystem(scene);
        scene.Add("SlotDeCena").Add(new SlotDeCena { equipamento = LevelKit.Worn });
        AddSoundPlayer(scene.Add("AudioManager"));
        AddAdverts(scene.Add("ADS_Helper_Zelvor"));
        LoadingScreen.Build(scene);
    }

    /// <summary>The advert service's starter, which the first scene keeps for the whole run.</summary>
    private static void AddAdverts(SceneObject helper)
    {
        var ids = ServiceSettings.Shipped.adverts;
        helper.Add(new ADS_Helper_Zelvor { androidGameId = ids.androidGameId, iosGameId = ids.iosGameId });
    }

    private static void AddSoundPlayer(SceneObject player)
    {
        player.Add(new AudioManager
        {
            somClick = InterfaceSounds.Click,
            somSelect = InterfaceSounds.Select,
            somUndone = InterfaceSounds.Undo,
            musicSourceList = Voices(1),
            jogSourceList = Voices(4),
            ingSourceList = Voices(6),
            ambSourceList = Voices(6),
            efxSourceList = Voices(6),
        });

        List<Voice> Voices(int count) => [.. Enumerable.Range(0, count).Select(_ => player.Add(new Voice()))];
    }
}
