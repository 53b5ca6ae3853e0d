using static Zelvor.Engine.Ingredients;

namespace Zelvor.Content;

/// <summary>The sounds of platforms that move: a lashed log creaking, a stone slab grinding.</summary>
public static class PlatformSounds
{
    private const float Peak = 0.34f;

    /// <summary>Lashings and wood creaking as the log sets off or turns about.</summary>
    public static readonly Sound LogCreaks = new Recipe("log creaks", Peak,
        Saw(0.42f, 150, to: 118).BandPass(900, to: 650, resonance: 3).Tremolo(31, depth: 0.85f).Swell(0.12f).Level(0.55f),
        Saw(0.3f, 240, to: 205).BandPass(1400, resonance: 4).Tremolo(44, depth: 0.9f).Swell(0.1f).At(0.12f).Level(0.25f),
        Noise(0.08f).BandPass(700, resonance: 2).Swell(0.02f).Level(0.2f)).In(Reverb.Room).ToSound();

    /// <summary>Stone dragging on stone, low and rough, as the slab sets off or turns about.</summary>
    public static readonly Sound SlabRumbles = new Recipe("slab rumbles", Peak,
        Noise(0.6f).LowPass(420, to: 180).Tremolo(13, depth: 0.5f).Swell(0.2f).Level(0.9f),
        Saw(0.55f, 52, to: 46).LowPass(240).Swell(0.2f).Level(0.35f)).In(Reverb.Room).ToSound();

    public static IReadOnlyList<Sound> All { get; } = [LogCreaks, SlabRumbles];
}
