namespace Zelvor.Content;

/// <summary>The desert levels' tune: a caravan song in E with a raised third over a lowered second, in 4/4 over a rolling drum.</summary>
public static class DesertTune
{
    // Boom, rap, a breath, rap, boom, a breath, rap and a breath: the camel's stride.
    private const string Stride = "D2 D3 r D3 D2 r D3 r";
    private const string Rolling = "D2 D3 ?D3 D3 D2 ?D3 D3 ?D3";
    private const string Gallop = "D2 ?D3 D3 ?D3 D2 D3 D2 D3";
    private const string Jingles = "?x x ?x x ?x x ?x x";

    // The oud's chords: E | F | Dm | Am | G, struck on the beat and the offbeats between.
    private const string E = "E3+B3+E4+G#4", F = "F3+C4+F4+A4", Dm = "D3+A3+D4+F4", Am = "A2+E3+A3+C4", G = "G2+D3+G3+B3";

    private static readonly Part
        Flute = new("flute", Instruments.Flute, Level: 0.34f, Pan: 0.15f),
        Reed = new("reed", Instruments.Reed, Level: 0.42f, Pan: -0.1f),
        Horns = new("horns", Instruments.Horn, Level: 0.2f, Pan: -0.35f),
        Harp = new("harp", Instruments.Harp, Level: 0.26f, Pan: -0.5f),
        Oud = new("oud", Instruments.Lute, Level: 0.3f, Pan: 0.45f, StrumSeconds: 0.015f),
        Bass = new("bass", Instruments.Bass, Level: 0.45f),
        Bells = new("bells", Instruments.Bell, Level: 0.18f, Pan: 0.4f),
        Marimba = new("marimba", Instruments.Marimba, Level: 0.4f, Pan: 0.3f),
        Drum = new("drum", Instruments.HandDrum, Level: 0.5f, Pan: -0.1f),
        Shaker = new("shaker", Instruments.Shaker, Level: 0.15f, Pan: 0.45f),
        Block = new("block", Instruments.WoodBlock, Level: 0.18f, Pan: -0.45f);

    private static string Strum(string chord) => $"{chord} r ?{chord} {chord} r ?{chord} {chord} r";

    // E | F | E | E: heat over the dunes, a flute calling from far off over a drone and the first strides.
    private static readonly Section Dunes = new("dunes", bars: 4)
    {
        [Flute] = "r:4 B5:2 C6 B5 | A5:3 G#5 F5:2 E5:2 | r:4 E6:2 D6 C6 | B5:3 A5 G#5 F5 E5:2",
        [Horns] = "?E3+B3:8 | ?F3+C4:8 | ?E3+B3:8 | ?E3+G#3:8",
        [Harp] = "E2 B2 E3 G#3:5 | F2 C3 F3 A3:5 | E2 B2 E3 G#3:5 | E2 B2 G#3 B3 E4:4",
        [Bass] = "E2:8 | F2:8 | E2:8 | E2:4 B1:4",
        [Drum] = $"D2:4 ?D3:4 | D2:4 ?D3 ?D3 ?D3:2 | {Stride} | {Rolling}",
        [Block] = "r:8 | r:8 | r:8 | r:4 x ?x x x",
    };

    // E | F | E | Dm | Am | G | F | E: the reed sings the caravan's song, and the oud keeps time.
    private static readonly Section Caravan = new("caravan", bars: 8)
    {
        [Reed] = """
            E5:2 F5 G#5 A5:2 G#5 F5 | F5:3 E5 F5 G#5 A5:2 | B5:2 A5 G#5 A5 B5 C6:2 | D6:1.5 C6:0.5 B5 A5 F5:2 A5 D5 |
            C6:2 B5 A5 E5:2 A5 C6 | B5:1.5 A5:0.5 G5 F5 G5:2 D5 G5 | A5:2 G#5 F5 E5 F5 G#5 A5 | G#5:1.5 F5:0.5 E5:6
            """,
        [Oud] = $"{Strum(E)} | {Strum(F)} | {Strum(E)} | {Strum(Dm)} | {Strum(Am)} | {Strum(G)} | {Strum(F)} | {Strum(E)}",
        [Bass] = """
            E2:3 E2 B1:2 E2:2 | F2:3 F2 C2:2 F2:2 | E2:3 E2 B1:2 E2:2 | D2:3 D2 A1:2 D2:2 |
            A1:3 A1 E2:2 A1:2 | G1:3 G1 D2:2 G1:2 | F2:3 F2 C2:2 F2:2 | E2:3 E2 B1:2 G#1:2
            """,
        [Horns] = "?E3+B3:8 | ?F3+C4:8 | ?E3+B3:8 | ?D3+A3:8 | ?E3+A3:8 | ?D3+B3:8 | ?C3+A3:8 | ?E3+G#3:8",
        [Drum] = $"{Stride} | {Stride} | {Stride} | {Rolling}",
        [Shaker] = Jingles,
    };

