/*
 * Pairs a key and an id with two texts; its table finds it by either and gives out copies, so
 * edits to them spare the table.
 */
namespace Zelvor.Game;

/// <summary>One entry of a text table, in both languages.</summary>
public sealed class TextoTraduzido
{
    public string key = "";
    public int id;
    public string textEN = "";
    public string textPT = "";

    public TextoTraduzido()
    {
    }

    public TextoTraduzido(string key, int id, string t_EN, string t_PT) =>
        (this.key, this.id, textEN, textPT) = (key, id, t_EN, t_PT);

    public TextoTraduzido getCopy() => (TextoTraduzido)MemberwiseClone();
}
