namespace Zelvor.Content;

/// <summary>The stone caster of the desert: a floating carved mask with two stone hands that drifts at the hero's back and conjures spikes from the ground under him.</summary>
public static class StoneMask
{
    public const string Art = "creatures/mask";

    /// <summary>The middle of the mask in its picture, where it floats from.</summary>
    private static readonly Vector2 Middle = new(70, 72);

    private const float FloatSeconds = 2.2f, ConjureSeconds = 2, HurtSeconds = 0.35f, DeathSeconds = 1.2f;

    /// <summary>The rune opens under the hero this far into the conjuring; the blast's own warning then runs a second.</summary>
    private const float Summon = 0.5f;

    /// <summary>Its hands slam down as the spikes break out of the ground.</summary>
    private const float Slam = Summon + 1;

    private static readonly Colour Flash = new(1, 0.45f, 0.45f);
    private static readonly Colour Ember = Colour.Hex(0xffb24a);

    /// <summary>The size of the smoulder behind its eyes, which flares as it conjures.</summary>
    private static readonly Vector2 Stare = new(1.4f, 0.45f);

    /// <summary>Motes of the blast's colour that rise from its hands while it conjures.</summary>
    private static readonly ParticleStyle Motes = new(SpellLooks.Sparkle)
    {
        Rate = 40,
        Duration = Slam,
        Area = new Vector2(3.6f, 0.8f),
        Life = (0.5f, 0.9f),
        Direction = (80, 100),
        Speed = (1.2f, 2.6f),
        Size = (0.2f, 0.45f),
        SizeOverLife = SpellLooks.Dwindle,
        OpacityOverLife = SpellLooks.LateFade,
        Colours = [Colour.Hex(0xffb24a), Colour.Hex(0xfff0b0), Colour.Hex(0x5ae8d8)],
    };

    public static Template Template { get; } = new("stone caster", Build);

    private static void Build(SceneObject foe)
    {
        Creature.Body(foe, new Vector2(1.9f, 2.2f), new Vector2(0, 0.05f), mass: 2, flies: true);
        var look = Figure(foe);
        var motes = foe.AddChild("part", 0, -0.9f).Add(new ParticleEmitter(Motes) { AutoPlay = false, Blend = Blend.Add, Order = 9 });

        var animator = foe.Add(new Animator());
        var behaviour = foe.Add(new IA_Ig7_Pedra
        {
            part = motes,
            poderPref = GroundBlast.Template,
            raioVe = 12,
            tempoPoder = 4,
            segueX = 3.2f,
            segueY = 3.2f,
            distMin = 1,
        });
        Creature.Status(foe, new Creature.Vitals(5, 38, CasterSounds.MaskHurt, CasterSounds.MaskDeath, DeathSeconds, new Vector2(0, 2.2f)) { Health = 30, Coins = 4 });

        Animate(animator, behaviour, look);
    }

    private sealed record Look(Figure Figure, SceneObject Face, SceneObject Crest, SceneObject Jaw, SceneObject FarHand, SceneObject NearHand, SpriteRenderer Eyes);

    private static Look Figure(SceneObject foe)
    {
        var rig = new Rig(foe, Art, Middle);
        var face = rig.Piece("face", Middle, order: 3);
        var crest = rig.Piece("crest", new Vector2(70, 30), order: 1, face);
        var jaw = rig.Piece("jaw", new Vector2(70, 90), order: 4, face);
        var farHand = rig.Piece("hand-far", new Vector2(116, 106), order: 2);
        var nearHand = rig.Piece("hand-near", new Vector2(22, 106), order: 5);
        var glow = face.AddChild("stare", -0.08f, 0.38f);
        glow.LocalScale = new Vector3(Stare.X, Stare.Y, 1);
        var eyes = glow.Add(new SpriteRenderer(SpellLooks.Glow) { Blend = Blend.Add, Order = 6, Colour = Ember.Faded(0.4f) });
        return new Look(rig.Figure, face, crest, jaw, farHand, nearHand, eyes);
    }

