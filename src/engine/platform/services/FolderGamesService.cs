/*
 * Keeps saved games, achievement progress and event counts as files under one folder, and answers
 * callers through callbacks posted to the attached stage. A request does its disk work at once,
 * inside the call, and only the result waits for a later frame. Attach must therefore come before
 * a request that answers, and SignIn must have been answered before requests can reach the kept
 * data, since they check signedIn first. Saved games pass through TryRead and Write, one
 * SnapshotFile each, while achievements and events are JSON dictionaries that are read, changed
 * and written back whole.
 */
using System.Text.Json;

namespace Zelvor.Engine;

/// <summary>A games service kept in a folder, so that a shared or synchronised folder carries the saved games and the
/// achievements between machines. Signing in succeeds while the folder can be written, under the name it was given.</summary>
/// <remarks>Each file is replaced whole, so another machine reading the folder meanwhile finds the old one or the new one.</remarks>
public sealed class FolderGamesService(string folder, string playerName, GamesCatalogue catalogue, IGamesScreens? screens = null)
    : IGamesService
{
    private const string SavesFolder = "saves", SaveExtension = ".save";
    private const string AchievementsFile = "achievements.json", EventsFile = "events.json";

    /// <summary>Far larger than the files the service writes; a larger one is damage, and is not read into memory.</summary>
    private const int MostListBytes = 1 << 20;

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    private readonly DataFolder files = new(folder);
    private Stage? stage;
    /// <summary>
    /// Saved games are on until Activate says otherwise, so they also work for a caller that has
    /// not activated the service.
    /// </summary>
    private bool signedIn, keepsSavedGames = true, logs;

    public bool IsSupported => true;

    public bool IsSignedIn => signedIn;

    public string PlayerName => signedIn ? playerName : "";

    public bool IsActivated { get; private set; }

    public void Attach(Stage stage) => this.stage = stage;

    public void Activate(bool savedGames, bool debugLog) => (keepsSavedGames, logs, IsActivated) = (savedGames, debugLog, true);

    /// <summary>
    /// The folder is tried at once, but the state changes only when the answer runs, so a request
    /// made in between still sees the old state. The parameter hides the field of the same name,
    /// hence this.signedIn.
    /// </summary>
    public void SignIn(Action<bool> signedIn)
    {
        var usable = CanWrite();
        Answer(() =>
        {
            this.signedIn = usable;
            signedIn(usable);
        });
    }

    public void SignOut() => signedIn = false;

    public void Open(string name, Action<bool, SavedGame?> opened)
    {
        Note($"open {name}");
        // There are three outcomes: null when signed out, switched off, badly named or unreadable;
        // version 0 when there is no file or a damaged one; otherwise the stored version, which
        // Write later compares to notice a change.
        var found = signedIn && keepsSavedGames && IsSafeName(name) ? TryRead(name, out var snapshot) ? new SavedGame(name, snapshot.Version) : null : null;
        Answer(() => opened(found is not null, found));
    }

    public void Read(SavedGame game, Action<bool, byte[]> read)
    {
        Note($"read {game.Name}");
        // A game opened at version 3 whose file has since vanished reads back as version 0, and
        // this fails rather than passing off no bytes as its content. One opened at version 0 may
        // succeed with an empty array. The bytes are those in the file now, even if its version
        // has moved on since opening.
        var found = signedIn && keepsSavedGames && TryRead(game.Name, out var snapshot) && (snapshot.Version > 0 || game.Version == 0) ? snapshot.Data : null;
        Answer(() => read(found is not null, found ?? []));
    }

    public void Commit(SavedGame game, SavedGameUpdate update, Action<bool> committed)
    {
        Note($"commit {game.Name}, {update.Data.Length} bytes");
        var done = signedIn && keepsSavedGames && Write(game, update);
        Answer(() => committed(done));
    }

    public void Delete(SavedGame game)
    {
        Note($"delete {game.Name}");
        if (signedIn && keepsSavedGames)
            DeleteSaved(game.Name);
    }

    public void IncrementAchievement(string id, int steps)
    {
        Note($"increment {id} by {steps}");
        // Only achievements of more than one step take increments; ReportAchievement accepts those
        // of one step too.
        if (steps > 0)
            ChangeAchievement(id, total => total > 1, made => made + steps);
    }

    public void ReportAchievement(string id, double percent)
    {
        Note($"report {id} at {percent} %");
        // The percentage becomes steps, rounded up: 30 % of 8 steps is 2.4, and so 3. Max keeps a
        // lower report from taking back steps already made.
        if (percent > 0)
            ChangeAchievement(id, _ => true, made => Math.Max(made, (int)Math.Ceiling(Total(id) * Math.Min(percent, 100) / 100)));
    }

    public void IncrementEvent(string id, int amount)
    {
        Note($"increment {id} by {amount}");
        // Known comes last, so its warning is logged only for a request that would otherwise have
        // counted.
        if (!signedIn || amount <= 0 || !Known(catalogue.Events.Contains(id), "event", id))
            return;

        var counts = ReadList<Dictionary<string, long>>(EventsFile);
        counts[id] = counts.GetValueOrDefault(id) + amount;
        WriteList(EventsFile, counts);
    }

    public void ShowAchievements()
    {
        if (!signedIn || screens is null || stage is null)
            return;

        var kept = ReadList<Dictionary<string, AchievementRecord>>(AchievementsFile);
        // The catalogue decides what is listed, so a record whose id it lacks is left out. Steps
        // are capped at its total: 10 kept steps of an achievement that needs 8 are shown as 8.
        var states = catalogue.AchievementSteps.Select(pair =>
            kept.GetValueOrDefault(pair.Key) is { } record
                ? new AchievementState(pair.Key, Math.Min(record.Steps, pair.Value), pair.Value, record.Unlocked)
                : new AchievementState(pair.Key, 0, pair.Value, null)).ToArray();
        // The local holds the stage just checked for null, so the posted call does not depend on a
        // field that another Attach could change.
        var shown = stage;
        Answer(() => screens.ShowAchievements(shown, states));
    }

    public void ShowLeaderboards()
    {
        if (!signedIn || screens is null || stage is null)
            return;

        // No score is ever sent, so no board holds one of the player's.
        var boards = catalogue.Leaderboards.Select(id => new LeaderboardState(id, null)).ToArray();
        var shown = stage;
        Answer(() => screens.ShowLeaderboards(shown, boards));
    }

    /// <remarks>A saved game is made only by a save, so the list never offers a new one, whatever it is allowed.</remarks>
    public void ShowSavedGames(string title, int most, bool allowCreate, bool allowDelete, Action<bool> closed)
    {
        if (!signedIn || !keepsSavedGames || screens is null || stage is null)
        {
            Answer(() => closed(false));
            return;
        }

        // A damaged file comes back from TryRead as version 0 and is left out here. Sorting comes
        // before Take, so the limit drops the oldest games, and a negative limit gives an empty
        // list.
        var games = SavedNames()
            .Select(name => TryRead(name, out var snapshot) && snapshot.Version > 0
                ? new SavedGameInfo(name, snapshot.Description, snapshot.Played, snapshot.Modified.ToLocalTime(), snapshot.Cover)
                : null)
            .OfType<SavedGameInfo>()
            .OrderByDescending(info => info.Modified)
            .Take(Math.Max(most, 0))
            .ToArray();
        var shown = stage;
        // The screen's deletions are carried out at once, while its closing is posted as a further
        // answer instead of running inside the screen's own call.
        Answer(() => screens.ShowSavedGames(
            shown,
            new SavedGamesRequest(title, games, allowDelete),
            info => DeleteSaved(info.Name),
            chosen => Answer(() => closed(chosen))));
    }

    /// <summary>Names that cannot lead out of the folder: letters, digits, dots, dashes and underscores, not led by a dot.</summary>
    private static bool IsSafeName(string name) =>
        name.Length is > 0 and <= 64 && name[0] != '.' && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '-' or '_');

    private static string SaveName(string name) => Path.Join(SavesFolder, name + SaveExtension);

    private string SavePath(string name) => files.PathOf(SaveName(name));

    private IEnumerable<string> SavedNames()
    {
        try
        {
            // Only the last extension is stripped, so slot.1.save gives slot.1. Files whose names
            // Open would refuse are not listed.
            return Directory.GetFiles(Path.Join(folder, SavesFolder), "*" + SaveExtension)
                .Select(Path.GetFileNameWithoutExtension).OfType<string>().Where(IsSafeName).ToArray();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A saves folder that does not exist yet raises DirectoryNotFoundException, which is
            // an IOException, and so counts as holding no games.
            return [];
        }
    }

    /// <summary>Deletes a saved game; one that was never written, as a slot never sent has none, is no error.</summary>
    private void DeleteSaved(string name)
    {
        if (IsSafeName(name) && File.Exists(SavePath(name)))
            Attempt($"delete the saved game {name}", () => File.Delete(SavePath(name)));
    }

    /// <summary>
    /// Finds out by doing it: the folder is created if need be, and an empty file is written and
    /// deleted. The process id in its name keeps two games running on one machine from using the
    /// same probe.
    /// </summary>
    private bool CanWrite() => Attempt("sign in", () =>
    {
        Directory.CreateDirectory(folder);
        var probe = Path.Join(folder, $".probe-{Environment.ProcessId}");
        File.WriteAllBytes(probe, []);
        File.Delete(probe);
    });

    /// <summary>The saved game of that name; an empty one when there is none, or when what is there is damaged, which the
    /// next commit then replaces. False when the folder cannot be read at all.</summary>
    private bool TryRead(string name, out SnapshotFile snapshot)
    {
        snapshot = SnapshotFile.Empty;
        // A missing folder is told apart from a missing file: the first fails the request, the
        // second is an empty saved game.
        if (!Directory.Exists(folder))
            return false;

        var path = SavePath(name);
        try
        {
            // The 4096 bytes on top leave room for the other fields: 512 characters take at most
            // 1536 bytes in UTF-8, and the numbers and lengths a few dozen more.
            if (File.Exists(path))
                snapshot = SnapshotFile.FromBytes(files.Read(SaveName(name), SnapshotFile.MostDataBytes + SnapshotFile.MostCoverBytes + 4096));
            return true;
        }
        catch (InvalidDataException damage)
        {
            Log.Warning($"the games service finds the saved game {name} damaged, and keeps it as empty: {damage.Message}");
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"the games service cannot read the saved game {name}: {failure.Message}");
            return false;
        }
    }

    /// <summary>Writes the update, unless the saved game changed since it was opened and the change was played longer.</summary>
    private bool Write(SavedGame game, SavedGameUpdate update)
    {
        var fits = update.Data.Length <= SnapshotFile.MostDataBytes && (update.CoverPng?.Length ?? 0) <= SnapshotFile.MostCoverBytes;
        if (!fits || !IsSafeName(game.Name) || !TryRead(game.Name, out var current))
            return false;

        // With version 3 opened, version 5 now in the file and more time played in it, the file
        // stays and the commit still counts as done. At equal played time the update wins.
        if (current.Version != game.Version && current.Played > update.Played)
            return true;

        // A longer description must be cut here, because FromBytes would refuse the written file
        // as damaged.
        var description = update.Description.Length > SnapshotFile.MostDescriptionChars
            ? update.Description[..SnapshotFile.MostDescriptionChars] : update.Description;
        // The new version exceeds both known ones: opened at 3 with 5 in the file gives 6, and
        // opened at 3 with the file gone gives 4. Anyone still holding an older version can thus
        // see that the game changed.
        var written = new SnapshotFile(
            Math.Max(current.Version, game.Version) + 1, update.Played, DateTime.UtcNow, description, update.CoverPng, update.Data);
        return Attempt($"write the saved game {game.Name}", () =>
        {
            files.Replace(SaveName(game.Name), written.ToBytes());
        });
    }

    /// <summary>
    /// The shared path of both achievement calls: accepts is given the steps needed and may refuse,
    /// and change turns the steps made so far into the new count. An achievement already won is
    /// left alone, which preserves its date.
    /// </summary>
    private void ChangeAchievement(string id, Func<int, bool> accepts, Func<int, int> change)
    {
        if (!signedIn || !Known(catalogue.AchievementSteps.ContainsKey(id), "achievement", id) || !accepts(Total(id)))
            return;

        var kept = ReadList<Dictionary<string, AchievementRecord>>(AchievementsFile);
        var record = kept.GetValueOrDefault(id) ?? new AchievementRecord();
        if (record.Unlocked is not null)
            return;

        // Steps stop at the total, so 7 made and 5 more of 10 give 10, and reaching it sets the
        // date.
        var made = Math.Min(change(record.Steps), Total(id));
        kept[id] = new AchievementRecord { Steps = made, Unlocked = made >= Total(id) ? DateTime.UtcNow : null };
        WriteList(AchievementsFile, kept);
    }

    /// <summary>
    /// At least 1, so an achievement listed with zero steps is won by one step.
    /// </summary>
    private int Total(string id) => Math.Max(catalogue.AchievementSteps.GetValueOrDefault(id), 1);

    private static bool Known(bool known, string what, string id)
    {
        if (!known)
            Log.Warning($"the games service has no {what} {id}");
        return known;
    }

    private T ReadList<T>(string name)
        where T : new()
    {
        try
        {
            // A missing file, or one holding a JSON null, gives an empty list, so callers need no
            // null check.
            return File.Exists(files.PathOf(name)) ? JsonSerializer.Deserialize<T>(files.Read(name, MostListBytes), Json) ?? new T() : new T();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException or InvalidDataException)
        {
            Log.Warning($"the games service cannot read {name}, and starts it anew: {failure.Message}");
            return new T();
        }
    }

    private void WriteList<T>(string name, T list)
    {
        if (Directory.Exists(folder))
            Attempt($"write {name}", () => files.Replace(name, JsonSerializer.SerializeToUtf8Bytes(list, Json)));
    }

    /// <summary>
    /// Turns the two expected kinds of disk failure into a warning and false; any other exception
    /// goes on to the caller.
    /// </summary>
    private static bool Attempt(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"the games service cannot {what}: {failure.Message}");
            return false;
        }
    }

    private void Note(string request)
    {
        if (logs)
            Log.Info($"games service: {request}");
    }

    private void Answer(Action answer)
    {
        if (stage is null)
        {
            throw new InvalidOperationException("The games service has no stage to answer on.");
        }

        stage.Post(answer);
    }

    /// <summary>
    /// The properties are public with setters because JsonSerializer fills and writes them;
    /// Unlocked stays null until the last step is made.
    /// </summary>
    private sealed class AchievementRecord
    {
        public int Steps { get; set; }

        public DateTime? Unlocked { get; set; }
    }
}
