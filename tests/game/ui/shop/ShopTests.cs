/*
 * Runs both shops through the same clicks and keys a player would use. OpenShop starts in a plain
 * scene, marks bosses as beaten, installs a record from Hero and only then travels to the shop,
 * because stock and bag depend on both. Show taps a ware to open the pop-up, and the tests then
 * read labels, worn sets, coins and the keeper's speech. The last test skips the pointer and
 * drives the counter and pop-up directly, to cover every ware and line.
 */
namespace Zelvor.Tests;

/// <summary>The two shops as a player meets them: their groups, their reveal, the pop-up's comparison and try-on, and the sale.</summary>
public sealed class ShopTests : Sandbox
{
    private const int BagCells = 24;
    private const string Buy = "InfoItensVenda/shop_buy";

    private static readonly ItemDataBaseList Database = ItemDataBaseList.Carregar(AssetFolder.Shipped);

    private static PainelInventory Bag => PainelInventory.instance;

    private static InventoryCompras Counter => InventoryCompras.instance;

    /// <summary>
    /// Looked up again on each read, since a test may open a second shop and so replace the scene.
    /// </summary>
    private InfoItensVenda PopUp => Find("InfoItensVenda").Get<InfoItensVenda>();

    private string Speech => Find("fala/texto").Get<Label>().Text;

    /// <summary>A hero of level 6 with 500 coins, the forest's second helmet on, and as many things in his bag as asked.</summary>
    private static PlayerData Hero(int carried = 0, int potion = 0, int potions = 0, int level = 6, int coins = 500, int helmet = 7) => new()
    {
        level = level,
        moeda = coins,
        setItemId = [0, helmet, 0, 0, 0, 0, potion],
        amountSetConsumivel = potions,
        slotItemId = [.. Enumerable.Repeat(3, carried), .. Enumerable.Repeat(0, BagCells - carried)],
        slotAmount = [.. Enumerable.Repeat(1, BagCells)],
    };

    /// <summary>Opens a shop on a throw-away slot that has beaten that many of the first two worlds' bosses.</summary>
    private void OpenShop(string shop, PlayerData hero, int bossesBeaten = 0)
    {
        // The save table is reached through its instance, which has to exist before bosses can be
        // marked; this scene provides it without entering a shop yet.
        var start = new SceneDefinition("Start", scene =>
        {
            SlotDeCena.cena = "Start";
            SceneBasics.Build(scene);
        });
        Open(start, Shop.ArmouryShop.Definition, Shop.BowyerShop.Definition, ShopVillage.Definition);
        var table = SystemFasesSave.instance!;
        // Take(1) marks only 1-8 and Take(2) both, which gives the shop two or three groups.
        foreach (var boss in new[] { "1-8", "2-8" }.Take(bossesBeaten))
            table.fases[table.getIDwithName(boss)].liberada = true;
        SystemSaveGame.playerData = hero;
        Go(shop);
        Frames(2);
    }

    /// <summary>
    /// Cells count from 0 as in the counter's list, while the slot objects are named from 1.
    /// </summary>
    private void Show(int cell)
    {
        Click(PlaceOf($"painelDeItens/Slot {cell + 1}"));
        Assert.True(PopUp.aberto);
    }

    private int[] Offered => [.. Counter.slotItemListCompras.Select(item => item.itemId)];

    private IEnumerable<string> OpenTabs => Find("grupos").Children.Where(tab => tab.IsActiveSelf).Select(tab => tab.Name);

    [Theory]
    [InlineData(Shop.Armoury, 0, new[] { "grupo1" }, 1)]
    [InlineData(Shop.Armoury, 1, new[] { "grupo1", "grupo2" }, 23)]
    [InlineData(Shop.Armoury, 2, new[] { "grupo1", "grupo2", "grupo3" }, 42)]
    [InlineData(Shop.Bowyer, 0, new[] { "grupo1" }, 6)]
    [InlineData(Shop.Bowyer, 2, new[] { "grupo1", "grupo2", "grupo3" }, 47)]
    public void Each_boss_beaten_opens_a_group_and_the_shop_opens_on_the_highest(string shop, int bosses, string[] tabs, int fourthOrFirst)
    {
        OpenShop(shop, Hero(), bosses);

        Assert.Equal(tabs, OpenTabs);
        // The bow shop's first three wares are the same potions in groups 1 and 2, so only the
        // fourth tells which group is showing. In the armoury the first ware is enough.
        Assert.Equal(fourthOrFirst, Offered[shop == Shop.Armoury ? 0 : 3]);
        // The tab of the group on show is the one that cannot be pressed.
        Assert.False(Find($"grupos/grupo{tabs.Length}").Get<Button>().Interactable);
        Assert.All(tabs.SkipLast(1), tab => Assert.True(Find($"grupos/{tab}").Get<Button>().Interactable));
        Assert.Equal(Database.getItemByID(Offered[0])!.itemIcon, Find("painelDeItens/Slot 1/frame/icon").Get<Image>().Sprite);
    }

