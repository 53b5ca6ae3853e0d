using Zelvor.Playtest;

namespace Zelvor.Tests;

/// <summary>The campaign gets from the start menu through the real screens into the levels, and wins them one after the other.</summary>
public sealed class CampaignTests : Sandbox
{
    public CampaignTests() => Open([.. ZelvorGame.Definition.Scenes]);

    [Fact]
    public void It_wins_the_first_two_levels_in_turn_from_a_new_slot()
    {
        var campaign = Campaign.Play(Stage, seed: 1, until: Level1_2.Definition.Name, _ => { });

        Assert.Null(campaign.Trouble);
        Assert.Equal([(Level1_1.Definition.Name, true), (Level1_2.Definition.Name, true)], campaign.Levels.Select(run => (run.Level, run.Won)));
        Assert.True(Data.HasFolder("Slot01"));
    }

    [Theory]
    [InlineData(Device.Keys)]
    [InlineData(Device.Pad)]
    [InlineData(Device.Pointer)]
    public void Each_device_alone_makes_a_slot_and_opens_the_first_level(Device device)
    {
        // The first slot is taken, so that the campaign must find an empty one.
        SystemSaveGame.instance!.Create("Slot01", "Taken");
        var campaign = new Campaign(Stage, () => device, setOfChoice: 0);
        for (var screen = 0; screen < 10 && campaign.Trouble is null && Stage.Scene.Name != Level1_1.Definition.Name; screen++)
            campaign.Step();

        Assert.Null(campaign.Trouble);
        Assert.Equal(Level1_1.Definition.Name, Stage.Scene.Name);
        Assert.True(Data.HasFolder("Slot02"));
    }
}
