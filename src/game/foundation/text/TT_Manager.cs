/*
 * Fills four static dictionaries from the text assets, taking from each entry the text in the
 * language that lingua names. OnCreate settles that language from the preferences and loads;
 * ChangeLanguage stores a new one, loads again and then has the scene's labels refresh.
 * GetTextoTraduzido is static and reads the dictionaries alone, so before the first load it finds
 * no text.
 */
using System.Globalization;
using static Zelvor.Game.Linguas;

namespace Zelvor.Game;

/// <summary>Holds the four text tables in the current language, and switches that language.</summary>
public sealed class TT_Manager : Component
{
    private const string LanguageKey = "LinguaAtual";
    private const string missingTextString = "Text not found";
    private const string MissingTableWarning = "Lista de dados não encontrada: Confira se não excluiu os seguintes itens "
        + "da pasta Resources - Txt_MenuDataBase - Txt_FalasDataBase - Txt_ItemDataBase";

    public static readonly Dictionary<string, string> textosMenus = [], textosItens = [], textosFalas = [], textosVornakiths = [];

    public static TT_Manager instance = null!;
    public static LinguaLocal lingua;

    public TextosTraduzidosList? listaMenus, listaItens, listaFalas, listaVornakiths;

    public enum TextoTraduzidoType
    {
        Menus,
        Itens,
        Falas,
        Vornakiths,
    }

    /// <summary>The culture in which dates and numbers are shown to the player.</summary>
    public static CultureInfo Culture => CultureInfo.GetCultureInfo(lingua == LinguaLocal.Ingles ? "en-US" : "pt-BR");

    /// <summary>
    /// An unknown key and an entry whose text is null both give the missing text; an empty text is
    /// returned as it is.
    /// </summary>
    public static string GetTextoTraduzido(string key, TextoTraduzidoType typeText)
    {
        var texts = typeText switch
        {
            TextoTraduzidoType.Menus => textosMenus,
            TextoTraduzidoType.Itens => textosItens,
            TextoTraduzidoType.Falas => textosFalas,
            TextoTraduzidoType.Vornakiths => textosVornakiths,
            _ => null,
        };
        if (texts is null)
            Log.Warning(MissingTableWarning);

        return texts?.GetValueOrDefault(key) ?? missingTextString;
    }

    public void ChangeLanguage(LinguaLocal novalingua)
    {
        // The language has to be set before the load, which picks each text by it, and the labels
        // come last so that they find the new texts.
        lingua = novalingua;
        Stage.Preferences.SetInt(LanguageKey, (int)lingua);
        LoadAllLibraries();

        Scene.FindAll<TT_getKey>().ForEach(label => label.ChangeLanguage());
        Scene.FindAll<TT_getKey_TextLabel>().ForEach(label => label.ChangeLanguage());
    }

    protected override void OnCreate()
    {
        instance = this;
        if (!Stage.Preferences.Has(LanguageKey))
            Stage.Preferences.SetInt(LanguageKey, (int)LinguaLocal.Ingles);

        // A stored number that no language has, such as 7, leaves lingua as it was, and the stored
        // number stays.
        var stored = (LinguaLocal)Stage.Preferences.GetInt(LanguageKey, fallback: (int)lingua);
        if (Enum.IsDefined(stored))
            lingua = stored;
        LoadAllLibraries();
    }

    private void LoadAllLibraries()
    {
        listaMenus = Load("Txt_MenuDataBase", textosMenus);
        listaItens = Load("Txt_ItemDataBase", textosItens);
        listaFalas = Load("Txt_FalasDataBase", textosFalas);
        listaVornakiths = Load("Txt_Vornakiths", textosVornakiths);
    }

    private TextosTraduzidosList? Load(string resource, Dictionary<string, string> texts)
    {
        // Without the clearing, TryAdd would keep the old language's texts. A table that fails to
        // load leaves its dictionary empty, so its keys all give the missing text.
        texts.Clear();
        var table = Stage.Machine.Assets.Load<TextosTraduzidosList>($"text/{resource}");
        if (table is null)
            Log.Warning(MissingTableWarning);

        foreach (var entry in table?.textoList ?? [])
        {
            if (string.IsNullOrEmpty(entry?.key))
                Log.Warning($"{resource} has an entry without a key");
            else if (!texts.TryAdd(entry.key, lingua == LinguaLocal.Portugues ? entry.textPT : entry.textEN))
                Log.Warning($"{resource} has the key \"{entry.key}\" twice; the first counts");
        }

        return table;
    }
}
