namespace Zelvor.Engine;

/// <summary>One state of an animator's layer, and the ways out of it.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, Clip? clip) => (Name, Clip) = (name, clip);

    public string Name { get; }

    internal Clip? Clip { get; }

    /// <summary>A number parameter by which the clip's speed is multiplied; below zero a loop runs backwards.</summary>
    internal string? SpeedParameter { get; init; }

    /// <summary>A number parameter that sets the clip's moment in place of the clock: its range spans the clip.</summary>
    internal (string Parameter, float From, float To)? TimeSource { get; init; }

    /// <summary>Set on the entry of a state machine, which is passed through at once.</summary>
    internal IStateMachineHook? Hook { get; init; }

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Adds a way out, taken when all its conditions hold. Earlier ways are tried first.</summary>
    /// <param name="fade">Seconds over which the old pose gives way to the new clip.</param>
    public AnimatorState To(AnimatorState next, float fade, params When[] conditions)
    {
        Transitions.Add(new Transition(next, fade, conditions));
        return this;
    }
}

internal sealed record Transition(AnimatorState Next, float Fade, When[] Conditions)
{
    public bool HasTrigger { get; } = Array.Exists(Conditions, condition => condition.IsTrigger);
}
