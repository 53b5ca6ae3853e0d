/*
 * Builds a boss as a tree of scene objects: a body with colliders, a behaviour, a health status, a
 * jointed picture and the clips that move it. Build runs the whole assembly and Figure returns the
 * pieces in a Look, which Zones uses to hang hit areas on them and Animate uses to key their
 * motion. Behaviour, hit areas and picture share one animator, whose named flags and triggers
 * choose the state being played. The picture must exist before anything is attached to it, and
 * flag names and timings used in several places must stay equal.
 */
namespace Zelvor.Content;

/// <summary>The elder scorpion of the catacombs: a crowned giant in cracked bronze plates that spits poison from its tail, leaps onto the hero, lands dizzy and lashes its tail at whoever comes near. Its soft glowing face is its weak point, and its belly, bared while it reels.</summary>
public static class ElderScorpion
{
    /// <summary>
    /// The rig, the streak of the sweep and the stars all look up their sprites under this one
    /// name.
    /// </summary>
    public const string Art = "creatures/elderscorpion";

    /// <summary>Where it stands in its picture, on the ground under the middle of its legs.</summary>
    private static readonly Vector2 Feet = new(230, 300);

    /// <summary>
    /// Lengths of the clips, not of the rules behind them. Idle and Dizzy loop, so theirs is the
    /// time of one pass: a daze of 3.2 seconds would show the 1.2 second clip a little over two and
    /// a half times. DeathSeconds also goes to the status in Build, which keeps both on the same
    /// length.
    /// </summary>
    private const float IdleSeconds = 2.4f, ShotSeconds = 0.5f, JumpSeconds = 1.2f, DizzySeconds = 1.2f, TailSeconds = 1.1f,
        HurtSeconds = 0.3f, EntranceSeconds = 1.8f, DeathSeconds = 4.2f;

    /// <summary>The swell of the bulb before a shot and the rear of the tail before its sweep, as long as the rules wait.</summary>
    private const float Spits = 0.25f, Sweeps = 0.25f;

    /// <summary>Heavy enough that nothing pushes it, falling a little faster than the hero so that its leap stays short.</summary>
    private const float Mass = 60, Gravity = 3;

    /// <summary>Far below an average boss, for the hero who reaches its hall at about level 11 and with no gear: some
    /// twenty-five arrows at its face, and blows and globs that each take a twentieth of his life or so.</summary>
    private const int Health = 220, Attack = 14, Magic = 12;

    /// <summary>
    /// Settings handed unchanged to the behaviour. They are apart from the clip lengths above, so
    /// changing DizzyFor alters no keyframe and changing DizzySeconds alters no rule.
    /// </summary>
    private const float WaitSeconds = 4, DizzyFor = 3.2f, LeapHeight = 7, PoisonSpeed = 8, TailPush = 650;

    /// <summary>The colours of its danger: the venom of its shots, and the heat of its tail's sweep.</summary>
    private static readonly Colour Venom = Colour.Hex(0xc8ff3a), Heat = Colour.Hex(0xff5a2a);

    /// <summary>The soft glow of its weak places.</summary>
    private static readonly Colour Soft = Colour.Hex(0xffcf7a);

    /// <summary>
    /// Flash is the tint that the hurt and death clips start from before they return to white. Seam
    /// is the light between the plates, which only the death clip brings up.
    /// </summary>
    private static readonly Colour Flash = new(1, 0.5f, 0.45f), Seam = Colour.Hex(0xfff0b8);

    /// <summary>
    /// One burst of 22 flecks thrown over the upper half circle, from 0 to 180 degrees. The size
    /// curve climbs from 0.5 to 1.6 while the opacity curve falls from 0.8 to 0, so the cloud
    /// spreads as it thins.
    /// </summary>
    private static readonly ParticleStyle LandingDust = new(new Sprite("effects/action", "dust"))
    {
        Burst = 22,
        Area = new Vector2(8, 0.4f),
        Life = (0.6f, 1.1f),
        Direction = (0, 180),
        Speed = (2, 6),
        Drag = 3,
        Gravity = new Vector2(0, 0.6f),
        Angle = (0, 360),
        Spin = (-60, 60),
        Size = (1.2f, 2.2f),
        SizeOverLife = new Curve([(0, 0.5f), (1, 1.6f)]),
        OpacityOverLife = new Curve([(0, 0.8f), (1, 0)]),
        Colours = [Colour.Hex(0x8a7e70), Colour.Hex(0x6e6458), Colour.Hex(0xa89a86)],
    };

    /// <summary>
    /// Build reads Dust, and static initialisers run from top to bottom, so Dust is still null
    /// while this property is being set. Build must therefore run only once the class has finished
    /// initialising.
    /// </summary>
    public static Template Template { get; } = new("ElderScorpion", Build);

    /// <summary>The dust it raises where it lands, kept and raised again at every landing.</summary>
    public static Template Dust { get; } = new("PoeiraEscorpiao", dust =>
        dust.AddChild("dust").Add(new ParticleEmitter(LandingDust) { AutoPlay = false, Order = 30 }));

