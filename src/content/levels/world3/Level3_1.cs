using static Zelvor.Content.Routes;

namespace Zelvor.Content;

/// <summary>Into the swamp: pools of poisoned water crossed on logs that sink and bob under the hero, with spitters on the banks.</summary>
public static class Level3_1
{
    private const string Landmarks = "landmarks/3-1";

    public static SceneDefinition Definition { get; } = Levels.Define("3-1", new Swamp(), Layout, Landmarks);

    private static readonly Sprite DeadTree = Backdrop.Anchored(Landmarks, "dead-tree", 280, 790),
        Idol = Backdrop.Anchored(Landmarks, "idol", 787, 780), Boat = Backdrop.Anchored(Landmarks, "boat", 1210, 790),
        MossVeil = Backdrop.Anchored(Landmarks, "moss-veil", 1520, 0);

    /// <summary>The way over the pools: the logs, the hill's high key, the idol's crown, and out past the key behind the moss.</summary>
    public static IReadOnlyList<Intention> Route { get; } =
    [
        GoTo("checkpoint 1"),
        GoTo("chest"),
        GoTo("checkpoint 2"),
        JumpTo("key 2"),
        GoTo("checkpoint 3"),
        GoTo("idol"),
        GoTo("checkpoint 4"),
        GoTo("goal"),
    ];

    public static void Layout(LevelBuilder level)
    {
        // The bog's edge: firm mud under a dead giant tree hung with moss, and the way down into the swamp.
        // Its crates stand behind the start and past the goal, where no push can float one onto the logs and bar a pool.
        var edge = level.Flat(28).Start(at: 0.2f).Vases(at: 0.6f, count: 2).Crates(at: 0.05f);
        edge.SetPiece(DeadTree, at: 0.85f, depth: 5, sink: 0.6f);
        level.Fall(20, by: 6).Flat(12).Foe(Creatures.Spitter, at: 0.7f);
        level.Fall(18, by: 7).Flat(12);

        // The idea shown safely: one log over a shallow pool, where a slip means wading out stung, not a death. The first
        // key hangs in plain sight over the bank beyond.
        level.ShallowPool(12, deep: 1.8f, 0.5f);
        var firstBank = level.Flat(20).Vases(at: 0.25f).Foe(Creatures.Spitter, at: 0.85f);
        firstBank.Key(1, firstBank.At(0.5f).Up(2.4f));
        level.Rise(16, by: 4).Flat(22).Checkpoint(at: 0.45f);
        level.Fall(14, by: 4).Flat(10);

        // It develops: a chain of two logs over a pool too deep to wade, the rotting boat on the bank, then three logs.
        level.LogPool(16, 0.3f, 0.7f);
        var boatBank = level.Flat(24).Foe(Creatures.Monkey, at: 0.55f).Chest(at: 0.85f, "arco_name_07");
        boatBank.SetPiece(Boat, at: 0.3f, depth: 0.8f, sink: 0.5f);
        level.LogPool(23, 0.2f, 0.5f, 0.8f);
        level.Flat(16).Foe(Creatures.Spitter, at: 0.75f).Vases(at: 0.2f);

        // A rest on a hill, where the second key hangs high over its crown for a double jump held to its top.
        level.Rise(22, by: 8).Flat(20).Checkpoint(at: 0.5f).Vases(at: 0.9f, count: 2);
        var hill = level.Flat(16).Flyer(Creatures.SpikyFlyer, up: 5, at: 0.8f);
        hill.Key(2, hill.At(0.4f).Up(7.5f));
        level.Fall(22, by: 8).Flat(12);

        // The twist: three logs under the spit of two spitters on the far bank, who must be outshot from the rocking logs.
        level.LogPool(24, 0.19f, 0.5f, 0.81f);
        level.Flat(18).Foe(Creatures.Spitter, at: 0.25f).Foe(Creatures.Spitter, at: 0.75f);
        level.Flat(14).Checkpoint(at: 0.5f);

        // The long crossing: logs out to the sunken idol, whose mossy crown is the one rest, and on over a wider pool.
        level.LogPool(22, 0.2f, 0.5f, 0.8f);
        var crown = level.Flat(6).Spot("idol", at: 0.5f);
        crown.SetPiece(Idol, at: 0.5f, depth: 1.2f, sink: 3.4f);
        level.LogPool(28, 0.14f, 0.38f, 0.62f, 0.86f);
        level.Flat(22).Checkpoint(at: 0.4f).Vases(at: 0.7f).Foe(Creatures.Monkey, at: 0.95f);

        // Up out of the pools to the drier ground; the third key is hidden behind a veil of moss hanging over the path.
        level.Rise(24, by: 9).Flat(14).Foe(Creatures.Monkey, at: 0.6f);
        var veiled = level.Rise(22, by: 8).Flat(22).Foe(Creatures.Spitter, at: 0.9f);
        veiled.Key(3, veiled.At(0.35f).Up(1.6f));
        veiled.SetPiece(MossVeil, veiled.At(0.35f).Up(9.5f), depth: -2);

        // The rest: down the far slope, past a last spitter, to the goal on open ground.
        level.Fall(24, by: 8).Flat(16).Crates(at: 0.3f).Vases(at: 0.7f);
        level.Fall(24, by: 9).Flat(60).Goal(at: 0.35f).Vases(at: 0.12f).Crates(at: 0.8f);

        level.Drops = [42, 46, 47, 41, 60];
    }
}
