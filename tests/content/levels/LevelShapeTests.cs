/*
 * Holds the finished levels to common rules of length, slope, safe ground, fair jumps and
 * contents. The tests of shape go through Lay, which runs a level's layout on a fresh builder and
 * returns that builder, so they can measure its ground tops, landmarks and leaps. The test of
 * contents opens the game's own scene by name instead and counts the components in it. Names
 * drives the theories, and Layouts turns a name into the method that lays the level.
 */
namespace Zelvor.Tests;

/// <summary>What every level's walk must be: long enough, hilly enough, fair in its jumps, safe where it revives and ends, and peopled.</summary>
public sealed class LevelShapeTests : Sandbox
{
    /// <summary>The hero's walking speed, and the height that a level camera sees.</summary>
    private const float WalkingSpeed = 10, ScreenHeight = 18.5f;

    /// <summary>
    /// A new level must be added both here and in Layouts: a name missing there fails in Lay, and
    /// one missing here is not tested. The part after the dash must be a number, because the test
    /// of contents parses it.
    /// </summary>
    public static TheoryData<string> Names => ["1-1", "1-2", "1-3", "1-4", "1-5", "1-6", "1-7", "1-8", "2-1", "2-2", "2-3", "2-4", "2-5", "2-6", "2-7", "2-8", "3-1", "3-2", "3-3", "3-4", "3-5", "3-6", "3-7", "3-8"];

    /// <summary>The odd levels that keep a legendary chest all the same, where their world's campaign asks for one.</summary>
    private static readonly HashSet<string> OddWithLegend = ["2-5"];

    /// <summary>
    /// Looked up by name, so the order of the entries does not matter.
    /// </summary>
    private static readonly Dictionary<string, Action<LevelBuilder>> Layouts = new()
    {
        ["1-1"] = Level1_1.Layout,
        ["1-2"] = Level1_2.Layout,
        ["1-3"] = Level1_3.Layout,
        ["1-4"] = Level1_4.Layout,
        ["1-5"] = Level1_5.Layout,
        ["1-6"] = Level1_6.Layout,
        ["1-7"] = Level1_7.Layout,
        ["1-8"] = Level1_8.Layout,
        ["2-1"] = Level2_1.Layout,
        ["2-2"] = Level2_2.Layout,
        ["2-4"] = Level2_4.Layout,
        ["2-6"] = Level2_6.Layout,
        ["2-7"] = Level2_7.Layout,
        ["2-3"] = Level2_3.Layout,
        ["2-5"] = Level2_5.Layout,
        ["2-8"] = Level2_8.Layout,
        ["3-3"] = Level3_3.Layout,
        ["3-4"] = Level3_4.Layout,
        ["3-5"] = Level3_5.Layout,
        ["3-6"] = Level3_6.Layout,
        ["3-1"] = Level3_1.Layout,
        ["3-2"] = Level3_2.Layout,
        ["3-7"] = Level3_7.Layout,
        ["3-8"] = Level3_8.Layout,
    };

