/*
 * Builds two effect templates, each from a flash, two particle bursts, a set life and a sound that
 * plays by itself. The curves shape how particles grow and fade, the particle styles draw on them,
 * and the templates' builders hand the styles to HeroEffects. Static fields are set in the order
 * they are written, so a sprite or curve must stay above the styles that use it. Boss.Status
 * passes Death to the boss's status as its explosion.
 */
namespace Zelvor.Content;

/// <summary>The great puffs of bosses: the smoke a boss comes in, and the blast of light it goes up in, freed, at the end of its death.</summary>
public static class BossEffects
{
    /// <summary>
    /// Each outlasts the longest particle life in its template: 1.6 against 1.5 for DarkSmoke, 2.4
    /// against 2 for Motes. Keep that margin when a Life is raised.
    /// </summary>
    private const float SmokeSeconds = 1.6f, DeathSeconds = 2.4f;

    private static readonly Sprite Puff = new("effects/action", "dust"), Sparkle = new("effects/particles", "sparkle"),
        Pebble = new("effects/action", "pebble");

    private static readonly Curve Billow = new([(0, 0.5f), (0.4f, 1.3f), (1, 1.8f)]);
    private static readonly Curve Thin = new([(0, 0.95f), (0.6f, 0.7f), (1, 0)]);
    /// <summary>
    /// Holds full opacity for the first 70% of a life, so a stone that lives 1 second starts to
    /// fade at 0.7.
    /// </summary>
    private static readonly Curve LateFade = new([(0, 1), (0.7f, 1), (1, 0)]);

    private static readonly ParticleStyle DarkSmoke = new(Puff)
    {
        Burst = 26,
        Area = new Vector2(5, 4),
        Life = (0.9f, 1.5f),
        Direction = (0, 360),
        Speed = (1.5f, 4),
        Drag = 2.5f,
        Gravity = new Vector2(0, 1),
        Angle = (0, 360),
        Spin = (-50, 50),
        Size = (2.4f, 3.8f),
        SizeOverLife = Billow,
        OpacityOverLife = Thin,
        Colours = [Colour.Hex(0x6a5e74), Colour.Hex(0x4e4458), Colour.Hex(0x8a7e92)],
    };

    /// <summary>
    /// The directions centre on 90 degrees, straight up, and the downward pull brings the stones
    /// back: one thrown straight up at 12 climbs about 2.8 units and is level with its start again
    /// after some 0.9 seconds.
    /// </summary>
    private static readonly ParticleStyle Stones = new(Pebble)
    {
        Burst = 14,
        Area = new Vector2(4, 1),
        Life = (0.8f, 1.3f),
        Direction = (50, 130),
        Speed = (6, 12),
        Gravity = new Vector2(0, -26),
        Angle = (0, 360),
        Spin = (-540, 540),
        Size = (0.4f, 0.8f),
        OpacityOverLife = LateFade,
        Colours = [Colour.Hex(0x8c7a66), Colour.Hex(0x6e5e50), Colour.Hex(0xa8947a)],
    };

    private static readonly ParticleStyle Light = new(Puff)
    {
        Burst = 30,
        Area = new Vector2(3),
        Life = (1, 1.8f),
        Direction = (0, 360),
        Speed = (2, 6),
        Drag = 2,
        Gravity = new Vector2(0, 0.8f),
        Angle = (0, 360),
        Spin = (-40, 40),
        Size = (2.2f, 3.6f),
        SizeOverLife = Billow,
        OpacityOverLife = Thin,
        Colours = [Colour.Hex(0xfffaf0), Colour.Hex(0xf3ecf7), Colour.Hex(0xe3d9ee)],
    };

    /// <summary>
    /// The size curve starts and ends at zero, so motes appear and vanish by scale alone and
    /// opacity can stay at 1.
    /// </summary>
    private static readonly ParticleStyle Motes = new(Sparkle)
    {
        Burst = 40,
        Area = new Vector2(4, 3),
        Life = (1, 2),
        Direction = (20, 160),
        Speed = (2, 7),
        Drag = 1.2f,
        Gravity = new Vector2(0, 1.5f),
        Angle = (0, 360),
        Spin = (-180, 180),
        Size = (0.4f, 0.8f),
        SizeOverLife = new Curve([(0, 0), (0.2f, 1), (1, 0)]),
        OpacityOverLife = 1,
        Colours = [Colour.Hex(0xfff0a8), Colour.Hex(0xffffff), Colour.Hex(0xffd86a)],
    };

    /// <summary>Dark smoke with stones thrown out of it, where a boss is called up.</summary>
    public static readonly Template Smoke = new("FumacaChefe", puff =>
    {
        HeroEffects.Flash(puff, Colour.Hex(0xb48cff, 0.5f), size: 9, seconds: 0.4f);
        HeroEffects.Emit(puff, DarkSmoke);
        HeroEffects.Emit(puff, Stones);
        puff.Add(new Explosao { tempoVida = SmokeSeconds });
        puff.Add(new Voice { Clip = ArenaSounds.BossArrives, AutoPlay = true });
    });

    /// <summary>A white blast and a long rain of golden motes: the creature the boss was is freed.</summary>
    public static readonly Template Death = new("ExplosaoChefe", blast =>
    {
        HeroEffects.Flash(blast, Colour.Hex(0xfff6d8, 0.9f), size: 14, seconds: 0.5f);
        HeroEffects.Emit(blast, Light);
        // Additive blending makes overlapping motes brighten each other.
        HeroEffects.Emit(blast, Motes, Blend.Add);
        blast.Add(new Explosao { tempoVida = DeathSeconds });
        blast.Add(new Voice { Clip = ArenaSounds.BossFreed, AutoPlay = true });
    });
}