    /// <summary>
    /// The order matters: the picture comes before the mouth and the hit areas that hang from its
    /// pieces, the animator before the behaviour and the belly zone that are given it, and the
    /// behaviour before the damage event that calls it.
    /// </summary>
    private static void Build(SceneObject boss)
    {
        Boss.Body(boss, Mass, Gravity);

        // Its legs are what stands on the ground, and what an arrow at its feet glances off.
        boss.Add(new BoxCollider { Size = new Vector2(6, 0.7f), Offset = new Vector2(0.1f, 0.35f), Surface = new Surface("boss", 0.9f) });
        // The same grade that Zones names Glancing, so a hit on the ground box counts like one on
        // the claws or the tail.
        boss.Add(new ChildCollision { parent = boss, colliderType = Status_Chefe.TipoAtaque.Baixo });

        var look = Figure(boss);
        var animator = boss.Add(new Animator());
        // A child of the boss and not of the tail, so the clips that swing the tail leave the area
        // of the blow where it is. The streak drawn in Figure sits at almost the same spot, (-3.9,
        // 2.1), and should move along with this one.
        var tail = boss.AddChild("centerBoxRabada", -4, 2);
        var feet = boss.AddChild("pointGround", 0, 0.05f);
        // Hung from the sting, so it follows every turn of the tail's joints. Where it is in the
        // world depends on the moment of the shot clip at which it is read.
        var mouth = look.Sting.AddChild("posPoder_atq1", -1.3f, -1.15f);
        // The jump clip shifts the body by 0.3 at most, so the real height of the leap is not in
        // the picture but goes in here as LeapHeight. Of the spit and sweep sounds only the first
        // variant is handed over.
        var behaviour = boss.Add(new IA_Ig5_EscorpiaoAnciao
        {
            anim = animator,
            centerBoxRabada = tail,
            boxRabada = new Vector2(4.6f, 4),
            forceRabada = TailPush,
            pointGround = feet,
            boxJump = new Vector2(6, 0.3f),
            alturaPulo = LeapHeight,
            fumacaModelo = Dust,
            posPoder_atq1 = mouth,
            veloPoder = PoisonSpeed,
            tempoIdle = WaitSeconds,
            tempoTonto = DizzyFor,
            somObreVeneno = ElderScorpionSounds.Spit[0],
            somPulo = ElderScorpionSounds.Leap,
            somCai = ElderScorpionSounds.Land,
            somRabada = ElderScorpionSounds.Sweep[0],
        });

        // The status gets the body piece, and its death time is the same constant that sets the
        // length of the death clip. Give it another number and the two no longer end together.
        var status = Boss.Status(boss, look.Body, new Boss.Vitals(
            Status_Chefe.Chefe.Escorpiao, "boss_scorpion", 60, ElderScorpionSounds.Hurt, ElderScorpionSounds.Death, DeathSeconds)
        {
            Health = Health,
            Attack = Attack,
            Magic = Magic,
            Coins = 16,
        });
        status.onDamage += behaviour.InterrompeTonto;
        // A flag stays on where a trigger is spent, and nothing in this class turns it off again.
        // It gives the animator a lasting reason to be in the death state.
        status.onDie += () => animator.Set("Morto", true);

        Zones(boss, look, animator);
        Animate(animator, look);
    }

    /// <summary>
    /// The pieces and lights that the clips and hit areas need after the rig is built. Tail counts
    /// from zero, so Tail[0] is the piece "tail-1" at the body and Tail[4] is "tail-5", which
    /// carries the sting.
    /// </summary>
    private sealed record Look(Figure Figure, SceneObject Root, SceneObject Body, SceneObject Head, SceneObject Belly, SceneObject[] Tail,
        SceneObject Sting, SceneObject FarArm, SceneObject FarFinger, SceneObject NearArm, SceneObject NearFinger,
        SceneObject FarLegsA, SceneObject FarLegsB, SceneObject NearLegsA, SceneObject NearLegsB,
        SpriteRenderer Cracks, SpriteRenderer Bulb, SpriteRenderer Face, SpriteRenderer Underside, SpriteRenderer Swipe, SpriteRenderer[] Stars);

