namespace Zelvor.Content;

/// <summary>The fight tunes: a boss's arena in E minor, driving and grim, and the potato's challenge arena, the same hurry made cheeky.</summary>
public static class BossTune
{
    // The war drums: booms on one, three and the and of three, raps on two and four.
    private const string March = "D2 ?D2 D3 ?D2 D2 D2 D3 ?D3";
    private const string Charge = "D2 ?D2 D3 ?D2 D2 ?D3 D3:0.5 D3:0.5 D3:0.5 D3:0.5";
    private const string Pulse = "D2:2 ?D2:2 D2:2 ?D2:2";
    private const string Rattle = "x:0.5 ?x:0.5 ?x:0.5 ?x:0.5 x:0.5 ?x:0.5 ?x:0.5 ?x:0.5 x:0.5 ?x:0.5 ?x:0.5 ?x:0.5 x:0.5 ?x:0.5 ?x:0.5 ?x:0.5";

    // The arena's chords: Em | C | D | B, and the darker F that leans on E in the lull.
    private const string Em = "E3+B3+E4", C = "E3+G3+C4", D = "F#3+A3+D4", B = "F#3+B3+D#4", Am = "E3+A3+C4", F = "F3+A3+C4";

    /// <summary>The low string's gallop under the whole fight: a note and two quick ones, with a leap up an octave or a fifth.</summary>
    private static string Drive(string low, string high) =>
        $"{low} {low}:0.5 {low}:0.5 {high} {low}:0.5 {low}:0.5 {low} {low}:0.5 {low}:0.5 {high} {low}";

    /// <summary>The horns bark on one and just before three, and once more on four.</summary>
    private static string Stab(string chord) => $"!{chord} r:2 {chord}:0.5 r:0.5 r:2 ?{chord} r";

    /// <summary>A chord of three picked up and down in quavers.</summary>
    private static string Broken(string chord) => chord.Split('+') is [var low, var middle, var high]
        ? $"{low} {middle} {high} {middle} {low} {middle} {high} {middle}"
        : throw new FormatException($"{chord} is not three notes");

    private static readonly BlownInstrument StabbingHorn = Instruments.Horn with { AttackSeconds = 0.02f, ReleaseSeconds = 0.14f };

    private static readonly Part
        Flute = new("flute", Instruments.Flute, Level: 0.36f, Pan: 0.15f),
        Reed = new("reed", Instruments.Reed, Level: 0.36f, Pan: -0.15f),
        Stabs = new("stabs", StabbingHorn, Level: 0.2f, Pan: -0.35f),
        Horns = new("horns", Instruments.Horn, Level: 0.24f, Pan: 0.35f),
        Lute = new("lute", Instruments.Lute, Level: 0.24f, Pan: 0.5f),
        Bass = new("bass", Instruments.Bass, Level: 0.45f),
        Bells = new("bells", Instruments.Bell, Level: 0.2f, Pan: 0.4f),
        Drum = new("drum", Instruments.HandDrum, Level: 0.44f, Pan: -0.05f),
        Toms = new("toms", Instruments.HandDrum, Level: 0.3f, Pan: 0.3f),
        Shaker = new("shaker", Instruments.Shaker, Level: 0.12f, Pan: -0.45f);

    private static readonly string ArenaBass = $"{Drive("E2", "E3")} | {Drive("C2", "C3")} | {Drive("D2", "D3")} | {Drive("B1", "B2")}";
    private static readonly string ArenaStabs = $"{Stab(Em)} | {Stab(C)} | {Stab(D)} | {Stab(B)}";
    private static readonly string ArenaRiff = $"{Drive("E3", "B3")} | {Drive("E3", "C4")} | {Drive("D3", "A3")} | {Drive("D#3", "B3")}";
    private static readonly string ArenaHorns = $"?{Em}:8 | ?{C}:8 | ?{D}:8 | ?{B}:8";

    // Em | C | D | B: the beast's riff, the bass and horns hammering together while the drums gather.
    private static readonly Section Riff = new("riff", bars: 4)
    {
        [Bass] = ArenaBass,
        [Lute] = ArenaRiff,
        [Stabs] = ArenaStabs,
        [Horns] = ArenaHorns,
        [Drum] = $"{Pulse} | {Pulse} | {March} | {Charge}",
        [Toms] = "r:8 | r:8 | r:8 | r:4 G3 G3 A3:0.5 A3:0.5 B3",
        [Bells] = "?E5:8 | r:8 | ?E5:8 | r:8",
    };

