/*
 * Works the inventory panel as a player does, with clicks and keys, and reads the outcome back
 * from its labels, images and focus. The constructor lays one scene from a fixed save, and xUnit
 * makes a new instance for each test, so a test starts from that same hero with the panel still
 * closed. The small private members find widgets by their scene path, so renaming an object in the
 * panel breaks them. The expected texts follow from the save: change an id, an amount or the level
 * there and the numbers must be worked out again.
 */
namespace Zelvor.Tests;

public sealed class InventoryPanelTests : Sandbox
{
    /// <summary>A hero of level 3 in the Oakheart helmet and cuirass, four potions worn, a bow and three stacks in the bag.</summary>
    public InventoryPanelTests() => Open(scene =>
    {
        SceneBasics.Build(scene);
        // The save is in place before the hero and the panel are added, as they take the level,
        // the gear and the coins from it. Id 0 is an empty place, and bag ids pair with amounts by
        // index: 20 and 10 at index 2 make a stack of ten in Slot 2. The worn potion, 19, has its
        // count apart in amountSetConsumivel.
        SystemSaveGame.playerData = new PlayerData
        {
            level = 3,
            experiencia = 34,
            moeda = 1250,
            setItemId = [0, 1, 2, 0, 0, 0, 19],
            amountSetConsumivel = 4,
            slotItemId = [6, 0, 20, 22],
            slotAmount = [1, 0, 10, 1],
        };
        var hero = scene.Add("Jogador");
        hero.Tag = "JogadorStatus";
        hero.Add(new JogadorStatus());
        var hud = scene.Add("CanvasJogo");
        hud.Add(new ScreenCanvas());
        InventoryPanel.Build(hud);
    });

    private static PainelInventory Inventory => PainelInventory.instance;

    private static Item Database(int id) => ItemDataBaseList.Carregar(AssetFolder.Shipped).getItemByID(id)!;

    private string Text(string path) => Find(path).Get<Label>().Text;

    private Image Icon(string cell) => Find($"{cell}/icon").Get<Image>();

    /// <summary>
    /// Null while nothing holds the focus.
    /// </summary>
    private string? Focused => Stage.Ui.Focus.Current?.Owner.Name;

    private IEnumerable<string> Focusable => Stage.Ui.Clickable.Where(widget => widget.Focusable).Select(widget => widget.Owner.Name);

    [Fact]
    public void The_bag_button_opens_cells_that_show_what_the_hero_carries_and_wears_beside_his_numbers()
    {
        Click(PlaceOf("AbreMenuItens"));
        Assert.True(Inventory.canvasGroupInventory.Interactable);
        // The hero's controls are off for as long as the panel is open; closing it turns them on
        // again.
        Assert.False(ControlesAtivados.ativar);

        Assert.Equal((true, Database(6).itemIcon), (Icon("Slot 0").Enabled, Icon("Slot 0").Sprite));
        Assert.False(Icon("Slot 1").Enabled);
        Assert.Equal((Database(20).itemIcon, "10"), (Icon("Slot 2").Sprite, Text("Slot 2/amount")));
        // Slot 2 must have no lock to be found at all, while the item in Slot 3 must show an
        // active one.
        Assert.Equal((null, true), (Stage.Scene.Find("Slot 2/lock"), Find("Slot 3/lock").IsActive));

        Assert.Equal(Database(1).itemIcon, Icon("elmo").Sprite);
        // The ghost picture marks an empty place: no bow is worn, so it shows there, and the
        // helmet hides its own.
        Assert.Equal((true, false), (Find("arco/ghost").Get<Image>().Enabled, Find("elmo/ghost").Get<Image>().Enabled));
        Assert.Equal("4", Text("consumivel/amount"));

        // Level 3 gives 160 health, 5 defence, agility 1.03 and a bow of 4260; the helmet and cuirass add 5 health, 2 defence and 16 kg.
        string[] lines =
        [
            Text("level"), Text("maxHP"), Text("maxMP"), Text("exp"), Text("ataque"), Text("defesa"), Text("mAtaque"),
            Text("mDefesa"), Text("velocidade"), Text("mira"), Text("luck"),
            Text("txtMoeda"), Text("txtPeso/text"), Text("txtVelo/text"), Text("txtForca/text"),
        ];
        Assert.Equal(
        [
            "Lv:3", "Health: 165 /165", "Magic: 35 / 35", "Experience: 34 / 100", "Attack: 18", "Defence: 7", "Magic attack: 5",
            "Magic defence: 3", "Agility: 103", "Aim: 10", "Luck: 6",
            "Coins: 1,250", "16 kg", "10", "4260",
        ], lines);
    }

