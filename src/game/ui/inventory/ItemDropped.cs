namespace Zelvor.Game;

/// <summary>An item lying in a level under a label of its name, for the hero to pick up.</summary>
public sealed class ItemDropped : Component
{
    /// <summary>The label is this tall, and this much wider than its text.</summary>
    private const float LabelHeight = 0.5f, LabelMargin = 0.3f + 0.4f;

    private const float LabelBackgroundAlpha = 0.75f;

    /// <summary>The item that the next pick-up made will hold; whoever makes one sets it just before.</summary>
    public static Item? itemDropado;

    public Item? item;
    public PainelInventory? inventory;

    /// <summary>Set, the pick-up ignores the hero.</summary>
    public bool pegou;

    public required SpriteRenderer icone;
    public required Image imgBut;
    public required Label txtNome;

    /// <summary>The label's canvas, sized to the text, in units.</summary>
    public required UiRect canvasRect;

    /// <summary>The width of the label for each character of its text.</summary>
    public float espTexto = 0.2f;
    public Colour corItem = Colour.White;
    public float multCor = 0.45f;

    public void UpdateItem()
    {
        if (item is null)
            return;

        icone.Sprite = item.itemIcon;
        var name = TT_Manager.GetTextoTraduzido(item.keyName ?? "", TT_Manager.TextoTraduzidoType.Itens);
        if (item.itemType == Item.ItemType.consumivel)
        {
            txtNome.Text = name + " : " + item.amount.ToString(TT_Manager.Culture);
        }
        else
        {
            corItem = CorRaridadeItem.instance?.CorDe(item.rarity, corItem) ?? corItem;
            txtNome.Text = name;
            txtNome.Colour = corItem;
            imgBut.Colour = new Colour(corItem.R * multCor, corItem.G * multCor, corItem.B * multCor, LabelBackgroundAlpha);
        }

        // Sized to the text shown, which is what the plate has to hold.
        canvasRect.Size = new Vector2(LabelMargin + (espTexto * txtNome.Text.Length), LabelHeight) * Sprite.PixelsPerUnit;
    }

    /// <summary>The hero takes what he has room for; a potion first goes to the potion slot, then to its stacks, then to a free cell.</summary>
    public void JogadorPegaItem()
    {
        if (pegou || item is null || inventory is null)
            return;

        var before = item.amount;
        var all = inventory.addItem(item);
        if (all)
        {
            pegou = true;
            AnimPegou();
            Owner.Destroy();
            return;
        }

        if (item.amount < before)
        {
            AnimPegou();
            UpdateItem();
        }

        MsgInventario();
    }

    public void AnimPegou()
    {
        if (ItemPegouAnim.instance.Exists() && item?.itemIcon is { } icon)
            ItemPegouAnim.instance.Pegou(icon);
    }

    public void MsgInventario() =>
        MensagemSimples.instance?.ShowMsg(TT_Manager.GetTextoTraduzido("inv_mochilaCheia", TT_Manager.TextoTraduzidoType.Menus), 3);

    protected override void OnCreate()
    {
        inventory = PainelInventory.InScene(Scene);
        item = itemDropado;
        if (inventory is null || item is null)
        {
            Log.Error("algum erro no ItemDropped");
            return;
        }

        // A pick-up carries no more than a stack.
        item.amount = Math.Min(item.amount, inventory.maxAmount);
        UpdateItem();
    }
}
