/*
 * Builds the looks of three stone powers as templates, which Stones hands to the matching stones'
 * rules as their particle models. Each template's builder fills the object it is given with child
 * pieces: additive glow sprites, clips that tint or scale them, and emitters that draw on the
 * particle styles declared above the templates. The healing burst plays through once, on a clip
 * without a loop and styles that set Burst. The other two loop their clips and use styles that set
 * Rate, and nothing in their builders ends them.
 */
namespace Zelvor.Content;

/// <summary>What the stones' powers look like on the hero; each is a child of his, centred on his middle.</summary>
public static class StoneEffects
{
    private const int Behind = 3, InFront = 10;
    /// <summary>
    /// BurstSeconds times only the column of light. The hearts live up to 1.4 seconds, so removing
    /// the burst at 1.2 would cut the last of them short.
    /// </summary>
    private const float BurstSeconds = 1.2f, AuraSeconds = 0.9f;

    /// <summary>
    /// Static fields are set in the order they are written, and Sparks and Crackles read Sparkle as
    /// they are made, so it must stay above them.
    /// </summary>
    private static readonly Sprite Glow = new("effects/particles", "glow"), Sparkle = new("effects/particles", "sparkle");
    private static readonly Sprite RingBack = new("effects/action", "ring-back"), RingFront = new("effects/action", "ring-front");

    /// <summary>
    /// Curve keys are shares of a particle's own life, not seconds: a heart that lives 1.4 seconds
    /// begins to fade at 0.7 of it, after 0.98 seconds. Stones.Sheet is a constant, so reading it
    /// does not set off the static setup of Stones.
    /// </summary>
    private static readonly ParticleStyle RisingHearts = new(new Sprite(Stones.Sheet, "heart-mote"))
    {
        Burst = 14,
        Area = new Vector2(1.4f, 2.6f),
        Life = (0.9f, 1.4f),
        Direction = (75, 105),
        Speed = (1.5f, 3.5f),
        Drag = 1.2f,
        Angle = (-20, 20),
        Size = (0.5f, 0.8f),
        SizeOverLife = new Curve([(0, 0.4f), (0.3f, 1), (1, 0.6f)]),
        OpacityOverLife = new Curve([(0, 1), (0.7f, 1), (1, 0)]),
        Colours = [Colour.White, Colour.Hex(0xffd8d0)],
    };

    private static readonly ParticleStyle Sparks = new(Sparkle)
    {
        Burst = 12,
        Area = new Vector2(1.2f, 2.4f),
        Life = (0.5f, 0.8f),
        Direction = (70, 110),
        Speed = (1, 2.5f),
        Spin = (-180, 180),
        Size = (0.3f, 0.5f),
        OpacityOverLife = new Curve([(0, 1), (0.6f, 1), (1, 0)]),
        Colours = [Colour.Hex(0xff8a72), Colour.Hex(0xffc4ac)],
    };

    /// <summary>
    /// Short lives keep this sparse despite the high rate: 28 a second at about 0.19 seconds each
    /// leaves some five alive at once. Opacity stays at 1, so they snap out instead of fading.
    /// </summary>
    private static readonly ParticleStyle Crackles = new(Sparkle)
    {
        Rate = 28,
        Area = new Vector2(0.4f, 1.9f),
        Life = (0.12f, 0.26f),
        Speed = (0.5f, 2),
        Direction = (0, 360),
        Spin = (-360, 360),
        Size = (0.35f, 0.65f),
        OpacityOverLife = 1,
        Colours = [Colour.Hex(0xffec82), Colour.Hex(0xfffbd4), Colour.Hex(0xffd232)],
    };

    /// <summary>
    /// Leaves keep coming while the aura lasts, so each fades in from nothing over the first 0.15
    /// of its life instead of popping into view.
    /// </summary>
    private static readonly ParticleStyle Leaves = new(new Sprite("effects/particles", "leaf"))
    {
        Rate = 7,
        Area = new Vector2(1.4f, 0.2f),
        Life = (0.9f, 1.4f),
        Direction = (80, 100),
        Speed = (1, 2),
        Sway = 0.4f,
        Spin = (-120, 120),
        Size = (0.35f, 0.55f),
        OpacityOverLife = new Curve([(0, 0), (0.15f, 1), (0.7f, 1), (1, 0)]),
        Colours = [Colour.Hex(0x7ee060), Colour.Hex(0x56c648), Colour.Hex(0xd8fca8)],
    };

    /// <summary>
    /// Gravity works against the climb: a pebble sent straight up at 0.6 stops after 0.6 seconds
    /// and then sinks, while one at 1.4 is still rising when its life ends.
    /// </summary>
    private static readonly ParticleStyle Grit = new(new Sprite("effects/action", "pebble"))
    {
        Rate = 6,
        Area = new Vector2(1.2f, 0.2f),
        Life = (0.6f, 1),
        Direction = (80, 100),
        Speed = (0.6f, 1.4f),
        Gravity = new Vector2(0, -1),
        Spin = (-180, 180),
        Size = (0.3f, 0.5f),
        OpacityOverLife = new Curve([(0, 0), (0.2f, 1), (1, 0)]),
        Colours = [Colour.Hex(0xa5764a), Colour.Hex(0xd8b48a)],
    };

