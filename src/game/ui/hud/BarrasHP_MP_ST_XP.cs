namespace Zelvor.Game;

/// <summary>The level's bar set, which shows the hero's points and experience as it is given them.</summary>
public class BarrasHP_MP_ST_XP : Component
{
    /// <summary>Seconds between the colours of a blink.</summary>
    public const float deleayPisca = 0.05f;

    public static BarrasHP_MP_ST_XP instance = null!;

    public SceneObject barraHP = null!, barraMP = null!, barraST = null!, barraXP = null!;
    public Label textLv = null!;
    public bool piscandoST, piscandoMP;

    public virtual void AtualizaBarraHP(float _hp, float _hpMax)
    {
    }

    public virtual void AtualizaBarraMP(float _mana, float _mpMax)
    {
    }

    public virtual void AtualizaBarraST(float _stamina, float _staminaMax)
    {
    }

    public virtual void AtualizaBarraXPeLv(int level, float _exp, float _expPassaLevel)
    {
    }

    public virtual void PiscaBarraST()
    {
    }

    public virtual void PiscaBarraMP()
    {
    }

    /// <summary>How full a bar is: a value below 0 counts as 0, and a bar with no maximum shows empty.</summary>
    protected static float Share(float value, float maximum) => maximum > 0 ? MathF.Max(value, 0) / maximum : 0;

    protected override void OnCreate() => instance = this;
}
