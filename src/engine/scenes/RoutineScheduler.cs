namespace Zelvor.Engine;

/// <summary>Resumes routines, in the order in which they began, at the moments of the frame they wait for.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public void Begin(Routine routine)
    {
        routines.Add(routine);
        routine.Resume();
    }

    public void ResumeAfterStep() => Resume(static kind => kind == WaitKind.Step);

    public void ResumeTimed() => Resume(static kind => kind is WaitKind.Seconds or WaitKind.RealSeconds);

    public void ResumeAtEndOfFrame()
    {
        Resume(static kind => kind == WaitKind.EndOfFrame);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(Func<WaitKind, bool> isNow)
    {
        // A routine begun in this pass has had its turn.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i] is { IsRunning: true, IsDue: true } routine && isNow(routine.Awaits))
                routine.Resume();
        }
    }
}
