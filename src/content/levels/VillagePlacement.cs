namespace Zelvor.Content;

/// <summary>
/// Dresses a stilt village over a level's walk: boardwalks laid on its ground, huts on stilts behind it, thatched roofs
/// and rope bridges over the platforms that make its upper storey, and posts that lanterns swing from.
/// </summary>
/// <remarks>What the hero stands on stays the walk's own ground and platforms; these pieces are only painted over them.</remarks>
public static class VillagePlacement
{
    /// <summary>The sheet of the village's pieces, each standing on (or hung from) the same point of it.</summary>
    public const string Art = "landmarks/3-7";

    private static readonly Vector2 Anchor = new(400, 700);

    /// <summary>One length of boardwalk, the width a roof covers, and the width a rope bridge spans, in units.</summary>
    public const float DeckLength = 8, RoofWidth = 6, BridgeWidth = 12;

    /// <summary>Just before the path, so that paint over what the hero stands on covers its edge and not him.</summary>
    private const float OverThePath = -0.05f;

    /// <summary>How far behind the path the walls under a roof stand, so that the hero walks in front of them.</summary>
    private const float UnderTheRoof = 0.3f;

    /// <summary>Where on its post a lantern hangs, from the post's foot.</summary>
    private static readonly Vector2 PostArm = new(1.3f, 6.4f);

    public static Sprite Piece(string piece) => new(Art, piece) { Pivot = Anchor };

    extension(Stretch stretch)
    {
        /// <summary>Planks on posts along the whole of a flat stretch.</summary>
        public Stretch Boardwalk()
        {
            var lengths = (int)MathF.Ceiling(stretch.Length / DeckLength);
            var step = stretch.Length / lengths;
            for (var i = 0; i < lengths; i++)
                Backdrop.Put(stretch.Level.Scene, Piece("deck"), stretch.Left + new Vector2((i + 0.5f) * step, 0), OverThePath, mirrored: i % 2 == 1);
            return stretch;
        }

        /// <summary>A thatched roof over a platform as wide as a roof, with the walls and stilts of its hut behind the path below it.</summary>
        public Stretch Roof(bool mirrored = false)
        {
            var scene = stretch.Level.Scene;
            Backdrop.Put(scene, Piece("hut-under"), stretch.Middle, UnderTheRoof, mirrored: mirrored);
            Backdrop.Put(scene, Piece("roof"), stretch.Middle, OverThePath, mirrored: mirrored);
            return stretch;
        }

        /// <summary>A rope bridge over a platform as wide as a bridge, nets hung to dry beneath its planks.</summary>
        public Stretch RopeBridge()
        {
            Backdrop.Put(stretch.Level.Scene, Piece("bridge"), stretch.Middle, OverThePath);
            return stretch;
        }

        /// <summary>A hut on stilts standing in the bog at that share of the stretch, that far behind the path.</summary>
        public Stretch StiltHut(float at, float depth, bool mirrored = false, string kind = "hut")
        {
            Backdrop.Put(stretch.Level.Scene, Piece(kind), stretch.At(at).Down(1), depth, mirrored: mirrored);
            return stretch;
        }

        /// <summary>A post at that share of the stretch with a lantern swinging from its arm.</summary>
        public Stretch LanternPost(float at, bool mirrored = false)
        {
            var foot = stretch.At(at);
            Backdrop.Put(stretch.Level.Scene, Piece("post"), foot, UnderTheRoof / 2, mirrored: mirrored);
            return stretch.Lantern(foot + new Vector2(mirrored ? -PostArm.X : PostArm.X, PostArm.Y));
        }
    }
}
