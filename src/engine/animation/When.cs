namespace Zelvor.Engine;

/// <summary>A condition of a transition.</summary>
public sealed class When
{
    private When(string? parameter, Func<float, bool> test, bool isTrigger = false) =>
        (Parameter, Test, IsTrigger) = (parameter, test, isTrigger);

    /// <summary>The state's clip has played through at least once.</summary>
    public static When Finished { get; } = new(null, plays => plays >= 1 - Clock.Tolerance);

    /// <summary>The parameter that is tested; null tests how many times the clip has played.</summary>
    internal string? Parameter { get; }

    internal Func<float, bool> Test { get; }

    internal bool IsTrigger { get; }

    public static When On(string flag) => new(flag, value => value != 0);

    public static When Off(string flag) => new(flag, value => value == 0);

    /// <summary>The trigger is set. Taking the transition clears it.</summary>
    public static When Triggered(string trigger) => new(trigger, value => value != 0, isTrigger: true);

    public static When Above(string number, float limit) => new(number, value => value > limit);

    public static When Below(string number, float limit) => new(number, value => value < limit);

    public static When Is(string number, int wanted) => new(number, value => value == wanted);
}
