namespace Zelvor.Content;

/// <summary>The forest giant: a mossy hulk of bark and stone swinging a tree for a club, whose one eye of sap is soft when it is spent.</summary>
/// <remarks>The bog giant of the swamp is the same brute in another guise: mud and reeds, a rotten log for a club.</remarks>
public static class Giant
{
    public const string Art = "creatures/giant", BogArt = "creatures/bog-giant";

    /// <summary>The scene object under a level's canopy whose children mark where the giant's blows shake rocks down.</summary>
    public const string FallPoints = "PontosCaiPedra";

    /// <summary>Where it stands in its picture, on the ground between its feet.</summary>
    private static readonly Vector2 Feet = new(170, 440);

    /// <summary>Where the club's roots land in front of it, and where its lifted foot comes down, from its feet.</summary>
    private static readonly Vector2 ClubLands = new(-3.4f, 1.1f), FootLands = new(-1.5f, 1.1f);

    /// <summary>The boxes its club and its foot hurt, wide enough that a hero who reads the wind-up must step well clear.</summary>
    private static readonly Vector2 ClubBox = new(3.6f, 3), StompBox = new(3.4f, 2.4f);

    private const float BreathSeconds = 3, StepSeconds = 1.5f, StompSeconds = 1.5f, RockSeconds = 1.9f, DoubleSeconds = 2.5f,
        SagSeconds = 0.7f, PantSeconds = 1.3f, RiseSeconds = 0.9f, HurtSeconds = 0.3f, EntranceSeconds = 3, DeathSeconds = 4.5f;

    /// <summary>Moments of the blows: the foot lands, the club lands in the rock strike, and the double strike's two blows.</summary>
    private const float FootDown = 0.85f, ClubDown = 1.3f, FirstBlow = 0.8f, SecondBlow = 1.75f;

    private static readonly Colour Flash = new(1, 0.5f, 0.45f), Unseen = Colour.White.Faded(0), Smoky = Colour.Hex(0x3a3440);

    private static readonly Sprite Puff = new("effects/action", "dust"), Pebble = new("effects/action", "pebble");

    private static readonly Curve Billow = new([(0, 0.5f), (1, 1.6f)]);
    private static readonly Curve SoftFade = new([(0, 1), (0.3f, 0.85f), (1, 0)]);

    /// <summary>Earth and leaves thrown up where a heavy blow lands.</summary>
    private static readonly ParticleStyle BlowDust = new(Puff)
    {
        Burst = 14,
        Area = new Vector2(2.2f, 0.3f),
        Life = (0.6f, 1.1f),
        Direction = (20, 160),
        Speed = (1.5f, 4.5f),
        Drag = 2.5f,
        Gravity = new Vector2(0, 0.4f),
        Angle = (0, 360),
        Spin = (-60, 60),
        Size = (1.2f, 2),
        SizeOverLife = Billow,
        OpacityOverLife = SoftFade,
        Colours = [Colour.Hex(0xc9b99a), Colour.Hex(0xa8987c), Colour.Hex(0x8c9a6a)],
    };

    private static readonly ParticleStyle Clods = new(Pebble)
    {
        Burst = 10,
        Area = new Vector2(1.6f, 0.2f),
        Life = (0.6f, 1),
        Direction = (55, 125),
        Speed = (4, 8),
        Gravity = new Vector2(0, -22),
        Angle = (0, 360),
        Spin = (-500, 500),
        Size = (0.3f, 0.6f),
        OpacityOverLife = SoftFade,
        Colours = [Colour.Hex(0x7a6650), Colour.Hex(0x5e4e3e), Colour.Hex(0x6d675f)],
    };

    private static readonly ParticleStyle StepDust = BlowDust with { Burst = 6, Area = new Vector2(1.2f, 0.2f), Speed = (0.8f, 2), Size = (0.9f, 1.4f) };

    /// <summary>How one giant looks: the sheet it is drawn on, the key of its name, the earth its blows throw up, and the dark it comes out of.</summary>
    public sealed record Guise(string Sheet, string NameKey, Colour[] Earth, Colour[] Clods, Colour Smoke);

