namespace Zelvor.Content;

/// <summary>The scorpion of the dunes: it looks about, skitters after the hero, hops over walls, rears its glowing tail and stings, and ducks the first arrow of every few seconds. Its plated back is armour; its soft face is its weak spot.</summary>
public static class Scorpion
{
    public const string Art = "creatures/scorpion";

    /// <summary>The picture is drawn at this share of its sheet's size.</summary>
    private const float Drawn = 0.8f;

    /// <summary>Its origin floats this far above its feet, so that its wall test runs clear of the ground it stands on.</summary>
    private const float Lift = 0.5f;

    private const float BreathSeconds = 2.4f, StepSeconds = 0.4f, StingSeconds = 1.2f, DodgeSeconds = 0.5f, HurtSeconds = 0.3f,
        DeathSeconds = 1.2f;

    /// <summary>The tail rears and its barb glows until this moment of the sting, then whips down, landing at the strike.</summary>
    private const float Reared = 0.55f, Strike = 0.66f;

    private static readonly Colour Flash = new(1, 0.45f, 0.45f);
    private static readonly Colour Venom = Colour.Hex(0xb8f02a);

    /// <summary>Sand kicked up by a duck, a hop or a fall.</summary>
    private static readonly ParticleStyle Sand = new(SpellLooks.Dust)
    {
        Burst = 8,
        Area = new Vector2(2.2f, 0.2f),
        Life = (0.4f, 0.7f),
        Direction = (20, 160),
        Speed = (1, 2.6f),
        Drag = 3,
        Gravity = new Vector2(0, -1),
        Angle = (0, 360),
        Spin = (-90, 90),
        Size = (0.6f, 1.1f),
        SizeOverLife = new Curve([(0, 0.6f), (1, 1.3f)]),
        OpacityOverLife = new Curve([(0, 0.8f), (1, 0)]),
        Colours = [Colour.Hex(0xe6c88e), Colour.Hex(0xd2ad72), Colour.Hex(0xf2dcaa)],
    };

    /// <summary>Bits of shell struck off by a hit.</summary>
    private static readonly ParticleStyle Chips = new(SpellLooks.Pebble)
    {
        Burst = 6,
        Area = new Vector2(1.2f, 0.4f),
        Life = (0.3f, 0.5f),
        Direction = (30, 150),
        Speed = (2, 4.5f),
        Gravity = new Vector2(0, -14),
        Angle = (0, 360),
        Spin = (-500, 500),
        Size = (0.15f, 0.3f),
        OpacityOverLife = SpellLooks.LateFade,
        Colours = [Colour.Hex(0x9c3f27), Colour.Hex(0xd0703f), Colour.Hex(0x5e2118)],
    };

    /// <summary>Drops of venom shaken from the barb as it rears.</summary>
    private static readonly ParticleStyle Drops = new(SpellLooks.Glow)
    {
        Rate = 14,
        Duration = Reared,
        Area = new Vector2(0.2f),
        Life = (0.3f, 0.5f),
        Direction = (240, 300),
        Speed = (0.3f, 1),
        Gravity = new Vector2(0, -8),
        Size = (0.2f, 0.35f),
        OpacityOverLife = SpellLooks.LateFade,
        Colours = [Venom, Colour.Hex(0xe4ff8a)],
    };

    public static Template Template { get; } = new("scorpion", Build);

    /// <summary>A point of the picture as drawn, in units from the foe's origin.</summary>
    private static Vector2 Local(float x, float y) => new((x - 136) * Drawn / Sprite.PixelsPerUnit, ((162 - y) * Drawn / Sprite.PixelsPerUnit) - Lift);

    /// <summary>A point of the picture as drawn, on its sheet.</summary>
    private static Vector2 Sheet(float x, float y) => new(x * Drawn, y * Drawn);

