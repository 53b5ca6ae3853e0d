using static Zelvor.Content.Routes;

namespace Zelvor.Content;

/// <summary>The furious potato's hill: terraces climbed past its staff-wielding guards, floating ground to the top, the long way down, and the potato's own clearing.</summary>
public static class Level1_4
{
    private const string Sheet = "landmarks/1-4";

    public static SceneDefinition Definition { get; } = Levels.Define("1-4", new Forest(), Layout, Sheet);

    /// <summary>The way through: up the terraces, over the floating ground to the hilltop, down to the clearing, and the potato beaten.</summary>
    public static IReadOnlyList<Intention> Route { get; } =
    [
        GoTo("checkpoint 1"),
        GoTo("checkpoint 2"),
        JumpTo("key 2"),
        GoTo("hilltop"),
        JumpTo("key 3"),
        GoTo("checkpoint 3"),
        JumpTo("legendary key"),
        Crouch("legendary chest"),
        GoTo("checkpoint 4"),
        GoTo("arena"),
        GoTo("goal"),
    ];

    public static void Layout(LevelBuilder level)
    {
        level.Drops = [1, 2, 4, 8, 14, 19, 21];

        // A field at the foot of the hill to begin in.
        level.Flat(30).Start(at: 0.2f).Vases(at: 0.7f, count: 2);

        // The idea, shown where a slip costs nothing: a low terrace held by one of the potato's guards, and the first key over it.
        level.Flat(12);
        var terrace = level.Step(2.4f).Flat(18).Foe(Creatures.StaffHitter, at: 0.7f);
        terrace.Key(1, terrace.At(0.3f).Up(2.4f));
        terrace.SetPiece(Piece("scarecrow", 210, 505), at: 0.45f, depth: 2, sink: 0.3f);
        level.Step(3).Flat(16).Vases(at: 0.6f);
        level.Rise(16, by: 6).Flat(20).Checkpoint(at: 0.3f).Foe(Creatures.Biter, at: 0.8f);

        // Developed: terraces split by furrows too wide to step, a guard on most, and an owl over the highest.
        level.Gap(5).Flat(14).Foe(Creatures.StaffHitter, at: 0.55f);
        level.Step(3.2f).Flat(12).Crates(at: 0.5f, count: 2);
        level.Gap(6, by: 2).Flat(18).Flyer(Creatures.FlyingCaster, up: 6, at: 0.5f);
        level.Rise(14, by: 5).Flat(18).Checkpoint(at: 0.35f);
        level.Gap(5).Flat(16).Foe(Creatures.StaffHitter, at: 0.6f).Vases(at: 0.2f);
        level.Step(2.8f).Flat(14).Rise(12, by: 4).Flat(14).Foe(Creatures.Biter, at: 0.6f);

        // The twist: the last terrace is too high to climb, and floating ground over a hollow leads up to it; the second key
        // floats over the highest of it, for a jump held high.
        var low = level.Platform(across: 5, up: 3, width: 7);
        var high = level.Platform(across: 3, up: 3.5f, width: 6, from: low);
        high.Key(2, high.Middle.Up(5.5f));
        level.Flat(20);

        // The hilltop: the chest, a guard, and the third key hidden high over the far edge, where the way does not look.
        var top = level.Cliff(12, from: high).Flat(26).Spot("hilltop", at: 0.2f).Chest(at: 0.45f).Foe(Creatures.StaffHitter, at: 0.75f);
        top.Key(3, top.At(0.95f).Up(8));

        // The long way down the far side, a flyer over the slope.
        level.Fall(24, by: 10).Flat(12).Foe(Creatures.Biter, at: 0.5f);
        // Where it came down its hill the potato went straight through the field fence.
        level.Fall(20, by: 8).Flat(10).Flyer(Creatures.SpikyFlyer, up: 3.5f, at: 0.5f)
            .SetPiece(Piece("fence", 820, 505), at: 0.5f, depth: 2, sink: 0.3f);
        level.Step(-3).Flat(18).Checkpoint(at: 0.4f).Vases(at: 0.8f, count: 2);
        level.Fall(18, by: 6).Flat(16).Crates(at: 0.6f);

        // At the foot of the hill the potato's hoard: a legendary chest, its key floating high over the path before it.
        var hoard = level.Flat(30).Foe(Creatures.Biter, at: 0.8f);
        level.Rise(14, by: 3).Flat(24).LegendaryChest(at: 0.4f, key: hoard.At(0.3f).Up(6)).Vases(at: 0.8f);

        // A breath before the clearing.
        level.Fall(12, by: 3).Flat(22).Checkpoint(at: 0.5f);

        // The potato's clearing: the roots shut behind the hero, and he revives inside them should he fall.
        // Its ground is trampled flat inside a ring of toadstools.
        var clearing = level.Flat(46);
        clearing.Challenge(Potato.Template, Potato.MiddleUp, ArenaBarrier.Roots, bossAt: 0.7f);
        clearing.SetPiece(Piece("ring", 1550, 505), at: 0.6f, depth: 2.5f, sink: 0.3f);

        // The rest: open ground for the walk out to the goal.
        level.Flat(44).Vases(at: 0.15f, count: 2).Goal(at: 0.45f);
    }

    private static Sprite Piece(string name, float footX, float footY) => Backdrop.Anchored(Sheet, name, footX, footY);
}
