namespace Zelvor.Game;

/// <summary>How a foe's or a boss's numbers grow from the stage level, and what a hit on them takes.</summary>
public static class StatusScaling
{
    /// <summary>A hit that passes neither defence still takes this much, drawn anew each time.</summary>
    private const int LeastDamage = 1, MostDamage = 3;

    /// <summary>The scaled numbers of a creature of these base numbers at that level.</summary>
    public static (int HP, int Ataque, int Defesa, int MAtaque, int MDefesa, int Exp) Scale(
        int level, int hpBase, int ataqueBase, int defesaBase, int mAtaqueBase, int mDefesaBase, int expBase)
    {
        float l = level;
        return (
            (int)((20 + (15 * l)) * (hpBase / 50f)),
            (int)(((2 * l) + 10) * (ataqueBase / 30f)),
            (int)(3 * l * (defesaBase / 120f)),
            (int)(((2 * l) + 2) * (mAtaqueBase / 30f)),
            (int)(3 * l * (mDefesaBase / 150f)),
            (int)(expBase + (MathF.Pow(l, 1.1f) * expBase)));
    }

    /// <summary>What a hit of these two attacks takes through these two defences; however weak, a hit that lands takes something.</summary>
    public static int Damage(Chance random, int ataque, int mAtaque, int defesa, int mDefesa)
    {
        var damage = Math.Max(ataque - defesa, 0) + Math.Max(mAtaque - mDefesa, 0);
        return damage == 0 ? random.Range(LeastDamage, MostDamage + 1) : damage;
    }
}
