namespace Zelvor.Game;

/// <summary>The throw-away slot of a scene opened at once, which has got as far as that scene, so that its saves touch no real slot.</summary>
public sealed class SlotDeCena : Component
{
    /// <summary>A folder that the slot screen never lists.</summary>
    public const string Pasta = "SlotCena";

    private const string Jogador = "Zelvor";
    private const int LevelsPerWorld = 8;

    /// <summary>The scene that the program was asked to open at once; none when it opens as usual. Taken by the first scene.</summary>
    public static string? cena;

    /// <summary>What a hero who has won that many levels would wear by then, by item id, bow first; nothing when the scene sets none.</summary>
    public Func<int, IReadOnlyList<int>> equipamento = _ => [];

    protected override void OnCreate()
    {
        if (cena is not { } scene || SystemSaveGame.instance is not { } save || SystemFasesSave.instance is not { } table)
            return;

        cena = null;

        // A hero left from an earlier run would be taken into the new slot, which must start with nothing.
        Stage.Machine.Data.CreateFolder(Pasta);
        SystemPlayerSave.instance?.Save(Pasta, new PlayerData());
        save.Create(Pasta, Jogador);

        // The hero's level, which a player would have reached by then, about one for each level won, and what he would wear.
        var reached = LevelsReached(table, scene);
        if (SystemPlayerSave.instance is { } heroes)
        {
            var hero = heroes.LoadPlayerData(Pasta);
            hero.level = Math.Max(reached - 1, 0);
            var worn = equipamento(reached);
            hero.setItemId = [.. Enumerable.Range(0, Item.setTypes.Length).Select(slot => worn.ElementAtOrDefault(slot))];
            heroes.Save(Pasta, hero);
        }

        foreach (var level in table.fases.Take(reached))
            level.liberada = true;
        if (table.templo.Find(temple => temple.name == scene) is { } templo)
            templo.liberado = true;
        table.Save(Pasta);

        (save.nomePasta, save.nomeJogador) = (Pasta, Jogador);
        save.Load();
    }

    /// <summary>How many of the table's ordinary levels are open on the way to the scene: a temple's world's all, and none before a level.</summary>
    private static int LevelsReached(SystemFasesSave table, string scene)
    {
        if (table.fases.Find(level => level.name == scene) is { } ordinary)
            return ordinary.id;

        return table.templo.Find(temple => temple.name == scene) is { } found ? found.id * LevelsPerWorld : 0;
    }
}
