namespace Zelvor.Content;

/// <summary>The centipede of the catacombs: a huge armoured body reared out of the floor, four venom glands along its back, jaws that lunge, a venom beam from its throat, and a soft throat bared only while it lies tired.</summary>
public static class Centipede
{
    public const string Art = "creatures/centipede";

    /// <summary>Where it rises from in its picture, on the floor under its lowest segment.</summary>
    private static readonly Vector2 Burrow = new(360, 448);

    /// <summary>Weaker than an average boss, so that a hero of the level's own level with no gear wins: ten or so arrows in its bared throat, and a long rest to shoot them in.</summary>
    private const int Health = 190, Experience = 60, Magic = 12, Attack = 20;

    private const float GuardSeconds = 1.6f, TiredSeconds = 6, SwaySeconds = 2.6f, TurnSeconds = 0.6f, Flip = 0.5f;
    private const float RiseSeconds = 1.6f, SwellSeconds = 2, PulseSeconds = 0.8f, BiteSeconds = 2.5f, SlumpSeconds = 0.8f;
    private const float BreathSeconds = 1.6f, StandSeconds = 0.7f, HurtSeconds = 0.3f, DeathSeconds = 4.6f;

    /// <summary>It rears for the beam until this moment, when the beam breaks out and burns for its time; then it lowers its head.</summary>
    private const float BeamOut = 1.5f, BeamEnd = BeamOut + 2.5f, SpitSeconds = BeamEnd + 0.6f;

    /// <summary>The jaws draw back until this moment, lunge, and hold shut on the floor until the other.</summary>
    private const float Lunge = 0.75f, Struck = 0.95f, Hold = 1.65f;

    /// <summary>Where the jaws close at the end of the lunge, from where it rises, and how far their bite reaches.</summary>
    private static readonly Vector2 BitePoint = new(-8.6f, 1.3f);

    private const float BiteReach = 2.3f;

    /// <summary>The spacing of the aim points of a fan; the nearest two pass either side of a hero who stands still.</summary>
    private const float FanSpacing = 3.4f;

    /// <summary>How far its beam reaches, and how far in front of it the hero must be to be spat at head on.</summary>
    private const float BeamReach = 32, FarInFront = 9;

    private static readonly Colour Flash = new(1, 0.5f, 0.5f);
    private static readonly Colour Venom = Colour.Hex(0x9be22d), VenomLight = Colour.Hex(0xe4ff9a);
    private static readonly Colour Pale = Colour.Hex(0xffe6c8);

    /// <summary>Stones and dust thrown up where it breaks out of the floor.</summary>
    private static readonly ParticleStyle Rubble = new(new Sprite("effects/action", "pebble"))
    {
        Burst = 30,
        Area = new Vector2(5, 0.6f),
        Life = (0.7f, 1.3f),
        Direction = (40, 140),
        Speed = (5, 13),
        Gravity = new Vector2(0, -24),
        Angle = (0, 360),
        Spin = (-540, 540),
        Size = (0.35f, 0.8f),
        OpacityOverLife = new Curve([(0, 1), (0.7f, 1), (1, 0)]),
        Colours = [Colour.Hex(0x8a8496), Colour.Hex(0x5e586a), Colour.Hex(0xa8a0b4)],
    };

    public static Template Template { get; } = new("centipede", Build);

