using static Zelvor.Content.Routes;

namespace Zelvor.Content;

/// <summary>Vines over the bog: up the banks and across hollows of thorns vine to vine, under monkeys that hang waiting to drop, and up a vine that one of them holds.</summary>
public static class Level3_3
{
    private const string Landmarks = "landmarks/3-3";

    private static readonly Sprite Idol = Backdrop.Anchored(Landmarks, "idol", 400, 640), Totem = Backdrop.Anchored(Landmarks, "totem", 1200, 660),
        Arch = Backdrop.Anchored(Landmarks, "arch", 2200, 680);

    public static SceneDefinition Definition { get; } = Levels.Define("3-3", new Swamp(), Layout, Landmarks);

    /// <summary>The way through: up the first vine, over both hollows vine to vine, the monkey shot off its vine, and down to the goal.</summary>
    public static IReadOnlyList<Intention> Route { get; } =
    [
        Climb("bank"),
        GoTo("checkpoint 1"),
        Climb("hollow 2"),
        Climb("hummock"),
        JumpTo("key 2"),
        Climb("bog 2"),
        Climb("bog 3"),
        Climb("bog far"),
        GoTo("checkpoint 3"),
        Shoot("guarded vine monkey"),
        Shoot("guarded vine monkey"),
        Climb("crown"),
        JumpTo("key 3"),
        GoTo("checkpoint 5"),
        Crouch("chest"),
        GoTo("goal"),
    ];

    public static void Layout(LevelBuilder level)
    {
        // The agile set and the swamp's potion: a level of climbing and dodging drops what suits it.
        level.Drops = [.. Enumerable.Range(48, 6), 60];

        // The bog's edge to begin on, a stone monkey's head sunk in the mud behind.
        level.Flat(32).Start(at: 0.15f).Vases(at: 0.7f, count: 2).SetPiece(Idol, at: 0.45f, depth: 7, sink: 1.2f);

        // The idea, shown where a slip costs nothing: a vine up a low bank, and the first key in sight over it.
        level.Flat(14).Hint("climb", at: 0.3f);
        level.RopeUp(7, "first vine");
        var bank = level.Flat(18).Spot("bank", at: 0.3f).Vases(at: 0.85f);
        bank.Key(1, bank.At(0.55f).Up(2.4f));

        // The first monkey hangs over open ground, where the hero sees it drop and has room to meet it.
        level.Fall(14, by: 4).Flat(32).HangingMonkey(at: 0.55f, up: 6);
        level.Flat(20).Checkpoint(at: 0.4f);

        // A monkey on the ground, which comes at him in somersaults, before the bank rises to the hollows.
        level.Flat(26).Crates(at: 0.15f).Foe(Creatures.Monkey, at: 0.65f);
        level.Rise(16, by: 5).Flat(16).Vases(at: 0.5f).SetPiece(Totem, at: 0.6f, depth: 4).Foe(Creatures.Spitter, at: 0.15f);

        // Developed: a hollow floored with thorns, crossed vine to vine; one who falls in climbs out by the vine at its far wall.
        level.Flat(8);
        level.ThornHollow(22, depth: 6, vines: 2, height: 11, "hollow");

        // A hummock between the hollows, the second key floating high over it for a jump held high.
        var hummock = level.Flat(14).Spot("hummock", at: 0.3f);
        hummock.Key(2, hummock.At(0.3f).Up(5.2f));
        hummock.SetPiece(Arch, at: 1.6f, depth: 9, sink: 2);

        // The bog proper, wider, three vines across it, and a monkey waiting on the far bank.
        level.ThornHollow(30, depth: 7, vines: 3, height: 12, "bog");
        level.Flat(22).Spot("bog far", at: 0.15f).Checkpoint(at: 0.45f);
        level.Flat(20).Foe(Creatures.Monkey, at: 0.6f).Vases(at: 0.1f);

        // Down off the bank to the mud below the great tree, a quiet place to revive before its climb.
        level.Fall(20, by: 8).Flat(24).Checkpoint(at: 0.35f);

        // The twist: the only vine up the tree has a monkey on it, which lets go on whoever climbs; it is shot down from below first.
        level.Flat(22).Vases(at: 0.2f);
        level.GuardedVineUp(15, monkeyUp: 7.5f);

        // The crown of the tree, a spitter at its far end, and the third key hidden high among the leaves over it, where the way does not look.
        var crown = level.Flat(24).Spot("crown", at: 0.2f).Checkpoint(at: 0.55f).Foe(Creatures.Spitter, at: 0.95f);
        crown.Key(3, crown.At(0.4f).Up(8.5f));

        // The rest: down from the tree by its roots, past the last of the monkeys, to the chest and the goal.
        level.Fall(24, by: 10).Flat(20).Foe(Creatures.Monkey, at: 0.6f);
        level.Fall(20, by: 9).Flat(22).Checkpoint(at: 0.4f).HangingMonkey(at: 0.9f, up: 6);
        level.Flat(20).Crates(at: 0.35f, count: 2);
        level.Fall(16, by: 6).Flat(20).Chest(at: 0.5f).Vases(at: 0.85f);
        level.Flat(56).Vases(at: 0.1f).Goal(at: 0.35f);
    }
}
