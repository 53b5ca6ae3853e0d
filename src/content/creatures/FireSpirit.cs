namespace Zelvor.Content;

/// <summary>The fire spirit of the desert nights: a sleeping coal that drifts about its home, untouchable, until the hero comes near. Then it blazes up, rings itself with balls of fire, hovers at his side and dashes through him, and flings its ring at him as it dies down.</summary>
public static class FireSpirit
{
    public const string Art = "creatures/firespirit";

    /// <summary>Its burning heart in the picture, where it floats from.</summary>
    private static readonly Vector2 Heart = new(60, 96);

    private const float DriftSeconds = 1.6f, IgniteSeconds = 0.5f, HoverSeconds = 0.9f, DouseSeconds = 0.6f, HurtSeconds = 0.3f,
        DeathSeconds = 1.1f;

    /// <summary>It flares this long before a dash, and flares on through it.</summary>
    private const float FlareLead = 1;

    /// <summary>The light it casts round itself asleep and lit.</summary>
    private const float DimLight = 1.6f, BrightLight = 6;

    private static readonly Colour Flash = new(1, 0.55f, 0.55f);
    private static readonly Colour Fire = Colour.Hex(0xff8a22);
    private static readonly Colour WhiteHot = Colour.Hex(0xfff2b0);

    /// <summary>Sparks that rise off it, few while it sleeps and many while it burns.</summary>
    private static readonly ParticleStyle Embers = new(SpellLooks.Sparkle)
    {
        Rate = 5,
        Area = new Vector2(0.7f, 0.4f),
        Life = (0.6f, 1.1f),
        Direction = (70, 110),
        Speed = (0.6f, 1.6f),
        Sway = 0.15f,
        Size = (0.12f, 0.28f),
        OpacityOverLife = SpellLooks.LateFade,
        Colours = [Colour.Hex(0xffe08a), Colour.Hex(0xff9a3a), Colour.Hex(0xff5a2a)],
    };

    private static readonly ParticleStyle Blaze = Embers with { Rate = 26, Area = new Vector2(1.4f, 1), Speed = (1, 2.6f), Size = (0.15f, 0.35f) };

    /// <summary>A streak of flame behind a dash.</summary>
    private static readonly ParticleStyle Streak = new(SpellLooks.Glow)
    {
        Rate = 60,
        Area = new Vector2(0.8f),
        Life = (0.2f, 0.4f),
        Size = (0.8f, 1.4f),
        SizeOverLife = SpellLooks.Dwindle,
        Colours = [Colour.Hex(0xff8a22, 0.8f), Colour.Hex(0xffc23a, 0.8f), Colour.Hex(0xe8421c, 0.7f)],
    };

    /// <summary>Smoke as it goes out.</summary>
    private static readonly ParticleStyle Smoke = new(SpellLooks.Dust)
    {
        Burst = 7,
        Area = new Vector2(0.8f, 0.5f),
        Life = (0.6f, 0.9f),
        Direction = (60, 120),
        Speed = (0.6f, 1.6f),
        Drag = 1.5f,
        Angle = (0, 360),
        Spin = (-60, 60),
        Size = (0.9f, 1.5f),
        SizeOverLife = new Curve([(0, 0.6f), (1, 1.5f)]),
        OpacityOverLife = new Curve([(0, 0.7f), (1, 0)]),
        Colours = [Colour.Hex(0x5a4a52), Colour.Hex(0x3e343c)],
    };

    /// <summary>Sparks knocked out by a hit.</summary>
    private static readonly ParticleStyle Sparks = new(SpellLooks.Sparkle)
    {
        Burst = 12,
        Life = (0.25f, 0.45f),
        Speed = (3, 7),
        Drag = 4,
        Angle = (0, 90),
        Size = (0.25f, 0.45f),
        OpacityOverLife = SpellLooks.LateFade,
        Colours = [WhiteHot, Colour.Hex(0xffb24a)],
    };

