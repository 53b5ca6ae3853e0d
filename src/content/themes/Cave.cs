namespace Zelvor.Content;

/// <summary>A cave under the forest: mossy rock underfoot, stone teeth above and below, and crystals glowing far off in the dark.</summary>
/// <remarks>It is dark enough that torches matter; what can be touched is drawn in its own colours over it, and stays readable.</remarks>
public sealed class Cave : Theme
{
    private const string Sheets = "themes/cave";

    /// <summary>The depths of the layers, from the farthest chambers to the stone before the eye.</summary>
    private const float ChamberDepth = 90, FarDepth = 36, MiddleDepth = 12, FrontDepth = -5, AirDepth = -1;

    /// <summary>How far to either side of a stone in front the ground is looked for, under it.</summary>
    private const float FrontReach = 10;

    /// <summary>How far above the top of the view hanging stone has its root, so that its root never shows.</summary>
    private const float RootAbove = 0.6f;

    private static readonly Colour Dark = Colour.Hex(0x0d111b), Mist = Colour.Hex(0x1a2438);

    /// <summary>The glows of the crystals on the middle sheet, by kind, and of the small ones on the floor.</summary>
    private static readonly Colour[] CrystalGlows = [Colour.Hex(0x3fc1d6), Colour.Hex(0x8b6be0), Colour.Hex(0x3fc1d6)];

    /// <summary>The colours of the light from chambers far off.</summary>
    private static readonly Colour[] ChamberLights = [Colour.Hex(0x2f6f9a), Colour.Hex(0x4a3f9a), Colour.Hex(0x2f8a8a)];

    private static readonly Backdrop.Sheet
        Far = new($"{Sheets}/far", 600, 600), FarHanging = new($"{Sheets}/far", 600, 20),
        Middle = new($"{Sheets}/middle", 500, 700), MiddleHanging = new($"{Sheets}/middle", 500, 20),
        Front = new($"{Sheets}/front", 560, 440), FrontHanging = new($"{Sheets}/front", 560, 0);

    /// <summary>The pieces on the sheet of small things, in order, with the reach of each to either side of its foot.</summary>
    private static readonly (string, float)[] Props =
    [
        ("stalagmite-1", 1.2f), ("stalagmite-2", 0.8f), ("rock-1", 1.2f), ("rock-2", 0.75f), ("crystal-1", 0.6f), ("crystal-2", 0.5f),
        ("moss-1", 0.7f), ("moss-2", 0.95f), ("glowcaps", 0.5f), ("pebbles", 0.8f),
    ];

    private static readonly Sprite Glow = new("effects/particles", "glow");

    /// <summary>How long a crystal takes to brighten and dim again, in seconds.</summary>
    private static readonly (float, float) Breath = (3, 6);

    private static readonly ParticleStyle Dust = new(Glow)
    {
        Rate = 1.2f,
        Prewarm = true,
        Area = new Vector2(30, 14),
        Life = (6, 10),
        Direction = (0, 360),
        Speed = (0.05f, 0.2f),
        Sway = 0.3f,
        Size = (0.15f, 0.35f),
        Colours = [Colour.Hex(0x8c9bb8), Colour.Hex(0x6f7d99)],
        OpacityOverLife = new Curve([(0, 0), (0.5f, 0.7f), (1, 0)]),
    };

    private static readonly ParticleStyle Spores = new(Glow)
    {
        Rate = 0.5f,
        Prewarm = true,
        Area = new Vector2(26, 6),
        Life = (7, 11),
        Direction = (70, 110),
        Speed = (0.15f, 0.4f),
        Sway = 0.6f,
        Size = (0.25f, 0.5f),
        Colours = [Colour.Hex(0x7de8d0), Colour.Hex(0xa8ffe6), Colour.Hex(0xb49cff)],
        OpacityOverLife = new Curve([(0, 0), (0.3f, 1), (1, 0)]),
    };

    public override string Art => Sheets;

    public override Colour Sky => Dark;

    public override TerrainLook Ground { get; } = PaintedGround(Sheets, overhang: 0.3f, new Colour(0.3f, 0.32f, 0.42f), shadeDepth: 8);

