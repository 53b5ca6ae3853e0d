using static Zelvor.Content.Routes;

namespace Zelvor.Content;

/// <summary>Down into the catacombs under the desert, past the dead that walk and the traps of the tomb builders, to the burial hall where the elder scorpion sleeps.</summary>
public static class Level2_4
{
    private const string Sheet = "landmarks/2-4";

    public static SceneDefinition Definition { get; } = Levels.Define("2-4", new Catacomb(), Layout, Sheet);

    /// <summary>The gloom of the tombs, which torches and braziers open.</summary>
    private static readonly Colour Dark = Colour.Hex(0x5a5470);

    /// <summary>The burial hall is lit from shafts in its roof, so that the fight reads.</summary>
    private static readonly Colour HallLight = Colour.Hex(0xb4aab8);

    /// <summary>The way down: past the spears and the dead, the three keys and the legendary key, the chest and its legend, then the elder scorpion.</summary>
    public static IReadOnlyList<Intention> Route { get; } =
    [
        GoTo("checkpoint 1"),
        Crouch("chest"),
        GoTo("checkpoint 2"),
        JumpTo("key 2"),
        JumpTo("key 3"),
        GoTo("checkpoint 3"),
        GoTo("checkpoint 4"),
        JumpTo("legendary key"),
        GoTo("checkpoint 5"),
        GoTo("arena"),
        GoTo("beyond"),
        Crouch("legendary chest"),
        GoTo("goal"),
    ];

    public static void Layout(LevelBuilder level)
    {
        level.Light(Dark);

        // The dead come close and throw fire: what falls here is what guards against them, and what heals.
        level.Drops = [23, 24, 29, 30, 35, 36, 19, 21, 22, 41];

        // In under the sand: a long torchlit stair down into the first vault, the first key over the way in plain sight.
        level.Flat(26).Start(at: 0.2f).Torch(at: 0.1f).Torch(at: 0.6f).Vases(at: 0.8f, count: 2);
        var stair = level.Fall(26, by: 11).Torch(at: 0.5f).Flat(18);
        stair.Key(1, stair.Middle.Up(2.4f));

        // The idea shown safely: a mummy shambling in a wide hall among the coffins of the scorpion's priests, one of them
        // pushed open from within.
        var priests = level.Flat(30).Torch(at: 0.2f).Foe(Creatures.Mummy, at: 0.7f).Torch(at: 0.85f);
        priests.SetPiece(Piece("sarcophagi", 350, 700), at: 0.45f, depth: 1.5f, sink: 0.2f);
        level.Fall(16, by: 5).Flat(22).Brazier(at: 0.15f).Crates(at: 0.85f);
        level.Flat(18).Checkpoint(at: 0.5f).Torch(at: 0.2f).Vases(at: 0.85f);

        // The tomb builders' corridor: spears out of the floor in their own rhythm, and a chest for the one who passes them.
        level.Flat(34).Torch(at: 0.15f).Spears(at: 0.3f).Spears(at: 0.55f).Torch(at: 0.7f).Spears(at: 0.8f);
        level.Flat(16).Chest(at: 0.25f).Foe(Creatures.Mummy, at: 0.75f);

        // Down a shaft of niches stacked with the builders' bones, where the dead keep their watch on the landings. The
        // lower one keeps to its ledge, a step over the place to revive, so that it is met once and not again on waking.
        var ossuary = level.Fall(24, by: 10).Flat(18).Foe(Creatures.Mummy, at: 0.7f).Torch(at: 0.3f);
        ossuary.SetPiece(Piece("bones", 1950, 700), at: 0.3f, depth: 2, sink: 0.3f);
        level.Cliff(-5).Flat(24).Foe(Creatures.Mummy, at: 0.35f).Brazier(at: 0.2f).Vases(at: 0.9f, count: 2);
        level.Step(-1.5f).Flat(34).Checkpoint(at: 0.75f).Torch(at: 0.55f);

        // It develops: a pit too wide for one jump, and beyond it the second key hung high over the landing, for a double
        // jump held to its top.
        level.Flat(14).Torch(at: 0.5f);
        level.Gap(11, by: -2);
        var landing = level.Flat(20).Torch(at: 0.6f).Crates(at: 0.85f).Foe(Creatures.Mummy, at: 0.95f);
        landing.Key(2, landing.At(0.35f).Up(7.5f));

        // Up through a collapsed gallery, watched by a dart shooter set in its far wall; the third key is hidden in the
        // unlit stretch past it, where only a hero who looks into the dark sees it glint.
        var gallery = level.Rise(26, by: 11).Brazier(at: 0.2f).Flat(18);
        gallery.DartShooter(gallery.At(0.95f).Up(2.2f));
        var crack = level.Flat(16);
        crack.Key(3, crack.At(0.7f).Up(3.2f));
        level.Flat(20).Checkpoint(at: 0.5f).Vases(at: 0.15f).Torch(at: 0.75f);

        // A stone mask hangs over the way down, as far from the place to revive above as from the one below, so that
        // neither wakes under it.
        level.Flat(14);
        level.Fall(20, by: 6).Flyer(Creatures.StoneCaster, up: 5, at: 0.5f);

        // The fallen god of the scorpions, broken off its pedestal across the floor of the lower gallery, and a place to
        // revive under it before the spears.
        var fallen = level.Flat(34).Brazier(at: 0.15f).Checkpoint(at: 0.35f);
        fallen.SetPiece(Piece("scorpion-god", 1210, 700), at: 0.4f, depth: 3, sink: 0.3f);

        // The twist: the last stretch of the tombs is watched by the dead over its spears, and the legendary key
        // hangs in the dark of the roof over the second spear pit.
        var gauntlet = level.Flat(30).Foe(Creatures.Mummy, at: 0.15f).Spears(at: 0.4f).Torch(at: 0.55f).Spears(at: 0.7f);
        var legend = gauntlet.At(0.7f).Up(7.5f);
        level.Rise(18, by: 5).Flat(16).Flyer(Creatures.StoneCaster, up: 5, at: 0.4f).Torch(at: 0.8f);
        level.Fall(24, by: 11).Flat(12).Brazier(at: 0.5f);

        // The rest before the fight: a quiet landing at the door of the burial hall, among more of the priests' coffins.
        var door = level.Flat(24).Checkpoint(at: 0.5f).Torch(at: 0.15f).Torch(at: 0.85f);
        door.SetPiece(Piece("sarcophagi", 350, 700), at: 0.5f, depth: 2.5f, sink: 0.2f, mirrored: true);

        // The wide burial hall, shut at both ends, where the elder scorpion rises out of the dust.
        var hall = level.Flat(42).Torch(at: 0.1f).Torch(at: 0.5f).Torch(at: 0.9f).LightZone(0, 1, HallLight);
        hall.Arena(ElderScorpion.Template, ArenaBarrier.Gate, bossAt: 0.62f, music: BossTune.Forest);

        // Out of the hall to the light of a shaft from the sand above: the legendary chest, and the goal on open ground.
        var beyond = level.Flat(20).Spot("beyond", at: 0.3f).Brazier(at: 0.6f);
        beyond.LegendaryChest(at: 0.6f, key: legend);
        level.Flat(60).Goal(at: 0.35f).Torch(at: 0.15f).Torch(at: 0.6f);
    }

    private static Sprite Piece(string name, float footX, float footY) => Backdrop.Anchored(Sheet, name, footX, footY);
}
