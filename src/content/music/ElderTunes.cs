namespace Zelvor.Content;

/// <summary>The elders' themes: the old tree's slow waltz in D minor under the leaves, and the stone's march in A across the sand.</summary>
public static class ElderTunes
{
    private const string Heartbeat = "?D2:3 ?A2:3";
    private const string Sway = "?D2:2 ?A2 ?A2 ?D2:2";

    private static readonly Part
        Flute = new("flute", Instruments.Flute, Level: 0.42f, Pan: 0.15f),
        Marimba = new("marimba", Instruments.Marimba, Level: 0.4f, Pan: -0.2f),
        TreeHarp = new("harp", Instruments.Harp, Level: 0.34f, Pan: -0.4f),
        TreeHorns = new("horns", Instruments.Horn, Level: 0.12f, Pan: 0.3f),
        TreeBass = new("bass", Instruments.Bass, Level: 0.55f),
        TreeDrum = new("drum", Instruments.HandDrum, Level: 0.4f, Pan: -0.1f);

    // Dm | C | Bb | C | Dm | F | G | A: the tree remembers, the flute over a harp that never stops turning.
    private static readonly Section Roots = new("roots", bars: 8)
    {
        [Flute] = "A4:4 D5:2 | E5:4 C5:2 | D5:3 F5 E5 D5 | E5:6 | A5:4 G5:2 | F5:3 E5 D5:2 | G5:2 F5 E5 D5:2 | E5:6",
        [TreeHarp] = """
            D3 A3 D4 F4 A4 F4 | C3 G3 C4 E4 G4 E4 | Bb2 F3 Bb3 D4 F4 D4 | C3 G3 C4 E4 G4 E4 |
            D3 A3 D4 F4 A4 F4 | F2 C3 F3 A3 C4 A3 | G2 D3 G3 B3 D4 B3 | A2 E3 A3 C#4 E4 C#4
            """,
        [TreeHorns] = "D3+F3+A3:6 | C3+E3+G3:6 | Bb2+D3+F3:6 | C3+E3+G3:6 | D3+F3+A3:6 | F3+A3+C4:6 | G3+B3+D4:6 | A3+C#4+E4:6",
        [TreeBass] = "D2:6 | C2:6 | Bb1:6 | C2:6 | D2:6 | F1:6 | G1:6 | A1:6",
        [TreeDrum] = Heartbeat,
    };

    // F | C | Dm | Am | Bb | F | G | A: up into the leaves, the marimba knocking like a woodpecker and the flute held above.
    private static readonly Section Canopy = new("canopy", bars: 8)
    {
        [Marimba] = "C5 D5 F5:2 A5:2 | G5:2 E5:2 C5:2 | D5 E5 F5:2 D5:2 | E5:4 C5:2 | D5:2 F5:2 Bb5:2 | A5:4 F5:2 | G5 A5 B5:2 D6:2 | C#6:6",
        [Flute] = "A5:6 | G5:6 | F5:6 | E5:6 | D5:6 | C5:6 | D5:6 | E5:6",
        [TreeHarp] = """
            F2 C3 F3 A3 C4 A3 | C3 G3 C4 E4 G4 E4 | D3 A3 D4 F4 A4 F4 | A2 E3 A3 C4 E4 C4 |
            Bb2 F3 Bb3 D4 F4 D4 | F2 C3 F3 A3 C4 A3 | G2 D3 G3 B3 D4 B3 | A2 E3 A3 C#4 E4 C#4
            """,
        [TreeBass] = "F1:6 | C2:6 | D2:6 | A1:6 | Bb1:6 | F1:6 | G1:6 | A1:6",
        [TreeDrum] = Sway,
    };

    // Bb | A: a sigh, and back to the roots.
    private static readonly Section Sigh = new("sigh", bars: 2)
    {
        [Flute] = "F5:3 E5:3 | C#5:6",
        [TreeHarp] = "Bb2 F3 Bb3 D4 F4 D4 | A2 E3 A3 C#4 E4 C#4",
        [TreeHorns] = "Bb2+D3+F3:6 | A2+C#3+E3:6",
        [TreeBass] = "Bb1:6 | A1:6",
        [TreeDrum] = Heartbeat,
    };

    public static readonly Sound Tree = new Score(
        "old tree tune",
        new Metre(BeatsPerMinute: 66, BeatsPerBar: 3, StepsPerBeat: 2),
        Roots, Canopy, Sigh)
    {
        Peak = 0.32f,
        Reverb = new Reverb(Wet: 0.35f, Seconds: 1.8f),
    }.ToSound();

