namespace Zelvor.Content;

/// <summary>The forest levels' tune: a trail song in G and 4/4 that climbs into the canopy in E minor and runs home.</summary>
public static class ForestTune
{
    // Boom on one and three, a rap on two and four, and soft strokes between, which keeps the feet moving.
    private const string Groove = "D2 ?A2 D3 ?D3 D2 ?D2 D3 ?A2";
    private const string Turn = "D2 ?A2 D3 ?D3 D3:0.5 ?D3:0.5 A2 D2 D3";
    private const string Sparse = "D2:3 ?D2 ?D3:4";
    private const string Eighths = "?x x ?x x ?x x ?x x";

    // Three, three and two, as a pony trots.
    private const string Trot = "x r ?x x r ?x x r";

    // The hook comes three times, each reaching higher: G | C | G | D | Em | C
    private const string Hook = """
        D5 G5:2 A5 B5:2 A5 G5 | E5:2 G5 E5 C5:3 r | D5 G5:2 A5 B5:2 D6 B5 | A5:3 F#5 D5:3 r |
        E5 G5:2 B5 E6:2 D6 B5 | C6:2 B5 A5 G5:2 E5 G5
        """;

    private const string HookHarp = """
        G3 B3 D4 G4 B4 G4 D4 B3 | C3 G3 C4 E4 G4 E4 C4 G3 | G3 B3 D4 G4 B4 G4 D4 B3 | D3 A3 D4 F#4 A4 F#4 D4 A3 |
        E3 B3 E4 G4 B4 G4 E4 B3 | C3 G3 C4 E4 G4 E4 C4 G3
        """;

    private const string HookBass = """
        G2:3 G2 D2:2 G2:2 | C2:3 C2 G2:2 E2:2 | G2:3 G2 D2:2 B1:2 | D2:3 D2 A2:2 F#2:2 |
        E2:3 E2 B1:2 E2:2 | C2:3 C2 G2:2 E2:2
        """;

    // Two ways to end the song: Am | D asks, Am D | G answers, and its bass walks up to the start again.
    private const string AskingHarp = "A2 E3 A3 C4 E4 C4 A3 E3 | D3 A3 D4 F#4 A4 F#4 D4 A3";
    private const string AskingBass = "A1:3 A1 E2:2 A1:2 | D2:3 D2 A2:2 F#2:2";
    private const string HomeHarp = "A2 E3 A3 C4 D3 A3 D4 F#4 | G3 B3 D4 G4 B4:4";
    private const string HomeBass = "A1:3 A1 D2:3 D2 | G2:4 D2:2 F#2:2";

    private const string Offbeat = """
        r ?G3+B3+D4 r G3+B3+D4 r ?G3+B3+D4 r G3+B3+D4 | r ?G3+C4+E4 r G3+C4+E4 r ?G3+C4+E4 r G3+C4+E4 |
        r ?G3+B3+D4 r G3+B3+D4 r ?G3+B3+D4 r G3+B3+D4 | r ?F#3+A3+D4 r F#3+A3+D4 r ?F#3+A3+D4 r F#3+A3+D4 |
        r ?G3+B3+E4 r G3+B3+E4 r ?G3+B3+E4 r G3+B3+E4 | r ?G3+C4+E4 r G3+C4+E4 r ?G3+C4+E4 r G3+C4+E4 |
        r ?A3+C4+E4 r A3+C4+E4 r ?A3+D4+F#4 r A3+D4+F#4 | r ?G3+B3+D4 r G3+B3+D4 r:4
        """;

    // The reed walks in long notes under the flute's hook.
    private const string Counter = """
        ?B4:4 ?D5:4 | ?C5:4 ?G4:4 | ?B4:4 ?G4:4 | ?A4:4 ?F#4:4 |
        ?G4:4 ?B4:4 | ?E5:4 ?C5:4 | ?C5:4 ?A4:4
        """;

    private static readonly Part
        Flute = new("flute", Instruments.Flute, Level: 0.4f, Pan: 0.1f),
        Reed = new("reed", Instruments.Reed, Level: 0.4f, Pan: -0.25f),
        Horns = new("horns", Instruments.Horn, Level: 0.24f, Pan: -0.35f),
        Harp = new("harp", Instruments.Harp, Level: 0.28f, Pan: -0.5f),
        Lute = new("lute", Instruments.Lute, Level: 0.3f, Pan: 0.5f, StrumSeconds: 0.01f),
        Bass = new("bass", Instruments.Bass, Level: 0.45f),
        Bells = new("bells", Instruments.Bell, Level: 0.22f, Pan: 0.4f),
        Marimba = new("marimba", Instruments.Marimba, Level: 0.5f, Pan: 0.3f),
        Drum = new("drum", Instruments.HandDrum, Level: 0.45f, Pan: -0.1f),
        Shaker = new("shaker", Instruments.Shaker, Level: 0.16f, Pan: 0.45f),
        Block = new("block", Instruments.WoodBlock, Level: 0.2f, Pan: -0.45f);