    private static void Build(SceneObject boss)
    {
        Boss.Body(boss, mass: 200, gravityScale: 0, kinematic: true);
        var o = Figure(boss);

        // Its plates break arrows; the pale belly under them takes a glancing hit, the throat a full one while it is bared.
        float[] plates = [1.2f, 1.15f, 1.1f, 1, 0.95f];
        Vector2[] centres = [new(0, 0.65f), new(-0.15f, 0.85f), new(-0.35f, 0.8f), new(-0.45f, 0.7f), new(-0.55f, 0.55f)];
        for (var i = 0; i < 5; i++)
            Place(Boss.Zone(boss, $"plate {i + 1}", Status_Chefe.TipoAtaque.Miss, new CircleCollider { Radius = plates[i] }, o.Segments[i]), centres[i]);
        Vector2[] bellies = [new(-1.38f, 0.4f), new(-1.4f, 0.18f), new(-1.25f, -0.1f), new(-1.05f, -0.35f)];
        for (var i = 0; i < 4; i++)
            Place(Boss.Zone(boss, $"belly {i + 2}", Status_Chefe.TipoAtaque.Baixo, new CircleCollider { Radius = 0.5f }, o.Segments[i + 1]), bellies[i]);
        Place(Boss.Zone(boss, "crown", Status_Chefe.TipoAtaque.Miss, new CircleCollider { Radius = 0.75f }, o.Head), new Vector2(-0.45f, 1.25f));
        var throat = new CircleCollider { Radius = 1.1f };
        Place(Boss.Zone(boss, "throat", Status_Chefe.TipoAtaque.Critico, throat, o.Throat), new Vector2(-0.58f, -0.3f));

        var mouth = o.Head.AddChild("pontoCospe1", -2.8f, -0.4f);
        var aim = o.Head.AddChild("pontoCospe2", -3.8f, -0.4f);
        var jaws = boss.AddChild("pontoBote", BitePoint.X, BitePoint.Y);

        var animator = boss.Add(new Animator());
        var status = Boss.Status(boss, o.Segments[2], new Boss.Vitals(Status_Chefe.Chefe.Lacraia, "boss_centipede", Experience,
            CentipedeSounds.Hurt, CentipedeSounds.Death, DeathSeconds)
        {
            Health = Health,
            Attack = Attack,
            Magic = Magic,
            Coins = 16,
        });
        boss.Add(new IA_Chefe2_Lacraia
        {
            status = status,
            anim = animator,
            tempoIdleDefende = GuardSeconds,
            tempoIdleCansado = TiredSeconds,
            collCabeca = throat,
            pontoPoder = [.. o.Glands.Select(gland => gland.Owner)],
            atq2_disPoder = FanSpacing,
            pontoBote = jaws,
            raioBote = BiteReach,
            pontoCospe1 = mouth,
            pontoCospe2 = aim,
            maxDist = BeamReach,
            layerCospe = Layers.Chao | Layers.Objetos,
            tempoCospe = SpitSeconds,
            dist_frenteOuAtras = FarInFront,
            lineModelo = CentipedeBeam.Line,
            cuspeRastroModelo = CentipedeBeam.Splash,
            cuspeCenterModelo1 = CentipedeBeam.Mouth,
            cuspeCenterModelo2 = CentipedeBeam.End,
            somEntrada = CentipedeSounds.Arrives,
            somObreVeneno = CentipedeSounds.Spits,
            somBote = CentipedeSounds.Bites,
            somLaserVeneno = CentipedeSounds.Beam,
        });

        Animate(animator, o);
    }

    private static void Place(SceneObject zone, Vector2 at) => zone.LocalPosition = new Vector3(at, 0);

    private sealed record Look(Figure Figure, SceneObject[] Segments, SceneObject[] Legs, SceneObject Head, SceneObject Throat,
        SceneObject FarJaw, SceneObject NearJaw, SceneObject Mound, SpriteRenderer[] Glands, SpriteRenderer ThroatGlow, SpriteRenderer FangGlow,
        ParticleEmitter Rubble);

    private static Look Figure(SceneObject boss)
    {
        var rig = new Rig(boss, Art, Burrow);

        // Drawn behind the floor, so that what is below it stays hidden as it rises out.
        rig.Figure.Order = -1;
        rig.Piece("shadow", Burrow, order: 0);
        rig.Piece("mound-back", new Vector2(360, 440), order: 1);
        Vector2[] joints = [new(360, 440), new(356, 384), new(342, 322), new(314, 264), new(276, 216)];
        var segments = new SceneObject[5];
        var legs = new SceneObject[5];
        for (var i = 0; i < 5; i++)
        {
            segments[i] = rig.Piece($"seg-{i + 1}", joints[i], order: 10 + i, i == 0 ? null : segments[i - 1]);
            legs[i] = rig.Piece($"legs-{i + 1}", joints[i] + new Vector2(-30, 0), order: 2 + i, segments[i]);
        }

        var head = rig.Piece("head", new Vector2(226, 182), order: 18, segments[4]);
        var throat = rig.Piece("throat", new Vector2(212, 186), order: 16, head);
        var farJaw = rig.Piece("jaw-far", new Vector2(156, 168), order: 17, head);
        var nearJaw = rig.Piece("jaw-near", new Vector2(156, 172), order: 19, head);
        var mound = rig.Piece("mound", new Vector2(360, 448), order: 30);

        Vector2[] glandsAt = [new(0.53f, 1.3f), new(0.2f, 1.33f), new(-0.08f, 1.3f), new(-0.38f, 1.18f)];
        var glands = new SpriteRenderer[4];
        for (var i = 0; i < 4; i++)
            glands[i] = Light(segments[i + 1], $"gland {i + 1}", glandsAt[i], new Vector2(1.3f), Venom.Faded(0.25f), order: 25);
        var throatGlow = Light(throat, "glow", new Vector2(-0.58f, -0.3f), new Vector2(1.6f), Pale.Faded(0), order: 26);
        var fangGlow = Light(nearJaw, "glow", new Vector2(-1.45f, -1.8f), new Vector2(1.4f), Venom.Faded(0), order: 27);

        var rubble = mound.AddChild("rubble", 0, 0.4f).Add(new ParticleEmitter(Rubble) { AutoPlay = false, Order = 31 });
        return new Look(rig.Figure, segments, legs, head, throat, farJaw, nearJaw, mound, glands, throatGlow, fangGlow, rubble);
    }

