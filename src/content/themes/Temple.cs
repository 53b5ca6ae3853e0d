namespace Zelvor.Content;

/// <summary>A world's temple: carved golden stone underfoot, halls of pillars and guardians, banners, braziers and falling light.</summary>
/// <remarks>Each world's temple tints its stone and its cloth, and gives that world's gear.</remarks>
/// <param name="stone">What the colour of the pillars, guardians and arches is multiplied by.</param>
/// <param name="cloth">What the colour of the banners is multiplied by.</param>
public sealed class Temple(IReadOnlyList<int> drops, Colour stone, Colour cloth) : Theme
{
    private const string Sheets = "themes/temple";

    /// <summary>The depths of the layers, from the far halls to the columns before the eye.</summary>
    private const float FarDepth = 36, MiddleDepth = 12, RaysDepth = 8, FrontDepth = -5, AirDepth = -1;

    /// <summary>How far below the floor's line in the view a brazier stands, in the units of the path: only just, so that its stand shows.</summary>
    private const float BrazierSink = 3.4f;

    /// <summary>How high over its sheet's base line a brazier's fire burns, in pixels.</summary>
    private const float FireHeight = 125;

    private static readonly Colour Gloom = Colour.Hex(0x22170f), Dust = Colour.Hex(0x3a2a1c), Daylight = Colour.Hex(0xffe2a0);

    private static readonly Backdrop.Sheet
        Far = new($"{Sheets}/far", 700, 620), Middle = new($"{Sheets}/middle", 500, 700), Hanging = new($"{Sheets}/middle", 500, 20),
        Front = new($"{Sheets}/front", 560, 440);

    /// <summary>The pieces on the sheet of small things, in order, with the reach of each to either side of its foot.</summary>
    private static readonly (string, float)[] Props = [("idol", 0.7f), ("rubble-1", 0.8f), ("rubble-2", 1.2f), ("column-stump", 0.9f), ("candles", 0.4f)];

    private static readonly Sprite Glow = new("effects/particles", "glow");

    /// <summary>How long a brazier's fire takes to flare and sink again, in seconds.</summary>
    private static readonly (float, float) Flicker = (0.4f, 0.7f);

    private static readonly ParticleStyle Motes = new(Glow)
    {
        Rate = 1.6f,
        Prewarm = true,
        Area = new Vector2(30, 14),
        Life = (6, 9),
        Direction = (-120, -60),
        Speed = (0.05f, 0.2f),
        Sway = 0.4f,
        Size = (0.15f, 0.35f),
        Colours = [Colour.Hex(0xffe2a0), Colour.Hex(0xd9b878)],
        OpacityOverLife = new Curve([(0, 0), (0.4f, 0.8f), (1, 0)]),
    };

    private static readonly ParticleStyle Embers = new(Glow)
    {
        Rate = 3,
        Area = new Vector2(1.2f, 0.2f),
        Life = (1, 2),
        Direction = (80, 100),
        Speed = (1, 2.2f),
        Sway = 0.8f,
        Size = (0.15f, 0.3f),
        Colours = [Colour.Hex(0xffb23e), Colour.Hex(0xe8622a)],
        OpacityOverLife = new Curve([(0, 1), (1, 0)]),
    };

    /// <summary>The first world's temple, in its own untinted gold.</summary>
    public Temple()
        : this(Forest.Gear, Colour.White, Colour.White)
    {
    }

    public override string Art => Sheets;

    public override Colour Sky => Gloom;

    public override TerrainLook Ground { get; } = PaintedGround(Sheets, overhang: 0, new Colour(0.32f, 0.24f, 0.22f), shadeDepth: 9);

    /// <summary>Worn flagstones, which hold the hero as well as grass does.</summary>
    public override Surface Surface { get; } = new("m_R", Friction: 0.9f);

    public override Sound Music => TempleTune.Music;

    public override IReadOnlyList<int> Drops => drops;

    public override void Dress(LevelBuilder level)
    {
        var skyline = new Skyline(level, reach: 40);
        AddHalls(level, skyline);
        AddFloor(level);
        Backdrop.Foreground(level, FrontDepth, spacing: 8, inTen: 2, Front, "front-pillar", kinds: 2, sink: (11, 12.5f));
        Backdrop.Along(level, AirDepth, spacing: 24, x =>
            level.Scene.Add("motes", x, skyline.HeightAt(x) + 6, AirDepth).Add(new ParticleEmitter(Motes) { Blend = Blend.Add }));
    }

