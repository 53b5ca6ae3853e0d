using static Zelvor.Content.Routes;

namespace Zelvor.Content;

/// <summary>The first level: walking, jumping and the bow, each shown safely by a hint and then asked for.</summary>
public static class Level1_1
{
    private const string Sheet = "landmarks/1-1";

    public static SceneDefinition Definition { get; } = Levels.Define("1-1", new Forest(), Layout, Sheet);

    /// <summary>The way through: the walk and its jumps, under the low branch, up the floating ground, and out to the goal.</summary>
    public static IReadOnlyList<Intention> Route { get; } =
    [
        GoTo("checkpoint 1"),
        Crouch("low branch"),
        GoTo("checkpoint 2"),
        Shoot("target"),
        GoTo("checkpoint 3"),
        JumpTo("key 3"),
        Climb("chest"),
        GoTo("checkpoint 4"),
        GoTo("goal"),
    ];

    public static void Layout(LevelBuilder level)
    {
        level.Drops = [1, 2, 3, 4, 5, 6, 19, 20];

        // A safe walk to begin, over gentle hills that show a slope is only walked.
        // It begins at the woodcutter's camp at the edge of the trees.
        var camp = level.Flat(28).Start(at: 0.3f).Hint("walk", at: 0.65f).Vases(at: 0.85f, count: 2);
        camp.SetPiece(Piece("camp", 500, 482), at: 0.75f, depth: 1.5f, sink: 0.3f);
        level.Rise(16, by: 4).Flat(14).Fall(12, by: 3).Flat(10).Rise(14, by: 5).Flat(8).Fall(10, by: 4);

        // The first jumps, each small enough for a tap: a low step, a narrow ravine, and a step back down.
        level.Flat(14).Hint("jump", at: 0.4f);
        // The first key hangs over the way, where walking on takes it.
        var stepUp = level.Step(2.2f).Flat(16);
        stepUp.Key(1, stepUp.Middle.Up(2.4f));
        level.Gap(4.5f);
        level.Flat(12).Step(-2).Flat(12);
        level.Gap(5.5f);
        // The old signpost stands where the path leaves the village's woods for the hills.
        var sign = level.Flat(20).Checkpoint().Vases(at: 0.75f, count: 3);
        sign.SetPiece(Piece("signpost", 1200, 482), at: 0.25f, depth: 1.5f, sink: 0.3f);

        // A hill as steep as the hero walks, both ways, and a low branch to crouch under at its foot.
        level.Rise(20, by: 14).Flat(14).Fall(16, by: 11.2f);
        level.Flat(18).Hint("crouch", at: 0.3f).Spot("low branch", at: 0.6f);

        // Jumps held for their height: steps too tall for a tap, and a wider ravine.
        level.Flat(10).Step(3.3f).Flat(12);
        level.Gap(6.5f);
        level.Flat(10).Step(3.4f).Flat(22).Checkpoint();

        // The double jump: a cliff face to stop at, then a ravine too wide for one jump.
        level.Flat(14).Hint("double jump", at: 0.5f);
        level.Cliff(6.5f).Flat(18);
        // The second key floats over the ravine, for a double jump that is held high.
        var ravine = level.Gap(11, by: -2);
        ravine.Key(2, ravine.Middle.Up(6.5f));
        level.Flat(16);

        // The bow: targets and the first creatures across open ground, then down a long slope.
        level.Flat(40).Hint("shoot", at: 0.15f).Target(at: 0.45f, barrier: 8).Foe(Creatures.Biter, at: 0.8f);
        level.Fall(26, by: 18.2f).Flat(10).Foe(Creatures.Biter, at: 0.6f).Fall(12, by: 3).Flat(22).Checkpoint();

        // Up through the trees on floating ground, to a cliff too high to climb from its foot.
        var low = level.Platform(across: 5, up: 3, width: 7);
        var high = level.Platform(across: 3, up: 3.5f, width: 6, from: low);

        // The third key is tucked up in the trees behind the first platform, where the way does not go.
        low.Key(3, low.Left.Back(3).Up(8.5f));
        level.Flat(20);

        // Its chest always holds a helmet, so that the bag and the hero's gear are met in the first level.
        level.Cliff(12, from: high).Flat(16).Chest(at: 0.7f, "elmo_name_01").Vases(at: 0.15f).Flyer(Creatures.FlyingCaster, up: 6, at: 0.9f);
        level.Rise(18, by: 10).Flat(12).Foe(Creatures.StaffHitter);

        // Everything together on the way back down: a long slope, a drop, a ravine and a cliff to jump from.
        level.Fall(30, by: 12).Step(-3).Flat(12).Foe(Creatures.Biter, at: 0.6f);
        level.Gap(6.5f).Flat(14).Rise(12, by: 4).Flat(26).Crates(at: 0.4f, count: 2).Spot("crates", at: 0.4f).Foe(Creatures.Biter, at: 0.85f);
        level.Cliff(-8).Flat(12).Fall(14, by: 5).Flat(20).Checkpoint();
        level.Gap(5).Flat(14).Flyer(Creatures.SpikyFlyer, up: 3.5f, at: 0.7f).Gap(12, by: -3).Flat(12);
        level.Rise(12, by: 5).Flat(10).Rise(10, by: 3).Flat(18).Flyer(Creatures.FlyingCaster, up: 5.5f);
        level.Fall(14, by: 6).Flat(12).Gap(6, by: 1).Flat(16).Foe(Creatures.Biter, at: 0.6f).Rise(14, by: 6);

        // A rest: open ground for the walk out to the goal.
        level.Flat(56).Vases(at: 0.12f, count: 2).Goal(at: 0.35f);
    }

    private static Sprite Piece(string name, float footX, float footY) => Backdrop.Anchored(Sheet, name, footX, footY);
}
