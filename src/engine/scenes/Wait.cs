namespace Zelvor.Engine;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0) => (Kind, Duration) = (kind, duration);

    public static Wait Frame => new(WaitKind.Seconds);

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Until the next physics step has run and told of its contacts.</summary>
    public static Wait Step => new(WaitKind.Step);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    /// <summary>Game seconds, which stand still in a pause; at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);
}

internal enum WaitKind
{
    Seconds,
    RealSeconds,
    Step,
    EndOfFrame,
}
