namespace Zelvor.Content;

/// <summary>The inside of a hollow tree: floors of heartwood, walls of dark grain, fungus on shelves, and daylight through holes in the bark.</summary>
/// <remarks>Its walls are everywhere, so its scenery fills the whole height of a level that climbs, and not just a band over the ground.</remarks>
public sealed class HollowTree : Theme
{
    private const string Sheets = "themes/hollow";

    /// <summary>The depths of the layers, from the far wall to the splinters before the eye.</summary>
    private const float FarGrainDepth = 40, NearGrainDepth = 16, WallDepth = 10, FrontDepth = -5, AirDepth = -1;

    /// <summary>How far above the floor a hole in the bark must be, in the units of the path, so as not to open behind the hero.</summary>
    private const float HoleClearance = 4;

    /// <summary>How far apart the rows of the grain's bends are, in the units of the path.</summary>
    private const float GrainStep = 2.5f;

    private static readonly Colour Heart = Colour.Hex(0x1c120b), Daylight = Colour.Hex(0xfff2c0);

    private static readonly Backdrop.Sheet Wall = new($"{Sheets}/middle", 400, 200), Front = new($"{Sheets}/front", 560, 440);

    /// <summary>The pieces on the sheet of small things, in order, with the reach of each to either side of its foot.</summary>
    private static readonly (string, float)[] Props = [("fungus-1", 0.5f), ("fungus-2", 0.5f), ("moss", 0.9f), ("twigs", 1), ("splinter", 0.4f)];

    private static readonly Sprite Glow = new("effects/particles", "glow");

    /// <summary>How long glowing fungus takes to brighten and dim again, in seconds.</summary>
    private static readonly (float, float) Breath = (3, 6);

    private static readonly ParticleStyle Motes = new(Glow)
    {
        Rate = 1.6f,
        Prewarm = true,
        Area = new Vector2(30, 16),
        Life = (6, 9),
        Direction = (-110, -70),
        Speed = (0.05f, 0.25f),
        Sway = 0.4f,
        Size = (0.2f, 0.4f),
        Colours = [Colour.Hex(0xfff2c0), Colour.Hex(0xe8d28a)],
        OpacityOverLife = new Curve([(0, 0), (0.4f, 0.8f), (1, 0)]),
    };

    public override string Art => Sheets;

    public override Colour Sky => Heart;

    public override TerrainLook Ground { get; } = PaintedGround(Sheets, overhang: 0.3f, new Colour(0.36f, 0.3f, 0.32f), shadeDepth: 8);

    /// <summary>Wood, which sounds as wood underfoot.</summary>
    public override Surface Surface { get; } = new("m_W", Friction: 0.9f);

    /// <summary>It plays the cave's tune, being as dark and as hushed.</summary>
    public override Sound Music => CaveTune.Music;

    public override IReadOnlyList<int> Drops => Forest.Gear;

    public override void Dress(LevelBuilder level)
    {
        AddGrain(level, FarGrainDepth, Colour.Hex(0x24170e), Colour.Hex(0x2b1c11));
        AddGrain(level, NearGrainDepth, Colour.Hex(0x2e1e12), Colour.Hex(0x382515));
        AddWalls(level);
        AddFloor(level);
        Backdrop.Foreground(level, FrontDepth, spacing: 7, inTen: 3, Front, "front-splinters", kinds: 2, sink: (11.5f, 13));
        Backdrop.Along(level, AirDepth, spacing: 24, x =>
        {
            for (var y = level.Bounds.Min.Y; y < level.Bounds.Max.Y + Backdrop.HalfHeight; y += 2 * Backdrop.HalfHeight)
                level.Scene.Add("motes", x, y, AirDepth).Add(new ParticleEmitter(Motes) { Blend = Blend.Add });
        });
    }

    /// <summary>From where to where up the level at that depth some camera over it may look.</summary>
    private static (float From, float To) Height(LevelBuilder level, float depth)
    {
        var reach = Backdrop.HalfHeight * Backdrop.ScaleAt(depth);
        return (level.Bounds.Min.Y - reach, level.Bounds.Max.Y + reach);
    }

