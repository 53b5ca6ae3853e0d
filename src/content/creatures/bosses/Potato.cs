namespace Zelvor.Content;

/// <summary>The challenge of the forest: a furious potato sorcerer in a sack-cloth cape, who hurls fire from its ember-topped staff and swings it at whoever comes close.</summary>
/// <remarks>Other worlds meet the same sorcerer in their own guise: its own sheet, name and light, and the same fight.</remarks>
public static class Potato
{
    /// <summary>How one world dresses the sorcerer: the sheet it is drawn from, the key of its name, and the light of its staff and of its breath.</summary>
    public sealed record Guise(string Sheet, string NameKey, Colour Ember, Colour Glow, ParticleStyle Steam, ParticleStyle Sputter);

    private static readonly ParticleStyle Steam = new(new Sprite("effects/action", "dust"))
    {
        Burst = 5,
        Duration = 0,
        Area = new Vector2(2.6f, 0.4f),
        Life = (0.6f, 1),
        Direction = (70, 110),
        Speed = (2, 3.5f),
        Drag = 1.5f,
        Angle = (0, 360),
        Spin = (-90, 90),
        Size = (0.7f, 1.2f),
        SizeOverLife = new Curve([(0, 0.5f), (1, 1.7f)]),
        OpacityOverLife = new Curve([(0, 0.8f), (1, 0)]),
        Colours = [Colour.Hex(0xf4f0f6), Colour.Hex(0xdcd6e2)],
    };

    private static readonly ParticleStyle Sputter = new(SpellLooks.Sparkle)
    {
        Burst = 8,
        Duration = 0,
        Area = new Vector2(0.4f),
        Life = (0.3f, 0.6f),
        Direction = (100, 200),
        Speed = (2, 5),
        Gravity = new Vector2(0, -6),
        Size = (0.2f, 0.4f),
        OpacityOverLife = new Curve([(0, 1), (1, 0)]),
        Colours = [Colour.Hex(0xffd27a), Colour.Hex(0xff8a3a)],
    };

    /// <summary>The furious potato of the forest, with its ember and its steam.</summary>
    public static Guise Forest { get; } = new("creatures/potato", "boss_potato", Colour.Hex(0xffa23a), Colour.Hex(0xff9a6a, 0.55f), Steam, Sputter);

    /// <summary>The bog clod of the swamp: a lump of mud capped in moss, whose staff holds a wisp of marsh fire and who belches swamp gas.</summary>
    public static Guise Swamp { get; } = new("creatures/bog-clod", "boss_bog_clod", Colour.Hex(0xc8ff6a), Colour.Hex(0x9aff8a, 0.5f),
        Steam with { Colours = [Colour.Hex(0xb8c890), Colour.Hex(0x98aa74)] },
        Sputter with { Colours = [Colour.Hex(0xe4ff9a), Colour.Hex(0x9ad84a)] });

    /// <summary>The sheets of every guise.</summary>
    public static IReadOnlyList<string> Art => [Forest.Sheet, Swamp.Sheet];

    /// <summary>The middle of its body in its picture: the point it is placed by, and the middle of its fans.</summary>
    private static readonly Vector2 Middle = new(200, 246);

    /// <summary>How far its middle stands above its feet.</summary>
    public const float MiddleUp = 3;

    private const float BounceSeconds = 1.2f, CastSeconds = 0.55f, BlowSeconds = 1.5f, HurtSeconds = 0.4f, EntranceSeconds = 1.6f;

    /// <summary>Its death: it deflates, sputters and wilts over this long, then goes up in the blast.</summary>
    private const float DeathSeconds = 3.2f;

    /// <summary>The staff is held high behind it, laughing, until here; then it swings down and lands.</summary>
    private const float WoundUp = 0.85f, Landed = 1.05f;

    /// <summary>How far its staff reaches from its middle, and how hard it throws the hero back.</summary>
    private const float StaffReach = 7, StaffPush = 520;

    /// <summary>Where its spells leave, in front of its staff and up from its middle: the middle, low and high.</summary>
    private static readonly Vector2[] LaunchPoints = [new(-4.3f, 0), new(-4.3f, -2.1f), new(-4.3f, 2.1f)];

    /// <summary>How far above the arena it hangs as it comes, so that it drops in out of the smoke.</summary>
    private const float DropFrom = 9;

