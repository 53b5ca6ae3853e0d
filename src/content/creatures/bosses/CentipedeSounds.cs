using static Zelvor.Engine.Ingredients;
using static Zelvor.Engine.Instruments;

namespace Zelvor.Content;

/// <summary>The centipede's voice: the floor breaking as it comes, its glands spitting, its jaws, its venom beam, its pain and its long fall.</summary>
public static class CentipedeSounds
{
    private const float Peak = 0.42f, BedPeak = 0.3f;

    /// <summary>Stone cracking and heaving from below, and a long rattling screech as it rears out of the floor.</summary>
    public static readonly Sound Arrives = new Recipe("centipede arrives", Peak,
        Noise(1.4f).LowPass(300, to: 140).Tremolo(19, depth: 0.7f).Swell(0.1f).Level(0.9f),
        Crackle(1.1f, 70).BandPass(1600, to: 700, resonance: 2).At(0.05f).Level(0.6f),
        Saw(0.9f, 420, to: 260).Vibrato(22, 1.2f).BandPass(1500, resonance: 5).Tremolo(31, depth: 0.8f).Swell(0.1f).At(0.5f).Level(0.55f),
        Notes(0.6f, HandDrum, "C2").At(0.02f).Level(0.8f)).In(Reverb.Hall).ToSound();

    /// <summary>A wet spit from a gland, the glob gurgling away.</summary>
    public static readonly Sound Spits = new Recipe("centipede spits", Peak,
        Noise(0.16f).BandPass(900, to: 2600, resonance: 3).Swell(0.01f),
        Sine(0.14f, 300, to: 120).Level(0.6f),
        Sine(0.05f, 220, to: 420).Repeat(3, every: 0.06f, semitones: 3, gain: 0.7f).At(0.06f).Level(0.35f)).In(Reverb.Room).ToSound();

    /// <summary>A hiss as it draws back, then the clack of its jaws snapping shut.</summary>
    public static readonly Sound Bites = new Recipe("centipede bites", Peak,
        Noise(0.7f).BandPass(4200, resonance: 2).Swell(0.5f).Level(0.5f),
        Notes(0.1f, WoodBlock, "E5").At(0.78f).Level(0.9f),
        Notes(0.1f, WoodBlock, "B4").At(0.83f).Level(0.8f),
        Noise(0.25f).LowPass(700).At(0.78f).Level(0.5f)).In(Reverb.Room).ToSound();

    /// <summary>The beam breaking out: a rush, then a bright sizzle that thins away as it ends.</summary>
    public static readonly Sound Beam = new Recipe("venom beam", Peak,
        Noise(0.3f).BandPass(800, to: 3000, resonance: 2).Swell(0.02f).Level(0.8f),
        Noise(2.5f).BandPass(5200, resonance: 3).Tremolo(13, depth: 0.4f).Swell(0.05f).Hold(fade: 0.4f).Level(0.5f),
        Saw(2.5f, 110, to: 98).LowPass(500).Tremolo(7, depth: 0.5f).Swell(0.1f).Hold(fade: 0.4f).Level(0.35f)).In(Reverb.Hall).ToSound();

    /// <summary>The beam's steady hiss and bubbling, for as long as it burns.</summary>
    public static readonly Sound BeamHisses = new Recipe("venom beam hisses", BedPeak,
        Noise(2).BandPass(3800, resonance: 3).Tremolo(9, depth: 0.35f).Swell(0.2f).Hold(fade: 0.2f).Level(0.6f),
        Sine(0.05f, 240, to: 380).Repeat(8, every: 0.25f, semitones: 2, gain: 0.95f).Level(0.4f)).ToLoop(2);

    /// <summary>A crack on its plates and a short angry chitter.</summary>
    public static readonly Sound Hurt = new Recipe("centipede hurt", Peak,
        Notes(0.08f, WoodBlock, "G4").Level(0.7f),
        Saw(0.22f, 700, to: 480).Vibrato(26, 1).BandPass(1800, resonance: 4).Tremolo(35, depth: 0.8f).At(0.02f).Level(0.6f)).In(Reverb.Room).ToSound();

    /// <summary>A long screech that sinks and breaks, and its segments falling one by one.</summary>
    public static readonly Sound Death = new Recipe("centipede death", Peak,
        Saw(1.8f, 620, to: 160).Vibrato(18, 1.5f).BandPass(1400, to: 500, resonance: 4).Tremolo(23, depth: 0.7f).Swell(0.05f).Level(0.7f),
        Notes(2.4f, HandDrum, "E2 D2 C2 A1 G1", every: 0.38f).At(1.9f).Level(0.8f),
        Noise(1.6f).LowPass(800, to: 250).At(1.9f).Swell(0.3f).Level(0.4f)).In(Reverb.Hall).ToSound();

    public static IReadOnlyList<Sound> All => [Arrives, Spits, Bites, Beam, Hurt, Death];

    public static IReadOnlyList<Sound> Loops => [BeamHisses];
}