    [Fact]
    public void A_shorter_group_leaves_the_last_cells_as_they_were_and_a_press_during_the_reveal_does_nothing()
    {
        OpenShop(Shop.Bowyer, Hero(), bossesBeaten: 2);
        var fourth = Find("painelDeItens/Slot 4/frame/icon").Get<Image>();

        Click(PlaceOf("grupos/grupo1"));
        // The shop opened on group 3, so this press starts a change. The next one arrives while
        // trocando is up and must be dropped: the offer stays that of group 1.
        Assert.True(Counter.trocando);
        Click(PlaceOf("grupos/grupo2"));
        Assert.Equal([19, 20, 21, 6, 12, 18, 22, 41, 60], Offered);

        // The cells are set out one by one: the fourth still shows the swamp's bow a moment after the press.
        Assert.Equal(Database.getItemByID(47)!.itemIcon, fourth.Sprite);
        // The reveal has to finish first, or the next press on a tab would be ignored as well.
        Seconds(1);
        Assert.False(Counter.trocando);
        Assert.Equal(Database.getItemByID(6)!.itemIcon, fourth.Sprite);

        Click(PlaceOf("grupos/grupo2"));
        Seconds(1);
        // Only cells four to six differ from group 1's list; the last three, 22, 41 and 60, stay
        // through the change.
        Assert.Equal([19, 20, 21, 28, 34, 40, 22, 41, 60], Offered);
        Assert.Equal((true, false), (Find("grupos/grupo1").Get<Button>().Interactable, Find("grupos/grupo2").Get<Button>().Interactable));
    }

    /// <summary>Worn: the forest's second helmet (1 health, 1 aim, 1 kg). Shown: a helmet, compared; or a potion, not.</summary>
    [Theory]
    [InlineData(0, "<color=#09FF00FF>1 </color>\n<color=#09FF00FF>2</color>", "4 kg", "heavier")]
    [InlineData(10, "<color=#09FF00FF>2</color>\n<color=#09FF00FF>8 </color>\n<color=#09FF00FF>2 </color>", "2 kg", "heavier")]
    [InlineData(5, "1\n1", "1 kg", "as heavy")]
    public void The_pop_up_compares_a_helmet_with_the_one_worn_and_puts_it_on_the_hero_until_it_closes(
        int cell, string values, string weight, string heft)
    {
        OpenShop(Shop.Armoury, Hero());
        var look = Find("Jogador").Get<CtrlJogadorItem>();
        var shown = Counter.slotItemListCompras[cell];
        Show(cell);

        Assert.Equal(values, Find("InfoItensVenda/valores").Get<Label>().Text);
        var line = Find("InfoItensVenda/peso/text").Get<Label>();
        // The worn helmet weighs 1 kg, so 4 kg and 2 kg take the heavier colour, while an equal 1
        // kg stays white.
        Assert.Equal((weight, heft == "heavier" ? ComparaItem.Pesado : Colour.White), (line.Text, line.Colour));
        // The try-on changes only the look; closing the pop-up has to bring back the set of helmet
        // 7, which is still the one worn.
        Assert.Equal(shown.itemSet, look.setsVestidos[(int)Item.ItemType.elmo]);
        Assert.Equal(TT_Manager.GetTextoTraduzido(Seller.Smith.Shows, TT_Manager.TextoTraduzidoType.Falas), Speech);
        Assert.True(Find("Vendedor").Get<Animator>().IsOn(Seller.ShowingFlag));

        // A press anywhere outside the pop-up closes it, and the hero has his own helmet on again.
        Click(new Vector2(640, 40));
        Assert.False(PopUp.aberto);
        Assert.Equal(Database.getItemByID(7)!.itemSet, look.setsVestidos[(int)Item.ItemType.elmo]);
        Assert.Equal(TT_Manager.GetTextoTraduzido(Seller.Smith.Welcome, TT_Manager.TextoTraduzidoType.Falas), Speech);
    }