    private static readonly Colour Flash = new(1, 0.5f, 0.45f);

    /// <summary>The animator's flag that its death has begun.</summary>
    private const string Fallen = "Caiu";

    public static Template Template { get; } = new("potato", boss => Build(boss, Forest));

    /// <summary>The swamp's challenge, the same sorcerer as the bog clod.</summary>
    public static Template BogClod { get; } = new("bog clod", boss => Build(boss, Swamp));

    private static void Build(SceneObject boss, Guise guise)
    {
        Boss.Body(boss, mass: 200, gravityScale: 0, kinematic: true);
        boss.Add(new BoxCollider { Size = new Vector2(4.4f, 6.4f), Offset = new Vector2(0.1f, 0.2f) });
        var animator = boss.Add(new Animator());
        var look = Figure(boss, guise);
        var points = LaunchPoints.Select((at, i) => boss.AddChild($"poder {i}", at.X, at.Y)).ToArray();
        var behaviour = boss.Add(new IA_Ig3_desafio
        {
            ingPos = boss,
            pontosPoder = points,
            t_atq = 2.2f,
            t_entrePoder_1 = 0.75f,
            t_atq_1 = 3,
            t_atq_2 = 2.2f,
            numPoder4 = 5,
            raioPoder4 = 3.4f,
            t_entrePoder_4 = 1.3f,
            t_atq_4 = 2.8f,
            raio_cajado = StaffReach,
            f_cajado = StaffPush,
            t_cajado = 2.4f,
            somRi = PotatoSounds.Cackle,
            somBate = PotatoSounds.StaffLands,
        });
        var status = Boss.Status(boss, look.Body, new Boss.Vitals(Status_Chefe.Chefe.Batata, guise.NameKey, 60, PotatoSounds.Hurt, PotatoSounds.Death, DeathSeconds)
        {
            Health = 330,
            Attack = 18,
            Magic = 30,
            Coins = 10,
        });

        // It waits, its bar unshown, until the arena calls it in; then it drops out of the smoke.
        status.Enabled = false;
        boss.Add(new WaitsForChallenge { desafio = behaviour, status = status });
        boss.Add(new EmberTell { desafio = behaviour, anim = animator, brilho = look.Light });

        Animate(animator, behaviour, look, guise);
    }

    private sealed record Look(Figure Figure, SceneObject Body, SceneObject Brows, SceneObject Spot, SpriteRenderer SpotGlow, SceneObject SproutBack,
        SceneObject SproutFront, SceneObject Cape, SceneObject FarArm, SceneObject NearArm, SceneObject Staff, SceneObject Ember, SpriteRenderer Light,
        SceneObject FarFoot, SceneObject NearFoot, ParticleEmitter Steam, ParticleEmitter Sputter);

    private static Look Figure(SceneObject boss, Guise guise)
    {
        var rig = new Rig(boss, guise.Sheet, Middle);
        rig.Piece("shadow", new Vector2(200, 366), order: 0);
        var body = rig.Piece("body", new Vector2(200, 350), order: 4);
        var cape = rig.Piece("cape", new Vector2(230, 140), order: 1, body);
        var farArm = rig.Piece("arm-far", new Vector2(284, 214), order: 2, body);
        var farFoot = rig.Piece("foot-far", new Vector2(228, 340), order: 3);
        var sproutBack = rig.Piece("sprout-back", new Vector2(232, 100), order: 3, body);
        var sproutFront = rig.Piece("sprout-front", new Vector2(190, 96), order: 5, body);
        var brows = rig.Piece("brows", new Vector2(172, 156), order: 6, body);
        var spot = rig.Piece("spot", new Vector2(172, 128), order: 7, body);
        var nearFoot = rig.Piece("foot-near", new Vector2(166, 340), order: 8);
        var nearArm = rig.Piece("arm-near", new Vector2(134, 294), order: 11, body);
        var staff = rig.Piece("staff", new Vector2(74, 286), order: 9, nearArm);
        var ember = rig.Piece("ember", new Vector2(62, 88), order: 10, staff);

        // The ember's own light, which a player learns to read: it flares in the danger colour before every spell.
        var light = ember.AddChild("light").Add(new SpriteRenderer(SpellLooks.Glow) { Blend = Blend.Add, Order = 12, Colour = guise.Ember.Faded(0.5f) });
        light.Owner.LocalScale = new Vector3(1.4f, 1.4f, 1);
        var spotGlow = spot.AddChild("glow").Add(new SpriteRenderer(SpellLooks.Glow) { Blend = Blend.Add, Order = 8, Colour = guise.Glow });
        spotGlow.Owner.LocalScale = new Vector3(1.3f, 1, 1);

        var steam = SpellLooks.Emit(body.AddChild("steam", 0, 6.4f), guise.Steam, order: 13);
        var sputter = SpellLooks.Emit(body.AddChild("sputter", -1.6f, 3.2f), guise.Sputter, Blend.Add, order: 13);
        return new Look(rig.Figure, body, brows, spot, spotGlow, sproutBack, sproutFront, cape, farArm, nearArm, staff, ember, light,
            farFoot, nearFoot, steam, sputter);
    }

