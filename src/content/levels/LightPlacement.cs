using System.Runtime.CompilerServices;

namespace Zelvor.Content;

/// <summary>Puts a level's lights on its walk: torches, braziers and lanterns, lighting and height zones, fog, and night.</summary>
public static class LightPlacement
{
    /// <summary>How tall a zone reaches above the ground it is given along.</summary>
    private const float ZoneHeight = 14;

    /// <summary>The dark of a night lit only by what the hero carries.</summary>
    public static readonly Colour Night = Colour.Hex(0x1a2040);

    private static readonly ConditionalWeakTable<LevelBuilder, TargetCameraSwitch> Switched = [];

    extension(Stretch stretch)
    {
        /// <summary>A torch on the wall behind the path at that share of the stretch, that high above the ground.</summary>
        public Stretch Torch(float at = 0.5f, float up = 2.5f)
        {
            Lights.Put(stretch.Level.Scene, Lights.Torch, stretch.At(at).Up(up));
            return stretch;
        }

        /// <summary>A brazier standing on the ground at that share of the stretch, a little behind the path.</summary>
        public Stretch Brazier(float at = 0.5f)
        {
            Lights.Put(stretch.Level.Scene, Lights.Brazier, stretch.At(at));
            return stretch;
        }

        /// <summary>A lantern swinging from the point it hangs at.</summary>
        public Stretch Lantern(Vector2 where)
        {
            Lights.Put(stretch.Level.Scene, Lights.Lantern, where);
            return stretch;
        }

        /// <summary>The scene's light fades to that colour while the hero is above the ground between two shares of the stretch.</summary>
        public Stretch LightZone(float from, float to, Colour colour)
        {
            Lights.Zone(stretch.Level.Scene, Span(stretch, from, to), colour);
            return stretch;
        }

        /// <summary>Between two shares of the stretch, the target camera follows the hero at a fixed height.</summary>
        public Stretch HeightZone(float from, float to, float height)
        {
            TargetCamera(stretch.Level);
            var area = Span(stretch, from, to);
            var zone = stretch.Level.Scene.Add("height zone", area.Centre.X, area.Centre.Y);
            zone.Add(new BoxCollider { Size = area.Size, IsTrigger = true });
            zone.Add(new PontoCamTriggerAlvo { altura = height });
            return stretch;
        }

        /// <summary>A ball of fog at that share of the stretch, resting its middle that high above the ground.</summary>
        public Stretch Fog(float at, float radius, float up = 0, Colour? colour = null, float depth = -0.5f)
        {
            Lights.Fog(stretch.Level.Scene, new Vector3(stretch.At(at).Up(up), depth), radius, colour ?? Colour.Hex(0xdde6ee));
            return stretch;
        }

        /// <summary>Makes a piece of ground see-through while the hero is behind it.</summary>
        public Stretch SeeThrough(PathTerrain piece)
        {
            Lights.SeeThrough(piece);
            return stretch;
        }
    }

    extension(LevelBuilder level)
    {
        /// <summary>Makes the level night, but for a light in the hero's hand that opens the dark round him.</summary>
        public LevelBuilder HandLight(Colour? night = null)
        {
            Lights.HandLight(level.Scene, night ?? Night);
            return level;
        }

        /// <summary>Sets the scene's light, which lighting zones fade from and back to: dim for a cave.</summary>
        public LevelBuilder Light(Colour colour)
        {
            Lights.Global(level.Scene).Colour = colour;
            return level;
        }
    }

    /// <summary>Hands the level's camera to the target camera once, before any height zone starts.</summary>
    private static void TargetCamera(LevelBuilder level)
    {
        if (Switched.TryGetValue(level, out _))
            return;

        Switched.Add(level, level.Scene.Add("target camera").Add(new TargetCameraSwitch()));
    }

    /// <summary>From the ground between two shares of a stretch up to the height of a zone.</summary>
    private static Rect Span(Stretch stretch, float from, float to)
    {
        var (left, right) = (stretch.At(from), stretch.At(to));
        var floor = MathF.Min(left.Y, right.Y) - 1;
        return new Rect(new Vector2(left.X, floor), new Vector2(right.X, MathF.Max(left.Y, right.Y) + ZoneHeight));
    }
}
