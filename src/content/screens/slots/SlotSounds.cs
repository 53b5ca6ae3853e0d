using static Zelvor.Engine.Ingredients;
using static Zelvor.Engine.Instruments;

namespace Zelvor.Content;

/// <summary>The slot screen's own sounds, in the key of the menu's tune.</summary>
public static class SlotSounds
{
    /// <summary>A new journey: a rising harp chord, a bell over it and a soft drum under it.</summary>
    public static readonly Sound Create = new Recipe("slot created", peak: 0.45f,
        Notes(0.5f, Harp, "D4 F#4 A4 D5 F#5", every: 0.045f),
        Notes(0.6f, Bell, "A5 D6", every: 0.09f).At(0.2f).Level(0.35f),
        Notes(0.3f, HandDrum, "D3").At(0.2f).Level(0.5f),
        Noise(0.4f).BandPass(1200, to: 4000).Swell(0.25f).Level(0.12f)).In(Reverb.Room).ToSound();

    /// <summary>A page torn away and a low chord falling out.</summary>
    public static readonly Sound Delete = new Recipe("slot deleted", peak: 0.42f,
        Noise(0.24f).BandPass(2600, to: 700).Swell(0.03f).Level(0.45f),
        Notes(0.4f, Marimba, "A4 F#4 D4", every: 0.08f).At(0.08f),
        Triangle(0.35f, 294, to: 196).At(0.2f).Level(0.5f),
        Notes(0.2f, WoodBlock, "D4").At(0.3f).Level(0.4f)).In(Reverb.Room).ToSound();

    /// <summary>Signed in: two bells a fifth apart over a quick harp run.</summary>
    public static readonly Sound SignedIn = new Recipe("signed in", peak: 0.4f,
        Notes(0.3f, Harp, "D4 A4 D5", every: 0.035f),
        Notes(0.45f, Bell, "A5 D6", every: 0.1f).At(0.08f).Level(0.4f)).In(Reverb.Room).ToSound();

    /// <summary>No sign-in: two dull wooden notes falling, and a low hum sinking under them.</summary>
    public static readonly Sound SignInFailed = new Recipe("sign-in failed", peak: 0.4f,
        Notes(0.25f, Marimba, "A3 F3", every: 0.13f),
        Triangle(0.32f, 220, to: 150).At(0.04f).Level(0.45f),
        Notes(0.15f, WoodBlock, "D3").Level(0.3f)).In(Reverb.Room).ToSound();

    public static readonly IReadOnlyList<Sound> All = [Create, Delete, SignedIn, SignInFailed];
}
