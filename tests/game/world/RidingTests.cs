/*
 * Puts the real hero on platforms that follow a path, steps the game frame by frame and measures
 * his feet against the platform under him. Each test calls Build first, since it fills the
 * platform field and creates the hero that Hero and Feet read through JogadorMovimento.instance.
 * Being carried shows as the hero's object having the platform as its parent, so the tests check
 * that link as well as positions. The tests that bring in a second platform switch off the first
 * one's follower, so that it holds still while the other is tried.
 */
namespace Zelvor.Tests;

/// <summary>The real hero on the real moving platforms, carried up, down, sideways and round a loop.</summary>
public sealed class RidingTests : Sandbox
{
    /// <summary>Where the platform's path begins: high over ground far below, so that only the platform holds him.</summary>
    private static readonly Vector2 Base = new(20, 10);

    /// <summary>
    /// These names select the path in Build. "loop" has no arm of its own there and takes the
    /// default, so a misspelt name would also run the loop instead of failing.
    /// </summary>
    public static TheoryData<string> Rides => ["up", "down", "sideways", "diagonal", "loop"];

    private static JogadorMovimento Hero => JogadorMovimento.instance;

    /// <summary>
    /// The hero's position lies FeetBelow above his soles. Taking it off gives a height that can be
    /// compared directly with the platform's Y, which the tests treat as its top.
    /// </summary>
    private static Vector2 Feet => Hero.Owner.Position.XY - new Vector2(0, Content.Hero.FeetBelow);

    private SceneObject platform = null!;

    /// <summary>A platform running that path, relative to the base, in that many seconds a pass; the hero stands on its middle.</summary>
    private void Build(string ride) => Open(scene =>
    {
        SceneBasics.Build(scene);
        var ground = scene.Add("ground");
        (ground.Layer, ground.Tag) = (Layers.Chao, "Chao");
        // At y -30 this lies 40 below the base. A hero who falls may land here and count as
        // grounded again, so the height and parent checks are what tell a ride from a fall.
        ground.Add(new EdgeCollider([new(-40, -30), new(80, -30)]));
        platform = scene.Spawn(MovingPlatforms.Log, new Vector3(Base, 0));
        var rail = scene.Add("rail");
        rail.Position = new Vector3(Base, 0);
        var path = rail.Add(new QV_ObjectPath());
        // The last arm spells out Vector2[] because the bare collection expressions in the other
        // arms have no type of their own and take it from there.
        var (points, closed) = ride switch
        {
            "up" => ([new(0, 0), new(0, 10)], false),
            "down" => ([new(0, 10), new(0, 0)], false),
            "sideways" => ([new(0, 0), new(14, 0)], false),
            "diagonal" => ([new(0, 0), new(10, 6)], false),
            _ => (new Vector2[] { new(0, 0), new(6, 4), new(0, 8), new(-6, 4) }, true),
        };
        path.PathData.Closed = closed;
        foreach (var point in points)
            path.AddPoint(point);
        // The platform was spawned at the base, but "down" starts 10 above it, where the hero is
        // put. That ride relies on the follower taking the platform to its path's first point.
        rail.Add(new QV_ObjectFollowPath { objectTransform = platform, looping = closed, syncVelocity = true, timeCicle = 3 });
        // His feet start 0.05 above the path's first point, so he settles onto the platform
        // instead of starting inside it.
        var hero = Content.Hero.Build(scene, Base + points[0] + new Vector2(0, Content.Hero.FeetBelow + 0.05f));
        scene.Add("Gerenciador").Add(new GerenciadorFase());
        Hud.Build(scene);
        TouchControls.Build(scene);
        Fixtures.AddInventory(scene);
        scene.Add("CtrlJogador").Add(new CtrlJogador { jogCode = hero.Get<JogadorMovimento>() });
    });

