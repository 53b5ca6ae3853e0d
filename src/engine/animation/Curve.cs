namespace Zelvor.Engine;

/// <summary>A number that follows keyframes. A plain number is a curve that never changes.</summary>
public sealed class Curve(Keyframe<float>[] keys)
{
    public static implicit operator Curve(float value) => new([(0, value)]);

    public float At(float time)
    {
        var (from, to, share) = Keyframe<float>.Around(keys, time);
        return float.Lerp(from, to, share);
    }
}
