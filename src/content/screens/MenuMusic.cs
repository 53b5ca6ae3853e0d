namespace Zelvor.Content;

/// <summary>The menus' tune, which one keeper carries from each menu screen to the next.</summary>
public static class MenuMusic
{
    /// <summary>Adds the keeper. Coming from another menu, the one already playing stays and this one goes.</summary>
    public static void Build(Scene scene)
    {
        var music = scene.Add("MusicaMenus");
        music.Add(new MusicaMenus());
        music.Add(new Voice { Clip = MenuTune.Music, Loop = true, AutoPlay = true });
    }
}
