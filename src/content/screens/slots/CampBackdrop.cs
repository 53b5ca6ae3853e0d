namespace Zelvor.Content;

/// <summary>The slot screen's picture: a camp at dusk, with its fire burning between the cards.</summary>
/// <remarks>Points are given as on the sheet: screen pixels from the upper left.</remarks>
public static class CampBackdrop
{
    public const string Sheet = "menu/camp";

    /// <summary>From here a pixel of art at depth 0 is a pixel of the screen.</summary>
    public const float CameraDistance = 15.588f;

    private static readonly Vector2 Middle = Display.Screen.Centre;
    private static readonly Sprite Glow = new("effects/particles", "glow");

    private static readonly ParticleStyle Embers = new(Glow)
    {
        Rate = 9,
        Prewarm = true,
        Area = new Vector2(1.2f, 0.3f),
        Life = (1.4f, 2.6f),
        Direction = (75, 105),
        Speed = (1.2f, 2.4f),
        Sway = 0.8f,
        Size = (0.1f, 0.22f),
        Colours = [Colour.Hex(0xffb040), Colour.Hex(0xff7a2a), Colour.Hex(0xffe08a)],
        OpacityOverLife = new Curve([(0, 0), (0.1f, 1), (1, 0)]),
    };

    private static readonly ParticleStyle Fireflies = new(Glow)
    {
        Rate = 2,
        Prewarm = true,
        Area = new Vector2(32, 8),
        Life = (4, 7),
        Direction = (0, 360),
        Speed = (0.1f, 0.3f),
        Sway = 0.5f,
        Size = (0.15f, 0.3f),
        Colours = [Colour.Hex(0xe8ff8a), Colour.Hex(0xfff3a0)],
        OpacityOverLife = new Curve([(0, 0), (0.3f, 1), (0.6f, 0.3f), (0.8f, 1), (1, 0)]),
    };

    public static void Build(Scene scene)
    {
        scene.Add("Camera", z: -CameraDistance).Add(new Camera { Background = Colour.Hex(0x243463) });

        var far = Painting(Plane(scene, "far", depth: 30));
        far.Piece("sky", Middle, order: 0);
        far.Piece("hills", Middle, order: 1);
        Painting(Plane(scene, "trees", depth: 8)).Piece("trees", Middle, order: 0);

        var camp = Plane(scene, "camp", depth: 0.01f);
        var pieces = Painting(camp);
        pieces.Piece("tent", Middle, order: 0);
        pieces.Piece("bench", Middle, order: 0);
        pieces.Piece("ground", Middle, order: 1);
        pieces.Piece("hearth", Middle, order: 2);
        pieces.Piece("flame", new Vector2(640, 680), order: 3).Sway(4, seconds: 0.9f).Pulse(dimmest: 0.8f, seconds: 0.37f);
        AddGlow(camp.At("fire glow", 640, 640), Colour.Hex(0xff9a3a, 0.5f), size: 4).Pulse(0.6f, seconds: 1.3f);
        camp.At("embers", 640, 650).Add(new ParticleEmitter(Embers) { Blend = Blend.Add, Order = 4 });
        camp.At("fireflies", 640, 520).Add(new ParticleEmitter(Fireflies) { Blend = Blend.Add, Order = 4 });

        // Just behind the cards, which stand at depth 0.
        var front = Plane(scene, "front", depth: 0.005f);
        var boughs = Painting(front);
        boughs.Piece("boughs", Middle, order: 0);
        boughs.Piece("lantern", new Vector2(230, 140), order: 1).Sway(3, seconds: 4.2f);
        AddGlow(front.At("lantern glow", 230, 160), Colour.Hex(0xffd870, 0.55f), size: 1.8f).Pulse(0.7f, seconds: 2.1f);
    }

    /// <summary>A point of the sheet as a place in the world at depth 0.</summary>
    public static Vector2 ToWorld(Vector2 pixel) =>
        new((pixel.X - Middle.X) / Sprite.PixelsPerUnit, (Middle.Y - pixel.Y) / Sprite.PixelsPerUnit);

    private static SceneObject AddGlow(SceneObject glow, Colour colour, float size)
    {
        glow.LocalScale = new Vector3(size, size, 1);
        glow.Add(new SpriteRenderer(Glow) { Colour = colour, Blend = Blend.Add, Order = 5 });
        return glow;
    }

    /// <summary>An object at that depth, enlarged just so much that what is put on it looks the size it was drawn.</summary>
    private static SceneObject Plane(Scene scene, string name, float depth)
    {
        var plane = scene.Add(name, z: depth);
        var scale = (CameraDistance + depth) / CameraDistance;
        plane.LocalScale = new Vector3(scale, scale, 1);
        return plane;
    }

    private static Rig Painting(SceneObject plane) => new(plane, Sheet, Middle);

    private static SceneObject At(this SceneObject plane, string name, float x, float y)
    {
        var place = ToWorld(new Vector2(x, y));
        return plane.AddChild(name, place.X, place.Y);
    }
}