    // G | C | G | D: the marimba sets off at a walk over the drum, and the bells call the flute in.
    private static readonly Section Trailhead = new("trailhead", bars: 4)
    {
        [Marimba] = """
            G4 ?D5 B4 ?D5 G5 ?D5 B4 ?D5 | G4 ?E5 C5 ?E5 G5 ?E5 C5 ?E5 |
            G4 ?D5 B4 ?D5 G5 ?D5 B4 ?D5 | F#4 ?D5 A4 ?D5 F#5 ?D5 A4 ?D5
            """,
        [Horns] = "?G3+D4:8 | ?G3+E4:8 | ?G3+D4:8 | ?F#3+D4:8",
        [Harp] = "G2 D3 G3 B3:5 | C3 G3 C4 E4:5 | G2 D3 G3 B3:5 | D3 A3 D4 F#4:5",
        [Bells] = "r:8 | r:8 | r:8 | r:4 D6 A5 F#5 D5",
        [Bass] = "G2:3 G2 D2:2 G2:2 | C2:3 C2 G2:2 C2:2 | G2:3 G2 D2:2 B1:2 | D2:3 D2 A2:2 F#2:2",
        [Drum] = $"{Sparse} | {Sparse} | {Groove} | {Turn}",
        [Shaker] = Eighths,
    };

    // G | C | G | D | Em | C | Am | D: the song, ending on a question.
    private static readonly Section Path = new("path", bars: 8)
    {
        [Flute] = $"{Hook} | A5:2 C6 B5 A5:2 G5 E5 | F#5:4 A5:2 r:2",
        [Harp] = $"{HookHarp} | {AskingHarp}",
        [Horns] = "?G3+D4:8 | ?G3+E4:8 | ?G3+D4:8 | ?F#3+D4:8 | ?G3+E4:8 | ?G3+E4:8 | ?A3+E4:8 | ?A3+F#4:8",
        [Bass] = $"{HookBass} | {AskingBass}",
        [Drum] = $"{Groove} | {Groove} | {Groove} | {Turn}",
        [Shaker] = Eighths,
    };

    // The song again, answered by the reed and bounced along by the lute, and coming home.
    private static readonly Section Road = new("road", bars: 8)
    {
        [Flute] = $"{Hook} | A5:1.5 G5:0.5 F#5 E5 D5:2 E5 F#5 | G5:6 r:2",
        [Reed] = $"{Counter} | ?B4:4 r:2 E4 F#4",
        [Lute] = Offbeat,
        [Harp] = $"{HookHarp} | {HomeHarp}",
        [Bass] = $"{HookBass} | {HomeBass}",
        [Drum] = $"{Groove} | {Groove} | {Groove} | {Turn}",
        [Shaker] = Eighths,
    };

    // Em | C | G | D | Em | C | Am | B7: up in the leaves the drum halves its pace, the reed sings and the wood block trots.
    private static readonly Section Canopy = new("canopy", bars: 8)
    {
        [Reed] = """
            B4:3 E5:3 F#5:2 | G5:4 E5:2 C5:2 | D5:3 B4:3 D5:2  | A4:6 D5 E5 |
            G5:3 F#5 E5:2 B4:2 | C5:3 E5:3 G5:2 | A5:3 G5 E5:2 C5:2 | D#5:4 F#5:2 B4:2
            """,
        [Marimba] = """
            B4 E5 G5 E5 B4 E5 G5 E5 | C5 E5 G5 E5 C5 E5 G5 E5 | B4 D5 G5 D5 B4 D5 G5 D5 | A4 D5 F#5 D5 A4 D5 F#5 D5 |
            B4 E5 G5 E5 B4 E5 G5 E5 | C5 E5 G5 E5 C5 E5 G5 E5 | A4 C5 E5 C5 A4 C5 E5 C5 | A4 B4 D#5 F#5 A4 B4 D#5 F#5
            """,
        [Bells] = "r:4 ?B5:4 | r:4 ?G6:4 | r:4 ?D6:4 | r:2 ?A5 ?D6 ?F#6:4 | r:4 ?B5:4 | r:4 ?E6:4 | r:4 ?C6:4 | r:2 ?B5 ?D#6 ?F#6:4",
        [Harp] = "E3 B3 E4 G4:5 | C3 G3 C4 E4:5 | G2 D3 G3 B3:5 | D3 A3 D4 F#4:5 | E3 B3 E4 G4:5 | C3 G3 C4 E4:5 | A2 E3 A3 C4:5 | B2 F#3 A3 D#4:5",
        [Horns] = "?E3+B3:8 | ?E3+C4:8 | ?D3+B3:8 | ?D3+A3:8 | ?E3+B3:8 | ?E3+C4:8 | ?E3+C4:8 | ?D#3+A3:8",
        [Bass] = "E2:4 B1:4 | C2:4 G2:4 | G2:4 D2:4 | D2:4 A1:4 | E2:4 B1:4 | C2:4 E2:4 | A1:4 E2:4 | B1:4 D#2:2 B1:2",
        [Drum] = "D2:3 ?D2 D3:2 ?D3 ?D3",
        [Block] = Trot,
    };

