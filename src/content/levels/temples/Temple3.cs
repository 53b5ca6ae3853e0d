using static Zelvor.Content.Routes;

namespace Zelvor.Content;

/// <summary>The swamp's drowned temple: its halls flooded with black water that takes whoever falls in, crossed by hops, slabs and vines on the way to the jade frog.</summary>
public static class Temple3
{
    public const int World = 3;

    public const string Landmarks = "landmarks/temple-3";

    /// <summary>The third and best of the swamp's sets, and its potion.</summary>
    public static IReadOnlyList<int> Drops { get; } = [54, 55, 56, 57, 58, 59, 60];

    /// <summary>The temple's moss-grown stone and the jade of its hangings.</summary>
    private static readonly Colour Moss = Colour.Hex(0xb4d8a8), Jade = Colour.Hex(0x7ce0c0);

    /// <summary>The green gloom of the flooded halls, and the light of the relic's own chamber.</summary>
    private static readonly Colour Gloom = Colour.Hex(0x6c8070), Chamber = Colour.Hex(0xe0f0d0);

    /// <summary>The great frog idol sunk to its chin, the drowned bell of the ravine, and the roots that broke into the relic's chamber.</summary>
    private static readonly Sprite FrogIdol = Backdrop.Anchored(Landmarks, "frog-idol", 300, 500),
        Bell = Backdrop.Anchored(Landmarks, "bell", 760, 240),
        Roots = Backdrop.Anchored(Landmarks, "roots", 1200, 20);

    public static SceneDefinition Definition { get; } =
        Levels.Define(LevelTable.TempleName(World), new Temple(Drops, Moss, Jade), Layout, Landmarks);

    /// <summary>Over every flooded ravine by hop, slab and vine, the chest taken, and the relic.</summary>
    public static IReadOnlyList<Intention> Route { get; } =
    [
        GoTo("checkpoint 1"),
        Ride("slab 1"),
        GoTo("checkpoint 2"),
        Climb("gallery"),
        Crouch("chest"),
        GoTo("checkpoint 3"),
        Climb("vine 2"),
        GoTo("far bank"),
        Ride("slab 2"),
        GoTo("goal"),
    ];

    public static void Layout(LevelBuilder level)
    {
        level.Light(Gloom);

        // In by the great frog idol, sunk to its chin: the idea where nothing can go wrong, a hop over a channel of the
        // black water, a log adrift in it.
        var porch = level.Flat(36).Crates(at: 0.01f).Frog(at: 0.07f, height: 8).Start(at: 0.3f).Vases(at: 0.42f, count: 2);
        porch.SetPiece(FrogIdol, at: 0.7f, depth: 6, sink: 3).Talk(at: 0.6f, "temple_frog_0", "temple_frog_1");

        // Behind the way in, a frog of the temple sits under a ledge of old offerings, for a hero who stands on it.
        level.Platform(across: -35, up: 7, width: 5, from: porch, optional: true).Vases(at: 0.3f).Crates(at: 0.7f);
        level.Flat(10).Torch(at: 0.5f);
        level.Gap(6).Flooded().FloatingLog(at: 0.5f, above: -1);
        level.Flat(28).Foe(Creatures.Spitter, at: 0.8f);

        // Up the steps out of the wet, and a rest.
        level.Rise(22, by: 8).Torch(at: 0.5f).Flat(20).Checkpoint(at: 0.5f).Vases(at: 0.9f);

        // It develops: islands of old masonry in the flood, a hop from each to the next; a monkey drops on the widest.
        level.Flat(8);
        level.Gap(8).Flooded();
        level.Flat(6).Brazier(at: 0.5f);
        level.Gap(9).Flooded();
        level.Flat(10).HangingMonkey(at: 0.6f, up: 6);
        level.Gap(8, by: 1).Flooded();
        level.Flat(14).Foe(Creatures.Spitter, at: 0.7f);

        // A hall too wide to hop, crossed on a slab of the old floor that still slides to and fro over the water.
        level.Flat(8).Torch(at: 0.5f);
        var hall = level.Ferry(18, seconds: 4, platform: MovingPlatforms.Slab, name: "slab 1").Flooded();
        hall.SetPiece(Bell, hall.Middle.Down(1.2f), depth: 5);
        level.Flat(30).Checkpoint(at: 0.4f).Brazier(at: 0.9f);

        // Up a vine to the dry gallery over the flood, and the spoils of its keepers.
        level.Flat(10);
        level.RopeUp(10, "gallery rope");
        level.Flat(30).Spot("gallery", at: 0.3f).Foe(Creatures.Monkey, at: 0.9f).Vases(at: 0.6f, count: 2).Brazier(at: 0.45f);
        level.Flat(24).Chest(at: 0.6f).Torch(at: 0.3f);
        level.Fall(22, by: 8).Flat(14).Flyer(Creatures.SpikyFlyer, up: 4, at: 0.5f);
        level.Fall(20, by: 8).Flat(22).Checkpoint(at: 0.5f).Vases(at: 0.15f);

        // The twist: the drowned nave, too wide for anything but the vines that hang from its vault; a spitter waits on the far bank.
        level.Flat(10).Torch(at: 0.4f);
        level.RopeSwing(22, by: -1, ropes: 2, height: 12, "vine").Flooded();
        level.Flat(18).Spot("far bank", at: 0.25f).Foe(Creatures.Spitter, at: 0.8f);
        level.Flat(10).HangingMonkey(at: 0.5f, up: 6);

        // A breath on dry stone: up over the hump of a fallen vault and down again.
        level.Rise(24, by: 6).Flat(20).Vases(at: 0.5f, count: 2).Torch(at: 0.3f);
        level.Fall(24, by: 6).Flat(22).Brazier(at: 0.6f);

        // One last crossing, on a slab down to the lower bank.
        level.Flat(8);
        level.Ferry(17, by: -3, seconds: 5, platform: MovingPlatforms.Slab, name: "slab 2").Flooded();
        level.Flat(30).Foe(Creatures.Monkey, at: 0.7f);

        // The rest: the relic's chamber, dry, roots hanging through its broken vault over the jade frog on its altar.
        var chamber = level.Flat(64).LightZone(0, 1, Chamber).Brazier(at: 0.12f).Brazier(at: 0.7f).Relic(World, at: 0.42f);
        chamber.SetPiece(Roots, chamber.At(0.3f).Up(12), depth: 3);
    }
}
