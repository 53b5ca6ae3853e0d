namespace Zelvor.Content;

/// <summary>The clay vase: cracked by a kick, shattered by a second, by an arrow or by a hard knock.</summary>
public static class Vase
{
    /// <summary>The art is drawn large; a vase stands about as high as the hero's knee.</summary>
    private const float Scale = 0.75f;

    private static readonly Vector2 Shape = new(1.3f, 1.6f);

    public static Template Template { get; } = new("Vaso", vase =>
    {
        vase.Layer = Layers.Objetos;
        vase.Add(new Body { Mass = 1.5f, GravityScale = 3, FixedRotation = true });
        vase.Add(new BoxCollider { Size = Shape, Offset = new Vector2(0, Shape.Y / 2), EdgeRadius = 0.35f });
        var look = vase.AddChild("look");
        look.LocalScale = new Vector3(Scale, Scale, 1);
        look.Add(new SpriteRenderer(Props.Breakable("vase", 500, 190)) { Order = Props.BehindTheHero });
        vase.Add(new ObjectDropItens { itemDropModelo = PickUp.Template, dropRate = 10, rarity = 5, quantMoeda = 2 });

        // A walk into it is about 10 units a second and must not hurt it; an arrow flies at over 20.
        vase.Add(new VasoDrop
        {
            Hp = 25,
            forcaMinDano = 14,
            imagemQuebrada = Props.Breakable("vase-cracked", 620, 190),
            somRacha = PropSounds.VaseCracks,
            somQuebra = PropSounds.VaseBreaks,
        });
    });
}
