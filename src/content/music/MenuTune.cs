/*
 * Scores the start menu's music as text and renders it to one sound. Parts pair an instrument with
 * its place in the mix, and sections use those parts as keys to note strings, with bars split by a
 * vertical line. At two beats of three steps a bar holds six steps: a bare note takes one, a
 * suffix such as :2 or :0.5 sets another length, and r is a rest. Strings used by several sections
 * are constants, so an edit to one is heard wherever it is named. The score then plays the
 * sections in the order they are passed.
 */
namespace Zelvor.Content;

/// <summary>The start menu's tune: a walking song in D and 6/8 that rests in a B minor glade and climbs back home.</summary>
public static class MenuTune
{
    /// <summary>
    /// Two bars, not one: 3+2+1 steps, then 2+1+2+1. Call gives it alone, so it goes round four
    /// times in eight bars. Where it is spliced into a longer line it counts double: in Answer
    /// three of these and two written bars make 6+1+1 = 8.
    /// </summary>
    private const string Walk = "D2:3 ?A2:2 ?A2 | D2:2 ?D2 A2:2 ?A2";
    /// <summary>
    /// Also two bars, with the loud stroke only on the first step of the first, so the accent falls
    /// every other bar. Homecoming plays it three times for six bars, then a fill and one held
    /// stroke complete the eight.
    /// </summary>
    private const string Dance = "!D2:2 ?A2 D3 ?A2 A2 | D2 ?A2 ?A2 D3:2 ?A2";
    /// <summary>
    /// One bar: the two half-step D3 strokes share the fourth step, so 1+1+1+0.5+0.5+1+1 is still
    /// six. It leads into a strong downbeat, from the end of Climb into Homecoming and from
    /// Homecoming's seventh bar into its last.
    /// </summary>
    private const string Fill = "D2 ?A2 A2 D3:0.5 ?D3:0.5 A2 A2";
    /// <summary>
    /// Six single-step strokes fill one bar, which repeats under the eight-bar sections that use
    /// it. The loud stroke is the fourth, the start of the second beat.
    /// </summary>
    private const string Shake = "x ?x x !x ?x x";

    // The answer and the homecoming share their chords:  D | D | G | D/F# | C | Bm | G A | D
    private const string AnswerHarp = """
        D3 A3 D4 F#4 D4 A3 | D3 A3 D4 F#4 A4 F#4 | G3 B3 D4 G4 D4 B3 | F#3 A3 D4 F#4 D4 A3 |
        E3 G3 C4 E4 C4 G3  | F#3 B3 D4 F#4 D4 B3 | G3 B3 D4 A3 C#4 E4 | D3 A3 D4 F#4 A4 F#4
        """;

    /// <summary>
    /// Must agree bar for bar with the harp above and with the bass of both Answer and Homecoming.
    /// The first six bars rest for two steps and leave the downbeat to the bass, then strum softly
    /// and again on the second beat. Bar seven changes chord halfway, G for three steps and A for
    /// three, just where the harp and bass change, so moving that split means moving it in each of
    /// them.
    /// </summary>
    private const string AnswerLute = """
        r:2 ?A3+D4+F#4 A3+D4+F#4:3 | r:2 ?A3+D4+F#4 A3+D4+F#4:3 | r:2 ?B3+D4+G4 B3+D4+G4:3 | r:2 ?A3+D4+F#4 A3+D4+F#4:3 |
        r:2 ?G3+C4+E4 G3+C4+E4:3   | r:2 ?B3+D4+F#4 B3+D4+F#4:3 | B3+D4+G4:3 A3+C#4+E4:3   | A3+D4+F#4:6
        """;

    /// <summary>
    /// Static fields are initialised from top to bottom, so the parts must stay above the sections
    /// that use them as keys, and the sections above Music; moved below, they would still be null
    /// when read. A level or pan set here holds for the whole song. A section that leaves a part
    /// out leaves it silent, as Glade does with the drum.
    /// </summary>
    private static readonly Part
        Flute = new("flute", Instruments.Flute, Level: 0.47f, Pan: 0.1f),
        Reed = new("reed", Instruments.Reed, Level: 0.48f, Pan: -0.2f),
        Horns = new("horns", Instruments.Horn, Level: 0.13f, Pan: -0.3f),
        Harp = new("harp", Instruments.Harp, Level: 0.38f, Pan: -0.45f),
        Lute = new("lute", Instruments.Lute, Level: 0.38f, Pan: 0.55f, StrumSeconds: 0.012f),
        Bass = new("bass", Instruments.Bass, Level: 0.62f),
        Bells = new("bells", Instruments.Bell, Level: 0.3f, Pan: 0.45f),
        Marimba = new("marimba", Instruments.Marimba, Level: 0.55f, Pan: 0.35f),
        Drum = new("drum", Instruments.HandDrum, Level: 0.68f, Pan: -0.1f),
        Shaker = new("shaker", Instruments.Shaker, Level: 0.18f, Pan: 0.4f);

