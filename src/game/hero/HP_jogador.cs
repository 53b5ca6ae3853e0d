/*
 * Applies hits, falls and heals to status.hpAtual and passes the result on to the bar, the
 * floating number and the sounds. The harming methods differ in what refuses them: the shield,
 * death or the rest between timed hits. They end in ConfereMorte, which turns zero or less into a
 * death, fixes the revive price and tells the level's manager; Reviver undoes that at the
 * checkpoint and takes the price. A fall is summed by CalcDanoQueda and settled by DanoQUEDA.
 * OnStart must have run first, as it finds the status, body, animator and sounds that the rest
 * use.
 */
namespace Zelvor.Game;

/// <summary>The one door through which the hero loses and regains hit points, dies and is revived.</summary>
public sealed class HP_jogador : Component
{
    private const float TimedDamageRest = 2;
    /// <summary>
    /// Both ends can be rolled; the roll adds 1 because Range leaves out its upper bound.
    /// </summary>
    private const int LeastTimedDamage = 4, MostTimedDamage = 6;
    /// <summary>
    /// Throws him backwards and up; DanoSimples mirrors X when his yaw is not 0.
    /// </summary>
    private static readonly Vector2 PushFacingRight = new(-700, 500);
    private static readonly Vector3 NumberOffset = new(0, 1, -1);

    /// <summary>Revive prices by ordinary level id less one; a temple pays for its world's eighth level.</summary>
    public static readonly int[] valores_reviver =
    [
        100, 150, 200, 250, 300, 350, 400, 500,
        600, 700, 800, 900, 1000, 1100, 1200, 1350,
        1500, 1650, 1800, 1950, 2100, 2250, 2400, 2600,
        2800, 3000, 3200, 3400, 3600, 3800, 4000, 4200,
        4450, 4700, 4950, 5200, 5450, 5700, 6000, 6300,
        6600, 6900, 7250, 7600, 8000, 8400, 8900, 9400,
    ];

    public static HP_jogador instance = null!;

    /// <summary>The hero is dead. Every enemy reads it and stops attacking.</summary>
    public static bool morreu;

    public JogadorStatus status = null!;
    public PainelStatus? painelStatus;
    public Animator anim = null!;
    public JogAudios jogAudios = null!;

    /// <summary>The number shown for a full heal; it is made anew, not pooled.</summary>
    public Template? NumDano;

    public SceneObject? NumDanoInstanciado;
    public Body rBody = null!;
    /// <summary>
    /// Hit points per unit fallen: at 3, a fall of 12 units costs 36.
    /// </summary>
    public float fatorDanoQueda = 3;
    public float fallDistance;
    public float maxFallDistance = 12;
    public float lastPositionY;

    /// <summary>The shield shown while a stone keeps the hero from harm.</summary>
    public SceneObject? campoDeForca;

    /// <summary>
    /// Set and cleared by Shield, and also cleared by the event at the end of the level-up
    /// animation.
    /// </summary>
    public bool invulneravel;
    public bool podeDarDanoTemporizado;
    public List<SceneObject> objDesafios = [];
    public required Sound somMoeda;
    /// <summary>
    /// Fixed at the moment of death and taken by Reviver.
    /// </summary>
    public int moeda_reviver;

    /// <summary>
    /// Each defence is set against its own attack, so a surplus in one does not help the other.
    /// Attack 20 on defence 15 and magic 8 on defence 10 give 5 + 0 = 5, but with a maxHPNature of
    /// 200 the floor of 5 per cent raises that to 10.
    /// </summary>
    public void DanoSimples(int ataque, int mAtaque)
    {
        if (Refused(blockedByShield: true, blockedByDeath: true))
            return;

        var least = status.maxHPNature * 5 / 100;
        var damage = Math.Max(Math.Max(ataque - status.defesa, 0) + Math.Max(mAtaque - status.mDefesa, 0), least);
        Lose(damage);
        anim.Trigger("Dano");
        // Clears his speed first, so the push throws him equally far whether he ran or stood.
        rBody.Velocity = Vector2.Zero;
        rBody.AddForce(Owner.Rotation.Yaw == 0 ? PushFacingRight : PushFacingRight with { X = -PushFacingRight.X });
        IntanciaNUM(damage, perde: true);
        jogAudios.SomDano();
        JogadorMovimento.instance.SoltaCorda();
        ConfereMorte();
    }

    public void DanoTemporizado(int ataque, int mAtaque)
    {
        // The shield is asked first, so a blocked touch sounds a miss even during the rest between
        // hits.
        if (Refused(blockedByShield: true, blockedByDeath: false) || !podeDarDanoTemporizado)
            return;

        var damage = Math.Max(ataque - status.defesa, 0) + Math.Max(mAtaque - status.mDefesa, 0);
        // Defences that absorb everything still let a small roll through; any damage above zero is
        // kept as it is, even 1.
        if (damage == 0)
            damage = Random.Range(LeastTimedDamage, MostTimedDamage + 1);
        Lose(damage);
        anim.Trigger("Dano");
        IntanciaNUM(damage, perde: true);
        jogAudios.SomDano();
        Run(RearmTimedDamage());
        ConfereMorte();
    }

