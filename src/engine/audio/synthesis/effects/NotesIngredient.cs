namespace Zelvor.Engine;

/// <summary>A run of notes on an instrument, each left to ring until the ingredient ends.</summary>
internal sealed record NotesIngredient : Ingredient
{
    private readonly Instrument instrument;
    private readonly string names;
    private readonly float every;

    public NotesIngredient(float seconds, Instrument instrument, string names, float every)
        : base(seconds)
    {
        (this.instrument, this.names, this.every) = (instrument, names, every);

        // The instrument shapes its own notes, which only need bringing to a close.
        Envelope = new Envelope(RiseSeconds: 0, FadeSeconds: seconds / 2);
    }

    private protected override void Generate(Span<float> samples, Take take)
    {
        foreach (var (i, name) in names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            var rest = samples[Math.Min(Signal.Count(i * every), samples.Length)..];
            if (rest.IsEmpty)
                throw new FormatException($"{name} starts after its run of notes has ended");

            var note = instrument.Play(Pitch.Hertz(name) * take.Pitch, rest.Length * Signal.SampleSeconds, take.Seed + i);
            Signal.Mix(note.AsSpan(0, rest.Length), rest, 0, 1);
        }
    }
}