    private static void Build(SceneObject foe)
    {
        Creature.Body(foe, new Vector2(2.5f, 1.15f), new Vector2(-0.15f, 0.08f), mass: 2, flies: false);

        // Its legs and belly take a plain hit; the plated back glances an arrow, and the soft face is its weak spot.
        foe.Add(new ChildCollisionEnemy { parent = foe });
        var look = Figure(foe);
        Creature.Zone(foe, "shell", Status_Inimigo.TipoAtaque.Baixo, new BoxCollider { Size = new Vector2(1.9f, 0.45f) })
            .LocalPosition = new Vector3(Local(143, 110), 0);
        Creature.Zone(foe, "face", Status_Inimigo.TipoAtaque.Critico, new CircleCollider { Radius = 0.34f }, look.Head)
            .LocalPosition = new Vector3(Local(76, 127) - Local(104, 128), 0);

        // The tail is there to be shot at too, a plain hit wherever it has curled to.
        Creature.Zone(foe, "tail", Status_Inimigo.TipoAtaque.Normal, new CircleCollider { Radius = 0.32f }, look.Tail2)
            .LocalPosition = new Vector3(Local(200, 72) - Local(200, 88), 0);
        Creature.Zone(foe, "tail tip", Status_Inimigo.TipoAtaque.Normal, new CircleCollider { Radius = 0.3f }, look.Tail3)
            .LocalPosition = new Vector3(Local(189, 47) - Local(199, 60), 0);

        var sand = foe.AddChild("sand", 0, -Lift).Add(new ParticleEmitter(Sand) { AutoPlay = false, Order = 12 });
        var chips = foe.AddChild("chips", -0.2f, 0.4f).Add(new ParticleEmitter(Chips) { AutoPlay = false, Order = 12 });
        var drops = look.Sting.AddChild("drops", -0.5f, -0.2f).Add(new ParticleEmitter(Drops) { AutoPlay = false, Blend = Blend.Add, Order = 12 });

        var animator = foe.Add(new Animator());
        var behaviour = foe.Add(new IA_Ig5_Escorpiao
        {
            velocidade = 2.6f,
            pontoVeChao1 = foe.AddChild("pontoVeChao1", -1.4f, 0),
            pontoVeChao2 = foe.AddChild("pontoVeChao2", -1.4f, -1.2f),
            pontoVe = foe.AddChild("pontoVe", -3.5f, 1),
            veX = 13,
            veY = 4.5f,
            deslJog = 0.6f,
            raioAlcance = 1.6f,
            pontoAlcanceFerrao = foe.AddChild("pontoAlcanceFerrao", -1.8f, 0.6f),
            pontoFerrao = foe.AddChild("pontoFerrao", -1.8f, 0.6f),
            raioFerrao = 1.1f,
            pontoVeObstaculo = foe.AddChild("pontoVeObstaculo", -1.9f, 0),
            pontoTaNoChao = foe.AddChild("pontoTaNoChao", 0, -Lift - 0.25f),
            forcaPulo = 2200,
            raioVeFlecha = 2.5f,
            pontoVeFlecha = foe.AddChild("pontoVeFlecha", 0, 0.4f),
            somFerrao = DesertFoeSounds.StingRattle,
            somEsquiva = DesertFoeSounds.Dodge,
        });
        var status = Creature.Status(foe, new Creature.Vitals(5, 12, DesertFoeSounds.ScorpionHurt, DesertFoeSounds.ScorpionDeath, DeathSeconds, new Vector2(-0.2f, 2.4f))
        {
            // Less to it than an average foe, since it ducks half the arrows loosed at it.
            Health = 25,
            Dazed = CreatureSounds.Dazed,
        });

        // Struck from behind, it turns round to look for whoever did it.
        status.onDamage = behaviour.ProcuraQuemBateu;

        Animate(animator, behaviour, look, new Puffs(sand, chips, drops));
    }

    private sealed record Look(Figure Figure, SceneObject Body, SceneObject Head, SceneObject FarClaw, SceneObject NearClaw, SceneObject Nip,
        SceneObject Tail1, SceneObject Tail2, SceneObject Tail3, SceneObject Sting, SceneObject FarLegsA, SceneObject FarLegsB,
        SceneObject NearLegsA, SceneObject NearLegsB, SpriteRenderer Glow);

    private sealed record Puffs(ParticleEmitter Sand, ParticleEmitter Chips, ParticleEmitter Drops);

