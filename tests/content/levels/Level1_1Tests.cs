/*
 * Measures the layout of level 1-1 without playing it. The constructor builds the ground from the
 * layout with a fixed seed, and the tests read the builder's records: the tops of the ground, the
 * landmarks and the leaps. They hold the level to its length, its height and slope, flat ground at
 * the safe places, and the kinds of jump it asks for. A change to the layout that breaks one of
 * these limits shows up here.
 */
namespace Zelvor.Tests;

public sealed class Level1_1Tests : Sandbox
{
    /// <summary>The hero's walking speed, and the height that a level camera sees.</summary>
    private const float WalkingSpeed = 10, ScreenHeight = 18.5f;

    /// <summary>
    /// Set inside the callback given to Open, so it is filled before a test body runs.
    /// </summary>
    private LevelBuilder level = null!;

    public Level1_1Tests() => Open(scene =>
    {
        level = new LevelBuilder(scene, new Forest(), seed: 1);
        Level1_1.Layout(level);
        level.Build();
    });

    [Fact]
    public void It_takes_one_to_three_minutes_to_walk_and_rises_and_falls_by_more_than_a_screen()
    {
        // Adds up the distance between neighbouring points along each top, so slopes count at full
        // length and the gaps between tops are left out. At 10 units a second, 60 to 180 seconds
        // means 600 to 1800 units.
        var walked = level.Tops.Sum(top => top.Zip(top.Skip(1)).Sum(pair => Vector2.Distance(pair.First, pair.Second)));
        var heights = level.Tops.SelectMany(top => top).Select(point => point.Y).ToArray();

        Assert.InRange(walked / WalkingSpeed, 60, 180);
        Assert.True(heights.Max() - heights.Min() > ScreenHeight, $"It climbs only {heights.Max() - heights.Min()}.");
        // A range and not just an upper limit: the level must have a slope of about 35, and none
        // steeper.
        Assert.InRange(level.Tops.Max(LevelBuilderTests.SteepestSlope), 34.9f, 35.01f);
    }

    [Fact]
    public void It_starts_revives_and_ends_on_safe_flat_ground_with_room_to_walk_out()
    {
        var safePlaces = level.Landmarks
            .Where(mark => mark.Kind is LandmarkKind.Start or LandmarkKind.Checkpoint or LandmarkKind.Goal);

        Assert.Equal(
            "Start, Checkpoint, Checkpoint, Checkpoint, Checkpoint, Goal",
            string.Join(", ", safePlaces.Select(mark => mark.Kind)));
        // Nine points, from 4 units before each mark to 4 after it, must lie at its own height. A
        // gap there has no height and fails the test too.
        Assert.All(safePlaces, mark => Assert.All(
            Enumerable.Range(-4, 9).Select(along => level.GroundAt(mark.Position.X + along)),
            height => Assert.Equal(mark.Position.Y, height!.Value, 0.001f)));

        // The ground must still be at the goal's height 20 units on and at the level's right edge,
        // where he walks out.
        var goal = level.Landmarks.Single(mark => mark.Kind == LandmarkKind.Goal).Position;
        Assert.All(
            new[] { goal.X + 20, level.Bounds.Max.X },
            x => Assert.Equal(goal.Y, level.GroundAt(x)!.Value, 0.001f));
    }

    [Fact]
    public void It_asks_for_the_tapped_the_held_and_the_double_jump_and_marks_where_each_is_taught()
    {
        // No leap is recorded that could be made without jumping.
        Assert.DoesNotContain(level.Leaps, leap => leap.Jumps == 0);
        Assert.Contains(level.Leaps, leap => leap.IsTapped);
        // A single jump that is not tapped is the held one.
        Assert.Contains(level.Leaps, leap => leap is { Jumps: 1, IsTapped: false });
        Assert.Contains(level.Leaps, leap => leap.Jumps == 2);

        var hints = level.Landmarks.Where(mark => mark.Kind == LandmarkKind.Hint).Select(mark => mark.Name);
        // Compared in order, so the hints must also come in this sequence.
        Assert.Equal(["walk", "jump", "crouch", "double jump", "shoot"], hints);
    }
}
