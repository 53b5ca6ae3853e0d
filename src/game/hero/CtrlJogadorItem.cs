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

    /// <summary>The parts that each item type dresses, with the index of each part's piece in a set's sheet and in the default sheet.</summary>
    private static readonly (string Part, int Set, int Default)[][] PartsOfType =
    [
        [],
        [("cabeca", 7, 18)],
        [("tronco", 14, 25), ("barriga", 2, 2), ("bracoD", 3, 3), ("bracoE", 4, 4), ("aBracoD", 0, 0), ("aBracoE", 1, 1)],
        [("cinturao", 8, 14)],
        [("quadril", 13, 24), ("pernaD", 9, 15), ("pernaE", 10, 16)],
        [("canelaD", 5, 12), ("canelaE", 6, 13), ("peD", 11, 22), ("peE", 12, 23)],
    ];

    /// <summary>The figure's renderers by body part: arco, cabeca, tronco, … peD.</summary>
    public required IReadOnlyDictionary<string, SpriteRenderer> partes;

    public PainelInventory? inventory;

    /// <summary>The sheet loaded last, by index.</summary>
    public Sprite?[] setItemSprite = [];

    /// <summary>Where each part turns, taken from the figure as it was built; every sheet is drawn about the same joints.</summary>
    private readonly Dictionary<string, Vector2?> pivots = [];

    /// <summary>The set that each item type shows, by the item type's number; null is the default look.</summary>
    public readonly string?[] setsVestidos = new string?[PartsOfType.Length];

    /// <summary>Shows one item type from a set's sheet and a bow's frame, or the default look for no set.</summary>
    public void UpdateSetItem(int type, string? set, int arcoSetFrame)
    {
        if (type < 0 || type >= PartsOfType.Length)
            return;

        if (type == (int)Item.ItemType.arco)
        {
            var bow = set is null ? arcosSetNames[0] : arcosSetNames[Math.Clamp(arcoSetFrame, 0, arcosSetNames.Length - 1)];
            setsVestidos[type] = set is null ? null : bow;
            Dress("arco", Arcos.Picture(bow));
            return;
        }

        setsVestidos[type] = set;
        setItemSprite = Modelos.Sheet(set);
        foreach (var (part, inSet, inDefault) in PartsOfType[type])
            Dress(part, setItemSprite[set is null ? inDefault : inSet]);
    }

    /// <summary>The look of the scene's hero, among the children of the object tagged as him.</summary>
    public static CtrlJogadorItem? OfHero(Scene scene) =>
        scene.Tagged("Jogador").Select(hero => hero.FindBelow<CtrlJogadorItem>().FirstOrDefault()).FirstOrDefault(look => look is not null);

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
            pivots[part] = renderer.Sprite?.Pivot;
    }

    private void Dress(string part, Sprite? picture)
    {
        if (picture is not null && partes.TryGetValue(part, out var renderer))
            renderer.Sprite = picture with { Pivot = pivots.GetValueOrDefault(part) };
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
