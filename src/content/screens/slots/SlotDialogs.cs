/*
 * Builds the three covers that can lie over the slot screen and returns the parts its logic has to
 * reach. The creation dialog takes its actions from the caller, while the question creates its own
 * DialogoMensagens and gives it the labels and buttons. The cloud cover is only a veil and a
 * progress bar, driven from outside. All three hold back the pointer with a full-size image, so
 * the cards beneath cannot be clicked.
 */
namespace Zelvor.Content;

/// <summary>The slot screen's dialogs: naming a new game, the yes-or-no question, and the cloud load's cover.</summary>
public static class SlotDialogs
{
    /// <summary>Offered in the name field, so that keys or pad alone can create a game without typing.</summary>
    public static readonly string[] SuggestedNames = ["Zelvor", "Ana", "Tavi", "Lira", "Oren", "Mika", "Bruno", "Iara"];

    private static readonly Lettering Question = new(28) { Wrap = true, ShrinkTo = 18 };

    public static (UiGroup Dialog, InputField Field, Button Create) AddCreation(SceneObject canvas, Action create, Action close)
    {
        var root = canvas.AddFill("creation");
        // The shade is added before the panel, so that it dims and blocks what lies beneath the
        // dialog but not the dialog's own buttons.
        root.AddFill("shade").Add(new Image { Colour = Kit.Night.Faded(0.55f), BlocksPointer = true });
        var panel = root.AddPanel("create_title", new Vector2(600, 360), Vector2.Zero);
        panel.AddBox("caption", new Vector2(460, 40), new Vector2(0, 78)).AddWriting("create_name", Kit.Writing);

        var box = panel.AddBox("field", new Vector2(460, 60), new Vector2(0, 18));
        box.Add(new Image(SlotPieces.Piece("field")) { Border = new Vector2(16) });
        var text = box.AddFill("text", new Vector2(18, 6));
        // Shrinking is turned off, so that the letters keep one size while a name is typed.
        var label = text.Add(new Label(Kit.Writing with { Size = 32, ShrinkTo = null }) { Colour = Kit.Ink });
        var caret = text.AddBox("caret", new Vector2(3, 34)).Add(new Image { Colour = Kit.Ink });
        // Submitting the field runs the same action as the create button below, so a change to
        // create reaches both ways of confirming.
        var field = box.Add(new InputField(label, caret) { MaxLength = 16, Submitted = create });
        box.Add(new WidgetSkin(field, box.Get<Image>())
        {
            FocusMark = box.AddFill("focus", new Vector2(-6)).Add(new Image(Kit.Piece("focus")) { Border = new Vector2(24) }),
        });

        var ok = panel.AddButton("create_ok", 230, new Vector2(-130, -100), create);
        panel.AddButton("menu_back", 230, new Vector2(130, -100), close);
        return (root.Add(new UiGroup()), field, ok);
    }

    public static DialogoMensagens AddQuestion(SceneObject canvas)
    {
        var root = canvas.AddFill("question");
        root.AddFill("shade").Add(new Image { Colour = Kit.Night.Faded(0.55f), BlocksPointer = true });
        var panel = root.AddPanel("gameMenu_msg3_t", new Vector2(600, 320), Vector2.Zero);
        // The heading was made by AddPanel; it is looked up by its path so that the dialog can
        // change the title, and the path must match the names AddPanel gives.
        var title = panel.FindChild("ribbon/heading")!.Get<Label>();
        var message = panel.AddBox("message", new Vector2(480, 110), new Vector2(0, 30)).AddWriting("gameMenu_msg3", Question);

        // The no button is made before the dialog that it closes, so its lambda captures the
        // variable and reads it only when pressed.
        DialogoMensagens dialog = null!;
        // Yes has no action of its own here; the button is handed to the dialog as btn_sim.
        var yes = panel.AddButton("dialog_yes", 200, new Vector2(-120, -88), () => { });
        var no = panel.AddButton("dialog_no", 200, new Vector2(120, -88), () => dialog.AbreDialogo(false));
        dialog = root.Add(new DialogoMensagens
        {
            canvasG = root.Add(new UiGroup()),
            titulo = title,
            dialogo = message,
            btn_sim = yes,
            btn_nao = no,
        });
        return dialog;
    }

    public static (SceneObject Cover, Image Bar) AddCloudCover(SceneObject canvas)
    {
        var cover = canvas.AddBox("cloud", Display.Screen.Size);
        var veil = cover.Add(new Image { Colour = Kit.Night.Faded(0.85f), BlocksPointer = true });
        cover.Add(new MenuBackGround_WorldSpace { tr = veil.Rect });
        cover.AddBox("word", new Vector2(700, 44), new Vector2(0, 30)).AddText("cloud_loading", Kit.Caption);
        var bar = cover.AddBox("bar", new Vector2(400, 28), new Vector2(0, -30));
        bar.Add(new Image(Kit.Piece("bar-track")));
        // This filling part is returned as Bar, not the track behind it. It starts at 0, so the
        // bar is empty until progress is written to its Fill.
        var fill = bar.AddFill("fill").Add(new Image(Kit.Piece("bar-fill")) { Fill = 0 });
        return (cover, fill);
    }
}
