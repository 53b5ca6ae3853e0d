using System.Collections.Concurrent;

namespace Zelvor.Engine;

/// <summary>Pictures that come while the game runs rather than with it, such as a saved game's cover, each a sheet of one piece.</summary>
public sealed class Pictures
{
    public const string Piece = "picture";

    private const string Prefix = "picture:";

    private readonly ConcurrentDictionary<string, byte[]> files = [];

    /// <summary>A sprite of the PNG file's picture, kept under that name until another takes its place.</summary>
    public Sprite Show(string name, byte[] png)
    {
        files[Prefix + name] = png;
        return new Sprite(Prefix + name, Piece);
    }

    /// <summary>Whether the sheet is one of these pictures rather than one that ships with the game.</summary>
    public static bool IsPicture(string sheet) => sheet.StartsWith(Prefix, StringComparison.Ordinal);

    /// <summary>The PNG file of a picture's sheet; null for a sheet that no picture has.</summary>
    public byte[]? FileOf(string sheet) => files.GetValueOrDefault(sheet);
}