    /// <summary>Bands of grain running up the wall at a depth, each bending gently from side to side as it climbs.</summary>
    private static void AddGrain(LevelBuilder level, float depth, Colour colour, Colour ring)
    {
        var (scale, chance) = (Backdrop.ScaleAt(depth), level.Chance);
        var (bottom, top) = Height(level, depth);
        List<Vertex> vertices = [];
        List<int> indices = [];
        Backdrop.Along(level, depth, spacing: 5, x =>
        {
            var (width, bend, length, phase) = (chance.Range(1.2f, 3.2f) * scale, chance.Range(0.3f, 1.2f) * scale, chance.Range(6f, 12f) * scale, chance.Range(0f, 6.3f));
            var tone = chance.Range(0, 3) == 0 ? ring : colour;
            for (var y = bottom; y <= top + (GrainStep * scale); y += GrainStep * scale)
            {
                var at = x + (bend * MathF.Sin(phase + (y / length)));
                var thin = width * (0.75f + (0.25f * MathF.Sin((phase * 3) + (y / length * 2.3f))));
                var first = vertices.Count;
                vertices.Add(new Vertex(new Vector2(at, y), default, tone));
                vertices.Add(new Vertex(new Vector2(at + thin, y), default, tone));
                if (y > bottom)
                    indices.AddRange(first - 2, first - 1, first + 1, first - 2, first + 1, first);
            }
        });
        level.Scene.Add("grain", z: depth).Add(new MeshRenderer([.. vertices], [.. indices]));
    }

    private static void AddWalls(LevelBuilder level)
    {
        var (scene, chance) = (level.Scene, level.Chance);
        var scale = Backdrop.ScaleAt(WallDepth);
        var (bottom, top) = Height(level, WallDepth);
        Backdrop.Along(level, WallDepth, spacing: 8, x =>
        {
            for (var y = bottom; y < top; y += 7 * scale)
            {
                var at = new Vector2(x + chance.Range(-2f, 2f) * scale, y + (chance.Range(-2f, 2f) * scale));
                var kind = chance.Range(0, 10);
                var low = level.GroundAt(at.X) is { } ground && at.Y < ground + (HoleClearance * scale);
                if (kind < 2 && chance.Range(0, 2) == 0 && !low)
                {
                    // A hole in the bark, and the daylight it lets fall across the hollow.
                    Backdrop.Put(scene, Wall[$"hole-{kind + 1}", kind], at, WallDepth);
                    Backdrop.Shaft(scene, at + (new Vector2(-0.6f, 0.8f) * scale), WallDepth - 1, 1.1f * scale, 12 * scale, Daylight.Faded(chance.Range(0.14f, 0.22f)))
                        .Pulse(dimmest: 0.5f, seconds: chance.Range(6f, 10f), phase: chance.Range(0f, 1f));
                }
                else if (kind is >= 2 and < 5)
                {
                    Backdrop.Put(scene, Wall[$"brackets-{kind - 1}", kind], at, WallDepth, mirrored: chance.Range(0, 2) == 0);
                    if (kind == 4)
                        Backdrop.Glow(level, at, WallDepth, Colour.Hex(0x3fb8a8), 4, 0.3f, Breath);
                }
            }
        });
    }

    private static void AddFloor(LevelBuilder level)
    {
        var chance = level.Chance;
        foreach (var top in level.Tops)
        {
            var surface = new Footing(top);
            var cover = new GroundCover(level, $"{Sheets}/props", 270, 200, Props);
            surface.Every(chance, 1, 3, 7, along => cover.Put(surface, chance.Pick(["moss", "twigs"]), along, GroundCover.InFront));
            surface.Every(chance, 3, 8, 18, along => cover.Put(surface, "splinter", along, GroundCover.Behind));
            surface.Every(chance, 2, 9, 20, along =>
            {
                var kind = chance.Range(0, 2);
                if (cover.Put(surface, $"fungus-{kind + 1}", along, GroundCover.InFront + 1) is { } fungus && kind == 1)
                    Backdrop.Glow(level, fungus.Position.XY.Up(1), 0, Colour.Hex(0x3fb8a8), 2.4f, 0.55f, Breath);
            });
        }
    }

}
