/*
 * Plays the intro with a bare scene standing in as the map, so that leaving the story shows as a
 * change of scene name. Box gives the tests the spoken lines and Story the pictures behind them.
 * The tests that step through the story or press a key first call RunToOpen, which lets the text
 * box finish opening.
 */
namespace Zelvor.Tests;

/// <summary>The story told over its pictures when a new game begins: its lines, its pictures, and the way on to the map.</summary>
public sealed class IntroTests : Sandbox
{
    private static readonly SceneDefinition Map = new("Menu_MapaMundi", SceneBasics.Build);

    public IntroTests() => Open(Intro.Definition, Map);

    private static FalasPersonagens_r1 Box => FalasPersonagens_r1.instance!;

    private Cena00_Intro Story => Stage.Scene.FindAll<Cena00_Intro>()[0];

    private void RunToOpen()
    {
        // Stops after 200 frames at the latest, so a box that never opens fails a later check and
        // does not hang the run.
        for (var i = 0; i < 200 && Box.contando_t_caixaFalas; i++)
            Stage.RunFrame();
    }

    [Fact]
    public void Eleven_pictures_come_in_at_their_lines_each_after_a_fade_and_the_map_follows_the_last_line()
    {
        Assert.Equal(0, Story.imagemIntro.Colour.A);
        List<int> shown = [];
        for (var line = 0; line < Intro.LineCount; line++)
        {
            RunToOpen();
            Assert.Equal(line, Box.indexString);
            shown.Add(Story.IndexImage);
            if (line == 3)
                AssertFadesOutThenIn(Story.ImagensIntro[0], Story.ImagensIntro[1]);
            Seconds(Story.t_fade);
            // IndexImage is one ahead of the picture on show: at 1 the sprite is the one at index
            // 0.
            Assert.Equal(Story.ImagensIntro[Story.IndexImage - 1], Story.imagemIntro.Sprite);
            // It takes both presses to move one line on, as the index check of the next round
            // requires.
            Box.BotãoProximoTexto();
            Box.BotãoProximoTexto();
        }

        Assert.Equal([1, 1, 1, 2, 2, 3, 4, 4, 4, 5, 6, 7, 8, 9, 10, 11], shown);
        Assert.Equal(11, Story.ImagensIntro.Distinct().Count());
        Seconds(1.5f);
        Assert.Equal("Menu_MapaMundi", Stage.Scene.Name);
    }

    /// <summary>Half a change fades the old picture out, the other half brings the new one in, and the last fade ends it whole.</summary>
    private void AssertFadesOutThenIn(Sprite before, Sprite after)
    {
        // For a fade of one second the checks fall at 0.45, 0.55 and 1.55 seconds, the first two
        // on either side of the swap.
        Seconds(Story.t_fade * 0.45f);
        Assert.Equal(before, Story.imagemIntro.Sprite);
        Assert.True(Story.imagemIntro.Colour.A < 0.1f, $"{Story.imagemIntro.Colour.A}");
        Seconds(Story.t_fade * 0.1f);
        Assert.Equal(after, Story.imagemIntro.Sprite);
        Seconds(Story.t_fade);
        Assert.False(Story.fade);
        Assert.Equal(1, Story.imagemIntro.Colour.A, 0.001f);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(PadButton.B)]
    public void The_back_key_skips_the_story_to_the_map(object button)
    {
        RunToOpen();
        if (button is Key key)
            Tap(key);
        else
            Tap((PadButton)button);
        Seconds(1.5f);
        Assert.Equal("Menu_MapaMundi", Stage.Scene.Name);
    }

    [Fact]
    public void The_skip_button_in_the_corner_takes_a_click()
    {
        Click(PlaceOf("CanvasFalas/talk_skip"));
        Seconds(1.5f);
        Assert.Equal("Menu_MapaMundi", Stage.Scene.Name);
    }

    [Theory]
    [InlineData(Linguas.LinguaLocal.Ingles)]
    [InlineData(Linguas.LinguaLocal.Portugues)]
    public void Every_line_of_the_story_fits_its_box_and_holds_at_most_one_pair_of_tags(Linguas.LinguaLocal language)
    {
        TT_Manager.instance.ChangeLanguage(language);
        foreach (var key in Intro.Keys)
        {
            var line = TT_Manager.GetTextoTraduzido(key, TT_Manager.TextoTraduzidoType.Falas);
            // The text for a missing key is short enough to fit the box, so it has to be ruled out
            // before the fit is measured.
            Assert.NotEqual("Text not found", line);
            Assert.InRange(line.Count(letter => letter == '<'), 0, 2);
            // The line is broken to the box's width first, as the overflow is judged on the text
            // with its breaks.
            Box.textoFala.Text = FalasTexto.QuebraComoNaCaixa(Box.textoFala, line);
            Assert.False(Box.textoFala.Layout.Overflows, $"{key} overflows in {language}");
        }
    }
}
