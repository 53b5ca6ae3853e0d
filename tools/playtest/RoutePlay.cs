/*
 * Opens a level's stage, lets Pilot fly its route, then prints one line of results and logs an
 * error if the level was not won.
 */
using System.Diagnostics;
using static System.FormattableString;

namespace Zelvor.Playtest;

/// <summary>Plays levels along their routes without a window, and tells how each went.</summary>
internal static class RoutePlay
{
    public static void Play(Trial trial, string scene)
    {
        using var stage = trial.OpenWithoutWindow(scene);
        // Taken after the stage has opened, so loading is not counted in the simulation time.
        var start = Stopwatch.GetTimestamp();
        var flight = Pilot.Fly(stage, Routes.ByLevel[scene]);
        var simulated = Stopwatch.GetElapsedTime(start).TotalSeconds;
        var tally = flight.Tally;
        // Invariant formatting keeps the decimal point on any machine; a typical blow of 0.25
        // prints as "25 %".
        Console.WriteLine(Invariant(
            $"{scene}: {(flight.Won ? "won" : "not won")}, {flight.Seconds:0.0} s, keys {flight.Keys}{(tally.Missed.Count > 0 ? $" (missed {string.Join(", ", tally.Missed)})" : "")}, deaths {flight.Deaths}, hero level {tally.Level}, arrows a kill {tally.ArrowsAKill:0.0}, arrows at bosses {tally.ArrowsAtBosses}, typical blow {tally.TypicalBlow:P0}, seed {trial.Seed}, simulated in {simulated:0.0} s"));
        if (!flight.Won)
            Log.Error($"{scene} was not won: {flight.Trouble}");
    }
}
