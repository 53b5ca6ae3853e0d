/*
 * Holds each world's temple to the rules of a level's walk, and to its own: no keys, and a goal
 * that is the world's relic. Two tests measure the builder that Lay returns; the other two open
 * the game's real temple scene, one to count what is in it and one to play its ending. That last
 * test walks the hero into the goal with a held key, then follows the relic's animation, the saved
 * flag, the hero's pose and the win panel over time.
 */
namespace Zelvor.Tests;

/// <summary>What each world's temple must be: a level's walk and its people, but no keys, and its world's relic on an altar at its end.</summary>
public sealed class TempleTests : Sandbox
{
    /// <summary>The hero's walking speed, and the height that a level camera sees.</summary>
    private const float WalkingSpeed = 10, ScreenHeight = 18.5f;

    /// <summary>
    /// Each number picks a layout, a scene name, a relic sprite and the saved temple's id, so a new
    /// world needs an entry in Layouts as well.
    /// </summary>
    public static TheoryData<int> Worlds => [1, 2, 3];

    private static readonly Dictionary<int, Action<LevelBuilder>> Layouts = new()
    {
        [1] = Temple1.Layout,
        [2] = Temple2.Layout,
        [3] = Temple3.Layout,
    };

    /// <summary>
    /// Lays the temple in its own theme with a fixed seed, so that runs repeat. The callback fills
    /// the local while Open builds the scene, which is why it can be returned straight after.
    /// </summary>
    private LevelBuilder Lay(int world)
    {
        LevelBuilder level = null!;
        Open(new SceneDefinition(LevelTable.TempleName(world), scene =>
        {
            SceneBasics.Build(scene);
            level = new LevelBuilder(scene, new Temple(), seed: 1);
            Layouts[world](level);
            level.Build();
            LevelPlay.Build(scene, level);
        }));
        return level;
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void It_takes_one_to_three_minutes_rises_and_falls_by_more_than_a_screen_and_asks_only_jumps_the_hero_makes(int world)
    {
        var level = Lay(world);
        // Sums the distances between neighbouring points of each top, so gaps between tops are
        // left out of the walking time.
        var walked = level.Tops.Sum(top => top.Zip(top.Skip(1)).Sum(pair => Vector2.Distance(pair.First, pair.Second)));
        var heights = level.Tops.SelectMany(top => top).Select(point => point.Y).ToArray();

        // 600 to 1800 units of ground at a speed of 10.
        Assert.InRange(walked / WalkingSpeed, 60, 180);
        Assert.True(heights.Max() - heights.Min() > ScreenHeight, $"It climbs only {heights.Max() - heights.Min()}.");
        Assert.True(level.Tops.Max(LevelBuilderTests.SteepestSlope) <= 35.01f);
        Assert.DoesNotContain(level.Leaps, leap => leap.Jumps == 0 && !leap.Optional);
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void It_starts_revives_and_ends_at_its_relic_on_safe_flat_ground_with_room_to_stand(int world)
    {
        var level = Lay(world);
        var safePlaces = level.Landmarks
            .Where(mark => mark.Kind is LandmarkKind.Start or LandmarkKind.Checkpoint or LandmarkKind.Goal).ToList();

        Assert.Equal(LandmarkKind.Start, safePlaces[0].Kind);
        Assert.Equal(LandmarkKind.Goal, safePlaces[^1].Kind);
        // The last safe place being a goal does not rule out an earlier one, so the count is
        // checked separately.
        Assert.Single(safePlaces, mark => mark.Kind == LandmarkKind.Goal);
        Assert.True(safePlaces.Count(mark => mark.Kind == LandmarkKind.Checkpoint) >= 2);
        // Samples whole steps from 4 before to 4 after each place; a gap among them fails as
        // surely as a slope, because a null height has no Value.
        Assert.All(safePlaces, mark => Assert.All(
            Enumerable.Range(-4, 9).Select(along => level.GroundAt(mark.Position.X + along)),
            height => Assert.Equal(mark.Position.Y, height!.Value, 0.001f)));

        var goal = safePlaces[^1].Position;
        // Checks the ground 20 past the relic and at the far edge of the bounds, both at the
        // goal's own height.
        Assert.All(new[] { goal.X + 20, level.Bounds.Max.X }, x => Assert.Equal(goal.Y, level.GroundAt(x)!.Value, 0.001f));
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void It_holds_eight_foes_a_chest_vases_and_crates_no_keys_and_one_goal_that_is_its_worlds_relic(int world)
    {
        Open(ZelvorGame.Definition.FindScene(LevelTable.TempleName(world))!);
        int Count<T>() => Stage.Scene.FindAll<T>().Count;

        Assert.True(Count<Status_Inimigo>() >= 8, $"The temple has {Count<Status_Inimigo>()} foes.");
        Assert.True(Count<BauDrop>() >= 1 && Count<VasoDrop>() >= 3 && Count<CaixaDestrutivel>() >= 1);
        Assert.Equal(0, Count<ChavesTemplo>());

        var goal = Stage.Scene.FindAll<FimDaFase>().Single();
        var relic = goal.Owner.Parent!.FindChild("relic")!.Get<SpriteRenderer>().Sprite!;
        // The pivot is cleared before comparing, so only the sheet and the name must match, such
        // as relic-2 for world 2.
        Assert.Equal(new Sprite(Relic.Relics, $"relic-{world}"), relic with { Pivot = null });
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void Reached_its_relic_rises_its_flag_alone_is_won_and_the_hero_holds_his_pose_until_the_win_panel_without_keys(int world)
    {
        var name = LevelTable.TempleName(world);
        Open(ZelvorGame.Definition.FindScene(name)!);
        ZelvorGame.OpenFirst(Stage, name);
        Seconds(0.5f);
        var goal = Stage.Scene.FindAll<FimDaFase>().Single();
        var hero = JogadorMovimento.instance;
        // Puts him 12 units left of the goal and short of it, so that he has to walk in; the half
        // second after it lets him settle on the ground.
        hero.Owner.Position = new Vector3(goal.Owner.Position.X - 12, goal.Owner.Position.Y - 2, 0);
        Seconds(0.5f);

        Devices.SetKey(Key.D, true);
        // Two seconds at a walking speed of 10 would cover 20 units, enough for the 12 to the
        // goal.
        Seconds(2);
        Devices.SetKey(Key.D, false);
        Assert.True(goal.passou);
        Assert.True(goal.anim!.IsIn("Rising"));
        // Comparing the whole list of won temples proves that this world's flag is set and that no
        // other world's is.
        Assert.Equal([world], SystemFasesSave.instance!.templo.Where(temple => temple.reliquia).Select(temple => temple.id));
        Assert.True(hero.anim.IsIn("PassouTemplo"));

        // Taken after the key is released, so any drift over the next three seconds would be the
        // ending moving him; 0.2 is allowed.
        var standing = hero.Owner.Position.X;
        Seconds(3);
        Assert.True(goal.anim.IsIn("Risen"));
        Assert.Equal(standing, hero.Owner.Position.X, 0.2f);
        Assert.True(Find("CanvasJogo/MenuGanhou").IsActive);
        // Reads the row's own switch, as the panel around it may be on or off for other reasons.
        Assert.False(Find("CanvasJogo/MenuGanhou/Painel").Children.Single(row => row.Name == "chaves").IsActiveSelf);
    }
}
