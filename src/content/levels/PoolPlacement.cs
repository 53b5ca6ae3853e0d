namespace Zelvor.Content;

/// <summary>Lays the swamp's pools of foul water across a level's walk, and the logs that float on them.</summary>
public static class PoolPlacement
{
    /// <summary>How far below the banks the water's face lies, and how far below them a floating log's top rides.</summary>
    private const float FaceBelowBank = 0.8f, LogBelowBank = 0.2f;

    /// <summary>How deep a pool between banks runs: down to where the fall takes the hero, so that he sinks through it.</summary>
    private const float DeepWater = 7.5f;

    extension(LevelBuilder level)
    {
        /// <summary>
        /// A pool of foul water too deep to wade, between two banks at the walk's height, crossed on logs floating with their
        /// middles at those shares of it; the logs, not a leap, carry the hero over, so it may be as wide as the logs allow.
        /// </summary>
        public Stretch LogPool(float width, params float[] logs)
        {
            var pool = level.FoulPool(width);
            foreach (var share in logs)
                pool.FloatingLog(share, above: -LogBelowBank);
            return pool;
        }

        /// <summary>A pool of foul water too deep to wade, whose far bank may stand higher or lower; something placed by it, not a leap, carries the hero over.</summary>
        public Stretch FoulPool(float width, float by = 0)
        {
            var pool = level.Carried(() => level.Gap(width, by));
            Content.SwampWater.Build(level.Scene, pool.Left.Down(DeepWater), width, DeepWater - FaceBelowBank, foul: true);
            return pool;
        }

        /// <summary>A shallow pool of foul water sunk that far into the ground, which the hero may wade out of, hurt, or cross on logs.</summary>
        public Stretch ShallowPool(float width, float deep, params float[] logs)
        {
            level.Cliff(-deep);
            var bed = level.Flat(width);
            Content.SwampWater.Build(level.Scene, bed.Left, width, deep - FaceBelowBank, foul: true);
            foreach (var share in logs)
                bed.FloatingLog(share, above: deep - LogBelowBank);
            level.Cliff(deep);
            return bed;
        }
    }
}