    // D | C/D | G/D | A: the marimba hints at the song to come.
    private static readonly Section Dawn = new("dawn", bars: 4)
    {
        [Marimba] = "D5:2 A4 D5:2 E5 | G5:3 E5:3 | D5:2 G4 B4:2 D5 | E5:3 A4:3",
        [Bells] = "A5:6 | r:6 | B5:6 | r:6",
        [Horns] = "A3+F#4:6 | G3+E4:6 | G3+D4:6 | A3+C#4:6",
        [Harp] = "D3 A3 D4 F#4 D4 A3 | D3 G3 C4 E4 C4 G3 | D3 G3 B3 D4 B3 G3 | E3 A3 C#4 E4 C#4 A3",
        [Bass] = "D2:6 | D2:6 | D2:6 | A2:3 A1:3",
        [Drum] = "?D2:6 | ?D2:6 | ?D2:3 ?A2:3 | D2:3 ?A2 ?A2 A2",
    };

    // D | D | G | D/F# | C | G/B | Em | A: the song, ending on a question.
    private static readonly Section Call = new("call", bars: 8)
    {
        [Flute] = """
            D5:2 A4 D5:2 E5  | F#5:2 G5 A5:3   | B5:2 A5 G5:2 B5     | A5:3 F#5:1.5 r:0.5 D5 |
            E5:2 F#5 G5:2 E5 | D5:2 B4 G4:2 B4 | E5:2 F#5 G5 F#5 D5  | E5:5 r
            """,
        [Harp] = """
            D3 A3 D4 F#4 D4 A3 | D3 A3 D4 F#4 A4 F#4 | G3 B3 D4 G4 D4 B3 | F#3 A3 D4 F#4 D4 A3 |
            E3 G3 C4 E4 C4 G3  | D3 G3 B3 D4 B3 G3   | E3 G3 B3 E4 B3 G3 | E3 A3 C#4 E4 A4 E4
            """,
        [Bells] = "r:6 | r:6 | r:6 | r:6 | r:6 | r:6 | r:6 | r:3 A5 C#6 E6",
        [Bass] = "D2:3 A2:3 | D2:3 F#2:3 | G2:3 D2:3 | F#2:3 D2:3 | C2:3 G2:3 | B1:3 D2:3 | E2:3 G2:3 | A2:3 A1:2 C#2",
        [Drum] = Walk,
        [Shaker] = "r:2 ?x x r ?x",
    };

    // The song again, reaching higher and closing.
    private static readonly Section Answer = new("answer", bars: 8)
    {
        [Flute] = """
            D5:2 A4 D5:2 E5  | F#5:2 G5 A5:3    | B5:2 C#6 D6:2 B5   | A5:3 F#5:1.5 r:0.5 D5 |
            E5:2 F#5 G5:2 E5 | F#5:2 D5 B4:2 D5 | G5 F#5 D5 E5:2 C#5 | D5:5 r
            """,
        [Horns] = "A3+F#4:6 | ~:6 | B3+G4:6 | A3+F#4:6 | G3+E4:6 | F#3+D4:6 | G3+D4:3 G3+E4:3 | F#3+D4:6",
        [Harp] = AnswerHarp,
        [Lute] = AnswerLute,
        [Bass] = "D2:3 A2:3 | D2:3 F#2:3 | G2:3 D2:3 | F#2:3 D2:3 | C2:3 G2:3 | B1:3 F#2:3 | G2:3 A2:3 | D2:3 C#2:3",
        [Drum] = $"{Walk} | {Walk} | {Walk} | D2:3 A2:2 ?A2 | D2:6",
        [Shaker] = Shake,
    };

    // Bm | F#m | G | D | Em | Bm | Em/G | F#: the drum rests, the reed sings in long notes and the bells reply.
    private static readonly Section Glade = new("glade", bars: 8)
    {
        [Reed] = """
            D5:3 C#5:2 B4   | C#5:3 F#4:2.5 r:0.5 | B4:3 A4:2 G4    | A4:3 F#4:2.5 r:0.5 |
            G4:2 A4 B4:2 E5 | D5:3 B4:2 D5        | E5:2 D5 B4:2 D5 | C#5:3 A#4:2 r
            """,
        [Bells] = "?F#6:6 | r:3 A5 C#6 ?F#6 | ?D6:6 | r:3 A5 D6 ?F#6 | ?E6:6 | r:3 ?F#6:3 | r:6 | r:3 F#5 A#5 C#6",
        [Harp] = """
            B2 F#3 B3 D4:3 | F#3 A3 C#4 A3:3 | G3 B3 D4 B3:3 | D3 A3 D4 A3:3 |
            E3 B3 E4 G3:3  | B2 F#3 B3 D4:3  | G3 B3 E4 B3:3 | F#3 A#3 C#4 F#4:3
            """,
        [Bass] = "B1:6 | F#2:6 | G2:6 | D2:6 | E2:6 | B1:6 | G2:6 | F#2:6",
        [Shaker] = "r:3 ?x r:2",
    };

