using System.Globalization;

namespace Zelvor.Game;

/// <summary>What both item pop-ups write of an item: its three attribute columns, compared with what the hero wears, and its weight's colour.</summary>
public static class ComparaItem
{
    public const string Melhor = "<color=#09FF00FF>", Pior = "<color=red>", Fim = "</color>";

    /// <summary>The tint of the icon of an item above the hero's level.</summary>
    public static readonly Colour IconeBloqueado = new(0.7f, 0, 0.2f);

    public static readonly Colour Pesado = new(1, 0, 0), Leve = new(0, 1, 0);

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