    /// <summary>The forest's giant, of bark, stone and moss.</summary>
    public static Guise Forest { get; } = new(Art, "boss_giant",
        [Colour.Hex(0xc9b99a), Colour.Hex(0xa8987c), Colour.Hex(0x8c9a6a)],
        [Colour.Hex(0x7a6650), Colour.Hex(0x5e4e3e), Colour.Hex(0x6d675f)],
        Smoky);

    /// <summary>The swamp's giant, of black mud and reeds; its blows splash up muck and duckweed.</summary>
    public static Guise Bog { get; } = new(BogArt, "boss_bog_giant",
        [Colour.Hex(0x8e9468), Colour.Hex(0x6f7650), Colour.Hex(0x9fb26a)],
        [Colour.Hex(0x4a4030), Colour.Hex(0x3a3426), Colour.Hex(0x5c6a34)],
        Colour.Hex(0x2c3428));

    public static Template Template { get; } = new("giant", boss => Build(boss, Forest));

    /// <summary>The bog giant, which fights as the forest's does.</summary>
    public static Template BogTemplate { get; } = new("bog giant", boss => Build(boss, Bog));

    private static void Build(SceneObject boss, Guise guise)
    {
        // Its feet carry it and nothing else: arrows strike the parts of it drawn above them, each weighed by what it is.
        Boss.Body(boss, mass: 80, gravityScale: 5);
        boss.Add(new BoxCollider { Size = new Vector2(2.6f, 0.9f), Offset = new Vector2(0.1f, 0.45f), Surface = new Surface("foe", 0) });

        var status = Boss.Status(boss, boss.AddChild("middle", 0.2f, 4.5f), new Boss.Vitals(Status_Chefe.Chefe.Gigante, guise.NameKey, 60, GiantSounds.Hurt, GiantSounds.Death, DeathSeconds)
        {
            Health = 130,
            Attack = 20,
            Coins = 20,
        });

        var club = boss.AddChild("pontoImpacto", ClubLands.X, ClubLands.Y);
        var foot = boss.AddChild("pontoPisoteada", FootLands.X, FootLands.Y);
        var behaviour = boss.Add(new IA_Chefe1_Gigante
        {
            status = status,
            t_atq = 3,
            t_entreBatida_1 = 2,
            t_atq_1 = 5,
            numMaxPedra = 2,
            paiPontosCaiPedra = boss.Stage.Scene.Find(FallPoints),
            velo = 2.2f,
            distXBater = 3.6f,
            t_atq_2 = 2.7f,
            pontoImpacto = club,
            xImp = ClubBox.X,
            yImp = ClubBox.Y,
            pontoPisoteada = foot,
            xPiso = StompBox.X,
            yPiso = StompBox.Y,
            somBateForte = GiantSounds.StrongBlow[0],
            somBateFraco = GiantSounds.WeakBlow[0],
            somPisoteada = GiantSounds.Stomp[0],
            somCaminhada = GiantSounds.Step[0],
            partPorrete = Dusty(club, BlowDust with { Colours = guise.Earth }),
            partPe1 = Dusty(foot, StepDust with { Colours = guise.Earth }),
        });

        var clods = Dusty(club, Clods with { Colours = guise.Clods });
        var figure = boss.AddChild("figure");
        var p = Figure(figure, guise.Sheet);
        behaviour.anim = figure.Add(new Animator());
        status.anim = behaviour.anim;
        behaviour.chefePos = boss;
        var relay = figure.Add(new Chefe1_ctrlAnim { sc = behaviour });

        Boss.Zone(boss, "head", Status_Chefe.TipoAtaque.Normal, new BoxCollider { Size = new Vector2(1.3f, 2.3f) }, p.Head).LocalPosition = new Vector3(0.4f, 1.2f, 0);
        var eye = Boss.Zone(boss, "eye", Status_Chefe.TipoAtaque.Critico, new CircleCollider { Radius = 0.5f }, p.Eye).Get<Collider>();
        eye.Enabled = false;
        Boss.Zone(boss, "chest", Status_Chefe.TipoAtaque.Normal, new BoxCollider { Size = new Vector2(2.5f, 4.4f) }, p.Body).LocalPosition = new Vector3(0.75f, 1.75f, 0);
        Boss.Zone(boss, "back", Status_Chefe.TipoAtaque.Miss, new BoxCollider { Size = new Vector2(0.6f, 3.2f) }, p.Body).LocalPosition = new Vector3(2.2f, 2.1f, 0);
        Boss.Zone(boss, "arm", Status_Chefe.TipoAtaque.Miss, new BoxCollider { Size = new Vector2(1.3f, 3.4f) }, p.NearArm).LocalPosition = new Vector3(-0.75f, -1.6f, 0);
        Boss.Zone(boss, "legs", Status_Chefe.TipoAtaque.Baixo, new BoxCollider { Size = new Vector2(3, 2.2f) }).LocalPosition = new Vector3(-0.25f, 1.9f, 0);

        Animate(behaviour.anim, relay, behaviour, p, eye, clods, guise.Smoke);
    }

