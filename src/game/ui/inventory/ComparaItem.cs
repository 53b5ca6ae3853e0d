using System.Globalization;

namespace Zelvor.Game;

/// <summary>What both item pop-ups write of an item: its three attribute columns, compared with what the hero wears, and its weight's colour.</summary>
public static class ComparaItem
{
    public const string Melhor = "<color=#09FF00FF>", Pior = "<color=red>", Fim = "</color>";

    /// <summary>The tint of the icon of an item above the hero's level.</summary>
    public static readonly Colour IconeBloqueado = new(0.7f, 0, 0.2f);

    public static readonly Colour Pesado = new(1, 0, 0), Leve = new(0, 1, 0);

    /// <summary>The parts of a pop-up that both the bag's and a shop's fill in the same way.</summary>
    public sealed record Cartao(
        Label Titulo, Image Icone, Label Descricao, Label Atributos, Label DoisPontos, Label Valores, Label Nivel, SceneObject Bloqueio, Label Peso);

    /// <summary>Writes the item on the pop-up: its name, words and attribute names in its rarity's colour, its level line
    /// and lock against the hero's level, its attributes compared with what is worn, and its weight.</summary>
    /// <param name="vestido">What the hero wears of that type, compared with; null when the item is not compared.</param>
    /// <param name="cor">The rarity's colour last shown, which a rarity above 100 keeps.</param>
    /// <returns>The three attribute columns as written.</returns>
    public static (string Nomes, string DoisPontos, string Valores) Descreve(Cartao cartao, Item item, Item? vestido, int nivelHeroi, ref Colour cor)
    {
        cor = CorRaridadeItem.instance?.CorDe(item.rarity, cor) ?? cor;
        cartao.Titulo.Colour = cartao.Descricao.Colour = cartao.Atributos.Colour = cartao.DoisPontos.Colour = cor;
        cartao.Valores.Colour = Colour.White;

        cartao.Titulo.Text = TT_Manager.GetTextoTraduzido(item.keyName ?? "", TT_Manager.TextoTraduzidoType.Itens);
        cartao.Icone.Sprite = item.itemIcon;
        cartao.Descricao.Text = item.keyDesc is null ? "" : TT_Manager.GetTextoTraduzido(item.keyDesc, TT_Manager.TextoTraduzidoType.Itens);

        var tooLow = nivelHeroi < item.itemLevelMin;
        cartao.Nivel.Text = TT_Manager.GetTextoTraduzido("info_lvlMin", TT_Manager.TextoTraduzidoType.Menus) + ": "
            + item.itemLevelMin.ToString(CultureInfo.InvariantCulture);
        cartao.Nivel.Colour = tooLow ? Pesado : Leve;
        cartao.Bloqueio.SetActive(tooLow);
        cartao.Icone.Colour = tooLow ? IconeBloqueado : Colour.White;

        var colunas = Colunas(item, vestido);
        (cartao.Atributos.Text, cartao.DoisPontos.Text, cartao.Valores.Text) = colunas;

        // What is not compared still shows its own weight, not the last item's.
        cartao.Peso.Text = Peso(item);
        cartao.Peso.Colour = vestido is null ? Colour.White : CorDoPeso(item, vestido);
        return colunas;
    }

    /// <summary>The names, colons and values of the item's attributes, a line each.</summary>
    /// <param name="vestido">What the hero wears of that type, compared with; null when the item is not compared.</param>
    public static (string Nomes, string DoisPontos, string Valores) Colunas(Item item, Item? vestido)
    {
        var (nomes, pontos, valores) = (new List<string>(), new List<string>(), new List<string>());
        foreach (var attribute in item.itemAttributes)
        {
            nomes.Add(attribute.name());
            pontos.Add(":");
            valores.Add(Valor(attribute, vestido));
        }

        return (string.Join('\n', nomes), string.Join('\n', pontos), string.Join('\n', valores));
    }

    /// <summary>Red when the item is heavier than what is worn, white when as heavy, green when lighter.</summary>
    public static Colour CorDoPeso(Item item, Item vestido) =>
        item.peso > vestido.peso ? Pesado : item.peso < vestido.peso ? Leve : Colour.White;

    public static string Peso(Item item) => item.peso.ToString(CultureInfo.InvariantCulture) + " kg";

    private static string Valor(ItemAttribute attribute, Item? vestido)
    {
        var v = attribute.attributeValue;
        var text = v.ToString(CultureInfo.InvariantCulture);
        if (vestido is null)
            return text;

        // Only the first attribute of the same kind counts; an empty slot holds none.
        var same = vestido.keyName is null ? null : vestido.itemAttributes.Find(worn => worn.attributeType == attribute.attributeType);
        if (same is null)
            return (v < 0 ? Pior : Melhor) + text + " " + Fim;

        return v > same.attributeValue ? Melhor + text + Fim : v < same.attributeValue ? Pior + text + Fim : text;
    }
}
