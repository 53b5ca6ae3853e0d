namespace Zelvor.Game;

/// <summary>Dresses the hero's figure in the equipped items, one body part's picture at a time.</summary>
public sealed class CtrlJogadorItem : Component
{
    /// <summary>The bows' pictures by bow frame.</summary>
    public static readonly string[] arcosSetNames =
    [
        "default_arco", "arco_floresta_e1", "arco_floresta_e2", "arco_floresta_e3", "arco_especial",
        "arco_deserto_e1", "arco_deserto_e2", "arco_deserto_e3", "arco_pantano_e1", "arco_pantano_e2", "arco_pantano_e3",
    ];

    /// <summary>The parts that each item type covers, by the item type's number.</summary>
    private static readonly string[][] PartsOfType =
    [
        ["arco"],
        ["cabeca"],
        ["tronco", "barriga", "bracoD", "bracoE", "aBracoD", "aBracoE"],
        ["cinturao"],
        ["quadril", "pernaD", "pernaE"],
        ["canelaD", "canelaE", "peD", "peE"],
    ];

    /// <summary>The figure's renderers by body part: arco, cabeca, tronco, … peD.</summary>
    public required IReadOnlyDictionary<string, SpriteRenderer> partes;

    public PainelInventory? inventory;

    /// <summary>Each part's picture as the figure was built, which is the default look.</summary>
    private readonly Dictionary<string, Sprite?> defaultLook = [];

    /// <summary>The set that each item type shows, by the item type's number; null is the default look.</summary>
    public readonly string?[] setsVestidos = new string?[PartsOfType.Length];

    /// <summary>Shows one item type from a set's pictures, or the default look for no set.</summary>
    /// <remarks>Every set is drawn as the default look until the sets' own pictures are painted; the set is still
    /// remembered, so that the figure knows what it wears.</remarks>
    public void UpdateSetItem(int type, string? set, int arcoSetFrame)
    {
        if (type < 0 || type >= PartsOfType.Length)
            return;

        setsVestidos[type] = type == (int)Item.ItemType.arco && set is not null
            ? arcosSetNames[Math.Clamp(arcoSetFrame, 0, arcosSetNames.Length - 1)]
            : set;
        foreach (var part in PartsOfType[type])
        {
            if (partes.TryGetValue(part, out var renderer))
                renderer.Sprite = defaultLook.GetValueOrDefault(part, renderer.Sprite);
        }
    }

    /// <summary>Shows the equipped set of the scene's inventory, type by type.</summary>
    public void UpdateAllItems()
    {
        if (inventory is null)
            return;

        for (var type = 0; type < PartsOfType.Length && type < inventory.setItenList.Count; type++)
        {
            var item = inventory.setItenList[type];
            UpdateSetItem(type, item.keyName is null ? null : item.itemSet, item.arcoSetFrame);
        }
    }

    protected override void OnCreate()
    {
        foreach (var (part, renderer) in partes)
            defaultLook[part] = renderer.Sprite;
    }

    protected override void OnStart()
    {
        inventory = PainelInventory.InScene(Scene);
        if (inventory is null)
        {
            Log.Info("sem painel inventory na cena");
            return;
        }

        UpdateAllItems();
    }
}
