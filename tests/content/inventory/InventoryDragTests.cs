namespace Zelvor.Tests;

/// <summary>The bag and the worn set of a level, moved by the pointer on the real panel, beside the real hero.</summary>
public sealed class InventoryDragTests : BagSandbox
{
    public InventoryDragTests() => OpenBag();

    [Fact]
    public void A_bow_dragged_onto_its_worn_cell_is_put_on_him_and_strengthens_his_shot()
    {
        var force = JogadorMovimento.instance.forcaTiro;

        Drag(Cell(0), WornCell(Item.ItemType.arco));

        Assert.Equal(Bow, Worn[0].itemId);
        Assert.Null(Bag[0].keyName);
        Assert.Equal("arco_floresta_e1", Look.partes["arco"].Sprite!.Piece);
        Assert.True(JogadorMovimento.instance.forcaTiro > force);
        Assert.False(Inventory.draggedItem);
    }

    [Fact]
    public void The_worn_helmet_dragged_onto_an_empty_cell_comes_off_and_his_head_is_bare_again()
    {
        var health = JogadorStatus.instance.maxHP;

        Drag(WornCell(Item.ItemType.elmo), Cell(5));

        Assert.Equal((Helmet, 1), Entry(Bag[5]));
        Assert.Null(Worn[1].keyName);
        Assert.Equal(new Sprite(Modelos.DefaultSheet, "cabeca"), Look.partes["cabeca"].Sprite! with { Pivot = null });
        Assert.Equal(health - 2, JogadorStatus.instance.maxHP);
    }

    [Theory]
    [InlineData(1, false, 10, 5)]
    [InlineData(2, true, 10, 1)]
    public void A_stack_poured_onto_one_of_its_kind_fills_it_to_ten_and_its_own_cell_keeps_the_rest(int from, bool ontoBelt, int there, int left)
    {
        // Eight blue potions poured onto seven in the bag; seven red ones onto the four at his belt.

        Drag(Cell(from), ontoBelt ? WornCell(Item.ItemType.consumivel) : Cell(7));

        Assert.Equal((there, left), ((ontoBelt ? Worn[6] : Bag[7]).amount, Bag[from].amount));
    }

    [Fact]
    public void Two_different_things_change_places_in_the_bag_and_between_the_bag_and_the_belt()
    {
        Drag(Cell(0), Cell(4));
        Assert.Equal([(Cuirass, 1), (Bow, 1)], [Entry(Bag[0]), Entry(Bag[4])]);

        Drag(Cell(1), WornCell(Item.ItemType.consumivel));
        Assert.Equal([(RedPotion, 4), (BluePotion, 8)], [Entry(Bag[1]), Entry(Worn[6])]);
    }

    [Fact]
    public void What_cannot_go_where_it_is_dropped_goes_back_to_its_own_cell()
    {
        var before = Snapshot();

        Drag(Cell(3), WornCell(Item.ItemType.elmo));
        Drag(Cell(0), WornCell(Item.ItemType.elmo));
        Drag(Cell(4), new Vector2(20, 20));
        Drag(WornCell(Item.ItemType.elmo), new Vector2(20, 20));

        Assert.Equal(before, Snapshot());
        Assert.Equal("cabeca", Look.partes["cabeca"].Sprite!.Piece);
        Assert.Equal($"{Modelos.Folder}/set01", Look.partes["cabeca"].Sprite!.Sheet);
        Assert.False(Inventory.draggedItem);
    }

    [Fact]
    public void While_a_drag_is_under_way_its_cell_is_kept_from_pick_ups_and_saved_with_its_item()
    {
        for (var i = 5; i < Bag.Count; i++)
        {
            if (Bag[i].keyName is null)
                Bag[i] = ItemDataBaseList.Carregar(AssetFolder.Shipped).getItemByID(Cuirass)!;
        }

        Devices.SetPointer(Cell(4), down: true);
        Devices.MovePointer(Cell(4) + new Vector2(60, -40));
        Frames(3);
        Assert.True(Inventory.draggedItem);

        ItemDropped.itemDropado = ItemDataBaseList.Carregar(AssetFolder.Shipped).getItemByID(Helmet);
        var pickUp = Stage.Scene.Spawn(PickUp.Template, JogadorMovimento.instance.Owner.Position).Get<ItemDropped>();
        Frames(10);
        Data.CreateFolder("Slot1");
        SystemSaveGame.instance!.nomePasta = "Slot1";
        SystemSaveGame.instance.Save();
        AssertLogged("Não existe o caminho do playerData");

        Assert.True(pickUp.Exists());
        Assert.Null(Bag[4].keyName);
        Assert.Equal(Cuirass, SystemPlayerSave.instance!.LoadPlayerData("Slot1").slotItemId![4]);
        Assert.Equal("Your bag is full!", Stage.Scene.Find("HUD_Noticias/MensagemSimples")!.Get<Label>().Text);

        Devices.SetPointer(Cell(4), down: false);
        Frames(3);
        Assert.Equal(Cuirass, Bag[4].itemId);
    }

    [Fact]
    public void An_item_thrown_out_lies_in_front_of_him_under_its_name_and_comes_back_when_he_walks_into_it()
    {
        Drag(Cell(4), PlaceOf("descarte"));

        Assert.Null(Bag[4].keyName);
        var lying = Stage.Scene.FindAll<ItemDropped>().Single();
        Assert.Equal(JogadorMovimento.instance.Owner.Position.X + 2, lying.Owner.Position.X, 0.01f);
        Assert.Equal("Oakheart Cuirass", lying.txtNome.Text);

        Click(PlaceOf("fechar"));
        Seconds(1);
        Devices.SetKey(Key.D, true);
        Seconds(0.6f);
        Devices.SetKey(Key.D, false);

        Assert.False(lying.Exists());
        Assert.Equal(Cuirass, Bag[4].itemId);
    }

    private List<(int, int)> Snapshot() => [.. Bag.Select(Entry), .. Worn.Select(Entry)];
}