    private static Look Figure(SceneObject foe)
    {
        var rig = new Rig(foe, Art, Sheet(136, 162) - new Vector2(0, Lift * Sprite.PixelsPerUnit));
        rig.Piece("shadow", Sheet(136, 162), order: 0);
        var farLegsA = rig.Piece("legs-far-a", Sheet(120, 137), order: 1);
        var farLegsB = rig.Piece("legs-far-b", Sheet(152, 136), order: 1);
        var body = rig.Piece("body", Sheet(142, 128), order: 7);
        var tail1 = rig.Piece("tail-1", Sheet(184, 112), order: 3, body);
        var tail2 = rig.Piece("tail-2", Sheet(200, 88), order: 4, tail1);
        var tail3 = rig.Piece("tail-3", Sheet(199, 60), order: 5, tail2);
        var sting = rig.Piece("sting", Sheet(182, 40), order: 6, tail3);
        var head = rig.Piece("head", Sheet(104, 128), order: 8, body);
        var farClaw = rig.Piece("claw-far", Sheet(92, 122), order: 2, head);
        var nearLegsA = rig.Piece("legs-near-a", Sheet(126, 141), order: 9);
        var nearLegsB = rig.Piece("legs-near-b", Sheet(147, 141), order: 9);
        var nearClaw = rig.Piece("claw-near", Sheet(82, 146), order: 10, head);
        var nip = rig.Piece("nip", Sheet(24, 121), order: 11, nearClaw);

        var light = sting.AddChild("venom", Local(166, 40).X - Local(182, 40).X, 0);
        light.LocalScale = new Vector3(0.8f, 0.8f, 1);
        var glow = light.Add(new SpriteRenderer(SpellLooks.Glow) { Blend = Blend.Add, Order = 12, Colour = Venom.Faded(0.35f) });
        return new Look(rig.Figure, body, head, farClaw, nearClaw, nip, tail1, tail2, tail3, sting, farLegsA, farLegsB, nearLegsA, nearLegsB, glow);
    }