    // Em | C | D | B | Em | C | Am | B: the reed takes up the hero's call, and each line reaches higher than the last.
    private static readonly Section Battle = new("battle", bars: 8)
    {
        [Reed] = """
            E5:3 F#5 G5:2 B5:2 | A5:3 G5 E5:4 | F#5:3 G5 A5:2 D6:2 | B5:3 A5 F#5:2 D#5:2 |
            E5:3 F#5 G5:2 B5:2 | C6:3 B5 G5:2 E6:2 | E6:3 D6 C6:2 A5:2 | B5:4 F#5:2 D#5:2
            """,
        [Bass] = $"{ArenaBass} | {Drive("E2", "E3")} | {Drive("C2", "C3")} | {Drive("A1", "A2")} | {Drive("B1", "B2")}",
        [Stabs] = $"{ArenaStabs} | {Stab(Em)} | {Stab(C)} | {Stab(Am)} | {Stab(B)}",
        [Horns] = $"{ArenaHorns} | ?{Em}:8 | ?{C}:8 | ?{Am}:8 | ?{B}:8",
        [Drum] = $"{March} | {March} | {March} | {Charge}",
        [Shaker] = Rattle,
    };

    // Am | Em | C | D | Am | Em | C | B: the flute climbs over the lute, up to the top of its breath.
    private static readonly Section Clash = new("clash", bars: 8)
    {
        [Flute] = """
            A5:2 C6:2 E6:3 D6 | B5:2 G5:2 E5:4 | C6:2 E6:2 G6:3 E6 | F#6:4 D6:2 A5:2 |
            A5:2 C6:2 E6:3 F#6 | G6:3 F#6 E6:2 B5:2 | C6 D6 E6 G6 E6:2 C6:2 | B5:6 r:2
            """,
        [Reed] = "?C5:8 | ?B4:8 | ?E5:8 | ?D5:8 | ?C5:8 | ?B4:8 | ?G5:8 | ?F#5:4 ?D#5:4",
        [Lute] = $"{Broken("A3+C4+E4")} | {Broken(Em)} | {Broken("C4+E4+G4")} | {Broken("D4+F#4+A4")} | {Broken("A3+C4+E4")} | {Broken(Em)} | {Broken("C4+E4+G4")} | {Broken("B3+D#4+F#4")}",
        [Bass] = $"{Drive("A1", "A2")} | {Drive("E2", "E3")} | {Drive("C2", "C3")} | {Drive("D2", "D3")} | {Drive("A1", "A2")} | {Drive("E2", "E3")} | {Drive("C2", "C3")} | {Drive("B1", "B2")}",
        [Stabs] = $"{Stab(Am)} | {Stab(Em)} | {Stab(C)} | {Stab(D)} | {Stab(Am)} | {Stab(Em)} | {Stab(C)} | {Stab(B)}",
        [Horns] = $"?{Am}:8 | ?{Em}:8 | ?{C}:8 | ?{D}:8 | ?{Am}:8 | ?{Em}:8 | ?{C}:8 | ?{B}:8",
        [Drum] = $"{March} | {March} | {March} | {Charge}",
        [Shaker] = Rattle,
    };

    // Em | F | Em | F | C | B | C | B: the beast circles; the drums sink to a pulse, a bell tolls, and the horns hold their breath.
    private static readonly Section Lull = new("lull", bars: 8)
    {
        [Reed] = """
            E4:4 F4:2 G4:2 | A4:6 G4 F4 | E4:4 B4:2 C5:2 | A4:6 G4 F4 |
            G4:4 C5:2 E5:2 | D#5:6 B4:2 | E5:4 G5:2 F#5 E5 | D#5:4 F#5:2 B5:2
            """,
        [Horns] = $"?{Em}:8 | ?{F}:8 | ?{Em}:8 | ?{F}:8 | ?{C}:8 | ?{B}:8 | ?{C}:8 | ?{B}:8",
        [Bass] = "E2 ?E2 E2 ?E2 E2 ?E2 E2 ?E2 | F2 ?F2 F2 ?F2 F2 ?F2 F2 ?F2 | E2 ?E2 E2 ?E2 E2 ?E2 E2 ?E2 | F2 ?F2 F2 ?F2 F2 ?F2 F2 ?F2 | C2 ?C2 C2 ?C2 C2 ?C2 C2 ?C2 | B1 ?B1 B1 ?B1 B1 ?B1 B1 ?B1 | C2 ?C2 C2 ?C2 C2 ?C2 C2 ?C2 | B1 ?B1 B1 ?B1 B1 ?B1 D#2 F#2",
        [Bells] = "?E5:8 | r:8 | ?E5:8 | r:8 | ?C5:8 | ?B4:8 | ?C5:8 | ?B4:8",
        [Drum] = $"{Pulse} | {Pulse} | {Pulse} | {Pulse} | {Pulse} | {Pulse} | {March} | {Charge}",
        [Toms] = "r:8 | r:8 | r:8 | r:8 | r:8 | r:8 | r:8 | G3 r G3 r A3 A3 B3 B3",
    };

