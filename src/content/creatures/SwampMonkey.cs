namespace Zelvor.Content;

/// <summary>The monkey of the swamp: russet, long in the arm and tail, a turtle shell worn for a cap. Its face is its weak spot; the shell is armour.</summary>
public static class SwampMonkey
{
    public const string Art = "creatures/monkey";

    /// <summary>Where it stands in its picture, on the ground between its feet, and the foot of the vine it hangs from.</summary>
    private static readonly Vector2 Feet = new(72, 186), VineFoot = new(170, 198);

    /// <summary>It is drawn large, and shown at this share of its picture, a head shorter than the hero.</summary>
    private const float Size = 0.8f;

    private const float IdleSeconds = 2.4f, StepSeconds = 0.5f, WindUpSeconds = 1.2f, CrouchSeconds = 0.67f, RollSeconds = 0.4f,
        SlamSeconds = 0.8f, ReelSeconds = 0.9f, RiseSeconds = 0.8f, HangSeconds = 2.2f, DropSeconds = 0.35f, HurtSeconds = 0.35f,
        DeathSeconds = 1.2f;

    /// <summary>How far its body rises to hang head down beneath its tail, in the picture's units.</summary>
    private static readonly Vector2 HangLift = new(0, 2.2f);

    private static readonly Colour Flash = new(1, 0.45f, 0.45f);
    private static readonly Surface Grip = new("foe", 0.9f);

    private static readonly ParticleStyle Mud = new(new Sprite("effects/action", "dust"))
    {
        Burst = 10,
        Area = new Vector2(1.6f, 0.2f),
        Life = (0.5f, 0.8f),
        Direction = (10, 170),
        Speed = (2, 4.5f),
        Drag = 3.5f,
        Gravity = new Vector2(0, 0.8f),
        Angle = (0, 360),
        Spin = (-60, 60),
        Size = (0.9f, 1.5f),
        SizeOverLife = new Curve([(0, 0.5f), (0.5f, 1.2f), (1, 1.5f)]),
        OpacityOverLife = new Curve([(0, 0.9f), (0.6f, 0.6f), (1, 0)]),
        Colours = [Colour.Hex(0xa49a78), Colour.Hex(0x8c8262), Colour.Hex(0xb8ae8a)],
    };

    public static Template Template { get; } = new("monkey", foe => Build(foe, hangs: false));

    /// <summary>A monkey that hangs by its tail where it is put until it is let go.</summary>
    public static Template Hanging { get; } = new("monkey", foe => Build(foe, hangs: true));

    /// <summary>The splash of mud where it lands, which it keeps and throws up again at each landing.</summary>
    public static Template Dust { get; } = new("monkey dust", puff =>
        puff.AddChild("mud").Add(new ParticleEmitter(Mud) { AutoPlay = false, Order = SpellLooks.InFront }));

    /// <summary>The vine a hanging monkey holds, rising from where its tail grips it, so many units long.</summary>
    public static Template Vine(float length) => new("vine", vine =>
    {
        var liana = vine.AddChild("liana");
        liana.LocalScale = new Vector3(1, length * Sprite.PixelsPerUnit / 200, 1);
        liana.Add(new SpriteRenderer(new Sprite(Art, "vine") { Pivot = VineFoot }) { Order = -1 });
        vine.Playing(new Clip(3.2f, loop: true).Turn(liana, (0, -1.5f), (1.6f, 1.5f), (3.2f, -1.5f)));
    });

