namespace Zelvor.Content;

/// <summary>What the HUD tells of things taken: the icon that flies into the bag, the line of news, and the colours of the rarities.</summary>
/// <remarks>Offsets are canvas pixels from the upper right corner, y upwards, where the bag's button stands.</remarks>
public static class PickUpNews
{
    private const float FlightSeconds = 0.9f;

    private const int OverThePause = 20;

    private static readonly Vector2 UpperRight = Vector2.One, Top = new(0.5f, 1);
    private static readonly Vector2 Bag = new(-120, -52), Below = new(-120, -150);

    private static readonly Lettering News = new(26)
    {
        Bold = true,
        ShrinkTo = 16,
        Outline = 0.12f,
        OutlineColour = Colour.Hex(0x1f1826),
    };

    /// <summary>From common to legendary: parchment, sky, gold and ember.</summary>
    public static readonly Colour Common = Colour.Hex(0xf3ead2), Magic = Colour.Hex(0x62cfff), Rare = Colour.Hex(0xffd54a), Legendary = Colour.Hex(0xff8a3a);

    public static void Build(Scene scene)
    {
        scene.Add("CorRaridadeItem").Add(new CorRaridadeItem { cor0 = Common, cor30 = Magic, cor60 = Rare, cor90 = Legendary });

        var canvas = scene.Add("HUD_Noticias");

        // Over the pause menu, where an advert's news is told.
        canvas.Add(new ScreenCanvas { Order = OverThePause });
        AddFlight(canvas);
        AddNews(canvas);
    }

    /// <summary>The icon swells up under the bag, then flies into it and shrinks away.</summary>
    private static void AddFlight(SceneObject canvas)
    {
        var flight = canvas.AddBox("ItemPegouAnim", new Vector2(72), Below, UpperRight);
        var group = flight.Add(new UiGroup { Opacity = 0, BlocksPointer = false, Interactable = false });
        var halo = flight.AddFill("halo", new Vector2(-18)).Add(new Image(new Sprite("effects/particles", "glow")) { Colour = Colour.Hex(0xfff3b0, 0.8f) });
        var icon = flight.AddFill("icon").Add(new Image());
        var taken = new Clip(FlightSeconds)
            .Fade(group, (0, 0), (0.08f, 1), (0.7f, 1), (FlightSeconds, 0))
            .Scale(flight, (0, new Vector2(0.3f)), (0.18f, new Vector2(1.25f), Ease.Out), (0.45f, Vector2.One), (FlightSeconds, new Vector2(0.35f), Ease.In))
            .Move(flight, (0.45f, Vector2.Zero), (FlightSeconds, Bag - Below, Ease.In))
            .Tint(halo, (0, Colour.Hex(0xfff3b0, 0)), (0.15f, Colour.Hex(0xfff3b0, 0.8f)), (0.6f, Colour.Hex(0xfff3b0, 0)));
        var animator = flight.Add(new Animator());
        var layer = animator.AddLayer();
        var rest = layer.State("Parado", null);
        var pop = layer.State("Pegou", taken);
        layer.FromAny(pop, 0, When.Triggered("Pegou"));
        pop.To(rest, 0, When.Finished);
        flight.Add(new ItemPegouAnim { anim = animator, img = icon });
    }

    /// <summary>A line under the top of the screen, such as a full bag, between the key row and the pause menu's ribbon.</summary>
    private static void AddNews(SceneObject canvas)
    {
        var line = canvas.AddBox("MensagemSimples", new Vector2(760, 40), new Vector2(0, -84), Top);
        line.Add(new Label(News) { Colour = Kit.Cream });
        line.Add(new MensagemSimples());
    }
}
