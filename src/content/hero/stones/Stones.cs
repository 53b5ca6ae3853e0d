namespace Zelvor.Content;

/// <summary>The four power stones as they float beside the hero, each bobbing in its own light, and the companion that carries one.</summary>
public static class Stones
{
    public const string Sheet = "hero/stones";

    /// <summary>Over the ground's grass, so that the light of a stone low over a slope is never lost in it.</summary>
    private const int Order = Hero.InFrontOfTheGround + 4;

    /// <summary>The figure is drawn at this share of its sheet size.</summary>
    private const float FigureScale = 1.15f;

    private const float BobSeconds = 1.8f, GlowSeconds = 2.4f, FlareSeconds = 0.7f, TurnSeconds = 0.5f;

    /// <summary>The stones' pieces, icons and glows, by index: wind, heart, energy, earth.</summary>
    public static readonly string[] Names = ["wind", "heart", "energy", "earth"];

    public static readonly Colour[] Lights = [Colour.Hex(0x8fe6ff), Colour.Hex(0xff6a5c), Colour.Hex(0xffcc3a), Colour.Hex(0x7ee060)];

    /// <summary>The picture of each stone's power, and of what it does alone, by index.</summary>
    public static readonly Sprite[] PowerIcons = [Icon("icon-shield"), Icon("icon-heal"), Icon("icon-force"), Icon("icon-earth-arrow")];

    public static readonly Sprite[] GiftIcons = [Icon("icon-guard"), Icon("icon-mend"), Icon("icon-tireless"), Icon("icon-fortune")];

    private static readonly ParticleStyle Motes = new(new Sprite("effects/particles", "sparkle"))
    {
        Rate = 4,
        Area = new Vector2(0.7f, 0.7f),
        Life = (0.6f, 1),
        Direction = (60, 120),
        Speed = (0.2f, 0.6f),
        Spin = 90,
        Size = (0.18f, 0.32f),
        SizeOverLife = new Curve([(0, 0), (0.4f, 1), (1, 0)]),
        OpacityOverLife = 1,
    };

    private static readonly ParticleStyle Flare = Motes with
    {
        Rate = 0,
        Burst = 16,
        Life = (0.4f, 0.7f),
        Direction = (0, 360),
        Speed = (2, 4.5f),
        Drag = 3,
        Size = (0.3f, 0.5f),
    };

    public static Sprite Icon(string name) => new(Sheet, name);

    /// <summary>The stones in the order that the companion and the stone screen know them by.</summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        Stone(0, () => new Vornakith01_Vento { somPoder = StoneSounds.Wind }),
        Stone(1, () => new Vornakith02_Coracao { somPoder = StoneSounds.Heart, particleModelo = StoneEffects.HealingBurst }),
        Stone(2, () => new Vornakith03_Energia { somPoder = StoneSounds.Energy, particleModelo = StoneEffects.BowAura }),
        Stone(3, () => new Vornakith04_Terra { somPoder = StoneSounds.Earth, particleModelo = StoneEffects.EarthGlow }),
    ];

    /// <summary>Puts the companion in a level: it is there before the level manager, which tells it whether it goes along.</summary>
    public static VornakithObject Build(Scene scene, Vector2 start)
    {
        var companion = scene.Add("VornakithObject", start.X, start.Y, -0.2f);
        companion.AddChild("vorParent");
        return companion.Add(new VornakithObject
        {
            vornakithsModelos = [.. All],
            iconHabilidade = [.. Names.Select(name => new Sprite(Sheet, name))],
            xDistance = 1.9f,
            yDistance = 2,
            smoothTimeVelocity = 0.28f,
        });
    }

    /// <summary>One stone: its figure bobbing in a breathing glow with motes about it, a flare when it fires and a spin when it turns.</summary>
    /// <param name="index">The stone's place among the four.</param>
    /// <param name="rules">Makes the stone's own rules.</param>
    public static Template Stone(int index, Func<Vornakith> rules) => new($"Vornakith{index + 1:00}", stone =>
    {
        var light = Lights[index];
        var glowPiece = stone.AddChild("glow");
        glowPiece.LocalScale = new Vector3(1.8f, 1.8f, 1);
        var glow = glowPiece.Add(new SpriteRenderer(new Sprite("effects/particles", "glow")) { Blend = Blend.Add, Order = Order - 1, Colour = light.Faded(0.5f) });

        var body = stone.AddChild("body");
        var figure = body.AddChild("figure");
        figure.LocalScale = new Vector3(FigureScale, FigureScale, 1);
        figure.Add(new SpriteRenderer(new Sprite(Sheet, Names[index])) { Order = Order });

        var haloPiece = body.AddChild("halo");
        var halo = haloPiece.Add(new SpriteRenderer(new Sprite(Sheet, "halo")) { Blend = Blend.Add, Order = Order + 1, Colour = light.Faded(0) });
        var flare = body.AddChild("flare").Add(new ParticleEmitter(Flare with { Colours = [light, Colour.White] })
        {
            Blend = Blend.Add,
            Order = Order + 1,
            AutoPlay = false,
        });
        stone.AddChild("motes").Add(new ParticleEmitter(Motes with { Colours = [light, Colour.White] }) { Blend = Blend.Add, Order = Order + 1 });

        var animator = stone.Add(new Animator());
        animator.AddLayer().State("Bob", new Clip(BobSeconds, loop: true)
            .Move(body, (0, new Vector2(0, -0.12f)), (BobSeconds / 2, new Vector2(0, 0.12f)), (BobSeconds, new Vector2(0, -0.12f))));
        animator.AddLayer().State("Glow", new Clip(GlowSeconds, loop: true)
            .Tint(glow, (0, light.Faded(0.35f)), (GlowSeconds / 2, light.Faded(0.65f)), (GlowSeconds, light.Faded(0.35f)))
            .Scale(glowPiece, (0, new Vector2(1.7f)), (GlowSeconds / 2, new Vector2(2)), (GlowSeconds, new Vector2(1.7f))));

        var actions = animator.AddLayer();
        var rest = actions.State("Rest", new Clip(0.1f).Scale(figure, (0, new Vector2(FigureScale))).Tint(halo, (0, light.Faded(0))));
        var fire = actions.State("Acao", new Clip(FlareSeconds)
            .Scale(figure, (0, new Vector2(FigureScale)), (0.12f, new Vector2(FigureScale * 1.4f), Ease.Out), (FlareSeconds, new Vector2(FigureScale), Ease.Overshoot))
            .Scale(haloPiece, (0, new Vector2(0.6f)), (FlareSeconds, new Vector2(2.6f), Ease.Out))
            .Tint(halo, (0, light), (FlareSeconds, light.Faded(0), Ease.In))
            .At(0.02f, flare.Play));
        var turn = actions.State("Vira", new Clip(TurnSeconds)
            .Scale(figure, (0, new Vector2(FigureScale)), (TurnSeconds / 2, new Vector2(0.1f, FigureScale * 1.05f), Ease.In), (TurnSeconds, new Vector2(FigureScale), Ease.Out)));
        rest.To(fire, fade: 0, When.Triggered("Acao"));
        rest.To(turn, fade: 0, When.Triggered("Vira"));
        turn.To(fire, fade: 0, When.Triggered("Acao"));
        fire.To(rest, fade: 0, When.Finished);
        turn.To(rest, fade: 0, When.Finished);

        stone.Add(rules());
    });
}
