/*
 * Steps through an iterator of waits: RoutineScheduler calls Resume when IsDue holds, and Advance
 * records the next wait for IsDue to test.
 */
namespace Zelvor.Engine;

/// <summary>A sequence in time. It ends with its last step, an exception, a stop, or when its object is deactivated.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly Clock time;
    private long waitedInFrame;
    private double due;

    internal Routine(IEnumerator<Wait> steps, Clock time) => (this.steps, this.time) = (steps, time);

    public bool IsRunning { get; private set; } = true;

    internal WaitKind Awaits { get; private set; }

    /// <summary>
    /// Timed waits also need a later frame, so Wait.Frame, with zero seconds, resumes on the next
    /// one instead of twice in this one.
    /// </summary>
    internal bool IsDue => Awaits switch
    {
        WaitKind.Seconds => time.Frame > waitedInFrame && time.Now >= due - Clock.Tolerance,
        WaitKind.RealSeconds => time.Frame > waitedInFrame && time.RealNow >= due - Clock.Tolerance,
        _ => true,
    };

    public void Stop() => IsRunning = false;

    internal void Resume() => Guard.Run(static routine => routine.Advance(), this);

    private void Advance()
    {
        var waiting = false;
        try
        {
            waiting = steps.MoveNext();
        }
        finally
        {
            // If MoveNext throws, waiting is still false and the routine ends; the &= preserves a
            // Stop called from within the step.
            IsRunning &= waiting;
        }

        if (!waiting)
            return;

        Awaits = steps.Current.Kind;
        waitedInFrame = time.Frame;
        due = (Awaits == WaitKind.RealSeconds ? time.RealNow : time.Now) + steps.Current.Duration;
    }
}
