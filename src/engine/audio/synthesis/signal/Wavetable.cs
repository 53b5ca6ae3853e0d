using System.Runtime.CompilerServices;

namespace Zelvor.Engine;

/// <summary>One cycle of a wave, built from its harmonics so that it holds none too high to be sampled.</summary>
internal sealed class Wavetable
{
    private const int Size = 2048;

    private readonly float[] cycle;

    /// <param name="harmonics">The level of each harmonic, from the fundamental up.</param>
    /// <param name="hertz">The highest pitch at which the wave will be played.</param>
    public Wavetable(IEnumerable<float> harmonics, float hertz)
    {
        cycle = new float[Size];
        foreach (var (index, level) in harmonics.Take((int)(Signal.HighestHertz / hertz)).Index())
        {
            for (var i = 0; i < Size; i++)
                cycle[i] += level * Sine.cycle[i * (index + 1) % Size];
        }
    }

    private Wavetable() => cycle = [.. Enumerable.Range(0, Size).Select(i => MathF.Sin(MathF.Tau * i / Size))];

    public static Wavetable Sine { get; } = new();

    /// <summary>The wave's value after so many cycles.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float At(double cycles)
    {
        var position = cycles * Size;
        var index = double.ConvertToIntegerNative<long>(position);
        var before = cycle[index & (Size - 1)];
        return before + (cycle[(index + 1) & (Size - 1)] - before) * (float)(position - index);
    }
}
