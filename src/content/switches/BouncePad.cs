namespace Zelvor.Content;

/// <summary>The springy mushroom that throws the hero up off its cap.</summary>
public static class BouncePad
{
    /// <summary>A push that throws an unburdened hero about eight units up.</summary>
    public static readonly Vector2 OrdinaryForce = new(0, 2600);

    private const float Scale = 0.8f;

    /// <summary>The stalk's height, where the cap sits, in the sheet's units before scaling.</summary>
    private const float CapAt = 1.35f;

    private static readonly Vector2 Shape = new(2.8f, 2.5f);

    private static readonly Sprite Stalk = Switches.Piece("mushroom", "mushroom-stalk", 70, 160), Cap = Switches.Piece("mushroom", "mushroom-cap", 200, 120);

    /// <summary>A mushroom, its foot on the object, that gives the hero that push when he meets it.</summary>
    public static Template Mushroom(Vector2 force) => new("BounceZelvor", pad =>
    {
        (pad.Layer, pad.Tag) = (Layers.Chao, "Chao");
        pad.Add(new BoxCollider { Size = Shape, Offset = new Vector2(0, Shape.Y / 2), EdgeRadius = 0.2f });
        var look = pad.AddChild("look");
        look.LocalScale = new Vector3(Scale, Scale, 1);
        look.Add(new Figure { Order = Props.BehindTheHero });
        look.AddChild("stalk").Add(new SpriteRenderer(Stalk) { Order = 1 });
        var cap = look.AddChild("cap", 0, CapAt);
        cap.Add(new SpriteRenderer(Cap) { Order = 2 });

        // Still, the cap wobbles a little; met, it flattens and springs back past its shape.
        var idle = new Clip(2.2f, loop: true)
            .Scale(cap, (0, Vector2.One), (1.1f, new Vector2(1.03f, 0.97f), Ease.Smooth), (2.2f, Vector2.One, Ease.Smooth));
        var squash = new Clip(0.55f)
            .Scale(cap, (0, new Vector2(1.3f, 0.55f), Ease.Out), (0.12f, new Vector2(0.85f, 1.25f), Ease.Out), (0.25f, new Vector2(1.1f, 0.9f)),
                (0.38f, new Vector2(0.97f, 1.04f)), (0.55f, Vector2.One));
        var animator = look.Add(new Animator());
        var layer = animator.AddLayer();
        var (still, springing) = (layer.State("Parado", idle), layer.State("Pula", squash));
        still.To(springing, 0, When.Triggered("Pula"));
        springing.To(springing, 0, When.Triggered("Pula")).To(still, 0.1f, When.Finished);

        pad.Add(new BounceZelvor { forca = force });
        pad.Add(new EventOnCollider
        {
            onCollisionEnter = () =>
            {
                animator.Trigger("Pula");
                AudioManager.instance.ReproduzirEfx(SwitchSounds.Boing);
            },
        });
    });
}