    [Fact]
    public void Keys_walk_the_open_panel_to_its_close_button_and_nothing_over_play_takes_the_focus()
    {
        // While the panel is closed the keys must have nothing to land on, or they would move a
        // focus during play.
        Assert.Empty(Focusable);
        Stage.Scene.FindAll<CanvasInventoryGeral>().Single().AbreMenuItens();
        Frames(1);
        // Bag cells, plus the seven worn places, plus the close button.
        Assert.Equal(Columns() + 7 + 1, Focusable.Count());

        // The first key press only brings the focus in, on Slot 0; the ones after it move from
        // there.
        Tap(Key.Right);
        Assert.Equal("Slot 0", Focused);
        Tap(Key.Left, Key.Left);
        Assert.Equal("arco", Focused);
        Tap(Key.Up, Key.Up, Key.Right);
        Assert.Equal("Slot 0", Focused);
        // How many steps this takes depends on the width of a bag row, as the last one leaves the
        // cells for the close button.
        Tap(Key.Right, Key.Right, Key.Right, Key.Right, Key.Right, Key.Right);
        Assert.Equal("fechar", Focused);

        Tap(Key.Enter);
        Assert.Equal((false, true), (Inventory.canvasGroupInventory.Interactable, ControlesAtivados.ativar));
        Assert.Empty(Focusable);

        int Columns() => Inventory.colunas * Inventory.linhas;
    }

    [Fact]
    public void The_quick_use_button_drinks_the_worn_potion_once_its_cooldown_is_over()
    {
        Assert.Equal((Database(19).itemIcon, "4"), (Find("UsaConsumivel/face/icon").Get<Image>().Sprite, Text("UsaConsumivel/face/amount")));
        // The cooldown has to run out first, or the click would be refused and the count would
        // stay at 4.
        Seconds(Inventory.t_consumir + 0.1f);
        Click(PlaceOf("UsaConsumivel"));

        // The item type doubles as the index into the worn list.
        Assert.Equal(3, Inventory.setItenList[(int)Item.ItemType.consumivel].amount);
        Assert.Equal("3", Text("UsaConsumivel/face/amount"));
        // Drinking starts the cooldown over, so the ring is back near empty; the tolerance covers
        // the time that the click itself takes.
        Assert.Equal(0, Find("UsaConsumivel/face/ring").Get<Image>().Fill, 0.05f);
    }

    [Fact]
    public void Every_text_of_the_open_panel_fits_in_both_languages_even_late_in_the_game()
    {
        var hero = JogadorStatus.instance;
        (hero.level, hero.exp) = (48, 23456);
        // Level and experience are set directly, so the figures that follow from them have to be
        // worked out anew before the panel shows them.
        hero.ChecaNatureStats();
        Inventory.moeda = 1234567;
        Inventory.slotItenList[2].amount = 10;
        Inventory.AbreMenuItens();

        foreach (var language in Enum.GetValues<Linguas.LinguaLocal>())
        {
            TT_Manager.instance.ChangeLanguage(language);
            // The status lines and the coins are text with numbers put in, so both are written
            // again after the change of language and before the labels are measured.
            Inventory.CheckStatus();
            Inventory.UpdateMoeda();
            Assert.DoesNotContain(Stage.Scene.FindAll<Label>(), label => label.Text == "Text not found" || label.Layout.Overflows);
        }
    }
}
