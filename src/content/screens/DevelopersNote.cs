namespace Zelvor.Content;

/// <summary>The parchment note from the game's makers, over a shade, with a button that closes it.</summary>
public static class DevelopersNote
{
    public static MensagemParaJogadores Build(Scene scene)
    {
        MensagemParaJogadores note = null!;

        var canvas = scene.Add("CanvasMensagem");
        canvas.Add(new ScreenCanvas { Order = 10 });
        var root = canvas.AddFill("note");
        var group = root.Add(new UiGroup());
        root.AddFill("shade").Add(new Image { Colour = Kit.Night.Faded(0.5f), BlocksPointer = true });

        var panel = root.AddPanel("note_title", new Vector2(560, 360), Vector2.Zero);
        var text = panel.AddBox("message", new Vector2(460, 200), new Vector2(0, 22))
            .AddWriting("note_text", Kit.Writing with { Size = 24, ShrinkTo = 16, Wrap = true, Alignment = new Vector2(0.5f) });
        var close = panel.AddButton("note_ok", 220, new Vector2(0, -122), () => note.CanvasOpen(false));

        note = root.Add(new MensagemParaJogadores { chave = "note_text", canvasG = group, messege = text, fechar = close });
        return note;
    }
}
