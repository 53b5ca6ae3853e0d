using static Zelvor.Engine.Ingredients;
using static Zelvor.Engine.Instruments;

namespace Zelvor.Content;

/// <summary>The sounds of a level's end: the goal opening its wings, the jingle of a win and the sting of a fall.</summary>
public static class LevelSounds
{
    /// <summary>Two beats of great wings, a gust, and the owl's stone chiming as it lights.</summary>
    public static readonly Sound GoalOpens = new Recipe("goal opens", peak: 0.45f,
        Noise(0.22f).BandPass(300, to: 1200).Swell(0.12f).Level(0.5f),
        Noise(0.24f).BandPass(350, to: 1500).Swell(0.12f).At(0.3f).Level(0.6f),
        Sine(0.18f, 90, to: 60).At(0.14f).Level(0.5f),
        Sine(0.18f, 90, to: 60).At(0.46f).Level(0.5f),
        Noise(0.9f).BandPass(2500, to: 6000).Swell(0.4f).At(0.35f).Level(0.12f),
        Notes(1.1f, Bell, "D6 A6 D7", every: 0.09f).At(0.5f).Level(0.45f),
        Notes(1.2f, Harp, "D5 F#5 A5 D6", every: 0.05f).At(0.52f).Level(0.5f)).In(Reverb.Room).ToSound();

    /// <summary>A short fanfare that rises to the tonic and rings on.</summary>
    public static readonly Sound Win = new Recipe("win", peak: 0.45f,
        Notes(0.36f, Reed, "D5 F#5 A5", every: 0.12f).Level(0.7f),
        Notes(0.7f, Reed, "D6").At(0.36f).Level(0.75f),
        Notes(0.9f, Lute, "D4 A4 D5 F#5", every: 0.02f).At(0.36f).Level(0.6f),
        Notes(0.9f, Bell, "A6 D7", every: 0.08f).At(0.4f).Level(0.3f),
        Notes(0.12f, HandDrum, "D3").Repeat(3, every: 0.12f).Level(0.45f),
        Notes(0.3f, HandDrum, "A2").At(0.36f).Level(0.6f),
        Notes(0.2f, Shaker, "D5").At(0.36f).Level(0.25f)).In(Reverb.Room).ToSound();

    /// <summary>A falling minor line over a low drum, which sinks away.</summary>
    public static readonly Sound Lose = new Recipe("lose", peak: 0.45f,
        Notes(0.66f, Horn, "A4 F4 D4", every: 0.22f).Level(0.6f),
        Notes(0.9f, Horn, "C#4").At(0.66f).Level(0.55f),
        Notes(1, Harp, "D3 F3 A3", every: 0.03f).At(0.66f).Level(0.5f),
        Notes(0.5f, HandDrum, "D2").At(0.66f).Level(0.7f),
        Triangle(0.8f, 147, to: 110).At(0.7f).Level(0.25f)).In(Reverb.Room).ToSound();

    /// <summary>A puff of air, as a hint appears or goes.</summary>
    public static readonly Sound Puff = new Recipe("puff", peak: 0.3f,
        Noise(0.18f).BandPass(1200, to: 400).Swell(0.03f).Level(0.6f),
        Notes(0.2f, Marimba, "A6").At(0.02f).Level(0.25f)).In(Reverb.Room).ToSound();

    public static readonly IReadOnlyList<Sound> All = [GoalOpens, Win, Lose, Puff];
}
