namespace Zelvor.Content;

/// <summary>The lights of a level: its light over everything, torches, braziers, lanterns, a light in the hero's hand, and fog.</summary>
/// <remarks>
/// The scene's light multiplies everything drawn in the world, and each light lifts it round itself, so that in a dark
/// cave a torch shows in its own colours and lights what is near it, the hero passing in front of it included.
/// </remarks>
public static class Lights
{
    public const string Sheet = "props/lights";

    /// <summary>The name of the object whose light every lighting zone of the scene changes.</summary>
    public const string GlobalName = "LightGlobal";

    /// <summary>The scene's light is drawn over the world; the HUD's world pieces stay above it.</summary>
    public const int LightLayer = 50;

    /// <summary>Torches and lanterns hang on the rock behind the path.</summary>
    private const float WallDepth = 0.5f;

    // A glow's picture is 3.2 units across before it is scaled. The veil does the lighting, so a glow is only the bloom
    // about a flame and kept small, since every pixel of it is blended. It swells by about a tenth either way, 1.4 times
    // a second, and a brazier's more slowly; the light it casts swells with it.
    private const float TorchGlowSize = 2.2f, TorchSwing = 0.2f, TorchPace = 9;
    private const float BrazierGlowSize = 3, BrazierSwing = 0.25f, BrazierPace = 6.5f;
    private const float FlickerSeconds = 0.26f, TorchSize = 1.4f;

    /// <summary>How far off a fire's crackle is still heard, in units.</summary>
    private const float CrackleReach = 12;

    /// <summary>The hand light's middle is at the hero's chest, and the night opens round him this far.</summary>
    private const float HandLift = 1.2f, HandRadius = 10;

    /// <summary>How far a light opens the dark, for each unit of its glow's scale, which the flicker swings.</summary>
    private const float LightPerGlow = 3.1f;

    /// <summary>Even at a fire's heart a little of the dark is left, so that the place still reads as dark.</summary>
    private const float FireStrength = 0.9f;

    /// <summary>Fog lies wider than it stands tall, and its puffs are a little denser than the ball about them.</summary>
    private const float FogWidth = 1.5f, FogHeight = 0.7f, PuffOpacity = 0.55f;

    private const float LanternSwingDegrees = 12, LanternSpeed = 14, LanternGlowSize = 2;

    /// <summary>The bloom about a flame and a candle.</summary>
    private static readonly Colour Fire = Colour.Hex(0xffa040, 0.9f), Candle = Colour.Hex(0xffd080, 0.55f);

    /// <summary>What fire and candles cast on what they light.</summary>
    private static readonly Colour FireLight = Colour.Hex(0xffd8a8), CandleLight = Colour.Hex(0xffe8c0);

    private static readonly ParticleStyle Embers = new(new Sprite("effects/particles", "sparkle"))
    {
        Rate = 3,
        Area = new Vector2(0.3f, 0.1f),
        Life = (0.8f, 1.4f),
        Direction = (75, 105),
        Speed = (0.8f, 1.8f),
        Sway = 0.6f,
        Size = (0.12f, 0.22f),
        Colours = [Colour.Hex(0xffc060), Colour.Hex(0xffe6a0)],
        OpacityOverLife = new Curve([(0, 0), (0.2f, 1), (1, 0)]),
    };

    /// <summary>A torch in its bracket on the wall behind the path, burning.</summary>
    public static Template Torch { get; } = new("torch", torch =>
    {
        // Its light must be its second piece, which the torch swells and shrinks.
        var stick = torch.AddChild("stick");
        stick.LocalScale = new Vector3(TorchSize, TorchSize, 1);
        stick.Add(new SpriteRenderer(Piece("torch", 30, 34)) { Order = 1 });
        Glow(torch, TorchGlowSize, Fire, FireLight, y: 0.5f);
        Flame(torch, y: 0, size: 1.2f);
        torch.Add(new tochaCode { amplitude = TorchSwing, frequencia = TorchPace });
        Crackling(torch);
    });

