namespace Zelvor.Tests;

/// <summary>A shaft as a level lays it: its stones make a climb that one jump at a time takes, and its camera stands still sideways in it.</summary>
public sealed class ShaftPlacementTests : Sandbox
{
    private const float Width = 8, Height = 30;

    private static SceneObject HeroObject => HP_jogador.instance.Owner;

    private SceneObject CameraObject => Stage.Display.Camera!.Owner;

    private Stretch floor = null!;

    private void OpenShaft() => Open(Levels.Define("shaft", new Catacomb(), level =>
    {
        level.Flat(40).Start(at: 0.5f);
        floor = level.Shaft(Width, Height);
        level.FixedCamera(floor.Middle.X, floor.Left.X - 5, floor.Right.X + 2);
        level.Flat(40).Goal();
    }));

    [Fact]
    public void Its_stones_take_turns_on_the_two_walls_each_a_jump_above_the_last_the_first_over_his_head_and_the_last_under_the_lip()
    {
        OpenShaft();
        var stones = Stage.Scene.FindAll<PedraSaiDaParede>().OrderBy(stone => stone.Owner.Position.Y).ToList();
        var tops = stones.Select(stone => Stage.Scene.FindAll<LevelChart>().Single()[$"stone {stones.IndexOf(stone) + 1}"].Position).ToList();

        Assert.All(stones.Zip(stones.Skip(1)), pair => Assert.NotEqual(pair.First.Owner.Position.X, pair.Second.Owner.Position.X));
        Assert.Equal(floor.Right.X, stones[^1].Owner.Position.X);
        Assert.True(tops[0].Y - floor.Left.Y - 1 > Hero.BodySize.Y, "A hero standing under the first stone is clear of it as it comes out.");

        // From the floor beside the first, from each to the next across the shaft, and from the last over the lip.
        Vector2[] holds = [tops[0] with { Y = floor.Left.Y }, .. tops, floor.Right.Up(Height)];
        Assert.All(holds.Zip(holds.Skip(1)), pair =>
            Assert.True(pair.Second.Y - pair.First.Y <= Reach.HeldHeight - 0.25f && MathF.Abs(pair.Second.X - pair.First.X) < Reach.OneJumpAcross,
                $"{pair.First} to {pair.Second}"));

        // They come out in a wave from the bottom up, and no stone is out over the head of one who stands on the stone two below it.
        Assert.All(stones.Zip(stones.Skip(1)), pair => Assert.True(pair.Second.timeDelay > pair.First.timeDelay));
        Assert.All(stones.Zip(stones.Skip(2)), pair => Assert.True(pair.Second.timeDelay >= pair.First.timeDelay + pair.First.timeActive - 0.01f));
    }

    [Fact]
    public void The_walk_asks_no_jump_up_the_shaft_and_refuses_one_too_wide_for_its_stones()
    {
        OpenShaft();
        var chart = Stage.Scene.FindAll<LevelChart>().Single();
        Assert.DoesNotContain(chart.Leaps, leap => leap.Up > Reach.TwoJumpsUp);
        Assert.Contains(chart.Rides, ride => ride.Up == Height);

        Open(scene =>
        {
            var level = new LevelBuilder(scene, new Forest(), seed: 1);
            level.Flat(10);
            Assert.Throws<ArgumentException>(() => level.Shaft(width: 14, height: 20));
        });
    }

    [Fact]
    public void The_camera_stands_at_the_shaft_while_he_is_in_it_and_follows_him_again_out_of_it()
    {
        OpenShaft();
        Frames(2);
        Assert.True(MathF.Abs(CameraObject.Position.X - HeroObject.Position.X) < 1, "The camera is not thrown aside at the level's start.");

        // In the shaft it keeps to the shaft's middle, however he moves across it, and follows him up.
        HeroObject.Position = new Vector3(floor.Left.X + 1, floor.Left.Y + Hero.FeetBelow, 0);
        Seconds(0.5f);
        Assert.Equal(floor.Middle.X, CameraObject.Position.X, 0.001f);
        HeroObject.Position = new Vector3(floor.Right.X - 1, floor.Left.Y + Hero.FeetBelow, 0);
        Seconds(0.5f);
        Assert.Equal(floor.Middle.X, CameraObject.Position.X, 0.001f);

        // Out at the top and walking on, the standard camera takes him up from where the fixed one left the view.
        HeroObject.Position = new Vector3(floor.Right.X + 12, floor.Right.Y + Height + Hero.FeetBelow, 0);
        Frames(1);
        var handed = CameraObject.Position.X;
        Assert.True(MathF.Abs(handed - floor.Middle.X) < 1, "The view does not jump as the standard camera takes over.");
        Seconds(2);
        Assert.True(CameraObject.Position.X > floor.Right.X + 6, $"The camera follows him on, to {CameraObject.Position.X}.");
    }
}
