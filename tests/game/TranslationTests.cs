/*
 * Checks the translated texts: which language a start picks from the preferences, which labels
 * follow a switch, and what happens with damaged tables. Each test prepares its files before
 * opening the scene, because the language and the tables are loaded while it opens. The results
 * are then read through TT_Manager, the labels and the log.
 */
using System.Text;
using static Zelvor.Game.Linguas;
using static Zelvor.Game.TT_Manager.TextoTraduzidoType;

namespace Zelvor.Tests;

public sealed class TranslationTests : Sandbox
{
    private const string MissingTable = "warning: Lista de dados não encontrada";

    [Theory]
    [InlineData("{}", "Attack", 0, "1,234")]
    [InlineData("""{ "LinguaAtual": 1 }""", "Ataque", 1, "1.234")]
    [InlineData("""{ "LinguaAtual": 7 }""", "Attack", 7, "1,234")]
    public void The_stored_language_is_used_and_a_first_run_stores_English(
        string preferences, string text, int stored, string number)
    {
        Data.Replace(Preferences.FileName, Encoding.UTF8.GetBytes(preferences));

        Open(SceneBasics.Build);

        Assert.Equal(text, TT_Manager.GetTextoTraduzido("inv_atq", Menus));
        Assert.Equal(stored, Stage.Preferences.GetInt("LinguaAtual", fallback: -1));
        Assert.Equal(number, 1234.ToString("n0", TT_Manager.Culture));
    }

    [Fact]
    public void A_switch_refreshes_the_labels_on_active_objects_and_those_yet_to_start()
    {
        Open(SceneBasics.Build);
        // Three cases: label 0 stays active, label 1 starts and is off during the switch, and
        // label 2 is off before its first frame.
        var labels = Enumerable.Range(0, 3).Select(_ => Stage.Scene.Add("label").AddText("inv_atq", Kit.Caption)).ToArray();
        var sign = Stage.Scene.Add("sign").Add(new WorldText(Kit.Caption));
        sign.Owner.Add(new TT_getKey_TextLabel { key = "Vor01_name", tipo = Vornakiths });
        labels[2].Owner.SetActive(false);
        Frames(1);
        labels[1].Owner.SetActive(false);

        TT_Manager.instance.ChangeLanguage(LinguaLocal.Portugues);
        Array.ForEach(labels, label => label.Owner.SetActive(true));
        Frames(1);

        // Label 1 had already started and was inactive during the switch, so it keeps the English
        // text even when shown again. Label 2 starts after the switch and so looks its text up in
        // Portuguese.
        Assert.Equal(["Ataque", "Attack", "Ataque"], labels.Select(label => label.Text));
        Assert.Equal("Pedra do Vento", sign.Text);
    }

    [Fact]
    public void Bad_tables_and_keys_are_reported_and_the_rest_still_loads()
    {
        // Holds a repeated key, an empty key, a null entry and an empty text. The first of the
        // repeated entries wins, and the empty text is a valid result, unlike a missing key.
        Data.Replace("text/Txt_MenuDataBase.json", """
            { "textoList": [
              { "key": "twice", "textEN": "first" }, { "key": "twice", "textEN": "second" },
              { "key": "", "textEN": "lost" }, null, { "key": "blank", "textEN": "" } ] }
            """u8);
        // This table breaks off in the middle, the next one lacks the expected list, and
        // Txt_Vornakiths is absent from the folder, so three tables fail for three different
        // reasons.
        Data.Replace("text/Txt_ItemDataBase.json", "{ \"textoList\": [ { \"key\": "u8);
        Data.Replace("text/Txt_FalasDataBase.json", "{ \"itemList\": [] }"u8);
        Machine = Machine with { Assets = new AssetFolder(Data.PathOf("")) };

        Open(SceneBasics.Build);

        Assert.Equal("first", TT_Manager.GetTextoTraduzido("twice", Menus));
        Assert.Equal("", TT_Manager.GetTextoTraduzido("blank", Menus));
        // Keys are case-sensitive, so "Twice" doesn't find "twice".
        Assert.Equal("Text not found", TT_Manager.GetTextoTraduzido("Twice", Menus));
        Assert.Equal("Text not found", TT_Manager.GetTextoTraduzido("twice", Itens));
        AssertLogged("warning: Txt_MenuDataBase has the key \"twice\" twice");
        // The empty key and the null entry are reported alike, which makes two.
        AssertLogged("warning: Txt_MenuDataBase has an entry without a key", times: 2);
        foreach (var table in new[] { "Txt_ItemDataBase", "Txt_FalasDataBase", "Txt_Vornakiths" })
            AssertLogged($"error: resource text/{table} cannot be read");
        AssertLogged(MissingTable, times: 3);

        // No table belongs to kind 9, so the lookup gives the usual text instead of throwing, and
        // raises the count of warnings from three to four.
        Assert.Equal("Text not found", TT_Manager.GetTextoTraduzido("twice", (TT_Manager.TextoTraduzidoType)9));
        AssertLogged(MissingTable, times: 4);
    }
}
