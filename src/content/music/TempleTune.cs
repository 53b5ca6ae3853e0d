namespace Zelvor.Content;

/// <summary>The temples' tune: a solemn rite in E Phrygian, drums and a tolling bell leading a chant on the reed, then a dance round the fire.</summary>
public static class TempleTune
{
    // Three, three and two on the wood block over a slow march of the drums.
    private const string March = "D2:2 D2 ?D2 D3:2 D2 ?D3";
    private const string Dance = "D2 ?D2 D2 ?D3 D2:2 D3 D3";
    private const string Clave = "x r r x r r x r";

    private const string ChantHarp = """
        E3 B3 E4 G4:5 | F3 C4 F4 A4:5 | E3 B3 E4 G4:5 | D3 A3 D4 F4:5 |
        E3 B3 E4 G4:5 | F3 C4 F4 A4:5 | A2 E3 A3 C4:5 | E3 B3 E4 G4:5
        """;

    private static readonly Part
        Reed = new("reed", Instruments.Reed, Level: 0.4f, Pan: -0.1f),
        Flute = new("flute", Instruments.Flute, Level: 0.34f, Pan: 0.2f),
        Horns = new("horns", Instruments.Horn, Level: 0.28f, Pan: -0.3f),
        Harp = new("harp", Instruments.Harp, Level: 0.28f, Pan: 0.45f),
        Bass = new("bass", Instruments.Bass, Level: 0.45f),
        Bells = new("bells", Instruments.Bell, Level: 0.24f, Pan: 0.35f),
        Marimba = new("marimba", Instruments.Marimba, Level: 0.38f, Pan: -0.4f),
        Drum = new("drum", Instruments.HandDrum, Level: 0.5f),
        Block = new("block", Instruments.WoodBlock, Level: 0.18f, Pan: 0.5f),
        Shaker = new("shaker", Instruments.Shaker, Level: 0.14f, Pan: -0.5f);

    // Em | F | Em | Dm: the procession comes in to the drum and the bell.
    private static readonly Section Procession = new("procession", bars: 4)
    {
        [Drum] = March,
        [Block] = Clave,
        [Bells] = "?E5:4 r:4 | ?F5:4 r:4 | ?E5:4 r:4 | ?D5:4 ?A4:4",
        [Horns] = "?E3+B3:8 | ?F3+C4:8 | ?E3+B3:8 | ?D3+A3:8",
        [Bass] = "E2:8 | F2:8 | E2:8 | D2:8",
    };

    // Em | F | Em | Dm | Em | F | Am | Em: the chant, low on the reed, each line falling back to E.
    private static readonly Section Chant = new("chant", bars: 8)
    {
        [Reed] = """
            E4:3 F4 G4:2 F4:2 | E4:4 r:2 C4 D4 | E4:2 G4:2 A4:3 B4 | A4:2 G4 F4 E4:4 |
            B4:3 C5 B4:2 A4:2 | G4:3 A4 F4:4 | E4:2 F4:2 G4:2 A4 G4 | F4:2 E4:6
            """,
        [Harp] = ChantHarp,
        [Horns] = "?E3+B3:8 | ?F3+C4:8 | ?E3+B3:8 | ?D3+A3:8 | ?E3+B3:8 | ?F3+C4:8 | ?E3+C4:8 | ?E3+B3:8",
        [Bass] = "E2:4 B1:4 | F2:4 C2:4 | E2:4 B1:4 | D2:4 A1:4 | E2:4 B1:4 | F2:4 C2:4 | A1:4 E2:4 | E2:8",
        [Bells] = "?E6:8 | r:8 | ?B5:8 | r:8",
        [Drum] = March,
        [Block] = Clave,
    };

    // Em | Em | F | Dm | Em | Dm | F | Em: round the fire, the drums quicken and the flute leaps over the marimba.
    private static readonly Section Rite = new("rite", bars: 8)
    {
        [Flute] = """
            B5:4 C6:2 B5 A5 | G5:2 A5 F5 E5:4 | E5:2 F5 G5 A5:2 B5:2 | C6:3 B5 A5:2 F5:2 |
            E5:4 G5:2 F5 E5 | D5:2 E5 F5 A5:4 | G5:2 F5:2 E5:2 D5 F5 | E5:6 r:2
            """,
        [Marimba] = """
            E4 F4 ?E4 B4 E4 F4 ?G4 F4 | E4 F4 ?E4 B4 E4 F4 ?G4 F4 | F4 G4 ?F4 C5 F4 G4 ?A4 G4 | D4 E4 ?D4 A4 D4 E4 ?F4 E4 |
            E4 F4 ?E4 B4 E4 F4 ?G4 F4 | D4 E4 ?D4 A4 D4 E4 ?F4 E4 | F4 G4 ?F4 C5 F4 G4 ?A4 G4 | E4 F4 ?E4 B4 E4:4
            """,
        [Horns] = "?E3+B3:8 | ?E3+B3:8 | ?F3+C4:8 | ?D3+A3:8 | ?E3+B3:8 | ?D3+A3:8 | ?F3+C4:8 | ?E3+B3:8",
        [Bass] = "E2:3 E2 B1:2 E2:2 | E2:3 E2 B1:2 E2:2 | F2:3 F2 C2:2 F2:2 | D2:3 D2 A1:2 D2:2 | E2:3 E2 B1:2 E2:2 | D2:3 D2 A1:2 D2:2 | F2:3 F2 C2:2 F2:2 | E2:4 B1:2 D2:2",
        [Drum] = Dance,
        [Block] = Clave,
        [Shaker] = "x ?x x ?x x ?x x ?x",
    };

    public static readonly Sound Music = new Score(
        "temple tune",
        new Metre(BeatsPerMinute: 66, BeatsPerBar: 4, StepsPerBeat: 2),
        Procession, Chant, Rite)
    {
        Peak = 0.34f,
        Reverb = new Reverb(Wet: 0.4f, Seconds: 2.4f),
    }.ToSound();
}
