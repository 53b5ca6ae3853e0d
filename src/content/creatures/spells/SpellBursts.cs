namespace Zelvor.Content;

/// <summary>Where the foes' spells end: the bursts they leave on the ground, which can hurt, and the flashes they leave on the hero.</summary>
public static class SpellBursts
{
    public const string BoltBurst = "Burst_Bolt", FireBurst = "Burst_Fire", PoisonBurst = "Burst_Poison",
        MagicBurst = "Burst_Magic", StoneHit = "Hit_Stone";

    public const string BoltHit = "Hit_Bolt", FireHit = "Hit_Fire", PoisonHit = "Hit_Poison", MagicHit = "Hit_Magic", ShotHit = "Hit_Shot";

    /// <summary>How long a burst can hurt; its sound and particles are over by then, as its pool would cut them off.</summary>
    private const float BurstSeconds = 0.8f;

    /// <summary>How long a flash on the hero shows.</summary>
    private const float HitSeconds = 0.7f;

    /// <summary>The reach of a burst's harm, about as wide as its flash.</summary>
    private const float BurstRadius = 1.1f;

    private static readonly ParticleStyle Shards = new(SpellLooks.Piece("shard"))
    {
        Burst = 14,
        Life = (0.3f, 0.55f),
        Direction = (10, 170),
        Speed = (4, 9),
        Drag = 2,
        Gravity = new Vector2(0, -12),
        Angle = (0, 360),
        Spin = (-600, 600),
        Size = (0.3f, 0.55f),
        OpacityOverLife = SpellLooks.LateFade,
    };

    private static readonly ParticleStyle Sparks = new(SpellLooks.Sparkle)
    {
        Burst = 8,
        Life = (0.2f, 0.4f),
        Speed = (3, 7),
        Drag = 4,
        Angle = (0, 90),
        Size = (0.35f, 0.7f),
        OpacityOverLife = SpellLooks.LateFade,
    };

    private static readonly ParticleStyle Smoke = new(SpellLooks.Dust)
    {
        Burst = 6,
        Area = new Vector2(0.6f, 0.3f),
        Life = (0.45f, 0.65f),
        Direction = (20, 160),
        Speed = (1, 2.5f),
        Drag = 2.5f,
        Gravity = new Vector2(0, 1),
        Angle = (0, 360),
        Spin = (-60, 60),
        Size = (1, 1.6f),
        SizeOverLife = new Curve([(0, 0.6f), (1, 1.4f)]),
        OpacityOverLife = new Curve([(0, 0.9f), (1, 0)]),
    };

    private static readonly ParticleStyle Rubble = new(SpellLooks.Pebble)
    {
        Burst = 12,
        Area = new Vector2(0.8f, 0.2f),
        Life = (0.4f, 0.65f),
        Direction = (40, 140),
        Speed = (4, 8),
        Gravity = new Vector2(0, -24),
        Angle = (0, 360),
        Spin = (-540, 540),
        Size = (0.4f, 0.75f),
        OpacityOverLife = SpellLooks.LateFade,
        Colours = [Colour.Hex(0xb9aec2), Colour.Hex(0x8b7f97), Colour.Hex(0xd9d2c6)],
    };

    /// <summary>Violet arcs snapping out over the ground, and sparks.</summary>
    public static Template Bolt { get; } = Burst(BoltBurst, Colour.Hex(0xb48cff), Colour.Hex(0x8fe0ff), SpellSounds.BoltBurst, size: 4.5f);

    public static Template Fire { get; } = Burst(FireBurst, Colour.Hex(0xff7a1e), Colour.Hex(0xffd04a), SpellSounds.FireBurst, size: 5, smoke: Colour.Hex(0x5a4a44));

    public static Template Poison { get; } = Burst(PoisonBurst, Colour.Hex(0xb4ea2a), Colour.Hex(0xeaff8c), SpellSounds.PoisonSplash, size: 4, smoke: Colour.Hex(0x9be22d));

    public static Template Magic { get; } = Burst(MagicBurst, Colour.Hex(0xff4fd8), Colour.Hex(0xffd6f6), SpellSounds.MagicBurst, size: 5);

