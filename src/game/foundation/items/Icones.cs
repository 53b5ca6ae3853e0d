namespace Zelvor.Game;

/// <summary>Where the items' icons are drawn: one sheet a family of items, below <c>assets/art/icons</c>.</summary>
public static class Icones
{
    public const string Folder = "icons";

    /// <param name="name">The sheet and the piece, as <c>sheet/piece</c>.</param>
    public static Sprite Sprite(string name)
    {
        var cut = name.LastIndexOf('/');
        return cut < 0 ? new Sprite(Folder, name) : new Sprite($"{Folder}/{name[..cut]}", name[(cut + 1)..]);
    }
}
