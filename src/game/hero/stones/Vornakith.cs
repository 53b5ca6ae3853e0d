namespace Zelvor.Game;

/// <summary>What every power stone shares: a power that costs magic and then recharges, and one that acts on its own.</summary>
public abstract class Vornakith : Component
{
    public int mp_gasto = 10;
    public float habilidadeAtivaRate = 60;
    public float c_t_habilidade;
    public bool usouHabilidade;
    public Animator? anim;
    public Sound? somPoder;

    /// <summary>Fires the stone's power if it is charged and the hero has the magic for it; too little magic flashes the bar.</summary>
    public void HabilidadeAtiva()
    {
        if (usouHabilidade || JogadorStatus.instance is not { } status)
            return;

        var bars = BarrasHP_MP_ST_XP.instance;
        if (status.mpAtual < mp_gasto)
        {
            if (bars.Exists())
                bars.PiscaBarraMP();
            return;
        }

        status.mpAtual -= mp_gasto;
        if (bars.Exists())
            bars.AtualizaBarraMP(status.mpAtual, status.maxMP);
        anim?.Trigger("Acao");
        if (somPoder is not null && AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirEfx(somPoder);
        usouHabilidade = true;
        HabilidadeAtivaEspecifico();
    }

    /// <summary>What the stone does on its own while the hero carries it.</summary>
    public virtual void HabilidadePassiva()
    {
    }

    /// <summary>What the stone's power does once it has been paid for.</summary>
    public virtual void HabilidadeAtivaEspecifico()
    {
    }

    /// <summary>The hero's hit points, found by his tag.</summary>
    protected HP_jogador? FindHero() =>
        Scene.Tagged("Jogador").Select(found => found.Find<HP_jogador>()).FirstOrDefault(found => found is not null);

    /// <summary>One frame of the recharge: once the time is up, the power is ready again.</summary>
    protected void Recharge()
    {
        if (!usouHabilidade)
            return;

        c_t_habilidade += Time.Delta;
        if (c_t_habilidade < habilidadeAtivaRate)
            return;

        c_t_habilidade = 0;
        usouHabilidade = false;
    }

    /// <summary>Shows the power's look on the hero, made from its template the first time and shown again afterwards.</summary>
    protected static SceneObject? PlayOn(HP_jogador? hero, Template? model, ref SceneObject? made)
    {
        if (model is null || !hero.Exists())
            return null;

        if (!made.Exists())
            made = hero.Owner.Stage.Scene.Spawn(model, hero.Owner);

        // Shown afresh, so that its animation starts over.
        made.SetActive(false);
        made.SetActive(true);
        return made;
    }

    protected static void Refresh()
    {
        if (PainelInventory.instance.Exists())
            PainelInventory.instance.CheckStatus();
    }

    protected override void OnCreate() => anim = Owner.Find<Animator>();

    protected override void OnFrame() => Recharge();

    /// <summary>The button of the next scene must not reach a stone that has gone with this one.</summary>
    protected override void OnDestroy()
    {
        if (VornakithObject.vornakithCode == this)
            VornakithObject.vornakithCode = null;
    }
}
