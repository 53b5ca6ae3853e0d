using static Zelvor.Content.Routes;

namespace Zelvor.Content;

/// <summary>The steaming flats of the swamp: geysers to be timed on the way up to the bog clod's mound, and the bog clod's own challenge at its foot.</summary>
public static class Level3_4
{
    private const string Landmarks = "landmarks/3-4";

    private static readonly Sprite Cone = Backdrop.Anchored(Landmarks, "cone", 490, 780), Skull = Backdrop.Anchored(Landmarks, "skull", 1400, 720),
        Stakes = Backdrop.Anchored(Landmarks, "stakes", 2480, 760);

    public static SceneDefinition Definition { get; } = Levels.Define("3-4", new Swamp(), Layout, Landmarks);

    /// <summary>The way through: past each geyser between its blows, the keys and the legendary key, the chest, then the bog clod beaten.</summary>
    public static IReadOnlyList<Intention> Route { get; } =
    [
        GoTo("checkpoint 1"),
        GoTo("checkpoint 2"),
        JumpTo("key 2"),
        GoTo("checkpoint 3"),
        JumpTo("legendary key"),
        GoTo("mound"),
        JumpTo("key 3"),
        GoTo("checkpoint 4"),
        Crouch("chest"),
        Crouch("legendary chest"),
        GoTo("checkpoint 5"),
        GoTo("arena"),
        GoTo("goal"),
    ];

    public static void Layout(LevelBuilder level)
    {
        // The defending set and the swamp's potion: the scalding vents and the clod's fire reward a thick skin.
        level.Drops = [.. Enumerable.Range(42, 6), 60];

        // Steaming flats to begin on, a great mud cone smoking far behind.
        level.Flat(30).Start(at: 0.2f).Vases(at: 0.7f, count: 2).SetPiece(Cone, at: 0.8f, depth: 20, sink: 1);

        // The idea, shown where there is room to watch: one vent on open ground, slow to blow, and the first key in sight past it.
        var first = level.Flat(30).Geyser(at: 0.45f, delay: 2, waits: 4);
        first.Key(1, first.At(0.8f).Up(2.4f));
        level.Flat(18).Checkpoint(at: 0.5f).Foe(Creatures.Spitter, at: 0.95f);

        // Developed: two vents on a bank that blow in turn, so that one is always up; each is passed while it rests.
        level.Rise(14, by: 4).Flat(30).Geyser(at: 0.3f, delay: 0, waits: 4).Geyser(at: 0.7f, delay: 4.5f, waits: 4);
        level.Flat(20).Checkpoint(at: 0.4f).Vases(at: 0.85f).Foe(Creatures.Monkey, at: 0.95f);

        // Vents on islands of firm mud between pools too deep to wade; the second key floats high over the narrowest.
        level.Gap(5).Flat(12).Geyser(at: 0.5f, delay: 1, waits: 3);
        var narrow = level.Gap(5, by: 2).Flat(9);
        narrow.Key(2, narrow.At(0.3f).Up(5.2f));
        level.Gap(5).Flat(12).Geyser(at: 0.5f, delay: 3, waits: 3).SetPiece(Skull, at: 0.9f, depth: 6, sink: 1.5f);
        level.Flat(22).Checkpoint(at: 0.35f).Foe(Creatures.Monkey, at: 0.8f);

        // Up the mound's flank, a monkey hanging over the slope, to a face too high to climb: a warm spring at its foot bears him up
        // when it blows, the first taken where a miss costs only a wait; the legendary key floats in the steam of the vent over it.
        level.Rise(10, by: 3).Flat(16).HangingMonkey(at: 0.5f, up: 6);
        level.Flat(10);
        level.SpringUp(8.5f, delay: 1, waits: 3, "first spring");
        var flank = level.Flat(24).Geyser(at: 0.5f, delay: 0, waits: 3.5f);
        var legend = flank.At(0.2f).Up(5.4f);

        // The twist: a second spring, between two vents that scald, up to the mound's top, where a row of vents blow in a
        // wave, one after another, to be followed as they rest.
        level.Flat(14).Geyser(at: 0.3f, delay: 2, waits: 4);
        level.SpringUp(9, delay: 0, waits: 3.5f, "second spring");
        level.Flat(12);
        var mound = level.Flat(36).Spot("mound", at: 0.04f)
            .Geyser(at: 0.2f, delay: 0, waits: 3).Geyser(at: 0.45f, delay: 1.6f, waits: 3).Geyser(at: 0.7f, delay: 3.2f, waits: 3);
        mound.Key(3, mound.At(0.98f).Up(8.5f));
        level.Flat(16).Checkpoint(at: 0.5f).Foe(Creatures.Monkey, at: 0.9f);

        // The rest: the long way down the far side of the mound, past its last guards, to the clod's hoard.
        level.Fall(24, by: 10).Flat(20).Chest(at: 0.4f).Foe(Creatures.Spitter, at: 0.85f);
        level.Fall(20, by: 8).Flat(22).Crates(at: 0.3f, count: 2).HangingMonkey(at: 0.75f, up: 6);
        level.Fall(14, by: 4).Flat(26).LegendaryChest(at: 0.5f, key: legend).Vases(at: 0.85f).Foe(Creatures.Monkey, at: 0.2f);
        level.Flat(22).Checkpoint(at: 0.5f);

        // The bog clod's hollow, ringed with old stakes: the roots shut behind the hero, and he revives inside them should he fall.
        var hollow = level.Flat(46).SetPiece(Stakes, at: 0.5f, depth: 5, sink: 0.5f);
        hollow.Challenge(Potato.BogClod, Potato.MiddleUp, ArenaBarrier.Roots, bossAt: 0.7f);

        // Open ground for the walk out to the goal.
        level.Flat(44).Vases(at: 0.15f, count: 2).Goal(at: 0.45f);
    }
}
