/*
 * Compares the cost of a scene's frames with that of presenting nothing in the same window.
 * Measure passes a script to the window, which resumes it after each presented frame; the script
 * fills three lists of millisecond samples, and the report reads them once the window is done.
 * Timings span the yields, so they include presentation as well as the drawing itself.
 */
using System.Diagnostics;
using static System.FormattableString;

namespace Zelvor.Playtest;

/// <summary>Times a scene's frames in the real window, beside those of the same window left empty.</summary>
internal sealed class Bench
{
    private const int WarmingFrames = 240;

    /// <summary>The scene and the empty window take turns, so that a busy moment of the machine falls on both.</summary>
    private const int Rounds = 10;
    private const int FramesPerRound = 60;

    private const double MostTimesEmpty = 8;

    private readonly List<double> simulating = [], drawing = [], empty = [];
    private TimeSpan firstPicture;

    public static void Measure(Trial trial, string scene)
    {
        var bench = new Bench();
        trial.InWindow(scene, host => bench.Script(host.Stage));
        bench.Report(scene);
    }

    private static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    /// <summary>
    /// Needs at least one sample, since Average throws on an empty list. With 600 samples the index
    /// is 594, so five sorted times lie beyond the one shown.
    /// </summary>
    private static string Summary(List<double> times) =>
        Invariant($"mean {times.Average(),6:0.000} ms   ")
        + Invariant($"99th percentile {times.Order().ElementAt(times.Count * 99 / 100),6:0.000} ms");

    // A yield comes back when its frame has been drawn and presented.
    private IEnumerable<DrawList?> Script(Stage stage)
    {
        yield return stage.Display.Draw();
        // Runs only after the first yield returns, so the picture has already been presented. Both
        // times are local, as the subtraction needs.
        firstPicture = DateTime.Now - Process.GetCurrentProcess().StartTime;
        for (var i = 0; i < WarmingFrames; i++)
        {
            stage.RunFrame();
            yield return stage.Display.Draw();
        }

        for (var round = 0; round < Rounds; round++)
        {
            for (var i = 0; i < FramesPerRound; i++)
            {
                var start = Stopwatch.GetTimestamp();
                stage.RunFrame();
                simulating.Add(Since(start));

                start = Stopwatch.GetTimestamp();
                yield return stage.Display.Draw();
                drawing.Add(Since(start));
            }

            for (var i = 0; i < FramesPerRound; i++)
            {
                var start = Stopwatch.GetTimestamp();
                yield return null;
                empty.Add(Since(start));
            }
        }
    }

    private void Report(string scene)
    {
        // Each round fills this list last, so 600 entries here mean the other two are full as
        // well.
        if (empty.Count < Rounds * FramesPerRound)
        {
            Log.Error("the window was closed before the measurement ended");
            return;
        }

        var timesEmpty = (simulating.Average() + drawing.Average()) / empty.Average();
        Console.WriteLine(Invariant($"""
            {scene} at {Display.Width} x {Display.Height}, {drawing.Count} frames
            simulating     {Summary(simulating)}
            drawing        {Summary(drawing)}
            empty window   {Summary(empty)}
            a frame costs {timesEmpty:0.0} times an empty window's
            first picture {firstPicture.TotalSeconds:0.00} s after the program's start
            """));
        // The limit itself passes: 1 ms simulating plus 3 ms drawing against 0.5 ms empty gives 8,
        // and no error.
        if (timesEmpty > MostTimesEmpty)
            Log.Error($"a frame of {scene} may cost at most {MostTimesEmpty} times an empty window's");
    }
}
