/*
 * Builds the mummy as a template: a body with a weak spot at the face, a jointed figure, the rules
 * that drive it, and the clips that show what it does. Build runs the steps in order, because the
 * face zone needs the figure's head and the clips need the animator, the rules and the figure's
 * parts. From then on the animator's signals Persegue, SoltaPoder, Dano and Morre choose the clip.
 * Control also flows back the other way: the cast clip itself calls the rules to throw the fire,
 * so its timing is part of how the foe fights and not only of how it looks.
 */
namespace Zelvor.Content;

/// <summary>The mummy of the desert: it shambles to and fro in its wrappings and, seeing the hero, calls fire into its hands and throws it. Its glowing face is its weak spot.</summary>
public static class Mummy
{
    public const string Art = "creatures/mummy";

    /// <summary>Where it stands in its picture, on the ground between its feet.</summary>
    private static readonly Vector2 Feet = new(66, 154);

    /// <summary>
    /// Lengths of the clips. CastSeconds must stay beyond Thrust + 0.15, or 0.93, when the fire in
    /// the hands has faded out.
    /// </summary>
    private const float SwaySeconds = 2.4f, StepSeconds = 1, CastSeconds = 1.3f, HurtSeconds = 0.35f, DeathSeconds = 1.2f;

    /// <summary>The fire gathers in its hands until this moment, when its arms thrust and the fire leaves.</summary>
    private const float Thrust = 0.78f;

    /// <summary>
    /// Red is left whole while green and blue drop to 0.45, so tinting the figure with it reddens
    /// the picture.
    /// </summary>
    private static readonly Colour Flash = new(1, 0.45f, 0.45f);
    private static readonly Colour Fire = Colour.Hex(0xff8a22);
    private static readonly Colour Stare = Colour.Hex(0x5cffd0);

    public static Template Template { get; } = new("mummy", Build);

    private static void Build(SceneObject foe)
    {
        // The height 1.35 is half of 2.7, so a box centred there reaches down to 0, level with the
        // feet.
        Creature.Body(foe, new Vector2(1.3f, 2.7f), new Vector2(0.05f, 1.35f), mass: 3, flies: false);

        // The wrappings take an arrow as a plain hit; the face, higher, is a zone of its own.
        foe.Add(new ChildCollisionEnemy { parent = foe });
        var look = Figure(foe);
        // This offset sits almost on the eyes' glow, which Figure hangs on the head at (-0.14,
        // 0.47). Shift one and the other should follow, or the shining face and the weak spot part
        // ways.
        Creature.Zone(foe, "face", Status_Inimigo.TipoAtaque.Critico, new CircleCollider { Radius = 0.5f }, look.Head)
            .LocalPosition = new Vector3(-0.15f, 0.5f, 0);

        // Ahead of its feet and below them: with no ground on the way there, it stands at a ledge.
        var ledge = foe.AddChild("pontoChao", -0.9f, -0.6f);

        var animator = foe.Add(new Animator());
        // Held in a variable because Animate needs it: the cast clip calls its InstanciaPoder.
        var behaviour = foe.Add(new IA_Ig6_Mumia
        {
            pontoChao = ledge,
            somPoder = CasterSounds.MummyCast,
            velocidade = 1.3f,
            tempoMov = 3.5f,
            tempoEspera = 1.6f,
            tempoPoder = 3,
            veHori = 18,
            veVert = 6,
        });
        // DeathSeconds is also the length of the die clip, so one constant keeps the two in step.
        Creature.Status(foe, new Creature.Vitals(5, 32, CasterSounds.MummyHurt, CasterSounds.MummyDeath, DeathSeconds, new Vector2(0.05f, 4.1f)) { Health = 30, Coins = 4 });

        Animate(animator, behaviour, look);
    }

    /// <summary>
    /// The parts that the clips move. Glows are kept as renderers because clips tint them, and
    /// their scene objects are reached through Owner when they must be scaled.
    /// </summary>
    private sealed record Look(Figure Figure, SceneObject Body, SceneObject Head, SceneObject Strip, SceneObject FarArm, SceneObject NearArm,
        SceneObject FarLeg, SceneObject NearLeg, SpriteRenderer Eyes, SpriteRenderer FarFire, SpriteRenderer NearFire);

