namespace Zelvor.Content;

/// <summary>The coin that drops throw out, spinning and bouncing, and the settings that value a level's coins.</summary>
public static class Coin
{
    private const float Radius = 0.3f;

    public static Template Template { get; } = new("Moeda", coin =>
    {
        coin.Add(new Body { Mass = 0.5f, GravityScale = 2, FixedRotation = true });
        coin.Add(new CircleCollider { Radius = Radius, Offset = new Vector2(0, 0), Surface = new Surface("m_coin", 0.5f, Bounce: 0.5f) });
        var look = coin.AddChild("look");
        look.Add(new SpriteRenderer(Props.Loot("coin", 1480, 60)) { Order = Props.Treasure });

        // Turning on its axis: its face narrows to the edge and widens again, twice a second.
        look.Playing(new Clip(0.5f, loop: true).Scale(look,
            (0, Vector2.One, Ease.In), (0.25f, new Vector2(0.12f, 1), Ease.Out), (0.5f, Vector2.One)));
        coin.Add(new Moeda { tempoVida = 8, efeitoPega = PropEffects.CoinGlint.Name });
    });

    /// <summary>Adds the level's coin settings: a coin is worth one to two for each level of the stage.</summary>
    public static void AddSettings(Scene scene) =>
        scene.Add("Moedas").Add(new MoedaInstanciador { moedas = Template, minDinheiro = 1, maxDinheiro = 3 });
}