    private sealed record Parts(
        Figure Figure,
        SceneObject Root,
        SceneObject Body,
        SceneObject Head,
        SceneObject Eye,
        SceneObject Brow,
        SceneObject Jaw,
        SceneObject NearArm,
        SceneObject FarArm,
        SceneObject Club,
        SpriteRenderer ClubGlow,
        SceneObject NearLeg,
        SceneObject FarLeg,
        SpriteRenderer FootGlow);

    private static Parts Figure(SceneObject figure, string sheet)
    {
        var rig = new Rig(figure, sheet, Feet);
        rig.Piece("shadow", Feet, order: 0);
        var footGlow = rig.Piece("foot-glow", new Vector2(128, 438), order: 1).Get<SpriteRenderer>();
        var body = rig.Piece("body", new Vector2(170, 320), order: 4);
        var farArm = rig.Piece("arm-far", new Vector2(214, 184), order: 2, body);
        var farLeg = rig.Piece("leg-far", new Vector2(170, 316), order: 3);
        var head = rig.Piece("head", new Vector2(140, 160), order: 5, body);
        var eye = rig.Piece("eye", new Vector2(124, 112), order: 6, head);
        var brow = rig.Piece("brow", new Vector2(124, 100), order: 7, head);
        var jaw = rig.Piece("jaw", new Vector2(160, 140), order: 8, head);
        var nearLeg = rig.Piece("leg-near", new Vector2(136, 316), order: 9);
        var nearArm = rig.Piece("arm-near", new Vector2(126, 186), order: 12, body);
        var club = rig.Piece("club", new Vector2(98, 304), order: 10, nearArm);
        var clubGlow = rig.Piece("club-glow", new Vector2(34, 408), order: 11, club).Get<SpriteRenderer>();
        clubGlow.Blend = Blend.Add;
        footGlow.Blend = Blend.Add;
        clubGlow.Colour = Unseen;
        footGlow.Colour = Unseen;
        return new Parts(rig.Figure, figure, body, head, eye, brow, jaw, nearArm, farArm, club, clubGlow, nearLeg, farLeg, footGlow);
    }

