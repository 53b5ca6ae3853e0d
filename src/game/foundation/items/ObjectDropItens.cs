namespace Zelvor.Game;

/// <summary>What a foe, a chest, a crate or a vase leaves behind: rolled items or named ones, and coins.</summary>
public sealed class ObjectDropItens : Component
{
    private const float CoinThrow = 130;

    /// <summary>What the coins are worth, which the earth stone raises.</summary>
    public static float coefMoeda = 1;

    public ItemDataBaseList database = new();

    /// <summary>Items given by name every time; when there are none, items are rolled.</summary>
    public string[] itensName = [];

    public Template? itemDropModelo;

    /// <summary>The level that values the coins.</summary>
    public int level;

    public int rarity;
    public int dropRate;
    public int quantidade = 1;
    public int quantMoeda = 1;
    public int moedaMin, moedaMax;
    public Template? moedas;

    public void InstanciaQualquerItem() => InstanciaQualquerItem(Owner.Position + new Vector3(0, 0.5f, 0));

    public void InstanciaQualquerItem(Vector3 position)
    {
        if (itensName.Length > 0)
        {
            // Named items lie where the dropper is, whatever place was asked for, and come without coins.
            foreach (var name in itensName)
                Drop(database.getItemByName(name), Owner.Position);
            return;
        }

        for (var roll = 0; roll < quantidade; roll++)
            Drop(SystemDropItem.instance.DropItem(rarity, dropRate), position);

        if (MoedaInstanciador.instance.Exists())
            InstanciaMoedas(level, position + new Vector3(0, 0.5f, 0));
    }

    public void InstanciaMoedas(int level, Vector3 position)
    {
        if (moedas is null)
            return;

        for (var i = 0; i < quantMoeda; i++)
        {
            var coin = Scene.Spawn(moedas, position, Owner.Rotation);
            var (low, high) = (level * moedaMin, level * moedaMax);
            coin.Get<Moeda>().value = (int)(Random.Range(low, Math.Max(low, high)) * coefMoeda);
            coin.Find<Body>()?.AddForce(new Vector2(Random.Range(-1f, 1f), Random.Range(0f, 2f)) * CoinThrow);
        }
    }

    protected override void OnStart()
    {
        level = Owner.Find<Status_Inimigo>()?.level ?? SystemFasesSave.instance!.levelDaFase;
        database = ItemDataBaseList.Carregar(Stage.Machine.Assets);
        if (MoedaInstanciador.instance.Exists())
            (moedaMin, moedaMax, moedas) = (MoedaInstanciador.instance.minDinheiro, MoedaInstanciador.instance.maxDinheiro, MoedaInstanciador.instance.moedas);
    }

    private void Drop(Item? item, Vector3 position)
    {
        ItemDropped.itemDropado = item;
        if (item is not null && itemDropModelo is not null)
            Scene.Spawn(itemDropModelo, position);
    }
}
