namespace Zelvor.Engine;

/// <summary>Random samples: every one of them for a hiss, or a few each second for a crackle.</summary>
internal sealed record NoiseIngredient : Ingredient
{
    private readonly float density;

    public NoiseIngredient(float seconds, float perSecond)
        : base(seconds) => density = perSecond / Waveform.SampleRate;

    private protected override void Generate(Span<float> samples, Take take)
    {
        var noise = new WhiteNoise(take.Seed);
        foreach (ref var sample in samples)
            sample = MathF.Abs(noise.Next()) <= density ? noise.Next() : 0;
    }
}