    /// <summary>
    /// Joints are given in the picture's own coordinates, where y grows downward: the feet are at
    /// 300 and the sting at 30. A parent must be made before its children, since each child is
    /// handed the object it hangs from. Higher orders draw in front, from the shadow at 0 to the
    /// near finger at 12.
    /// </summary>
    private static Look Figure(SceneObject boss)
    {
        var root = boss.AddChild("look");
        var rig = new Rig(root, Art, Feet);
        rig.Piece("shadow", Feet, order: 0);
        // The legs have no parent piece, unlike the arms, head and tail. The body can then rise,
        // sink and tilt without dragging the feet off the ground, and each clip must move the legs
        // itself.
        var farLegsA = rig.Piece("legs-far-a", new Vector2(220, 238), order: 1);
        var farLegsB = rig.Piece("legs-far-b", new Vector2(260, 238), order: 1);
        var body = rig.Piece("body", new Vector2(236, 230), order: 7);
        var farArm = rig.Piece("arm-far", new Vector2(150, 222), order: 2, body);
        var farFinger = rig.Piece("finger-far", new Vector2(90, 222), order: 3, farArm);
        // Each joint hangs from the one before, so a turn at the root carries the whole tail and
        // the turns of later joints add to it.
        var tail1 = rig.Piece("tail-1", new Vector2(332, 204), order: 4, body);
        var tail2 = rig.Piece("tail-2", new Vector2(370, 160), order: 4, tail1);
        var tail3 = rig.Piece("tail-3", new Vector2(386, 110), order: 4, tail2);
        var tail4 = rig.Piece("tail-4", new Vector2(372, 66), order: 4, tail3);
        var tail5 = rig.Piece("tail-5", new Vector2(336, 36), order: 4, tail4);
        var sting = rig.Piece("sting", new Vector2(296, 30), order: 5, tail5);
        var belly = rig.Piece("belly", new Vector2(240, 250), order: 6, body);
        var cracks = rig.Piece("cracks", new Vector2(240, 205), order: 8, body);
        var head = rig.Piece("head", new Vector2(150, 222), order: 9, body);
        var nearLegsA = rig.Piece("legs-near-a", new Vector2(212, 246), order: 10);
        var nearLegsB = rig.Piece("legs-near-b", new Vector2(252, 246), order: 10);
        var nearArm = rig.Piece("arm-near", new Vector2(156, 252), order: 11, body);
        var nearFinger = rig.Piece("finger-near", new Vector2(66, 254), order: 12, nearArm);

        // The cracks add light over the body and start fully faded, so they stay unseen until
        // Death tints them.
        var seams = cracks.Get<SpriteRenderer>();
        seams.Blend = Blend.Add;
        seams.Colour = Seam.Faded(0);
        // The lights of bulb and face sit at the same offsets as their hit circles in Zones, so
        // what glows is what can be hit; move both together. The scale of 1.6 is also the resting
        // value to which the shot and lash clips bring the bulb back.
        var bulb = Light(sting, "glow", new Vector2(-0.45f, -0.2f), new Vector2(1.6f), Venom.Faded(0.25f), order: 6);
        var face = Light(head, "glow", new Vector2(-0.95f, -0.3f), new Vector2(1.5f), Soft.Faded(0.35f), order: 10);
        var underside = Light(belly, "glow", new Vector2(0, -0.12f), new Vector2(5.5f, 0.9f), Soft.Faded(0.2f), order: 7);

        // The streak of the tail's sweep hangs in front of its head, over the reach of the blow.
        var streak = root.AddChild("swipe", -3.9f, 2.1f);
        streak.LocalScale = new Vector3(1.1f, 0.9f, 1);
        var swipe = streak.Add(new SpriteRenderer(new Sprite(Art, "swipe") { Pivot = new Vector2(536, 170) }) { Order = 15, Blend = Blend.Add, Colour = Heat.Faded(0) });

        // The stars start transparent and all in one place. Orbit's keys spread them into a ring
        // and make them visible.
        var stars = new SpriteRenderer[3];
        for (var i = 0; i < stars.Length; i++)
        {
            var star = root.AddChild($"star-{i}", -2.6f, 3.2f);
            stars[i] = star.Add(new SpriteRenderer(new Sprite(Art, "star") { Pivot = new Vector2(440, 290) }) { Order = 14, Colour = Colour.White.Faded(0) });
        }

        return new Look(rig.Figure, root, body, head, belly, [tail1, tail2, tail3, tail4, tail5], sting, farArm, farFinger, nearArm, nearFinger,
            farLegsA, farLegsB, nearLegsA, nearLegsB, seams, bulb, face, underside, swipe, stars);
    }

    private static SpriteRenderer Light(SceneObject on, string name, Vector2 at, Vector2 size, Colour colour, int order)
    {
        var light = on.AddChild(name, at.X, at.Y);
        light.LocalScale = new Vector3(size, 1);
        return light.Add(new SpriteRenderer(SpellLooks.Glow) { Blend = Blend.Add, Order = order, Colour = colour });
    }

