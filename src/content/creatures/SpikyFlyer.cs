namespace Zelvor.Content;

/// <summary>The spiky flyer of the forest: a blue burr on gauzy wings that swells, glows pink and shoots out its spikes.</summary>
public static class SpikyFlyer
{
    public const string Art = "creatures/spiky-flyer";

    /// <summary>Its middle in its picture, where it hangs from its object.</summary>
    private static readonly Vector2 Middle = new(75, 75);

    private const float HoverSeconds = 1.6f, FlapSeconds = 0.2f, SpikeSeconds = 1.15f, HurtSeconds = 0.35f, DeathSeconds = 1;

    /// <summary>The swelling and the glow last this long before the spikes fly out, long enough to back away.</summary>
    private const float Charge = 0.55f;

    /// <summary>The spikes are all the way out, when they hurt.</summary>
    private const float Out = 0.62f;

    private static readonly Colour Flash = new(1, 0.6f, 0.6f);

    /// <summary>A pink that nothing in the forest wears, so that it reads as danger.</summary>
    private static readonly Colour Danger = Colour.Hex(0xff4fb8);

    public static Template Template { get; } = new("spiky flyer", Build);

    private static void Build(SceneObject foe)
    {
        Creature.Body(foe, new Vector2(1.5f, 1.5f), Vector2.Zero, mass: 1, flies: true);
        var behaviour = foe.Add(new IA_Ig1_Espinho
        {
            veloX = 1.6f,
            veloY = 0.9f,
            L = 6,
            H = 1.6f,
            veloMax = 3.5f,
            raioVe = 7,
            raioEspinho = 2,
            somEspinhos = CreatureSounds.SpikeStab[0],
        });
        var animator = foe.Add(new Animator());
        Creature.Status(foe, new Creature.Vitals(3, 10, CreatureSounds.FlyerHurt, CreatureSounds.FlyerDeath, DeathSeconds, new Vector2(0, 2.05f)) { Health = 30 });

        Animate(animator, behaviour, Figure(foe));
    }

    private sealed record Parts(
        Figure Figure, SceneObject Body, SceneObject Spikes, SceneObject Glow, SceneObject FarWing, SceneObject NearWing, SpriteRenderer Eyelid);

    private static Parts Figure(SceneObject foe)
    {
        var rig = new Rig(foe, Art, Middle);
        var body = rig.Piece("body", Middle, order: 3);
        var glow = rig.Piece("glow", Middle, order: 0, body);
        var glowing = glow.Get<SpriteRenderer>();
        (glowing.Blend, glowing.Colour) = (Blend.Add, Danger.Faded(0));
        var farWing = rig.Piece("wing-far", new Vector2(86, 48), order: 1, body);
        var spikes = rig.Piece("spikes", Middle, order: 2, body);
        var eyelid = rig.Piece("eyelid", new Vector2(62, 70), order: 4, body).Get<SpriteRenderer>();
        var nearWing = rig.Piece("wing-near", new Vector2(72, 45), order: 5, body);
        return new Parts(rig.Figure, body, spikes, glow, farWing, nearWing, eyelid);
    }

