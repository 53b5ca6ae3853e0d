namespace Zelvor.Engine;

/// <summary>The manner in which a value travels to a keyframe from the one before.</summary>
public enum Ease
{
    /// <summary>Slow at both ends.</summary>
    Smooth,
    Linear,

    /// <summary>Gathers speed.</summary>
    In,

    /// <summary>Loses speed.</summary>
    Out,

    /// <summary>Goes a little too far, and settles.</summary>
    Overshoot,

    /// <summary>Waits, and jumps at the keyframe.</summary>
    Jump,
}

internal static class Easing
{
    private const float Spring = 1.70158f;

    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.Smooth => t * t * (3 - (2 * t)),
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.Overshoot => 1 + ((t - 1) * (t - 1) * (((Spring + 1) * (t - 1)) + Spring)),
        Ease.Jump => 0,
        _ => t,
    };
}
