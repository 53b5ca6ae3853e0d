namespace Zelvor.Content;

/// <summary>The puffs, sparks and glows of the hero's steps, arrows and fortunes.</summary>
/// <remarks>Each effect throws few particles: the software renderer pays for every pixel of them.</remarks>
public static class HeroEffects
{
    /// <summary>Drawn over whatever else shares their depth, such as the hero and the ground.</summary>
    private const int InFront = 10;

    /// <summary>The half of a ring that passes behind the hero.</summary>
    private const int Behind = -1;

    /// <summary>The level-up lasts this long before its rule removes it.</summary>
    private const float LevelUpSeconds = 1;

    /// <summary>From the hero's middle down to his soles, where the level-up's rings rise from, and up to where they end.</summary>
    private const float SoleDepth = 1.8f, AboveHead = 1.8f;

    /// <summary>How long the earth arrow's burst shows, after which it removes itself.</summary>
    private const float BurstSeconds = 1.3f;

    /// <summary>Outlast the longest-lived particle of a step's puff and of an arrow's hit.</summary>
    private const float PuffSeconds = 0.7f, HitSeconds = 0.5f;

    private static readonly Sprite Blade = Piece("blade"), Grain = Piece("grain"), Splinter = Piece("splinter"),
        Pebble = Piece("pebble"), Dust = Piece("dust"), RingBack = Piece("ring-back"), RingFront = Piece("ring-front"),
        Bubble = Piece("bubble"), Swirl = Piece("swirl");

    private static readonly Sprite Glow = new("effects/particles", "glow"), Sparkle = new("effects/particles", "sparkle");

    /// <summary>A puff that swells as it thins.</summary>
    private static readonly Curve Billow = new([(0, 0.55f), (1, 1.5f)]);

    /// <summary>Stays whole, then fades at the end of its life.</summary>
    private static readonly Curve LateFade = new([(0, 1), (0.7f, 1), (1, 0)]);

    private static readonly Curve SoftFade = new([(0, 1), (0.3f, 0.85f), (1, 0)]);

    /// <summary>Kicked up beside a foot: it spreads low along the ground and drifts up as it thins.</summary>
    private static readonly ParticleStyle FootDust = new(Dust)
    {
        Burst = 3,
        Area = new Vector2(0.4f, 0.1f),
        Life = (0.45f, 0.7f),
        Direction = (15, 165),
        Speed = (0.6f, 1.6f),
        Drag = 3,
        Gravity = new Vector2(0, 0.6f),
        Angle = (0, 360),
        Spin = (-40, 40),
        Size = (0.7f, 1.1f),
        SizeOverLife = Billow,
        OpacityOverLife = SoftFade,
        Colours = [Colour.Hex(0xe6e0d4), Colour.Hex(0xd2cbbe)],
    };

    private static readonly ParticleStyle Blades = new(Blade)
    {
        Burst = 4,
        Area = new Vector2(0.5f, 0.1f),
        Life = (0.4f, 0.6f),
        Direction = (55, 125),
        Speed = (2.5f, 4.5f),
        Gravity = new Vector2(0, -14),
        Angle = (-30, 30),
        Spin = (-400, 400),
        Size = (0.35f, 0.5f),
        OpacityOverLife = LateFade,
        Colours = [Colour.Hex(0x7cc043), Colour.Hex(0x5aa83a), Colour.Hex(0xa6d65a)],
    };

    private static readonly ParticleStyle Grains = new(Grain)
    {
        Burst = 6,
        Area = new Vector2(0.5f, 0.1f),
        Life = (0.3f, 0.5f),
        Direction = (40, 140),
        Speed = (2, 4),
        Gravity = new Vector2(0, -18),
        Angle = (0, 360),
        Size = (0.14f, 0.24f),
        OpacityOverLife = LateFade,
        Colours = [Colour.Hex(0xf0d597), Colour.Hex(0xd7ad63), Colour.Hex(0xbf8f4c)],
    };

    private static readonly ParticleStyle Splinters = new(Splinter)
    {
        Burst = 5,
        Life = (0.45f, 0.7f),
        Direction = (30, 150),
        Speed = (3, 6),
        Gravity = new Vector2(0, -20),
        Angle = (0, 360),
        Spin = (-720, 720),
        Size = (0.3f, 0.5f),
        OpacityOverLife = LateFade,
        Colours = [Colour.Hex(0xc99a5b), Colour.Hex(0xa8743d), Colour.Hex(0xe3c08a)],
    };

    private static readonly ParticleStyle Sparks = new(Sparkle)
    {
        Burst = 6,
        Life = (0.15f, 0.3f),
        Speed = (4, 8),
        Drag = 5,
        Angle = (0, 90),
        Size = (0.35f, 0.6f),
        OpacityOverLife = LateFade,
        Colours = [Colour.Hex(0xfff3b0), Colour.Hex(0xffc94a), Colour.White],
    };

