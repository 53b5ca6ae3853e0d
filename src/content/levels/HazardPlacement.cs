namespace Zelvor.Content;

/// <summary>Puts a level's traps and hurtful places on its walk, each in one line of its layout.</summary>
public static class HazardPlacement
{
    extension(Stretch stretch)
    {
        /// <summary>A bed of spikes that many units wide, from that share of the stretch on.</summary>
        public Stretch Spikes(float at, float width, HazardMaterial material = HazardMaterial.Stone)
        {
            Content.Spikes.Build(stretch.Level.Scene, stretch.At(at), width, material);
            return stretch;
        }

        /// <summary>A slab of floor spears at that share of the stretch, which thrust that many seconds after the hero steps on.</summary>
        /// <param name="share">The share of the hero's greatest hit points that a strike takes.</param>
        public Stretch Spears(float at, float every = 1.2f, float share = 0.2f, HazardMaterial material = HazardMaterial.Stone)
        {
            FloorSpears.Build(stretch.Level.Scene, stretch.At(at), every, share, material);
            return stretch;
        }

        /// <summary>A pool of swamp water from that share of the stretch, that wide and deep; foul water hurts.</summary>
        public Stretch SwampWater(float at, float width, float depth = 0.9f, bool foul = false)
        {
            Content.SwampWater.Build(stretch.Level.Scene, stretch.At(at), width, depth, foul);
            return stretch;
        }

        /// <summary>A stone in a wall's face at that point, which comes out after that delay, stays out and waits in on its beat.</summary>
        /// <param name="right">It comes out towards the right, from a wall on its left.</param>
        public Stretch WallStone(Vector2 where, float delay, float stays = 2, float waits = 2, bool right = true,
            HazardMaterial material = HazardMaterial.Stone)
        {
            Content.WallStone.Build(stretch.Level.Scene, where, right, delay, stays, waits, material);
            return stretch;
        }

        /// <summary>A geyser at that share of the stretch, first blowing after that delay and then after every pause.</summary>
        public Stretch Geyser(float at, float delay = 0, float waits = 3)
        {
            Content.Geyser.Build(stretch.Level.Scene, stretch.At(at), delay, waits);
            return stretch;
        }

        /// <summary>A thicket of thorned brambles about that many units wide, from that share of the stretch on.</summary>
        public Stretch Thorns(float at, float width = 4.4f)
        {
            HarmfulGround.Thorns(stretch.Level.Scene, stretch.At(at), width);
            return stretch;
        }

        /// <summary>Burning ground that many units wide, from that share of the stretch on.</summary>
        public Stretch Fire(float at, float width)
        {
            HarmfulGround.Fire(stretch.Level.Scene, stretch.At(at), width);
            return stretch;
        }

        /// <summary>A cloud of foul air that many units wide and high, from that share of the stretch on.</summary>
        public Stretch Poison(float at, float width, float height = 3)
        {
            HarmfulGround.Poison(stretch.Level.Scene, stretch.At(at), width, height);
            return stretch;
        }
    }
}
