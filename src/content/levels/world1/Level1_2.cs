using static Zelvor.Content.Routes;

namespace Zelvor.Content;

/// <summary>Targets that blow barriers, and crates to push and kick: first shown at a walk, then high, then across a ravine, then all at once.</summary>
public static class Level1_2
{
    private const string Sheet = "landmarks/1-2";

    public static SceneDefinition Definition { get; } = Levels.Define("1-2", new Forest(), Layout, Sheet);

    /// <summary>The way through: each target shot before its palisade, the chests opened, and the three keys taken.</summary>
    public static IReadOnlyList<Intention> Route { get; } =
    [
        Shoot("target 1"),
        GoTo("checkpoint 1"),
        Shoot("target 2"),
        Crouch("chest"),
        GoTo("checkpoint 2"),
        Shoot("target 3"),
        JumpTo("key 2"),
        JumpTo("legendary key"),
        GoTo("checkpoint 3"),
        Shoot("target 4"),
        Crouch("legendary chest"),
        JumpTo("key 3"),
        GoTo("goal"),
    ];

    public static void Layout(LevelBuilder level)
    {
        level.Drops = [1, 3, 5, 6, 7, 12, 19, 20];

        // A clearing to begin in, and the idea where nothing can go wrong: a target on a post, and the thorns it clears.
        var range = level.Flat(34).Start(at: 0.15f).Target(at: 0.45f, barrier: 10, "target 1");
        range.SetPiece(Piece("butts", 640, 545), at: 0.78f, depth: 2.5f, sink: 0.3f);
        var rise = level.Rise(14, by: 4).Flat(16).Vases(at: 0.85f, count: 2);
        rise.Key(1, rise.At(0.45f).Up(2.4f));
        level.Fall(12, by: 4).Flat(22).Foe(Creatures.Biter, at: 0.7f);

        // A crate on a ledge over a biter: pushed off, it falls on the foe; kicked, it flies at him.
        // The straw dummy the archers practised on stands over the ledge.
        level.Flat(14).Crates(at: 0.55f).SetPiece(Piece("dummy", 210, 545), at: 0.2f, depth: 1.5f, sink: 0.3f);
        level.Cliff(-4.5f).Flat(26).Foe(Creatures.Biter, at: 0.35f).Vases(at: 0.7f, count: 2);
        level.Flat(18).Checkpoint();

        // Up a long hill to a brink with a target that guards the hollow below, where the chest is.
        level.Rise(32, by: 17).Flat(10).Vases(at: 0.5f);
        level.Step(2.4f).Flat(14).Foe(Creatures.Biter, at: 0.6f);
        var brink = level.Flat(10);
        var hollow = level.Fall(10, by: 5).Flat(20).Chest(at: 0.7f).Vases(at: 0.9f);
        brink.Target(at: 0.4f, hollow.At(0.2f), "target 2");
        level.Rise(8, by: 2).Flat(12).Foe(Creatures.StaffHitter, at: 0.6f);

        // Down to the ravine, where a target on this side brings down the thorns across it.
        // The archers' palisade stands open at the foot of the hill, the way down to the ravine through its gate.
        level.Fall(28, by: 16).Flat(18).Checkpoint().SetPiece(Piece("gate", 1340, 545), at: 0.5f, depth: 3, sink: 0.3f);
        var near = level.Flat(14);
        level.Gap(8);
        var far = level.Flat(12).Foe(Creatures.Biter, at: 0.9f);
        near.Target(at: 0.55f, far.At(0.45f), "target 3");

        // The second key is earned: it hangs high over the hilltop, for a jump held at its highest.
        var hilltop = level.Rise(14, by: 5).Flat(16);
        hilltop.Key(2, hilltop.At(0.5f).Up(5.2f));
        level.Fall(10, by: 3).Flat(14).Flyer(Creatures.SpikyFlyer, up: 3.5f, at: 0.7f);

        // A wall too high for one jump, and the legendary key above it.
        level.Flat(20).Vases(at: 0.3f);
        var wallTop = level.Cliff(6).Flat(12);
        level.Flat(16).Foe(Creatures.Biter, at: 0.5f);
        level.Gap(6, by: -2).Flat(20).Checkpoint();

        // Everything at once: a target low with its thorns up the hill, crates, the legendary chest, and foes among them.
        var foot = level.Flat(16);
        var top = level.Rise(12, by: 4).Flat(14).Foe(Creatures.Biter, at: 0.8f);
        foot.Target(at: 0.5f, top.At(0.35f), "target 4");
        var rest = level.Fall(8, by: 2).Flat(22).Crates(at: 0.3f, count: 2).Flyer(Creatures.FlyingCaster, up: 5.5f, at: 0.6f);
        rest.LegendaryChest(at: 0.85f, key: wallTop.At(0.25f).Up(4.2f));
        level.Gap(7).Flat(10).Step(2).Flat(18).Vases(at: 0.4f, count: 2).Foe(Creatures.Biter, at: 0.8f);

        // The third key is hidden up in the canopy over a hilltop, higher than a single jump looks.
        level.Flat(14);
        var crown = level.Rise(16, by: 6).Flat(12).Foe(Creatures.Biter, at: 0.8f);
        crown.Key(3, crown.At(0.3f).Up(8));
        level.Fall(20, by: 8).Flat(12);

        // A rest: open ground for the walk out to the goal.
        level.Flat(60).Goal(at: 0.35f);
    }

    private static Sprite Piece(string name, float footX, float footY) => Backdrop.Anchored(Sheet, name, footX, footY);
}
