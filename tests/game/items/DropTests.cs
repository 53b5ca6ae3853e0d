/*
 * Tests what chests and foes drop in stage 2-3: the rarity bands, the odds under luck, and the
 * number and worth of coins. The constructor builds a level with an item table and a coin maker,
 * plus one chest and one foe as droppers. Tests either roll on the table directly or let a dropper
 * spill its goods, and then search the scene for pick-ups and coins.
 */
namespace Zelvor.Tests;

public sealed class DropTests : Sandbox
{
    private static readonly Template Coin = new("coin", copy =>
    {
        copy.Add(new Body());
        copy.Add(new Moeda());
    });

    /// <summary>
    /// Filled in while the scene is being built, so they are ready once the constructor has run.
    /// </summary>
    private ObjectDropItens chest = null!, foe = null!;

    public DropTests() => Open(new SceneDefinition("2-3", scene =>
    {
        SceneBasics.Build(scene);
        Fixtures.AddInventory(scene);
        var level = scene.Add("level");
        level.Add(new MoedaInstanciador { moedas = Coin, minDinheiro = 2, maxDinheiro = 5 });
        level.Add(new SystemDropItem { stageItemList = [19, 20, 7, 21, 23, 24, 42, 60] });

        chest = scene.Add("chest", 4, 1).Add(new ObjectDropItens { itemDropModelo = PickUp.Template, dropRate = 50, rarity = 10 });
        var creature = Fixtures.AddFoe(scene, -3, 0).Owner;
        foe = creature.Add(new ObjectDropItens { itemDropModelo = PickUp.Template, dropRate = 100, quantidade = 3, quantMoeda = 4 });
    }));

    /// <summary>
    /// The odds are results of float arithmetic, so they are compared within a ten-thousandth.
    /// </summary>
    private static readonly IEqualityComparer<float> Near = EqualityComparer<float>.Create((a, b) => MathF.Abs(a - b) < 1e-4f);

    private static SystemDropItem Table => SystemDropItem.instance;

    [Fact]
    public void The_items_of_a_level_fall_into_bands_by_rarity()
    {
        // Rarities 8, 8, 18, 16, 36, 36, 64 and 62: two bands are empty.
        Assert.Equal([19, 20, 7, 21], Table.stageItemListNormal);
        Assert.Equal([23, 24], Table.stageItemListMagico);
        Assert.Equal([42, 60], Table.stageItemListRaro);
        Assert.Empty(Table.stageItemListLendario);
    }

    /// <summary>
    /// The expected values fit (dropRate + 10) / (300 - luck), held at one: 60 / 299 is 0.2007 and
    /// 60 / 100 is 0.6. A rate of zero is an exception and drops nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 50, 0.2007f)]
    [InlineData(1, 0, 0)]
    [InlineData(200, 50, 0.6f)]
    [InlineData(299, 1, 1)]
    [InlineData(5000, 1, 1)]
    public void The_chance_of_a_drop_grows_with_luck_and_stops_growing_at_299(int luck, int dropRate, float chance)
    {
        const int Rolls = 20_000;
        Table.luck = luck;
        // This band is empty in the level. It gets an item so that a roll landing there has
        // something to give and is not counted as a miss.
        Table.stageItemListLendario.Add(60);

        var dropped = Enumerable.Range(0, Rolls).Count(_ => Table.DropItem(0, dropRate) is not null);

        // With 20,000 rolls the standard deviation is at most 0.0035, so the margin of 0.015 is
        // more than four times that.
        Assert.InRange(dropped / (float)Rolls, chance - 0.015f, chance + 0.015f);
    }

    [Fact]
    public void The_odds_of_the_bands_follow_luck_and_the_droppers_rarity()
    {
        Table.luck = 1;
        // Rolls until something drops, so that the odds read below come from a roll that went as
        // far as choosing a band. They add up to 100.
        while (Table.DropItem(10, 100) is null)
        {
        }

        Assert.Equal([70.39f, 28.48f, 0.845f, 0.285f], [Table.normal, Table.magico, Table.raro, Table.lendario], Near);
    }

    [Fact]
    public void A_foe_rolls_each_item_on_its_own_and_pays_coins_of_the_stage_level_once()
    {
        ItemDropped.itemDropado = null;
        foe.InstanciaQualquerItem();

        var pickUps = Stage.Scene.FindAll<ItemDropped>();
        Assert.InRange(pickUps.Count, 1, 3);
        Assert.All(pickUps, pickUp => AssertNear(new Vector2(-3, 0.5f), new Vector2(pickUp.Owner.Position.X, pickUp.Owner.Position.Y)));
        Assert.All(pickUps, pickUp => Assert.Contains(pickUp.item!.itemId, Table.stageItemList));

        var coins = Stage.Scene.FindAll<Moeda>();
        Assert.Equal(4, coins.Count);
        // Worth is the level of 22 times a factor from 2 up to, but not including, 5: 44 at least
        // and 109 at most.
        Assert.All(coins, coin => Assert.InRange(coin.value, 44, 109));
        Assert.All(coins, coin => Assert.Equal(1f, coin.Owner.Position.Y, 0.001f));
    }

    [Fact]
    public void A_chest_values_its_coins_by_the_stage_and_gives_named_items_where_it_stands()
    {
        Assert.Equal((22, 22), (chest.level, foe.level));

        // Names in capitals and in small letters are both found, and an unknown one is skipped
        // without stopping the rest.
        chest.itensName = ["POCAO_NAME_04", "no such item", "bota_name_03"];
        chest.InstanciaQualquerItem(new Vector3(10, 10, 0));

        Assert.Equal([22, 17], Stage.Scene.FindAll<ItemDropped>().Select(pickUp => pickUp.item!.itemId));
        // Named items appear at the chest's own position, not at the point passed in.
        Assert.All(Stage.Scene.FindAll<ItemDropped>(), pickUp => Assert.Equal(new Vector3(4, 1, 0), pickUp.Owner.Position));
        Assert.Empty(Stage.Scene.FindAll<Moeda>());
        Assert.Equal(17, ItemDropped.itemDropado!.itemId);
    }

    [Fact]
    public void The_earth_stone_makes_coins_worth_more()
    {
        ObjectDropItens.coefMoeda = 1.2f;
        chest.quantMoeda = 50;
        chest.InstanciaMoedas(10, Vector3.Zero);

        // For level 10 the plain worth runs from 20 to 49; times 1.2 and cut to whole numbers,
        // that is 24 to 58.
        Assert.All(Stage.Scene.FindAll<Moeda>(), coin => Assert.InRange(coin.value, 24, 58));
        Assert.Contains(Stage.Scene.FindAll<Moeda>(), coin => coin.value > 48);
    }
}
