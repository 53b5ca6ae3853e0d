namespace Zelvor.Game;

/// <summary>A stone that falls on the hero, as strong as the level it falls in.</summary>
public sealed class IgPedraCaiFase : Component
{
    private const string HitKey = "Hit_Stone";

    public int level;
    public int ataqueBase = 10;
    public int ataqueAtual;
    public bool deixaRasto = true;
    public Template? explosao, atingeObj;
    public SceneObject? explInstanciada;

    /// <summary>Four looks, of which each stone shows one.</summary>
    public Sprite[] sprites = [];

    /// <summary>What shows the stone's look.</summary>
    public SpriteRenderer? figura;

    private bool spent;

    public void DestroyObject()
    {
        spent = true;
        Owner.SetActive(false);
    }

    public void Explode()
    {
        explInstanciada = PoolingManager.Instance.Trigger(HitKey, Owner.Position, 0);
        if (explInstanciada?.Find<IgPoderExplosao>() is { } burst)
        {
            if (deixaRasto)
                burst.mAtaque = ataqueAtual;
            else
                burst.atingiu = true;
        }

        DestroyObject();
    }

    protected override void OnStart()
    {
        Owner.Angle = Random.Range(0, 360);
        if (figura is not null && sprites.Length > 0)
            figura.Sprite = sprites[Random.Range(0, sprites.Length)];
    }

    // A pooled stone may have last fallen in an easier level, so its strength is taken anew at each use.
    protected override void OnEnable()
    {
        spent = false;
        level = GerenciadorFase.instance.Exists() ? GerenciadorFase.instance.levelFaseAtual : 0;
        ataqueAtual = ataqueBase + (level * (ataqueBase / 4));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (spent)
            return;

        if (other.Owner.Tag == "Jogador" && other.Owner.FindAbove<HP_jogador>() is { } hero)
        {
            hero.DanoSimples(0, ataqueAtual);

            // The stone has done its harm; the dust it leaves must not hurt him a second time.
            if (PoolingManager.Instance.Trigger(HitKey, Owner.Position, 0)?.Find<IgPoderExplosao>() is { } dust)
                dust.atingiu = true;
            DestroyObject();
        }
        else if (other.Owner.Tag == "Chao")
        {
            Explode();
        }
    }
}
