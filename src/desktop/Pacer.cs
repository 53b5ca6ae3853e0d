using System.Diagnostics;

namespace Zelvor.Desktop;

/// <summary>Turns real time into frames of exactly one physics step each.</summary>
internal sealed class Pacer
{
    /// <summary>After a longer stall the game goes on from where it was rather than racing to catch up.</summary>
    private const int MostFramesAtOnce = 5;

    /// <summary>A frame may be taken this early, so that a display's slight unevenness never costs or doubles one.</summary>
    private const double Leeway = Clock.Step / 4;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double played;

    private double Owed => clock.Elapsed.TotalSeconds + Leeway - played;

    /// <summary>How many frames to run now; at least one.</summary>
    public int TakeFrames()
    {
        var due = Math.Max((int)(Owed / Clock.Step), 1);
        played += due * (double)Clock.Step;
        return Math.Min(due, MostFramesAtOnce);
    }

    /// <summary>Waits until a frame is due. Where vsync has done the waiting, it returns at once.</summary>
    public void Sleep()
    {
        var milliseconds = (int)Math.Ceiling((Clock.Step - Owed) * 1000);
        if (milliseconds > 0)
            Thread.Sleep(milliseconds);
    }
}