    /// <summary>Flames licking off a ball of the ring.</summary>
    private static readonly ParticleStyle Licks = new(SpellLooks.Glow)
    {
        Rate = 30,
        Area = new Vector2(0.25f),
        Life = (0.2f, 0.35f),
        Direction = (70, 110),
        Speed = (0.4f, 1.2f),
        Size = (0.5f, 0.8f),
        SizeOverLife = SpellLooks.Dwindle,
        Colours = [Colour.Hex(0xff8a22, 0.8f), Colour.Hex(0xffc23a, 0.8f), Colour.Hex(0xe8421c, 0.7f)],
    };

    /// <summary>One ball of its ring: it hangs where the spirit holds it, and once flung flies on by its own push, through the ground, breaking the arrows it meets.</summary>
    public static Template Ball { get; } = new("BolaDeFogoAnel", ball =>
    {
        ball.Add(new Body { GravityScale = 0, Mass = 0.5f, FixedRotation = true, IsBullet = true });
        ball.Add(new CircleCollider { Radius = 0.32f, IsTrigger = true });
        SpellLooks.Halo(ball, Colour.Hex(0xff9a2a, 0.85f), size: 1.9f, seconds: 0.25f);
        SpellLooks.Emit(ball, Licks, Blend.Add, order: SpellLooks.InFront - 1);
        SpellLooks.Emit(ball, Embers with { Rate = 10, Area = new Vector2(0.3f) }, Blend.Add);
        var look = SpellLooks.Show(ball, "look", new Sprite(Art, "ball"), size: 1);
        look.Owner.Playing(new Clip(0.6f, loop: true)
            .Turn(look.Owner, (0, 0, Ease.Linear), (0.6f, -360, Ease.Linear))
            .Scale(look.Owner, (0, Vector2.One), (0.3f, new Vector2(1.12f)), (0.6f, Vector2.One)));
        ball.Add(new LightSource { Radius = 1.6f, Strength = 0.8f, Colour = Colour.Hex(0xffb070) });
        ball.Add(new IgPoderBolaDeFogo { velocidade = 0, tempoDeVida = 8, atingeKey = SpellBursts.FireHit });
    });

    public static Template Template { get; } = new("fire spirit", Build);

    private static void Build(SceneObject foe)
    {
        // Its figure comes first among its children: that is the part its rules mirror to face the hero.
        var look = Figure(foe);

        // It drifts through sand and stone alike, its body only the hot heart that arrows meet, and its flames once lit.
        foe.Layer = Layers.Inimigo;
        foe.Add(new Body { GravityScale = 0, Mass = 1, Drag = 3, FixedRotation = true });
        foe.Add(new CircleCollider { Radius = 0.45f, IsTrigger = true });
        var flames = foe.AddChild("flames", 0, 0.35f);
        flames.Layer = Layers.Inimigo;
        var head = flames.Add(new CircleCollider { Radius = 0.85f, IsTrigger = true });

        var embers = foe.AddChild("embers", 0, 0.2f).Add(new ParticleEmitter(Embers) { Blend = Blend.Add, Order = 12 });
        var blaze = foe.AddChild("blaze", 0, 0.3f).Add(new ParticleEmitter(Blaze) { AutoPlay = false, Blend = Blend.Add, Order = 12 });
        var streak = foe.AddChild("streak").Add(new ParticleEmitter(Streak) { AutoPlay = false, Blend = Blend.Add, Order = 4 });
        var smoke = foe.AddChild("smoke", 0, 0.4f).Add(new ParticleEmitter(Smoke) { AutoPlay = false, Order = 11 });
        var sparks = foe.AddChild("sparks").Add(new ParticleEmitter(Sparks) { AutoPlay = false, Blend = Blend.Add, Order = 12 });
        var light = foe.Add(new LightSource { Radius = DimLight, Strength = 0.6f, Colour = Colour.Hex(0xffb070) });

        var animator = foe.Add(new Animator());
        var behaviour = foe.Add(new IA_Ig8_Fogo
        {
            ColliderCabeca = head,
            distMovNormal = 2.5f,
            velocidadeSimples = 0.9f,
            velocidade = 4.5f,
            raioVe = 9,
            xPersegue = 4.5f,
            yPersegue = 2.4f,
            attackRate = 5,
            attackVelocity = 9,
            bolasModelos = Ball,
            numBolasInstanciadas = 4,
            delayBolasDeFogo = 1.6f,
            velocityBall = 110,
            velocityRemoveBall = 210,
            raioBolas = 1.8f,
            somPoder = DesertFoeSounds.BallKindle[0],
            somAtaque = DesertFoeSounds.Dash,
            somRemoveBolas = DesertFoeSounds.Fling,
        });
        Creature.Status(foe, new Creature.Vitals(5, 12, DesertFoeSounds.SpiritHurt, DesertFoeSounds.SpiritDeath, DeathSeconds, new Vector2(0, 2.3f))
        {
            Health = 25,
        });
        foe.Add(new Kindling(behaviour, animator, light, blaze, streak, embers));

        Animate(animator, look, new Puffs(smoke, sparks, blaze));
    }

