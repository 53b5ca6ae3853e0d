namespace Zelvor.Content;

/// <summary>Targets that blow barriers, and crates to push and kick: first shown at a walk, then high, then across a ravine, then all at once.</summary>
public static class Level1_2
{
    public static SceneDefinition Definition { get; } = Levels.Define("1-2", new Forest(), Layout);

    public static void Layout(LevelBuilder level)
    {
        // A clearing to begin in, and the idea where nothing can go wrong: a target on a post, and the thorns it clears.
        level.Flat(34).Start(at: 0.15f).Spot("target 1", at: 0.5f).Spot("barrier 1", at: 0.78f);
        level.Rise(14, by: 4).Flat(16).Spot("key 1", at: 0.45f).Spot("vase", at: 0.85f);
        level.Fall(12, by: 4).Flat(22).Foe(Creatures.Biter, at: 0.7f);

        // A crate on a ledge over a biter: pushed off, it falls on the foe; kicked, it flies at him.
        level.Flat(14).Spot("crate 1", at: 0.55f);
        level.Cliff(-4.5f).Flat(26).Foe(Creatures.Biter, at: 0.35f).Spot("crates", at: 0.65f);
        level.Flat(18).Checkpoint();

        // Up a long hill to a target on a crag that only an arc reaches; it opens the hollow with the chest.
        level.Rise(30, by: 15).Flat(10).Spot("vase", at: 0.5f);
        level.Step(2.4f).Flat(14).Foe(Creatures.Biter, at: 0.6f);
        var crag = level.Platform(across: 4, up: 3.2f, width: 6);
        level.Flat(8);
        level.Fall(10, by: 5).Flat(20).Spot("barrier 2", at: 0.2f).Spot("chest", at: 0.7f);
        level.Rise(8, by: 2).Flat(12).Spot("target 2 from", at: 0.5f);
        _ = crag;

        // Down to the ravine: the barrier on this side falls only to the target on the far one.
        level.Fall(26, by: 14).Flat(18).Checkpoint();
        level.Flat(12).Spot("barrier 3", at: 0.3f).Spot("vase", at: 0.8f);
        level.Gap(9);
        level.Flat(10).Spot("target 3", at: 0.5f).Foe(Creatures.Biter, at: 0.9f);
        level.Rise(14, by: 5).Flat(16).Spot("key 2", at: 0.5f);
        level.Fall(10, by: 3).Flat(14);

        // Crates as steps: too high a wall for one jump with the key above it, and a crate to push to its foot.
        level.Flat(20).Spot("crate 2", at: 0.3f);
        level.Cliff(6).Flat(12).Spot("legendary key", at: 0.5f);
        level.Flat(16).Foe(Creatures.Biter, at: 0.5f);
        level.Gap(6, by: -2).Flat(20).Checkpoint();

        // Everything at once: targets high and low, thorns and crates, with foes among them.
        level.Flat(16).Spot("target 4", at: 0.8f);
        level.Rise(12, by: 4).Flat(14).Spot("barrier 4", at: 0.4f).Foe(Creatures.Biter, at: 0.8f);
        level.Fall(8, by: 2).Flat(22).Spot("crates", at: 0.3f).Spot("legendary chest", at: 0.8f);
        level.Gap(7).Flat(10).Step(2).Flat(18).Spot("vase", at: 0.4f).Foe(Creatures.Biter, at: 0.8f);
        var hideaway = level.Platform(across: 3, up: 3.4f, width: 7, optional: true);
        level.Flat(14);
        level.Rise(16, by: 6).Flat(12).Spot("key 3", at: 0.5f);
        _ = hideaway;
        level.Fall(20, by: 8).Flat(12);

        // A rest: open ground for the walk out to the goal.
        level.Flat(60).Goal(at: 0.35f);
    }
}