    private static readonly ParticleStyle Rocks = new(Pebble)
    {
        Burst = 9,
        Area = new Vector2(0.6f),
        Life = (0.7f, 1.1f),
        Speed = (5, 10),
        Gravity = new Vector2(0, -26),
        Angle = (0, 360),
        Spin = (-540, 540),
        Size = (0.3f, 0.65f),
        OpacityOverLife = LateFade,
        Colours = [Colour.Hex(0xf0c994), Colour.Hex(0xd9d2c6), Colour.Hex(0xc9a27a)],
    };

    private static readonly ParticleStyle BurstDust = FootDust with
    {
        Burst = 8,
        Area = new Vector2(0.8f),
        Life = (0.8f, 1.2f),
        Direction = (0, 360),
        Speed = (2, 4.5f),
        Drag = 2.5f,
        Size = (1.6f, 2.6f),
        Colours = [Colour.Hex(0xd9bd92), Colour.Hex(0xbfa07a), Colour.Hex(0xeadcc0)],
    };

    /// <summary>Motes of gold that rise through the hero as he gains a level.</summary>
    private static readonly ParticleStyle RisingSparks = new(Sparkle)
    {
        Rate = 30,
        Duration = 0.6f,
        Area = new Vector2(1.6f, 3),
        Life = (0.4f, 0.7f),
        Direction = (80, 100),
        Speed = (1.5f, 3.5f),
        Angle = (0, 90),
        Spin = (-120, 120),
        Size = (0.3f, 0.55f),
        OpacityOverLife = LateFade,
        Colours = [Colour.Hex(0xfff3b0), Colour.Hex(0xffd34a), Colour.Hex(0xffb818)],
    };

    private static readonly ParticleStyle ShieldGlints = new(Sparkle)
    {
        Rate = 3,
        Area = new Vector2(1.8f, 3),
        Life = (0.5f, 0.8f),
        Spin = 90,
        Size = (0.3f, 0.5f),
        SizeOverLife = new Curve([(0, 0), (0.4f, 1), (1, 0)]),
        OpacityOverLife = 1,
        Colours = [Colour.Hex(0xd8f6ff), Colour.White],
    };

    /// <summary>Green blades and dust kicked up from grass.</summary>
    public static readonly Template GrassPuff = new("GrassPuff", puff =>
    {
        Emit(puff, FootDust with { Burst = 2, Colours = [Colour.Hex(0xe2e2bc), Colour.Hex(0xcdd6a6)] });
        Emit(puff, Blades);
    });

    /// <summary>Tan grains and a little dust kicked up from sand.</summary>
    public static readonly Template SandPuff = new("SandPuff", puff =>
    {
        Emit(puff, FootDust with { Burst = 2, Colours = [Colour.Hex(0xf4e2b8), Colour.Hex(0xe6cd9a)] });
        Emit(puff, Grains);
    });

    /// <summary>Grey dust kicked up from wood, ice and stone.</summary>
    public static readonly Template DustPuff = new("DustPuff", puff => Emit(puff, FootDust));

    /// <summary>Splinters and sparks where an arrow breaks on armour.</summary>
    public static readonly Template ArrowBreak = new("danoFlecha", hit =>
    {
        Flash(hit, Colour.Hex(0xffe6a0, 0.8f), size: 1.4f, seconds: 0.12f);
        Emit(hit, Splinters);
        Emit(hit, Sparks, Blend.Add);
    });

    /// <summary>A little dust and grit where an arrow strikes.</summary>
    public static readonly Template ArrowHitPuff = new("ArrowHitPuff", hit =>
    {
        Emit(hit, FootDust with { Burst = 3, Direction = (0, 360), Size = (0.5f, 0.8f), Life = (0.3f, 0.45f) });
        Emit(hit, Grains with { Burst = 4, Colours = [Colour.Hex(0xcbb8a2), Colour.Hex(0xa8957f)] });
    });

    /// <summary>Rings of golden light rising from the hero's soles over his head, and motes of gold.</summary>
    /// <remarks>Placed at the hero's middle, which its rule keeps it at.</remarks>
    public static readonly Template LevelUp = new("LevelUp", light =>
    {
        var column = light.AddChild("column", y: -0.2f);
        column.LocalScale = new Vector3(1.5f, 4.2f, 1);
        var beam = column.Add(new SpriteRenderer(Glow) { Blend = Blend.Add, Order = Behind, Colour = Colour.Hex(0xffd34a, 0) });
        var gold = Colour.Hex(0xffd34a, 0.7f);
        column.Playing(new Clip(LevelUpSeconds).Tint(beam, (0, gold.Faded(0)), (0.15f, gold), (0.6f, gold), (1, gold.Faded(0))));

        Ring(light, delay: 0);
        Ring(light, delay: 0.28f);
        light.AddChild("motes", y: -0.2f).Add(new ParticleEmitter(RisingSparks) { Blend = Blend.Add, Order = InFront });
    });