    /// <summary>Its shell is armour; its pincers, legs and tail only glance; its face takes a plain hit, and its belly, bared while it reels, the hardest.</summary>
    private static void Zones(SceneObject boss, Look o, Animator animator)
    {
        const Status_Chefe.TipoAtaque Armour = Status_Chefe.TipoAtaque.Miss, Glancing = Status_Chefe.TipoAtaque.Baixo;
        // Each area hangs from a piece and is offset from that piece's joint, so it follows the
        // animation: when the lash throws the tail forward, its circles go too.
        Boss.Zone(boss, "shell", Armour, new BoxCollider { Size = new Vector2(5.4f, 1.9f), Offset = new Vector2(0, 0.6f) }, o.Body);
        // The pincer's low jaw only, so that it leaves the face open to an arrow from in front.
        Boss.Zone(boss, "claw", Glancing, new BoxCollider { Size = new Vector2(1.6f, 0.5f), Offset = new Vector2(-0.65f, -0.3f) }, o.NearFinger);
        Boss.Zone(boss, "tail-low", Glancing, new CircleCollider { Radius = 0.6f, Offset = new Vector2(0.2f, 0.62f) }, o.Tail[1]);
        Boss.Zone(boss, "tail-high", Glancing, new CircleCollider { Radius = 0.55f, Offset = new Vector2(-0.5f, 0.4f) }, o.Tail[3]);
        Boss.Zone(boss, "bulb", Glancing, new CircleCollider { Radius = 0.5f, Offset = new Vector2(-0.45f, -0.2f) }, o.Sting);
        Boss.Zone(boss, "face", Status_Chefe.TipoAtaque.Normal, new CircleCollider { Radius = 0.5f, Offset = new Vector2(-0.95f, -0.3f) }, o.Head);
        var belly = Boss.Zone(boss, "belly", Status_Chefe.TipoAtaque.Critico, new BoxCollider { Size = new Vector2(4.6f, 0.6f), Offset = new Vector2(0, -0.1f) }, o.Belly);
        // Reads the same flag that holds the Dizzy state, so the weak spot and the picture of the
        // bared belly depend on one value. Rename it here and in the transitions together.
        belly.Add(new OpensWhile { animator = animator, flag = "Tonto" });
    }

