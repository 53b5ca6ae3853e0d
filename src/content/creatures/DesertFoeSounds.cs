using static Zelvor.Engine.Ingredients;
using static Zelvor.Engine.Instruments;

namespace Zelvor.Content;

/// <summary>The voices of the scorpion and the fire spirit: claws on sand, the rattle and crack of the sting, and fire lit, roaring and put out.</summary>
public static class DesertFoeSounds
{
    private const float Peak = 0.38f;

    /// <summary>Hard little feet ticking over sand.</summary>
    public static readonly Sound[] Skitter = new Recipe("skitter", 0.3f,
        Notes(0.04f, WoodBlock, "A5").Level(0.45f),
        Notes(0.04f, WoodBlock, "E5").At(0.06f).Level(0.35f),
        Noise(0.12f).BandPass(3200, to: 1800, resonance: 1.5f).Level(0.4f)).Variants(3, semitones: 2);

    /// <summary>A dry rattle and hiss as the tail rears: the warning of the sting.</summary>
    public static readonly Sound StingRattle = new Recipe("sting rattle", Peak,
        Noise(0.5f).BandPass(4200, to: 6000, resonance: 3).Tremolo(28, 0.9f).Swell(0.2f),
        Noise(0.5f).BandPass(1500, resonance: 2).Tremolo(28, 0.8f).Swell(0.3f).Level(0.35f),
        Saw(0.45f, 180, to: 240).BandPass(900, resonance: 3).Swell(0.3f).Level(0.2f)).In(Reverb.Room).ToSound();

    /// <summary>The tail whipping down and the barb striking home.</summary>
    public static readonly Sound[] StingStrike = new Recipe("sting strike", Peak,
        Noise(0.14f).BandPass(900, to: 3500, resonance: 1.5f).Swell(0.1f).Level(0.6f),
        Noise(0.02f).HighPass(3000).At(0.13f).Level(0.9f),
        Notes(0.08f, WoodBlock, "C5").At(0.13f).Level(0.7f)).In(Reverb.Room).Variants(2, semitones: 2);

    /// <summary>A quick whoosh of a duck aside, and sand kicked up.</summary>
    public static readonly Sound Dodge = new Recipe("dodge", Peak,
        Noise(0.22f).BandPass(700, to: 2600, resonance: 2).Swell(0.1f),
        Noise(0.2f).BandPass(2400, to: 1200, resonance: 1).At(0.12f).Level(0.4f)).In(Reverb.Room).ToSound();

    /// <summary>A chitinous clack and a shrill hiss.</summary>
    public static readonly Sound ScorpionHurt = new Recipe("scorpion hurt", Peak,
        Notes(0.06f, WoodBlock, "G4").Level(0.7f),
        Noise(0.2f).BandPass(5000, to: 2500, resonance: 3).At(0.02f).Level(0.6f),
        Saw(0.15f, 520, to: 380).BandPass(1600, resonance: 4).At(0.02f).Level(0.3f)).In(Reverb.Room).ToSound();

    /// <summary>A falling hiss, the shell cracking, and legs rattling still.</summary>
    public static readonly Sound ScorpionDeath = new Recipe("scorpion death", Peak,
        Noise(0.7f).BandPass(4500, to: 900, resonance: 3).Swell(0.02f),
        Notes(0.5f, WoodBlock, "E5 B4 G4 D4", every: 0.09f).At(0.1f).Level(0.6f),
        Notes(0.25f, HandDrum, "B1").At(0.55f).Level(0.6f)).In(Reverb.Room).ToSound();

    /// <summary>A gust catching and fire taking hold with a roar.</summary>
    public static readonly Sound Ignite = new Recipe("ignite", Peak,
        Noise(0.6f).BandPass(300, to: 1400, resonance: 1.5f).Swell(0.25f),
        Sine(0.5f, 70, to: 110).Swell(0.2f).Level(0.5f),
        Crackle(0.6f, 40).BandPass(2500).At(0.15f).Level(0.45f)).In(Reverb.Hall).ToSound();

