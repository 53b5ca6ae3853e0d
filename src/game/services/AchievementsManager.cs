namespace Zelvor.Game;

/// <summary>The games service's achievements that play counts up.</summary>
public static class AchievementsManager
{
    /// <summary>An ordinary chest opened; counted only for a player who is signed in.</summary>
    public static void BausNormais()
    {
        if (!GPGS_Helper.Instance.Authenticated)
            return;
    }

    /// <summary>A legendary chest opened; counted only for a player who is signed in.</summary>
    public static void BausLendarios()
    {
        if (!GPGS_Helper.Instance.Authenticated)
            return;
    }
}