    /// <summary>The heart stone's healing: a rosy flash, a ring of warm light climbing him, and sparks rising like embers.</summary>
    public static readonly Template HealingBurst = new("HealingBurst", burst =>
    {
        HeroEffects.Flash(burst, Colour.Hex(0xff6a5c, 0.5f), size: 4, seconds: 0.3f);
        var column = burst.AddChild("column");
        column.LocalScale = new Vector3(1.8f, 4.4f, 1);
        // Starts fully clear, matching the clip's first key, so the column cannot show before the
        // clip fades it in.
        var light = column.Add(new SpriteRenderer(Glow) { Blend = Blend.Add, Order = Behind, Colour = Colour.Hex(0xff6a5c, 0) });
        var rose = Colour.Hex(0xff6a5c, 0.6f);
        column.Playing(new Clip(BurstSeconds).Tint(light, (0, rose.Faded(0)), (0.15f, rose), (0.7f, rose.Faded(0.6f)), (BurstSeconds, rose.Faded(0))));
        burst.AddChild("hearts", y: -0.8f).Add(new ParticleEmitter(RisingHearts) { Order = InFront });
        burst.AddChild("sparks", y: -0.4f).Add(new ParticleEmitter(Sparks) { Blend = Blend.Add, Order = InFront });
    });

    /// <summary>The energy stone's charge: amber light on the bow's side, crackling while it lasts.</summary>
    public static readonly Template BowAura = new("BowAura", aura =>
    {
        var bow = aura.AddChild("bow", x: 0.55f, y: 0.1f);
        bow.LocalScale = new Vector3(1.6f, 3, 1);
        var light = bow.Add(new SpriteRenderer(Glow) { Blend = Blend.Add, Order = InFront, Colour = Colour.Hex(0xffb818, 0.8f) });
        var amber = Colour.Hex(0xffb818, 0.85f);
        // First and last keys match so that the loop has no jump. The scale keys take over from
        // the scale set above, so change both together.
        bow.Playing(new Clip(AuraSeconds, loop: true)
            .Tint(light, (0, amber), (AuraSeconds / 2, amber.Faded(0.45f)), (AuraSeconds, amber))
            .Scale(bow, (0, new Vector2(1.6f, 3)), (AuraSeconds / 2, new Vector2(1.9f, 3.3f)), (AuraSeconds, new Vector2(1.6f, 3))));
        // A child of the aura, not of the bow piece, so the bow's uneven, pulsing scale does not
        // stretch the sparkles.
        aura.AddChild("crackles", x: 0.55f, y: 0.1f).Add(new ParticleEmitter(Crackles) { Blend = Blend.Add, Order = InFront + 1 });
        var feet = aura.AddChild("glow", y: -0.3f);
        feet.LocalScale = new Vector3(2.2f, 3.6f, 1);
        feet.Add(new SpriteRenderer(Glow) { Blend = Blend.Add, Order = Behind, Colour = Colour.Hex(0xffb818, 0.3f) });
    });

    /// <summary>The earth stone's gift: a ring of green light turning at his feet, a green haze about him, and leaves and grit rising.</summary>
    public static readonly Template EarthGlow = new("EarthGlow", glow =>
    {
        var body = glow.AddChild("body", y: -0.3f);
        body.LocalScale = new Vector3(2.6f, 4.2f, 1);
        var haze = body.Add(new SpriteRenderer(Glow) { Blend = Blend.Add, Order = Behind, Colour = Colour.Hex(0x56c648, 0.55f) });
        var green = Colour.Hex(0x56c648, 0.6f);
        // This loop lasts 1.6 seconds and the ring's 1.2, so the two pulses fall in step only
        // every 4.8 seconds.
        body.Playing(new Clip(1.6f, loop: true).Tint(haze, (0, green), (0.8f, green.Faded(0.5f)), (1.6f, green)));

        var ring = glow.AddChild("ring", y: -1.2f);
        // The ring is two sprites, one drawn at each order, so that it seems to pass round him.
        var back = ring.AddChild("back").Add(new SpriteRenderer(RingBack) { Order = Behind, Colour = Colour.Hex(0x7ee060, 0.85f) });
        var front = ring.AddChild("front").Add(new SpriteRenderer(RingFront) { Order = InFront, Colour = Colour.Hex(0x9ae86c, 0.9f) });
        var (bright, dim) = (Colour.Hex(0x9ae86c, 0.95f), Colour.Hex(0x9ae86c, 0.45f));
        // Scaling the shared parent keeps the two halves joined as they swell. Both tints run
        // through the same colours, which replace the ones the sprites were made with.
        ring.Playing(new Clip(1.2f, loop: true)
            .Scale(ring, (0, new Vector2(1)), (0.6f, new Vector2(1.15f, 1.05f)), (1.2f, new Vector2(1)))
            .Tint(back, (0, dim), (0.6f, bright), (1.2f, dim))
            .Tint(front, (0, dim), (0.6f, bright), (1.2f, dim)));

        glow.AddChild("leaves", y: -1.6f).Add(new ParticleEmitter(Leaves) { Order = InFront });
        glow.AddChild("grit", y: -1.6f).Add(new ParticleEmitter(Grit) { Order = InFront });
    });
}
