/*
 * Checks the level builder on short hand-laid walks: which obstacles it refuses, where landmarks,
 * leaps and bounds fall, how ropes are reached and how the built ground curves. A test opens a
 * scene whose callback stores a new builder in the shared level field, then lays stretches from
 * left to right, each starting where the last one ended, and reads the results off the builder.
 * The expected coordinates therefore come from adding up the lengths and heights laid before them.
 * SteepestSlope also serves the tests of the finished levels and temples.
 */
namespace Zelvor.Tests;

public sealed class LevelBuilderTests : Sandbox
{
    /// <summary>
    /// Attribute arguments must be constants and cannot carry a lambda, so the cases pass a name
    /// that is looked up here; a name that differs in one character throws KeyNotFoundException.
    /// Neighbouring entries straddle a limit: a rise of 7 over 10 is atan(0.7), about 34.99°, and
    /// 7.3 over 10 about 36.1°. The cliff of 12 is measured from a platform 6.5 up, which leaves
    /// 5.5 to climb, less than the 7 accepted from the ground.
    /// </summary>
    private static readonly Dictionary<string, Action<LevelBuilder>> Walks = new()
    {
        ["a gap of 13"] = level => level.Gap(13),
        ["a gap of 13.5"] = level => level.Gap(13.5f),
        ["a gap of 11 up 2"] = level => level.Gap(11, by: 2),
        ["a gap of 12.5 up 2"] = level => level.Gap(12.5f, by: 2),
        ["a gap of 15 down 6"] = level => level.Gap(15, by: -6),
        ["a secret gap of 20"] = level => level.Gap(20, optional: true),
        ["a ravine of 30 up 8 crossed on a log"] = level => level.Ferry(30, by: 8),
        ["a shaft of 20 up a lift"] = level => level.Lift(by: 20),
        ["a face of 14 up a rope"] = level => level.RopeUp(14),
        ["a ravine of 24 swung across on ropes"] = level => level.RopeSwing(24),
        ["a ravine narrower than its log"] = level => level.Ferry(3),
        ["a step of 3.5"] = level => level.Step(3.5f),
        ["a step of 4"] = level => level.Step(4),
        ["a cliff of 7"] = level => level.Cliff(7),
        ["a cliff of 7.5"] = level => level.Cliff(7.5f),
        ["a cliff of 12 from a platform"] = level => level.Cliff(12, from: level.Platform(across: -6, up: 6.5f, width: 5)),
        ["a platform 9 up"] = level => level.Platform(across: 2, up: 9, width: 5),
        ["a drop of 9.5"] = level => level.Cliff(-9.5f),
        ["a drop of 10"] = level => level.Cliff(-10),
        ["a rise at 35°"] = level => level.Rise(10, by: 7),
        ["a rise at 36°"] = level => level.Rise(10, by: 7.3f),
    };

    /// <summary>The height of a 35° slope 14 long.</summary>
    private static readonly float Hill = 14 * MathF.Tan(float.DegreesToRadians(35));

    /// <summary>
    /// Set by the callback given to Open, so a test must open its scene before it touches this.
    /// </summary>
    private LevelBuilder level = null!;

    [Theory]
    [InlineData("a gap of 13", false)]
    [InlineData("a gap of 13.5", true)]
    [InlineData("a gap of 11 up 2", false)]
    [InlineData("a gap of 12.5 up 2", true)]
    [InlineData("a gap of 15 down 6", false)]
    [InlineData("a secret gap of 20", false)]
    [InlineData("a ravine of 30 up 8 crossed on a log", false)]
    [InlineData("a shaft of 20 up a lift", false)]
    [InlineData("a face of 14 up a rope", false)]
    [InlineData("a ravine of 24 swung across on ropes", false)]
    [InlineData("a ravine narrower than its log", true)]
    [InlineData("a step of 3.5", false)]
    [InlineData("a step of 4", true)]
    [InlineData("a cliff of 7", false)]
    [InlineData("a cliff of 7.5", true)]
    [InlineData("a cliff of 12 from a platform", false)]
    [InlineData("a platform 9 up", true)]
    [InlineData("a drop of 9.5", false)]
    [InlineData("a drop of 10", true)]
    [InlineData("a rise at 35°", false)]
    [InlineData("a rise at 36°", true)]
    public void The_walk_refuses_what_the_hero_cannot_jump_unless_it_leads_to_a_secret(string walk, bool refused)
    {
        Open(scene => level = new LevelBuilder(scene, new Forest(), seed: 1));
        // The obstacle needs ground in front of it to be jumped or climbed from.
        level.Flat(10);

        var failure = Record.Exception(() => Walks[walk](level));

        // A walk that throws nothing leaves failure null, which is not an ArgumentException and so
        // compares as not refused.
        Assert.Equal(refused, failure is ArgumentException);
    }

