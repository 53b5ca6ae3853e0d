/*
 * Lays out an item's pop-up board and, for the inventory, joins it to the component that fills it.
 * AddCard makes the board and its picture and text parts, using Figure for each number with an
 * icon, and returns them as a Card. Build calls AddCard, adds three buttons, and hands the parts
 * to an InfoItensPainel. That component must exist before the buttons can get their real handlers,
 * so they are wired last. AddCard leaves buttons out, so another caller can add its own.
 */
namespace Zelvor.Content;

/// <summary>The pop-up beside a tapped cell of the inventory: a dark board with the item's name, icon, words and numbers, and its one action.</summary>
/// <remarks>Offsets are canvas pixels from the board's middle, y upwards.</remarks>
public static class ItemInfo
{
    private const float Width = 440, Height = 420;
    /// <summary>
    /// The board's left and top edges seen from its middle, -220 and 210; the right and bottom
    /// edges are their negatives.
    /// </summary>
    private const float Left = -Width / 2, Top = Height / 2;
    private const float IconSize = 88, LineHeight = 27;

    public static readonly Vector2 Size = new(Width, Height);

    /// <summary>
    /// Must stay above the letterings that use it: static fields are initialised in the order they
    /// are written, so a lettering placed earlier would take the default colour.
    /// </summary>
    private static readonly Colour Rim = Colour.Hex(0x1f1826);

    private static readonly Lettering Title = new(28) { Bold = true, ShrinkTo = 18, Outline = 0.1f, OutlineColour = Rim };

    private static readonly Lettering Words = new(19) { Wrap = true, ShrinkTo = 14, Alignment = new Vector2(0, 1), Outline = 0.06f, OutlineColour = Rim };

    /// <summary>
    /// Shared by the names, colons and values, which are separate labels read across as rows. It
    /// sets no ShrinkTo, since one column shrinking alone would put its rows out of line with the
    /// others.
    /// </summary>
    private static readonly Lettering Column = new(21)
    {
        Bold = true,
        Tags = true,
        Alignment = new Vector2(0, 1),
        LineSpacing = 1.12f,
        Outline = 0.08f,
        OutlineColour = Rim,
    };

    private static readonly Lettering Small = new(19) { Bold = true, ShrinkTo = 13, Alignment = new Vector2(0, 0.5f), Outline = 0.08f, OutlineColour = Rim };

    /// <summary>The parts that both the inventory's pop-up and a shop's fill in.</summary>
    public sealed record Card(
        SceneObject Board,
        Label Name,
        Image Icon,
        SceneObject Lock,
        Label Words,
        Label Names,
        Label Colons,
        Label Values,
        Label Level,
        Label Weight,
        Label Amount,
        Label Price);

    /// <summary>Adds the inventory's pop-up, hidden, over everything else in the panel.</summary>
    /// <param name="inShop">Inside a shop an item is offered for sale rather than used or worn.</param>
    /// <returns>The object that carries it.</returns>
    public static SceneObject Build(SceneObject root, bool inShop = false)
    {
        var card = AddCard(root, "infoItem");
        // The three buttons share one spot, so only one should be active at a time. Their empty
        // handlers hold the place until the panel below exists, because it needs the buttons'
        // owners first.
        var use = card.Board.AddButton("info_usar", 170, new Vector2(100, -Top + 40), () => { });
        var equip = card.Board.AddButton("info_equipar", 170, new Vector2(100, -Top + 40), () => { });
        var sell = card.Board.AddButton("info_vender", 170, new Vector2(100, -Top + 40), () => { });
        var info = card.Board.Add(new InfoItensPainel
        {
            titulo = card.Name,
            imagemIcone = card.Icon,
            blockItem = card.Lock,
            descricao = card.Words,
            atributos = card.Names,
            doisPontos = card.Colons,
            atriValue = card.Values,
            itenLevel = card.Level,
            peso = card.Weight,
            txtAmount = card.Amount,
            price = card.Price,
            botao = use.Owner,
            btn_equip = equip.Owner,
            btn_vendeItem = sell.Owner,
            dentro_de_loja = inShop,
            tamanho = Size,
        });
        (use.Clicked, equip.Clicked, sell.Clicked) = (info.ConsomeItem, info.EquiparAuto, info.VendeItem);
        // Only the sell button is settled here; use and equip are handed to the panel with their
        // active state untouched.
        sell.Owner.SetActive(inShop);
        return card.Board;
    }

