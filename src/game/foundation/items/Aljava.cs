namespace Zelvor.Game;

/// <summary>A quiver: a kind of arrow, with what it adds to a shot and what it does to the one it hits.</summary>
public sealed class Aljava
{
    public string keyName = "";
    public string keyDesc = "";
    public int aljavaId;

    /// <summary>The sheet that draws its arrows.</summary>
    public string itemSet = "";
    public int aljavaPrice;
    public int amount;
    public int rarity;
    public int level;
    public int Atq;
    public int maAtq;
    public bool poison;
    public bool burn;
    public bool freezer;

    public Aljava getCopy() => (Aljava)MemberwiseClone();
}