    /// <summary>
    /// Writes the clips first, then the states that play them, then the transitions. Keys are a
    /// time in seconds, a value and sometimes an ease.
    /// </summary>
    private static void Animate(Animator animator, Look o)
    {
        animator.Declare("Morto");
        // Captured by the shot clip, so each boss built has its own count and it lasts from shot
        // to shot. It is raised before use: with three variants the first shot plays index 1, then
        // 2, then 0.
        var swells = 0;
        var t = o.Tail;
        var dimVenom = Venom.Faded(0.25f);
        var softDim = Soft.Faded(0.3f);

        // Legs shifting in two sets, the body breathing on them, the tail swaying high, pincers working, the venom pulsing.
        const float S = IdleSeconds;
        // First and last keys match, so the loop has no visible seam. Near set A and far set B
        // lift together and peak at 0.6 seconds, the other two at 1.8; the body rises at both
        // moments and the step sounds fall on them.
        var idle = new Clip(S, loop: true)
            .Move(o.NearLegsA, (0, Vector2.Zero), (S * 0.25f, new Vector2(-0.05f, 0.08f)), (S * 0.5f, Vector2.Zero), (S, Vector2.Zero))
            .Move(o.FarLegsB, (0, Vector2.Zero), (S * 0.25f, new Vector2(-0.05f, 0.07f)), (S * 0.5f, Vector2.Zero), (S, Vector2.Zero))
            .Move(o.NearLegsB, (0, Vector2.Zero), (S * 0.5f, Vector2.Zero), (S * 0.75f, new Vector2(0.05f, 0.08f)), (S, Vector2.Zero))
            .Move(o.FarLegsA, (0, Vector2.Zero), (S * 0.5f, Vector2.Zero), (S * 0.75f, new Vector2(0.05f, 0.07f)), (S, Vector2.Zero))
            .Move(o.Body, (0, Vector2.Zero), (S * 0.25f, new Vector2(0, 0.06f)), (S * 0.5f, Vector2.Zero), (S * 0.75f, new Vector2(0, 0.06f)), (S, Vector2.Zero))
            .Turn(t[0], (0, 0), (S / 2, -4), (S, 0))
            .Turn(t[1], (0, 0), (S / 2, 3), (S, 0))
            .Turn(t[2], (0, 2), (S / 2, -3), (S, 2))
            .Turn(t[3], (0, -2), (S / 2, 4), (S, -2))
            .Turn(o.Sting, (0, 0), (S / 2, -6), (S, 0))
            .Turn(o.Head, (0, 0), (S / 2, -2), (S, 0))
            .Turn(o.NearArm, (0, 0), (S / 2, -4), (S, 0))
            .Turn(o.FarArm, (0, -3), (S / 2, 2), (S, -3))
            .Turn(o.NearFinger, (0, 0), (S * 0.2f, 14), (S * 0.35f, 0), (S, 0))
            .Turn(o.FarFinger, (0, 0), (S * 0.6f, 0), (S * 0.75f, 12), (S * 0.9f, 0), (S, 0))
            .Tint(o.Bulb, (0, dimVenom), (S / 2, Venom.Faded(0.45f)), (S, dimVenom))
            .Tint(o.Face, (0, softDim), (S / 2, Soft.Faded(0.5f)), (S, softDim))
            .At(S * 0.25f, () => Say(ElderScorpionSounds.Step[0]))
            .At(S * 0.75f, () => Say(ElderScorpionSounds.Step[1]));

        // The bulb swells and blazes while the tail draws back, then the tail snaps and spits.
        var shot = new Clip(ShotSeconds)
            .Scale(o.Sting, (0, Vector2.One), (Spits, new Vector2(1.35f), Ease.In), (Spits + 0.08f, new Vector2(0.9f)), (ShotSeconds, Vector2.One))
            .Tint(o.Bulb, (0, Venom.Faded(0.5f)), (Spits, Venom, Ease.In), (Spits + 0.12f, Venom.Faded(0.3f)), (ShotSeconds, dimVenom))
            .Scale(o.Bulb.Owner, (0, new Vector2(1.6f)), (Spits, new Vector2(3)), (Spits + 0.12f, new Vector2(1.6f)))
            .Turn(t[0], (0, 0), (Spits, -8), (Spits + 0.08f, 6), (ShotSeconds, 0))
            .Turn(t[2], (0, 0), (Spits, -10), (Spits + 0.08f, 8), (ShotSeconds, 0))
            .Turn(t[3], (0, 0), (Spits, -8), (Spits + 0.08f, 10), (ShotSeconds, 0))
            .Turn(o.Sting, (0, 0), (Spits, -14), (Spits + 0.08f, 12), (ShotSeconds, 0))
            .Turn(o.Head, (0, 0), (Spits, -4), (ShotSeconds, 0))
            .At(0, () => Say(ElderScorpionSounds.Swell[++swells % ElderScorpionSounds.Swell.Length]));

        // A crouch, the spring, and the fall with its legs flung out to land.
        const float Crouch = 0.25f;
        // The last keys are a falling pose, not a rest: the body stays 0.1 up and the arms raised.
        // The state is left when Pulando goes off, not at the clip's end, and the fade to Idle
        // brings the pieces home.
        var jump = new Clip(JumpSeconds)
            .Move(o.Body, (0, Vector2.Zero), (Crouch, new Vector2(0, -0.3f)), (Crouch + 0.15f, new Vector2(0, 0.2f)), (JumpSeconds, new Vector2(0, 0.1f)))
            .Move(o.NearLegsA, (0, Vector2.Zero), (Crouch, new Vector2(0, -0.05f)), (Crouch + 0.2f, new Vector2(0.15f, 0.35f)), (0.9f, new Vector2(-0.1f, -0.1f)))
            .Move(o.NearLegsB, (0, Vector2.Zero), (Crouch, new Vector2(0, -0.05f)), (Crouch + 0.2f, new Vector2(0.2f, 0.3f)), (0.9f, new Vector2(0.1f, -0.1f)))
            .Move(o.FarLegsA, (0, Vector2.Zero), (Crouch + 0.2f, new Vector2(0.15f, 0.3f)), (0.9f, new Vector2(-0.1f, -0.1f)))
            .Move(o.FarLegsB, (0, Vector2.Zero), (Crouch + 0.2f, new Vector2(0.2f, 0.3f)), (0.9f, new Vector2(0.1f, -0.1f)))
            .Turn(o.NearArm, (0, 0), (Crouch, 8), (Crouch + 0.2f, -22), (JumpSeconds, -16))
            .Turn(o.FarArm, (0, 0), (Crouch, 6), (Crouch + 0.2f, -18), (JumpSeconds, -12))
            .Turn(o.NearFinger, (0, 0), (Crouch + 0.2f, 20), (JumpSeconds, 16))
            .Turn(t[0], (0, 0), (Crouch, -10), (Crouch + 0.2f, 8), (JumpSeconds, 4))
            .Turn(t[1], (0, 0), (Crouch, -6), (Crouch + 0.2f, 6), (JumpSeconds, 3))
            .Turn(o.Head, (0, 0), (Crouch, 6), (Crouch + 0.2f, -8), (JumpSeconds, -4));

        // Reeling where it fell: head down, pincers sprawled, plates parted over its glowing belly, stars turning about its crown.
        const float D = DizzySeconds;
        var dizzy = new Clip(D, loop: true)
            .Turn(o.Body, (0, 5), (D / 2, 9), (D, 5))
            .Move(o.Body, (0, new Vector2(0, -0.15f)), (D / 2, new Vector2(0.06f, -0.2f)), (D, new Vector2(0, -0.15f)))
            .Turn(o.Head, (0, 14), (D / 2, 20), (D, 14))
            .Turn(o.NearArm, (0, 16), (D / 2, 22), (D, 16))
            .Turn(o.FarArm, (0, -10), (D / 2, -4), (D, -10))
            .Turn(o.NearFinger, (0, 24), (D, 24))
            .Turn(o.FarFinger, (0, 20), (D, 20))
            .Move(o.Belly, (0, new Vector2(0, -0.12f)), (D / 2, new Vector2(0, -0.18f)), (D, new Vector2(0, -0.12f)))
            .Scale(o.Belly, (0, new Vector2(1.04f, 1.5f)), (D / 2, new Vector2(1.06f, 1.7f)), (D, new Vector2(1.04f, 1.5f)))
            .Tint(o.Underside, (0, Soft.Faded(0.55f)), (D / 2, Soft.Faded(0.9f)), (D, Soft.Faded(0.55f)))
            .Tint(o.Face, (0, Soft.Faded(0.6f)), (D / 2, Soft.Faded(0.9f)), (D, Soft.Faded(0.6f)))
            .Tint(o.Bulb, (0, Venom.Faded(0)))
            .Turn(t[0], (0, -14), (D / 2, -10), (D, -14))
            .Turn(t[1], (0, 14), (D / 2, 18), (D, 14))
            .Turn(t[2], (0, 12), (D / 2, 16), (D, 12))
            .Turn(o.Sting, (0, 20), (D / 2, 30), (D, 20))
            .Move(o.NearLegsA, (0, new Vector2(-0.1f, 0)), (D / 2, new Vector2(-0.16f, 0.05f)), (D, new Vector2(-0.1f, 0)))
            .Move(o.NearLegsB, (0, new Vector2(0.1f, 0.05f)), (D / 2, new Vector2(0.16f, 0)), (D, new Vector2(0.1f, 0.05f)))
            .At(0.05f, () => Say(ElderScorpionSounds.Dazed));
        // Adds the stars' tracks to this same clip. The ring must take exactly D seconds, or the
        // stars would jump when the loop starts again.
        Orbit(dizzy, o.Stars, D);

        // The tail rears back with a hot glow, sweeps down over its head at the hero, and swings back up.
        const float Strike = Sweeps + 0.25f;
        // The root joint does most of the work. At Strike, 0.5 seconds in, the joints stand at 70,
        // 6, -14 and -22 and the sting at 10, which adds up to 50 degrees against the body, and
        // the body tilts 7 more. The streak is brightest at that same moment and gone by 1 second,
        // before the tail is back.
        var lash = new Clip(TailSeconds)
            .Turn(t[0], (0, 0), (Sweeps, -18, Ease.Out), (Strike, 70, Ease.In), (0.8f, 64), (TailSeconds, 0))
            .Turn(t[1], (0, 0), (Sweeps, 8, Ease.Out), (Strike, 6, Ease.In), (0.8f, 6), (TailSeconds, 0))
            .Turn(t[2], (0, 0), (Sweeps, 10, Ease.Out), (Strike, -14, Ease.In), (0.8f, -12), (TailSeconds, 0))
            .Turn(t[3], (0, 0), (Sweeps, 10, Ease.Out), (Strike, -22, Ease.In), (0.8f, -20), (TailSeconds, 0))
            .Turn(o.Sting, (0, 0), (Sweeps, 12), (Strike, 10, Ease.In), (TailSeconds, 0))
            .Turn(o.Body, (0, 0), (Sweeps, -4), (Strike, 7), (0.8f, 6), (TailSeconds, 0))
            .Move(o.Body, (0, Vector2.Zero), (Sweeps, new Vector2(0.2f, 0)), (Strike, new Vector2(-0.5f, -0.1f), Ease.In), (0.8f, new Vector2(-0.45f, -0.1f)), (TailSeconds, Vector2.Zero))
            .Turn(o.Head, (0, 0), (Sweeps, -6), (Strike, 8), (TailSeconds, 0))
            .Tint(o.Swipe, (0, Heat.Faded(0)), (Sweeps, Heat.Faded(0.15f)), (Strike, Heat, Ease.In), (0.75f, Heat.Faded(0.5f)), (1, Heat.Faded(0)))
            .Turn(o.Swipe.Owner, (0, -50), (Sweeps, -50), (Strike, 10, Ease.In), (1, 20))
            .Tint(o.Bulb, (0, Heat.Faded(0.4f)), (Sweeps, Heat, Ease.In), (Strike + 0.1f, Heat.Faded(0.7f)), (TailSeconds, dimVenom))
            .Scale(o.Bulb.Owner, (0, new Vector2(1.6f)), (Sweeps, new Vector2(3.4f)), (Strike, new Vector2(2.6f)), (TailSeconds, new Vector2(1.6f)))
            .Tint(t[4].Get<SpriteRenderer>(), (0, Colour.White), (Sweeps, Colour.Hex(0xffb090)), (Strike + 0.2f, Colour.White))
            .At(0, () => Say(ElderScorpionSounds.Rattle));

        // Rising out of the smoke: it rears, pincers and tail high, and screeches.
        var entrance = new Clip(EntranceSeconds)
            .Turn(o.Body, (0, 0), (0.4f, -12, Ease.Out), (1.2f, -10), (EntranceSeconds, 0))
            .Move(o.Body, (0, Vector2.Zero), (0.4f, new Vector2(0.1f, 0.3f)), (1.2f, new Vector2(0.1f, 0.3f)), (EntranceSeconds, Vector2.Zero))
            .Turn(o.Head, (0, 0), (0.4f, -14), (1.2f, -10), (EntranceSeconds, 0))
            .Turn(o.NearArm, (0, 0), (0.4f, -34), (0.8f, -26), (1.2f, -34), (EntranceSeconds, 0))
            .Turn(o.FarArm, (0, 0), (0.4f, -28), (0.8f, -20), (1.2f, -28), (EntranceSeconds, 0))
            .Turn(o.NearFinger, (0, 0), (0.5f, 24), (0.7f, 0), (0.9f, 24), (1.1f, 0))
            .Turn(t[0], (0, 0), (0.4f, -10), (1.2f, -8), (EntranceSeconds, 0))
            .Tint(o.Bulb, (0, Venom.Faded(0)), (0.5f, Venom), (1.3f, Venom.Faded(0.7f)), (EntranceSeconds, dimVenom))
            .At(0.25f, () => Say(ElderScorpionSounds.Screech));

        // Its armour rings and it flinches, flashing.
        var hurt = new Clip(HurtSeconds)
            .Move(o.Root, (0, Vector2.Zero), (0.05f, new Vector2(0.2f, 0.04f), Ease.Out), (HurtSeconds, Vector2.Zero))
            .Tint(o.Figure, (0, Flash), (HurtSeconds, Colour.White));

        var die = Death(o);

        // Idle is the hub to which the other states return, except Die, which has no way out. No
        // transition here leads into Entrance, so it plays only as a beginning.
        var body = animator.AddLayer();
        var rising = body.State("Entrance", entrance);
        var resting = body.State("Idle", idle);
        var spitting = body.State("Shot", shot);
        var leaping = body.State("Jump", jump);
        var reeling = body.State("Dizzy", dizzy);
        var lashing = body.State("Tail", lash);
        var dead = body.State("Die", die);
        rising.To(resting, fade: 0.3f, When.Finished);
        spitting.To(resting, fade: 0.15f, When.Finished);
        lashing.To(resting, fade: 0.2f, When.Finished);
        // The leap and the daze last as long as the rules say, so they wait for their flag to go
        // off. Waiting for the end would cut a long leap short, and the looping daze has no end to
        // wait for.
        leaping.To(resting, fade: 0.2f, When.Off("Pulando"));
        reeling.To(resting, fade: 0.25f, When.Off("Tonto"));

        // Death outranks all; the daze and the leap hold as long as they last; the tail and the shots break in on the rest.
        body.FromAny(dead, fade: 0.05f, When.Triggered("Morreu"));
        body.FromAny(dead, fade: 0.05f, When.On("Morto"));
        body.FromAny(reeling, fade: 0.15f, When.On("Tonto"));
        body.FromAny(leaping, fade: 0.08f, When.On("Pulando"));
        body.FromAny(lashing, fade: 0.06f, When.Triggered("Ataca"));
        // A flag, where the lash uses a trigger. Whoever sets it must clear it, since a flag still
        // on after the 0.5 second clip can start the shot again.
        body.FromAny(spitting, fade: 0.06f, When.On("AtacaMagia"));

        // A second layer, so a hit flashes and jolts the boss without breaking off its attack or
        // daze. The hurt clip moves only the root, which no clip of the first layer touches, and
        // tints the whole figure, which only Death also does.
        var flinch = animator.AddLayer();
        var calm = flinch.State("Calm", null);
        var hurting = flinch.State("Hurt", hurt);
        hurting.To(calm, fade: 0, When.Finished);
        flinch.FromAny(hurting, fade: 0, When.Triggered("Dano"));
    }

