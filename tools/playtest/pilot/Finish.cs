namespace Zelvor.Playtest;

/// <summary>Whether the level is won: the one place that says so, for every verb and test that plays a route.</summary>
internal static class Finish
{
    private const float Near = 1.5f;

    /// <summary>The hero stands at the level's goal, or has touched it: a temple's relic holds him where he first reaches it.</summary>
    /// <remarks>A walk with no goal, as the shop village's, is never won.</remarks>
    public static bool IsReached(Scene scene, LevelChart chart, Vector2 feet) =>
        chart.Landmarks.FirstOrDefault(mark => mark.Kind == LandmarkKind.Goal) is { } goal
        && (Vector2.Distance(goal.Position, feet) < Near || scene.FindAll<FimDaFase>().Exists(reached => reached.passou));
}
