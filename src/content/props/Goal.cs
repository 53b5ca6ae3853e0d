/*
 * Builds the goal from the pieces of one sheet and gives it three clips, chained by an animator: a
 * looping breath, an opening played once, and a looping beat of the open wings. The trigger
 * "Passou" leads from the first to the second, the opening's end leads to the third, and no
 * transition leads back. The component returned to the caller sits on the trigger zone and holds
 * the animator. The clips share their joining poses, so a value changed at the end of one must be
 * changed at the start of the next.
 */
namespace Zelvor.Content;

/// <summary>The goal of a level: a carved owl on a totem, its stone aglow, that spreads its wings when the hero reaches it.</summary>
public static class Goal
{
    public const string Sheet = "props/goal";

    /// <summary>It stands a little behind the path, so that the hero walks past in front of it.</summary>
    private const float Depth = 0.6f;

    /// <summary>
    /// Some keys stand at fixed seconds, the latest at 1.5 in the breath and 0.6 in the opening, so
    /// neither clip may be made shorter than those without moving them.
    /// </summary>
    private const float BreathSeconds = 2.6f, OpeningSeconds = 0.9f, BeatSeconds = 1.8f;

    /// <summary>How far each wing swings out and up from where it lies folded.</summary>
    private const float WingsSpread = 112;

    /// <summary>The zone that the hero walks into, as wide as the totem and as tall as he is.</summary>
    private static readonly Vector2 Zone = new(2.5f, 6);

    private static readonly ParticleStyle Motes = new(new Sprite("effects/particles", "glow"))
    {
        Rate = 3,
        Prewarm = true,
        Area = new Vector2(1.6f, 0.6f),
        Life = (1.6f, 2.6f),
        Direction = (70, 110),
        Speed = (0.3f, 0.7f),
        Sway = 0.5f,
        Size = (0.3f, 0.6f),
        Colours = [Colour.Hex(0xffe98a), Colour.Hex(0xd8ffb0)],
        OpacityOverLife = new Curve([(0, 0), (0.3f, 1), (1, 0)]),
    };

    /// <summary>
    /// Thrown all at once rather than at a rate, then slowed by drag while a light gravity draws
    /// the sparkles down.
    /// </summary>
    private static readonly ParticleStyle Burst = new(new Sprite("effects/particles", "sparkle"))
    {
        Burst = 26,
        Area = new Vector2(1, 1),
        Life = (0.7f, 1.3f),
        Speed = (2.5f, 6),
        Drag = 2.5f,
        Gravity = new Vector2(0, -1.5f),
        Angle = (0, 360),
        Spin = (-180, 180),
        Size = (0.35f, 0.7f),
        Colours = [Colour.Hex(0xffe27a), Colour.Hex(0xfff6c8), Colour.Hex(0xb8f48c)],
        OpacityOverLife = new Curve([(0, 1), (0.7f, 1), (1, 0)]),
    };

