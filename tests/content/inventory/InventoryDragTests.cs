/*
 * Drags items about the real panel with the pointer and checks the bag and worn lists, the hero's
 * look and his stats. The constructor opens the level with a fixed bag, and the tests count on its
 * layout by cell number. Each test then calls OpenBag, drags between places found by Cell,
 * WornCell or PlaceOf, and reads the result from the live Inventory lists. Nothing is put into the
 * lists directly, except to fill up the bag in the test of a drag under way.
 */
namespace Zelvor.Tests;

/// <summary>The bag and the worn set of a level, moved by the pointer on the real panel, beside the real hero.</summary>
public sealed class InventoryDragTests : Sandbox
{
    private const int Helmet = 1, Cuirass = 2, Bow = 6, FinerHelmet = 13, RedPotion = 19, BluePotion = 20;

    /// <summary>A hero of level 3 in the first helmet with four red potions at his belt; in the bag a bow, blue potions,
    /// red potions, a helmet he is not strong enough for, and a cuirass.</summary>
    public InventoryDragTests() => Open(new SceneDefinition("1-1", scene =>
    {
        SceneBasics.Build(scene);
        // Set before the hero and the panel are built. An id of 0 is an empty cell, and slotAmount
        // runs parallel to slotItemId. Cells 5 and 6 are left empty and cell 7 holds a second
        // stack of blue potions, which the tests below use as targets.
        SystemSaveGame.playerData = new PlayerData
        {
            level = 3,
            moeda = 100,
            setItemId = [0, Helmet, 0, 0, 0, 0, RedPotion],
            amountSetConsumivel = 4,
            slotItemId = [Bow, BluePotion, RedPotion, FinerHelmet, Cuirass, 0, 0, BluePotion],
            slotAmount = [1, 8, 7, 1, 1, 0, 0, 7],
        };
        var ground = scene.Add("ground");
        (ground.Layer, ground.Tag) = (Layers.Chao, "Chao");
        ground.Add(new EdgeCollider([new(-40, 0), new(80, 0)]) { Surface = new Surface("m_G", 0.9f) });
        var hero = Zelvor.Content.Hero.Build(scene, new Vector2(0, Zelvor.Content.Hero.FeetBelow));
        scene.Add("Gerenciador").Add(new GerenciadorFase());
        Hud.Build(scene);
        PickUpNews.Build(scene);
        LevelCanvas.Build(scene);
        scene.Add("CtrlJogador").Add(new CtrlJogador { jogCode = hero.Get<JogadorMovimento>() });
    }));

    private static PainelInventory Inventory => PainelInventory.instance;

    private static List<Item> Bag => Inventory.slotItenList;

    private static List<Item> Worn => Inventory.setItenList;

    private static CtrlJogadorItem Look => CtrlJogadorItem.OfHero(Stage.Current.Scene)!;

    private Vector2 Cell(int slot) => PlaceOf($"bag/slots/Slot {slot}");

    private Vector2 WornCell(Item.ItemType type) => PlaceOf($"set/{type}");

    /// <summary>
    /// An empty cell gives amount 0 whatever its item still carries, so only the amounts of real
    /// items are compared.
    /// </summary>
    private static (int Id, int Amount) Entry(Item item) => (item.itemId, item.keyName is null ? 0 : item.amount);

    private void OpenBag()
    {
        Click(PlaceOf("AbreMenuItens"));
        Assert.True(Inventory.canvasGroupInventory.Interactable);
    }

    [Fact]
    public void A_bow_dragged_onto_its_worn_cell_is_put_on_him_and_strengthens_his_shot()
    {
        OpenBag();
        var force = JogadorMovimento.instance.forcaTiro;

        Drag(Cell(0), WornCell(Item.ItemType.arco));

        Assert.Equal(Bow, Worn[0].itemId);
        // An emptied cell still holds an Item in the list; the missing keyName is what marks it as
        // empty.
        Assert.Null(Bag[0].keyName);
        Assert.Equal("arco_floresta_e1", Look.partes["arco"].Sprite!.Piece);
        Assert.True(JogadorMovimento.instance.forcaTiro > force);
        Assert.False(Inventory.draggedItem);
    }

    [Fact]
    public void The_worn_helmet_dragged_onto_an_empty_cell_comes_off_and_his_head_is_bare_again()
    {
        OpenBag();
        var health = JogadorStatus.instance.maxHP;

        Drag(WornCell(Item.ItemType.elmo), Cell(5));

        Assert.Equal((Helmet, 1), Entry(Bag[5]));
        Assert.Null(Worn[1].keyName);
        // The pivot is cleared before comparing, so that it cannot upset a check meant for the
        // sheet and the piece.
        Assert.Equal(new Sprite(Modelos.DefaultSheet, "cabeca"), Look.partes["cabeca"].Sprite! with { Pivot = null });
        // The worn helmet was worth 2 points of maximum health, which go when it comes off.
        Assert.Equal(health - 2, JogadorStatus.instance.maxHP);
    }

    [Theory]
    [InlineData(1, false, 10, 5)]
    [InlineData(2, true, 10, 1)]
    public void A_stack_poured_onto_one_of_its_kind_fills_it_to_ten_and_its_own_cell_keeps_the_rest(int from, bool ontoBelt, int there, int left)
    {
        // Eight blue potions poured onto seven in the bag; seven red ones onto the four at his belt.
        OpenBag();

        Drag(Cell(from), ontoBelt ? WornCell(Item.ItemType.consumivel) : Cell(7));

        // Ten is the most a cell holds. 8 poured onto 7 makes 15, so 10 and 5; 7 poured onto 4
        // makes 11, so 10 and 1.
        Assert.Equal((there, left), ((ontoBelt ? Worn[6] : Bag[7]).amount, Bag[from].amount));
    }