    [Fact]
    public void Landmarks_lie_on_the_ground_of_their_stretch_and_the_bounds_hold_the_whole_walk()
    {
        Open(scene => level = new LevelBuilder(scene, new Forest(), seed: 1));
        // The start has no default: asking for it before a stretch is marked with Start throws.
        Assert.Throws<InvalidOperationException>(() => level.StartPoint);

        // The argument at is a fraction of the stretch just laid: 0.25 of 20 puts the start at x
        // 5. Left out, it means the middle, so the checkpoint on the rise from (20, 0) to (30, 5)
        // lies at (25, 2.5), on the slope itself.
        level.Flat(20).Start(at: 0.25f).Rise(10, by: 5).Checkpoint();
        var ravine = level.Gap(6, by: -2);
        level.Flat(10).Hint("jump", at: 0).Goal();

        AssertNear(new Vector2(5, 0), level.StartPoint);
        Assert.Equal(
            "Start start <5, 0>, Checkpoint checkpoint 1 <25, 2.5>, Hint jump <36, 3>, Goal goal <41, 3>",
            string.Join(", ", level.Landmarks.Select(mark => $"{mark.Kind} {mark.Name} {mark.Position}")));
        AssertNear(new Vector2(33, 4), ravine.Middle);
        Assert.Equal(new Leap(new Vector2(30, 5), new Vector2(36, 3), Optional: false), level.Leaps.Single());
        // The ground runs from x 0 to 46 and from height 0 to 5; the bounds add 6 below the lowest
        // ground and 16 above the highest.
        Assert.Equal(new Rect(new Vector2(0, -6), new Vector2(46, 21)), level.Bounds);
    }

    [Fact]
    public void A_rope_up_a_face_or_over_a_ravine_asks_no_jump_and_is_grabbed_from_the_ground_before_it()
    {
        Open(scene => level = new LevelBuilder(scene, new Forest(), seed: 1));
        level.Flat(10);
        level.RopeUp(14, "up");
        level.Flat(10);
        level.RopeSwing(24, ropes: 2, height: 12);
        level.Flat(10);

        Assert.Empty(level.Leaps);
        Assert.Equal(2, level.Rides.Count);
        // Sorted by left edge so that index 0 is the rope up the face and 1 and 2 are the two over
        // the ravine, whatever order the scene returns them in.
        var reaches = level.Scene.FindAll<Corda>().Select(rope => rope.Owner.Get<BoxCollider>().Bounds).OrderBy(box => box.Min.X).ToList();
        Assert.Equal(3, reaches.Count);

        // Standing against the face, and at the ravine's lip, his middle is within the first reach of each.
        var middle = Hero.BodySize.Y / 2;
        Assert.True(reaches[0].Contains(new Vector2(10 - (Hero.BodySize.X / 2), middle)), $"{reaches[0]}");
        Assert.True(reaches[1].Contains(new Vector2(20 - (Hero.BodySize.X / 2), 14 + middle)), $"{reaches[1]}");

        // Each climbs to above the ground it leads to, and the one over the ravine hangs halfway across it.
        Assert.True(reaches[0].Max.Y > 14 + middle && reaches[2].Max.Y > 14 + middle);
        // The ravine starts at x 20, after two flats of 10, and is 24 wide, so its middle is 20 +
        // 12 = 32.
        Assert.Equal(32, reaches[2].Centre.X, 0.01f);
    }

    [Fact]
    public void The_ground_is_grass_of_the_ground_layer_rounded_between_slopes_and_level_where_it_is_flat()
    {
        Open(scene =>
        {
            // The stretches meet at x 20, 34 and 54, and the last flat ends at 64. The heights
            // below are sampled at 12, 44 and 56, clear of the slope's rounded corners.
            level = new LevelBuilder(scene, new Forest(), seed: 1);
            level.Flat(20).Rise(14, by: Hill).Flat(20).Step(-3).Flat(10);
            level.Build();
        });

        Assert.All(level.Terrain, terrain =>
        {
            Assert.Equal((Layers.Chao, "Chao"), (terrain.Owner.Layer, terrain.Owner.Tag));
            Assert.Equal(("m_G", 0.9f), (terrain.Surface.Name, terrain.Surface.Friction));
        });
        Assert.Equal(0, level.GroundAt(12));
        // An unrounded corner would give exactly 0 here; the curve into the slope lifts the ground
        // a little already.
        Assert.InRange(level.GroundAt(20)!.Value, 0.1f, 0.8f);
        Assert.Equal(Hill, level.GroundAt(44)!.Value, 0.001f);
        Assert.Equal(Hill - 3, level.GroundAt(56)!.Value, 0.001f);
        // The lower limit proves that rounding leaves a part of the slope at its full 35°, the
        // upper one that no curve gets steeper than that.
        Assert.InRange(level.Tops.Max(SteepestSlope), 34.9f, 35.01f);
    }

    /// <summary>
    /// Takes the steepest angle in degrees between neighbouring points, uphill and downhill alike
    /// because the height is made absolute. Two points at the same x count as 90°. The list needs
    /// at least two points, since Max throws on an empty sequence.
    /// </summary>
    internal static float SteepestSlope(IReadOnlyList<Vector2> top) => top.Zip(top.Skip(1))
        .Select(pair => pair.Second - pair.First)
        .Max(step => float.RadiansToDegrees(MathF.Atan2(MathF.Abs(step.Y), step.X)));
}