    private sealed record Look(Figure Figure, SceneObject Flames, SceneObject Back, SceneObject Middle, SceneObject Core, SceneObject Ember,
        SpriteRenderer Face, SpriteRenderer Shut, SceneObject NearWisp, SceneObject FarWisp, SpriteRenderer Halo, SpriteRenderer Flare);

    private sealed record Puffs(ParticleEmitter Smoke, ParticleEmitter Sparks, ParticleEmitter Blaze);

    private static Look Figure(SceneObject foe)
    {
        var figure = foe.AddChild("look");
        var halo = figure.AddChild("halo", 0, 0.4f);
        halo.LocalScale = new Vector3(1.2f, 1.2f, 1);
        var glow = halo.Add(new SpriteRenderer(SpellLooks.Glow) { Blend = Blend.Add, Order = 0, Colour = Fire.Faded(0.25f) });

        var rig = new Rig(figure, Art, Heart);

        // The flames stand on a point under the heart, so that they grow up out of it and die down into it.
        var flames = figure.AddChild("flames", 0, -0.45f);
        var root = Heart + new Vector2(0, 18);
        var farWisp = rig.Piece("wisp-far", new Vector2(86, 104), order: 1);
        var back = Grown(flames, "flame-back", root, order: 2);
        var middle = Grown(flames, "flame-mid", root, order: 3);
        var core = Grown(flames, "flame-core", root, order: 4);
        var ember = rig.Piece("ember", Heart, order: 5);
        var face = rig.Piece("face", Heart, order: 6, ember).Get<SpriteRenderer>();
        var shut = rig.Piece("eyes-shut", Heart, order: 6, ember).Get<SpriteRenderer>();
        var nearWisp = rig.Piece("wisp-near", new Vector2(40, 104), order: 7);

        var flare = figure.AddChild("flare", 0, 0.5f);
        flare.LocalScale = new Vector3(1.4f, 1.4f, 1);
        var white = flare.Add(new SpriteRenderer(SpellLooks.Glow) { Blend = Blend.Add, Order = 8, Colour = WhiteHot.Faded(0) });
        return new Look(rig.Figure, flames, back, middle, core, ember, face, shut, nearWisp, farWisp, glow, white);
    }

    /// <summary>A flame that grows from a point under the heart rather than from its own middle.</summary>
    private static SceneObject Grown(SceneObject flames, string name, Vector2 root, int order)
    {
        var flame = flames.AddChild(name);
        flame.Add(new SpriteRenderer(new Sprite(Art, name) { Pivot = root }) { Order = order });
        return flame;
    }