    /// <summary>The shield of wind: a glassy bubble round the hero, breathing, with gusts turning inside it.</summary>
    /// <remarks>Centred on the hero's middle; a child of the hero, shown and hidden by his rules.</remarks>
    public static readonly Template Shield = new("campoDeForca", shield =>
    {
        // An animator starts over each time its object is shown, so the bubble pops up every time the shield does.
        shield.Playing(new Clip(0.25f).Scale(shield, (0, new Vector2(0.6f)), (0.25f, Vector2.One, Ease.Overshoot)));
        var bubble = shield.AddChild("bubble", y: -0.2f);
        bubble.Add(new SpriteRenderer(Bubble) { Order = InFront });
        bubble.Playing(new Clip(1.6f, loop: true).Scale(bubble,
            (0, Vector2.One), (0.8f, new Vector2(1.04f, 0.98f)), (1.6f, Vector2.One)));

        // The gusts turn in a squashed plane, so that they follow the bubble's oval.
        var plane = bubble.AddChild("gusts");
        plane.LocalScale = new Vector3(0.92f, 1.36f, 1);
        var gusts = plane.AddChild("swirl");
        gusts.Add(new SpriteRenderer(Swirl) { Blend = Blend.Add, Order = InFront + 1, Colour = Colour.Hex(0xaee9ff, 0.45f) });
        gusts.Playing(new Clip(2.2f, loop: true).Turn(gusts, (0, 0, Ease.Linear), (2.2f, -360, Ease.Linear)));

        bubble.AddChild("glints").Add(new ParticleEmitter(ShieldGlints) { Blend = Blend.Add, Order = InFront + 1 });
    });

    /// <summary>The earth arrow's burst: a flash, stones flung every way and a billow of dust.</summary>
    /// <remarks>Removes itself when the last stone has fallen.</remarks>
    public static readonly Template EarthBurst = new("EarthBurst", burst =>
    {
        Flash(burst, Colour.Hex(0xffd9a0, 0.9f), size: 4, seconds: 0.25f);
        Emit(burst, BurstDust);
        Emit(burst, Rocks);
        burst.Playing(new Clip(BurstSeconds).At(BurstSeconds, burst.Destroy));
    });

    /// <summary>Those that the spawner plays by name, each for as long as its particles live.</summary>
    public static readonly IReadOnlyList<Effect> All =
    [
        new(GrassPuff, PuffSeconds),
        new(SandPuff, PuffSeconds),
        new(DustPuff, PuffSeconds),
        new(ArrowBreak, PuffSeconds),
        new(ArrowHitPuff, HitSeconds),
    ];

    private static Sprite Piece(string name) => new("effects/action", name);

    internal static void Emit(SceneObject effect, ParticleStyle style, Blend blend = Blend.Normal) =>
        effect.AddChild(style.Sprite.Piece).Add(new ParticleEmitter(style) { Blend = blend, Order = InFront });

    /// <summary>A glow that swells and is gone in a moment.</summary>
    internal static void Flash(SceneObject effect, Colour colour, float size, float seconds)
    {
        var flash = effect.AddChild("flash");
        var light = flash.Add(new SpriteRenderer(Glow) { Blend = Blend.Add, Order = InFront, Colour = colour.Faded(0) });
        flash.Playing(new Clip(seconds)
            .Scale(flash, (0, new Vector2(size / 2)), (seconds, new Vector2(size), Ease.Out))
            .Tint(light, (0, colour), (seconds, colour.Faded(0), Ease.In)));
    }

    /// <summary>A ring that climbs from the soles to above the head, passing round him, and fades as it goes.</summary>
    private static void Ring(SceneObject light, float delay)
    {
        var ring = light.AddChild("ring", y: -SoleDepth);
        var back = ring.AddChild("back").Add(new SpriteRenderer(RingBack) { Blend = Blend.Add, Order = Behind });
        var front = ring.AddChild("front").Add(new SpriteRenderer(RingFront) { Blend = Blend.Add, Order = InFront });
        var (gold, clear) = (Colour.Hex(0xffd86a), Colour.Hex(0xffd86a, 0));
        var rise = LevelUpSeconds - delay;
        Keyframe<Colour>[] fade = [(0, clear), (delay, clear), (delay + 0.1f, gold), (LevelUpSeconds, clear, Ease.In)];
        ring.Playing(new Clip(LevelUpSeconds)
            .Move(ring, (delay, Vector2.Zero), (LevelUpSeconds, new Vector2(0, SoleDepth + AboveHead), Ease.Out))
            .Scale(ring, (delay, new Vector2(0.7f)), (delay + (rise / 2), new Vector2(1.1f)), (LevelUpSeconds, new Vector2(0.9f)))
            .Tint(back, fade)
            .Tint(front, fade));
    }
}
