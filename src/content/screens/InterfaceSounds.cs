using static Zelvor.Engine.Ingredients;
using static Zelvor.Engine.Instruments;

namespace Zelvor.Content;

/// <summary>The sounds of buttons and of changing screens, in the key of the menu's tune.</summary>
public static class InterfaceSounds
{
    /// <summary>A change of scene cuts its sound off when the screen has faded, so the sound must be over by then.</summary>
    private const float FadeSeconds = 0.4f;

    /// <summary>A knock on wood.</summary>
    public static readonly Sound Click = new Recipe("click", peak: 0.4f,
        Notes(0.1f, WoodBlock, "A5"),
        Sine(0.06f, 330, to: 220).Level(0.6f)).In(Reverb.Room).ToSound();

    /// <summary>Two bright notes, rising.</summary>
    public static readonly Sound Select = new Recipe("select", peak: 0.42f,
        Notes(0.14f, Marimba, "A5").Level(0.85f),
        Notes(0.26f, Marimba, "D6").At(0.075f),
        Notes(0.3f, Bell, "D7").At(0.075f).Level(0.2f)).In(Reverb.Room).ToSound();

    /// <summary>Two dull notes, falling, the second sagging away.</summary>
    public static readonly Sound Undo = new Recipe("undo", peak: 0.4f,
        Notes(0.12f, Marimba, "D5"),
        Notes(0.08f, WoodBlock, "A4").At(0.085f).Level(0.4f),
        Triangle(0.2f, 440, to: 294).At(0.085f).Level(0.9f)).In(Reverb.Room).ToSound();

    /// <summary>A sweep up the harp on a breath of wind.</summary>
    public static readonly Sound Loading = new Recipe("loading", peak: 0.42f,
        Notes(FadeSeconds, Harp, "D4 A4 D5 E5 A5 D6", every: 0.035f),
        Noise(FadeSeconds).BandPass(500, to: 3000).Swell(0.2f).Level(0.25f)).ToSound();

    /// <summary>A ratchet winding back, and a string let go.</summary>
    public static readonly Sound Replay = new Recipe("replay", peak: 0.42f,
        Notes(0.04f, WoodBlock, "D6").Repeat(5, every: 0.035f, semitones: -2).Level(0.6f),
        Triangle(0.2f, 880, to: 330).Swell(0.08f).Level(0.35f),
        Notes(0.21f, Lute, "D4 A4 D5", every: 0.012f).At(0.18f)).ToSound();

    /// <summary>A small fanfare.</summary>
    public static readonly Sound NextLevel = new Recipe("next level", peak: 0.42f,
        Notes(0.08f, Reed, "A4").Repeat(2, every: 0.075f, semitones: 5).Level(0.6f),
        Notes(0.24f, Reed, "F#5 A5").At(0.15f),
        Notes(0.24f, Bell, "D6").At(0.15f).Level(0.4f),
        Notes(0.24f, HandDrum, "D3").At(0.15f).Level(0.4f)).ToSound();

    /// <summary>A sweep down the harp, and a door closing.</summary>
    public static readonly Sound Exit = new Recipe("exit", peak: 0.42f,
        Notes(0.32f, Harp, "A4 F#4 D4", every: 0.06f),
        Noise(0.22f).BandPass(1800, to: 400).Swell(0.06f).Level(0.2f),
        Notes(0.19f, HandDrum, "A2").At(0.2f).Level(0.9f),
        Notes(0.08f, WoodBlock, "D4").At(0.2f).Level(0.5f)).ToSound();

    public static readonly IReadOnlyList<Sound> All = [Click, Select, Undo, Loading, Replay, NextLevel, Exit];
}