    /// <summary>Adds the board, shown or hidden by its group, with every part an item's pop-up shows.</summary>
    public static Card AddCard(SceneObject parent, string name)
    {
        var board = parent.AddBox(name, Size);
        board.Add(new UiGroup());
        board.Add(new Image(InventoryPanel.Piece("board")) { Border = new Vector2(24), BlocksPointer = true });

        var title = board.AddBox("titulo", new Vector2(Size.X - 40, 40), new Vector2(0, Top - 34)).Add(new Label(Title));
        board.AddBox("rule", new Vector2(Size.X - 60, 16), new Vector2(0, Top - 62)).Add(new Image(InventoryPanel.Piece("rule")));

        var frame = board.AddBox("imagem", new Vector2(IconSize), new Vector2(Left + 24 + (IconSize / 2), Top - 80 - (IconSize / 2)));
        frame.Add(new Image(InventoryPanel.Piece("worn")));
        var icon = frame.AddFill("icon", new Vector2(10)).Add(new Image());
        // Anchored to the frame's top right corner; moving in by 16, half its size, sets it flush
        // with both edges.
        var locked = frame.AddBox("blockItem", new Vector2(32), new Vector2(-16, -16), Vector2.One);
        locked.Add(new Image(InventoryPanel.Piece("lock")));

        // 440 - 88 - 64 = 288: the 64 is a margin of 24 on each side and a gap of 16 between icon
        // and words.
        var wordsWidth = Size.X - IconSize - 64;
        var words = board.AddBox("descricao", new Vector2(wordsWidth, IconSize), new Vector2(Left + IconSize + 40 + (wordsWidth / 2), Top - 80 - (IconSize / 2)))
            .Add(new Label(Words) { Colour = Kit.Cream });

        // 210 - 196 = 14, the middle of a row 28 high, so it spans 0 to 28 and stays 14 below the
        // icon, whose bottom edge is at 42.
        var facts = Top - 196;
        var level = board.AddBox("itenLevel", new Vector2(190, 28), new Vector2(Left + 24 + 95, facts)).Add(new Label(Small));
        var amount = board.AddBox("txtAmount", new Vector2(120, 28), new Vector2(Left + 226 + 60, facts - 1)).Add(new Label(Small) { Colour = Kit.Cream });
        var weight = Figure(board, "peso", "weight", new Vector2(Left + Width - 24 - 96, facts), width: 96);

        // The columns start at 14 - 26 = -12 and are four lines of 27 high, ending at -120, above
        // the bottom row centred on -170.
        var columnsTop = facts - 26;
        var height = 4 * LineHeight;
        // Aligned right and top, so names of differing length all end at x = 30, just before the
        // colons' box at 31.
        var names = board.AddBox("atributos", new Vector2(220, height), new Vector2(Left + 30 + 110, columnsTop - (height / 2)))
            .Add(new Label(Column with { Alignment = Vector2.One }));
        var colons = board.AddBox("doisPontos", new Vector2(14, height), new Vector2(Left + 258, columnsTop - (height / 2))).Add(new Label(Column));
        var values = board.AddBox("atriValue", new Vector2(130, height), new Vector2(Left + 276 + 65, columnsTop - (height / 2))).Add(new Label(Column));

        // What the item fetches when sold, under its name.
        board.AddBox("valor", new Vector2(84, 28), new Vector2(Left + 24 + 42, -Top + 40)).AddText("info_valor", Small);
        // Spans x from -108 to 12, just short of the buttons, whose left edge is at 100 - 85 = 15;
        // widening either one makes them overlap.
        var price = Figure(board, "price", "coin", new Vector2(Left + 24 + 88, -Top + 40), width: 120);
        return new Card(board, title, icon, locked, words, names, colons, values, level, weight, amount, price);
    }

    /// <summary>A small picture with a number after it, its left end at the offset.</summary>
    private static Label Figure(SceneObject board, string name, string picture, Vector2 at, float width)
    {
        // Boxes are placed by their middle, so half the width is added to make the offset the left
        // end.
        var pair = board.AddBox(name, new Vector2(width, 32), at + new Vector2(width / 2, 0));
        pair.AddBox("icon", new Vector2(28), new Vector2(14, 0), new Vector2(0, 0.5f)).Add(new Image(InventoryPanel.Piece(picture)));
        // The text takes what remains after the 28 wide icon and a gap of 8: at width 96 it is 60
        // wide and runs from 36 to 96.
        return pair.AddBox("text", new Vector2(width - 36, 28), new Vector2(36 + ((width - 36) / 2), 0), new Vector2(0, 0.5f))
            .Add(new Label(Small) { Colour = Kit.Cream });
    }
}
