using static Zelvor.Content.Routes;

namespace Zelvor.Content;

/// <summary>The bog's last stretch, past a drowned idol and the giant's own footprints full of water, to its lair of pools under a roof of roots, and the bog giant.</summary>
public static class Level3_8
{
    private const string Art = "landmarks/3-8";

    /// <summary>How wide the lair's pools are, and the dry ground laid with each on either side.</summary>
    private const float PoolWidth = 3.6f, PoolBank = 2.4f;

    /// <summary>How deep each pool's hollow is sunk, and how far its sloping lip runs.</summary>
    private const float PoolDepth = 1.5f, PoolLip = 2.5f;

    public static SceneDefinition Definition { get; } = Levels.Define("3-8", new Swamp(), Layout, Art);

    /// <summary>The green gloom under the roots of the lair, dim enough that the giant's eye shines.</summary>
    private static readonly Colour LairLight = Colour.Hex(0xa8b89a);

    /// <summary>The way through: the bank and its keys, the footprints, the drowned idol and its legendary key, the last rest, the lair, and out.</summary>
    public static IReadOnlyList<Intention> Route { get; } =
    [
        GoTo("checkpoint 1"),
        JumpTo("key 2"),
        GoTo("checkpoint 2"),
        Crouch("chest"),
        JumpTo("legendary key"),
        GoTo("checkpoint 3"),
        JumpTo("key 3"),
        GoTo("checkpoint 4"),
        Crouch("legendary chest"),
        GoTo("arena"),
        GoTo("boss"),
        GoTo("goal"),
    ];

    public static void Layout(LevelBuilder level)
    {
        level.Drops = [48, 49, 50, 51, 52, 53, 44, 60, 22];

        // A firm bank at the edge of the bog to begin on, the first key in sight over the way, and the giant's club-marks on a dead tree.
        var bank = level.Flat(30).Start(at: 0.15f).Vases(at: 0.7f, count: 2);
        bank.Key(1, bank.At(0.45f).Up(2.4f));
        bank.SetPiece(Sprite("snag"), at: 0.85f, depth: 3, sink: 0.6f);

        // Down into the reeds, where a spitter keeps to a hummock and a monkey hangs over the way.
        level.Fall(16, by: 5).Flat(22).Foe(Creatures.Spitter, at: 0.75f).SwampWater(at: 0.1f, width: 6);
        level.Rise(12, by: 4).Flat(24).HangingMonkey(at: 0.75f).Checkpoint(at: 0.35f);

        // The giant's footprints: hollows stamped into the mud and filled with foul water, jumped from lip to lip. The second
        // key hangs high over the lip past the widest, for a double jump held at its top.
        level.Flat(8);
        var first = level.Fall(3, by: 1.5f).Flat(6).SwampWater(at: 0, width: 6, foul: true);
        level.Rise(3, by: 1.5f).Flat(6);
        var widest = level.Fall(3, by: 1.5f).Flat(7).SwampWater(at: 0, width: 7, foul: true);
        var lip = level.Rise(3, by: 1.5f).Flat(8).Vases(at: 0.8f);
        lip.Key(2, lip.At(0.4f).Up(7.5f));
        level.Fall(3, by: 1.5f).Flat(5).SwampWater(at: 0, width: 5, foul: true);
        level.Rise(3, by: 1.5f).Flat(18).Foe(Creatures.Spitter, at: 0.7f);
        first.SetPiece(Sprite("footprint"), at: 0.5f, depth: 0.4f, sink: 0.1f);
        widest.SetPiece(Sprite("footprint"), at: 0.5f, depth: 0.4f, sink: 0.1f, mirrored: true);

        // A dry rise and a rest, with the chest that some traveller left before the giant found him.
        level.Rise(16, by: 5).Flat(26).Checkpoint(at: 0.3f).Chest(at: 0.75f).Crates(at: 0.92f).Foe(Creatures.Monkey, at: 0.6f);

        // The drowned idol: a great frog's head of stone sunk to its chin in the mire, a monkey on its brow. The legendary
        // key floats high over its crown, for a double jump from the brow.
        level.Fall(18, by: 6).Flat(10);
        var brow = level.Platform(across: 4, up: 3.5f, width: 7);
        level.Flat(28).SwampWater(at: 0, width: 25).Foe(Creatures.Monkey, at: 0.8f);
        brow.Foe(Creatures.Monkey, at: 0.5f);
        brow.SetPiece(Sprite("idol"), brow.Middle.Down(4.6f), depth: 1.2f);
        brow.SetPiece(Sprite("idol-brow"), brow.Middle, depth: -0.05f);
        var legend = brow.Middle.Up(5.5f);
        level.Rise(14, by: 4).Flat(24).Checkpoint(at: 0.3f).Flyer(Creatures.SpikyFlyer, up: 4.5f, at: 0.8f);

        // Up the last ridge of peat, over the bog: a dead snag stands before its brink, and the third key is hidden high in
        // its branches, where the way does not look.
        level.Rise(16, by: 6).Flat(14).Foe(Creatures.Spitter, at: 0.6f);
        var hump = level.Rise(14, by: 5).Flat(14).Vases(at: 0.4f);
        hump.Key(3, hump.At(0.9f).Up(7.5f));
        hump.SetPiece(Sprite("snag"), at: 0.95f, depth: -0.6f, sink: 0.5f, mirrored: true);

        // Down the far side of the ridge towards the lair, a long way, past a monkey on a shelf of the slope.
        level.Fall(22, by: 8).Flat(14).Foe(Creatures.Monkey, at: 0.6f);
        level.Fall(20, by: 7).Flat(16).Vases(at: 0.2f);
        level.Fall(12, by: 4).Flat(10);

        // The last rest before the lair, on safe ground: a fall in the fight brings the hero back here.
        var rest = level.Flat(30).Checkpoint(at: 0.3f).Vases(at: 0.85f);
        rest.LegendaryChest(at: 0.6f, key: legend);
        rest.SetPiece(Sprite("arch"), at: 1, depth: 0.6f, sink: 0.3f);

        // The lair under drowned roots, shut by them once the hero is in: pools of foul water lie between the dry humps, and
        // the giant wades through them as he cannot. Its blows bring stones down from the roots.
        var door = level.Cursor;
        level.Flat(14);
        Pool(level);
        level.Flat(16);
        Pool(level);
        level.Flat(16);
        var lair = new Stretch(level, door, level.Cursor);
        lair.Arena(Giant.BogTemplate, ArenaBarrier.Roots, bossAt: 0.5f, music: BossTune.Forest);
        lair.Overhang(up: 13, sheet: Giant.BogArt);
        lair.HeightZone(0, 1, lair.Left.Y + 5.5f);
        lair.LightZone(0, 1, LairLight);

        // Out of the roots into open sedge, to the goal on firm ground.
        level.Flat(34).Goal(at: 0.45f);
    }

    /// <summary>A pool of foul water sunk in the lair's floor, in a hollow that the giant's tread wore, with dry ground either side.</summary>
    private static void Pool(LevelBuilder level)
    {
        level.Flat(PoolBank);
        level.Fall(PoolLip, by: PoolDepth).Flat(PoolWidth).SwampWater(at: 0, width: PoolWidth, foul: true);
        level.Rise(PoolLip, by: PoolDepth).Flat(PoolBank);
    }

    /// <summary>Where every piece of the level's sheet stands on the ground.</summary>
    private static readonly Vector2 Foot = new(400, 700);

    private static Sprite Sprite(string piece) => new(Art, piece) { Pivot = Foot };
}