    private static void Animate(Animator animator, IA_Ig7_Pedra behaviour, Look o)
    {
        var dim = Ember.Faded(0.3f);
        var lit = Ember.Faded(0.65f);

        // It bobs on the air, its hands circling a beat apart, its crest rocking and its eyes smouldering.
        const float F = FloatSeconds;
        var hover = new Clip(F, loop: true)
            .Move(o.Face, (0, Vector2.Zero), (F / 2, new Vector2(0, 0.18f)), (F, Vector2.Zero))
            .Turn(o.Face, (0, -3), (F / 2, 3), (F, -3))
            .Move(o.NearHand, (0, new Vector2(0, 0.1f)), (F / 4, new Vector2(-0.1f, 0)), (F / 2, new Vector2(0, -0.12f)), (0.75f * F, new Vector2(0.1f, 0)), (F, new Vector2(0, 0.1f)))
            .Move(o.FarHand, (0, new Vector2(0, -0.12f)), (F / 4, new Vector2(0.1f, 0)), (F / 2, new Vector2(0, 0.1f)), (0.75f * F, new Vector2(-0.1f, 0)), (F, new Vector2(0, -0.12f)))
            .Turn(o.Crest, (0, 2), (F / 2, -3), (F, 2))
            .Turn(o.Jaw, (0, 0), (F / 2, 3), (F, 0))
            .Tint(o.Eyes, (0, dim), (F / 2, lit), (F, dim));

        // The hands rise to either side while the motes climb and its jaw grinds open; the rune opens under the hero;
        // they tremble high, then slam down as the spikes break out.
        var high = new Vector2(0, 1.2f);
        var conjure = new Clip(ConjureSeconds)
            .Move(o.NearHand, (0, Vector2.Zero), (Summon, new Vector2(-0.5f, 0) + high, Ease.Out), (Slam - 0.2f, new Vector2(-0.55f, 0.1f) + high), (Slam, new Vector2(-0.2f, -0.6f), Ease.In), (ConjureSeconds, Vector2.Zero))
            .Move(o.FarHand, (0, Vector2.Zero), (Summon, new Vector2(0.5f, 0) + high, Ease.Out), (Slam - 0.2f, new Vector2(0.55f, 0.1f) + high), (Slam, new Vector2(0.2f, -0.6f), Ease.In), (ConjureSeconds, Vector2.Zero))
            .Turn(o.NearHand, (0, 0), (Summon, -30), (Slam, 10), (ConjureSeconds, 0))
            .Turn(o.FarHand, (0, 0), (Summon, 30), (Slam, -10), (ConjureSeconds, 0))
            .Turn(o.Jaw, (0, 0), (Summon, 16), (Slam - 0.2f, 18), (Slam, 4), (ConjureSeconds, 0))
            .Move(o.Face, (0, Vector2.Zero), (Summon, new Vector2(0, 0.25f)), (0.8f, new Vector2(0.04f, 0.27f)), (0.9f, new Vector2(-0.04f, 0.23f)), (1, new Vector2(0.04f, 0.27f)),
                (1.1f, new Vector2(-0.04f, 0.23f)), (1.2f, new Vector2(0.04f, 0.27f)), (Slam - 0.2f, new Vector2(0, 0.3f)), (Slam, new Vector2(0, -0.15f), Ease.In), (ConjureSeconds, Vector2.Zero))
            .Scale(o.Eyes.Owner, (0, Stare), (Summon, Stare * 1.25f), (Slam, Stare * 1.5f), (ConjureSeconds, Stare))
            .Tint(o.Eyes, (0, lit), (Summon, Ember), (Slam, Ember.Faded(0.9f)), (ConjureSeconds, dim))
            .At(0, behaviour.PlayNaParticula)
            .At(0.02f, () => Say(CasterSounds.MaskConjure))
            .At(Summon, behaviour.InstanciaPoder);

        var hurt = new Clip(HurtSeconds)
            .Move(o.Face, (0, Vector2.Zero), (0.06f, new Vector2(0.3f, 0.08f), Ease.Out), (HurtSeconds, Vector2.Zero))
            .Turn(o.Face, (0, 0), (0.06f, -10), (HurtSeconds, 0))
            .Turn(o.Jaw, (0, 0), (0.06f, 14), (HurtSeconds, 0))
            .Move(o.NearHand, (0, Vector2.Zero), (0.06f, new Vector2(0.2f, 0.2f)), (HurtSeconds, Vector2.Zero))
            .Move(o.FarHand, (0, Vector2.Zero), (0.06f, new Vector2(0.3f, 0.2f)), (HurtSeconds, Vector2.Zero))
            .Tint(o.Figure, (0, Flash), (HurtSeconds, Colour.White));

        // Its eyes go out, its hands drop, and the mask tips over and falls, turning, until the puff takes it.
        var die = new Clip(DeathSeconds)
            .Move(o.Face, (0, Vector2.Zero), (0.2f, new Vector2(0, 0.3f)), (0.9f, new Vector2(0.3f, -1.3f), Ease.In))
            .Turn(o.Face, (0, 0), (0.2f, -10), (0.9f, 110, Ease.In))
            .Turn(o.Jaw, (0, 0), (0.3f, 28), (DeathSeconds, 24))
            .Turn(o.Crest, (0, 0), (0.4f, -14), (DeathSeconds, -8))
            .Move(o.NearHand, (0, Vector2.Zero), (0.6f, new Vector2(-0.2f, -1.7f), Ease.In))
            .Move(o.FarHand, (0, Vector2.Zero), (0.7f, new Vector2(0.2f, -1.7f), Ease.In))
            .Tint(o.Eyes, (0, Colour.White), (0.4f, Ember.Faded(0)))
            .Tint(o.Figure, (0, Flash), (0.3f, Colour.White));

        var layer = animator.AddLayer();
        var hovering = layer.State("Hover", hover);
        var conjuring = layer.State("Conjure", conjure);
        var hurting = layer.State("Hurt", hurt);
        var dead = layer.State("Die", die);
        conjuring.To(hovering, fade: 0.2f, When.Finished);
        hurting.To(hovering, fade: 0.1f, When.Finished);

        layer.FromAny(dead, fade: 0.05f, When.Triggered("Morre"));
        layer.FromAny(hurting, fade: 0.04f, When.Triggered("Dano"));
        layer.FromAny(conjuring, fade: 0.1f, When.Triggered("SoltaPoder"));
    }

    private static void Say(Sound sound)
    {
        if (AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirIngAudio(sound);
    }
}
