namespace Zelvor.Tests;

/// <summary>Lifts that run only while a crystal powers them, laid as a level lays them and struck by real arrows.</summary>
public sealed class CrystalLiftTests : Sandbox
{
    /// <summary>The lift climbs 6 units in 2 seconds a way.</summary>
    private const float Climb = 6, Travel = 2;

    private PoweredLift lift = null!;
    private StoneDoor gate = null!;
    private Vector2 crystalAt;

    private Vector2 Slab => lift.Run.Owner.Get<Terreno_ObjectFollowPath_v2>().objectTransform!.Position.XY;

    /// <summary>A walk to a shaft, its lift and a crystal beside it; the gate at its top is wired to the crystal if it is one that stops.</summary>
    private void Build(bool stops) => Open(new SceneDefinition("1-1", scene =>
    {
        SceneBasics.Build(scene);
        var level = new LevelBuilder(scene, new Desert(), seed: 1);
        var near = level.Flat(20).Start(at: 0.1f);
        lift = level.PoweredLift(by: Climb, seconds: Travel, running: stops);
        var top = level.Flat(20);
        gate = top.Door(0.2f);
        crystalAt = lift.Bottom.Back(6).Up(3);
        if (stops)
            near.StopCrystal(crystalAt, lift, opens: gate);
        else
            near.StartCrystal(crystalAt, lift);
        level.Build();
        LevelPlay.Build(scene, level);
    }));

    /// <summary>An arrow flying level into the crystal from a little way off; it meets it within a few frames.</summary>
    private void Strike()
    {
        var arrow = Stage.Scene.Spawn(Arrows.Ordinary, new Vector3(crystalAt.Back(3), 0));
        Frames(1);
        arrow.Get<Body>().Velocity = new Vector2(24, 0);
        arrow.Get<Body>().GravityScale = 0;
        Seconds(0.2f);
    }

    [Fact]
    public void A_crystal_starts_its_lift_a_second_after_the_hit_and_a_second_arrow_halts_it_where_it_is_until_a_third()
    {
        Build(stops: false);
        Seconds(3);
        AssertNear(lift.Bottom, Slab, 0.01f);

        Strike();
        Seconds(0.7f);
        AssertNear(lift.Bottom, Slab, 0.01f);
        Seconds(0.6f);
        Assert.True(Slab.Y > lift.Bottom.Y + 0.5f, $"The lift has not set off: {Slab}.");

        Strike();
        Seconds(1);
        var halted = Slab;
        Assert.InRange(halted.Y, lift.Bottom.Y + 1, lift.Top.Y - 1);
        Seconds(3);
        AssertNear(halted, Slab, 0.01f);

        // Set going again it goes on from where it stood, not from where the clock would have had it.
        Strike();
        Seconds(1.1f);
        Assert.InRange(Slab.Y, halted.Y + 0.3f, halted.Y + 1.2f);
    }

    [Fact]
    public void A_powered_lift_waits_at_each_end_and_one_whose_power_is_cut_while_it_waits_stays_there()
    {
        Build(stops: false);
        lift.Run.Power();
        Seconds(Travel + 0.2f);
        AssertNear(lift.Top, Slab, 0.01f);
        Seconds(PathPlacement.DwellSeconds - 0.4f);
        AssertNear(lift.Top, Slab, 0.01f);
        Seconds(0.6f);
        Assert.True(Slab.Y < lift.Top.Y - 0.3f, $"The lift has not left the top: {Slab}.");

        Seconds(Travel);
        AssertNear(lift.Bottom, Slab, 0.01f);
        lift.Run.Cut();
        Seconds(PathPlacement.DwellSeconds + 2);
        AssertNear(lift.Bottom, Slab, 0.01f);
    }

    [Fact]
    public void A_crystal_that_stops_a_running_lift_opens_its_gate_while_the_lift_stands_and_shuts_it_as_the_lift_runs_on()
    {
        Build(stops: true);
        Seconds(0.5f);
        Assert.True(Slab.Y > lift.Bottom.Y + 0.5f, $"The running lift has not set off: {Slab}.");
        Assert.True(gate.Rule.coll.Enabled);

        Strike();
        Seconds(1);
        var halted = Slab;
        Seconds(2);
        AssertNear(halted, Slab, 0.01f);
        Assert.False(gate.Rule.coll.Enabled);

        Strike();
        Seconds(1.2f);
        Assert.True(gate.Rule.coll.Enabled);
        Assert.True(Vector2.Distance(halted, Slab) > 0.3f, $"The lift has not run on from {halted}.");
    }
}
