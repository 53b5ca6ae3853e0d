namespace Zelvor.Content;

/// <summary>The swamp's raft: three bundles of reeds lashed together, with a punting pole laid along them.</summary>
/// <remarks>Like every carrying platform its object stands at the middle of its top, where the hero's feet go.</remarks>
public static class Raft
{
    /// <summary>How wide its deck is; wider than a log, since a hero fights from it.</summary>
    public const float Width = 6.4f;

    private const float Thickness = 0.7f;

    /// <summary>A raft that rides a path, carrying whoever stands on it.</summary>
    public static Template Reeds { get; } = new("jangada de juncos", raft =>
    {
        (raft.Layer, raft.Tag) = (Layers.Chao, "Chao");
        raft.Add(new BoxCollider
        {
            Size = new Vector2(Width, Thickness),
            Offset = new Vector2(0, -Thickness / 2),
            EdgeRadius = 0.05f,
            Surface = new Surface("m_W", Friction: 0.9f),
        });
        raft.Add(new SpriteRenderer(Look("raft", 160)) { Order = Props.BehindTheHero });
        raft.Add(new PlatformMovePlayerOnTouch());
        raft.Add(new PlatformCreak { som = PlatformSounds.LogCreaks });
    });

    /// <summary>The sheet that the raft and the boughs over its channels are drawn on.</summary>
    public const string Sheet = "props/raft";

    /// <summary>A piece of the raft's sheet, drawn with its anchor at that x and at y = 700.</summary>
    internal static Sprite Look(string piece, float x, float y = 700) => new(Sheet, piece) { Pivot = new Vector2(x, y) };
}
