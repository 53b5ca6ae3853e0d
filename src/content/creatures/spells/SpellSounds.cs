using static Zelvor.Engine.Ingredients;
using static Zelvor.Engine.Instruments;

namespace Zelvor.Content;

/// <summary>The casts, fizzles, impacts and bursts of what the foes throw.</summary>
/// <remarks>Each sound is over before the object that plays it goes back to its pool, which would cut it off.</remarks>
public static class SpellSounds
{
    /// <summary>Below the hero's own blows, which the player must hear over a crowd of spells.</summary>
    private const float CastPeak = 0.32f, HitPeak = 0.36f, BlastPeak = 0.4f;

    /// <summary>A stone falls in showers, and each copy of a spell has its own take.</summary>
    private const int Takes = 3;

    /// <summary>A hum with a buzz in it, a rising whoosh, and sparks ticking.</summary>
    public static readonly Sound[] BoltCast = new Recipe("bolt cast", CastPeak,
        Saw(0.35f, 110, to: 165).Tremolo(38, depth: 0.7f).BandPass(900, to: 1800, resonance: 3).Swell(0.05f),
        Noise(0.3f).BandPass(1200, to: 4200, resonance: 1.5f).Swell(0.12f).Level(0.5f),
        Crackle(0.35f, 60).HighPass(3500).Level(0.6f)).Variants(Takes, semitones: 1.5f);

    /// <summary>A sharp snap of electricity, crackling away.</summary>
    public static readonly Sound BoltFizz = new Recipe("bolt fizz", HitPeak,
        Noise(0.02f).HighPass(2500),
        Square(0.12f, 880, to: 220).BandPass(1500, resonance: 2).Level(0.7f),
        Crackle(0.3f, 260).HighPass(2500).At(0.01f).Level(0.9f)).In(Reverb.Room).ToSound();

    /// <summary>A thunderclap in small: a crack, a thump into the ground and sparks raining.</summary>
    public static readonly Sound BoltBurst = new Recipe("bolt burst", BlastPeak,
        Noise(0.03f).HighPass(1800),
        Sine(0.25f, 120, to: 45).Level(0.8f),
        Saw(0.2f, 70).Tremolo(40).LowPass(900).At(0.01f).Level(0.4f),
        Crackle(0.45f, 90).BandPass(4000, to: 2500).At(0.03f).Level(0.6f)).In(Reverb.Room).ToSound();

    /// <summary>A gulp of air catching fire and roaring off.</summary>
    public static readonly Sound[] FireCast = new Recipe("fire cast", CastPeak,
        Noise(0.4f).BandPass(500, to: 1500, resonance: 1.2f).Swell(0.08f),
        Noise(0.3f).LowPass(400).Swell(0.05f).Level(0.6f),
        Crackle(0.4f, 45).BandPass(2200, resonance: 1).At(0.05f).Level(0.5f)).Variants(Takes, semitones: 1.5f);

    /// <summary>Flame snuffed: a soft puff and a hiss.</summary>
    public static readonly Sound FireFizz = new Recipe("fire fizz", HitPeak,
        Noise(0.08f).LowPass(900).Level(0.8f),
        Noise(0.35f).BandPass(4500, to: 2500, resonance: 1.5f).Swell(0.04f).At(0.03f).Level(0.6f),
        Crackle(0.25f, 50).BandPass(1800).At(0.02f).Level(0.5f)).ToSound();

    /// <summary>A fireball bursting: a whump, a roar and embers spitting.</summary>
    public static readonly Sound FireBurst = new Recipe("fire burst", BlastPeak,
        Sine(0.3f, 95, to: 38),
        Noise(0.45f).LowPass(1800, to: 300).Level(0.8f),
        Crackle(0.5f, 70).BandPass(2400, to: 1400, resonance: 1.2f).At(0.04f).Level(0.6f)).In(Reverb.Room).ToSound();

    /// <summary>A wet spit, and the glob wobbling away.</summary>
    public static readonly Sound[] PoisonCast = new Recipe("poison cast", CastPeak,
        Noise(0.06f).BandPass(1400, to: 700, resonance: 2),
        Sine(0.18f, 300, to: 520).Tremolo(18, depth: 0.5f).Level(0.45f),
        Noise(0.25f).BandPass(900, to: 2200, resonance: 1.2f).Swell(0.1f).At(0.04f).Level(0.35f)).Variants(Takes, semitones: 2);

