using static Zelvor.Engine.Ingredients;

namespace Zelvor.Content;

/// <summary>The old turtle's voice: a slow croaking rumble through water, a yawn that sinks, and the bubbles of its sleep.</summary>
public static class TurtleSounds
{
    private const float Peak = 0.4f;

    /// <summary>Water sloshing off the shell as the head comes up, and a groan that rises with it.</summary>
    public static readonly Sound Wakes = new Recipe("turtle wakes", Peak,
        Noise(0.7f).LowPass(700, to: 300).Swell(0.05f).Level(0.45f),
        Saw(1.1f, 56, to: 84).Vibrato(5, 0.3f).BandPass(360, resonance: 3).Swell(0.3f).At(0.25f),
        Sine(1.1f, 56, to: 84).Swell(0.3f).At(0.25f).Level(0.5f),
        Sine(0.07f, 380, to: 900).At(0.5f).Level(0.3f),
        Sine(0.06f, 460, to: 1100).At(0.75f).Level(0.25f)).In(Reverb.Hall).ToSound();

    /// <summary>A deep croaking "hrrm", the throat rattling, and a bubble breaking at the end.</summary>
    public static readonly Sound Speaks = new Recipe("turtle speaks", Peak,
        Saw(0.9f, 72, to: 64).Tremolo(13, 0.55f).BandPass(400, to: 320, resonance: 3).Swell(0.12f),
        Sine(0.9f, 72, to: 64).Swell(0.12f).Level(0.5f),
        Sine(0.06f, 420, to: 950).At(0.8f).Level(0.25f)).In(Reverb.Hall).ToSound();

    /// <summary>A long yawn: the voice climbing, then sliding all the way down, with a breath of air through it.</summary>
    public static readonly Sound Yawns = new Recipe("turtle yawns", Peak,
        Saw(0.8f, 70, to: 120).BandPass(520, resonance: 3).Swell(0.4f),
        Saw(1.4f, 120, to: 52).Vibrato(3, 0.4f).BandPass(480, to: 240, resonance: 3).Swell(0.5f).At(0.75f),
        Noise(2).BandPass(900, resonance: 1).Swell(0.8f).At(0.1f).Level(0.25f),
        Sine(1.4f, 60, to: 44).Swell(0.5f).At(0.75f).Level(0.4f)).In(Reverb.Hall).ToSound();

    /// <summary>Sinking into sleep: a sigh that falls away and bubbles rising slower and slower.</summary>
    public static readonly Sound Sleeps = new Recipe("turtle sleeps", Peak,
        Saw(1.8f, 74, to: 48).BandPass(320, resonance: 3).Swell(0.4f),
        Noise(1.5f).BandPass(700, to: 400, resonance: 1).Swell(0.6f).Level(0.2f),
        Sine(0.07f, 360, to: 820).At(0.9f).Level(0.3f),
        Sine(0.07f, 320, to: 760).At(1.3f).Level(0.26f),
        Sine(0.08f, 280, to: 700).At(1.8f).Level(0.22f),
        Sine(0.08f, 260, to: 640).At(2.4f).Level(0.18f)).In(Reverb.Hall).ToSound();

    public static readonly IReadOnlyList<Sound> All = [Wakes, Speaks, Yawns, Sleeps];
}
