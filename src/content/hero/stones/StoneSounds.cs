using static Zelvor.Engine.Ingredients;
using static Zelvor.Engine.Instruments;

namespace Zelvor.Content;

/// <summary>The sound of each stone's power as it fires.</summary>
public static class StoneSounds
{
    private const float PowerPeak = 0.44f;

    /// <summary>A gust that rushes up and round, and a bright chime as the shield closes.</summary>
    public static readonly Sound Wind = new Recipe("stone wind", PowerPeak,
        Noise(0.9f).BandPass(500, to: 2600, resonance: 1.6f).Swell(0.35f).Tremolo(7, depth: 0.4f).Level(0.7f),
        Noise(0.6f).BandPass(3800, to: 1800, resonance: 2).Swell(0.2f).At(0.2f).Level(0.35f),
        Notes(1, Bell, "E5 B5 E6", every: 0.06f).At(0.3f).Level(0.45f)).In(Reverb.Hall).ToSound();

    /// <summary>A warm heartbeat under a rising harp and the soft glow of a held chord.</summary>
    public static readonly Sound Heart = new Recipe("stone heart", PowerPeak,
        Sine(0.14f, 70, to: 48).Level(0.8f),
        Sine(0.14f, 70, to: 48).At(0.22f).Level(0.6f),
        Notes(0.9f, Harp, "C4 E4 G4 C5 E5", every: 0.05f).At(0.1f).Level(0.6f),
        Notes(1.1f, Flute, "G5").At(0.35f).Level(0.3f)).In(Reverb.Hall).ToSound();

    /// <summary>A crack of lightning and a charge that hums upwards.</summary>
    public static readonly Sound Energy = new Recipe("stone energy", PowerPeak,
        Crackle(0.25f, 5200).HighPass(2200).Level(0.7f),
        Saw(0.8f, 110, to: 440).LowPass(2400).Tremolo(30, depth: 0.5f).Swell(0.1f).Level(0.35f),
        Sine(0.2f, 90, to: 40).Level(0.6f),
        Notes(0.6f, Bell, "A5 E6", every: 0.08f).At(0.25f).Level(0.35f)).In(Reverb.Room).ToSound();

    /// <summary>The ground rumbling and stones knocking together, under a low drum.</summary>
    public static readonly Sound Earth = new Recipe("stone earth", PowerPeak,
        Noise(0.9f).LowPass(380, to: 160).Swell(0.2f).Level(0.8f),
        Sine(0.5f, 62, to: 40).Level(0.7f),
        Notes(0.5f, HandDrum, "C2 G2", every: 0.16f).Level(0.6f),
        Notes(0.3f, WoodBlock, "D4 A3 F4", every: 0.09f).At(0.18f).Level(0.4f)).In(Reverb.Cave).ToSound();

    public static IReadOnlyList<Sound> All { get; } = [Wind, Heart, Energy, Earth];
}