    /// <summary>A splat, and acid sizzling where it landed.</summary>
    public static readonly Sound PoisonSplash = new Recipe("poison splash", HitPeak,
        Noise(0.05f).LowPass(1200),
        Sine(0.12f, 420, to: 160).Level(0.5f),
        Sine(0.05f, 900, to: 1400).Repeat(3, every: 0.07f, semitones: 3, gain: 0.7f).At(0.05f).Level(0.3f),
        Noise(0.45f).BandPass(6000, to: 3500, resonance: 2).Swell(0.05f).At(0.05f).Level(0.5f)).ToSound();

    /// <summary>A shimmer that swells and rings.</summary>
    public static readonly Sound[] MagicCast = new Recipe("magic cast", CastPeak,
        Notes(0.4f, Bell, "C#6 G6", every: 0.05f).Level(0.5f),
        Sine(0.4f, 740, to: 1100).Tremolo(12, depth: 0.6f).Swell(0.1f).Level(0.4f),
        Noise(0.35f).BandPass(5000, to: 8000, resonance: 2).Swell(0.15f).Level(0.3f)).Variants(Takes, semitones: 1);

    /// <summary>Glass bursting into chimes, over a thump.</summary>
    public static readonly Sound MagicBurst = new Recipe("magic burst", BlastPeak,
        Sine(0.2f, 160, to: 60).Level(0.7f),
        Notes(0.45f, Bell, "G6 C#7 F#6", every: 0.04f).Level(0.6f),
        Noise(0.3f).HighPass(4000).Swell(0.01f).Level(0.4f)).In(Reverb.Room).ToSound();

    /// <summary>A boulder landing: a heavy crunch and grit skittering.</summary>
    public static readonly Sound[] StoneImpact = new Recipe("stone impact", BlastPeak,
        Sine(0.3f, 75, to: 35),
        Noise(0.05f).LowPass(1600).Level(0.9f),
        Crackle(0.35f, 110).BandPass(1800, to: 900, resonance: 1.3f).At(0.03f).Level(0.7f),
        Crackle(0.3f, 40).BandPass(700).At(0.08f).Level(0.5f)).In(Reverb.Room).Variants(Takes, semitones: 2);

    /// <summary>The ground grumbling as something gathers under it, louder as it comes.</summary>
    public static readonly Sound GroundWarning = new Recipe("ground warning", CastPeak,
        Noise(0.9f).LowPass(220, to: 420).Swell(0.8f),
        Saw(0.9f, 48, to: 62).Tremolo(9, depth: 0.5f).LowPass(300).Swell(0.7f).Level(0.5f),
        Crackle(0.6f, 25).BandPass(1200).Swell(0.5f).At(0.3f).Level(0.35f),
        Sine(0.15f, 90, to: 40).At(1).Level(0.9f),
        Noise(0.04f).BandPass(2200).At(1).Level(0.8f),
        Crackle(0.45f, 120).BandPass(1600, to: 900, resonance: 1.2f).At(1.02f).Level(0.8f)).In(Reverb.Room).ToSound();

    /// <summary>A shot leaving a tube with a puff.</summary>
    public static readonly Sound[] ShotFired = new Recipe("shot fired", CastPeak,
        Noise(0.04f).BandPass(1800, resonance: 1.5f),
        Triangle(0.08f, 520, to: 240).Level(0.6f),
        Noise(0.12f).BandPass(3000, to: 1200).At(0.01f).Level(0.35f)).Variants(Takes, semitones: 2);

    /// <summary>A dart splintering: a tick and a dry crack.</summary>
    public static readonly Sound ShotHit = new Recipe("shot hit", HitPeak,
        Noise(0.015f).HighPass(3000),
        Crackle(0.12f, 900).BandPass(2400, to: 1500, resonance: 1.2f).Level(0.7f),
        Sine(0.06f, 300, to: 150).Level(0.4f)).ToSound();

    public static readonly IReadOnlyList<Sound> All =
    [
        .. BoltCast, BoltFizz, BoltBurst, .. FireCast, FireFizz, FireBurst, .. PoisonCast, PoisonSplash,
        .. MagicCast, MagicBurst, .. StoneImpact, GroundWarning, .. ShotFired, ShotHit,
    ];
}