    private static void Build(SceneObject foe, bool hangs)
    {
        // The pictures and the points it looks from, which turn with it, come first, as its rules expect.
        var sprites = foe.AddChild("sprites");
        // Its feet grip, so that it stands on a slope rather than slides down it.
        Creature.Body(foe, new Vector2(1.3f, 2.9f), new Vector2(0, 1.45f), mass: 2, flies: false).Surface = Grip;
        foe.Add(new ChildCollisionEnemy { parent = foe });
        var look = Figure(sprites);
        Creature.Zone(foe, "face", Status_Inimigo.TipoAtaque.Critico, new CircleCollider { Radius = 0.5f }, look.Head)
            .LocalPosition = new Vector3(-0.4f, 0.45f, 0);
        Creature.Zone(foe, "shell", Status_Inimigo.TipoAtaque.Miss, new BoxCollider { Size = new Vector2(1.4f, 0.55f) }, look.Cap)
            .LocalPosition = new Vector3(0, 0.3f, 0);

        var animator = foe.Add(new Animator());
        foe.Add(new IA_Ig11_Macaco
        {
            pontoVeChao = sprites.AddChild("pontoVeChao", -0.5f, 0.6f),
            pontoTaNoCaho = sprites.AddChild("pontoTaNoCaho", 0, 0.3f),
            pontoVeObstaculo = sprites.AddChild("pontoVeObstaculo", -0.8f, 0.6f),
            pontoAtaque = sprites.AddChild("pontoAtaque", -0.1f, 0.4f),
            boxJump = new Vector2(2.2f, 1.4f),
            fumacaModelo = Dust,
            somImpacto = SwampFoeSounds.Impact[0],
            iniciaPendurado = hangs,
            velocity = 2.6f,
            tempoParado = 1.6f,
            L = 14,
            L_range = 1,
            L_min = 2,
            L_max = 6,
            distPulo = 4,
            raioVeAtaque = 11,
            veHori = 16,
            veVert = 6,
            attackRate = 1.5f,
            alturaPuloAttack = 7,
            timeAttack = 0.8f,
            timeTonto = 2.4f,
            timeLevanta = 0.8f,
        });
        Creature.Status(foe, new Creature.Vitals(4, 10, SwampFoeSounds.MonkeyHurt, SwampFoeSounds.MonkeyDeath, DeathSeconds, new Vector2(0.15f, 3.8f)));

        Animate(animator, look);
    }

    private sealed record Look(Figure Figure, SpriteRenderer Shadow, SceneObject Body, SceneObject Head, SceneObject Cap, SceneObject Tail, SceneObject FarArm,
        SceneObject NearArm, SceneObject FarLeg, SceneObject NearLeg, SpriteRenderer Stars);

    private static Look Figure(SceneObject sprites)
    {
        var figure = sprites.AddChild("figure");
        figure.LocalScale = new Vector3(Size, Size, 1);
        var rig = new Rig(figure, Art, Feet);
        var shadow = rig.Piece("shadow", Feet, order: 0).Get<SpriteRenderer>();
        var body = rig.Piece("body", new Vector2(80, 138), order: 4);
        var tail = rig.Piece("tail", new Vector2(100, 134), order: 1, body);
        var farLeg = rig.Piece("leg-far", new Vector2(86, 128), order: 2, body);
        var farArm = rig.Piece("arm-far", new Vector2(70, 88), order: 3, body);
        var nearLeg = rig.Piece("leg-near", new Vector2(70, 128), order: 5, body);
        var head = rig.Piece("head", new Vector2(62, 80), order: 6, body);
        var cap = rig.Piece("cap", new Vector2(50, 42), order: 7, head);
        var nearArm = rig.Piece("arm-near", new Vector2(76, 90), order: 8, body);
        var stars = rig.Piece("stars", new Vector2(56, 16), order: 9, head).Get<SpriteRenderer>();
        return new Look(rig.Figure, shadow, body, head, cap, tail, farArm, nearArm, farLeg, nearLeg, stars);
    }