    [Fact]
    public void A_worse_helmet_shows_its_lesser_strength_red_and_a_potion_is_not_compared()
    {
        // Cell 5 is the 1, 1, 1 kg helmet that matched helmet 7 exactly. Against helmet 13 its
        // first value turns red, its second green, and its weight takes the lighter colour, so the
        // colours depend on what is worn and not on the ware.
        OpenShop(Shop.Armoury, Hero(helmet: 13));
        Show(5);
        Assert.Equal("<color=red>1</color>\n<color=#09FF00FF>1 </color>", Find("InfoItensVenda/valores").Get<Label>().Text);
        Assert.Equal(ComparaItem.Leve, Find("InfoItensVenda/peso/text").Get<Label>().Colour);

        OpenShop(Shop.Bowyer, Hero(level: 2));
        // Cell 2 is the level-3 potion and the hero is level 2: its values stay untagged, but the
        // level is coloured and the lock is shown over the picture.
        Show(2);
        Assert.Equal("40\n25", Find("InfoItensVenda/valores").Get<Label>().Text);
        Assert.Equal(ComparaItem.Pesado, Find("InfoItensVenda/nivel/text").Get<Label>().Colour);
        Assert.True(Find("InfoItensVenda/imagem/bloqueio").IsActiveSelf);
    }

    /// <summary>Bow shop, group 1: cell 0 is the red potion (25 coins, level 1), cell 2 the level-3 potion, cell 4 a bow of level 3 for 180.</summary>
    [Theory]
    [InlineData("a bow into the free cell", 4, 23, 0, 0, 6, 500, "sold")]
    [InlineData("a bow above the hero's level", 4, 23, 0, 0, 2, 500, "sold")]
    [InlineData("a bow for too few coins", 4, 0, 0, 0, 6, 100, "no money")]
    [InlineData("a bow into a full bag", 4, 24, 0, 0, 6, 500, "no room")]
    [InlineData("a potion into the empty potion slot of a full bag", 0, 24, 0, 0, 6, 500, "sold")]
    [InlineData("a potion onto the worn stack of a full bag", 0, 24, 19, 9, 6, 500, "sold")]
    [InlineData("a potion onto a full worn stack of a full bag", 0, 24, 19, 10, 6, 500, "no room")]
    [InlineData("a potion besides another worn, in a full bag", 0, 24, 20, 3, 6, 500, "no room")]
    [InlineData("a potion too strong for the slot, in a full bag", 2, 24, 0, 0, 2, 500, "no room")]
    public void A_purchase_needs_room_for_the_whole_of_it_and_the_coins(
        string what, int cell, int carried, int potion, int potions, int level, int coins, string outcome)
    {
        OpenShop(Shop.Bowyer, Hero(carried, potion, potions, level, coins));
        var item = Counter.slotItemListCompras[cell];
        // What the potion slot holds before the purchase; potion 0 means an empty slot whatever
        // the amount says.
        var worn = potion == 0 ? 0 : potions;
        var held = Bag.slotItenList.Count(entry => entry.itemId == item.itemId);
        Show(cell);
        Click(PlaceOf(Buy));

        // Any outcome other than the first two falls to the no-room line, so a new outcome needs
        // an arm of its own here.
        var key = outcome switch { "sold" => Seller.Fletcher.Sold, "no money" => Seller.Fletcher.NoMoney, _ => Seller.Fletcher.NoRoom };
        Assert.Equal(TT_Manager.GetTextoTraduzido(key, TT_Manager.TextoTraduzidoType.Falas), Speech);
        var sold = outcome == "sold";
        Assert.True(Bag.moeda == (sold ? coins - item.itemPrice : coins), what);

        // Every potion case has a full bag, so a sold potion can only have gone into the worn
        // slot, raising it by one, for example from 9 to 10. A refusal must leave the slot's count
        // as it was, even when it holds another potion.
        var potionSlot = Bag.setItenList[(int)Item.ItemType.consumivel];
        if (item.itemType == Item.ItemType.consumivel)
        {
            Assert.Equal(sold ? worn + 1 : worn, potionSlot.keyName is null ? 0 : potionSlot.amount);
            Assert.True(PopUp.aberto, "a potion stays on the counter for another");
        }
        else
        {
            // The level does not hold back a bow: at level 2 it is still sold into the free cell.
            // The level-3 potion is refused at that level only because the slot will not take it
            // and the bag is full.
            Assert.Equal(sold ? held + 1 : held, Bag.slotItenList.Count(entry => entry.itemId == item.itemId));
            Assert.Equal(!sold, PopUp.aberto);
        }
    }

