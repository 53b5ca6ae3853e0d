namespace Zelvor.Content;

/// <summary>The spitter of the swamp: a squat teal toad with bony plates down its back. Its throat sac, which swells with poison before it spits, is its weak spot; the plates are armour.</summary>
public static class Spitter
{
    public const string Art = "creatures/spitter";

    /// <summary>Where it stands in its picture, on the ground between its feet.</summary>
    private static readonly Vector2 Feet = new(92, 132);

    private const float BreathSeconds = 1.6f, StepSeconds = 0.7f, SwellSeconds = 0.7f, SpitSeconds = 0.5f, PoseSeconds = 0.5f,
        HurtSeconds = 0.35f, DeathSeconds = 1.1f;

    /// <summary>The moment of each spit in its lap of the volley, when the rules let the glob go.</summary>
    private const float Spat = 0.25f;

    /// <summary>How far its head turns, at most, to aim up or down; the glob itself flies true.</summary>
    private const float HeadAim = 35;

    private static readonly Colour Flash = new(1, 0.45f, 0.45f);
    private static readonly Surface Grip = new("foe", 0.9f);
    private static readonly Colour Poison = Colour.Hex(0xb8f02a);

    public static Template Template { get; } = new("spitter", Build);

    private static void Build(SceneObject foe)
    {
        // The pictures and the points it looks from, which turn with it, come first, as its rules expect.
        var sprites = foe.AddChild("sprites");
        // Its feet grip, so that it stands on a slope rather than slides down it.
        Creature.Body(foe, new Vector2(2.6f, 2f), new Vector2(0, 1), mass: 3, flies: false).Surface = Grip;
        foe.Add(new ChildCollisionEnemy { parent = foe });
        var look = Figure(sprites);
        Creature.Zone(foe, "sac", Status_Inimigo.TipoAtaque.Critico, new CircleCollider { Radius = 0.5f }, look.Sac)
            .LocalPosition = new Vector3(-0.4f, -0.18f, 0);
        Creature.Zone(foe, "plates", Status_Inimigo.TipoAtaque.Miss, new BoxCollider { Size = new Vector2(2.3f, 0.55f) }, look.Plates)
            .LocalPosition = new Vector3(0.15f, 0.15f, 0);

        var animator = foe.Add(new Animator());
        var behaviour = foe.Add(new IA_Ig10_Cospe
        {
            pontoVeChao = sprites.AddChild("pontoVeChao", -0.6f, 0.6f),
            pontoTaNoCaho = sprites.AddChild("pontoTaNoCaho", -0.5f, 0.3f),
            pontoVeObstaculo = sprites.AddChild("pontoVeObstaculo", -1.4f, 0.6f),
            poderPoint = sprites.AddChild("poderPoint", -1.7f, 1.35f),
            somPoder = SwampFoeSounds.Spit[0],
            velocity = 1.6f,
            tempoParado = 2.2f,
            L = 14,
            L_range = 1,
            L_min = 2,
            L_max = 6,
            distPulo = 4,
            raioVeAtaque = 12,
            veHori = 16,
            veVert = 6,
            attackRate = 1.4f,
        });
        var status = Creature.Status(foe, new Creature.Vitals(4, 16, SwampFoeSounds.SpitterHurt, SwampFoeSounds.SpitterDeath, DeathSeconds, new Vector2(0.25f, 3.1f)));

        // A hurt makes it look for the hero at once, wherever the arrow came from.
        status.onDamage = behaviour.Atingido;

        Animate(animator, behaviour, look);
    }

    private sealed record Look(Figure Figure, SceneObject Body, SceneObject Head, SceneObject Jaw, SceneObject Sac, SceneObject Plates,
        SceneObject FarLeg, SceneObject NearLeg, SceneObject BackLeg, SpriteRenderer Eyelid, SpriteRenderer Glow);

    private static Look Figure(SceneObject sprites)
    {
        var rig = new Rig(sprites, Art, Feet);
        rig.Piece("shadow", Feet, order: 0);
        var body = rig.Piece("body", new Vector2(100, 126), order: 3);
        var farLeg = rig.Piece("leg-far", new Vector2(58, 102), order: 1, body);
        var plates = rig.Piece("plates", new Vector2(112, 44), order: 2, body);
        var backLeg = rig.Piece("leg-back", new Vector2(124, 110), order: 4, body);
        var head = rig.Piece("head", new Vector2(70, 72), order: 7, body);
        var jaw = rig.Piece("jaw", new Vector2(66, 86), order: 5, head);
        var sac = rig.Piece("sac", new Vector2(60, 96), order: 6, head);
        var eyelid = rig.Piece("eyelid", new Vector2(48, 46), order: 8, head).Get<SpriteRenderer>();
        var nearLeg = rig.Piece("leg-near", new Vector2(76, 102), order: 9, body);

        // The poison shows through the sac as it fills.
        var glow = sac.AddChild("glow", -0.4f, -0.18f);
        glow.LocalScale = new Vector3(1.6f, 1.3f, 1);
        var light = glow.Add(new SpriteRenderer(SpellLooks.Glow) { Blend = Blend.Add, Order = 10, Colour = Poison.Faded(0) });
        return new Look(rig.Figure, body, head, jaw, sac, plates, farLeg, nearLeg, backLeg, eyelid, light);
    }

