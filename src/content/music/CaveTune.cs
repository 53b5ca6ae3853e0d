namespace Zelvor.Content;

/// <summary>The cave's tune: a slow walk in D minor among dripping bells, deepening under the flute and glowing with the marimba.</summary>
public static class CaveTune
{
    // A heartbeat on the drum, and now and then a knock on the wood block, like a drop falling on stone.
    private const string Heartbeat = "D2:2 r:2 ?D2 r:3";
    private const string Walking = "D2:2 r:2 ?D2 r ?D3 r";
    private const string Drip = "r:6 ?x r";

    // Dm | Bb | Gm | A | Dm | F | Gm | A7
    private const string DeepHarp = """
        D3 A3 D4 F4 A4 F4 D4 A3 | Bb2 F3 Bb3 D4 F4 D4 Bb3 F3 | G2 D3 G3 Bb3 D4 Bb3 G3 D3 | A2 E3 A3 C#4 E4 C#4 A3 E3 |
        D3 A3 D4 F4 A4 F4 D4 A3 | F2 C3 F3 A3 C4 A3 F3 C3 | G2 D3 G3 Bb3 D4 Bb3 G3 D3 | A2 E3 G3 C#4 E4 G4 E4 C#4
        """;

    private const string DeepBass = "D2:4 A1:4 | Bb1:4 F2:4 | G1:4 D2:4 | A1:4 E2:4 | D2:4 A1:4 | F1:4 C2:4 | G1:4 D2:4 | A1:4 C#2:2 E2:2";

    private const string DeepHorns = "?D3+A3:8 | ?D3+F3:8 | ?D3+G3:8 | ?C#3+E3:8 | ?D3+A3:8 | ?C3+F3:8 | ?D3+G3:8 | ?C#3+G3:8";

    private static readonly Part
        Flute = new("flute", Instruments.Flute, Level: 0.36f, Pan: 0.15f),
        Reed = new("reed", Instruments.Reed, Level: 0.34f, Pan: -0.2f),
        Horns = new("horns", Instruments.Horn, Level: 0.26f, Pan: -0.3f),
        Harp = new("harp", Instruments.Harp, Level: 0.3f, Pan: -0.45f),
        Bass = new("bass", Instruments.Bass, Level: 0.45f),
        Bells = new("bells", Instruments.Bell, Level: 0.24f, Pan: 0.55f),
        Marimba = new("marimba", Instruments.Marimba, Level: 0.42f, Pan: 0.3f),
        Drum = new("drum", Instruments.HandDrum, Level: 0.4f, Pan: -0.1f),
        Block = new("block", Instruments.WoodBlock, Level: 0.16f, Pan: 0.5f);

    // Dm | Dm | Bb | A: drops fall far apart in the dark, over a held chord and the harp's slow climb.
    private static readonly Section Drips = new("drips", bars: 4)
    {
        [Bells] = "r:3 ?A6 r:2 ?D6 r | r:5 ?F6 r ?E6 | r:3 ?D6 r:2 ?F6 r | r:4 ?E6 r ?C#6 r",
        [Harp] = "D3 A3 D4 F4 A4:4 | D3 A3 D4 E4 F4:4 | Bb2 F3 Bb3 D4 F4:4 | A2 E3 A3 C#4 E4:4",
        [Horns] = "?D3+A3:8 | ?D3+A3:8 | ?D3+F3:8 | ?C#3+E3:8",
        [Bass] = "D2:8 | D2:8 | Bb1:8 | A1:8",
        [Drum] = Heartbeat,
        [Block] = Drip,
    };

    // Deeper in, the flute takes the tune and asks its way along; the drops keep falling round it.
    private static readonly Section Deep = new("deep", bars: 8)
    {
        [Flute] = """
            D5:3 E5 F5:2 A5:2 | G5:3 F5 D5:4 | Bb4:2 D5:2 G5:3 F5 | E5:6 r:2 |
            D5:3 E5 F5:2 A5:2 | C6:3 A5 F5:4 | G5:2 Bb5:2 A5:2 G5 F5 | E5:4 C#5:2 A4:2
            """,
        [Harp] = DeepHarp,
        [Horns] = DeepHorns,
        [Bass] = DeepBass,
        [Bells] = "r:7 ?A6 | r:8 | r:5 ?D6 r:2 | r:8",
        [Drum] = Walking,
        [Block] = Drip,
    };

    // F | C | Dm | Bb | F | C | Gm | A: a chamber of crystals, where the marimba glitters and the reed answers.
    private static readonly Section Crystals = new("crystals", bars: 8)
    {
        [Reed] = """
            A4:4 C5:2 F5:2 | E5:4 D5 C5 G4:2 | F4:3 A4 D5:4 | D5:2 C5 Bb4 F4:4 |
            A4:4 C5:2 F5:2 | G5:4 E5 D5 C5:2 | Bb4:3 D5 G5:2 F5 D5 | E5:6 r:2
            """,
        [Marimba] = """
            F4 ?C5 A4 ?C5 F5 ?C5 A4 ?C5 | E4 ?C5 G4 ?C5 E5 ?C5 G4 ?C5 | D4 ?A4 F4 ?A4 D5 ?A4 F4 ?A4 | D4 ?Bb4 F4 ?Bb4 D5 ?Bb4 F4 ?Bb4 |
            F4 ?C5 A4 ?C5 F5 ?C5 A4 ?C5 | E4 ?C5 G4 ?C5 E5 ?C5 G4 ?C5 | D4 ?Bb4 G4 ?Bb4 D5 ?Bb4 G4 ?Bb4 | C#4 ?A4 E4 ?A4 C#5 ?A4 E4 ?A4
            """,
        [Horns] = "?F3+C4:8 | ?E3+C4:8 | ?D3+A3:8 | ?D3+F3:8 | ?F3+C4:8 | ?E3+G3:8 | ?D3+G3:8 | ?C#3+E3:8",
        [Bass] = "F1:4 C2:4 | C2:4 G1:4 | D2:4 A1:4 | Bb1:4 F2:4 | F1:4 C2:4 | C2:4 G1:4 | G1:4 D2:4 | A1:4 E2:2 A1:2",
        [Bells] = "r:8 | r:4 ?G6 r:3 | r:8 | r:2 ?F6 r:5",
        [Drum] = Walking,
    };

    // The flute again, lower and slower, and the drops lead back to the start.
    private static readonly Section Echo = new("echo", bars: 8)
    {
        [Flute] = """
            D5:4 F5:4 | D5:2 Bb4:6 | G4:2 Bb4:2 D5:4 | C#5:6 r:2 |
            D5:3 E5 F5:2 A5:2 | C6:3 A5 F5:4 | G5:2 F5:2 E5:2 D5 C#5 | D5:4 A4:4
            """,
        [Harp] = DeepHarp,
        [Horns] = DeepHorns,
        [Bass] = DeepBass,
        [Bells] = "r:3 ?A6 r:2 ?D6 r | r:8 | r:5 ?F6 r ?E6 | r:8",
        [Drum] = Heartbeat,
        [Block] = Drip,
    };

    public static readonly Sound Music = new Score(
        "cave tune",
        new Metre(BeatsPerMinute: 76, BeatsPerBar: 4, StepsPerBeat: 2),
        Drips, Deep, Crystals, Echo)
    {
        Peak = 0.34f,
        Reverb = new Reverb(Wet: 0.45f, Seconds: 2.2f),
    }.ToSound();
}