    /// <summary>A boulder breaking on the ground: a flash, flung rubble and a billow of dust.</summary>
    public static Template Stone { get; } = new(StoneHit, burst =>
    {
        burst.Add(new CircleCollider { Radius = BurstRadius, IsTrigger = true });
        SpellLooks.Flash(burst, Colour.Hex(0xffb070, 0.8f), size: 3.5f, seconds: 0.2f);
        SpellLooks.Shock(burst, Colour.Hex(0xd9d2c6), size: 2);
        SpellLooks.Emit(burst, Smoke with { Colours = [Colour.Hex(0xcfc3b4), Colour.Hex(0xb3a695)] });
        SpellLooks.Emit(burst, Rubble);
        SpellLooks.Sounding(burst, SpellSounds.StoneImpact);
        burst.Add(new IgPoderExplosao { tempoVida = BurstSeconds });
    });

    public static Template BoltFlash { get; } = Flash(BoltHit, Colour.Hex(0xb48cff), Colour.Hex(0x8fe0ff), SpellSounds.BoltFizz);

    public static Template FireFlash { get; } = Flash(FireHit, Colour.Hex(0xff7a1e), Colour.Hex(0xffd04a), SpellSounds.FireFizz);

    public static Template PoisonFlash { get; } = Flash(PoisonHit, Colour.Hex(0xb4ea2a), Colour.Hex(0xeaff8c), SpellSounds.PoisonSplash);

    public static Template MagicFlash { get; } = Flash(MagicHit, Colour.Hex(0xff4fd8), Colour.Hex(0xffd6f6), SpellSounds.MagicBurst);

    public static Template ShotFlash { get; } = Flash(ShotHit, Colour.Hex(0xd8343a), Colour.Hex(0xffb0a0), SpellSounds.ShotHit);

    /// <summary>Bursts come in twos and threes when casters gather; flashes seldom.</summary>
    public static IReadOnlyList<Pool> Pools =>
    [
        new() { modelo = Bolt, quant = 3 },
        new() { modelo = Fire, quant = 3 },
        new() { modelo = Poison, quant = 4 },
        new() { modelo = Magic, quant = 2 },
        new() { modelo = Stone, quant = 6 },
        new() { modelo = BoltFlash, quant = 2 },
        new() { modelo = FireFlash, quant = 2 },
        new() { modelo = PoisonFlash, quant = 2 },
        new() { modelo = MagicFlash, quant = 2 },
        new() { modelo = ShotFlash, quant = 3 },
    ];

    /// <summary>A spell breaking on the ground: a flash in its colour, shards and sparks flung up, and its sound.</summary>
    /// <remarks>Its rule sends it home; it hurts whoever stands in it at once.</remarks>
    private static Template Burst(string key, Colour colour, Colour light, IReadOnlyList<Sound> sound, float size, Colour? smoke = null) => new(key, burst =>
    {
        burst.Add(new CircleCollider { Radius = BurstRadius, IsTrigger = true });
        SpellLooks.Flash(burst, colour.Faded(0.9f), size, seconds: 0.3f);
        SpellLooks.Flash(burst, light, size / 2.5f, seconds: 0.15f);
        SpellLooks.Shock(burst, colour, size * 0.5f);
        if (smoke is { } haze)
            SpellLooks.Emit(burst, Smoke with { Colours = [haze.Faded(0.7f), haze.Faded(0.5f)] });
        SpellLooks.Emit(burst, Shards with { Colours = [colour, light] });
        SpellLooks.Emit(burst, Sparks with { Colours = [light, Colour.White] }, Blend.Add);
        SpellLooks.Sounding(burst, sound);
        burst.Add(new IgPoderExplosao { tempoVida = BurstSeconds });
    });

    private static Template Burst(string key, Colour colour, Colour light, Sound sound, float size, Colour? smoke = null) =>
        Burst(key, colour, light, [sound], size, smoke);

    /// <summary>A small flash where a spell struck the hero or ran out, which goes home when it has played.</summary>
    private static Template Flash(string key, Colour colour, Colour light, Sound sound) => new(key, hit =>
    {
        SpellLooks.Flash(hit, colour.Faded(0.9f), size: 2.6f, seconds: 0.2f);
        SpellLooks.Shock(hit, colour, size: 1.2f, seconds: 0.25f);
        SpellLooks.Emit(hit, Sparks with { Burst = 6, Speed = (2, 5), Colours = [light, colour] }, Blend.Add);
        hit.Add(new Voice { Clip = sound, AutoPlay = true, Reach = 30 });
        SpellLooks.HomeAfter(hit, HitSeconds);
    });
}
