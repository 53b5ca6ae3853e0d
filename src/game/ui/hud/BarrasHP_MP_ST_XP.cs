namespace Zelvor.Game;

/// <summary>The base of the HUD's bars of hit points, magic, stamina and experience; on its own it shows nothing.</summary>
public class BarrasHP_MP_ST_XP : Component
{
    public static BarrasHP_MP_ST_XP instance = null!;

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

    protected override void OnCreate() => instance = this;
}
