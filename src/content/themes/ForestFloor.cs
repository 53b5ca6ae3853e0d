namespace Zelvor.Content;

/// <summary>Scatters what grows on the forest floor along a level's surfaces: great trees, bushes, grass and stones.</summary>
internal static class ForestFloor
{
    /// <summary>The great trees stand just behind the path, so that they slide a little as the camera passes.</summary>
    private const float TreeDepth = 1;

    /// <summary>How far a tree's foot goes below the ground, which hides it however the camera looks down on it.</summary>
    private const float TreeSink = 1.4f;

    private const float TrunkHeight = 520 / Sprite.PixelsPerUnit;

    /// <summary>How far down the trunk its crown hangs, and how far to either side the crown reaches over the ground.</summary>
    private const float CrownOverTrunk = 2, CrownReach = 6;

    /// <summary>The pieces on the sheet of small things, in order, with the reach of each to either side of its foot.</summary>
    private static readonly (string, float)[] Props =
    [
        ("bush-1", 2.6f), ("bush-2", 2), ("bush-3", 3.4f), ("fern-1", 2), ("fern-2", 1.5f), ("tuft-1", 0.5f), ("tuft-2", 0.4f),
        ("tuft-3", 0.6f), ("daisy", 0.2f), ("poppy", 0.2f), ("bluebell", 0.2f), ("toadstool", 0.4f), ("mushrooms", 0.5f),
        ("rock-1", 1.25f), ("rock-2", 0.75f), ("rock-3", 1.75f), ("stump", 0.8f),
    ];

    public static void Scatter(LevelBuilder level, string sheets)
    {
        foreach (var top in level.Tops)
            Dress(level, sheets, new Footing(top));
    }

    private static void Dress(LevelBuilder level, string sheets, Footing surface)
    {
        var chance = level.Chance;
        var cover = new GroundCover(level, $"{sheets}/props", 270, 200, Props);
        surface.Every(chance, 4, 16, 34, along => AddTree(level, sheets, surface, along));
        surface.Every(chance, 2, 8, 18, along => Put(chance.Pick(["bush-1", "bush-2", "bush-3"]), along, GroundCover.Behind, sway: 1));
        surface.Every(chance, 1, 7, 15, along => Put(chance.Pick(["fern-1", "fern-2"]), along, GroundCover.Behind + 1, sway: 2.5f));
        surface.Every(chance, 1, 12, 30, along => Put(chance.Pick(["rock-1", "rock-3", "stump"]), along, GroundCover.Behind + 2));
        surface.Every(chance, 0.5f, 1.5f, 3.5f, along => Put(chance.Pick(["tuft-1", "tuft-2", "tuft-3"]), along, GroundCover.InFront));
        surface.Every(chance, 1, 5, 12, along =>
        {
            var kind = chance.Pick(["daisy", "poppy", "bluebell"]);
            for (var k = chance.Range(2, 5); k > 0; k--)
                Put(kind, along + chance.Range(-0.8f, 0.8f), GroundCover.InFront + 1, sway: 4);
        });
        surface.Every(chance, 1, 14, 36, along => Put(chance.Pick(["toadstool", "mushrooms", "rock-2"]), along, GroundCover.InFront + 1));

        void Put(string name, float along, int order, float sway = 0) => cover.Put(surface, name, along, order, sway);
    }

    private static void AddTree(LevelBuilder level, string sheets, Footing surface, float along)
    {
        var chance = level.Chance;
        var (foot, slope) = surface.At(along);

        // A tree on a slope, or under higher ground nearby, would show a crown with no trunk below it.
        var nearby = new[] { -CrownReach, CrownReach }.Select(by => level.GroundAt(foot.X + by) ?? float.NegativeInfinity);
        if (slope > 0.2f || nearby.Any(height => height > foot.Y + 2))
            return;

        var kind = chance.Range(0, 3);
        var scale = Backdrop.ScaleAt(TreeDepth);
        var at = foot.Down(TreeSink + (slope * 1.5f));
        var trunk = Backdrop.Anchored($"{sheets}/trees", $"trunk-{kind + 1}", (kind + 0.5f) * 700, 560);
        Backdrop.Put(level.Scene, trunk, at, TreeDepth, mirrored: chance.Range(0, 2) == 0);

        var crownKind = chance.Range(0, 3);
        var crown = Backdrop.Anchored($"{sheets}/trees", $"crown-{crownKind + 1}", (crownKind + 3.5f) * 700, 560);
        var mirrored = chance.Range(0, 2) == 0;
        Backdrop.Put(level.Scene, crown, at.Up((TrunkHeight - CrownOverTrunk) * scale), TreeDepth, order: 1, mirrored)
            .Sway(0.6f, seconds: chance.Range(6f, 9f), phase: chance.Range(0f, 1f));
    }
}
