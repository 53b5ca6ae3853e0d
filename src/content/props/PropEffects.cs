namespace Zelvor.Content;

/// <summary>The bursts with which things of a level break, and the glints with which treasure is taken.</summary>
/// <remarks>Each throws few particles: the software renderer pays for every pixel of them.</remarks>
public static class PropEffects
{
    /// <summary>Drawn over the hero and the grass, at whatever depth they share.</summary>
    private const int InFront = 12;

    /// <summary>Outlast the longest-lived particle of each.</summary>
    private const float ShardSeconds = 1.1f, CrateSeconds = 1.2f, BarrierSeconds = 1.8f, GlintSeconds = 0.7f;

    private static readonly Sprite Splinter = new("effects/action", "splinter"), Dust = new("effects/action", "dust"),
        Leaf = new("effects/particles", "leaf"), Glow = new("effects/particles", "glow"),
        Sparkle = new("effects/particles", "sparkle"), Shard = new("props/breakables", "shard");

    private static readonly Curve LateFade = new([(0, 1), (0.7f, 1), (1, 0)]);

    private static readonly ParticleStyle Shards = new(Shard)
    {
        Burst = 9,
        Area = new Vector2(0.6f, 0.8f),
        Life = (0.6f, 1),
        Direction = (20, 160),
        Speed = (3, 7),
        Gravity = new Vector2(0, -24),
        Angle = (0, 360),
        Spin = (-720, 720),
        Size = (0.35f, 0.6f),
        OpacityOverLife = LateFade,
        Colours = [Colour.Hex(0xd9784a), Colour.Hex(0xa94e3b), Colour.Hex(0xeb9a62)],
    };

    private static readonly ParticleStyle Puff = new(Dust)
    {
        Burst = 4,
        Area = new Vector2(0.8f, 0.6f),
        Life = (0.5f, 0.8f),
        Speed = (1, 2.5f),
        Drag = 3,
        Gravity = new Vector2(0, 0.8f),
        Angle = (0, 360),
        Spin = (-40, 40),
        Size = (1, 1.6f),
        SizeOverLife = new Curve([(0, 0.6f), (1, 1.5f)]),
        OpacityOverLife = new Curve([(0, 0.9f), (0.3f, 0.7f), (1, 0)]),
        Colours = [Colour.Hex(0xe8d6b8), Colour.Hex(0xd4bf9c)],
    };

    private static readonly ParticleStyle Splinters = new(Splinter)
    {
        Burst = 10,
        Area = new Vector2(1.4f, 1.4f),
        Life = (0.6f, 1),
        Direction = (10, 170),
        Speed = (4, 8),
        Gravity = new Vector2(0, -24),
        Angle = (0, 360),
        Spin = (-720, 720),
        Size = (0.6f, 1.1f),
        OpacityOverLife = LateFade,
        Colours = [Colour.Hex(0xdfa45a), Colour.Hex(0xa8692f), Colour.Hex(0xcf9148)],
    };

    private static readonly ParticleStyle Glints = new(Sparkle)
    {
        Burst = 7,
        Area = new Vector2(0.6f),
        Life = (0.3f, 0.6f),
        Speed = (1.5f, 4),
        Drag = 3,
        Angle = (0, 90),
        Spin = (-180, 180),
        Size = (0.4f, 0.8f),
        OpacityOverLife = LateFade,
        Colours = [Colour.Hex(0xfff3b0), Colour.Hex(0xffd34a), Colour.White],
    };

    /// <summary>Clay shards flung up and falling, and a puff of dust: the vase's break, which the spawner plays.</summary>
    public static readonly Template VaseShards = new("CacosVaso", burst =>
    {
        var middle = burst.AddChild("middle", y: 0.6f);
        Flash(middle, Colour.Hex(0xffe2b0, 0.6f), size: 1.6f, seconds: 0.12f);
        Emit(middle, Puff);
        Emit(middle, Shards);
    });

    /// <summary>Boards splintering outwards and dust: a crate's break, which removes itself.</summary>
    public static readonly Template CrateBurst = new("CrateBurst", burst =>
    {
        var middle = burst.AddChild("middle", y: 1);
        Emit(middle, Puff with { Burst = 6, Area = new Vector2(1.6f), Size = (1.4f, 2.2f) });
        Emit(middle, Splinters);
        Emit(middle, Splinters with { Burst = 4, Size = (1.2f, 1.8f), Speed = (3, 5) });
        SelfRemoving(burst, CrateSeconds);
    });