    [Fact]
    public void Escape_closes_the_pop_up_then_saves_and_goes_back_out_to_the_village_with_what_was_bought()
    {
        OpenShop(Shop.Armoury, Hero());
        Show(0);
        Click(PlaceOf(Buy));
        // The first ware costs 60 of the 500 coins.
        Assert.Equal(440, Bag.moeda);

        Show(1);
        Tap(Key.Escape);
        Assert.False(PopUp.aberto);
        // The first Escape is used up by the pop-up; only a second one, with nothing open, leaves
        // the shop.
        Assert.Equal(Shop.Armoury, Stage.Scene.Name);

        Tap(Key.Escape);
        Seconds(2);
        Assert.Equal(ShopVillage.Name, Stage.Scene.Name);
        // Read in the village scene, so coins and item must have survived the change of scene.
        // Item 1 is the ware from cell 0.
        Assert.Equal(440, Bag.moeda);
        Assert.Contains(Bag.slotItenList, item => item.itemId == 1);
    }

    [Fact]
    public void A_player_on_keys_walks_to_a_ware_opens_it_and_buys_it()
    {
        OpenShop(Shop.Armoury, Hero());
        Tap(Key.Right);
        Assert.NotNull(Stage.Ui.Focus.Current);
        // The first arrow press only has to put the focus somewhere, so the walk tries down and
        // then up. Twelve steps each way bound it, and a ware that cannot be reached fails the
        // check below instead of looping forever.
        for (var step = 0; step < 12 && Stage.Ui.Focus.Current?.Owner.Name != "Slot 1"; step++)
            Tap(Key.Down);
        for (var step = 0; step < 12 && Stage.Ui.Focus.Current?.Owner.Name != "Slot 1"; step++)
            Tap(Key.Up);
        Assert.Equal("Slot 1", Stage.Ui.Focus.Current?.Owner.Name);

        Tap(Key.Enter);
        Assert.True(PopUp.aberto);
        // Opening the pop-up moves the focus to the buy button, so a second Enter buys; once the
        // sale closes it, the focus returns to the ware.
        Assert.Equal("shop_buy", Stage.Ui.Focus.Current?.Owner.Name);
        Tap(Key.Enter);
        Assert.Equal(440, Bag.moeda);
        Assert.Equal("Slot 1", Stage.Ui.Focus.Current?.Owner.Name);
    }

    [Theory]
    [InlineData(Shop.Armoury)]
    [InlineData(Shop.Bowyer)]
    public void Every_ware_and_every_word_of_the_keeper_fits_in_both_languages(string shop)
    {
        OpenShop(shop, Hero(), bossesBeaten: 2);
        var keeper = shop == Shop.Armoury ? Seller.Smith : Seller.Fletcher;
        var popUp = Find("InfoItensVenda");
        var speech = Find("fala/texto").Get<Label>();
        // The languages come from the enum, so one added there is checked without touching this
        // test.
        foreach (var language in Enum.GetValues<Linguas.LinguaLocal>())
        {
            TT_Manager.instance.ChangeLanguage(language);
            foreach (var group in Enumerable.Range(1, 3))
            {
                // Two beaten bosses make all three groups available. The second's wait lets the
                // reveal end, since a change asked for during it would be dropped.
                Counter.TrocaSlotsGroup(group);
                Seconds(1);
                // The loop covers every cell, including those at the end that a shorter group left
                // as they were.
                for (var cell = 0; cell < Counter.quantSlots; cell++)
                {
                    PopUp.ShowInfoItem(Counter.slotItemListCompras[cell], cell);
                    Frames(1);
                    Assert.DoesNotContain(popUp.FindBelow<Label>(), label => label.Layout.Overflows);
                }
            }

            foreach (var key in new[] { keeper.Welcome, keeper.Shows, keeper.Sold, keeper.NoRoom, keeper.NoMoney })
            {
                // The lines go straight into the keeper's label, so each can be measured without
                // bringing about the sale or refusal that would speak it.
                speech.Text = TT_Manager.GetTextoTraduzido(key, TT_Manager.TextoTraduzidoType.Falas);
                Assert.False(speech.Layout.Overflows, speech.Text);
            }
        }
    }
}
