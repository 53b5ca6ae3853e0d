namespace Zelvor.Game;

/// <summary>The scene's sound player: a sound takes the first idle voice of its channel, or is dropped.</summary>
public sealed class AudioManager : Component
{
    public static AudioManager instance = null!;

    public required Sound somClick, somSelect, somUndone;
    public List<Voice> musicSourceList = [], jogSourceList = [], ingSourceList = [], ambSourceList = [], efxSourceList = [];

    public void ReproduzirMusica(Sound clip) => PlayOnFirstIdle(musicSourceList, clip);

    public void ReproduzirJogAudio(Sound clip) => PlayOnFirstIdle(jogSourceList, clip);

    /// <summary>The volume is not applied: a voice keeps the one its scene gave it.</summary>
    public void ReproduzirJogAudio(Sound clip, float volume) => ReproduzirJogAudio(clip);

    public void ReproduzirIngAudio(Sound clip) => PlayOnFirstIdle(ingSourceList, clip);

    public void ReproduzirAmbAudio(Sound clip) => PlayOnFirstIdle(ambSourceList, clip);

    public void ReproduzirEfx(Sound clip) => PlayOnFirstIdle(efxSourceList, clip);

    public void ReproduzClick() => ReproduzirEfx(somClick);

    public void ReproduzSelect() => ReproduzirEfx(somSelect);

    public void ReproduzUndone() => ReproduzirEfx(somUndone);

    // The game has no volume controls, so these three have no effect.
    public void MasterVolumeChange()
    {
    }

    public void MusicVolumeChange()
    {
    }

    public void EffectVolumeChange()
    {
    }

    internal static void PlayOnFirstIdle(List<Voice> voices, Sound clip)
    {
        if (voices.Find(static voice => !voice.IsPlaying) is not { } idle)
            return;

        idle.Clip = clip;
        idle.Play();
    }

    protected override void OnCreate() => instance = this;
}
