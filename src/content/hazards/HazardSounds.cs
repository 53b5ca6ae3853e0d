using static Zelvor.Engine.Ingredients;
using static Zelvor.Engine.Instruments;

namespace Zelvor.Content;

/// <summary>The sounds of a level's traps and hurtful places: each warns in its own voice, and strikes in another.</summary>
public static class HazardSounds
{
    private const float WarnPeak = 0.34f, StrikePeak = 0.44f, BedPeak = 0.36f;

    /// <summary>Steel: a hard, high ring that dies quickly.</summary>
    private static readonly StruckInstrument Steel = new()
    {
        Partials = [(1, 1, 0.12f), (2.76f, 0.6f, 0.08f), (5.4f, 0.4f, 0.05f), (8.9f, 0.2f, 0.03f)],
        Knock = (6000, 0.6f, 0.004f),
        AttackSeconds = 0.0005f,
        ReleaseSeconds = 0.03f,
    };

    /// <summary>The spears shivering in their slots before they rise: a quick metal chatter that grows.</summary>
    public static readonly Sound SpearsRattle = new Recipe("spears rattle", WarnPeak,
        Notes(0.05f, Steel, "E6").Repeat(9, every: 0.055f, gain: 1.08f).Level(0.45f),
        Crackle(0.5f, 60).BandPass(3200, resonance: 2).Swell(0.4f).Level(0.5f),
        Noise(0.5f).BandPass(900, resonance: 3).Tremolo(18, depth: 0.9f).Swell(0.45f).Level(0.25f)).ToSound();

    /// <summary>The spears driving up: a swish of air and the clash of their points together.</summary>
    public static readonly Sound SpearsStrike = new Recipe("spears strike", StrikePeak,
        Noise(0.12f).BandPass(1800, to: 5000, resonance: 1.5f).Swell(0.08f).Level(0.7f),
        Notes(0.25f, Steel, "A5 C6", every: 0.015f).At(0.09f).Level(0.8f),
        Sine(0.1f, 180, to: 90).At(0.09f).Level(0.5f)).In(Reverb.Room).ToSound();

    /// <summary>Grit trickling from a wall stone's seam before it moves.</summary>
    public static readonly Sound StoneWarns = new Recipe("stone warns", WarnPeak,
        Crackle(0.55f, 90).BandPass(2600, to: 1800, resonance: 1.5f).Swell(0.2f).Level(0.55f),
        Noise(0.55f).LowPass(300).Tremolo(11, depth: 0.8f).Swell(0.4f).Level(0.5f)).In(Reverb.Room).ToSound();

    /// <summary>A wall stone grinding out, and the knock as it stops.</summary>
    public static readonly Sound StoneOut = new Recipe("stone out", StrikePeak,
        Noise(0.2f).BandPass(500, to: 800, resonance: 2.5f).Tremolo(35, depth: 0.7f).Level(0.7f),
        Crackle(0.2f, 300).BandPass(2000, resonance: 1.2f).Level(0.4f),
        Notes(0.12f, WoodBlock, "C3").At(0.19f).Level(0.6f),
        Sine(0.15f, 110, to: 60).At(0.19f).Level(0.7f)).In(Reverb.Room).ToSound();

    /// <summary>A wall stone grinding back, lower, and settling home with a thud.</summary>
    public static readonly Sound StoneIn = new Recipe("stone in", StrikePeak,
        Noise(0.2f).BandPass(700, to: 420, resonance: 2.5f).Tremolo(30, depth: 0.7f).Level(0.65f),
        Sine(0.18f, 90, to: 45).At(0.19f).Level(0.8f),
        Crackle(0.15f, 200).BandPass(1500, resonance: 1.2f).At(0.19f).Level(0.35f)).In(Reverb.Room).ToSound();

    /// <summary>A geyser about to blow: bubbles rising faster and a hiss of steam swelling.</summary>
    public static readonly Sound GeyserBubbles = new Recipe("geyser bubbles", WarnPeak,
        Sine(0.04f, 320, to: 520).Repeat(12, every: 0.09f, semitones: 0.7f, gain: 1.05f).Level(0.5f),
        Crackle(1.2f, 25).LowPass(900).Swell(0.8f).Level(0.6f),
        Noise(1.2f).BandPass(4500, resonance: 1.5f).Swell(1.1f).Level(0.3f)).ToSound();

