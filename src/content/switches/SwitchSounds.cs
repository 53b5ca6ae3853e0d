using static Zelvor.Engine.Ingredients;
using static Zelvor.Engine.Instruments;

namespace Zelvor.Content;

/// <summary>The sounds of the crystals, doors, zones, frogs and bounce pads.</summary>
public static class SwitchSounds
{
    private const float ChimePeak = 0.4f, StonePeak = 0.45f, CreaturePeak = 0.42f;

    /// <summary>A glassy ring: bright partials that hang on a little.</summary>
    private static readonly StruckInstrument Glass = new()
    {
        Partials = [(1, 1, 0.7f), (2.32f, 0.5f, 0.45f), (4.25f, 0.3f, 0.25f), (6.63f, 0.15f, 0.12f)],
        Knock = (9000, 0.2f, 0.004f),
        AttackSeconds = 0.001f,
        ReleaseSeconds = 0.2f,
    };

    /// <summary>The crystal lit: a glassy chord rising over a shimmer, and the hum of its light.</summary>
    public static readonly Sound CrystalOn = new Recipe("crystal on", ChimePeak,
        Notes(0.9f, Glass, "E6 B6 E7 G#7", every: 0.05f),
        Sine(0.9f, 330, to: 660).Vibrato(6, 0.2f).Swell(0.25f).Level(0.2f),
        Noise(0.7f).BandPass(9000, to: 6000, resonance: 3).Swell(0.15f).Level(0.1f)).In(Reverb.Hall).ToSound();

    /// <summary>The crystal put out: the same glass falling, and its hum sinking away.</summary>
    public static readonly Sound CrystalOff = new Recipe("crystal off", ChimePeak,
        Notes(0.7f, Glass, "G#6 E6 B5", every: 0.07f).Level(0.8f),
        Sine(0.7f, 520, to: 180).Swell(0.05f).Level(0.2f),
        Noise(0.3f).BandPass(5000, to: 2000, resonance: 2).Level(0.06f)).In(Reverb.Hall).ToSound();

    /// <summary>The stone door sinking: a long grind of stone on stone, a rattle of grit, and the thud as it settles.</summary>
    public static readonly Sound DoorOpens = new Recipe("door opens", StonePeak,
        Noise(1.25f).LowPass(500, to: 260, resonance: 2).Tremolo(13, depth: 0.6f).Swell(0.2f).Level(0.8f),
        Saw(1.2f, 55, to: 42).LowPass(300).Tremolo(7, depth: 0.4f).Swell(0.3f).Level(0.35f),
        Crackle(1.1f, 60).BandPass(2500, resonance: 1.5f).At(0.1f).Level(0.3f),
        Sine(0.35f, 70, to: 35).At(1.25f).Level(0.9f),
        Noise(0.2f).LowPass(800, to: 200).At(1.25f).Level(0.5f)).In(Reverb.Room).ToSound();

    /// <summary>The stone door rising shut: a quicker grind upwards and a heavy slam.</summary>
    public static readonly Sound DoorCloses = new Recipe("door closes", StonePeak,
        Noise(0.45f).LowPass(400, to: 700, resonance: 2).Tremolo(16, depth: 0.6f).Swell(0.1f).Level(0.7f),
        Saw(0.45f, 45, to: 60).LowPass(300).Level(0.3f),
        Sine(0.5f, 80, to: 30).At(0.42f),
        Noise(0.3f).LowPass(1200, to: 150).At(0.42f).Level(0.7f),
        Crackle(0.4f, 90).BandPass(2000, resonance: 1.5f).At(0.45f).Level(0.35f)).In(Reverb.Room).ToSound();

    /// <summary>A zone entered: a soft breath of wind and one low bell.</summary>
    public static readonly Sound ZoneEntered = new Recipe("zone entered", ChimePeak,
        Noise(0.6f).BandPass(900, to: 1800, resonance: 2).Swell(0.25f).Level(0.3f),
        Notes(0.8f, Bell, "A5").At(0.08f).Level(0.6f),
        Notes(0.6f, Glass, "E6").At(0.16f).Level(0.3f)).In(Reverb.Hall).ToSound();

    /// <summary>The swamp frog: two wet, throaty croaks, the second lower.</summary>
    public static readonly Sound FrogCroaks = new Recipe("frog croaks", CreaturePeak,
        Saw(0.16f, 150, to: 110).BandPass(700, to: 500, resonance: 4).Tremolo(34, depth: 0.9f).Level(0.9f),
        Saw(0.16f, 150, to: 110).BandPass(1700, resonance: 5).Tremolo(34, depth: 0.9f).Level(0.35f),
        Saw(0.22f, 130, to: 85).BandPass(600, to: 420, resonance: 4).Tremolo(30, depth: 0.9f).At(0.2f).Level(0.9f),
        Sine(0.12f, 90, to: 60).At(0.2f).Level(0.4f)).In(Reverb.Room).ToSound();

    /// <summary>A springy cap squashed and let go: a rubbery thump and a boing that wobbles up.</summary>
    public static readonly Sound Boing = new Recipe("boing", CreaturePeak,
        Sine(0.08f, 120, to: 60).Level(0.8f),
        Sine(0.55f, 180, to: 520).Vibrato(14, 1.2f).Swell(0.01f).At(0.03f).Level(0.8f),
        Triangle(0.4f, 360, to: 900).Vibrato(14, 1.2f).At(0.03f).Level(0.25f),
        Noise(0.05f).LowPass(600).Level(0.3f)).In(Reverb.Room).ToSound();

    public static readonly IReadOnlyList<Sound> All = [CrystalOn, CrystalOff, DoorOpens, DoorCloses, ZoneEntered, FrogCroaks, Boing];
}
