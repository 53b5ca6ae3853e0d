using static Zelvor.Content.Routes;

namespace Zelvor.Content;

/// <summary>Through the walls of a city the sand has buried, where the dead keep behind their stones and only an arrow arced over the top finds them.</summary>
public static class Level2_2
{
    private const string Sheet = "landmarks/2-2";

    /// <summary>How high and thick the city's walls stand: low enough for one held jump, too high to shoot through.</summary>
    private const float WallHeight = 3.2f, TallWall = 3.4f, WallThickness = 2.5f;

    /// <summary>The top of the stones that are stood on, on their sheet, and their order over the ground they dress but under the hero.</summary>
    private const float StoneTop = 38;

    private const int OverTheGround = Hero.InFrontOfTheGround - 1;

    /// <summary>How high and thick the stumps of the broken walls stand in the sunken street.</summary>
    private const float StumpHeight = 1.6f, StumpThickness = 1.5f;

    /// <summary>How high and broad the houses of the sunken street stand.</summary>
    private const float HouseHeight = 2.8f, HouseWidth = 7;

    /// <summary>Where on a house's top its watcher stands: near the left end, since it paces to the right of where it stands and back.</summary>
    private const float HouseWatch = 0.15f;

    public static SceneDefinition Definition { get; } = Levels.Define("2-2", new Desert(), Layout, Sheet);

    /// <summary>The way through the city: over the walls, up the columns to the fallen colossus and its chest, and out of the far gate.</summary>
    public static IReadOnlyList<Intention> Route { get; } =
    [
        GoTo("first wall"),
        GoTo("checkpoint 1"),
        JumpTo("key 2"),
        Crouch("chest"),
        GoTo("columns"),
        JumpTo("key 3"),
        JumpTo("legendary key"),
        GoTo("checkpoint 2"),
        Crouch("legendary chest"),
        GoTo("checkpoint 3"),
        GoTo("checkpoint 4"),
        GoTo("goal"),
    ];

