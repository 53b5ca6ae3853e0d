namespace Zelvor.Content;

/// <summary>The swamp's tune: a lazy shuffle in E, a twelve-bar blues on the reed, with frogs croaking under a flute that wanders off.</summary>
public static class SwampTune
{
    // Each beat falls long and short, as a heavy foot drags through mud.
    private const string Shuffle = "D2:2 ?D3 D3:2 ?D3 D2:2 ?D3 D3:2 ?D3";
    private const string Brush = "x:2 ?x x:2 ?x x:2 ?x x:2 ?x";

    // Two croaks, and then a long wait for the answer.
    private const string Croaks = "?E3:0.5 ?E3:0.5 r:11 | r:8 ?B2:0.5 ?B2:0.5 r:3";

    private const string WalkE = "E2:2 G#2 B2:2 C#3 D3:2 C#3 B2:2 G#2";
    private const string WalkA = "A1:2 C#2 E2:2 F#2 G2:2 F#2 E2:2 C#2";
    private const string WalkB = "B1:2 D#2 F#2:2 G#2 A2:2 G#2 F#2:2 D#2";

    private const string CompE = "r:2 ?E3+G#3+D4 r:2 E3+G#3+D4 r:2 ?E3+G#3+D4 r:2 E3+G#3+D4";
    private const string CompA = "r:2 ?E3+G3+C#4 r:2 E3+G3+C#4 r:2 ?E3+G3+C#4 r:2 E3+G3+C#4";
    private const string CompB = "r:2 ?D#3+A3+B3 r:2 D#3+A3+B3 r:2 ?D#3+A3+B3 r:2 D#3+A3+B3";

    private const string PadE = "?E3+B3+D4:12", PadA = "?E3+A3+C#4:12", PadB = "?D#3+A3+B3:12";

    private static readonly Part
        Reed = new("reed", Instruments.Reed, Level: 0.4f, Pan: 0.15f),
        Frogs = new("frogs", Instruments.Reed, Level: 0.3f, Pan: -0.6f),
        Flute = new("flute", Instruments.Flute, Level: 0.36f, Pan: 0.25f),
        Horns = new("horns", Instruments.Horn, Level: 0.2f, Pan: -0.3f),
        Lute = new("lute", Instruments.Lute, Level: 0.3f, Pan: 0.45f, StrumSeconds: 0.015f),
        Bass = new("bass", Instruments.Bass, Level: 0.5f),
        Marimba = new("marimba", Instruments.Marimba, Level: 0.4f, Pan: -0.35f),
        Drum = new("drum", Instruments.HandDrum, Level: 0.42f, Pan: -0.1f),
        Shaker = new("shaker", Instruments.Shaker, Level: 0.15f, Pan: 0.5f),
        Block = new("block", Instruments.WoodBlock, Level: 0.16f, Pan: 0.55f);

    // E7, four bars: the band drags itself in, and the frogs have their say.
    private static readonly Section Mud = new("mud", bars: 4)
    {
        [Bass] = WalkE,
        [Lute] = CompE,
        [Horns] = PadE,
        [Frogs] = Croaks,
        [Drum] = Shuffle,
        [Shaker] = Brush,
        [Block] = "r:9 ?x r:2 | r:12",
    };

    // The blues: E7 | A7 | E7 | E7 | A7 | A7 | E7 | E7 | B7 | A7 | E7 | B7, the reed taking its time over each line.
    private static readonly Section Blues = new("blues", bars: 12)
    {
        [Reed] = """
            r:3 G4:2 A4 B4:3 G4:2 E4 | D5:2 C#5 A4:6 r:3 | r:3 E5:2 D5 B4:2 A4 G4:2 E4 | Bb4:2 B4 G4:6 r:3 |
            r:3 C#5:2 E5 G5:3 E5:2 C#5 | D5:2 C#5 A4:6 r:3 | r:3 B4:2 D5 E5:3 D5:2 B4 | G4:2 A4 E4:6 r:3 |
            F#5:3 D#5:2 B4 A5:3 F#5:2 D#5 | E5:3 C#5:2 A4 G5:3 E5:2 C#5 | B4:2 G4 E4:3 G4:2 A4 Bb4:2 B4 | D#5:6 F#4:3 r:3
            """,
        [Bass] = $"{WalkE} | {WalkA} | {WalkE} | {WalkE} | {WalkA} | {WalkA} | {WalkE} | {WalkE} | {WalkB} | {WalkA} | {WalkE} | {WalkB}",
        [Lute] = $"{CompE} | {CompA} | {CompE} | {CompE} | {CompA} | {CompA} | {CompE} | {CompE} | {CompB} | {CompA} | {CompE} | {CompB}",
        [Horns] = $"{PadE} | {PadA} | {PadE} | {PadE} | {PadA} | {PadA} | {PadE} | {PadE} | {PadB} | {PadA} | {PadE} | {PadB}",
        [Frogs] = Croaks,
        [Drum] = Shuffle,
        [Shaker] = Brush,
    };

    // A7 | A7 | E7 | E7 | B7 | A7 | E7 | B7: the flute wanders off among the roots, over the marimba's lazy chords.
    private static readonly Section Bayou = new("bayou", bars: 8)
    {
        [Flute] = """
            E5:3 G5:2 A5 G5:3 E5:2 C#5 | D5:2 E5 C#5:9 | r:3 B5:2 G5 E5:3 D5:2 B4 | D5:2 E5 G5:6 r:3 |
            F#5:3 A5:2 B5 A5:3 F#5:2 D#5 | E5:3 G5:2 A5 C#6:3 A5:2 G5 | E5:2 G5 B5:3 A5:2 G5 E5:2 D5 | B4:6 D#5:3 F#5:3
            """,
        [Marimba] = $"{CompA} | {CompA} | {CompE} | {CompE} | {CompB} | {CompA} | {CompE} | {CompB}",
        [Bass] = $"{WalkA} | {WalkA} | {WalkE} | {WalkE} | {WalkB} | {WalkA} | {WalkE} | {WalkB}",
        [Horns] = $"{PadA} | {PadA} | {PadE} | {PadE} | {PadB} | {PadA} | {PadE} | {PadB}",
        [Frogs] = Croaks,
        [Drum] = Shuffle,
        [Block] = "r:2 ?x r:9",
    };

    public static readonly Sound Music = new Score(
        "swamp tune",
        new Metre(BeatsPerMinute: 84, BeatsPerBar: 4, StepsPerBeat: 3),
        Mud, Blues, Bayou)
    {
        Peak = 0.34f,
        Reverb = new Reverb(Wet: 0.25f, Seconds: 1.4f),
    }.ToSound();
}