    /// <summary>
    /// Joins the pieces into a tree: limbs and head hang on the body and the loose strip on the
    /// head, so a turn of the body carries them all. Points are in the picture's own coordinates,
    /// where y grows downward (head 50, feet 154).
    /// </summary>
    private static Look Figure(SceneObject foe)
    {
        var rig = new Rig(foe, Art, Feet);
        // Not hung on the body, so it stays on the ground while the body bobs and falls.
        rig.Piece("shadow", Feet, order: 0);
        var body = rig.Piece("body", new Vector2(66, 104), order: 4);
        // Far limbs take orders 2 and 3, behind the body's 4, and near ones 5 and 7, in front of
        // it.
        var farLeg = rig.Piece("leg-far", new Vector2(75, 106), order: 2, body);
        var farArm = rig.Piece("arm-far", new Vector2(76, 60), order: 3, body);
        var nearLeg = rig.Piece("leg-near", new Vector2(55, 106), order: 5, body);
        var head = rig.Piece("head", new Vector2(68, 50), order: 6, body);
        var strip = rig.Piece("strip", new Vector2(84, 30), order: 1, head);
        var nearArm = rig.Piece("arm-near", new Vector2(60, 60), order: 7, body);

        // Unlike the points above, these offsets are measured from the parent piece with y upward.
        var eyes = Light(head, "stare", new Vector2(-0.14f, 0.47f), new Vector2(1.3f, 0.55f), Stare.Faded(0.6f), order: 8);
        // Both fires start wholly faded and show only when the cast clip tints them. As children
        // of the arms they follow the hands through the swing.
        var farFire = Light(farArm, "fire", new Vector2(-1.1f, -0.45f), new Vector2(1.2f), Fire.Faded(0), order: 8);
        var nearFire = Light(nearArm, "fire", new Vector2(-1.05f, -0.45f), new Vector2(1.4f), Fire.Faded(0), order: 9);
        return new Look(rig.Figure, body, head, strip, farArm, nearArm, farLeg, nearLeg, eyes, farFire, nearFire);
    }

    /// <summary>
    /// Adds a glow as a child with its own scale, so it can swell without stretching the piece it
    /// hangs on. Additive blending means a colour faded to 0 adds nothing to the picture.
    /// </summary>
    private static SpriteRenderer Light(SceneObject on, string name, Vector2 at, Vector2 size, Colour colour, int order)
    {
        var light = on.AddChild(name, at.X, at.Y);
        light.LocalScale = new Vector3(size, 1);
        return light.Add(new SpriteRenderer(SpellLooks.Glow) { Blend = Blend.Add, Order = order, Colour = colour });
    }

