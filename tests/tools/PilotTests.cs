using Zelvor.Playtest;

namespace Zelvor.Tests;

/// <summary>The pilot plays levels by their routes with keys and pad alone, and the aim it takes reaches what it aims at.</summary>
public sealed class PilotTests : Sandbox
{
    public static TheoryData<string> LevelsWithRoutes => [.. Routes.ByLevel.Keys];

    /// <summary>A short walk: a step, a ravine that needs both jumps, and a platform to a cliff, with a goal beyond.</summary>
    private static readonly SceneDefinition Course = Levels.Define("course", new Forest(), level =>
    {
        level.Flat(20).Start(at: 0.2f).Spot("mark", at: 0.9f);
        level.Step(3).Flat(10).Checkpoint();
        level.Gap(11, by: -1).Flat(12);
        var platform = level.Platform(across: 4, up: 3, width: 6);
        level.Flat(12).Cliff(6, from: platform).Flat(30).Goal(at: 0.5f);
    });

    [Theory]
    [MemberData(nameof(LevelsWithRoutes))]
    public void Every_level_with_a_route_is_won_by_it_with_its_keys_a_temple_with_none_and_the_first_without_a_death(string level)
    {
        // Opened as the game opens a level at once, on a slot of its own, into which its win saves.
        Open(ZelvorGame.Definition.FindScene(level)!);
        ZelvorGame.OpenFirst(Stage, level);
        Stage.RunFrame(0);

        var flight = Pilot.Fly(Stage, Routes.ByLevel[level]);

        Assert.True(flight.Won, flight.Trouble);
        Assert.Equal(Enumerable.Range(1, LevelTable.Worlds).Select(LevelTable.TempleName).Contains(level) ? 0 : 3, flight.Keys);
        if (level == Level1_1.Definition.Name)
            Assert.Equal(0, flight.Deaths);
    }

    /// <summary>A crystal that a second arrow puts out, the door it opens, and a rope up a cliff too high to jump.</summary>
    [Fact]
    public void It_lights_a_crystal_once_walks_through_the_door_it_opens_and_climbs_a_rope_to_the_ledge()
    {
        Open(Levels.Define("switches", new Forest(), level =>
        {
            var wall = level.Flat(30).Start(at: 0.1f);
            var door = wall.Door(0.8f);
            wall.Crystal(door.Left(9).Up(5), opens: door, toggles: true);
            level.Flat(16).Spot("past door", 0.3f).Rope(at: 0.8f, top: 11);
            level.Cliff(9, optional: true).Flat(20).Spot("ledge", 0.3f).Goal(0.8f);
        }));

        var flight = Pilot.Fly(Stage, [Routes.Shoot("crystal"), Routes.GoTo("past door"), Routes.Climb("ledge"), Routes.GoTo("goal")],
            mostSeconds: 90);

        Assert.True(flight.Won, flight.Trouble);
        Assert.True(Stage.Scene.FindAll<CristalAtivador>().Single().Ativado);
    }

    /// <summary>A door whose toggling crystal is put out again, as a stray arrow would, while the pilot walks to it.</summary>
    [Fact]
    public void It_lights_again_a_crystal_that_was_put_out_when_its_door_shuts_in_front_of_it()
    {
        StoneDoor door = null!;
        Open(Levels.Define("shut again", new Forest(), level =>
        {
            var hall = level.Flat(40).Start(at: 0.1f);
            door = hall.Door(0.8f);
            hall.Crystal(door.Left(6).Up(5), opens: door, toggles: true);
            level.Flat(20).Goal(at: 0.5f);
        }));
        var pilot = new Pilot(Stage, [Routes.Shoot("crystal"), Routes.GoTo("goal")]);
        var crystal = Stage.Scene.FindAll<CristalAtivador>().Single();
        while ((!crystal.Ativado || door.Rule.coll.Enabled) && pilot.Seconds < 30)
            pilot.PlayFrame();

        // Once the door is down the test, and not the pilot, puts the crystal out and shuts it, as an arrow at a foe would.
        crystal.DesativaPedra();
        door.Rule.FechaPorta();
        while (!pilot.IsOver && pilot.Seconds < 90)
            pilot.PlayFrame();

        Assert.True(pilot.HasWon, pilot.Trouble);
        Assert.True(crystal.Ativado);
    }

    [Fact]
    public void It_pays_for_a_revive_on_the_lose_panel_and_takes_up_the_route_again()
    {
        Open(Course);
        var pilot = new Pilot(Stage, [Routes.GoTo("goal")]);
        while (Feet.X < pilot.Chart["checkpoint 1"].Position.X + 6)
            pilot.PlayFrame();

        // The test, and not the pilot, lays him low, as a foe would.
        HP_jogador.instance.DanoMorre();
        while (!pilot.IsOver && pilot.Seconds < 120)
            pilot.PlayFrame();

        Assert.True(pilot.HasWon, pilot.Trouble);
        Assert.Equal(1, pilot.Deaths);
    }