    private static void Animate(Animator animator, IA_Ig1_Espinho behaviour, Parts p)
    {
        var closed = p.Eyelid.Sprite;
        p.Eyelid.Sprite = null;
        var spikes = p.Spikes.Get<SpriteRenderer>();
        var glow = p.Glow.Get<SpriteRenderer>();

        // The wings beat fast while the body bobs slowly on them, and the spikes turn idly.
        var hover = new Clip(HoverSeconds, loop: true)
            .Move(p.Body, (0, Vector2.Zero), (HoverSeconds / 4, new Vector2(0, 0.12f)), (HoverSeconds * 3 / 4, new Vector2(0, -0.08f)), (HoverSeconds, Vector2.Zero))
            .Turn(p.NearWing, Beats(HoverSeconds, FlapSeconds, -34, 12))
            .Turn(p.FarWing, Beats(HoverSeconds, FlapSeconds, -26, 16))
            .Turn(p.Spikes, (0, 0), (HoverSeconds / 2, 5), (HoverSeconds, 0))
            .Show(p.Eyelid, (0, null), (1.1f, closed), (1.17f, null));

        // It draws its spikes in and swells, glowing pink and trembling, then throws them out all at once.
        var shoot = new Clip(SpikeSeconds)
            .Scale(p.Body, (0, Vector2.One), (Charge, new Vector2(1.13f, 1.13f), Ease.In), (Out, new Vector2(0.94f, 0.94f), Ease.Out), (0.85f, new Vector2(0.97f, 0.97f)), (SpikeSeconds, Vector2.One))
            .Scale(p.Spikes, (0, Vector2.One), (Charge, new Vector2(0.84f, 0.84f)), (Out, new Vector2(1.6f, 1.6f), Ease.Out), (0.85f, new Vector2(1.55f, 1.55f)), (SpikeSeconds, Vector2.One))
            .Turn(p.Spikes, Tremble(0.1f, Charge, 4))
            .Tint(spikes, (0, Colour.White), (Charge, Danger), (0.85f, Danger), (SpikeSeconds, Colour.White))
            .Tint(glow, (0, Danger.Faded(0)), (Charge, Danger.Faded(0.75f)), (Out, Danger), (SpikeSeconds, Danger.Faded(0)))
            .Turn(p.NearWing, (0, 0), (Charge, 20), (Out, -30), (SpikeSeconds, 0))
            .Turn(p.FarWing, (0, 0), (Charge, 20), (Out, -24), (SpikeSeconds, 0))
            .At(0, () =>
            {
                Say(CreatureSounds.SpikeCharge);
                behaviour.somEspinhos = Pick(behaviour, CreatureSounds.SpikeStab);
            })
            .At(Charge, () => Say(Pick(behaviour, CreatureSounds.SpikeBurst)))
            .At(Out, behaviour.TiraDanoEspinho);

        var hurt = new Clip(HurtSeconds)
            .Move(p.Body, (0, Vector2.Zero), (0.06f, new Vector2(0.35f, 0.15f), Ease.Out), (HurtSeconds, Vector2.Zero))
            .Scale(p.Body, (0, new Vector2(0.9f, 1.1f)), (0.1f, new Vector2(1.08f, 0.94f)), (HurtSeconds, Vector2.One))
            .Turn(p.NearWing, (0, 30), (HurtSeconds, 0))
            .Turn(p.FarWing, (0, 30), (HurtSeconds, 0))
            .Tint(p.Figure, (0, Flash), (HurtSeconds, Colour.White))
            .Show(p.Eyelid, (0, closed), (0.22f, null));

        // Its wings give out: it spins down, its spikes drooping, until the puff takes it.
        var die = new Clip(DeathSeconds)
            .Move(p.Body, (0, Vector2.Zero), (0.15f, new Vector2(0.1f, 0.35f), Ease.Out), (DeathSeconds, new Vector2(0.3f, -1.8f), Ease.In))
            .Turn(p.Body, (0, 0), (0.15f, 15), (DeathSeconds, -220, Ease.In))
            .Scale(p.Spikes, (0, Vector2.One), (0.3f, new Vector2(0.8f, 0.8f)), (DeathSeconds, new Vector2(0.75f, 0.75f)))
            .Turn(p.NearWing, (0, 20), (0.3f, -50), (DeathSeconds, -60))
            .Turn(p.FarWing, (0, 20), (0.3f, -45), (DeathSeconds, -55))
            .Tint(p.Figure, (0, Flash), (0.3f, Colour.White))
            .Show(p.Eyelid, (0, closed));

        var body = animator.AddLayer();
        var hovering = body.State("Hover", hover);
        var shooting = body.State("Spikes", shoot);
        var hurting = body.State("Hurt", hurt);
        var dead = body.State("Die", die);
        shooting.To(hovering, fade: 0.15f, When.Finished);
        hurting.To(hovering, fade: 0.1f, When.Finished);

        // Death outranks every other way in; a hit does not cut the spikes short, or a player could shoot them away.
        body.FromAny(dead, fade: 0.05f, When.Triggered("Morre"));
        hovering.To(hurting, fade: 0.04f, When.Triggered("Dano"));
        body.FromAny(shooting, fade: 0.06f, When.Triggered("Espinho"));
    }

    /// <summary>Wing beats back and forth between two angles, as many as fit in the clip.</summary>
    private static Keyframe<float>[] Beats(float seconds, float beat, float down, float up)
    {
        var count = (int)MathF.Round(seconds / beat);
        return [.. Enumerable.Range(0, (2 * count) + 1).Select(i => new Keyframe<float>(i * beat / 2, i % 2 == 0 ? up : down))];
    }

    /// <summary>A quick shiver that grows until its end.</summary>
    private static Keyframe<float>[] Tremble(float every, float until, float degrees)
    {
        var count = (int)(until / every * 2);
        return [.. Enumerable.Range(0, count + 1).Select(i => new Keyframe<float>(i * until / count, i % 2 == 0 ? 0 : (i / 2 % 2 == 0 ? 1 : -1) * degrees * i / count))];
    }

    private static Sound Pick(Component chooser, Sound[] variants) => variants[chooser.Owner.Stage.Random.Range(0, variants.Length)];

    private static void Say(Sound sound)
    {
        if (AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirIngAudio(sound);
    }
}
