namespace Zelvor.Content;

/// <summary>Puts a level's hidden ways: banks of earth before the path that look solid and fade to show what is behind them as the hero walks there.</summary>
/// <remarks>
/// A bank stands in front of the plane of play, so nothing stands on it and nothing is stopped by it; it only hides. What it
/// hides is laid as usual, so that every jump behind it is one the hero can make once he sees it.
/// </remarks>
public static class HiddenWayPlacement
{
    /// <summary>How far before the path a bank stands.</summary>
    private const float FrontDepth = -1.2f;

    /// <summary>How far a bank reaches down below the lowest ground it covers, so that no hollow behind it shows under it.</summary>
    private const float BelowTheGround = 9;

    /// <summary>How far in from each end its shoulders round off, and how far past each end its foot spreads.</summary>
    private const float Shoulder = 2.5f, Foot = 1.2f;

    extension(Stretch stretch)
    {
        /// <summary>
        /// A bank before the path from one share of the stretch to another, its top that high over the higher of the two
        /// ends, which turns see-through while the hero is behind it.
        /// </summary>
        public Stretch Bank(float from, float to, float high)
        {
            stretch.Level.Bank(stretch.At(from), stretch.At(to), high);
            return stretch;
        }
    }

    extension(LevelBuilder level)
    {
        /// <summary>A bank before the path between two points of its ground, its top that high over the higher of them.</summary>
        /// <param name="lowest">The lowest ground that it covers, when the way dips behind it below both of its ends.</param>
        public void Bank(Vector2 left, Vector2 right, float high, float? lowest = null)
        {
            var top = MathF.Max(left.Y, right.Y) + high;
            var floor = MathF.Min(lowest ?? float.PositiveInfinity, MathF.Min(left.Y, right.Y)) - BelowTheGround;
            PathPoint[] outline =
            [
                new(new Vector2(left.X - Foot, floor), Sharp: true),
                new(new Vector2(left.X - Foot, left.Y - 0.5f), Sharp: true),
                new(new Vector2(left.X, left.Y + (high * 0.4f))),
                new(new Vector2(left.X + Shoulder, top)),
                new(new Vector2(right.X - Shoulder, top)),
                new(new Vector2(right.X, right.Y + (high * 0.4f))),
                new(new Vector2(right.X + Foot, right.Y - 0.5f), Sharp: true),
                new(new Vector2(right.X + Foot, floor), Sharp: true),
            ];

            var bank = level.Scene.Add("hidden-way bank", 0, 0, FrontDepth);
            var ground = bank.Add(new PathTerrain(outline, closed: true, level.Theme.Ground) { Surface = level.Theme.Surface });
            Lights.SeeThrough(ground);
        }
    }
}
