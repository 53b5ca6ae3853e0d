namespace Zelvor.Game;

/// <summary>An ordinary foe's statistics scaled from the level, its hit points and their widget, the one door for its damage, and its death.</summary>
public sealed class Status_Inimigo : Component
{
    /// <summary>A thrown object hurts at most once in this many seconds.</summary>
    private const float ObjectHitRest = 1;

    /// <summary>A thrown object must move faster than this to count as thrown.</summary>
    private const float ThrownSpeed = 3;

    /// <summary>A foe switched back on within this distance of the hero shows its return with a puff.</summary>
    private const float PuffDistance = 15;

    /// <summary>The floating number rises from a little above the foe's middle, in front of it.</summary>
    private static readonly Vector3 NumberOffset = new(0, 0.5f, -1);

    /// <summary>The hero, shared by every foe; found again once his scene has gone.</summary>
    public static SceneObject? jogPos;

    public int level;
    public int exp_base;
    public bool morreu;
    public float tempoAnimMorre = 1;
    public bool travaMovimento;
    public int HP_base = 35, ataque_base = 30, defesa_base = 20, mAtaque_base = 30, mDefesa_base = 20;
    public int HP, ataque, defesa, mAtaque, mDefesa;
    public int maxHP;
    public int exp;
    public SceneObject? NumDanoInstanciado;
    public required Sound somDano, somMorre;
    public Sound? somTonto;
    public Animator anim = null!;

    /// <summary>The widget of hit points and level made over the foe at start.</summary>
    public required Template statusModelo;

    public SceneObject? status;
    public EnemiesHUD? hud_status;
    public required SceneObject pontoBarraVida;
    public float forcaMinDano = 20;
    public float t_DanoObj;
    public bool ficaTonto;
    public float tempoTonto = 1.5f;
    public bool estaTonto;
    public bool vulneravelObjetos = true;
    public bool vulneravelChute = true;
    public float distOcllusion = 40;
    public Vector3 posInicial;
    public bool inRange = true;
    public IA_Inimigo? IA;
    public Action? onDamage, onDie;

    /// <summary>The kind of a hit, and of the zone it lands on.</summary>
    public enum TipoAtaque
    {
        Critico = 0,
        Normal = 1,
        Baixo = 2,
        Miss = 3,
    }

    public void ModificaStatusLevel() =>
        (HP, ataque, defesa, mAtaque, mDefesa, exp) = StatusScaling.Scale(level, HP_base, ataque_base, defesa_base, mAtaque_base, mDefesa_base, exp_base);

    /// <summary>A hit by an arrow's pair of attacks; however weak, a hit that lands takes something.</summary>
    public void TiraHP(int ataque, int mAtaque, TipoAtaque tipo)
    {
        if (morreu)
            return;

        var damage = StatusScaling.Damage(Random, ataque, mAtaque, defesa, mDefesa);

        if (tipo == TipoAtaque.Miss)
        {
            InstantiateText()?.Miss();
        }
        else
        {
            HP -= damage;
            UpdateBarraHP();
            MorteOuDano();
            var number = InstantiateText();
            switch (tipo)
            {
                case TipoAtaque.Baixo:
                    number?.DanoBaixo(damage);
                    break;
                case TipoAtaque.Normal:
                    number?.DanoNormal(damage);
                    break;
                default:
                    number?.DanoCritico(damage);
                    break;
            }
        }

        onDamage?.Invoke();
    }

    public void LevaChute(int ataqueChute)
    {
        if (morreu)
            return;
        if (!vulneravelChute)
        {
            TiraHP(0, 0, TipoAtaque.Miss);
            return;
        }

        var damage = Math.Max(ataqueChute - defesa, 0);
        HP -= damage;
        InstantiateText()?.DanoBaixo(damage);
        if (ficaTonto && HP > 0)
        {
            travaMovimento = true;
            if (!estaTonto)
            {
                if (somTonto is not null)
                    AudioManager.instance.ReproduzirIngAudio(somTonto);
                Run(Tonto());
            }
        }
        else
        {
            MorteOuDano();
        }

        UpdateBarraHP();
        onDamage?.Invoke();
    }

    public void DanoPorObjeto(float velo)
    {
        if (morreu)
            return;
        if (!vulneravelObjetos)
        {
            TiraHP(0, 0, TipoAtaque.Miss);
            return;
        }

        var strength = 10 * velo;

        // At or past its rest: frames of 1/60 s can sum to exactly 1, where a timer that must pass it would stop for good.
        if (strength > forcaMinDano && t_DanoObj >= ObjectHitRest)
        {
            TiraHP(level * ((int)strength / 20), 0, TipoAtaque.Normal);
            t_DanoObj = 0;
        }

        onDamage?.Invoke();
    }

