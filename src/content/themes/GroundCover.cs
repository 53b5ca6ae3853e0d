namespace Zelvor.Content;

/// <summary>A sheet of small things that stand on the ground, side by side in slots, and the way to plant them.</summary>
/// <remarks>
/// Everything stands upright and is sunk into the ground by as much as the slope under it needs. What stands behind the
/// lip is drawn before the ground, and what stands in it after; the orders of both lie round the ground's own.
/// </remarks>
internal sealed class GroundCover(string sheet, params (string Piece, float HalfWidth)[] pieces)
{
    public const int Behind = -6, InFront = 6;

    /// <summary>The width of a slot on the sheet, and the height of the line that the pieces stand on.</summary>
    private const float SlotWidth = 270, BaseLine = 200;

    /// <summary>How near the end of a surface, where it falls away, a thing may stand.</summary>
    private const float EdgeKeep = 1.2f;

    /// <summary>How far the foot of a small thing goes below the surface, so that it grows out of the lip.</summary>
    private const float Sink = 0.08f;

    /// <summary>Reaching further than this to either side, a thing is broad, and stands only on gentle ground.</summary>
    private const float Broad = 1, Gentle = 0.5f;

    /// <summary>Plants a piece at a place along the surface, unless it is too near an end or too broad for the slope.</summary>
    public SceneObject? Put(LevelBuilder level, Footing surface, string name, float along, int order, float sway = 0)
    {
        var slot = Array.FindIndex(pieces, piece => piece.Piece == name);
        var halfWidth = pieces[slot].HalfWidth;
        var keep = MathF.Max(EdgeKeep, halfWidth > Broad ? halfWidth : 0);
        if (along < keep || along > surface.Length - keep)
            return null;

        var (foot, slope) = surface.At(along);
        if (halfWidth > Broad && slope > Gentle)
            return null;

        var chance = level.Chance;
        var sprite = Backdrop.Anchored(sheet, name, (slot + 0.5f) * SlotWidth, BaseLine);
        var thing = Backdrop.Put(level.Scene, sprite, foot.Down((slope * halfWidth) + Sink), 0, order, chance.Range(0, 2) == 0);
        return sway > 0 ? thing.Sway(sway, seconds: chance.Range(3.5f, 6), phase: chance.Range(0f, 1f)) : thing;
    }
}