    // Am | Dm | E | E | Am | Dm | F | E: in the shade of the palms the oud takes the tune, over hammered strings and bells.
    private static readonly Section Oasis = new("oasis", bars: 8)
    {
        [Oud] = """
            A4 C5 E5 A5 G#5 A5 E5 C5 | D5 F5 A5 D6 C6 A5 F5 D5 | E5 G#5 B5 E6 D6 B5 G#5 F5 | E5:2 F5 E5 D5 C5 B4 G#4 |
            A4 E5 A5 B5 C6 B5 A5 E5 | F5 A5 D6 F6 E6 D6 C6 A5 | C6 A5 F5 A5 G#5 F5 E5 D5 | E5 F5 G#5 A5 B5:4
            """,
        [Marimba] = """
            ?A3 ?E4 ?A3 ?E4 ?A3 ?E4 ?A3 ?E4 | ?D4 ?A4 ?D4 ?A4 ?D4 ?A4 ?D4 ?A4 | ?E4 ?B4 ?E4 ?B4 ?E4 ?B4 ?E4 ?B4 | ?E4 ?G#4 ?E4 ?G#4 ?E4 ?G#4 ?E4 ?G#4 |
            ?A3 ?E4 ?A3 ?E4 ?A3 ?E4 ?A3 ?E4 | ?D4 ?A4 ?D4 ?A4 ?D4 ?A4 ?D4 ?A4 | ?F4 ?C5 ?F4 ?C5 ?F4 ?C5 ?F4 ?C5 | ?E4 ?B4 ?E4 ?B4 ?E4 ?B4 ?E4 ?B4
            """,
        [Bells] = "r:4 ?E6:4 | r:4 ?F6:4 | r:4 ?G#6:4 | r:4 ?B6:4 | r:4 ?C7:4 | r:4 ?A6:4 | r:4 ?A6:4 | r:2 ?G#6 ?F6 ?E6:4",
        [Horns] = "?A3+E4:8 | ?A3+F4:8 | ?G#3+E4:8 | ?G#3+D4:8 | ?A3+E4:8 | ?A3+F4:8 | ?A3+C4:8 | ?G#3+B3:8",
        [Bass] = "A1:4 E2:4 | D2:4 A1:4 | E2:4 B1:4 | E2:4 G#1:4 | A1:4 E2:4 | D2:4 F2:4 | F2:4 C2:4 | E2:4 B1:4",
        [Drum] = "D2:2 ?D3 ?D3 D2 ?D3 D3:2",
        [Block] = "r:2 ?x r:3 ?x r",
    };

    // E | F | G | F: a wind gets up, the reed runs, the drum gallops, and the song sweeps back to the dunes.
    private static readonly Section Storm = new("storm", bars: 4)
    {
        [Reed] = "E5 F5 G#5 A5 B5 A5 G#5 F5 | F5 G#5 A5 B5 C6 B5 A5 G#5 | G5 A5 B5 C6 D6 C6 B5 A5 | C6 B5 A5 G#5 F5:2 E5:2",
        [Flute] = "?B5:8 | ?C6:8 | ?D6:8 | ?C6:4 ?B5:4",
        [Oud] = $"{Strum(E)} | {Strum(F)} | {Strum(G)} | {Strum(F)}",
        [Harp] = "E3 G#3 B3 E4 G#4 B4 E5 B4 | F3 A3 C4 F4 A4 C5 F5 C5 | G3 B3 D4 G4 B4 D5 G5 D5 | F3 A3 C4 F4 E4 C4 A3 G#3",
        [Bass] = "E2 ?E2 E2 ?E2 E2 ?E2 B1 ?E2 | F2 ?F2 F2 ?F2 F2 ?F2 C2 ?F2 | G2 ?G2 G2 ?G2 G2 ?G2 D2 ?G2 | F2 ?F2 F2 ?F2 F2 ?F2 E2 B1",
        [Drum] = $"{Gallop} | {Gallop} | {Gallop} | D2 D3 D2 D3 D2 D2 D3 D3",
        [Shaker] = Jingles,
    };

    public static readonly Sound Music = new Score(
        "desert tune",
        new Metre(BeatsPerMinute: 96, BeatsPerBar: 4, StepsPerBeat: 2),
        Dunes, Caravan, Oasis, Storm)
    {
        Peak = 0.34f,
        Reverb = new Reverb(Wet: 0.32f, Seconds: 1.4f),
    }.ToSound();
}
