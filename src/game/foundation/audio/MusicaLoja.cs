namespace Zelvor.Game;

/// <summary>Carries the shop music through the shops and their village, and ends it anywhere else.</summary>
public sealed class MusicaLoja : KeptAcrossScenes<MusicaLoja>
{
    public required string nomeLoja1, nomeLoja2, nomeLojaVila;

    protected override void OnSceneLoaded()
    {
        if (Scene.Name != nomeLoja1 && Scene.Name != nomeLoja2 && Scene.Name != nomeLojaVila)
            Owner.Destroy();
    }
}
