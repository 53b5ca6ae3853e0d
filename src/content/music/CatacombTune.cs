namespace Zelvor.Content;

/// <summary>The catacomb's tune: a slow song in D minor, in 4/4, that drips and echoes down the vaults.</summary>
public static class CatacombTune
{
    // A slow heartbeat, and water falling somewhere in the dark.
    private const string Heartbeat = "D2 ?D2 r:6";
    private const string Drips = "r:3 ?x r:4 | r:6 ?x r";

    private const string DmHarp = "D3 A3 D4 F4 A4 F4 D4 A3", BbHarp = "Bb2 F3 Bb3 D4 F4 D4 Bb3 F3";
    private const string GmHarp = "G2 D3 G3 Bb3 D4 Bb3 G3 D3", AHarp = "A2 E3 A3 C#4 E4 C#4 A3 E3";
    private const string CHarp = "C3 G3 C4 E4 G4 E4 C4 G3", FHarp = "F2 C3 F3 A3 C4 A3 F3 C3";
    private const string EbHarp = "Eb3 Bb3 Eb4 G4 Bb4 G4 Eb4 Bb3";

    private static readonly Part
        Flute = new("flute", Instruments.Flute, Level: 0.38f, Pan: 0.1f),
        Horns = new("horns", Instruments.Horn, Level: 0.26f, Pan: -0.3f),
        Harp = new("harp", Instruments.Harp, Level: 0.3f, Pan: -0.45f),
        Lute = new("lute", Instruments.Lute, Level: 0.24f, Pan: 0.45f),
        Bass = new("bass", Instruments.Bass, Level: 0.45f),
        Bells = new("bells", Instruments.Bell, Level: 0.24f, Pan: 0.35f),
        Drum = new("drum", Instruments.HandDrum, Level: 0.5f),
        Block = new("block", Instruments.WoodBlock, Level: 0.16f, Pan: -0.5f);

    // Dm | Bb | Gm | A: down the stair, where bells sound far apart over the harp.
    private static readonly Section Descent = new("descent", bars: 4)
    {
        [Harp] = $"{DmHarp} | {BbHarp} | {GmHarp} | {AHarp}",
        [Bells] = "?D6:2 r:2 ?A5:2 r:2 | ?F5:2 r:2 ?D6:2 r:2 | ?Bb5:2 r:2 ?G5:2 r:2 | ?C#6:2 r:2 ?E6:4",
        [Horns] = "?D3+A3:8 | ?D3+F3:8 | ?D3+G3:8 | ?C#3+E3:8",
        [Bass] = "D2:8 | Bb1:8 | G1:8 | A1:8",
        [Drum] = Heartbeat,
        [Block] = Drips,
    };

    // Dm | C | Bb | A | Dm | F | Gm | A: a low flute sings among the tombs, and its song comes back off the walls.
    private static readonly Section Echoes = new("echoes", bars: 8)
    {
        [Flute] = """
            D5:3 E5 F5:2 E5 D5 | E5:3 D5 C5:2 G4:2 | D5:3 C5 Bb4:2 F4:2 | A4:2 C#5:2 E5:4 |
            F5:3 G5 A5:2 F5 D5 | C5:3 D5 F5:2 A5:2 | Bb5:2 A5 G5 F5:2 D5 Bb4 | C#5:2 D5 E5 A4:4
            """,
        [Bells] = """
            r:4 ?D6:4 | r:4 ?E6:4 | r:4 ?D6:4 | r:4 ?E6:4 |
            r:4 ?F6:4 | r:4 ?A6:4 | r:4 ?F6:4 | r:4 ?A5:4
            """,
        [Harp] = $"{DmHarp} | {CHarp} | {BbHarp} | {AHarp} | {DmHarp} | {FHarp} | {GmHarp} | {AHarp}",
        [Horns] = "?D3+A3:8 | ?C3+G3:8 | ?D3+F3:8 | ?C#3+E3:8 | ?D3+A3:8 | ?C3+F3:8 | ?D3+G3:8 | ?C#3+E3:8",
        [Bass] = "D2:4 A1:4 | C2:4 G1:4 | Bb1:4 F1:4 | A1:4 E2:4 | D2:4 A1:4 | F1:4 C2:4 | G1:4 D2:4 | A1:4 C#2:4",
        [Drum] = Heartbeat,
        [Block] = Drips,
    };

    // Gm | Dm | Eb | A: deeper down the light goes, the lute picks alone, the chord darkens, and the stair turns back up.
    private static readonly Section Deep = new("deep", bars: 4)
    {
        [Lute] = "G4 Bb4 D5 G5 F5 D5 Bb4 A4 | A4 D5 F5 A5 G5 F5 E5 D5 | Eb5 G5 Bb5 G5 F5 Eb5 D5 C5 | C#5 E5 A5 E5 C#5 A4 G4 E4",
        [Flute] = "?Bb4:8 | ?A4:8 | ?G4:8 | ?A4:4 ?C#5:4",
        [Harp] = $"{GmHarp} | {DmHarp} | {EbHarp} | {AHarp}",
        [Horns] = "?G2+D3:8 | ?D3+A3:8 | ?Eb3+Bb3:8 | ?E3+A3:8",
        [Bass] = "G1:8 | D2:8 | Eb2:8 | A1:4 E1:4",
        [Drum] = $"{Heartbeat} | {Heartbeat} | D2 ?D2 r:2 D2 ?D2 r:2 | D2 ?D2 r:2 D2 ?D2 D2 ?D2",
        [Block] = Drips,
    };

    public static readonly Sound Music = new Score(
        "catacomb tune",
        new Metre(BeatsPerMinute: 72, BeatsPerBar: 4, StepsPerBeat: 2),
        Descent, Echoes, Deep)
    {
        Peak = 0.34f,
        Reverb = new Reverb(Wet: 0.45f, Seconds: 2.6f),
    }.ToSound();
}