    // Em | C | D | B | Em | C | Am | B: the call again on flute and reed together, an octave apart, over the whole band.
    private static readonly Section Rally = new("rally", bars: 8)
    {
        [Flute] = """
            E6:3 F#6 G6:2 B5:2 | A5:3 G5 E5:4 | F#5:3 G5 A5:2 D6:2 | B5:3 A5 F#5:2 D#6:2 |
            E6:3 F#6 G6:2 B5:2 | C6:3 B5 G5:2 E6:2 | E6:3 D6 C6:2 A5:2 | B5:4 F#5:2 D#5:2
            """,
        [Reed] = """
            E5:3 F#5 G5:2 B4:2 | A4:3 G4 E4:4 | F#4:3 G4 A4:2 D5:2 | B4:3 A4 F#4:2 D#5:2 |
            E5:3 F#5 G5:2 B4:2 | C5:3 B4 G4:2 E5:2 | E5:3 D5 C5:2 A4:2 | B4:4 F#4:2 D#4:2
            """,
        [Lute] = $"{Broken(Em)} | {Broken("C4+E4+G4")} | {Broken("D4+F#4+A4")} | {Broken("B3+D#4+F#4")} | {Broken(Em)} | {Broken("C4+E4+G4")} | {Broken("A3+C4+E4")} | {Broken("B3+D#4+F#4")}",
        [Bass] = $"{ArenaBass} | {Drive("E2", "E3")} | {Drive("C2", "C3")} | {Drive("A1", "A2")} | {Drive("B1", "B2")}",
        [Stabs] = $"{ArenaStabs} | {Stab(Em)} | {Stab(C)} | {Stab(Am)} | {Stab(B)}",
        [Drum] = $"{March} | {March} | {March} | {Charge}",
        [Shaker] = Rattle,
    };

    // Em | C | D | B: the riff once more, the reed creeping up under it, and the toms rolling it back round to the start.
    private static readonly Section Turn = new("turn", bars: 4)
    {
        [Reed] = "B4:6 C5 B4 | C5:6 D5 C5 | D5:6 E5 D5 | D#5:4 F#5:2 B5:2",
        [Bass] = ArenaBass,
        [Stabs] = ArenaStabs,
        [Lute] = ArenaRiff,
        [Horns] = ArenaHorns,
        [Drum] = $"{March} | {March} | {March} | {Charge}",
        [Toms] = "r:8 | r:4 G3 r G3 G3 | r:8 | G3 G3 A3 A3 B3:0.5 B3:0.5 B3:0.5 B3:0.5 D4 D4",
        [Shaker] = Rattle,
    };

    public static readonly Sound Forest = new Score(
        "boss tune",
        new Metre(BeatsPerMinute: 150, BeatsPerBar: 4, StepsPerBeat: 2),
        Riff, Battle, Clash, Lull, Rally, Turn)
    {
        Peak = 0.34f,
        Reverb = new Reverb(Wet: 0.25f, Seconds: 1.1f),
    }.ToSound();

    // The potato's gallop: a clop and two quick ones on every beat.
    private const string Clop = "x ?x:0.5 ?x:0.5 x ?x:0.5 ?x:0.5 x ?x:0.5 ?x:0.5 x ?x:0.5 ?x:0.5";
    private const string Hoof = "D2 ?D3:0.5 ?D3:0.5 D3 ?D3:0.5 ?D3:0.5 D2 ?D3:0.5 ?D3:0.5 D3 D3";

    private const string SquabbleTune = """
        A4 C5 E5 r D#5 E5 A5 r | G#5 r E5 r B4 C5 D5 r | A4 C5 E5 r D#5 E5 C6 r | B5 A5 G#5 F#5 E5 r E4 r |
        F5 r D5 r A4 r D5 F5 | E5 r C5 r A4 r C5 E5 | D5 C5 B4 A4 G#4 B4 E5 D5 | C5 B4 A4:0.5 G#4:0.5 A4 r A5 r A4
        """;