    /// <summary>A fall into a pit: dead at once, with the reward of any other death.</summary>
    public void DanoMorre()
    {
        if (morreu)
            return;
        HP = 0;
        UpdateBarraHP();
        MorteOuDano();
    }

    public void UpdateBarraHP()
    {
        hud_status?.UpdateTextHP(HP, maxHP);
        hud_status?.UpdateBarHP(HP, maxHP);
    }

    public void MorteOuDano()
    {
        if (HP > 0)
        {
            anim.Trigger("Dano");
            AudioManager.instance.ReproduzirIngAudio(somDano);
            return;
        }

        anim.Trigger("Morre");
        AudioManager.instance.ReproduzirIngAudio(somMorre);
        morreu = true;
        if (GerenciadorFase.instance.Exists())
            GerenciadorFase.inimigosDerrotados++;
        Run(Morrendo());
    }

    public TextosNUM? InstantiateText()
    {
        NumDanoInstanciado = PoolingManager.Instance?.Trigger("TextNUM", Owner.Position + NumberOffset, 0);
        return NumDanoInstanciado?.Find<TextosNUM>();
    }

    protected override void OnCreate()
    {
        if (!jogPos.Exists())
            jogPos = Scene.Tagged("Jogador").FirstOrDefault();
    }

    protected override void OnStart()
    {
        level = SystemFasesSave.instance?.levelDaFase ?? level;
        ModificaStatusLevel();
        maxHP = HP;

        status = Scene.Spawn(statusModelo, pontoBarraVida.Position, pontoBarraVida.Rotation);
        hud_status = status.Find<EnemiesHUD>();
        if (hud_status is { worldSpace: true })
            hud_status.followTransform = pontoBarraVida;
        else
            status.SetParent(Owner);
        hud_status?.UpdateTextHP(HP, maxHP);
        hud_status?.UpdateTextLevel(level);

        anim = Owner.Find<Animator>()!;
        posInicial = Owner.Position;
        IA = Owner.Find<IA_Inimigo>();

        if (jogPos.Exists() && Distance() > distOcllusion)
        {
            anim.Enabled = false;
            inRange = false;
            IA?.IniciaIA();
            if (IA is not null)
                IA.Enabled = false;
        }
    }

    protected override void OnFrame()
    {
        if (t_DanoObj < ObjectHitRest)
            t_DanoObj += Time.Delta;
        if (!jogPos.Exists() || morreu)
            return;

        var distance = Distance();
        if (inRange && distance > distOcllusion)
        {
            anim.Enabled = false;
            if (IA is not null)
                IA.Enabled = false;
            inRange = false;
            Owner.Position = posInicial;
        }
        else if (!inRange && distance < distOcllusion)
        {
            inRange = true;
            anim.Enabled = true;
            if (IA is not null)
            {
                IA.Enabled = true;
                IA.IniciaIA();
            }

            if (Vector2.Distance(jogPos!.Position.XY, posInicial.XY) < PuffDistance)
                Stage.Effects.Play("FumacaCulling", Owner.Position);
        }
    }

    protected override void OnContactEnter(Contact contact)
    {
        var other = contact.Other.Owner;
        if (other.Layer == Layers.Objetos && other.Find<Body>() is { } thrown && thrown.Velocity.Length() > ThrownSpeed)
            DanoPorObjeto(contact.RelativeVelocity.Length());
    }

    private float Distance() => Vector2.Distance(jogPos!.Position.XY, Owner.Position.XY);

    private IEnumerable<Wait> Tonto()
    {
        estaTonto = true;
        anim.Set("Tonto", true);
        yield return Wait.Seconds(tempoTonto);
        estaTonto = false;
        anim.Set("Tonto", false);
    }

    private IEnumerable<Wait> Morrendo()
    {
        yield return Wait.Seconds(tempoAnimMorre);
        Owner.Find<ObjectDropItens>()?.InstanciaQualquerItem();
        if (JogadorStatus.instance.Exists())
            JogadorStatus.instance.MaisExp(exp);
        Stage.Effects.Play("ExplosaoPart", Owner.Position, parent: Owner);
        onDie?.Invoke();
        Owner.Destroy();
    }
}
