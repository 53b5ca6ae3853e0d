namespace Zelvor.Engine;

/// <summary>Plays one sound at a time. Whether it plays follows the sound's length in real time, not the sound card.</summary>
public sealed class Voice : Component
{
    /// <summary>What <see cref="Play"/> will play.</summary>
    public Sound? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Starts by itself whenever it begins to run.</summary>
    public bool AutoPlay { get; init; }

    /// <summary>The distance from the camera at which it can no longer be heard; null when its place does not matter.</summary>
    public float? Reach { get; init; }

    public bool IsPlaying => Playback is { IsPaused: false };

    internal Playback? Playback { get; private set; }

    /// <summary>Plays the clip from its start or, after a pause, from where it stood.</summary>
    public void Play()
    {
        if (Playback is { IsPaused: true } paused && paused.Sound == Clip)
        {
            paused.IsPaused = false;
            return;
        }

        Stop();
        if (Clip is not null && IsRunning)
            Playback = Stage.Audio.Begin(this, Clip);
    }

    public void Pause() => Playback?.IsPaused = true;

    public void Stop()
    {
        if (Playback is not null)
            Stage.Audio.End(Playback);
        Playback = null;
    }

    protected internal override void OnEnable()
    {
        if (AutoPlay)
            Play();
    }

    protected internal override void OnDisable() => Stop();
}
