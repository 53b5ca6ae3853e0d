namespace Zelvor.Content;

/// <summary>The catacombs under the second world's desert: carved stone, tombs in niches, and shafts of light through the roof.</summary>
public sealed class Catacomb : Theme
{
    private const string Sheets = "themes/catacomb";

    /// <summary>The depths of the layers, from the dark above to the pillars before the eye.</summary>
    private const float ArcadeDepth = 60, MiddleDepth = 12, RaysDepth = 8, CeilingDepth = 4;
    private const float FrontDepth = -5, AirDepth = -1;

    /// <summary>How much taller the dark above is drawn than it was painted.</summary>
    private const float SkyStretch = 1.3f;

    /// <summary>The sky's width on its sheet, in units, and how far above the view it begins.</summary>
    private const float SkyWidth = 900 / Sprite.PixelsPerUnit, SkyAbove = 1.5f;

    /// <summary>The width of an arcade on its sheet, in the units of the view, so that they join end to end.</summary>
    private const float ArcadeWidth = 900 / Sprite.PixelsPerUnit;

    /// <summary>How far above the top of the view the roof hangs from, in the units of the view.</summary>
    private const float RoofAbove = 0.3f;

    /// <summary>How far to either side of a pillar in front the ground is looked for, under it.</summary>
    private const float FrontReach = 8;

    /// <summary>How high over its foot a candle's light shines, and how broad it is, in units.</summary>
    private const float CandleLight = 1.4f, CandleGlow = 3.4f;

    private const int Behind = GroundCover.Behind, InFront = GroundCover.InFront;

    private static readonly Colour Gloom = Colour.Hex(0x221d29), Lamplight = Colour.Hex(0xffd89a), Flame = Colour.Hex(0xffb54a);

    private static readonly Backdrop.Sheet
        Arcades = new($"{Sheets}/far", 900, 600), Tombs = new($"{Sheets}/middle", 600, 700),
        Roof = new($"{Sheets}/ceiling", 700, 0), Front = new($"{Sheets}/front", 560, 420);

    /// <summary>The small things on the ground, side by side on their sheet in slots of one width over one base line.</summary>
    private const float CoverSlot = 270, CoverBase = 200;

    private static readonly (string, float)[] CoverPieces =
    [
        ("skull", 0.45f), ("bones", 1), ("rubble-1", 1.6f), ("rubble-2", 1), ("candles", 0.8f), ("fungus", 0.6f), ("slab", 1.8f)
    ];

    /// <summary>Dust that hangs in the still air, and glints where the light falls.</summary>
    private static readonly ParticleStyle Dust = new(new Sprite("effects/particles", "glow"))
    {
        Rate = 2.4f,
        Prewarm = true,
        Area = new Vector2(30, 12),
        Life = (6, 10),
        Direction = (0, 360),
        Speed = (0.05f, 0.2f),
        Sway = 0.3f,
        Size = (0.15f, 0.4f),
        Colours = [Colour.Hex(0xe8d6b0), Colour.Hex(0xcfc6d8)],
        OpacityOverLife = new Curve([(0, 0), (0.5f, 0.8f), (1, 0)]),
    };

    public override string Art => Sheets;

    public override Colour Sky => Gloom;

    public override TerrainLook Ground { get; } = PaintedGround(Sheets, overhang: 0, new Colour(0.42f, 0.4f, 0.52f), shadeDepth: 6);

    /// <summary>Dressed stone, on which the hero's steps ring as on rock.</summary>
    public override Surface Surface { get; } = new("m_R", Friction: 0.9f);

    public override Sound Music => CatacombTune.Music;

    public override IReadOnlyList<int> Drops => Desert.SecondWorld;

    public override void Dress(LevelBuilder level)
    {
        var skyline = new Skyline(level, reach: 40);
        Backdrop.Sky(level, skyline, new Sprite($"{Sheets}/sky", "sky") { Pivot = new Vector2(450, 0) }, SkyWidth, SkyAbove, SkyStretch);
        AddVaults(level, skyline);
        AddRoof(level, skyline);
        foreach (var top in level.Tops)
            Scatter(level, new Footing(top));
        AddForeground(level);
        Backdrop.Along(level, AirDepth, spacing: 24, x => level.Scene.Add("dust", x, skyline.HeightAt(x) + 5, AirDepth)
            .Add(new ParticleEmitter(Dust) { Blend = Blend.Add }));
    }

