namespace Zelvor.Game;

/// <summary>A catalogue that plays its entries on voices sorted by kind. Playing never uses position 0 of any list.</summary>
public sealed class AudioDataBase : Component
{
    public List<AudioGame> audioList = [];
    public List<Voice> soucerList = [];

    /// <summary>The kind of each voice of <see cref="soucerList"/>.</summary>
    public List<AudioGame.AudioType> tipoSoucerList = [];

    public AudioGame? getItemByID(int id) => audioList.Find(entry => entry.Id == id)?.getCopy();

    public AudioGame? getItemByName(string name) =>
        audioList.Find(entry => string.Equals(entry.audioName, name, StringComparison.OrdinalIgnoreCase))?.getCopy();

    /// <param name="id">A position in the list, not an entry's <see cref="AudioGame.Id"/>.</param>
    public void EmitirAudio(int id)
    {
        if (id >= 1 && id < audioList.Count)
            Play(audioList[id]);
        else
            Log.Warning("Id nao corresponde");
    }

    public void EmitirAudio(string nome)
    {
        if (audioList.Skip(1).FirstOrDefault(entry => entry.audioName == nome) is { } found)
            Play(found);
        else
            Log.Warning("Nome nao corresponde");
    }

    private void Play(AudioGame entry) =>
        AudioManager.PlayOnFirstIdle(
            [.. soucerList.Where((_, i) => i >= 1 && tipoSoucerList[i] == entry.audioType)],
            entry.audio);
}
