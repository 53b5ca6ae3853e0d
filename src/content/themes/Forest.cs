namespace Zelvor.Content;

/// <summary>The forest of the first world: warm earth under thick grass, tall trees fading into a sunlit haze.</summary>
public sealed class Forest : Theme
{
    private const string Sheets = "themes/forest";

    /// <summary>The depths of the layers, from the sky to the leaves before the eye.</summary>
    private const float DistantDepth = 90, FarDepth = 36, MiddleDepth = 12, RaysDepth = 8;
    private const float FrontDepth = -5, AirDepth = -1;

    /// <summary>The sky's width on its sheet, in units, and how much taller it is drawn than it was painted.</summary>
    private const float SkyWidth = 900 / Sprite.PixelsPerUnit, SkyStretch = 1.3f;

    /// <summary>How far above the top of the view the sky begins.</summary>
    private const float SkyAbove = 1.5f;

    /// <summary>How far the far hills rise and fall, in the units of the path, and over what length of the world.</summary>
    private const float HillHeight = 0.7f, HillLength = 140;

    private static readonly Colour Haze = Colour.Hex(0xd6ecc2), Sunlight = Colour.Hex(0xfff8cf);

    /// <summary>The far tree lines: their colour, their height in the view, and the size of their crowns and bodies.</summary>
    private static readonly (Colour, float, (float, float, float))[] DistantHills =
    [
        (Colour.Hex(0xb3d8b9), -0.2f, (0.7f, 1.3f, 1.4f)),
        (Colour.Hex(0xa3cfb1), -1.1f, (0.55f, 1.05f, 1.2f)),
    ];

    private static readonly Backdrop.Sheet
        Far = new($"{Sheets}/far", 900, 600), Middle = new($"{Sheets}/middle", 420, 700), Front = new($"{Sheets}/front", 560, 420);

    private static readonly ParticleStyle Motes = new(new Sprite("effects/particles", "glow"))
    {
        Rate = 2.2f,
        Prewarm = true,
        Area = new Vector2(30, 14),
        Life = (5, 8),
        Direction = (40, 140),
        Speed = (0.1f, 0.35f),
        Sway = 0.4f,
        Size = (0.35f, 0.8f),
        Colours = [Colour.Hex(0xffe98a), Colour.Hex(0xfff2a8)],
        OpacityOverLife = new Curve([(0, 0), (0.4f, 1), (1, 0)]),
    };

    private static readonly ParticleStyle Leaves = new(new Sprite("effects/particles", "leaf"))
    {
        Rate = 0.35f,
        Prewarm = true,
        Area = new Vector2(24, 1),
        Life = (10, 13),
        Direction = (-115, -80),
        Speed = (1, 1.4f),
        Sway = 0.7f,
        Angle = (0, 360),
        Spin = (-90, 90),
        Size = (0.4f, 0.65f),
        Colours = [Colour.Hex(0x8fd14f), Colour.Hex(0x57a845), Colour.Hex(0xe9c34a)],
        OpacityOverLife = new Curve([(0, 0), (0.05f, 1), (0.9f, 1), (1, 0)]),
    };

    public override string Art => Sheets;

    public override Colour Sky => Colour.Hex(0xd9eeb8);

    public override TerrainLook Ground { get; } = PaintedGround(Sheets, overhang: 0.35f, new Colour(0.36f, 0.34f, 0.46f), shadeDepth: 10);

    /// <summary>Grass, which holds the hero on the slopes that he walks.</summary>
    public override Surface Surface { get; } = new("m_G", Friction: 0.9f);

    public override Sound Music => ForestTune.Music;

    /// <summary>The first world's three sets of gear and its four potions.</summary>
    public static IReadOnlyList<int> Gear { get; } = [.. Enumerable.Range(1, 22)];

    public override IReadOnlyList<int> Drops => Gear;

