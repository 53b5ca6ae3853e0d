/*
 * Builds the note's canvas, shade, panel, label and button, then hands the group, label and button
 * to the MensagemParaJogadores that it returns.
 */
namespace Zelvor.Content;

/// <summary>The parchment note from the game's makers, over a shade, with a button that closes it.</summary>
public static class DevelopersNote
{
    private static readonly Lettering Note = Kit.Writing with
    {
        Size = 25,
        ShrinkTo = 17,
        Wrap = true,
        LineSpacing = 1.12f,
        Alignment = new Vector2(0.5f),
    };

    public static MensagemParaJogadores Build(Scene scene)
    {
        // Declared ahead of the button because the click handler captures this variable. It is
        // null until the component is added at the end, so the handler must not run before then.
        MensagemParaJogadores note = null!;

        var canvas = scene.Add("CanvasMensagem");
        canvas.Add(new ScreenCanvas { Order = 10 });
        var root = canvas.AddFill("note");
        var group = root.Add(new UiGroup());
        // Blocks the pointer, so that clicks beside the panel do not reach what lies beneath.
        root.AddFill("shade").Add(new Image { Colour = Kit.Night.Faded(0.5f), BlocksPointer = true });

        var panel = root.AddPanel("note_title", new Vector2(780, 470), Vector2.Zero);
        var box = panel.AddBox("message", new Vector2(660, 300), new Vector2(0, 28));
        var text = box.Add(new Label(Note) { Colour = Kit.Ink });
        var close = panel.AddButton("note_ok", 220, new Vector2(0, -160), () => note.CanvasOpen(false));

        note = root.Add(new MensagemParaJogadores { canvasG = group, messege = text, fechar = close });
        return note;
    }
}
