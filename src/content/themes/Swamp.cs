namespace Zelvor.Content;

/// <summary>The swamp of the third world: dark mud under wet sedge, twisted trees on stilt roots fading into a green haze.</summary>
public sealed class Swamp : Theme
{
    private const string Sheets = "themes/swamp";

    /// <summary>The depths of the layers, from the far tree line to the reeds before the eye.</summary>
    private const float DistantDepth = 90, FarDepth = 36, MiddleDepth = 12, FrontDepth = -5, AirDepth = -1;

    /// <summary>The sky's width on its sheet, in units, how much taller it is drawn, and how far above the view it begins.</summary>
    private const float SkyWidth = 900 / Sprite.PixelsPerUnit, SkyStretch = 1.4f, SkyAbove = 1.5f;

    private static readonly Colour Haze = Colour.Hex(0x8a9a72);

    /// <summary>
    /// The farthest band, a tree line lost in mist: how far behind the path it hangs, how many units of the view above its
    /// middle its top shows, its height there, and how wide one turn of its picture is, at the path's scale.
    /// </summary>
    private const float BandDepth = 160, BandAbove = 6, BandHeight = 5.5f, BandTile = 26;

    /// <summary>The oily sheen on foul water: how tall its strip is, how far below the face its top lies, the width of one turn of its picture, and its drift.</summary>
    private const float SheenHeight = 0.35f, SheenBelow = 0.08f, SheenTile = 12.8f, SheenDrift = 0.035f;

    /// <summary>How far in from the top and foot of a tiled picture a strip's rows are taken.</summary>
    private const float EdgeRow = 0.01f;

    private static readonly Sprite Band = new($"{Sheets}/mist", "mist-band"), Sheen = new($"{Sheets}/mist", "sheen");

    /// <summary>The far tree lines: their colour, their height in the view, and the size of their crowns and bodies.</summary>
    private static readonly (Colour, float, (float, float, float))[] DistantLines =
    [
        (Colour.Hex(0x7d8d68), 0.3f, (0.5f, 1, 1.4f)),
        (Colour.Hex(0x728261), -0.8f, (0.4f, 0.8f, 1.2f)),
    ];

    private static readonly Backdrop.Sheet
        Far = new($"{Sheets}/far", 700, 600), Middle = new($"{Sheets}/middle", 600, 700), Front = new($"{Sheets}/front", 560, 440);

    /// <summary>The pieces on the sheet of small things, in order, with the reach of each to either side of its foot.</summary>
    private static readonly (string, float)[] Props =
    [
        ("reeds-1", 1.1f), ("reeds-2", 0.8f), ("sedge", 0.8f), ("roots-1", 1.4f), ("roots-2", 1.4f), ("stump", 0.9f),
        ("toadstools", 0.5f), ("rock", 0.9f),
    ];

    private static readonly Sprite Glow = new("effects/particles", "glow");

    /// <summary>Fireflies blink as they wander.</summary>
    private static readonly ParticleStyle Fireflies = new(Glow)
    {
        Rate = 1.4f,
        Prewarm = true,
        Area = new Vector2(30, 10),
        Life = (5, 8),
        Direction = (0, 360),
        Speed = (0.2f, 0.6f),
        Sway = 1.2f,
        Size = (0.3f, 0.55f),
        Colours = [Colour.Hex(0xd9ff6a), Colour.Hex(0xf2ff9a), Colour.Hex(0xb6ff5a)],
        OpacityOverLife = new Curve([(0, 0), (0.15f, 1), (0.3f, 0.1f), (0.45f, 1), (0.6f, 0.2f), (0.8f, 1), (1, 0)]),
    };

    /// <summary>Mist creeps low over the mud.</summary>
    private static readonly ParticleStyle Mist = new(Glow)
    {
        Rate = 0.2f,
        Prewarm = true,
        Area = new Vector2(34, 2),
        Life = (9, 14),
        Direction = (-10, 10),
        Speed = (0.2f, 0.5f),
        Size = (3, 5),
        Colours = [Colour.Hex(0xc8d6b0), Colour.Hex(0xb4c49a)],
        OpacityOverLife = new Curve([(0, 0), (0.4f, 0.22f), (1, 0)]),
    };

    public override string Art => Sheets;

    public override Colour Sky => Haze;

    public override TerrainLook Ground { get; } = PaintedGround(Sheets, overhang: 0.35f, new Colour(0.34f, 0.36f, 0.3f), shadeDepth: 9);

    /// <summary>Sedge over mud, which sounds and holds like grass.</summary>
    public override Surface Surface { get; } = new("m_G", Friction: 0.85f);

    public override Sound Music => SwampTune.Music;

    /// <summary>The swamp's three sets of gear, and the potions that every world's chests may hold.</summary>
    public override IReadOnlyList<int> Drops { get; } = [.. Enumerable.Range(42, 19), 19, 20, 21, 22, 41];

    public override void Dress(LevelBuilder level)
    {
        var skyline = new Skyline(level, reach: 40);
        Backdrop.Sky(level, skyline, new Sprite($"{Sheets}/sky", "sky") { Pivot = new Vector2(450, 0) }, SkyWidth, SkyAbove, SkyStretch);
        AddBand(level, skyline);
        AddDistance(level, skyline);
        AddFloor(level);
        Backdrop.Foreground(level, FrontDepth, spacing: 6, inTen: 4, Front, "front-reeds", kinds: 3, sink: (11.5f, 13), sway: 1.5f);
        AddAir(level, skyline);
        AddSheen(level);
    }

