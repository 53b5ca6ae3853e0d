using static Zelvor.Engine.Ingredients;
using static Zelvor.Engine.Instruments;

namespace Zelvor.Content;

/// <summary>The sounds of the hero's body, his bow and his arrows, and the chimes of his fortunes.</summary>
public static class HeroSounds
{
    /// <summary>Steps come often and from under everything else, so they sit below the interface's level.</summary>
    private const float StepPeak = 0.3f, ActionPeak = 0.4f, ChimePeak = 0.42f, BlastPeak = 0.44f;

    /// <summary>Variants of a footstep, a few semitones apart, so that a walk never repeats itself.</summary>
    private const int StepVariants = 4;

    /// <summary>Where a mouth resonates for "uh" and for "ah".</summary>
    private static readonly (float Low, float High) Uh = (600, 1050), Ah = (780, 1220);

    /// <summary>A board of a bridge or a floor, lower and duller than the menu's block.</summary>
    private static readonly StruckInstrument Plank = WoodBlock with
    {
        Partials = [(1, 1, 0.09f), (2.3f, 0.5f, 0.05f), (3.9f, 0.3f, 0.025f)],
        Knock = (1600, 1.4f, 0.012f),
    };

    /// <summary>A metal plate: partials that are far from any chord, and die fast.</summary>
    private static readonly StruckInstrument Plate = new()
    {
        Partials = [(1, 1, 0.18f), (2.41f, 0.7f, 0.12f), (3.87f, 0.5f, 0.08f), (5.3f, 0.35f, 0.05f)],
        Knock = (4200, 1, 0.012f),
        AttackSeconds = 0.0005f,
        ReleaseSeconds = 0.04f,
    };

    /// <summary>A small coin: thin, high and long-ringing.</summary>
    private static readonly StruckInstrument Coin = new()
    {
        Partials = [(1, 1, 0.45f), (2.76f, 0.55f, 0.3f), (5.4f, 0.3f, 0.16f), (8.93f, 0.15f, 0.08f)],
        Knock = (8000, 0.3f, 0.008f),
        AttackSeconds = 0.0005f,
        ReleaseSeconds = 0.1f,
    };

    /// <summary>A taut, short string plucked near its end.</summary>
    private static readonly PluckedInstrument Bowstring = Lute with { RingSeconds = 0.3f, TrebleSeconds = 0.08f, PluckedAt = 0.07f };

    /// <summary>Blades brushed aside, rustling, over the soft give of the turf.</summary>
    public static readonly Sound[] WalkGrass = Footstep("walk grass",
        Noise(0.15f).BandPass(2300, to: 3300, resonance: 0.9f).Tremolo(45, depth: 0.6f).Swell(0.05f),
        Noise(0.08f).BandPass(1600, resonance: 1).Swell(0.02f).Level(0.35f),
        Sine(0.06f, 95, to: 60).Level(0.25f));

    /// <summary>Grains grinding under the heel.</summary>
    public static readonly Sound[] WalkSand = Footstep("walk sand",
        Crackle(0.15f, 2600).BandPass(1700, to: 1000, resonance: 0.9f).Swell(0.02f),
        Noise(0.1f).LowPass(1400).Swell(0.02f).Level(0.3f),
        Sine(0.06f, 110, to: 70).Level(0.3f));

    /// <summary>A heel on a hollow board.</summary>
    public static readonly Sound[] WalkWood = Footstep("walk wood",
        Notes(0.1f, Plank, "C4"),
        Notes(0.08f, Plank, "A4").Level(0.4f),
        Noise(0.012f).BandPass(1800, resonance: 1).Level(0.5f),
        Sine(0.06f, 140, to: 100).Level(0.15f));

    /// <summary>A crisp tick, and the sole sliding a little on the glaze.</summary>
    public static readonly Sound[] WalkIce = Footstep("walk ice",
        Noise(0.012f).HighPass(4500).Level(0.8f),
        Notes(0.05f, Bell, "E7").Level(0.25f),
        Noise(0.16f).BandPass(6500, to: 3800, resonance: 2.5f).Swell(0.05f).At(0.01f).Level(0.45f),
        Sine(0.04f, 140, to: 90).Level(0.25f));

