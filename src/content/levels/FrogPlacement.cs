namespace Zelvor.Content;

/// <summary>Lays the swamp's springing frogs where the walk needs them: before a face too high to climb, or a pool too wide to leap.</summary>
public static class FrogPlacement
{
    /// <summary>How far before a face a climbing frog sits, so that its throw takes the hero up beside the face and over its lip.</summary>
    private const float FrogFromFace = 2.2f;

    /// <summary>How far before a pool's brink a leaping frog sits.</summary>
    private const float FrogFromBrink = 1.5f;

    extension(LevelBuilder level)
    {
        /// <summary>A run-up with a springing frog at its end, which throws the hero up the face that follows.</summary>
        public Stretch FrogClimb(float runUp, float by, float height = 7)
        {
            level.Flat(runUp).Frog(1 - (FrogFromFace / runUp), height: height);
            return level.Carried(() => level.Cliff(by));
        }

        /// <summary>
        /// A run-up with a springing frog at its end, which throws the hero over the pool of foul water that follows and up
        /// onto its far bank, that much higher: a frog throws him straight up, so it is a bank too high to leap to that asks for it.
        /// </summary>
        public Stretch FrogLeap(float runUp, float pool, float by, float height = 10)
        {
            level.Flat(runUp).Frog(1 - (FrogFromBrink / runUp), height: height);
            return level.FoulPool(pool, by);
        }
    }
}
