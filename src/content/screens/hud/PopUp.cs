namespace Zelvor.Content;

/// <summary>The pop-up, "CanvasPopUp": a note on parchment in the middle of the screen, over everything, gone at a press.</summary>
public static class PopUp
{
    /// <summary>Over the level's own canvas and its pages.</summary>
    private const int OverEverything = 30;

    private static readonly Lettering Message = Kit.Writing with { Size = 30, ShrinkTo = 20, Alignment = new Vector2(0.5f), Wrap = true };

    public static CanvasPopUp Build(Scene scene)
    {
        var canvas = scene.Add("CanvasPopUp");
        canvas.Add(new ScreenCanvas { Order = OverEverything });
        canvas.Add(new UiGroup { Opacity = 0, Interactable = false, BlocksPointer = false });
        canvas.Add(new Image { Colour = Kit.Night.Faded(0.45f), BlocksPointer = true });

        // The pop-up finds its message as the first child of its first child.
        var note = canvas.AddBox("note", new Vector2(620, 240));
        note.Add(new Image(Kit.Piece("panel")) { Border = new Vector2(48), BlocksPointer = true });
        note.AddBox("message", new Vector2(520, 130), new Vector2(0, 12)).Add(new Label(Message) { Colour = Kit.Ink });
        note.AddBox("hint", new Vector2(400, 30), new Vector2(0, -86)).AddText("popup_close", Kit.Writing with { Size = 20, Alignment = new Vector2(0.5f) }).Colour = Kit.Ink.Faded(0.6f);
        return canvas.Add(new CanvasPopUp());
    }
}
