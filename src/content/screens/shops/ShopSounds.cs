using static Zelvor.Engine.Ingredients;
using static Zelvor.Engine.Instruments;

namespace Zelvor.Content;

/// <summary>The sounds of the shops: coins on the counter, cloth and buckles, the offer turning over, and the sellers' voices.</summary>
public static class ShopSounds
{
    private const float Peak = 0.4f;

    /// <summary>Coins poured on the counter, and the till's bell.</summary>
    public static readonly Sound Purchase = new Recipe("purchase", Peak,
        Notes(0.09f, Bell, "E7").Repeat(4, every: 0.045f, semitones: -2, gain: 0.8f).Level(0.45f),
        Noise(0.05f).HighPass(4000).Repeat(4, every: 0.045f).Level(0.2f),
        Notes(0.45f, Bell, "C6 G6", every: 0.06f).At(0.2f).Level(0.7f)).In(Reverb.Room).ToSound();

    /// <summary>Cloth drawn on, and a buckle fastened.</summary>
    public static readonly Sound TryOn = new Recipe("try on", Peak,
        Noise(0.22f).BandPass(1800, to: 3200, resonance: 1.5f).Swell(0.08f).Level(0.5f),
        Noise(0.12f).BandPass(900, resonance: 2).At(0.1f).Level(0.35f),
        Notes(0.05f, WoodBlock, "G6").At(0.22f).Level(0.6f),
        Notes(0.1f, Bell, "C7").At(0.23f).Level(0.25f)).In(Reverb.Room).ToSound();

    /// <summary>Wares swept along the counter, and a run up the harp.</summary>
    public static readonly Sound GroupChange = new Recipe("group change", Peak,
        Noise(0.3f).BandPass(600, to: 2800, resonance: 1.5f).Swell(0.12f).Level(0.4f),
        Notes(0.4f, Harp, "F4 A4 C5 F5 A5", every: 0.04f).Level(0.8f)).In(Reverb.Room).ToSound();

    /// <summary>One ware set down: a small wooden tock.</summary>
    public static readonly Sound CellReveal = new Recipe("cell reveal", Peak,
        Notes(0.08f, Marimba, "C6").Level(0.8f),
        Notes(0.05f, WoodBlock, "G5").Level(0.4f)).In(Reverb.Room).ToSound();

    /// <summary>The badger's voice: a pleased rumble at a good piece, a hearty laugh at a sale, a doubtful grunt at a refusal.</summary>
    public static readonly Sound SmithShows = Voice("smith shows", 150, to: 190, seconds: 0.4f, formant: 600);

    public static readonly Sound SmithSold = new Recipe("smith sold", Peak,
        Saw(0.14f, 170, to: 210).BandPass(650, resonance: 4).Swell(0.01f),
        Saw(0.14f, 160, to: 200).BandPass(650, resonance: 4).Swell(0.01f).At(0.18f),
        Notes(0.5f, Bell, "G5").At(0.05f).Level(0.35f),
        Notes(0.08f, WoodBlock, "C5").At(0.05f).Level(0.4f)).In(Reverb.Room).ToSound();

    public static readonly Sound SmithRefuses = new Recipe("smith refuses", Peak,
        Saw(0.16f, 150, to: 140).Vibrato(5, 0.3f).BandPass(550, resonance: 4).Swell(0.02f),
        Saw(0.22f, 140, to: 105).Vibrato(5, 0.3f).BandPass(550, resonance: 4).Swell(0.02f).At(0.2f)).In(Reverb.Room).ToSound();

    /// <summary>The fox's voice, higher and quicker.</summary>
    public static readonly Sound FletcherShows = Voice("fletcher shows", 330, to: 440, seconds: 0.32f, formant: 1200);

    public static readonly Sound FletcherSold = new Recipe("fletcher sold", Peak,
        Saw(0.1f, 420, to: 520).BandPass(1300, resonance: 4).Swell(0.01f),
        Saw(0.16f, 520, to: 620).BandPass(1300, resonance: 4).Swell(0.01f).At(0.12f),
        Notes(0.4f, Bell, "E6 A6", every: 0.08f).At(0.04f).Level(0.3f)).In(Reverb.Room).ToSound();

    public static readonly Sound FletcherRefuses = new Recipe("fletcher refuses", Peak,
        Saw(0.12f, 420, to: 400).BandPass(1100, resonance: 4).Swell(0.02f),
        Saw(0.2f, 380, to: 300).Vibrato(6, 0.4f).BandPass(1100, resonance: 4).Swell(0.02f).At(0.15f)).In(Reverb.Room).ToSound();

    public static readonly IReadOnlyList<Sound> All =
    [
        Purchase, TryOn, GroupChange, CellReveal, SmithShows, SmithSold, SmithRefuses, FletcherShows, FletcherSold, FletcherRefuses,
    ];

    /// <summary>An interested "hm?" that rises, its throat given by the formant.</summary>
    private static Sound Voice(string name, float from, float to, float seconds, float formant) => new Recipe(name, Peak,
        Saw(seconds, from, to).Vibrato(6, 0.25f).BandPass(formant, resonance: 4).Swell(0.05f),
        Saw(seconds, from, to).BandPass(formant * 2.3f, resonance: 5).Swell(0.05f).Level(0.35f),
        Sine(seconds, from, to).Swell(0.05f).Level(0.3f)).In(Reverb.Room).ToSound();
}
