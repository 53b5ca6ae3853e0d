/*
 * Renders sounds to samples in pool tasks, turns these into effects, and keeps one instance per
 * playback in step with the engine. Request puts a task in rendering; LoadFinished, run by each
 * Follow, moves its result to loaded, from which the instances in sounding are made. The
 * dictionaries have no lock, so the methods must be called from one thread. Nothing is loaded or
 * played until Open has found a device.
 */
using Microsoft.Xna.Framework.Audio;

namespace Zelvor.Desktop;

/// <summary>Synthesises sounds on other threads, and plays whatever the engine's voices are playing.</summary>
internal sealed class SoundCard : IMediaCache, IDisposable
{
    private readonly Dictionary<Sound, Task<Pcm?>> rendering = [];

    /// <summary>Null for a sound that could not be made, so that it is reported once.</summary>
    private readonly Dictionary<Sound, SoundEffect?> loaded = [];

    private readonly Dictionary<Playback, SoundEffectInstance> sounding = [];
    private IReadOnlyList<Sound> wanted = [];
    /// <summary>
    /// Null until Open has run: sounds may already be requested then, but Follow does nothing.
    /// </summary>
    private bool? hasDevice;

    /// <summary>
    /// A wanted sound that is not in rendering counts as done, since LoadFinished takes it out.
    /// With four wanted and one still rendering this gives 0.75.
    /// </summary>
    public float Progress => wanted.Count == 0 || hasDevice != true
        ? 1
        : (float)wanted.Count(sound => rendering.GetValueOrDefault(sound)?.IsCompleted ?? true) / wanted.Count;

    public void Open()
    {
        try
        {
            using (NativeNoise.Muffle())
                SoundEffect.Initialize();
            hasDevice = true;
        }
        catch (NoAudioHardwareException)
        {
            Log.Warning("no sound device was found; the game runs silent");
            hasDevice = false;
            // Tasks already running go on, but their results are dropped.
            rendering.Clear();
        }
    }

    public void Prepare(SceneDefinition scene)
    {
        wanted = scene.Sounds;
        foreach (var sound in wanted)
            Request(sound);
    }

    public void KeepOnly(SceneDefinition scene)
    {
        // A sound with an instance in sounding keeps its effect, as the instance plays from it.
        // The copy is needed because the loop removes from loaded.
        foreach (var sound in loaded.Keys.Except(scene.Sounds).Except(sounding.Keys.Select(playback => playback.Sound)).ToArray())
        {
            loaded.Remove(sound, out var effect);
            effect?.Dispose();
        }
    }

    /// <summary>Starts, adjusts and stops sounds until the card plays exactly these.</summary>
    public void Follow(IReadOnlyList<Playback> playbacks)
    {
        if (hasDevice != true)
            return;

        LoadFinished();
        foreach (var (playback, instance) in sounding)
        {
            // A playback may run out by the engine's count before the card has played its last
            // samples; those are heard to the end.
            var ringsOut = playback.HasRunOut && instance.State == SoundState.Playing;
            if (ringsOut || playbacks.Contains(playback))
                continue;

            instance.Dispose();
            sounding.Remove(playback);
        }

        foreach (var playback in playbacks)
            Follow(playback);
    }

    public void Dispose()
    {
        foreach (var instance in sounding.Values)
            instance.Dispose();
        foreach (var effect in loaded.Values)
            effect?.Dispose();
    }

    private void Follow(Playback playback)
    {
        if (!sounding.TryGetValue(playback, out var instance))
        {
            // A sound that its scene did not ask for begins a moment late; no frame waits for it.
            Request(playback.Sound);
            // Nothing is kept for a playback that cannot start yet, so the next call tries again.
            if (playback.IsPaused || loaded.GetValueOrDefault(playback.Sound) is not { } effect)
                return;

            sounding[playback] = instance = effect.CreateInstance();
            (instance.IsLooped, instance.Volume, instance.Pan) = (playback.Loop, playback.Volume, playback.Pan);
            instance.Play();
        }

        (instance.Volume, instance.Pan) = (playback.Volume, playback.Pan);
        // An instance that has stopped by itself matches neither case, so it is not started again.
        if (playback.IsPaused && instance.State == SoundState.Playing)
            instance.Pause();
        else if (!playback.IsPaused && instance.State == SoundState.Paused)
            instance.Resume();
    }

    private void Request(Sound sound)
    {
        if (hasDevice != false && !loaded.ContainsKey(sound) && !rendering.ContainsKey(sound))
            rendering[sound] = Task.Run(() => Pcm.Of(sound));
    }

    private void LoadFinished()
    {
        foreach (var (sound, task) in rendering)
        {
            if (!task.IsCompleted)
                continue;

            // The task is complete, so Result does not wait. A null is stored too, which keeps
            // Request from rendering the sound again.
            loaded[sound] = task.Result is { } pcm
                ? new SoundEffect(pcm.Bytes, Waveform.SampleRate, (AudioChannels)pcm.Channels)
                : null;
            rendering.Remove(sound);
        }
    }
}
