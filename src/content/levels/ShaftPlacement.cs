namespace Zelvor.Content;

/// <summary>Lays an upright shaft on a level's walk, climbed on stones that slide out of its two walls in turn.</summary>
/// <remarks>Each stone's top is named "stone 1", "stone 2" and on, from the bottom up.</remarks>
public static class ShaftPlacement
{
    /// <summary>How thick the shaft's left wall is, the rock that hangs down to the doorway the walk comes in by.</summary>
    private const float WallThickness = 6;

    /// <summary>How far a stone reaches out of its wall, and how far below its top its middle lies.</summary>
    private const float StoneReach = 2, StoneHalf = 0.5f;

    /// <summary>How high over the floor the first stone's top is, so that it comes out above the head of one who stands under it.</summary>
    private const float FirstStone = 4.4f;

    extension(LevelBuilder level)
    {
        /// <summary>
        /// A shaft whose floor is that wide and whose right wall rises that high to the ground the walk goes on from; its left
        /// wall hangs down to a doorway over the floor. Stones come out of the walls by turns, one every so many units up,
        /// each a beat after the one below it, so that a climber can ride the wave up. Returns the floor.
        /// </summary>
        /// <param name="stays">Seconds a stone stays out, its slides included.</param>
        /// <param name="waits">Seconds a stone waits in its wall between outings.</param>
        public Stretch Shaft(float width, float height, float doorway = 5.5f, float rung = 3, float beat = 1.2f, float stays = 2.4f, float waits = 2.4f)
        {
            var across = width - (2 * StoneReach);
            if (!Reach.Spans(across, rung, jumps: 1))
                throw new ArgumentException($"Stones {across} apart and {rung} up from one another are beyond one jump.");

            var floor = level.Flat(width);
            level.Rock(floor.Left.Up(doorway).Back(WallThickness), WallThickness, height - doorway);
            level.Carried(() => level.Cliff(height));

            var scene = level.Scene;
            var count = (int)MathF.Floor((height - FirstStone - 0.5f) / rung) + 1;
            for (var i = 1; i <= count; i++)
            {
                // The bottom stone comes out of the left wall, so that the last comes out under the lip when the count is even.
                var fromLeft = (count - i) % 2 == 1;
                var top = floor.Left.Y + FirstStone + ((i - 1) * rung);
                var face = new Vector2(fromLeft ? floor.Left.X : floor.Right.X, top - StoneHalf);
                WallStone.Build(scene, face, right: fromLeft, delay: i * beat, stays, waits);
                level.Mark(new Landmark(LandmarkKind.Spot, $"stone {i}", new Vector2(face.X + ((fromLeft ? 1 : -1) * StoneReach / 2), top)));
            }

            return floor;
        }
    }

    extension(Stretch floor)
    {
        /// <summary>The scene's light fades to that colour while the hero is in the shaft over that floor, between two heights above it.</summary>
        public Stretch ShaftLight(float from, float to, Colour colour)
        {
            Lights.Zone(floor.Level.Scene, new Rect(floor.Left.Up(from), floor.Right.Up(to)), colour);
            return floor;
        }
    }
}
