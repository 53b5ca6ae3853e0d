namespace Zelvor.Content;

/// <summary>The staff-hitter of the forest: a toadstool imp that marches up, giggles, heaves its staff overhead and brings it down.</summary>
public static class StaffHitter
{
    public const string Art = "creatures/staff-hitter";

    /// <summary>Where it stands in its picture, on the ground between its feet.</summary>
    private static readonly Vector2 Feet = new(76, 126);

    /// <summary>The hand that holds the staff, in its picture.</summary>
    private static readonly Vector2 Hand = new(41, 94);

    /// <summary>How far in front of its feet the knob of the staff comes down.</summary>
    private const float StrikeReach = 2.6f;

    private const float BreathSeconds = 2.4f, StepSeconds = 0.45f, BlowSeconds = 1.05f, HurtSeconds = 0.35f, DeathSeconds = 1;

    /// <summary>The staff is overhead, held there for the player to see coming.</summary>
    private const float Raised = 0.42f;

    /// <summary>The knob hits the ground, when the blow lands.</summary>
    private const float Landed = 0.56f;

    private const float Grip = 0.9f;

    private static readonly Colour Flash = new(1, 0.45f, 0.45f);

    public static Template Template { get; } = new("staff-hitter", Build);

    private static void Build(SceneObject foe)
    {
        // Its feet grip as the hero's do, or it would slide down the slopes it marches up and down.
        Creature.Body(foe, new Vector2(1.4f, 2.4f), new Vector2(0.05f, 1.2f), mass: 1.5f, flies: false).Surface = new Surface("foe", Grip);
        var animator = foe.Add(new Animator());
        var behaviour = foe.Add(new IA_Ig3_bate
        {
            velocidade = 1.7f,
            tempoDescanca = 1.8f,
            tempoAnda = 2.2f,
            raioVe = 8,
            raioMorde = 2.4f,
            tempoMorde = 1.8f,
            somBate = CreatureSounds.StaffCrack[0],
            somRi = CreatureSounds.Giggle[0],
        });
        Creature.Status(foe, new Creature.Vitals(3, 10, CreatureSounds.HitterHurt, CreatureSounds.HitterDeath, DeathSeconds, new Vector2(0.05f, 2.95f)) { Dazed = CreatureSounds.Dazed });

        Animate(animator, behaviour, Figure(foe));
    }

    private sealed record Parts(
        Figure Figure,
        SceneObject Body,
        SceneObject Head,
        SceneObject Cap,
        SpriteRenderer EyesShut,
        SceneObject FarArm,
        SceneObject NearArm,
        SceneObject Staff,
        SceneObject Knob,
        SceneObject FarLeg,
        SceneObject NearLeg);

    private static Parts Figure(SceneObject foe)
    {
        var rig = new Rig(foe, Art, Feet);
        rig.Piece("shadow", Feet, order: 0);
        var body = rig.Piece("body", new Vector2(78, 112), order: 3);
        var farArm = rig.Piece("arm-far", new Vector2(92, 94), order: 1, body);
        var farLeg = rig.Piece("leg-far", new Vector2(82, 110), order: 2);
        var head = rig.Piece("head", new Vector2(77, 88), order: 4, body);
        var cap = rig.Piece("cap", new Vector2(77, 66), order: 5, head);
        var eyes = rig.Piece("eyes-shut", new Vector2(68, 74), order: 6, head).Get<SpriteRenderer>();
        var nearLeg = rig.Piece("leg-near", new Vector2(68, 110), order: 7);
        var nearArm = rig.Piece("arm-near", new Vector2(66, 96), order: 9, body);
        var staff = rig.Piece("staff", Hand, order: 8, nearArm);
        var landing = foe.AddChild("knob lands", -StrikeReach, 0.1f);
        return new Parts(rig.Figure, body, head, cap, eyes, farArm, nearArm, staff, landing, farLeg, nearLeg);
    }

