using static Zelvor.Content.Routes;

namespace Zelvor.Content;

/// <summary>Up out of the deep tombs by the old well shaft, climbed on the stones that slide in and out of its walls, to the sun.</summary>
public static class Level2_5
{
    public static SceneDefinition Definition { get; } = Levels.Define("2-5", new Catacomb(), Layout, Sheet);

    private const string Sheet = "landmarks/2-5";

    /// <summary>The carved face that watches over the shaft, the well's timber head with its wheel, and the bucket that fell long ago.</summary>
    private static readonly Sprite
        Face = new(Sheet, "great-face") { Pivot = new Vector2(300, 900) },
        WellHead = new(Sheet, "well-head") { Pivot = new Vector2(900, 900) },
        Bucket = new(Sheet, "fallen-bucket") { Pivot = new Vector2(1400, 900) };

    /// <summary>How wide the shaft's floor is, and how high it rises to the sand.</summary>
    private const float ShaftWidth = 8, ShaftHeight = 42;

    private static readonly Colour Gloom = Colour.Hex(0x57526c), Sun = Colour.Hex(0xffe6b4), WellLight = Colour.Hex(0xb9aa96);

    /// <summary>Through the tombs to the shaft's foot, up it on the stones, and out along the sand with every key.</summary>
    public static IReadOnlyList<Intention> Route { get; } =
    [
        GoTo("checkpoint 1"),
        Crouch("chest"),
        GoTo("checkpoint 2"),
        GoTo("checkpoint 3"),
        JumpTo("key 2"),
        Climb("stone 13"),
        GoTo("checkpoint 4"),
        GoTo("checkpoint 5"),
        JumpTo("legendary key"),
        JumpTo("key 3"),
        Crouch("legendary chest"),
        GoTo("goal"),
    ];

    public static void Layout(LevelBuilder level)
    {
        level.Light(Gloom);
        level.Drops = [28, 29, 30, 32, 33, 36, 38, 41];

        // The lowest tombs, where the walk begins; the first key shows over a bier ahead.
        var tombs = level.Flat(32).Crates(at: 0.03f).Start(at: 0.15f).Torch(at: 0.1f).Vases(at: 0.55f, count: 2).Torch(at: 0.8f);
        tombs.Key(1, tombs.At(0.85f).Up(2.4f));
        level.Fall(18, by: 5).Torch(at: 0.5f).Flat(16).Foe(Creatures.Mummy, at: 0.6f);
        level.Flat(24).Checkpoint(at: 0.5f).Brazier(at: 0.2f);

        // The stones shown safely: a low wall with a stone that steps out of it and back, above the head of one who waits
        // under it; a double jump climbs the wall as well.
        var foot = level.Flat(18).Torch(at: 0.4f);
        foot.WallStone(foot.Right.Up(3.7f), delay: 0.5f, stays: 2.5f, waits: 1.5f, right: false);
        level.Cliff(6.5f).Flat(22).Foe(Creatures.Mummy, at: 0.7f).Vases(at: 0.2f);
        level.Flat(18).Chest(at: 0.5f).Torch(at: 0.5f);
        level.Fall(18, by: 6.5f).Flat(20).Foe(Creatures.Scorpion, at: 0.6f).Torch(at: 0.2f);
        level.Flat(24).Checkpoint(at: 0.5f).Brazier(at: 0.8f);
        level.Rise(20, by: 4).Torch(at: 0.5f).Flat(30).Foe(Creatures.Mummy, at: 0.6f).Brazier(at: 0.2f).Vases(at: 0.9f);
        level.Fall(20, by: 4).Flat(16).Torch(at: 0.5f);

        // The last place to revive before the climb, and the second key, earned by a double jump from the bier beneath it.
        level.Flat(26).Checkpoint(at: 0.35f).Brazier(at: 0.15f).Torch(at: 0.8f);
        var bier = level.Step(2).Flat(10);
        bier.Key(2, bier.Middle.Up(8));
        level.Step(-2).Flat(16).Torch(at: 0.3f).SetPiece(Bucket, at: 0.7f, depth: 1.5f);

        // The shaft: up the stones as they come out in a wave from the bottom, the carved face watching from its back wall,
        // and the daylight falling from the well's mouth.
        // The camera stands still sideways in it, and looks down on the whole foot of it from further back.
        var shaft = level.Shaft(ShaftWidth, ShaftHeight);
        var (floor, rim) = (shaft.Left.Y, shaft.Left.Y + ShaftHeight);
        shaft.SetPiece(WellHead, shaft.Middle.Up(ShaftHeight), depth: 2).SetPiece(Face, shaft.Middle.Up(18), depth: 5);
        shaft.LightZone(0, 1, WellLight).ShaftLight(10, ShaftHeight + 4, WellLight);
        shaft.Torch(at: 0.5f, up: 3).Torch(at: 0.3f, up: 13).Torch(at: 0.7f, up: 24).Torch(at: 0.3f, up: 34);
        level.FixedCamera(shaft.Middle.X, shaft.Left.X - 5, shaft.Right.X + 2);
        shaft.CameraZone(-0.7f, 1, floor - 1, floor + 7, floor + 7.5f, depth: -19);
        shaft.CameraZone(0, 1.5f, rim - 1, rim + 7, rim + 3);

        // Out at the well's head into the sun; the dead that fell down the shaft climbed out before him and wait on the sand,
        // and a dart shooter in the ruin's wall beyond watches the well's mouth.
        var well = level.Flat(26).Checkpoint(at: 0.3f).LightZone(0, 1, Sun).Foe(Creatures.Mummy, at: 0.75f);
        well.DartShooter(well.At(0.97f).Up(2.6f));
        level.Step(2);
        level.Flat(24).Checkpoint(at: 0.5f).LightZone(0, 1, Sun).Vases(at: 0.85f);
        var legend = well.At(0.45f).Up(8);

        // The rest along the ruin's top: a scorpion, a drop to the old road, the third key hidden in the dark of a fallen
        // arch's shadow, and the legendary chest on the road.
        level.Flat(28).Foe(Creatures.Scorpion, at: 0.6f).LightZone(0, 1, Sun);
        level.Fall(18, by: 6).Flat(20).Foe(Creatures.Mummy, at: 0.5f).LightZone(0, 1, Sun);
        var arch = level.Flat(22).Torch(at: 0.8f);
        arch.Key(3, arch.At(0.3f).Up(7));
        level.Flat(24).LegendaryChest(at: 0.4f, key: legend).LightZone(0, 1, Sun);
        level.Rise(20, by: 5).Flat(20).Foe(Creatures.Scorpion, at: 0.5f).LightZone(0, 1, Sun);
        level.Flat(30).Vases(at: 0.3f).LightZone(0, 1, Sun);
        level.Fall(16, by: 4).Flat(20).LightZone(0, 1, Sun);
        level.Flat(64).Goal(at: 0.35f).LightZone(0, 1, Sun).Vases(at: 0.7f).Crates(at: 0.9f);
    }
}
