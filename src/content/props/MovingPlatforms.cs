namespace Zelvor.Content;

/// <summary>The platforms that carry the hero along a path, and the log that floats on swamp water.</summary>
/// <remarks>A platform's object stands at the middle of its top, so that a path drawn for it is drawn where his feet go.</remarks>
public static class MovingPlatforms
{
    /// <summary>How wide the top of each is, that the hero stands on.</summary>
    public const float LogWidth = 4.4f, SlabWidth = 4, FloatingLogWidth = 5;

    private const float LogThickness = 0.6f, SlabThickness = 0.8f, FloatingLogThickness = 0.8f;

    /// <summary>How far a floating log drifts from its place under the hero's jumps: moored, so its pool stays crossable.</summary>
    private const float FloatingLogDrift = 0.4f;

    /// <summary>The log's weight against the water's lift: the hero sinks it by about a third of its travel.</summary>
    private const float FloatingLogMass = 4;

    /// <summary>Two logs lashed side by side, for the forest.</summary>
    public static Template Log { get; } =
        Carrier("jangada", Sheet("log-platform", 150), LogWidth, LogThickness, new Surface("m_W", Friction: 0.9f), PlatformSounds.LogCreaks);

    /// <summary>A worked slab of stone, for caves and temples.</summary>
    public static Template Slab { get; } =
        Carrier("laje", Sheet("stone-slab", 450), SlabWidth, SlabThickness, new Surface("m_R", Friction: 0.9f), PlatformSounds.SlabRumbles);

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
        log.Add(new SpriteRenderer(Sheet("floating-log", 800)) { Order = Props.BehindTheHero });
        log.Add(new Afloat());
        log.Add(new ObjetoBoiando { limiteVertical = 0.6f, limiteAngular = 12, limiteHorizontal = FloatingLogDrift });
    });

    /// <summary>A platform of the sheet's piece, solid and carrying, whose top is that wide.</summary>
    private static Template Carrier(string name, Sprite look, float width, float thickness, Surface surface, Sound creak) => new(name, platform =>
    {
        (platform.Layer, platform.Tag) = (Layers.Chao, "Chao");
        platform.Add(new BoxCollider
        {
            Size = new Vector2(width, thickness),
            Offset = new Vector2(0, -thickness / 2),
            EdgeRadius = 0.05f,
            Surface = surface,
        });
        platform.Add(new SpriteRenderer(look) { Order = Props.BehindTheHero });
        platform.Add(new PlatformMovePlayerOnTouch());
        platform.Add(new PlatformCreak { som = creak });
    });

    /// <summary>A piece of the platforms' sheet, each drawn with the middle of its top at that x and at y = 100.</summary>
    private static Sprite Sheet(string piece, float x) => new("props/platforms", piece) { Pivot = new Vector2(x, 100) };
}
