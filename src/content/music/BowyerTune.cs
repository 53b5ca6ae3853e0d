/*
 * Writes a tune as strings of notes, one string per instrument, and turns them into one finished
 * Sound when the class is initialised. Each Section maps Part objects to their lines, the Score
 * takes the sections in order, and ToSound fills the public Music field. The metre has four beats
 * of two steps, so every bar between strokes adds up to eight: a bare note counts one, and a
 * number after a colon gives another length. The hunt's melody, harp and bass are constants
 * because two sections share them, so an edit to one changes both.
 */
namespace Zelvor.Content;

/// <summary>The bow shop's tune: a hunter's song in A minor and 4/4, light on its feet, that goes stalking in D minor.</summary>
public static class BowyerTune
{
    /// <summary>
    /// One bar of eight steps: D2:2 fills two and the six bare strokes one each.
    /// </summary>
    private const string Step = "D2:2 ?D3 D3 ?D2 D2 D3 ?A2";
    /// <summary>
    /// Sparser than Step, with five strokes in the same eight steps: 3 + 1 + 2 + 1 + 1.
    /// </summary>
    private const string Tread = "D2:3 ?D3 D3:2 ?A2 ?A2";
    private const string Brush = "?x x ?x x ?x x ?x x";

    // Am | G | D | Am | Am | G | F | E
    private const string Hunt = """
        A4 C5 E5 A5:2 G5 E5 D5 | D5:2 B4 G4 B4:2 D5 E5 | F#5:2 E5 D5 A4:2 D5 F#5 | E5:6 r:2 |
        A5 G5 E5 A5:2 C6 B5 A5 | G5:2 D5 B4 G5:2 A5 B5 | C6:2 A5 F5 C5:2 D5 E5 | E5:4 G#4:2 B4:2
        """;

    /// <summary>
    /// The chords must stay in line with Hunt and HuntBass bar by bar: the third bar has F# in all
    /// three, the seventh a plain F.
    /// </summary>
    private const string HuntHarp = """
        A2 E3 A3 C4 E4 C4 A3 E3 | G2 D3 G3 B3 D4 B3 G3 D3 | D3 A3 D4 F#4 A4 F#4 D4 A3 | A2 E3 A3 C4 E4 C4 A3 E3 |
        A2 E3 A3 C4 E4 C4 A3 E3 | G2 D3 G3 B3 D4 B3 G3 D3 | F2 C3 F3 A3 C4 A3 F3 C3 | E2 B2 E3 G#3 B3 G#3 E3 B2
        """;

    /// <summary>
    /// Each bar opens on its chord's root, held three steps and struck again for one, before the
    /// last two notes move off.
    /// </summary>
    private const string HuntBass = """
        A1:3 A1 E2:2 A1:2 | G1:3 G1 D2:2 G1:2 | D2:3 D2 A2:2 F#2:2 | A1:3 A1 E2:2 C2:2 |
        A1:3 A1 E2:2 A1:2 | G1:3 G1 D2:2 B1:2 | F1:3 F1 C2:2 A1:2 | E2:3 E2 B1:2 G#1:2
        """;

    /// <summary>
    /// Sections use these objects as keys, and static fields initialise in textual order, so the
    /// parts must stand above every section.
    /// </summary>
    private static readonly Part
        Flute = new("flute", Instruments.Flute, Level: 0.44f, Pan: 0.1f),
        Reed = new("reed", Instruments.Reed, Level: 0.44f, Pan: -0.2f),
        Horns = new("horns", Instruments.Horn, Level: 0.14f, Pan: -0.3f),
        Harp = new("harp", Instruments.Harp, Level: 0.36f, Pan: -0.45f),
        Lute = new("lute", Instruments.Lute, Level: 0.3f, Pan: 0.5f, StrumSeconds: 0.012f),
        Bass = new("bass", Instruments.Bass, Level: 0.6f),
        Bells = new("bells", Instruments.Bell, Level: 0.24f, Pan: 0.4f),
        Drum = new("drum", Instruments.HandDrum, Level: 0.6f, Pan: -0.1f),
        Shaker = new("shaker", Instruments.Shaker, Level: 0.16f, Pan: 0.35f);

    // Am | E: a horn call across the glade.
    private static readonly Section Call = new("call", bars: 2)
    {
        [Horns] = "A3+E4:4 C4+E4:4 | B3+E4:4 G#3+E4:4",
        [Bells] = "E6:4 A5:4 | B5:4 G#5:4",
        [Harp] = "A2 E3 A3 C4 E4 C4 A3 E3 | E2 B2 E3 G#3 B3 G#3 E3 B2",
        [Bass] = "A1:8 | E2:4 E1:4",
        [Drum] = "?D2:8 | ?D2:4 D2 ?A2 A2 A2",
    };

