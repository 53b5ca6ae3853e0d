using static Zelvor.Content.Routes;

namespace Zelvor.Content;

/// <summary>Down from the sand into the catacombs, past pools of its venom and the tombs' guardians, to the hall where the centipede lairs under the floor.</summary>
public static class Level2_8
{
    private const string Sheet = "landmarks/2-8";

    public static SceneDefinition Definition { get; } = Levels.Define("2-8", new Catacomb(), Layout, Sheet);

    /// <summary>The desert's sun at the tomb's mouth, and the torchlit gloom below it.</summary>
    private static readonly Colour Sun = Colour.Hex(0xffe8b8), Gloom = Colour.Hex(0x6a6478);

    /// <summary>The way down: every key on the way, the three places to revive, the centipede's hall, the legendary chest, and out.</summary>
    public static IReadOnlyList<Intention> Route { get; } =
    [
        GoTo("checkpoint 1"),
        JumpTo("key 2"),
        JumpTo("legendary key"),
        GoTo("checkpoint 2"),
        JumpTo("key 3"),
        GoTo("checkpoint 3"),
        GoTo("checkpoint 4"),
        GoTo("arena"),
        Crouch("legendary chest"),
        GoTo("goal"),
    ];

    public static void Layout(LevelBuilder level)
    {
        level.Light(Gloom);

        // The centipede is fought from afar and its venom jumped: bows and boots fall here, and potions.
        level.Drops = [28, 34, 40, 27, 33, 39, 22, 41];

        // The foot of a sinkhole where the roof of the catacomb fell in, in full sun, sand heaped under the hole, with a
        // crate left by the diggers and the first key in sight over the way.
        var mouth = level.Flat(30).Crates(at: 0.03f).Start(at: 0.15f).Vases(at: 0.6f, count: 2).LightZone(0, 1, Sun);
        mouth.SetPiece(Piece("roof", 700, 720), at: 0.45f, depth: 6, sink: 0.6f);
        mouth.Key(1, mouth.At(0.85f).Up(2.4f));

        // Up the drift to the door of the sunken temple the sand uncovered, and a mummy keeping it.
        var door = level.Rise(14, by: 3).Flat(18).Foe(Creatures.Mummy, at: 0.65f).LightZone(0, 0.6f, Sun).Torch(at: 0.9f);
        door.SetPiece(Piece("door", 1660, 700), at: 0.55f, depth: 2, sink: 0.4f);

        // Down the temple's long stair into the dark, lit where the foot falls, to the first place to revive.
        level.Fall(28, by: 11).Torch(at: 0.5f).Flat(16).Brazier(at: 0.3f);
        level.Fall(24, by: 10).Flat(24).Checkpoint(at: 0.4f).Torch(at: 0.8f);

        // The idea, shown where it cannot hurt much: a pool of green venom seeping up through the floor, to be jumped.
        level.Flat(30).Poison(at: 0.45f, width: 3).Torch(at: 0.15f).Torch(at: 0.85f);
        level.Flat(16).Flyer(Creatures.StoneCaster, up: 3.5f, at: 0.6f);

        // A dais with the chest on it, then a ravine whose far side holds the second key high over its lip,
        // and, higher still in the dark over it, the key to the legendary chest.
        level.Flat(20).Brazier(at: 0.2f);
        level.Step(2.5f).Flat(12).Chest(at: 0.55f).Torch(at: 0.2f);
        level.Step(-2.5f).Flat(12);
        level.Gap(8);
        var far = level.Flat(22).Torch(at: 0.6f);
        far.Key(2, far.At(0.08f).Up(5.3f));
        var legend = far.At(0.75f).Up(8);
        level.Flat(14).Poison(at: 0.5f, width: 3.5f).Foe(Creatures.Mummy, at: 0.9f);

        // Up out of the venom, under a carved head that spits darts over the passage at anyone who jumps, to the second place to revive.
        var passage = level.Rise(24, by: 8).Torch(at: 0.5f).Flat(16);
        passage.DartShooter(passage.At(0.95f).Up(3.7f));
        level.Flat(12).Vases(at: 0.4f);
        level.Step(3).Flat(24).Checkpoint(at: 0.4f).Brazier(at: 0.85f);

        // The twist: venom in two pools with a stone caster hovering over the ground between them, and a mummy beyond.
        level.Flat(34).Poison(at: 0.2f, width: 3).Poison(at: 0.75f, width: 3).Flyer(Creatures.StoneCaster, up: 4, at: 0.5f).Torch(at: 0.48f);
        level.Rise(20, by: 6).Flat(22).Foe(Creatures.Mummy, at: 0.6f);

        // The third key is hidden high in a crack of the roof, over a ledge where no torch shows it; past it, a place to
        // revive with no foe in reach of it.
        var crack = level.Step(2.5f).Flat(18);
        crack.Key(3, crack.At(0.4f).Up(8));
        level.Flat(22).Checkpoint(at: 0.6f).Vases(at: 0.15f).Torch(at: 0.9f);

        // Down into the deep, where the floor shakes: the masks watch from over the stairs, and at their foot lies the
        // skin the centipede shed when it last grew, longer than a hall.
        level.Fall(26, by: 10).Torch(at: 0.4f).Flat(18).Foe(Creatures.Mummy, at: 0.5f).Flyer(Creatures.StoneCaster, up: 3.5f, at: 0.85f);
        var skin = level.Fall(24, by: 10).Flyer(Creatures.StoneCaster, up: 4, at: 0.3f).Flat(30).Vases(at: 0.85f, count: 2);
        skin.SetPiece(Piece("skin", 2450, 700), at: 0.4f, depth: 1.5f, sink: 0.2f);

        // The last place to revive, at the door of the hall, well clear of the masks.
        level.Flat(28).Checkpoint(at: 0.45f).Brazier(at: 0.2f).Torch(at: 0.8f);

        // The centipede's hall, shut at both ends, where it breaks up out of the floor; the view rises there to take in
        // the whole of it as it rears.
        var arena = level.Flat(40);
        arena.HeightZone(0, 1, arena.Left.Y + 6.5f);
        arena.Arena(Centipede.Template, ArenaBarrier.Gate, bossAt: 0.74f, music: BossTune.Forest);
        arena.Torch(at: 0.12f).Brazier(at: 0.45f).Torch(at: 0.95f);
        arena.SetPiece(Piece("burrow", 3095, 700), at: 0.74f, depth: 0.6f, sink: 0.15f);

        // A rest: the way on out of the hall, the legendary chest, and safe ground to the goal.
        level.Flat(50).Brazier(at: 0.2f).LegendaryChest(at: 0.15f, key: legend).Goal(at: 0.5f).Vases(at: 0.85f);
    }

    private static Sprite Piece(string name, float footX, float footY) => Backdrop.Anchored(Sheet, name, footX, footY);
}
