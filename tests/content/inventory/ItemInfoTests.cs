/*
 * Checks the card that opens when a cell of the bag or of the worn gear is tapped. A test opens
 * the bag with OpenBag, taps a cell, then reads the card's labels or presses one of its buttons
 * and looks at the bag, the worn list, the hero's numbers and his sprites. The contents of the
 * cells come from the base class, so cell numbers here rely on what it puts there. OpenBag must
 * come first, since the card and the cells are looked up in the running scene.
 */
namespace Zelvor.Tests;

/// <summary>The pop-up of a tapped cell on the real panel: what it says, where it stands, and its use, wear and sell buttons.</summary>
public sealed class ItemInfoTests : BagSandbox
{
    private static InfoItensPainel Info => Stage.Current.Scene.FindAll<InfoItensPainel>().Single();

    private string Text(string part) => Find($"infoItem/{part}").Get<Label>().Text;

    /// <summary>
    /// A button that cannot be found counts as hidden, just like one that is switched off.
    /// </summary>
    private static bool Shown(string button) => Stage.Current.Scene.Find($"infoItem/{button}") is { IsActiveSelf: true };

    [Fact]
    public void A_bag_item_is_compared_with_what_he_wears_of_its_kind_and_locked_when_he_is_too_weak()
    {
        OpenBag();
        Click(Cell(3));

        // The glowcap hat (2 health, 8 magic, 2 magic defence, 2 kg, level 4) against the worn oak helm (1 defence, 2 health, 4 kg).
        Assert.True(Info.IsOpen);
        Assert.Equal("Glowcap Hat", Text("titulo"));
        Assert.Equal("Health\nMagic\nMagic defence", Text("atributos"));
        // Health ties with the worn helm at 2 and stays plain, while 8 and 2 stand against nothing
        // on the helm and get the colour of a gain. The helm's defence is not listed, because the
        // rows are those of the tapped item.
        Assert.Equal("2\n<color=#09FF00FF>8 </color>\n<color=#09FF00FF>2 </color>", Text("atriValue"));
        Assert.Equal(("2 kg", ComparaItem.Leve), (Text("peso/text"), Find("infoItem/peso/text").Get<Label>().Colour));
        Assert.Equal("Required level: 4", Text("itenLevel"));
        Assert.True(Find("infoItem/imagem/blockItem").IsActiveSelf);
        // The level he lacks takes the equip button away as well as showing the lock.
        Assert.False(Shown("info_equipar"));
        Assert.Equal("17", Text("price/text"));
    }

    [Fact]
    public void What_he_wears_is_compared_with_itself_and_offers_nothing_to_put_on()
    {
        OpenBag();
        Click(WornCell(Item.ItemType.elmo));

        // Against itself each value is a tie, so defence 1 and health 2 carry no colour tag.
        Assert.Equal("1\n2", Text("atriValue"));
        Assert.Equal(Colour.White, Find("infoItem/peso/text").Get<Label>().Colour);
        Assert.False(Shown("info_equipar") || Shown("info_usar") || Shown("info_vender"));
    }

    [Fact]
    public void Equip_swaps_the_tapped_item_with_the_one_he_wears_and_dresses_him()
    {
        OpenBag();
        // Read before the swap, which changes it.
        var health = JogadorStatus.instance.maxHP;
        Click(Cell(8));
        Assert.True(Shown("info_equipar"));

        Click(PlaceOf("infoItem/info_equipar"));

        // The swap is one for one: the helmet lands in the very cell that the hood came from, so
        // it works without a free cell.
        Assert.Equal([(Hood, 1), (Helmet, 1)], [Entry(Worn[1]), Entry(Bag[8])]);
        Assert.Equal($"{Modelos.Folder}/set02", Look.partes["cabeca"].Sprite!.Sheet);
        // The hood gives one health less than the 2 of the helmet.
        Assert.Equal(health - 1, JogadorStatus.instance.maxHP);
        Assert.False(Info.IsOpen);
    }

    [Fact]
    public void A_potion_used_from_the_bag_shares_the_quick_use_cooldown()
    {
        OpenBag();
        var status = JogadorStatus.instance;
        // Starting from no magic, what is there afterwards is the potion's gift plus the little
        // that comes back by itself.
        status.mpAtual = 0;
        Seconds(Inventory.t_consumir + 0.1f);

        // Magic also comes back by itself meanwhile, a point or two.
        Click(Cell(1));
        Click(PlaceOf("infoItem/info_usar"));
        Assert.Equal(7, Bag[1].amount);
        Assert.InRange(status.mpAtual, 25, 28);
        // The counter runs up from zero at each drink, so a small value shows that this one
        // started it over.
        Assert.True(Inventory.conta_t_consumir < 0.2f);

        // Pressed again within the cooldown, the button must neither take a potion nor give magic.
        Click(Cell(1));
        Click(PlaceOf("infoItem/info_usar"));
        Assert.Equal(7, Bag[1].amount);
        Assert.InRange(status.mpAtual, 25, 30);
    }

