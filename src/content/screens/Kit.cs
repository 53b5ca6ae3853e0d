namespace Zelvor.Content;

/// <summary>The wood and parchment from which every screen is built.</summary>
public static class Kit
{
    public const float ButtonHeight = 64;

    /// <summary>The height of a toggle's or a slider's row.</summary>
    public const float RowHeight = 52;

    private const string Ticked = "Marcado";

    public static readonly Colour Cream = Colour.Hex(0xfff3d1);
    public static readonly Colour Night = Colour.Hex(0x16232a);

    /// <summary>The brown of letters written on parchment.</summary>
    public static readonly Colour Ink = Colour.Hex(0x3c2220);

    /// <summary>Light letters with a dark rim, which read on wood and on scenery alike.</summary>
    public static readonly Lettering Caption = new(36)
    {
        Bold = true,
        ShrinkTo = 22,
        Outline = 0.07f,
        OutlineColour = Colour.Hex(0x2b1a1e),
    };

    /// <summary>Dark letters on parchment, from the left of their box.</summary>
    public static readonly Lettering Writing = new(28)
    {
        Bold = true,
        ShrinkTo = 20,
        Alignment = new Vector2(0, 0.5f),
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
    /// <param name="chosen">Shows a plank that cannot be pressed as pressed in, as the chosen one of a row, not as greyed out.</param>
    public static (Button Button, Label Caption) AddPlank(
        this SceneObject parent, string name, float width, Vector2 offset, Action clicked, string? icon = null, bool chosen = false)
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
            Disabled = Piece(chosen ? "button-pressed" : "button-disabled"),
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

    /// <summary>Adds a row that a click ticks or clears: a parchment box, and a translated caption beside it.</summary>
    public static Toggle AddToggle(this SceneObject parent, string textKey, float width, Vector2 offset, Action<bool> changed)
    {
        const float BoxSize = 48;
        const float Inset = 4;
        const float Gap = 14;

        var root = parent.AddBox(textKey, new Vector2(width, RowHeight), offset);
        var box = root.AddBox("box", new Vector2(BoxSize), new Vector2(Inset + (BoxSize / 2), 0), new Vector2(0, 0.5f));
        var face = box.Add(new Image(Piece("check")));

        // The tick is stamped a little off the middle and over the rim, as if by hand.
        var tick = box.AddBox("tick", new Vector2(38), new Vector2(3, 4));
        var toggle = root.Add(new Toggle(tick.Add(new Image(Piece("tick")))));
        root.Add(new WidgetSkin(toggle, face)
        {
            Hovered = Piece("check-hover"),
            Pressed = Piece("check-pressed"),
            Disabled = Piece("check-disabled"),
            FocusMark = root.AddFill("focus", new Vector2(-4)).Add(new Image(Piece("focus")) { Border = new Vector2(24) }),
        });

        var captionWidth = width - BoxSize - Gap - (2 * Inset);
        var caption = root.AddBox(
            "caption", new Vector2(captionWidth, 40), new Vector2(Inset + BoxSize + Gap + (captionWidth / 2), 0), new Vector2(0, 0.5f));
        caption.AddWriting(textKey, Writing);

        var animator = root.Add(new Animator { UsesRealTime = true });
        var states = animator.AddLayer();
        var clear = states.State("Clear", new Clip(0.1f).Scale(tick, (0, Vector2.Zero)));
        var ticked = states.State("Ticked", new Clip(0.25f).Scale(tick, (0, Vector2.Zero), (0.25f, Vector2.One, Ease.Overshoot)));
        clear.To(ticked, fade: 0, When.On(Ticked));
        ticked.To(clear, fade: 0, When.Off(Ticked));

        toggle.Changed = on =>
        {
            animator.Set(Ticked, on);
            changed(on);
        };
        return toggle;
    }

    /// <summary>Adds a wooden track whose knob is dragged, or moved by left and right.</summary>
    public static Slider AddSlider(this SceneObject parent, string name, float width, Vector2 offset, Action<float> changed)
    {
        // The knob's middle travels the groove, which starts this far in from the ends of the track.
        const float GrooveInset = 16;

        // The fill starts at the groove's rounded end, a little behind the knob's place at 0.
        const float FillLead = 6;

        var root = parent.AddBox(name, new Vector2(width, RowHeight), offset);
        var track = root.AddBox("track", new Vector2(width, 28));
        track.Add(new Image(Piece("slider-track")) { Border = new Vector2(32, 0) });

        var travel = root.AddFill("travel", new Vector2(GrooveInset, 0));

        // At either end, half the knob lies beyond the groove, and must still take a press.
        travel.AddFill("grip", new Vector2(-GrooveInset, 0)).Add(new Image { Colour = Colour.White.Faded(0), BlocksPointer = true });
        var fill = travel.AddBox("fill", new Vector2(width - (2 * GrooveInset) + FillLead, 14), new Vector2(-FillLead / 2, 0));
        var knob = travel.AddBox("knob", new Vector2(40));
        var face = knob.Add(new Image(Piece("knob")));
        var slider = travel.Add(new Slider(knob.Get<UiRect>(), fill.Add(new Image(Piece("slider-fill")) { Border = new Vector2(16, 0) })));
        slider.Changed = changed;
        travel.Add(new WidgetSkin(slider, face)
        {
            Hovered = Piece("knob-hover"),
            Pressed = Piece("knob-pressed"),
            Disabled = Piece("knob-disabled"),
            FocusMark = track.AddFill("focus", new Vector2(-9)).Add(new Image(Piece("focus")) { Border = new Vector2(24) }),
        });
        return slider;
    }

    /// <summary>Fills the object's rectangle with a text of the menus' table, in ink for parchment.</summary>
    public static Label AddWriting(this SceneObject box, string textKey, Lettering lettering)
    {
        var label = box.AddText(textKey, lettering);
        label.Colour = Ink;
        return label;
    }

    /// <summary>Fills the object's rectangle with a text of the menus' table.</summary>
    public static Label AddText(this SceneObject box, string textKey, Lettering lettering)
    {
        box.Add(new TT_getKey { key = textKey });
        return box.Add(new Label(lettering) { Colour = Cream });
    }
}
