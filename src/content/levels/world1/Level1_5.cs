using static Zelvor.Content.Routes;

namespace Zelvor.Content;

/// <summary>Moving logs over a great ravine: first over a hollow, then wide, up a cliff, two in turn, and ridden among foes.</summary>
public static class Level1_5
{
    private const string Sheet = "landmarks/1-5";

    public static SceneDefinition Definition { get; } = Levels.Define("1-5", new Forest(), Layout, Sheet);

    /// <summary>The way through: every log ridden from the lip where it waits, the key in the canopy jumped for, out to the goal.</summary>
    public static IReadOnlyList<Intention> Route { get; } =
    [
        Ride("ride 1"),
        GoTo("checkpoint 1"),
        Ride("ride 2"),
        Ride("ride 3"),
        GoTo("checkpoint 2"),
        Ride("ride 4"),
        JumpTo("key 3"),
        GoTo("checkpoint 3"),
        Ride("ride 5"),
        Ride("ride 6"),
        GoTo("checkpoint 4"),
        Ride("ride 7"),
        GoTo("checkpoint 5"),
        GoTo("goal"),
    ];

    public static void Layout(LevelBuilder level)
    {
        level.Drops = [5, 6, 10, 11, 12, 18, 19, 20];

        // A clearing to begin in, and a walk over the forest's hills to the ravine's edge.
        level.Flat(30).Start(at: 0.15f).Vases(at: 0.6f, count: 2);
        level.Rise(16, by: 4).Flat(18);
        level.Fall(12, by: 3).Flat(16).Foe(Creatures.Biter, at: 0.6f);
        level.Step(2.5f).Flat(26).Vases(at: 0.4f).Fall(14, by: 2.5f);

        // The idea where nothing can go wrong: a slow log over a hollow only a short fall deep, with the first key over its way.
        level.Flat(12);
        var hollow = level.Hollow(14, depth: 5, seconds: 4);
        hollow.Key(1, hollow.Middle.Up(7.6f));
        level.Flat(28).Checkpoint(at: 0.4f).Vases(at: 0.85f);

        // Wider: a ravine with no floor, then one whose far lip is lower, with a foe on the way down between them.
        // An old rope bridge once crossed here: its posts still stand at the lip, its ropes hanging into the dark.
        level.Flat(10).SetPiece(Piece("posts", 170, 405), at: 0.3f, depth: 1.5f, sink: 0.2f);
        level.Ferry(16, seconds: 4);
        level.Flat(26).Vases(at: 0.3f, count: 2);
        level.Fall(20, by: 6).Foe(Creatures.Biter, at: 0.45f).Flat(8);
        level.Ferry(17, by: -3, seconds: 5);
        level.Flat(20).Checkpoint(at: 0.4f);

        // A log that rises: a lift up a cliff too high to climb, and a key hidden in the canopy above where it stops.
        level.Flat(8);
        level.Lift(by: 14, seconds: 5);
        var top = level.Flat(30).Checkpoint(at: 0.6f);
        top.Key(3, top.At(0.12f).Up(10.5f));
        level.Rise(20, by: 6).Foe(Creatures.StaffHitter, at: 0.7f).Flat(14).Foe(Creatures.Biter, at: 0.4f).Chest(at: 0.85f);

        // Two logs in turn: each leaves its lip, they meet in the middle, and the hero steps from the one to the other.
        level.Flat(10);
        level.Chain(28, seconds: 4);
        level.Flat(30).Checkpoint(at: 0.4f).Vases(at: 0.8f, count: 2);

        // The twist: foes in the air over the widest ravine, a biter waiting on its far lip, and the second key high over
        // the middle, for a jump from the moving log.
        level.Flat(16);
        var ravine = level.Ferry(26, by: 2, seconds: 6);
        ravine.Flyer(Creatures.SpikyFlyer, up: 4.5f, at: 0.2f).Flyer(Creatures.FlyingCaster, up: 5.5f, at: 0.35f);
        ravine.Key(2, ravine.Middle.Up(7));
        // Behind it a waterfall pours down the far wall the whole depth of the ravine.
        ravine.SetPiece(Piece("waterfall", 950, 170), at: 0.55f, depth: 6, sink: 0.5f);
        level.Flat(24).Foe(Creatures.Biter, at: 0.6f);

        // A log that circles, for a player who jumps onto it: it carries him up to a ledge in the trees with crates on it.
        var yard = level.Flat(30).Vases(at: 0.9f);
        yard.CirclingPlatform(
            MovingPlatforms.Log, yard.At(0.45f).Up(7.6f), seconds: 9, new(-4, -3.2f), new(4, -3.2f), new(4, 3.2f), new(-4, 3.2f));
        level.Platform(across: -30, up: 11.4f, width: 6, optional: true).Crates(at: 0.5f, count: 2);
        level.Flat(14).Flyer(Creatures.SpikyFlyer, up: 3.5f, at: 0.5f);
        level.Flat(16).Checkpoint(at: 0.5f);

        // A rest: open ground for the walk out to the goal.
        level.Rise(14, by: 3).Flat(70).Goal(at: 0.35f);
    }

    private static Sprite Piece(string name, float footX, float footY) => Backdrop.Anchored(Sheet, name, footX, footY);
}
