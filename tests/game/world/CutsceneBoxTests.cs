/*
 * Types lines into the cutscene dialogue box frame by frame and checks the text, the buttons and
 * the reports that reach the scene's script. Play builds a scene with the box and a Listener,
 * which writes each report into the list the tests read, while the exit callback counts in a
 * field. A line goes through a fixed order: a delay, "open", typing, "done", and then a press for
 * the next line or the end. RunToOpen brings a test past the delay, during which presses are
 * ignored.
 */
namespace Zelvor.Tests;

/// <summary>The cutscene box on its real screen: the typing, the next button, and what it tells the scene's script.</summary>
public sealed class CutsceneBoxTests : TalkSandbox
{
    /// <summary>
    /// Shared with the Listener that Play adds, so its order is the order of the reports. xUnit
    /// makes a new instance of the class for each test, so it starts empty.
    /// </summary>
    private readonly List<string> told = [];
    private int exits;

    private FalasPersonagens_r1 Box => FalasPersonagens_r1.instance!;

    /// <summary>A scene whose box types these lines, given under their own keys, with a script that notes what it hears.</summary>
    private void Play(params string[] lines) => Open(scene =>
    {
        SceneBasics.Build(scene);
        var keys = Lines(scene, lines);
        scene.Add("script").Add(new Listener(told));
        // The box gets keys and not texts. Its exit action counts, so a test can tell one exit
        // from two.
        var box = CutsceneBox.Build(scene, keys, () => exits++);
        (box.tempoLetra, box.tempo_caixaFalas) = (0.05f, 0.1f);
    });

    private void RunToOpen() => RunToOpen(() => Box.contando_t_caixaFalas);

    [Fact]
    public void A_line_opens_pre_filled_with_its_tags_types_a_letter_every_third_frame_and_skips_over_the_closing_tag()
    {
        // At 0.05 s a letter and 0.02 s a frame, two frames (0.04 s) are too few and the third
        // (0.06 s) brings the letter.
        Play("<b>Zel</b>ok");
        Assert.False(ControlesAtivados.ativar);
        RunToOpen();
        // Tags stand in full from the start and each visible letter is a space: three inside the
        // bold, two after it.
        Assert.Equal("<b>   </b>  ", Box.textoFala.Text);
        Assert.Equal(["open 0"], told);

        // The opening tag goes in a frame a letter, without waiting; then a letter every third frame of 0.02 s.
        Run(5);
        Assert.Equal("<b>   </b>  ", Box.textoFala.Text);
        // Frame 6 is three frames for the tag's three characters plus three of waiting for the Z.
        Run(1);
        Assert.Equal("<b>Z  </b>  ", Box.textoFala.Text);
        Run(2);
        Assert.Equal("<b>Z  </b>  ", Box.textoFala.Text);
        Run(1);
        Assert.Equal("<b>Ze </b>  ", Box.textoFala.Text);
        Run(3);
        Assert.Equal("<b>Zel</b>  ", Box.textoFala.Text);
        Assert.False(Box.btn_poximaFala.IsActive);

        // The four letters of the closing tag take a frame each before the wait for the next letter begins.
        Run(6);
        Assert.Equal("<b>Zel</b>  ", Box.textoFala.Text);
        // Frame 7 after the l: four for the closing tag and three of waiting.
        Run(1);
        Assert.Equal("<b>Zel</b>o ", Box.textoFala.Text);
        Run(3);
        Assert.Equal(("<b>Zel</b>ok", true), (Box.textoFala.Text, Box.completouParagrafo));
        Assert.True(Box.btn_poximaFala.IsActive);
        Assert.Equal(["open 0", "done 0"], told);
    }

    [Fact]
    public void Next_waits_out_the_box_delay_then_shows_the_whole_line_then_opens_the_next()
    {
        Play("First line.", "Second.");
        // The box has not opened yet, so this press must neither report nor skip anything.
        Box.BotãoProximoTexto();
        Assert.Empty(told);

        RunToOpen();
        Run(3);
        // Three frames in, the line is still being typed, so the press completes it and stays on
        // it.
        Box.BotãoProximoTexto();
        Assert.Equal(("First line.", true), (Box.textoFala.Text, Box.btn_poximaFala.IsActive));
        Assert.Equal(["open 0", "done 0"], told);

        Box.BotãoProximoTexto();
        Assert.Equal(("", false, 1), (Box.textoFala.Text, Box.btn_poximaFala.IsActive, Box.indexString));
        // The second line is in its delay. A press that got through would add a third report.
        Box.BotãoProximoTexto();
        Assert.Equal(2, told.Count);
        RunToOpen();
        Assert.Equal(["open 0", "done 0", "open 1"], told);
    }