    /// <summary>Straw and painted rings bursting from the target, and a golden flash: it removes itself.</summary>
    public static readonly Template TargetBurst = new("TargetBurst", burst =>
    {
        Flash(burst, Colour.Hex(0xfff0a0, 0.9f), size: 3, seconds: 0.2f);
        Emit(burst, Splinters with
        {
            Burst = 12,
            Area = new Vector2(1.2f),
            Direction = (0, 360),
            Size = (0.4f, 0.8f),
            Colours = [Colour.Hex(0xe8d08a), Colour.Hex(0xd9483b), Colour.Hex(0xf5efe0), Colour.Hex(0xffcf3f)],
        });
        Emit(burst, Glints, Blend.Add);
        SelfRemoving(burst, CrateSeconds);
    });

    /// <summary>Stakes bursting apart, leaves of the brambles and a cloud of dust up the barrier's height: it removes itself.</summary>
    public static readonly Template BarrierCrash = new("BarrierCrash", crash =>
    {
        foreach (var height in new[] { 1.5f, 4.5f, 7.5f, 10 })
        {
            var band = crash.AddChild("band", y: height);
            Emit(band, Puff with { Burst = 3, Area = new Vector2(2.4f, 2), Size = (2, 3), Life = (0.9f, 1.4f) });
            Emit(band, Splinters with { Burst = 6, Area = new Vector2(2.4f, 2.5f), Size = (0.9f, 1.6f), Speed = (4, 9) });
            Emit(band, new ParticleStyle(Leaf)
            {
                Burst = 4,
                Area = new Vector2(2.4f, 2.5f),
                Life = (1, 1.6f),
                Speed = (2, 5),
                Drag = 1.5f,
                Gravity = new Vector2(0, -5),
                Sway = 0.6f,
                Angle = (0, 360),
                Spin = (-300, 300),
                Size = (0.5f, 0.8f),
                OpacityOverLife = LateFade,
                Colours = [Colour.Hex(0x3f6e34), Colour.Hex(0x6c9c44), Colour.Hex(0x5a9a42)],
            });
        }

        SelfRemoving(crash, BarrierSeconds);
    });

    /// <summary>A flash of gold and sparkles where a key was taken.</summary>
    public static readonly Template KeyGlint = new("KeyGlint", glint =>
    {
        Flash(glint, Colour.Hex(0xffe27a, 0.9f), size: 3.2f, seconds: 0.3f);
        Emit(glint, Glints with { Burst = 10, Speed = (2, 5) }, Blend.Add);
    });

    /// <summary>A small sparkle where a coin was taken.</summary>
    public static readonly Template CoinGlint = new("CoinGlint", glint =>
    {
        Flash(glint, Colour.Hex(0xfff0a0, 0.7f), size: 1.2f, seconds: 0.15f);
        Emit(glint, Glints with { Burst = 3, Size = (0.3f, 0.5f), Speed = (1, 2.5f) }, Blend.Add);
    });

    /// <summary>Those that the spawner plays by name, each for as long as its particles live.</summary>
    public static readonly IReadOnlyList<Effect> All =
    [
        new(VaseShards, ShardSeconds),
        new(KeyGlint, GlintSeconds),
        new(CoinGlint, GlintSeconds),
    ];

    private static void Emit(SceneObject effect, ParticleStyle style, Blend blend = Blend.Normal) =>
        effect.AddChild(style.Sprite.Piece).Add(new ParticleEmitter(style) { Blend = blend, Order = InFront });

    /// <summary>A glow that swells and is gone in a moment.</summary>
    private static void Flash(SceneObject effect, Colour colour, float size, float seconds)
    {
        var flash = effect.AddChild("flash");
        var light = flash.Add(new SpriteRenderer(Glow) { Blend = Blend.Add, Order = InFront, Colour = colour.Faded(0) });
        flash.Playing(new Clip(seconds)
            .Scale(flash, (0, new Vector2(size / 2)), (seconds, new Vector2(size), Ease.Out))
            .Tint(light, (0, colour), (seconds, colour.Faded(0), Ease.In)));
    }

    private static void SelfRemoving(SceneObject effect, float seconds) =>
        effect.AddChild("timer").Playing(new Clip(seconds).At(seconds, effect.Destroy));
}
