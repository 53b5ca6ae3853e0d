namespace Zelvor.Content;

/// <summary>The chests: the ordinary one, opened by crouching at it, and the legendary one, which wants its key as well.</summary>
public static class Chest
{
    /// <summary>The heights of the two chests' fronts, where their lids are hinged.</summary>
    private const float OrdinaryHinge = 44 / Sprite.PixelsPerUnit, LegendaryHinge = 44 * 1.35f / Sprite.PixelsPerUnit;

    /// <summary>The zone in which the hero is at the chest: a little wider than it, and as tall as he is.</summary>
    private static readonly Vector2 Reach = new(3, 3.4f);

    private static readonly Sprite Lid = Props.Loot("chest-lid", 300, 170), LidOpen = Props.Loot("chest-lid-open", 500, 170);

    private static readonly Sprite GrandLid = Props.Loot("legend-lid", 900, 170),
        GrandLidOpen = Props.Loot("legend-lid-open", 1100, 170);

    /// <summary>An ordinary chest, its foot on the object, which gives a roll of loot and a fistful of coins.</summary>
    public static Template Ordinary { get; } = new("Bau", chest =>
    {
        var (look, lid, opening) = AddLook(chest, Props.Loot("chest", 100, 170), Lid, OrdinaryHinge, Colour.Hex(0xffd86a));
        AddZone(chest);
        chest.Add(new ObjectDropItens { itemDropModelo = PickUp.Template, dropRate = 100, rarity = 10, quantMoeda = 8 });
        chest.Add(new BauDrop
        {
            tampaSprite = lid,
            tampaAberta = LidOpen,
            canvas = AddPrompt(chest, OrdinaryHinge + 2.3f),
            somAbre = PropSounds.ChestOpens,
            animAbre = opening,
        });
        AddGleam(look, new Vector2(0.5f, OrdinaryHinge - 0.3f), seconds: 3.1f);
    });

    /// <summary>A legendary chest, its foot on the object, which stays shut without its key; call <see cref="Key"/> with it.</summary>
    public static Template Legendary { get; } = new("BauRaro", chest =>
    {
        var (look, lid, opening) = AddLook(chest, Props.Loot("legend-chest", 700, 170), GrandLid, LegendaryHinge,
            Colour.Hex(0xd9b8ff));
        AddZone(chest);
        chest.Add(new ObjectDropItens { itemDropModelo = PickUp.Template, dropRate = 100, rarity = 60, quantidade = 2, quantMoeda = 16 });

        var prompt = AddPrompt(chest, LegendaryHinge + 2.4f);
        var missing = prompt.FindChild("bob")!.AddChild("sign-no-key", 0.95f, 0.95f);
        missing.Add(new SpriteRenderer(Props.Loot("sign-no-key", 1640, 96)) { SortLayer = Hud.OverTheWorld });

        // Once the key is found, it hangs over the lock, shining, until the chest is opened.
        var found = chest.AddChild("sign-key", 0, LegendaryHinge + 1.1f);
        Props.AddHalo(found, Colour.Hex(0xb98cff, 0.6f), size: 2.4f, order: Props.Treasure);
        found.AddChild("sign").Add(new SpriteRenderer(Props.Loot("sign-key", 1720, 92)) { Order = Props.Treasure + 1 });
        found.Drift(new Vector2(0, 0.12f), seconds: 1.4f);

        chest.Add(new BauDropRaro
        {
            tampaSprite = lid,
            tampaAberta = GrandLidOpen,
            canvasBtn = prompt,
            naoTemChave = missing,
            canvasPegou = found,
            somAbre = PropSounds.LegendaryChestOpens,
            animAbre = opening,
        });
        AddGleam(look, new Vector2(0, LegendaryHinge - 0.35f), seconds: 1.7f);
        AddGleam(look, new Vector2(-1, LegendaryHinge - 0.1f), seconds: 2.3f, phase: 0.5f);
    });

    /// <summary>The key of that legendary chest, floating where it lies; the hero takes it by touching it.</summary>
    public static Template Key(BauDropRaro chest) => new("BauChave", key =>
    {
        key.Add(new CircleCollider { Radius = 0.8f, IsTrigger = true });
        var look = key.AddChild("look");
        look.Add(new Figure { Order = Props.Treasure });
        Props.AddHalo(look, Colour.Hex(0xc89cff, 0.7f), size: 3, order: 0);
        var sprite = look.AddChild("key");
        sprite.Add(new SpriteRenderer(Props.Loot("legend-key", 1380, 110)) { Order = 1 });
        sprite.Sway(8, seconds: 2.6f);
        look.Drift(new Vector2(0, 0.18f), seconds: 1.8f);
        key.Add(new BauChave { bauDaChave = chest, efeitoPega = PropEffects.KeyGlint.Name });
    });