    // C | D | Em | D7: the flute climbs a step a bar over driving bass and tumbles back down into the song.
    private static readonly Section Climb = new("climb", bars: 4)
    {
        [Flute] = "C5 E5:2 G5 C6:3 r | D5 F#5:2 A5 D6:3 r | E5 G5:2 B5 E6:3 r | E6 D6 C6 B5 A5 G5 F#5 E5",
        [Horns] = "?G3+E4:8 | ?A3+F#4:8 | B3+G4:8 | ?C4+F#4:8",
        [Harp] = "C3 G3 C4 E4 G4 E4 C4 G3 | D3 A3 D4 F#4 A4 F#4 D4 A3 | E3 B3 E4 G4 B4 G4 E4 B3 | D3 A3 C4 F#4 A4 C5 D5 F#5",
        [Bass] = "C2 ?C2 C2 ?C2 C2 ?C2 C2 ?C2 | D2 ?D2 D2 ?D2 D2 ?D2 D2 ?D2 | E2 ?E2 E2 ?E2 E2 ?E2 E2 ?E2 | D2 ?D2 D2 ?D2 F#2 ?F#2 A2 C3",
        [Drum] = $"{Groove} | {Groove} | {Groove} | D3 ?D3 A2 ?A2 D2 D3 D2 ?D3",
        [Shaker] = Eighths,
        [Block] = "r:8 | r:8 | r:8 | x x x x ?x ?x x x",
    };

    // The song with the whole band, the hook ornamented, coming home; the bass and marimba walk back to the trailhead.
    private static readonly Section Return = new("return", bars: 8)
    {
        [Flute] = """
            D5 G5:2 A5 B5:2 A5 G5 | E5:2 G5 E5 C5:2 D5 E5     | D5 G5:2 A5 B5:2 D6 B5 | A5:3 B5:0.5 A5:0.5 F#5:2 D5:2 |
            E5 G5:2 B5 E6:2 D6 B5 | C6:2 B5 A5 G5 A5 B5 G5    | A5:1.5 G5:0.5 F#5 E5 D5:2 E5 F#5 | G5:6 r:2
            """,
        [Reed] = $"{Counter} | ?B4:6 r:2",
        [Lute] = Offbeat,
        [Harp] = $"{HookHarp} | {HomeHarp}",
        [Bells] = "?G6:8 | r:8 | ?B6:8 | r:4 ?A6:4 | ?G6:8 | ?E6:8 | r:8 | r:4 ?D6 ?B5 ?G5:2",
        [Marimba] = "r:8 | r:8 | r:8 | r:8 | r:8 | r:8 | r:8 | r:4 D5 C5 A4 F#4",
        [Bass] = $"{HookBass} | {HomeBass}",
        [Drum] = $"{Groove} | {Groove} | {Groove} | {Turn} | {Groove} | {Groove} | {Groove} | D2 ?A2 D3 ?D3 D3 ?D3 D2 D3",
        [Shaker] = Eighths,
    };

    public static readonly Sound Music = new Score(
        "forest tune",
        new Metre(BeatsPerMinute: 116, BeatsPerBar: 4, StepsPerBeat: 2),
        Trailhead, Path, Road, Canopy, Climb, Return)
    {
        Peak = 0.34f,
        Reverb = new Reverb(Wet: 0.3f, Seconds: 1.2f),
    }.ToSound();
}
