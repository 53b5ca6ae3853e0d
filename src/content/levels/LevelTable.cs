namespace Zelvor.Content;

/// <summary>Every level of the game in the order the table keeps them, and the object that keeps the open slot.</summary>
public static class LevelTable
{
    public const int Worlds = 6;
    public const int LevelsPerWorld = 8;

    /// <summary>An entry after "6-8", so that winning the last level unlocks something, as every other win does.</summary>
    public const string AfterTheLast = "fim";

    /// <summary>Adds the save manager, with the level table and the hero's record builder that it needs at its creation.</summary>
    public static void AddSaveSystem(Scene scene)
    {
        var system = scene.Add("SystemSave");
        system.Add(new SystemFasesSave { fases = Levels(), templo = Temples(), ansiao = Elders() });
        system.Add(new SystemPlayerSave());
        system.Add(new SystemSaveGame());
    }

    public static string LevelName(int world, int number) => $"{world}-{number}";

    public static string TempleName(int world) => $"templo{world}";

    public static string ElderName(int world) => $"anciao{world}";

    private static List<FaseComum> Levels()
    {
        List<FaseComum> levels = [];
        for (var world = 1; world <= Worlds; world++)
        {
            for (var number = 1; number <= LevelsPerWorld; number++)
                levels.Add(new FaseComum(((world - 1) * LevelsPerWorld) + number, LevelName(world, number)));
        }

        levels.Add(new FaseComum((Worlds * LevelsPerWorld) + 1, AfterTheLast));
        return levels;
    }

    private static List<FaseTemplo> Temples() =>
    [
        .. Enumerable.Range(1, Worlds).Select(world => new FaseTemplo(TempleName(world)) { id = world, levelRef = (16 * world) + 2 }),
    ];

    private static List<FaseAnsiao> Elders() => [.. Enumerable.Range(1, Worlds).Select(world => new FaseAnsiao(ElderName(world)))];
}
