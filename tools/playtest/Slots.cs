namespace Zelvor.Playtest;

/// <summary>Prints the three save slots as the game reads them.</summary>
public static class Slots
{
    private const int Count = 3;

    internal static void Print(Trial trial)
    {
        using var stage = trial.OpenWithoutWindow(ZelvorGame.FirstScene);
        foreach (var line in Describe(stage))
            Console.WriteLine(line);
    }

    /// <summary>A heading, then a line a slot: its folder, name, level, coins and the levels open, split by tabs.</summary>
    public static IEnumerable<string> Describe(Stage stage)
    {
        yield return "slot\tname\tlevel\tcoins\tlevels open";
        for (var slot = 1; slot <= Count; slot++)
        {
            var folder = $"Slot0{slot}";
            if (!stage.Machine.Data.HasFolder(folder))
            {
                yield return $"{folder}\t(empty)";
                continue;
            }

            var header = SystemSaveGame.instance!.LoadSlotData(folder);
            var hero = SystemPlayerSave.instance!.playerData(folder);
            var progress = SystemFasesSave.instance!.LoadFaseData(folder);

            // The first level is open to every slot without being unlocked.
            var open = progress.fases.Where((level, position) => position == 0 || level.liberada).Select(level => level.name);
            yield return $"{folder}\t{header?.nomeJogador ?? "(unreadable)"}\t{Number(hero?.level)}\t{Number(hero?.moeda)}"
                + $"\t{string.Join(' ', open)}";
        }
    }

    private static string Number(int? value) => value?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "?";
}