    /// <summary>The chest's pieces, one figure behind the hero, and the lid's swing with a burst of light from inside.</summary>
    private static (SceneObject Look, SpriteRenderer Lid, Animator Opening) AddLook(
        SceneObject chest, Sprite body, Sprite closedLid, float hinge, Colour light)
    {
        var look = chest.AddChild("look");
        look.Add(new Figure { Order = Props.BehindTheHero });
        look.AddChild("body").Add(new SpriteRenderer(body) { Order = 2 });
        var hinged = look.AddChild("lid", 0, hinge);
        var lid = hinged.Add(new SpriteRenderer(closedLid) { Order = 1 });

        var shine = look.AddChild("shine", 0, hinge + 0.2f);
        var glow = shine.Add(new SpriteRenderer(new Sprite("effects/particles", "glow"))
        {
            Blend = Blend.Add,
            Order = 0,
            Colour = light.Faded(0),
        });
        var sparks = shine.AddChild("sparks");
        sparks.SetActive(false);
        sparks.Add(new ParticleEmitter(new ParticleStyle(new Sprite("effects/particles", "sparkle"))
        {
            Rate = 24,
            Duration = 0.6f,
            Area = new Vector2(1.4f, 0.2f),
            Life = (0.5f, 0.9f),
            Direction = (70, 110),
            Speed = (1.5f, 3),
            Drag = 1,
            Spin = (-120, 120),
            Size = (0.3f, 0.55f),
            Colours = [light, Colour.White, Colour.Hex(0xffe27a)],
        })
        { Blend = Blend.Add, Order = 3 });

        // The lid flies up past upright and settles; light wells up from the treasure and dims to a glow.
        var open = new Clip(1.6f)
            .Scale(hinged, (0, new Vector2(1, 0.2f)), (0.22f, new Vector2(1, 1.12f), Ease.Out), (0.4f, Vector2.One))
            .Scale(shine, (0, new Vector2(1, 0.5f)), (0.3f, new Vector2(3, 2.4f), Ease.Out), (1.6f, new Vector2(2.4f, 1.6f)))
            .Tint(glow, (0, light.Faded(0)), (0.2f, light.Faded(0.9f)), (1.6f, light.Faded(0.25f), Ease.In))
            .At(0.05f, () => sparks.SetActive(true));
        var animator = look.Add(new Animator());
        var layer = animator.AddLayer();
        layer.State("Fechado", null).To(layer.State("Aberto", open), 0, When.Triggered("Abre"));
        return (look, lid, animator);
    }

    private static void AddZone(SceneObject chest) =>
        chest.Add(new BoxCollider { Size = Reach, Offset = new Vector2(0, Reach.Y / 2), IsTrigger = true });

    /// <summary>A bubble over the chest with the crouch control's arrow, bobbing; hidden until the hero is there.</summary>
    private static SceneObject AddPrompt(SceneObject chest, float height)
    {
        var prompt = chest.AddChild("canvas", 0, height);
        var bob = prompt.AddChild("bob");
        bob.Add(new SpriteRenderer(Props.Loot("prompt", 1560, 114)) { SortLayer = Hud.OverTheWorld });
        bob.Drift(new Vector2(0, 0.12f), seconds: 1.2f);
        return prompt;
    }

    /// <summary>A glint that now and then runs over the chest's metal.</summary>
    private static void AddGleam(SceneObject look, Vector2 at, float seconds, float phase = 0)
    {
        var gleam = look.AddChild("gleam", at.X, at.Y);
        var star = gleam.Add(new SpriteRenderer(new Sprite("effects/particles", "sparkle"))
        {
            Blend = Blend.Add,
            Order = 4,
            Colour = Colour.White.Faded(0),
        });
        var (start, peak) = (seconds * phase, (seconds * phase) + 0.2f);
        gleam.Playing(new Clip(seconds, loop: true)
            .Tint(star, (0, Colour.White.Faded(0)), (start, Colour.White.Faded(0)), (peak, Colour.White), (peak + 0.25f, Colour.White.Faded(0)))
            .Scale(gleam, (start, new Vector2(0.3f)), (peak, new Vector2(0.9f)), (peak + 0.25f, new Vector2(0.3f)))
            .Turn(gleam, (start, 0), (peak + 0.25f, 90)));
    }
}
