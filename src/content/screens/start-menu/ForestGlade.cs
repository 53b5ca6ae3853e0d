/*
 * Paints the start menu's background as flat planes at different depths, seen by one slowly
 * drifting camera. Plane scales each layer to cancel its distance, so the art lines up as drawn
 * while the camera is at rest, and the drift then shifts near layers more than far ones. Build
 * works from the valley to the ferns and hangs the title from the camera. At turns sheet pixels
 * into places on a plane, Painting adds pieces of the forest sheet, and the particle styles are
 * shared by the emitters.
 */
namespace Zelvor.Content;

/// <summary>The start menu's picture: the archer and the four stones in a glade that looks out over the journey ahead.</summary>
/// <remarks>Points are given as on the sheets: screen pixels from the upper left, with the camera at rest.</remarks>
public static class ForestGlade
{
    private const string Forest = "menu/forest";

    /// <summary>From here a pixel of art at depth 0 is a pixel of the screen.</summary>
    private const float CameraDistance = 15.588f;

    private static readonly Vector2 Middle = Display.Screen.Centre;
    /// <summary>
    /// Static fields are set in the order they are written, so the sprites and Twinkle must stay
    /// above the particle styles that use them.
    /// </summary>
    private static readonly Sprite Glow = new("effects/particles", "glow");
    private static readonly Sprite Sparkle = new("effects/particles", "sparkle");
    private static readonly Curve Twinkle = new([(0, 0), (0.4f, 1), (1, 0)]);

    private static readonly ParticleStyle Motes = new(Glow)
    {
        Rate = 7,
        Prewarm = true,
        Area = new Vector2(32, 13),
        Life = (4, 7),
        Direction = (40, 140),
        Speed = (0.1f, 0.35f),
        Sway = 0.3f,
        Size = (0.2f, 0.5f),
        Colours = [Colour.Hex(0xffe98a), Colour.Hex(0xfff8cf)],
        OpacityOverLife = Twinkle,
    };

    /// <summary>
    /// Each emitter keeps only about 0.5 × 9 to 0.5 × 12, or 5 to 6, leaves in the air. Without
    /// Prewarm the glade would open with none and take many seconds to fill.
    /// </summary>
    private static readonly ParticleStyle Leaves = new(new Sprite("effects/particles", "leaf"))
    {
        Rate = 0.5f,
        Prewarm = true,
        Area = new Vector2(9, 1),
        Life = (9, 12),
        Direction = (-115, -80),
        Speed = (1, 1.4f),
        Sway = 0.6f,
        Angle = (0, 360),
        Spin = (-90, 90),
        Size = (0.45f, 0.7f),
        Colours = [Colour.Hex(0x8fd14f), Colour.Hex(0x57a845), Colour.Hex(0xe9c34a)],
        OpacityOverLife = new Curve([(0, 0), (0.05f, 1), (0.9f, 1), (1, 0)]),
    };

    /// <summary>
    /// The full width of Area suits the title; the stones take a narrower copy of this style.
    /// </summary>
    private static readonly ParticleStyle Glints = new(Sparkle)
    {
        Rate = 1.4f,
        Area = new Vector2(13.5f, 3),
        Life = (0.6f, 0.9f),
        Spin = 70,
        Size = (0.6f, 1.1f),
        SizeOverLife = Twinkle,
        OpacityOverLife = 1,
    };

    public static void Build(Scene scene)
    {
        var camera = scene.Add("Camera", z: -CameraDistance);
        camera.Add(new Camera { Background = Colour.Hex(0x9fd0b0) });
        // This movement gives the picture its depth. The sky at depth 90 shifts by 15.588 /
        // 105.588, about 0.15 of what the ground does, and the ferns at -3 by about 1.24.
        camera.Drift(new Vector2(0.5f, 0.1f), seconds: 22);

        AddValley(scene);
        AddTrees(scene);

        Painting(Plane(scene, "ground", depth: 0)).Piece("ground", Middle, order: 0);
        // A hair nearer than the ground, so that the archer and the shrine stand in front of it;
        // the change in scale is under a tenth of a percent.
        var ledge = Plane(scene, "ledge", depth: -0.01f);
        MenuArcher.Build(ledge.At("archer", 250, 560));
        AddShrine(ledge);
        Plane(scene, "air", depth: -0.5f).At("motes", 640, 400).Add(new ParticleEmitter(Motes) { Blend = Blend.Add });

        var ferns = Painting(Plane(scene, "ferns", depth: -3));
        ferns.Piece("ferns-left", new Vector2(0, 760), order: 0).Sway(1.5f, seconds: 4.3f);
        ferns.Piece("ferns-right", new Vector2(1290, 760), order: 0).Sway(1.5f, seconds: 5.1f, phase: 0.4f);

        // The title hangs from the camera, so that it stays over the buttons while the picture drifts.
        var front = Plane(scene, "front", depth: -1);
        front.SetParent(camera);
        AddTitle(front.At("title", 640, 148));
    }

    private static void AddValley(Scene scene)
    {
        var sky = Painting(Plane(scene, "sky", depth: 90));
        sky.Piece("sky", Middle, order: 0);
        // The drift is measured within the plane, which is enlarged about 6.8 times, so 0.6 here
        // looks as wide as 0.6 at depth 0.
        sky.Piece("clouds", Middle, order: 1).Drift(new Vector2(0.6f, 0), seconds: 47);
        Painting(Plane(scene, "valley", depth: 35)).Piece("far", Middle, order: 0);
    }

