namespace Zelvor.Content;

/// <summary>Puts a level's channels of deep swamp water, the rafts that carry the hero down them, and the boughs that hang over them.</summary>
public static class RaftPlacement
{
    /// <summary>How far below the raft's deck the water's face lies, so that the raft sits in it.</summary>
    private const float FaceBelowDeck = 0.45f;

    /// <summary>How deep the channel's water reaches: past the bottom of any view over it, and down to the fall that takes the hero.</summary>
    private const float ChannelDepth = 9;

    /// <summary>How far under the face the dark of deep water begins, and the size of its piece, in units.</summary>
    private const float DeepBelowFace = 0.4f, DeepPieceWidth = 1, DeepPieceHeight = 10;

    extension(LevelBuilder level)
    {
        /// <summary>
        /// A channel of deep, foul water that many units long, ridden from bank to bank on a raft in that many seconds a way.
        /// The place where the raft waits at the near bank is named as a ferry's is, "ride 1", "ride 2" and on.
        /// </summary>
        public Stretch Channel(float length, float seconds, float by = 0)
        {
            var channel = level.Ferry(length, by, seconds, Raft.Reeds);
            var face = MathF.Min(channel.Left.Y, channel.Right.Y) - FaceBelowDeck;
            var water = SwampWater.Build(level.Scene, new Vector2(channel.Left.X, face - ChannelDepth), channel.Length, ChannelDepth, foul: true);

            // Deep water darkens downward, under the murk's even colour.
            var deep = Hazards.AddLook(water, "deep", Raft.Look("deep-water", 760, 0), Hazards.OverTheHero, y: ChannelDepth - DeepBelowFace);
            deep.Owner.LocalScale = new Vector3(channel.Length / DeepPieceWidth, (ChannelDepth - DeepBelowFace) / DeepPieceHeight, 1);
            return channel;
        }
    }

    extension(Stretch channel)
    {
        /// <summary>A bough hanging low over the raft's way at that share of the channel, to be crouched under.</summary>
        public Stretch LowBranch(float at)
        {
            Content.LowBranch.Build(channel.Level.Scene, channel.At(at));
            return channel;
        }
    }
}
