namespace Zelvor.Game;

/// <summary>A spell thrown at the hero: it flies straight for a while, hurts him by magic alone and bursts on the ground.</summary>
public class IgPoder : Component
{
    /// <summary>Units a second. The template's value comes back at each use, so a spawner that sets none gets it.</summary>
    public float velocidade;

    public int mAtaque;

    /// <summary>The burst on the ground takes the spell's magic attack; without it the burst only shows.</summary>
    public bool deixaRasto = true;

    /// <summary>The way it flies in its own frame, so that the rotation it is given at the cast aims it.</summary>
    public Vector2 direcao = Vector2.UnitX;

    public float raioChao;
    public SceneObject? pontoChao;
    public float deslX;
    public Template? explosao, atingeObj;

    /// <summary>The pool of the burst left where it meets the ground.</summary>
    public string explosaoKey = "";

    /// <summary>The pool of the flash left where it hits the hero or runs out.</summary>
    public string atingeKey = "";

    public SceneObject? explInstanciada;
    public bool chao;
    public float tempoDeVida = 5;
    public float contaVida;

    private float speedOfTemplate;

    /// <summary>Set from the moment it is done with until it is out again, so that a second touch in the same step is lost.</summary>
    private protected bool spent;

    public virtual void DestroyObject()
    {
        spent = true;
        Owner.SetActive(false);
    }

    public void Explode()
    {
        explInstanciada = PoolingManager.Instance.Trigger(explosaoKey, Owner.Position, 0);
        if (explInstanciada?.Find<IgPoderExplosao>() is { } burst)
        {
            if (deixaRasto)
                burst.mAtaque = mAtaque;
            else
                burst.atingiu = true;
        }

        DestroyObject();
    }

    protected override void OnCreate() => speedOfTemplate = velocidade;

    protected override void OnEnable()
    {
        contaVida = tempoDeVida;
        velocidade = speedOfTemplate;
        spent = false;
    }

    protected override void OnFrame()
    {
        contaVida -= Time.Delta;
        Fly();
        if (contaVida < 0)
            Fizzle();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (spent)
            return;

        if (other.Owner.Layer == Layers.Jogador)
        {
            other.Owner.FindAbove<HP_jogador>()?.DanoSimples(0, mAtaque);
            Fizzle();
        }
        else if (other.Owner.Layer == Layers.Chao)
        {
            Explode();
        }
    }

    /// <summary>One frame's flight along its aim, in its own frame whatever its scale.</summary>
    private protected void Fly()
    {
        var aim = Owner.ToWorld(direcao) - Owner.ToWorld(Vector2.Zero);
        if (aim == Vector2.Zero)
            return;

        var step = Vector2.Normalize(aim) * direcao.Length() * velocidade * Time.Delta;
        Owner.Position += new Vector3(step, 0);
    }

    /// <summary>Leaves its flash behind and goes.</summary>
    private protected void Fizzle()
    {
        if (atingeKey.Length > 0)
            PoolingManager.Instance.Trigger(atingeKey, Owner.Position, 0);
        DestroyObject();
    }
}
