namespace Zelvor.Tests;

/// <summary>The swamp's channels as a level lays them: a raft carries the hero across, a low bough strikes him only standing, and the deep water takes him.</summary>
public sealed class RaftPlacementTests : Sandbox
{
    private static SceneObject HeroObject => HP_jogador.instance.Owner;

    private static JogadorStatus Status => HP_jogador.instance.status;

    /// <summary>A bank, a channel 20 across with a bough over its middle, and the far bank; the channel's two lips.</summary>
    private (Vector2 Near, Vector2 Far) OpenChannel()
    {
        Stretch channel = null!;
        Open(Levels.Define("channel", new Swamp(), level =>
        {
            level.Flat(20).Start(at: 0.8f);
            channel = level.Channel(20, seconds: 4).LowBranch(0.5f);
            level.Flat(20).Goal();
        }, Raft.Sheet));
        return (channel.Left, channel.Right);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_raft_carries_the_hero_over_its_channel_and_the_bough_strikes_him_only_if_he_stands(bool crouching)
    {
        var (_, far) = OpenChannel();
        var raft = Stage.Scene.FindAll<PlatformMovePlayerOnTouch>().Single().Owner;
        HeroObject.Position = new Vector3(raft.Position.XY + new Vector2(0, Hero.FeetBelow + 0.05f), 0);
        Frames(2);
        Devices.SetKey(Key.S, crouching);
        var full = Status.hpAtual;

        Seconds(6);
        Assert.True(HeroObject.Position.X > far.X - Raft.Width, $"The raft left him at {HeroObject.Position.X}, short of the far bank at {far.X}.");
        Assert.False(HP_jogador.morreu);
        Assert.Equal(!crouching, Status.hpAtual < full);
    }

    [Fact]
    public void The_channels_deep_water_takes_a_hero_who_falls_in_once_the_raft_has_gone()
    {
        var (near, far) = OpenChannel();
        Seconds(3);
        HeroObject.Position = new Vector3((near.X + far.X) / 2, near.Y + Hero.FeetBelow + 1, 0);

        Seconds(3);
        Assert.True(HP_jogador.morreu);
    }
}