    /// <summary>
    /// Tread replaces Step in bars four and eight, where the flute settles on a long E5.
    /// </summary>
    private static readonly Section Trail = new("trail", bars: 8)
    {
        [Flute] = Hunt,
        [Harp] = HuntHarp,
        [Bass] = HuntBass,
        [Drum] = $"{Step} | {Step} | {Step} | {Tread} | {Step} | {Step} | {Step} | {Tread}",
        [Shaker] = Brush,
    };

    // Dm | Am | Dm | E | F | C | Dm | E: the reed creeps, and the lute keeps low.
    private static readonly Section Stalk = new("stalk", bars: 8)
    {
        [Reed] = """
            D5:3 F5 A5:2 G5 F5 | E5:4 C5:2 A4:2 | D5:2 F5 A5 D6:2 C6 A5 | B5:4 G#5:2 E5:2 |
            A5:3 G5 F5:2 A5 C6 | G5:4 E5:2 C5:2 | F5:2 E5 D5 A4:2 D5 F5 | E5:6 r:2
            """,
        [Lute] = """
            D3+A3+D4+F4:4 ?A3+D4+F4:4 | A2+E3+A3+C4:4 ?E3+A3+C4:4 | D3+A3+D4+F4:4 ?A3+D4+F4:4 | E2+B2+E3+G#3:4 ?B2+E3+G#3:4 |
            F2+C3+F3+A3:4 ?C3+F3+A3:4 | C3+G3+C4+E4:4 ?G3+C4+E4:4 | D3+A3+D4+F4:4 ?A3+D4+F4:4 | E2+B2+E3+G#3:4 ?B2+D3+E3+G#3:4
            """,
        [Bells] = "r:8 | r:4 E6:4 | r:8 | r:4 B5:4 | r:8 | r:4 G6:4 | r:8 | r:4 G#5:4",
        [Bass] = "D2:4 A1:4 | A1:4 E2:4 | D2:4 F2:4 | E2:4 B1:4 | F1:4 C2:4 | C2:4 G1:4 | D2:4 A1:4 | E2:4 E1:2 G#1:2",
        [Drum] = $"{Tread} | ?D2:8 | {Tread} | ?D2:8 | {Tread} | ?D2:8 | {Tread} | {Step}",
        [Shaker] = "r:2 ?x r:3 x r",
    };

    // The hunt again with the whole band, the horns on the chords and the reed an echo below.
    private static readonly Section Chase = new("chase", bars: 8)
    {
        [Flute] = Hunt,
        [Reed] = "?C5:4 ?E5:4 | ?B4:4 ?D5:4 | ?A4:4 ?F#4:4 | ?C5:8 | ?E5:4 ?C5:4 | ?D5:4 ?B4:4 | ?A4:4 ?C5:4 | ?B4:4 ?G#4:4",
        [Horns] = "A3+E4:8 | G3+D4:8 | F#3+D4:8 | A3+E4:8 | A3+E4:8 | G3+D4:8 | A3+F4:8 | G#3+E4:8",
        [Harp] = HuntHarp,
        [Bass] = HuntBass,
        [Drum] = $"{Step} | {Step} | {Step} | {Step} | {Step} | {Step} | {Tread} | D2 ?A2 D3 ?D3 D3:0.5 ?D3:0.5 A2 D2 D3",
        [Shaker] = Brush,
    };

    // F | E: home to the glade, and the call again.
    private static readonly Section Home = new("home", bars: 2)
    {
        [Flute] = "A5:4 C6:2 A5:2 | G#5:4 B5:4",
        [Harp] = "F2 C3 F3 A3 C4 A3 F3 C3 | E2 B2 E3 G#3 B3 G#3 E3 B2",
        [Bass] = "F1:4 A1:4 | E2:4 E1:2 G#1:2",
        [Drum] = $"{Step} | {Tread}",
        [Shaker] = Brush,
    };

    /// <summary>
    /// Must stay below the parts and sections, which would still be null if this ran first. A step
    /// lasts 60 / 100 / 2 = 0.3 seconds and a bar 2.4, so the 2 + 8 + 8 + 8 + 2 = 28 bars take 67.2
    /// seconds.
    /// </summary>
    public static readonly Sound Music = new Score(
        "bowyer tune",
        new Metre(BeatsPerMinute: 100, BeatsPerBar: 4, StepsPerBeat: 2),
        Call, Trail, Stalk, Chase, Home)
    {
        Peak = 0.34f,
        Reverb = new Reverb(Wet: 0.28f, Seconds: 1.1f),
    }.ToSound();
}