    private static void Animate(Animator animator, Look o, Puffs puffs)
    {
        var asleep = new Vector2(0.42f, 0.5f);
        var dimCoal = Colour.Hex(0xb08070);
        var warm = Fire.Faded(0.35f);
        var coal = o.Ember.Get<SpriteRenderer>();

        // Asleep: a dull coal with its eyes shut, a wisp of flame on it that gutters, its glow breathing.
        const float D = DriftSeconds;
        var dormant = new Clip(D, loop: true)
            .Scale(o.Flames, (0, asleep), (D / 4, asleep * 1.3f), (D / 2, asleep * 0.9f), (0.75f * D, asleep * 1.4f), (D, asleep))
            .Scale(o.NearWisp, (0, Vector2.Zero))
            .Scale(o.FarWisp, (0, Vector2.Zero))
            .Tint(o.Face, (0, Colour.White.Faded(0)))
            .Tint(o.Shut, (0, Colour.White))
            .Tint(coal, (0, dimCoal), (D / 2, Colour.Hex(0xd09a80)), (D, dimCoal))
            .Tint(o.Halo, (0, Fire.Faded(0.15f)), (D / 2, Fire.Faded(0.3f)), (D, Fire.Faded(0.15f)))
            .Scale(o.Halo.Owner, (0, new Vector2(1.1f)), (D / 2, new Vector2(1.35f)), (D, new Vector2(1.1f)))
            .Move(o.Ember, (0, Vector2.Zero), (D / 2, new Vector2(0, 0.06f)), (D, Vector2.Zero));

        // Lighting up: its eyes snap open and the flames leap out of the coal in a flash.
        const float I = IgniteSeconds;
        var ignite = new Clip(I)
            .Scale(o.Flames, (0, asleep), (0.3f, new Vector2(1.2f, 1.3f), Ease.Out), (I, Vector2.One))
            .Scale(o.NearWisp, (0, Vector2.Zero), (0.3f, new Vector2(1.2f), Ease.Out), (I, Vector2.One))
            .Scale(o.FarWisp, (0, Vector2.Zero), (0.3f, new Vector2(1.2f), Ease.Out), (I, Vector2.One))
            .Tint(o.Face, (0, Colour.White.Faded(0)), (0.08f, Colour.White))
            .Tint(o.Shut, (0, Colour.White), (0.08f, Colour.White.Faded(0)))
            .Tint(coal, (0, dimCoal), (0.15f, Colour.White))
            .Tint(o.Halo, (0, Fire.Faded(0.15f)), (0.2f, WhiteHot.Faded(0.9f)), (I, warm))
            .Scale(o.Halo.Owner, (0, new Vector2(1.1f)), (0.2f, new Vector2(3.2f)), (I, new Vector2(2.3f)))
            .At(0, () => Say(DesertFoeSounds.Ignite))
            .At(0.02f, puffs.Sparks.Play);

        // Lit: the flames lick and sway, the wisps at its sides reach and curl, the glow flickers.
        const float H = HoverSeconds;
        var hover = new Clip(H, loop: true)
            .Scale(o.Back, (0, Vector2.One), (H / 3, new Vector2(1.06f, 0.94f)), (2 * H / 3, new Vector2(0.95f, 1.08f)), (H, Vector2.One))
            .Scale(o.Middle, (0, Vector2.One), (H / 4, new Vector2(0.94f, 1.08f)), (0.6f * H, new Vector2(1.05f, 0.95f)), (H, Vector2.One))
            .Scale(o.Core, (0, Vector2.One), (H / 5, new Vector2(1.08f, 0.9f)), (H / 2, new Vector2(0.92f, 1.12f)), (0.8f * H, new Vector2(1.04f, 0.96f)), (H, Vector2.One))
            .Turn(o.Back, (0, -2), (H / 2, 3), (H, -2))
            .Turn(o.Middle, (0, 2), (H / 2, -3), (H, 2))
            .Scale(o.Flames, (0, Vector2.One))
            .Turn(o.NearWisp, (0, 0), (H / 2, -14), (H, 0))
            .Turn(o.FarWisp, (0, 0), (H / 2, 12), (H, 0))
            .Scale(o.NearWisp, (0, Vector2.One))
            .Scale(o.FarWisp, (0, Vector2.One))
            .Tint(o.Face, (0, Colour.White))
            .Tint(o.Shut, (0, Colour.White.Faded(0)))
            .Tint(coal, (0, Colour.White))
            .Move(o.Ember, (0, Vector2.Zero), (H / 2, new Vector2(0, 0.05f)), (H, Vector2.Zero))
            .Tint(o.Halo, (0, warm), (H / 3, Fire.Faded(0.45f)), (0.6f * H, Fire.Faded(0.3f)), (H, warm))
            .Scale(o.Halo.Owner, (0, new Vector2(2.3f)), (H / 2, new Vector2(2.5f)), (H, new Vector2(2.3f)))
            .At(0.1f, () => Say(DesertFoeSounds.Flicker[0]));

        // Going out: the flames sink back into the coal in a gust of smoke, and its eyes close.
        const float O = DouseSeconds;
        var douse = new Clip(O)
            .Scale(o.Flames, (0, Vector2.One), (0.1f, new Vector2(1.1f, 1.15f)), (0.45f, asleep, Ease.In), (O, asleep))
            .Scale(o.NearWisp, (0, Vector2.One), (0.35f, Vector2.Zero, Ease.In))
            .Scale(o.FarWisp, (0, Vector2.One), (0.35f, Vector2.Zero, Ease.In))
            .Tint(o.Face, (0, Colour.White), (0.4f, Colour.White), (0.45f, Colour.White.Faded(0)))
            .Tint(o.Shut, (0, Colour.White.Faded(0)), (0.4f, Colour.White.Faded(0)), (0.45f, Colour.White))
            .Tint(coal, (0, Colour.White), (O, dimCoal))
            .Tint(o.Halo, (0, warm), (O, Fire.Faded(0.15f)))
            .Scale(o.Halo.Owner, (0, new Vector2(2.3f)), (O, new Vector2(1.1f)))
            .At(0, () => Say(DesertFoeSounds.Douse))
            .At(0.1f, puffs.Smoke.Play);

        // Struck dead it flares white, then its flames gutter out and the coal cracks and sinks.
        var die = new Clip(DeathSeconds)
            .Scale(o.Flames, (0, Vector2.One), (0.15f, new Vector2(1.3f, 1.4f)), (0.7f, Vector2.Zero, Ease.In))
            .Scale(o.NearWisp, (0, Vector2.One), (0.4f, Vector2.Zero))
            .Scale(o.FarWisp, (0, Vector2.One), (0.4f, Vector2.Zero))
            .Tint(o.Face, (0, Colour.White), (0.5f, Colour.White.Faded(0)))
            .Tint(o.Shut, (0, Colour.White.Faded(0)), (0.5f, Colour.White))
            .Tint(o.Figure, (0, Flash), (0.3f, Colour.White))
            .Tint(coal, (0, Colour.White), (0.8f, Colour.Hex(0x706060)))
            .Move(o.Ember, (0, Vector2.Zero), (DeathSeconds, new Vector2(0, -0.6f), Ease.In))
            .Turn(o.Ember, (0, 0), (DeathSeconds, 25))
            .Tint(o.Halo, (0, WhiteHot.Faded(0.8f)), (0.8f, Fire.Faded(0)))
            .Scale(o.Halo.Owner, (0, new Vector2(3)), (0.8f, new Vector2(0.8f)))
            .At(0.05f, puffs.Sparks.Play)
            .At(0.5f, puffs.Smoke.Play);

        var body = animator.AddLayer();
        var sleeping = body.State("Dormant", dormant);
        var igniting = body.State("Ignite", ignite);
        var burning = body.State("Lit", hover);
        var dousing = body.State("Douse", douse);
        var dead = body.State("Die", die);
        igniting.To(burning, fade: 0.1f, When.Finished);
        dousing.To(sleeping, fade: 0.2f, When.Finished);
        body.FromAny(dead, fade: 0.05f, When.Triggered("Morre"));
        body.FromAny(igniting, fade: 0.05f, When.Triggered("Acende"));
        body.FromAny(dousing, fade: 0.05f, When.Triggered("Apaga"));

        // Before a dash it swells white-hot and throws off sparks, and burns so through the dash.
        var warning = animator.AddLayer();
        var calm = warning.State("Calm", new Clip(0.1f).Tint(o.Flare, (0, WhiteHot.Faded(0))));
        var flaring = warning.State("Flare", new Clip(0.3f, loop: true)
            .Tint(o.Flare, (0, WhiteHot.Faded(0.6f)), (0.15f, WhiteHot.Faded(0.95f)), (0.3f, WhiteHot.Faded(0.6f)))
            .Scale(o.Flare.Owner, (0, new Vector2(1.6f)), (0.15f, new Vector2(2.3f)), (0.3f, new Vector2(1.6f)))
            .Scale(o.Flames, (0, new Vector2(1.1f, 1.15f)), (0.15f, new Vector2(1.2f, 1.3f)), (0.3f, new Vector2(1.1f, 1.15f))));
        calm.To(flaring, fade: 0.25f, When.On("Aviso"));
        flaring.To(calm, fade: 0.2f, When.Off("Aviso"));

        var flinch = animator.AddLayer();
        var still = flinch.State("Still", null);
        var hurting = flinch.State("Hurt", new Clip(HurtSeconds).Tint(o.Figure, (0, Flash), (HurtSeconds, Colour.White)).At(0, puffs.Sparks.Play));
        hurting.To(still, fade: 0, When.Finished);
        flinch.FromAny(hurting, fade: 0, When.Triggered("Dano"));
    }

