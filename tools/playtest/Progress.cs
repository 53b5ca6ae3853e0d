namespace Zelvor.Playtest;

/// <summary>Makes a save slot that has got as far as a level, through the game's own save code, and opens it.</summary>
internal static class Progress
{
    private const string Folder = "Slot01";

    /// <summary>Every level up to that one won, with its three keys; the slot is written, then read back as a player's would be.</summary>
    public static void WonUpTo(Stage stage, string level)
    {
        var table = SystemFasesSave.instance!;
        var last = table.fases.FindIndex(fase => fase.name == level);
        if (last < 0)
        {
            Log.Error($"there is no level named \"{level}\"");
            return;
        }

        // Making a slot reads the hero it would replace, so a fresh one is laid down first for it to find.
        var save = SystemSaveGame.instance!;
        stage.Machine.Data.CreateFolder(Folder);
        SystemPlayerSave.instance!.Save(Folder, new PlayerData());
        save.Create(Folder, "Playtest");
        (save.nomePasta, save.id_slot, save.nomeJogador) = (Folder, 1, "Playtest");
        for (var position = 0; position <= last; position++)
        {
            var fase = table.fases[position];
            (fase.chaveT1, fase.chaveT2, fase.chaveT3) = (true, true, true);
            table.fases[position + 1].liberada = true;
        }

        save.Save();
        table.EmpytFases();
        save.Load();
        Log.Info($"{Folder} has every level up to {level} won, written and read back");
    }
}
