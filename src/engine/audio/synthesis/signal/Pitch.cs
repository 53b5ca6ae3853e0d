namespace Zelvor.Engine;

/// <summary>Turns note names such as A4, F#3 and Bb5 into frequencies.</summary>
internal static class Pitch
{
    public const float ConcertA = 440;

    private const string Octave = "C.D.EF.G.A.B";
    private const int ConcertASemitones = 4 * 12 + 9;

    /// <summary>The ratio of two frequencies so many semitones apart.</summary>
    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave.Length);

    public static float Hertz(string name)
    {
        if (name is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '8'])
            throw new FormatException($"'{name}' is not a note");

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return ConcertA * Ratio((name[^1] - '0') * Octave.Length + Octave.IndexOf(name[0]) + accidental - ConcertASemitones);
    }
}
