namespace Zelvor.Engine;

/// <summary>A state machine that plays one clip at a time. It begins in the first state added.</summary>
public sealed class AnimatorLayer
{
    private readonly Animator animator;
    private readonly List<AnimatorState> states = [];
    private readonly List<Transition> fromAny = [];

    /// <summary>Clip seconds since the state was entered, not wrapped by a loop.</summary>
    private double played;

    /// <summary>The next event to fire, counting on through the laps of a loop.</summary>
    private long nextEvent;

    /// <summary>Where the last transition led: the current state, or the machine through which it was reached.</summary>
    private AnimatorState? entered;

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
        .Concat(states.Select(state => state.TimeSource?.Parameter))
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

    /// <summary>A state that shows its clip at the moment a number parameter gives, as an aim shows its angle.</summary>
    /// <param name="time">Its value <paramref name="from"/> shows the clip's start, and <paramref name="to"/> its end;
    /// values beyond are held at the nearer end.</param>
    public AnimatorState State(string name, Clip clip, string time, float from, float to)
    {
        ArgumentOutOfRangeException.ThrowIfEqual(from, to);
        return Add(new AnimatorState(name, clip) { TimeSource = (time, from, to) });
    }

    /// <summary>The entry of a state machine: entering it calls the hook, then takes the first way out that holds.</summary>
    public AnimatorState Machine(string name, IStateMachineHook hook) => Add(new AnimatorState(name, null) { Hook = hook });

    /// <summary>Adds a way into a state from every other, tried before their own. A trigger also restarts the state.</summary>
    public void FromAny(AnimatorState next, float fade, params When[] conditions) =>
        fromAny.Add(new Transition(next, fade, conditions));

    internal void ChooseState()
    {
        if (Current is null)
            Enter(states[0], fade: 0);

        // While a way in from any state holds, it outranks the later ones, even when it has nothing more to do.
        var transition = FirstThatHolds(fromAny);
        if (transition is null || (transition.Next == entered && !transition.HasTrigger))
            transition = FirstThatHolds(Current!.Transitions);
        if (transition is not null)
            Take(transition, transition.Fade);
    }

    internal void Play(float seconds)
    {
        faded += seconds;
        if (Current is not { Clip: { } clip } state)
            return;

        if (state.TimeSource is not null)
        {
            played = MomentGiven(state, clip);
        }
        else
        {
            var advance = seconds * (state.SpeedParameter is null ? 1 : animator.Number(state.SpeedParameter));
            played = clip.Loop ? played + advance : Math.Min(played + Math.Max(advance, 0), clip.Seconds);
        }

        if (clip.Events.Count > 0)
            FireEvents(state, clip);
    }

    /// <summary>Leaves the state, firing the events that must not be missed. The next frame begins from the first.</summary>
    internal void Leave()
    {
        var left = Current;
        Current = null;
        if (left?.Clip is not { Loop: false } clip)
            return;

        foreach (var missed in clip.Events.Skip((int)nextEvent).Where(missed => missed.EvenIfCutShort))
            Guard.Run(missed.Action);
    }

    private AnimatorState Add(AnimatorState state)
    {
        states.Add(state);
        return state;
    }

    private void Take(Transition transition, float fade)
    {
        foreach (var condition in transition.Conditions.Where(condition => condition.IsTrigger))
            animator.Use(condition.Parameter!);

        Leave();
        if (animator.Owner.IsActive)
            Enter(transition.Next, fade);
    }

    private void Enter(AnimatorState state, float fade)
    {
        (Current, played, nextEvent, fadeSeconds, faded) = (state, 0, 0, fade, 0);
        if (state is { TimeSource: not null, Clip: { } clip })
        {
            // It begins where its number stands, and the events before that moment are not passed but skipped.
            played = MomentGiven(state, clip);
            nextEvent = clip.Events.Count(due => due.Time < played);
        }

        Entries++;
        if (state.Hook is not null)
        {
            state.Hook.OnStateMachineEnter(animator);
            if (FirstThatHolds(state.Transitions) is { } onward)
                Take(onward, fade);
        }

        entered = state;
    }

    private double MomentGiven(AnimatorState state, Clip clip)
    {
        var (parameter, from, to) = state.TimeSource!.Value;
        return clip.Seconds * Math.Clamp((animator.Number(parameter) - from) / (to - from), 0, 1);
    }

    private Transition? FirstThatHolds(List<Transition> transitions)
    {
        foreach (var transition in transitions)
        {
            if (AllHold(transition.Conditions))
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

    /// <summary>Fires, in order, every event passed since the last frame, forwards or backwards, while the state lasts.</summary>
    private void FireEvents(AnimatorState state, Clip clip)
    {
        var reached = played + Clock.Tolerance;
        while (Current == state && (clip.Loop || nextEvent < clip.Events.Count) && EventAt(nextEvent).Moment <= reached)
            Guard.Run(EventAt(nextEvent++).Action);
        while (Current == state && EventAt(nextEvent - 1).Moment > reached)
            Guard.Run(EventAt(--nextEvent).Action);

        (double Moment, Action Action) EventAt(long index)
        {
            var lap = (long)Math.Floor((double)index / clip.Events.Count);
            var due = clip.Events[(int)(index - (lap * clip.Events.Count))];
            return ((lap * (double)clip.Seconds) + due.Time, due.Action);
        }
    }
}
