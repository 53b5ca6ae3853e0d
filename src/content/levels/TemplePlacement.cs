namespace Zelvor.Content;

/// <summary>Puts the things that only temples have on their walk: the relic at the end, and ravines brimming with swamp water or fire.</summary>
public static class TemplePlacement
{
    /// <summary>How far under the lower lip of a ravine its water stands, so that a fall splashes in before it drowns him.</summary>
    private const float WaterBelowLip = 1.2f;

    /// <summary>How far down the water goes, past the fall that takes him, so that no camera sees its bottom.</summary>
    private const float WaterDepth = 7;

    /// <summary>How far under the lower lip of a ravine its flames burn, out of reach of a jump over it.</summary>
    private const float FireBelowLip = 2.6f;

    extension(Stretch stretch)
    {
        /// <summary>The temple's goal: its world's relic on an altar at that share of the stretch, named "goal".</summary>
        public Stretch Relic(int world, float at = 0.5f)
        {
            stretch.Level.GoalPiece = (scene, ground) => Content.Relic.Build(scene, ground, world);
            return stretch.Goal(at);
        }

        /// <summary>Fills a ravine with deep swamp water, which slows whoever falls in until he sinks out of reach.</summary>
        /// <remarks>The stretch is the ravine itself, as a gap, a rope swing or a ferry lays it.</remarks>
        public Stretch Flooded()
        {
            var face = MathF.Min(stretch.Left.Y, stretch.Right.Y) - WaterBelowLip;
            var bottom = new Vector2(stretch.Left.X - 0.5f, face - WaterDepth);
            Content.SwampWater.Build(stretch.Level.Scene, bottom, stretch.Length + 1, WaterDepth, foul: true);
            return stretch;
        }

        /// <summary>Sets a ravine's floor burning under its lips: what falls short burns as it drops.</summary>
        /// <remarks>The stretch is the ravine itself, as a gap lays it.</remarks>
        public Stretch Ablaze()
        {
            var floor = MathF.Min(stretch.Left.Y, stretch.Right.Y) - FireBelowLip;
            HarmfulGround.Fire(stretch.Level.Scene, new Vector2(stretch.Left.X, floor), stretch.Length);
            return stretch;
        }
    }
}