    /// <summary>Flames sinking into a hiss of smoke.</summary>
    public static readonly Sound Douse = new Recipe("douse", Peak,
        Noise(0.6f).BandPass(1400, to: 300, resonance: 1.5f).Swell(0.02f),
        Noise(0.5f).HighPass(4000).Swell(0.1f).At(0.05f).Level(0.35f)).In(Reverb.Hall).ToSound();

    /// <summary>A small ball of fire bursting into being.</summary>
    public static readonly Sound[] BallKindle = new Recipe("ball kindle", Peak,
        Noise(0.18f).BandPass(600, to: 1800, resonance: 2).Swell(0.05f),
        Sine(0.16f, 220, to: 440).Level(0.3f),
        Crackle(0.2f, 60).BandPass(3000).Level(0.4f)).In(Reverb.Room).Variants(4, semitones: 2);

    /// <summary>A rising, seething roar as it swells white-hot: the warning of a dash.</summary>
    public static readonly Sound Flare = new Recipe("flare", Peak,
        Noise(0.7f).BandPass(300, to: 1800, resonance: 2.5f).Swell(0.6f),
        Saw(0.7f, 110, to: 220).Vibrato(12, 0.5f).BandPass(700, resonance: 3).Swell(0.6f).Level(0.3f),
        Crackle(0.7f, 45).BandPass(3000).Swell(0.5f).Level(0.4f)).In(Reverb.Room).ToSound();

    /// <summary>The roar of a dash.</summary>
    public static readonly Sound Dash = new Recipe("dash", Peak,
        Noise(0.5f).BandPass(400, to: 2200, resonance: 1.2f).Swell(0.12f),
        Sine(0.4f, 90, to: 50).Level(0.5f),
        Crackle(0.5f, 50).BandPass(2800).Level(0.35f)).In(Reverb.Room).ToSound();

    /// <summary>The ring thrown loose: a whoosh that splits apart.</summary>
    public static readonly Sound Fling = new Recipe("fling", Peak,
        Noise(0.45f).BandPass(1800, to: 500, resonance: 2).Swell(0.04f),
        Noise(0.3f).BandPass(900, to: 2800, resonance: 2).At(0.08f).Level(0.5f),
        Notes(0.3f, Bell, "E5 B4", every: 0.1f).Level(0.2f)).In(Reverb.Hall).ToSound();

    /// <summary>A snap of sparks from a struck flame.</summary>
    public static readonly Sound SpiritHurt = new Recipe("spirit hurt", Peak,
        Crackle(0.2f, 90).BandPass(3000).Level(0.7f),
        Noise(0.25f).BandPass(1200, to: 500, resonance: 2).Level(0.5f),
        Saw(0.15f, 330, to: 250).BandPass(900, resonance: 4).Level(0.3f)).In(Reverb.Room).ToSound();

    /// <summary>A wail that gutters out, and the coal cracking apart.</summary>
    public static readonly Sound SpiritDeath = new Recipe("spirit death", Peak,
        Saw(0.8f, 440, to: 110).Vibrato(9, 0.6f).BandPass(1000, to: 400, resonance: 4).Swell(0.02f),
        Noise(0.8f).BandPass(1600, to: 300, resonance: 1.5f).Swell(0.1f).Level(0.5f),
        Crackle(0.4f, 70).BandPass(3000).At(0.5f).Level(0.5f)).In(Reverb.Hall).ToSound();

    /// <summary>The soft crackle of a burning spirit.</summary>
    public static readonly Sound[] Flicker = new Recipe("flicker", 0.3f,
        Crackle(0.3f, 90).BandPass(2600, resonance: 1.5f).Swell(0.05f),
        Noise(0.3f).BandPass(500, resonance: 1.5f).Swell(0.1f).Level(0.6f)).Variants(3, semitones: 3);

    public static readonly IReadOnlyList<Sound> All =
    [
        .. Skitter, StingRattle, .. StingStrike, Dodge, ScorpionHurt, ScorpionDeath,
        Ignite, Douse, .. BallKindle, Flare, Dash, Fling, SpiritHurt, SpiritDeath, .. Flicker,
    ];
}
