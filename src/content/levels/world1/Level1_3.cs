using static Zelvor.Content.Routes;

namespace Zelvor.Content;

/// <summary>Vine ropes: up from the forest floor into the canopy, along walkways among the trees, rope to rope over a pit, and back down.</summary>
public static class Level1_3
{
    private const string Sheet = "landmarks/1-3";

    public static SceneDefinition Definition { get; } = Levels.Define("1-3", new Forest(), Layout, Sheet);

    /// <summary>The way through: each rope climbed to the ledge it leads to, the swing taken rope to rope, and the three keys.</summary>
    public static IReadOnlyList<Intention> Route { get; } =
    [
        Climb("low ledge"),
        GoTo("checkpoint 1"),
        Climb("bough"),
        JumpTo("key 2"),
        GoTo("checkpoint 2"),
        Climb("swing 2"),
        Climb("far side"),
        Climb("crown"),
        JumpTo("key 3"),
        GoTo("checkpoint 5"),
        Crouch("chest"),
        GoTo("goal"),
    ];

    public static void Layout(LevelBuilder level)
    {
        level.Drops = [7, 8, 9, 10, 11, 12, 19, 20];

        // A clearing to begin in.
        level.Flat(34).Start(at: 0.15f).Vases(at: 0.7f, count: 2);

        // The first rope, where a fall is harmless: a short climb to a low ledge, and the first key in sight over it.
        level.Flat(18).Hint("climb", at: 0.3f);
        level.RopeUp(8, "first rope");
        var ledge = level.Flat(16).Spot("low ledge", at: 0.3f).Vases(at: 0.85f);
        ledge.Key(1, ledge.At(0.55f).Up(2.4f));
        level.Fall(16, by: 5).Flat(26).Foe(Creatures.Biter, at: 0.4f);
        level.Flat(22).Checkpoint();

        // A longer climb, up into the canopy.
        level.Flat(20).Vases(at: 0.2f, count: 2);
        level.RopeUp(13, "canopy rope");
        // Up in the canopy the old tree's voice reaches him through the leaves, and warns of what flies ahead.
        level.Flat(18).Spot("bough", at: 0.2f).Talk(at: 0.6f, "canopy_tree_0", "canopy_tree_1");

        // Walkways of floating ground run on among the trees, a biter on the last; the second key is over the narrowest, for a jump held high.
        var near = level.Platform(across: 4, up: 1, width: 12);
        var narrow = level.Platform(across: 4, up: 1, width: 8, from: near);
        narrow.Key(2, narrow.Middle.Up(5.2f));
        var far = level.Platform(across: 4, up: 0, width: 12, from: narrow).Foe(Creatures.Biter, at: 0.85f).Flyer(Creatures.FlyingCaster, up: 6, at: 0.7f);

        // Under them the forest floor, for whoever falls, with a rope at its end to climb back up by.
        level.Cliff(-8).Flat(50).Foe(Creatures.Biter, at: 0.3f).Foe(Creatures.Biter, at: 0.65f);
        level.RopeUp(11, "way back up", from: far);

        // High ground in the canopy, and a breath before the swing.
        // High ground in the canopy, by the tree house that someone built in its boughs.
        var house = level.Flat(24).Checkpoint(at: 0.35f).Vases(at: 0.85f, count: 2);
        house.SetPiece(Piece("treehouse", 383, 700), at: 0.6f, depth: 2.5f, sink: 1);

        // The twist: a ravine too wide for any jump, over a pit, crossed rope to rope.
        level.RopeSwing(24, by: -2, ropes: 2, height: 12, "swing");
        level.Flat(22).Spot("far side", at: 0.2f).Checkpoint(at: 0.55f);

        // A walk on through the treetops, with a biter on the way.
        level.Rise(12, by: 3).Flat(16).Foe(Creatures.Biter, at: 0.5f);
        level.Fall(12, by: 3).Flat(16).Vases(at: 0.3f);

        // A long climb while a spiky flyer hovers by the vine: up past it, or wait for its spikes to go in.
        level.Flat(14).Flyer(Creatures.SpikyFlyer, up: 8, at: 0.55f);
        level.RopeUp(13, "harried rope");

        // The crown of the canopy; the third key is hidden among the leaves high over it, where the way does not look.
        var crown = level.Flat(22).Spot("crown", at: 0.25f).Checkpoint(at: 0.6f);
        crown.Key(3, crown.At(0.45f).Up(8.5f));
        crown.SetPiece(Piece("nest", 1270, 600), at: 0.85f, depth: 3, sink: 1);

        // The rest: down from the canopy to the forest floor, and out to the goal.
        level.Fall(26, by: 13).Flat(18).Foe(Creatures.StaffHitter, at: 0.6f);
        level.Fall(24, by: 12).Flat(22).Checkpoint();
        level.Flat(20).Crates(at: 0.35f, count: 2);
        level.Fall(18, by: 9).Flat(18).Chest(at: 0.5f).Vases(at: 0.85f);
        level.Flat(60).Vases(at: 0.1f).Goal(at: 0.35f);
    }

    private static Sprite Piece(string name, float footX, float footY) => Backdrop.Anchored(Sheet, name, footX, footY);
}
