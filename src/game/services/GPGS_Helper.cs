namespace Zelvor.Game;

/// <summary>The door to the games service's saved games, through which every save sends its slot.</summary>
public sealed class GPGS_Helper
{
    private static GPGS_Helper? sInstance;

    public static GPGS_Helper Instance => sInstance ??= new GPGS_Helper();

    /// <summary>Whether the player is signed in to the games service. No service is connected yet, so nobody is.</summary>
    public bool Authenticated => false;

    /// <summary>Sends a slot to its cloud copy while the player is signed in. Signed out, the device's files are the save.</summary>
    public void SaveToCloud(string filename, byte[] _data)
    {
        // Signed out, as a player always is until the service is connected, the copy is dropped.
    }

    /// <summary>Deletes a slot's cloud copy, which only the service can open; signed out there is none to reach.</summary>
    public void DeleteGameData(string filename)
    {
        // Signed out, the slot is deleted on the device alone.
    }

    /// <summary>Adds steps to an incremental achievement. No service is connected yet, so there is nowhere to send them.</summary>
    public void IncrementAchievement(string achievement, int steps)
    {
    }

    /// <summary>Reports an achievement's progress, in percent. No service is connected yet.</summary>
    public void ReportAchievement(string achievement, double percent)
    {
    }

    /// <summary>Adds to the count of an event. No service is connected yet.</summary>
    public void IncrementEvent(string gameEvent, int amount)
    {
    }
}