    private const string March = "D2:2 ?A2 ?A2 D2 ?D3 ?A2:2";
    private const string Toll = "D2:3 ?A2:3 ?A2:2";
    private const string Grit = "?x x ?x x ?x x ?x x";

    private static readonly Part
        Reed = new("reed", Instruments.Reed, Level: 0.42f, Pan: -0.15f),
        Lute = new("lute", Instruments.Lute, Level: 0.3f, Pan: 0.45f, StrumSeconds: 0.014f),
        Bells = new("bells", Instruments.Bell, Level: 0.3f, Pan: 0.3f),
        StoneHarp = new("harp", Instruments.Harp, Level: 0.32f, Pan: -0.4f),
        StoneHorns = new("horns", Instruments.Horn, Level: 0.16f, Pan: 0.2f),
        StoneBass = new("bass", Instruments.Bass, Level: 0.58f),
        StoneDrum = new("drum", Instruments.HandDrum, Level: 0.55f),
        Shaker = new("shaker", Instruments.Shaker, Level: 0.14f, Pan: 0.35f);

    // Am | Bb | Am | Gm | Am | Bb | C | A: a caravan's reed over a slow, heavy march.
    private static readonly Section Sands = new("sands", bars: 8)
    {
        [Reed] = "A4:3 Bb4 C5:2 Bb4 A4 | Bb4:4 D5:2 C5 Bb4 | A4:2 E5:3 D5 C5 Bb4 | G4:6 r:2 | A4:3 C5 E5:2 F5 E5 | D5:4 F5:2 E5 D5 | E5:2 G5:2 F5:2 E5 D5 | E5:6 r:2",
        [Lute] = """
            A2+E3+A3+C4:4 ?E3+A3+C4:4 | Bb2+F3+Bb3+D4:4 ?F3+Bb3+D4:4 | A2+E3+A3+C4:4 ?E3+A3+C4:4 | G2+D3+G3+Bb3:4 ?D3+G3+Bb3:4 |
            A2+E3+A3+C4:4 ?E3+A3+C4:4 | Bb2+F3+Bb3+D4:4 ?F3+Bb3+D4:4 | C3+G3+C4+E4:4 ?G3+C4+E4:4 | A2+E3+A3+C#4:4 ?E3+A3+C#4:4
            """,
        [StoneBass] = """
            A1:3 A1 E2:2 A1:2 | Bb1:3 Bb1 F2:2 Bb1:2 | A1:3 A1 E2:2 A1:2 | G1:3 G1 D2:2 G1:2 |
            A1:3 A1 E2:2 A1:2 | Bb1:3 Bb1 F2:2 Bb1:2 | C2:3 C2 G2:2 C2:2 | A1:3 A1 E2:2 A1:2
            """,
        [StoneDrum] = March,
        [Shaker] = Grit,
    };

    // Dm | Am | Bb | A | Dm | C | Bb | A: down into the catacombs, bells in the dark over low horns.
    private static readonly Section Deep = new("deep", bars: 8)
    {
        [Bells] = "D5:4 F5:4 | E5:4 C5:4 | D5:4 Bb4:4 | A4:8 | F5:4 A5:4 | G5:4 E5:4 | F5:4 D5:4 | E5:8",
        [StoneHorns] = "D3+A3:8 | A2+E3:8 | Bb2+F3:8 | A2+E3:8 | D3+A3:8 | C3+G3:8 | Bb2+F3:8 | A2+E3:8",
        [StoneHarp] = """
            D3 A3 D4 F4 A4 F4 D4 A3 | A2 E3 A3 C4 E4 C4 A3 E3 | Bb2 F3 Bb3 D4 F4 D4 Bb3 F3 | A2 E3 A3 C#4 E4 C#4 A3 E3 |
            D3 A3 D4 F4 A4 F4 D4 A3 | C3 G3 C4 E4 G4 E4 C4 G3 | Bb2 F3 Bb3 D4 F4 D4 Bb3 F3 | A2 E3 A3 C#4 E4 C#4 A3 E3
            """,
        [StoneBass] = "D2:8 | A1:8 | Bb1:8 | A1:8 | D2:8 | C2:8 | Bb1:8 | A1:8",
        [StoneDrum] = Toll,
    };

    public static readonly Sound Stone = new Score(
        "stone tune",
        new Metre(BeatsPerMinute: 80, BeatsPerBar: 4, StepsPerBeat: 2),
        Sands, Deep)
    {
        Peak = 0.32f,
        Reverb = new Reverb(Wet: 0.38f, Seconds: 2.2f),
    }.ToSound();
}