    private static SpriteRenderer Light(SceneObject on, string name, Vector2 at, Vector2 size, Colour colour, int order)
    {
        var light = on.AddChild(name, at.X, at.Y);
        light.LocalScale = new Vector3(size, 1);
        return light.Add(new SpriteRenderer(SpellLooks.Glow) { Blend = Blend.Add, Order = order, Colour = colour });
    }

    /// <summary>Its body's bend, in degrees at each of its five segments and at its head, turned towards the hero.</summary>
    private readonly record struct Bend(float A, float B, float C, float D, float E, float Head)
    {
        public float this[int i] => i switch { 0 => A, 1 => B, 2 => C, 3 => D, 4 => E, _ => Head };
    }

    private static readonly Bend Upright = new(0, 0, 0, 0, 0, 0);

    /// <summary>Turns each segment and the head through its bends at their moments.</summary>
    private static Clip Bending(this Clip clip, Look o, params (float Time, Bend Bend, Ease Ease)[] keys)
    {
        for (var i = 0; i < 6; i++)
        {
            var piece = i < 5 ? o.Segments[i] : o.Head;
            var index = i;
            clip.Turn(piece, [.. keys.Select(key => new Keyframe<float>(key.Time, key.Bend[index], key.Ease))]);
        }

        return clip;
    }

    private static Clip Glowing(this Clip clip, Look o, params Keyframe<Colour>[] keys)
    {
        foreach (var gland in o.Glands)
            clip.Tint(gland, keys);
        return clip;
    }