    /// <summary>Three stars turning in a ring about its crown, one after another.</summary>
    private static void Orbit(Clip clip, SpriteRenderer[] stars, float seconds)
    {
        var centre = new Vector2(-2.4f, 2.6f);
        const int Points = 8;
        for (var i = 0; i < stars.Length; i++)
        {
            // One key more than there are points: the last lies a full turn on from the first, in
            // the same place, which closes the ring.
            var keys = new Keyframe<Vector2>[Points + 1];
            for (var k = 0; k <= Points; k++)
            {
                // The casts keep the divisions from rounding down to zero. Each star starts a
                // third of a turn after the one before. For star 0 at k = 2 the angle is a quarter
                // turn, so it stands at (-2.4, 2.95) after 0.3 of the 1.2 seconds.
                var angle = MathF.Tau * ((float)k / Points + ((float)i / stars.Length));
                // The ring is 1.2 wide and 0.35 high to either side, so it looks like a level
                // circle seen from the front. Linear easing keeps the pace even through all the
                // points.
                keys[k] = ((float)k / Points * seconds, centre + new Vector2(1.2f * MathF.Cos(angle), 0.35f * MathF.Sin(angle)), Ease.Linear);
            }

            clip.Move(stars[i].Owner, keys)
                .Turn(stars[i].Owner, (0, 0, Ease.Linear), (seconds, -360, Ease.Linear))
                .Tint(stars[i], (0, Colour.White));
        }
    }

