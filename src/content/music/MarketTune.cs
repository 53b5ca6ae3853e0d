namespace Zelvor.Content;

/// <summary>The village's and the armoury's tune: a market jig in F and 6/8 that haggles in D minor and always comes back to the stall.</summary>
public static class MarketTune
{
    private const string Jig = "D2:2 ?A2 D3:2 ?A2";
    private const string Skip = "D2 ?A2 ?A2 D3 ?A2 A2";
    private const string Rattle = "x ?x ?x x ?x ?x";

    // F | C | Dm | Bb | F | C | Bb C | F
    private const string Wares = """
        C5:2 A4 C5:2 F5 | E5:2 D5 C5:3 | D5:2 E5 F5:2 A5 | G5:3 F5:2 D5 |
        C5:2 A4 C5 F5 A5 | G5:2 E5 C5:3 | D5 F5 Bb5 G5 E5 C5 | F5:5 r
        """;

    private const string WaresHarp = """
        F3 C4 F4 A4 F4 C4 | C3 G3 C4 E4 C4 G3 | D3 A3 D4 F4 D4 A3 | Bb2 F3 Bb3 D4 Bb3 F3 |
        F3 C4 F4 A4 F4 C4 | C3 G3 C4 E4 C4 G3 | Bb2 F3 Bb3 C3 G3 C4 | F3 C4 F4 A4 F4 C4
        """;

    private const string WaresBass = "F2:3 C2:3 | C2:3 G2:3 | D2:3 A2:3 | Bb1:3 F2:3 | F2:3 A2:3 | C2:3 E2:3 | Bb1:3 C2:3 | F2:3 C2:3";

    private const string WaresLute = """
        r ?A3+C4+F4 A3+C4+F4 r ?A3+C4+F4 A3+C4+F4 | r ?G3+C4+E4 G3+C4+E4 r ?G3+C4+E4 G3+C4+E4 |
        r ?A3+D4+F4 A3+D4+F4 r ?A3+D4+F4 A3+D4+F4 | r ?Bb3+D4+F4 Bb3+D4+F4 r ?Bb3+D4+F4 Bb3+D4+F4 |
        r ?A3+C4+F4 A3+C4+F4 r ?A3+C4+F4 A3+C4+F4 | r ?G3+C4+E4 G3+C4+E4 r ?G3+C4+E4 G3+C4+E4 |
        r ?Bb3+D4+F4 Bb3+D4+F4 r ?G3+C4+E4 G3+C4+E4 | r ?A3+C4+F4 A3+C4+F4 r:3
        """;

    private static readonly Part
        Flute = new("flute", Instruments.Flute, Level: 0.42f, Pan: 0.15f),
        Reed = new("reed", Instruments.Reed, Level: 0.44f, Pan: -0.2f),
        Horns = new("horns", Instruments.Horn, Level: 0.12f, Pan: -0.35f),
        Harp = new("harp", Instruments.Harp, Level: 0.34f, Pan: -0.45f),
        Lute = new("lute", Instruments.Lute, Level: 0.3f, Pan: 0.5f, StrumSeconds: 0.01f),
        Bass = new("bass", Instruments.Bass, Level: 0.6f),
        Bells = new("bells", Instruments.Bell, Level: 0.26f, Pan: 0.45f),
        Marimba = new("marimba", Instruments.Marimba, Level: 0.5f, Pan: 0.3f),
        Drum = new("drum", Instruments.HandDrum, Level: 0.62f, Pan: -0.1f),
        Shaker = new("shaker", Instruments.Shaker, Level: 0.16f, Pan: 0.4f);

    // F | Bb | C | C: the door bell, and the stall being opened.
    private static readonly Section Door = new("door", bars: 4)
    {
        [Bells] = "F6:6 | D6:6 | E6:3 C6:3 | G5:6",
        [Harp] = "F3 C4 F4 A4 F4 C4 | Bb2 F3 Bb3 D4 Bb3 F3 | C3 G3 C4 E4 C4 G3 | C3 G3 C4 E4 G4 Bb4",
        [Bass] = "F2:6 | Bb1:6 | C2:6 | C2:3 C2:2 E2",
        [Drum] = "?D2:6 | ?D2:6 | ?D2:3 ?A2:3 | D2:2 ?A2 A2 A2 A2",
    };

    private static readonly Section Stall = new("stall", bars: 8)
    {
        [Flute] = Wares,
        [Harp] = WaresHarp,
        [Bass] = WaresBass,
        [Drum] = $"{Jig} | {Jig} | {Jig} | {Skip} | {Jig} | {Jig} | {Jig} | {Skip}",
        [Shaker] = "r:2 ?x r:2 x",
    };

