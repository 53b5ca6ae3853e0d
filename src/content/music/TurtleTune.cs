namespace Zelvor.Content;

/// <summary>The old turtle's theme: a slow lullaby in C minor rocking on the bog, a reed over rippling harp, and then fireflies of bells about the drowned shrine.</summary>
public static class TurtleTune
{
    // The bog's slow pulse, and a frog that answers it every other bar.
    private const string Pulse = "D2:4 ?A2:2 ?A2:2";
    private const string Frog = "r:5 ?G4 ?G4 r | r:8";

    private static readonly Part
        Reed = new("reed", Instruments.Reed, Level: 0.4f, Pan: -0.15f),
        Harp = new("harp", Instruments.Harp, Level: 0.34f, Pan: 0.35f),
        Bells = new("bells", Instruments.Bell, Level: 0.36f, Pan: 0.25f),
        Marimba = new("marimba", Instruments.Marimba, Level: 0.34f, Pan: -0.35f),
        Horns = new("horns", Instruments.Horn, Level: 0.14f, Pan: -0.1f),
        Bass = new("bass", Instruments.Bass, Level: 0.56f),
        Drum = new("drum", Instruments.HandDrum, Level: 0.38f),
        Croak = new("frog", Instruments.WoodBlock, Level: 0.16f, Pan: 0.5f);

    // Cm | Ab | Eb | Bb | Cm | Fm | G | G: the turtle's memory, sung low and slow on the reed.
    private static readonly Section Mire = new("mire", bars: 8)
    {
        [Reed] = "G4:3 Ab4 G4:2 Eb4:2 | C5:4 Bb4:2 Ab4:2 | G4:3 F4 Eb4:2 G4:2 | F4:6 r:2 | Eb5:3 D5 C5:2 G4:2 | Ab4:3 C5 F5:2 Eb5:2 | D5:3 C5 B4:2 D5:2 | B4:6 r:2",
        [Harp] = """
            C3 G3 C4 Eb4 G4 Eb4 C4 G3 | Ab2 Eb3 Ab3 C4 Eb4 C4 Ab3 Eb3 | Eb3 Bb3 Eb4 G4 Bb4 G4 Eb4 Bb3 | Bb2 F3 Bb3 D4 F4 D4 Bb3 F3 |
            C3 G3 C4 Eb4 G4 Eb4 C4 G3 | F2 C3 F3 Ab3 C4 Ab3 F3 C3 | G2 D3 G3 B3 D4 B3 G3 D3 | G2 D3 G3 B3 D4 B3 G3 D3
            """,
        [Bass] = "C2:6 G1:2 | Ab1:6 Eb2:2 | Eb2:6 Bb1:2 | Bb1:6 F1:2 | C2:6 G1:2 | F1:6 C2:2 | G1:6 D2:2 | G1:8",
        [Drum] = Pulse,
        [Croak] = Frog,
    };

    // Ab | Eb | Fm | Cm | Ab | Bb | G | G: fireflies about the shrine, bells over a marimba and low horns, and back down into the mire.
    private static readonly Section Lanterns = new("lanterns", bars: 8)
    {
        [Bells] = "Eb5:4 C5:4 | Bb4:4 G4:4 | Ab4:4 C5:4 | G4:8 | Ab4:2 C5:2 Eb5:4 | D5:2 F5:2 Bb4:4 | B4:4 D5:4 | G5:8",
        [Marimba] = """
            Ab4 C5 Eb5 C5 Ab4 C5 Eb5 C5 | G4 Bb4 Eb5 Bb4 G4 Bb4 Eb5 Bb4 | F4 Ab4 C5 Ab4 F4 Ab4 C5 Ab4 | Eb4 G4 C5 G4 Eb4 G4 C5 G4 |
            Ab4 C5 Eb5 C5 Ab4 C5 Eb5 C5 | F4 Bb4 D5 Bb4 F4 Bb4 D5 Bb4 | G4 B4 D5 B4 G4 B4 D5 B4 | G4 B4 D5 B4 F4 D4 B3 D4
            """,
        [Horns] = "Ab2+C3+Eb3:8 | Eb3+G3+Bb3:8 | F3+Ab3+C4:8 | C3+Eb3+G3:8 | Ab2+C3+Eb3:8 | Bb2+D3+F3:8 | G2+B2+D3:8 | G2+B2+D3+F3:8",
        [Bass] = "Ab1:8 | Eb2:8 | F1:8 | C2:8 | Ab1:8 | Bb1:8 | G1:8 | G1:4 D2:2 B1:2",
        [Drum] = Pulse,
    };

    public static readonly Sound Music = new Score(
        "old turtle tune",
        new Metre(BeatsPerMinute: 60, BeatsPerBar: 4, StepsPerBeat: 2),
        Mire, Lanterns)
    {
        Peak = 0.32f,
        Reverb = new Reverb(Wet: 0.4f, Seconds: 2.4f),
    }.ToSound();
}