    [Fact]
    public void After_the_last_line_the_box_ends_once_and_a_further_press_goes_nowhere()
    {
        Play("Only line.");
        RunToOpen();
        Box.BotãoProximoTexto();
        // The first press completes the line, and the second moves past it and ends the box.
        Box.BotãoProximoTexto();
        Assert.Equal(["open 0", "done 0", "end"], told);
        Assert.Equal((false, true, false), (Box.caixaTextoFala.IsActive, Box.btnSair.IsActive, Box.btn_poximaFala.IsActive));

        Box.BotãoProximoTexto();
        Box.BotãoProximoTexto();
        Run(30);
        Assert.Equal(["open 0", "done 0", "end"], told);
        // With one line, index 1 is already past the end; further presses must not push it on.
        Assert.Equal(1, Box.indexString);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void Keys_lead_the_box_on_to_its_exit_and_use_the_exit_only_once(Key key)
    {
        Play("One.", "Two.");
        RunToOpen();
        Tap(key, key, key);
        Assert.Equal(1, Box.indexString);
        RunToOpen();
        // One tap completes "Two." and the other ends the box, which brings up the exit button
        // without using it.
        Tap(key, key);
        Assert.True(Box.btnSair.IsActive);
        Assert.Equal(0, exits);
        Tap(key, key);
        Assert.Equal(1, exits);
    }

    [Fact]
    public void The_pad_and_a_click_anywhere_lead_on_as_the_keys_do()
    {
        Play("One.", "Two.");
        RunToOpen();
        Tap(PadButton.A, PadButton.A);
        Assert.Equal(1, Box.indexString);
        RunToOpen();
        // A point away from any looked-up button; the click completes the second line just as a
        // key would.
        Click(new Vector2(300, 500));
        Assert.True(Box.completouParagrafo);
    }

    [Fact]
    public void A_missing_key_reads_as_text_not_found_and_a_box_without_lines_never_opens()
    {
        Play();
        // 20 frames are 0.4 s, well past the 0.1 s delay after which a box with lines would have
        // opened.
        Run(20);
        Assert.Equal((false, false), (Box.caixaTextoFala.IsActive, Box.btnSair.IsActive));
        Box.BotãoProximoTexto();
        Assert.Empty(told);
        Assert.Equal(0, exits);

        Open(scene =>
        {
            SceneBasics.Build(scene);
            // This key is passed without any text registered for it, unlike those that Play makes
            // through Lines.
            CutsceneBox.Build(scene, ["no_such_line"], () => { });
        });
        Assert.Equal("Text not found", Box.falas[0]);
    }

    [Fact]
    public void Every_letter_is_typed_where_it_will_stay_also_at_the_end_of_a_wrapped_row()
    {
        Play();
        var label = Box.textoFala;
        const string Line = "A line long enough to wrap in the box, with a <b>bold</b> word and then some longer words: extraordinarily, unbelievably, wonderfully.";
        var broken = FalasTexto.QuebraComoNaCaixa(label, Line);
        Assert.Contains('\n', broken);
        // Breaks take the place of spaces and add no characters, so an index means the same letter
        // in both strings.
        Assert.Equal(Line.Replace('\n', ' '), broken.Replace('\n', ' '));

        label.Text = broken;
        // The pen positions of the finished text are the reference that each half-typed state is
        // held against.
        var final = label.Layout.Glyphs.Select(glyph => glyph.Pen).ToArray();
        var typed = FalasTexto.PreencheTags(broken);
        for (var i = 0; i < broken.Length; i++)
        {
            typed = typed.ReplaceAt(i, broken[i]);
            label.Text = typed;
            var pens = label.Layout.Glyphs.Select(glyph => glyph.Pen).ToArray();
            // A half-typed text may lay out fewer glyphs, so the comparison covers as many as it
            // has. A word jumping to the next row while being typed would move a pen and fail
            // here.
            Assert.Equal(final[..pens.Length], pens);
        }
    }

    /// <summary>A cutscene script that notes each report of the box.</summary>
    private sealed class Listener(List<string> told) : CenasComDialogos
    {
        public override void IniciouDialogo(int index) => told.Add($"open {index}");

        public override void CompletouDialogo(int index) => told.Add($"done {index}");

        public override void Fim() => told.Add("end");
    }
}
