namespace Zelvor.Content;

/// <summary>What the foes throw at the hero, pooled by the names that their casters ask for.</summary>
public static class Spells
{
    public const string Bolt = "Spell_Bolt", Fire = "Spell_Fire", Poison = "Spell_Poison", Magic = "Spell_Magic",
        StoneFall = "Spell_StoneFall";

    /// <summary>Seconds for which a bolt's arcs hold before they jump elsewhere.</summary>
    private const float Crackle = 0.07f;

    private static readonly Sprite[] Stones = [SpellLooks.Piece("stone-1"), SpellLooks.Piece("stone-2"), SpellLooks.Piece("stone-3"), SpellLooks.Piece("stone-4")];

    private static readonly ParticleStyle BoltSparks = new(SpellLooks.Sparkle)
    {
        Rate = 45,
        Area = new Vector2(0.3f),
        Life = (0.2f, 0.4f),
        Speed = (0.5f, 2),
        Drag = 3,
        Angle = (0, 90),
        Size = (0.25f, 0.5f),
        SizeOverLife = SpellLooks.Dwindle,
        OpacityOverLife = SpellLooks.LateFade,
        Colours = [Colour.Hex(0xc9a8ff), Colour.Hex(0x8fe0ff), Colour.White],
    };

    private static readonly ParticleStyle Flames = new(SpellLooks.Glow)
    {
        Rate = 50,
        Area = new Vector2(0.25f),
        Life = (0.25f, 0.45f),
        Direction = (60, 120),
        Speed = (0.3f, 1.2f),
        Size = (0.6f, 1),
        SizeOverLife = SpellLooks.Dwindle,
        Colours = [Colour.Hex(0xff8a22, 0.8f), Colour.Hex(0xffc23a, 0.8f), Colour.Hex(0xe8421c, 0.7f)],
    };

    private static readonly ParticleStyle Embers = new(SpellLooks.Sparkle)
    {
        Rate = 14,
        Area = new Vector2(0.3f),
        Life = (0.4f, 0.7f),
        Direction = (50, 130),
        Speed = (0.5f, 1.5f),
        Gravity = new Vector2(0, 1),
        Size = (0.15f, 0.3f),
        OpacityOverLife = SpellLooks.LateFade,
        Colours = [Colour.Hex(0xffe08a), Colour.Hex(0xff9a3a)],
    };

    private static readonly ParticleStyle Drips = new(SpellLooks.Piece("drop"))
    {
        Rate = 10,
        Area = new Vector2(0.3f, 0.2f),
        Life = (0.35f, 0.6f),
        Direction = (250, 290),
        Speed = (0.2f, 0.8f),
        Gravity = new Vector2(0, -9),
        Size = (0.2f, 0.35f),
        OpacityOverLife = SpellLooks.LateFade,
        Colours = [Colour.Hex(0xb4ea2a), Colour.Hex(0x8fd01c)],
    };

    private static readonly ParticleStyle Fumes = new(SpellLooks.Glow)
    {
        Rate = 22,
        Area = new Vector2(0.3f),
        Life = (0.3f, 0.5f),
        Direction = (70, 110),
        Speed = (0.2f, 0.7f),
        Size = (0.5f, 0.8f),
        SizeOverLife = new Curve([(0, 0.6f), (1, 1.2f)]),
        Colours = [Colour.Hex(0xc8ff3a, 0.45f), Colour.Hex(0x9be22d, 0.4f)],
    };

    private static readonly ParticleStyle Motes = BoltSparks with
    {
        Rate = 30,
        Colours = [Colour.Hex(0xff7ae0), Colour.Hex(0xffd6f6), Colour.White],
    };

    private static readonly ParticleStyle Grit = new(SpellLooks.Piece("chip"))
    {
        Rate = 12,
        Area = new Vector2(0.6f),
        Life = (0.3f, 0.5f),
        Direction = (60, 120),
        Speed = (0.5f, 1.5f),
        Angle = (0, 360),
        Spin = (-300, 300),
        Size = (0.15f, 0.3f),
        OpacityOverLife = SpellLooks.LateFade,
    };

    /// <summary>A ball of violet light in a cage of crackling arcs, which the flying caster throws.</summary>
    public static Template BoltSpell { get; } = new(Bolt, spell =>
    {
        SpellLooks.Missile(spell, radius: 0.35f);
        SpellLooks.Halo(spell, Colour.Hex(0x9a6cff, 0.8f), size: 2.2f, seconds: 0.25f);
        SpellLooks.Emit(spell, BoltSparks, Blend.Add);
        var look = SpellLooks.Show(spell, "look", SpellLooks.Piece("bolt-a"), size: 1.5f);
        look.Owner.Playing(new Clip(Crackle * 3, loop: true).Show(look,
            (0, SpellLooks.Piece("bolt-a"), Ease.Jump), (Crackle, SpellLooks.Piece("bolt-b"), Ease.Jump), (Crackle * 2, SpellLooks.Piece("bolt-a"), Ease.Jump)));
        SpellLooks.Sounding(spell, SpellSounds.BoltCast);
        spell.Add(new IgPoder { velocidade = 9, explosaoKey = SpellBursts.BoltBurst, atingeKey = SpellBursts.BoltHit });
    });

