namespace Zelvor.Engine;

/// <summary>A tune: its sections in the order they are played, performed in stereo as a seamless loop.</summary>
public sealed class Score(string name, Metre metre, params IReadOnlyList<Section> order)
{
    private const int Channels = 2;

    /// <summary>The level of the loudest moment, which leaves room for effects on top.</summary>
    public float Peak { get; init; } = 0.5f;

    public Reverb Reverb { get; init; } = Reverb.Hall;

    /// <summary>The notation is not read until the sound is rendered, which throws if it is malformed.</summary>
    public Sound ToSound()
    {
        var seconds = order.Sum(section => section.Bars) * metre.StepsPerBar * metre.StepSeconds;
        return Synthesised.Sound(name, seconds, Channels, Peak, Perform);
    }

    private void Perform(float[] samples)
    {
        foreach (var (seed, notes) in Read().GroupBy(entry => entry.Part, entry => entry.Note).Index())
        {
            var musician = new Musician(notes.Key, metre, seed);
            foreach (var note in notes)
                musician.Play(note, samples);
        }

        Reverb.Apply(samples, Channels, loops: true);
    }

    private IEnumerable<(Part Part, Note Note)> Read() =>
        order.SelectMany((section, i) => section.Read(metre, firstBar: order.Take(i).Sum(earlier => earlier.Bars)));
}
