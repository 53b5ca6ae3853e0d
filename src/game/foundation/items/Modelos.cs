namespace Zelvor.Game;

/// <summary>Where the equipment's pictures on the hero are: one sheet a set, whose pieces are read by index.</summary>
/// <remarks>A sheet's index is the place of a piece in a fixed list of the figure's part names, so that the look can
/// ask for piece 7 of a set and get its head.</remarks>
public static class Modelos
{
    public const string Folder = "hero/sets";
    public const string DefaultSheet = "hero/default_model_v1";

    /// <summary>The pieces of a set's sheet, by index.</summary>
    public static readonly string[] SetPieces =
    [
        "aBracoD", "aBracoE", "barriga", "bracoD", "bracoE", "canelaD", "canelaE", "cabeca", "cinturao", "pernaD", "pernaE",
        "peD", "peE", "quadril", "tronco",
    ];

    /// <summary>The pieces of the default sheet, by index; the places between belong to no part of the figure.</summary>
    public static readonly string?[] DefaultPieces =
    [
        "aBracoD", "aBracoE", "barriga", "bracoD", "bracoE", null, null, null, null, null, null, null, "canelaD", "canelaE",
        "cinturao", "pernaD", "pernaE", null, "cabeca", null, null, null, "peD", "peE", "quadril", "tronco",
    ];

    /// <summary>Every picture of a set's sheet by index, or of the default sheet for no set.</summary>
    public static Sprite?[] Sheet(string? set) => set is null
        ? [.. DefaultPieces.Select(piece => piece is null ? null : new Sprite(DefaultSheet, piece))]
        : [.. SetPieces.Select(piece => new Sprite($"{Folder}/{set}", piece))];
}
