namespace Zelvor.Content;

/// <summary>The puffs of a level's own things: a hint that goes away.</summary>
public static class LevelEffects
{
    private const float PuffSeconds = 0.9f;

    /// <summary>Over the world, and over its leaves in front.</summary>
    private const int InFront = 20;

    private static readonly ParticleStyle Cloud = new(new Sprite("effects/action", "dust"))
    {
        Burst = 9,
        Area = new Vector2(9, 2.5f),
        Life = (0.5f, 0.85f),
        Direction = (0, 360),
        Speed = (0.8f, 2.2f),
        Drag = 2.5f,
        Angle = (0, 360),
        Spin = (-60, 60),
        Size = (2.4f, 3.6f),
        SizeOverLife = new Curve([(0, 0.6f), (1, 1.4f)]),
        OpacityOverLife = new Curve([(0, 0.95f), (0.4f, 0.8f), (1, 0)]),
        Colours = [Colour.Hex(0xfff8e8), Colour.Hex(0xf3e6c8)],
    };

    /// <summary>A cloud in which a hint's card is gone.</summary>
    public static readonly Template HintPuff = new("HintPuff", puff =>
        puff.AddChild("cloud").Add(new ParticleEmitter(Cloud) { Order = InFront, SortLayer = Hud.OverTheWorld }));

    public static readonly IReadOnlyList<Effect> All = [new(HintPuff, PuffSeconds)];
}
