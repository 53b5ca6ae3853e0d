using static Zelvor.Engine.Ingredients;
using static Zelvor.Engine.Instruments;

namespace Zelvor.Content;

/// <summary>The voice of the elder scorpion: its screech, its hisses and spits, its leap and its heavy fall, its tail, its hurts and its long death.</summary>
public static class ElderScorpionSounds
{
    private const float Peak = 0.42f;

    /// <summary>A grating shriek out of the smoke, rising and breaking, over the rattle of its plates.</summary>
    public static readonly Sound Screech = new Recipe("elder scorpion screech", Peak,
        Saw(1.1f, 340, to: 620).Vibrato(9, 0.8f).BandPass(1800, resonance: 4).Swell(0.2f).Overdrive(2).Level(0.6f),
        Saw(1.1f, 170, to: 300).Vibrato(9, 0.6f).BandPass(700, resonance: 3).Swell(0.2f).Level(0.5f),
        Noise(1.2f).BandPass(3200, to: 1600, resonance: 2).Tremolo(31, 0.9f).Swell(0.1f).Level(0.3f),
        Crackle(0.9f, 70).BandPass(2200, resonance: 2).At(0.2f).Level(0.35f)).In(Reverb.Hall).ToSound();

    /// <summary>A wet, swelling hiss as the venom bulb fills: the warning of a shot.</summary>
    public static readonly Sound[] Swell = new Recipe("elder scorpion swell", Peak,
        Noise(0.3f).BandPass(1200, to: 3800, resonance: 3).Swell(0.25f).Level(0.55f),
        Sine(0.3f, 220, to: 440).Tremolo(24, 0.6f).Swell(0.25f).Level(0.3f)).In(Reverb.Room).Variants(3, semitones: 2);

    /// <summary>A spit of poison: a pop, and a gurgle that flies off.</summary>
    public static readonly Sound[] Spit = new Recipe("elder scorpion spit", Peak,
        Noise(0.05f).BandPass(1600, resonance: 3).Level(0.8f),
        Sine(0.22f, 520, to: 160).Vibrato(30, 1.5f).Level(0.5f),
        Noise(0.25f).BandPass(900, to: 2400, resonance: 4).Tremolo(40, 0.8f).At(0.03f).Level(0.3f)).In(Reverb.Room).Variants(3, semitones: 2);

    /// <summary>The crouch and spring: plates clattering and a grunt of effort.</summary>
    public static readonly Sound Leap = new Recipe("elder scorpion leap", Peak,
        Crackle(0.25f, 90).BandPass(2600, resonance: 2).Level(0.5f),
        Saw(0.3f, 110, to: 180).BandPass(500, resonance: 3).Swell(0.05f).Level(0.6f),
        Noise(0.4f).BandPass(700, to: 2000, resonance: 1.5f).Swell(0.1f).At(0.05f).Level(0.35f)).In(Reverb.Hall).ToSound();

    /// <summary>Its whole weight on the stone: a deep boom and grit raining after it.</summary>
    public static readonly Sound Land = new Recipe("elder scorpion land", Peak,
        Sine(0.6f, 62, to: 34).Level(0.9f),
        Notes(0.5f, HandDrum, "A1").Level(0.8f),
        Noise(0.1f).LowPass(1400).Level(0.6f),
        Crackle(0.8f, 50).BandPass(1800, to: 800, resonance: 2).At(0.06f).Level(0.35f)).In(Reverb.Hall).ToSound();

    /// <summary>A dry rattle as the tail rears back and glows: the warning of the sweep.</summary>
    public static readonly Sound Rattle = new Recipe("elder scorpion rattle", Peak,
        Crackle(0.28f, 110).BandPass(3000, resonance: 2).Swell(0.15f).Level(0.7f),
        Saw(0.28f, 260, to: 380).Tremolo(36, 0.9f).BandPass(1200, resonance: 3).Swell(0.2f).Level(0.35f)).In(Reverb.Room).ToSound();

    /// <summary>The tail's sweep through the air, and the crack at its end.</summary>
    public static readonly Sound[] Sweep = new Recipe("elder scorpion sweep", Peak,
        Noise(0.35f).BandPass(500, to: 2600, resonance: 2.5f).Swell(0.15f).Level(0.7f),
        Noise(0.03f).HighPass(2500).At(0.3f).Level(0.6f),
        Notes(0.1f, WoodBlock, "C4").At(0.3f).Level(0.4f)).In(Reverb.Room).Variants(3, semitones: 2);

    /// <summary>A hard, scraping step of a great leg.</summary>
    public static readonly Sound[] Step = new Recipe("elder scorpion step", 0.3f,
        Notes(0.08f, WoodBlock, "G3").Level(0.6f),
        Noise(0.09f).BandPass(1400, to: 600, resonance: 2).Level(0.4f)).In(Reverb.Room).Variants(3, semitones: 3);

    /// <summary>A shrill hiss of pain, and plates knocking.</summary>
    public static readonly Sound Hurt = new Recipe("elder scorpion hurt", Peak,
        Saw(0.2f, 720, to: 430).Vibrato(20, 0.8f).BandPass(1600, resonance: 4).Swell(0.01f).Level(0.55f),
        Noise(0.15f).BandPass(3000, resonance: 2).Level(0.35f),
        Notes(0.08f, WoodBlock, "D4").Level(0.3f)).In(Reverb.Room).ToSound();

    /// <summary>A woozy, wobbling chime while stars turn about its head.</summary>
    public static readonly Sound Dazed = new Recipe("elder scorpion dazed", Peak,
        Notes(0.9f, Bell, "C6 E6 C6 E6 C6 E6", every: 0.14f).Level(0.4f),
        Triangle(0.9f, 520, to: 330).Vibrato(5, 1.2f).Level(0.3f),
        Saw(0.5f, 180, to: 120).BandPass(500, resonance: 3).Level(0.25f)).In(Reverb.Hall).ToSound();

    /// <summary>A long, failing shriek, the shell cracking apart, and the heavy collapse.</summary>
    public static readonly Sound Death = new Recipe("elder scorpion death", Peak,
        Saw(2.2f, 560, to: 90).Vibrato(7, 1.2f).BandPass(1300, to: 400, resonance: 4).Swell(0.05f).Level(0.55f),
        Saw(2.2f, 280, to: 60).BandPass(600, resonance: 3).Swell(0.05f).Level(0.4f),
        Crackle(2.5f, 40).BandPass(2400, to: 900, resonance: 2).At(0.6f).Level(0.4f),
        Sine(0.8f, 60, to: 30).At(2.4f).Level(0.9f),
        Notes(0.6f, HandDrum, "G1").At(2.4f).Level(0.8f)).In(Reverb.Hall).ToSound();

    public static IReadOnlyList<Sound> All =>
        [Screech, .. Swell, .. Spit, Leap, Land, Rattle, .. Sweep, .. Step, Hurt, Dazed, Death];
}
