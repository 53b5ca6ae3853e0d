/*
 * Drives the user interface as a player would, with pointer, keys, gamepad, typed text and two
 * fingers, and checks what the widgets report. The constructor opens a scene with a single screen
 * canvas, and the helpers Box, AddButton and AddCell place widgets on it by their distance from
 * its centre. Callbacks write names into Seen, which AssertSeen compares and starts afresh. The
 * screen is 1280 by 720 pixels with y growing upward, and the expected coordinates rest on that.
 */
namespace Zelvor.Tests;

public sealed class WidgetTests : Sandbox
{
    private readonly SceneObject canvas;

    public WidgetTests()
    {
        Open(scene => scene.Add("canvas").Add(new ScreenCanvas()));
        canvas = Find("canvas");
    }

    [Fact]
    public void Rectangles_follow_their_anchors_and_the_canvas_scale()
    {
        var panel = canvas.AddFill("panel", margin: new Vector2(40, 60));
        // The panel ends at (1240, 660) after its margin. The box is centred (-50, -25) from that
        // corner, at (1190, 635), and its size of 100 by 50 gives the rectangle below.
        var corner = panel.AddBox("corner", new Vector2(100, 50), new Vector2(-50, -25), anchor: Vector2.One).Get<UiRect>();
        Assert.Equal(new Rect(new(1140, 610), new(1240, 660)), corner.ScreenArea);

        // A reference width of 640 on a screen of 1280 doubles every canvas unit: the panel's
        // corner moves to (1200, 600) and the box grows to 200 by 100.
        canvas.Get<ScreenCanvas>().ReferenceWidth = 640;
        Assert.Equal(new Rect(new(1000, 500), new(1200, 600)), corner.ScreenArea);
        AssertNear(new Vector2(1100, 550), corner.Owner.Position.XY);

        // With no offsets left, the panel is exactly the lower left quarter of the screen, so the
        // box's corner lands on (640, 360).
        panel.Get<UiRect>().Anchors = new Rect(Vector2.Zero, new Vector2(0.5f));
        panel.Get<UiRect>().SetOffsets(Vector2.Zero, Vector2.Zero);
        Assert.Equal(new Vector2(640, 360), corner.ScreenArea.Max);
    }

    [Fact]
    public void Only_a_release_on_the_pressed_usable_and_uncovered_button_clicks()
    {
        var group = canvas.AddFill("group").Add(new UiGroup());
        var place = AddButton("ok", 0, 0, group.Owner);

        Click(place);
        AssertSeen("ok");

        // None of the attempts from here to the empty check may click: released elsewhere, pressed
        // elsewhere, released by ReleaseAll, switched off through the group, and covered by an
        // image.
        Drag(place, Vector2.Zero);
        Drag(Vector2.Zero, place);
        Devices.SetPointer(place, down: true);
        Devices.ReleaseAll();
        Frames(4);
        group.Interactable = false;
        Click(place);
        group.Interactable = true;
        var cover = canvas.AddFill("cover").Add(new Image { BlocksPointer = true });
        Click(place);
        AssertSeen("");

        // The group's setting overrules the image's own BlocksPointer, so the cover stays in place
        // but lets the click through.
        cover.Owner.Add(new UiGroup { BlocksPointer = false });
        Click(place);
        AssertSeen("ok");
    }

    [Fact]
    public void A_drop_comes_before_the_end_of_its_drag_and_a_drag_is_no_click()
    {
        var (from, to) = (AddCell("from", -200), AddCell("to", 200));

        Drag(from, to);
        AssertSeen("from drag, to takes from, from end");
        Drag(from, Vector2.Zero);
        AssertSeen("from drag, from end");
        // A move of one pixel each way is too small to be a drag, so it still counts as a click.
        Drag(from, from + Vector2.One);
        AssertSeen("from click");

        Devices.SetPointer(from, down: true);
        Devices.MovePointer(to);
        Frames(3);
        // Switching the dragged cell off in mid-drag must still deliver the end of the drag, but
        // no drop, although the pointer is over the other cell.
        Find("from").SetActive(false);
        Frames(1);
        AssertSeen("from drag, from end");
    }

