namespace Zelvor.Engine;

/// <summary>A stream of random values from -1 to 1 that is the same for the same seed.</summary>
internal struct WhiteNoise(int seed)
{
    private const uint Stride = 0x9E3779B9;

    private uint counter = Scramble((uint)seed);

    public float Next() => (int)Scramble(counter += Stride) * (1f / int.MaxValue);

    private static uint Scramble(uint bits)
    {
        bits = (bits ^ (bits >> 16)) * 0x21F0AAAD;
        bits = (bits ^ (bits >> 15)) * 0x735A2D97;
        return bits ^ (bits >> 15);
    }
}
