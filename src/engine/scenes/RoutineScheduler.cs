namespace Zelvor.Engine;

/// <summary>Resumes routines, in the order in which they began, at the moments of the frame they wait for.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];
    private int begunBeforeStep;

    public void Begin(Routine routine)
    {
        routines.Add(routine);
        routine.Resume();
    }

    /// <summary>A routine that one of the step's own contacts begins must wait for the step after it.</summary>
    public void BeforeStep() => begunBeforeStep = routines.Count;

    public void ResumeAfterStep() => Resume(begunBeforeStep, static kind => kind == WaitKind.Step);

    public void ResumeTimed() => Resume(routines.Count, static kind => kind is WaitKind.Seconds or WaitKind.RealSeconds);

    public void ResumeAtEndOfFrame()
    {
        Resume(routines.Count, static kind => kind == WaitKind.EndOfFrame);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    /// <param name="count">How many to look at; a routine begun meanwhile has had its turn.</param>
    private void Resume(int count, Func<WaitKind, bool> isNow)
    {
        for (var i = 0; i < count; i++)
        {
            if (routines[i] is { IsRunning: true, IsDue: true } routine && isNow(routine.Awaits))
                routine.Resume();
        }
    }
}