    /// <summary>An iron bowl of fire on its legs, standing on the ground.</summary>
    public static Template Brazier { get; } = new("brazier", brazier =>
    {
        brazier.AddChild("bowl").Add(new SpriteRenderer(Piece("brazier", 240, 130)) { Order = 1 });
        var glow = Glow(brazier, BrazierGlowSize, Fire, FireLight, y: 2.9f);
        Flame(brazier, y: 2.15f, size: 1.05f);
        Flame(brazier, y: 2.1f, size: 0.7f, x: -0.5f, phase: 0.5f);
        Flame(brazier, y: 2.1f, size: 0.75f, x: 0.5f, phase: 0.25f);
        brazier.Add(new tochaCode2 { luz = glow, amplitude = BrazierSwing, frequencia = BrazierPace });
        Crackling(brazier);
    });

    /// <summary>A lantern swinging on its chain from the point it hangs at.</summary>
    public static Template Lantern { get; } = new("lantern", lantern =>
    {
        var chain = lantern.AddChild("chain");
        chain.Add(new SpriteRenderer(Piece("chain", 385, 2)) { Order = 1 });
        var body = chain.AddChild("lantern", y: -2.45f);
        body.Add(new SpriteRenderer(Piece("lantern", 330, 6)) { Order = 2 });
        Glow(body, LanternGlowSize, Candle, CandleLight, y: -1.1f);
        lantern.Add(new LuzAnimator { velocidade = LanternSpeed, angVariacao = (int)LanternSwingDegrees });
        lantern.Add(new Voice { Clip = LightSounds.Creak, Reach = CrackleReach });
        lantern.Add(new CreakOnTurn());
    });

    /// <summary>The scene's light, made at its first use: white, which changes nothing, until something tints it.</summary>
    public static LightVeil Global(Scene scene)
    {
        if (scene.Find(GlobalName)?.Find<LightVeil>() is { } veil)
            return veil;

        return scene.Add(GlobalName).Add(new LightVeil { SortLayer = LightLayer });
    }

    /// <summary>Night over the scene, but for a light in the hero's hand that opens it round him.</summary>
    public static SceneObject HandLight(Scene scene, Colour night)
    {
        Global(scene).Colour = night;
        var hand = scene.Add("hand light");
        hand.Add(new LuzQueSegue { y = HandLift });
        hand.Add(new LightSource { Radius = HandRadius, Colour = CandleLight });
        return hand;
    }

    /// <summary>A zone in which the scene's light fades to a colour while the hero is inside.</summary>
    public static IlluminationArea Zone(Scene scene, Rect area, Colour colour)
    {
        var zone = scene.Add("light zone", area.Centre.X, area.Centre.Y);
        zone.Add(new BoxCollider { Size = area.Size, IsTrigger = true });
        return zone.Add(new IlluminationArea { areaColor = colour, spriteLightGlobal = Global(scene) });
    }

    /// <summary>A ball of fog of that radius about a point, with puffs of mist drifting through it.</summary>
    public static FogEfxVolume Fog(Scene scene, Vector3 middle, float radius, Colour colour)
    {
        var material = new VolumeFogMaterial { FogColor = colour };
        var fog = scene.Add("fog", middle.X, middle.Y, middle.Z);
        var ball = fog.AddChild("ball");
        // Fog lies along the ground: the ball is drawn wider than it is tall.
        ball.LocalScale = new Vector3(2 * radius * FogWidth, 2 * radius * FogHeight, 2 * radius);
        ball.Add(material.Ball()).Order = 30;
        var volume = ball.Add(new FogEfxVolume { VolumFogMaterial = material, FogColor = colour.Faded(0.5f) });

        // The puffs give the ball a grain, and drift slowly each its own way.
        var puffs = (int)Math.Clamp(radius, 2, 6);
        for (var i = 0; i < puffs; i++)
        {
            var turn = MathF.Tau * i / puffs;
            var puff = fog.AddChild($"puff{i}", MathF.Cos(turn) * radius * 0.7f, MathF.Sin(turn) * radius * 0.25f, -0.01f * i);
            puff.LocalScale = new Vector3(radius * 0.7f, radius * 0.5f, 1);
            puff.Add(new SpriteRenderer(Piece(i % 2 == 0 ? "fog" : "fog-2")) { Order = 31, Colour = colour.Faded(PuffOpacity) });
            puff.Drift(new Vector2(radius * 0.12f, radius * 0.03f), seconds: 9 + (2.3f * i), phase: i * 0.37f);
        }

        return volume;
    }