    // Dm | A | Dm | C | Bb | F | Gm | C: the reed haggles and the lute strums.
    private static readonly Section Haggle = new("haggle", bars: 8)
    {
        [Reed] = """
            F5:3 E5:2 D5 | C#5:3 A4:3 | D5:2 E5 F5:2 G5 | E5:3 C5:3 |
            D5:2 C5 Bb4:2 D5 | C5:2 A4 F4:3 | G4:2 Bb4 D5:2 G5 | E5:5 r
            """,
        [Lute] = """
            D3+A3+D4+F4:3 ?A3+D4+F4:3 | A2+E3+A3+C#4:3 ?E3+A3+C#4:3 | D3+A3+D4+F4:3 ?A3+D4+F4:3 | C3+G3+C4+E4:3 ?G3+C4+E4:3 |
            Bb2+F3+Bb3+D4:3 ?F3+Bb3+D4:3 | F2+C3+F3+A3:3 ?C3+F3+A3:3 | G2+D3+G3+Bb3:3 ?D3+G3+Bb3:3 | C3+G3+C4+E4:3 ?C3+E3+G3+Bb3:3
            """,
        [Horns] = "A3+F4:6 | A3+E4:6 | A3+F4:6 | G3+E4:6 | Bb3+F4:6 | A3+F4:6 | Bb3+G4:6 | Bb3+E4:6",
        [Bass] = "D2:3 A2:3 | A1:3 E2:3 | D2:3 F2:3 | C2:3 G2:3 | Bb1:3 F2:3 | F2:3 C2:3 | G2:3 D2:3 | C2:3 C2:2 E2",
        [Drum] = $"{Jig} | ?D2:6 | {Jig} | ?D2:6 | {Jig} | ?D2:6 | {Jig} | {Skip}",
        [Shaker] = Rattle,
    };

    // The wares again, the reed answering the flute and the bells on every bargain.
    private static readonly Section Bargain = new("bargain", bars: 8)
    {
        [Flute] = Wares,
        [Reed] = "?A4:3 ?C5:3 | ?G4:3 ?E4:3 | ?F4:3 ?A4:3 | ?D5:3 ?Bb4:3 | ?A4:3 ?C5:3 | ?E5:3 ?C5:3 | ?D5:3 ?E5:3 | ?C5:3 ?A4:3",
        [Bells] = "r:6 | r:3 G6:3 | r:6 | r:3 F6:3 | r:6 | r:3 C6:3 | r:6 | A5:3 r:3",
        [Harp] = WaresHarp,
        [Lute] = WaresLute,
        [Bass] = WaresBass,
        [Drum] = $"{Skip} | {Jig} | {Skip} | {Jig} | {Skip} | {Jig} | {Skip} | {Jig}",
        [Shaker] = Rattle,
    };

    // The marimba takes the tune an octave up while the flute holds long notes over it, then all close together.
    private static readonly Section Counting = new("counting", bars: 8)
    {
        [Marimba] = """
            C6:2 A5 C6:2 F6 | E6:2 D6 C6:3 | D6:2 E6 F6:2 A6 | G6:3 F6:2 D6 |
            C6:2 A5 C6 F6 A6 | G6:2 E6 C6:3 | D6 F6 Bb6 G6 E6 C6 | F6:5 r
            """,
        [Flute] = "A5:6 | G5:6 | F5:6 | F5:3 D5:3 | A5:6 | C6:3 G5:3 | F5:3 E5:3 | F5:6",
        [Harp] = WaresHarp,
        [Bass] = WaresBass,
        [Drum] = $"{Jig} | {Jig} | {Jig} | {Skip} | {Jig} | {Jig} | {Skip} | !D2:3 ?A2 A2 A2",
        [Shaker] = "r:2 ?x r:2 x",
    };

    // Bb | C | F | C: the stall winds down, and the bass walks back to the door.
    private static readonly Section Close = new("close", bars: 4)
    {
        [Flute] = "D5:2 F5 Bb5:3 | C6:2 Bb5 G5:3 | A5:6 | G5:3 E5:3",
        [Horns] = "Bb3+F4:6 | C4+G4:6 | C4+A4:6 | Bb3+E4:6",
        [Harp] = "Bb2 F3 Bb3 D4 Bb3 F3 | C3 G3 C4 E4 C4 G3 | F3 C4 F4 A4 F4 C4 | C3 G3 C4 E4 G4 Bb4",
        [Bass] = "Bb1:3 D2:3 | C2:3 E2:3 | F2:3 A2:3 | C2:3 D2 E2:2",
        [Drum] = $"{Jig} | {Jig} | {Jig} | D2 ?A2 A2 D3:0.5 ?D3:0.5 A2 A2",
        [Shaker] = Rattle,
    };

    public static readonly Sound Music = new Score(
        "market tune",
        new Metre(BeatsPerMinute: 104, BeatsPerBar: 2, StepsPerBeat: 3),
        Door, Stall, Haggle, Bargain, Counting, Close)
    {
        Peak = 0.34f,
        Reverb = new Reverb(Wet: 0.25f, Seconds: 0.9f),
    }.ToSound();
}
