namespace Zelvor.Tests;

/// <summary>Tests on the real inventory panel over a stretch of ground, beside the real hero, moved by the pointer.</summary>
public abstract class BagSandbox : Sandbox
{
    protected const int Helmet = 1, Cuirass = 2, Bow = 6, Hood = 7, FinerHelmet = 13, RedPotion = 19, BluePotion = 20;

    /// <summary>A hero of level 3 with 100 coins, in the first helmet with four red potions at his belt; in the bag a bow,
    /// blue potions, red potions, a helmet he is not strong enough for, a cuirass, blue potions again, and a hood.</summary>
    protected void OpenBag(bool inShop = false)
    {
        Open(new SceneDefinition("1-1", scene =>
        {
            SceneBasics.Build(scene);
            SystemSaveGame.playerData = new PlayerData
            {
                level = 3,
                moeda = 100,
                setItemId = [0, Helmet, 0, 0, 0, 0, RedPotion],
                amountSetConsumivel = 4,
                slotItemId = [Bow, BluePotion, RedPotion, FinerHelmet, Cuirass, 0, 0, BluePotion, Hood],
                slotAmount = [1, 8, 7, 1, 1, 0, 0, 7, 1],
            };
            var ground = scene.Add("ground");
            (ground.Layer, ground.Tag) = (Layers.Chao, "Chao");
            ground.Add(new EdgeCollider([new(-40, 0), new(80, 0)]) { Surface = new Surface("m_G", 0.9f) });
            var hero = Zelvor.Content.Hero.Build(scene, new Vector2(0, Zelvor.Content.Hero.FeetBelow));
            scene.Add("Gerenciador").Add(new GerenciadorFase());
            Hud.Build(scene);
            PickUpNews.Build(scene);
            var canvas = scene.Add("CanvasJogo");
            canvas.Add(new ScreenCanvas());
            InventoryPanel.Build(canvas, inShop);
            scene.Add("CtrlJogador").Add(new CtrlJogador { jogCode = hero.Get<JogadorMovimento>() });
        }));
        Click(PlaceOf("AbreMenuItens"));
        Assert.True(Inventory.canvasGroupInventory.Interactable);
    }

    protected static PainelInventory Inventory => PainelInventory.instance;

    protected static List<Item> Bag => Inventory.slotItenList;

    protected static List<Item> Worn => Inventory.setItenList;

    protected static CtrlJogadorItem Look => CtrlJogadorItem.OfHero(Stage.Current.Scene)!;

    protected static (int Id, int Amount) Entry(Item item) => (item.itemId, item.keyName is null ? 0 : item.amount);

    protected Vector2 Cell(int slot) => PlaceOf($"bag/slots/Slot {slot}");

    protected Vector2 WornCell(Item.ItemType type) => PlaceOf($"set/{type}");
}