    /// <summary>
    /// Takes a fraction, not a percentage, and ignores both defences: 0.25 of 130 is 32.5, cut to
    /// 32.
    /// </summary>
    public void DanoPorcentagemVida(float perc)
    {
        if (Refused(blockedByShield: true, blockedByDeath: false))
            return;

        var damage = (int)(status.maxHP * perc);
        Lose(damage);
        anim.Trigger("Dano");
        rBody.Velocity = Vector2.Zero;
        IntanciaNUM(damage, perde: true);
        jogAudios.SomDano();
        ConfereMorte();
    }

    /// <summary>
    /// Passes the shield and the defences and plays no hurt animation; death alone refuses it.
    /// </summary>
    public void TiraHP(int menosHP)
    {
        if (morreu)
            return;

        Lose(menosHP);
        IntanciaNUM(menosHP, perde: true);
        jogAudios.SomDano();
        ConfereMorte();
    }

    /// <summary>
    /// Kills through the shield. On a hero already dead, ConfereMorte stops before a second death.
    /// </summary>
    public void DanoMorre()
    {
        status.hpAtual = 0;
        ShowHitPoints(refreshPanel: true);
        ConfereMorte();
    }

    /// <summary>Settles a landing: a fall from high enough hurts in proportion, and never takes more than is left.</summary>
    public void DanoQUEDA()
    {
        if (morreu)
            return;

        var damage = (int)(fallDistance * fatorDanoQueda);
        // With the default values, a fall of 11.9 units costs nothing and one of 12 costs 36.
        if (fallDistance < maxFallDistance)
        {
            CancelaDanoQueda();
        }
        else if (invulneravel)
        {
            jogAudios.SomMiss();
            return;
        }
        else
        {
            // With 20 points left, a fall worth 45 takes and shows 20.
            damage = Math.Min(damage, status.hpAtual);
            status.hpAtual -= damage;
            ShowHitPoints(refreshPanel: false);
            IntanciaNUM(damage, perde: true);
            CancelaDanoQueda();
            ConfereMorte();
            jogAudios.SomDano();
        }

        jogAudios.SomCai(1);
    }

    public void RecuperaHP(int maisHP)
    {
        if (morreu)
            return;

        status.hpAtual = Math.Min(status.hpAtual + maisHP, status.maxHP);
        ShowHitPoints(refreshPanel: true);
        IntanciaNUM(maisHP, perde: false);
    }

    /// <summary>
    /// Takes a percentage out of 100 and heals at least 1 point: 25 of 130 gives 32, and 1 of 50
    /// gives 1 rather than 0.
    /// </summary>
    public void RecuperaHpPorcent(float porcent) => RecuperaHP((int)MathF.Max(porcent / 100 * status.maxHP, 1));

    public void RecuperaTudo()
    {
        if (morreu)
            return;

        status.hpAtual = status.maxHP;
        ShowHitPoints(refreshPanel: true);
        IntanciaNUM_MAX(status.maxHP);
    }

    public void Invulneravel(float tempo) => Run(Shield(tempo));

    public void CancelaDanoQueda()
    {
        fallDistance = 0;
        lastPositionY = Owner.Position.Y;
    }

    /// <summary>
    /// Adds up descents and ignores climbs, so it has to be called throughout a fall: heights 10,
    /// 7, 8, 5 give 3 + 3 = 6.
    /// </summary>
    public void CalcDanoQueda()
    {
        var y = Owner.Position.Y;
        if (lastPositionY > y)
            fallDistance += lastPositionY - y;
        lastPositionY = y;
    }

    public void ConfereMorte()
    {
        // Once a death: run again, the sequence would reopen the lose panel over a hero already revived.
        if (status.hpAtual > 0 || morreu)
            return;

        anim.Trigger("Perdeu");
        morreu = true;
        // Capped at the coins he holds: a price of 500 with 320 in the bag becomes 320, so a poor
        // hero can still be revived.
        moeda_reviver = Math.Min(RevivePrice(), PainelInventory.instance.Exists() ? PainelInventory.instance.moeda : 0);
        Scene.Tagged("Gerenciador").Select(found => found.Find<GerenciadorFase>()).FirstOrDefault(found => found is not null)?.Perdeu();
    }

