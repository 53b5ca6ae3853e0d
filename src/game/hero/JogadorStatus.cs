/*
 * Keeps the hero's attributes in layers: base values, Nature values that add the level's growth,
 * and totals that item attributes are added to. OnCreate takes level and experience from the save
 * record, then OnStart derives the Nature values, calls PainelInventory.CheckStatus and fills hit
 * and magic points to their maxima. MaisExp feeds experience to ChecaLevel, which repeats that
 * same order of derive, check and refill after a level gain. Panels and bars are told of changes
 * only where they exist.
 */
namespace Zelvor.Game;

/// <summary>The hero's sheet of attributes in a level: level and experience, base and level values, and the totals.</summary>
public sealed class JogadorStatus : Component
{
    public static JogadorStatus instance = null!;

    /// <summary>The stones' modifiers, shared by every scene.</summary>
    public static float coefDefesa = 1, coefForcaArco = 1;

    /// <summary>
    /// Static, so the value the earth stone writes here outlives this component.
    /// </summary>
    public static int maisLuck;

    public Template? textLevelObj;
    public Template? energiaObj;
    public int level;
    public int maxHPBasico = 100;
    public int maxMPBasico = 20;
    public int ataqueBasico = 12;
    public int defesaBasico = 2;
    public float agilidadeBasico = 1;
    public int mAtaqueBasico = 4;
    public int mDefesaBasico = 2;
    public int miraBasico = 10;
    public int luckBasico = 5;
    public int veloBasico = 10;
    public float pesoBasico = 1.5f;
    public int forcaArcoBasico = 4200;

    /// <summary>The experience unit of the level curve. Below 1 it counts as 1, or levelling would never end.</summary>
    public int expNextLevelBasico = 10;

    /// <summary>
    /// Base plus level growth, rewritten whole by ChecaNatureStats, so anything added here by hand
    /// is lost at the next call.
    /// </summary>
    public int maxHPNature, maxMPNature, ataqueNature, defesaNature;
    public float agilidadeNature;
    public int mAtaqueNature, mDefesaNature, miraNature, luckNature, forcaArcoNature;
    /// <summary>
    /// This class only ever adds to the totals, in UpdateStatus and UpdatePesoVelo, so a recount
    /// has to reset them first or equipped items count twice.
    /// </summary>
    public int maxHP, maxMP, ataque, defesa;
    public float agilidade;
    public int mAtaque, mDefesa, mira, luck;
    public int exp;
    public int expNextLevel;
    public int peso;
    public int velo;
    public int forcaArco;
    public int hpAtual;
    public int mpAtual;

    private int ExpUnit => Math.Max(expNextLevelBasico, 1);

    /// <summary>
    /// A dead hero gains nothing. Levels are settled before the panel and bar are refreshed, so
    /// both show the experience left over and the new threshold.
    /// </summary>
    public void MaisExp(int maisExp)
    {
        if (HP_jogador.morreu)
            return;

        exp += maisExp;
        ChecaLevel();
        if (PainelStatus.instance.Exists())
            PainelStatus.instance.UpdateExp();
        if (BarrasHP_MP_ST_XP.instance.Exists())
            BarrasHP_MP_ST_XP.instance.AtualizaBarraXPeLv(level, exp, expNextLevel);
    }

    /// <summary>
    /// Everything is computed from the base values, so repeated calls do not accumulate. Halves are
    /// cut down: level 3 gives +1 magic attack, +1 magic defence and +1 luck, while maxHPNature
    /// becomes 100 + 60 = 160.
    /// </summary>
    public void ChecaNatureStats()
    {
        var l = level;
        maxHPNature = maxHPBasico + (20 * l);
        maxMPNature = maxMPBasico + (5 * l);
        ataqueNature = ataqueBasico + (2 * l);
        defesaNature = defesaBasico + l;
        agilidadeNature = agilidadeBasico + (0.01f * l);
        mAtaqueNature = mAtaqueBasico + (int)(0.5f * l);
        mDefesaNature = mDefesaBasico + (int)(0.5f * l);
        miraNature = miraBasico;
        luckNature = luckBasico + (l / 2);
        forcaArcoNature = forcaArcoBasico + (20 * l);
        expNextLevel = NeedAt(l);
    }

