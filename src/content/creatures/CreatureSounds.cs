using static Zelvor.Engine.Ingredients;
using static Zelvor.Engine.Instruments;

namespace Zelvor.Content;

/// <summary>The voices of the forest's foes: their hurts, their deaths and their blows.</summary>
public static class CreatureSounds
{
    private const float Peak = 0.38f;

    /// <summary>A throaty yelp.</summary>
    public static readonly Sound BiterHurt = new Recipe("biter hurt", Peak,
        Noise(0.04f).LowPass(2200, to: 700).Level(0.5f),
        Saw(0.18f, 260, to: 170).Vibrato(14, 0.4f).BandPass(700, resonance: 4).Swell(0.01f),
        Saw(0.18f, 260, to: 170).BandPass(1400, resonance: 5).Swell(0.01f).Level(0.4f)).In(Reverb.Room).ToSound();

    /// <summary>A falling croak, and a thump as it rolls over.</summary>
    public static readonly Sound BiterDeath = new Recipe("biter death", Peak,
        Saw(0.5f, 220, to: 80).Vibrato(7, 0.5f).BandPass(600, resonance: 4).Swell(0.02f),
        Saw(0.5f, 220, to: 80).BandPass(1100, resonance: 4).Swell(0.02f).Level(0.3f),
        Notes(0.25f, HandDrum, "A1").At(0.42f).Level(0.8f),
        Noise(0.2f).LowPass(600).At(0.42f).Level(0.3f)).In(Reverb.Room).ToSound();

    /// <summary>Jaws snapping shut: a hard click and a wet smack.</summary>
    public static readonly Sound[] BiterSnap = new Recipe("biter snap", Peak,
        Noise(0.015f).HighPass(2500).Level(0.8f),
        Notes(0.06f, WoodBlock, "E5").Level(0.7f),
        Noise(0.08f).BandPass(900, to: 400, resonance: 3).At(0.01f).Level(0.4f)).In(Reverb.Room).Variants(3, semitones: 2);

    /// <summary>A low growl as its jaws open.</summary>
    public static readonly Sound BiterGrowl = new Recipe("biter growl", Peak,
        Saw(0.3f, 95, to: 110).Tremolo(22, 0.6f).BandPass(500, resonance: 3).Swell(0.08f),
        Noise(0.3f).BandPass(300, resonance: 2).Tremolo(22, 0.7f).Swell(0.08f).Level(0.35f)).ToSound();

    /// <summary>Soft pads on leaves.</summary>
    public static readonly Sound[] PadStep = new Recipe("pad step", 0.3f,
        Noise(0.06f).LowPass(900, to: 300).Level(0.7f),
        Notes(0.05f, HandDrum, "D2").Level(0.5f)).Variants(3, semitones: 3);

    /// <summary>A dazed warble, round and round.</summary>
    public static readonly Sound Dazed = new Recipe("dazed", Peak,
        Notes(0.6f, Bell, "E6 G6 E6 G6 E6", every: 0.1f).Level(0.4f),
        Triangle(0.6f, 660, to: 440).Vibrato(6, 0.8f).Level(0.3f)).In(Reverb.Room).ToSound();

    /// <summary>A squeaky buzz, as of a hornet flicked.</summary>
    public static readonly Sound FlyerHurt = new Recipe("flyer hurt", Peak,
        Square(0.16f, 880, to: 560).Vibrato(30, 1).BandPass(1800, resonance: 3).Swell(0.005f).Level(0.6f),
        Noise(0.05f).HighPass(3000).Level(0.3f)).In(Reverb.Room).ToSound();

    /// <summary>A whistle running out of air, and a dry pop.</summary>
    public static readonly Sound FlyerDeath = new Recipe("flyer death", Peak,
        Sine(0.7f, 1400, to: 220).Vibrato(18, 1.5f).Swell(0.02f).Level(0.5f),
        Square(0.7f, 700, to: 110).BandPass(900, resonance: 3).Swell(0.02f).Level(0.25f),
        Noise(0.08f).BandPass(1500, resonance: 2).At(0.62f).Level(0.6f),
        Notes(0.2f, WoodBlock, "C4").At(0.62f).Level(0.5f)).In(Reverb.Room).ToSound();

