using static Zelvor.Engine.Ingredients;

namespace Zelvor.Content;

/// <summary>The sounds of a level's lights: a fire's steady crackle and a lantern's creak as it swings.</summary>
public static class LightSounds
{
    private const float CracklePeak = 0.4f, CreakPeak = 0.38f;

    private const float CrackleLoopSeconds = 4;

    /// <summary>A torch or brazier burning: a low breathing roar, with pops and snaps of wood over it. It loops.</summary>
    public static readonly Sound Crackle = new Recipe("fire crackle", CracklePeak,
        Noise(5).LowPass(380).Tremolo(0.7f, depth: 0.35f).Swell(1).Hold(fade: 1).Level(0.55f),
        Noise(5).BandPass(900, resonance: 0.8f).Tremolo(1.9f, depth: 0.6f).Swell(1).Hold(fade: 1).Level(0.12f),
        Ingredients.Crackle(5, 9).BandPass(2600, resonance: 1.2f).Swell(1).Hold(fade: 1).Level(0.9f),
        Ingredients.Crackle(5, 3).BandPass(1100, resonance: 1.5f).Swell(1).Hold(fade: 1).Level(0.7f)).ToLoop(CrackleLoopSeconds);

    /// <summary>A hanging lantern's ring turning on its hook: a dry, wavering creak of iron.</summary>
    public static readonly Sound Creak = new Recipe("lantern creak", CreakPeak,
        Saw(0.5f, 260, to: 310).BandPass(1400, to: 1900, resonance: 4).Tremolo(31, depth: 0.85f).Swell(0.12f).Level(0.6f),
        Saw(0.3f, 420, to: 380).BandPass(2300, resonance: 5).Tremolo(44, depth: 0.9f).Swell(0.08f).At(0.18f).Level(0.35f)).In(Reverb.Room).ToSound();

    /// <summary>The sounds that end, for the rules every effect keeps.</summary>
    public static readonly IReadOnlyList<Sound> Effects = [Creak];

    public static readonly IReadOnlyList<Sound> All = [Crackle, Creak];
}
