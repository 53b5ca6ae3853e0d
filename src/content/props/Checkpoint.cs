using static Zelvor.Engine.Ingredients;
using static Zelvor.Engine.Instruments;

namespace Zelvor.Content;

/// <summary>A place to revive: a post whose lantern lights and whose banner unfurls when the hero first reaches it, and which dims when a newer one takes over.</summary>
public static class Checkpoint
{
    public const string Sheet = "props/checkpoint";

    /// <summary>It stands a little behind the path, so that the hero walks past in front of it.</summary>
    private const float Depth = 0.5f;

    private const float BreezeSeconds = 3.1f, LightingSeconds = 0.6f, WaveSeconds = 1.2f, FlickerSeconds = 0.37f;

    /// <summary>How much of the banner shows while it is furled about the post.</summary>
    private const float Furled = 0.18f;

    /// <summary>The zone that the hero walks into, wider than he is and as tall as a jump past it.</summary>
    private static readonly Vector2 Zone = new(4, 6);

    private static readonly Colour Warm = Colour.Hex(0xffc44a, 0.55f), Out = Colour.Hex(0xffc44a, 0);

    private static readonly ParticleStyle Sparks = new(new Sprite("effects/particles", "sparkle"))
    {
        Burst = 14,
        Area = new Vector2(0.4f, 0.4f),
        Life = (0.5f, 0.9f),
        Speed = (1.5f, 4),
        Drag = 2.5f,
        Gravity = new Vector2(0, -2),
        Angle = (0, 360),
        Spin = (-180, 180),
        Size = (0.25f, 0.5f),
        Colours = [Colour.Hex(0xffe27a), Colour.Hex(0xfff6c8)],
        OpacityOverLife = new Curve([(0, 1), (0.7f, 1), (1, 0)]),
    };

    /// <summary>A breath of flame catching, and a warm chord on the harp and bell.</summary>
    public static readonly Sound Lit = new Recipe("checkpoint lit", peak: 0.42f,
        Noise(0.3f).BandPass(600, to: 2400).Swell(0.08f).Level(0.45f),
        Sine(0.12f, 160, to: 90).Level(0.3f),
        Notes(0.9f, Harp, "G4 B4 D5 G5", every: 0.045f).At(0.1f).Level(0.55f),
        Notes(1, Bell, "D6 G6", every: 0.07f).At(0.16f).Level(0.3f)).In(Reverb.Room).ToSound();

    /// <summary>Puts the post with its foot on a point of the ground; the start point shows none, since the level begins there.</summary>
    public static CheckPoint Build(Scene scene, Vector2 ground, bool isStart)
    {
        var point = scene.Add(isStart ? "StartPoint" : "CheckPoint", ground.X, ground.Y, Depth);
        var zone = point.AddChild("zone", y: Zone.Y / 2, z: -Depth);
        zone.Add(new BoxCollider { Size = Zone, IsTrigger = true });
        if (isStart)
            return zone.Add(new CheckPoint { startPosition = true });

        var rig = new Rig(point, Sheet, origin: new Vector2(56, 196));
        rig.Piece("stones", new Vector2(56, 196), order: 2);
        var post = rig.Piece("post", new Vector2(56, 186), order: 1);
        var banner = rig.Piece("banner", new Vector2(50, 62), order: 3, post);
        var chain = rig.Piece("chain", new Vector2(96, 39), order: 2, post);
        var lantern = rig.Piece("lantern", new Vector2(96, 46), order: 4, chain).Get<SpriteRenderer>();
        var flame = rig.Piece("flame", new Vector2(96, 74), order: 5, lantern.Owner);
        var (dull, lit) = (lantern.Sprite, new Sprite(Sheet, "lantern-lit") { Pivot = new Vector2(96, 46) });
        var flameLook = flame.Get<SpriteRenderer>().Sprite;

        var glowPiece = lantern.Owner.AddChild("glow", y: -0.75f, z: -0.05f);
        glowPiece.LocalScale = new Vector3(3.2f, 3.2f, 1);
        var glow = glowPiece.Add(new SpriteRenderer(new Sprite("effects/particles", "glow")) { Blend = Blend.Add, Order = 6, Colour = Out });
        var sparks = lantern.Owner.AddChild("sparks", y: -0.7f).Add(new ParticleEmitter(Sparks) { Blend = Blend.Add, Order = 7, AutoPlay = false });

        var furled = new Vector2(Furled, 1);
        var unlit = new Clip(BreezeSeconds, loop: true)
            .Scale(banner, (0, furled))
            .Turn(chain, (0, -3), (BreezeSeconds / 2, 3), (BreezeSeconds, -3))
            .Show(lantern, (0, dull))
            .Show(flame.Get<SpriteRenderer>(), (0, null))
            .Tint(glow, (0, Out));
        var lighting = new Clip(LightingSeconds)
            .Scale(banner, (0, furled), (0.45f, Vector2.One, Ease.Overshoot))
            .Turn(banner, (0, 0), (0.3f, -8), (LightingSeconds, 0))
            .Turn(chain, (0, 0), (0.1f, 12), (0.35f, -6), (LightingSeconds, 0))
            .Show(lantern, (0, lit))
            .Show(flame.Get<SpriteRenderer>(), (0, flameLook))
            .Tint(glow, (0, Out), (0.2f, Warm.Faded(1)), (LightingSeconds, Warm))
            .At(0.05f, sparks.Play);
        var waving = new Clip(WaveSeconds, loop: true)
            .Scale(banner, (0, Vector2.One), (WaveSeconds / 2, new Vector2(0.9f, 1.04f)), (WaveSeconds, Vector2.One))
            .Turn(banner, (0, 0), (WaveSeconds / 2, 4), (WaveSeconds, 0))
            .Turn(chain, (0, -2), (WaveSeconds / 2, 2), (WaveSeconds, -2))
            .Show(lantern, (0, lit))
            .Show(flame.Get<SpriteRenderer>(), (0, flameLook))
            .Tint(glow, (0, Warm), (WaveSeconds / 2, Warm.Faded(0.75f)), (WaveSeconds, Warm));

        var animator = point.Add(new Animator());
        var body = animator.AddLayer();
        var dark = body.State("Unlit", unlit);
        var lightingUp = body.State("Lighting", lighting);
        var burning = body.State("Lit", waving);
        dark.To(lightingUp, fade: 0, When.On("Marcou"));
        lightingUp.To(burning, fade: 0, When.Finished);
        burning.To(dark, fade: 0.4f, When.Off("Marcou"));

        // The flame flickers on a layer of its own, whatever the lantern is doing.
        animator.AddLayer().State("Flicker", new Clip(FlickerSeconds, loop: true)
            .Scale(flame, (0, Vector2.One), (FlickerSeconds * 0.4f, new Vector2(0.85f, 1.15f)), (FlickerSeconds, Vector2.One)));

        return zone.Add(new CheckPoint { anim = animator, somMarcou = Lit });
    }
}
