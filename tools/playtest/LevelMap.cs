namespace Zelvor.Playtest;

/// <summary>Photographs a whole level.</summary>
internal static class LevelMap
{
    public static void Take(Trial trial, string scene, string file) => throw new NotImplementedException();
}
