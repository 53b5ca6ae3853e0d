namespace Zelvor.Content;

/// <summary>The walls that shut a boss's arena: too tall to jump, solid to the hero and the boss alike, rising with a rumble and bursting when the fight is won.</summary>
public static class ArenaBarrier
{
    public const string Art = "props/barrier";

    /// <summary>The wall's width and height, in units; the height is beyond two jumps.</summary>
    public const float Width = 2.6f, Height = 14;

    private const float RiseSeconds = 0.55f, BurstSeconds = 1.6f;

    /// <summary>Where each piece stands in the sheet: the middle of its foot.</summary>
    private static readonly Vector2 RootsFoot = new(90, 590), GateFoot = new(320, 590);

    private static readonly Sprite Pebble = new("effects/action", "pebble"), Splinter = new("effects/action", "splinter"),
        Puff = new("effects/action", "dust");

    private static readonly Curve LateFade = new([(0, 1), (0.7f, 1), (1, 0)]);

    private static readonly ParticleStyle Dust = new(Puff)
    {
        Burst = 14,
        Area = new Vector2(Width + 1, 0.5f),
        Life = (0.6f, 1.1f),
        Direction = (30, 150),
        Speed = (1.5f, 4),
        Drag = 2.5f,
        Gravity = new Vector2(0, 0.6f),
        Angle = (0, 360),
        Spin = (-60, 60),
        Size = (1.4f, 2.4f),
        SizeOverLife = new Curve([(0, 0.5f), (0.5f, 1.2f), (1, 1.6f)]),
        OpacityOverLife = new Curve([(0, 0.9f), (0.6f, 0.6f), (1, 0)]),
        Colours = [Colour.Hex(0xb8a488), Colour.Hex(0x9a8a74), Colour.Hex(0xcfc0a4)],
    };

    /// <summary>The forest's wall: a knot of thorned roots.</summary>
    public static Kind Roots { get; } = new("roots", RootsFoot, Splinter, [Colour.Hex(0x6e4430), Colour.Hex(0x4e2f20), Colour.Hex(0x8a5a3c)]);

    /// <summary>The catacombs' wall: a carved stone gate with glowing eyes.</summary>
    public static Kind Gate { get; } = new("gate", GateFoot, Pebble, [Colour.Hex(0xb39c7c), Colour.Hex(0x8f7a60), Colour.Hex(0x6a5a4a)]);

    /// <summary>A wall of that kind, standing on its foot; each time it is switched on it bursts up out of the ground.</summary>
    public static Template Wall(Kind kind) => new("barreira", wall =>
    {
        (wall.Layer, wall.Tag) = (Layers.Chao, "Chao");
        wall.Add(new BoxCollider { Size = new Vector2(Width, Height), Offset = new Vector2(0, Height / 2), Surface = new Surface("m_R", Friction: 0.2f) });
        var look = wall.AddChild("look");
        var sprite = look.Add(new SpriteRenderer(new Sprite(Art, kind.Piece) { Pivot = kind.Foot }) { Order = Props.BehindTheHero });
        look.Playing(new Clip(RiseSeconds)
            .Move(look, (0, new Vector2(0, -Height)), (RiseSeconds * 0.8f, new Vector2(0, 0.4f), Ease.Out), (RiseSeconds, Vector2.Zero))
            .Tint(sprite, (0, Colour.Hex(0x9a9090)), (RiseSeconds, Colour.White)));
        HeroEffects.Emit(wall, Dust);
    });

    /// <summary>The wall bursting: its stuff thrown wide in a cloud of dust.</summary>
    public static Template Burst(Kind kind) => new("barreira explode", burst =>
    {
        var debris = new ParticleStyle(kind.Debris)
        {
            Burst = 28,
            Area = new Vector2(Width, Height * 0.8f),
            Life = (0.8f, 1.4f),
            Direction = (20, 160),
            Speed = (5, 12),
            Gravity = new Vector2(0, -26),
            Angle = (0, 360),
            Spin = (-600, 600),
            Size = (0.5f, 1.1f),
            OpacityOverLife = LateFade,
            Colours = kind.Colours,
        };
        var cloud = burst.AddChild("cloud", 0, Height / 2);
        HeroEffects.Emit(cloud, Dust with { Burst = 26, Area = new Vector2(Width + 2, Height) });
        HeroEffects.Emit(cloud, debris);
        burst.Add(new Explosao { tempoVida = BurstSeconds });
        burst.Add(new Voice { Clip = ArenaSounds.BarrierBursts, AutoPlay = true });
    });

    /// <summary>A look of wall: its piece of the sheet, where its foot is, what it breaks into and in which colours.</summary>
    public sealed record Kind(string Piece, Vector2 Foot, Sprite Debris, IReadOnlyList<Colour> Colours);
}
