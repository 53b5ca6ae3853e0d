using System.Globalization;

namespace Zelvor.Engine;

/// <summary>Reads a line of music written as text.</summary>
/// <remarks><code>
/// D5 F#4 Bb3    notes, one step long        D3+A3+F#4    a chord
/// D5:3 E5:0.5   lengths in steps            !D5  ?D5     accented, soft
/// r r:2         rests                       x            a stroke with no pitch
/// ~ ~:2         a tie: the last note goes on, across a bar line if need be
/// |             goes between bars, each of which must add up
/// </code></remarks>
internal static class Notation
{
    private const float Accented = 1.35f, Soft = 0.6f;

    /// <summary>Lets three notes of 0.33 or 0.67 pass for a triplet.</summary>
    private const float StepTolerance = 0.025f;

    /// <param name="place">Leads the message of any error.</param>
    public static IEnumerable<Note> Read(string line, int bars, int stepsPerBar, string place)
    {
        var written = line.Split('|');
        if (bars % written.Length != 0)
            throw new FormatException($"{place}: {written.Length} bars do not fill {bars}");

        List<Note> notes = [];
        for (var bar = 0; bar < bars; bar++)
        {
            try
            {
                ReadBar(written[bar % written.Length], bar * stepsPerBar, stepsPerBar, notes);
            }
            catch (FormatException fault)
            {
                throw new FormatException($"{place}, bar {bar + 1}: {fault.Message}", fault);
            }
        }

        return notes;
    }

    private static void ReadBar(string bar, int firstStep, int stepsPerBar, List<Note> notes)
    {
        var filled = 0f;
        foreach (var word in bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var (symbol, steps) = word.Split(':', 2) is [var head, var length] ? (head, ReadSteps(length)) : (word, 1);
            if (symbol != "~")
                notes.Add(ReadNote(symbol, firstStep + filled, steps));
            else if (notes is [.., { Pitches.Length: > 0 } held])
                notes[^1] = held with { Steps = held.Steps + steps };
            else
                throw new FormatException("a tie follows no note");

            filled += steps;
        }

        if (MathF.Abs(filled - stepsPerBar) > StepTolerance)
            throw new FormatException(FormattableString.Invariant($"{filled} steps where {stepsPerBar} belong"));
    }

    private static float ReadSteps(string length) =>
        float.TryParse(length, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var steps) && steps > 0
            ? steps
            : throw new FormatException($"'{length}' is not a length");

    private static Note ReadNote(string symbol, float step, float steps)
    {
        var (force, names) = symbol switch
        {
            ['!', .. var rest] => (Accented, rest),
            ['?', .. var rest] => (Soft, rest),
            _ => (1, symbol),
        };
        float[] pitches = names switch
        {
            "r" => [],
            "x" => [Pitch.ConcertA],
            _ => [.. names.Split('+').Select(Pitch.Hertz)],
        };
        return new Note(pitches, step, steps, force);
    }
}