    [Fact]
    public void Two_different_things_change_places_in_the_bag_and_between_the_bag_and_the_belt()
    {
        OpenBag();
        Drag(Cell(0), Cell(4));
        Assert.Equal([(Cuirass, 1), (Bow, 1)], [Entry(Bag[0]), Entry(Bag[4])]);

        // Blue potions do not stack on the red ones at the belt, so the two stacks change places
        // whole, 8 for 4.
        Drag(Cell(1), WornCell(Item.ItemType.consumivel));
        Assert.Equal([(RedPotion, 4), (BluePotion, 8)], [Entry(Bag[1]), Entry(Worn[6])]);
    }

    [Fact]
    public void What_cannot_go_where_it_is_dropped_goes_back_to_its_own_cell()
    {
        OpenBag();
        var before = Snapshot();

        // Four refusals in turn: a helmet beyond his strength, a bow on the helmet's cell, and
        // then a bag item and a worn one let go over a point that is no cell.
        Drag(Cell(3), WornCell(Item.ItemType.elmo));
        Drag(Cell(0), WornCell(Item.ItemType.elmo));
        Drag(Cell(4), new Vector2(20, 20));
        Drag(WornCell(Item.ItemType.elmo), new Vector2(20, 20));

        Assert.Equal(before, Snapshot());
        // The lists alone would not show a look changed by a refused drag, so the head he wears is
        // checked too.
        Assert.Equal("cabeca", Look.partes["cabeca"].Sprite!.Piece);
        Assert.Equal($"{Modelos.Folder}/set01", Look.partes["cabeca"].Sprite!.Sheet);
        Assert.False(Inventory.draggedItem);
    }

    [Fact]
    public void While_a_drag_is_under_way_its_cell_is_kept_from_pick_ups_and_saved_with_its_item()
    {
        OpenBag();
        // Cells 0 to 4 hold items already. With the rest filled, the cell emptied by the drag is
        // the only one a pick-up could take.
        for (var i = 5; i < Bag.Count; i++)
        {
            if (Bag[i].keyName is null)
                Bag[i] = ItemDataBaseList.Carregar(AssetFolder.Shipped).getItemByID(Cuirass)!;
        }

        // The button stays down until the end of the test, so the pick-up and the save both happen
        // in the middle of the drag.
        Devices.SetPointer(Cell(4), down: true);
        Devices.MovePointer(Cell(4) + new Vector2(60, -40));
        Frames(3);
        Assert.True(Inventory.draggedItem);

        ItemDropped.itemDropado = ItemDataBaseList.Carregar(AssetFolder.Shipped).getItemByID(Helmet);
        // Spawned right on the hero, so only the lack of room can keep him from taking it.
        var pickUp = Stage.Scene.Spawn(PickUp.Template, JogadorMovimento.instance.Owner.Position).Get<ItemDropped>();
        Frames(10);
        Data.CreateFolder("Slot1");
        SystemSaveGame.instance!.nomePasta = "Slot1";
        SystemSaveGame.instance.Save();
        AssertLogged("Não existe o caminho do playerData");

        Assert.True(pickUp.Exists());
        // The live cell is empty during the drag, yet the save must name its item there, or a game
        // loaded from it would lack the cuirass.
        Assert.Null(Bag[4].keyName);
        Assert.Equal(Cuirass, SystemPlayerSave.instance!.LoadPlayerData("Slot1").slotItemId![4]);
        Assert.Equal("Your bag is full!", Stage.Scene.Find("HUD_Noticias/MensagemSimples")!.Get<Label>().Text);

        // Let go over its own cell, the item goes back where it came from.
        Devices.SetPointer(Cell(4), down: false);
        Frames(3);
        Assert.Equal(Cuirass, Bag[4].itemId);
    }

    [Fact]
    public void An_item_thrown_out_lies_in_front_of_him_under_its_name_and_comes_back_when_he_walks_into_it()
    {
        OpenBag();
        Drag(Cell(4), PlaceOf("descarte"));

        Assert.Null(Bag[4].keyName);
        var lying = Stage.Scene.FindAll<ItemDropped>().Single();
        // Thrown two units to his right, the way he faces at the start, which leaves it clear of
        // him until he walks.
        Assert.Equal(JogadorMovimento.instance.Owner.Position.X + 2, lying.Owner.Position.X, 0.01f);
        Assert.Equal("Oakheart Cuirass", lying.txtNome.Text);

        // The panel is closed first, so that he can be walked with the keys; 0.6 seconds of
        // walking must then bring him to the item.
        Click(PlaceOf("fechar"));
        Seconds(1);
        Devices.SetKey(Key.D, true);
        Seconds(0.6f);
        Devices.SetKey(Key.D, false);

        Assert.False(lying.Exists());
        // Cell 4 is the first empty one, as cells 0 to 3 are still taken, so the item comes back
        // to where it was.
        Assert.Equal(Cuirass, Bag[4].itemId);
    }

    /// <summary>
    /// The bag's entries come first and then the worn set's, in cell order, so an item that has
    /// moved shows up even when the totals are the same.
    /// </summary>
    private List<(int, int)> Snapshot() => [.. Bag.Select(Entry), .. Worn.Select(Entry)];
}
