namespace Zelvor.Game;

/// <summary>One bonus that an item gives when it is worn, or the healing it gives when it is used.</summary>
public sealed class ItemAttribute
{
    private static readonly string[] LabelKeys =
    [
        "info_hp", "info_atq", "info_def", "info_agi", "info_mp", "info_matq", "info_mdef", "info_mira", "info_velo",
        "info_lck", "info_curaHp", "info_curaMp", "info_f_arc",
    ];

    public AttributeType attributeType;
    public int attributeValue;

    /// <summary>The numbers are those stored in the item database.</summary>
    public enum AttributeType
    {
        hp = 0,
        ataque = 1,
        defesa = 2,

        /// <summary>In hundredths: 25 adds 0.25.</summary>
        agilidade = 3,
        mp = 4,
        mAtaque = 5,
        mDefesa = 6,
        mira = 7,
        velocidade = 8,
        luck = 9,

        /// <summary>Healed when the item is used; worn, it does nothing.</summary>
        curaHp = 10,
        curaMp = 11,
        forcaArco = 12,
    }

    public ItemAttribute()
    {
    }

    public ItemAttribute(AttributeType type, int value) => (attributeType, attributeValue) = (type, value);

    /// <summary>The kind's name in the current language; a kind the game does not know reads as its number.</summary>
    public string name()
    {
        var index = (int)attributeType;
        return index >= 0 && index < LabelKeys.Length
            ? TT_Manager.GetTextoTraduzido(LabelKeys[index], TT_Manager.TextoTraduzidoType.Menus)
            : attributeType.ToString();
    }
}