    private static void AddVaults(LevelBuilder level, Skyline skyline)
    {
        var (scene, chance) = (level.Scene, level.Chance);

        // Arcades side by side far off, lit from beyond, and the walls of tombs nearer, in a gloom that thickens low down.
        Backdrop.Along(level, ArcadeDepth, ArcadeWidth, x =>
        {
            var kind = chance.Range(0, 2);
            Backdrop.Put(scene, Arcades[$"arcade-{kind + 1}", kind], new Vector2(x, Backdrop.InView(skyline, x, ArcadeDepth, -4)), ArcadeDepth);
        });

        string[] tombs = ["niches-1", "niches-2", "niches-3", "pillar-1", "stair"];
        Backdrop.Along(level, MiddleDepth, spacing: 12, x =>
        {
            var (kind, mirrored) = (chance.Range(0, tombs.Length), chance.Range(0, 2) == 0);
            var at = new Vector2(x + chance.Range(-1.5f, 1.5f), Backdrop.InView(skyline, x, MiddleDepth, -chance.Range(5.5f, 6.5f)));
            Backdrop.Put(scene, Tombs[tombs[kind], kind], at, MiddleDepth, order: kind == 3 ? 1 : 0, mirrored);
        });
        Backdrop.Haze(level, skyline, MiddleDepth - 1, Gloom.Faded(0.75f), clear: 0.5f, thick: 5);

        // Light falls through cracks in the roof, and dust turns in it.
        Backdrop.Along(level, RaysDepth, spacing: 15, x =>
        {
            if (chance.Range(0, 3) == 0)
                return;

            var top = new Vector2(x + chance.Range(-4f, 4f), Backdrop.InView(skyline, x, RaysDepth, Backdrop.HalfHeight));
            var (width, length) = (chance.Range(0.8f, 1.8f) * Backdrop.ScaleAt(RaysDepth), 18 * Backdrop.ScaleAt(RaysDepth));
            Backdrop.Shaft(scene, top, RaysDepth, width, length, Lamplight.Faded(chance.Range(0.1f, 0.18f)))
                .Pulse(dimmest: 0.5f, seconds: chance.Range(7f, 11f), phase: chance.Range(0f, 1f));
        });
    }

    private static void AddRoof(LevelBuilder level, Skyline skyline)
    {
        var chance = level.Chance;
        Backdrop.Along(level, CeilingDepth, spacing: 9, x =>
        {
            var kind = chance.Range(0, 5);
            if (kind == 4)
                return;

            var piece = kind < 2 ? "vault" : $"roots-{kind - 1}";
            var slot = kind < 2 ? 0 : kind - 1;
            var at = new Vector2(x + chance.Range(-1f, 1f), Backdrop.InView(skyline, x, CeilingDepth, Backdrop.HalfHeight + RoofAbove));
            var hung = Backdrop.Put(level.Scene, Roof[piece, slot], at, CeilingDepth, order: kind, mirrored: chance.Range(0, 2) == 0);
            if (kind >= 2)
                hung.Sway(1.5f, seconds: chance.Range(5f, 8f), phase: chance.Range(0f, 1f));
        });
    }

    private static void Scatter(LevelBuilder level, Footing surface)
    {
        var chance = level.Chance;
        var cover = new GroundCover(level, $"{Sheets}/props", CoverSlot, CoverBase, CoverPieces);
        surface.Every(chance, 2, 10, 24, along => Put(chance.Pick(["slab", "rubble-1"]), along, Behind));
        surface.Every(chance, 4, 14, 32, along =>
        {
            if (Put("candles", along, Behind + 1) is null)
                return;

            // Each candle lights the stone round it, flickering.
            var (foot, _) = surface.At(along);
            var light = Backdrop.Put(level.Scene, new Sprite("effects/particles", "glow"), foot.Up(CandleLight), 0, Behind + 2);
            light.LocalScale = new Vector3(CandleGlow / 1.6f, CandleGlow / 1.6f, 1);
            var glow = light.Get<SpriteRenderer>();
            (glow.Blend, glow.Colour) = (Blend.Add, Flame.Faded(0.45f));
            light.Pulse(dimmest: 0.6f, seconds: chance.Range(0.7f, 1.3f), phase: chance.Range(0f, 1f));
        });
        surface.Every(chance, 1, 5, 12, along => Put(chance.Pick(["rubble-2", "fungus"]), along, InFront));
        surface.Every(chance, 4, 12, 30, along => Put(chance.Pick(["skull", "bones"]), along, InFront + 1));

        SceneObject? Put(string name, float along, int order) => cover.Put(surface, name, along, order);
    }

    private static void AddForeground(LevelBuilder level)
    {
        var chance = level.Chance;

        // Rubble low before the eye, and now and then a pillar, too far from the next for both to hide the hero at once.
        Backdrop.Along(level, FrontDepth, spacing: 8, x => Put("front-rubble", 2, x, chance.Range(0, 10) >= 7));
        Backdrop.Along(level, FrontDepth, spacing: 26, x =>
        {
            var kind = chance.Range(0, 2);
            Put($"front-pillar-{kind + 1}", kind, x + chance.Range(-4f, 4f), chance.Range(0, 2) == 0);
        });

        void Put(string piece, int slot, float x, bool shown)
        {
            var mirrored = chance.Range(0, 2) == 0;
            if (!shown || Backdrop.UnderGround(level, x, FrontReach) is not { } under)
                return;

            var at = new Vector2(x, under - (Backdrop.ScaleAt(FrontDepth) * chance.Range(10.8f, 12)));
            Backdrop.Put(level.Scene, Front[piece, slot], at, FrontDepth, mirrored: mirrored);
        }
    }
}
