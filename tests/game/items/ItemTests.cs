/*
 * Checks the shipped item and quiver data, and the rules that read it, against the real asset
 * folder. Most tests query one database, loaded once and shared by the class, so a test may change
 * the copies that lookups return but not the entries of its list. The icon tests go from an item
 * to its sheet and piece, and look either at the drawing or at the pixels read from it. Only the
 * test of bonus names opens a scene, because it needs the running language manager.
 */
using System.Xml.Linq;
using Zelvor.Desktop;
using static Zelvor.Game.Linguas;

namespace Zelvor.Tests;

public sealed class ItemTests : Sandbox
{
    /// <summary>What the two shops sell, in every group.</summary>
    private static readonly int[] ShopIds =
    [
        1, 2, 3, 4, 5, 7, 8, 9, 10, 11, 13, 14, 15, 16, 17, 23, 24, 25, 26, 27, 29, 30, 31, 32, 33, 35, 36, 37, 38, 39,
        42, 43, 44, 45, 46, 48, 49, 50, 51, 52, 54, 55, 56, 57, 58, 19, 20, 21, 6, 12, 18, 22, 28, 34, 40, 41, 47, 53, 59, 60,
    ];

    /// <summary>
    /// Loaded once for the class. Tests index itemList directly, so a change made to an entry here
    /// would show up in the other tests.
    /// </summary>
    private static readonly ItemDataBaseList Database = ItemDataBaseList.Carregar(AssetFolder.Shipped);

    /// <summary>The sets that the test arena dresses the hero in, by the names of their six pieces.</summary>
    public static TheoryData<int> Sets => [.. Enumerable.Range(1, 9)];

    [Fact]
    public void Every_item_up_to_60_sits_at_its_id_with_an_icon_and_both_texts()
    {
        var texts = AssetFolder.Shipped.Load<TextosTraduzidosList>("text/Txt_ItemDataBase")!.textoList;
        var english = texts.ToDictionary(entry => entry.key, entry => entry.textEN);
        var portuguese = texts.ToDictionary(entry => entry.key, entry => entry.textPT);

        // Position and id must agree from 0 to 60, because the loop below indexes the list by id.
        // Entry 0 stands for no item and has no name.
        Assert.Equal(Enumerable.Range(0, 61), Database.itemList.Select(item => item.itemId));
        Assert.Null(Database.itemList[0].keyName);
        Assert.All(ShopIds.Distinct(), id =>
        {
            var item = Database.itemList[id];
            Assert.True(Drawn(item.itemIcon!), $"{item.keyName} has no icon {item.itemIcon}");
            foreach (var key in new[] { item.keyName!, item.keyDesc! })
            {
                Assert.False(string.IsNullOrWhiteSpace(english.GetValueOrDefault(key)), $"{key} has no English");
                Assert.False(string.IsNullOrWhiteSpace(portuguese.GetValueOrDefault(key)), $"{key} has no Portuguese");
            }
        });
        // The count guards the list above: a missing or mistyped id would otherwise just leave an
        // item unchecked.
        Assert.Equal(60, ShopIds.Distinct().Count());
    }

    [Fact]
    public void Every_icon_is_drawn_and_fills_its_cell()
    {
        // Entry 0 is skipped because it is no real item. Distinct reads a sheet once, however many
        // items share it.
        foreach (var sheet in Database.itemList.Skip(1).Select(item => item.itemIcon!.Sheet).Distinct())
        {
            var pieces = SheetReader.Read(AssetFolder.Shipped, sheet, scale: 1) ?? throw new InvalidDataException(sheet);
            // A bow is thin, but even a bow is no speck in its cell.
            Assert.All(pieces, piece => Assert.True(PaintedShare(piece) is > 0.12f and < 0.95f, $"{sheet}#{piece.Name}: {PaintedShare(piece)}"));
        }

        // Pixels hold four bytes each with alpha last, so every fourth byte is counted when it is
        // above zero. A piece of 10 by 10 with 30 such pixels gives 30 / 100 = 0.3, inside the
        // open range from 0.12 to 0.95.
        static float PaintedShare(PieceImage piece) =>
            piece.Pixels.Where((_, index) => index % 4 == 3).Count(alpha => alpha > 0) / (float)(piece.Width * piece.Height);
    }

