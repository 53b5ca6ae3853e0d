namespace Zelvor.Content;

/// <summary>The puffs of foes: the smoke a fallen foe goes up in, and the one it comes back in when it wakes near the hero.</summary>
public static class CreatureEffects
{
    private const float PuffSeconds = 0.9f;

    private static readonly Sprite Puff = new("effects/action", "dust"), Sparkle = new("effects/particles", "sparkle");

    private static readonly Curve Billow = new([(0, 0.4f), (0.5f, 1.2f), (1, 1.6f)]);
    private static readonly Curve Thin = new([(0, 0.9f), (0.5f, 0.7f), (1, 0)]);

    private static readonly ParticleStyle Smoke = new(Puff)
    {
        Burst = 9,
        Area = new Vector2(1.4f, 1),
        Life = (0.55f, 0.85f),
        Direction = (0, 360),
        Speed = (1.2f, 3),
        Drag = 3.5f,
        Gravity = new Vector2(0, 1.2f),
        Angle = (0, 360),
        Spin = (-60, 60),
        Size = (1.1f, 1.7f),
        SizeOverLife = Billow,
        OpacityOverLife = Thin,
        Colours = [Colour.Hex(0xf3ecf7), Colour.Hex(0xd9cfe3), Colour.Hex(0xc7bcd6)],
    };

    private static readonly ParticleStyle Motes = new(Sparkle)
    {
        Burst = 7,
        Area = new Vector2(1.2f, 1),
        Life = (0.4f, 0.7f),
        Direction = (30, 150),
        Speed = (1.5f, 3.5f),
        Drag = 2,
        Angle = (0, 360),
        Spin = (-180, 180),
        Size = (0.3f, 0.55f),
        SizeOverLife = new Curve([(0, 0), (0.3f, 1), (1, 0)]),
        OpacityOverLife = 1,
        Colours = [Colour.Hex(0xfff0a8), Colour.Hex(0xffffff)],
    };

    /// <summary>A fallen foe goes up in a white puff and a few glints: the creature is freed, not slain.</summary>
    public static readonly Template Freed = new("ExplosaoPart", puff =>
    {
        HeroEffects.Flash(puff, Colour.Hex(0xfff6d8, 0.8f), size: 3, seconds: 0.18f);
        HeroEffects.Emit(puff, Smoke);
        HeroEffects.Emit(puff, Motes, Blend.Add);
    });

    /// <summary>A smaller grey puff where a foe that slept out of sight wakes again.</summary>
    public static readonly Template Waking = new("FumacaCulling", puff =>
        HeroEffects.Emit(puff, Smoke with { Burst = 5, Size = (0.8f, 1.2f), Colours = [Colour.Hex(0xdedad2), Colour.Hex(0xc9c4ba)] }));

    public static readonly IReadOnlyList<Effect> All = [new(Freed, PuffSeconds), new(Waking, PuffSeconds)];
}