    /// <summary>Turns a piece of ground see-through while the hero is behind it; in front of the path, nothing stands on it.</summary>
    public static TerrenoFicaTransparente SeeThrough(PathTerrain piece)
    {
        var owner = piece.Owner;
        if (owner.Position.Z < 0)
            piece.Collider.Enabled = false;

        var outline = Rect.Around([.. piece.Points]);
        owner.Add(new BoxCollider { Size = outline.Size, Offset = outline.Centre, IsTrigger = true });
        return owner.Add(new TerrenoFicaTransparente());
    }

    /// <summary>Puts a copy of one of the lights there, on the wall behind the path.</summary>
    public static SceneObject Put(Scene scene, Template light, Vector2 where, float depth = WallDepth) =>
        scene.Spawn(light, new Vector3(where, depth));

    private static Sprite Piece(string id, float x, float y) => new(Sheet, id) { Pivot = new Vector2(x, y) };

    private static Sprite Piece(string id) => new(Sheet, id);

    /// <summary>A soft glow about the light, which also opens the dark round it as far as it shines.</summary>
    private static SceneObject Glow(SceneObject owner, float size, Colour colour, Colour light, float y)
    {
        var glow = owner.AddChild("light", y: y, z: -0.01f);
        glow.LocalScale = new Vector3(size, size, 1);
        glow.Add(new SpriteRenderer(Piece("glow")) { Blend = Blend.Add, Colour = colour });
        glow.Add(new LightSource { Radius = LightPerGlow, Colour = light, Strength = FireStrength });
        return glow;
    }

    /// <summary>A flame on its foot there, flickering between its two shapes.</summary>
    private static void Flame(SceneObject owner, float y, float size, float x = 0, float phase = 0)
    {
        var flame = owner.AddChild("flame", x, y, -0.02f);
        flame.LocalScale = new Vector3(size, size, 1);
        var (one, two) = (Piece("flame", 95, 66), Piece("flame-2", 155, 66));
        var look = flame.Add(new SpriteRenderer(one) { Order = 1 });
        var start = FlickerSeconds * phase;
        flame.Playing(new Clip(FlickerSeconds * 2, loop: true)
            .Show(look, (0, phase < 0.5f ? one : two), (FlickerSeconds, phase < 0.5f ? two : one))
            .Scale(flame,
                (0, new Vector2(size)),
                (FlickerSeconds * 0.5f, new Vector2(size * 0.92f, size * 1.1f)),
                (FlickerSeconds, new Vector2(size * 1.04f, size * 0.95f)),
                (FlickerSeconds * 1.5f, new Vector2(size * 0.95f, size * 1.08f)),
                (FlickerSeconds * 2, new Vector2(size))));
        if (start == 0)
            flame.AddChild("embers", y: 0.9f).Add(new ParticleEmitter(Embers) { Blend = Blend.Add, Order = 2 });
    }

    private static void Crackling(SceneObject fire) =>
        fire.Add(new Voice { Clip = LightSounds.Crackle, Loop = true, AutoPlay = true, Reach = CrackleReach, Volume = 0.8f });
}
