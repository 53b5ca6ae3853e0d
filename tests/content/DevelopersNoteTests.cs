/*
 * Opens a scene of the basics and the note alone, and checks the stored count of starts, the text
 * and whether the canvas group can be seen and used. Each OpenNote is a new start of the program
 * over the same data folder, which is how the count carries over.
 */
namespace Zelvor.Tests;

/// <summary>The makers' note: made ready at the first starts only, and opened only from its button, in the player's language.</summary>
public sealed class DevelopersNoteTests : Sandbox
{
    private const string Count = "MensagemDoDesenvolvedor01";

    /// <summary>
    /// Read afresh at each use, because every Open replaces the instance.
    /// </summary>
    private static MensagemParaJogadores Note => MensagemParaJogadores.instance!;

    private static IText Text => Note.messege;

    private void OpenNote() => Open(scene =>
    {
        SceneBasics.Build(scene);
        DevelopersNote.Build(scene);
    });

    [Fact]
    public void The_count_of_starts_rises_to_two_and_stays_and_the_note_stays_shut_at_every_start()
    {
        List<int> counts = [];
        List<string> texts = [];
        for (var start = 0; start < 3; start++)
        {
            OpenNote();
            counts.Add(Stage.Preferences.GetInt(Count));
            texts.Add(Text.Text);
            Assert.False(Note.canvasG.Interactable);
            Assert.Equal(0, Note.canvasG.Opacity);
        }

        // The first two starts each add one; the third finds two and leaves it.
        Assert.Equal([1, 2, 2], counts);
        Assert.StartsWith("Hello Gamer,", texts[0]);
        Assert.Equal(texts[0], texts[1]);
        Assert.Equal("", texts[2]);
    }

    [Fact]
    public void Its_button_opens_it_in_the_language_of_the_moment_and_ok_closes_it()
    {
        OpenNote();
        TT_Manager.instance.ChangeLanguage(Linguas.LinguaLocal.Portugues);
        Note.ShowMessenge();
        Assert.StartsWith("Olá, gamer.", Text.Text);
        Assert.Equal((true, 1f), (Note.canvasG.Interactable, Note.canvasG.Opacity));

        Click(PlaceOf("CanvasMensagem/note/panel/note_ok"));
        Assert.False(Note.canvasG.Interactable);

        // The language changes while the note is shut, so the new text must be chosen when it
        // opens again.
        TT_Manager.instance.ChangeLanguage(Linguas.LinguaLocal.Ingles);
        Note.ShowMessenge();
        Assert.StartsWith("Hello Gamer,", Text.Text);
        Assert.False(((Label)Text).Layout.Overflows);
    }
}
