namespace Zelvor.Content;

/// <summary>Puts a level's own set pieces, the landmarks that a player knows it by, among its theme's scenery.</summary>
public static class SetPiecePlacement
{
    extension(Stretch stretch)
    {
        /// <summary>A piece of the level's own art with its anchor on the ground at that share of the stretch, at a depth behind the path or before it.</summary>
        /// <param name="sink">How far below the ground the anchor goes, so that a piece's foot is buried in it.</param>
        public Stretch SetPiece(Sprite piece, float at, float depth, float sink = 0, bool mirrored = false, int order = 0)
        {
            Backdrop.Put(stretch.Level.Scene, piece, stretch.At(at).Down(sink), depth, order, mirrored);
            return stretch;
        }

        /// <summary>A piece of the level's own art with its anchor at a point of the world, at a depth.</summary>
        public Stretch SetPiece(Sprite piece, Vector2 where, float depth, bool mirrored = false, int order = 0)
        {
            Backdrop.Put(stretch.Level.Scene, piece, where, depth, order, mirrored);
            return stretch;
        }
    }
}