    private static void Animate(Animator animator, IA_Ig5_Escorpiao behaviour, Look o, Puffs puffs)
    {
        var dim = Venom.Faded(0.3f);
        var lit = Venom.Faded(0.55f);

        // It breathes under its shell, its tail swaying over it and its pincers opening and shutting.
        const float B = BreathSeconds;
        var idle = new Clip(B, loop: true)
            .Scale(o.Body, (0, Vector2.One), (B / 2, new Vector2(1.015f, 1.03f)), (B, Vector2.One))
            .Turn(o.Tail1, (0, 0), (B / 2, -4), (B, 0))
            .Turn(o.Tail2, (0, 0), (B / 2, 3), (B, 0))
            .Turn(o.Tail3, (0, 0), (B / 2, 5), (B, 0))
            .Turn(o.Sting, (0, 0), (B / 4, -6), (B / 2, 4), (0.75f * B, -4), (B, 0))
            .Turn(o.Head, (0, 0), (B / 2, -2), (B, 0))
            .Turn(o.FarClaw, (0, 0), (B / 2, 5), (B, 0))
            .Turn(o.NearClaw, (0, 0), (B / 2, -4), (B, 0))
            .Turn(o.Nip, (0, 0), (0.3f, -18), (0.5f, 0), (1.5f, 0), (1.7f, -14), (1.9f, 0))
            .Tint(o.Glow, (0, dim), (B / 2, lit), (B, dim));

        // A quick skitter: each pair of legs steps in turn, its body riding low and its tail swaying with the gait.
        const float S = StepSeconds;
        var up = new Vector2(0, 0.1f);
        var walk = new Clip(S, loop: true)
            .Move(o.NearLegsA, (0, Vector2.Zero), (S / 4, up + new Vector2(-0.1f, 0)), (S / 2, Vector2.Zero), (S, Vector2.Zero))
            .Move(o.FarLegsB, (0, Vector2.Zero), (S / 4, up + new Vector2(-0.1f, 0)), (S / 2, Vector2.Zero), (S, Vector2.Zero))
            .Move(o.NearLegsB, (0, Vector2.Zero), (S / 2, Vector2.Zero), (0.75f * S, up + new Vector2(-0.1f, 0)), (S, Vector2.Zero))
            .Move(o.FarLegsA, (0, Vector2.Zero), (S / 2, Vector2.Zero), (0.75f * S, up + new Vector2(-0.1f, 0)), (S, Vector2.Zero))
            .Move(o.Body, (0, Vector2.Zero), (S / 4, new Vector2(0, 0.04f)), (S / 2, Vector2.Zero), (0.75f * S, new Vector2(0, 0.04f)), (S, Vector2.Zero))
            .Turn(o.Body, (0, -1), (S / 2, 1), (S, -1))
            .Turn(o.Tail1, (0, 2), (S / 2, -3), (S, 2))
            .Turn(o.Tail3, (0, -3), (S / 2, 4), (S, -3))
            .Turn(o.FarClaw, (0, 3), (S / 2, -3), (S, 3))
            .Turn(o.NearClaw, (0, -3), (S / 2, 3), (S, -3))
            .Tint(o.Glow, (0, dim))
            .At(0, () => Say(DesertFoeSounds.Skitter[0]))
            .At(S / 2, () => Say(DesertFoeSounds.Skitter[1]));

        // The tail draws back and up while the barb swells with green light and drips: the moment to step away. Then it whips
        // over the head and down ahead of the face, and is drawn back.
        var sting = new Clip(StingSeconds)
            .Turn(o.Tail1, (0, 0), (Reared, -26, Ease.Out), (Strike, 88, Ease.In), (0.9f, 82), (StingSeconds, 0))
            .Turn(o.Tail2, (0, 0), (Reared, 4, Ease.Out), (Strike, -12, Ease.In), (0.9f, -9), (StingSeconds, 0))
            .Turn(o.Tail3, (0, 0), (Reared, 14, Ease.Out), (Strike, -20, Ease.In), (0.9f, -16), (StingSeconds, 0))
            .Turn(o.Sting, (0, 0), (Reared, 34, Ease.Out), (Strike, -58, Ease.In), (0.9f, -52), (StingSeconds, 0))
            .Move(o.Body, (0, Vector2.Zero), (Reared, new Vector2(0.25f, 0.08f)), (Strike, new Vector2(-0.5f, -0.04f), Ease.In), (0.9f, new Vector2(-0.42f, 0)), (StingSeconds, Vector2.Zero))
            .Turn(o.Body, (0, 0), (Reared, -5), (Strike, 4, Ease.In), (StingSeconds, 0))
            .Turn(o.NearClaw, (0, 0), (Reared, -14), (Strike, 8), (StingSeconds, 0))
            .Turn(o.FarClaw, (0, 0), (Reared, -12), (Strike, 6), (StingSeconds, 0))
            .Turn(o.Nip, (0, 0), (Reared, 24), (Strike, 0), (StingSeconds, 0))
            .Tint(o.Glow, (0, lit), (Reared, Venom, Ease.In), (Strike + 0.05f, Venom), (StingSeconds, dim))
            .Scale(o.Glow.Owner, (0, new Vector2(0.8f)), (Reared, new Vector2(2.2f), Ease.In), (Strike + 0.05f, new Vector2(2)), (StingSeconds, new Vector2(0.8f)))
            .At(0.02f, puffs.Drops.Play)
            .At(Strike - 0.1f, () => Say(DesertFoeSounds.StingStrike[0]))
            .At(Strike, behaviour.TiraVidaFerrao)
            .At(Strike + (1 / 30f), behaviour.TiraVidaFerrao);

        // A duck and a skip back from the arrow, flat to the sand, its tail tucked; sand flies.
        const float D = DodgeSeconds;
        var dodge = new Clip(D)
            .Move(o.Body, (0, Vector2.Zero), (0.12f, new Vector2(0.7f, -0.15f), Ease.Out), (0.32f, new Vector2(0.6f, -0.12f)), (D, Vector2.Zero))
            .Scale(o.Body, (0, Vector2.One), (0.12f, new Vector2(1.05f, 0.88f)), (0.32f, new Vector2(1.04f, 0.9f)), (D, Vector2.One))
            .Move(o.NearLegsA, (0, Vector2.Zero), (0.12f, new Vector2(0.5f, 0)), (D, Vector2.Zero))
            .Move(o.NearLegsB, (0, Vector2.Zero), (0.12f, new Vector2(0.55f, 0)), (D, Vector2.Zero))
            .Move(o.FarLegsA, (0, Vector2.Zero), (0.12f, new Vector2(0.5f, 0)), (D, Vector2.Zero))
            .Move(o.FarLegsB, (0, Vector2.Zero), (0.12f, new Vector2(0.55f, 0)), (D, Vector2.Zero))
            .Turn(o.Tail1, (0, 0), (0.12f, -30), (0.32f, -26), (D, 0))
            .Turn(o.Tail2, (0, 0), (0.12f, 16), (D, 0))
            .Turn(o.Head, (0, 0), (0.12f, 6), (D, 0))
            .Turn(o.NearClaw, (0, 0), (0.12f, 24), (D, 0))
            .Turn(o.FarClaw, (0, 0), (0.12f, 20), (D, 0))
            .Tint(o.Glow, (0, dim))
            .At(0.02f, puffs.Sand.Play);

        var dazed = new Clip(0.8f, loop: true)
            .Turn(o.Head, (0, -6), (0.4f, 6), (0.8f, -6))
            .Turn(o.Tail1, (0, 10), (0.4f, -6), (0.8f, 10))
            .Turn(o.Tail3, (0, -12), (0.4f, 12), (0.8f, -12))
            .Turn(o.Sting, (0, 20), (0.4f, -10), (0.8f, 20))
            .Tint(o.Glow, (0, Venom.Faded(0.1f)));

        // Its legs give way and it sinks onto the sand, the tail slumping back over it and its light going out.
        var folded = new Vector2(1.15f, 0.45f);
        var die = new Clip(DeathSeconds)
            .Move(o.Body, (0, Vector2.Zero), (0.15f, new Vector2(0, 0.15f)), (0.55f, new Vector2(0, -0.28f), Ease.In), (0.65f, new Vector2(0, -0.24f)), (DeathSeconds, new Vector2(0, -0.26f)))
            .Turn(o.Body, (0, 0), (0.15f, -6), (0.55f, 4, Ease.In), (DeathSeconds, 3))
            .Turn(o.Tail1, (0, 0), (0.2f, 10), (0.7f, -70, Ease.In), (0.8f, -62), (DeathSeconds, -66))
            .Turn(o.Tail2, (0, 0), (0.7f, -30, Ease.In), (DeathSeconds, -34))
            .Turn(o.Tail3, (0, 0), (0.7f, -20, Ease.In), (DeathSeconds, -24))
            .Turn(o.Sting, (0, 0), (0.7f, -20), (0.85f, -8), (0.95f, -22), (DeathSeconds, -18))
            .Turn(o.NearClaw, (0, 0), (0.55f, 22, Ease.In), (DeathSeconds, 20))
            .Turn(o.FarClaw, (0, 0), (0.55f, 18, Ease.In), (DeathSeconds, 16))
            .Turn(o.Nip, (0, 0), (0.3f, -24), (0.6f, 0), (0.8f, -12), (DeathSeconds, 0))
            .Scale(o.NearLegsA, (0, Vector2.One), (0.55f, folded, Ease.In), (DeathSeconds, folded))
            .Scale(o.NearLegsB, (0, Vector2.One), (0.55f, folded, Ease.In), (DeathSeconds, folded))
            .Scale(o.FarLegsA, (0, Vector2.One), (0.55f, folded, Ease.In), (DeathSeconds, folded))
            .Scale(o.FarLegsB, (0, Vector2.One), (0.55f, folded, Ease.In), (DeathSeconds, folded))
            .Move(o.NearLegsA, (0, Vector2.Zero), (0.55f, new Vector2(0, -0.15f)), (0.8f, new Vector2(0.04f, -0.12f)), (DeathSeconds, new Vector2(0, -0.15f)))
            .Move(o.NearLegsB, (0, Vector2.Zero), (0.55f, new Vector2(0, -0.15f)), (0.9f, new Vector2(-0.04f, -0.12f)), (DeathSeconds, new Vector2(0, -0.15f)))
            .Move(o.FarLegsA, (0, Vector2.Zero), (0.55f, new Vector2(0, -0.12f)), (DeathSeconds, new Vector2(0, -0.12f)))
            .Move(o.FarLegsB, (0, Vector2.Zero), (0.55f, new Vector2(0, -0.12f)), (DeathSeconds, new Vector2(0, -0.12f)))
            .Tint(o.Glow, (0, Venom), (0.6f, Venom.Faded(0)))
            .Tint(o.Figure, (0, Flash), (0.3f, Colour.White))
            .At(0.55f, puffs.Sand.Play);

        var body = animator.AddLayer();
        var resting = body.State("Idle", idle);
        var walking = body.State("Walk", walk);
        var stinging = body.State("Sting", sting);
        var ducking = body.State("Dodge", dodge);
        var dazing = body.State("Dazed", dazed);
        var dead = body.State("Die", die);
        resting.To(walking, fade: 0.1f, When.On("Andando"));
        walking.To(resting, fade: 0.15f, When.Off("Andando"));
        stinging.To(resting, fade: 0.15f, When.Finished);
        ducking.To(resting, fade: 0.1f, When.Finished);
        dazing.To(resting, fade: 0.2f, When.Off("Tonto"));

        body.FromAny(dead, fade: 0.05f, When.Triggered("Morre"));
        body.FromAny(ducking, fade: 0.03f, When.Triggered("Esquiva"));
        body.FromAny(stinging, fade: 0.08f, When.Triggered("Ataca"));
        body.FromAny(dazing, fade: 0.1f, When.On("Tonto"));

        // A hit flashes it and chips its shell without breaking off what it was doing, a sting under way included.
        var flinch = animator.AddLayer();
        var calm = flinch.State("Calm", null);
        var hurting = flinch.State("Hurt", new Clip(HurtSeconds).Tint(o.Figure, (0, Flash), (HurtSeconds, Colour.White)).At(0, puffs.Chips.Play));
        hurting.To(calm, fade: 0, When.Finished);
        flinch.FromAny(hurting, fade: 0, When.Triggered("Dano"));
    }

    private static void Say(Sound sound)
    {
        if (AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirIngAudio(sound);
    }
}
