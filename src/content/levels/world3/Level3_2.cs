using static Zelvor.Content.Routes;

namespace Zelvor.Content;

/// <summary>The frogs' pools: banded frogs throw the hero up faces too high to climb and over pools too wide to leap.</summary>
public static class Level3_2
{
    private const string Landmarks = "landmarks/3-2";

    public static SceneDefinition Definition { get; } = Levels.Define("3-2", new Swamp(), Layout, Landmarks);

    private static readonly Sprite FrogStatue = Backdrop.Anchored(Landmarks, "frog-statue", 260, 790),
        StiltHut = Backdrop.Anchored(Landmarks, "stilt-hut", 780, 790), Lily = Backdrop.Anchored(Landmarks, "lily", 1220, 790),
        ReedScreen = Backdrop.Anchored(Landmarks, "reed-screen", 1510, 790);

    /// <summary>The way by frog: up the first face, over the pools, the hill's high key, up two frogs to the lily, and down to the chest.</summary>
    public static IReadOnlyList<Intention> Route { get; } =
    [
        GoTo("checkpoint 1"),
        GoTo("checkpoint 2"),
        JumpTo("key 2"),
        GoTo("heights"),
        JumpTo("legendary key"),
        GoTo("checkpoint 3"),
        GoTo("checkpoint 4"),
        Crouch("legendary chest"),
        GoTo("goal"),
    ];

    public static void Layout(LevelBuilder level)
    {
        // The pools' edge, watched over by a great frog carved in stone, and down among the reeds.
        var edge = level.Flat(30).Start(at: 0.2f).Vases(at: 0.55f, count: 2);
        edge.SetPiece(FrogStatue, at: 0.85f, depth: 4, sink: 0.3f);
        level.Fall(18, by: 5).Flat(22).Foe(Creatures.Spitter, at: 0.7f);

        // The idea shown safely: a banded frog at the foot of a face too high to climb throws the hero up it; the first
        // key hangs in plain sight over the ledge.
        level.FrogClimb(14, by: 6);
        var ledge = level.Flat(26).Checkpoint(at: 0.35f).Vases(at: 0.85f);
        ledge.Key(1, ledge.At(0.65f).Up(2.4f));
        level.Fall(20, by: 6).Flat(18).Foe(Creatures.Monkey, at: 0.6f).Vases(at: 0.9f);

        // It develops: a frog on the bank throws the hero over a pool of foul water and up onto the stilt hut's bank, which
        // stands too high over the pool to leap to; then down again, and a second such pool.
        level.FrogLeap(12, pool: 4, by: 8);
        var hutBank = level.Flat(28).Chest(at: 0.3f, "bota_name_07").Foe(Creatures.Spitter, at: 0.8f);
        hutBank.SetPiece(StiltHut, at: 0.55f, depth: 3, sink: 0.2f);
        level.Flat(18).Checkpoint(at: 0.5f).Vases(at: 0.15f);
        level.Fall(24, by: 8).Flat(10);
        level.FrogLeap(12, pool: 5, by: 8);
        level.Flat(24).Foe(Creatures.Spitter, at: 0.65f).Flyer(Creatures.SpikyFlyer, up: 5, at: 0.3f).Vases(at: 0.9f);

        // A dry hill between the pools, with the second key high over its crown for a double jump held to its top.
        var hill = level.Rise(20, by: 6).Flat(18).Foe(Creatures.Monkey, at: 0.85f);
        hill.Key(2, hill.At(0.4f).Up(7.5f));
        level.Fall(20, by: 6).Flat(20).Vases(at: 0.3f, count: 2);

        // The twist: a frog whose ledge only a first frog reaches, and it throws the hero on up to the heights of the
        // giant lily, where the legendary key floats.
        level.FrogClimb(14, by: 7);
        level.FrogClimb(12, by: 7);
        var heights = level.Flat(28).Spot("heights", at: 0.2f).Foe(Creatures.Spitter, at: 0.85f);
        var legend = heights.At(0.45f).Up(2.8f);
        heights.SetPiece(Lily, at: 0.6f, depth: 2.5f, sink: 0.2f);
        level.Rise(20, by: 5).Flat(20).Checkpoint(at: 0.5f).Vases(at: 0.85f);

        // Down from the heights; the third key is hidden behind a screen of reeds in the last hollow.
        level.Fall(26, by: 8).Flat(20).Foe(Creatures.Monkey, at: 0.6f);
        var hollow = level.Fall(20, by: 6).Flat(24).Foe(Creatures.Spitter, at: 0.9f);
        hollow.Key(3, hollow.At(0.3f).Up(1.6f));
        hollow.SetPiece(ReedScreen, at: 0.3f, depth: -2, sink: 1);

        // The rest: a last pool and frog, the legendary chest and some crates on the far bank, and the goal on open ground.
        level.FrogLeap(12, pool: 5, by: 8);
        var farBank = level.Flat(24).Checkpoint(at: 0.4f).Spot("beyond", at: 0.1f).Crates(at: 0.95f, count: 2);
        farBank.LegendaryChest(at: 0.8f, key: legend);
        level.Fall(20, by: 5).Flat(60).Goal(at: 0.35f).Vases(at: 0.12f);

        level.Drops = [45, 46, 51, 52, 47, 60, 22];
    }
}
