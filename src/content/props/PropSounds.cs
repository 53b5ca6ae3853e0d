using static Zelvor.Engine.Ingredients;
using static Zelvor.Engine.Instruments;

namespace Zelvor.Content;

/// <summary>The sounds of what a level holds: chests, keys and coins, and what breaks.</summary>
public static class PropSounds
{
    private const float KnockPeak = 0.4f, ChimePeak = 0.4f, CrashPeak = 0.44f;

    /// <summary>A board of a crate: hollow, dull and short.</summary>
    private static readonly StruckInstrument Board = WoodBlock with
    {
        Partials = [(1, 1, 0.07f), (2.1f, 0.6f, 0.04f), (3.4f, 0.35f, 0.02f)],
        Knock = (1300, 1.5f, 0.01f),
    };

    /// <summary>Fired clay: a ring that is bright but gone at once.</summary>
    private static readonly StruckInstrument Clay = new()
    {
        Partials = [(1, 1, 0.05f), (2.63f, 0.6f, 0.035f), (4.2f, 0.4f, 0.02f), (6.1f, 0.25f, 0.012f)],
        Knock = (5000, 0.8f, 0.006f),
        AttackSeconds = 0.0005f,
        ReleaseSeconds = 0.02f,
    };

    /// <summary>A small coin: thin, high and long-ringing.</summary>
    private static readonly StruckInstrument Coin = new()
    {
        Partials = [(1, 1, 0.4f), (2.76f, 0.55f, 0.26f), (5.4f, 0.3f, 0.14f), (8.93f, 0.15f, 0.07f)],
        Knock = (8000, 0.3f, 0.008f),
        AttackSeconds = 0.0005f,
        ReleaseSeconds = 0.1f,
    };

    /// <summary>Hinges creaking as the lid goes up, the lid knocking back, and a glint from inside.</summary>
    public static readonly Sound ChestOpens = new Recipe("chest opens", ChimePeak,
        Saw(0.34f, 210, to: 330).BandPass(1100, to: 1700, resonance: 3).Tremolo(38, depth: 0.8f).Swell(0.1f).Level(0.45f),
        Notes(0.1f, Board, "D4").At(0.32f).Level(0.8f),
        Notes(0.5f, Bell, "A6 D7 F#7", every: 0.06f).At(0.36f).Level(0.5f),
        Noise(0.4f).BandPass(6000, to: 9000, resonance: 2).Swell(0.15f).At(0.36f).Level(0.12f)).In(Reverb.Room).ToSound();

    /// <summary>A heavy lid groaning open on old hinges, and a harp rising over bells.</summary>
    public static readonly Sound LegendaryChestOpens = new Recipe("legendary chest opens", ChimePeak,
        Saw(0.5f, 140, to: 240).BandPass(800, to: 1300, resonance: 3).Tremolo(26, depth: 0.8f).Swell(0.15f).Level(0.45f),
        Notes(0.14f, Board, "A3").At(0.48f),
        Notes(0.8f, Harp, "D5 F#5 A5 D6 F#6 A6", every: 0.05f).At(0.5f).Level(0.7f),
        Notes(0.8f, Bell, "D7").At(0.78f).Level(0.35f),
        Noise(0.7f).BandPass(5000, to: 9000, resonance: 2).Swell(0.3f).At(0.5f).Level(0.12f)).In(Reverb.Room).ToSound();

    /// <summary>The legendary chest's key taken: a low bell under a glittering run.</summary>
    public static readonly Sound LegendaryKey = new Recipe("legendary key", ChimePeak,
        Notes(0.6f, Bell, "D5").Level(0.6f),
        Notes(0.5f, Marimba, "A5 D6 F#6 A6", every: 0.05f),
        Noise(0.5f).BandPass(7000, resonance: 2).Swell(0.2f).Level(0.12f)).In(Reverb.Room).ToSound();

    /// <summary>A temple key taken: three bells climbing, the last left to ring.</summary>
    public static readonly Sound TempleKey = new Recipe("temple key", ChimePeak,
        Notes(0.5f, Bell, "A6 D7 A7", every: 0.08f),
        Notes(0.3f, Marimba, "D6 F#6 A6", every: 0.08f).Level(0.5f),
        Noise(0.45f).BandPass(8000, resonance: 2.5f).Swell(0.2f).Level(0.1f)).In(Reverb.Room).ToSound();