    private static void Animate(Animator animator, Look o)
    {
        var dim = Venom.Faded(0.25f);
        var lit = Venom.Faded(0.95f);
        var smooth = Ease.Smooth;

        // It breaks up out of the floor in a spray of stone, thrashing, and rears up with its jaws wide.
        var rise = new Clip(RiseSeconds)
            .Move(o.Segments[0], (0, new Vector2(0, -9)), (0.15f, new Vector2(0, -9)), (1, new Vector2(0, 0.5f), Ease.Out), (1.3f, Vector2.Zero))
            .Scale(o.Mound, (0, new Vector2(0.4f, 0.2f)), (0.2f, new Vector2(1.1f, 1.2f), Ease.Out), (0.5f, Vector2.One))
            .Bending(o, (0, new Bend(20, -10, 15, -15, 10, 20), smooth), (0.6f, new Bend(-15, 12, -12, 15, -10, -20), smooth),
                (1.1f, new Bend(-6, -4, -6, -5, -4, -25), smooth), (RiseSeconds, Upright, smooth))
            .Turn(o.NearJaw, (0, 0), (1, 28), (RiseSeconds, 0))
            .Turn(o.FarJaw, (0, 0), (1, -22), (RiseSeconds, 0))
            .Glowing(o, (0, Venom.Faded(0)), (1, lit), (RiseSeconds, dim))
            .At(0.15f, o.Rubble.Play);

        // Guarding: it sways, a wave running up its body, its legs rippling, its jaws working and its glands breathing.
        const float S = SwaySeconds;
        var guard = new Clip(S, loop: true)
            .Bending(o, (0, new Bend(-2, 1.5f, 2, 1.5f, -1, -3), smooth), (S / 2, new Bend(2, -1.5f, -2, -1.5f, 1, 4), smooth), (S, new Bend(-2, 1.5f, 2, 1.5f, -1, -3), smooth))
            .Turn(o.NearJaw, (0, 0), (S / 4, 10), (S / 2, 0), (0.75f * S, 12), (S, 0))
            .Turn(o.FarJaw, (0, 0), (S / 4, -8), (S / 2, 0), (0.75f * S, -10), (S, 0))
            .Glowing(o, (0, dim), (S / 2, Venom.Faded(0.45f)), (S, dim));
        for (var i = 0; i < 5; i++)
        {
            var phase = i * S / 10;
            guard.Turn(o.Legs[i], (0, Ripple(phase, S)), (S / 4, Ripple(phase + (S / 4), S)), (S / 2, Ripple(phase + (S / 2), S)),
                (0.75f * S, Ripple(phase + (0.75f * S), S)), (S, Ripple(phase, S)));
        }

        // The turn: it draws its body in, and is facing the other way as it opens out again.
        var turn = new Clip(TurnSeconds)
            .Scale(o.Segments[0], (0, Vector2.One), (Flip, new Vector2(0.25f, 0.95f), Ease.In), (TurnSeconds, Vector2.One, Ease.Out))
            .Bending(o, (0, Upright, smooth), (Flip, new Bend(-4, -4, -4, -4, -4, -10), smooth), (TurnSeconds, Upright, smooth));

        // Poison: it rears back while its four glands swell and blaze, then throbs as they fire.
        var reared = new Bend(-6, -4, -3, -2, -2, -8);
        var swell = new Clip(SwellSeconds)
            .Bending(o, (0, Upright, smooth), (SwellSeconds, reared, smooth))
            .Glowing(o, (0, dim), (SwellSeconds, lit, Ease.In));
        foreach (var gland in o.Glands)
            swell.Scale(gland.Owner, (0, new Vector2(1.3f)), (SwellSeconds, new Vector2(2.4f), Ease.In));
        var pulse = new Clip(PulseSeconds, loop: true)
            .Bending(o, (0, reared, smooth), (PulseSeconds / 2, new Bend(-5, -3, -4, -3, -1, -5), smooth), (PulseSeconds, reared, smooth))
            .Glowing(o, (0, lit), (PulseSeconds / 2, Venom.Faded(0.7f)), (PulseSeconds, lit));
        foreach (var gland in o.Glands)
            pulse.Scale(gland.Owner, (0, new Vector2(2.4f)), (PulseSeconds / 2, new Vector2(2)), (PulseSeconds, new Vector2(2.4f)));

        // The bite: it draws back and up, jaws wide and dripping green, lunges down onto the floor and snaps, then heaves itself up.
        var drawn = new Bend(-10, -6, -5, -4, -3, -18);
        var lunged = new Bend(15, 10, 7, 4, 2, 6);
        var bite = new Clip(BiteSeconds)
            .Bending(o, (0, Upright, smooth), (Lunge, drawn, Ease.Out), (Struck, lunged, Ease.In), (Hold, lunged with { Head = 9 }, smooth),
                (BiteSeconds, Upright, smooth))
            .Turn(o.NearJaw, (0, 0), (Lunge, 38), (Struck - 0.05f, 40), (Struck, -6, Ease.In), (Hold, -4), (BiteSeconds, 0))
            .Turn(o.FarJaw, (0, 0), (Lunge, -30), (Struck - 0.05f, -32), (Struck, 8, Ease.In), (Hold, 6), (BiteSeconds, 0))
            .Tint(o.FangGlow, (0, Venom.Faded(0)), (Lunge, Venom.Faded(0.95f), Ease.In), (Struck, Venom.Faded(0.6f)), (Hold, Venom.Faded(0)));

        // The beam: it rears, throat swelling and glowing green, then spits it; head on at a hero far ahead, down over its own feet at one near.
        var ahead = new Bend(4, 3, 3, 2, 2, 8);
        var down = new Bend(6, 6, 6, 5, 4, 20);
        var spitFar = Spit(o, (BeamOut, ahead), (BeamEnd, ahead with { Head = 10 }));
        var spitNear = Spit(o, (BeamOut, down), (BeamEnd, down with { A = 2, B = 3, Head = 26 }));

        // Tired: it slumps, head on the floor, its pale throat bared and lit, and lies there breathing hard.
        var slumped = new Bend(20, 14, 11, 7, 4, -12);
        var slump = new Clip(SlumpSeconds)
            .Bending(o, (0, Upright, smooth), (SlumpSeconds, slumped, Ease.Out))
            .Move(o.Throat, (0, Vector2.Zero), (SlumpSeconds, new Vector2(-0.15f, -0.25f)))
            .Scale(o.Throat, (0, Vector2.One), (SlumpSeconds, new Vector2(1.25f)))
            .Tint(o.ThroatGlow, (0, Pale.Faded(0)), (SlumpSeconds, Pale.Faded(0.85f)))
            .Turn(o.NearJaw, (0, 0), (SlumpSeconds, 14))
            .Turn(o.FarJaw, (0, 0), (SlumpSeconds, -10))
            .Glowing(o, (0, dim), (SlumpSeconds, Venom.Faded(0.05f)));
        var tired = new Clip(BreathSeconds, loop: true)
            .Bending(o, (0, slumped, smooth), (BreathSeconds / 2, slumped with { A = 19, B = 13, Head = -10 }, smooth), (BreathSeconds, slumped, smooth))
            .Move(o.Throat, (0, new Vector2(-0.15f, -0.25f)))
            .Scale(o.Throat, (0, new Vector2(1.25f)), (BreathSeconds / 2, new Vector2(1.35f, 1.3f)), (BreathSeconds, new Vector2(1.25f)))
            .Tint(o.ThroatGlow, (0, Pale.Faded(0.85f)), (BreathSeconds / 2, Pale.Faded(0.55f)), (BreathSeconds, Pale.Faded(0.85f)))
            .Turn(o.NearJaw, (0, 14))
            .Turn(o.FarJaw, (0, -10))
            .Glowing(o, (0, Venom.Faded(0.05f)));
        var stand = new Clip(StandSeconds)
            .Bending(o, (0, slumped, smooth), (StandSeconds, Upright, smooth))
            .Move(o.Throat, (0, new Vector2(-0.15f, -0.25f)), (StandSeconds * 0.6f, Vector2.Zero))
            .Scale(o.Throat, (0, new Vector2(1.25f)), (StandSeconds * 0.6f, Vector2.One))
            .Tint(o.ThroatGlow, (0, Pale.Faded(0.6f)), (StandSeconds * 0.5f, Pale.Faded(0)))
            .Glowing(o, (0, Venom.Faded(0.05f)), (StandSeconds, dim));

        // The death: it thrashes, its glands flickering out, then falls limp a segment at a time, the top first, and sinks.
        var die = new Clip(DeathSeconds)
            .Bending(o, (0, Upright, smooth), (0.3f, new Bend(-12, 10, -12, 12, -10, -24), smooth), (0.6f, new Bend(12, -12, 10, -12, 12, 20), smooth),
                (0.9f, new Bend(-14, 12, -10, 14, -12, -26), smooth), (1.2f, new Bend(10, -10, 12, -10, 10, 24), smooth),
                (1.6f, new Bend(-6, 4, -4, 4, -4, -30), smooth), (2.1f, new Bend(-6, 4, -4, 4, 24, -10), Ease.In),
                (2.5f, new Bend(-6, 4, -4, 18, 20, -6), Ease.In), (2.9f, new Bend(-6, 4, 16, 16, 14, -4), Ease.In),
                (3.3f, new Bend(-6, 18, 16, 14, 12, -4), Ease.In), (3.8f, new Bend(18, 14, 12, 10, 8, -6), Ease.In), (DeathSeconds, new Bend(20, 14, 12, 10, 8, -8), smooth))
            .Move(o.Segments[0], (0, Vector2.Zero), (3.8f, Vector2.Zero), (DeathSeconds, new Vector2(0, -0.8f)))
            .Glowing(o, (0, lit), (0.4f, Venom.Faded(0.1f)), (0.7f, lit), (1, Venom.Faded(0.1f)), (1.3f, Venom.Faded(0.7f)), (1.8f, Venom.Faded(0)))
            .Tint(o.Figure, (0, Flash), (0.2f, Colour.White), (0.9f, Flash), (1.1f, Colour.White), (3.6f, Colour.White), (DeathSeconds, new Colour(0.7f, 0.65f, 0.75f)))
            .Turn(o.NearJaw, (0, 0), (0.5f, 36), (1, -6), (1.5f, 30), (2.1f, 4))
            .Turn(o.FarJaw, (0, 0), (0.5f, -30), (1, 6), (1.5f, -24), (2.1f, -2))
            .At(1.9f, o.Rubble.Play);

        var body = animator.AddLayer();
        var rising = body.State("Entrada", rise);
        var guarding = body.State("Guarda", guard);
        var turning = body.State("Vira", turn);
        var swelling = body.State("Poder", swell);
        var firing = body.State("Dispara", pulse);
        var biting = body.State("Bote", bite);
        var farBeam = body.State("CospeF", spitFar);
        var nearBeam = body.State("CospeA", spitNear);
        var slumping = body.State("Cansou", slump);
        var lying = body.State("Cansado", tired);
        var standing = body.State("Defende", stand);
        var dead = body.State("Morreu", die);
        rising.To(guarding, fade: 0.1f, When.Finished);
        turning.To(guarding, fade: 0.1f, When.Finished);
        swelling.To(firing, fade: 0.05f, When.Finished);
        biting.To(guarding, fade: 0.15f, When.Finished);
        farBeam.To(guarding, fade: 0.2f, When.Finished);
        nearBeam.To(guarding, fade: 0.2f, When.Finished);
        slumping.To(lying, fade: 0.05f, When.Finished);
        standing.To(guarding, fade: 0.1f, When.Finished);

        body.FromAny(dead, fade: 0.05f, When.Triggered("Morreu"));
        body.FromAny(slumping, fade: 0.15f, When.Triggered("Cansou"));
        body.FromAny(standing, fade: 0.1f, When.Triggered("Defende"));
        body.FromAny(turning, fade: 0.08f, When.Triggered("Vira"));
        body.FromAny(swelling, fade: 0.15f, When.Triggered("Poder"));
        body.FromAny(biting, fade: 0.1f, When.Triggered("Bote"));
        body.FromAny(farBeam, fade: 0.15f, When.Triggered("CospeF"));
        body.FromAny(nearBeam, fade: 0.15f, When.Triggered("CospeA"));

        // A hit flashes it red over whatever it is doing, so that a volley or a beam goes on through its pain.
        var pain = animator.AddLayer();
        var calm = pain.State("Calmo", null);
        var hurting = pain.State("Dano", new Clip(HurtSeconds).Tint(o.Figure, (0, Flash), (HurtSeconds, Colour.White)));
        hurting.To(calm, fade: 0, When.Finished);
        pain.FromAny(hurting, fade: 0, When.Triggered("Dano"));
    }

