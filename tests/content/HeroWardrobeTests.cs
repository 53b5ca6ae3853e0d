using Zelvor.Desktop;

namespace Zelvor.Tests;

/// <summary>The sheets that dress the hero: every piece that the look reads by index, painted where its part turns.</summary>
public sealed class HeroWardrobeTests
{
    /// <summary>Fine enough that a joint's pixel lies inside the circle each piece ends in.</summary>
    private const float Scale = 0.5f;

    /// <summary>Where the string is tied at the bow's tips, on the body's page.</summary>
    private static readonly Vector2[] Ties = [new(92.6f, 80), new(92.6f, 166)];

    private static readonly ItemDataBaseList Database = ItemDataBaseList.Carregar(AssetFolder.Shipped);

    [Fact]
    public void Every_drawn_set_holds_each_piece_of_the_look_painted_over_its_joint_and_belongs_to_an_item()
    {
        var sheets = AssetFolder.Shipped.SheetsIn(HeroFigure.Sets).ToArray();
        Assert.NotEmpty(sheets);
        var named = Database.itemList.Select(item => $"{HeroFigure.Sets}/{item.itemSet}").ToHashSet();
        Assert.All(sheets, sheet =>
        {
            Assert.Contains(sheet, named);
            var pieces = SheetReader.Read(AssetFolder.Shipped, sheet, Scale)!;
            Assert.Equal(Modelos.SetPieces.Order(), pieces.Select(piece => piece.Name).Order());
            Assert.All(pieces, piece => Assert.True(Paints(piece, HeroFigure.Pivots[piece.Name]), $"{sheet} {piece.Name} leaves its joint bare"));
        });
    }

    [Fact]
    public void Every_drawn_bow_of_an_item_meets_the_string_at_both_tips()
    {
        var bows = SheetReader.Read(AssetFolder.Shipped, HeroFigure.Bows, Scale)!.ToDictionary(piece => piece.Name);
        var worn = Database.itemList.Where(item => item is { itemType: Item.ItemType.arco, itemSet: { } set } && bows.ContainsKey(set)).ToArray();
        Assert.NotEmpty(worn);
        Assert.All(worn, bow =>
        {
            Assert.Equal(bow.itemSet, CtrlJogadorItem.arcosSetNames[bow.arcoSetFrame]);
            Assert.All(Ties, tie => Assert.True(Paints(bows[bow.itemSet!], tie), $"{bow.itemSet} misses the string's tie at {tie}"));
        });
    }

    /// <summary>Whether the piece's pixel at that point of the page holds any paint.</summary>
    private static bool Paints(PieceImage piece, Vector2 point)
    {
        if (!piece.Frame.Contains(point))
            return false;
        var inner = new Vector2(piece.Width - (2 * piece.Margin), piece.Height - (2 * piece.Margin));
        var at = (point - piece.Frame.Min) / (piece.Frame.Max - piece.Frame.Min) * inner;
        var (x, y) = (Math.Min((int)at.X, (int)inner.X - 1) + piece.Margin, Math.Min((int)at.Y, (int)inner.Y - 1) + piece.Margin);
        return piece.Pixels[(((y * piece.Width) + x) * 4) + 3] > 0;
    }
}
