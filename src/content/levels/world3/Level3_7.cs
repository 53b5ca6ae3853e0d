using static Zelvor.Content.Routes;

namespace Zelvor.Content;

/// <summary>A stilt village on two storeys.</summary>
public static class Level3_7
{
    public static SceneDefinition Definition { get; } = Levels.Define("3-7", new Swamp(), Layout);

    public static IReadOnlyList<Intention> Route { get; } = [GoTo("goal")];

    public static void Layout(LevelBuilder level) => level.Flat(200).Start(at: 0.1f).Goal(at: 0.9f);
}
