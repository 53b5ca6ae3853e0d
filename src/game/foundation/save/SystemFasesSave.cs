namespace Zelvor.Game;

/// <summary>The level table: every level of the game, with the progress of the open slot, and the rules of their numbers.</summary>
public sealed class SystemFasesSave : KeptAcrossScenes<SystemFasesSave>
{
    public const string FileName = "/fases.dat";

    private const int LevelsPerWorld = 8;
    private const string NotALevel = "Não está em fase";

    public List<FaseComum> fases = [];
    public List<FaseTemplo> templo = [];
    public List<FaseAnsiao> ansiao = [];

    /// <summary>The strength from which the loaded scene's enemies scale.</summary>
    public int levelDaFase;

    /// <summary>The id of an ordinary level of that name; else of a temple; else 0.</summary>
    public int getIDwithName(string _name)
    {
        if (fases.Find(level => level.name == _name) is { } ordinary)
            return ordinary.id;

        if (templo.Find(temple => temple.name == _name) is not { } found)
            return 0;

        Log.Info("Id de Templo");
        return found.id;
    }

    public int getIDwithActiveScene() => getIDwithName(Scene.Name);

    /// <summary>The name of the level with that id, among the ordinary ones when one is being played, else the temples.</summary>
    public string getNameWithId(int id)
    {
        var name = IsFaseComum() ? fases.Find(level => level.id == id)?.name : templo.Find(temple => temple.id == id)?.name;
        return name ?? NotALevel;
    }

    public bool IsFaseComum() => fases.Exists(level => level.name == Scene.Name);

    public bool IsFaseTemplo() => templo.Exists(temple => temple.name == Scene.Name);

    /// <summary>Whether every level of the world holds its three temple keys. A world beyond the table has none.</summary>
    public bool TemTodasChaves(int idMundo)
    {
        var first = LevelsPerWorld * (idMundo - 1);
        if (idMundo < 1 || first + LevelsPerWorld > fases.Count)
            return false;

        for (var position = first; position < first + LevelsPerWorld; position++)
        {
            var level = fases[position];
            if (!(level.chaveT1 && level.chaveT2 && level.chaveT3))
            {
                Log.Info("fase-" + (position + 1) + " sem chave");
                return false;
            }
        }

        return true;
    }

    /// <summary>Twice the id of an ordinary level; 16 times a temple's id, plus 2; 2 anywhere else.</summary>
    public int LevelFase()
    {
        var id = getIDwithName(Scene.Name);
        return IsFaseComum() ? 2 * id : (16 * id) + 2;
    }

    /// <summary>Forgets every key, unlocked level, relic and mark of the table; the elders are left alone.</summary>
    public void EmpytFases()
    {
        fases.ForEach(Clear);
        templo.ForEach(Clear);
    }

    /// <summary>Takes in a slot's progress, entry by entry in table order; entries beyond the table are ignored.</summary>
    public void LoadInSystem(FaseData data)
    {
        for (var i = 0; i < fases.Count; i++)
        {
            if (i >= data.fases.Count)
            {
                Clear(fases[i]);
                continue;
            }

            var stored = data.fases[i];
            var level = fases[i];
            (level.chaveT1, level.chaveT2, level.chaveT3) = (stored.chaveT1, stored.chaveT2, stored.chaveT3);
            (level.liberada, level.semDano, level.todosIng) = (stored.liberada, stored.semDano, stored.todosIng);
        }

        for (var j = 0; j < templo.Count; j++)
        {
            if (j < data.templo.Count)
                templo[j] = data.templo[j];
            else
                Clear(templo[j]);
        }

        // The elders are kept whole, as the temples are: a record that lacks some must not shrink the table.
        for (var k = 0; k < ansiao.Count; k++)
            ansiao[k] = k < data.ansiao.Count ? data.ansiao[k] : new FaseAnsiao(ansiao[k].name!);
    }

    /// <summary>A record that holds the table's own lists, so that it follows the table's later changes.</summary>
    public FaseData CreateFaseData(string slot) => new() { fases = fases, templo = templo, ansiao = ansiao };

    /// <exception cref="IOException">The file cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be written.</exception>
    public void Save(string slot, FaseData data) => RecordFiles.Write(Stage.Machine.Data, slot + FileName, data);

    public void Save(string slot) => Save(slot, CreateFaseData(slot));

    /// <summary>The slot's progress, or none with an error in the log when its file is missing or damaged.</summary>
    public FaseData LoadFaseData(string slot) => RecordFiles.ReadOrFresh<FaseData>(
        Stage.Machine.Data, slot + FileName, "Não existe o caminho do faseData para carregar", "Arquivo das fases corrompido");

    private static void Clear(FaseComum level) =>
        (level.chaveT1, level.chaveT2, level.chaveT3, level.liberada, level.semDano, level.todosIng) =
        (false, false, false, false, false, false);

    private static void Clear(FaseTemplo temple) => (temple.liberado, temple.reliquia) = (false, false);
}
