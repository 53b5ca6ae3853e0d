using static Zelvor.Engine.Ingredients;
using static Zelvor.Engine.Instruments;

namespace Zelvor.Content;

/// <summary>The voices of the swamp's two walkers: the spitter's croaks, gurgles and spits, the monkey's screeches and the thump of its fall.</summary>
public static class SwampFoeSounds
{
    private const float Peak = 0.38f;

    /// <summary>A wet foot pulled out of mud.</summary>
    public static readonly Sound[] Squelch = new Recipe("squelch", 0.32f,
        Noise(0.12f).BandPass(500, to: 1400, resonance: 3).Swell(0.03f).Level(0.7f),
        Sine(0.08f, 160, to: 320).Level(0.35f)).Variants(3, semitones: 3);

    /// <summary>The throat sac filling: a bubbling croak that rises, the warning that a volley comes.</summary>
    public static readonly Sound SpitterGurgle = new Recipe("spitter gurgle", Peak,
        Saw(0.8f, 70, to: 130).Tremolo(18, 0.8f).BandPass(450, to: 800, resonance: 4).Swell(0.3f),
        Crackle(0.8f, 28).BandPass(900, to: 1800, resonance: 2).Swell(0.4f).Level(0.5f),
        Sine(0.8f, 180, to: 320).Tremolo(9, 0.7f).Swell(0.5f).Level(0.3f)).In(Reverb.Room).ToSound();

    /// <summary>A glob of poison spat: a wet pop and a hiss.</summary>
    public static readonly Sound[] Spit = new Recipe("spit", Peak,
        Sine(0.06f, 420, to: 140).Level(0.7f),
        Noise(0.18f).BandPass(2200, to: 900, resonance: 2).Level(0.6f),
        Noise(0.05f).HighPass(3500).At(0.02f).Level(0.3f)).In(Reverb.Room).Variants(4, semitones: 2);

    /// <summary>A belly flopped on wet ground.</summary>
    public static readonly Sound[] Flop = new Recipe("flop", Peak,
        Notes(0.2f, HandDrum, "F1").Level(0.8f),
        Noise(0.2f).LowPass(900, to: 300).Level(0.5f),
        Noise(0.1f).BandPass(1500, resonance: 2).At(0.02f).Level(0.3f)).In(Reverb.Room).Variants(3, semitones: 2);

    /// <summary>A short, choked croak.</summary>
    public static readonly Sound SpitterHurt = new Recipe("spitter hurt", Peak,
        Saw(0.16f, 160, to: 110).Tremolo(30, 0.6f).BandPass(700, resonance: 5).Swell(0.01f),
        Noise(0.12f).BandPass(1200, resonance: 2).Level(0.35f)).In(Reverb.Room).ToSound();

    /// <summary>A croak that sinks into a gurgle, and the heavy flop of its belly.</summary>
    public static readonly Sound SpitterDeath = new Recipe("spitter death", Peak,
        Saw(0.7f, 150, to: 55).Tremolo(12, 0.7f).BandPass(600, to: 250, resonance: 4).Swell(0.02f),
        Crackle(0.5f, 20).BandPass(800, resonance: 2).At(0.2f).Level(0.4f),
        Notes(0.3f, HandDrum, "D1").At(0.6f).Level(0.8f),
        Noise(0.3f).LowPass(600).At(0.6f).Level(0.4f)).In(Reverb.Room).ToSound();

    /// <summary>Quick soft palms and feet.</summary>
    public static readonly Sound[] Scamper = new Recipe("scamper", 0.32f,
        Noise(0.05f).LowPass(1200, to: 400).Level(0.6f),
        Notes(0.04f, HandDrum, "A2").Level(0.4f),
        Noise(0.04f).LowPass(1000).At(0.07f).Level(0.4f)).Variants(3, semitones: 3);

    /// <summary>"Oo-oo-aa!": a whooping screech that climbs, the warning that it is about to leap.</summary>
    public static readonly Sound MonkeyScreech = new Recipe("monkey screech", Peak,
        Saw(0.12f, 520, to: 700).Vibrato(14, 0.5f).BandPass(1400, resonance: 5).Swell(0.02f).Repeat(2, every: 0.16f, semitones: 3),
        Saw(0.3f, 900, to: 1500).Vibrato(20, 0.8f).BandPass(2200, resonance: 4).Swell(0.03f).At(0.34f),
        Noise(0.6f).BandPass(3000, resonance: 2).Swell(0.1f).Level(0.15f)).In(Reverb.Room).ToSound();

    /// <summary>The rush of a leap.</summary>
    public static readonly Sound[] Leap = new Recipe("leap", Peak,
        Noise(0.3f).BandPass(500, to: 1800, resonance: 1.5f).Swell(0.12f).Level(0.6f),
        Saw(0.12f, 600, to: 900).BandPass(1500, resonance: 4).Level(0.3f)).Variants(3, semitones: 2);

    /// <summary>Its whole weight slammed on the ground: a thud and a spray of mud.</summary>
    public static readonly Sound[] Impact = new Recipe("monkey impact", Peak,
        Notes(0.3f, HandDrum, "C1").Level(0.9f),
        Sine(0.25f, 90, to: 40).Level(0.7f),
        Noise(0.3f).LowPass(1200, to: 300).Level(0.5f),
        Crackle(0.25f, 40).BandPass(1800).At(0.03f).Level(0.3f)).In(Reverb.Room).Variants(3, semitones: 2);

    /// <summary>A woozy warble while it reels, round and round.</summary>
    public static readonly Sound MonkeyDizzy = new Recipe("monkey dizzy", Peak,
        Notes(0.7f, Marimba, "G5 E5 G5 E5 G5", every: 0.13f).Level(0.5f),
        Sine(0.7f, 700, to: 420).Vibrato(5, 1).Level(0.25f)).In(Reverb.Room).ToSound();

    /// <summary>A sharp yelp.</summary>
    public static readonly Sound MonkeyHurt = new Recipe("monkey hurt", Peak,
        Saw(0.14f, 1100, to: 700).Vibrato(18, 0.6f).BandPass(1700, resonance: 5).Swell(0.005f),
        Noise(0.08f).BandPass(3000, resonance: 2).Level(0.35f)).In(Reverb.Room).ToSound();

    /// <summary>A wailing screech that falls away, and a soft heap.</summary>
    public static readonly Sound MonkeyDeath = new Recipe("monkey death", Peak,
        Saw(0.7f, 1200, to: 300).Vibrato(10, 0.8f).BandPass(1600, to: 700, resonance: 4).Swell(0.02f),
        Notes(0.25f, HandDrum, "G1").At(0.65f).Level(0.7f),
        Noise(0.25f).LowPass(700).At(0.65f).Level(0.35f)).In(Reverb.Room).ToSound();

    public static readonly IReadOnlyList<Sound> Spitter = [.. Squelch, SpitterGurgle, .. Spit, .. Flop, SpitterHurt, SpitterDeath];

    public static readonly IReadOnlyList<Sound> Monkey = [.. Scamper, MonkeyScreech, .. Leap, .. Impact, MonkeyDizzy, MonkeyHurt, MonkeyDeath];

    public static readonly IReadOnlyList<Sound> All = [.. Spitter, .. Monkey];
}