    private static void AddTrees(Scene scene)
    {
        var middle = Painting(Plane(scene, "middle", depth: 10));
        middle.Piece("middle-left", Middle, order: 0);
        middle.Piece("middle-right", Middle, order: 0);
        middle.Piece("rays", new Vector2(806, 292), order: 1).Pulse(dimmest: 0.5f, seconds: 7).Sway(1.2f, seconds: 17);

        // Trunks have order 0, leaves 1 and the canopy 2, so that leaves come out from behind the
        // canopy and fall in front of the trunks.
        var near = Plane(scene, "near", depth: 0.8f);
        var trees = Painting(near);
        trees.Piece("near-left", Middle, order: 0);
        trees.Piece("near-right", Middle, order: 0);
        trees.Piece("canopy-left", new Vector2(0, 0), order: 2).Sway(0.5f, seconds: 6.1f);
        trees.Piece("canopy-right", new Vector2(1280, 0), order: 2).Sway(0.5f, seconds: 7.3f, phase: 0.3f);
        near.At("leaves", 230, 90).Add(new ParticleEmitter(Leaves) { Order = 1 });
        near.At("leaves", 1090, 90).Add(new ParticleEmitter(Leaves) { Order = 1 });
    }

    private static void AddShrine(SceneObject ledge)
    {
        AddGlow(ledge.At("spiral", 1088, 538), Colour.Hex(0x5fe8d8, 0.6f), size: 1.6f).Pulse(0.2f, seconds: 3.4f);
        AddStone("wind", 1018, 408, Colour.Hex(0x3cc4ff), phase: 0);
        AddStone("heart", 1064, 380, Colour.Hex(0xff4a5e), phase: 0.22f);
        AddStone("energy", 1116, 380, Colour.Hex(0xffb818), phase: 0.44f);
        AddStone("earth", 1162, 408, Colour.Hex(0x35d04a), phase: 0.66f);

        // The phase sets each stone a little behind the one before, so that they bob in a wave. It
        // also varies the glints: 0.6 + 0.22 / 4 gives the heart stone a rate of 0.655.
        void AddStone(string name, float x, float y, Colour light, float phase)
        {
            var stone = ledge.At(name, x, y).Drift(new Vector2(0, 0.14f), seconds: 3.4f, phase);
            // Period and phase equal those of the stone's drift, so glow and bobbing stay in step.
            // The glow is a child because AddGlow scales the object it is given, and would
            // otherwise enlarge the stone too.
            AddGlow(stone.AddChild("glow"), light.Faded(0.75f), size: 1.8f).Pulse(0.55f, seconds: 3.4f, phase);
            stone.Add(new SpriteRenderer(new Sprite("menu/stones", name)) { Order = 1 });
            // The with expression makes a copy, so the title's glints keep their own rate and
            // area.
            var glints = Glints with { Rate = 0.6f + (phase / 4), Area = new Vector2(1.2f), Size = (0.35f, 0.6f) };
            stone.Add(new ParticleEmitter(glints) { Order = 2 });
        }
    }

    private static SceneObject AddGlow(SceneObject glow, Colour colour, float size)
    {
        glow.LocalScale = new Vector3(size, size, 1);
        glow.Add(new SpriteRenderer(Glow) { Colour = colour });
        return glow;
    }

    private static void AddTitle(SceneObject title)
    {
        title.Drift(new Vector2(0, 0.08f), seconds: 5);
        // The clip scales the title and not its plane, whose own scale cancels the depth. The
        // drift above moves the same object but leaves its scale alone, so the two do not clash.
        title.Playing(new Clip(0.9f).Scale(title, (0.2f, new Vector2(0.7f)), (0.9f, Vector2.One, Ease.Overshoot)));
        title.Add(new SpriteRenderer(new Sprite("menu/title", "title")));
        title.AddChild("glints", y: 0.5f).Add(new ParticleEmitter(Glints) { Order = 1 });
    }

    /// <summary>An object at that depth, enlarged just so much that what is put on it looks the size it was drawn.</summary>
    private static SceneObject Plane(Scene scene, string name, float depth)
    {
        var plane = scene.Add(name, z: depth);
        // Size on screen falls with distance from the camera, so the scale grows by the same
        // ratio: depth 10 gives 25.588 / 15.588, about 1.64, and depth -3 about 0.81. Depth must
        // stay above -15.588, where the scale reaches zero.
        var scale = (CameraDistance + depth) / CameraDistance;
        plane.LocalScale = new Vector3(scale, scale, 1);
        return plane;
    }

    private static Rig Painting(SceneObject plane) => new(plane, Forest, Middle);

    /// <summary>
    /// Sheet y runs down and world y runs up, so y is subtracted from the middle. A point 100
    /// pixels right of the middle and 50 above it becomes (100, 50) / PixelsPerUnit, before the
    /// plane's own scale.
    /// </summary>
    private static SceneObject At(this SceneObject plane, string name, float x, float y) =>
        plane.AddChild(name, (x - Middle.X) / Sprite.PixelsPerUnit, (Middle.Y - y) / Sprite.PixelsPerUnit);
}