    /// <summary>A hard heel on stone, with a scuff of grit.</summary>
    public static readonly Sound[] WalkRock = Footstep("walk rock",
        Noise(0.02f).BandPass(2800, resonance: 1.2f),
        Sine(0.06f, 190, to: 110).Level(0.55f),
        Crackle(0.06f, 1800).BandPass(3200).At(0.005f).Level(0.4f));

    // A landing is its surface's step drawn out, over the thump of the whole body.
    /// <summary>A push off the ground: a breath of air and a short "hup".</summary>
    public static readonly Sound[] Jump = new Recipe("jump", ActionPeak,
    [
        Noise(0.22f).BandPass(700, to: 2200, resonance: 1.2f).Swell(0.07f).Level(0.7f),
        .. Grunt(0.12f, 210, to: 250, Uh, at: 0.015f),
        Sine(0.05f, 120, to: 70).Level(0.35f),
    ]).Variants(3, semitones: 1.5f);

    /// <summary>A blow landing and a grunt pushed out by it.</summary>
    public static readonly Sound[] Damage = new Recipe("damage", ActionPeak,
    [
        Noise(0.05f).LowPass(2500, to: 600).Level(0.7f),
        Sine(0.14f, 130, to: 55).Level(0.8f),
        .. Grunt(0.2f, 175, to: 120, Ah, at: 0.02f),
    ]).In(Reverb.Room).Variants(2, semitones: 2);

    /// <summary>A blow glancing off the shield of wind: a glassy ping.</summary>
    public static readonly Sound Miss = new Recipe("miss", ActionPeak,
        Noise(0.01f).HighPass(3000).Level(0.5f),
        Notes(0.3f, Bell, "A6"),
        Notes(0.25f, Bell, "E7").At(0.01f).Level(0.35f),
        Sine(0.3f, 1760, to: 1830).Tremolo(14, depth: 0.6f).Level(0.25f)).In(Reverb.Room).ToSound();

    /// <summary>A leg swung through the air and a thud where it lands.</summary>
    public static readonly Sound Kick = new Recipe("kick", ActionPeak,
    [
        Noise(0.13f).BandPass(450, to: 1900, resonance: 1.4f).Swell(0.1f).Level(0.55f),
        Sine(0.13f, 120, to: 48).At(0.11f),
        Noise(0.04f).LowPass(1100).At(0.11f).Level(0.6f),
        .. Grunt(0.08f, 230, to: 200, Uh, at: 0.1f, level: 0.45f),
    ]).ToSound();

    /// <summary>The string let go, and the arrow hissing away.</summary>
    public static readonly Sound[] ArrowRelease = new Recipe("arrow release", ActionPeak,
        Notes(0.14f, Bowstring, "A2"),
        Triangle(0.07f, 1100, to: 280).Level(0.35f),
        Noise(0.26f).BandPass(3200, to: 900, resonance: 1.5f).Swell(0.03f).At(0.01f).Level(0.6f)).Variants(3, semitones: 1.5f);

    /// <summary>A head sinking into wood or earth, and the shaft quivering.</summary>
    public static readonly Sound ArrowHitWood = new Recipe("arrow hit wood", ActionPeak,
        Notes(0.08f, Plank, "C4"),
        Noise(0.02f).BandPass(1200, resonance: 1.2f).Level(0.8f),
        Sine(0.08f, 260, to: 130).Level(0.5f),
        Saw(0.25f, 85).BandPass(900, resonance: 3).Tremolo(24).At(0.015f).Level(0.4f)).ToSound();

    /// <summary>A head ringing on a plate, and the shaft snapping.</summary>
    public static readonly Sound ArrowBreak = new Recipe("arrow break", ActionPeak,
        Notes(0.12f, Plate, "F#5"),
        Noise(0.015f).HighPass(2000).At(0.02f).Level(0.7f),
        Crackle(0.07f, 3500).BandPass(2600, to: 1500).At(0.02f).Level(0.7f)).In(Reverb.Room).ToSound();