    [Fact]
    public void It_gives_up_with_a_reason_on_a_route_to_a_place_that_the_way_cannot_reach()
    {
        Open(Levels.Define("ravine", new Forest(), level =>
        {
            level.Flat(20).Start(at: 0.2f);
            level.Gap(30, optional: true).Flat(20).Goal();
        }));

        var flight = Pilot.Fly(Stage, [Routes.GoTo("goal")], mostSeconds: 60);

        Assert.False(flight.Won);
        Assert.NotNull(flight.Trouble);
        Assert.Throws<KeyNotFoundException>(() => new Pilot(Stage, [Routes.GoTo("nowhere")]));
    }

    [Fact]
    public void It_rides_a_log_across_a_ravine_too_wide_to_jump_and_a_lift_up_a_face_too_high_to_climb()
    {
        Open(Levels.Define("ferries", new Forest(), level =>
        {
            level.Flat(20).Start(at: 0.2f);
            level.Ferry(22, by: 2, seconds: 3).Flat(10).Spot("across", at: 0.5f);
            level.Lift(by: 14, seconds: 3, platform: MovingPlatforms.Slab).Flat(20).Goal();
        }));

        var flight = Pilot.Fly(Stage, [Routes.Ride("ride 1"), Routes.GoTo("across"), Routes.Ride("ride 2"), Routes.GoTo("goal")], mostSeconds: 90);

        Assert.True(flight.Won, flight.Trouble);
        Assert.Equal(0, flight.Deaths);
    }

    [Fact]
    public void A_real_arrow_loosed_at_the_aim_it_finds_passes_the_point_aimed_at()
    {
        Open(Course);
        var mark = Stage.Scene.FindAll<LevelChart>().Single()["mark"].Position;
        Seconds(1);
        List<Vector2> flight = [];
        var pilot = new Pilot(Stage, [Routes.Shoot("mark")]);
        for (var after = 0f; after < 2 && pilot.Seconds < 20; after += pilot.Current is null ? Clock.Step : 0)
        {
            pilot.PlayFrame();
            if (Stage.Scene.FindAll<Flecha>().FirstOrDefault() is { } arrow)
                flight.Add(arrow.Owner.Position.XY);
        }

        var aimed = mark.Up(Hero.FeetBelow);
        Assert.NotEmpty(flight);
        Assert.InRange(flight.Min(point => Vector2.Distance(point, aimed)), 0, 0.6f);
    }

    /// <summary>A crystal on a shelf that a flat arrow meets the underside of, one across a ravine, and a chest on a ledge off the way.</summary>
    [Fact]
    public void It_lobs_over_a_shelf_shoots_across_a_ravine_from_its_brink_and_jumps_up_to_a_chest_off_the_way()
    {
        Open(Levels.Define("crystals", new Forest(), level =>
        {
            var hall = level.Flat(30).Start(at: 0.1f);
            var first = hall.Door(0.85f);
            var shelf = level.Platform(across: -13, up: 9, width: 9, from: hall, optional: true);
            shelf.Crystal(shelf.At(0.45f).Up(1.2f), opens: first, name: "shelf crystal");
            level.Flat(12);
            level.Gap(9);
            var far = level.Flat(18);
            var second = far.Door(0.55f);
            far.Crystal(far.At(0.22f).Up(4.5f), opens: second, name: "ravine crystal");
            var ledge = level.Platform(across: 1.5f, up: 4, width: 10, optional: true);
            ledge.Chest(at: 0.8f);
            level.Flat(30).Goal(at: 0.6f);
        }));

        var flight = Pilot.Fly(Stage, [Routes.Shoot("shelf crystal"), Routes.Shoot("ravine crystal"), Routes.Crouch("chest"), Routes.GoTo("goal")],
            mostSeconds: 120);

        Assert.True(flight.Won, flight.Trouble);
        Assert.All(Stage.Scene.FindAll<CristalAtivador>(), crystal => Assert.True(crystal.Ativado));
        Assert.Equal(0, flight.Deaths);
        Assert.True(Stage.Scene.FindAll<BauDrop>().Single().aberto);
    }

    [Theory]
    [InlineData(10, 0, false)]
    [InlineData(20, 4, false)]
    [InlineData(-15, -3, false)]
    [InlineData(8, 9, true)]
    [InlineData(-12, 2, true)]
    public void The_aim_found_carries_an_arrow_through_the_point(float across, float up, bool lobbed)
    {
        const float Speed = 23, Fall = 19.6f;
        var angle = Ballistics.AngleFor(Vector2.Zero, new Vector2(across, up), Speed, Fall, lobbed)!.Value;
        var flat = Ballistics.AngleFor(Vector2.Zero, new Vector2(across, up), Speed, Fall)!.Value;
        Assert.Equal(lobbed, MathF.Sin(float.DegreesToRadians(angle)) > MathF.Sin(float.DegreesToRadians(flat)) + 0.1f);

        var launch = Maths.Direction(angle) * Speed;
        var time = across / launch.X;
        var height = (launch.Y * time) - (Fall / 2 * time * time);
        Assert.Equal(up, height, 0.01f);
        Assert.Null(Ballistics.AngleFor(Vector2.Zero, new Vector2(40, 0), Speed, Fall));
        Assert.Equal(90, Ballistics.AngleFor(Vector2.Zero, new Vector2(0, 5), Speed, Fall));
    }

    private static Vector2 Feet => JogadorMovimento.instance.Owner.Position.XY;
}