    // G | A/G | F#m | Bm | Em | C | Asus4 | A7: the flute returns and rises step by step as the band gathers.
    private static readonly Section Climb = new("climb", bars: 8)
    {
        [Flute] = """
            B4:2 D5 G5:3    | C#5:2 E5 A5:3 | F#5:2 A5 C#6:3 | D6:3 B5:1.5 r:0.5 F#5 |
            G5:2 A5 B5:2 G5 | C6:3 B5:2 G5  | A5:6           | ~:2 G5 F#5 E5 C#5
            """,
        [Horns] = "B3+D4:6 | A3+E4:6 | A3+F#4:6 | B3+F#4:6 | B3+G4:6 | C4+G4:6 | !D4+A4:6 | !C#4+G4:6",
        [Marimba] = """
            ?G4 ?D4 ?G4 B4 ?G4 ?D4 | ?A4 ?E4 ?A4 C#5 ?A4 ?E4 | ?A4 ?F#4 ?A4 C#5 ?A4 ?F#4 | ?B4 ?F#4 ?B4 D5 ?B4 ?F#4 |
            ?B4 ?G4 ?B4 E5 ?B4 ?G4 | ?C5 ?G4 ?C5 E5 ?C5 ?G4  | D5 ?A4 ?D5 E5 ?D5 ?A4     | C#5 ?A4 ?E4 A4:3
            """,
        [Harp] = """
            G3+B3+D4:6 | A3+C#4+E4:6 | F#3+A3+C#4:6 | F#3+B3+D4:6 |
            G3+B3+E4:6 | G3+C4+E4:6  | A3+D4+E4:6   | A3:3 A3:0.5 C#4:0.5 E4:0.5 G4:0.5 A4:0.5 C#5:0.5
            """,
        [Bass] = "G2:5 G2 | G2:5 G2 | F#2:5 F#2 | B1:5 D2 | E2:3 D2:3 | C2:3 E2:3 | A2:2 A2 A1:2 A1 | A2:2 G2 E2:2 A1",
        [Drum] = $"?D2:6 | ?D2:5 ?A2 | {Walk} | {Walk} | D2 ?A2 ?A2 D2 ?A2 ?A2 | {Fill}",
        [Shaker] = Shake,
    };

    // The answer, ornamented, with the whole band and the reed moving against the flute.
    private static readonly Section Homecoming = new("homecoming", bars: 8)
    {
        [Flute] = """
            !D5:2 A4 D5 F#5 E5   | F#5:2 G5 A5:2 G5:0.5 A5:0.5 | !B5:2 C#6 !D6 C#6 B5 | A5:2 B5:0.5 A5:0.5 F#5:1.5 r:0.5 D5 |
            E5:2 F#5 G5 A5 G5    | F#5 E5 D5 B4:2 D5           | G5 F#5 D5 E5:2 C#5   | D5:6
            """,
        [Reed] = "?F#4:3 ?A4:3 | ?D5:3 ?C5:3 | ?B4:3 ?G4:3 | ?A4:3 ?D5:3 | ?C5:3 ?E4:3 | ?D4:3 ?F#4:3 | ?B4:3 ?G4:3 | ?F#4:6",
        [Bells] = "D6:6 | r:3 A6:3 | G6:6 | F#6:6 | E6:6 | D6:6 | r:6 | r A5 D6 F#6:3",
        [Harp] = AnswerHarp,
        [Lute] = AnswerLute,
        [Bass] = """
            D2:2 D2 A2:2 A2 | D2:2 E2 F#2:3  | G2:2 G2 B2:2 G2 | F#2:2 E2 D2:3 |
            C2:2 C2 G2:2 C2 | B1:2 D2 F#2:3  | G2:3 A2:2 A1    | D2:6
            """,
        [Drum] = $"{Dance} | {Dance} | {Dance} | {Fill} | !D2:6",
        [Shaker] = Shake,
    };

    /// <summary>
    /// Rendered once, when the type is initialised, and then shared. The sections come to 4 + 5 × 8
    /// = 44 bars, or 88 beats, about 58.7 seconds at 90 beats a minute before any reverb tail.
    /// Their order carries the harmony: Dawn, Call and Climb end on A chords that pull to the D
    /// opening the next section. Peak and Reverb are not set here, so the score's own defaults
    /// apply.
    /// </summary>
    public static readonly Sound Music = new Score(
        "menu tune",
        new Metre(BeatsPerMinute: 90, BeatsPerBar: 2, StepsPerBeat: 3),
        Dawn, Call, Answer, Glade, Climb, Homecoming).ToSound();
}
