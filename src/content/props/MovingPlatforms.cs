namespace Zelvor.Content;

/// <summary>The platforms that carry the hero along a path, and the log that floats on swamp water.</summary>
/// <remarks>A platform's object stands at the middle of its top, so that a path drawn for it is drawn where his feet go.</remarks>
public static class MovingPlatforms
{
    /// <summary>How wide the top of each is, that the hero stands on.</summary>
    public const float LogWidth = 4.4f, SlabWidth = 4, FloatingLogWidth = 5;

    private const float LogThickness = 0.6f, SlabThickness = 0.8f, FloatingLogThickness = 0.8f;

    /// <summary>The log's weight against the water's lift: the hero sinks it by about a third of its travel.</summary>
    private const float FloatingLogMass = 4;

    /// <summary>Two logs lashed side by side, for the forest.</summary>
    public static Template Log { get; } = Carrier("jangada", "log-platform", LogWidth, LogThickness, new Surface("m_W", Friction: 0.9f));

    /// <summary>A worked slab of stone, for caves and temples.</summary>
    public static Template Slab { get; } = Carrier("laje", "stone-slab", SlabWidth, SlabThickness, new Surface("m_S", Friction: 0.9f));

    /// <summary>A log floating on still water: it sinks and tips under the hero, within a hand's breadth and a tilt.</summary>
    public static Template FloatingLog { get; } = new("tronco boiando", log =>
    {
        (log.Layer, log.Tag) = (Layers.Chao, "Chao");
        log.Add(new Body { Mass = FloatingLogMass, GravityScale = 1, Drag = 2, AngularDrag = 3 });
        log.Add(new BoxCollider
        {
            Size = new Vector2(FloatingLogWidth, FloatingLogThickness),
            Offset = new Vector2(0, -FloatingLogThickness / 2),
            EdgeRadius = 0.2f,
            Surface = new Surface("m_W", Friction: 1),
        });
        log.Add(new SpriteRenderer(Sheet("floating-log", FloatingLogWidth)) { Order = Props.BehindTheHero });
        log.Add(new Afloat());
        log.Add(new ObjetoBoiando { limiteVertical = 0.6f, limiteAngular = 12 });
    });

    /// <summary>A platform of the sheet's piece, solid and carrying, whose top is that wide.</summary>
    private static Template Carrier(string name, string piece, float width, float thickness, Surface surface) => new(name, platform =>
    {
        (platform.Layer, platform.Tag) = (Layers.Chao, "Chao");
        platform.Add(new BoxCollider
        {
            Size = new Vector2(width, thickness),
            Offset = new Vector2(0, -thickness / 2),
            EdgeRadius = 0.05f,
            Surface = surface,
        });
        platform.Add(new SpriteRenderer(Sheet(piece, width)) { Order = Props.BehindTheHero });
        platform.Add(new PlatformMovePlayerOnTouch());
        platform.Add(new PlatformCreak());
    });

    /// <summary>A piece of the platforms' sheet, each drawn round the middle of its top at x = 200 and y = 100 of its own box.</summary>
    private static Sprite Sheet(string piece, float width) => new("props/platforms", piece) { Pivot = PivotOf(piece, width) };

    private static Vector2 PivotOf(string piece, float width) => piece switch
    {
        "log-platform" => new Vector2(150, 100),
        "stone-slab" => new Vector2(450, 100),
        _ => new Vector2(800, 100),
    };
}