    private static void Animate(Animator animator, Look o)
    {
        var starry = o.Stars.Sprite;
        o.Stars.Sprite = null;

        // It sways on its knuckles, looks about, and flicks its tail.
        const float I = IdleSeconds;
        var idle = new Clip(I, loop: true)
            .Turn(o.Body, (0, -2), (I / 2, 2), (I, -2))
            .Turn(o.Head, (0, 4), (I * 0.3f, -6), (I * 0.6f, 8), (I, 4))
            .Turn(o.Tail, (0, 0), (I / 4, -12), (I / 2, 4), (I * 0.75f, -8), (I, 0))
            .Turn(o.NearArm, (0, 2), (I / 2, -3), (I, 2))
            .Turn(o.FarArm, (0, -2), (I / 2, 3), (I, -2))
            .Show(o.Stars, (0, null));

        // A quick knuckle-walk, arms and legs in turn, the tail bobbing behind.
        var half = StepSeconds / 2;
        var walk = new Clip(StepSeconds, loop: true)
            .Move(o.Body, (0, Vector2.Zero), (half / 2, new Vector2(0, 0.12f)), (half, Vector2.Zero), (half * 1.5f, new Vector2(0, 0.12f)), (StepSeconds, Vector2.Zero))
            .Turn(o.Body, (0, 6), (half, 10), (StepSeconds, 6))
            .Turn(o.NearArm, (0, -20), (half, 18), (StepSeconds, -20))
            .Turn(o.FarArm, (0, 18), (half, -20), (StepSeconds, 18))
            .Turn(o.NearLeg, (0, 16), (half, -16), (StepSeconds, 16))
            .Turn(o.FarLeg, (0, -16), (half, 16), (StepSeconds, -16))
            .Turn(o.Tail, (0, -6), (half, 8), (StepSeconds, -6))
            .Turn(o.Head, (0, -8), (half, -4), (StepSeconds, -8))
            .Show(o.Stars, (0, null))
            .At(0.02f, () => Say(SwampFoeSounds.Scamper[0]))
            .At(half + 0.02f, () => Say(SwampFoeSounds.Scamper[1]));

        // The warning: it rears up on its legs, throws its arms over its head, screeches and bounces.
        var windUp = new Clip(WindUpSeconds)
            .Move(o.Body, (0, Vector2.Zero), (0.25f, new Vector2(0, 0.35f), Ease.Out), (0.45f, new Vector2(0, 0.15f)), (0.65f, new Vector2(0, 0.4f)),
                (0.85f, new Vector2(0, 0.15f)), (1.05f, new Vector2(0, 0.4f)), (WindUpSeconds, new Vector2(0, 0.3f)))
            .Turn(o.Body, (0, 0), (0.25f, -10), (WindUpSeconds, -8))
            .Turn(o.NearArm, (0, 0), (0.25f, -140, Ease.Out), (0.45f, -125), (0.65f, -145), (0.85f, -125), (1.05f, -145), (WindUpSeconds, -135))
            .Turn(o.FarArm, (0, 0), (0.25f, -125, Ease.Out), (0.45f, -145), (0.65f, -125), (0.85f, -145), (1.05f, -125), (WindUpSeconds, -135))
            .Turn(o.Head, (0, 0), (0.25f, -18), (0.65f, -10), (1.05f, -18), (WindUpSeconds, -14))
            .Turn(o.Tail, (0, 0), (0.3f, -25), (0.7f, -10), (1.1f, -25))
            .Show(o.Stars, (0, null))
            .At(0.02f, () => Say(SwampFoeSounds.MonkeyScreech));

        // Down on its haunches with its arms swung back, then up and away with its arms reaching for the hero.
        var crouch = new Clip(CrouchSeconds)
            .Move(o.Body, (0, new Vector2(0, 0.3f)), (0.3f, new Vector2(0, -0.35f), Ease.Out), (CrouchSeconds, new Vector2(0, -0.4f)))
            .Turn(o.Body, (0, -8), (0.3f, 16), (CrouchSeconds, 18))
            .Turn(o.NearArm, (0, -160), (0.3f, 50, Ease.Out), (CrouchSeconds, 60))
            .Turn(o.FarArm, (0, -160), (0.3f, 45, Ease.Out), (CrouchSeconds, 55))
            .Turn(o.NearLeg, (0, 0), (0.3f, -25), (CrouchSeconds, -28))
            .Turn(o.FarLeg, (0, 0), (0.3f, -20), (CrouchSeconds, -24))
            .Turn(o.Head, (0, -14), (0.3f, 6), (CrouchSeconds, 4))
            .Turn(o.Tail, (0, -20), (CrouchSeconds, 20))
            .At(CrouchSeconds - 0.08f, () => Say(SwampFoeSounds.Leap[0]));
        var leap = new Clip(0.3f)
            .Move(o.Body, (0, new Vector2(0, -0.4f)), (0.15f, new Vector2(0, 0.1f)))
            .Turn(o.Body, (0, 18), (0.15f, -14))
            .Turn(o.NearArm, (0, 60), (0.15f, -140, Ease.Out))
            .Turn(o.FarArm, (0, 55), (0.15f, -130, Ease.Out))
            .Turn(o.NearLeg, (0, -28), (0.15f, 30))
            .Turn(o.FarLeg, (0, -24), (0.15f, 36))
            .Turn(o.Tail, (0, 20), (0.3f, 35));

        // Curled into a ball and spinning forwards from the top of the arc.
        var roll = new Clip(RollSeconds, loop: true)
            .Move(o.Body, (0, new Vector2(0, 1.4f)))
            .Turn(o.Body, (0, 0, Ease.Linear), (RollSeconds, 360, Ease.Linear))
            .Turn(o.NearArm, (0, -110))
            .Turn(o.FarArm, (0, -100))
            .Turn(o.NearLeg, (0, -70))
            .Turn(o.FarLeg, (0, -60))
            .Turn(o.Head, (0, 20))
            .Turn(o.Tail, (0, -60));

        // Both fists and its whole weight slammed into the mud.
        var slam = new Clip(SlamSeconds)
            .Move(o.Body, (0, new Vector2(0, 0.2f)), (0.08f, new Vector2(0, -0.45f), Ease.In), (0.3f, new Vector2(0, -0.35f)), (SlamSeconds, new Vector2(0, -0.38f)))
            .Turn(o.Body, (0, 0), (0.08f, 24), (SlamSeconds, 20))
            .Turn(o.NearArm, (0, -150), (0.08f, -40, Ease.In), (SlamSeconds, -36))
            .Turn(o.FarArm, (0, -140), (0.08f, -30, Ease.In), (SlamSeconds, -28))
            .Turn(o.NearLeg, (0, 0), (0.08f, -30), (SlamSeconds, -28))
            .Turn(o.FarLeg, (0, 0), (0.08f, -26), (SlamSeconds, -24))
            .Turn(o.Head, (0, 0), (0.08f, 14), (SlamSeconds, 10))
            .Turn(o.Tail, (0, 30), (0.1f, -20), (SlamSeconds, -10));

        // A light landing from a hop: a dip on its knuckles and up again.
        var land = new Clip(0.5f)
            .Move(o.Body, (0, new Vector2(0, -0.3f)), (0.25f, new Vector2(0, -0.1f)), (0.5f, Vector2.Zero))
            .Turn(o.Body, (0, 14), (0.5f, 0))
            .Turn(o.NearArm, (0, -30), (0.5f, 0))
            .Turn(o.FarArm, (0, -24), (0.5f, 0))
            .At(0, () => Say(SwampFoeSounds.Scamper[2]));

        // Sat in the mud, its head wobbling under a ring of stars: the moment to shoot it.
        var reel = new Clip(ReelSeconds, loop: true)
            .Move(o.Body, (0, new Vector2(0, -0.5f)))
            .Turn(o.Body, (0, -5), (ReelSeconds / 2, 7), (ReelSeconds, -5))
            .Turn(o.Head, (0, -14), (ReelSeconds / 2, 14), (ReelSeconds, -14))
            .Turn(o.NearArm, (0, 20), (ReelSeconds / 2, 30), (ReelSeconds, 20))
            .Turn(o.FarArm, (0, 25), (ReelSeconds / 2, 15), (ReelSeconds, 25))
            .Turn(o.NearLeg, (0, -60))
            .Turn(o.FarLeg, (0, -55))
            .Turn(o.Tail, (0, 20), (ReelSeconds / 2, 30), (ReelSeconds, 20))
            .Show(o.Stars, (0, starry))
            .Turn(o.Stars.Owner, (0, 0, Ease.Linear), (ReelSeconds, -360, Ease.Linear))
            .At(0.02f, () => Say(SwampFoeSounds.MonkeyDizzy));

        // It shakes its head clear and climbs back onto its knuckles.
        var rise = new Clip(RiseSeconds)
            .Move(o.Body, (0, new Vector2(0, -0.5f)), (RiseSeconds, Vector2.Zero, Ease.Out))
            .Turn(o.Body, (0, 5), (RiseSeconds, 0))
            .Turn(o.Head, (0, 0), (0.15f, -15), (0.3f, 15), (0.45f, -10), (RiseSeconds, 0))
            .Turn(o.NearLeg, (0, -60), (RiseSeconds, 0))
            .Turn(o.FarLeg, (0, -55), (RiseSeconds, 0))
            .Turn(o.NearArm, (0, 20), (RiseSeconds, 0))
            .Turn(o.FarArm, (0, 25), (RiseSeconds, 0));

        // Head down beneath its tail, arms dangling toward the path and swinging.
        const float H = HangSeconds;
        var hang = new Clip(H, loop: true)
            .Move(o.Body, (0, HangLift))
            .Turn(o.Body, (0, 178), (H / 2, 182), (H, 178))
            .Turn(o.Tail, (0, 180), (H / 2, 176), (H, 180))
            .Turn(o.NearArm, (0, 176), (H / 2, 190), (H, 176))
            .Turn(o.FarArm, (0, 188), (H / 2, 172), (H, 188))
            .Turn(o.NearLeg, (0, 150))
            .Turn(o.FarLeg, (0, 160))
            .Turn(o.Head, (0, 15), (H * 0.3f, 5), (H * 0.6f, 20), (H, 15))
            .Tint(o.Shadow, (0, Colour.White.Faded(0)))
            .Show(o.Stars, (0, null));

        // Let go: it flips upright as it falls, arms and legs flung out.
        var drop = new Clip(DropSeconds)
            .Move(o.Body, (0, HangLift), (DropSeconds, new Vector2(0, 0.3f), Ease.Out))
            .Turn(o.Body, (0, 180), (DropSeconds, 0, Ease.Out))
            .Turn(o.Tail, (0, 180), (DropSeconds, 30))
            .Turn(o.NearArm, (0, 176), (DropSeconds, -150))
            .Turn(o.FarArm, (0, 188), (DropSeconds, -135))
            .Turn(o.NearLeg, (0, 150), (DropSeconds, 20))
            .Turn(o.FarLeg, (0, 160), (DropSeconds, 30))
            .Turn(o.Head, (0, 15), (DropSeconds, -10))
            .Tint(o.Shadow, (0, Colour.White.Faded(0)));

        var hurt = new Clip(HurtSeconds)
            .Tint(o.Figure, (0, Flash), (HurtSeconds, Colour.White))
            .Scale(o.Body, (0, new Vector2(1.06f, 0.92f)), (0.08f, new Vector2(0.95f, 1.05f)), (HurtSeconds, Vector2.One));

        // It topples backwards, its shell cap knocked off, and lies with its limbs flopped out.
        var die = new Clip(DeathSeconds)
            .Turn(o.Body, (0, 0), (0.2f, 10), (0.7f, -88, Ease.In), (0.85f, -80), (DeathSeconds, -84))
            .Move(o.Body, (0, Vector2.Zero), (0.7f, new Vector2(-0.9f, -0.5f), Ease.In), (DeathSeconds, new Vector2(-0.9f, -0.55f)))
            .Move(o.Cap, (0, Vector2.Zero), (0.3f, new Vector2(-0.6f, 1.2f), Ease.Out), (0.7f, new Vector2(-1.4f, 0.2f), Ease.In), (DeathSeconds, new Vector2(-1.4f, 0.25f)))
            .Turn(o.Cap, (0, 0), (0.7f, 200), (DeathSeconds, 190))
            .Turn(o.NearArm, (0, 0), (0.4f, -60), (0.8f, 40), (DeathSeconds, 30))
            .Turn(o.FarArm, (0, 0), (0.4f, -40), (0.8f, 60), (DeathSeconds, 50))
            .Turn(o.NearLeg, (0, 0), (0.7f, 40), (DeathSeconds, 30))
            .Turn(o.FarLeg, (0, 0), (0.7f, 30), (DeathSeconds, 24))
            .Turn(o.Head, (0, 0), (0.3f, 20), (0.8f, -20), (DeathSeconds, -14))
            .Turn(o.Tail, (0, 0), (0.7f, 40), (DeathSeconds, 30))
            .Tint(o.Figure, (0, Flash), (0.3f, Colour.White))
            .Show(o.Stars, (0, null));

        Postures.Posture[] ranked =
        [
            new("AttackCai", "Slam", slam, 0.03f),
            new("Mortal", "Somersault", roll, 0.06f),
            new("Pulando", "Jump", leap, 0.05f),
            new("PreparaPulo", "Crouch", crouch, 0.1f),
            new("Caindo", "Land", land, 0.04f),
            new("Levanta", "GetUp", rise, 0.15f),
            new("Tonto", "Dizzy", reel, 0.15f),
            new("PreparaAtaque", "WindUp", windUp, 0.1f),
            new("Andando", "Walk", walk),
        ];
        var (body, rest, shown) = Postures.Layer(animator, idle, die, ranked);

        // Hanging is entered by its flag at start and left, falling, when it is let go; the rules clear the leave flag then.
        var hanging = body.State("Hang", hang);
        var dropping = body.State("Drop", drop);
        rest.To(hanging, fade: 0, When.Triggered("Pendurado"));
        hanging.To(dropping, fade: 0.05f, When.Triggered("Pendurado"), When.Off("ParaAtaque"));
        Postures.Leave(dropping, null, -1, shown, ranked);
        animator.Declare("ParaAtaque", 1);
        animator.Declare("Parado");

        Postures.Hurt(animator, hurt);
    }

    private static void Say(Sound sound)
    {
        if (AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirIngAudio(sound);
    }
}
