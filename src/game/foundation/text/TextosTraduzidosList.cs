using System.Text.Json.Serialization;

namespace Zelvor.Game;

/// <summary>One text table, as it is stored among the assets.</summary>
public sealed class TextosTraduzidosList
{
    [JsonRequired]
    public List<TextoTraduzido> textoList = [];

    public TextoTraduzido? getTextByID(int id) => textoList.Find(entry => entry.id == id)?.getCopy();

    public TextoTraduzido? getTextByKey(string key) => textoList.Find(entry => entry.key == key)?.getCopy();
}
