namespace Zelvor.Engine;

/// <summary>An upright capsule that a behaviour moves by a displacement, and that slides along the solids it meets.</summary>
public sealed class CharacterMover : Solid
{
    /// <summary>A move that meets one solid after another bends along each, at most this many times.</summary>
    private const int MostBends = 4;

    /// <summary>How many rounds of pushing out of solids a move begins with, for when something has moved into the capsule.</summary>
    private const int MostPushes = 3;

    public float Radius { get; set; } = 0.5f;

    /// <summary>From the bottom of the capsule to its top; never less than twice the radius.</summary>
    public float Height { get; set; } = 2;

    /// <summary>The gap kept from whatever it touches, so that a move which starts against a solid starts outside it.</summary>
    public float SkinWidth { get; set; } = 0.02f;

    /// <summary>The steepest ground it walks up, in degrees; anything steeper is a wall to it.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>Whether its last move met ground beneath it.</summary>
    public bool IsGrounded { get; private set; }

    internal override float Reach => MathF.Max(Height / 2, Radius);

    /// <summary>Moves as far as the displacement goes, sliding along what it meets, and no further into it.</summary>
    public void Move(Vector3 displacement)
    {
        IsGrounded = false;
        var keep = Radius + SkinWidth;
        var floor = MathF.Cos(float.DegreesToRadians(SlopeLimit));
        var start = Centre;
        var centre = PushedOut(start, keep);
        var remaining = Maths.Finite(displacement);
        Vector3? earlier = null;
        for (var bend = 0; bend < MostBends && remaining.LengthSquared() > 1e-12f; bend++)
        {
            var (from, to) = Core(centre);
            if (Space.Sweep(this, from, to, keep, remaining) is not { } hit)
            {
                centre += remaining;
                break;
            }

            centre += remaining * hit.Share;
            remaining *= 1 - hit.Share;
            var normal = hit.Normal;
            var walkable = normal.Y >= floor;
            IsGrounded |= walkable;

            // Ground it can walk on holds it up where it lands: it does not slide down a slope for being pulled down.
            var slide = Along(walkable && remaining.Y < 0 ? remaining with { Y = 0 } : remaining, normal);

            // A slope too steep to walk lifts nobody: met from the side, it is a wall.
            var flat = new Vector3(normal.X, 0, normal.Z);
            if (normal.Y < floor && slide.Y > MathF.Max(remaining.Y, 0) && flat.LengthSquared() > 1e-8f)
            {
                normal = Vector3.Normalize(flat);
                slide = Along(remaining, normal);
            }

            // Sliding off one surface back into the one before means a crease, and only its line is left to follow.
            if (earlier is { } before && Vector3.Dot(slide, before) < -1e-6f)
            {
                var crease = Vector3.Cross(before, normal);
                var length = crease.LengthSquared();
                slide = length > 1e-8f ? crease * (Vector3.Dot(remaining, crease) / length) : Vector3.Zero;
            }

            remaining = slide;
            earlier = normal;
        }

        Owner.Position += centre - start;
    }

    internal override float Gap(Vector3 from, Vector3 to, out Vector3 outward)
    {
        var (bottom, top) = Core(Centre);
        var (onSegment, onCore) = Closest.Between(from, to, bottom, top);
        var apart = onSegment - onCore;
        var length = apart.Length();
        outward = length > 1e-6f ? apart / length : Vector3.UnitX;
        return length - Radius;
    }

    /// <summary>What is left of a move once it no longer goes into a surface.</summary>
    private static Vector3 Along(Vector3 move, Vector3 normal)
    {
        var into = Vector3.Dot(move, normal);
        return into < 0 ? move - (normal * into) : move;
    }

    /// <summary>The segment down the middle of the capsule, at whose every point the round of its radius is centred.</summary>
    private (Vector3 Bottom, Vector3 Top) Core(Vector3 centre)
    {
        var half = Vector3.UnitY * MathF.Max((Height / 2) - Radius, 0);
        return (centre - half, centre + half);
    }

    private Vector3 PushedOut(Vector3 centre, float keep)
    {
        for (var push = 0; push < MostPushes; push++)
        {
            var pushed = false;
            foreach (var solid in Space.Blocking(this))
            {
                var (from, to) = Core(centre);
                var gap = solid.Gap(from, to, out var outward) - keep;
                if (gap < -Space.Touching)
                {
                    centre -= outward * gap;
                    pushed = true;
                }
            }

            if (!pushed)
                break;
        }

        return centre;
    }
}
