namespace Zelvor.Content;

/// <summary>Puts small things on a level's surfaces, each upright and sunk into the ground by as much as the slope under it needs.</summary>
/// <remarks>
/// The pieces stand side by side on their sheet in slots of one width, in the order given, each with its foot on one base
/// line. What stands behind the grass is drawn before the ground, and what stands in it after.
/// </remarks>
/// <param name="pieces">Each piece's name and its reach to either side of its foot, in units.</param>
internal sealed class GroundCover(LevelBuilder level, string sheet, float slotWidth, float baseLine, IReadOnlyList<(string Name, float HalfWidth)> pieces)
{
    /// <summary>The orders just behind the ground and just in front of it.</summary>
    public const int Behind = -6, InFront = 6;

    /// <summary>How near the end of a surface, where it falls away, a thing may stand.</summary>
    private const float EdgeKeep = 1.2f;

    /// <summary>How far the foot of a small thing goes below the surface, so that it grows out of the grass.</summary>
    private const float Sink = 0.08f;

    /// <summary>A piece that reaches further than this to either side stands wholly on its surface, and only where it is gentle.</summary>
    private const float Broad = 1, Steepest = 0.5f;

    /// <summary>Adds the piece at a place along the surface, unless it would hang over an end or a slope; null then.</summary>
    public SceneObject? Put(Footing surface, string name, float along, int order, float sway = 0)
    {
        var slot = pieces.Select(piece => piece.Name).ToList().IndexOf(name);
        var halfWidth = pieces[slot].HalfWidth;
        var keep = MathF.Max(EdgeKeep, halfWidth > Broad ? halfWidth : 0);
        if (along < keep || along > surface.Length - keep)
            return null;

        var (foot, slope) = surface.At(along);
        if (halfWidth > Broad && slope > Steepest)
            return null;

        var chance = level.Chance;
        var sprite = Backdrop.Anchored(sheet, name, (slot + 0.5f) * slotWidth, baseLine);
        var mirrored = chance.Range(0, 2) == 0;
        var thing = Backdrop.Put(level.Scene, sprite, foot.Down((slope * halfWidth) + Sink), 0, order, mirrored);
        if (sway > 0)
            thing.Sway(sway, seconds: chance.Range(3.5f, 6), phase: chance.Range(0f, 1f));
        return thing;
    }
}
