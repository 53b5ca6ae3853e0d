namespace Zelvor.Content;

/// <summary>Lays the faces that vine ropes take the hero up and the ravines they swing him across, with the ropes that do it.</summary>
/// <remarks>Neither asks a jump of the walk: the ropes carry him, so each is laid as a crossing that something carries him over.</remarks>
public static class RopePlacement
{
    /// <summary>How far before the foot of a face its rope hangs: close enough to grab standing against the rock, clear of it for his body.</summary>
    private const float RopeBeforeFace = 1;

    /// <summary>How far above the lip a climbing rope's knot is tied, so that the hero at its top looks over the lip before he jumps.</summary>
    private const float KnotOverLip = 3;

    /// <summary>How far before the near lip of a ravine its first rope hangs, over firm ground, to be grabbed standing.</summary>
    private const float FirstRopeBack = 1;

    extension(LevelBuilder level)
    {
        /// <summary>A face of any height, climbed by a rope that hangs just before its foot from a knot over its lip.</summary>
        /// <param name="from">A platform from which the face's top is also jumped to, so that the rope is only the way back up.</param>
        /// <remarks>The ground before the face should be flat where the rope hangs.</remarks>
        public Stretch RopeUp(float by, string name = "rope", Stretch? from = null)
        {
            if (by <= 0)
                throw new ArgumentException($"A rope climbs a face up, not one of {by}.");

            var foot = level.Cursor;
            var face = from is null ? level.Carried(() => level.Cliff(by)) : level.Cliff(by, from);
            new Stretch(level, foot.Back(RopeBeforeFace), foot).Rope(at: 0, top: by + KnotOverLip, name);
            return face;
        }

        /// <summary>
        /// A ravine over a pit, too wide to jump, crossed rope to rope: the first hangs by the near lip, the others spread
        /// over the drop, their knots all that high over the near lip. They are named "NAME 1", "NAME 2" and on.
        /// </summary>
        public Stretch RopeSwing(float width, float by = 0, int ropes = 2, float height = 12, string name = "swing")
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(ropes, 2);
            var gap = level.Carried(() => level.Gap(width, by));
            var knot = gap.Left.Y + height;
            new Stretch(level, gap.Left.Back(FirstRopeBack), gap.Left).Rope(at: 0, top: height, $"{name} 1");
            for (var rope = 1; rope < ropes; rope++)
            {
                var share = (float)rope / ropes;
                gap.Rope(at: share, top: knot - gap.At(share).Y, $"{name} {rope + 1}");
            }

            return gap;
        }
    }
}