    /// <summary>A rising, trembling whine while it swells: the warning that its spikes are coming.</summary>
    public static readonly Sound SpikeCharge = new Recipe("spike charge", Peak,
        Saw(0.55f, 300, to: 1200).Vibrato(24, 0.8f).BandPass(1400, resonance: 3).Swell(0.4f).Level(0.45f),
        Sine(0.55f, 600, to: 2400).Tremolo(24, 0.6f).Swell(0.45f).Level(0.3f),
        Noise(0.55f).BandPass(3000, to: 6000, resonance: 2).Swell(0.5f).Level(0.15f)).ToSound();

    /// <summary>Spikes thrown out all at once: a hiss and a ring of thin metal.</summary>
    public static readonly Sound[] SpikeBurst = new Recipe("spike burst", Peak,
        Noise(0.14f).HighPass(2500, to: 5000).Level(0.7f),
        Notes(0.25f, Bell, "A6").Level(0.25f),
        Noise(0.05f).BandPass(900, resonance: 2).Level(0.4f)).In(Reverb.Room).Variants(3, semitones: 2);

    /// <summary>The spikes going in: a sharp stab.</summary>
    public static readonly Sound[] SpikeStab = new Recipe("spike stab", Peak,
        Noise(0.02f).HighPass(4000).Level(0.9f),
        Noise(0.09f).BandPass(1800, to: 700, resonance: 4).At(0.01f).Level(0.5f),
        Notes(0.08f, WoodBlock, "A5").Level(0.4f)).In(Reverb.Room).Variants(3, semitones: 2);

    /// <summary>A squashed little yelp.</summary>
    public static readonly Sound HitterHurt = new Recipe("hitter hurt", Peak,
        Saw(0.15f, 520, to: 340).Vibrato(12, 0.5f).BandPass(1100, resonance: 5).Swell(0.01f),
        Saw(0.15f, 520, to: 340).BandPass(2400, resonance: 5).Swell(0.01f).Level(0.35f),
        Noise(0.03f).LowPass(2500).Level(0.4f)).In(Reverb.Room).ToSound();

    /// <summary>A long falling wail and the thump of a cap on the ground.</summary>
    public static readonly Sound HitterDeath = new Recipe("hitter death", Peak,
        Saw(0.55f, 480, to: 150).Vibrato(8, 0.8f).BandPass(900, resonance: 4).Swell(0.02f),
        Saw(0.55f, 480, to: 150).BandPass(2000, resonance: 4).Swell(0.02f).Level(0.3f),
        Notes(0.25f, HandDrum, "E2").At(0.5f).Level(0.8f),
        Noise(0.15f).LowPass(700).At(0.5f).Level(0.3f)).In(Reverb.Room).ToSound();

    /// <summary>"Hee-hee-hee": three nasal bursts, each a little higher.</summary>
    public static readonly Sound[] Giggle = new Recipe("giggle", Peak,
        Saw(0.08f, 620, to: 560).Vibrato(20, 0.6f).BandPass(1300, resonance: 6).Swell(0.01f).Repeat(3, every: 0.12f, semitones: 1.5f, gain: 0.9f),
        Saw(0.08f, 620, to: 560).BandPass(2700, resonance: 6).Swell(0.01f).Level(0.45f).Repeat(3, every: 0.12f, semitones: 1.5f, gain: 0.9f),
        Noise(0.06f).BandPass(3500, resonance: 2).Level(0.12f).Repeat(3, every: 0.12f)).In(Reverb.Room).Variants(3, semitones: 2);

    /// <summary>Hard wood cracking on the ground, and the thud under it.</summary>
    public static readonly Sound[] StaffCrack = new Recipe("staff crack", Peak,
        Notes(0.12f, WoodBlock, "C5").Level(0.9f),
        Noise(0.03f).HighPass(2000).Level(0.6f),
        Notes(0.3f, HandDrum, "C2").Level(0.8f),
        Noise(0.25f).LowPass(500, to: 150).Level(0.4f)).In(Reverb.Room).Variants(3, semitones: 2);

    public static readonly IReadOnlyList<Sound> Biter = [BiterHurt, BiterDeath, .. BiterSnap, BiterGrowl, .. PadStep, Dazed];

    public static readonly IReadOnlyList<Sound> SpikyFlyer = [FlyerHurt, FlyerDeath, SpikeCharge, .. SpikeBurst, .. SpikeStab];

    public static readonly IReadOnlyList<Sound> StaffHitter = [HitterHurt, HitterDeath, .. Giggle, .. StaffCrack];
}
