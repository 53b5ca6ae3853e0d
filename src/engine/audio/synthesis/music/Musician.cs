namespace Zelvor.Engine;

/// <summary>Plays one part as a person would: leaning on the beats, and never quite on time or at the same strength.</summary>
internal sealed class Musician(Part part, Metre metre, int seed)
{
    private const float TimingSeconds = 0.005f, ForceSpread = 0.08f, OffBeatForce = 0.85f;

    /// <summary>Notes recur, so each is made once; this many takes of it alternate, lest a repeat sound mechanical.</summary>
    private const int Takes = 2;

    private readonly Dictionary<(float Hertz, float Steps, int Take), float[]> played = [];
    private WhiteNoise whim = new(seed);
    private int notesPlayed;

    public void Play(Note note, Span<float> stereo)
    {
        var start = note.Step * metre.StepSeconds + TimingSeconds * whim.Next();
        var stress = note.Step % metre.StepsPerBeat == 0 ? 1 : OffBeatForce;
        var level = part.Level * note.Force * stress * (1 + ForceSpread * whim.Next());
        var (right, left) = MathF.SinCos((part.Pan + 1) * MathF.PI / 4);
        var take = notesPlayed++ % Takes;
        foreach (var (i, hertz) in note.Pitches.Index())
            Signal.Mix(Samples(hertz, note.Steps, take), stereo, start + i * part.StrumSeconds, level * left, level * right);
    }

    private float[] Samples(float hertz, float steps, int take)
    {
        if (!played.TryGetValue((hertz, steps, take), out var samples))
            played[(hertz, steps, take)] = samples = part.Instrument.Play(hertz, steps * metre.StepSeconds, seed + played.Count);

        return samples;
    }
}
