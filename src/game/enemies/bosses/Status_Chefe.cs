namespace Zelvor.Game;

/// <summary>A boss's statistics scaled from the level, its hit points and their bar, the one door for its damage, and its long death.</summary>
public sealed class Status_Chefe : Component
{
    /// <summary>The floating number rises from a little above the body's middle, in front of it.</summary>
    private static readonly Vector3 NumberOffset = new(0, 0.5f, -1);

    /// <summary>The death explosion stands in front of the body.</summary>
    private static readonly Vector3 ExplosionOffset = new(0, 0, -2);

    public int level;
    public int exp_base;
    public bool morreu;
    public int HP_base = 450, ataque_base = 30, defesa_base = 20, mAtaque_base = 30, mDefesa_base = 20;
    public float velocidade;
    public int HPmax_base;
    public int HP, ataque, defesa, mAtaque, mDefesa, maxHP;
    public bool ficaTonto;
    public int exp;

    /// <summary>The boss's body: where its numbers, its drops and its death explosion appear.</summary>
    public required SceneObject bossObject;

    public required Template explosao;
    public SceneObject? NumDanoInstanciado;
    public required Sound somDano, somMorre;

    /// <summary>The boss's bar of hit points, made at start.</summary>
    public required Template statusModelo;

    public SceneObject? status;
    public EnemiesHUD? hud_status;
    public Animator? anim;
    public IA_Chefe? ia;

    /// <summary>Seconds between the death and the boss's removal, while its death plays out.</summary>
    public float tempoMorte = 3;

    public float forcaMinDano = 20;
    public float t_DanoObj;
    public Chefe chefe;
    public TipoAtaque tipoUltimoAtaque = TipoAtaque.Normal;
    public Action? onDamage, onDie;

    /// <summary>The kind of a hit, and of the zone it lands on; the same values as an ordinary foe's.</summary>
    public enum TipoAtaque
    {
        Critico = 0,
        Normal = 1,
        Baixo = 2,
        Miss = 3,
    }

    /// <summary>Which boss this is, for its achievement.</summary>
    public enum Chefe
    {
        Batata = 0,
        Gigante = 1,
        Escorpiao = 2,
        Lacraia = 3,
    }

    public void ModificaStatusLevel() =>
        (HP, ataque, defesa, mAtaque, mDefesa, exp) = StatusScaling.Scale(level, HP_base, ataque_base, defesa_base, mAtaque_base, mDefesa_base, exp_base);

    /// <summary>A hit from one of its zones, or on its own body; armour shows a miss and still makes it flinch.</summary>
    public void TiraHP(int ataque, int mAtaque, TipoAtaque tipo)
    {
        if (morreu)
            return;

        var damage = StatusScaling.Damage(Random, ataque, mAtaque, defesa, mDefesa);

        tipoUltimoAtaque = tipo;
        var number = InstantiateText();
        if (tipo == TipoAtaque.Miss)
        {
            number?.Miss();
        }
        else
        {
            HP -= damage;
            switch (tipo)
            {
                case TipoAtaque.Critico:
                    number?.DanoCritico(damage);
                    break;
                case TipoAtaque.Baixo:
                    number?.DanoBaixo(damage);
                    break;
                default:
                    number?.DanoNormal(damage);
                    break;
            }

            AudioManager.instance.ReproduzirIngAudio(somDano);
        }

        anim?.Trigger("Dano");
        UpdateBarraHP();
        onDamage?.Invoke();
        if (HP <= 0)
        {
            morreu = true;
            Run(Morrendo());
        }
    }

    /// <summary>A fall into a pit: dead and gone at once.</summary>
    public void DanoMorre()
    {
        if (morreu)
            return;

        HP = 0;
        UpdateBarraHP();
        ConfereMorre();
    }

    /// <summary>Takes a boss with no hit points away at once, with its reward, and no death to watch.</summary>
    public void ConfereMorre()
    {
        if (HP > 0)
            return;

        HP = 0;
        morreu = true;
        Owner.Find<ObjectDropItens>()?.InstanciaQualquerItem();
        Reward();
    }

    public void UpdateBarraHP()
    {
        hud_status?.UpdateTextHP(HP, maxHP);
        hud_status?.UpdateBarHP(HP, maxHP);
    }

    public TextosNUM? InstantiateText()
    {
        NumDanoInstanciado = PoolingManager.Instance?.Trigger("TextNUM", bossObject.Position + NumberOffset, 0);
        return NumDanoInstanciado?.Find<TextosNUM>();
    }

    public void ConquistaChefe()
    {
        var achievements = AchievementsManager.Instance;
        switch (chefe)
        {
            case Chefe.Batata:
                achievements.ChefeBatata();
                break;
            case Chefe.Gigante:
                achievements.ChefeGigante();
                break;
            case Chefe.Escorpiao:
                achievements.ChefeEscorpiao();
                break;
            default:
                achievements.ChefeLacraia();
                break;
        }
    }

    protected override void OnStart()
    {
        level = SystemFasesSave.instance?.levelDaFase ?? level;
        ModificaStatusLevel();
        maxHP = HP;
        anim ??= Owner.Find<Animator>() ?? bossObject.FindBelow<Animator>().FirstOrDefault();
        ia = Owner.Find<IA_Chefe>();

        status = Scene.Spawn(statusModelo, Owner.Position, Owner.Rotation, parent: Owner);
        hud_status = status.Find<EnemiesHUD>();
        hud_status?.UpdateTextHP(HP, maxHP);
        hud_status?.UpdateTextLevel(level);
    }

    protected override void OnFrame() => t_DanoObj += Time.Delta;

    private IEnumerable<Wait> Morrendo()
    {
        anim?.Trigger("Morreu");
        onDie?.Invoke();
        AudioManager.instance.ReproduzirIngAudio(somMorre);
        yield return Wait.Seconds(tempoMorte);

        Owner.Find<ObjectDropItens>()?.InstanciaQualquerItem(bossObject.Position);
        Reward();
    }

    /// <summary>Experience, the explosion, the achievement, and the boss gone; the level's count of beaten foes is left alone.</summary>
    private void Reward()
    {
        if (JogadorStatus.instance.Exists())
            JogadorStatus.instance.MaisExp(exp);
        Scene.Spawn(explosao, bossObject.Position + ExplosionOffset);
        ConquistaChefe();
        Owner.Destroy();
    }
}