    [Theory]
    [MemberData(nameof(Rides))]
    public void He_rides_each_way_for_seconds_without_sliding_shaking_or_falling_and_keeps_his_size_and_facing(string ride)
    {
        Build(ride);
        Seconds(0.5f);
        var (scale, rotation) = (Hero.Owner.Scale, Hero.Owner.Rotation);
        // Sliding is measured from where he stands after half a second, not from the platform's
        // middle, so a small shift while landing does not count.
        var settled = Feet.X - platform.Position.X;

        var (widest, highest, lowest, offGround) = (0f, float.MinValue, float.MaxValue, 0);
        // 480 frames are 8 seconds at 60 a second. With 3 seconds a pass, the ride goes through
        // the path's ends more than once, where a change of direction could shake him off.
        for (var frame = 0; frame < 8 * 60; frame++)
        {
            Frames(1);
            var (across, up) = (Feet.X - platform.Position.X, Feet.Y - platform.Position.Y);
            widest = MathF.Max(widest, MathF.Abs(across - settled));
            (highest, lowest) = (MathF.Max(highest, up), MathF.Min(lowest, up));
            offGround += Hero.TaNoChao ? 0 : 1;
        }

        Assert.True(widest < 0.05f, $"He slid {widest} along the platform.");
        Assert.True(highest < 0.1f && lowest > -0.1f, $"His feet went from {lowest} to {highest} off its top.");
        Assert.True(offGround <= 2, $"He was off the ground in {offGround} frames.");
        // He becomes the platform's child while carried. Exact equality shows that taking a parent
        // has neither stretched nor turned him.
        Assert.Equal(scale, Hero.Owner.Scale);
        Assert.Equal(rotation, Hero.Owner.Rotation);
    }

    [Theory]
    [InlineData("sideways")]
    [InlineData("up")]
    [InlineData("down")]
    public void A_jump_from_a_moving_platform_rises_clear_of_it_and_comes_down_on_it_again(string ride)
    {
        Build(ride);
        Seconds(0.3f);

        // The key stays down for frames 0 to 10, eleven in all, and is let go with the rest of the
        // jump still to run.
        Devices.SetKey(Key.Space, true);
        var highest = float.MinValue;
        for (var frame = 0; frame < 90; frame++)
        {
            Frames(1);
            if (frame == 10)
                Devices.SetKey(Key.Space, false);
            highest = MathF.Max(highest, Feet.Y - platform.Position.Y);
        }

        Seconds(0.5f);
        Assert.True(highest > 2, $"He rose only {highest} above the platform.");
        // Being grounded is not enough, because the floor far below is ground too. The parent
        // shows that he landed on this platform.
        Assert.True(Hero.TaNoChao && Hero.Owner.Parent == platform, $"He came down at {Feet}, the platform at {platform.Position}.");
        Assert.True(MathF.Abs(Feet.Y - platform.Position.Y) < 0.1f, $"His feet are {Feet.Y - platform.Position.Y} off its top.");
    }

    [Fact]
    public void He_shoots_from_a_moving_platform_and_the_arrow_flies_on_its_own()
    {
        Build("sideways");
        Seconds(0.3f);
        Devices.SetPadAxes(Vector2.Zero, Maths.Direction(20), 1);
        // The aim is held until the hero reports armou, for at most 240 frames, then 10 frames
        // more. Zeroing the axes afterwards looses the arrow.
        for (var frame = 0; frame < 240 && !Hero.armou; frame++)
            Frames(1);
        Frames(10);
        Devices.SetPadAxes(Vector2.Zero, Vector2.Zero, 0);
        Frames(2);

        var arrow = Stage.Scene.FindAll<Flecha>().Single();
        var from = arrow.Owner.Position.XY;
        Frames(20);
        Assert.True(arrow.Avuando && arrow.Owner.Parent != platform, "The arrow did not fly free of the platform.");
        // 20 frames are a third of a second. The platform averages 14 in 3 seconds, about 1.6 in
        // that time, so more than 5 cannot come from being carried along.
        Assert.True(arrow.Owner.Position.X - from.X > 5, $"The arrow went only from {from} to {arrow.Owner.Position}.");
        Assert.True(Hero.TaNoChao && Hero.Owner.Parent == platform, "Shooting took him off the platform.");
    }

