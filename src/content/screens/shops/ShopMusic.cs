namespace Zelvor.Content;

/// <summary>The keeper of the shops' music, which plays on from the village into a shop and out again.</summary>
public static class ShopMusic
{
    /// <summary>Adds the keeper with the scene's own tune; a keeper already playing stays, and takes up this tune if it differs.</summary>
    public static void Build(Scene scene, Sound tune)
    {
        var music = scene.Add("MusicaLoja");
        music.Add(new MusicaLoja { nomeLoja1 = Shop.Armoury, nomeLoja2 = Shop.Bowyer, nomeLojaVila = ShopVillage.Name, musica = tune });
        music.Add(new Voice { Clip = tune, Loop = true, AutoPlay = true });
    }
}
