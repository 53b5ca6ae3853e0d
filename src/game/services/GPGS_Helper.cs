using System.Globalization;

namespace Zelvor.Game;

/// <summary>The door to the games service: the cloud copies of the slots, and what the achievements report.</summary>
public sealed class GPGS_Helper
{
    public const string SnapshotSuffix = ".Player";

    private static GPGS_Helper? sInstance;

    /// <summary>The cover picture, taken at the first upload of the run that has a screen to take it from.</summary>
    private byte[]? mScreenImage;

    public static GPGS_Helper Instance => sInstance ??= new GPGS_Helper();

    /// <summary>Whether the games service's local player is signed in now.</summary>
    public bool Authenticated => Service.IsSignedIn;

    private static IGamesService Service => Stage.Current.Machine.Games;

    private static ServiceSettings Settings => ServiceSettings.Shipped;

    /// <summary>Forgets the helper and its picture, as a new run of the program has neither.</summary>
    public static void Reset() => sInstance = null;

    /// <summary>Sends a slot to its cloud copy while the player is signed in. Signed out, the device's files are the save.</summary>
    public void SaveToCloud(string filename, byte[] _data)
    {
        if (!Authenticated)
            return;

        // A failed open drops this copy; the next save sends the whole slot again.
        Service.Open(filename, (opened, game) =>
        {
            if (opened && game is not null)
                WithCover(cover => Commit(game, _data, cover));
        });
    }

    /// <summary>Reads a slot's cloud copy and hands it to the save manager, with or without data; signed out, without.</summary>
    public void LoadFromCloud(string filename)
    {
        var saves = SystemSaveGame.instance!;
        var noData = () => saves.AddZelvorData(null, false, "");

        // Signed out there is nothing to read, but the read of the three slots must still count this answer, or its
        // loading panel would never close.
        if (!Authenticated)
        {
            Stage.Current.Post(noData);
            return;
        }

        Service.Open(filename, (opened, game) =>
        {
            if (!opened || game is null)
            {
                noData();
                return;
            }

            Service.Read(game, (read, bytes) =>
            {
                if (read && bytes.Length > 0)
                    saves.AddZelvorData(bytes, true, filename[..^SnapshotSuffix.Length]);
                else
                    noData();
            });
        });
    }

    /// <summary>Deletes a slot's cloud copy. Signed out, the service opens nothing, and nothing is deleted.</summary>
    public void DeleteGameData(string filename) => Service.Open(filename, (opened, game) =>
    {
        if (opened && game is not null)
            Service.Delete(game);
    });

    /// <summary>Adds steps to an incremental achievement, named as the game names it.</summary>
    public void IncrementAchievement(string achievement, int steps) => WithId(achievement, id => Service.IncrementAchievement(id, steps));

    /// <summary>Reports an achievement's progress, in percent.</summary>
    public void ReportAchievement(string achievement, double percent) => WithId(achievement, id => Service.ReportAchievement(id, percent));

    /// <summary>Adds to the count of an event.</summary>
    public void IncrementEvent(string gameEvent, int amount) => WithId(gameEvent, id => Service.IncrementEvent(id, amount));

    private static void WithId(string name, Action<string> report)
    {
        if (Settings.IdOf(name) is { } id)
            report(id);
        else
            Log.Warning($"the games service has no identifier for {name} in the build's settings");
    }

    private void WithCover(Action<byte[]?> then)
    {
        if (mScreenImage is not null)
        {
            then(mScreenImage);
            return;
        }

        Stage.Current.Machine.CaptureScreen(pixels =>
        {
            if (pixels is not null)
                mScreenImage ??= CoverPicture.From(pixels);
            then(mScreenImage);
        });
    }

    private static void Commit(SavedGame game, byte[] data, byte[]? cover)
    {
        var played = TimeSpan.FromMilliseconds(SystemSaveGame.timeGameplay);
        var description = "Saved Game at " + DateTime.Now.ToString(CultureInfo.CurrentCulture) + " - " + game.Name;
        Log.Info(cover is null ? "No image avail" : "Save image of len " + cover.Length);
        Service.Commit(game, new SavedGameUpdate(played, description, cover, data), _ => { });
    }
}
