namespace Zelvor.Engine;

/// <summary>A stretch of a tune, with a line of <see cref="Notation"/> for each part that plays in it.</summary>
public sealed class Section(string name, int bars)
{
    private readonly List<(Part Part, string Line)> lines = [];

    internal int Bars => bars;

    /// <summary>A part's line. One that is shorter than the section is repeated, and must fit a whole number of times.</summary>
    public string this[Part part]
    {
        init => lines.Add((part, value));
    }

    internal IEnumerable<(Part Part, Note Note)> Read(Metre metre, int firstBar) =>
        from entry in lines
        from note in Notation.Read(entry.Line, bars, metre.StepsPerBar, place: $"{name}, {entry.Part.Name}")
        select (entry.Part, note with { Step = note.Step + firstBar * metre.StepsPerBar });
}