    /// <summary>A coin picked up: two quick clinks, higher than a payment's.</summary>
    public static readonly Sound CoinTaken = new Recipe("coin taken", ChimePeak,
        Notes(0.06f, Coin, "E7"),
        Notes(0.25f, Coin, "B7").At(0.05f)).ToSound();

    /// <summary>A kick on a crate: a hollow knock and its boards rattling.</summary>
    public static readonly Sound CrateHit = new Recipe("crate hit", KnockPeak,
        Notes(0.12f, Board, "G3"),
        Sine(0.1f, 150, to: 80).Level(0.6f),
        Crackle(0.08f, 900).BandPass(2200, resonance: 1.2f).At(0.01f).Level(0.4f)).In(Reverb.Room).ToSound();

    /// <summary>A crate bursting: boards cracking, splinters and a thump as it falls apart.</summary>
    public static readonly Sound CrateBreaks = new Recipe("crate breaks", CrashPeak,
        Noise(0.03f).BandPass(1500, resonance: 1).Level(0.8f),
        Crackle(0.3f, 400).BandPass(2400, to: 1200, resonance: 1.5f).Level(0.9f),
        Sine(0.2f, 120, to: 50).Level(0.8f),
        Notes(0.08f, Board, "D4").Repeat(3, every: 0.07f, semitones: -3, gain: 0.7f).At(0.06f).Level(0.6f)).In(Reverb.Room).ToSound();

    /// <summary>A vase cracking: a sharp tick and a short ring of clay.</summary>
    public static readonly Sound VaseCracks = new Recipe("vase cracks", KnockPeak,
        Noise(0.02f).HighPass(3000).Level(0.8f),
        Notes(0.12f, Clay, "C6"),
        Notes(0.1f, Clay, "F6").At(0.03f).Level(0.6f),
        Sine(0.06f, 260, to: 160).Level(0.5f),
        Crackle(0.12f, 2500).BandPass(4500, resonance: 1.5f).At(0.01f).Level(0.6f)).ToSound();

    /// <summary>A vase shattering: a pop, a spray of shards and their tinkling fall.</summary>
    public static readonly Sound VaseBreaks = new Recipe("vase breaks", CrashPeak,
        Noise(0.04f).BandPass(2500, resonance: 1).Level(0.8f),
        Sine(0.08f, 220, to: 110).Level(0.5f),
        Crackle(0.3f, 1500).BandPass(5000, to: 3000, resonance: 1.5f).Level(0.7f),
        Notes(0.08f, Clay, "E6").Repeat(4, every: 0.06f, semitones: 3, gain: 0.7f).At(0.04f).Level(0.6f)).In(Reverb.Room).ToSound();

    /// <summary>The target hit and burst: a thock, straw flying, and two bright notes of success.</summary>
    public static readonly Sound TargetBursts = new Recipe("target bursts", CrashPeak,
        Notes(0.1f, Board, "A3"),
        Noise(0.25f).BandPass(3000, to: 1500, resonance: 1).Swell(0.02f).Level(0.5f),
        Notes(0.3f, Marimba, "A5 D6", every: 0.08f).At(0.06f).Level(0.7f)).In(Reverb.Room).ToSound();

    /// <summary>The barrier falling: a crack, a boom, stakes clattering down and brambles rustling.</summary>
    public static readonly Sound BarrierFalls = new Recipe("barrier falls", CrashPeak,
        Noise(0.04f).BandPass(1200, resonance: 1).Level(0.7f),
        Sine(0.5f, 90, to: 35),
        Noise(0.6f).LowPass(1200, to: 200).Level(0.6f),
        Notes(0.1f, Board, "E3").Repeat(5, every: 0.09f, semitones: -2, gain: 0.8f).At(0.1f).Level(0.6f),
        Noise(0.5f).BandPass(3500, resonance: 1).Tremolo(20, depth: 0.7f).Swell(0.1f).At(0.15f).Level(0.3f)).In(Reverb.Room).ToSound();

    public static readonly IReadOnlyList<Sound> All =
    [
        ChestOpens, LegendaryChestOpens, LegendaryKey, TempleKey, CoinTaken, CrateHit, CrateBreaks, VaseCracks, VaseBreaks,
        TargetBursts, BarrierFalls,
    ];
}
