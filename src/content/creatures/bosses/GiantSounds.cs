using static Zelvor.Engine.Ingredients;
using static Zelvor.Engine.Instruments;

namespace Zelvor.Content;

/// <summary>The giant's voice and the weight of it: its steps, its stomp, its club on the ground, its roar, its groans.</summary>
public static class GiantSounds
{
    private const float Peak = 0.42f, BlowPeak = 0.46f;

    /// <summary>A heavy footfall: a low thud and leaves crushed under it.</summary>
    public static readonly Sound[] Step = new Recipe("giant step", Peak,
        Sine(0.3f, 62, to: 38).Level(0.9f),
        Noise(0.18f).LowPass(500, to: 160).Level(0.6f),
        Notes(0.25f, HandDrum, "A1").Level(0.6f)).In(Reverb.Room).Variants(3, semitones: 2);

    /// <summary>The foot slammed down: a deep boom and the ground cracking.</summary>
    public static readonly Sound[] Stomp = new Recipe("giant stomp", Peak,
        Sine(0.5f, 70, to: 32).Level(1),
        Noise(0.35f).LowPass(900, to: 180).Level(0.7f),
        Crackle(0.4f, 50).BandPass(1200, to: 500, resonance: 2).At(0.03f).Level(0.4f)).In(Reverb.Room).Variants(3, semitones: 2);

    /// <summary>The club brought down with both hands: a crash that shakes the canopy, and earth thrown up.</summary>
    public static readonly Sound[] StrongBlow = new Recipe("giant club crash", BlowPeak,
        Noise(0.08f).BandPass(1800, resonance: 1.5f).Level(0.8f),
        Sine(0.8f, 58, to: 28).Hold(0.2f).Level(1),
        Noise(0.7f).LowPass(700, to: 150).At(0.04f).Level(0.6f),
        Crackle(0.9f, 35).BandPass(2200, to: 900, resonance: 2).At(0.2f).Level(0.35f)).In(Reverb.Hall).Variants(3, semitones: 2);

    /// <summary>A one-handed swing that thumps the ground.</summary>
    public static readonly Sound[] WeakBlow = new Recipe("giant club swing", Peak,
        Noise(0.2f).BandPass(500, to: 1500, resonance: 2).Swell(0.15f).Level(0.4f),
        Sine(0.4f, 80, to: 45).At(0.12f).Level(0.8f),
        Notes(0.3f, HandDrum, "E2").At(0.12f).Level(0.6f),
        Noise(0.3f).LowPass(800, to: 200).At(0.12f).Level(0.4f)).In(Reverb.Room).Variants(3, semitones: 2);

    /// <summary>Wood groaning as the club is heaved up overhead: the warning of a blow.</summary>
    public static readonly Sound[] Heave = new Recipe("giant heave", Peak,
        Saw(0.6f, 70, to: 95).Vibrato(9, 0.6f).BandPass(400, resonance: 3).Swell(0.3f).Level(0.7f),
        Noise(0.6f).BandPass(900, to: 1400, resonance: 3).Tremolo(14, depth: 0.7f).Swell(0.4f).Level(0.25f)).In(Reverb.Room).Variants(2, semitones: 2);

    /// <summary>Its roar on coming out of the smoke: a great hollow bellow with stones rattling in it.</summary>
    public static readonly Sound Roar = new Recipe("giant roar", BlowPeak,
        Saw(1.6f, 82, to: 64).Vibrato(6, 0.8f).BandPass(380, resonance: 3).Swell(0.25f).Level(0.9f),
        Saw(1.6f, 123, to: 96).Vibrato(7, 0.6f).BandPass(760, resonance: 4).Swell(0.3f).Level(0.4f),
        Noise(1.6f).BandPass(600, resonance: 2).Tremolo(19, depth: 0.6f).Swell(0.3f).Level(0.3f),
        Crackle(1.2f, 25).BandPass(2000, resonance: 2).At(0.3f).Level(0.2f)).In(Reverb.Hall).ToSound();

    /// <summary>A grunt and a crack of bark.</summary>
    public static readonly Sound Hurt = new Recipe("giant hurt", Peak,
        Saw(0.3f, 110, to: 80).Vibrato(10, 0.5f).BandPass(500, resonance: 4).Swell(0.02f).Level(0.8f),
        Noise(0.05f).BandPass(2400, resonance: 2).Level(0.5f),
        Notes(0.15f, WoodBlock, "C3").Level(0.4f)).In(Reverb.Room).ToSound();

    /// <summary>Heavy panting while it sags, spent.</summary>
    public static readonly Sound Pant = new Recipe("giant pant", Peak,
        Noise(0.4f).BandPass(500, resonance: 2).Swell(0.15f).Level(0.6f),
        Noise(0.4f).BandPass(420, resonance: 2).Swell(0.15f).At(0.55f).Level(0.5f),
        Saw(0.35f, 70, to: 60).BandPass(300, resonance: 2).Swell(0.15f).At(0.55f).Level(0.3f)).In(Reverb.Room).ToSound();

    /// <summary>A long falling groan, then its stones and bark crashing down.</summary>
    public static readonly Sound Death = new Recipe("giant death", BlowPeak,
        Saw(2.2f, 96, to: 40).Vibrato(5, 1).BandPass(420, resonance: 3).Swell(0.2f).Level(0.8f),
        Noise(2).BandPass(500, to: 200, resonance: 2).Tremolo(11, depth: 0.5f).Swell(0.3f).Level(0.3f),
        Sine(0.9f, 60, to: 26).At(2).Level(1),
        Crackle(1.4f, 40).BandPass(1600, to: 600, resonance: 2).At(2).Level(0.45f),
        Noise(1).LowPass(700, to: 150).At(2).Level(0.5f)).In(Reverb.Hall).ToSound();

    public static IReadOnlyList<Sound> All => [.. Step, .. Stomp, .. StrongBlow, .. WeakBlow, .. Heave, Roar, Hurt, Pant, Death];
}