    private static void Say(Sound sound)
    {
        if (AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirIngAudio(sound);
    }

    /// <summary>What the spirit shows of its rules' state: its light, its flare before a dash, its streak through one, and a fresh sound for each ball.</summary>
    private sealed class Kindling(IA_Ig8_Fogo rule, Animator anim, LightSource light, ParticleEmitter blaze, ParticleEmitter streak, ParticleEmitter embers) : Component
    {
        private bool flaring, dashing, lit, dead;

        protected override void OnFrame()
        {
            if (!rule.Enabled || rule.statusIng is not { } status)
                return;

            // Its ring dies with it rather than hang in the air, still burning, until the spirit is gone.
            if (status.morreu && !dead)
            {
                dead = true;
                foreach (var ball in rule.bolasInstanciadas.Where(ball => ball.Exists()))
                    ball.Find<IgPoder>()?.DestroyObject();
            }

            // Lit, it goes only where its rules put it, so the last of its drift must not carry it, nor its ring with it.
            var burning = !rule.estaParado && !status.morreu;
            if (burning)
                rule.rb.Velocity = Vector2.Zero;
            if (burning != lit)
            {
                lit = burning;
                if (lit)
                    blaze.Play();
                else
                    blaze.Stop();
            }

            light.Radius = Maths.Lerp(light.Radius, lit ? BrightLight : DimLight, 4 * Time.Delta);
            light.Strength = lit ? 0.95f : 0.6f;
            embers.Enabled = !status.morreu;

            var warn = lit && (rule.isAttack || rule.nextTimeAttack - Time.Now < FlareLead);
            if (warn != flaring)
            {
                flaring = warn;
                anim.Set("Aviso", warn);
                if (warn && !rule.isAttack)
                    Say(DesertFoeSounds.Flare);
            }

            if (rule.isAttack != dashing)
            {
                dashing = rule.isAttack;
                if (dashing)
                    streak.Play();
                else
                    streak.Stop();
            }

            rule.somPoder = DesertFoeSounds.BallKindle[rule.bolasInstanciadas.Count % DesertFoeSounds.BallKindle.Length];
        }
    }
}