    private static void Animate(Animator animator, IA_Ig3_desafio behaviour, Look o, Guise guise)
    {
        var (ember, glow) = (guise.Ember, guise.Glow);
        // It hops on the spot with rage, squashing as it lands, shaking its fist, and huffs steam out of its top.
        const float B = BounceSeconds;
        var hop = new Vector2(0, 0.35f);
        var idle = new Clip(B, loop: true)
            .Move(o.Body, (0, Vector2.Zero), (B * 0.25f, hop, Ease.Out), (B * 0.5f, Vector2.Zero, Ease.In), (B * 0.75f, hop, Ease.Out), (B, Vector2.Zero, Ease.In))
            .Scale(o.Body, (0, new Vector2(1.06f, 0.93f)), (B * 0.12f, Vector2.One), (B * 0.5f, new Vector2(1.06f, 0.93f)), (B * 0.62f, Vector2.One), (B, new Vector2(1.06f, 0.93f)))
            .Turn(o.Brows, (0, 0), (B * 0.25f, -4), (B * 0.5f, 0), (B * 0.75f, -4), (B, 0))
            .Turn(o.FarArm, (0, 0), (B * 0.15f, -14), (B * 0.3f, 6), (B * 0.45f, -14), (B * 0.6f, 6), (B, 0))
            .Turn(o.SproutFront, (0, -3), (B * 0.5f, 5), (B, -3))
            .Turn(o.SproutBack, (0, 4), (B * 0.5f, -5), (B, 4))
            .Turn(o.Cape, (0, 0), (B * 0.5f, 3), (B, 0))
            .Tint(o.SpotGlow, (0, glow), (B * 0.5f, glow.Faded(0.9f)), (B, glow))
            .At(B * 0.5f, () => Puff(o.Steam))
            .At(B * 0.5f, () =>
            {
                // Heard only once it is in its arena, not from where it waits.
                if (behaviour.ativarDesafio)
                    Say(PotatoSounds.Huff);
            });

        // The ember already blazes (its tell); the staff is thrust forward, the spell leaves, and the staff recoils.
        var cast = new Clip(CastSeconds)
            .Turn(o.NearArm, (0, -30, Ease.Out), (0.12f, 18, Ease.Out), (CastSeconds, 0))
            .Turn(o.Staff, (0, 10), (0.12f, -16, Ease.Out), (CastSeconds, 0))
            .Move(o.Body, (0, new Vector2(0.15f, 0)), (0.1f, new Vector2(-0.25f, 0), Ease.Out), (CastSeconds, Vector2.Zero))
            .Turn(o.Brows, (0, -8), (0.15f, -8), (CastSeconds, 0))
            .Turn(o.FarArm, (0, 0), (0.1f, -30), (CastSeconds, 0))
            .Scale(o.Ember, (0, new Vector2(1.4f)), (0.1f, new Vector2(0.8f)), (CastSeconds, Vector2.One));

        // The held ember while a spell gathers: the staff raised high, the body leaning back, the brows knotted.
        var charge = new Clip(0.5f, loop: true)
            .Turn(o.NearArm, (0, -30), (0.25f, -34), (0.5f, -30))
            .Turn(o.Staff, (0, 10), (0.5f, 10))
            .Move(o.Body, (0, new Vector2(0.15f, 0)), (0.25f, new Vector2(0.18f, 0.05f)), (0.5f, new Vector2(0.15f, 0)))
            .Turn(o.Brows, (0, -8), (0.5f, -8))
            .Scale(o.Ember, (0, new Vector2(1.3f)), (0.25f, new Vector2(1.45f)), (0.5f, new Vector2(1.3f)));

        // A wind-up that cackles: the staff swung back over its head and held there, then a great swing down in front.
        var blow = new Clip(BlowSeconds)
            .Turn(o.NearArm, (0, 0), (WoundUp * 0.6f, -100, Ease.Out), (WoundUp, -106), (Landed, 30, Ease.In), (1.25f, 28), (BlowSeconds, 0))
            .Turn(o.Staff, (0, 0), (WoundUp * 0.6f, 70, Ease.Out), (WoundUp, 76), (Landed, 75, Ease.In), (1.25f, 74), (BlowSeconds, 0))
            .Move(o.Body, (0, Vector2.Zero), (WoundUp, new Vector2(0.35f, 0.15f)), (Landed, new Vector2(-0.5f, -0.1f), Ease.In), (BlowSeconds, Vector2.Zero))
            .Scale(o.Body, (0, Vector2.One), (WoundUp, new Vector2(0.95f, 1.06f)), (Landed, new Vector2(1.1f, 0.9f), Ease.In), (1.3f, Vector2.One))
            .Turn(o.Body, (0, 0), (WoundUp, 6), (Landed, -8, Ease.In), (BlowSeconds, 0))
            .Turn(o.Brows, (0, 0), (0.15f, 6), (0.3f, -2), (0.45f, 6), (0.6f, -2), (WoundUp, -8), (BlowSeconds, 0))
            .Turn(o.FarArm, (0, 0), (WoundUp, 30), (Landed, -30), (BlowSeconds, 0))
            .At(Landed - 0.2f, behaviour.SomBate)
            .At(Landed, behaviour.Cajadada)
            .At(Landed, () => Thud(o.Ember));

        var hurt = new Clip(HurtSeconds)
            .Scale(o.Body, (0, Vector2.One), (0.06f, new Vector2(1.16f, 0.82f), Ease.Out), (0.2f, new Vector2(0.94f, 1.06f)), (HurtSeconds, Vector2.One))
            .Turn(o.Brows, (0, 0), (0.06f, 10), (HurtSeconds, 0))
            .Turn(o.SproutFront, (0, 0), (0.08f, -14), (HurtSeconds, 0))
            .Turn(o.SproutBack, (0, 0), (0.08f, 12), (HurtSeconds, 0))
            .Tint(o.Figure, (0, Flash), (HurtSeconds, Colour.White));

        // It drops in from high above out of the smoke, lands with a squash, and shouts.
        var entrance = new Clip(EntranceSeconds)
            .Move(o.Body, (0, new Vector2(0, DropFrom)), (0.55f, Vector2.Zero, Ease.In), (0.7f, new Vector2(0, 0.5f), Ease.Out), (0.85f, Vector2.Zero, Ease.In), (EntranceSeconds, Vector2.Zero))
            .Scale(o.Body, (0, new Vector2(0.9f, 1.15f)), (0.55f, new Vector2(0.9f, 1.15f)), (0.6f, new Vector2(1.25f, 0.75f), Ease.Out), (0.8f, Vector2.One), (0.9f, new Vector2(1.1f, 0.9f)),
                (1.05f, new Vector2(0.95f, 1.1f)), (EntranceSeconds, Vector2.One))
            .Move(o.FarFoot, (0, new Vector2(0, DropFrom)), (0.55f, Vector2.Zero, Ease.In))
            .Move(o.NearFoot, (0, new Vector2(0, DropFrom)), (0.55f, Vector2.Zero, Ease.In))
            .Turn(o.NearArm, (0, -60), (0.55f, -60), (0.9f, -100, Ease.Out), (1.4f, -94), (EntranceSeconds, 0))
            .Turn(o.Staff, (0, 0), (0.55f, 20), (0.9f, 70, Ease.Out), (1.4f, 66), (EntranceSeconds, 0))
            .Turn(o.FarArm, (0, -40), (0.9f, -60), (1.4f, -50), (EntranceSeconds, 0))
            .Turn(o.Brows, (0, 0), (0.9f, -10), (EntranceSeconds, 0))
            .At(0.55f, () => Thud(o.Body))
            .At(0.85f, () => Say(PotatoSounds.Shout))
            .At(0.9f, () => Puff(o.Steam));

        // It deflates, wheezing and spitting sparks, its shoots wilt and its staff drops, and it lies flat until the blast.
        const float D = DeathSeconds;
        var die = new Clip(D)
            .Scale(o.Body, (0, Vector2.One), (0.1f, new Vector2(1.15f, 0.85f)), (0.5f, new Vector2(0.95f, 1.05f)), (1.4f, new Vector2(1.1f, 0.7f)), (1.6f, new Vector2(1.05f, 0.76f)),
                (1.8f, new Vector2(1.14f, 0.62f)), (2.6f, new Vector2(1.25f, 0.45f), Ease.In), (D, new Vector2(1.25f, 0.42f)))
            .Turn(o.Body, (0, 0), (0.2f, -6), (0.5f, 5), (0.8f, -4), (1.1f, 3), (1.4f, 0))
            .Move(o.Body, (0, Vector2.Zero), (0.3f, new Vector2(0.1f, 0.3f)), (0.6f, Vector2.Zero))
            .Turn(o.SproutFront, (0, 0), (1.2f, 20), (2.2f, 75, Ease.In), (D, 80))
            .Turn(o.SproutBack, (0, 0), (1.2f, -20), (2.2f, -80, Ease.In), (D, -84))
            .Turn(o.Brows, (0, 0), (0.4f, 14), (D, 18))
            .Turn(o.NearArm, (0, 0), (0.5f, -30), (1.6f, 30, Ease.In), (D, 35))
            .Turn(o.Staff, (0, 0), (1.6f, 60, Ease.In), (1.75f, 54), (D, 57))
            .Turn(o.FarArm, (0, 0), (0.5f, -40), (1.6f, 60, Ease.In), (D, 70))
            .Turn(o.Cape, (0, 0), (1.6f, -6), (D, -10))
            .Tint(o.Light, (0, ember), (0.6f, Hazards.Danger), (1.6f, ember.Faded(0)))
            .Tint(o.SpotGlow, (0, glow), (1, glow.Faded(0)))
            .Tint(o.Figure, (0, Flash), (0.3f, Colour.White), (2.6f, Colour.White), (2.75f, Flash), (2.85f, Colour.White), (2.95f, Flash), (D, Colour.White))
            .At(0.4f, () => Puff(o.Sputter))
            .At(0.9f, () => Puff(o.Sputter))
            .At(1.3f, () => Puff(o.Sputter))
            .At(1.65f, () => Thud(o.Ember))
            .At(1.8f, () => Puff(o.Steam))
            .At(2.2f, () => Puff(o.Sputter));

        var layer = animator.AddLayer();
        var standing = layer.State("Idle", idle);
        var charging = layer.State("Charge", charge);
        var casting = layer.State("Magia", cast);
        var striking = layer.State("Bate", blow);
        var hurting = layer.State("Dano", hurt);
        var coming = layer.State("Chega", entrance);
        var dead = layer.State("Morreu", die);
        charging.To(standing, fade: 0.2f, When.Off("Carrega"));
        casting.To(standing, fade: 0.15f, When.Finished);
        striking.To(standing, fade: 0.2f, When.Finished);
        hurting.To(standing, fade: 0.1f, When.Finished);
        coming.To(standing, fade: 0.15f, When.Finished);

        // Death outranks everything and is never left, though the hit that caused it asks for a flinch in the same frame; the
        // entrance plays whole; a blow of the staff outranks a hurt, which outranks a spell.
        die.At(0, () => animator.Set(Fallen, true));
        var alive = When.Off(Fallen);
        layer.FromAny(dead, fade: 0.05f, When.Triggered("Morreu"), alive);
        layer.FromAny(coming, fade: 0, When.Triggered("Chega"), alive);
        layer.FromAny(striking, fade: 0.08f, When.Triggered("Bate"), alive);
        layer.FromAny(hurting, fade: 0.04f, When.Triggered("Dano"), alive);
        layer.FromAny(casting, fade: 0.04f, When.Triggered("Magia"), alive);
        standing.To(charging, fade: 0.15f, When.On("Carrega"), alive);
    }

    private static void Puff(ParticleEmitter emitter) => emitter.Play();

    /// <summary>Dust thrown up where the staff or the body strikes the ground.</summary>
    private static void Thud(SceneObject piece) => piece.Stage.Effects.Play("DustPuff", piece.Position);

    private static void Say(Sound sound)
    {
        if (AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirIngAudio(sound);
    }
}
