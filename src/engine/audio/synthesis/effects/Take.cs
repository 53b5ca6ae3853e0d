namespace Zelvor.Engine;

/// <summary>What sets one variant of an effect apart: a ratio for all its frequencies, and a seed for its noise.</summary>
internal readonly record struct Take(float Pitch, int Seed);
