namespace Zelvor.Game;

/// <summary>The four colours in which item names are shown, from common to legendary.</summary>
public sealed class CorRaridadeItem : Component
{
    public static CorRaridadeItem? instance;

    public Colour cor0, cor30, cor60, cor90;

    /// <summary>The colour of a name of that rarity; above 100 a reader keeps the colour it has.</summary>
    public Colour CorDe(int rarity, Colour atual) => rarity switch
    {
        < 30 => cor0,
        < 60 => cor30,
        < 90 => cor60,
        <= 100 => cor90,
        _ => atual,
    };

    protected override void OnStart() => instance = this;
}