    /// <summary>The marimba on the offbeats, the pah to the bass's oom.</summary>
    private static string Pah(string chord) => $"r {chord} r ?{chord} r {chord} r ?{chord}";

    private static string Oom(string root, string fifth) => $"{root} r {fifth} r {root} r {fifth} r";

    /// <summary>Bites off every note a step long, so the reed spits it out and lets go.</summary>
    private static string Snipped(string line) => string.Join(' ', line
        .Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
        .Select(word => word is "r" or "|" || word.Contains(':') ? word : $"{word}:{Bitten} r:{Let}"));

    /// <summary>The share of its step that a snipped note sounds for, and the hush after it.</summary>
    private const string Bitten = "0.55", Let = "0.45";

    private static readonly BlownInstrument ClippedReed = Instruments.Reed with { AttackSeconds = 0.012f, ReleaseSeconds = 0.03f };

    private static readonly Part
        Pipe = new("pipe", Instruments.Flute, Level: 0.34f, Pan: 0.2f),
        Snippy = new("snippy reed", ClippedReed, Level: 0.4f, Pan: -0.15f),
        Honks = new("honks", StabbingHorn, Level: 0.22f, Pan: -0.4f),
        Marimba = new("marimba", Instruments.Marimba, Level: 0.4f, Pan: 0.35f),
        Runs = new("runs", Instruments.Marimba, Level: 0.36f, Pan: -0.3f),
        Plonk = new("plonk", Instruments.Bass, Level: 0.45f),
        Hooves = new("hooves", Instruments.HandDrum, Level: 0.42f, Pan: -0.05f),
        Block = new("block", Instruments.WoodBlock, Level: 0.2f, Pan: 0.5f);

    private static readonly string StampPah = $"{Pah("C4+E4+A4")} | {Pah("B3+E4+G#4")} | {Pah("C4+E4+A4")} | {Pah("B3+E4+G#4")}";
    private static readonly string StampOom = $"{Oom("A1", "E2")} | {Oom("E2", "B1")} | {Oom("A1", "E2")} | {Oom("E2", "B1")}";

    private static readonly string SquabblePah =
        $"{StampPah} | {Pah("D4+F4+A4")} | {Pah("C4+E4+A4")} | {Pah("B3+E4+G#4")} | {Pah("C4+E4+A4")}";

    private static readonly string SquabbleOom =
        $"{StampOom} | {Oom("D2", "A1")} | {Oom("A1", "E2")} | {Oom("E2", "B1")} | {Oom("A1", "E2")}";

    // Am | E | Am | E: the potato stamps in, honking, at a gallop.
    private static readonly Section Stamp = new("stamp", bars: 4)
    {
        [Honks] = "!A3+E4 r:3 A3+E4 r A3+E4 r | !G#3+E4 r:3 G#3+E4 r G#3+E4 r | !A3+E4 r:3 A3+E4 r A3+E4 r | !G#3+E4 r G#3+E4 r G#3+D4 r B3+E4 r",
        [Marimba] = StampPah,
        [Plonk] = StampOom,
        [Hooves] = $"D2 r:3 D2 r:3 | D2 r:3 D2 r D3 D3 | {Hoof} | {Hoof}",
        [Block] = $"r:8 | r:8 | {Clop} | {Clop}",
    };

    // Am | E | Am | E | Dm | Am | E | Am: the reed picks the quarrel in short sharp notes, and sneers a half step under each.
    private static readonly Section Squabble = new("squabble", bars: 8)
    {
        [Snippy] = Snipped(SquabbleTune),
        [Marimba] = SquabblePah,
        [Plonk] = SquabbleOom,
        [Hooves] = Hoof,
        [Block] = Clop,
    };

