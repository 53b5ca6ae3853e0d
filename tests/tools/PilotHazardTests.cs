using Zelvor.Playtest;

namespace Zelvor.Tests;

/// <summary>The pilot heeds what a trap shows, as a player would, and waits for it to be quiet before he goes by.</summary>
public sealed class PilotHazardTests : Sandbox
{
    [Fact]
    public void It_waits_out_a_geyser_that_blows_as_it_comes_near_and_goes_by_unhurt()
    {
        Open(Levels.Define("geyser walk", new Forest(), level =>
        {
            level.Flat(30).Start(at: 0.1f).Geyser(at: 0.5f, delay: 0.5f, waits: 3);
            level.Flat(20).Goal(at: 0.5f);
        }));
        var pilot = new Pilot(Stage, [Routes.GoTo("goal")]);
        var full = HP_jogador.instance.status.hpAtual;
        var waited = false;
        while (!pilot.IsOver && pilot.Seconds < 60)
        {
            pilot.PlayFrame();
            waited |= Stage.Scene.Find("geyser")!.Get<Animator>().IsIn("Shot") && MathF.Abs(JogadorMovimento.instance.rBody.Velocity.X) < 0.1f;
        }

        Assert.True(pilot.HasWon, pilot.Trouble);
        Assert.True(waited, "He stood while the geyser blew.");
        Assert.Equal(full, HP_jogador.instance.status.hpAtual);
    }
}
