namespace Zelvor.Content;

/// <summary>The desert of the second world: drifted sand on sandstone, ruins and palms, and mesas fading into a hot haze.</summary>
public sealed class Desert : Theme
{
    private const string Sheets = "themes/desert";

    /// <summary>The depths of the layers, from the sky to the rocks before the eye.</summary>
    private const float SkyDepth = 400, MesaDepth = 90, DuneDepth = 55, FarDepth = 36, MiddleDepth = 12, PalmDepth = 1;
    private const float FrontDepth = -5, AirDepth = -1;

    /// <summary>How much taller the sky is drawn than it was painted.</summary>
    private const float SkyStretch = 1.3f;

    /// <summary>The sky's width on its sheet, in units, and how far above the view it begins.</summary>
    private const float SkyWidth = 900 / Sprite.PixelsPerUnit, SkyAbove = 1.5f;

    /// <summary>How far apart the sun shows as the camera passes, in the units of the view, and how far along and how high in it.</summary>
    private const float SunSpacing = 40, SunAlong = 1.4f, SunHigh = 6.5f;

    /// <summary>The mesas: how far apart they stand and how broad and high they are, in the units of the path.</summary>
    private const float MesaSpacing = 46, MesaLeast = 6, MesaMost = 17, MesaHigh = 2.6f, MesaScarp = 0.9f;

    /// <summary>How high the dunes' crests run in the view, and how far they rise and fall, over what lengths.</summary>
    private const float DuneLine = -0.9f, DuneHeight = 0.55f, DuneLength = 9, SwellLength = 31;

    /// <summary>The band of heat far behind the dunes: how deep, how high its middle shows in the view and how tall it is.</summary>
    private const float HeatDepth = 70, HeatHigh = -0.3f, HeatTall = 2.8f;

    /// <summary>How far the heat's band drifts each way and how slowly, and how many of its picture's widths its streaks
    /// run on for each of those widths that it drifts, so that they flow along it faster than it goes.</summary>
    private const float HeatDrift = 2.5f, HeatSeconds = 24, HeatCounter = -1;

    /// <summary>How wide one tile of the heat's picture is at the path, in units.</summary>
    private const float HeatTile = 512 / Sprite.PixelsPerUnit;

    /// <summary>How far to either side of a palm the ground must not rise, which would hide its trunk under a crown.</summary>
    private const float PalmReach = 5;

    /// <summary>How far a palm's foot goes below the ground, which hides it however the camera looks down on it.</summary>
    private const float PalmSink = 1.2f;

    /// <summary>How far to either side of a rock in front the ground is looked for, under it.</summary>
    private const float FrontReach = 10;

    private const int Behind = GroundCover.Behind, InFront = GroundCover.InFront;

    private static readonly Colour Haze = Colour.Hex(0xf3dfb3), MesaColour = Colour.Hex(0xe9cfa8), DuneColour = Colour.Hex(0xe4bb82);

    private static readonly Backdrop.Sheet
        Far = new($"{Sheets}/far", 900, 600), Middle = new($"{Sheets}/middle", 600, 700),
        Palms = new($"{Sheets}/near", 700, 560), Front = new($"{Sheets}/front", 560, 420);

    /// <summary>The small things on the ground, side by side on their sheet in slots of one width over one base line.</summary>
    private const float CoverSlot = 270, CoverBase = 200;

    private static readonly (string, float)[] CoverPieces =
    [
        ("grass-1", 0.5f), ("grass-2", 0.35f), ("grass-3", 0.6f), ("shrub", 1.2f), ("cactus-1", 1.2f), ("cactus-2", 0.6f),
        ("barrel", 0.7f), ("skull", 1.4f), ("ribs", 1.3f), ("bone", 0.9f), ("rock-1", 1.25f), ("rock-2", 0.7f), ("rock-3", 1.75f),
        ("drum", 2),
    ];

