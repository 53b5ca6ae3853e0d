namespace Zelvor.Content;

/// <summary>The wooden crate: pushed by walking into it, broken by kicks into splinters and a little loot.</summary>
public static class Crate
{
    /// <summary>Taller than the line along which the hero feels for what he pushes, 1.8 above his soles.</summary>
    public const float Size = 2;

    public static Template Template { get; } = new("Caixa", crate =>
    {
        (crate.Tag, crate.Layer) = (CaixaDestrutivel.Tag, Layers.Objetos);
        crate.Add(new Body { Mass = 3, GravityScale = 3, FixedRotation = true });
        crate.Add(new BoxCollider
        {
            Size = new Vector2(Size),
            Offset = new Vector2(0, Size / 2),
            EdgeRadius = 0.06f,
            Surface = new Surface("m_W", Friction: 0.6f),
        });
        crate.Add(new SpriteRenderer(Props.Breakable("crate", 100, 190)) { Order = Props.BehindTheHero });
        crate.Add(new ObjectDropItens { itemDropModelo = PickUp.Template, dropRate = 15, rarity = 5, quantMoeda = 2 });
        crate.Add(new CaixaDestrutivel
        {
            quantDestruir = 3,
            imgCaixaDano = [Props.Breakable("crate-damaged", 300, 190)],
            explosao = PropEffects.CrateBurst,
            somDano = PropSounds.CrateHit,
            somQuebra = PropSounds.CrateBreaks,
        });
    });
}