    [Fact]
    public void The_focus_walks_by_direction_past_what_is_disabled()
    {
        AddButton("top left", -200, 100);
        AddButton("top right", 200, 100);
        AddButton("off", 200, 0);
        AddButton("low right", 210, -100);
        AddButton("low left", -200, -100);
        // This button lies straight below the top right one, so the walk down has to skip it and
        // reach the low right one, which is 10 units off the column.
        Find("off").Get<Button>().Interactable = false;

        // The first Down only brings the focus to the top left button. The second Right finds
        // nothing further that way and leaves it on the top right one.
        Tap(Key.Down, Key.Enter, Key.Right, Key.Right, Key.Space, Key.Down, Key.Enter);
        Tap(PadButton.Left, PadButton.A);
        // Tab goes on from the button added last, the low left one, and comes round to the first.
        Tap(Key.Tab, Key.Enter);

        AssertSeen("top left, top right, low right, low left, top left");
    }

    [Fact]
    public void The_focus_enters_a_dialog_stays_in_it_and_returns_to_where_it_was()
    {
        AddButton("first", 0, 200);
        AddButton("second", 0, 100);
        var dialog = canvas.AddFill("dialog");
        // The full-size blocking image is what cuts the focus off from the buttons underneath.
        dialog.Add(new Image { BlocksPointer = true });
        AddButton("yes", 0, -100, dialog);
        dialog.SetActive(false);
        // The first press lands on "first" and the next on "second", which is where the focus must
        // return.
        Tap(Key.Down, Key.Down);

        dialog.SetActive(true);
        // Both other buttons are higher up, so a focus able to leave the dialog would do so on the
        // second Up.
        Tap(Key.Up, Key.Up, Key.Enter);
        dialog.SetActive(false);
        // The focus gets a frame to notice that the dialog has gone before Enter is pressed.
        Frames(1);
        Tap(Key.Enter);

        AssertSeen("yes, second");
    }

    [Fact]
    public void Sliders_and_toggles_answer_pointer_and_keys_and_report_changes_only()
    {
        var track = Box("slider", 0, 100);
        var slider = track.Add(new Slider(track.AddBox("knob", new Vector2(10)).Get<UiRect>()));
        var mark = Box("toggle", 0, 0).Add(new Image());
        var toggle = mark.Owner.Add(new Toggle(mark) { Changed = on => Seen.Add($"{on}") });

        // The pointer ends far beyond the track, and the value stops at 1.
        Drag(PlaceOf("slider"), new Vector2(2000, 0));
        Assert.Equal(1, slider.Value);
        Tap(Key.Left, Key.Left, Key.Left);
        Assert.Equal(0.9f, slider.Value, 0.001f);
        // The track is 100 wide around 640 and so starts at 590; a value of 0.9 puts the knob at
        // 590 + 90.
        Assert.Equal(680, PlaceOf("knob").X, 0.01f);

        Tap(Key.Down, Key.Enter);
        // Enter has already turned the toggle on, so this sets the value it has and must not be
        // reported.
        toggle.IsOn = true;
        Assert.True(mark.Enabled);
        Click(PlaceOf("toggle"));
        AssertSeen("True, False");
    }

    [Fact]
    public void An_input_field_takes_plain_text_up_to_its_limit_while_it_has_the_focus()
    {
        var label = Box("name", 0, 0).Add(new Label(new Lettering(20) { Tags = true }));
        var caret = label.Owner.AddBox("caret", new Vector2(2, 20)).Add(new Image());
        var field = label.Owner.Add(new InputField(label, caret) { MaxLength = 7, Submitted = () => Seen.Add("done") });
        AddButton("below", 0, -100);

        // Nothing has the focus yet, so this text must vanish.
        Devices.Type("lost");
        Frames(1);
        Click(PlaceOf("name"));
        // The first backspace meets an empty field and the second removes the x. The emoji and the
        // tab are not taken. "<b>João" fills all 7 places, so the exclamation mark is cut off.
        Devices.Type("\b<b>x\b😀\tJoão!");
        // While the field is typed into, these keys must neither move the focus to the button
        // below nor press it; Enter submits.
        Tap(Key.S, Key.S, Key.Space, Key.Enter);

        // Seven glyphs mean that the typed "<b>" is shown as it stands, although the label reads
        // tags.
        Assert.Equal(("<b>João", 7), (field.Text, label.Layout.Glyphs.Length));
        AssertSeen("done");
    }

