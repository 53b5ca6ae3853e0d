namespace Zelvor.Tests;

/// <summary>Level 1-6 as the game opens it: the door that shuts behind the hero, and the way on that it leaves him.</summary>
public sealed class Level1_6PlayTests : Sandbox
{
    [Fact]
    public void Walking_on_from_the_third_checkpoint_shuts_the_door_behind_and_opens_the_den_ahead_and_a_death_revives_inside()
    {
        Open(Level1_6.Definition);
        ZelvorGame.OpenFirst(Stage, Level1_6.Definition.Name);
        Seconds(0.5f);
        var checkpoint = Stage.Scene.FindAll<LevelChart>().Single()["checkpoint 3"].Position;
        var doors = Stage.Scene.FindAll<PortaPedra>();
        var back = doors.Where(door => door.Owner.Position.X < checkpoint.X).MaxBy(door => door.Owner.Position.X)!;
        var den = doors.Where(door => door.Owner.Position.X > checkpoint.X).MinBy(door => door.Owner.Position.X)!;
        Assert.False(back.coll.Enabled);
        Assert.True(den.coll.Enabled);

        var hero = JogadorMovimento.instance;
        hero.Owner.Position = new Vector3(checkpoint.X - 3, checkpoint.Y + 1, 0);
        Devices.SetKey(Key.D, true);
        Seconds(1.2f);
        Devices.SetKey(Key.D, false);
        Seconds(PortaPedra.OpeningSeconds + 1);

        Assert.True(back.coll.Enabled);
        Assert.False(den.coll.Enabled);

        // Fallen in the fight, he rises on this side of the shut door, with the den still open before him.
        HP_jogador.instance.DanoMorre();
        Seconds(2);
        HP_jogador.instance.Reviver();
        Seconds(0.5f);
        Assert.InRange(hero.Owner.Position.X, back.Owner.Position.X, den.Owner.Position.X);
        Assert.False(den.coll.Enabled);
    }
}
