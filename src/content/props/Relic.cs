namespace Zelvor.Content;

/// <summary>The goal of a temple: the world's relic on an altar, aglow, that rises into a shaft of light when the hero reaches it.</summary>
public static class Relic
{
    public const string Sheet = "props/altar";

    /// <summary>The sheet of the relics' own pictures, the same that the stone screen shows.</summary>
    public const string Relics = "map/relics";

    /// <summary>It stands a little behind the path, so that the hero steps up in front of it.</summary>
    private const float Depth = 0.6f;

    private const float HoverSeconds = 3.2f, RisingSeconds = 2.4f, FloatSeconds = 2.2f;

    /// <summary>How far the relic bobs over its cushion at rest, and how high it rises once taken.</summary>
    private const float Bob = 0.12f, Rise = 2.6f;

    /// <summary>How big the relic's picture is drawn, over its size on the stone screen.</summary>
    private const float RelicScale = 1.25f;

    /// <summary>Where each relic's picture lies on its sheet: side by side, a frame and a margin apart.</summary>
    private const float RelicFrame = 96, RelicStride = 100;

    /// <summary>The zone that the hero walks into, as wide as the altar's top step and as tall as he is.</summary>
    private static readonly Vector2 Zone = new(3, 6);

    /// <summary>The sheets that an altar and its relic are drawn from.</summary>
    public static IReadOnlyList<string> Art { get; } = [Sheet, Relics];

    private static readonly ParticleStyle Motes = new(new Sprite("effects/particles", "glow"))
    {
        Rate = 4,
        Prewarm = true,
        Area = new Vector2(2.2f, 0.5f),
        Life = (1.8f, 2.8f),
        Direction = (80, 100),
        Speed = (0.4f, 0.9f),
        Sway = 0.6f,
        Size = (0.25f, 0.55f),
        Colours = [Colour.Hex(0xffe98a), Colour.Hex(0xfff6d0)],
        OpacityOverLife = new Curve([(0, 0), (0.3f, 1), (1, 0)]),
    };

    private static readonly ParticleStyle Burst = new(new Sprite("effects/particles", "sparkle"))
    {
        Burst = 40,
        Area = new Vector2(1, 1),
        Life = (0.8f, 1.6f),
        Speed = (3, 7),
        Drag = 2.2f,
        Gravity = new Vector2(0, -1),
        Angle = (0, 360),
        Spin = (-180, 180),
        Size = (0.35f, 0.8f),
        Colours = [Colour.Hex(0xffe27a), Colour.Hex(0xfff6c8), Colour.Hex(0xffffff)],
        OpacityOverLife = new Curve([(0, 1), (0.7f, 1), (1, 0)]),
    };

    /// <summary>Puts the altar of that world's relic with its feet on a point of the ground.</summary>
    public static FimDaFase Build(Scene scene, Vector2 ground, int world)
    {
        if (world is < 1 or > LevelTable.Worlds)
            throw new ArgumentOutOfRangeException(nameof(world), world, "There is a relic for each world, 1 to 6.");

        var altar = scene.Add("FimDaFase", ground.X, ground.Y, Depth);
        var rig = new Rig(altar, Sheet, origin: new Vector2(180, 292));
        var beam = rig.Piece("beam", new Vector2(180, 88), order: 0);
        beam.Get<SpriteRenderer>().Blend = Blend.Add;
        var glow = rig.Piece("glow", new Vector2(180, 120), order: 1);
        glow.Get<SpriteRenderer>().Blend = Blend.Add;
        rig.Piece("altar", new Vector2(180, 292), order: 2);

        // The relic itself is the picture that the stone screen shows once it is won, resting over the cushion.
        var relic = altar.AddChild("relic", y: (292 - 120) / Sprite.PixelsPerUnit);
        var centre = new Vector2(((world - 1) * RelicStride) + (RelicFrame / 2), RelicFrame / 2);
        relic.Add(new SpriteRenderer(new Sprite(Relics, $"relic-{world}") { Pivot = centre }) { Order = 3 });
        relic.LocalScale = new Vector3(RelicScale, RelicScale, 1);

        var motes = altar.AddChild("motes", y: 3.2f);
        motes.Add(new ParticleEmitter(Motes) { Blend = Blend.Add, Order = 4 });
        var sparks = relic.AddChild("sparks", z: -0.5f);
        var burst = sparks.Add(new ParticleEmitter(Burst) { Blend = Blend.Add, Order = 5, AutoPlay = false });

        var (bright, dim, unseen) = (Colour.White, Colour.White.Faded(0.55f), Colour.White.Faded(0));
        var (up, risen) = (new Vector2(0, Bob), new Vector2(0, Rise));
        var hover = new Clip(HoverSeconds, loop: true)
            .Move(relic, (0, Vector2.Zero), (HoverSeconds / 2, up), (HoverSeconds, Vector2.Zero))
            .Scale(glow, (0, Vector2.One), (HoverSeconds / 2, new Vector2(1.12f)), (HoverSeconds, Vector2.One))
            .Tint(glow.Get<SpriteRenderer>(), (0, dim), (HoverSeconds / 2, bright), (HoverSeconds, dim))
            .Tint(beam.Get<SpriteRenderer>(), (0, unseen));

        // Taken, it lifts off its cushion, flares and hangs high in a shaft of light while the hero holds his pose.
        var rising = new Clip(RisingSeconds)
            .Move(relic, (0, Vector2.Zero), (0.25f, new Vector2(0, -0.1f)), (RisingSeconds, risen, Ease.Overshoot))
            .Move(glow, (0, Vector2.Zero), (RisingSeconds, risen, Ease.Overshoot))
            .Scale(relic, (0, new Vector2(RelicScale)), (RisingSeconds, new Vector2(RelicScale * 1.3f), Ease.Overshoot))
            .Scale(glow, (0, Vector2.One), (RisingSeconds * 0.6f, new Vector2(2.4f), Ease.Overshoot), (RisingSeconds, new Vector2(2)))
            .Tint(glow.Get<SpriteRenderer>(), (0, dim), (0.4f, bright))
            .Tint(beam.Get<SpriteRenderer>(), (0, unseen), (RisingSeconds * 0.7f, bright))
            .At(RisingSeconds * 0.55f, burst.Play);
        var floating = new Clip(FloatSeconds, loop: true)
            .Move(relic, (0, risen), (FloatSeconds / 2, risen + up), (FloatSeconds, risen))
            .Move(glow, (0, risen), (FloatSeconds / 2, risen + up), (FloatSeconds, risen))
            .Scale(relic, (0, new Vector2(RelicScale * 1.3f)), (FloatSeconds, new Vector2(RelicScale * 1.3f)))
            .Scale(glow, (0, new Vector2(2)), (FloatSeconds / 2, new Vector2(2.2f)), (FloatSeconds, new Vector2(2)))
            .Tint(beam.Get<SpriteRenderer>(), (0, bright), (FloatSeconds / 2, dim), (FloatSeconds, bright));

        var animator = altar.Add(new Animator());
        var body = animator.AddLayer();
        var resting = body.State("Idle", hover);
        var rises = body.State("Rising", rising);
        resting.To(rises, fade: 0.1f, When.Triggered("Passou"));
        rises.To(body.State("Risen", floating), fade: 0, When.Finished);

        var zone = altar.AddChild("zone", y: Zone.Y / 2, z: -Depth);
        zone.Add(new BoxCollider { Size = Zone, IsTrigger = true });
        return zone.Add(new FimDaFase { anim = animator, somAbreAsa = RelicSounds.Rises });
    }
}