    public static void Layout(LevelBuilder level)
    {
        level.Drops = [35, 36, 37, 38, 39, 40, 21, 41];

        // The edge of the buried city: sand drifted against its outer gate, the way in under the arch, and the first key
        // hanging in it.
        var gate = level.Flat(36).Start(at: 0.12f).Vases(at: 0.35f, count: 2);
        gate.SetPiece(Piece("gate", 400, 690), at: 0.7f, depth: 1.5f, sink: 0.3f);
        gate.Key(1, gate.At(0.7f).Up(3));
        level.Rise(16, by: 4).Flat(14).Crates(at: 0.5f);

        // The idea shown safely: one wall, and a mummy pacing the lane behind it. Its fire breaks on the stone, and an
        // arrow arced over the top comes down on it.
        level.Flat(16).Spot("first wall", at: 0.55f);
        Wall(level, WallHeight);
        level.Flat(16).Foe(Creatures.Mummy, at: 0.6f);
        Wall(level, WallHeight);
        level.Flat(22).Checkpoint(at: 0.5f).Vases(at: 0.85f);

        // It develops: lane after lane, a mummy in each and the walls taller. The second key is set high over the tall
        // wall's top, for a double jump from it.
        level.Flat(8);
        var tall = Wall(level, TallWall);
        tall.Key(2, tall.Middle.Up(7));
        level.Flat(16).Chest(at: 0.15f).Foe(Creatures.Mummy, at: 0.7f);
        Wall(level, WallHeight);
        level.Flat(12).Foe(Creatures.Mummy, at: 0.5f);
        Wall(level, TallWall);
        level.Flat(18).Vases(at: 0.3f);

        // A stone mask keeps watch from the top of a broken tower, drifting down at the hero's back as he passes.
        var tower = level.Rise(14, by: 4).Flat(16);
        tower.SetPiece(Piece("tower", 1100, 690), at: 0.6f, depth: 2.5f, sink: 0.5f);
        tower.Flyer(Creatures.StoneCaster, up: 8, at: 0.6f);
        level.Fall(12, by: 3).Flat(16);

        // Broken columns of a fallen temple, climbed from top to top. The third key is hidden high behind the first, where
        // the way does not look back, and the legendary key hangs high over the tallest, for the whole of a double jump.
        var foot = level.Flat(14).Spot("columns", at: 0.6f);
        var first = level.Platform(across: 3, up: 3, width: 3);
        var second = level.Platform(across: 3.5f, up: 3, width: 3, from: first);
        var third = level.Platform(across: 3.5f, up: 3, width: 3, from: second);
        foreach (var (column, piece, x) in new[] { (first, "column-3", 1550), (second, "column-6", 1750), (third, "column-9", 1950) })
            foot.SetPiece(Piece(piece, x, StoneTop), column.Middle, depth: 0, order: OverTheGround);
        first.Key(3, first.Left.Back(3).Up(6));
        var legend = third.Middle.Up(8);
        level.Flat(21);

        // The temple's terrace, high over the city, where the head of its colossus lies where it fell, and the
        // legendary chest under its chin.
        var terrace = level.Cliff(12, from: third).Flat(34).Checkpoint(at: 0.3f);
        terrace.SetPiece(Piece("head", 2500, 640), at: 0.7f, depth: 3, sink: 0.6f);
        terrace.LegendaryChest(at: 0.62f, key: legend).Flyer(Creatures.StoneCaster, up: 6, at: 0.95f);

        // The twist: down into the sunken street, where the dead stand on the tops of its broken houses and throw down at
        // him, no wall between; the stumps of the fallen walls are all the cover he has, for a hero who crouches.
        level.Fall(22, by: 8).Flat(14).Checkpoint(at: 0.4f).Vases(at: 0.85f);
        House(level).Foe(Creatures.Mummy, at: HouseWatch);
        level.Flat(9);
        Stump(level);
        level.Flat(8);
        House(level).Foe(Creatures.Mummy, at: HouseWatch);
        level.Flat(8);
        Stump(level);
        level.Flat(10);
        House(level).Foe(Creatures.Mummy, at: HouseWatch);
        level.Flat(12).Crates(at: 0.6f);

        // A rest: up out of the street and out of the city by its far gate, to the last place to revive and the goal
        // on open sand beyond.
        level.Rise(20, by: 7).Flat(26).Checkpoint(at: 0.5f).Vases(at: 0.8f, count: 2);
        level.Rise(16, by: 4).Flat(8);
        var end = level.Flat(60).Goal(at: 0.4f);
        end.SetPiece(Piece("hand", 3300, 640), at: 0.75f, depth: 2, sink: 0.4f);
    }

    /// <summary>A city wall the hero climbs with a held jump: up its face, over its top, and down the far side.</summary>
    private static Stretch Wall(LevelBuilder level, float height)
    {
        var top = level.Step(height).Flat(WallThickness);
        top.SetPiece(Piece("wall", 3850, StoneTop), top.Middle, depth: 0, order: OverTheGround);
        level.Step(-height);
        return top;
    }

    /// <summary>A broken house of the sunken street, as high as its walls are and broad enough for one of the dead to pace on.</summary>
    private static Stretch House(LevelBuilder level)
    {
        var top = level.Step(HouseHeight).Flat(HouseWidth);
        top.SetPiece(Piece("house", 4400, StoneTop), top.Middle, depth: 0, order: OverTheGround);
        level.Step(-HouseHeight);
        return top;
    }

    /// <summary>The stump of a fallen wall, as high as a crouching hero.</summary>
    private static void Stump(LevelBuilder level)
    {
        var top = level.Step(StumpHeight).Flat(StumpThickness);
        top.SetPiece(Piece("stump", 4050, StoneTop), top.Middle, depth: 0, order: OverTheGround);
        level.Step(-StumpHeight);
    }

    private static Sprite Piece(string name, float footX, float footY) => Backdrop.Anchored(Sheet, name, footX, footY);
}
