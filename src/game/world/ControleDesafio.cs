namespace Zelvor.Game;

/// <summary>A challenge arena: entered once, it shuts the hero in with its mini-boss and its music until the mini-boss is gone.</summary>
public sealed class ControleDesafio : Component, IDesafio
{
    public IA_Ig3_desafio? desafio;
    public SceneObject? barreira1;
    public Sound? audioBarreira;
    public required Sound musicaDesafio, musicaFase;
    public required BoxCollider boxTrigger;

    /// <summary>The mini-boss; the challenge is over once it no longer exists.</summary>
    public SceneObject? Ing;

    /// <summary>The smoke in which the mini-boss appears.</summary>
    public Template? fumacaObj;

    /// <summary>The voice of the level's music.</summary>
    public Voice? aSource;

    /// <summary>A revive during the challenge leaves the barrier, the music and the mini-boss as they are.</summary>
    public void Revive()
    {
    }

    protected override void OnStart() =>
        aSource = Scene.Tagged("System").SelectMany(found => found.FindBelow<MusicaFases>()).FirstOrDefault()?.Owner.Find<Voice>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != "Jogador")
            return;

        Play(musicaDesafio);
        boxTrigger.Enabled = false;
        barreira1?.SetActive(true);
        if (audioBarreira is not null)
            AudioManager.instance.ReproduzirIngAudio(audioBarreira);
        if (desafio.Exists())
            desafio.ativarDesafio = true;
        if (fumacaObj is not null)
            Scene.Spawn(fumacaObj, Owner.Position);
        if (Ing.Exists())
            Ing.Position = Owner.Position;
    }

    protected override void OnFrame()
    {
        if (Ing.Exists())
            return;

        Play(musicaFase);
        Owner.Destroy();
    }

    private void Play(Sound music)
    {
        if (aSource is null)
            return;

        aSource.Clip = music;
        aSource.Play();
    }
}