    /// <summary>
    /// Lays every level with the same forest theme and seed, whatever its own look, because the
    /// callers measure the walk and not the art. The returned builder is filled while Open runs the
    /// scene's build callback.
    /// </summary>
    private LevelBuilder Lay(string name)
    {
        LevelBuilder level = null!;
        Open(new SceneDefinition(name, scene =>
        {
            SceneBasics.Build(scene);
            level = new LevelBuilder(scene, new Forest(), seed: 1);
            // The layout must come first, since Build and LevelPlay work from the stretches and
            // landmarks it has put into the builder.
            Layouts[name](level);
            level.Build();
            LevelPlay.Build(scene, level);
        }));
        return level;
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void It_takes_one_to_three_minutes_to_walk_and_rises_and_falls_by_more_than_a_screen(string name)
    {
        var level = Lay(name);
        // Adds up the length along each ground top, slopes included; the empty space between two
        // tops adds nothing.
        var walked = level.Tops.Sum(top => top.Zip(top.Skip(1)).Sum(pair => Vector2.Distance(pair.First, pair.Second)));
        var heights = level.Tops.SelectMany(top => top).Select(point => point.Y).ToArray();

        // At a speed of 10 this asks for 600 to 1800 units of ground.
        Assert.InRange(walked / WalkingSpeed, 60, 180);
        Assert.True(heights.Max() - heights.Min() > ScreenHeight, $"It climbs only {heights.Max() - heights.Min()}.");
        // The extra 0.01 leaves room for float rounding on a slope laid at exactly 35°.
        Assert.True(level.Tops.Max(LevelBuilderTests.SteepestSlope) <= 35.01f);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void It_starts_revives_and_ends_on_safe_flat_ground_with_room_to_walk_out(string name)
    {
        var level = Lay(name);
        var safePlaces = level.Landmarks
            .Where(mark => mark.Kind is LandmarkKind.Start or LandmarkKind.Checkpoint or LandmarkKind.Goal).ToList();

        // Landmarks come in the order they are laid, so this also demands that no checkpoint or
        // goal comes before the start.
        Assert.Equal(LandmarkKind.Start, safePlaces[0].Kind);
        Assert.Equal(LandmarkKind.Goal, safePlaces[^1].Kind);
        Assert.True(safePlaces.Count(mark => mark.Kind == LandmarkKind.Checkpoint) >= 2);
        // Range(-4, 9) gives the nine offsets from -4 to 4, so the ground must be level for 4
        // units on both sides. A hole there gives a null height, and reading its Value throws,
        // which fails the test too.
        Assert.All(safePlaces, mark => Assert.All(
            Enumerable.Range(-4, 9).Select(along => level.GroundAt(mark.Position.X + along)),
            height => Assert.Equal(mark.Position.Y, height!.Value, 0.001f)));

        var goal = safePlaces[^1].Position;
        // Ground at the goal's height must reach 20 units past it and still be there at the far
        // edge of the bounds, so the hero can walk on out of view.
        Assert.All(
            new[] { goal.X + 20, level.Bounds.Max.X },
            x => Assert.Equal(goal.Y, level.GroundAt(x)!.Value, 0.001f));
    }

    /// <summary>
    /// A leap with Jumps at 0 is tolerated only when it is optional, as the way to a secret is.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void Every_jump_the_way_asks_for_is_one_the_hero_makes(string name) =>
        Assert.DoesNotContain(Lay(name).Leaps, leap => leap.Jumps == 0 && !leap.Optional);

    [Theory]
    [MemberData(nameof(Names))]
    public void It_holds_eight_foes_three_keys_a_chest_vases_and_crates_and_every_other_level_a_legendary_chest(string name)
    {
        Open(ZelvorGame.Definition.FindScene(name)!);
        int Count<T>() => Stage.Scene.FindAll<T>().Count;
        var number = int.Parse(name[2..], System.Globalization.CultureInfo.InvariantCulture);

        Assert.True(Count<Status_Inimigo>() >= 8, $"{name} has {Count<Status_Inimigo>()} foes.");
        // Sorting makes the order of placement irrelevant, while a missing, repeated or extra id
        // still breaks the match.
        Assert.Equal([1, 2, 3], Stage.Scene.FindAll<ChavesTemplo>().Select(key => key.idChave).Order());
        Assert.True(Count<BauDrop>() >= 1 && Count<VasoDrop>() >= 3 && Count<CaixaDestrutivel>() >= 1);
        // The condition groups as (even or listed) ? 1 : 0, and the count must match exactly: 1-4
        // has one, 1-3 none, and 2-5 one because it is listed.
        Assert.Equal(number % 2 == 0 || OddWithLegend.Contains(name) ? 1 : 0, Count<BauDropRaro>());
    }

    [Fact]
    public void The_first_level_asks_for_the_tapped_the_held_and_the_double_jump_and_marks_where_each_is_taught()
    {
        var level = Lay("1-1");
        Assert.Contains(level.Leaps, leap => leap.IsTapped);
        // One jump that is not tapped is the held jump.
        Assert.Contains(level.Leaps, leap => leap is { Jumps: 1, IsTapped: false });
        Assert.Contains(level.Leaps, leap => leap.Jumps == 2);

        var hints = level.Landmarks.Where(mark => mark.Kind == LandmarkKind.Hint).Select(mark => mark.Name);
        // The order counts here: the hints must stand along the walk in this sequence.
        Assert.Equal(["walk", "jump", "crouch", "double jump", "shoot"], hints);
    }
}