    [Theory]
    [MemberData(nameof(Sets))]
    public void A_set_is_six_pieces_from_the_bow_to_the_boots_of_one_level(int set)
    {
        // The order must match the first six entries of Item.setTypes. The set number is appended
        // as one digit, so set 3 looks up "arco_name_03"; a set 10 would give "arco_name_010".
        string[] names = ["arco_name_0", "elmo_name_0", "arm_name_0", "cinto_name_0", "calca_name_0", "bota_name_0"];

        var pieces = names.Select(name => Database.getItemByName(name + set)!).ToList();

        Assert.Equal(Item.setTypes[..6], pieces.Select(piece => piece.itemType));
        Assert.Single(pieces.Select(piece => piece.itemLevelMin).Distinct());
        // The bow's frame is an index into the set names, so the two tables must stay in step.
        Assert.Equal(pieces[0].itemSet, CtrlJogadorItem.arcosSetNames[pieces[0].arcoSetFrame]);
        Assert.InRange(pieces.Sum(piece => piece.peso), 5, 50);
    }

    [Fact]
    public void Lookups_hand_out_copies_that_share_only_the_icon_and_the_bonuses()
    {
        var first = Database.getItemByID(7)!;
        // Finds the same item as id 7, although the name is written in capitals.
        var second = Database.getItemByName("ELMO_NAME_02")!;
        first.amount = 9;

        // The 9 written to the first copy reaches neither the second copy nor the database entry,
        // which both still hold 1.
        Assert.Equal((1, 1), (second.amount, Database.itemList[7].amount));
        Assert.NotSame(first, second);
        Assert.Same(first.itemAttributes, second.itemAttributes);
        Assert.Same(first.itemIcon, Database.itemList[7].itemIcon);
        // 61 is one past the last id, and gives null instead of an exception.
        Assert.Null(Database.getItemByID(61));
        Assert.Null(Database.getItemByName("nothing"));
        Assert.Equal((999, 0, null), (new Item().indexItemInList, new Item().itemId, new Item().keyName));
    }

    [Fact]
    public void Quivers_are_found_by_id_and_by_name_whatever_its_case()
    {
        var quivers = AljavaDataBase.Carregar(AssetFolder.Shipped);

        Assert.Equal(quivers.getAljavaByID(3)!.keyName, quivers.getAljavaByName("Aljava_Name_03")!.keyName);
        Assert.True(quivers.getAljavaByID(3)!.burn);
        Assert.NotSame(quivers.getAljavaByID(3), quivers.getAljavaByID(3));
        Assert.Null(quivers.getAljavaByID(0));
    }

    [Fact]
    public void A_bonus_is_named_in_the_language_in_use_and_an_unknown_one_by_its_number()
    {
        // The scene must be open first, since it provides the TT_Manager instance used below.
        Open(SceneBasics.Build);
        Assert.Equal("Aim", new ItemAttribute(ItemAttribute.AttributeType.mira, 3).name());

        TT_Manager.instance.ChangeLanguage(LinguaLocal.Portugues);

        Assert.Equal("Força do arco", new ItemAttribute(ItemAttribute.AttributeType.forcaArco, 3).name());
        // 13 has no member in the enumeration, so its number is the text shown.
        Assert.Equal("13", new ItemAttribute((ItemAttribute.AttributeType)13, 3).name());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(29, 0)]
    [InlineData(30, 1)]
    [InlineData(60, 2)]
    [InlineData(89, 2)]
    [InlineData(90, 3)]
    [InlineData(100, 3)]
    [InlineData(101, 4)]
    public void A_name_is_coloured_by_its_rarity_and_past_100_keeps_its_colour(int rarity, int expected)
    {
        // The first four are the bands' colours, and the fifth is the colour the name already has.
        // Rarity 29 gives index 0 and 30 gives index 1, so a band begins at its own number; 101
        // gives back the colour passed in.
        Colour[] colours = [Colour.Hex(0xffffff), Colour.Hex(0x44cc44), Colour.Hex(0x4488ff), Colour.Hex(0xffaa00), Colour.Hex(0x123456)];
        var rule = new CorRaridadeItem { cor0 = colours[0], cor30 = colours[1], cor60 = colours[2], cor90 = colours[3] };

        Assert.Equal(colours[expected], rule.CorDe(rarity, colours[4]));
    }

    /// <summary>
    /// Looks for the piece among the direct children of the sheet's root element, so a drawing
    /// nested deeper does not count. A missing sheet gives false, which lets the caller's message
    /// name the item.
    /// </summary>
    private static bool Drawn(Sprite icon)
    {
        var sheet = AssetFolder.Shipped.PathOf($"art/{icon.Sheet}.svg");
        return File.Exists(sheet) && XElement.Load(sheet).Elements().Any(group => (string?)group.Attribute("id") == icon.Piece);
    }
}