    [Fact]
    public void Walking_from_one_platform_onto_the_next_leaves_him_carried_by_the_next()
    {
        Build("sideways");
        var next = Stage.Scene.Spawn(MovingPlatforms.Slab, new Vector3(Base + new Vector2(4.3f, 0), 0));
        Find("rail").Get<QV_ObjectFollowPath>().Enabled = false;
        Seconds(0.3f);

        Devices.SetKey(Key.D, true);
        // He walks until his feet pass the slab's middle. The limit of 120 frames ends the loop if
        // he gets stuck, and the position check then reports how far he came.
        for (var frame = 0; frame < 120 && Feet.X < next.Position.X; frame++)
            Frames(1);
        Devices.SetKey(Key.D, false);
        Seconds(0.5f);

        Assert.True(Feet.X > next.Position.X - 1, $"He got only to {Feet}.");
        Assert.Equal(next, Hero.Owner.Parent);
    }

    [Fact]
    public void A_lift_that_only_brushes_his_side_as_it_rises_does_not_carry_him_off()
    {
        Build("sideways");
        Find("rail").Get<QV_ObjectFollowPath>().Enabled = false;
        Seconds(0.3f);
        var lift = Stage.Scene.Spawn(MovingPlatforms.Slab, new Vector3(Hero.Owner.Position.X + 2.5f, Base.Y + 0.5f, 0));
        var rail = Stage.Scene.Add("lift rail");
        rail.Position = lift.Position;
        var path = rail.Add(new QV_ObjectPath());
        path.AddPoint(Vector2.Zero);
        path.AddPoint(new(0, 8));
        rail.Add(new QV_ObjectFollowPath { objectTransform = lift, velocity = 4 });

        var (highest, carried) = (float.MinValue, false);
        for (var frame = 0; frame < 90; frame++)
        {
            Frames(1);
            highest = MathF.Max(highest, Feet.Y - platform.Position.Y);
            // The flag latches, so a single frame as the lift's child fails the test even if he is
            // let go again.
            carried |= Hero.Owner.Parent == lift;
        }

        Assert.False(carried, "The lift took him as its rider.");
        Assert.True(highest < 0.1f, $"His feet rose {highest} off the platform he stood on.");
    }

    [Fact]
    public void A_log_leaving_from_beside_where_he_stands_at_the_same_height_leaves_him_there()
    {
        Build("sideways");
        Find("rail").Get<QV_ObjectFollowPath>().Enabled = false;
        Seconds(0.3f);
        var standing = Feet;
        // Half the log's width is added so that its left end, not its middle, lies 0.15 to the
        // right of his feet, with its top level with the platform he stands on.
        var log = Stage.Scene.Spawn(MovingPlatforms.Log, new Vector3(standing.X + 0.15f + (MovingPlatforms.LogWidth / 2), Base.Y, 0));
        var rail = Stage.Scene.Add("log rail");
        rail.Position = log.Position;
        var path = rail.Add(new QV_ObjectPath());
        path.AddPoint(Vector2.Zero);
        path.AddPoint(new(8, 0));
        rail.Add(new QV_ObjectFollowPath { objectTransform = log, velocity = 3 });

        var carried = false;
        for (var frame = 0; frame < 90; frame++)
        {
            Frames(1);
            carried |= Hero.Owner.Parent == log;
        }

        Assert.False(carried, "The log took him as its rider.");
        Assert.True(MathF.Abs(Feet.X - standing.X) < 0.1f && Hero.TaNoChao, $"He went from {standing} to {Feet}.");
    }
}