    /// <summary>A beam's move: the rear with the throat swelling, the aim held while the beam burns, and the head lowered again.</summary>
    private static Clip Spit(Look o, (float Time, Bend Bend) from, (float Time, Bend Bend) to)
    {
        var rearing = new Bend(-8, -6, -4, -3, -2, -22);
        return new Clip(SpitSeconds)
            .Bending(o, (0, Upright, Ease.Smooth), (BeamOut - 0.2f, rearing, Ease.Out), (from.Time, from.Bend, Ease.In), (to.Time, to.Bend, Ease.Linear),
                (SpitSeconds, Upright, Ease.Smooth))
            .Scale(o.Throat, (0, Vector2.One), (BeamOut - 0.2f, new Vector2(1.4f, 1.35f), Ease.In), (BeamOut, new Vector2(1.2f)), (BeamEnd, new Vector2(1.15f)),
                (SpitSeconds, Vector2.One))
            .Tint(o.ThroatGlow, (0, Venom.Faded(0)), (BeamOut - 0.2f, VenomLight.Faded(0.95f), Ease.In), (BeamEnd, Venom.Faded(0.7f)), (SpitSeconds, Venom.Faded(0)))
            .Scale(o.ThroatGlow.Owner, (0, new Vector2(1.2f)), (BeamOut, new Vector2(2.2f), Ease.In), (BeamEnd, new Vector2(1.8f)), (SpitSeconds, new Vector2(1.6f)))
            .Turn(o.NearJaw, (0, 0), (BeamOut - 0.2f, 34), (BeamEnd, 30), (SpitSeconds, 0))
            .Turn(o.FarJaw, (0, 0), (BeamOut - 0.2f, -28), (BeamEnd, -26), (SpitSeconds, 0));
    }

    /// <summary>A leg's swing at a moment of the sway's cycle: a small fore-and-aft ripple.</summary>
    private static float Ripple(float at, float cycle) => 9 * MathF.Sin(MathF.Tau * at / cycle);
}
