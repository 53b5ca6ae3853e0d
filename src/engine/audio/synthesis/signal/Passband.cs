namespace Zelvor.Engine;

/// <summary>Which side of its cutoff a filter lets through.</summary>
internal enum Passband
{
    Low,
    Band,
    High,
}
