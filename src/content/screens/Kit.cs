namespace Zelvor.Content;

/// <summary>The wood and parchment from which every screen is built.</summary>
public static class Kit
{
    public const float ButtonHeight = 64;

    public static readonly Colour Cream = Colour.Hex(0xfff3d1);
    public static readonly Colour Night = Colour.Hex(0x16232a);

    /// <summary>Light letters with a dark rim, which read on wood and on scenery alike.</summary>
    public static readonly Lettering Caption = new(36)
    {
        Bold = true,
        ShrinkTo = 22,
        Outline = 0.07f,
        OutlineColour = Colour.Hex(0x2b1a1e),
    };

    public static Sprite Piece(string name) => new("ui/kit", name);

    /// <summary>Adds a plank with a translated caption.</summary>
    public static Button AddButton(
        this SceneObject parent, string textKey, float width, Vector2 offset, Action clicked, string? icon = null)
    {
        var (button, caption) = parent.AddPlank(textKey, width, offset, clicked, icon);
        caption.Owner.Add(new TT_getKey { key = textKey });
        return button;
    }

    /// <summary>Adds a plank whose caption is for the caller to fill.</summary>
    public static (Button Button, Label Caption) AddPlank(
        this SceneObject parent, string name, float width, Vector2 offset, Action clicked, string? icon = null)
    {
        // The plank's lower edge is its thickness, so the middle of its face lies a little above that of its rectangle.
        const float FaceHeight = 4;
        const float IconInset = 54;

        var root = parent.AddBox(name, new Vector2(width, ButtonHeight), offset);
        var button = root.Add(new Button { Clicked = clicked });
        var face = root.AddFill("face");
        root.Add(new WidgetSkin(button, face.Add(new Image(Piece("button")) { Border = new Vector2(32, 0) }))
        {
            Hovered = Piece("button-hover"),
            Pressed = Piece("button-pressed"),
            Disabled = Piece("button-disabled"),
            FocusMark = face.AddFill("focus", new Vector2(-7)).Add(new Image(Piece("focus")) { Border = new Vector2(24) }),
        });

        if (icon is not null)
        {
            var box = face.AddBox("icon", new Vector2(44), new Vector2(IconInset, FaceHeight), new Vector2(0, 0.5f));
            box.Add(new Image(Piece(icon)));
        }

        var captionWidth = width - (icon is null ? 56 : 160);
        var caption = face.AddBox("caption", new Vector2(captionWidth, 44), new Vector2(0, FaceHeight));
        return (button, caption.Add(new Label(Caption) { Colour = Cream }));
    }

    /// <summary>Adds a framed parchment under a ribbon that bears its translated heading.</summary>
    public static SceneObject AddPanel(this SceneObject parent, string headingKey, Vector2 size, Vector2 offset)
    {
        var panel = parent.AddBox("panel", size, offset);
        panel.Add(new Image(Piece("panel")) { Border = new Vector2(48), BlocksPointer = true });

        var ribbon = panel.AddBox("ribbon", new Vector2(300, 56), new Vector2(0, -10), new Vector2(0.5f, 1));
        ribbon.Add(new Image(Piece("ribbon")) { Border = new Vector2(64, 0) });
        ribbon.AddBox("heading", new Vector2(220, 40), new Vector2(0, 6)).AddText(headingKey, Caption with { Size = 32 });
        return panel;
    }

    /// <summary>Fills the object's rectangle with a text of the menus' table.</summary>
    public static Label AddText(this SceneObject box, string textKey, Lettering lettering)
    {
        box.Add(new TT_getKey { key = textKey });
        return box.Add(new Label(lettering) { Colour = Cream });
    }
}