    private static void Animate(Animator animator, IA_Ig3_bate behaviour, Parts p)
    {
        var shut = p.EyesShut.Sprite;
        p.EyesShut.Sprite = null;

        // It breathes, its cap nodding a beat behind, and leans on its staff.
        const float B = BreathSeconds;
        var breathe = new Clip(B, loop: true)
            .Scale(p.Body, (0, Vector2.One), (B / 2, new Vector2(1.04f, 0.97f)), (B, Vector2.One))
            .Turn(p.Head, (0, 0), (B / 2, 2), (B, 0))
            .Turn(p.Cap, (0, 0), (B * 0.6f, -3), (B, 0))
            .Turn(p.FarArm, (0, 0), (B / 2, 8), (B, 0))
            .Turn(p.Staff, (0, 0), (B / 2, -3), (B, 0))
            .Show(p.EyesShut, (0, null), (B * 0.7f, shut), (B * 0.74f, null));

        // A proud waddle: the body rocks from foot to foot, and the cap bounces on each step.
        var half = StepSeconds / 2;
        var walk = new Clip(StepSeconds, loop: true)
            .Move(p.Body, (0, Vector2.Zero), (half / 2, new Vector2(0, 0.09f)), (half, Vector2.Zero), (half * 1.5f, new Vector2(0, 0.09f)), (StepSeconds, Vector2.Zero))
            .Turn(p.Body, (0, 5), (half, -5), (StepSeconds, 5))
            .Turn(p.FarLeg, (0, 24), (half, -24), (StepSeconds, 24))
            .Turn(p.NearLeg, (0, -24), (half, 24), (StepSeconds, -24))
            .Turn(p.Cap, (0, -3), (half / 2, 3), (half, -3), (half * 1.5f, 3), (StepSeconds, -3))
            .Turn(p.FarArm, (0, -18), (half, 18), (StepSeconds, -18))
            .Turn(p.NearArm, (0, 4), (half, -4), (StepSeconds, 4))
            .At(0, () => Say(CreatureSounds.PadStep[0]))
            .At(half, () => Say(CreatureSounds.PadStep[2]));

        // It giggles with its eyes screwed shut while it heaves the staff back over its head, holds it there, then chops it
        // down in front so the knob cracks on the ground.
        var blow = new Clip(BlowSeconds)
            .Turn(p.NearArm, (0, 0), (Raised, -118, Ease.Out), (0.48f, -122), (Landed, 38, Ease.In), (0.8f, 34), (BlowSeconds, 0))
            .Turn(p.Staff, (0, 0), (Raised, 68, Ease.Out), (0.48f, 70), (Landed, 54, Ease.In), (0.8f, 52), (BlowSeconds, 0))
            .Turn(p.Body, (0, 0), (Raised, -9), (0.48f, -10), (Landed, 9, Ease.In), (0.8f, 7), (BlowSeconds, 0))
            .Move(p.Body, (0, Vector2.Zero), (Raised, new Vector2(0.12f, 0.05f)), (Landed, new Vector2(-0.22f, -0.04f), Ease.In), (BlowSeconds, Vector2.Zero))
            .Turn(p.Head, (0, 0), (0.08f, 6), (0.16f, -2), (0.24f, 6), (0.32f, -2), (Raised, 4), (Landed, -6), (BlowSeconds, 0))
            .Turn(p.Cap, (0, 0), (0.12f, -6), (0.24f, 4), (0.36f, -6), (Landed, 8, Ease.In), (0.7f, -4), (BlowSeconds, 0))
            .Turn(p.FarArm, (0, 0), (Raised, 30), (Landed, -25), (BlowSeconds, 0))
            .Show(p.EyesShut, (0, shut), (Raised, null))
            .At(0, () =>
            {
                // The next giggle and this crack, each one of its kind.
                behaviour.somRi = Pick(behaviour, CreatureSounds.Giggle);
                behaviour.somBate = Pick(behaviour, CreatureSounds.StaffCrack);
            })
            .At(Landed, behaviour.SomBate)
            .At(Landed, behaviour.Cajadada)
            .At(Landed, () => Puff(p.Knob));

        var hurt = new Clip(HurtSeconds)
            .Move(p.Body, (0, Vector2.Zero), (0.06f, new Vector2(0.25f, 0.08f), Ease.Out), (HurtSeconds, Vector2.Zero))
            .Turn(p.Body, (0, 0), (0.06f, -10), (HurtSeconds, 0))
            .Turn(p.Cap, (0, 0), (0.08f, 12), (HurtSeconds, 0))
            .Tint(p.Figure, (0, Flash), (HurtSeconds, Colour.White))
            .Show(p.EyesShut, (0, shut), (0.22f, null));

        // It topples onto its back, its cap flying off and its staff falling from its hand.
        var die = new Clip(DeathSeconds)
            .Turn(p.Body, (0, 0), (0.15f, 10), (0.5f, -88, Ease.In), (0.6f, -82), (DeathSeconds, -86))
            .Move(p.Body, (0, Vector2.Zero), (0.5f, new Vector2(0.5f, -0.2f), Ease.In), (DeathSeconds, new Vector2(0.5f, -0.25f)))
            .Move(p.Cap, (0, Vector2.Zero), (0.3f, new Vector2(-0.1f, 0.7f), Ease.Out), (0.6f, new Vector2(0.3f, 0.2f), Ease.In), (DeathSeconds, new Vector2(0.3f, 0.15f)))
            .Turn(p.Cap, (0, 0), (0.3f, 40), (0.6f, 100), (DeathSeconds, 96))
            .Turn(p.NearArm, (0, 0), (0.3f, 40), (DeathSeconds, 60))
            .Turn(p.Staff, (0, 0), (0.5f, -40), (DeathSeconds, -45))
            .Turn(p.FarLeg, (0, 0), (0.5f, 30), (0.7f, 10), (DeathSeconds, 20))
            .Turn(p.NearLeg, (0, 0), (0.5f, 20), (0.7f, 40), (DeathSeconds, 30))
            .Tint(p.Figure, (0, Flash), (0.3f, Colour.White))
            .Show(p.EyesShut, (0, shut));

        var dazed = new Clip(0.8f, loop: true)
            .Turn(p.Head, (0, -7), (0.4f, 7), (0.8f, -7))
            .Turn(p.Cap, (0, 6), (0.4f, -6), (0.8f, 6))
            .Turn(p.Body, (0, -3), (0.4f, 3), (0.8f, -3))
            .Turn(p.NearArm, (0, 20), (0.8f, 20))
            .Turn(p.Staff, (0, -20), (0.8f, -20))
            .Show(p.EyesShut, (0, shut));

        Creature.WalkerStates(animator, breathe, walk, ("Bate", blow), hurt, dazed, die);
    }

    /// <summary>Dust thrown up where the staff strikes the ground.</summary>
    private static void Puff(SceneObject knob) => knob.Stage.Effects.Play("DustPuff", knob.Position);

    private static Sound Pick(Component chooser, Sound[] variants) => variants[chooser.Owner.Stage.Random.Range(0, variants.Length)];

    private static void Say(Sound sound)
    {
        if (AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirIngAudio(sound);
    }
}
