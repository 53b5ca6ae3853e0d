using static Zelvor.Content.Routes;

namespace Zelvor.Content;

/// <summary>A marsh under fog, where banks of earth before the path hide ways behind them: a chest, ledges up to two keys, and at last the way on itself.</summary>
public static class Level3_6
{
    public static SceneDefinition Definition { get; } = Levels.Define("3-6", new Swamp(), Layout, "landmarks/3-6");

    /// <summary>The grey light of a foggy day, and the fog's own pale green.</summary>
    private static readonly Colour Overcast = Colour.Hex(0xd2d8cc), Mist = Colour.Hex(0xd6e2d0);

    /// <summary>The way through: the chest behind the first bank, the ledges inside the banks climbed for their keys, and into the wall.</summary>
    public static IReadOnlyList<Intention> Route { get; } =
    [
        GoTo("checkpoint 1"),
        Crouch("chest"),
        GoTo("ledge"),
        JumpTo("key 3"),
        GoTo("checkpoint 2"),
        JumpTo("key 2"),
        GoTo("checkpoint 3"),
        JumpTo("legendary key"),
        GoTo("checkpoint 4"),
        Crouch("legendary chest"),
        GoTo("goal"),
    ];

    public static void Layout(LevelBuilder level)
    {
        level.Light(Overcast);
        level.Drops = [43, 45, 50, 56, 60, 58, 60];

        // Into the marsh as the fog rolls in: the first key in plain sight on the path, and a spitter waiting in a bank of fog.
        var edge = level.Flat(30).Start(at: 0.15f).Vases(at: 0.55f, count: 2).Talk(at: 0.35f, "fog_ferryman_0", "fog_ferryman_1");
        edge.Key(1, edge.At(0.85f).Up(2.4f));
        level.Rise(16, by: 4).Flat(22).Fog(at: 0.6f, radius: 4, up: 1.5f, colour: Mist).Foe(Creatures.Spitter, at: 0.6f);
        level.Flat(16).Checkpoint(at: 0.5f);

        // The idea where nothing can go wrong: a bank before the path, marked by a post of wisps, and behind it, once the
        // hero walks there, a chest.
        var nook = level.Flat(32).Bank(0.3f, 0.8f, high: 4).Chest(at: 0.6f);
        nook.SetPiece(Piece("wisp-post", 150), at: 0.2f, depth: 0.8f);
        level.Flat(14).Vases(at: 0.5f);

        // Down into foul air and fog: a pocket of it to walk quickly through, and a monkey that the fog hides.
        level.Fall(18, by: 5).Flat(26).Poison(at: 0.2f, width: 3).Fog(at: 0.7f, radius: 4.5f, up: 1.5f, colour: Mist)
            .Foe(Creatures.Monkey, at: 0.7f);
        level.Rise(14, by: 4).Flat(10).Vases(at: 0.5f);

        // The idea developed: a tall bank, and inside it ledges up to the third key, high over the path.
        level.Flat(6).SetPiece(Piece("wisp-post", 150), at: 0.4f, depth: 0.8f);
        var foot = level.Step(2.5f).Flat(8);
        var low = level.Platform(across: 4, up: 4.5f, width: 6, from: foot, optional: true).Spot("ledge", at: 0.5f);
        var high = level.Platform(across: 3.5f, up: 3, width: 6, from: low, optional: true);
        var knoll = level.Step(-2.5f).Flat(30).Foe(Creatures.Spitter, at: 0.85f);
        knoll.Key(3, high.At(0.6f).Up(2.6f));
        level.Bank(foot.At(0.6f), knoll.At(0.6f), high: 14);
        level.Flat(12);
        var rise = level.Rise(18, by: 6).Flat(22).Checkpoint(at: 0.5f);
        rise.SetPiece(Piece("drowned-idol", 550), at: 0.5f, depth: 9, sink: 0.4f);

        // Fog over foes: a flyer in the grey and a monkey that hangs beyond it, and the second key high over the fog, for a
        // double jump. The fog lies over flat ground, never over where the hero lands.
        var grey = level.Flat(30).Fog(at: 0.35f, radius: 5, up: 3, colour: Mist).Flyer(Creatures.SpikyFlyer, up: 4, at: 0.35f);
        grey.Key(2, grey.At(0.6f).Up(9.4f)).HangingMonkey(at: 0.85f, up: 7);
        level.Flat(20).Poison(at: 0.5f, width: 3).Vases(at: 0.2f);
        level.Flat(16).Fog(at: 0.5f, radius: 4, up: 1.5f, colour: Mist).Foe(Creatures.Spitter, at: 0.5f);
        var stump = level.Flat(20);
        stump.SetPiece(Piece("great-stump", 1050), at: 0.4f, depth: 6, sink: 0.3f);

        // The twist: the way seems to end at a wall of earth; but the wall is a bank too, and the way on goes into it,
        // down into a hollow and out beyond, past the legendary key on a ledge inside.
        var wall = level.Flat(26).Checkpoint(at: 0.3f);
        wall.SetPiece(Piece("wisp-post", 150), at: 0.8f, depth: 0.8f);
        var down = level.Fall(12, by: 4);
        var hollow = level.Flat(8);
        var plinth = level.Step(2.5f).Flat(6);
        var step = level.Platform(across: 4, up: 4.5f, width: 5, from: plinth, optional: true);
        level.Step(-2.5f).Flat(18).Foe(Creatures.Spitter, at: 0.7f);
        var up = level.Rise(12, by: 4);
        level.Bank(wall.At(0.96f), up.Right.Ahead(1), high: 14, lowest: hollow.Left.Y);
        var beyond = level.Flat(24).Checkpoint(at: 0.5f);
        beyond.SetPiece(Piece("drowned-idol", 550), at: 0.7f, depth: 14, sink: 0.6f, mirrored: true);

        // A rest: up out of the fog to the legendary chest, and open ground for the walk out to the goal.
        level.Rise(20, by: 6).Flat(16).Foe(Creatures.Monkey, at: 0.5f);
        level.Rise(16, by: 5);
        var meadow = level.Flat(80).Crates(at: 0.3f, count: 2).Goal(at: 0.45f);
        meadow.LegendaryChest(at: 0.15f, key: step.At(0.5f).Up(2.4f));
    }

    private static Sprite Piece(string name, float x) => Backdrop.Anchored("landmarks/3-6", name, x, 650);
}
