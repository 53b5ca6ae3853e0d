namespace Zelvor.Playtest;

/// <summary>Whether the level is won: the one place that says so, for every verb and test that plays a route.</summary>
internal static class Finish
{
    private const float Near = 1.5f;

    /// <summary>The hero stands at the level's goal.</summary>
    public static bool IsReached(LevelChart chart, Vector2 feet)
    {
        var goal = chart.Landmarks.First(mark => mark.Kind == LandmarkKind.Goal).Position;
        return Vector2.Distance(goal, feet) < Near;
    }
}
