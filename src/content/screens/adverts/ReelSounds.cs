using static Zelvor.Engine.Ingredients;
using static Zelvor.Engine.Instruments;

namespace Zelvor.Content;

/// <summary>The house reel's own tune: a bright call at its start, in the key of the menu's tune.</summary>
public static class ReelSounds
{
    /// <summary>A sweep up the harp, a horn call answered by bells, and a drum under the last chord.</summary>
    public static readonly Sound Jingle = new Recipe("reel jingle", peak: 0.42f,
        Notes(0.5f, Harp, "D4 F#4 A4 D5 F#5 A5", every: 0.045f).Level(0.7f),
        Notes(0.6f, Reed, "A4 D5 E5", every: 0.2f).At(0.3f).Level(0.8f),
        Notes(0.9f, Reed, "F#5 A5").At(0.9f),
        Notes(1.2f, Bell, "D6").At(0.9f).Level(0.35f),
        Notes(0.3f, Marimba, "A5 D6", every: 0.1f).At(1.4f).Level(0.5f),
        Notes(0.3f, HandDrum, "D3").Repeat(3, every: 0.2f).At(0.3f).Level(0.45f),
        Notes(0.5f, HandDrum, "D2").At(0.9f).Level(0.6f),
        Notes(1.4f, Lute, "D3 A3 D4 F#4", every: 0.02f).At(0.9f).Level(0.55f)).In(Reverb.Room).ToSound();
}
