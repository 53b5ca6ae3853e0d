namespace Zelvor.Content;

/// <summary>Makes a level's scene from its theme and its layout.</summary>
public static class Levels
{
    /// <param name="art">The sheets of the level's own set pieces, beyond what its theme and its things bring.</param>
    public static SceneDefinition Define(string name, Theme theme, Action<LevelBuilder> layout, params IReadOnlyList<string> art) => new(name, scene =>
    {
        SceneBasics.Build(scene);
        var level = new LevelBuilder(scene, theme, SeedOf(name));
        layout(level);
        level.Build();
        scene.Add("LevelChart").Add(new LevelChart { layout = level });
        theme.Dress(level);
        LevelPlay.Build(scene, level);
    })
    {
        Art =
        [
            .. SceneBasics.Art, .. LevelPlay.Art, .. Creatures.Art, Boss.Art, Giant.Art, Giant.BogArt, .. Potato.Art, ElderScorpion.Art, Centipede.Art,
            ArenaBarrier.Art, .. Hazards.Art, .. Switches.Art, .. Relic.Art, theme.Art, .. art,
        ],
        Sounds =
        [
            .. SceneBasics.Sounds, .. HeroSounds.All, .. Creatures.Sounds, .. LevelPlay.Sounds, .. PropSounds.All, .. LevelSounds.All,
            .. HazardSounds.All, .. HazardSounds.Loops,
            .. LightSounds.All,
            .. RelicSounds.All,
            .. PlatformSounds.All,
            .. SwitchSounds.All,
            .. ArenaSounds.All,
            .. GiantSounds.All,
            .. PotatoSounds.All,
            .. ElderScorpionSounds.All,
            .. CentipedeSounds.All, .. CentipedeSounds.Loops,
            BossTune.Forest,
            BossTune.Challenge,
            theme.Music,
        ],
    };

    /// <summary>A seed that depends on the name alone, as a string's own hash code does not between runs.</summary>
    private static int SeedOf(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }
}
