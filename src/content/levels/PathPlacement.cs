namespace Zelvor.Content;

/// <summary>Puts a level's moving platforms along their paths, and the ravines and shafts that they carry the hero over.</summary>
/// <remarks>
/// A platform that shuttles waits at each end of its path, so that the hero can step on and off; one that circles never
/// stops. A route rides one with <c>Ride</c> at the name of the place where it waits for him.
/// </remarks>
public static class PathPlacement
{
    /// <summary>How long a shuttle waits at each end.</summary>
    public const float DwellSeconds = 1.4f;

    /// <summary>The space left between a docked platform and the lip beside it.</summary>
    private const float DockGap = 0.1f;

    extension(LevelBuilder level)
    {
        /// <summary>
        /// A ravine of any width, whose far side may be higher or lower, crossed on a platform that shuttles from lip to
        /// lip in that many seconds a way. The place where it waits at the near lip is named "ride 1", "ride 2" and on.
        /// </summary>
        public Stretch Ferry(float width, float by = 0, float seconds = 4, Template? platform = null, string? name = null) =>
            Carry(level, width, by, seconds, platform, name);

        /// <summary>
        /// A shaft just wide enough for a lift, which carries the hero up (or down) that far to the ground beyond it in that
        /// many seconds a way. The place where it waits at the bottom (or top) is named as a ferry's is.
        /// </summary>
        public Stretch Lift(float by, float seconds = 4, Template? platform = null, string? name = null) =>
            Carry(level, width: null, by, seconds, platform, name);
    }

    extension(Stretch stretch)
    {
        /// <summary>A platform that shuttles along these points, given from where it starts, in that many seconds a way.</summary>
        /// <param name="path">The first is where it starts, usually zero. Corners stay sharp.</param>
        public Stretch MovingPlatform(Template platform, Vector2 from, float seconds, params Vector2[] path)
        {
            Shuttle(stretch.Level, stretch.Level.Scene.Spawn(platform, default), from, seconds, path);
            return stretch;
        }

        /// <summary>A platform that goes round a loop through these points, given from a place, in that many seconds a lap.</summary>
        /// <param name="loop">Rounded off at every point, so that the platform circles smoothly.</param>
        public Stretch CirclingPlatform(Template platform, Vector2 around, float seconds, params Vector2[] loop)
        {
            var moved = stretch.Level.Scene.Spawn(platform, default);
            var rail = Rail(stretch.Level, moved, around);
            var path = rail.Add(new QV_ObjectPath());
            path.PathData.Closed = true;
            foreach (var point in loop)
                path.AddPoint(point);
            rail.Add(new QV_ObjectFollowPath { objectTransform = moved, looping = true, syncVelocity = true, timeCicle = seconds });
            return stretch;
        }

        /// <summary>A log floating at that share of the stretch, its top that far above the ground there.</summary>
        public Stretch FloatingLog(float at, float above = 0)
        {
            stretch.Level.Scene.Spawn(MovingPlatforms.FloatingLog, new Vector3(stretch.At(at).Up(above), 0));
            return stretch;
        }
    }

    /// <param name="width">How wide the gap is; by default just wider than the platform, as a lift's shaft is.</param>
    private static Stretch Carry(LevelBuilder level, float? width, float by, float seconds, Template? platform, string? name)
    {
        var moved = level.Scene.Spawn(platform ?? MovingPlatforms.Log, default);
        var half = WidthOf(moved) / 2;
        var across = width ?? ((2 * half) + (2 * DockGap));
        if (across < (2 * half) + (2 * DockGap))
            throw new ArgumentException($"A ravine {across} across is narrower than its platform, which is {2 * half} wide.");

        var gap = level.Carried(() => level.Gap(across, by));
        var near = gap.Left + new Vector2(half + DockGap, 0);
        var far = gap.Right - new Vector2(half + DockGap, 0);
        Shuttle(level, moved, near, seconds, [Vector2.Zero, far - near]);
        level.Mark(new Landmark(LandmarkKind.Spot, name ?? RideName(level), near));
        return gap;
    }

    private static void Shuttle(LevelBuilder level, SceneObject moved, Vector2 from, float seconds, Vector2[] path)
    {
        var rail = Rail(level, moved, from);
        rail.Add(new PathTerrain([.. path.Select(point => new PathPoint(point, Sharp: true))], closed: false)).Collider.Enabled = false;
        rail.Add(new Terreno_ObjectFollowPath_v2 { objectTransform = moved, syncVelocity = true, timeCicle = seconds, offInEnd = true });
        rail.Add(new PathDwell { seconds = DwellSeconds });
    }

    /// <summary>Puts the platform where its path starts, and beside it the object that holds its path and moves it.</summary>
    private static SceneObject Rail(LevelBuilder level, SceneObject moved, Vector2 from)
    {
        moved.Position = new Vector3(from, 0);
        var rail = level.Scene.Add($"{moved.Name} path");
        rail.Position = new Vector3(from, 0);
        return rail;
    }

    private static float WidthOf(SceneObject platform) => platform.Get<BoxCollider>().Size.X;

    private static string RideName(LevelBuilder level) =>
        $"ride {level.Landmarks.Count(mark => mark.Name.StartsWith("ride ", StringComparison.Ordinal)) + 1}";
}