    [Fact]
    public void A_field_out_of_the_keys_reach_takes_the_caret_from_a_click_and_the_keys_never_bring_it_back()
    {
        var label = Box("field", 0, 0).Add(new Label(new Lettering(20)));
        var caret = label.Owner.AddBox("caret", new Vector2(2, 20)).Add(new Image());
        var field = label.Owner.Add(new InputField(label, caret) { Focusable = false });
        var focus = Stage.Ui.Focus;

        Click(PlaceOf("field"));
        Devices.Type("ab");
        Frames(1);
        Assert.Equal(("ab", true), (field.Text, focus.IsTyping));

        // Covered by a dialog and uncovered again, it is not where the keys come back to.
        var cover = canvas.AddFill("cover");
        // Being covered takes the typing away from the field, and uncovering it must not give it
        // back.
        cover.Add(new Image { BlocksPointer = true });
        Frames(1);
        cover.SetActive(false);
        Tap(Key.Down);
        Assert.Null(focus.Current);

        Click(PlaceOf("field"));
        // Clearing the focus ends the typing, so the "c" that follows is lost.
        focus.Clear();
        Devices.Type("c");
        Frames(1);
        Assert.Equal(("ab", false), (field.Text, focus.IsTyping));
    }

    [Fact]
    public void A_floating_stick_and_a_button_work_under_two_fingers_and_a_press_on_a_widget_is_no_draw()
    {
        var area = canvas.AddFill("aim");
        var pad = area.AddBox("pad", new Vector2(100));
        area.Add(new ScreenStick("JoyTiro", pad, pad.AddBox("knob", new Vector2(40)), radius: 50) { Floats = true });
        // The button is added after the stick's area, which fills the canvas, and so lies on top:
        // a press here must not reach the stick.
        Box("jump", 400, -200).Add(new ScreenButton("Jump1"));
        var controls = Stage.Input.OnScreen;

        Devices.SetPointer(PlaceOf("jump"), down: true, id: 4);
        Frames(1);
        Assert.Equal((true, false), (controls.Button("Jump1").Pressed, controls.Button("JoyTiro").Held));

        // A floating stick takes the place where the finger comes down as its centre, so it starts
        // at zero.
        Devices.SetPointer(new Vector2(900, 500), down: true, id: 9);
        Frames(1);
        Assert.Equal((true, Vector2.Zero), (controls.Button("JoyTiro").Pressed, controls.Stick("JoyTiro")));

        Devices.SetPointer(Vector2.Zero, down: false, id: 4);
        // The finger moves by (-300, 400), a distance of 500. That is far beyond the radius of 50,
        // so the stick gives the bare direction, (-0.6, 0.8).
        Devices.MovePointer(new Vector2(600, 900), id: 9);
        Frames(1);
        Assert.True(controls.Button("Jump1").Released);
        AssertNear(new Vector2(-0.6f, 0.8f), controls.Stick("JoyTiro"));

        // The finger is still down, yet hiding the area has to release the stick and bring it back
        // to zero.
        area.SetActive(false);
        Frames(1);
        Assert.Equal((true, Vector2.Zero), (controls.Button("JoyTiro").Released, controls.Stick("JoyTiro")));
    }

    private SceneObject Box(string name, float x, float y, SceneObject? parent = null) =>
        (parent ?? canvas).AddBox(name, new Vector2(100, 50), new Vector2(x, y));

    /// <summary>
    /// The returned centre is in screen pixels, ready for Click and Drag, while x and y are canvas
    /// units.
    /// </summary>
    private Vector2 AddButton(string name, float x, float y, SceneObject? parent = null) =>
        Box(name, x, y, parent).Add(new Button { Clicked = () => Seen.Add(name) }).Rect.ScreenArea.Centre;

    private Vector2 AddCell(string name, float x) => Box(name, x, 0).Add(new Cell(Seen)).Rect.ScreenArea.Centre;

    /// <summary>
    /// Writes each pointer call into the list it is given, under its owner's name; a drop is called
    /// on the cell that receives it, with the dragged one as source.
    /// </summary>
    private sealed class Cell(List<string> seen) : Widget
    {
        protected override bool IsDraggable => true;

        protected override void OnClick() => seen.Add($"{Owner.Name} click");

        protected override void OnDrag(Pointer pointer) => seen.Add($"{Owner.Name} drag");

        protected override void OnDrop(Widget source) => seen.Add($"{Owner.Name} takes {source.Owner.Name}");

        protected override void OnDragEnd() => seen.Add($"{Owner.Name} end");
    }
}
