using static Zelvor.Content.Routes;

namespace Zelvor.Content;

/// <summary>The desert's temple of the hours: spears, geysers, beating wall stones and pits of fire, each on its own beat, to be read and passed on the way to the disc of the sun.</summary>
public static class Temple2
{
    public const int World = 2;

    public const string Landmarks = "landmarks/temple-2";

    /// <summary>The third and best of the desert's sets, and its potion.</summary>
    public static IReadOnlyList<int> Drops { get; } = [35, 36, 37, 38, 39, 40, 41];

    /// <summary>The temple's red sandstone and the indigo of its hangings.</summary>
    private static readonly Colour Sandstone = Colour.Hex(0xffc4a0), Indigo = Colour.Hex(0x8ca0ff);

    /// <summary>The gloom of the halls, and the light of the relic's own chamber.</summary>
    private static readonly Colour Gloom = Colour.Hex(0x8a6c64), Chamber = Colour.Hex(0xffe0c0);

    /// <summary>The great wheel of the hours in the far wall, the hourglass of the gauntlet, and the sun gate before the relic.</summary>
    private static readonly Sprite Wheel = Backdrop.Anchored(Landmarks, "wheel", 300, 600),
        Hourglass = Backdrop.Anchored(Landmarks, "hourglass", 780, 560),
        SunGate = Backdrop.Anchored(Landmarks, "sun-gate", 1240, 600);

    public static SceneDefinition Definition { get; } =
        Levels.Define(LevelTable.TempleName(World), new Temple(Drops, Sandstone, Indigo), Layout, Landmarks);

    /// <summary>Through every trap on the way, the chest taken, and the relic.</summary>
    public static IReadOnlyList<Intention> Route { get; } =
    [
        GoTo("checkpoint 1"),
        GoTo("geysers"),
        GoTo("checkpoint 2"),
        Crouch("chest"),
        GoTo("checkpoint 3"),
        GoTo("gauntlet"),
        GoTo("goal"),
    ];

    public static void Layout(LevelBuilder level)
    {
        level.Light(Gloom);

        // In under the wheel of the hours: the idea where nothing can go wrong, one slab of spears on open floor, to be
        // watched once and passed.
        var porch = level.Flat(32).Start(at: 0.12f).Brazier(at: 0.05f).Vases(at: 0.3f, count: 2);
        porch.SetPiece(Wheel, at: 0.62f, depth: 7, sink: 2).Talk(at: 0.5f, "temple_wheel_0", "temple_wheel_1");
        level.Flat(24).Spears(at: 0.5f).Torch(at: 0.2f).Torch(at: 0.8f);
        level.Flat(14).Foe(Creatures.Mummy, at: 0.6f);

        // Down the ramp into the sunken halls, and a rest.
        level.Fall(24, by: 9).Torch(at: 0.5f).Flat(10).Crates(at: 0.6f);
        level.Fall(18, by: 7).Flat(20).Checkpoint(at: 0.5f).Brazier(at: 0.85f);

        // Spears three in a row, each thrusting a moment after it is stepped on: walk on without stopping.
        level.Flat(30).Spears(at: 0.2f, every: 1).Spears(at: 0.45f, every: 1).Spears(at: 0.7f, every: 1).Torch(at: 0.9f);
        level.Flat(14).Vases(at: 0.85f);

        // It develops: two geysers that beat two seconds apart, so that the one who follows the first as it sinks
        // finds the second sinking as he comes.
        var vents = level.Flat(34).Spot("geysers", at: 0.05f).Geyser(at: 0.35f, delay: 0, waits: 4).Geyser(at: 0.7f, delay: 2, waits: 4);
        vents.Torch(at: 0.52f);
        level.Flat(12).Foe(Creatures.Mummy, at: 0.5f).Flyer(Creatures.StoneCaster, up: 4, at: 0.8f);

        // A pit of fire, the stones in its walls sliding out and back in turn: a ledge to land on for a hero who waits
        // for it, a jump over the flames for one who does not.
        level.Flat(10).Brazier(at: 0.4f);
        var pit = level.Gap(8).Ablaze();
        pit.WallStone(pit.Left.Down(1.5f), delay: 0, stays: 2, waits: 2);
        pit.WallStone(pit.Right.Down(1.5f), delay: 2, stays: 2, waits: 2, right: false);
        level.Flat(22).Checkpoint(at: 0.5f).Vases(at: 0.1f);

        // Up the long stair towards the upper halls, a stone face watching from above.
        level.Rise(24, by: 8).Flat(14).Flyer(Creatures.StoneCaster, up: 5, at: 0.5f);
        level.Rise(22, by: 8).Flat(16).Torch(at: 0.5f).Foe(Creatures.Mummy, at: 0.8f);

        // The chest behind a geyser that blows only now and then, at the far end of a bay.
        level.Flat(28).Geyser(at: 0.3f, delay: 1, waits: 5).Chest(at: 0.75f).Brazier(at: 0.9f).Crates(at: 0.55f);
        level.Flat(20).Checkpoint(at: 0.5f).Vases(at: 0.85f, count: 2);

        // Higher still, past a second pit of fire.
        level.Rise(20, by: 7).Flat(10).Foe(Creatures.Mummy, at: 0.5f);
        level.Flat(8).Torch(at: 0.5f);
        var second = level.Gap(9, by: 1).Ablaze();
        second.WallStone(second.Left.Down(1.5f), delay: 1, stays: 2, waits: 2);
        level.Flat(14).Foe(Creatures.Mummy, at: 0.6f);

        // The twist: the gauntlet under the hourglass, where spears and geysers share one floor and their beats cross.
        var gauntlet = level.Flat(44).Spot("gauntlet", at: 0.02f).Spears(at: 0.15f, every: 1)
            .Geyser(at: 0.35f, delay: 0, waits: 5).Spears(at: 0.55f, every: 1).Geyser(at: 0.75f, delay: 2, waits: 5).Spears(at: 0.9f, every: 1);
        gauntlet.SetPiece(Hourglass, at: 0.5f, depth: 5, sink: 1.5f);
        level.Flat(16).Foe(Creatures.Mummy, at: 0.4f).Torch(at: 0.8f);

        // The rest: through the sun gate into the relic's chamber, the disc of the sun on its altar, room to stand.
        var chamber = level.Flat(64).LightZone(0, 1, Chamber).Brazier(at: 0.1f).Brazier(at: 0.7f).Relic(World, at: 0.42f);
        chamber.SetPiece(SunGate, at: 0.15f, depth: 4, sink: 1);
    }
}