    /// <summary>A geyser's eruption: a roar of water and steam for five seconds, dying as the column falls.</summary>
    public static readonly Sound GeyserBlows = new Recipe("geyser blows", StrikePeak,
        Noise(0.15f).LowPass(600).Level(0.9f),
        Noise(5).BandPass(900, to: 500, resonance: 0.8f).Swell(0.1f).Hold(fade: 1).Level(0.7f),
        Noise(5).BandPass(5000, to: 3000, resonance: 1).Swell(0.2f).Hold(fade: 1.5f).Level(0.25f),
        Crackle(5, 70).BandPass(1500, resonance: 1).Hold(fade: 1).Level(0.3f)).In(Reverb.Room).ToSound();

    /// <summary>Wading in, or out: a soft slosh.</summary>
    public static readonly Sound SplashLight = new Recipe("splash light", WarnPeak,
        Noise(0.25f).BandPass(900, to: 500, resonance: 1.5f).Swell(0.05f).Level(0.6f),
        Sine(0.03f, 700, to: 1100).Repeat(3, every: 0.06f, semitones: 3, gain: 0.7f).At(0.05f).Level(0.35f)).In(Reverb.Room).ToSound();

    /// <summary>Dropping in from above: a deep plunge, a burst of spray and drops pattering down.</summary>
    public static readonly Sound SplashHeavy = new Recipe("splash heavy", StrikePeak,
        Sine(0.25f, 140, to: 55).Level(0.8f),
        Noise(0.4f).BandPass(1200, to: 400, resonance: 1).Level(0.8f),
        Noise(0.3f).HighPass(3000).Swell(0.02f).At(0.02f).Level(0.35f),
        Sine(0.03f, 900, to: 1400).Repeat(6, every: 0.07f, semitones: -2, gain: 0.75f).At(0.15f).Level(0.35f)).In(Reverb.Room).ToSound();

    /// <summary>Brambles scratching at the hero for as long as he pushes through them.</summary>
    public static readonly Sound ThornsScratch = new Recipe("thorns scratch", BedPeak,
        Noise(2.4f).BandPass(3500, resonance: 1.5f).Tremolo(7, depth: 0.8f).Swell(0.2f).Hold(fade: 0.2f).Level(0.35f),
        Crackle(2.4f, 40).BandPass(2400, resonance: 1.2f).Level(0.6f)).ToLoop(2);

    /// <summary>Burning ground: a low roar and the snap of embers.</summary>
    public static readonly Sound FireBurns = new Recipe("fire burns", BedPeak,
        Noise(2.4f).LowPass(500).Tremolo(3, depth: 0.5f).Swell(0.2f).Hold(fade: 0.2f).Level(0.6f),
        Crackle(2.4f, 30).BandPass(2800, resonance: 1).Level(0.7f)).ToLoop(2);

    /// <summary>Foul air: a thin hiss and slow, thick bubbles.</summary>
    public static readonly Sound PoisonHisses = new Recipe("poison hisses", BedPeak,
        Noise(2.4f).BandPass(6000, resonance: 2).Tremolo(1.5f, depth: 0.6f).Swell(0.2f).Hold(fade: 0.2f).Level(0.3f),
        Sine(0.06f, 180, to: 300).Repeat(6, every: 0.33f, semitones: 2, gain: 0.95f).Level(0.6f)).ToLoop(2);

    /// <summary>What plays once, from its start to its end.</summary>
    public static readonly IReadOnlyList<Sound> All =
    [
        SpearsRattle, SpearsStrike, StoneWarns, StoneOut, StoneIn, GeyserBubbles, GeyserBlows, SplashLight, SplashHeavy,
    ];

    /// <summary>What plays on and on while the hero is inside.</summary>
    public static readonly IReadOnlyList<Sound> Loops = [ThornsScratch, FireBurns, PoisonHisses];
}