    public void Reviver()
    {
        // Without a checkpoint nothing changes and he stays dead.
        if (!CheckPoint.checkPoint.Exists())
            return;

        Owner.Position = CheckPoint.checkPoint.Owner.Position with { Z = Owner.Position.Z };

        // A hero who died crouching comes back on his feet: the key he let go of while dead was never read, and he would
        // stay down and unable to walk until it was pressed again.
        if (Owner.Find<JogadorMovimento>() is { abaixando: true } mover)
            mover.Levanta();
        // Refilled while morreu is still true. Were the flag cleared first, a ConfereMorte in
        // between would find no hit points and kill him again.
        status.hpAtual = status.maxHP;
        anim.Trigger("Revive");
        ShowHitPoints(refreshPanel: true);

        objDesafios = Scene.Tagged("Desafios");
        foreach (var arena in objDesafios.SelectMany(found => found.Components).OfType<IDesafio>())
            arena.Revive();

        if (PainelInventory.instance.Exists())
        {
            // Taken before the displays are refreshed and the coins saved, so that both carry the
            // new sum.
            PainelInventory.instance.moeda -= moeda_reviver;
            PainelInventory.instance.UpdateMoeda();
        }

        if (CanvasDinheiro.instance.Exists())
            CanvasDinheiro.instance.UpdadeTexto();
        AudioManager.instance.ReproduzirEfx(somMoeda);
        SystemSaveGame.instance?.SaveMoedas();

        Scene.Find("Gerenciador")?.Find<GerenciadorFase>()?.Reviveu();
        morreu = false;
        // He has just been moved; without this, a checkpoint lower than the place of death would
        // count as a fall.
        CancelaDanoQueda();
    }

    public void IntanciaNUM(int value, bool perde)
    {
        var number = PoolingManager.Instance.Trigger("TextNUM", Owner.Position + NumberOffset, 0);
        // If the pool yields no number, the hit still stands and just goes unshown.
        if (number?.Find<TextosNUM>() is not { } text)
            return;

        if (perde)
            text.VidaRetirada(value);
        else
            text.Recupera(value);
        NumDanoInstanciado = number;
    }

    public void IntanciaNUM_MAX(int value)
    {
        if (NumDano is null)
            return;

        NumDanoInstanciado = Scene.Spawn(NumDano, Owner.Position + NumberOffset);
        NumDanoInstanciado.Find<TextosNUM>()?.RecuperaTudo(value);
    }

    protected override void OnStart()
    {
        instance = this;
        status = Scene.Tagged("JogadorStatus").Select(found => found.Find<JogadorStatus>()).First(found => found is not null)!;
        painelStatus = Scene.Find("PainelStatus")?.Find<PainelStatus>();
        rBody = Owner.Get<Body>();
        var mover = Owner.Get<JogadorMovimento>();
        (anim, jogAudios) = (mover.sprites.Get<Animator>(), mover.sprites.Get<JogAudios>());
        podeDarDanoTemporizado = true;
        CancelaDanoQueda();
        // The flag is static and outlives the scene, so a death in the last one must be cleared
        // here.
        morreu = false;
    }

    /// <summary>The price of a revive here: nothing in a scene that is neither an ordinary level nor a temple.</summary>
    private int RevivePrice()
    {
        if (SystemFasesSave.instance is not { } table)
            return 0;

        var id = table.getIDwithName(Scene.Name);
        if (id <= 0)
            return 0;

        // Ordinary level 3 reads index 2 and costs 200; temple 2 reads index 15 and costs 1350. An
        // index past the table's end costs nothing.
        var index = table.IsFaseComum() ? id - 1 : (id * 8) - 1;
        return index < valores_reviver.Length ? valores_reviver[index] : 0;
    }

    /// <summary>A hit that the shield blocks sounds a miss; a dead hero takes nothing more.</summary>
    private bool Refused(bool blockedByShield, bool blockedByDeath)
    {
        if (blockedByShield && invulneravel)
        {
            jogAudios.SomMiss();
            return true;
        }

        return blockedByDeath && morreu;
    }

    private void Lose(int damage)
    {
        // May go below zero, which ConfereMorte counts as dead; callers must run that check
        // afterwards.
        status.hpAtual -= damage;
        ShowHitPoints(refreshPanel: true);
    }

    private void ShowHitPoints(bool refreshPanel)
    {
        if (BarrasHP_MP_ST_XP.instance.Exists())
            BarrasHP_MP_ST_XP.instance.AtualizaBarraHP(status.hpAtual, status.maxHP);
        if (refreshPanel && painelStatus.Exists())
            painelStatus.UpdateHpMp();
    }

    private IEnumerable<Wait> RearmTimedDamage()
    {
        podeDarDanoTemporizado = false;
        yield return Wait.Seconds(TimedDamageRest);
        podeDarDanoTemporizado = true;
    }

    private IEnumerable<Wait> Shield(float tempo)
    {
        invulneravel = true;
        campoDeForca?.SetActive(true);
        yield return Wait.Seconds(tempo);
        invulneravel = false;
        campoDeForca?.SetActive(false);
    }
}
