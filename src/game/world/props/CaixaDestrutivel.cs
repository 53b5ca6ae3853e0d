namespace Zelvor.Game;

/// <summary>A crate that the hero pushes along, and that breaks into its loot after enough kicks.</summary>
public sealed class CaixaDestrutivel : Component
{
    /// <summary>The tag of every crate, by which the hero knows what he may push.</summary>
    public const string Tag = "Caixa";

    public int quantDestruir = 3;
    public int qDestAtual;
    public Sprite[] imgCaixaDano = [];
    public Template? explosao;
    public required Sound somDano, somQuebra;

    private SpriteRenderer? look;
    private Body? body;

    /// <summary>Broken, though still in the scene until the frame ends: a kick, an arrow and a power landing in one step pay once.</summary>
    private bool broken;

    /// <summary>One hit, whatever its strength.</summary>
    public void TiraHP(float _ataque)
    {
        if (broken)
            return;

        qDestAtual--;
        AudioManager.instance.ReproduzirAmbAudio(somDano);
        if (quantDestruir / 2 >= qDestAtual && imgCaixaDano.Length > 0 && look is not null)
            look.Sprite = imgCaixaDano[0];
        ConfereDestruir();
    }

    /// <summary>The hero walks into the crate: it slides his way at that speed and keeps its fall.</summary>
    public void Empurrando(Vector2 dir, float velo)
    {
        if (body.Exists())
            body.Velocity = body.Velocity with { X = dir.X * velo };
    }

    public void ConfereDestruir()
    {
        if (qDestAtual > 0 || broken)
            return;

        broken = true;
        Owner.Find<ObjectDropItens>()?.InstanciaQualquerItem();
        AudioManager.instance.ReproduzirAmbAudio(somQuebra);
        if (explosao is not null)
            Scene.Spawn(explosao, Owner.Position);
        Owner.Destroy();
    }

    protected override void OnStart()
    {
        qDestAtual = quantDestruir;
        look = Owner.FindBelow<SpriteRenderer>().FirstOrDefault();
        body = Owner.Find<Body>();
    }
}