    // C | G | Am | E | F | C | Dm | E: a tantrum in the relative major, the flute singing its taunt over running marimba.
    private static readonly Section Tantrum = new("tantrum", bars: 8)
    {
        [Pipe] = """
            G5:2 E5 A5 G5:2 E5:2 | D5 G5 B5 G5 D6:2 B5:2 | C6:2 A5 E6 C6:2 A5:2 | B5 G#5 E5 G#5 B5:2 r:2 |
            A5:2 F5 C6 A5:2 F5:2 | G5:2 E5 C6 G5:2 E5:2 | F5 A5 D6 A5 F5 D5 A4 D5 | B4 D5 E5 G#5 B5:2 E5:2
            """,
        [Runs] = """
            C4 E4 G4 E4 C5 G4 E4 G4 | B3 D4 G4 D4 B4 G4 D4 G4 | A3 C4 E4 C4 A4 E4 C4 E4 | G#3 B3 E4 B3 G#4 E4 B3 E4 |
            A3 C4 F4 C4 A4 F4 C4 F4 | G3 C4 E4 C4 G4 E4 C4 E4 | A3 D4 F4 D4 A4 F4 D4 F4 | G#3 B3 E4 B3 G#4 E4 D4 B3
            """,
        [Honks] = "r:2 ?C4+G4 r:5 | r:2 ?B3+G4 r:5 | r:2 ?C4+A4 r:5 | r:2 ?B3+G#4 r G#3+E4 r:3 | r:2 ?C4+A4 r:5 | r:2 ?C4+G4 r:5 | r:2 ?D4+A4 r:5 | !B3+E4 r B3+E4 r B3+D4 r:3",
        [Plonk] = $"{Oom("C2", "G1")} | {Oom("G1", "D2")} | {Oom("A1", "E2")} | {Oom("E2", "B1")} | {Oom("F1", "C2")} | {Oom("C2", "G1")} | {Oom("D2", "A1")} | E2 r B1 r E2 r G#1 r",
        [Hooves] = Hoof,
        [Block] = Clop,
    };

    // The quarrel again, the flute snapping back an octave over the reed, and the gallop kicking round to the stamp.
    private static readonly Section Scuffle = new("scuffle", bars: 8)
    {
        [Snippy] = Snipped(SquabbleTune),
        [Pipe] = """
            r:2 E6 r D#6 E6 A6 r | r:8 | r:2 E6 r D#6 E6 C6 r | B5 A5 G#5 F#5 E5 r:3 |
            F5 r D5 r A4 r D5 F5 | E5 r C5 r A4 r C5 E5 | D5 C5 B4 A4 G#4 B4 E5 D5 | C5 B4 A4 r B4 C5 D5 D#5
            """,
        [Marimba] = SquabblePah,
        [Plonk] = SquabbleOom,
        [Hooves] = $"{Hoof} | {Hoof} | {Hoof} | {Hoof} | {Hoof} | {Hoof} | {Hoof} | D2 D3:0.5 D3:0.5 D2 D3:0.5 D3:0.5 D3 D3 D3:0.5 D3:0.5 D3:0.5 D3:0.5",
        [Block] = Clop,
    };

    // F | Dm | B7 | E: both pipes scurry up together, the marimba tumbles down, and the potato stamps in again.
    private static readonly Section Scramble = new("scramble", bars: 4)
    {
        [Snippy] = Snipped("A4 r C5 r F5 r A5 r | F5 r D5 r A4 r D5 F5 | D#5 r F#5 r A5 r B5 r | G#5 F#5 E5 D5 B4 r E5 r"),
        [Pipe] = "?A5:4 C6:4 | ?A5:4 F5:4 | ?F#5:4 A5:4 | B5:4 G#5:2 r:2",
        [Runs] = "A5 F5 C5 A4 F4 C4 A3 C4 | A5 F5 D5 A4 F4 D4 A3 D4 | A5 F#5 D#5 B4 A4 F#4 D#4 B3 | B4 G#4 E4 D4 B3 G#3 E3 r",
        [Honks] = "!C4+F4 r:3 C4+F4 r C4+F4 r | !D4+F4 r:3 D4+F4 r D4+F4 r | !D#4+A4 r:3 D#4+A4 r D#4+A4 r | !D4+G#4 r D4+G#4 r D4+G#4 r D4+G#4 r",
        [Plonk] = $"{Oom("F1", "C2")} | {Oom("D2", "A1")} | {Oom("B1", "F#2")} | E2 E2 r E2 r E2 B1 G#1",
        [Hooves] = $"{Hoof} | {Hoof} | {Hoof} | D2 D2 D3 D3 D3:0.5 D3:0.5 D3:0.5 D3:0.5 D3 D3",
        [Block] = $"{Clop} | {Clop} | {Clop} | x x x x x:0.5 x:0.5 x:0.5 x:0.5 x ?x",
    };

    public static readonly Sound Challenge = new Score(
        "challenge tune",
        new Metre(BeatsPerMinute: 160, BeatsPerBar: 4, StepsPerBeat: 2),
        Stamp, Squabble, Tantrum, Scuffle, Scramble)
    {
        Peak = 0.34f,
        Reverb = new Reverb(Wet: 0.22f, Seconds: 0.9f),
    }.ToSound();
}
