using static Zelvor.Engine.Ingredients;
using static Zelvor.Engine.Instruments;

namespace Zelvor.Content;

/// <summary>The elders' voices: the tree's hum and the creak of its wood, the stone's grind and its roar.</summary>
public static class ElderSounds
{
    private const float Peak = 0.4f;

    /// <summary>A deep "hmmm" through a hollow trunk, with the wood ticking as it wakes.</summary>
    public static readonly Sound TreeHums = new Recipe("tree hums", Peak,
        Saw(1.3f, 78, to: 70).Vibrato(4, 0.3f).BandPass(320, resonance: 3).Swell(0.25f),
        Sine(1.3f, 78, to: 70).Swell(0.25f).Level(0.6f),
        Crackle(0.9f, 26).BandPass(900, to: 600, resonance: 5).At(0.1f).Level(0.25f)).In(Reverb.Hall).ToSound();

    /// <summary>Wood bending as the tree lifts an arm: a slow creak that climbs, and a rumble under it.</summary>
    public static readonly Sound TreeCreaks = new Recipe("tree creaks", Peak,
        Crackle(0.7f, 55).BandPass(520, to: 760, resonance: 7).Swell(0.15f).Level(0.7f),
        Saw(0.6f, 96, to: 88).BandPass(420, resonance: 3).Swell(0.1f).Level(0.45f),
        Noise(0.5f).LowPass(180).Swell(0.2f).Level(0.35f)).In(Reverb.Hall).ToSound();

    /// <summary>The tree settling back into the ground: a long groan sinking, and leaves hushing.</summary>
    public static readonly Sound TreeSettles = new Recipe("tree settles", Peak,
        Saw(1.6f, 90, to: 58).Vibrato(3, 0.25f).BandPass(300, resonance: 3).Swell(0.3f),
        Crackle(1.2f, 30).BandPass(640, to: 420, resonance: 6).At(0.2f).Level(0.3f),
        Noise(1.4f).BandPass(3000, resonance: 1).Swell(0.5f).At(0.3f).Level(0.12f)).In(Reverb.Hall).ToSound();

    /// <summary>Stone grinding on stone as the jaw moves, with a hollow note from deep inside it.</summary>
    public static readonly Sound StoneSpeaks = new Recipe("stone speaks", Peak,
        Noise(0.55f).BandPass(260, to: 180, resonance: 3).Tremolo(18, 0.7f).Swell(0.08f),
        Sine(0.7f, 55, to: 50).Swell(0.1f).Level(0.55f),
        Notes(0.9f, Bell, "A2").At(0.05f).Level(0.2f)).In(Reverb.Cave).ToSound();

    /// <summary>The stone in anger: a slam, a shudder through the block and a roar of grit.</summary>
    public static readonly Sound StoneRoars = new Recipe("stone roars", Peak,
        Noise(0.12f).LowPass(400).Level(0.8f),
        Noise(0.9f).BandPass(200, to: 140, resonance: 3).Tremolo(24, 0.8f).Swell(0.05f).At(0.05f),
        Saw(0.9f, 62, to: 46).BandPass(240, resonance: 3).Swell(0.05f).At(0.05f).Level(0.6f),
        Sine(1, 41, to: 36).Swell(0.04f).Level(0.6f)).In(Reverb.Cave).ToSound();

    /// <summary>The light going out of the stone: a long grind down, and a last chime.</summary>
    public static readonly Sound StoneSleeps = new Recipe("stone sleeps", Peak,
        Noise(1.6f).BandPass(240, to: 120, resonance: 3).Tremolo(10, 0.6f).Swell(0.3f),
        Sine(1.8f, 52, to: 40).Swell(0.3f).Level(0.5f),
        Notes(1.4f, Bell, "E4 A3", every: 0.5f).At(0.4f).Level(0.25f)).In(Reverb.Cave).ToSound();

    public static readonly IReadOnlyList<Sound> All = [TreeHums, TreeCreaks, TreeSettles, StoneSpeaks, StoneRoars, StoneSleeps];
}