    /// <summary>Rock, which holds the hero as well as the forest's grass does.</summary>
    public override Surface Surface { get; } = new("m_R", Friction: 0.9f);

    public override Sound Music => CaveTune.Music;

    /// <summary>The cave lies under the forest, and its foes and chests give the forest's gear.</summary>
    public override IReadOnlyList<int> Drops => Forest.Gear;

    public override void Dress(LevelBuilder level)
    {
        var skyline = new Skyline(level, reach: 40);
        AddChambers(level, skyline);
        AddFormations(level, skyline);
        AddFloor(level);
        AddForeground(level);
        AddAir(level, skyline);
    }

    private static void AddChambers(LevelBuilder level, Skyline skyline)
    {
        // Far off, rows of teeth rise from the floor and hang from the roof, hardly lighter than the dark.
        var floor = (float x) => Backdrop.InView(skyline, x, ChamberDepth, -2.5f);
        var roof = (float x) => Backdrop.InView(skyline, x, ChamberDepth, 4f);
        Backdrop.Teeth(level, ChamberDepth, floor, Colour.Hex(0x121826), (0.4f, 2.2f, 3));
        Backdrop.Teeth(level, ChamberDepth, roof, Colour.Hex(0x111724), (-0.3f, -1.8f, 3));

        // Between them, now and then, the faint light of a chamber further on.
        Backdrop.Along(level, ChamberDepth, spacing: 40, x =>
        {
            var at = new Vector2(x + level.Chance.Range(-10f, 10f), Backdrop.InView(skyline, x, ChamberDepth, level.Chance.Range(-1f, 1.5f)));
            Backdrop.Glow(level, at, ChamberDepth - 1, level.Chance.Pick(ChamberLights), 10, 0.2f, (8, 14));
        });

        var (scene, chance) = (level.Scene, level.Chance);
        Backdrop.Along(level, FarDepth, spacing: 7, x =>
        {
            var (kind, mirrored) = (chance.Range(0, 6), chance.Range(0, 2) == 0);
            var at = new Vector2(x + chance.Range(-1.5f, 1.5f), Backdrop.InView(skyline, x, FarDepth, -chance.Range(2.5f, 4)));
            var piece = kind < 4 ? $"far-mound-{kind + 1}" : $"far-crystals-{kind - 3}";
            Backdrop.Put(scene, Far[piece, kind], at, FarDepth, mirrored: mirrored);
            if (kind >= 4)
                Backdrop.Glow(level, at.Up(1.6f * Backdrop.ScaleAt(FarDepth)), FarDepth, Colour.Hex(0x3d6a94), 4, 0.5f, Breath);

            if (chance.Range(0, 3) > 0)
            {
                var hang = chance.Range(0, 3);
                var top = new Vector2(x + chance.Range(-3f, 3f), Backdrop.InView(skyline, x, FarDepth, Backdrop.HalfHeight + RootAbove));
                Backdrop.Put(scene, FarHanging[$"far-hang-{hang + 1}", hang + 6], top, FarDepth, mirrored: chance.Range(0, 2) == 0);
            }
        });

        Backdrop.Haze(level, skyline, FarDepth - 1, Mist.Faded(0.8f), clear: 1, thick: 6);
    }

