namespace Zelvor.Content;

/// <summary>Log crossings of more than one piece: a shallow hollow with a log over it, and two logs that meet mid-ravine.</summary>
/// <remarks>Each names the places where its logs wait for the hero as a ferry's are named, "ride 1", "ride 2" and on.</remarks>
public static class RavinePlacement
{
    /// <summary>The space left between a docked log and the lip beside it, and between two logs where they meet.</summary>
    private const float DockGap = 0.1f, MeetingGap = 0.2f;

    /// <summary>The least that each log of a chain travels, so that the two are seen to move.</summary>
    private const float ShortestTravel = 2;

    extension(LevelBuilder level)
    {
        /// <summary>
        /// A hollow a short fall deep, with a log shuttling across it at the height of its lips: one who falls from the log
        /// lands on its floor and climbs the far side. Returns the floor.
        /// </summary>
        public Stretch Hollow(float width, float depth, float seconds = 4)
        {
            var lip = level.Cursor;
            level.Cliff(-depth);
            var floor = level.Flat(width);
            level.Cliff(depth);
            var half = MovingPlatforms.LogWidth / 2;
            var near = lip.Ahead(half + DockGap);
            var far = level.Cursor.Back(half + DockGap);
            if (far.X - near.X < ShortestTravel)
                throw new ArgumentException($"A hollow {width} across leaves its log no room to move.");

            floor.MovingPlatform(MovingPlatforms.Log, near, seconds, Vector2.Zero, far - near);
            level.Mark(new Landmark(LandmarkKind.Spot, RideName(level), near));
            return floor;
        }

        /// <summary>
        /// A ravine crossed on two logs in turn: one leaves each lip at once, they meet and wait side by side in the middle,
        /// and each goes back to its own lip. The first waits at the near lip, the second where they meet.
        /// </summary>
        public Stretch Chain(float width, float by = 0, float seconds = 4)
        {
            var half = MovingPlatforms.LogWidth / 2;
            if (width < (4 * half) + (2 * DockGap) + MeetingGap + (2 * ShortestTravel))
                throw new ArgumentException($"A ravine {width} across is too narrow for two logs to cross it in turn.");

            var gap = level.Carried(() => level.Gap(width, by));
            var (near, far) = (gap.Left.Ahead(half + DockGap), gap.Right.Back(half + DockGap));
            var meeting = gap.Middle;
            var (first, second) = (meeting.Back(half + (MeetingGap / 2)), meeting.Ahead(half + (MeetingGap / 2)));
            gap.MovingPlatform(MovingPlatforms.Log, near, seconds, Vector2.Zero, first - near);
            gap.MovingPlatform(MovingPlatforms.Log, far, seconds, Vector2.Zero, second - far);
            level.Mark(new Landmark(LandmarkKind.Spot, RideName(level), near));
            level.Mark(new Landmark(LandmarkKind.Spot, RideName(level), second));
            return gap;
        }
    }

    private static string RideName(LevelBuilder level) =>
        $"ride {level.Landmarks.Count(mark => mark.Name.StartsWith("ride ", StringComparison.Ordinal)) + 1}";
}
