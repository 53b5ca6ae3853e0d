namespace Zelvor.Engine;

/// <summary>A mono sound effect: layers of <see cref="Ingredients"/>, and the level that their sum peaks at.</summary>
/// <example><code>
/// new Recipe("thud", peak: 0.4f,
///     Sine(0.2f, 140, to: 50),
///     Noise(0.08f).LowPass(1800, to: 300).Level(0.6f)).In(Reverb.Room).Variants(4);
/// </code></example>
public sealed class Recipe(string name, float peak, params IReadOnlyList<Ingredient> ingredients)
{
    private const float ClosingSeconds = 0.003f;

    /// <summary>Keeps the seeds of layers and of variants apart, so that no two of them share their noise.</summary>
    private const int SeedsPerLayer = 1 << 10, SeedsPerVariant = 1 << 20;

    private Reverb Reverb { get; init; }

    private float Seconds => ingredients.Select(ingredient => ingredient.EndSeconds).DefaultIfEmpty().Max() + Reverb.Seconds;

    /// <summary>Sets the effect in a space, which makes it longer by the time that the echoes take to die.</summary>
    public Recipe In(Reverb space) => new(name, peak, ingredients) { Reverb = space };

    public Sound ToSound() => Build(name, Seconds, new Take(1, 0), loops: false);

    /// <summary>Versions for a sound that repeats, each with its own noise, spread so many semitones up and down.</summary>
    public Sound[] Variants(int count, float semitones = 1) =>
    [
        .. from i in Enumerable.Range(0, count)
           let pitch = Pitch.Ratio(semitones * (2 * i - (count - 1)) / Math.Max(count - 1, 1))
           select Build($"{name} {i + 1}", Seconds, new Take(pitch, i * SeedsPerVariant), loops: false),
    ];

    /// <summary>
    /// A seamless loop: whatever runs past its end is heard over its start. For a steady bed, overrun by the length of
    /// the fades, as <c>Noise(5).Swell(1).Hold(fade: 1)</c> does in a loop of 4 seconds.
    /// </summary>
    public Sound ToLoop(float seconds) => Build(name, seconds, new Take(1, 0), loops: true);

    private Sound Build(string title, float seconds, Take take, bool loops) =>
        Synthesised.Sound(title, seconds, channels: 1, peak, samples =>
        {
            foreach (var (i, ingredient) in ingredients.Index())
                ingredient.AddTo(samples, take with { Seed = take.Seed + i * SeedsPerLayer });

            Reverb.Apply(samples, channels: 1, loops);
            if (!loops)
                Signal.FadeOut(samples, ClosingSeconds);
        });
}