    /// <summary>A fireball with a tail of flame and embers, which the mummy throws.</summary>
    public static Template FireSpell { get; } = new(Fire, spell =>
    {
        SpellLooks.Missile(spell, radius: 0.35f);
        Burning(spell, Colour.Hex(0xff6a1e, 0.8f));
        SpellLooks.Sounding(spell, SpellSounds.FireCast);
        spell.Add(new IgPoder { velocidade = 8, explosaoKey = SpellBursts.FireBurst, atingeKey = SpellBursts.FireHit });
    });

    /// <summary>A wobbling glob of acid that drips and fumes, which the walkers and the great beasts spit.</summary>
    public static Template PoisonSpell { get; } = new(Poison, spell =>
    {
        SpellLooks.Missile(spell, radius: 0.35f);
        SpellLooks.Halo(spell, Colour.Hex(0xb8f02a, 0.8f), size: 2.2f);
        SpellLooks.Emit(spell, Fumes, Blend.Add);
        SpellLooks.Emit(spell, Drips);
        var look = SpellLooks.Show(spell, "look", SpellLooks.Piece("poison"), size: 1.35f);
        look.Owner.Playing(new Clip(0.5f, loop: true).Scale(look.Owner,
            (0, new Vector2(1.35f)), (0.25f, new Vector2(1.5f, 1.2f)), (0.5f, new Vector2(1.35f))));
        SpellLooks.Sounding(spell, SpellSounds.PoisonCast);
        spell.Add(new IgPoder { velocidade = 8, explosaoKey = SpellBursts.PoisonBurst, atingeKey = SpellBursts.PoisonHit });
    });

    /// <summary>A turning rose star, which the challenger throws with twice his strength.</summary>
    public static Template MagicSpell { get; } = new(Magic, spell =>
    {
        SpellLooks.Missile(spell, radius: 0.45f);
        SpellLooks.Halo(spell, Colour.Hex(0xff4fd8, 0.8f), size: 2.6f, seconds: 0.3f);
        SpellLooks.Emit(spell, Motes, Blend.Add);
        var look = SpellLooks.Show(spell, "look", SpellLooks.Piece("magic"), size: 1.4f);
        look.Owner.Playing(new Clip(0.8f, loop: true).Turn(look.Owner, (0, 0, Ease.Linear), (0.8f, -360, Ease.Linear)));
        SpellLooks.Sounding(spell, SpellSounds.MagicCast);
        spell.Add(new IgPoder { velocidade = 10, explosaoKey = SpellBursts.MagicBurst, atingeKey = SpellBursts.MagicHit });
    });

    /// <summary>A boulder with a hot seam that the giant shakes down, falling on its own weight.</summary>
    public static Template StoneFallSpell { get; } = new(StoneFall, stone =>
    {
        SpellLooks.Missile(stone, radius: 0.6f, gravity: 1.5f);
        SpellLooks.Emit(stone, Grit with { Colours = [Colour.Hex(0xb9aec2), Colour.Hex(0x8b7f97)] });
        var look = SpellLooks.Show(stone, "look", Stones[0], size: 1.3f);
        look.Owner.Playing(new Clip(1.2f, loop: true).Turn(look.Owner, (0, 0, Ease.Linear), (1.2f, 360, Ease.Linear)));
        stone.Add(new IgPedraCaiFase { ataqueBase = 10, sprites = Stones, figura = look });
    });

    /// <summary>The fire spirit's ball, hotter and paler than the mummy's: it drifts through the ground and breaks arrows.</summary>
    /// <remarks>Made anew for each throw and destroyed after it, not pooled.</remarks>
    public static Template SpiritFireball { get; } = new("BolaDeFogo", ball =>
    {
        SpellLooks.Missile(ball, radius: 0.4f);
        Burning(ball, Colour.Hex(0xffc23a, 0.9f));
        ball.Add(new Voice { Clip = SpellSounds.FireCast[0], AutoPlay = true, Reach = 30 });
        ball.Add(new IgPoderBolaDeFogo { velocidade = 6, tempoDeVida = 5, atingeKey = SpellBursts.FireHit });
    });

    /// <summary>The pools that a level keeps for its foes' spells, their bursts and their flashes.</summary>
    public static IReadOnlyList<Pool> Pools =>
    [
        new() { modelo = BoltSpell, quant = 4 },
        new() { modelo = FireSpell, quant = 4 },
        new() { modelo = PoisonSpell, quant = 6 },
        new() { modelo = MagicSpell, quant = 3 },
        new() { modelo = StoneFallSpell, quant = 6 },
        .. SpellBursts.Pools,
    ];

    public static IReadOnlyList<string> Art { get; } = ["spells"];

    public static IReadOnlyList<Sound> Sounds => SpellSounds.All;

    private static void Burning(SceneObject spell, Colour glow)
    {
        SpellLooks.Halo(spell, glow, size: 2.2f, seconds: 0.2f);
        SpellLooks.Emit(spell, Flames, Blend.Add, order: SpellLooks.InFront - 1);
        SpellLooks.Emit(spell, Embers, Blend.Add);

        // The sprite's head is at its right; its tail trails behind the flight.
        var look = SpellLooks.Show(spell, "look", SpellLooks.Piece("fire") with { Pivot = new Vector2(130, 24) });
        look.Owner.Playing(new Clip(0.3f, loop: true).Scale(look.Owner,
            (0, new Vector2(1.25f)), (0.15f, new Vector2(1.35f, 1.17f)), (0.3f, new Vector2(1.25f))));
    }
}