    /// <summary>Sand carried on the wind along the ground, and the fine dust that glints high in the heat.</summary>
    private static readonly ParticleStyle Sand = new(new Sprite("effects/particles", "glow"))
    {
        Rate = 14,
        Prewarm = true,
        Area = new Vector2(34, 7),
        Life = (3, 5),
        Direction = (170, 190),
        Speed = (2.5f, 4.5f),
        Sway = 0.3f,
        Size = (0.18f, 0.45f),
        Colours = [Colour.Hex(0xd9a45e), Colour.Hex(0xc98f4e), Colour.Hex(0xf2d49a)],
        OpacityOverLife = new Curve([(0, 0), (0.2f, 0.9f), (0.8f, 0.9f), (1, 0)]),
    };

    private static readonly ParticleStyle Dust = new(new Sprite("effects/particles", "glow"))
    {
        Rate = 0.6f,
        Prewarm = true,
        Area = new Vector2(34, 12),
        Life = (6, 9),
        Direction = (165, 185),
        Speed = (0.8f, 1.6f),
        Sway = 0.6f,
        Size = (1.6f, 3.2f),
        Colours = [Colour.Hex(0xfbe7bf)],
        OpacityOverLife = new Curve([(0, 0), (0.5f, 0.35f), (1, 0)]),
    };

    /// <summary>The same desert by night: a deep blue sky with the moon and stars in it, and the haze gone grey-blue.</summary>
    public Desert(bool night = false) => this.night = night;

    private readonly bool night;

    private static readonly Colour NightSky = Colour.Hex(0x27325e);

    public override string Art => Sheets;

    public override Colour Sky => night ? NightSky : Haze;

    public override TerrainLook Ground { get; } = PaintedGround(Sheets, overhang: 0.35f, new Colour(0.55f, 0.4f, 0.42f), shadeDepth: 10);

    /// <summary>Sand, which the hero's feet crunch and puff up as they go.</summary>
    public override Surface Surface { get; } = new("m_S", Friction: 0.9f);

    public override Sound Music => DesertTune.Music;

    /// <summary>The second world's three sets of gear, the forest's four potions, and its own stronger one.</summary>
    public static IReadOnlyList<int> SecondWorld { get; } = [.. Enumerable.Range(19, 23)];

    public override IReadOnlyList<int> Drops => SecondWorld;

    public override void Dress(LevelBuilder level)
    {
        var skyline = new Skyline(level, reach: 40);
        Backdrop.Sky(level, skyline, new Sprite($"{Sheets}/sky", "sky") { Pivot = new Vector2(450, 0) }, SkyWidth, SkyAbove, SkyStretch);
        Backdrop.Along(level, SkyDepth, SunSpacing, x =>
        {
            var at = x + (Backdrop.HalfView * SunAlong * Backdrop.ScaleAt(SkyDepth));
            var body = night ? Backdrop.Anchored($"{Sheets}/sky", "moon", 1200, 350) : Backdrop.Anchored($"{Sheets}/sky", "sun", 1200, 120);
            Backdrop.Put(level.Scene, body, new Vector2(at, Backdrop.InView(skyline, at, SkyDepth, SunHigh)), SkyDepth, order: 1);
        });
        if (night)
        {
            // By night the painted sky goes deep blue, and stars prick it, a few of them breathing.
            level.Scene.Find("sky")!.Get<SpriteRenderer>().Colour = NightSky;
            Backdrop.Along(level, SkyDepth, spacing: 3, x => Backdrop.Glow(level,
                new Vector2(x, Backdrop.InView(skyline, x, SkyDepth, level.Chance.Range(0.5f, 9))), SkyDepth, Colour.White,
                size: level.Chance.Range(0.12f, 0.3f), strength: level.Chance.Range(0.5f, 1), breath: (2, 6)));
        }
        AddDistance(level, skyline);
        AddHeat(level, skyline);
        AddRuins(level, skyline);
        foreach (var top in level.Tops)
            Scatter(level, new Footing(top));
        AddForeground(level);
        AddAir(level, skyline);
    }

