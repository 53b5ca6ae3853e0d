namespace Zelvor.Game;

/// <summary>Carries the shop music through the shops and their village, and ends it anywhere else.</summary>
/// <remarks>A scene that has a tune of its own changes the one playing to it; one with the same tune lets it play on.</remarks>
public sealed class MusicaLoja : KeptAcrossScenes<MusicaLoja>
{
    public required string nomeLoja1, nomeLoja2, nomeLojaVila;

    /// <summary>The tune of the scene that made this keeper, played on the keeper's voice.</summary>
    public Sound? musica;

    protected override void OnCopy(MusicaLoja copy)
    {
        if (copy.musica is null || copy.musica == musica || Owner.Find<Voice>() is not { } voice)
            return;

        musica = copy.musica;
        voice.Clip = musica;
        voice.Play();
    }

    protected override void OnSceneLoaded()
    {
        if (Scene.Name != nomeLoja1 && Scene.Name != nomeLoja2 && Scene.Name != nomeLojaVila)
            Owner.Destroy();
    }
}
