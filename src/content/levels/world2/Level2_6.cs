using static Zelvor.Content.Routes;

namespace Zelvor.Content;

/// <summary>The dunes and ruins of the desert by night, crossed with a light in the hand, among fire spirits that sleep in the dark and blaze up when the hero comes near.</summary>
public static class Level2_6
{
    public static SceneDefinition Definition { get; } = Levels.Define("2-6", new Desert(night: true), Layout, Landmarks.Sheet);

    /// <summary>The dark of the desert night, blue enough that moonlit sand still reads at the edge of the hand light.</summary>
    private static readonly Colour Night = Colour.Hex(0x2a3560);

    /// <summary>The camp at the oasis, where the fires of the caravan light the way out.</summary>
    private static readonly Colour Campfire = Colour.Hex(0x8a7468);

    /// <summary>The way through the night: every key, the legendary key and its chest, and the camp at the oasis.</summary>
    public static IReadOnlyList<Intention> Route { get; } =
    [
        GoTo("checkpoint 1"),
        Crouch("chest"),
        GoTo("checkpoint 2"),
        JumpTo("key 2"),
        GoTo("tree"),
        JumpTo("legendary key"),
        GoTo("checkpoint 3"),
        JumpTo("key 3"),
        GoTo("oasis"),
        Crouch("legendary chest"),
        GoTo("goal"),
    ];

    public static void Layout(LevelBuilder level)
    {
        level.HandLight(Night);
        level.Drops = [23, 25, 29, 31, 36, 38, 40, 20, 41];

        // The caravan's last fire: a camp in the dunes, where the first key glints by a torch over the way.
        var camp = level.Flat(28).Crates(at: 0.03f).Start(at: 0.2f).Brazier(at: 0.1f).Vases(at: 0.42f, count: 2).Torch(at: 0.7f);
        camp.Key(1, camp.At(0.85f).Up(2.4f));
        camp.SetPiece(Landmarks.Tent, at: 0.12f, depth: 3, sink: 0.3f);
        camp.Talk(at: 0.32f, "night_road_0", "night_road_1", "night_road_2");

        // Out into the dark: the first fire spirit asleep in a hollow between dunes, alone, where a torch on each rim
        // lets the hero see it wake and stand back to fight it.
        level.Rise(14, by: 2).Torch(at: 0.6f);
        var hollow = level.Fall(18, by: 4).Flat(16).Flyer(Creatures.FireSpirit, up: 3, at: 0.5f);
        level.Rise(14, by: 4).Torch(at: 0.5f).Flat(20).Brazier(at: 0.3f).Checkpoint(at: 0.6f);

        // Past the moonlit tower, fallen half into the sand: its chest is kept in the lee of the ruin, under a scorpion's eye.
        var tower = level.Flat(34).Foe(Creatures.Scorpion, at: 0.7f).Torch(at: 0.45f);
        tower.SetPiece(Landmarks.Tower, at: 0.3f, depth: 6, sink: 0.5f);
        level.Flat(16).Chest(at: 0.45f).Vases(at: 0.8f).Brazier(at: 0.15f);

        // Down the long dune into the dark, where a second spirit drifts alone over the slope, and a fire at its foot.
        level.Fall(30, by: 10).Flyer(Creatures.FireSpirit, up: 3.5f, at: 0.45f);
        level.Flat(20).Crates(at: 0.7f);
        level.Flat(18).Brazier(at: 0.3f).Checkpoint(at: 0.6f).Torch(at: 0.9f);

        // A ravine between two dunes: the second key hangs high over it for a double jump held to its top, and a mummy
        // walks the far side.
        level.Flat(12);
        var ravine = level.Gap(9);
        ravine.Key(2, ravine.At(0.45f).Up(6.5f));
        level.Flat(22).Foe(Creatures.Mummy, at: 0.55f).Torch(at: 0.15f);

        // The great dead tree on its rise, the landmark of the night road; high in its crown, where the hand light hardly
        // reaches, hangs the key to the legendary chest.
        level.Rise(22, by: 7).Torch(at: 0.2f);
        var knoll = level.Flat(26).Spot("tree", at: 0.2f).Foe(Creatures.Scorpion, at: 0.8f);
        knoll.SetPiece(Landmarks.Tree, at: 0.45f, depth: 2, sink: 0.4f);
        level.Step(2.5f).Flat(14).Brazier(at: 0.5f);
        level.Step(2.5f).Rise(22, by: 7).Torch(at: 0.3f);
        level.Flat(16).Torch(at: 0.4f).Checkpoint(at: 0.55f).Vases(at: 0.85f);

        // The twist: down the far side of the great dune into a field of broken columns with no torch at all, where three
        // spirits sleep, and once they wake their own fire is the only light; the third key is hidden in the dark at the
        // foot of the last column.
        level.Fall(28, by: 8).Flyer(Creatures.FireSpirit, up: 3, at: 0.5f);
        var dark = level.Flat(40).Flyer(Creatures.FireSpirit, up: 4, at: 0.35f).Flyer(Creatures.FireSpirit, up: 3, at: 0.9f);
        dark.SetPiece(Landmarks.Columns, at: 0.55f, depth: 1.5f, sink: 0.4f);
        dark.Key(3, dark.At(0.7f).Up(3.2f));
        level.Rise(18, by: 4).Foe(Creatures.Scorpion, at: 0.6f);
        level.Flat(16).Torch(at: 0.95f);
        level.Fall(24, by: 9).Brazier(at: 0.8f);

        // The rest: the oasis, its palms round a pool under the moon, the caravan's fires lit, the legendary chest under
        // the last palm and open sand for the walk on.
        var oasis = level.Flat(70).Spot("oasis", at: 0.05f).LightZone(0, 1, Campfire).Brazier(at: 0.1f).Brazier(at: 0.55f)
            .Torch(at: 0.3f).Vases(at: 0.2f, count: 2);
        oasis.SetPiece(Landmarks.Well, at: 0.4f, depth: 2.5f, sink: 0.3f);
        oasis.LegendaryChest(at: 0.18f, key: knoll.At(0.45f).Up(7.5f));
        oasis.Goal(at: 0.5f);
    }

    /// <summary>The night road's own landmarks, drawn for it.</summary>
    private static class Landmarks
    {
        public const string Sheet = "landmarks/2-6";

        public static readonly Sprite Tower = Piece("tower", 300, 900), Tree = Piece("tree", 900, 760), Columns = Piece("columns", 1550, 560),
            Tent = Piece("tent", 2100, 300), Well = Piece("well", 2500, 300);

        private static Sprite Piece(string id, float x, float y) => new(Sheet, id) { Pivot = new Vector2(x, y) };
    }
}
