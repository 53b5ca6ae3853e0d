namespace Zelvor.Game;

/// <summary>Where the bows' pictures are: one sheet, a piece a bow.</summary>
public static class Arcos
{
    public const string Sheet = "hero/bows";

    public static Sprite Picture(string name) => new(Sheet, name);
}