    [Fact]
    public void In_a_shop_one_unit_sells_for_a_fifth_of_its_price_and_the_last_one_empties_its_cell()
    {
        OpenBag(inShop: true);
        // Two units, so that the first sale leaves one behind and the second empties the cell.
        Bag[2].amount = 2;

        Click(Cell(2));
        Assert.Equal((true, false, false), (Shown("info_vender"), Shown("info_usar"), Shown("info_equipar")));
        Click(PlaceOf("infoItem/info_vender"));
        // One unit brings 5 coins, taking him from 100 to 105. The card stays open while some are
        // left, so the next click can use the same button.
        Assert.Equal((105, 1, true), (Inventory.moeda, Bag[2].amount, Info.IsOpen));
        Click(PlaceOf("infoItem/info_vender"));
        Assert.Equal((110, false), (Inventory.moeda, Info.IsOpen));
        // An emptied cell keeps an Item object; having no keyName is what marks it as empty.
        Assert.Null(Bag[2].keyName);

        // In a shop worn gear can be sold straight off him, which elsewhere the card does not
        // offer. The helmet brings 12, and his head goes back to the default sheet.
        Click(WornCell(Item.ItemType.elmo));
        Click(PlaceOf("infoItem/info_vender"));
        Assert.Equal(122, Inventory.moeda);
        Assert.Null(Worn[1].keyName);
        Assert.Equal(Modelos.DefaultSheet, Look.partes["cabeca"].Sprite!.Sheet);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(23)]
    [InlineData(18)]
    public void The_pop_up_stands_beside_its_cell_and_never_leaves_the_screen(int cell)
    {
        OpenBag();
        // The same item goes into whichever cell is tried, so only the place on the screen differs
        // between the cases.
        Bag[cell] = ItemDataBaseList.Carregar(AssetFolder.Shipped).getItemByID(Cuirass)!;

        Click(Cell(cell));

        var area = Find("infoItem").Get<UiRect>().ScreenArea;
        Assert.True(Info.IsOpen);
        Assert.True(area.Min.X >= 0 && area.Min.Y >= 0 && area.Max.X <= Display.Width && area.Max.Y <= Display.Height, $"{area}");
    }

    [Fact]
    public void Every_item_of_the_game_fits_its_pop_up_in_both_languages()
    {
        OpenBag();
        // Entries without a keyName are blanks of the list and have no text to show.
        var items = ItemDataBaseList.Carregar(AssetFolder.Shipped).itemList.Where(item => item.keyName is not null).ToList();
        foreach (var language in Enum.GetValues<Linguas.LinguaLocal>())
        {
            TT_Manager.instance.ChangeLanguage(language);
            foreach (var item in items)
            {
                // The card is filled anew for each item after the language has changed, so its
                // texts are in the language being checked.
                Info.ShowInfoItem(Cell(0), item, 0, 0);
                Assert.DoesNotContain(Find("infoItem").FindBelow<Label>(), label => label.Text == "Text not found" || label.Layout.Overflows);
            }
        }
    }

    [Fact]
    public void Keys_alone_open_a_card_and_put_the_item_on()
    {
        OpenBag();
        var focus = Stage.Ui.Focus;
        var path = new List<string?>();
        // The first key lands on Slot 0, then one row down and two to the right is Slot 8, where
        // the hood lies. The names passed on the way are kept for the failure message.
        foreach (var key in new[] { Key.Right, Key.Down, Key.Right, Key.Right })
        {
            Tap(key);
            path.Add(focus.Current?.Owner.Name);
        }

        Assert.True(focus.Current?.Owner.Name == "Slot 8", string.Join(" ", path));

        Tap(Key.Enter);
        Assert.True(Info.IsOpen);
        path.Clear();
        // Stops on the equip button, and gives up after twelve steps so that a focus that never
        // gets there fails the test instead of hanging it.
        for (var i = 0; i < 12 && focus.Current?.Owner.Name != "info_equipar"; i++)
        {
            Tap(Key.Down);
            path.Add(focus.Current?.Owner.Name);
        }

        Assert.True(focus.Current?.Owner.Name == "info_equipar", string.Join(" ", path));
        Tap(Key.Enter);

        Assert.Equal(Hood, Worn[1].itemId);
    }

    [Fact]
    public void A_press_outside_the_pop_up_closes_it()
    {
        OpenBag();
        Click(Cell(0));
        Assert.True(Info.IsOpen);

        // The point has to lie clear of the card that opens beside cell 0; move it if the layout
        // changes.
        Click(new Vector2(640, 700));

        Assert.False(Info.IsOpen);
    }
}
