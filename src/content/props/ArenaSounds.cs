using static Zelvor.Engine.Ingredients;
using static Zelvor.Engine.Instruments;

namespace Zelvor.Content;

/// <summary>The sounds of a boss's arena: its wall shutting, the boss coming, the boss freed, and the wall bursting.</summary>
public static class ArenaSounds
{
    private const float RumblePeak = 0.44f, BlastPeak = 0.46f, ChimePeak = 0.4f;

    /// <summary>Ground heaving and the wall grinding up out of it, with a low drum under it.</summary>
    public static readonly Sound BarrierRises = new Recipe("arena shuts", RumblePeak,
        Noise(0.9f).LowPass(260, to: 120).Tremolo(17, depth: 0.6f).Swell(0.2f).Level(0.9f),
        Saw(0.8f, 48, to: 62).LowPass(300).Swell(0.3f).Level(0.45f),
        Noise(0.6f).BandPass(1400, to: 700, resonance: 2).Tremolo(29, depth: 0.9f).At(0.15f).Level(0.25f),
        Notes(0.7f, HandDrum, "D2").At(0.62f).Level(0.9f)).In(Reverb.Hall).ToSound();

    /// <summary>A deep boom and a rush of air as the smoke opens, and a dark horn chord.</summary>
    public static readonly Sound BossArrives = new Recipe("boss arrives", BlastPeak,
        Sine(1.2f, 70, to: 38).Hold(0.9f).Level(0.9f),
        Noise(1).LowPass(900, to: 250).Swell(0.35f).Level(0.55f),
        Notes(1.4f, Horn, "D2 A2 C3").At(0.3f).Level(0.5f)).In(Reverb.Hall).ToSound();

    /// <summary>A burst of light: a soft boom, a rising shimmer and a bright chord, the creature freed.</summary>
    public static readonly Sound BossFreed = new Recipe("boss freed", ChimePeak,
        Sine(0.8f, 90, to: 45).Level(0.7f),
        Noise(1.2f).BandPass(5000, to: 9000, resonance: 2).Swell(0.6f).Level(0.18f),
        Notes(1.6f, Harp, "D5 F#5 A5 D6 F#6 A6 D7", every: 0.07f).At(0.15f).Level(0.65f),
        Notes(1.8f, Bell, "D6 A6").At(0.6f).Level(0.4f)).In(Reverb.Hall).ToSound();

    /// <summary>The wall bursting apart: a crack, rubble and splinters raining down.</summary>
    public static readonly Sound BarrierBursts = new Recipe("arena opens", BlastPeak,
        Noise(0.12f).BandPass(2500, resonance: 1.5f).Level(0.9f),
        Sine(0.5f, 80, to: 40).Level(0.8f),
        Crackle(0.9f, 60).BandPass(1800, to: 900, resonance: 2).At(0.08f).Level(0.5f),
        Noise(0.8f).LowPass(600, to: 200).At(0.05f).Level(0.4f)).In(Reverb.Room).ToSound();

    public static IReadOnlyList<Sound> All => [BarrierRises, BossArrives, BossFreed, BarrierBursts];
}