    private static void AddDistance(LevelBuilder level, Skyline skyline)
    {
        var chance = level.Chance;

        // Flat-topped mesas with steep scarps on the far skyline, and rolling dunes before them.
        var scale = Backdrop.ScaleAt(MesaDepth);
        var (from, to) = Backdrop.Span(level, MesaDepth);
        List<(float Middle, float Half, float High)> mesas = [];
        for (var x = from; x < to; x += MesaSpacing * scale * chance.Range(0.6f, 1.4f))
            mesas.Add((x, chance.Range(MesaLeast, MesaMost) * scale, chance.Range(0.5f, 1) * MesaHigh));
        Backdrop.Ridge(level, MesaDepth, x => Backdrop.InView(skyline, x, MesaDepth, mesas.Max(mesa =>
            mesa.High * Maths.Clamp01((mesa.Half - MathF.Abs(x - mesa.Middle)) / (MesaScarp * scale)))), MesaColour, (Whole: 1.5f, Fade: 1.5f));

        var phase = chance.Range(0f, MathF.Tau);
        Backdrop.Ridge(level, DuneDepth, x => Backdrop.InView(skyline, x, DuneDepth, DuneLine
            + (DuneHeight * MathF.Sin((x / DuneLength) + phase)) + (DuneHeight * 1.6f * MathF.Sin(x / SwellLength))), DuneColour, (Whole: 2, Fade: 2.5f));

        Backdrop.Along(level, FarDepth, spacing: 11, x =>
        {
            var (kind, shown, mirrored) = (chance.Range(0, 5), chance.Range(0, 3) > 0, chance.Range(0, 2) == 0);
            if (!shown)
                return;

            var at = new Vector2(x + chance.Range(-3f, 3f), Backdrop.InView(skyline, x, FarDepth, -chance.Range(3.5f, 5)));
            var piece = kind < 3 ? $"butte-{kind + 1}" : $"spire-{kind - 2}";
            Backdrop.Put(level.Scene, Far[piece, kind], at, FarDepth, mirrored: mirrored);
        });
    }

    /// <summary>Heat shimmering over the far sand: a band of streaks that drifts to and fro while its picture runs on along it.</summary>
    private static void AddHeat(LevelBuilder level, Skyline skyline)
    {
        const float Step = 4;

        var scale = Backdrop.ScaleAt(HeatDepth);
        var (tile, reach) = (HeatTile * scale, HeatDrift * scale);
        var (from, to) = Backdrop.Span(level, HeatDepth);
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var x = from - reach; x < to + reach + (Step * scale); x += Step * scale)
        {
            var middle = Backdrop.InView(skyline, x, HeatDepth, HeatHigh);
            var first = vertices.Count;
            vertices.Add(new Vertex(new Vector2(x, middle + (HeatTall * scale / 2)), new Vector2(x / tile, 0), Colour.White));
            vertices.Add(new Vertex(new Vector2(x, middle - (HeatTall * scale / 2)), new Vector2(x / tile, 1), Colour.White));
            if (first > 0)
                indices.AddRange(first - 2, first, first + 1, first - 2, first + 1, first - 1);
        }

