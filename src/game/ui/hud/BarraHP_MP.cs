using System.Globalization;

namespace Zelvor.Game;

/// <summary>The plain bar set: each bar is stretched along its length to its share, and the level reads "Lv. 7".</summary>
public sealed class BarraHP_MP : BarrasHP_MP_ST_XP
{
    public override void AtualizaBarraHP(float _hp, float _hpMax) => Stretch(barraHP, Share(_hp, _hpMax));

    public override void AtualizaBarraMP(float _mana, float _mpMax) => Stretch(barraMP, Share(_mana, _mpMax));

    public override void AtualizaBarraST(float _stamina, float _staminaMax) => Stretch(barraST, Share(_stamina, _staminaMax));

    public override void AtualizaBarraXPeLv(int level, float _exp, float _expPassaLevel)
    {
        textLv.Text = "Lv. " + level.ToString(CultureInfo.InvariantCulture);
        Stretch(barraXP, Share(_exp, _expPassaLevel));
    }

    private static void Stretch(SceneObject bar, float share) => bar.LocalScale = new Vector3(share, 1, 0);
}