    private static void Animate(Animator animator, IA_Ig6_Mumia behaviour, Look o)
    {
        var dim = Stare.Faded(0.35f);
        var lit = Stare.Faded(0.7f);

        // A slow sway on its feet, the loose wrapping lifting in the air, its stare brightening and dimming.
        const float S = SwaySeconds;
        // Each track ends on the value it began with, so the loop closes without a jump; keep the
        // first and last keys equal when changing one.
        var idle = new Clip(S, loop: true)
            .Turn(o.Body, (0, -1.5f), (S / 2, 1.5f), (S, -1.5f))
            .Turn(o.Head, (0, 2), (S / 2, -4), (S, 2))
            .Turn(o.Strip, (0, 0), (S / 4, -14), (S / 2, 4), (0.75f * S, -10), (S, 0))
            .Turn(o.FarArm, (0, 8), (S / 2, 2), (S, 8))
            .Turn(o.NearArm, (0, 4), (S / 2, 10), (S, 4))
            .Tint(o.Eyes, (0, dim), (S / 2, lit), (S, dim));

        // A stiff shamble, arms held out before it, dragging one foot after the other.
        var half = StepSeconds / 2;
        // One loop is two steps. With half at 0.5 the body rises at 0.25 and 0.75, the legs swing
        // in opposition, and the shuffles sound at 0.1 and 0.6.
        var walk = new Clip(StepSeconds, loop: true)
            .Move(o.Body, (0, Vector2.Zero), (half / 2, new Vector2(0, 0.08f)), (half, Vector2.Zero), (half * 1.5f, new Vector2(0, 0.08f)), (StepSeconds, Vector2.Zero))
            .Turn(o.Body, (0, -3), (half, 3), (StepSeconds, -3))
            .Turn(o.FarLeg, (0, 16), (half, -14), (StepSeconds, 16))
            .Turn(o.NearLeg, (0, -14), (half, 16), (StepSeconds, -14))
            .Turn(o.FarArm, (0, -6), (half, -2), (StepSeconds, -6))
            .Turn(o.NearArm, (0, -2), (half, -7), (StepSeconds, -2))
            .Turn(o.Head, (0, -3), (half, 3), (StepSeconds, -3))
            .Turn(o.Strip, (0, 6), (half, -14), (StepSeconds, 6))
            .Tint(o.Eyes, (0, lit))
            .At(0.1f, () => Say(CasterSounds.Shuffle[0]))
            .At(half + 0.1f, () => Say(CasterSounds.Shuffle[1]));

        // Arms drawn back and up while fire kindles in both hands and its stare blazes; then both thrust at the hero.
        var cast = new Clip(CastSeconds)
            .Turn(o.NearArm, (0, 0), (0.6f, -70), (Thrust, 12, Ease.In), (1, 4), (CastSeconds, 0))
            .Turn(o.FarArm, (0, 0), (0.6f, -60), (Thrust, 16, Ease.In), (1, 8), (CastSeconds, 0))
            .Turn(o.Body, (0, 0), (0.6f, -8), (Thrust, 6, Ease.In), (CastSeconds, 0))
            .Turn(o.Head, (0, 0), (0.6f, -12), (Thrust, 8, Ease.In), (CastSeconds, 0))
            .Turn(o.Strip, (0, 0), (0.6f, 14), (Thrust, -20), (CastSeconds, 0))
            .Move(o.Body, (0, Vector2.Zero), (0.6f, new Vector2(0.12f, 0)), (Thrust, new Vector2(-0.2f, 0), Ease.In), (CastSeconds, Vector2.Zero))
            .Tint(o.NearFire, (0, Fire.Faded(0)), (0.6f, Fire.Faded(0.9f), Ease.In), (Thrust, Fire.Faded(0.95f)), (Thrust + 0.15f, Fire.Faded(0)))
            .Tint(o.FarFire, (0, Fire.Faded(0)), (0.6f, Fire.Faded(0.8f), Ease.In), (Thrust, Fire.Faded(0.9f)), (Thrust + 0.15f, Fire.Faded(0)))
            .Scale(o.NearFire.Owner, (0, new Vector2(0.4f)), (0.6f, new Vector2(1.1f)), (Thrust, new Vector2(1.4f)), (Thrust + 0.15f, new Vector2(0.4f)))
            .Scale(o.FarFire.Owner, (0, new Vector2(0.4f)), (0.6f, new Vector2(0.9f)), (Thrust, new Vector2(1.2f)), (Thrust + 0.15f, new Vector2(0.4f)))
            .Tint(o.Eyes, (0, lit), (0.6f, Stare), (CastSeconds, dim))
            .At(0.02f, () => Say(CasterSounds.MummyGroan))
            .At(Thrust, behaviour.InstanciaPoder);

        // The jolt peaks at 0.06 and eases off over the rest. It pushes toward positive x, away
        // from the side the arms reach to, and the tint ends on white so that no red lingers.
        var hurt = new Clip(HurtSeconds)
            .Move(o.Body, (0, Vector2.Zero), (0.06f, new Vector2(0.25f, 0.05f), Ease.Out), (HurtSeconds, Vector2.Zero))
            .Turn(o.Body, (0, 0), (0.06f, 8), (HurtSeconds, 0))
            .Turn(o.Head, (0, 0), (0.06f, 14), (HurtSeconds, 0))
            .Turn(o.Strip, (0, 0), (0.06f, -25), (HurtSeconds, 0))
            .Tint(o.Figure, (0, Flash), (HurtSeconds, Colour.White));

        // Its stare goes out and it folds where it stands, the head dropping last onto the heap of wrappings.
        var die = new Clip(DeathSeconds)
            .Turn(o.Body, (0, 0), (0.25f, 10), (0.7f, 80, Ease.In), (0.85f, 74), (DeathSeconds, 78))
            .Move(o.Body, (0, Vector2.Zero), (0.7f, new Vector2(0.6f, -0.9f), Ease.In), (DeathSeconds, new Vector2(0.6f, -0.95f)))
            .Turn(o.Head, (0, 0), (0.3f, 20), (0.8f, -30, Ease.In), (DeathSeconds, -24))
            .Turn(o.NearArm, (0, 0), (0.4f, -40), (0.8f, 50), (DeathSeconds, 44))
            .Turn(o.FarArm, (0, 0), (0.4f, -30), (0.8f, 40), (DeathSeconds, 36))
            .Turn(o.NearLeg, (0, 0), (0.7f, -50), (DeathSeconds, -46))
            .Turn(o.FarLeg, (0, 0), (0.7f, -40), (DeathSeconds, -36))
            .Tint(o.Eyes, (0, Colour.White), (0.5f, Stare.Faded(0)))
            .Tint(o.Figure, (0, Flash), (0.3f, Colour.White));

        var layer = animator.AddLayer();
        var standing = layer.State("Idle", idle);
        var walking = layer.State("Walk", walk);
        var casting = layer.State("Cast", cast);
        var hurting = layer.State("Hurt", hurt);
        var dead = layer.State("Die", die);
        // Walking comes only by way of Idle, so after a cast or a blow the figure passes through
        // Idle first and walks on if Persegue is still set.
        standing.To(walking, fade: 0.2f, When.On("Persegue"));
        walking.To(standing, fade: 0.25f, When.Off("Persegue"));
        // Cast and Hurt play once and return by themselves. Die is given no such way back, so the
        // heap does not stand up again when its clip ends.
        casting.To(standing, fade: 0.2f, When.Finished);
        hurting.To(standing, fade: 0.1f, When.Finished);

        layer.FromAny(dead, fade: 0.05f, When.Triggered("Morre"));
        // A blow can cut into a cast. The fire leaves only when the cast clip reaches Thrust, 0.78
        // seconds in, so the moment of the blow matters.
        layer.FromAny(hurting, fade: 0.04f, When.Triggered("Dano"));
        layer.FromAny(casting, fade: 0.1f, When.Triggered("SoltaPoder"));
    }

    private static void Say(Sound sound)
    {
        // With no audio manager present the sound is dropped and the clip plays on.
        if (AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirIngAudio(sound);
    }
}