    private static void AddFormations(LevelBuilder level, Skyline skyline)
    {
        var (scene, chance) = (level.Scene, level.Chance);
        Backdrop.Along(level, MiddleDepth, spacing: 9, x =>
        {
            var (kind, mirrored) = (chance.Range(0, 8), chance.Range(0, 2) == 0);
            var at = new Vector2(x + chance.Range(-2f, 2f), Backdrop.InView(skyline, x, MiddleDepth, -chance.Range(5, 6.5f)));
            var (piece, slot) = kind switch
            {
                < 3 => ($"mid-rock-{kind + 1}", kind),
                < 6 => ($"mid-crystals-{kind - 2}", kind),
                _ => ($"mid-column-{kind - 5}", kind + 3),
            };
            Backdrop.Put(scene, Middle[piece, slot], at, MiddleDepth, mirrored: mirrored);
            if (kind is >= 3 and < 6)
                Backdrop.Glow(level, at.Up(2.4f * Backdrop.ScaleAt(MiddleDepth)), MiddleDepth, CrystalGlows[kind - 3], 6, 0.7f, Breath);

            if (kind < 6 && chance.Range(0, 2) == 0)
            {
                var hang = chance.Range(0, 3);
                var top = new Vector2(x + chance.Range(-4f, 4f), Backdrop.InView(skyline, x, MiddleDepth, Backdrop.HalfHeight + RootAbove));
                Backdrop.Put(scene, MiddleHanging[$"mid-hang-{hang + 1}", hang + 6], top, MiddleDepth, mirrored: chance.Range(0, 2) == 0);
            }
        });

        Backdrop.Haze(level, skyline, MiddleDepth - 1, Mist.Faded(0.6f), clear: 0, thick: 5);
    }

    private static void AddFloor(LevelBuilder level)
    {
        var chance = level.Chance;
        foreach (var top in level.Tops)
        {
            var surface = new Footing(top);
            var cover = new GroundCover(level, $"{Sheets}/props", 270, 200, Props);
            surface.Every(chance, 3, 10, 24, along => cover.Put(surface, chance.Pick(["stalagmite-1", "stalagmite-2", "rock-1"]), along, GroundCover.Behind));
            surface.Every(chance, 1, 3, 7, along => cover.Put(surface, chance.Pick(["moss-1", "moss-2", "pebbles"]), along, GroundCover.InFront));
            surface.Every(chance, 4, 18, 40, along =>
            {
                var kind = chance.Range(0, 2);
                if (cover.Put(surface, $"crystal-{kind + 1}", along, GroundCover.InFront + 1) is { } crystal)
                    Backdrop.Glow(level, crystal.Position.XY.Up(0.8f), 0, CrystalGlows[kind], 3, 0.45f, Breath);
            });
            surface.Every(chance, 4, 14, 30, along =>
            {
                if (cover.Put(surface, chance.Pick(["glowcaps", "rock-2"]), along, GroundCover.InFront + 1) is { } caps && caps.Name == "glowcaps")
                    Backdrop.Glow(level, caps.Position.XY.Up(1), 0, Colour.Hex(0x3fb8a8), 2.4f, 0.6f, Breath);
            });
        }
    }

    private static void AddForeground(LevelBuilder level)
    {
        var chance = level.Chance;
        Backdrop.Along(level, FrontDepth, spacing: 7, x =>
        {
            var (shown, kind, mirrored) = (chance.Range(0, 10), chance.Range(0, 2), chance.Range(0, 2) == 0);
            if (shown >= 7 && Backdrop.LowestNear(level, x, FrontReach) is { } ground)
            {
                var at = new Vector2(x, Backdrop.InView(ground, FrontDepth, -chance.Range(12.2f, 13.5f)));
                Backdrop.Put(level.Scene, Front[$"front-rock-{kind + 1}", kind], at, FrontDepth, mirrored: mirrored);
            }
            else if (shown == 0 && level.GroundAt(x) is { } under)
            {
                var top = new Vector2(x, Backdrop.InView(under, FrontDepth, Backdrop.HalfHeight + 1));
                Backdrop.Put(level.Scene, FrontHanging[$"front-fang-{kind + 1}", kind + 2], top, FrontDepth, mirrored: mirrored);
            }
        });
    }

    private static void AddAir(LevelBuilder level, Skyline skyline)
    {
        Backdrop.Along(level, AirDepth, spacing: 24, x =>
            level.Scene.Add("dust", x, skyline.HeightAt(x) + 6, AirDepth).Add(new ParticleEmitter(Dust) { Blend = Blend.Add }));
        Backdrop.Along(level, AirDepth, spacing: 36, x =>
            level.Scene.Add("spores", x, skyline.HeightAt(x) + 2, AirDepth).Add(new ParticleEmitter(Spores) { Blend = Blend.Add }));
    }
}