    /// <summary>The earth arrow bursting: a boom, a rush of dust and stones clattering down.</summary>
    public static readonly Sound EarthBurst = new Recipe("earth burst", BlastPeak,
        Sine(0.4f, 85, to: 32),
        Noise(0.5f).LowPass(1500, to: 180).Level(0.8f),
        Noise(0.03f).BandPass(1500).Level(0.5f),
        Crackle(0.5f, 120).BandPass(1900, to: 1200, resonance: 1.5f).At(0.06f).Level(0.7f),
        Crackle(0.4f, 50).BandPass(700, resonance: 1.2f).At(0.12f).Level(0.6f)).In(Reverb.Room).ToSound();

    /// <summary>Out of breath: two dull, falling blips and a huff.</summary>
    public static readonly Sound NoStamina = new Recipe("no stamina", peak: 0.34f,
        Triangle(0.07f, 392).Repeat(2, every: 0.09f, semitones: -3, gain: 0.85f),
        Noise(0.16f).BandPass(1400, resonance: 1).Swell(0.05f).At(0.02f).Level(0.4f)).ToSound();

    /// <summary>Out of magic: a high note that fizzles away.</summary>
    public static readonly Sound NoMagic = new Recipe("no magic", peak: 0.34f,
        Sine(0.16f, 1320, to: 990).Tremolo(30, depth: 0.5f),
        Notes(0.1f, Bell, "F6").Level(0.25f),
        Noise(0.18f).BandPass(4500, to: 2500, resonance: 2).Swell(0.04f).At(0.04f).Level(0.35f)).In(Reverb.Room).ToSound();

    /// <summary>A bright climb up the chord of the game's home key, topped by a bell.</summary>
    public static readonly Sound LevelUp = new Recipe("level up", ChimePeak,
        Notes(0.45f, Marimba, "D5 F#5 A5 D6", every: 0.06f),
        Notes(0.4f, Bell, "D7").At(0.18f).Level(0.45f),
        Noise(0.45f).BandPass(5000, to: 9000, resonance: 2).Swell(0.25f).Level(0.12f)).In(Reverb.Room).ToSound();

    /// <summary>Notes falling away, to rest low.</summary>
    public static readonly Sound Death = new Recipe("death", ChimePeak,
        Notes(1.1f, Harp, "A4 F4 D4 A3", every: 0.16f),
        Notes(0.7f, Horn, "D3").At(0.48f).Level(0.5f),
        Triangle(0.9f, 440, to: 220).Swell(0.2f).Level(0.15f)).In(Reverb.Room).ToSound();

    /// <summary>A coin paid: two bright clinks.</summary>
    public static readonly Sound CoinPaid = new Recipe("coin", ChimePeak,
        Notes(0.08f, Coin, "B6"),
        Notes(0.3f, Coin, "E7").At(0.07f)).ToSound();

    public static readonly IReadOnlyList<Sound> All =
    [
        .. WalkGrass, .. WalkSand, .. WalkWood, .. WalkIce, .. WalkRock,
        .. Jump, .. Damage, Miss, Kick, .. ArrowRelease, ArrowHitWood, ArrowBreak, EarthBurst,
        NoStamina, NoMagic, LevelUp, Death, CoinPaid,
    ];

    private static Sound[] Footstep(string name, params Ingredient[] layers) =>
        new Recipe(name, StepPeak, layers).Variants(StepVariants, semitones: 1.5f);

    /// <summary>The buzz of a throat heard through the two lowest resonances of a mouth shaped for a vowel, and breath.</summary>
    private static Ingredient[] Grunt(float seconds, float hertz, float to, (float Low, float High) vowel, float at, float level = 1) =>
    [
        Saw(seconds, hertz, to).Vibrato(9, 0.25f).BandPass(vowel.Low, resonance: 4).Swell(0.02f).At(at).Level(level),
        Saw(seconds, hertz, to).Vibrato(9, 0.25f).BandPass(vowel.High, resonance: 5).Swell(0.02f).At(at).Level(level * 0.5f),
        Noise(seconds).BandPass(vowel.High, resonance: 1.5f).Swell(0.01f).At(at).Level(level * 0.25f),
    ];
}
