namespace Zelvor.Engine;

/// <summary>What a path carries at each of its points, and how it blends between two of them.</summary>
public interface IPathData<T>
    where T : IPathData<T>
{
    /// <summary>This point's data that share of the way to the next point's.</summary>
    T Lerp(T with, float share);
}
