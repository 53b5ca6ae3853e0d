namespace Zelvor.Content;

/// <summary>Lays the swamp's vines: hollows of thorns crossed vine to vine, and a vine with a monkey on it that drops on whoever climbs before it is shot down.</summary>
public static class VinePlacement
{
    /// <summary>How far before the near lip of a hollow its first vine hangs, over firm ground, to be grabbed standing.</summary>
    private const float FirstVineBack = 1;

    /// <summary>
    /// How much of a thorn hollow's floor is left bare at each wall and on either side of each vine's foot, so that one who
    /// falls in can stand clear of the thorns to climb out, or to take hold of a vine again.
    /// </summary>
    private const float BareFloor = 2.2f;

    /// <summary>How far before the foot of a face its vine hangs, as a climbing rope's does.</summary>
    private const float RopeBeforeFace = 1;

    /// <summary>The width of one bramble of a thorn bed, which comes only in whole brambles.</summary>
    private const float ThornBush = 4.4f;

    /// <summary>How high above the ground the watch of a guarded vine begins: over the head of one who stands at its foot to shoot.</summary>
    private const float WatchFrom = 3.8f;

    /// <summary>The width of a guarded vine's watch, about the vine: only a climber passes through it.</summary>
    private const float WatchWidth = 2.4f;

    /// <summary>Seconds between the monkey's screech and its letting go of the vine.</summary>
    private const float Screech = 0.3f;

    extension(LevelBuilder level)
    {
        /// <summary>
        /// A hollow that deep, floored with thorns, crossed vine to vine: the first by the near lip, the others spread over the
        /// thorns with their knots all that high over the near lip. One who falls climbs out by a vine at the far wall. The
        /// vines are named "NAME 1", "NAME 2" and on; returns the floor.
        /// </summary>
        public Stretch ThornHollow(float width, float depth, int vines = 2, float height = 11, string name = "vine")
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(vines, 2);
            var lip = level.Cursor;
            level.Carried(() => level.Cliff(-depth));
            var floor = level.Flat(width);
            var knot = lip.Y + height;
            new Stretch(level, lip.Back(FirstVineBack), lip).Rope(at: 0, top: height, $"{name} 1");
            for (var vine = 1; vine <= vines; vine++)
            {
                // Thorns between one vine's foot and the next, the last bed running to the bare floor at the far wall.
                var (from, to) = ((float)(vine - 1) / vines * width, (float)vine / vines * width);
                var bed = MathF.Max(1, MathF.Floor((to - from - (2 * BareFloor)) / ThornBush)) * ThornBush;
                floor.Thorns((from + ((to - from - bed) / 2)) / width, bed);
                if (vine < vines)
                    floor.Rope(at: to / width, top: knot - floor.At(to / width).Y, $"{name} {vine + 1}");
            }

            level.RopeUp(depth, $"{name} out");
            return floor;
        }

        /// <summary>
        /// A face that high, climbed by a vine with a monkey hanging on it that high over the foot: it lets go on whoever climbs
        /// up to it, so it is shot down first. The vine is named as a climbing rope is, the monkey "NAME monkey".
        /// </summary>
        public Stretch GuardedVineUp(float by, float monkeyUp, string name = "guarded vine")
        {
            var foot = level.Cursor.Back(RopeBeforeFace);
            var face = level.RopeUp(by, name);
            var scene = level.Scene;
            var foe = scene.Spawn(Creatures.HangingMonkey, new Vector3(foot.Up(monkeyUp) - new Vector2(SwampFoePlacement.Grip.X, 0), 0));

            var watch = scene.Add("vine watch", foot.X, foot.Y);
            var tall = monkeyUp - WatchFrom;
            watch.Add(new BoxCollider { Size = new Vector2(WatchWidth, tall), Offset = new Vector2(0, WatchFrom + (tall / 2)), IsTrigger = true });
            watch.Add(new ZelvorTriggerEvent
            {
                ativaTrigger = foe.Get<IA_Ig11_Macaco>().ViuZelvor,
                destrutivel = true,
                delayActivation = Screech,
                somAtiva = SwampFoeSounds.MonkeyScreech,
            });
            level.Mark(new Landmark(LandmarkKind.Spot, $"{name} monkey", foot.Up(monkeyUp)));
            return face;
        }
    }
}
