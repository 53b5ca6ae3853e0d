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
    public static readonly Sound[] PadStep = new Recipe("pad step", 0.18f,
        Noise(0.06f).LowPass(900, to: 300).Level(0.7f),
        Notes(0.05f, HandDrum, "D2").Level(0.5f)).Variants(3, semitones: 3);

    /// <summary>A dazed warble, round and round.</summary>
    public static readonly Sound Dazed = new Recipe("dazed", Peak,
        Notes(0.6f, Bell, "E6 G6 E6 G6 E6", every: 0.1f).Level(0.4f),
        Triangle(0.6f, 660, to: 440).Vibrato(6, 0.8f).Level(0.3f)).In(Reverb.Room).ToSound();

    public static readonly IReadOnlyList<Sound> Biter = [BiterHurt, BiterDeath, .. BiterSnap, BiterGrowl, .. PadStep, Dazed];
}
