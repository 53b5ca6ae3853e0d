/*
 * Holds ready-made settings for plucked, blown and struck instruments. Instrument.Play has the
 * type's Vibrate fill a note, fades its ends by the attack and release times, then normalises its
 * peak to 1. Levels here therefore matter only beside the others of the same instrument, and do
 * not make one instrument peak higher than another.
 */
namespace Zelvor.Engine;

/// <summary>The band that tunes and effects draw on; vary one with <c>with</c> to make another.</summary>
public static class Instruments
{
    /// <summary>
    /// A note held for 1 s is 1.7 s long and fades over its last 0.7 s, so the ring of 2.6 s is cut
    /// short.
    /// </summary>
    public static readonly PluckedInstrument Harp = new()
    {
        RingSeconds = 2.6f,
        TrebleSeconds = 0.7f,
        PluckedAt = 0.27f,
        Softness = 1.5f,
        ReleaseSeconds = 0.7f,
    };

    /// <summary>
    /// Plucking at 0.14, close to a seventh of the string, all but silences the seventh harmonic:
    /// sin(7 × 0.14π) is about 0.06.
    /// </summary>
    public static readonly PluckedInstrument Lute = new()
    {
        RingSeconds = 1.8f,
        TrebleSeconds = 0.9f,
        PluckedAt = 0.14f,
        Softness = 1.2f,
        ReleaseSeconds = 0.15f,
    };

    public static readonly PluckedInstrument Bass = new()
    {
        RingSeconds = 3,
        TrebleSeconds = 0.1f,
        PluckedAt = 0.17f,
        Softness = 1.5f,
        AttackSeconds = 0.005f,
        ReleaseSeconds = 0.08f,
    };

    public static readonly BlownInstrument Flute = new()
    {
        Overtones = [0.36f, 0.2f, 0.06f, 0.035f, 0.012f, 0.006f],
        Breath = 0.16f,
        VibratoSemitones = 0.16f,
        AttackSeconds = 0.035f,
        ReleaseSeconds = 0.045f,
    };

    /// <summary>
    /// Overtones start at the second harmonic, so 0.8 makes the third stronger than its neighbours.
    /// </summary>
    public static readonly BlownInstrument Reed = new()
    {
        Overtones = [0.3f, 0.8f, 0.25f, 0.35f, 0.1f, 0.12f, 0.04f, 0.04f, 0.015f],
        Breath = 0.08f,
        VibratoSemitones = 0.1f,
        AttackSeconds = 0.045f,
        ReleaseSeconds = 0.06f,
    };

    /// <summary>Soft and slow to speak, for held chords.</summary>
    public static readonly BlownInstrument Horn = new()
    {
        Overtones = [0.75f, 0.45f, 0.24f, 0.12f, 0.06f, 0.03f, 0.012f],
        Breath = 0.04f,
        VibratoSemitones = 0.05f,
        AttackSeconds = 0.22f,
        ReleaseSeconds = 0.25f,
    };

    /// <summary>
    /// The partials at 1 and 1.002 beat against each other: for a note of 500 Hz they lie 1 Hz
    /// apart and swell once a second.
    /// </summary>
    public static readonly StruckInstrument Bell = new()
    {
        Partials = [(1, 1, 2.4f), (1.002f, 0.25f, 2.4f), (2, 0.25f, 1.4f), (2.76f, 0.16f, 0.6f), (5.4f, 0.1f, 0.25f)],
        Knock = (6000, 0.2f, 0.02f),
        ReleaseSeconds = 1.2f,
    };

    public static readonly StruckInstrument Marimba = new()
    {
        Partials = [(1, 1, 0.9f), (4, 0.4f, 0.25f), (9.9f, 0.12f, 0.07f)],
        Knock = (1500, 0.8f, 0.025f),
        AttackSeconds = 0.001f,
        ReleaseSeconds = 0.4f,
    };

    public static readonly StruckInstrument WoodBlock = new()
    {
        Partials = [(1, 1, 0.09f), (1.58f, 0.45f, 0.06f), (2.71f, 0.35f, 0.035f)],
        Knock = (2600, 1.6f, 0.018f),
        AttackSeconds = 0.0005f,
        ReleaseSeconds = 0.05f,
    };

    /// <summary>Booms around D2 and raps around D3.</summary>
    public static readonly StruckInstrument HandDrum = new()
    {
        Partials = [(1, 1, 0.4f), (1.59f, 0.45f, 0.22f), (2.14f, 0.35f, 0.16f), (2.92f, 0.25f, 0.11f), (4.15f, 0.15f, 0.07f)],
        Knock = (1300, 2, 0.06f),
        Bend = 0.4f,
        AttackSeconds = 0.001f,
        ReleaseSeconds = 0.25f,
    };

    /// <summary>
    /// With no partials only the knock sounds, and its band is fixed, so the note's frequency
    /// changes nothing.
    /// </summary>
    public static readonly StruckInstrument Shaker = new()
    {
        Knock = (6500, 1, 0.16f),
        AttackSeconds = 0.018f,
        ReleaseSeconds = 0.05f,
    };
}
