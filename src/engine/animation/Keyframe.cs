namespace Zelvor.Engine;

/// <summary>A value at a moment. Written as (time, value) or (time, value, ease).</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    /// <summary>The values on either side of a moment, and the eased share of the way from the first to the second.</summary>
    internal static (T From, T To, float Share) Around(Keyframe<T>[] keys, float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[Math.Min(next, keys.Length - 1)]);
        return (from.Value, to.Value, to.Time > from.Time ? to.Ease.Apply((time - from.Time) / (to.Time - from.Time)) : 0);
    }
}
