using static Zelvor.Engine.Ingredients;
using static Zelvor.Engine.Instruments;

namespace Zelvor.Content;

/// <summary>The sound of a temple's relic lifting off its altar.</summary>
public static class RelicSounds
{
    /// <summary>A grind of old stone, a long swell of air, and bells climbing to a chord that rings on.</summary>
    public static readonly Sound Rises = new Recipe("relic rises", peak: 0.45f,
        Noise(0.7f).BandPass(120, to: 320).Swell(0.2f).Level(0.45f),
        Sine(0.8f, 55, to: 82).Swell(0.3f).Level(0.5f),
        Noise(1.8f).BandPass(1800, to: 5200).Swell(1.2f).At(0.3f).Level(0.14f),
        Notes(1.6f, Bell, "A5 C#6 E6 A6 C#7", every: 0.16f).At(0.4f).Level(0.45f),
        Notes(1.8f, Harp, "A3 E4 A4 C#5 E5", every: 0.06f).At(1.2f).Level(0.5f),
        Notes(2, Bell, "A6 E7").At(1.3f).Level(0.3f)).In(Reverb.Hall).ToSound();

    public static readonly IReadOnlyList<Sound> All = [Rises];
}
