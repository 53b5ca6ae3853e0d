using static Zelvor.Engine.Ingredients;
using static Zelvor.Engine.Instruments;

namespace Zelvor.Content;

/// <summary>The furious potato's voice: its shout, its cackle, its staff, its hurts, its huffing and its long, sputtering end.</summary>
public static class PotatoSounds
{
    private const float Peak = 0.42f;

    /// <summary>A gruff, wobbling bellow as it drops into the arena.</summary>
    public static readonly Sound Shout = new Recipe("potato shout", Peak,
        Saw(0.9f, 150, to: 190).Vibrato(9, 0.8f).BandPass(620, resonance: 4).Swell(0.05f),
        Saw(0.9f, 152, to: 186).BandPass(1300, resonance: 5).Swell(0.05f).Level(0.45f),
        Noise(0.9f).BandPass(500, resonance: 2).Tremolo(24, 0.5f).Swell(0.1f).Level(0.3f)).In(Reverb.Hall).ToSound();

    /// <summary>A nasal "heh-heh-heh" as it winds up its staff: the warning of the blow.</summary>
    public static readonly Sound Cackle = new Recipe("potato cackle", Peak,
        Square(0.5f, 330, to: 300).Tremolo(8, 1).BandPass(900, resonance: 5).Swell(0.01f).Level(0.6f),
        Saw(0.5f, 332, to: 296).Tremolo(8, 1).BandPass(1800, resonance: 6).Swell(0.01f).Level(0.35f)).In(Reverb.Room).ToSound();

    /// <summary>The staff whooshing round and landing with a hard knock of wood.</summary>
    public static readonly Sound StaffLands = new Recipe("potato staff", Peak,
        Noise(0.22f).BandPass(700, to: 2400, resonance: 2).Swell(0.18f).Level(0.45f),
        Notes(0.25f, WoodBlock, "G3").At(0.2f).Level(0.9f),
        Sine(0.3f, 110, to: 50).At(0.2f).Level(0.7f),
        Noise(0.2f).LowPass(700).At(0.21f).Level(0.4f)).In(Reverb.Room).ToSound();

    /// <summary>A squashed grunt, as of a sack punched.</summary>
    public static readonly Sound Hurt = new Recipe("potato hurt", Peak,
        Noise(0.06f).LowPass(1200, to: 400).Level(0.6f),
        Saw(0.22f, 210, to: 140).Vibrato(16, 0.5f).BandPass(650, resonance: 4).Swell(0.01f),
        Notes(0.15f, HandDrum, "C2").Level(0.5f)).In(Reverb.Room).ToSound();

    /// <summary>Air wheezing out of it, a choked sputter, and a last squeak.</summary>
    public static readonly Sound Death = new Recipe("potato death", Peak,
        Noise(2.4f).BandPass(1400, to: 300, resonance: 3).Tremolo(11, 0.7f).Swell(0.1f).Level(0.5f),
        Saw(1.6f, 240, to: 70).Vibrato(5, 1.2f).BandPass(700, resonance: 4).Swell(0.05f).Level(0.7f),
        Crackle(1.2f, 18).LowPass(1500).At(1.2f).Level(0.45f),
        Sine(0.4f, 900, to: 1500).At(2.6f).Level(0.3f)).In(Reverb.Room).ToSound();

    /// <summary>A short angry huff of steam.</summary>
    public static readonly Sound Huff = new Recipe("potato huff", 0.32f,
        Noise(0.3f).HighPass(1800, to: 900).Swell(0.04f).Level(0.6f),
        Saw(0.12f, 120, to: 90).LowPass(500).Level(0.3f)).ToSound();

    /// <summary>The ember roaring up before a spell leaves the staff.</summary>
    public static readonly Sound Flare = new Recipe("potato flare", 0.34f,
        Noise(0.45f).BandPass(600, to: 2600, resonance: 2).Swell(0.35f).Level(0.6f),
        Crackle(0.45f, 40).HighPass(1500).Level(0.3f)).In(Reverb.Room).ToSound();

    public static IReadOnlyList<Sound> All => [Shout, Cackle, StaffLands, Hurt, Death, Huff, Flare];
}
