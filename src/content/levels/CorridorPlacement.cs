namespace Zelvor.Content;

/// <summary>Puts the tomb builders' corridors on a level's walk: roofs too low to jump under, and spear slabs laid on a slope.</summary>
public static class CorridorPlacement
{
    /// <summary>How deep the rock of a low roof goes above its underside, enough that no view sees over it.</summary>
    private const float RoofThickness = 14;

    extension(Stretch stretch)
    {
        /// <summary>A roof of rock between two shares of a flat stretch, its underside that high over the floor.</summary>
        /// <remarks>At 4.4 over the floor a jump lifts him no more than a foot, never clear of a spear's reach.</remarks>
        public Stretch LowRoof(float from, float to, float up = 4.4f)
        {
            var (left, right) = (stretch.At(from), stretch.At(to));
            stretch.Level.Rock(left.Up(up), right.X - left.X, RoofThickness);
            return stretch;
        }

        /// <summary>A slab of floor spears set into a slope at that share of it, thrusting square out of the slope.</summary>
        public Stretch SlopeSpears(float at, float every = 1.2f, float share = 0.2f)
        {
            var slope = stretch.Right - stretch.Left;
            var trap = FloorSpears.Build(stretch.Level.Scene, stretch.At(at), every, share);
            trap.Angle = float.RadiansToDegrees(MathF.Atan2(slope.Y, slope.X));
            return stretch;
        }
    }
}
