namespace Zelvor.Game;

/// <summary>The sums that more than one level camera makes about the hero.</summary>
internal static class FollowRules
{
    public const string HeroTag = "Jogador";

    // Degrees are scaled by 3/180 and not π/180, so a bow drawn straight up still leans the view a little to the right, and
    // one drawn level to the left lifts it a little. The levels are framed with that lean.
    private const float AimRadiansPerDegree = 3f / 180;

    /// <summary>The point the view heads for while the bow is drawn: off the hero towards the aim.</summary>
    public static Vector2 AimGoal(Vector3 hero, float angulo, float shiftX, float shiftY)
    {
        var (sin, cos) = MathF.SinCos(angulo * AimRadiansPerDegree);
        return new Vector2(hero.X + (shiftX * cos), hero.Y + (shiftY * sin));
    }

    /// <summary>A distance ahead of the hero in the way he faces: rightwards, or leftwards while he is turned round.</summary>
    public static float Ahead(SceneObject? hero, float distance) =>
        hero.Exists() && hero.Rotation.IsTurned ? -distance : distance;

    public static SceneObject? FindHero(Scene scene) => scene.Tagged(HeroTag).FirstOrDefault();
}
