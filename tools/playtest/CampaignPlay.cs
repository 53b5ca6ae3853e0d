/*
 * Plays the campaign on a stage without a window, as far as a given point if one is named,
 * printing each run as it is reported, then a line of totals and, after trouble, an error.
 */
using System.Diagnostics;
using static System.FormattableString;

namespace Zelvor.Playtest;

/// <summary>Plays the campaign without a window, and tells how each level went and how far it got.</summary>
internal static class CampaignPlay
{
    public static void Play(Trial trial, string? until)
    {
        using var stage = trial.OpenWithoutWindow(ZelvorGame.FirstScene);
        var start = Stopwatch.GetTimestamp();
        var campaign = Campaign.Play(stage, trial.Seed, until, run => Console.WriteLine(run));
        var simulated = Stopwatch.GetElapsedTime(start).TotalSeconds;
        // Reaching the end outranks until; after trouble the phrase stays empty, since the error
        // below tells of the stop.
        var end = campaign.HasEnded ? " to the end" : until is null || campaign.Trouble is not null ? "" : $" until {until}";
        Console.WriteLine(Invariant(
            $"campaign: {campaign.Levels.Count(run => run.Won)} levels won{end}, {campaign.Seconds:0.0} s of play, {campaign.Hands.Seconds:0.0} s of them on the menus, seed {trial.Seed}, simulated in {simulated:0.0} s"));
        if (campaign.Trouble is not null)
            Log.Error($"the campaign stopped: {campaign.Trouble}");
    }
}