    /// <summary>One wide strip of far mist and trees that keeps to the camera, its picture scrolling as far things pass.</summary>
    /// <remarks>So far off, it hardly rises and falls with the camera, so it hangs at the height of the level's middle ground.</remarks>
    private static void AddBand(LevelBuilder level, Skyline skyline)
    {
        var scale = Backdrop.ScaleAt(BandDepth);
        var (halfWidth, height, tile) = (Backdrop.HalfView * scale * 1.3f, BandHeight * scale, BandTile * scale);
        var middle = level.Bounds.Centre.X;
        var top = Backdrop.InView(skyline, middle, BandDepth, BandAbove);
        Vertex Corner(float x, float y, float v) => new(new Vector2(x, y), new Vector2(x / tile, v), Colour.White);
        // The picture's rows run from its foot up; its edge rows are kept clear of, or the tiling would wrap one onto the other.
        var (head, foot) = (1 - EdgeRow, EdgeRow);
        Vertex[] vertices = [Corner(-halfWidth, top, head), Corner(halfWidth, top, head), Corner(halfWidth, top - height, foot), Corner(-halfWidth, top - height, foot)];
        var band = level.Scene.Add("mist band", middle, 0, BandDepth);
        var look = band.Add(new MeshRenderer(vertices, [0, 1, 2, 0, 2, 3]) { Sprite = Band });
        band.Add(new BackParallaxPantano { mat = look, velo = 1 / tile });
    }

    /// <summary>An oily sheen over the face of every pool of foul water, drifting slowly along it.</summary>
    private static void AddSheen(LevelBuilder level)
    {
        foreach (var water in level.Scene.FindAll<WaterPantano>().Where(water => water.fazDano))
        {
            var pool = water.Owner;
            var size = pool.Get<BoxCollider>().Size;
            var (half, face) = (size.X / 2, size.Y - SheenBelow);
            Vertex Corner(float x, float y, float v) => new(new Vector2(x, y), new Vector2((pool.Position.X + x) / SheenTile, v), Colour.White.Faded(0.8f));
            Vertex[] vertices =
            [
                Corner(-half + 0.3f, face, 1 - EdgeRow), Corner(half - 0.3f, face, 1 - EdgeRow),
                Corner(half - 0.3f, face - SheenHeight, EdgeRow), Corner(-half + 0.3f, face - SheenHeight, EdgeRow),
            ];
            var sheen = pool.AddChild("sheen");
            var look = sheen.Add(new MeshRenderer(vertices, [0, 1, 2, 0, 2, 3]) { Sprite = Sheen, Order = Hazards.OverTheHero + 2 });
            sheen.Add(new MaterialOffset { render = look, veloX = SheenDrift });
        }
    }

    private static void AddDistance(LevelBuilder level, Skyline skyline)
    {
        var (scene, chance) = (level.Scene, level.Chance);
        foreach (var (colour, height, crowns) in DistantLines)
            Backdrop.Treetops(level, DistantDepth, x => Backdrop.InView(skyline, x, DistantDepth, height), colour, crowns);

        Backdrop.Along(level, FarDepth, spacing: 7, x =>
        {
            var (kind, mirrored) = (chance.Range(0, 5), chance.Range(0, 2) == 0);
            var at = new Vector2(x + chance.Range(-1.5f, 1.5f), Backdrop.InView(skyline, x, FarDepth, -chance.Range(3.5f, 5)));
            Backdrop.Put(scene, Far[$"far-tree-{kind + 1}", kind], at, FarDepth, mirrored: mirrored);
        });

        Backdrop.Haze(level, skyline, FarDepth - 1, Haze.Faded(0.7f), clear: 1.5f, thick: 4);

        Backdrop.Along(level, MiddleDepth, spacing: 9.5f, x =>
        {
            var (kind, mirrored) = (chance.Range(0, 5), chance.Range(0, 2) == 0);
            var at = new Vector2(x + chance.Range(-2f, 2f), Backdrop.InView(skyline, x, MiddleDepth, -chance.Range(5, 6.5f)));
            var piece = kind < 3 ? $"mid-tree-{kind + 1}" : $"mid-snag-{kind - 2}";
            Backdrop.Put(scene, Middle[piece, kind], at, MiddleDepth, mirrored: mirrored)
                .Sway(0.5f, seconds: chance.Range(7f, 10f), phase: chance.Range(0f, 1f));
        });

        Backdrop.Haze(level, skyline, MiddleDepth - 1, Haze.Faded(0.8f), clear: 0.5f, thick: 5);
    }

    private static void AddFloor(LevelBuilder level)
    {
        var chance = level.Chance;
        foreach (var top in level.Tops)
        {
            var surface = new Footing(top);
            var cover = new GroundCover(level, $"{Sheets}/props", 270, 200, Props);
            surface.Every(chance, 3, 10, 24, along => cover.Put(surface, chance.Pick(["roots-1", "roots-2", "stump", "rock"]), along, GroundCover.Behind));
            surface.Every(chance, 1, 3, 8, along => cover.Put(surface, chance.Pick(["reeds-1", "reeds-2"]), along, GroundCover.Behind + 1, sway: 3));
            surface.Every(chance, 0.5f, 2, 4, along => cover.Put(surface, "sedge", along, GroundCover.InFront, sway: 3));
            surface.Every(chance, 3, 12, 28, along => cover.Put(surface, "toadstools", along, GroundCover.InFront + 1));
        }
    }


    private static void AddAir(LevelBuilder level, Skyline skyline)
    {
        Backdrop.Along(level, AirDepth, spacing: 22, x =>
            level.Scene.Add("fireflies", x, skyline.HeightAt(x) + 4, AirDepth).Add(new ParticleEmitter(Fireflies) { Blend = Blend.Add }));
        Backdrop.Along(level, AirDepth, spacing: 30, x =>
            level.Scene.Add("mist", x, skyline.HeightAt(x) - 0.5f, AirDepth).Add(new ParticleEmitter(Mist)));
    }
}
