namespace Zelvor.Content;

/// <summary>Lays the faces that warm springs carry the hero up: a vent at the foot, whose column rises over the lip on its own beat.</summary>
/// <remarks>The face asks no jump of the walk: the column carries him, so it is laid as a climb that something carries him up.</remarks>
public static class GeyserPlacement
{
    /// <summary>How far before the foot of the face the vent lies: its column rises clear of the rock, and he steps off it onto the lip.</summary>
    private const float VentBeforeFace = 1.2f;

    /// <summary>How far over the lip the column stands, so that he bobs at its top with his feet above the ground there.</summary>
    private const float OverLip = 1;

    extension(LevelBuilder level)
    {
        /// <summary>A face that high, with a warm spring at its foot that first blows after that delay and then after every pause; the vent is named.</summary>
        /// <remarks>The ground before the face should be flat where the vent lies.</remarks>
        public Stretch SpringUp(float by, float delay = 0, float waits = 3, string name = "spring")
        {
            if (by <= 0)
                throw new ArgumentException($"A spring carries the hero up a face, not down one of {by}.");

            var vent = level.Cursor.Back(VentBeforeFace);
            var face = level.Carried(() => level.Cliff(by));
            Geyser.Build(level.Scene, vent, delay, waits, carries: by + OverLip);
            level.Mark(new Landmark(LandmarkKind.Spot, name, vent));
            return face;
        }
    }
}
