namespace Zelvor.Content;

/// <summary>The flying caster of the forest: a hooded owl that hovers with a violet orb under its wing and hurls it as a bolt.</summary>
public static class SorcererOwl
{
    public const string Art = "creatures/owl";

    /// <summary>The middle of its body in its picture, where it flies from and its bolts leave.</summary>
    private static readonly Vector2 Middle = new(75, 70);

    private static readonly Vector2 OrbCentre = new(30, 104);

    private const float FlapSeconds = 0.5f, CastSeconds = 1.1f, HurtSeconds = 0.35f, DeathSeconds = 1.1f;

    /// <summary>The orb gathers its light until this moment, then leaves as the bolt.</summary>
    private const float Release = 0.62f;

    private static readonly Colour Flash = new(1, 0.45f, 0.45f);
    private static readonly Colour Violet = Colour.Hex(0xa77cff);

    public static Template Template { get; } = new("flying caster", Build);

    private static void Build(SceneObject foe)
    {
        Creature.Body(foe, new Vector2(1.7f, 2.3f), new Vector2(0, 0.15f), mass: 1, flies: true);
        var look = Figure(foe);

        var animator = foe.Add(new Animator());
        var behaviour = foe.Add(new IA_Ig4_Poder { veloX = 1.6f, veloY = 0.9f, L = 7, H = 2, raioVe = 13, tempoPoder = 3.2f });
        Creature.Status(foe, new Creature.Vitals(3, 60, CasterSounds.OwlHurt, CasterSounds.OwlDeath, DeathSeconds, new Vector2(0, 2.1f)));

        Animate(animator, behaviour, look);
    }

    private sealed record Look(Figure Figure, SceneObject Body, SceneObject Head, SpriteRenderer Eyelids, SceneObject FarWing, SceneObject NearWing,
        SceneObject Orb, SpriteRenderer Light);

    private static Look Figure(SceneObject foe)
    {
        var rig = new Rig(foe, Art, Middle);
        var body = rig.Piece("body", new Vector2(75, 84), order: 2);
        var farWing = rig.Piece("wing-far", new Vector2(100, 60), order: 1, body);
        var head = rig.Piece("head", new Vector2(72, 60), order: 4, body);
        var eyelids = rig.Piece("eyelids", new Vector2(72, 40), order: 5, head).Get<SpriteRenderer>();
        var nearWing = rig.Piece("wing-near", new Vector2(52, 62), order: 6, body);
        var orb = rig.Piece("orb", OrbCentre, order: 8);

        // The orb's own light, which a player learns to read: it swells violet before each bolt.
        var light = orb.AddChild("light").Add(new SpriteRenderer(SpellLooks.Glow) { Blend = Blend.Add, Order = 7, Colour = Violet.Faded(0.5f) });
        light.Owner.LocalScale = new Vector3(1.1f, 1.1f, 1);
        return new Look(rig.Figure, body, head, eyelids, farWing, nearWing, orb, light);
    }

