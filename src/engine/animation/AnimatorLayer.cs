namespace Zelvor.Engine;

/// <summary>A state machine that plays one clip at a time. It begins in the first state added.</summary>
public sealed class AnimatorLayer
{
    private readonly Animator animator;
    private readonly List<AnimatorState> states = [];
    private readonly List<Transition> fromAny = [];

    /// <summary>Clip seconds since the state was entered, not wrapped by a loop.</summary>
    private double played;

    /// <summary>How far the events have been fired; null before the state's first advance.</summary>
    private double? heard;

    private float fadeSeconds;
    private float faded;

    internal AnimatorLayer(Animator animator) => this.animator = animator;

    /// <summary>Null until the animator's first frame.</summary>
    public AnimatorState? Current { get; private set; }

    internal IEnumerable<Clip> Clips => states.Select(state => state.Clip).OfType<Clip>();

    internal IEnumerable<string> Parameters => states
        .SelectMany(state => state.Transitions).Concat(fromAny)
        .SelectMany(transition => transition.Conditions, (_, condition) => condition.Parameter)
        .Concat(states.Select(state => state.SpeedParameter))
        .OfType<string>();

    /// <summary>Counts the states entered, so that the pose knows when a fade begins.</summary>
    internal int Entries { get; private set; }

    internal float FadeShare => faded >= fadeSeconds ? 1 : faded / fadeSeconds;

    internal float ClipTime => Current?.Clip is { Loop: true } clip
        ? (float)(played - (clip.Seconds * Math.Floor(played / clip.Seconds)))
        : (float)played;

    /// <param name="clip">Null lets the layers below show through.</param>
    /// <param name="speed">A number parameter by which the clip's speed is multiplied.</param>
    public AnimatorState State(string name, Clip? clip, string? speed = null) =>
        Add(new AnimatorState(name, clip) { SpeedParameter = speed });

    /// <summary>The entry of a state machine: entering it calls the hook, then takes the first way out that holds.</summary>
    public AnimatorState Machine(string name, IStateMachineHook hook) => Add(new AnimatorState(name, null) { Hook = hook });

    /// <summary>Adds a way into a state from every other, tried before their own. A trigger also restarts the state.</summary>
    public void FromAny(AnimatorState next, float fade, params When[] conditions) =>
        fromAny.Add(new Transition(next, fade, conditions));

    internal void Advance(float seconds)
    {
        if (Current is null)
            Enter(states[0], fade: 0);
        if ((Take(fromAny) ?? Take(Current!.Transitions)) is { } transition)
            Enter(transition.Next, transition.Fade);

        faded += seconds;
        if (Current is not { Clip: { } clip } state)
            return;

        played += seconds * (state.SpeedParameter is null ? 1 : animator.Number(state.SpeedParameter));
        if (!clip.Loop)
            played = Math.Clamp(played, heard ?? 0, clip.Seconds);
        FireEvents(clip);
    }

    /// <summary>Leaves the state, so that the next frame begins from the first.</summary>
    internal void Reset()
    {
        var left = Current;
        Current = null;
        if (left?.Clip is not { Loop: false } clip)
            return;

        foreach (var missed in clip.Events)
        {
            if (missed.EvenIfCutShort && (heard is null || missed.Time > heard + Clock.Tolerance))
                Guard.Run(missed.Action);
        }
    }

    private AnimatorState Add(AnimatorState state)
    {
        states.Add(state);
        return state;
    }

    private void Enter(AnimatorState state, float fade)
    {
        Reset();
        (Current, played, heard, fadeSeconds, faded) = (state, 0, null, fade, 0);
        Entries++;
        if (state.Hook is null)
            return;

        state.Hook.OnStateMachineEnter(animator);
        if (Take(state.Transitions) is { } onward)
            Enter(onward.Next, fade);
    }

    /// <summary>The first transition whose conditions hold, which uses up its triggers; or null.</summary>
    private Transition? Take(List<Transition> transitions)
    {
        foreach (var transition in transitions)
        {
            var wouldRestartForEver = transitions == fromAny && transition.Next == Current
                && !Array.Exists(transition.Conditions, static condition => condition.IsTrigger);
            if (wouldRestartForEver || !AllHold(transition.Conditions))
                continue;

            foreach (var condition in transition.Conditions.Where(condition => condition.IsTrigger))
                animator.Use(condition.Parameter!);
            return transition;
        }

        return null;
    }

    private bool AllHold(When[] conditions)
    {
        var plays = Current?.Clip is { } clip ? (float)Math.Abs(played) / clip.Seconds : 1;
        foreach (var condition in conditions)
        {
            if (!condition.Test(condition.Parameter is null ? plays : animator.Number(condition.Parameter)))
                return false;
        }

        return true;
    }

    /// <summary>Fires, in order, every event passed since the last advance, on every lap of a loop.</summary>
    private void FireEvents(Clip clip)
    {
        var from = heard is { } last ? last + Clock.Tolerance : -Clock.Tolerance;
        var to = played + Clock.Tolerance;
        var (low, high) = (Math.Min(from, to), Math.Max(from, to));
        var (firstLap, lastLap) = clip.Loop ? (Math.Floor(low / clip.Seconds), Math.Floor(high / clip.Seconds)) : (0, 0);
        var entry = Entries;
        for (var lap = firstLap; lap <= lastLap; lap++)
        {
            foreach (var passed in clip.Events)
            {
                var moment = (lap * clip.Seconds) + passed.Time;
                if (moment <= low || moment > high || (heard is null && lap < 0))
                    continue;

                heard = moment;
                Guard.Run(passed.Action);

                // The event may have deactivated the object.
                if (Current is null || Entries != entry)
                    return;
            }
        }

        heard = played;
    }
}
