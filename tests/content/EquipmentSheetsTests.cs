/*
 * Reads the shipped equipment sheets without running the engine and checks that paint lies where
 * the figure needs it: on each part's joint and at both ends of the bowstring. Both tests ask
 * PaintedAt, which turns a point of the page into a pixel of the piece.
 */
using Zelvor.Desktop;

namespace Zelvor.Tests;

public sealed class EquipmentSheetsTests
{
    /// <summary>Where every bow's string is tied, on the page of the body.</summary>
    private static readonly Vector2[] StringEnds = [new(92.6f, 80), new(92.6f, 166)];

    public static TheoryData<string> SetSheets => [.. AssetFolder.Shipped.SheetsIn(HeroFigure.Sets)];

    [Theory]
    [MemberData(nameof(SetSheets))]
    public void A_set_sheet_paints_every_part_over_the_joint_it_turns_on(string sheet)
    {
        var pieces = SheetReader.Read(AssetFolder.Shipped, sheet, scale: 0.5f)!;

        // Sorting both sides ignores the order on the sheet but still catches a missing, extra or
        // repeated piece.
        Assert.Equal(Modelos.SetPieces.Order(), pieces.Select(piece => piece.Name).Order());
        Assert.All(pieces, piece => Assert.True(PaintedAt(piece, HeroFigure.Pivots[piece.Name]), $"{sheet}#{piece.Name} is bare at its joint"));
    }

    [Fact]
    public void Every_bow_reaches_both_ends_of_its_string()
    {
        var bows = SheetReader.Read(AssetFolder.Shipped, HeroFigure.Bows, scale: 0.5f)!
            .Where(piece => piece.Name.StartsWith("arco_", StringComparison.Ordinal) || piece.Name == "default_arco")
            .ToList();

        // Assert.All passes on an empty list, so this also proves that bows were found.
        Assert.Contains(bows, bow => bow.Name == "default_arco");
        Assert.All(bows, bow => Assert.All(StringEnds, end => Assert.True(PaintedAt(bow, end), $"{bow.Name} misses {end}")));
    }

    /// <summary>Whether the piece holds solid paint at a point of the page.</summary>
    private static bool PaintedAt(PieceImage piece, Vector2 page)
    {
        var (columns, rows) = (piece.Width - (2 * piece.Margin), piece.Height - (2 * piece.Margin));
        var at = (page - piece.Frame.Min) / piece.Frame.Size * new Vector2(columns, rows);
        var (x, y) = ((int)at.X, (int)at.Y);
        // Pixels take four bytes each, the fourth being opacity, and the margin is skipped. With
        // width 12, margin 1 and point (2, 3), the byte is 4 * (4 * 12 + 3) + 3 = 207.
        return x >= 0 && y >= 0 && x < columns && y < rows
            && piece.Pixels[(4 * (((y + piece.Margin) * piece.Width) + x + piece.Margin)) + 3] >= 128;
    }
}
