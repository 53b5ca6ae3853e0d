using static Zelvor.Content.Routes;

namespace Zelvor.Content;

/// <summary>Up the inside of a hollow tree: ledges, ropes, lifts and springy mushrooms climb it by several screens, to daylight.</summary>
public static class Level1_7
{
    private const string Sheet = "landmarks/1-7";

    /// <summary>The light of day outside the bark, which the high branch stands in.</summary>
    private static readonly Colour Day = Colour.Hex(0xfff4d6);

    public static SceneDefinition Definition { get; } = Levels.Define("1-7", new HollowTree(), Layout, Sheet);

    /// <summary>The way up: the first lift and rope, the ledges and their foes, the long lift, the climb that can be fallen from, and out.</summary>
    public static IReadOnlyList<Intention> Route { get; } =
    [
        Ride("first lift"),
        Climb("first ledge"),
        GoTo("checkpoint 1"),
        JumpTo("key 2"),
        Climb("high ledge"),
        GoTo("mushroom"),
        GoTo("spring top"),
        Ride("long lift"),
        GoTo("checkpoint 2"),
        GoTo("gallery"),
        JumpTo("key 3"),
        GoTo("crown ledge"),
        Ride("last lift"),
        GoTo("checkpoint 3"),
        GoTo("goal"),
    ];

    public static void Layout(LevelBuilder level)
    {
        level.Drops = [8, 9, 11, 12, 15, 17, 19, 21];

        // The floor of the hollow, to begin in, and the first key in sight over the way.
        var floor = level.Flat(34).Start(at: 0.12f).Vases(at: 0.55f, count: 2);
        floor.Key(1, floor.At(0.8f).Up(2.4f));
        level.Rise(16, by: 4).Flat(18).Foe(Creatures.Biter, at: 0.6f);

        // The idea, shown where nothing can go wrong: a short lift, then a rope up a shelf too high to jump.
        level.Flat(8);
        level.Lift(by: 4, seconds: 2.5f, name: "first lift");
        level.Flat(16).Crates(at: 0.3f).Rope(at: 0.8f, top: 10, name: "first rope");
        level.Cliff(8, optional: true).Flat(24).Spot("first ledge", at: 0.2f).Checkpoint(at: 0.55f).Vases(at: 0.9f);

        // A shelf that winds up the wall, with a biter on each turn of it.
        level.Rise(26, by: 9).Flat(18).Foe(Creatures.Biter, at: 0.5f);
        level.Step(3).Flat(14).Foe(Creatures.StaffHitter, at: 0.7f);

        // Up a fungus shelf to a ledge over the way, with a spiky flyer drifting in the shaft beyond; the floor dips under
        // the shelf, so that a fall from it leaves room to walk back. The second key is earned over the shelf, for a double
        // jump held at its highest from that narrow footing.
        var shelf = level.Platform(across: 3, up: 3.5f, width: 6);
        shelf.Key(2, shelf.Middle.Up(8));
        level.Fall(5, by: 3).Flat(9);
        level.Cliff(9.5f, from: shelf).Flat(20).Foe(Creatures.Biter, at: 0.7f).Vases(at: 0.15f).Flyer(Creatures.SpikyFlyer, up: 5, at: 0.45f);

        // A longer climb: steps up the grain, and a rope up a shelf far higher than the first, with a staff-hitter at its top.
        level.Flat(12).Step(3.2f).Flat(14).Foe(Creatures.Biter, at: 0.6f).Step(3).Flat(16).Rope(at: 0.85f, top: 15, name: "high rope");
        level.Cliff(13, optional: true).Flat(26).Spot("high ledge", at: 0.15f).Foe(Creatures.StaffHitter, at: 0.75f);

        // A springy mushroom against the foot of a wall higher than two jumps are asked to climb, so none walks past it unthrown.
        level.Flat(14).Spot("mushroom", at: 0.3f).BouncePad(at: 0.9f);
        level.Cliff(7.5f, optional: true).Flat(22).Spot("spring top", at: 0.3f).Flyer(Creatures.FlyingCaster, up: 6, at: 0.4f);

        // The long lift, up to the second place to revive.
        level.Flat(14);
        level.Lift(by: 12, seconds: 5, name: "long lift");
        // At its top someone long ago cut back the wall to the tree's rings and carved them.
        level.Flat(22).Checkpoint(at: 0.35f).Chest(at: 0.8f).SetPiece(Piece("rings", 320, 640), at: 0.55f, depth: 1.5f, sink: 0.3f);

        // The twist: fungus shelves climb over a gallery, and a fall from any of them lands the hero back on it, among
        // biters, to walk back to the first shelf and start again.
        var gallery = level.Flat(10).Spot("gallery", at: 0.5f);
        var first = level.Platform(across: 3, up: 3.5f, width: 6);
        var second = level.Platform(across: 4, up: 3.5f, width: 5, from: first);
        var third = level.Platform(across: 4, up: 3, width: 5, from: second);
        var fourth = level.Platform(across: 4, up: 3, width: 6, from: third);
        // The gallery dips under the shelves, so that from anywhere along it the hero can walk back to the first.
        level.Fall(5, by: 3).Flat(35).Foe(Creatures.Biter, at: 0.35f).Foe(Creatures.Biter, at: 0.8f).Flyer(Creatures.SpikyFlyer, up: 5, at: 0.2f);
        gallery.Vases(at: 0.2f);
        level.Cliff(19, from: fourth).Flat(18).Spot("crown ledge", at: 0.3f).Foe(Creatures.StaffHitter, at: 0.6f);

        // The third key is hidden up in the dark over the top shelf, where the way does not go.
        fourth.Key(3, fourth.Middle.Up(8));

        // The last lift carries him up past a flyer that keeps to its shaft, to be shot before he rides or on the way.
        var hive = level.Flat(6);
        hive.SetPiece(Piece("beehive", 1040, 40), hive.At(0.5f).Up(15), depth: 2.5f);
        level.Lift(by: 12, seconds: 5, name: "last lift").Flyer(Creatures.SpikyFlyer, up: 7, at: 0.5f);
        level.Flat(22).Checkpoint(at: 0.5f).Vases(at: 0.85f, count: 2);

        // A rest: out through a hole in the bark onto a high branch in daylight, and the goal along it.
        level.Rise(14, by: 4).Flat(80).LightZone(from: 0, to: 1, Day).Goal(at: 0.4f);
    }

    private static Sprite Piece(string name, float footX, float footY) => Backdrop.Anchored(Sheet, name, footX, footY);
}
