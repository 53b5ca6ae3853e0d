namespace Zelvor.Content;

/// <summary>The crystal switch on its stone cradle: dark until an arrow strikes it, then lit in a colour nothing else in a world has.</summary>
public static class Crystal
{
    /// <summary>How far an arrow is caught about the crystal's middle.</summary>
    private static readonly Vector2 Reach = new(1.6f, 2.6f);

    /// <summary>The crystal's middle is its object; its foot, where it sits in the cradle, lies this far below.</summary>
    private const float FootBelow = 1.2f;

    private const float FlashSeconds = 0.45f, FadeSeconds = 0.5f, GlowSeconds = 1.6f;

    private static readonly Colour Light = Colour.Hex(0x5fe6ff);

    private static readonly Sprite Cradle = Switches.Piece("crystal", "crystal-cradle", 70, 120),
        Dark = Switches.Piece("crystal", "crystal-dark", 210, 120), Lit = Switches.Piece("crystal", "crystal-lit", 340, 120);

    /// <summary>A crystal, its middle on the object, that tells the level by these when it is lit and put out.</summary>
    /// <param name="canTurnOff">Whether a second arrow puts it out again.</param>
    public static Template Switch(Action? lit, Action? putOut = null, bool canTurnOff = false, bool startsLit = false) => new("Cristal", crystal =>
    {
        crystal.Add(new BoxCollider { Size = Reach, IsTrigger = true });
        var look = crystal.AddChild("look", 0, -FootBelow);
        look.Add(new Figure { Order = Props.BehindTheHero });

        var halo = look.AddChild("halo", 0, 1.3f);
        halo.LocalScale = new Vector3(4.5f, 4.5f, 1);
        var glow = halo.Add(new SpriteRenderer(new Sprite("effects/particles", "glow")) { Blend = Blend.Add, Order = 0, Colour = Light.Faded(0) });

        var gem = look.AddChild("gem");
        var stone = gem.Add(new SpriteRenderer(Dark) { Order = 2 });
        look.AddChild("cradle").Add(new SpriteRenderer(Cradle) { Order = 3 });

        var sparks = look.AddChild("sparks", 0, 1.4f);
        sparks.SetActive(false);
        sparks.Add(new ParticleEmitter(new ParticleStyle(new Sprite("effects/particles", "sparkle"))
        {
            Rate = 5,
            Area = new Vector2(1.2f, 1.8f),
            Life = (0.6f, 1.2f),
            Direction = (80, 100),
            Speed = (0.3f, 0.8f),
            Spin = (-90, 90),
            Size = (0.25f, 0.45f),
            Colours = [Light, Colour.White],
        })
        { Blend = Blend.Add, Order = 4 });

        // Dark, the gem only breathes on its seat; struck, it flares and settles into a steady pulse of light.
        var rest = new Clip(2.4f, loop: true)
            .Scale(gem, (0, Vector2.One), (1.2f, new Vector2(1.02f, 1.04f), Ease.Smooth), (2.4f, Vector2.One, Ease.Smooth));
        var flash = new Clip(FlashSeconds)
            .Show(stone, (0, Lit))
            .Scale(gem, (0, new Vector2(0.85f, 0.9f)), (0.12f, new Vector2(1.25f, 1.3f), Ease.Out), (FlashSeconds, Vector2.One, Ease.Smooth))
            .Tint(glow, (0, Light.Faded(0)), (0.1f, Colour.White.Faded(1)), (FlashSeconds, Light.Faded(0.8f)))
            .At(0.05f, () => sparks.SetActive(true));
        var glowing = new Clip(GlowSeconds, loop: true)
            .Show(stone, (0, Lit))
            .Tint(glow, (0, Light.Faded(0.8f)), (GlowSeconds / 2, Light.Faded(0.5f), Ease.Smooth), (GlowSeconds, Light.Faded(0.8f), Ease.Smooth));
        var fading = new Clip(FadeSeconds)
            .Show(stone, (0, Lit), (0.15f, Dark))
            .Scale(gem, (0, Vector2.One), (0.15f, new Vector2(0.92f, 0.94f)), (FadeSeconds, Vector2.One, Ease.Out))
            .Tint(glow, (0, Light.Faded(0.8f)), (FadeSeconds, Light.Faded(0), Ease.Out))
            .At(0.05f, () => sparks.SetActive(false));

        var animator = look.Add(new Animator());
        var layer = animator.AddLayer();
        var (dark, flaring, on, dimming) = (layer.State("Apagado", rest), layer.State("Ativa", flash), layer.State("Aceso", glowing),
            layer.State("Desativa", fading));
        dark.To(flaring, 0, When.Triggered("Ativa"));
        flaring.To(dimming, 0, When.Triggered("Desativa")).To(on, 0, When.Finished);
        on.To(dimming, 0, When.Triggered("Desativa"));
        dimming.To(flaring, 0, When.Triggered("Ativa")).To(dark, 0, When.Finished);

        crystal.Add(new CristalAtivador
        {
            ativaPedra = lit,
            desativaPedra = putOut,
            podeDesativar = canTurnOff,
            iniciaAtivado = startsLit,
            somCristalAtiva = SwitchSounds.CrystalOn,
            somCristalDesativa = SwitchSounds.CrystalOff,
        });
    });
}
