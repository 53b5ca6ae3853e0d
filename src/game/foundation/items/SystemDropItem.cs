namespace Zelvor.Game;

/// <summary>A level's drop table: which items its foes and chests can give, rolled by the hero's luck and their rarity.</summary>
public sealed class SystemDropItem : Component
{
    /// <summary>The luck at which every roll would drop; more would turn the chance upside down.</summary>
    private const int MostLuck = 299;

    private const int NormalUpTo = 30, MagicUpTo = 60, RareUpTo = 90, LegendaryUpTo = 100;

    public static SystemDropItem instance = null!;

    public ItemDataBaseList database = new();

    /// <summary>The ids that this level's random drops can give; one named twice is given twice as often.</summary>
    public List<int> stageItemList = [];

    public List<int> stageItemListNormal = [], stageItemListMagico = [], stageItemListRaro = [], stageItemListLendario = [];

    /// <summary>The hero's luck, which the inventory keeps up to date.</summary>
    public int luck = 1;

    public float coefDropRate = 1;

    /// <summary>The odds of each band, in percent, at the last roll that dropped.</summary>
    public float normal, magico, raro, lendario;

    /// <summary>One roll: a copy of an item of this level, or null.</summary>
    public Item? DropItem(int enemyRarity, int dropRate)
    {
        float l = Math.Min(luck, MostLuck), e = enemyRarity;
        var threshold = coefDropRate * (dropRate * 120f / (300f - l));
        if (Random.Range(0f, 100f) > threshold)
            return null;

        normal = 71 - (0.11f * l) - (0.05f * e);
        magico = 28 + (0.08f * l) + (0.04f * e);
        raro = 0.75f + (0.02f * l) + (0.0075f * e);
        lendario = 0.25f + (0.01f * l) + (0.0025f * e);

        var roll = Random.Range(0f, 100f);
        var band = roll < normal ? stageItemListNormal
            : roll < normal + magico ? stageItemListMagico
            : roll < normal + magico + raro ? stageItemListRaro
            : stageItemListLendario;
        return band.Count == 0 ? null : database.getItemByID(band[Random.Range(0, band.Count)]);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        database = ItemDataBaseList.Carregar(Stage.Machine.Assets);
        foreach (var id in stageItemList)
        {
            var rarity = database.itemList.ElementAtOrDefault(id)?.rarity ?? int.MaxValue;
            var band = rarity switch
            {
                <= NormalUpTo => stageItemListNormal,
                <= MagicUpTo => stageItemListMagico,
                <= RareUpTo => stageItemListRaro,
                <= LegendaryUpTo => stageItemListLendario,
                _ => null,
            };
            band?.Add(id);
        }
    }
}