    private static void Animate(Animator animator, IA_Ig4_Poder behaviour, Look o)
    {
        var closed = o.Eyelids.Sprite;
        o.Eyelids.Sprite = null;
        var dim = Violet.Faded(0.4f);
        var bright = Violet.Faded(0.75f);

        // Four beats of its wings and a blink; it rises on each down-stroke, and the orb bobs a beat behind.
        const float F = FlapSeconds;
        var hover = new Clip(4 * F, loop: true);
        Flaps(hover, o, from: 0, count: 4, lift: 0.12f, sweep: 22);
        hover.Move(o.Orb, (0, new Vector2(0, 0.06f)), (F, new Vector2(0, -0.06f)), (2 * F, new Vector2(0, 0.06f)), (3 * F, new Vector2(0, -0.06f)), (4 * F, new Vector2(0, 0.06f)))
            .Tint(o.Light, (0, dim), (F, bright), (2 * F, dim), (3 * F, bright), (4 * F, dim))
            .Turn(o.Head, (0, 0), (1.5f * F, 6), (2.5f * F, 6), (3.5f * F, -3), (4 * F, 0))
            .Show(o.Eyelids, (0, null), (3 * F, closed), (3.15f * F, null))
            .At(0.05f, () => Say(CasterSounds.WingBeat[0]))
            .At(2.05f * F, () => Say(CasterSounds.WingBeat[1]));

        // Wings thrown up and back, the orb raised over its head and blazing, then flung forward as the bolt leaves.
        var raised = new Vector2(0.5f, 1.6f);
        var thrown = new Vector2(0.45f, 0.8f);
        var cast = new Clip(CastSeconds)
            .Turn(o.NearWing, (0, 0), (0.45f, -48), (Release, 30, Ease.In), (CastSeconds, 0))
            .Turn(o.FarWing, (0, 0), (0.45f, 44), (Release, -24, Ease.In), (CastSeconds, 0))
            .Turn(o.Head, (0, 0), (0.45f, -14), (Release, 10, Ease.In), (CastSeconds, 0))
            .Move(o.Body, (0, Vector2.Zero), (0.45f, new Vector2(0.1f, 0.15f)), (Release, new Vector2(-0.15f, -0.05f), Ease.In), (CastSeconds, Vector2.Zero))
            .Move(o.Orb, (0, Vector2.Zero), (0.45f, raised), (Release, thrown, Ease.In), (CastSeconds, Vector2.Zero))
            .Scale(o.Orb, (0, Vector2.One), (0.45f, new Vector2(1.25f)), (Release, new Vector2(0.2f), Ease.In), (Release + 0.15f, new Vector2(0.2f)), (CastSeconds, Vector2.One, Ease.Overshoot))
            .Scale(o.Light.Owner, (0, new Vector2(1.1f)), (0.5f, new Vector2(2)), (Release, new Vector2(2.5f)), (Release + 0.12f, new Vector2(1)), (CastSeconds, new Vector2(1.1f)))
            .Tint(o.Light, (0, dim), (0.5f, Violet.Faded(0.85f)), (Release, Violet), (Release + 0.15f, dim), (CastSeconds, dim))
            .At(0.02f, () => Say(CasterSounds.OwlHoot[0]))
            .At(Release, behaviour.InstanciaPoder);

        var hurt = new Clip(HurtSeconds)
            .Move(o.Body, (0, Vector2.Zero), (0.06f, new Vector2(0.3f, 0.1f), Ease.Out), (HurtSeconds, Vector2.Zero))
            .Turn(o.Head, (0, 0), (0.06f, -12), (HurtSeconds, 0))
            .Turn(o.NearWing, (0, 0), (0.06f, -30), (HurtSeconds, 0))
            .Turn(o.FarWing, (0, 0), (0.06f, 30), (HurtSeconds, 0))
            .Tint(o.Figure, (0, Flash), (HurtSeconds, Colour.White))
            .Show(o.Eyelids, (0, closed), (0.2f, null));

        // Its light goes out, it folds its wings and tumbles out of the air, and lies there until the puff takes it.
        var die = new Clip(DeathSeconds)
            .Move(o.Body, (0, Vector2.Zero), (0.15f, new Vector2(0.2f, 0.3f)), (0.8f, new Vector2(0.4f, -1.1f), Ease.In))
            .Turn(o.Body, (0, 0), (0.15f, -15), (0.8f, -160, Ease.In))
            .Turn(o.FarWing, (0, 0), (0.3f, 60), (0.8f, 20))
            .Turn(o.NearWing, (0, 0), (0.3f, -60), (0.8f, -20))
            .Move(o.Orb, (0, Vector2.Zero), (0.7f, new Vector2(0.6f, -1.2f), Ease.In))
            .Scale(o.Orb, (0, Vector2.One), (0.5f, new Vector2(0.6f)), (0.7f, Vector2.Zero))
            .Tint(o.Light, (0, Colour.White), (0.4f, Violet.Faded(0)))
            .Tint(o.Figure, (0, Flash), (0.3f, Colour.White))
            .Show(o.Eyelids, (0, closed));

        var layer = animator.AddLayer();
        var hovering = layer.State("Hover", hover);
        var casting = layer.State("Cast", cast);
        var hurting = layer.State("Hurt", hurt);
        var dead = layer.State("Die", die);
        casting.To(hovering, fade: 0.15f, When.Finished);
        hurting.To(hovering, fade: 0.1f, When.Finished);

        // Death outranks every other way in; a hurt cuts a cast short before its bolt leaves.
        layer.FromAny(dead, fade: 0.05f, When.Triggered("Morre"));
        layer.FromAny(hurting, fade: 0.04f, When.Triggered("Dano"));
        layer.FromAny(casting, fade: 0.08f, When.Triggered("Poder"));
    }

    /// <summary>Beats of both wings, the body rising as they come down.</summary>
    private static void Flaps(Clip clip, Look o, float from, int count, float lift, float sweep)
    {
        var near = new List<Keyframe<float>>();
        var far = new List<Keyframe<float>>();
        var rise = new List<Keyframe<Vector2>>();
        for (var i = 0; i <= count; i++)
        {
            var t = from + (i * FlapSeconds);
            near.Add(new(t, -sweep, Ease.Smooth));
            far.Add(new(t, sweep, Ease.Smooth));
            rise.Add(new(t, Vector2.Zero, Ease.Smooth));
            if (i == count)
                break;
            near.Add(new(t + (FlapSeconds / 2), sweep * 0.8f, Ease.Smooth));
            far.Add(new(t + (FlapSeconds / 2), -sweep * 0.8f, Ease.Smooth));
            rise.Add(new(t + (FlapSeconds / 2), new Vector2(0, lift), Ease.Smooth));
        }

        clip.Turn(o.NearWing, [.. near]).Turn(o.FarWing, [.. far]).Move(o.Body, [.. rise]);
    }

    private static void Say(Sound sound)
    {
        if (AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirIngAudio(sound);
    }
}