        var heat = level.Scene.Add("heat", z: HeatDepth);
        heat.Add(new MeshRenderer([.. vertices], [.. indices]) { Sprite = new Sprite($"{Sheets}/sky", "heat") });
        heat.Add(new BackCam { velo = HeatCounter / tile });
        heat.Drift(new Vector2(reach, 0), HeatSeconds);
    }

    private static void AddRuins(LevelBuilder level, Skyline skyline)
    {
        var chance = level.Chance;
        // Lone columns most often, and now and then a gate, an arch or a wall among them.
        string[] ruins = ["column-1", "column-2", "gate", "arch-1", "arch-2", "wall-1"];
        string[] picks = ["column-1", "column-2", "column-1", "column-2", "gate", "arch-1", "arch-2", "wall-1"];
        Backdrop.Along(level, MiddleDepth, spacing: 9, x =>
        {
            var (piece, shown, mirrored) = (chance.Pick(picks), chance.Range(0, 5) > 0, chance.Range(0, 2) == 0);
            if (!shown)
                return;

            var slot = Array.IndexOf(ruins, piece);
            var at = new Vector2(x + chance.Range(-2f, 2f), Backdrop.InView(skyline, x, MiddleDepth, -chance.Range(5, 6.2f)));
            Backdrop.Put(level.Scene, Middle[piece, slot], at, MiddleDepth, order: slot, mirrored);
        });

        Backdrop.Haze(level, skyline, MiddleDepth - 1, Haze.Faded(0.7f), clear: 0.2f, thick: 6);
    }

    private static void Scatter(LevelBuilder level, Footing surface)
    {
        var chance = level.Chance;
        var cover = new GroundCover(level, $"{Sheets}/props", CoverSlot, CoverBase, CoverPieces);
        surface.Every(chance, 8, 30, 60, along => AddPalm(level, surface, along));
        surface.Every(chance, 2, 9, 20, along => Put(chance.Pick(["cactus-1", "cactus-2", "shrub", "barrel"]), along, Behind, sway: 0));
        surface.Every(chance, 1, 12, 28, along => Put(chance.Pick(["rock-1", "rock-3", "drum"]), along, Behind + 2));
        surface.Every(chance, 0.5f, 2, 5, along => Put(chance.Pick(["grass-1", "grass-2", "grass-3"]), along, InFront, sway: 3));
        surface.Every(chance, 3, 10, 26, along => Put(chance.Pick(["skull", "ribs", "bone", "rock-2"]), along, InFront + 1));

        void Put(string name, float along, int order, float sway = 0) => cover.Put(surface, name, along, order, sway);
    }

    private static void AddPalm(LevelBuilder level, Footing surface, float along)
    {
        var chance = level.Chance;
        var (foot, slope) = surface.At(along);

        // A palm under higher ground nearby would show a crown with no trunk below it.
        var nearby = new[] { -PalmReach, PalmReach }.Select(by => level.GroundAt(foot.X + by) ?? float.NegativeInfinity);
        if (slope > 0.2f || nearby.Any(height => height > foot.Y + 1.5f))
            return;

        var kind = chance.Range(0, 2);
        var at = foot.Down(PalmSink + (slope * 1.5f));
        var mirrored = chance.Range(0, 2) == 0;
        Backdrop.Put(level.Scene, Palms[$"palm-{kind + 1}", kind], at, PalmDepth, mirrored: mirrored);
        Backdrop.Put(level.Scene, Palms[$"palm-crown-{kind + 1}", kind + 2], at, PalmDepth, order: 1, mirrored)
            .Sway(0.8f, seconds: chance.Range(5f, 8f), phase: chance.Range(0f, 1f));
    }

    private static void AddForeground(LevelBuilder level)
    {
        var chance = level.Chance;
        Backdrop.Along(level, FrontDepth, spacing: 7, x =>
        {
            var (shown, kind, mirrored) = (chance.Range(0, 10) >= 7, chance.Range(0, 4), chance.Range(0, 2) == 0);
            if (!shown || Backdrop.UnderGround(level, x, FrontReach) is not { } under)
                return;

            var palm = kind >= 2;
            var piece = palm ? $"front-palm-{kind - 1}" : $"front-rocks-{kind + 1}";
            var at = new Vector2(x, under - (Backdrop.ScaleAt(FrontDepth) * chance.Range(palm ? 11.4f : 10.8f, 12.4f)));
            var thing = Backdrop.Put(level.Scene, Front[piece, kind], at, FrontDepth, mirrored: mirrored);
            if (palm)
                thing.Sway(1.5f, seconds: chance.Range(4f, 6f), phase: chance.Range(0f, 1f));
        });
    }

    private static void AddAir(LevelBuilder level, Skyline skyline)
    {
        Backdrop.Along(level, AirDepth, spacing: 30, x =>
            level.Scene.Add("sand", x, skyline.HeightAt(x) + 2, AirDepth).Add(new ParticleEmitter(Sand)));
        Backdrop.Along(level, AirDepth, spacing: 30, x =>
            level.Scene.Add("dust", x, skyline.HeightAt(x) + 7, AirDepth).Add(new ParticleEmitter(Dust)));
    }
}