    private static void Animate(Animator animator, IA_Ig10_Cospe behaviour, Look o)
    {
        var closed = o.Eyelid.Sprite;
        o.Eyelid.Sprite = null;
        var sick = Colour.Lerp(Colour.White, Poison, 0.75f);

        // Each spit of a volley sounds a little different from the one before.
        var spat = 0;

        // Two slow breaths that puff its sac a little, and a blink.
        const float B = BreathSeconds;
        var idle = new Clip(2 * B, loop: true)
            .Scale(o.Body, (0, Vector2.One), (B / 2, new Vector2(1.03f, 0.97f)), (B, Vector2.One), (1.5f * B, new Vector2(1.03f, 0.97f)), (2 * B, Vector2.One))
            .Scale(o.Sac, (0, Vector2.One), (B / 2, new Vector2(1.08f, 1.12f)), (B, Vector2.One), (1.5f * B, new Vector2(1.08f, 1.12f)), (2 * B, Vector2.One))
            .Turn(o.Head, (0, 0), (B / 2, -2), (B, 0), (1.5f * B, -2), (2 * B, 0))
            .Show(o.Eyelid, (0, null), (1.2f * B, closed), (1.28f * B, null));

        // A heavy waddle, rolling from side to side, one front foot then the other slapping the mud.
        var half = StepSeconds / 2;
        var walk = new Clip(StepSeconds, loop: true)
            .Move(o.Body, (0, Vector2.Zero), (half / 2, new Vector2(0, 0.1f)), (half, Vector2.Zero), (half * 1.5f, new Vector2(0, 0.1f)), (StepSeconds, Vector2.Zero))
            .Turn(o.Body, (0, -2.5f), (half, 2.5f), (StepSeconds, -2.5f))
            .Turn(o.NearLeg, (0, -20), (half, 16), (StepSeconds, -20))
            .Turn(o.FarLeg, (0, 16), (half, -20), (StepSeconds, 16))
            .Turn(o.BackLeg, (0, 6), (half, -6), (StepSeconds, 6))
            .Turn(o.Head, (0, 3), (half, -2), (StepSeconds, 3))
            .Show(o.Eyelid, (0, null))
            .At(0.05f, () => Say(SwampFoeSounds.Squelch[0]))
            .At(half + 0.05f, () => Say(SwampFoeSounds.Squelch[1]));

        // The warning: it rears up, its sac swells pale to poison green and glows, and it gurgles.
        var swell = new Clip(SwellSeconds)
            .Move(o.Body, (0, Vector2.Zero), (SwellSeconds, new Vector2(0, 0.12f), Ease.Out))
            .Turn(o.Body, (0, 0), (SwellSeconds, -5))
            .Turn(o.Head, (0, 0), (SwellSeconds, -8))
            .Scale(o.Sac, (0, Vector2.One), (SwellSeconds, new Vector2(1.45f, 1.6f), Ease.Out))
            .Tint(o.Sac.Get<SpriteRenderer>(), (0, Colour.White), (SwellSeconds, sick))
            .Tint(o.Glow, (0, Poison.Faded(0)), (SwellSeconds, Poison.Faded(0.75f)))
            .Turn(o.NearLeg, (0, 0), (SwellSeconds, -8))
            .Show(o.Eyelid, (0, null))
            .At(0.02f, () => Say(SwampFoeSounds.SpitterGurgle));

        // Each lap of the volley: the sac full, then the jaw snaps open as the glob leaves and the sac empties, then fills again.
        var spit = new Clip(SpitSeconds, loop: true)
            .Move(o.Body, (0, new Vector2(0, 0.12f)), (Spat, new Vector2(0.15f, 0.12f)), (Spat + 0.06f, new Vector2(-0.2f, 0.08f), Ease.Out), (SpitSeconds, new Vector2(0, 0.12f)))
            .Turn(o.Jaw, (0, 0), (Spat - 0.03f, -4), (Spat + 0.04f, 34, Ease.Out), (Spat + 0.15f, 20), (SpitSeconds, 0))
            .Scale(o.Sac, (0, new Vector2(1.45f, 1.6f)), (Spat, new Vector2(1.5f, 1.65f)), (Spat + 0.08f, new Vector2(0.85f, 0.8f), Ease.Out), (SpitSeconds, new Vector2(1.45f, 1.6f)))
            .Tint(o.Sac.Get<SpriteRenderer>(), (0, sick))
            .Tint(o.Glow, (0, Poison.Faded(0.75f)), (Spat, Poison.Faded(0.9f)), (Spat + 0.08f, Poison.Faded(0.1f)), (SpitSeconds, Poison.Faded(0.75f)))
            .Show(o.Eyelid, (0, null))
            .At(Spat - 0.1f, () => behaviour.somPoder = SwampFoeSounds.Spit[++spat % SwampFoeSounds.Spit.Length]);

        // The head follows the aim: level at 0, up to the sky at 90 and down at −90.
        var aim = new Clip(1)
            .Turn(o.Head, (0, HeadAim, Ease.Linear), (1, -HeadAim, Ease.Linear));

        // A deep squat before it jumps, stretched out in the air, and a flop on its belly when it comes down.
        var crouch = new Clip(PoseSeconds)
            .Scale(o.Body, (0, Vector2.One), (PoseSeconds, new Vector2(1.12f, 0.82f), Ease.Out))
            .Move(o.Body, (0, Vector2.Zero), (PoseSeconds, new Vector2(0, -0.12f)))
            .Turn(o.BackLeg, (0, 0), (PoseSeconds, 10))
            .Turn(o.Head, (0, 0), (PoseSeconds, 6));
        var flight = new Clip(PoseSeconds)
            .Scale(o.Body, (0, new Vector2(1.12f, 0.82f)), (0.12f, new Vector2(0.9f, 1.12f), Ease.Out), (PoseSeconds, new Vector2(0.95f, 1.06f)))
            .Turn(o.BackLeg, (0, 10), (0.15f, 38), (PoseSeconds, 32))
            .Turn(o.NearLeg, (0, 0), (0.15f, 30), (PoseSeconds, 26))
            .Turn(o.FarLeg, (0, 0), (0.15f, 26), (PoseSeconds, 22))
            .Turn(o.Head, (0, 6), (0.2f, -10), (PoseSeconds, -6));
        var landing = new Clip(PoseSeconds)
            .Scale(o.Body, (0, new Vector2(1.18f, 0.78f)), (0.2f, new Vector2(0.96f, 1.04f)), (PoseSeconds, Vector2.One))
            .Turn(o.BackLeg, (0, 6), (PoseSeconds, 0))
            .Turn(o.Head, (0, 8), (PoseSeconds, 0))
            .At(0, () => Say(SwampFoeSounds.Flop[0]));

        var hurt = new Clip(HurtSeconds)
            .Tint(o.Figure, (0, Flash), (HurtSeconds, Colour.White))
            .Scale(o.Body, (0, new Vector2(1.08f, 0.9f)), (0.08f, new Vector2(0.94f, 1.06f)), (HurtSeconds, Vector2.One));

        // Its sac bursts flat, its eyes shut and it sinks into a belly-up heap, legs twitching.
        var die = new Clip(DeathSeconds)
            .Scale(o.Sac, (0, new Vector2(1.3f)), (0.15f, new Vector2(0.5f, 0.4f), Ease.Out), (DeathSeconds, new Vector2(0.5f, 0.4f)))
            .Tint(o.Glow, (0, Poison.Faded(0.9f)), (0.2f, Poison.Faded(0)))
            .Turn(o.Body, (0, 0), (0.25f, -12), (0.6f, -165, Ease.In), (0.75f, -155), (0.9f, -162))
            .Move(o.Body, (0, Vector2.Zero), (0.25f, new Vector2(0.1f, 0.4f)), (0.6f, new Vector2(-0.3f, 2.1f), Ease.In), (0.75f, new Vector2(-0.3f, 2.25f)), (0.9f, new Vector2(-0.3f, 2.15f)))
            .Turn(o.Jaw, (0, 0), (0.3f, 30), (DeathSeconds, 26))
            .Turn(o.NearLeg, (0, 0), (0.6f, 30), (0.8f, -10), (DeathSeconds, 20))
            .Turn(o.FarLeg, (0, 0), (0.6f, -20), (0.8f, 15), (DeathSeconds, -5))
            .Turn(o.BackLeg, (0, 0), (0.6f, 25), (0.85f, -10), (DeathSeconds, 15))
            .Tint(o.Figure, (0, Flash), (0.3f, Colour.White))
            .Show(o.Eyelid, (0, closed));

        var (body, rest, _) = Postures.Layer(animator, idle, die,
            new Postures.Posture("PreparaPulo", "Crouch", crouch),
            new Postures.Posture("Pulando", "Jump", flight, 0.06f),
            new Postures.Posture("Caindo", "Land", landing, 0.04f),
            new Postures.Posture("Ataque", "Spit", spit, 0.08f),
            new Postures.Posture("PreparaAtaque", "Swell", swell),
            new Postures.Posture("Andando", "Walk", walk));

        // Leaving the attack puts it back at rest at once, whatever it was doing.
        body.FromAny(rest, fade: 0.15f, When.Triggered("ParaAtaque"));
        animator.Declare("Parado");

        // The aim rides over the body while it spits, on the head alone.
        var aiming = animator.AddLayer();
        var free = aiming.State("Free", null);
        var aimed = aiming.State("Aim", aim, "angAtaque", -90, 90);
        free.To(aimed, fade: 0.1f, When.On("Ataque"));
        aimed.To(free, fade: 0.2f, When.Off("Ataque"));

        Postures.Hurt(animator, hurt);
    }

    private static void Say(Sound sound)
    {
        if (AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirIngAudio(sound);
    }
}
