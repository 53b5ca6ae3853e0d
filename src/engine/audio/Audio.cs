/*
 * Keeps the list of playbacks that voices add to and remove from through Begin and End, and ages
 * each unpaused one by real time.
 */
namespace Zelvor.Engine;

/// <summary>Everything that sounds at this moment.</summary>
public sealed class Audio
{
    private readonly Stage stage;
    private readonly List<Playback> playbacks = [];

    internal Audio(Stage stage) => this.stage = stage;

    public IReadOnlyList<Playback> Playbacks => playbacks;

    internal Playback Begin(Voice voice, Sound sound)
    {
        playbacks.Add(new Playback(voice, sound, stage.Display));
        return playbacks[^1];
    }

    internal void End(Playback playback) => playbacks.Remove(playback);

    internal void Advance()
    {
        // Goes backwards because Stop comes back through End and removes the playback at i, which
        // shifts only those already visited.
        for (var i = playbacks.Count - 1; i >= 0; i--)
        {
            var playback = playbacks[i];
            if (!playback.IsPaused)
                playback.Seconds += stage.Time.RealDelta;
            if (playback.HasRunOut)
                playback.Voice.Stop();
        }
    }
}