    private void AddHalls(LevelBuilder level, Skyline skyline)
    {
        var (scene, chance) = (level.Scene, level.Chance);
        Backdrop.Along(level, FarDepth, spacing: 8, x =>
        {
            var (kind, mirrored) = (chance.Range(0, 5), chance.Range(0, 2) == 0);
            var at = new Vector2(x, Backdrop.InView(skyline, x, FarDepth, -4.5f));
            var piece = kind < 3 ? $"far-arch-{kind + 1}" : $"far-statue-{kind - 2}";
            Tinted(Backdrop.Put(scene, Far[piece, kind], at, FarDepth, mirrored: mirrored), stone);
        });

        Backdrop.Haze(level, skyline, FarDepth - 1, Dust.Faded(0.7f), clear: 2, thick: 6);

        // A colonnade: pillars at a steady beat, and between them a guardian, a brazier, or a pillar fallen.
        Backdrop.Along(level, MiddleDepth, spacing: 7, x =>
        {
            var at = new Vector2(x, Backdrop.InView(skyline, x, MiddleDepth, -5.8f));
            var (between, kind) = (chance.Range(0, 4), chance.Range(0, 2));
            Tinted(Backdrop.Put(scene, Middle[between == 3 ? "pillar-broken" : $"pillar-{kind + 1}", between == 3 ? 2 : kind], at, MiddleDepth), stone);
            var gap = at + new Vector2(3.5f * Backdrop.ScaleAt(MiddleDepth), 0);
            if (between == 0)
            {
                Tinted(Backdrop.Put(scene, Middle["statue", 3], gap, MiddleDepth, mirrored: chance.Range(0, 2) == 0), stone);
            }
            else if (between == 1)
            {
                AddBrazier(level, new Vector2(gap.X, Backdrop.InView(skyline, gap.X, MiddleDepth, -BrazierSink)));
            }
            else if (chance.Range(0, 2) == 0)
            {
                var banner = chance.Range(0, 2);
                var top = new Vector2(gap.X, Backdrop.InView(skyline, x, MiddleDepth, Backdrop.HalfHeight - 0.4f));
                Tinted(Backdrop.Put(scene, Hanging[$"banner-{banner + 1}", banner + 5], top, MiddleDepth), cloth)
                    .Sway(1.2f, seconds: chance.Range(5f, 8f), phase: chance.Range(0f, 1f));
            }
        });

        Backdrop.Haze(level, skyline, MiddleDepth - 1, Dust.Faded(0.5f), clear: 0, thick: 5);

        // Light falls through openings high in the roof.
        Backdrop.Along(level, RaysDepth, spacing: 11, x =>
        {
            var top = new Vector2(x + chance.Range(-3f, 3f), Backdrop.InView(skyline, x, RaysDepth, Backdrop.HalfHeight));
            var (width, length) = (chance.Range(0.8f, 1.8f) * Backdrop.ScaleAt(RaysDepth), 16 * Backdrop.ScaleAt(RaysDepth));
            Backdrop.Shaft(scene, top, RaysDepth, width, length, Daylight.Faded(chance.Range(0.1f, 0.2f)))
                .Pulse(dimmest: 0.4f, seconds: chance.Range(7f, 11f), phase: chance.Range(0f, 1f));
        });
    }

    private static void AddBrazier(LevelBuilder level, Vector2 at)
    {
        var scene = level.Scene;
        Backdrop.Put(scene, Middle["brazier", 4], at, MiddleDepth);
        var fire = at.Up(FireHeight / Sprite.PixelsPerUnit * Backdrop.ScaleAt(MiddleDepth));
        Backdrop.Glow(level, fire, MiddleDepth, Colour.Hex(0xff9a3a), 3.2f, 0.28f, Flicker);
        var embers = scene.Add("embers", fire.X, fire.Y, MiddleDepth);
        embers.Add(new ParticleEmitter(Embers) { Blend = Blend.Add });
    }

    private void AddFloor(LevelBuilder level)
    {
        var chance = level.Chance;
        foreach (var top in level.Tops)
        {
            var surface = new Footing(top);
            var cover = new GroundCover(level, $"{Sheets}/props", 270, 200, Props);
            surface.Every(chance, 4, 12, 30, along =>
            {
                if (cover.Put(surface, chance.Pick(["idol", "column-stump"]), along, GroundCover.Behind) is { } thing)
                    Tinted(thing, stone);
            });
            surface.Every(chance, 2, 6, 14, along => cover.Put(surface, chance.Pick(["rubble-1", "rubble-2"]), along, GroundCover.InFront));
            surface.Every(chance, 6, 16, 34, along => cover.Put(surface, "candles", along, GroundCover.InFront + 1));
        }
    }


    private static SceneObject Tinted(SceneObject thing, Colour tint)
    {
        thing.Get<SpriteRenderer>().Colour = tint;
        return thing;
    }
}