    /// <summary>It reels and thrashes, its seams blazing, the tail sinking joint by joint, then it sinks flat, pales, and the light breaks out of it.</summary>
    private static Clip Death(Look o)
    {
        var t = o.Tail;
        // The joints give way in turn: the tail's at 1.4, 1.6, 1.8 and 2 seconds, the sting at
        // 2.2. The body strikes the floor at 2.3, bounces from -0.85 to -0.75, and the landing
        // sound at 2.35 belongs to that blow; shift them together. Bulb, face and belly are dark
        // by 2.6 at the latest, while the seams stay lit to the end.
        var clip = new Clip(DeathSeconds)
            .Turn(o.Body, (0, 0), (0.4f, -12, Ease.Out), (0.8f, -6), (1.2f, -10), (2.2f, 4, Ease.In), (DeathSeconds, 3))
            .Move(o.Body, (0, Vector2.Zero), (0.4f, new Vector2(0.15f, 0.25f)), (0.9f, new Vector2(-0.1f, 0.1f)), (1.3f, new Vector2(0.1f, 0.15f)),
                (2.3f, new Vector2(0, -0.85f), Ease.In), (2.45f, new Vector2(0, -0.75f)), (DeathSeconds, new Vector2(0, -0.8f)))
            .Turn(o.Head, (0, 0), (0.4f, -22), (1, -12), (2.3f, 22, Ease.In), (DeathSeconds, 20))
            .Turn(o.NearArm, (0, 0), (0.3f, -40), (0.6f, -10), (0.9f, -36), (1.3f, -8), (2.3f, 24, Ease.In), (DeathSeconds, 22))
            .Turn(o.FarArm, (0, 0), (0.35f, -30), (0.7f, -6), (1, -26), (2.3f, 18, Ease.In), (DeathSeconds, 16))
            .Turn(o.NearFinger, (0, 0), (0.3f, 30), (0.6f, 0), (0.9f, 30), (2.3f, 34))
            .Turn(t[0], (0, 0), (0.3f, -20), (0.6f, 14), (0.9f, -16), (1.4f, 30, Ease.In), (2.3f, 44), (DeathSeconds, 46))
            .Turn(t[1], (0, 0), (0.3f, 16), (0.6f, -12), (1.6f, 30, Ease.In), (2.4f, 36))
            .Turn(t[2], (0, 0), (0.3f, -12), (0.6f, 10), (1.8f, 30, Ease.In), (2.5f, 34))
            .Turn(t[3], (0, 0), (2, 28, Ease.In), (2.6f, 32))
            .Turn(o.Sting, (0, 0), (2.2f, 40, Ease.In), (2.6f, 36))
            .Move(o.NearLegsA, (0, Vector2.Zero), (2.3f, new Vector2(-0.3f, -0.2f), Ease.In))
            .Move(o.NearLegsB, (0, Vector2.Zero), (2.3f, new Vector2(0.3f, -0.2f), Ease.In))
            .Move(o.FarLegsA, (0, Vector2.Zero), (2.3f, new Vector2(-0.25f, -0.15f), Ease.In))
            .Move(o.FarLegsB, (0, Vector2.Zero), (2.3f, new Vector2(0.25f, -0.15f), Ease.In))
            .Tint(o.Cracks, (0, Seam.Faded(0)), (0.15f, Seam), (0.4f, Seam.Faded(0.2f)), (0.7f, Seam), (1, Seam.Faded(0.3f)), (1.4f, Seam),
                (1.8f, Seam.Faded(0.4f)), (2.4f, Seam), (DeathSeconds, Seam))
            .Tint(o.Bulb, (0, Venom), (1.2f, Venom.Faded(0.5f)), (2.4f, Venom.Faded(0)))
            .Tint(o.Face, (0, Soft), (2.4f, Soft.Faded(0)))
            .Tint(o.Underside, (0, Soft.Faded(0.6f)), (2.4f, Soft.Faded(0)))
            .Tint(o.Figure, (0, Flash), (0.3f, Colour.White), (2.6f, Colour.Hex(0xb8aea0)), (3.4f, Colour.Hex(0xd8d0c4)),
                (DeathSeconds, Colour.Hex(0xfff8e8)))
            .At(2.35f, () => Say(ElderScorpionSounds.Land));
        return clip;
    }

    /// <summary>
    /// Plays the sounds that are timed by the clips. The other sounds go to the behaviour and the
    /// status in Build; only the landing is used both ways.
    /// </summary>
    private static void Say(Sound sound)
    {
        // With no audio manager present the sound is dropped, not kept for later, and the clip
        // plays on in silence.
        if (AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirIngAudio(sound);
    }
}