    /// <summary>
    /// Needs expNextLevel to match the current level already, which ChecaNatureStats sees to in
    /// OnStart.
    /// </summary>
    public void ChecaLevel()
    {
        if (exp < expNextLevel)
            return;

        var need = expNextLevel;
        // One gain can pass several levels. With a unit of 10, level 1 and 75 experience: 20 is
        // paid for level 2, 50 for level 3, and the 5 left fall short of 100.
        while (exp >= need)
        {
            exp -= need;
            level++;
            need = NeedAt(level);
        }

        expNextLevel = need;
        ChecaNatureStats();
        if (PainelInventory.instance.Exists())
            PainelInventory.instance.CheckStatus();

        // The refill follows CheckStatus so that it uses the maxima as they stand after the level
        // gain.
        hpAtual = maxHP;
        mpAtual = maxMP;
        if (BarrasHP_MP_ST_XP.instance.Exists())
        {
            BarrasHP_MP_ST_XP.instance.AtualizaBarraMP(maxMP, maxMP);
            BarrasHP_MP_ST_XP.instance.AtualizaBarraHP(hpAtual, maxHP);
        }

        InstanciaTextoLavel();
        if (CanvasLevel.instance.Exists())
            CanvasLevel.instance.PassaLevel(level);
        JogadorMovimento.instance.anim.Trigger("LevelUp");
        HP_jogador.instance.invulneravel = true;
    }

    /// <summary>Adds one attribute of an equipped item to the totals.</summary>
    public void UpdateStatus(int attributeType, int value)
    {
        switch ((ItemAttribute.AttributeType)attributeType)
        {
            case ItemAttribute.AttributeType.hp: maxHP += value; break;
            case ItemAttribute.AttributeType.ataque: ataque += value; break;
            case ItemAttribute.AttributeType.defesa: defesa += value; break;
            // Agility items are given in hundredths: a value of 25 adds 0.25.
            case ItemAttribute.AttributeType.agilidade: agilidade += value / 100f; break;
            case ItemAttribute.AttributeType.mp: maxMP += value; break;
            case ItemAttribute.AttributeType.mAtaque: mAtaque += value; break;
            case ItemAttribute.AttributeType.mDefesa: mDefesa += value; break;
            case ItemAttribute.AttributeType.mira: mira += value; break;
            case ItemAttribute.AttributeType.velocidade: velo += value; break;
            case ItemAttribute.AttributeType.luck: luck += value; break;
            case ItemAttribute.AttributeType.forcaArco: forcaArco += value; break;
        }
    }

    public void UpdatePesoVelo(int itemPeso) => peso += itemPeso;

    /// <summary>Brings the current points down to new maxima; nothing raises a negative value.</summary>
    public void ConfereLimiteMPeHP()
    {
        hpAtual = Math.Min(hpAtual, maxHP);
        mpAtual = Math.Min(mpAtual, maxMP);
    }

    public void TiraMP(int menosMP)
    {
        mpAtual -= menosMP;
        if (BarrasHP_MP_ST_XP.instance.Exists())
            BarrasHP_MP_ST_XP.instance.AtualizaBarraMP(mpAtual, maxMP);
    }

    /// <summary>
    /// Moves only the level and its threshold; experience and Nature values stay as they were until
    /// ChecaNatureStats runs.
    /// </summary>
    public void PassaLevel()
    {
        level++;
        expNextLevel = NeedAt(level);
    }

    public void InstanciaTextoLavel()
    {
        var hero = JogadorMovimento.instance.Owner;
        if (textLevelObj is not null)
            Scene.Spawn(textLevelObj, new Vector3(hero.Position.X, hero.Position.Y + 1, -1));
        if (energiaObj is not null)
            Scene.Spawn(energiaObj, hero.Position, hero.Rotation);
    }

    public void InstanciaQuadro()
    {
    }

    protected override void OnCreate()
    {
        // The level must be loaded before OnStart, which derives the Nature values and the
        // threshold from it.
        instance = this;
        var record = SystemSaveGame.playerData;
        (exp, level) = (record.experiencia, record.level);
    }

    protected override void OnStart()
    {
        ChecaNatureStats();
        if (PainelInventory.instance.Exists())
            PainelInventory.instance.CheckStatus();
        hpAtual = maxHP;
        mpAtual = maxMP;
        if (!BarrasHP_MP_ST_XP.instance.Exists())
            return;

        BarrasHP_MP_ST_XP.instance.AtualizaBarraMP(maxMP, maxMP);
        BarrasHP_MP_ST_XP.instance.AtualizaBarraHP(hpAtual, maxHP);
        BarrasHP_MP_ST_XP.instance.AtualizaBarraXPeLv(level, exp, expNextLevel);
    }

    /// <summary>
    /// The need grows with the square of the level: with a unit of 10, levels 0, 1, 2 and 3 ask 10,
    /// 20, 50 and 100.
    /// </summary>
    private int NeedAt(int l) => ExpUnit * (1 + (l * l));
}