    public override void Dress(LevelBuilder level)
    {
        var skyline = new Skyline(level, reach: 40);
        Backdrop.Sky(level, skyline, new Sprite($"{Sheets}/sky", "sky") { Pivot = new Vector2(450, 0) }, SkyWidth, SkyAbove, SkyStretch);
        AddDistance(level, skyline);
        ForestFloor.Scatter(level, Sheets);
        Backdrop.Foreground(level, FrontDepth, spacing: 6, inTen: 3, Front, "front-ferns", kinds: 3, sink: (11.2f, 12.6f), sway: 1.2f);
        AddAir(level, skyline);
    }

    private static void AddDistance(LevelBuilder level, Skyline skyline)
    {
        var (scene, chance) = (level.Scene, level.Chance);
        // Two lines of treetops on the far hills, the further paler, rising and falling gently along the level.
        foreach (var (colour, height, crowns) in DistantHills)
        {
            var hills = (float x) => Backdrop.InView(skyline, x, DistantDepth, height + (HillHeight * MathF.Sin(x / HillLength)));
            Backdrop.Treetops(level, DistantDepth, hills, colour, crowns);
        }

        Backdrop.Along(level, FarDepth, spacing: 5, x =>
        {
            var (kind, order, mirrored) = (chance.Range(0, 5), chance.Range(0, 3) * 2, chance.Range(0, 2) == 0);
            var at = new Vector2(x + chance.Range(-1f, 1f), Backdrop.InView(skyline, x, FarDepth, -chance.Range(4.5f, 6)));
            Backdrop.Put(scene, Far[$"far-tree-{kind + 1}", kind + 3], at, FarDepth, order, mirrored);
            Backdrop.Put(scene, Far[$"far-crown-{kind + 1}", kind + 3], at, FarDepth, order + 1, mirrored);
        });

        Backdrop.Along(level, MiddleDepth, spacing: 7, x =>
        {
            var (thicket, order, mirrored) = (chance.Range(0, 3) == 0, chance.Range(0, 3) * 2, chance.Range(0, 2) == 0);
            var at = new Vector2(x + chance.Range(-1.5f, 1.5f), Backdrop.InView(skyline, x, MiddleDepth, -chance.Range(5, 6.5f)));
            if (thicket)
            {
                var bush = chance.Range(0, 3);
                Backdrop.Put(scene, Middle[$"thicket-{bush + 1}", bush + 4], at, MiddleDepth, order: 6, mirrored);
                return;
            }

            var kind = chance.Range(0, 4);
            Backdrop.Put(scene, Middle[$"mid-tree-{kind + 1}", kind], at, MiddleDepth, order, mirrored);
            Backdrop.Put(scene, Middle[$"mid-crown-{kind + 1}", kind], at, MiddleDepth, order + 1, mirrored);
        });

        Backdrop.Haze(level, skyline, MiddleDepth - 1, Haze.Faded(0.85f), clear: 0.5f, thick: 5);

        // Shafts of sunlight, each a band that slants down through the trees and fades out before the ground.
        Backdrop.Along(level, RaysDepth, spacing: 9, x =>
        {
            var top = new Vector2(x + chance.Range(-3f, 3f), Backdrop.InView(skyline, x, RaysDepth, Backdrop.HalfHeight));
            var (width, length) = (chance.Range(0.6f, 1.6f) * Backdrop.ScaleAt(RaysDepth), 16 * Backdrop.ScaleAt(RaysDepth));
            Backdrop.Shaft(scene, top, RaysDepth, width, length, Sunlight.Faded(chance.Range(0.12f, 0.24f)))
                .Pulse(dimmest: 0.3f, seconds: chance.Range(6f, 10f), phase: chance.Range(0f, 1f));
        });
    }


    private static void AddAir(LevelBuilder level, Skyline skyline)
    {
        Backdrop.Along(level, AirDepth, spacing: 24, x =>
            level.Scene.Add("motes", x, skyline.HeightAt(x) + 6, AirDepth).Add(new ParticleEmitter(Motes) { Blend = Blend.Add }));
        Backdrop.Along(level, AirDepth, spacing: 40, x =>
            level.Scene.Add("leaves", x, skyline.HeightAt(x) + 14, AirDepth).Add(new ParticleEmitter(Leaves)));
    }
}