    /// <summary>Puts the goal with its feet on a point of the ground.</summary>
    public static FimDaFase Build(Scene scene, Vector2 ground)
    {
        var goal = scene.Add("FimDaFase", ground.X, ground.Y, Depth);
        // The origin is the same point as the base's below, which sets the totem's foot on the
        // goal's own position.
        var rig = new Rig(goal, Sheet, origin: new Vector2(160, 292));
        var halo = rig.Piece("halo", new Vector2(160, 78), order: 0);
        halo.Get<SpriteRenderer>().Blend = Blend.Add;
        var leftWing = rig.Piece("wing-left", new Vector2(140, 112), order: 1);
        var rightWing = rig.Piece("wing-right", new Vector2(180, 112), order: 1);
        var post = rig.Piece("post", new Vector2(160, 270), order: 2);
        rig.Piece("base", new Vector2(160, 292), order: 3);
        // The head hangs on the post and the gem on the head, so a turn or move of the head
        // carries the gem and the motes along. The wings and halo are not its children and need
        // tracks of their own.
        var head = rig.Piece("head", new Vector2(160, 104), order: 4, post);
        var gem = rig.Piece("gem", new Vector2(160, 50), order: 5, head);

        var motes = head.AddChild("motes", y: 1.4f);
        motes.Add(new ParticleEmitter(Motes) { Blend = Blend.Add, Order = 6 });
        var sparks = goal.AddChild("sparks", y: 5.4f, z: -0.5f);
        // Silent until the opening clip plays it.
        var burst = sparks.Add(new ParticleEmitter(Burst) { Blend = Blend.Add, Order = 7, AutoPlay = false });

        var glowing = Colour.White;
        var dim = Colour.White.Faded(0.55f);
        var breathe = new Clip(BreathSeconds, loop: true)
            .Turn(leftWing, (0, 0), (BreathSeconds / 2, -4), (BreathSeconds, 0))
            .Turn(rightWing, (0, 0), (BreathSeconds / 2, 4), (BreathSeconds, 0))
            .Turn(head, (0, 0), (0.7f, 3), (1.5f, -3), (BreathSeconds, 0))
            .Scale(gem, (0, Vector2.One), (BreathSeconds / 2, new Vector2(1.15f)), (BreathSeconds, Vector2.One))
            .Tint(halo.Get<SpriteRenderer>(), (0, dim), (BreathSeconds / 2, glowing), (BreathSeconds, dim));
        // Each wing first dips 8 degrees the wrong way, swings past to 112 by 0.6 seconds, then
        // settles at 106, where the beat takes over. The sparks fly at 0.45, the moment the gem is
        // largest.
        var opening = new Clip(OpeningSeconds)
            .Turn(leftWing, (0, 0), (0.12f, 8), (0.6f, -WingsSpread, Ease.Overshoot), (OpeningSeconds, -WingsSpread + 6))
            .Turn(rightWing, (0, 0), (0.12f, -8), (0.6f, WingsSpread, Ease.Overshoot), (OpeningSeconds, WingsSpread - 6))
            .Move(head, (0, Vector2.Zero), (0.3f, new Vector2(0, 0.25f), Ease.Overshoot), (OpeningSeconds, new Vector2(0, 0.15f)))
            .Scale(gem, (0, Vector2.One), (0.45f, new Vector2(1.7f), Ease.Overshoot), (OpeningSeconds, new Vector2(1.4f)))
            .Scale(halo, (0, Vector2.One), (0.5f, new Vector2(2.2f), Ease.Overshoot), (OpeningSeconds, new Vector2(1.8f)))
            .Tint(halo.Get<SpriteRenderer>(), (0, dim), (0.3f, glowing))
            .At(0.45f, burst.Play);

        // Open, it beats its wings slowly, as if about to take off.
        var beating = new Clip(BeatSeconds, loop: true)
            .Turn(leftWing, (0, -WingsSpread + 6), (BeatSeconds / 2, -WingsSpread + 22), (BeatSeconds, -WingsSpread + 6))
            .Turn(rightWing, (0, WingsSpread - 6), (BeatSeconds / 2, WingsSpread - 22), (BeatSeconds, WingsSpread - 6))
            .Move(head, (0, new Vector2(0, 0.15f)), (BeatSeconds / 2, new Vector2(0, 0.3f)), (BeatSeconds, new Vector2(0, 0.15f)))
            .Scale(gem, (0, new Vector2(1.4f)), (BeatSeconds / 2, new Vector2(1.6f)), (BeatSeconds, new Vector2(1.4f)))
            .Scale(halo, (0, new Vector2(1.8f)), (BeatSeconds / 2, new Vector2(2)), (BeatSeconds, new Vector2(1.8f)));

        var animator = goal.Add(new Animator());
        var body = animator.AddLayer();
        var idle = body.State("Idle", breathe);
        var open = body.State("Open", opening);
        // The breath can be cut off in any pose, so a short fade hides the jump to the opening's
        // first keys.
        idle.To(open, fade: 0.1f, When.Triggered("Passou"));
        // No fade is needed here: the opening ends as the beat begins, with the wings at 106
        // degrees, the head up 0.15, the gem at 1.4 and the halo at 1.8.
        open.To(body.State("Opened", beating), fade: 0, When.Finished);

        // Undoes the goal's depth, 0.6 - 0.6 = 0, to bring the zone back onto the path. Raised by
        // half its height of 6, it reaches from the ground up.
        var zone = goal.AddChild("zone", y: Zone.Y / 2, z: -Depth);
        zone.Add(new BoxCollider { Size = Zone, IsTrigger = true });
        return zone.Add(new FimDaFase { anim = animator, somAbreAsa = LevelSounds.GoalOpens });
    }
}