    private static void Animate(Animator animator, Chefe1_ctrlAnim relay, IA_Chefe1_Gigante giant, Parts p, Collider eye, ParticleEmitter clods, Colour smoke)
    {
        // It breathes deep and slow, swaying on its stumps, the club resting on the ground.
        const float B = BreathSeconds;
        var breathe = new Clip(B, loop: true)
            .Scale(p.Body, (0, Vector2.One), (B / 2, new Vector2(1.03f, 1.02f)), (B, Vector2.One))
            .Turn(p.Body, (0, 0), (B / 2, 2), (B, 0))
            .Turn(p.Head, (0, 0), (B * 0.4f, -3), (B * 0.8f, 2), (B, 0))
            .Turn(p.Jaw, (0, 0), (B / 2, 4), (B, 0))
            .Turn(p.NearArm, (0, 0), (B / 2, -3), (B, 0))
            .Turn(p.FarArm, (0, 0), (B / 2, 4), (B, 0));

        // Heavy strides: each foot lands with a thud and a puff of dust, the body dipping under its weight.
        const float S = StepSeconds, H = StepSeconds / 2;
        var walk = new Clip(S, loop: true)
            .Turn(p.NearLeg, (0, -16), (H, 14), (S, -16))
            .Turn(p.FarLeg, (0, 14), (H, -16), (S, 14))
            .Move(p.NearLeg, (0, new Vector2(0, 0.3f)), (H * 0.4f, new Vector2(0, 0.35f)), (H, Vector2.Zero), (S, new Vector2(0, 0.3f)))
            .Move(p.Body, (0, Vector2.Zero), (H * 0.3f, new Vector2(0, -0.25f)), (H * 0.7f, new Vector2(0, 0.1f)), (H, Vector2.Zero),
                (H * 1.3f, new Vector2(0, -0.25f)), (H * 1.7f, new Vector2(0, 0.1f)), (S, Vector2.Zero))
            .Turn(p.Body, (0, 4), (H, -2), (S, 4))
            .Turn(p.NearArm, (0, 10), (H, -8), (S, 10))
            .Turn(p.FarArm, (0, -8), (H, 10), (S, -8))
            .Turn(p.Head, (0, 2), (H * 0.3f, 5), (H, 2), (H * 1.3f, 5), (S, 2))
            .At(H * 0.1f, relay.Caminhada)
            .At(H * 1.1f, relay.Caminhada)
            .At(0, () => giant.somCaminhada = Pick(giant, GiantSounds.Step));

        // It leans back and lifts its near foot high, a red glow gathering under it, holds it, and slams it down.
        var stomp = new Clip(StompSeconds)
            .Turn(p.NearLeg, (0, 0), (0.55f, -34, Ease.Out), (0.72f, -36), (FootDown, 2, Ease.In), (1.1f, 0), (StompSeconds, 0))
            .Move(p.NearLeg, (0, Vector2.Zero), (0.55f, new Vector2(0.2f, 1.1f), Ease.Out), (0.72f, new Vector2(0.2f, 1.2f)), (FootDown, Vector2.Zero, Ease.In), (StompSeconds, Vector2.Zero))
            .Turn(p.Body, (0, 0), (0.55f, -7), (0.72f, -8), (FootDown, 5, Ease.In), (1.1f, 3), (StompSeconds, 0))
            .Move(p.Body, (0, Vector2.Zero), (0.55f, new Vector2(0.15f, 0.2f)), (FootDown, new Vector2(-0.1f, -0.3f), Ease.In), (1.1f, new Vector2(0, -0.2f)), (StompSeconds, Vector2.Zero))
            .Turn(p.Head, (0, 0), (0.55f, -8), (FootDown, 8, Ease.In), (StompSeconds, 0))
            .Turn(p.NearArm, (0, 0), (0.55f, 12), (FootDown, -6), (StompSeconds, 0))
            .Turn(p.FarArm, (0, 0), (0.55f, -14), (FootDown, 6), (StompSeconds, 0))
            .Tint(p.FootGlow, (0, Unseen), (0.3f, Colour.White.Faded(0.7f)), (0.6f, Colour.White), (FootDown, Colour.White), (1.05f, Unseen))
            .At(0, () =>
            {
                giant.somPisoteada = Pick(giant, GiantSounds.Stomp);
                Say(Pick(giant, GiantSounds.Heave));
            })
            .At(FootDown, relay.Pisoteada);

        // The rock strike: it heaves the club high over its head, the roots glowing as they rise, holds it, and brings it
        // down with both hands so hard that the canopy sheds rocks.
        var rocks = new Clip(RockSeconds)
            .Turn(p.NearArm, (0, 0), (0.8f, -168, Ease.Out), (1.1f, -172), (ClubDown, 6, Ease.In), (1.6f, 2), (RockSeconds, 0))
            .Turn(p.Club, (0, 0), (0.8f, -28, Ease.Out), (1.1f, -32), (ClubDown, 4, Ease.In), (RockSeconds, 0))
            .Turn(p.FarArm, (0, 0), (0.8f, -150, Ease.Out), (1.1f, -155), (ClubDown, -20, Ease.In), (RockSeconds, 0))
            .Turn(p.Body, (0, 0), (0.8f, -10, Ease.Out), (1.1f, -12), (ClubDown, 12, Ease.In), (1.6f, 8), (RockSeconds, 0))
            .Move(p.Body, (0, Vector2.Zero), (0.8f, new Vector2(0.2f, 0.25f)), (ClubDown, new Vector2(-0.25f, -0.45f), Ease.In), (1.6f, new Vector2(-0.1f, -0.3f)), (RockSeconds, Vector2.Zero))
            .Turn(p.Head, (0, 0), (0.8f, -14), (1.1f, -16), (ClubDown, 10, Ease.In), (RockSeconds, 0))
            .Turn(p.Jaw, (0, 0), (0.8f, 14), (1.1f, 18), (ClubDown, 4), (RockSeconds, 0))
            .Turn(p.NearLeg, (0, 0), (ClubDown, -8), (RockSeconds, 0))
            .Tint(p.ClubGlow, (0, Unseen), (0.4f, Colour.White.Faded(0.6f)), (1.05f, Colour.White), (ClubDown, Colour.White), (1.5f, Unseen))
            .At(0, () =>
            {
                giant.somBateForte = Pick(giant, GiantSounds.StrongBlow);
                Say(Pick(giant, GiantSounds.Heave));
            })
            .At(0.5f, () => ShakeRoof(giant))
            .At(ClubDown, relay.BateuChao)
            .At(ClubDown, relay.DerrubaPedra)
            .At(ClubDown, clods.Play);

        // The double strike, at the end of its walk: a quick swing of one hand, then the club raised with both and slammed down.
        var twice = new Clip(DoubleSeconds)
            .Turn(p.NearArm, (0, 0), (0.55f, -120, Ease.Out), (0.65f, -124), (FirstBlow, 8, Ease.In), (1.0f, 4), (1.45f, -160, Ease.Out), (1.55f, -164), (SecondBlow, 6, Ease.In), (2.1f, 2), (DoubleSeconds, 0))
            .Turn(p.Club, (0, 0), (0.55f, -18), (FirstBlow, 4, Ease.In), (1.45f, -30), (SecondBlow, 4, Ease.In), (DoubleSeconds, 0))
            .Turn(p.FarArm, (0, 0), (1.0f, 0), (1.45f, -140, Ease.Out), (SecondBlow, -20, Ease.In), (DoubleSeconds, 0))
            .Turn(p.Body, (0, 0), (0.55f, -6), (FirstBlow, 8, Ease.In), (1.0f, 4), (1.45f, -10), (SecondBlow, 12, Ease.In), (2.1f, 6), (DoubleSeconds, 0))
            .Move(p.Body, (0, Vector2.Zero), (FirstBlow, new Vector2(-0.1f, -0.2f), Ease.In), (1.45f, new Vector2(0.15f, 0.2f)), (SecondBlow, new Vector2(-0.25f, -0.45f), Ease.In), (DoubleSeconds, Vector2.Zero))
            .Turn(p.Head, (0, 0), (0.55f, -8), (FirstBlow, 6), (1.45f, -14), (SecondBlow, 10), (DoubleSeconds, 0))
            .Tint(p.ClubGlow, (0, Unseen), (0.5f, Colour.White.Faded(0.8f)), (FirstBlow, Colour.White.Faded(0.8f)), (1.0f, Colour.White.Faded(0.2f)), (1.4f, Colour.White), (SecondBlow, Colour.White), (2, Unseen))
            .At(0, () =>
            {
                giant.somBateFraco = Pick(giant, GiantSounds.WeakBlow);
                giant.somBateForte = Pick(giant, GiantSounds.StrongBlow);
                Say(Pick(giant, GiantSounds.Heave));
            })
            .At(1.0f, () => Say(Pick(giant, GiantSounds.Heave)))
            .At(FirstBlow, relay.DanoBatidaUmaMao)
            .At(SecondBlow, relay.BateuChao)
            .At(SecondBlow, clods.Play);

        // Spent: it sags over its club, head hung low, and the stone lid over its eye lifts, the sap glowing bare.
        var sag = new Clip(SagSeconds)
            .Turn(p.Body, (0, 0), (SagSeconds, 12, Ease.Out))
            .Move(p.Body, (0, Vector2.Zero), (SagSeconds, new Vector2(-0.2f, -0.6f), Ease.Out))
            .Turn(p.Head, (0, 0), (SagSeconds, 26, Ease.Out))
            .Turn(p.Jaw, (0, 0), (SagSeconds, 16))
            .Move(p.Brow, (0, Vector2.Zero), (SagSeconds, new Vector2(0, 0.35f)))
            .Turn(p.NearArm, (0, 0), (SagSeconds, -14))
            .Turn(p.FarArm, (0, 0), (SagSeconds, -10))
            .Turn(p.NearLeg, (0, 0), (SagSeconds, -6))
            .Turn(p.FarLeg, (0, 0), (SagSeconds, 6))
            .Scale(p.Eye, (0, Vector2.One), (SagSeconds, new Vector2(1.15f)))
            .At(0, () => Say(GiantSounds.Pant))
            .At(0.2f, () => eye.Enabled = true);

        const float P = PantSeconds;
        var pant = new Clip(P, loop: true)
            .Turn(p.Body, (0, 12), (P / 2, 15), (P, 12))
            .Move(p.Body, (0, new Vector2(-0.2f, -0.6f)), (P / 2, new Vector2(-0.2f, -0.75f)), (P, new Vector2(-0.2f, -0.6f)))
            .Scale(p.Body, (0, Vector2.One), (P / 2, new Vector2(1.04f, 0.97f)), (P, Vector2.One))
            .Turn(p.Head, (0, 26), (P / 2, 32), (P, 26))
            .Turn(p.Jaw, (0, 16), (P / 2, 24), (P, 16))
            .Move(p.Brow, (0, new Vector2(0, 0.35f)), (P, new Vector2(0, 0.35f)))
            .Turn(p.NearArm, (0, -14), (P / 2, -10), (P, -14))
            .Turn(p.FarArm, (0, -10), (P / 2, -6), (P, -10))
            .Turn(p.NearLeg, (0, -6), (P, -6))
            .Turn(p.FarLeg, (0, 6), (P, 6))
            .Scale(p.Eye, (0, new Vector2(1.15f)), (P / 2, new Vector2(1.3f)), (P, new Vector2(1.15f)))
            .At(0, () => Say(GiantSounds.Pant));

        // It draws itself up again, the lid sliding back down over its eye.
        var rise = new Clip(RiseSeconds)
            .Turn(p.Body, (0, 12), (RiseSeconds, 0, Ease.Smooth))
            .Move(p.Body, (0, new Vector2(-0.2f, -0.6f)), (RiseSeconds, Vector2.Zero, Ease.Smooth))
            .Turn(p.Head, (0, 26), (0.5f, -10), (RiseSeconds, 0))
            .Turn(p.Jaw, (0, 16), (0.5f, 20), (RiseSeconds, 0))
            .Move(p.Brow, (0, new Vector2(0, 0.35f)), (0.25f, Vector2.Zero, Ease.In))
            .Turn(p.NearArm, (0, -14), (RiseSeconds, 0))
            .Turn(p.FarArm, (0, -10), (RiseSeconds, 0))
            .Turn(p.NearLeg, (0, -6), (RiseSeconds, 0))
            .Turn(p.FarLeg, (0, 6), (RiseSeconds, 0))
            .Scale(p.Eye, (0, new Vector2(1.15f)), (0.25f, Vector2.One))
            .At(0, () => eye.Enabled = false, evenIfCutShort: true);

        // It comes in crouched and dark in the smoke, stands up to its full height, throws its arms wide and roars.
        const float E = EntranceSeconds;
        var entrance = new Clip(E)
            .Tint(p.Figure, (0, smoke), (1.1f, Colour.White))
            .Move(p.Body, (0, new Vector2(0.2f, -1.6f)), (1.1f, new Vector2(0, 0.15f), Ease.Out), (1.4f, Vector2.Zero), (E, Vector2.Zero))
            .Turn(p.Body, (0, 24), (1.1f, -6, Ease.Out), (1.4f, -8), (2.5f, -8), (E, 0))
            .Turn(p.Head, (0, 30), (1.1f, -6), (1.4f, -22), (2.5f, -24), (E, 0))
            .Turn(p.Jaw, (0, 0), (1.3f, 0), (1.5f, 30, Ease.Out), (2.4f, 32), (E, 0))
            .Turn(p.NearArm, (0, 20), (1.1f, -20), (1.5f, -70, Ease.Out), (2.5f, -74), (E, 0))
            .Turn(p.FarArm, (0, 20), (1.1f, 10), (1.5f, -60, Ease.Out), (2.5f, -64), (E, 0))
            .Turn(p.NearLeg, (0, -20), (1.1f, 0, Ease.Out), (E, 0))
            .Turn(p.FarLeg, (0, 20), (1.1f, 0, Ease.Out), (E, 0))
            .Tint(p.ClubGlow, (0, Unseen), (1.4f, Unseen), (1.6f, Colour.White.Faded(0.7f)), (2.5f, Unseen))
            .At(1.4f, () => Say(GiantSounds.Roar))
            .At(1.5f, () => Dust(p.Root, ClubLands));

        var hurt = new Clip(HurtSeconds).Tint(p.Figure, (0, Flash), (HurtSeconds, Colour.White));

        // It reels, flashing, drops its club, falls to its knees, and comes apart into bark, stone and moss.
        const float D = DeathSeconds;
        var die = new Clip(D)
            .Tint(p.Figure, (0, Flash), (0.25f, Colour.White), (0.7f, Flash), (0.95f, Colour.White), (1.5f, Flash), (1.75f, Colour.White),
                (2.4f, Colour.Hex(0xfff0d0)), (3.6f, Colour.Hex(0xfff0d0)), (D, Colour.White.Faded(0), Ease.In))
            .Turn(p.Body, (0, 0), (0.5f, -12), (1.0f, 8), (1.5f, -6), (2.3f, 18, Ease.In), (3.4f, 24), (D, 40, Ease.In))
            .Move(p.Body, (0, Vector2.Zero), (1.5f, new Vector2(0.1f, 0)), (2.3f, new Vector2(-0.3f, -1.6f), Ease.In), (3.4f, new Vector2(-0.4f, -1.8f)), (D, new Vector2(-0.8f, -3), Ease.In))
            .Turn(p.Head, (0, 0), (0.5f, -20), (1.0f, 12), (2.3f, 30), (3.6f, 34), (D, 80, Ease.In))
            .Move(p.Head, (0, Vector2.Zero), (3.6f, Vector2.Zero), (D, new Vector2(-1.2f, -2.5f), Ease.In))
            .Turn(p.Jaw, (0, 0), (0.5f, 30), (2.3f, 36), (3.6f, 20), (D, 40))
            .Move(p.Brow, (0, Vector2.Zero), (0.5f, new Vector2(0, 0.35f)), (D, new Vector2(0, 0.35f)))
            .Scale(p.Eye, (0, Vector2.One), (0.5f, new Vector2(1.3f)), (2.4f, new Vector2(1.5f)), (3.6f, new Vector2(0.6f)), (D, new Vector2(0.1f)))
            .Turn(p.NearArm, (0, 0), (0.5f, -40), (1.2f, 30), (2.3f, 40), (D, 70))
            .Turn(p.Club, (0, 0), (1.2f, 20), (1.6f, 60, Ease.In), (D, 70))
            .Move(p.Club, (0, Vector2.Zero), (1.2f, Vector2.Zero), (1.6f, new Vector2(-1.2f, -1.4f), Ease.In), (D, new Vector2(-1.4f, -1.6f)))
            .Turn(p.FarArm, (0, 0), (0.5f, -50), (1.2f, 20), (D, 50))
            .Move(p.FarArm, (0, Vector2.Zero), (3.6f, Vector2.Zero), (D, new Vector2(1.5f, -2.5f), Ease.In))
            .Turn(p.NearLeg, (0, 0), (2.3f, -40, Ease.In), (D, -60))
            .Turn(p.FarLeg, (0, 0), (2.3f, 30, Ease.In), (D, 50))
            .At(0, () => eye.Enabled = false)
            .At(1.6f, () => Dust(p.Root, ClubLands))
            .At(2.3f, () => Dust(p.Root, new Vector2(-0.6f, 0.4f)))
            .At(2.3f, () => Say(GiantSounds.Stomp[1]))
            .At(3.7f, () => Dust(p.Root, new Vector2(0.4f, 0.6f)))
            .At(3.7f, () => Dust(p.Root, new Vector2(-1.8f, 0.4f)));

        var body = animator.AddLayer();
        var coming = body.State("Entrance", entrance);
        var idle = body.State("Idle", breathe);
        var stamping = body.State("Stomp", stomp);
        var walking = body.State("Walk", walk);
        var striking = body.State("RockStrike", rocks);
        var doubling = body.State("DoubleStrike", twice);
        var sagging = body.State("Tired", sag);
        var panting = body.State("Panting", pant);
        var rising = body.State("Recover", rise);
        var dead = body.State("Die", die);

        // Its first rest is its entrance; the rest after each attack waits for the attack's last blow to play out.
        body.FromAny(dead, fade: 0.1f, When.Triggered("Morreu"));
        coming.To(idle, fade: 0.3f, When.Triggered("Cansou"), When.Triggered("Descansou"));
        idle.To(sagging, fade: 0.2f, When.Triggered("Cansou"));
        idle.To(stamping, fade: 0.15f, When.On("Pisoteia"));
        idle.To(walking, fade: 0.25f, When.Triggered("Andando"));
        idle.To(striking, fade: 0.15f, When.Triggered("BatePedra"));
        stamping.To(idle, fade: 0.15f, When.Finished);
        walking.To(doubling, fade: 0.15f, When.Triggered("BatidaDupla"));
        striking.To(idle, fade: 0.2f, When.Finished);
        doubling.To(idle, fade: 0.2f, When.Finished);
        sagging.To(panting, fade: 0.1f, When.Finished);
        sagging.To(rising, fade: 0.2f, When.Triggered("Descansou"));
        panting.To(rising, fade: 0.2f, When.Triggered("Descansou"));
        rising.To(idle, fade: 0.2f, When.Finished);

        // A flinch is a flash over whatever it is doing, so that arrows never cut a blow short.
        var flinch = animator.AddLayer();
        var still = flinch.State("Still", null);
        var flinching = flinch.State("Hurt", hurt);
        flinch.FromAny(flinching, fade: 0.02f, When.Triggered("Dano"));
        flinching.To(still, fade: 0.05f, When.Finished);
    }

    /// <summary>An emitter that stays put on its point until a blow calls it.</summary>
    private static ParticleEmitter Dusty(SceneObject point, ParticleStyle style) =>
        point.AddChild("dust").Add(new ParticleEmitter(style) { AutoPlay = false, Order = 20 });

    /// <summary>A puff of dust on the ground at that place from its feet, turned with it.</summary>
    private static void Dust(SceneObject root, Vector2 at) =>
        root.Stage.Effects.Play("DustPuff", new Vector3(root.ToWorld(at), root.Position.Z));

    /// <summary>Grit trickles from every point of the roof that a stone may fall from, as the club goes up.</summary>
    private static void ShakeRoof(IA_Chefe1_Gigante giant)
    {
        foreach (var point in giant.pontosCaiPedra.Skip(1))
            point.Find<ParticleEmitter>()?.Play();
    }

    private static Sound Pick(Component chooser, Sound[] variants) => variants[chooser.Owner.Stage.Random.Range(0, variants.Length)];

    private static void Say(Sound sound)
    {
        if (AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirIngAudio(sound);
    }
}
