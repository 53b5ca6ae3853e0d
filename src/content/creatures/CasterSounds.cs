using static Zelvor.Engine.Ingredients;
using static Zelvor.Engine.Instruments;

namespace Zelvor.Content;

/// <summary>The voices of the three casters: the owl's hoots and wings, the mummy's groans and shuffle, the mask's grinding stone.</summary>
public static class CasterSounds
{
    private const float Peak = 0.38f;

    /// <summary>A rising, hollow hoot as the orb gathers its light.</summary>
    public static readonly Sound[] OwlHoot = new Recipe("owl hoot", Peak,
        Sine(0.22f, 380, to: 440).Vibrato(5, 0.3f).Swell(0.05f),
        Sine(0.3f, 440, to: 400).Vibrato(5, 0.3f).Swell(0.06f).At(0.26f),
        Noise(0.5f).BandPass(420, resonance: 6).Swell(0.05f).Level(0.25f),
        Notes(0.5f, Bell, "E6 B6", every: 0.18f).Level(0.2f)).In(Reverb.Room).Variants(3, semitones: 2);

    /// <summary>A ruffled screech.</summary>
    public static readonly Sound OwlHurt = new Recipe("owl hurt", Peak,
        Saw(0.16f, 1200, to: 800).BandPass(1800, resonance: 4).Swell(0.01f),
        Noise(0.14f).BandPass(3000, to: 1500, resonance: 2).Level(0.5f),
        Noise(0.2f).LowPass(800).At(0.03f).Level(0.3f)).In(Reverb.Room).ToSound();

    /// <summary>A falling wail, the orb's light going out with a chime, and the thump of its fall.</summary>
    public static readonly Sound OwlDeath = new Recipe("owl death", Peak,
        Saw(0.55f, 900, to: 260).Vibrato(8, 0.5f).BandPass(1200, to: 500, resonance: 4).Swell(0.02f),
        Notes(0.6f, Bell, "B5 F5 C5", every: 0.12f).Level(0.35f),
        Notes(0.25f, HandDrum, "C2").At(0.7f).Level(0.7f)).In(Reverb.Room).ToSound();

    /// <summary>A soft beat of wings.</summary>
    public static readonly Sound[] WingBeat = new Recipe("wing beat", 0.3f,
        Noise(0.12f).BandPass(700, to: 300, resonance: 1.2f).Swell(0.03f),
        Sine(0.08f, 90, to: 60).Level(0.4f)).Variants(3, semitones: 3);

    /// <summary>A dry moan through cloth, as the fire gathers in its hands.</summary>
    public static readonly Sound MummyGroan = new Recipe("mummy groan", Peak,
        Saw(0.7f, 82, to: 70).Vibrato(4, 0.6f).BandPass(420, resonance: 5).Swell(0.15f),
        Saw(0.7f, 123, to: 104).Vibrato(4, 0.6f).BandPass(900, resonance: 4).Swell(0.15f).Level(0.35f),
        Noise(0.7f).BandPass(600, resonance: 2).Swell(0.2f).Level(0.25f)).In(Reverb.Hall).ToSound();

    /// <summary>The fire leaving its hands: a roar and a rush.</summary>
    public static readonly Sound MummyCast = new Recipe("mummy cast", Peak,
        Noise(0.35f).BandPass(600, to: 1600, resonance: 1.5f).Swell(0.03f),
        Sine(0.2f, 140, to: 70).Level(0.6f),
        Crackle(0.35f, 50).BandPass(2200).Level(0.5f)).In(Reverb.Room).ToSound();

    /// <summary>A hoarse grunt and dust shaken from the wrappings.</summary>
    public static readonly Sound MummyHurt = new Recipe("mummy hurt", Peak,
        Saw(0.2f, 140, to: 100).BandPass(600, resonance: 4).Swell(0.01f),
        Noise(0.25f).BandPass(2500, to: 1200, resonance: 1.2f).At(0.02f).Level(0.45f)).In(Reverb.Room).ToSound();

    /// <summary>A long sigh, its eyes going out, and a heap of wrappings settling.</summary>
    public static readonly Sound MummyDeath = new Recipe("mummy death", Peak,
        Saw(0.9f, 110, to: 55).Vibrato(3, 0.5f).BandPass(500, to: 250, resonance: 4).Swell(0.05f),
        Noise(0.9f).BandPass(1200, to: 400, resonance: 1.5f).Swell(0.3f).Level(0.4f),
        Notes(0.3f, HandDrum, "G1").At(0.6f).Level(0.6f),
        Noise(0.3f).LowPass(700).At(0.62f).Level(0.4f)).In(Reverb.Hall).ToSound();

    /// <summary>A wrapped foot dragged through sand.</summary>
    public static readonly Sound[] Shuffle = new Recipe("shuffle", 0.3f,
        Noise(0.22f).BandPass(1800, to: 900, resonance: 1).Swell(0.08f).Level(0.7f),
        Notes(0.05f, HandDrum, "E2").At(0.12f).Level(0.35f)).Variants(3, semitones: 3);

    /// <summary>Stone grinding on stone, rising, and a hum that swells under it.</summary>
    public static readonly Sound MaskConjure = new Recipe("mask conjure", Peak,
        Noise(1.2f).BandPass(300, to: 700, resonance: 2).Tremolo(14, 0.6f).Swell(0.3f),
        Sine(1.2f, 55, to: 82).Swell(0.4f).Level(0.5f),
        Notes(1, Bell, "A4 E5 A5 C6", every: 0.22f).At(0.1f).Level(0.25f)).In(Reverb.Hall).ToSound();

    /// <summary>A chip knocked off the stone.</summary>
    public static readonly Sound MaskHurt = new Recipe("mask hurt", Peak,
        Notes(0.08f, WoodBlock, "C5").Level(0.8f),
        Noise(0.05f).HighPass(3000),
        Noise(0.3f).BandPass(900, to: 400, resonance: 1.5f).At(0.02f).Level(0.5f)).In(Reverb.Room).ToSound();

    /// <summary>The mask splitting and its pieces clattering down.</summary>
    public static readonly Sound MaskDeath = new Recipe("mask death", Peak,
        Noise(0.06f).HighPass(1500),
        Sine(0.4f, 80, to: 40).Level(0.7f),
        Notes(0.6f, WoodBlock, "A4 E4 C4 G3", every: 0.11f).At(0.15f).Level(0.7f),
        Noise(0.6f).BandPass(700, to: 300, resonance: 1.2f).At(0.1f).Level(0.4f)).In(Reverb.Room).ToSound();

    public static readonly IReadOnlyList<Sound> All =
    [
        .. OwlHoot, OwlHurt, OwlDeath, .. WingBeat, MummyGroan, MummyCast, MummyHurt, MummyDeath, .. Shuffle,
        MaskConjure, MaskHurt, MaskDeath,
    ];
}
